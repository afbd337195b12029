namespace Harena.Game;

/// <summary>The two cameras of a fight between two humans. Each follows its own fighter at a fixed height and distance.</summary>
public sealed class SplitCameras : Component
{
    const float Lead = 1.4f, Height = 2.2f, Distance = 9, FollowRate = 7.5f;

    (Camera Cam, Node Fighter, float Lead)[] views = null!;
    Camera covered = null!;
    Framing limits = null!;
    bool gameOver;

    public void SetBGColor(int clr)
    {
        foreach (var view in views) view.Cam.Background = GameMaster.instance.arenaBgColor[clr];
    }

    /// <summary>Stops following for good.</summary>
    public void RestCameras() => gameOver = true;

    protected override void OnCreate()
    {
        views = [(tr.Get<Camera>("P1Camera"), Scene.Find("P1"), -Lead), (tr.Get<Camera>("P2Camera"), Scene.Find("P2"), Lead)];
        covered = Scene.Get<Camera>("Camera");
    }

    // The two halves hide the battle camera's picture entirely, so drawing it would be wasted.
    protected override void OnSwitchedOn() => covered.Enabled = false;

    protected override void OnSwitchedOff() => covered.Enabled = true;

    protected override void FirstFrame() => limits = Framing.OfCurrentArena;

    protected override void Update()
    {
        if (gameOver) return;
        foreach (var (cam, fighter, lead) in views)
        {
            var target = new Vector3(limits.ClampX(fighter.Position.X + lead), Height, -Distance);
            cam.tr.Position = Maths.Lerp(cam.tr.Position, target, FollowRate * Time.Delta);
        }
    }
}
