using SkiaSharp;

namespace Harena.Tools.Shots;

/// <summary>The folder that pictures are written to.</summary>
public sealed class Album(string directory)
{
    /// <summary>Saves the screen, once the game has run on for <paramref name="after"/> seconds.</summary>
    public void Save(string name, HeadlessHost game, float after = 0)
    {
        game.RunFor(after);
        using var image = game.Screenshot();
        Save(name, image);
    }

    /// <summary>Saves pictures of one size side by side, and disposes of them.</summary>
    public void SaveSheet(string name, int columns, IEnumerable<SKImage> pictures)
    {
        var cells = pictures.ToList();
        int width = cells[0].Width, height = cells[0].Height, rows = (cells.Count + columns - 1) / columns;
        using var sheet = SKSurface.Create(new SKImageInfo(width * columns, height * rows));
        sheet.Canvas.Clear(SKColors.Black);
        foreach (var (index, cell) in cells.Index())
        {
            sheet.Canvas.DrawImage(cell, index % columns * width, index / columns * height, SKSamplingOptions.Default);
            cell.Dispose();
        }
        using var image = sheet.Snapshot();
        Save(name, image);
    }

    void Save(string name, SKImage image)
    {
        Directory.CreateDirectory(directory);
        using var png = image.Encode();
        using var file = File.Create(Path.Combine(directory, name + ".png"));
        png.SaveTo(file);
    }
}
