using SkiaSharp;

namespace Harena.Platform;

/// <summary>Keeps sprites as pixels at the screen's size, on the graphics card if there is one.</summary>
sealed class TextureCache(GRContext? gpu) : IDisposable
{
    /// <summary>Past this many pixels, on a screen of the standard size, the pictures unseen for longest are let go.</summary>
    const long PixelBudget = 8_000_000;

    /// <summary>Screen sizes are rounded up to these steps, so that dragging the window's edge seldom redraws everything.</summary>
    const float ScaleStep = 0.25f;

    const float LargestScale = 3;

    readonly Dictionary<Sprite, Texture> textures = [];
    float scale = 1;
    long frame, pixels;

    public Texture this[Sprite sprite] => textures[sprite];

    float Budget => PixelBudget * scale * scale;

    public void BeginFrame(float screenScale)
    {
        frame++;
        float wanted = Math.Clamp(MathF.Ceiling(screenScale / ScaleStep) * ScaleStep, ScaleStep, LargestScale);
        if (wanted == scale) return;
        Dispose();
        scale = wanted;
    }

    /// <summary>Starts on whichever pictures of these renderers are missing.</summary>
    public void Prepare(ReadOnlySpan<DrawList.Entry> renderers)
    {
        long before = pixels;
        foreach (ref readonly var entry in renderers)
        {
            if (((Renderer)entry.Component).Picture is not { } sprite) continue;
            if (!textures.TryGetValue(sprite, out var texture))
            {
                textures[sprite] = texture = new Texture(sprite, scale, gpu);
                pixels += texture.Pixels;
            }
            texture.LastSeen = frame;
        }
        if (pixels > before && pixels > Budget) LetGoOfTheOldest();
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) texture.Dispose();
        textures.Clear();
        pixels = 0;
    }

    void LetGoOfTheOldest()
    {
        // The last frame's pictures are spared too: those of a camera still to come have not been seen in this one yet.
        var unseen = textures.Where(pair => pair.Value.LastSeen < frame - 1);
        foreach (var (sprite, texture) in unseen.OrderBy(pair => pair.Value.LastSeen).ToList())
        {
            if (pixels <= Budget) break;
            pixels -= texture.Pixels;
            texture.Dispose();
            textures.Remove(sprite);
        }
        // Skia would keep them, in the hope of a new picture of exactly the same size.
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }
}
