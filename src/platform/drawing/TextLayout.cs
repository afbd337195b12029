using System.Buffers.Binary;
using SkiaSharp;

namespace Harena.Platform;

/// <summary>A text broken into lines and placed about its anchor, ready to draw until it changes.</summary>
sealed class TextLayout
{
    /// <summary>Font points to a unit.</summary>
    public const float Points = 100;

    /// <summary>How far the baseline lies below the middle of a line, as a share of the size.</summary>
    const float BaselineDrop = 0.39f;

    const char FirstIdeograph = '\u2e80';
    const string NeverStartsALine = ",.!?:;)，。！？：；、）";

    public TextLayout(TextRenderer text)
    {
        float size = text.Size * Points, lineHeight = size * text.LineSpacing;
        using var font = new SKFont(Typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
        var wrapped = text.Text.Split('\n').SelectMany(line => Wrap(line, font, text.WrapWidth * Points));
        List<string> lines = [.. wrapped.Select(line => line.TrimEnd())];
        var widths = lines.ConvertAll(line => font.MeasureText(line));
        var block = new Vector2(widths.Max(), size + lineHeight * (lines.Count - 1));
        // The share of the block that lies left of the anchor and above it.
        var anchor = new Vector2((int)text.Anchor % 3, (int)text.Anchor / 3) / 2;

        using var builder = new SKTextBlobBuilder();
        for (int i = 0; i < lines.Count; i++)
        {
            if (lines[i].Length == 0) continue;
            float baseline = -anchor.Y * block.Y + i * lineHeight + size * (0.5f + BaselineDrop);
            builder.AddRun(font.GetGlyphs(lines[i]), font, new SKPoint(-anchor.X * widths[i], baseline));
        }
        Glyphs = builder.Build();

        var room = text.MaxSize * Points / block;
        Fit = Math.Min(1, Math.Min(room.X, room.Y));
        var extent = block * Fit / Points;
        var min = new Vector2(-anchor.X, anchor.Y - 1) * extent;
        Bounds = (min, min + extent);
    }

    public static SKTypeface Typeface { get; } = Assets.Read(Path.Combine(Assets.Root, "fonts", "SmileySans-Oblique.ttf"), ReadFont);

    /// <summary>Null for a text with nothing to see.</summary>
    public SKTextBlob? Glyphs { get; }

    /// <summary>The factor, at most 1, by which the text is shrunk.</summary>
    public float Fit { get; }

    public (Vector2 Min, Vector2 Max) Bounds { get; }

    // Without its font Skia falls back on whatever the system has, which may draw nothing at all.
    static SKTypeface ReadFont(string file)
    {
        Span<byte> start = stackalloc byte[6];
        using (var stream = File.OpenRead(file)) stream.ReadExactly(start);
        int tables = BinaryPrimitives.ReadUInt16BigEndian(start[4..]);
        // Skia leaves out the tables that a file cut short no longer holds whole, the outlines among them.
        return SKTypeface.FromFile(file) is { } typeface && typeface.GetTableTags().Length >= tables
            ? typeface
            : throw new InvalidDataException($"Not all of its {tables} tables are whole.");
    }

    static IEnumerable<string> Wrap(string line, SKFont font, float width)
    {
        while (font.MeasureText(line.AsSpan().TrimEnd()) > width)
        {
            int end = BreakNear(line, Math.Min(font.BreakText(line, width), line.Length - 1));
            if (end == line.Length) break;
            yield return line[..end];
            line = line[end..].TrimStart();
        }
        yield return line;
    }

    /// <summary>The last break that fits; after a word too long for any line, the first break there is.</summary>
    static int BreakNear(string line, int fitting)
    {
        for (int end = fitting; end > 0; end--)
            if (CanBreakBefore(line, end)) return end;
        for (int end = fitting + 1; end < line.Length; end++)
            if (CanBreakBefore(line, end)) return end;
        return line.Length;
    }

    static bool CanBreakBefore(string line, int index)
    {
        char before = line[index - 1], after = line[index];
        return !NeverStartsALine.Contains(after) && (before == ' ' || after == ' ' || before >= FirstIdeograph || after >= FirstIdeograph);
    }
}
