/*
 * Lets the player rename the gladiator and step through his head, hair, torso and people. Connect
 * numbers the buttons by their place in a list of paths, and CustomizationButton turns that number
 * back into a row and a direction. Changes go straight into Gladiator and are then shown on the
 * card. The keyboard takes the place of the menu while a name is typed, and the confirming button
 * first closes it, then leaves for the home screen.
 */
namespace Harena.Game;

/// <summary>The priest names the recruit and, the higher his level, changes more of his looks.</summary>
public sealed class CMCustomization : CareerScreen
{
    /// <summary>
    /// These must match the order of the paths in Connect: the name is 0, the arrows of four rows
    /// take 1 to 8, and confirming is 9. Another row would move ConfirmButton to 11.
    /// </summary>
    public const int NameButton = 0, ConfirmButton = 9;

    /// <summary>
    /// A row's number is its index in Rows and also what IsUnlocked adds to FirstRowLevel.
    /// </summary>
    const int HeadRow = 0, HairRow = 1, TorsoRow = 2, PeopleRow = 3;

    /// <summary>The priest's level for the first row; each later row needs one more.</summary>
    public const int FirstRowLevel = 2;

    static readonly string[] Rows = ["CustHead", "CustHair", "CustTorso", "CustPeople"];

    VirtualKeyboard custKeyboard = null!;

    public bool hasSpecialName { get; private set; }

    bool custKeyboardActive => custKeyboard.tr.Active;

    public void LoadCustomization()
    {
        // Hidden directly, because ToggleCustomizationKeyboard(false) would also give the
        // gladiator a new name.
        custKeyboard.tr.Active = false;
        ShowRows();
        foreach (var (row, name) in Rows.Index())
        {
            if (IsUnlocked(row)) continue;
            foreach (string part in new[] { "Text", "L", "R" })
                tr.Get<Renderer>($"CustomizeMenu/{name}{part}").Color = clrSemiTransparent;
        }
    }

    /// <param name="btn">Between the name's and the confirming one, each row has two: previous and next.</param>
    public void CustomizationButton(int btn)
    {
        if (btn == ConfirmButton)
        {
            Confirm();
            return;
        }
        // Button 5 gives row 2 and, being odd, step -1; button 6 gives row 2 and step 1. The
        // name's button also comes out as row 0, so the check below exempts it.
        int row = (btn - 1) / 2;
        if (btn != NameButton && !IsUnlocked(row))
        {
            Refuse();
            return;
        }
        if (btn == NameButton) ToggleCustomizationKeyboard(true);
        else Change(row, step: btn % 2 == 0 ? 1 : -1);
        Sound.UISound(UiSound.Click);
    }

    public void ToggleCustomizationKeyboard(bool tog)
    {
        custKeyboard.tr.Active = tog;
        tr.Find("CustomizeMenu").Active = careerMenus.curCharCard.tr.Active = !tog;
        if (tog)
        {
            custKeyboard.ClearName();
            return;
        }
        // A name left empty is replaced by a random one that suits the race.
        Gladiator.name = custKeyboard.name != "" ? custKeyboard.name : Items.GetRandomName(Gladiator.race);
        careerMenus.ShowGladiatorCard();
    }

    public void CheckForSpecialName()
    {
        // A null page means that the name earned nothing; otherwise it is the text that the priest
        // speaks.
        string? page = NameGifts.Bestow(Gladiator, Game.cHSPlayerStats);
        hasSpecialName = page != null;
        if (page == null) return;
        Sound.Chat(ChatSound.Upset);
        Sound.TitleSound(Fanfare.Blessing);
        careerMenus.StartDialogue(Speaker.Priest, page);
    }

    protected override void Connect()
    {
        custKeyboard = tr.Get<VirtualKeyboard>("CustKeyboard");
        var arrows = Rows.SelectMany(row => new[] { $"CustomizeMenu/{row}L", $"CustomizeMenu/{row}R" });
        string[] paths = ["CustomizeMenu/CustName", .. arrows, "CustConfirm"];
        foreach (var (btn, path) in paths.Index()) OnTap(path, () => CustomizationButton(btn));
    }

    /// <summary>
    /// The head needs a priest of level 2, the hair 3, the torso 4 and the people 5.
    /// </summary>
    static bool IsUnlocked(int row) => Game.cStaff[Staff.Priest] >= FirstRowLevel + row;

    static int CountOf(int list) => Items.GetLengthOf(Gladiator.race, list);

    static void ChangePeople(int step)
    {
        // The race changes first because CountOf reads it. A torso of index 6 then drops to 3 if
        // the new race has four. The upper arm has no row of its own, so it is drawn anew.
        Gladiator.race = Maths.Wrap(Gladiator.race + step, ItemManager.races);
        Gladiator.torso = Math.Min(Gladiator.torso, CountOf(RaceList.Torso) - 1);
        Gladiator.head = Math.Min(Gladiator.head, CountOf(RaceList.Head) - 1);
        Gladiator.upperArm = Rng.Below(CountOf(RaceList.UpperArm));
    }

    void Change(int row, int step)
    {
        switch (row)
        {
            case HeadRow: Gladiator.head = Maths.Wrap(Gladiator.head + step, CountOf(RaceList.Head)); break;
            case HairRow: Gladiator.helmet = Maths.Wrap(Gladiator.helmet + step, Items.helmetIndex); break;
            case TorsoRow: Gladiator.torso = Maths.Wrap(Gladiator.torso + step, CountOf(RaceList.Torso)); break;
            case PeopleRow: ChangePeople(step); break;
        }
        ShowRows();
        careerMenus.ShowGladiatorCard();
    }

    void ShowRows()
    {
        // Zip pairs these with Rows by position, so the order must agree. Indices start at 0, the
        // shown numbers at 1.
        string[] texts =
            [$"头部 {Gladiator.head + 1}", $"头发 {Gladiator.helmet + 1}", $"躯干 {Gladiator.torso + 1}", Items.GetNameOfRace(Gladiator.race)];
        foreach (var (name, text) in Rows.Zip(texts)) TextAt($"CustomizeMenu/{name}Text").Text = text;
    }

    void Confirm()
    {
        Sound.UISound(UiSound.Confirm);
        // While the keyboard is open, confirming accepts the name and stays here; a second press
        // leaves.
        if (custKeyboardActive)
        {
            ToggleCustomizationKeyboard(false);
            return;
        }
        CheckForSpecialName();
        // CheckForSpecialName has already opened the priest's dialogue, so the stage is set
        // without loading the menu over it.
        if (hasSpecialName) careerMenus.menuStage = CareerStage.Home;
        else careerMenus.LoadMenu(CareerStage.Home);
    }
}
