/*
 * Holds the camera's scripted moves and fixed shots. The public methods either snap the rig to a
 * pose or hand a start and an end to Transition, which stores them and raises the transitioning
 * flag. LateUpdate then calls StepTransition each frame, ahead of following and the death camera,
 * until the timer has reached 1. A new transition replaces the one under way.
 */
namespace Harena.Game;

// Scripted moves and fixed shots.
public sealed partial class BattleCamera
{
    const float LevelPitch = 10, WinnerPitch = 5, StandardFov = 30;

    static readonly Vector3 skyPos = new(0, 3.5f, -13);
    static readonly Vector3 arcadePos = new(7.5f, 2.5f, -8), arcadeEndPos = new(-10, 2.2f, -8);
    static readonly Vector3 CareerPanStart = new(-2.65f, 2.15f, -7.5f), CareerPanEnd = new(2.65f, 2.15f, -7.5f);
    static readonly Vector3[] ArcadeShots = [new(8, 2.5f, -6), new(3.6f, 2.36f, -8.85f), new(6, 2.15f, -8)];

    /// <summary>
    /// Each leg starts where the one before it ends, so playing them in order gives one unbroken
    /// move of about 1.67, 1.25 and 1.25 seconds.
    /// </summary>
    static readonly (Vector3 From, Vector3 To, float Speed, float Fov)[] ArcadeTour =
    [
        (new(8.5f, 2.5f, -6), arcadePos, 0.6f, StandardFov),
        (arcadePos, arcadeEndPos, 0.8f, StandardFov),
        (arcadeEndPos, new(3, 2.2f, -9), 0.8f, 35),
    ];

    Shot transStart, transEnd;
    float transTimer, transSpeed;

    /// <param name="transSpeed">The move takes 1 / speed scaled seconds.</param>
    public void TransitionFromTo(
        Vector3 transStartPos, Vector3 transEndPos, Vector3 transStartRot, Vector3 transEndRot, float transSpeed, float transEndFov) =>
        Transition(transStartPos, transStartRot.X, new Shot(transEndPos, transEndRot.X, transEndFov), transSpeed);

    public void TransitionTo(Vector3 transEndPos, Vector3 transEndRot, float transSpeed, float transEndFov) =>
        Transition(tr.Position, tr.LocalPitch, new Shot(transEndPos, transEndRot.X, transEndFov), transSpeed);

    public void SetWinnerCam(Node winnerTr)
    {
        // With both flags down nothing takes the rig over after the transition, so it rests on the
        // winner.
        deathCaming = following = false;
        // Farther winners get a slower move: 5 units away gives speed 1, or one second, and from
        // 10 units on the floor of 0.5 makes it two.
        float x = winnerTr.Position.X, speed = MathF.Max(1.5f - 0.1f * MathF.Abs(x - tr.Position.X), 0.5f);
        Transition(tr.Position, tr.LocalPitch, new Shot(new(x, 1.8f, -7), WinnerPitch, StandardFov), speed);
    }

    public void SkyPos() => Snap(skyPos);

    /// <summary>
    /// Ends on camPos and camRot, the pose that following and the death camera also aim for and
    /// overwrite.
    /// </summary>
    public void DownToArena() => Transition(skyPos, LevelPitch, new Shot(camPos, camRot, StandardFov), speed: 0.75f);

    public void TutorialIntro() => Transition(new(5, 2, -5), camRot, new Shot(new(-1.8f, 2.2f, -9), camRot, StandardFov), speed: 0.35f);

    public void CareerIntro(int s)
    {
        // Step 1 sets off from where step 0 ends; other steps do nothing.
        if (s == 0) Transition(CareerPanStart, camRot, new Shot(CareerPanEnd, camRot, limits.MinFov), speed: 0.75f);
        else if (s == 1) Transition(CareerPanEnd, camRot, new Shot(camPos, camRot, limits.MinFov), speed: 2);
    }

    public void ArcadeIntro(int s)
    {
        // The step must be 0 to 2, as it indexes the tour unchecked.
        var (from, to, speed, fov) = ArcadeTour[s];
        Transition(from, LevelPitch, new Shot(to, LevelPitch, fov), speed);
    }

    public void ArcadePos(int s)
    {
        if (s < 0 || s >= ArcadeShots.Length) return;
        Snap(ArcadeShots[s]);
        // Only the last shot sets the field of view; the others keep the current one.
        if (s == ArcadeShots.Length - 1) cam.FieldOfView = limits.MinFov;
    }

    void Snap(Vector3 position) => (tr.Position, tr.LocalPitch) = (position, LevelPitch);

    /// <summary>
    /// The field of view always starts from the camera's current value, even when the position is
    /// given, so it does not jump.
    /// </summary>
    void Transition(Vector3 from, float fromPitch, Shot to, float speed)
    {
        (transStart, transEnd) = (new Shot(from, fromPitch, cam.FieldOfView), to);
        (transTimer, transSpeed, transitioning) = (0, speed, true);
    }

    void StepTransition()
    {
        // Tested before stepping, so the flag stays up in the frame that reaches the end pose and
        // drops in the next LateUpdate, which leaves the rig still. Following resumes one frame
        // after that.
        transitioning = transTimer < 1;
        if (!transitioning) return;
        transTimer = MathF.Min(transTimer + transSpeed * Time.Delta, 1);
        float t = Maths.SmoothStep(transTimer);
        tr.Position = Maths.Lerp(transStart.Position, transEnd.Position, t);
        tr.LocalPitch = Maths.Lerp(transStart.Pitch, transEnd.Pitch, t);
        cam.FieldOfView = Maths.Lerp(transStart.Fov, transEnd.Fov, t);
    }

    readonly record struct Shot(Vector3 Position, float Pitch, float Fov);
}
