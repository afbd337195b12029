/*
 * Sets up a fight between two fighters, whose sheets live on the two cards of the start page.
 * Begin picks the fighters and shows them, and ToSubMenu moves between the start, settings and
 * customise pages. The controllers, random settings and rules are written straight to Game, while
 * the sheets are copied there by Leave. Side one and side two run through the same code, with
 * CardOf, Controller and AlwaysRandom choosing what belongs to each.
 */
namespace Harena.Game;

/// <summary>Chooses the two fighters and the rules of a Quick Fight. Nothing of it is saved.</summary>
public sealed partial class QuickFightMenus : MenuScreen
{
    public const int StartPage = 0, SettingsPage = 1, CustomizePage = 2;

    const int Computer = 0, Human = 1;

    /// <summary>The human controller that side one is given when the scene opens with no human at all.</summary>
    const int FallbackHuman = 3;

    /// <summary>The strength and endurance that a retired champion is levelled to.</summary>
    const int ChampionAttribute = 3;

    static readonly Color semiTransparent = Color.Faded(0.6f);
    static readonly int[] Sides = [Team.One, Team.Two];

    CharacterCard p1Card = null!, p2Card = null!;
    TextRenderer smP1ControlBtnText = null!, smP2ControlBtnText = null!;
    BalanceOfPower balance = null!;

    protected override string[] Pages => ["StartMenu", "GameSettingsMenu", "CustomizeMenu"];

    protected override void Connect()
    {
        p1Card = tr.Get<CharacterCard>("StartMenu/SMP1Btn");
        p2Card = tr.Get<CharacterCard>("StartMenu/SMP2Btn");
        smP1ControlBtnText = TextAt("StartMenu/SMP1ControlBtn/BtnText");
        smP2ControlBtnText = TextAt("StartMenu/SMP2ControlBtn/BtnText");
        balance = tr.Get<BalanceOfPower>("StartMenu/BOP");

        OnTap("StartMenu/SMConfirmBtn", UiSound.Fight, () => Leave(() => Game.ToBattleScene(GameMaster.CurrentMode)));
        OnTap("StartMenu/SMBackBtn", UiSound.Back, () => Leave(() => Game.ToMenuScene(GameMode.MainMenu, 0)));
        OnTap("StartMenu/SMGameSettingsBtn", UiSound.Open, () => ToSubMenu(SettingsPage, Team.One));
        foreach (int side in Sides)
        {
            // The side's number becomes part of the button's name, so the values of Team.One and
            // Team.Two must match the names in the scene.
            OnCardTap($"StartMenu/SMP{side}Btn", () => ToSubMenu(CustomizePage, side));
            OnTap($"StartMenu/SMP{side}ControlBtn", UiSound.Click, () => AssignPlayerControl(side, IsHuman(side) ? Computer : Human));
        }
        ConnectSettings();
        ConnectCustomize();
    }

    protected override void Begin()
    {
        Game.gameMode = GameMode.QuickFight;
        qfArena = Game.qfArena;
        menuCam.ShowArena(qfArena);
        // The fallback must come before the loop, which writes the controllers on their buttons.
        if (!IsHuman(Team.One) && Game.qfP2Controller == Computer) Game.qfP1Controller = FallbackHuman;
        foreach (int side in Sides)
        {
            ShowController(side);
            CardOf(side).Sheet.throwables = Game.qfThrowables;
        }
        // A step of 0 changes nothing but fills in the arena's texts on the settings page.
        ChangeGameSetting(ArenaSetting, 0);

        // Fighters kept from the last visit come first. Failing those, side one gets the champion
        // if there is one and a random fighter if not, and side two gets a random one.
        if (Game.qfP1Stats.name != "")
        {
            LoadCurrentPlayers();
        }
        else
        {
            if (Game.cHSPlayerStats.name != "") SetPlayerOneAsHSChar();
            else RandomizePlayer(p1Card.Sheet);
            RandomizePlayer(p2Card.Sheet);
        }
        ShowFighters();
    }

