namespace Harena.Game;

/// <summary>A panel that shows the breakdown of a practice blow for a few seconds.</summary>
public sealed class DamageDetails : Component
{
    const float FadeIn = 0.5f, Hold = 2, FadeOut = 1;

    SpriteRenderer panel = null!;
    TextRenderer text = null!;
    float age = float.PositiveInfinity;

    public void Show(PracticeBlow blow) => (text.Text, panel.Color, age) = (blow.Describe(), Color.Transparent, 0);

    protected override void OnCreate() => (panel, text) = (tr.Get<SpriteRenderer>(), tr.Get<TextRenderer>("Text"));

    protected override void Update()
    {
        age += Time.Delta;
        panel.Color = Color.Faded(Maths.Clamp01(Math.Min(age / FadeIn, (FadeIn + Hold + FadeOut - age) / FadeOut)));
    }
}
