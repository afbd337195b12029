/*
 * Drives the effects that lie over the whole view: dark corners, a red flash and a blood splatter.
 * FindOverlays and then LayOutOverlays must run first, to gather the nodes, set them at rest and
 * read the gore option. Vignette(true) only arms the flash; AdvanceFlash, called from Update while
 * redScreening is set, moves the timer from 0 to 1 and takes both the red tint and the darkness of
 * the corners from it. The splatter keeps its own time in a sequence.
 */
namespace Harena.Game;

// What covers the picture: the dark corners, the red flash of a death and the splatter of a heavy blow.
public sealed partial class BattleHUD
{
    const float VignetteScale = 2.5f, HeavyVignetteScale = 4;
    /// <summary>
    /// The timer's peak and its speeds per second: the flash takes 0.5 / 3, about 0.17 seconds, to
    /// rise and 0.5 / 0.25 = 2 seconds to fade.
    /// </summary>
    const float FlashPeak = 0.5f, FlashRiseSpeed = 3, FlashFallSpeed = 0.25f;
    const float SplatterSeconds = 0.5f;

    static readonly Color VignetteClr = new(0, 0.1f, 0.1f, 0.7f), HeavyVignetteClr = new(0.1f, 0, 0, 0.9f);
    static readonly Color RedScreenClr = Color.Faded(0.3f);

    SpriteRenderer[] vignette = null!;
    SpriteRenderer redScreen = null!;
    Animator bloodSplatterCamAnim = null!;
    Sequence? hideSplatter;
    bool redScreening;
    float redScreenTimer;
    int gore;

    /// <summary>True starts the death flash, unless it is asked for one player; false puts the corners back to rest.</summary>
    public void Vignette(bool tog, int player = Team.None)
    {
        if (!tog)
        {
            // Leaves redScreening alone, so a flash that was just armed still runs and darkens the
            // corners again from its next step.
            DarkenCorners(0);
        }
        else if (player is not (Team.One or Team.Two))
        {
            (redScreenTimer, redScreening) = (0, true);
            (redScreen.tr.Active, redScreen.Color) = (true, Color.Transparent);
        }
    }

    /// <summary>A new splatter starts its half second afresh.</summary>
    /// <param name="pos">A point of the interface.</param>
    public void BloodSplatterCam(Vector2 pos)
    {
        if (gore < GoreLevel.High) return;
        (bloodSplatterCamAnim.tr.Active, bloodSplatterCamAnim.tr.Point) = (true, pos);
        bloodSplatterCamAnim.Trigger("on");
        // The earlier sequence would otherwise hide the new splatter before its time is up.
        hideSplatter?.Stop();
        hideSplatter = Run(HideSplatter());
    }

    void FindOverlays()
    {
        vignette = [.. Vignettes.Find().Select(corner => corner.Get<SpriteRenderer>())];
        redScreen = Scene.Get<SpriteRenderer>("RedScreen");
        bloodSplatterCamAnim = Scene.Get<Animator>("BloodSplatterCam");
    }

    void LayOutOverlays()
    {
        var game = GameMaster.instance;
        Vignettes.Place([.. vignette.Select(corner => corner.tr)], game.GetDistToScreenXEdge(), GameMaster.uiCamSize);
        Vignette(false);
        bloodSplatterCamAnim.tr.Active = redScreen.tr.Active = false;
        gore = game.option[Option.Gore];
    }

    void AdvanceFlash()
    {
        // Tested before the timer moves, so the frame that reaches 1 has already drawn strength 0
        // and the corners are back at rest when the flash stops.
        if (redScreenTimer >= 1)
        {
            redScreening = redScreen.tr.Active = false;
            return;
        }
        redScreenTimer = redScreenTimer < FlashPeak
            ? MathF.Min(redScreenTimer + FlashRiseSpeed * Time.Delta, FlashPeak)
            : MathF.Min(redScreenTimer + FlashFallSpeed * Time.Delta, 1);
        // A triangle over the timer, then smoothed: 0.25 gives 0.5 before smoothing, the peak at
        // 0.5 gives 1, and 0.75 gives 0.5 again.
        float strength = Maths.SmoothStep(1 - MathF.Abs(redScreenTimer / FlashPeak - 1));
        redScreen.Color = Color.Lerp(Color.Transparent, RedScreenClr, strength);
        DarkenCorners(strength);
    }

    void DarkenCorners(float strength)
    {
        foreach (var corner in vignette)
        {
            corner.Color = Color.Lerp(VignetteClr, HeavyVignetteClr, strength);
            corner.tr.LocalScale = new(Maths.Lerp(VignetteScale, HeavyVignetteScale, strength));
        }
    }

    IEnumerator<Wait> HideSplatter()
    {
        yield return Wait.Seconds(SplatterSeconds);
        bloodSplatterCamAnim.tr.Active = false;
    }
}
