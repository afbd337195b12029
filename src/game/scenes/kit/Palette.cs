namespace Harena.Game.Scenes;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2a1710);
    public static readonly Color Night = Color.Hex(0x120a07);
    public static readonly Color Bronze = Color.Hex(0xe0a63c);
    public static readonly Color Steel = Color.Hex(0xb9c4cc);
    public static readonly Color Leather = Color.Hex(0x80502c);
    public static readonly Color Parchment = Color.Hex(0xefe3c8);

    /// <summary>English lines and other small print.</summary>
    public static readonly Color Sand = Color.Hex(0xebc98a);

    /// <summary>Headings and figures that matter.</summary>
    public static readonly Color Gold = Color.Hex(0xffd772);

    public static readonly Color Good = Color.Hex(0xa8e07a);
    public static readonly Color Bad = Color.Hex(0xff8f78);
}
