/*
 * Fades a panel in, holds it and fades it out by one timer, which Show sets to zero and Update
 * advances.
 */
namespace Harena.Game;

/// <summary>A panel that shows the breakdown of a practice blow for a few seconds.</summary>
public sealed class DamageDetails : Component
{
    const float FadeIn = 0.5f, Hold = 2, FadeOut = 1;

    SpriteRenderer panel = null!;
    TextRenderer dmgDetailsText = null!;
    /// <summary>
    /// At infinity the time left is minus infinity, which clamps to 0 and keeps the panel hidden
    /// until the first Show.
    /// </summary>
    float dmgDetailsTimer = float.PositiveInfinity;

    public void Show(PracticeBlow blow) => (dmgDetailsText.Text, panel.Color, dmgDetailsTimer) = (blow.Describe(), Color.Transparent, 0);

    protected override void OnCreate() => (panel, dmgDetailsText) = (tr.Get<SpriteRenderer>(), tr.Get<TextRenderer>("Text"));

    protected override void Update()
    {
        dmgDetailsTimer += Time.Delta;
        float timeLeft = FadeIn + Hold + FadeOut - dmgDetailsTimer;
        // At 0.25 s the first ramp gives 0.5, and at 3 s the second does.
        panel.Color = Color.Faded(Maths.Clamp01(Math.Min(dmgDetailsTimer / FadeIn, timeLeft / FadeOut)));
    }
}
