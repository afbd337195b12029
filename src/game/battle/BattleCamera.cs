namespace Harena.Game;

/// <summary>
/// The camera rig of a battle. Once everything has moved it plays a transition, follows the fight or closes in on a death,
/// in that order of priority. The rig only ever pitches, so of a rotation's Euler angles only x counts.
/// </summary>
public sealed partial class BattleCamera : Component
{
    const float OpeningFovMargin = 5;

    // Rates are the share of the remaining way covered in a second.
    const float FollowRate = 5, ChaseRate = 7.5f, DeathRate = 2;
    const float DeathFov = 27;

    /// <summary>How far ahead of a single followed fighter the rig looks.</summary>
    const float Lead = 1;

    /// <summary>The distance between the fighters at which the shot of one of them is widest.</summary>
    const float WidestSpread = 10;

    public bool following, transitioning, deathCaming;

    Camera cam = null!;
    Node p1 = null!, p2 = null!, deathFollowTr = null!;
    Framing limits = Framing.ByArena[ArenaId.Ludus];
    bool followP1, followP2;
    Vector3 camPos = new(0, 2, -9);
    float camRot = LevelPitch;

    public void SetBattleCamFollow(bool follow)
    {
        following = follow;
        var game = GameMaster.instance;
        (followP1, followP2) = (game.qfP1Controller, game.qfP2Controller) switch
        {
            _ when game.gameMode != GameMode.QuickFight => (true, false),
            ( > 0, > 0) or (0, 0) => (false, false),
            ( > 0, 0) => (true, false),
            (0, > 0) => (false, true),
            _ => (followP1, followP2),
        };
    }

    public void RestCamera() => following = transitioning = deathCaming = false;

    /// <summary>Following and transitions come first, so call <see cref="RestCamera"/> before this.</summary>
    public void SetDeathCamera(Node deathFollowTr)
    {
        camPos.Z = limits.MaxLimit.Z;
        camRot = limits.MinRot;
        this.deathFollowTr = deathFollowTr;
        deathCaming = true;
    }

    public void SetBGColor(int clr) => cam.Background = GameMaster.instance.arenaBgColor[clr];

    protected override void OnCreate()
    {
        cam = tr.Get<Camera>("Camera");
        p1 = Scene.Find("P1");
        p2 = Scene.Find("P2");
        cinemaBar = (Scene.Find("UICamera/CinemaBars/BarTop"), Scene.Find("UICamera/CinemaBars/BarBottom"));
        ShowBars(false);
    }

    protected override void FirstFrame()
    {
        limits = Framing.OfCurrentArena;
        cam.FieldOfView = GameMaster.instance.cNewMap ? limits.MaxFov - OpeningFovMargin : limits.MinFov + OpeningFovMargin;
    }

    protected override void LateUpdate()
    {
        if (transitioning) StepTransition();
        else if (following && followP1) FollowOne(p1, -Lead);
        else if (following && followP2) FollowOne(p2, Lead);
        else if (following) FrameBoth();
        else if (deathCaming) CloseIn();
    }

    float playerDist => MathF.Abs(p1.Position.X - p2.Position.X);

    void FollowOne(Node fighter, float lead)
    {
        float width = playerDist / WidestSpread;
        camPos = new Vector3(
            limits.ClampX(fighter.Position.X + lead),
            Maths.Lerp(limits.MinLimit.Y, limits.MaxLimit.Y, width),
            Maths.Lerp(limits.MaxLimit.Z, limits.MinLimit.Z, width));
        camRot = Maths.Lerp(limits.MinRot, limits.MaxRot, width);
        Approach(Maths.Lerp(limits.MinFov, limits.MaxFov, width), ChaseRate * Time.Delta, FollowRate * Time.Delta);
    }

    void FrameBoth()
    {
        float spread = playerDist, step = FollowRate * Time.Delta;
        camPos = limits.Clamp(new Vector3((p1.Position.X + p2.Position.X) / 2, 2 + 0.06f * spread, -8 - 0.1f * spread));
        camRot = Math.Clamp(LevelPitch + 0.6f * spread, limits.MinRot, limits.MaxRot);
        Approach(limits.MinFov - 1 + spread, step, step);
        cam.FieldOfView = Math.Clamp(cam.FieldOfView, limits.MinFov, limits.MaxFov);
    }

    // On unscaled time, so that it keeps its pace through the slow motion.
    void CloseIn()
    {
        float step = DeathRate * Time.UnscaledDelta;
        camPos = limits.Clamp(deathFollowTr.Position) with { Z = camPos.Z };
        Approach(DeathFov, step, step);
    }

    void Approach(float fov, float moveShare, float aimShare)
    {
        cam.FieldOfView = Maths.Lerp(cam.FieldOfView, fov, aimShare);
        tr.Position = Maths.Lerp(tr.Position, camPos, moveShare);
        tr.LocalPitch = Maths.Lerp(tr.LocalPitch, camRot, aimShare);
    }
}
