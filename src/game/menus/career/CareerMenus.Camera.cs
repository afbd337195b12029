/*
 * Moves the hub's camera to the place that belongs to a screen, by a glide over several frames or
 * by a jump. MoveCameraFor picks between them from the new stage and from menuStage, which must
 * still hold the previous one.
 */
namespace Harena.Game;

// The camera glides between three places of the school.
public sealed partial class CareerMenus
{
    public const float Courtyard = -10, Barracks = 0, Gate = 8.5f, CameraHeight = 1.74f;

    const float GlideSpeed = 4;

    Node camTr = null!;
    Sequence? moveCamEnum;

    static float PlaceOf(int stage) => stage switch { CareerStage.Start => Courtyard, CareerStage.NextFight => Gate, _ => Barracks };

    /// <summary>Screens that the player walks to are glided to; those that follow a battle are there at once.</summary>
    void MoveCameraFor(int stage)
    {
        bool glides = stage switch
        {
            CareerStage.Start or CareerStage.NextFight => menuStage == CareerStage.Home,
            CareerStage.Home => menuStage != CareerStage.UpgradeSelection,
            _ => stage == CareerStage.CharacterSelection,
        };
        // Customization is in neither group, so the camera stays where it is.
        bool jumps = stage is CareerStage.UpgradeSelection or CareerStage.Surgeon or CareerStage.GameOver;
        if (glides || jumps) MoveMenuCamera(PlaceOf(stage), instantly: jumps);
    }

    void MoveMenuCamera(float x, bool instantly)
    {
        // A glide still under way would go on writing the camera's position against the new move.
        // The new glide starts from wherever the old one stopped.
        moveCamEnum?.Stop();
        var end = new Vector2(x, CameraHeight);
        if (instantly) camTr.Point = end;
        else moveCamEnum = Run(MoveMenuCameraEnum(camTr.Point, end));
    }

    IEnumerator<Wait> MoveMenuCameraEnum(Vector2 start, Vector2 end)
    {
        for (float t = 0; t < 1;)
        {
            // The cap makes the last step land exactly on the end point: with a Delta of 0.1, t
            // runs 0.4, 0.8, 1.
            t = Math.Min(t + GlideSpeed * Time.Delta, 1);
            camTr.Point = Maths.Lerp(start, end, Maths.SmoothStep(t));
            yield return Wait.EndOfFrame;
        }
    }
}
