/*
 * Lets the player step through the Arcade fighters and starts the battle with the one shown. Begin
 * restores the stored choice, and each tap on the card calls LoadCharacter, which works on the
 * card's own sheet, displays it and writes it back to Game. The stored fighter is therefore up to
 * date whenever the confirm button is tapped. charSelected also picks the texts and supplies of
 * the story panel.
 */
namespace Harena.Game;

/// <summary>The Arcade's start screen: the choice of fighter, and the story of the run.</summary>
public sealed partial class ArcadeMenus : MenuScreen
{
    /// <summary>The choice that follows the three loadouts, whose numbers are their races.</summary>
    const int ChampionChoice = 3;

    const int AttributeCap = 12, ArcadeHealth = 250;

    CharacterCard cCard = null!;
    Node nerfText = null!;
    int charSelected;

    static bool hasHSChar => Game.cHSPlayerStats.name != "";

    CharacterStats cStats => cCard.Sheet;

    protected override string[] Pages => ["StartMenu"];

    protected override void Connect()
    {
        cCard = tr.Get<CharacterCard>("StartMenu/SMP1Btn");
        nerfText = tr.Find("StartMenu/NerfText");
        OnTap("StartMenu/SMConfirmBtn", UiSound.Fight, () => Game.ToBattleScene(GameMaster.CurrentMode));
        OnCardTap("StartMenu/SMP1Btn", () => LoadCharacter(1));
        OnTap("StartMenu/SMBackBtn", UiSound.Back, () => Game.ToMenuScene(GameMode.MainMenu, 0));
        OnTap("StartMenu/SMLeaderboardsBtn", UiSound.Click, () => Game.ShowLeaderboard(Leaderboard.Arcade));
        ConnectStory();
    }

    protected override void Begin()
    {
        Game.gameMode = GameMode.Arcade;
        menuCam.ShowArena(ArenaId.Palace);
        TextAt("StartMenu/SMHighscore").Text = $"{Game.aHighscore}";
        cCard.ShowSide(TwoSidedCard.Front);
        nerfText.Active = false;
        charSelected = Game.aCharSelected;
        LoadCharacter(0);
    }

    /// <param name="dir">0 shows the stored fighter, 1 moves on to the next choice.</param>
    void LoadCharacter(int dir)
    {
        // Starts from the stored sheet, so that a dir of 0 shows it without going through Choose.
        cStats.PasteCharacterStats(Game.aPlayerStats);
        if (cStats.name == "") cStats.ArcadePlayerLoadout(RaceId.Roman);
        else if (dir != 0) Choose((charSelected + dir) % (hasHSChar ? ChampionChoice + 1 : ChampionChoice));

        cCard.SetCardInfo(cStats);
        // Every run starts with a full quiver, whatever the sheet holds.
        TextAt("StartMenu/SMP1Btn/CharCardFront/Throwables").Text = $"{CharacterStats.MaxThrowables}";
        // Stored only after SetCardInfo, which recomputes the equipment values on the sheet. The
        // story page comes last because it reads charSelected.
        Game.aCharSelected = charSelected;
        Game.aPlayerStats.PasteCharacterStats(cStats);
        LoadStoryPage(0);
    }

    /// <summary>
    /// Choices below ChampionChoice are passed on as race numbers, so their order must follow the
    /// race ids. With the champion on offer LoadCharacter wraps from 3 to 0, otherwise from 2 to 0.
    /// </summary>
    void Choose(int choice)
    {
        charSelected = choice;
        nerfText.Active = false;
        if (choice != ChampionChoice)
        {
            cStats.ArcadePlayerLoadout(choice);
            return;
        }
        cStats.PasteCharacterStats(Game.cHSPlayerStats);
        // Must be tested before the caps are applied, or it would never hold. Strength 15 with
        // maximum health 300 turns the notice on and becomes 12 and 250; a maximum of 200 is
        // raised to 250 without a notice.
        nerfText.Active = cStats.strength > AttributeCap || cStats.endurance > AttributeCap || cStats.maxHealth > ArcadeHealth;
        cStats.strength = Math.Min(cStats.strength, AttributeCap);
        cStats.endurance = Math.Min(cStats.endurance, AttributeCap);
        cStats.health = cStats.maxHealth = ArcadeHealth;
    }
}
