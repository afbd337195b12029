/*
 * Sets up an Arcade run and plays its opening. FirstFrame hides the panels, prepares both
 * fighters, spawns them, subscribes to the battle's end, stocks the trainers and starts the
 * opening sequence. That sequence plays either the full tour or a quick cut, then calls
 * ClosePreFightMenu, which shows the score and hands control to the fight. Pausing is off until
 * then.
 */
namespace Harena.Game;

// From the scene's first frame to the first blow.
public sealed partial class ArcadeGameMode
{
    const int GaulStones = 99, GaulWines = 3, GaulShields = 1;

    public void StartArcadeBattle()
    {
        pausable = false;
        Run(StartArcadeBattleEnum());
    }

    public void LoadPreFightMenu() => ClosePreFightMenu();

    protected override void FirstFrame()
    {
        ArenaMaster.instance.SetArena(ArenaId.Palace, 0, true);
        Game.gameMode = GameMode.Arcade;
        // All of these were looked up in OnCreate, which must have run. The score returns in
        // ClosePreFightMenu, the others when their scenes need them.
        gameOverMenu.Active = preFightMenu.Active = scoreText.tr.Active = emperorRagdoll.Active = dialogueBoxGo.Active = false;

        AssignPlayerGladiator();
        AssignEnemyGladiator();
        battleMaster.SpawnGladiators(SpawnLayout.Arcade);
        battleMaster.arcadeBattleEnd += OnArcadeBattleEnd;
        SetUpTrainers();
        StartArcadeBattle();
    }

    void AssignPlayerGladiator()
    {
        player.cStats.PasteCharacterStats(Game.aPlayerStats);
        BattleDirector.Dress(player);
        battleMaster.AssignTeamOneGladiator(isPlayer: true, singlePlayer: true);
    }

    void AssignEnemyGladiator()
    {
        enemy.ArcadeEnemySpawn();
        // The score is 0 here, so the first rebel gets intelligence 4, the first step of Wits.
        SharpenEnemy();
        battleMaster.AssignTeamTwoGladiator(isPlayer: false, singlePlayer: true);
    }

    void SetUpTrainers()
    {
        // A choice outside the list gives the default entry and not an index error.
        var (stones, wines, shields) = ArcadeSupplies.ByChoice.ElementAtOrDefault(Game.aCharSelected);
        emperor.SetTrainerType(TrainerType.AllRound, stones, wines, shields);
        // The spare shield is of the kind the player chose. The healing below is worked out from
        // the player's stats, so AssignPlayerGladiator must come first; the rebels' trainer heals
        // nothing.
        emperor.shield = Game.aPlayerStats.shield;
        (emperor.healAmount, gaulTrainer.healAmount) = (BattleDirector.HealAmount(player), 0);
        // The manager needs the same two amounts as the trainers, so change them together.
        Scene.Get<ConsumableManager>().SetHealAmounts(emperor.healAmount, gaulTrainer.healAmount);
        gaulTrainer.SetTrainerType(TrainerType.StoneThrower, GaulStones, GaulWines, GaulShields);
    }

    IEnumerator<Wait> StartArcadeBattleEnum()
    {
        Game.FadeIn(1);
        foreach (var wait in Game.aHasPlayed ? QuickOpening() : OpeningTour()) yield return wait;
        // Set only once the opening has run to its end, so a tour that is cut short plays again
        // next time.
        Game.aHasPlayed = true;
        ClosePreFightMenu();
    }

    IEnumerable<Wait> QuickOpening()
    {
        battleCam.ArcadePos(ArcadeShot.Hall);
        battleCam.CinemaBarsCutscene(0.25f, fadeIn: false);
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>From the emperor at his wine, down the hall to the first rebel, and back with him.</summary>
    IEnumerable<Wait> OpeningTour()
    {
        // The waits add up to 6 seconds: the emperor drinks at 0.5, the map title starts at 1, the
        // camera leaves for the rebel at 3 and turns back at 5.
        battleCam.ToggleCinemaBars(true);
        battleCam.ArcadePos(ArcadeShot.Throne);
        battleCam.ArcadeIntro(0);
        yield return Wait.Seconds(0.5f);
        emperor.Animate("Drink");
        Sound.Consume(ConsumeSound.Drink);
        yield return Wait.Seconds(0.5f);
        title.PlayMapTitleAnim(ArenaId.Palace);
        yield return Wait.Seconds(0.5f);
        Sound.MapName(ArenaId.Palace);
        yield return Wait.Seconds(1.5f);
        battleCam.ArcadeIntro(1);
        yield return Wait.Seconds(0.5f);
        // Lets the rebel loose at 3.5 s, before the fight has started, so that he is already
        // moving while the camera is on him.
        enemy.Freeze(false);
        enemy.AIResetActionAndMovement();
        yield return Wait.Seconds(1.5f);
        battleCam.ArcadeIntro(2);
        yield return Wait.Seconds(1);
        battleCam.CinemaBarsCutscene(0, fadeIn: false);
    }

    void ClosePreFightMenu()
    {
        (menuStage, pausable, preFightMenu.Active) = (Fighting, true, false);
        scoreText.tr.Active = true;
        // The order of the trainers matches the sides: the emperor serves the player, the other
        // one the rebels.
        director.StartFight(emperor, gaulTrainer);
    }
}
