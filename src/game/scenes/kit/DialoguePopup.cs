namespace Harena.Game.Scenes;

/// <summary>The dialogue box along the bottom of the screen.</summary>
public static class DialoguePopup
{
    /// <summary>The middle of the space for words, seen from the popup.</summary>
    public static readonly Vector2 TextCentre = new(0.35f, -1.62f);

    /// <summary>Four lines of the longest page in the game.</summary>
    public static readonly Vector2 TextSize = new(5.3f, 1.12f);

    const float Width = 8.3f, Height = 1.8f, Y = -1.55f, PortraitX = -3.2f;

    /// <summary>A speaker's portrait: "lanista", "trainer", "surgeon", "priest", "spy" or "emperor".</summary>
    public static Sprite Portrait(string speaker) => Sprite.Load("people/portraits/" + speaker);

    /// <summary>Builds "DialoguePopup" with its children "DialogueBox" and "OkBtn", which can be hidden apart.</summary>
    public static Node Build(Node parent)
    {
        var popup = parent.Child("DialoguePopup", space: Space.Interface).OnTop(1);
        var box = popup.Panel("DialogueBox", 0, Y, Width, Height).PopIn();

        box.Picture("Frame", "portrait-frame", PortraitX, 0.27f, 1.3f);
        // Seen only when the portrait is taken away for the player's reply.
        box.Picture("Reply", "icons/chat", PortraitX, 0.3f, 1.2f);
        box.Child("Head", PortraitX, 0.27f).Scaled(1.3f).Add<SpriteRenderer>();

        box.Panel("NamePlate", -1.05f, Height / 2, 2.2f, 0.46f, "button-red");
        box.Label("Name", "", -1.05f, Height / 2, 0.23f, Palette.Gold, width: 1.7f);

        var corner = TextCentre + new Vector2(0.2f - TextSize.X / 2, TextSize.Y / 2 - Y + 0.05f);
        var text = box.Label("Text", "", corner.X, corner.Y, 0.25f, Palette.Parchment, TextAnchor.TopLeft);
        text.LineSpacing = 1.3f;
        text.WrapWidth = TextSize.X;
        text.MaxSize = TextSize;

        box.Picture("Arrow", "arrow-right", 3.55f, 0.3f, 0.6f)
            .Playing(new Clip { Loops = true }.Keys("", Channel.X, (0, 3.5f), (0.4f, 3.6f), (0.8f, 3.5f)));
        box.Add<DialogueBox>();

        popup.ConfirmButton("OkBtn", 3.05f, Y - Height / 2 + 0.1f, 1.6f).PopIn();
        return popup;
    }
}
