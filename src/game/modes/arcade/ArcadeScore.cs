namespace Harena.Game;

/// <summary>The Arcade's running score. It pops with each win, and ends up in the middle of the end screen.</summary>
public sealed class ArcadeScore : Component
{
    const float PopSpeed = 2, PopScale = 2, EndScale = 1.4f;

    static readonly Vector2 PopStart = new(0, 2.3f), OutOfSight = new(0, 50);
    static readonly Color transparent = Color.Faded(0.2f);

    TextRenderer text = null!;
    SpriteRenderer titleArt = null!;
    float updatingScoreTimer = 1;
    bool onEndScreen;

    public static Vector2 Top => new(0, 2.4f);
    public static Vector2 OnEndScreen => new(0, 0.6f);

    public void Pop(int score)
    {
        (text.Text, updatingScoreTimer) = ($"{score}", 0);
        ShowPop();
    }

    public void MoveToTop() => Settle(Top, 1);

    public void MoveOutOfSight() => Settle(OutOfSight, 1);

    public void MoveToEndScreen()
    {
        Settle(OnEndScreen, EndScale);
        onEndScreen = true;
    }

    protected override void OnCreate()
    {
        text = tr.Get<TextRenderer>();
        titleArt = tr.Parent!.Get<SpriteRenderer>("Title/Art");
    }

    // On unscaled time, because every win is followed by slow motion.
    protected override void Update()
    {
        if (updatingScoreTimer >= 1) return;
        updatingScoreTimer = Math.Min(updatingScoreTimer + PopSpeed * Time.UnscaledDelta, 1);
        ShowPop();
    }

    // After the animators, in the pose that is drawn. A title that comes in across the top would be drawn through the score,
    // so the score waits until the title has settled beneath it.
    protected override void LateUpdate() => text.Enabled = !IsCrossedByTitle();

    bool IsCrossedByTitle()
    {
        // The end screen's panel lies over the last title.
        if (onEndScreen || !titleArt.tr.IsShown || titleArt.Color.A <= 0 || titleArt.Sprite is not { } art) return false;
        var (scoreMin, scoreMax) = Extent(tr, text.Bounds.Min, text.Bounds.Max);
        var (artMin, artMax) = Extent(titleArt.tr, art.Centre - art.Size / 2, art.Centre + art.Size / 2);
        return artMin.X < scoreMax.X && scoreMin.X < artMax.X && artMin.Y < scoreMax.Y && scoreMin.Y < artMax.Y;
    }

    /// <summary>The upright box round a rectangle of a node, in the interface's units.</summary>
    static (Vector2 Min, Vector2 Max) Extent(Node node, Vector2 min, Vector2 max)
    {
        Vector2 a = node.ToWorld(min), b = node.ToWorld(max), c = node.ToWorld(new(min.X, max.Y)), d = node.ToWorld(new(max.X, min.Y));
        return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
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
