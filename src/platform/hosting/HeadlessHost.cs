using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Harena.Platform;

/// <summary>Runs real scenes frame by frame without a window or a sound card, for tests and tools.</summary>
public class HeadlessHost : IAudioOutput, IWebBrowser, IDisposable
{
    public const float FrameTime = 1f / 60;

    // Out of the way of the small ids that callers give to fingers of their own.
    const int GestureFinger = 99;

    FrameRenderer? renderer;

    /// <param name="saves">Where the game saves in place of <see cref="Store"/>: a real file, say, for a run that is killed.</param>
    public HeadlessHost(
        IReadOnlyDictionary<string, Action>? scenes = null, int seed = 1, MemoryStore? store = null, IPreferenceStore? saves = null)
    {
        Store = store ?? new MemoryStore();
        Host = new Host(saves ?? Store, this);
        Host.Provide<IWebBrowser>(this);
        Engine = new Engine(Host, scenes ?? new Dictionary<string, Action>(), seed);
    }

    public Engine Engine { get; }
    public Host Host { get; }
    public MemoryStore Store { get; }
    public Touchscreen Fingers => Host.Touchscreen;
    public Keyboard Keys => Host.Keyboard;

    /// <summary>The name of every clip started so far, such as "ui/00-click".</summary>
    public List<string> SoundsPlayed { get; } = [];

    public List<string> PagesOpened { get; } = [];

    public void RunFrames(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.RunFrame(FrameTime);
    }

    /// <summary>Runs for this many real seconds.</summary>
    public void RunFor(float seconds) => RunFrames(Maths.Round(seconds / FrameTime));

    /// <summary>Runs until the condition holds, and throws if it does not within the given real seconds.</summary>
    public void RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames * FrameTime > seconds) throw new TimeoutException($"Not true after {seconds} s in '{Engine.SceneName}': {text}");
            RunFrames();
        }
    }

    /// <summary>Finds an object as <see cref="Scene.Find"/> does, on the modal screen if one is open.</summary>
    public Node Find(string path)
    {
        (Engine.Modal ?? Engine).MakeCurrent();
        try { return Scene.Find(path); }
        finally { Engine.MakeCurrent(); }
    }

    /// <summary>The screen position of a button. Throws unless a finger there would really hit it.</summary>
    public Vector2 PositionOf(string path)
    {
        var target = Find(path);
        var camera = target.Engine.Cameras.Single(camera => camera.tr.Space == Space.Interface);
        var position = camera.WorldToScreen(new Vector3(target.Get<Collider>().Centre, 0));
        var hit = camera.Pick(position);
        return hit == target ? position : throw new InvalidOperationException($"A tap on '{path}' hits {hit?.Path ?? "nothing"}.");
    }

    public void Tap(string path) => Tap(PositionOf(path));

    /// <summary>Presses and lifts a finger, which takes two frames.</summary>
    public void Tap(Vector2 position)
    {
        Fingers.Press(GestureFinger, position);
        Fingers.Lift(GestureFinger);
        RunFrames(2);
    }

    /// <summary>Presses, moves and lifts a finger, which takes three frames.</summary>
    public void Swipe(Vector2 from, Vector2 by)
    {
        Fingers.Press(GestureFinger, from);
        Fingers.Move(GestureFinger, from + by);
        Fingers.Lift(GestureFinger);
        RunFrames(3);
    }

    /// <summary>Draws the scene as it stands, exactly as a window of that many pixels to the screen's pixel would.</summary>
    public SKImage Screenshot(float scale = 1)
    {
        var size = new SKSizeI(Maths.Round(Screen.Width * scale), Maths.Round(Screen.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        (renderer ??= new FrameRenderer()).Draw(Engine, surface.Canvas, SKRect.Create(size));
        return surface.Snapshot();
    }

    public void Dispose() => renderer?.Dispose();

    void IAudioOutput.Play(Voice voice) => SoundsPlayed.Add(voice.Clip.Name);

    void IWebBrowser.Open(WebAddress address) => PagesOpened.Add(address.Text);
}
