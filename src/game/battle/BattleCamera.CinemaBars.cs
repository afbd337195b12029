/*
 * Moves the two cinema bars as a mirrored pair, at y and -y, either at once or as a timed
 * cutscene. The cutscene runs as a sequence that slides the bars in if asked, holds, slides them
 * out and then hides them.
 */
namespace Harena.Game;

public sealed partial class BattleCamera
{
    const float BarsInY = 2.5f, BarsOutY = 5;
    const float SlideInSpeed = 1, SlideOutSpeed = 2;

    (Node Top, Node Bottom) cinemaBar;
    Sequence? cinemaBarEnum;

    public void ToggleCinemaBars(bool tog)
    {
        PlaceBars(tog ? BarsInY : BarsOutY);
        ShowBars(tog);
    }

    /// <summary>Shows the bars for <paramref name="dur"/> scaled seconds. They slide on unscaled time.</summary>
    public void CinemaBarsCutscene(float dur, bool fadeIn)
    {
        // Stops the earlier cutscene first, or both would place the bars in the same frames.
        cinemaBarEnum?.Stop();
        cinemaBarEnum = Run(Cutscene(dur, fadeIn));
    }

    IEnumerator<Wait> Cutscene(float duration, bool slideIn)
    {
        // Places the bars fully in. When sliding, the first step moves them back out before the
        // first yield.
        ToggleCinemaBars(true);
        if (slideIn)
            foreach (var frame in SlideBars(BarsOutY, BarsInY, SlideInSpeed)) yield return frame;
        yield return Wait.Seconds(duration);
        foreach (var frame in SlideBars(BarsInY, BarsOutY, SlideOutSpeed)) yield return frame;
        ShowBars(false);
    }

    IEnumerable<Wait> SlideBars(float from, float to, float speed)
    {
        // Speed 1 takes one unscaled second and speed 2 half a second; the clamp to 1 makes the
        // last step land exactly on the target.
        for (float progress = 0; progress < 1;)
        {
            progress = MathF.Min(progress + speed * Time.UnscaledDelta, 1);
            PlaceBars(Maths.Lerp(from, to, Maths.SmoothStep(progress)));
            yield return Wait.EndOfFrame;
        }
    }

    void PlaceBars(float y) => (cinemaBar.Top.LocalPoint, cinemaBar.Bottom.LocalPoint) = (new(0, y), new(0, -y));

    void ShowBars(bool shown) => cinemaBar.Top.Active = cinemaBar.Bottom.Active = shown;
}