    static string GetControllerName(int controller) => controller > 0 ? "Player" : "(CPU)";

    /// <summary>
    /// These two give references to Game's fields, so assigning to the call stores the value there.
    /// A side other than Team.One counts as side two.
    /// </summary>
    static ref int Controller(int side) => ref side == Team.One ? ref Game.qfP1Controller : ref Game.qfP2Controller;

    static ref bool AlwaysRandom(int side) => ref side == Team.One ? ref Game.qfP1Rand : ref Game.qfP2Rand;

    static bool IsHuman(int side) => Controller(side) > Computer;

    CharacterCard CardOf(int side) => side == Team.One ? p1Card : p2Card;

    void AssignPlayerControl(int playerId, int controllerId)
    {
        // A tap stores 0 or 1 only, so a side that held the fallback 3 comes back as 1 after being
        // switched to the computer and back.
        Controller(playerId) = controllerId > Computer ? Human : Computer;
        ShowController(playerId);
    }

    void ShowController(int side)
    {
        var text = side == Team.One ? smP1ControlBtnText : smP2ControlBtnText;
        text.Text = GetControllerName(Controller(side));
        text.Color = IsHuman(side) ? Color.White : semiTransparent;
    }

    void LoadCurrentPlayers()
    {
        p1Card.Sheet.PasteCharacterStats(Game.qfP1Stats);
        p2Card.Sheet.PasteCharacterStats(Game.qfP2Stats);
    }

    void SetPlayerOneAsHSChar()
    {
        var champion = p1Card.Sheet;
        champion.PasteCharacterStats(Game.cHSPlayerStats);
        // The paste has to come first, since these lines and Enlist replace some of the champion's
        // own values with those of a Quick Fight.
        champion.throwables = Game.qfThrowables;
        champion.strength = champion.endurance = ChampionAttribute;
        Enlist(champion);
    }

    static void RandomizePlayer(CharacterStats fighter)
    {
        fighter.RandomizeAll();
        Enlist(fighter);
    }

    static void Enlist(CharacterStats fighter)
    {
        // Both are set, so the fighter starts at full health under the current rule.
        // RandomizePlayer calls this after its draw for the same reason that the champion is
        // enlisted last.
        fighter.health = fighter.maxHealth = Game.qfHealth;
        fighter.gladiatorClass = GladiatorClass.None;
    }

    void ShowFighters()
    {
        foreach (int side in Sides) CardOf(side).ShowOwnFighter(hidden: AlwaysRandom(side));
        SetBalanceOfPower();
    }

    void SetBalanceOfPower()
    {
        // One random side is enough to hide the balance, which would otherwise give away something
        // of the hidden fighter.
        if (Game.qfP1Rand || Game.qfP2Rand) balance.ShowUnknown();
        else balance.Show(Power(p1Card.Sheet), Power(p2Card.Sheet));

        static int Power(CharacterStats fighter) => fighter.GetAttackRating() + fighter.GetDefenseRating();
    }

    /// <param name="plSel">The side to customise, when that is the page.</param>
    void ToSubMenu(int subMenu, int plSel)
    {
        // This must run before OpenPage changes curSubMenu and before LoadCustomize replaces the
        // working copy and the side being edited.
        if (curSubMenu == CustomizePage) CardOf(cmEditingPlayer).Sheet.PasteCharacterStats(cmCharacterStats);
        OpenPage(subMenu);
        switch (subMenu)
        {
            case SettingsPage: LoadSettings(); break;
            case CustomizePage: LoadCustomize(plSel); break;
            // The start page is drawn afresh on each return, because the settings and customise
            // pages may have changed the sheets and the random settings.
            default: ShowFighters(); break;
        }
    }

    /// <summary>Both ways out keep the two fighters for the next visit.</summary>
    void Leave(Action changeScene)
    {
        // The sheets belong to this scene's cards, so they are copied before the scene is changed.
        Game.qfP1Stats.PasteCharacterStats(p1Card.Sheet);
        Game.qfP2Stats.PasteCharacterStats(p2Card.Sheet);
        changeScene();
    }
}
