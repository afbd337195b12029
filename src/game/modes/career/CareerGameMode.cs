/*
 * Carries a career battle through its stages. The intro runs with pausing barred, the fight
 * follows, and OnCareerBattleEnd records the result and starts the closing sequence, which updates
 * the career and opens the end menu. Update sends each tap to the pause panel, the end menu or the
 * pause button according to menuStage. Every exit goes through CloseOffer before the scene
 * changes.
 */
namespace Harena.Game;

/// <summary>Runs one battle of the career, from its intro to the last page of the end menu.</summary>
public sealed partial class CareerGameMode : BattleMode
{
    /// <summary>The stages from <see cref="FirstPageStage"/> on are the end menu's, in the order of <see cref="EndPage"/>.</summary>
    const int FirstPageStage = FirstOwnStage;

    const int FamePerDamage = 10;

    PauseTaps pauseTaps = null!;
    Trainer playerTrainer = null!, enemyTrainer = null!;
    TextRenderer score = null!;
    int winner;
    /// <summary>
    /// The player's health share minus the enemy's at the end, from which the headline is chosen.
    /// </summary>
    float endHealthDiff;
    bool finalBattle;

    /// <summary>
    /// Fame may pass the maximum, so this tests for reaching it rather than for equality.
    /// </summary>
    static bool IsFameComplete => Game.cCurFame >= Game.GetCareerMaxFame();

    CharacterMaster cOne => battleMaster.cOne;
    CharacterMaster cTwo => battleMaster.cTwo;
    bool HasWon => winner == Team.One;

    public void StartCareerBattle()
    {
        // Pausing stays barred until the intro has played; StartCareerBattleEnum allows it again.
        pausable = false;
        Run(StartCareerBattleEnum());
    }

    /// <summary>
    /// A winner goes on to choose an upgrade, a loser to the surgeon.
    /// </summary>
    public void LoadCareerMenu() => LeaveFor(HasWon ? CareerStage.UpgradeSelection : CareerStage.Surgeon);

    public void CareerEnding()
    {
        CloseOffer();
        Game.ToCareerEndingScene();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        playerTrainer = Scene.Get<Trainer>("PlayerTrainer");
        enemyTrainer = Scene.Get<Trainer>("EnemyTrainer");
        pauseTaps = new(pause, PauseSounds.Distinct, PauseBattle, ResumeBattle, leave: EndCareer);
        score = tr.Get<TextRenderer>("Score");
        FindEndMenu();
    }

    protected override void Update()
    {
        // While an advertisement is awaited or showing, taps must not reach the menu beneath it.
        if (watchingRewardedAd || !uiCam.Tapped(out var hit)) return;
        if (menuStage == Paused) pauseTaps.TapPanel(hit);
        else if (menuStage != Fighting) TapEndMenu(hit);
        else if (hit == pause.pauseBtn) pauseTaps.TapButton(pausable);
    }

    /// <summary>
    /// The cast avoids whole-number division: 30 of 40 gives 0.75 instead of 0.
    /// </summary>
    static float HealthShare(CharacterMaster fighter) => (float)fighter.cStats.health / fighter.cStats.maxHealth;

    void EndCareer() => LeaveFor(CareerStage.GameOver);

    void LeaveFor(int careerStage)
    {
        CloseOffer();
        Game.ToMenuScene(GameMode.Career, careerStage);
    }

    IEnumerator<Wait> StartCareerBattleEnum()
    {
        menuStage = Fighting;
        // The flag is cleared once the intro is chosen, so the long one plays once for each new
        // map.
        var intro = Game.cNewMap ? director.MapIntro(Game.cArena) : director.ShortIntro(fadeSpeed: 1);
        Game.cNewMap = false;
        foreach (var wait in intro) yield return wait;
        pausable = true;
        director.StartFight(playerTrainer, enemyTrainer);
    }

    void OnEndEnemyHit()
    {
        // Worked out afresh from the enemy's total damage, so repeated calls don't add up. An
        // enemy at 40 of 100 health gives 600 fame on top of the maximum.
        Game.cCurFame = Game.GetCareerMaxFame() + FamePerDamage * Math.Abs(cTwo.cStats.health - cTwo.cStats.maxHealth);
        score.Text = $"{Game.cCurFame:n0}";
    }

    void OnCareerBattleEnd(int winner)
    {
        this.winner = winner;
        // Taken at once, before the final blow is played out.
        endHealthDiff = HealthShare(cOne) - HealthShare(cTwo);
        Run(CareerBattleEndedEnum());
    }

    IEnumerator<Wait> CareerBattleEndedEnum()
    {
        pausable = false;
        CountBattle();
        foreach (var wait in director.FinalBlow(winner)) yield return wait;

        // The title reads the winner and not the score, so it can be shown before the outcome is
        // settled.
        title.Proclaim(victory: HasWon);
        // Must come before the choice below and before the end menu, as both read the
        // showRewardedAd that it settles.
        SettleOutcome();
        yield return Wait.Seconds(BattleTitle.Seconds);

        score.tr.Active = false;
        battleMaster.ToggleHUD(false);
        // Asked first, because asking is what advances the pacing.
        if (Game.ShouldShowAd() && !showRewardedAd && !finalBattle) tr.Get<AdCountdown>().AdPopup(then: OpenStatistics);
        else OpenStatistics();

        void OpenStatistics() => CareerBattleEndedMenu(EndPage.Statistics);
    }

    void CountBattle()
    {
        if (finalBattle)
        {
            // Brings the fame up to date with the enemy's last health before it is saved.
            OnEndEnemyHit();
            Game.SaveCurrentCareer();
        }
        Game.cCurBattles++;
        // Age counts half years, so two battles make the champion a year older.
        Game.cAge++;
        Game.cWines = playerTrainer.wines;
    }

    void SettleOutcome()
    {
        // A defeated champion takes his remaining health with him to the surgeon. After a win,
        // health and javelins are handed to the end menu's pages instead.
        if (HasWon) Game.cCurWins++;
        else Game.cPlayerStats.health = cOne.cStats.health;

        if (HasWon && !finalBattle) careerGOMenus.SetStartingValues(cOne.cStats.health, cOne.javs);
        // The offer prepared at the start survives just if the battle was won, fame is still short
        // of the maximum and an advertisement is ready. Otherwise the pages end at Health.
        showRewardedAd = showRewardedAd && HasWon && !IsFameComplete && Ads.IsReady(rewardedAdId);
    }
}
