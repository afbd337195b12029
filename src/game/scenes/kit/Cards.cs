namespace Harena.Game.Scenes;

/// <summary>The fighter card.</summary>
public static class Cards
{
    public const float Width = 2.3f, Height = 3.2f;

    /// <summary>The front is laid out in a fighter's own units and scaled by this, so that its figure needs no scale.</summary>
    const float FrontScale = 0.8f;

    const float RatingY = -1.38f, DetailY = -1.72f;

    /// <summary>
    /// A card that takes taps, at <see cref="Width"/> by <see cref="Height"/>. Both faces are shown, the front on top, until its host
    /// picks one. The back is bare, for the host to write on. Its figure faces left.
    /// </summary>
    public static Node Build(Node parent, string name, float x = 0, float y = 0, float scale = 1)
    {
        var card = parent.Child(name, x, y).Scaled(scale).TapArea(Width, Height);
        card.Picture("CharCardBack", "card-back");

        var front = card.Child("CharCardFront").Scaled(FrontScale);
        front.Picture("Face", "card-front", scale: 1 / FrontScale);
        var figure = Figure.Build(front, "Character");
        figure.LocalPoint = new(0, -0.83f);
        figure.SortGroup = default(SortKey);
        Breathe(figure);

        front.Label("Name", "", 0, 1.68f, 0.29f, width: 2.4f);
        var health = front.Bar("Health", 0, -1.03f, 2.5f, 0.28f, fill: "HealthBar").Parent!.Parent!;
        health.Label("HealthText", "", 0, 0, 0.2f);
        front.Caption("GladiatorClass", "", "", 0, RatingY, 0.17f, width: 0.82f).Translated();
        Rating(front, "AttRating", -0.65f).Child("UICardAttBg", -0.29f).Picture("Badge", "rating-attack", -0.1f, 0, 0.6f);
        Rating(front, "DefRating", 0.69f).Child("UICardDefBg", 0.25f).Picture("Badge", "rating-defence", 0.1f, 0, 0.6f);
        Detail(front, "Strength", "strength", -0.75f);
        Detail(front, "Endurance", "endurance", 0);
        Detail(front, "Throwables", "javelin", 0.75f);

        card.Add<CharacterCard>();
        return card;
    }

    /// <summary>Keeps a standing figure's chest gently rising and falling.</summary>
    public static void Breathe(Node figure)
    {
        var torso = figure.Find(RigPath.Torso);
        float y = torso.LocalPoint.Y, lean = torso.LocalAngle, period = Rng.Effects.Float(2.2f, 2.9f);
        torso.Playing(new Clip { Loops = true }
            .Keys("", Channel.Y, (0, y), (period / 2, y - 0.018f), (period, y))
            .Keys("", Channel.Angle, (0, lean), (period / 2, lean + 1.5f), (period, lean)));
    }

    static Node Rating(Node front, string name, float x) => front.Label(name, "", x, RatingY, 0.28f, width: 0.42f).tr;

    static void Detail(Node front, string name, string icon, float x)
    {
        front.Picture(name + "Icon", "icons/" + icon, x - 0.15f, DetailY, 0.58f);
        front.Label(name, "", x + 0.04f, DetailY, 0.22f, anchor: TextAnchor.MiddleLeft, width: 0.38f);
    }
}
