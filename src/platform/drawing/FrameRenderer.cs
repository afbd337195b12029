using SkiaSharp;

namespace Harena.Platform;

/// <summary>Draws an engine's cameras on any canvas: the window's, or one in memory that becomes a PNG.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly DrawList list = new();
    readonly TextureCache textures;
    readonly Painter painter;

    /// <param name="gpu">The context of the canvases to come, if they are on the graphics card.</param>
    public FrameRenderer(GRContext? gpu = null)
    {
        textures = new TextureCache(gpu);
        painter = new Painter(textures);
    }

    /// <summary>The largest rectangle of the screen's shape in the middle of a surface.</summary>
    public static SKRect Letterbox(SKSize surface) => SKRect.Create(surface).AspectFit(new SKSize(Screen.Width, Screen.Height));

    /// <summary>Draws the screen into <paramref name="target"/> and blackens the rest of the canvas.</summary>
    public void Draw(Engine engine, SKCanvas canvas, SKRect target)
    {
        textures.BeginFrame(target.Height / Screen.Height);
        canvas.Clear(SKColors.Black);
        for (var shown = engine; shown != null; shown = shown.Modal)
            foreach (var camera in shown.Cameras) Draw(camera, canvas, target);
    }

    public void Dispose()
    {
        painter.Dispose();
        textures.Dispose();
    }

    void Draw(Camera camera, SKCanvas canvas, SKRect target)
    {
        var renderers = list.Collect<Renderer>(camera.tr.Engine.Root, camera.tr.Space);
        textures.Prepare(renderers);

        float scale = target.Height / Screen.Height;
        var screenToTarget = new Matrix4x4 { M11 = scale, M22 = scale, Z = new Vector4(target.Left, target.Top, 1, 0) };
        var view = SKMatrix.CreateScaleTranslation(scale, scale, target.Left, target.Top).MapRect(camera.CanvasRect);
        canvas.Save();
        canvas.ClipRect(view);
        if (camera.Background is { } background) canvas.Clear(background.ToSkia());
        painter.Begin(canvas, camera.WorldToCanvas() * screenToTarget, view);
        foreach (ref readonly var entry in renderers)
            if (entry.Tint.A > 0) ((Renderer)entry.Component).Draw(painter, entry.Tint);
        canvas.Restore();
    }
}
