/*
 * Plays the two timed sequences of the career's ending as coroutines. The first moves the camera
 * through three shots and then hands over to the conversation through OfferFreedom; the second
 * runs once the champion's acceptance is confirmed and ends on the closing picture. Both are built
 * from Over, which turns elapsed time into a share from 0 to 1, and both work on the nodes and the
 * stage kept in the other half of the class.
 */
namespace Harena.Game;

// The glide through the palace, and the farewell on the farm.
public sealed partial class CareerEnding
{
    const float GlideSeconds = 2, SlowFade = 2, QuickFade = 0.5f, PictureFade = 1, TitleFade = 0.2f;
    /// <summary>
    /// Counted from 0, so this is the fourth entry of endPicPHide.
    /// </summary>
    const int RevealedPart = 3;

    /// <summary>
    /// Along the three shots the caption goes from hidden to full and back, while the black
    /// backdrop clears from 1 through 0.5 to 0.
    /// </summary>
    static readonly Shot Entrance = new(new(3, 1, -3.5f), FieldOfView: 40, Caption: 0, Backdrop: 1);
    static readonly Shot Hall = new(new(5.25f, 1.35f, -5), FieldOfView: 36, Caption: 1, Backdrop: 0.5f);
    static readonly Shot Audience = new(new(7.3f, 1.7f, -6.5f), FieldOfView: 32, Caption: 0, Backdrop: 0);

    /// <summary>Gives <paramref name="show"/> the share of the time that has passed, each frame until it is 1.</summary>
    static IEnumerable<Wait> Over(float seconds, Action<float> show)
    {
        for (float t = 0; t < 1;)
        {
            // Capped so that the last call gets exactly 1 and every fade or move ends on its
            // target. With 2 seconds and frames of 0.5 seconds, show receives 0.25, 0.5, 0.75 and
            // 1.
            t = Math.Min(t + Time.Delta / seconds, 1);
            show(t);
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// Nodes are switched on here as well, so callers can pass renderers that are still hidden.
    /// </summary>
    static IEnumerable<Wait> FadeIn(float seconds, params Renderer[] renderers) => Over(seconds, t =>
    {
        foreach (var renderer in renderers) (renderer.tr.Active, renderer.Color) = (true, Color.Faded(Maths.SmoothStep(t)));
    });

    /// <summary>
    /// The node stays active when the fade is done; it is merely transparent.
    /// </summary>
    static IEnumerable<Wait> FadeOut(float seconds, Renderer renderer) =>
        Over(seconds, t => renderer.Color = Color.Faded(1 - Maths.SmoothStep(t)));

    IEnumerator<Wait> CareerEndingEnum()
    {
        // The cosine curve starts at rest and is fastest at its end, and the sine curve below
        // starts at that same pace and slows to rest. The camera therefore passes the middle shot
        // without stopping. Halfway through, the first has covered about 0.29 of its way and the
        // second about 0.71.
        foreach (var wait in Over(GlideSeconds, t => Frame(Entrance, Hall, 1 - float.CosPi(t / 2)))) yield return wait;
        Drink();
        foreach (var wait in Over(GlideSeconds, t => Frame(Hall, Audience, float.SinPi(t / 2)))) yield return wait;
        OfferFreedom();
    }

    IEnumerator<Wait> CareerEndingOutroEnum()
    {
        // Update ignores taps in this stage, so the farewell can't be interrupted or started again
        // until the last line sets Finished.
        stage = Playing;
        ToggleResponses(false);
        ToggleDialogue(false);
        Drink();
        foreach (var wait in FadeIn(SlowFade, blackBg)) yield return wait;
        foreach (var wait in Narrate($"{playerName} was given a\nfarm somewhere in the provinces.", seconds: 2)) yield return wait;
        foreach (var wait in Narrate("Where he lived out the rest of\nhis days, presumably in peace.", seconds: 2.5f)) yield return wait;
        foreach (var wait in FadeIn(PictureFade, endPicSr)) yield return wait;

        // The cover is the empty farm again, so as it clears the champion appears.
        endPicMaskSr.tr.Active = endPicMaskSmall.Active = endPicPHide[RevealedPart].Active = true;
        foreach (var wait in FadeOut(PictureFade, endPicMaskSr)) yield return wait;
        yield return Wait.Seconds(1);
        // The button was hidden along with the dialogue at the start, and FadeIn switches it back
        // on.
        foreach (var wait in FadeIn(TitleFade, titleSr, okBtnSr)) yield return wait;
        stage = Finished;
    }

    /// <summary>
    /// The caption is set at the call, not when the waits are run, so each call must come after the
    /// previous caption has faded out. The first one takes 2 + 2 + 0.5 = 4.5 seconds in all.
    /// </summary>
    IEnumerable<Wait> Narrate(string caption, float seconds)
    {
        titleText.Text = caption;
        return FadeIn(SlowFade, titleText).Append(Wait.Seconds(seconds)).Concat(FadeOut(QuickFade, titleText));
    }

    void Frame(Shot from, Shot to, float t)
    {
        cam.tr.Position = Maths.Lerp(from.Position, to.Position, t);
        cam.FieldOfView = Maths.Lerp(from.FieldOfView, to.FieldOfView, t);
        titleText.Color = Color.Faded(Maths.Lerp(from.Caption, to.Caption, t));
        blackBg.Color = Color.Faded(Maths.Lerp(from.Backdrop, to.Backdrop, t));
    }

    void Drink()
    {
        emperorAnim.Trigger("Drink");
        Sound.Consume(ConsumeSound.Drink);
    }

    /// <summary>A place on the camera's path, with the opacities of the caption and the black backdrop there.</summary>
    readonly record struct Shot(Vector3 Position, float FieldOfView, float Caption, float Backdrop);
}
