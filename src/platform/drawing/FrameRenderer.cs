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
            foreach (var camera in shown.Cameras) Draw(camera, canvas, target, 0, 1);
    }

    /// <summary>Draws one of so many equal shares of a scene's renderers, which readies their textures, letters and shaders.</summary>
    public void DrawShare(Engine engine, SKCanvas canvas, SKRect target, int share, int shares)
    {
        textures.BeginFrame(target.Height / Screen.Height);
        foreach (var camera in engine.Cameras) Draw(camera, canvas, target, share, shares);
    }

    public void Dispose()
    {
        painter.Dispose();
        textures.Dispose();
    }

    void Draw(Camera camera, SKCanvas canvas, SKRect target, int first, int stride)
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
        for (int i = first; i < renderers.Length; i += stride)
            if (renderers[i].Tint.A > 0) ((Renderer)renderers[i].Component).Draw(painter, renderers[i].Tint);
        canvas.Restore();
    }
}
