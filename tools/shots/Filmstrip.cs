using SkiaSharp;

namespace Harena.Tools.Shots;

/// <summary>Films a battle from a close camera of its own, without the interface.</summary>
static class Filmstrip
{
    public const int Columns = 6;

    const float Scale = 0.3f;

    /// <summary>Pictures this many seconds of game time apart.</summary>
    /// <param name="subject">The x to look at, asked for each picture.</param>
    public static List<SKImage> Film(this TestGame game, Func<float> subject, params float[] intervals)
    {
        var camera = new Node("FilmCamera") { LocalPosition = new(0, 2.1f, -6.4f), LocalPitch = 7 };
        camera.Add(new Camera { Depth = 9, Background = Color.Black });
        var interfaceCamera = game.Find("UICamera").Get<Camera>();
        List<SKImage> pictures = [.. intervals.Select(Picture)];
        camera.Destroy();
        return pictures;

        SKImage Picture(float seconds)
        {
            double due = Time.Now + seconds;
            game.RunUntil(() => Time.Now >= due);
            camera.LocalPoint = camera.LocalPoint with { X = subject() };
            interfaceCamera.Enabled = false;
            var picture = game.Screenshot(Scale);
            interfaceCamera.Enabled = true;
            return picture;
        }
    }
}
