namespace Harena.Game;

/// <summary>Runs one Arcade run: the player defends the emperor against one rebel after another, all played by the same fighter.</summary>
public sealed partial class ArcadeGameMode : BattleMode
{
    /// <summary>The wins after which the emperor slips away, and after which the rebels give up.</summary>
    public const int EscapeScore = 20, WinningScore = 99;

    const int MenuOrDialogue = FirstOwnStage;

    PauseTaps pauseTaps = null!;
    Trainer emperor = null!, gaulTrainer = null!;
    ArcadeScore scoreText = null!;
    Node preFightMenu = null!;

    /// <summary>Enemies beaten in this run. Only the end screen saves it.</summary>
    public int score { get; private set; }

    CharacterMaster player => battleMaster.cOne;
    CharacterMaster enemy => battleMaster.cTwo;
    BattleHUD battleHUD => battleMaster.battleHUD;

    public void RestartBattle()
    {
        Sound.UISound(UiSound.Fight);
        Game.ToBattleScene(GameMaster.CurrentMode);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        emperor = Scene.Get<Trainer>("Emperor");
        gaulTrainer = Scene.Get<Trainer>("GaulTrainer");
        scoreText = Scene.Get<ArcadeScore>("Score");
        enemyRagdoll = Scene.Find("P2Ragdoll");
        emperorRagdoll = Scene.Find("EmperorRagdoll");
        pauseTaps = new(pause, PauseSounds.Clicks, PauseBattle, ResumeBattle, BackToMenus, RestartBattle);
        preFightMenu = tr.Find("PreFightMenu");
        gameOverMenu = tr.Find("GameOverMenu");
        dialogueBoxGo = tr.Find("DialoguePopup");
        dialogueBox = dialogueBoxGo.Get<DialogueBox>("DialogueBox");
    }

    protected override void Update()
    {
        if (!uiCam.Tapped(out var hit)) return;
        if (emperorEscaping) TapDialogue(hit);
        else if (menuStage == Paused) pauseTaps.TapPanel(hit);
        else if (menuStage == MenuOrDialogue) TapEndMenu(hit);
        else if (hit == pause.pauseBtn) pauseTaps.TapButton(pausable);
    }

    static void BackToMenus() => Game.ToMenuScene(GameMode.Arcade, CareerStage.Start);

    protected override void ToggleDisplay(bool shown)
    {
        battleHUD.ToggleHUD(shown);
        scoreText.tr.Active = shown;
    }
}
