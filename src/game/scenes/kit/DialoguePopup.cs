namespace Harena.Game.Scenes;

/// <summary>The dialogue box along the bottom of the screen.</summary>
public static class DialoguePopup
{
    /// <summary>The middle of the space for words, seen from the popup.</summary>
    public static readonly Vector2 TextCentre = new(0.1f, -1.79f);

    /// <summary>Three lines; the few pages of four are shrunk to fit.</summary>
    public static readonly Vector2 TextSize = new(5.2f, 0.84f);

    // Low enough to leave the speaker and the fighters in view.
    const float Width = 8.6f, Height = 1.56f, Y = -1.87f;
    const float ButtonX = 3.36f;

    // The portrait caps the box's left end, and hides both corner ornaments there.
    const float PortraitX = -3.52f, PortraitY = 0.06f, PortraitScale = 1.23f;

    // The speaker's plate sits astride the top edge.
    const float PlateX = -1.65f, PlateY = Height / 2 + 0.06f;

    /// <summary>A speaker's portrait: "lanista", "trainer", "surgeon", "priest", "spy" or "emperor".</summary>
    public static Sprite Portrait(string speaker) => Sprite.Load("people/portraits/" + speaker);

    /// <summary>Builds "DialoguePopup" with its children "DialogueBox" and "OkBtn", which can be hidden apart.</summary>
    public static Node Build(Node parent)
    {
        var popup = parent.Child("DialoguePopup", space: Space.Interface).OnTop(1);
        var box = popup.Panel("DialogueBox", 0, Y, Width, Height).PopIn();

        box.Picture("Frame", "portrait-frame", PortraitX, PortraitY, PortraitScale);
        // Seen only when the portrait is taken away for the player's reply.
        box.Picture("Reply", "icons/chat", PortraitX, PortraitY, PortraitScale);
        box.Child("Head", PortraitX, PortraitY).Scaled(PortraitScale).Add<SpriteRenderer>();

        box.Panel("NamePlate", PlateX, PlateY, 1.9f, 0.5f, "button-red");
        // The rules write the speaker's name here, in one language or the other, and the plate shows it in both.
        var name = box.Child("Name").Add(new TextRenderer { Enabled = false });
        var speaker = box.Caption("Speaker", "", "", PlateX, PlateY, 0.19f, width: 1.5f);
        speaker.Color = Palette.Gold;
        speaker.tr.Add(new SpeakerPlate(name));

        var corner = TextCentre + new Vector2(-TextSize.X / 2, TextSize.Y / 2 - Y);
        var text = box.Label("Text", "", corner.X, corner.Y, 0.22f, Palette.Parchment, TextAnchor.TopLeft);
        text.LineSpacing = 1.25f;
        text.WrapWidth = TextSize.X;
        text.MaxSize = TextSize;

        box.Picture("Arrow", "arrow-right", ButtonX, 0.35f, 0.6f)
            .Playing(new Clip { Loops = true }.Keys("", Channel.X, (0, ButtonX), (0.4f, ButtonX + 0.1f), (0.8f, ButtonX)));
        var dialogue = box.Add<DialogueBox>();

        var english = box.Label("English", "", corner.X, 0.32f - Height / 2, 0.15f, Palette.Sand, TextAnchor.MiddleLeft, TextSize.X);
        english.tr.Add(new EnglishLine(() => dialogue.Page));

        popup.ConfirmButton("OkBtn", ButtonX, Y - 0.22f, 1.4f).PopIn();
        return popup;
    }
}
