using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harena.Desktop;

/// <summary>There is no display, or none that can be drawn on.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The SDL window, with a Skia canvas on its OpenGL surface.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // Also told to Skia rather than read back: macOS reports 0, and Skia then crawls.
    const int StencilBits = 8;

    const uint GlRgba8 = 0x8058;

    /// <summary>Waiting for a display slower than this would hold the game below its frame rate.</summary>
    const float SlowestSyncedRefresh = 59;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* gl;
    readonly FrameRenderer renderer;
    SKSurface? surface;
    SKSizeI surfaceSize;

    /// <param name="waitForDisplay">False lets frames be shown as fast as they are drawn.</param>
    public GameWindow(bool waitForDisplay = true)
    {
        var icon = Task.Run(() => Sprite.Load("ui/app-icon").Rasterise(0.5f));
        LinuxLibraries.Hush();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "there is no display");
        // With no display at hand SDL falls back on drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev") throw new DisplayException("there is no display.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow("Harena"u8, Screen.Width, Screen.Height, flags);
        Require(window != null, "no OpenGL window could be opened");
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        gl = SDL_GL_CreateContext(window);
        Require(gl != null, "OpenGL is not available");

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
        SDL_GL_SetSwapInterval(waitForDisplay && mode != null && mode->refresh_rate >= SlowestSyncedRefresh ? 1 : 0);

        // Under X11 the lookup answers for any name at all, and Skia crashes calling the EGL functions it is promised.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        Gpu = (functions == null ? null : GRContext.CreateGl(functions)) ?? throw new DisplayException("this OpenGL is too old.");
        renderer = new FrameRenderer(Gpu);
        using var iconPixels = icon.Result;
        SetIcon(iconPixels);
    }

    public GRContext Gpu { get; }

    /// <summary>The size in the units that mouse positions come in, which on a dense screen are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>The canvas of the next frame, as large as the window now is.</summary>
    public SKCanvas Canvas
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            var size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
            if (surface == null || size != surfaceSize)
            {
                surface?.Dispose();
                using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
                surface = SKSurface.Create(Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                    ?? throw new DisplayException("this OpenGL surface cannot be drawn on.");
                surfaceSize = size;
            }
            return surface.Canvas;
        }
    }

    public void Draw(Engine engine)
    {
        renderer.Draw(engine, Canvas, FrameRenderer.Letterbox(surfaceSize));
        Present();
    }

    /// <summary>Draws a share of a scene where the next frame will cover it; see <see cref="FrameRenderer.DrawShare"/>.</summary>
    public void DrawUnseen(Engine engine, int share, int shares)
    {
        renderer.DrawShare(engine, Canvas, FrameRenderer.Letterbox(surfaceSize), share, shares);
        Gpu.Flush();
    }

    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface?.Dispose();
        Gpu.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void Require(bool condition, string otherwise)
    {
        if (!condition) throw new DisplayException($"{otherwise} ({SDL_GetError()}).");
    }

    void SetIcon(SKImage image)
    {
        using var bitmap = new SKBitmap(image.Info.WithAlphaType(SKAlphaType.Unpremul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
