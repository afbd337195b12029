namespace Harena.Game;

/// <summary>Shows the breakdown of a practice blow in its node's text for a few seconds.</summary>
public sealed class DamageDetails : Component
{
    const float FadeIn = 0.5f, Hold = 2, FadeOut = 1, Opacity = 0.6f;

    TextRenderer text = null!;
    float age = float.PositiveInfinity;

    public void Show(PracticeBlow blow) => (text.Text, text.Color, age) = (blow.Describe(), Color.Transparent, 0);

    protected override void OnCreate() => text = tr.Get<TextRenderer>();

    protected override void Update()
    {
        age += Time.Delta;
        text.Color = Color.Faded(Opacity * Maths.Clamp01(Math.Min(age / FadeIn, (FadeIn + Hold + FadeOut - age) / FadeOut)));
    }
}
