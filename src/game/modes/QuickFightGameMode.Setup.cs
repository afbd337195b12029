/*
 * Builds the battle from the choices held in Game's qf fields. FirstFrame sets the arena, prepares
 * both sheets, spawns the fighters, settles the split screen, stocks the trainers and lays traps,
 * and only then subscribes to the battle's end and starts the intro. The order matters: trainers
 * read the fighters' finished stats, and the intro is chosen by splitScreen.
 */
namespace Harena.Game;

// Turns the choices of the Quick Fight menus into a battle.
public sealed partial class QuickFightGameMode
{
    const int TrainerStones = 5, TrainerWines = 3;

    /// <summary>The hint for each controller code, from 1 on.</summary>
    static readonly string[] ControllerHints = ["XBOXController", "XBOXController", "Keyboard", "KeyboardArrows", "KeyboardWASD"];

    /// <summary>Readies the pre-fight panel's hint for each human side.</summary>
    public void LoadControllerPopups()
    {
        ShowHint(preFightMenu.Find("P1Controls"), Game.qfP1Controller);
        ShowHint(preFightMenu.Find("P2Controls"), Game.qfP2Controller);

        void ShowHint(Node group, int controller)
        {
            group.Active = controller > 0;
            // Codes count from 1 and the array from 0, so code 3 shows "Keyboard", while 1 and 2
            // share one hint. Code 0 looks up index -1, which yields null and matches no hint.
            foreach (string hint in ControllerHints) group.Find(hint).Active = hint == ControllerHints.ElementAtOrDefault(controller - 1);
            if (!splitScreen) group.LocalPoint = new(0, -2);
        }
    }

    protected override void FirstFrame()
    {
        ArenaMaster.instance.SetArena(Game.qfArena, 1, true);
        battleCam.SetBGColor(Game.qfArena);
        AssignP1Gladiator();
        AssignP2Gladiator();
        battleMaster.SpawnGladiators(SpawnLayout.Duel);

        // Set before StartQuickFightBattle, which picks the intro by it.
        splitCams.tr.Active = splitScreen = SplitScreen.IsWanted;
        splitCams.SetBGColor(Game.qfArena);
        gameOverMenu.Active = preFightMenu.Active = false;
        SetUpTrainers();
        if (Game.qfTraps > 0) battleMaster.SpawnTraps();

        battleMaster.quickBattleEnd += OnQuickBattleEnd;
        Game.gameMode = GameMode.QuickFight;
        StartQuickFightBattle();
    }

    static void Prepare(CharacterMaster fighter, CharacterStats sheet, bool alwaysRandom)
    {
        if (alwaysRandom) sheet.RandomizeAll();
        // An empty name marks a sheet nobody filled in, so it is rolled even when random was not
        // chosen.
        if (sheet.name == "") sheet.RandomizeAll();
        // Comes after the rolls, so that the chosen health wins over a rolled one, and before the
        // paste that hands the sheet to the fighter.
        sheet.health = sheet.maxHealth = Game.qfHealth;

        // Difficulty 2 gives 10, 1 gives 7 and any other value 5, used for both behaviour values.
        int level = Game.qfDiff switch { 2 => 10, 1 => 7, _ => 5 };
        fighter.SetAIBehaviour(level, level);
        fighter.cStats.PasteCharacterStats(sheet);
        BattleDirector.Dress(fighter);
    }

    static void Stock(Trainer trainer, CharacterMaster fighter)
    {
        // Reads the fighter's pasted stats, so Prepare must have run for him. A fighter without a
        // shield gets a trainer with none to give.
        bool hasShield = fighter.cStats.shield > 0;
        trainer.SetTrainerType(TrainerType.AllRound, TrainerStones, TrainerWines, hasShield ? 1 : 0);
        if (hasShield) trainer.shield = fighter.cStats.shield;
    }

    void AssignP1Gladiator()
    {
        Prepare(battleMaster.cOne, Game.qfP1Stats, Game.qfP1Rand);
        // Whether a side is alone depends on the other side's controller: with codes 3 and 0, side
        // one is a player and single; with 3 and 4, neither side is single.
        battleMaster.AssignTeamOneGladiator(isPlayer: Game.qfP1Controller > 0, singlePlayer: Game.qfP2Controller <= 0);
    }

    void AssignP2Gladiator()
    {
        Prepare(battleMaster.cTwo, Game.qfP2Stats, Game.qfP2Rand);
        battleMaster.AssignTeamTwoGladiator(isPlayer: Game.qfP2Controller > 0, singlePlayer: Game.qfP1Controller <= 0);
    }

    void SetUpTrainers()
    {
        foreach (var each in trainer) each.ToggleGO(Game.qfTrainers > 0);
        if (Game.qfTrainers <= 0) return;
        Stock(trainer[0], battleMaster.cOne);
        Stock(trainer[1], battleMaster.cTwo);
        director.SetHealAmounts(trainer[0], trainer[1]);
    }
}
