namespace Harena.Platform;

/// <summary>A place in the drawing order: by layer, then by order, then as the tree was built. Higher is nearer.</summary>
public readonly record struct SortKey(int Layer, int Order);

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the colours of a picture; the colour of a text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Lets <see cref="Color"/> tint everything below the node too, so that greying a button greys its caption.</summary>
    public bool TintsChildren { get; init; }

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The picture that must be in pixels before this can be drawn.</summary>
    internal virtual Sprite? Picture => null;

    internal abstract void Draw(Painter painter, Color tint);
}

/// <summary>Shows a picture with its pivot at the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Null shows nothing.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Stretches the picture to this size about the node; the borders named in its data-slice keep theirs.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Draws an unstretched picture in shades of its tint alone, as if it were cast in one material.</summary>
    public bool Monochrome { get; set; }

    internal override Sprite? Picture => Sprite;

    internal override void Draw(Painter painter, Color tint)
    {
        if (Sprite == null) return;
        if (Size is { } size) painter.DrawStretched(Sprite, tr.WorldMatrix, size, tint);
        else painter.DrawSprite(Sprite, tr.WorldMatrix, tint, Monochrome);
    }
}
