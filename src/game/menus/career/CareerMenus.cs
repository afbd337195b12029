/*
 * Routes all changes of screen through LoadMenu, which hides everything, lets a due story step go
 * first, handles two special cases and otherwise calls Open. Open moves the camera, shows the
 * screen, has Fill load its content and only then records it in menuStage. Until that point
 * menuStage names the screen the player comes from, and both the camera and the return from a game
 * over depend on this. Connect finds the parts of the scene; FirstFrame prepares them and loads
 * the stage at which the career stands.
 */
namespace Harena.Game;

/// <summary>The career's hub between battles. It shows one screen at a time, and every dialogue and the help over them.</summary>
public sealed partial class CareerMenus : TapScreen
{
    /// <summary>
    /// Lies below the valid indices of menu, so it cannot be mistaken for a stage.
    /// </summary>
    const int NoMenu = -1;

    CareerScreen[] menu = null!;
    CMStart cmStart = null!;
    CMCharacterSelection cmCharacterSelection = null!;
    CMHome cmHome = null!;
    CMUpgradeSelection cmUpgradeSelection = null!;
    CMSurgeon cmSurgeon = null!;
    CMDeath cmDeath = null!;
    CMNextFight cmNextFight = null!;
    CMCustomization cmCustomization = null!;
    HelpMenu helpMenu = null!;
    Node helpBtn = null!;
    TextRenderer cGold = null!, cCost = null!;

    /// <summary>By <see cref="CareerStage"/>.</summary>
    public required IReadOnlyList<Sprite> titleSprite { get; init; }

    /// <summary>The screen last loaded. A screen that opens a dialogue sets it to choose the screen that follows.</summary>
    public int menuStage { get; set; }

    /// <summary>The career that has just ended is the best so far.</summary>
    public bool highscoreNew { get; set; }

    public CharacterCard curCharCard { get; private set; } = null!;

    protected override bool StartsLast => true;

    /// <summary>Shows a screen, after whatever the story has to say first.</summary>
    public void LoadMenu(int stage)
    {
        curCharCard.tr.Active = false;
        foreach (var screen in menu) screen.tr.Active = false;
        HideDialogue();
        // A price that was pending on the screen being left must not stay beneath the gold.
        cCost.Text = "";
        SpriteAt("Title").Sprite = titleSprite[stage];

        // Comes before the special cases, so these wait too. When the dialogue closes, LoadMenu
        // runs again for the same stage and may find a further step due.
        if (careerStory.ShouldProgressStory())
        {
            TellStory(before: stage);
            return;
        }
        // Forgets the stage a story held up. Otherwise a later dialogue, such as the surgeon's,
        // would close to that old stage instead of the one in menuStage.
        menuToLoad = NoMenu;
        // Without a surgeon on the staff there is nobody to ask, and the death is final. The
        // nested call also replaces the title set above.
        if (stage == CareerStage.Surgeon && Game.cStaff[Staff.Surgeon] == 0) LoadMenu(CareerStage.GameOver);
        else if (stage == CareerStage.Start && menuStage == CareerStage.GameOver) ReturnFromGameOver();
        else Open(stage);
    }

    /// <summary>Shows the gold as it will be after paying a price that is not yet paid, with that price beneath.</summary>
    public void ShowGold(int pendingPrice = 0)
    {
        // Stops at zero: with 60 gold and a price of 100 it shows 0, and -100 beneath.
        cGold.Text = $"{Math.Max(Game.gold - pendingPrice, 0):n0}";
        cCost.Text = pendingPrice > 0 ? $"-{pendingPrice}" : "";
    }

    public void ShowGladiatorCard()
    {
        curCharCard.tr.Active = true;
        curCharCard.SetCardInfo(Game.cPlayerStats);
    }

    protected override void Connect()
    {
        // Indexed by CareerStage throughout, so the order here must follow those constants.
        menu =
        [
            cmStart = tr.Get<CMStart>("Start"),
            cmCharacterSelection = tr.Get<CMCharacterSelection>("CharSelect"),
            cmHome = tr.Get<CMHome>("Home"),
            cmUpgradeSelection = tr.Get<CMUpgradeSelection>("UpgradeSelect"),
            cmSurgeon = tr.Get<CMSurgeon>("Surgeon"),
            cmDeath = tr.Get<CMDeath>("Death"),
            cmNextFight = tr.Get<CMNextFight>("NextFight"),
            cmCustomization = tr.Get<CMCustomization>("Customization"),
        ];
        camTr = Scene.Find("Camera");
        helpMenu = Scene.Get<HelpMenu>("HelpCamera");
        helpBtn = tr.Find("HelpBtn");
        cGold = TextAt("Gold");
        cCost = TextAt("Gold/Cost");
        curCharCard = tr.Get<CharacterCard>("CharacterBtn");
        careerStory = tr.Get<CareerStory>();
        dialogueBox = tr.Get<DialogueBox>("DialoguePopup/DialogueBox");
        OnTap("DialoguePopup/OkBtn", TurnPage);
        OnTap("HelpBtn", UiSound.Confirm, ToggleHelp);
    }

