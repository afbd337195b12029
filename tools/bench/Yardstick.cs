using SkiaSharp;

namespace Harena.Tools.Bench;

/// <summary>Three backdrop layers that fill the window and 300 turning fighters' parts, drawn straight through Skia.</summary>
sealed class Yardstick(GameWindow window) : IDisposable
{
    const int Columns = 20, Rows = 15;

    /// <summary>As in a battle, where a fighter is about a third of the screen high.</summary>
    const float PixelsPerUnit = 140;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKImage[] layers = Upload(window, ["arenas/colosseum/sky", "arenas/colosseum/arcade", "arenas/colosseum/podium"]);
    readonly SKImage[] parts = Upload(window, PartNames);
    int frame;

    static string[] PartNames { get; } =
        [.. new[] { "torso", "head", "upper-arm", "lower-arm", "legs", "feet" }.Select(part => $"body/roman/{part}-0")];

    public void Draw()
    {
        var canvas = window.Canvas;
        canvas.Clear(SKColors.Black);
        foreach (var layer in layers) canvas.DrawImage(layer, SKRect.Create(Screen.Width, Screen.Height), Smooth);
        for (int i = 0; i < Columns * Rows; i++)
        {
            // Like parts follow each other, which lets Skia draw them in one batch: the fastest it can be.
            int part = i * parts.Length / (Columns * Rows);
            var half = Sprite.Load(PartNames[part]).Size * PixelsPerUnit / 2;
            canvas.Save();
            canvas.Translate((i % Columns + 0.5f) * Screen.Width / Columns, (i / Columns + 0.5f) * Screen.Height / Rows);
            canvas.RotateDegrees(frame + i);
            canvas.DrawImage(parts[part], new SKRect(-half.X, -half.Y, half.X, half.Y), Smooth);
            canvas.Restore();
        }
        window.Present();
        frame++;
    }

    public void Dispose()
    {
        foreach (var image in layers.Concat(parts)) image.Dispose();
    }

    static SKImage[] Upload(GameWindow window, string[] pictures) => Array.ConvertAll(pictures, name =>
    {
        using var pixels = Sprite.Load(name).Rasterise(1);
        return pixels.ToTextureImage(window.Gpu);
    });
}
