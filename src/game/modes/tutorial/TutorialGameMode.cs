/*
 * Sets up the tutorial battle and routes its input. OnCreate finds the objects, FirstFrame dresses
 * and spawns the fighters, and StartTutorial picks the lessons or free practice by the
 * TutorialDone stat. From then on Update tests the goals each frame and sends a tap to the pause
 * panel, the trainer's dialogue, the pause button or the gesture code, depending on menuStage.
 * LetPlay is the way from a talk back to the play.
 */
namespace Harena.Game;

/// <summary>Guided lessons against a training dummy on the first launch, and free practice ever after.</summary>
public sealed partial class TutorialGameMode : BattleMode
{
    const int Opening = FirstOwnStage, Talking = Opening + 1;
    const float OpeningSeconds = 3;

    static readonly Vector3 PracticeSpot = new(2, 0, 0);

    /// <summary>High above the dummy, where the trainer waits out a practice while the camera still frames by him.</summary>
    public static readonly Vector3 TrainersLoft = new(-2, 25, 0);

    PauseTaps pauseTaps = null!;

    CharacterMaster player => battleMaster.cOne;

    /// <summary>The trainer, who only demonstrates.</summary>
    CharacterMaster enemy => battleMaster.cTwo;

    /// <summary>Replays the lessons from the choice of controls on.</summary>
    public void RestartBattle()
    {
        // StartTutorial reads this once the scene has loaded again: 0 starts the lessons, any
        // other value free practice.
        Game.stat[Stat.TutorialDone] = 0;
        Game.option[Option.Controls] = ControlScheme.Swipe;
        Game.ToBattleScene(GameMode.Tutorial);
    }

    public void PlayTitleAnim() => title.Play(BattleTitle.Triggers[TitleAnim.Fight], BattleTitle.FightSeconds);

    protected override void ToggleDisplay(bool shown)
    {
        dmgDetails.tr.Active = shown;
        battleMaster.battleHUD.ToggleActionTexts(shown);
        // Closing has no instruction to bring back and no entry in Lessons, so the lookup below
        // must not be reached with it.
        if (shown && tutPhase > AttackLesson) return;
        tutInstr.Active = shown;
        if (shown && tutPhase > MovementLesson) tutHandAnim.Trigger(Lessons[tutPhase].Gesture);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        menuStage = Opening;
        pauseTaps = new(pause, PauseSounds.Clicks, PauseBattle, ResumeBattle, BackToMenus, RestartBattle);
        FindLessonObjects();
        FindDummyObjects();
    }

    protected override void FirstFrame()
    {
        Game.gameMode = GameMode.Tutorial;
        ArenaMaster.instance.SetArena(ArenaId.Ludus, 0, true);
        // Hidden only now, after OnCreate has looked them up.
        tutInstr.Active = tutHand.Active = waypoint.Active = controlsPopup.tr.Active = false;
        ShowDialogueBox(false);
        battleMaster.battleHUD.ToggleActionTexts(true);

        DressPupil(player.cStats);
        BattleDirector.Dress(player);
        battleMaster.AssignTeamOneGladiator(isPlayer: true, singlePlayer: true);
        DressTrainer(enemy.cStats);
        BattleDirector.Dress(enemy);
        battleMaster.AssignTeamTwoDummy();
        battleMaster.SpawnGladiators(SpawnLayout.Tutorial);
        // Last, because free practice moves both fighters away from where the spawn has put them.
        StartTutorial();
    }

    protected override void Update()
    {
        TestGoals();
        // The gesture code runs without a tap too, since a swipe has to be followed from its first
        // touch to its lift.
        if (!uiCam.Tapped(out var hit)) WatchGesture(null);
        else if (menuStage == Paused) pauseTaps.TapPanel(hit);
        else if (menuStage == Talking) TapDialogue(hit);
        else if (hit == pause.pauseBtn) pauseTaps.TapButton(pausable);
        else WatchGesture(hit);
    }

    static void BackToMenus() => Game.ToMenuScene(GameMode.MainMenu, 0);

    static void DressPupil(CharacterStats sheet)
    {
        (sheet.health, sheet.maxHealth, sheet.strength, sheet.endurance) = (100, 100, 1, 1);
        (sheet.race, sheet.head, sheet.torso) = (Rng.Below(ItemManager.races), 0, 0);
        (sheet.armor, sheet.helmet, sheet.gloves, sheet.weapon, sheet.shield, sheet.pants, sheet.shoes) = (2, 0, 0, 0, 2, 1, 2);
    }

    static void DressTrainer(CharacterStats sheet)
    {
        (sheet.health, sheet.maxHealth, sheet.strength, sheet.endurance) = (9999, 9999, 9, 9);
        (sheet.head, sheet.torso) = (1, 1);
        (sheet.armor, sheet.helmet, sheet.gloves, sheet.weapon, sheet.shield, sheet.pants, sheet.shoes) = (12, 7, 4, 0, 0, 8, 3);
    }

    void StartTutorial()
    {
        Game.FadeIn(1);
        if (Game.stat[Stat.TutorialDone] == 0)
        {
            Run(StartTutorialEnum());
            return;
        }
        (tutPhase, tutSubPhase) = Practising;
        // Practising has been set directly, without the script, so both fighters are placed here.
        player.tr.Position = PracticeSpot;
        enemy.tr.Position = TrainersLoft;
        LetPlay();
    }

    IEnumerator<Wait> StartTutorialEnum()
    {
        battleCam.ToggleCinemaBars(true);
        battleCam.TutorialIntro();
        yield return Wait.Seconds(OpeningSeconds);
        (tutPhase, menuStage) = (MovementLesson, Talking);
        // tutSubPhase is still 0 here, so this runs the case with the trainer's first words.
        ProgressTutorial();
    }

    /// <summary>
    /// Opens the play for a lesson or for practice. Clearing tutTouchId drops a finger followed
    /// earlier, so that its lift can't count in the new lesson.
    /// </summary>
    void LetPlay()
    {
        (pausable, menuStage, tutTouchId) = (true, Fighting, NoFinger);
        battleCam.ToggleCinemaBars(false);
        battleCam.SetBattleCamFollow(true);
        player.Freeze(false);
        pause.ToggleButtons(true);
    }
}
