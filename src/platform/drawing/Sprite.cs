using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Harena.Platform;

/// <summary>A picture of <c>assets/art</c>, known by its path without the extension. Its file is read when first needed.</summary>
[JsonConverter(typeof(NameConverter))]
public sealed class Sprite
{
    /// <summary>SVG units to a world unit.</summary>
    internal const float Units = 100;

    /// <summary>Pixels to an SVG unit, on a screen of the standard size, for a picture that states no size of its own.</summary>
    const float StandardDensity = 2;

    static readonly ConcurrentDictionary<string, Sprite> ByName = new();

    readonly Lazy<Header> header;
    readonly Lazy<SKPicture> drawing;

    Sprite(string name)
    {
        Name = name;
        string file = Path.Combine(Assets.Root, "art", name + ".svg");
        header = new(() => Assets.Read(file, ReadHeader));
        drawing = new(() => Assets.Read(file, ReadDrawing));
    }

    /// <summary>Every picture that has been asked for since launch.</summary>
    public static IEnumerable<Sprite> Requested => ByName.Values;

    public string Name { get; }

    /// <summary>Width and height in world units.</summary>
    public Vector2 Size => new Vector2(ViewBox.Width, ViewBox.Height) / Units;

    /// <summary>The middle of the picture, seen from its pivot, in world units.</summary>
    public Vector2 Centre => new Vector2(ViewBox.MidX, -ViewBox.MidY) / Units;

    /// <summary>The picture's rectangle about its pivot, in SVG units with y down.</summary>
    internal SKRect ViewBox => header.Value.ViewBox;

    /// <summary>The borders that keep their size when the picture is stretched, in SVG units.</summary>
    internal SKRect Slice => header.Value.Slice;

    public static Sprite Load(string name) => ByName.GetOrAdd(name, static name => new Sprite(name));

    /// <summary>The pictures PREFIX-first to PREFIX-last.</summary>
    public static Sprite[] LoadSeries(string prefix, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(index => Load($"{prefix}-{index}"))];

    public static IEnumerable<Sprite> All() => Assets.Names("art", "", ".svg").Select(Load);

    /// <summary>Draws the picture into pixels, for a screen this many times the standard size.</summary>
    public SKImage Rasterise(float scale)
    {
        var picture = drawing.Value;
        var pixels = PixelSize(scale);
        var size = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888);
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public override string ToString() => Name;

    internal SKSizeI PixelSize(float scale)
    {
        var pixels = header.Value.Pixels * scale;
        return new SKSizeI((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));
    }

    internal void Preload() => _ = (header.Value, drawing.Value);

    // Only the recorded strokes are kept: the parsed document is many times their size.
    static SKPicture ReadDrawing(string file)
    {
        using var svg = SKSvg.CreateFromFile(file);
        var picture = svg.Picture ?? throw new InvalidDataException($"'{file}' draws nothing.");
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect));
        return recorder.EndRecording();
    }

    static Header ReadHeader(string file)
    {
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();
        float[] box = Numbers("viewBox") ?? throw new InvalidDataException($"'{file}' has no viewBox.");
        float[] slice = Numbers("data-slice") ?? [0, 0, 0, 0];
        var pixels = new Vector2(Numbers("width")?[0] ?? box[2] * StandardDensity, Numbers("height")?[0] ?? box[3] * StandardDensity);
        // The rest is read as well, so that a picture cut short is found with its size rather than when it is first drawn.
        while (svg.Read()) { }
        return new Header(SKRect.Create(box[0], box[1], box[2], box[3]), new SKRect(slice[0], slice[1], slice[2], slice[3]), pixels);

        float[]? Numbers(string attribute) =>
            svg.GetAttribute(attribute)?.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
    }

    sealed record Header(SKRect ViewBox, SKRect Slice, Vector2 Pixels);

    sealed class NameConverter : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => Load(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Sprite sprite, JsonSerializerOptions options) =>
            writer.WriteStringValue(sprite.Name);
    }
}
