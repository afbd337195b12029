namespace Harena.Game;

/// <summary>What the controller of every mode's battle works with. It starts last, once the stage and the fighters are ready.</summary>
public abstract class BattleMode : Component
{
    protected const int Fighting = 0, Paused = 1, FirstOwnStage = 2;

    public bool pausable { get; protected set; }

    protected override bool StartsLast => true;

    protected static GameMaster Game => GameMaster.instance;
    protected static SoundManager Sound => SoundManager.instance;

    /// <summary>What a tap is meant for just now. Each mode numbers its other stages from <see cref="FirstOwnStage"/>.</summary>
    protected int menuStage { get; set; }

    protected BattleMaster battleMaster { get; private set; } = null!;
    protected Camera uiCam { get; private set; } = null!;
    protected PauseScreen pause { get; private set; } = null!;

    protected BattleCamera battleCam => battleMaster.battleCam;
    protected BattleDirector director => tr.Get<BattleDirector>();
    protected BattleTitle title => tr.Get<BattleTitle>();

    public void PauseBattle()
    {
        menuStage = Paused;
        pause.Open();
        ToggleDisplay(false);
    }

    public void ResumeBattle()
    {
        menuStage = Fighting;
        pause.Close();
        ToggleDisplay(true);
    }

    /// <summary>Shows or hides whatever makes way for the pause panel.</summary>
    protected virtual void ToggleDisplay(bool shown) => battleMaster.ToggleHUD(shown);

    protected override void OnCreate()
    {
        battleMaster = Scene.Get<BattleMaster>();
        uiCam = Scene.Get<Camera>("UICamera");
        pause = tr.Get<PauseScreen>();
    }
}
