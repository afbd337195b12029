/*
 * Prepares a career battle from the saved state in GameMaster. FirstFrame sets the order: it
 * decides whether this is the final battle, sets up arena and trainers, assigns both fighters,
 * spawns them, and then hooks up the end of the battle and starts the intro. The enemy's wines,
 * the traps and the enemy's skill are partly random. The career is marked as lost as soon as the
 * enemy has been copied into the battle.
 */
namespace Harena.Game;

// Turns the saved career into a battle.
public sealed partial class CareerGameMode
{
    const int MostEnemyWines = 5, BattlesPerTrapping = 5, TrainerShield = 1;

    /// <summary>The computer fights better with each of a career's first battles.</summary>
    const int LearningBattles = 20;

    /// <summary>
    /// One twentieth, so that progress reaches 1 after LearningBattles battles.
    /// </summary>
    const float ProgressPerBattle = 0.05f;

    protected override void FirstFrame()
    {
        // Decided once and kept, because fame can grow during the battle and its end menu. The
        // arena and the enemy are both chosen by it, so it must come first.
        finalBattle = IsFameComplete;
        SetupCareerArena();
        AssignP1Gladiator();
        AssignP2Gladiator();
        battleMaster.SpawnGladiators(SpawnLayout.Duel);
        SetTrainersHealAmount();
        gameOverMenu.Active = false;

        battleMaster.careerBattleEnd += OnCareerBattleEnd;
        // The wait is 0 when the number of battles fought is itself in OfferBattles. It has to be
        // read before CountBattle raises that number.
        if (ToNextRewardedAd() == 0) PrepareOffer();
        Game.gameMode = GameMode.Career;
        StartCareerBattle();
    }

    static void Station(Trainer trainer, bool isPresent, int wines)
    {
        trainer.ToggleGO(isPresent);
        if (!isPresent) return;
        trainer.SetTrainerType(TrainerType.Healer, stones: 0, wines, shields: 0);
        trainer.shield = TrainerShield;
    }

    // Saved as lost before the first blow, so that closing the game is no way out of a battle.
    static void SaveAsLost()
    {
        // Clears the saved enemy, so this must run after his stats have been pasted into the
        // fighter.
        Game.cEnemyStats.name = "";
        Game.careerStage = CareerStage.GameOver;
        Game.SaveCurrentCareer();
    }

    void SetupCareerArena()
    {
        int arena = Game.cArena;
        ArenaMaster.instance.SetArena(arena, 1, true);
        battleCam.SetBGColor(arena);
        Station(playerTrainer, isPresent: Game.cStaff[Staff.Trainer] != 0, Game.cWines);

        bool isOnTour = arena > ArenaId.Ludus && !finalBattle;
        // In arena 3 the draw runs from 1 up towards 4. In the lowest arenas it can fall to 0 or
        // below, which the clamp turns into 0, and then the enemy comes without a trainer.
        int enemyWines = isOnTour ? Math.Clamp(Rng.Int(arena - 2, arena + 1), 0, MostEnemyWines) : 0;
        Station(enemyTrainer, isPresent: enemyWines > 0, enemyWines);
        if (isOnTour && Rng.OneIn(BattlesPerTrapping)) battleMaster.SpawnTraps();
    }

    void AssignP1Gladiator()
    {
        cOne.cStats.PasteCharacterStats(Game.cPlayerStats);
        BattleDirector.Dress(cOne);
        battleMaster.AssignTeamOneGladiator(isPlayer: true, singlePlayer: true);
    }

    void AssignP2Gladiator()
    {
        // The score on screen belongs to the final battle, where it starts at the fame needed to
        // get there and rises with each hit.
        score.tr.Active = finalBattle;
        if (finalBattle)
        {
            // The final enemy is generated on the fighter itself, so the saved enemy isn't used.
            cTwo.cStats.CareerEndEnemy();
            score.Text = $"{Game.GetCareerMaxFame():n0}";
            cTwo.getHitEvent += OnEndEnemyHit;
        }
        else
        {
            cTwo.cStats.PasteCharacterStats(Game.cEnemyStats);
        }
        BattleDirector.Dress(cTwo);
        SetEnemyDifficulty();
        battleMaster.AssignTeamTwoGladiator(isPlayer: false, singlePlayer: true);
        SaveAsLost();
    }

    void SetTrainersHealAmount() => director.SetHealAmounts(playerTrainer, enemyTrainer);

    void SetEnemyDifficulty()
    {
        // After 10 battles progress is 0.5, and from 20 on it stays at 1.
        float progress = Math.Clamp(Game.cCurBattles, 0, LearningBattles) * ProgressPerBattle;
        cTwo.SetAIBehaviour(
            intelligence: Trait(first: 2, growth: 8, Rng.Int(-1, 2)),
            aggressiveness: Trait(first: 5, growth: 5, Rng.Int(-4, 4)));

        // Intelligence starts at 2 and grows by 8 x 0.5 = 4 after 10 battles, giving 6 before
        // luck. The clamp keeps the luck from pushing a trait below 1 or above the limit.
        int Trait(int first, int growth, int luck) =>
            Math.Clamp(first + Maths.Round(progress * growth) + luck, 1, BattleAI.MaxBehaviourValue);
    }
}
