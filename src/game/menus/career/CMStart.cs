/*
 * Runs the career's start screen, where staff are hired and raised with gold and the best
 * gladiator stands as a statue. LoadStartMenu fills the statue and then shows the member in
 * staffSelected. SelectStaff draws the staff buttons and the details, and serves both taps and the
 * refresh after a purchase. PurchaseStaffUpgrade pays, raises the level in Game.cStaff, redraws
 * and saves, with a greeting on the first hire.
 */
namespace Harena.Game;

/// <summary>The school's courtyard: the staff for hire, the statue of the best gladiator, and the way to the present one.</summary>
public sealed class CMStart : CareerScreen
{
    /// <summary>
    /// Stands in for a price where there is none, at the highest level or for an unknown member.
    /// CanRaise checks the level too, so a purse of 9999 buys nothing there.
    /// </summary>
    const int Unaffordable = 9999;
    const float UnselectedScale = 0.9f, FameY = -1.4f;
    const string PlusBtn = "StaffInfo/SkillBarParent/PlusBtn";

    Node cHSStatue = null!;
    /// <summary>
    /// Kept when the screen is left, so that LoadStartMenu comes back to the same member.
    /// </summary>
    int staffSelected;

    /// <summary>Active is the look of the member on show.</summary>
    public required ButtonLooks smStaffBtnSprite { get; init; }

    public required ButtonLooks staffPlusBtnSprite { get; init; }

    /// <summary>
    /// The current level is the index of the next level's price: hiring from level 0 costs
    /// Prices[0]. The range is tested first, so a bad number never reaches the arrays.
    /// </summary>
    public static int GetStaffUpgradePrice(int staff) =>
        staff is >= 0 and < Staff.Count && Game.cStaff[staff] < Staff.MaxLevel
            ? StaffMember.All[staff].Prices[Game.cStaff[staff]]
            : Unaffordable;

    public void LoadStartMenu()
    {
        SetHighscoreCharacter();
        SelectStaff(staffSelected);
    }

    /// <summary>Gives the statue the looks of the best career's gladiator, if there has been one.</summary>
    public void SetHighscoreCharacter()
    {
        // An empty name means no best career is stored, and the statue and plaque stay as they
        // are.
        if (Game.cHSPlayerStats.name == "") return;
        var cHSStats = cHSStatue.Get<CharacterStats>();
        // The order matters: the stats are copied, then the figures that depend on them are
        // updated, and the sprites are drawn last.
        cHSStats.PasteCharacterStats(Game.cHSPlayerStats);
        cHSStats.UpdateMeleeAndArmorStats();
        cHSStatue.Get<CharacterSprites>().UpdateAllSprites();

        TextAt("Plaque/HighscoreName").Text = cHSStats.name;
        var cHSFame = TextAt("Plaque/HighscoreFame");
        cHSFame.Text = $"{Game.cBestFame:n0}";
        // Keeps the number and its icon about centred.
        cHSFame.tr.LocalPoint =
            new(cHSFame.Text.Length switch { > 5 => -1.95f, 5 => -1.9f, >= 3 => -1.8f, 2 => -1.75f, _ => -1.65f }, FameY);
    }

    protected override void Connect()
    {
        cHSStatue = Scene.Find("HighscoreStatue");
        // The name is tested at the tap, not when the screen is connected, so it tells whether a
        // gladiator exists at that moment.
        OnTap("Select", UiSound.Confirm, () =>
            careerMenus.LoadMenu(Gladiator.name == "" ? CareerStage.CharacterSelection : CareerStage.Home));
        OnTap("Back", () => Game.ToMenuScene(GameMode.MainMenu, 0), UiSound.Back);
        OnTap("Leaderboards", () => Game.ShowLeaderboard(Leaderboard.All), UiSound.Confirm);
        OnTap(PlusBtn, PurchaseStaffUpgrade);
        foreach (int staff in Enumerable.Range(0, Staff.Count)) OnTap($"StaffBtn{staff}", () => TapStaff(staff));
    }

    static bool CanRaise(int staff) => Game.cStaff[staff] < Staff.MaxLevel && Game.gold >= GetStaffUpgradePrice(staff);

    void TapStaff(int staff)
    {
        Sound.UISound(staff == staffSelected ? UiSound.Refused : UiSound.Page);
        SelectStaff(staff);
    }

    /// <summary>
    /// Expects 0 to Staff.Count - 1. All the buttons are redrawn, so the member shown before loses
    /// his highlight without being remembered.
    /// </summary>
    void SelectStaff(int staff)
    {
        staffSelected = staff;
        for (int i = 0; i < Staff.Count; i++)
        {
            var frame = SpriteAt($"StaffBtn{i}/BtnBg");
            (frame.Sprite, frame.tr.LocalScale) = (smStaffBtnSprite.For(i == staff), new(i == staff ? 1 : UnselectedScale));
            frame.tr.Get<SpriteRenderer>("Head").Color = Lit(Game.cStaff[i] > 0);
        }

        var member = StaffMember.All[staff];
        int level = Game.cStaff[staff], price = GetStaffUpgradePrice(staff);
        FillBar("StaffInfo/SkillBarParent/SkillBar", (float)level / Staff.MaxLevel);
        // The price is hidden at the highest level, where it would read 9,999.
        var smStaffPrice = TextAt("StaffInfo/StaffPrice");
        (smStaffPrice.tr.Active, smStaffPrice.Text, smStaffPrice.Color) = (level < Staff.MaxLevel, $"{price:n0}", PriceColor(price));
        SpriteAt(PlusBtn).Sprite = staffPlusBtnSprite.For(CanRaise(staff));
        TextAt("StaffInfo/StaffTitle").Text = member.Speaker.Name;
        TextAt("StaffInfo/StaffLevel").Text = level == 0 ? "N/A" : $"等级 {level}";
        // A member not yet hired is introduced by his description; a hired one shows what his
        // present level does.
        TextAt("StaffInfo/StaffText").Text = level == 0 ? member.Description : member.Effect(level);
    }

    void PurchaseStaffUpgrade()
    {
        if (!CanRaise(staffSelected))
        {
            Refuse();
            return;
        }
        Sound.UISound(UiSound.Confirm);
        Sound.TitleSound(Fanfare.StaffHired);
        // Must come before the level rises, since the price depends on it: a first hire would
        // otherwise be charged Prices[1] instead of Prices[0].
        Game.MakePurchase(GetStaffUpgradePrice(staffSelected));
        int level = ++Game.cStaff[staffSelected];
        careerMenus.ShowGold();
        SelectStaff(staffSelected);
        // True just for the step from 0 to 1, so later upgrades bring no greeting.
        if (level == 1)
        {
            var member = StaffMember.All[staffSelected];
            Sound.Chat(ChatSound.Neutral);
            careerMenus.StartDialogue(member.Speaker, member.Greeting);
        }
        // A raise of the spy also raises the limit of his actions, and this makes the added one
        // usable at once. It precedes the save so that it is kept.
        if (staffSelected == Staff.Spy) Game.cSpyActions++;
        Game.SaveCurrentCareer();
    }
}
