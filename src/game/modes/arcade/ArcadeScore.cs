namespace Harena.Game;

/// <summary>The Arcade's running score. It pops with each win, and ends up in the middle of the end screen.</summary>
public sealed class ArcadeScore : Component
{
    const float PopSpeed = 2, PopScale = 2, EndScale = 1.4f;

    static readonly Vector2 PopStart = new(0, 2.3f), OutOfSight = new(0, 50);
    static readonly Color transparent = Color.Faded(0.2f);

    TextRenderer text = null!;
    float updatingScoreTimer = 1;

    public static Vector2 Top => new(0, 2.4f);
    public static Vector2 OnEndScreen => new(0, 0.6f);

    public void Pop(int score)
    {
        (text.Text, updatingScoreTimer) = ($"{score}", 0);
        ShowPop();
    }

    public void MoveToTop() => Settle(Top, 1);

    public void MoveOutOfSight() => Settle(OutOfSight, 1);

    public void MoveToEndScreen() => Settle(OnEndScreen, EndScale);

    protected override void OnCreate() => text = tr.Get<TextRenderer>();

    // On unscaled time, because every win is followed by slow motion.
    protected override void Update()
    {
        if (updatingScoreTimer >= 1) return;
        updatingScoreTimer = Math.Min(updatingScoreTimer + PopSpeed * Time.UnscaledDelta, 1);
        ShowPop();
    }

    void ShowPop()
    {
        float t = Maths.SmoothStep(updatingScoreTimer);
        Show(Maths.Lerp(PopStart, Top, t), Maths.Lerp(PopScale, 1, t), Color.Lerp(transparent, Color.White, t));
    }

    void Settle(Vector2 point, float scale)
    {
        updatingScoreTimer = 1;
        Show(point, scale, Color.White);
    }

    void Show(Vector2 point, float scale, Color color) => (tr.LocalPoint, tr.LocalScale, text.Color) = (point, new(scale), color);
}
