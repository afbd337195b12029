namespace Harena.Game.Scenes;

/// <summary>
/// The pieces that screens are made of. Each adds a child to the node it is called on, at (x, y) in interface units.
/// Pictures are named from <c>assets/art/ui</c> down: "panel", "icons/coin".
/// </summary>
public static partial class Ui
{
    public const float HalfHeight = GameMaster.uiCamSize;
    public const float HalfWidth = HalfHeight * Screen.Width / Screen.Height;

    /// <summary>The smallest text that still reads in a 720p window.</summary>
    public const float SmallText = 0.125f;

    const float BarBorder = 0.04f, ShadeOpacity = 0.55f;

    /// <summary>A top-level object of the interface.</summary>
    public static Node Root(string name) => new(name, Space.Interface);

    public static Sprite Art(string name) => Sprite.Load("ui/" + name);

    public static Node Picture(this Node parent, string name, string art, float x = 0, float y = 0, float scale = 1)
    {
        var node = parent.Child(name, x, y);
        node.LocalScale = new(scale);
        node.Add(new SpriteRenderer { Sprite = Art(art) });
        return node;
    }

    /// <summary>A stretchable picture: "panel", "panel-plain", "inset", "ribbon", "strip" and their like.</summary>
    public static Node Panel(this Node parent, string name, float x, float y, float width, float height, string art = "panel")
    {
        var node = parent.Child(name, x, y);
        node.Add(new SpriteRenderer { Sprite = Art(art), Size = new(width, height) });
        return node;
    }

    /// <summary>A flat colour over the whole screen.</summary>
    public static Node Shade(this Node parent, string name, float opacity = ShadeOpacity) =>
        parent.Panel(name, 0, 0, 2 * HalfWidth + 1, 2 * HalfHeight + 1, "white").Tinted(Palette.Night with { A = opacity });

    /// <summary>The shade behind a page that pops in: so large that it covers the screen while the page is still small.</summary>
    public static Node PopInShade(this Node page, float opacity = ShadeOpacity) => page.Shade("Shade", opacity).Scaled(1.2f);

    /// <summary>Outlined text, white unless told otherwise. A line wider than <paramref name="width"/> shrinks to fit.</summary>
    public static TextRenderer Label(
        this Node parent, string name, string text, float x, float y, float size = 0.2f,
        Color? color = null, TextAnchor anchor = TextAnchor.MiddleCentre, float width = float.PositiveInfinity) =>
        parent.Child(name, x, y).Add(new TextRenderer
        {
            Text = text,
            Size = size,
            Color = color ?? Color.White,
            Anchor = anchor,
            MaxSize = new(width, float.PositiveInfinity),
            Outline = Palette.Ink,
            TintsChildren = true,
        });

    /// <summary>Chinese with its small English line, the child "English", below. The pair is centred on <paramref name="y"/>.</summary>
    public static TextRenderer Caption(
        this Node parent, string name, string chinese, string english, float x, float y, float size = 0.2f,
        TextAnchor anchor = TextAnchor.MiddleCentre, float width = float.PositiveInfinity)
    {
        const float Gap = 0.025f;
        float small = Math.Max(SmallText, size * 0.45f);
        var caption = parent.Label(name, chinese, x, y + (small + Gap) / 2 - 0.005f, size, anchor: anchor, width: width);
        caption.tr.Label("English", english, 0, -(size + small) / 2 - Gap, small, Palette.Sand, anchor, width);
        return caption;
    }

    /// <summary>Makes a caption's English line follow whatever a rule writes above it; see <see cref="EnglishLine"/>.</summary>
    public static TextRenderer Translated(this TextRenderer caption, string? place = null)
    {
        caption.tr.Find("English").Add(new EnglishLine(() => caption.Text, place));
        return caption;
    }

    /// <summary>A title on a banner; its text is the child "Text".</summary>
    public static Node Ribbon(this Node parent, string name, string chinese, string english, float x, float y, float width = 3)
    {
        var ribbon = parent.Panel(name, x, y, width, 0.84f, "ribbon");
        ribbon.WithCaption("Text", chinese, english, 0, 0.035f, 0.24f, width - 0.9f);
        return ribbon;
    }

    /// <summary>
    /// A framed bar. Returns its fill, at "NAME/FILLParent/FILL", whose x scale is the share that is shown, counted from the left.
    /// </summary>
    public static Node Bar(
        this Node parent, string name, float x, float y, float width, float height = 0.24f, string art = "bar-red", string fill = "Bar")
    {
        var inside = new Vector2(width, height) - new Vector2(2 * BarBorder);
        var bar = parent.Panel(name, x, y, width, height, "bar-frame").Child(fill + "Parent", -inside.X / 2).Child(fill);
        bar.Panel("Fill", inside.X / 2, 0, inside.X, inside.Y, art);
        return bar;
    }

    /// <summary>A bar whose fill is its own child, as the rules look for it.</summary>
    public static Node Gauge(
        this Node parent, string name, string fill, float x, float y, float width, int notches = 1, string art = "bar-gold")
    {
        const float Height = 0.28f;
        float inside = width - 2 * BarBorder, insideHeight = Height - 2 * BarBorder;
        var frame = parent.Panel(name, x, y, width, Height, "bar-frame");
        frame.Child(fill, -inside / 2).Panel("Fill", inside / 2, 0, inside, insideHeight, art);
        for (int notch = 1; notch < notches; notch++)
            frame.Panel("Notch", inside * ((float)notch / notches - 0.5f), 0, 0.02f, insideHeight, "white").Tinted(Palette.Leather);
        return frame;
    }

    public static Node Tinted(this Node node, Color color)
    {
        node.Get<Renderer>().Color = color;
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new(scale);
        return node;
    }

    /// <summary>Draws the node's subtree over every ordinary panel, and lets it take taps first.</summary>
    public static Node OnTop(this Node node, int order = 0)
    {
        node.SortGroup = new SortKey(SortingLayers.Overlay, order);
        return node;
    }

    static void WithCaption(this Node parent, string name, string chinese, string english, float x, float y, float size, float width)
    {
        if (english == "") parent.Label(name, chinese, x, y, size, width: width);
        else parent.Caption(name, chinese, english, x, y, size, width: width);
    }
}
