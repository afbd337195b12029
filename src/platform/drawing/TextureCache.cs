using SkiaSharp;

namespace Harena.Platform;

/// <summary>Keeps sprites as pixels at the screen's size, on the graphics card if there is one.</summary>
sealed class TextureCache(GRContext? gpu) : IDisposable
{
    /// <summary>Past this many pixels, on a screen of the standard size, the pictures unseen for longest are let go.</summary>
    const long PixelBudget = 14_000_000;

    /// <summary>Screen sizes are rounded up to these steps, so that dragging the window's edge seldom redraws everything.</summary>
    const float ScaleStep = 0.25f;

    const float LargestScale = 3;

    readonly Dictionary<Sprite, Texture> textures = [];
    readonly HashSet<Sprite> missing = [];
    float scale = 1;
    long frame, pixels;

    public SKImage this[Sprite sprite] => textures[sprite].Image;

    public void BeginFrame(float screenScale)
    {
        frame++;
        float wanted = Math.Clamp(MathF.Ceiling(screenScale / ScaleStep) * ScaleStep, ScaleStep, LargestScale);
        if (wanted == scale) return;
        Dispose();
        scale = wanted;
    }

    /// <summary>Makes sure that every picture of these renderers is ready.</summary>
    public void Prepare(ReadOnlySpan<DrawList.Entry> renderers)
    {
        foreach (ref readonly var entry in renderers)
        {
            if (((Renderer)entry.Component).Picture is not { } sprite) continue;
            if (textures.TryGetValue(sprite, out var texture)) texture.LastSeen = frame;
            else missing.Add(sprite);
        }
        if (missing.Count > 0) RasteriseMissing();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) texture.Image.Dispose();
        textures.Clear();
        pixels = 0;
    }

    void RasteriseMissing()
    {
        Sprite[] sprites = [.. missing];
        missing.Clear();
        var images = new SKImage[sprites.Length];
        Parallel.For(0, sprites.Length, i => images[i] = sprites[i].Rasterise(scale));

        foreach (var (sprite, image) in sprites.Zip(images))
        {
            var texture = textures[sprite] = new Texture(Upload(image)) { LastSeen = frame };
            pixels += texture.Pixels;
        }
        LetGoOfTheOldest();
    }

    SKImage Upload(SKImage image)
    {
        if (gpu == null || image.ToTextureImage(gpu, mipmapped: true, budgeted: false) is not { } uploaded) return image;
        image.Dispose();
        return uploaded;
    }

    void LetGoOfTheOldest()
    {
        float budget = PixelBudget * scale * scale;
        if (pixels <= budget) return;
        // The last frame's pictures are spared too: those of a camera still to come have not been seen in this one yet.
        foreach (var (sprite, texture) in textures.Where(pair => pair.Value.LastSeen < frame - 1).OrderBy(pair => pair.Value.LastSeen).ToList())
        {
            pixels -= texture.Pixels;
            texture.Image.Dispose();
            textures.Remove(sprite);
            if (pixels <= budget) return;
        }
    }

    sealed class Texture(SKImage image)
    {
        public SKImage Image { get; } = image;
        public long Pixels { get; } = (long)image.Width * image.Height;
        public long LastSeen { get; set; }
    }
}
