using SkiaSharp;

namespace Harena.Platform;

/// <summary>A sprite's pixels. They are drawn in the background, and only a frame that really shows them waits for that.</summary>
sealed class Texture : IDisposable
{
    readonly Lazy<SKImage> raster;
    readonly Task rasterising;
    readonly GRContext? gpu;
    SKImage? uploaded;
    bool hasMipmaps;

    public Texture(Sprite sprite, float scale, GRContext? gpu)
    {
        this.gpu = gpu;
        Size = sprite.PixelSize(scale);
        raster = new(() => sprite.Rasterise(scale));
        rasterising = Task.Run(() => raster.Value);
    }

    public SKSizeI Size { get; }
    public long Pixels => (long)Size.Width * Size.Height;

    /// <summary>The frame in which a renderer last had this picture.</summary>
    public long LastSeen { get; set; }

    /// <summary>The pixels, on the graphics card if there is one. Most pictures never need mipmaps, so those are made on demand.</summary>
    public SKImage Image(bool mipmapped)
    {
        if (uploaded != null && (hasMipmaps || !mipmapped)) return uploaded;
        var source = uploaded ?? raster.Value;
        if (gpu == null || source.ToTextureImage(gpu, mipmapped, budgeted: false) is not { } copy) return source;
        if (copy != source) source.Dispose();
        hasMipmaps = mipmapped;
        return uploaded = copy;
    }

    public void Dispose()
    {
        if (uploaded != null) uploaded.Dispose();
        else rasterising.ContinueWith(_ => raster.Value.Dispose());
    }
}
