using SkiaSharp;

namespace Harena.Platform;

/// <summary>Puts pictures and text on a canvas as one camera sees them.</summary>
sealed class Painter(TextureCache textures) : IDisposable
{
    /// <summary>Tints share a filter when they agree in these bits, which bounds how many filters a colour fade can make.</summary>
    const uint TintBits = 0xFCFCFC;

    /// <summary>Down to this many screen pixels to one of its own, a picture is crisper without mipmaps and does not yet shimmer.</summary>
    const float SharpReduction = 0.36f;

    static readonly SKSamplingOptions Sharp = new(SKFilterMode.Linear), Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly Dictionary<(uint Tint, bool Monochrome), SKColorFilter> tintFilters = [];
    readonly SKPaint imagePaint = new();
    readonly SKPaint fillPaint = new() { IsAntialias = true };
    readonly SKPaint outlinePaint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };
    SKCanvas canvas = null!;
    Matrix4x4 worldToCanvas;
    SKRect view;

    /// <param name="worldToCanvas">As <see cref="Camera.WorldToCanvas"/>, but ending in the canvas's own pixels.</param>
    public void Begin(SKCanvas canvas, in Matrix4x4 worldToCanvas, SKRect view) =>
        (this.canvas, this.worldToCanvas, this.view) = (canvas, worldToCanvas, view);

    public void DrawSprite(Sprite sprite, in Matrix4x4 pose, Color tint, bool monochrome = false)
    {
        var matrix = Project(pose, 1 / Sprite.Units);
        var corners = new Corners(sprite.ViewBox, matrix);
        if (corners.LieOutside(view)) return;
        canvas.SetMatrix(matrix);
        var texture = textures[sprite];
        bool mipmapped = NeedsMipmaps(corners, matrix, texture.Size.Width / sprite.ViewBox.Width);
        canvas.DrawImage(texture.Image(mipmapped), sprite.ViewBox, mipmapped ? Mipmapped : Sharp, Tinted(tint, monochrome));
    }

    public void DrawStretched(Sprite sprite, in Matrix4x4 pose, Vector2 size, Color tint)
    {
        var image = textures[sprite].Image(mipmapped: false);
        var slice = sprite.Slice;
        // Skia keeps the borders at their size in the image's pixels, so those are the units to draw in.
        float density = image.Width / sprite.ViewBox.Width;
        var half = size * Sprite.Units * density / 2;
        var target = new SKRect(-half.X, -half.Y, half.X, half.Y);
        var middle = SKRectI.Round(new SKRect(
            slice.Left * density, slice.Top * density, image.Width - slice.Right * density, image.Height - slice.Bottom * density));
        canvas.SetMatrix(Project(pose, 1 / (Sprite.Units * density)));
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, Tinted(tint));
    }

    public void DrawText(SKTextBlob glyphs, in Matrix4x4 pose, float scale, Color fill, Color outline, float strokeWidth)
    {
        canvas.SetMatrix(Project(pose, scale));
        if (strokeWidth > 0)
        {
            outlinePaint.Color = outline.ToSkia();
            outlinePaint.StrokeWidth = strokeWidth;
            canvas.DrawText(glyphs, 0, 0, outlinePaint);
        }
        fillPaint.Color = fill.ToSkia();
        canvas.DrawText(glyphs, 0, 0, fillPaint);
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        fillPaint.Dispose();
        outlinePaint.Dispose();
        foreach (var filter in tintFilters.Values) filter.Dispose();
    }

    // In perspective a picture is smallest at one of its corners.
    static bool NeedsMipmaps(in Corners corners, in SKMatrix m, float density)
    {
        var (x, y) = (corners.X / corners.Depth, corners.Y / corners.Depth);
        var across = Vector4.Hypot(new Vector4(m.ScaleX) - x * m.Persp0, new Vector4(m.SkewY) - y * m.Persp0);
        var down = Vector4.Hypot(new Vector4(m.SkewX) - x * m.Persp1, new Vector4(m.ScaleY) - y * m.Persp1);
        return Vector4.LessThanOrEqualAny(corners.Depth, Vector4.Zero)
            || Vector4.LessThanAny(Vector4.Min(across, down), corners.Depth * (SharpReduction * density));
    }

    /// <summary>The mapping to the canvas from a plane with y down, whose units are <paramref name="scale"/> of the pose's.</summary>
    SKMatrix Project(in Matrix4x4 pose, float scale)
    {
        var m = pose * worldToCanvas;
        return new SKMatrix(
            m.M11 * scale, -m.M21 * scale, m.M41,
            m.M12 * scale, -m.M22 * scale, m.M42,
            m.M13 * scale, -m.M23 * scale, m.M43);
    }

    /// <summary>Turns a picture's light and shade into shades of one colour, which a light grey takes on exactly.</summary>
    static SKColorFilter ShadesOf(Color color)
    {
        const float Floor = 0.14f, Gain = 1.25f;
        return SKColorFilter.CreateColorMatrix([.. Row(color.R), .. Row(color.G), .. Row(color.B), 0, 0, 0, 1, 0]);

        static float[] Row(float channel) => [0.3f * Gain * channel, 0.59f * Gain * channel, 0.11f * Gain * channel, 0, Floor * channel];
    }

    SKPaint Tinted(Color tint, bool monochrome = false)
    {
        var color = tint.ToSkia();
        var key = ((uint)color & TintBits, monochrome);
        SKColorFilter? filter = null;
        if (key != (TintBits, false) && !tintFilters.TryGetValue(key, out filter))
        {
            filter = monochrome ? ShadesOf(tint) : SKColorFilter.CreateBlendMode(color.WithAlpha(255), SKBlendMode.Modulate);
            tintFilters[key] = filter;
        }
        imagePaint.ColorFilter = filter;
        imagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        return imagePaint;
    }

    /// <summary>A picture's four corners on the canvas, before the division by depth.</summary>
    readonly struct Corners
    {
        public readonly Vector4 X, Y, Depth;

        public Corners(SKRect box, in SKMatrix m)
        {
            Vector4 x = new(box.Left, box.Right, box.Left, box.Right), y = new(box.Top, box.Top, box.Bottom, box.Bottom);
            X = x * m.ScaleX + y * m.SkewX + new Vector4(m.TransX);
            Y = x * m.SkewY + y * m.ScaleY + new Vector4(m.TransY);
            Depth = x * m.Persp0 + y * m.Persp1 + new Vector4(m.Persp2);
        }

        // Not dividing keeps this right for ground that reaches behind the camera.
        public bool LieOutside(SKRect view) =>
            Vector4.LessThanAll(X, Depth * view.Left) || Vector4.GreaterThanAll(X, Depth * view.Right)
            || Vector4.LessThanAll(Y, Depth * view.Top) || Vector4.GreaterThanAll(Y, Depth * view.Bottom);
    }
}
