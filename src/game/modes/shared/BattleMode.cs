namespace Harena.Game;

/// <summary>What the controller of every mode's battle works with. It starts last, once the stage and the fighters are ready.</summary>
public abstract class BattleMode : Component
{
    /// <summary>What a tap is meant for just now. Each mode has stages of its own.</summary>
    public int menuStage { get; protected set; }

    public bool pausable { get; protected set; }

    protected override bool StartsLast => true;

    protected static GameMaster Game => GameMaster.instance;
    protected static SoundManager Sound => SoundManager.instance;

    protected BattleMaster battleMaster { get; private set; } = null!;
    protected Camera uiCam { get; private set; } = null!;
    protected PauseScreen pause { get; private set; } = null!;

    protected BattleCamera battleCam => battleMaster.battleCam;
    protected BattleDirector director => tr.Get<BattleDirector>();
    protected BattleTitle title => tr.Get<BattleTitle>();

    protected override void OnCreate()
    {
        battleMaster = Scene.Get<BattleMaster>();
        uiCam = Scene.Get<Camera>("UICamera");
        pause = tr.Get<PauseScreen>();
    }
}
