namespace Harena.Platform;

/// <summary>The point of a block of text that lies on its node. Lines are aligned to the same side.</summary>
public enum TextAnchor { TopLeft, TopCentre, TopRight, MiddleLeft, MiddleCentre, MiddleRight, BottomLeft, BottomCentre, BottomRight }

/// <summary>Shows outlined text in the game's font. "\n" starts a new line.</summary>
public sealed class TextRenderer : Renderer
{
    TextLayout? layout;

    public string Text { get; set => Relayout(ref field, value); } = "";

    /// <summary>The height of a Chinese character, in units.</summary>
    public float Size { get; set => Relayout(ref field, value); } = 0.2f;

    public TextAnchor Anchor { get; set => Relayout(ref field, value); } = TextAnchor.MiddleCentre;

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineSpacing { get; set => Relayout(ref field, value); } = 1.2f;

    /// <summary>Longer lines are broken, at spaces or between Chinese characters.</summary>
    public float WrapWidth { get; set => Relayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>A larger block of text is shrunk to fit.</summary>
    public Vector2 MaxSize { get; set => Relayout(ref field, value); } = Vector2.PositiveInfinity;

    public Color Outline { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float OutlineWidth { get; set; } = 0.09f;

    /// <summary>The size at which the text is really drawn, after shrinking to fit.</summary>
    public float FittedSize => Size * Layout.Fit;

    /// <summary>The corners of the block, in the node's own units.</summary>
    public (Vector2 Min, Vector2 Max) Bounds => Layout.Bounds;

    TextLayout Layout => layout ??= new TextLayout(this);

    /// <summary>Whether the font can show this character.</summary>
    public static bool HasGlyph(char character)
    {
        using var font = TextLayout.Typeface.ToFont();
        return font.ContainsGlyph(character);
    }

    internal override void Draw(Painter painter, Color tint)
    {
        if (Layout.Glyphs is not { } glyphs) return;
        // Fading faster than the letters, the outline never shows through them as a dark smudge.
        var outline = Outline with { A = Outline.A * tint.A * tint.A };
        float strokeWidth = 2 * OutlineWidth * Size * TextLayout.Points;
        painter.DrawText(glyphs, tr.WorldMatrix, Layout.Fit / TextLayout.Points, tint, outline, strokeWidth);
    }

    protected override void OnDestroy() => layout?.Glyphs?.Dispose();

    void Relayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value)) return;
        property = value;
        layout?.Glyphs?.Dispose();
        layout = null;
    }
}
