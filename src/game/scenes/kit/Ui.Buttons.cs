namespace Harena.Game.Scenes;

/// <summary>Red is a screen's main action, dark any other, gold a selected one and off one that cannot be used.</summary>
public enum ButtonStyle { Dark, Red, Gold, Off }

// A button's picture and tap area are on its own node, and its colour reaches everything on it.
public static partial class Ui
{
    public const float ButtonHeight = 0.58f;

    const float IconSize = 0.48f, RoundSize = 0.72f;

    public static Sprite ButtonArt(ButtonStyle style) => Art("button-" + style.ToString().ToLowerInvariant());

    /// <summary>A button with the children "BtnText" and, given an icon, "BtnIcon". The English line may be empty.</summary>
    public static Node Button(
        this Node parent, string name, string chinese, string english, float x, float y,
        float width = 1.8f, ButtonStyle style = ButtonStyle.Dark, string? icon = null, float height = ButtonHeight)
    {
        const float Margin = 0.23f;
        var button = parent.Pressable(name, ButtonArt(style), x, y, new(width, height));
        float iconWidth = icon == null ? 0 : height * 0.62f;
        if (icon != null) button.Picture("BtnIcon", "icons/" + icon, Margin + (iconWidth - width) / 2, 0, iconWidth / IconSize);
        float size = Math.Min(height * (english == "" ? 0.42f : 0.37f), 0.3f);
        button.WithCaption("BtnText", chinese, english, iconWidth * 0.4f, 0, size, width - 2 * Margin - iconWidth);
        return button;
    }

    /// <summary>A button whose text a rule sets in Chinese, with an English line that follows it.</summary>
    public static Node SettingButton(this Node parent, string name, string icon, float x, float y, float width)
    {
        var button = parent.Button(name, "", " ", x, y, width, icon: icon);
        button.Get<TextRenderer>("BtnText").Translated();
        return button;
    }

    /// <summary>The red OK that closes a page.</summary>
    public static Node ConfirmButton(this Node parent, string name, float x, float y, float width = 1.9f) =>
        parent.Button(name, "确定", "OK", x, y, width, ButtonStyle.Red, "confirm");

    /// <summary>A round button whose icon is the child "BtnIcon".</summary>
    public static Node RoundButton(
        this Node parent, string name, string icon, float x, float y, ButtonStyle style = ButtonStyle.Dark, float size = RoundSize)
    {
        var button = parent.Pressable(name, Art("round-" + style.ToString().ToLowerInvariant()), x, y, new(size));
        button.Picture("BtnIcon", "icons/" + icon, scale: 0.9f * size / RoundSize);
        return button;
    }

    /// <summary>A square button whose icon, if any, is the child "BtnIcon".</summary>
    public static Node Tile(this Node parent, string name, string? icon, float x, float y, float size = 0.72f, string art = "tile")
    {
        var button = parent.Pressable(name, Art(art), x, y, new(size));
        if (icon != null) button.Picture("BtnIcon", "icons/" + icon, scale: 0.68f * size / IconSize);
        return button;
    }

    /// <summary>An arrow that points left for a negative direction and right otherwise.</summary>
    public static Node Arrow(this Node parent, string name, int direction, float x, float y, float scale = 1) =>
        parent.Pressable(name, Art(direction < 0 ? "arrow-left" : "arrow-right"), x, y).TapArea(0.56f, 0.6f).Scaled(scale);

    /// <summary>Any picture as a button that dips under the finger, stretched if a size is given.</summary>
    public static Node Pressable(this Node parent, string name, Sprite sprite, float x, float y, Vector2? size = null)
    {
        var button = parent.Child(name, x, y);
        button.Add(new SpriteRenderer { Sprite = sprite, Size = size, TintsChildren = true });
        button.Add(new BoxCollider { Size = size ?? sprite.Size });
        button.Add<PressDip>();
        return button;
    }

    /// <summary>Makes the node take taps within this size, or resizes the area that it has.</summary>
    public static Node TapArea(this Node node, float width, float height)
    {
        (node.TryGet<BoxCollider>() ?? node.Add<BoxCollider>()).Size = new(width, height);
        return node;
    }
}
