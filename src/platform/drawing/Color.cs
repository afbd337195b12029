using SkiaSharp;

namespace Harena.Platform;

/// <summary>Red, green, blue and opacity, each 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);

    /// <summary>The tint that makes a picture invisible without darkening it on the way.</summary>
    public static Color Transparent => Faded(0);

    /// <summary>White at this opacity: as a tint, it only fades.</summary>
    public static Color Faded(float alpha) => new(1, 1, 1, alpha);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From "#rrggbb".</summary>
    public static Color Parse(string text) => Hex(Convert.ToInt32(text.TrimStart('#'), 16));

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}
