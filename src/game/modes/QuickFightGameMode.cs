/*
 * Carries a battle from intro to end menu with sequences that wait between steps, while menuStage
 * and pausable decide what a tap may do. StartQuickFightBattle runs one of two intros, and both
 * reach ClosePreFightMenu, which opens the fight and allows pausing. The battle's end event calls
 * OnQuickBattleEnd, which plays the final blow and the title, then opens the end menu, after an ad
 * if one is due. Between the last blow and that menu the stage is still Fighting, so only pausable
 * being false marks the gap.
 */
namespace Harena.Game;

/// <summary>Runs one battle of a Quick Fight series, from its intro to the end menu. A rematch reloads the scene.</summary>
public sealed partial class QuickFightGameMode : BattleMode
{
    const int EndMenu = FirstOwnStage;
    const float RematchFadeSpeed = 4;

    /// <summary>How far into the winner's half of a split screen the title moves.</summary>
    const float TitleShift = 1.75f;

    PauseTaps pauseTaps = null!;
    SplitCameras splitCams = null!;
    Trainer[] trainer = null!;
    Node gameOverMenu = null!, preFightMenu = null!, restartBtn = null!, backBtn = null!;
    int winner;
    bool splitScreen;

    public void RestartBattle() => Game.ToBattleScene(GameMaster.CurrentMode);

    public void StartQuickFightBattle()
    {
        pausable = false;
        Run(splitScreen ? SplitScreenIntro() : StartQuickFightBattleEnum());
    }

    /// <summary>
    /// Opens no panel: it hides the pre-fight menu and starts the fight at once.
    /// </summary>
    public void LoadPreFightMenu() => ClosePreFightMenu();

    protected override void OnCreate()
    {
        base.OnCreate();
        splitCams = Scene.Get<SplitCameras>();
        trainer = [Scene.Get<Trainer>("P1Trainer"), Scene.Get<Trainer>("P2Trainer")];
        pauseTaps = new(pause, PauseSounds.Distinct, PauseBattle, ResumeBattle, BackToMenus, RestartBattle);
        preFightMenu = tr.Find("PreFightMenu");
        gameOverMenu = tr.Find("GameOverMenu");
        restartBtn = gameOverMenu.Find("GORestartBtn");
        backBtn = gameOverMenu.Find("GOBackBtn");
    }

    protected override void Update()
    {
        // One tap goes to one handler, picked by stage. Outside the pause panel and the end menu
        // only the pause button counts, and pausable is passed along for PauseTaps to act on.
        if (!uiCam.Tapped(out var hit)) return;
        if (menuStage == Paused) pauseTaps.TapPanel(hit);
        else if (menuStage == EndMenu) TapEndMenu(hit);
        else if (hit == pause.pauseBtn) pauseTaps.TapButton(pausable);
    }

    void TapEndMenu(Node? hit)
    {
        if (hit == backBtn)
        {
            BackToMenus();
            Sound.UISound(UiSound.Back);
        }
        else if (hit == restartBtn)
        {
            RestartBattle();
            Sound.UISound(UiSound.Click);
        }
    }

    static void BackToMenus() => Game.ToMenuScene(GameMode.QuickFight, CareerStage.Start);

    IEnumerator<Wait> StartQuickFightBattleEnum()
    {
        // Only a series at 0-0 gets the full map intro; from 1-0 or 0-1 on, the short one plays.
        bool opensSeries = Game.qfP1Wins == 0 && Game.qfP2Wins == 0;
        foreach (var wait in opensSeries ? director.MapIntro(Game.qfArena) : director.ShortIntro(RematchFadeSpeed)) yield return wait;
        ClosePreFightMenu();
    }

    // The call to fight faces each player in turn.
    IEnumerator<Wait> SplitScreenIntro()
    {
        TurnTitle(Team.One);
        Game.FadeIn(1);
        yield return Wait.Seconds(0.5f);
        // The fight starts here, half a second in, while the title is still to turn. It faces side
        // two at 0.8 s, side one at 0.95 s and side two again at 1.1 s, where it stays.
        ClosePreFightMenu();
        yield return Wait.Seconds(0.3f);
        TurnTitle(Team.Two);
        yield return Wait.Seconds(0.15f);
        TurnTitle(Team.One);
        yield return Wait.Seconds(0.15f);
        TurnTitle(Team.Two);
    }

    /// <summary>
    /// Takes the position in the team's own half and maps it to the screen together with that
    /// half's angle, so a shift moves the title the matching way for either side.
    /// </summary>
    void TurnTitle(int team, float shift = 0) =>
        (title.title.LocalPoint, title.title.LocalAngle) = (SplitScreen.ToScreen(team, new(0, -shift)), SplitScreen.Turn(team));

    void ClosePreFightMenu()
    {
        (menuStage, pausable, preFightMenu.Active) = (Fighting, true, false);
        director.StartFight(trainer);
    }

    void OnQuickBattleEnd(int winner)
    {
        // Kept in a field because QuickBattleEndedMenu takes no argument and may run later, as the
        // ad's callback.
        this.winner = winner;
        Run(QuickBattleEndedEnum());
    }

    IEnumerator<Wait> QuickBattleEndedEnum()
    {
        // Comes first, so that the game cannot be paused during the closing sequence.
        pausable = false;
        if (splitScreen) splitCams.RestCameras();
        foreach (var wait in director.FinalBlow(winner)) yield return wait;

        if (splitScreen) TurnTitle(winner, TitleShift);
        // Defeat is proclaimed only when a computer fighter beats a human. Two humans, two
        // computers or a winning human all count as a victory.
        bool humanLostToComputer = !battleMaster.FighterOf(winner).player && battleMaster.FighterOf(Team.Other(winner)).player;
        title.Proclaim(victory: !humanLostToComputer);
        yield return Wait.Seconds(BattleTitle.Seconds);

        battleMaster.ToggleHUD(false);
        // The menu is handed over as a callback, so this sequence ends here either way and does
        // not wait for the ad.
        if (Game.ShouldShowAd()) tr.Get<AdCountdown>().AdPopup(then: QuickBattleEndedMenu);
        else QuickBattleEndedMenu();
    }

    void QuickBattleEndedMenu()
    {
        Sound.FadeInMusic();
        Sound.TitleSound(Fanfare.Results);
        gameOverMenu.Active = true;
        // The menu is upright for both players, so the turned halves make way for the one shot of the winner.
        splitCams.tr.Active = false;

        var victor = battleMaster.FighterOf(winner);
        battleCam.SetWinnerCam(victor.tr);
        gameOverMenu.Get<TextRenderer>("WinnerText").Text = $"{victor.cStats.name} 赢了!";
        new StatsBox(gameOverMenu.Find("StatsBox")).Fill(battleMaster);
        // From here Update sends taps to TapEndMenu.
        menuStage = EndMenu;
    }
}