    protected override void FirstFrame()
    {
        // Brings the screens to one common place; this works because only one is active at a time.
        foreach (var screen in menu) screen.tr.LocalPosition = Vector3.Zero;
        cmCharacterSelection.InitMenu();
        cmUpgradeSelection.InitMenu();
        cmNextFight.InitMenu();
        curCharCard.ShowSide(TwoSidedCard.Front);
        // Needed here because LoadMenu clears the price but does not itself write the gold.
        ShowGold();
        ArenaMaster.instance.SetArena(ArenaId.None, 0, true);
        Scene.Get<MenuCamera>().SetBGColor(ArenaId.Ludus);
        Game.gameMode = GameMode.Career;
        LoadMenu(Game.careerStage);
        Game.FadeIn(FadeSpeed);
    }

    /// <summary>
    /// Null means that the stage has no help: Open then hides the button and ToggleHelp does
    /// nothing.
    /// </summary>
    static int? HelpPageOf(int stage) => stage switch
    {
        CareerStage.Start => HelpMenu.School,
        CareerStage.Home => HelpMenu.Home,
        CareerStage.NextFight => HelpMenu.NextFight,
        _ => null,
    };

    void Open(int stage)
    {
        // Must come before menuStage is set below, since the choice between glide and jump looks
        // at the screen being left.
        MoveCameraFor(stage);
        menu[stage].tr.Active = true;
        if (stage is CareerStage.Home or CareerStage.Surgeon or CareerStage.GameOver or CareerStage.Customization) ShowGladiatorCard();
        Fill(stage);
        // Set after Fill, so a value that a screen's loading gave to menuStage would be
        // overwritten here.
        menuStage = stage;
        helpBtn.Active = HelpPageOf(stage) != null;
    }

    void Fill(int stage)
    {
        switch (stage)
        {
            case CareerStage.Start:
                Game.LoadCurrentCareer();
                Game.LoadHighscoreCareer();
                cmStart.LoadStartMenu();
                break;
            case CareerStage.CharacterSelection:
                // A new gladiator starts without skills, at the starting age, and with as many
                // skill points as the trainer's level: level 3 gives 3.
                Array.Clear(Game.cSkill);
                (Game.cSkillPoints, Game.cAge) = (Game.cStaff[Staff.Trainer], GameMaster.StartingAge);
                cmCharacterSelection.LoadCharacterSelection();
                break;
            case CareerStage.Home:
                cGold.tr.Active = true;
                cmHome.LoadCareerHomeFirstTime();
                cmHome.LoadCareerHome(CMHome.ProgressPage);
                break;
            case CareerStage.Customization:
                // The gold stays hidden until Home is filled, as no other case turns it on again.
                cGold.tr.Active = false;
                cmCustomization.LoadCustomization();
                break;
            case CareerStage.UpgradeSelection: cmUpgradeSelection.LoadUpgradeSelection(); break;
            case CareerStage.Surgeon: cmSurgeon.LoadSurgeon(); break;
            case CareerStage.GameOver: cmDeath.LoadGameOver(); break;
            case CareerStage.NextFight: cmNextFight.LoadNextFight(); break;
        }
    }

    void ReturnFromGameOver()
    {
        MoveMenuCamera(Courtyard, instantly: true);
        Game.FadeIn(FadeSpeed);
        // Set before anything else can open. Were it still GameOver, closing the statue's dialogue
        // would load Start, come back here and unveil the statue again without end.
        menuStage = CareerStage.Start;
        // Must precede the two uses below: the start screen's best gladiator and the name on the
        // statue.
        Game.LoadHighscoreCareer();
        cmStart.SetHighscoreCharacter();
        if (highscoreNew) UnveilStatue();
        else Open(CareerStage.Start);
    }

    void ToggleHelp()
    {
        if (HelpPageOf(menuStage) is not { } page) return;
        // Only the home help has sub-pages, so the other pages pass None.
        helpMenu.ToggleHelpMenu(page, page == HelpMenu.Home ? cmHome.homeSubMenu : HelpMenu.None);
        // Follows the help's own state, so the tap that closes it also lets the screen take taps
        // again.
        menu[menuStage].helpOpened = helpMenu.tog;
    }
}
