namespace Harena.Game.Scenes;

/// <summary>What a <see cref="StatsBox"/> fills: a card on each fighter's side, with the winner in view between them.</summary>
public static class StatsCards
{
    /// <summary>The middle of the first fighter's card; the second's mirrors it.</summary>
    public const float CardX = 3.05f;

    const float Width = 2.9f, Top = 1.45f, RowHeight = 0.41f;

    static readonly (string Name, string Icon, string Chinese, string English)[] Rows =
    [
        ("Wins", "laurel", "胜场", "Wins"),
        ("Hits", "attack", "命中 (暴击)", "Hits (critical)"),
        ("Blocks", "shield", "格挡", "Blocks"),
        ("DmgTaken", "heart", "受到伤害", "Damage taken"),
        ("DmgAbsorbed", "armor", "护甲吸收", "Absorbed"),
    ];

    /// <summary>Builds the child "StatsBox". Its cards reach down to y -1.8 with the series score, and a row less far without.</summary>
    public static Node Build(Node parent, bool withWins)
    {
        var box = parent.Child("StatsBox");
        var rows = withWins ? Rows : Rows[1..];
        BuildCard(box, Team.One, side: 1, rows);
        BuildCard(box, Team.Two, side: -1, rows);
        return box;
    }

    static void BuildCard(Node box, int team, int side, (string Name, string Icon, string Chinese, string English)[] rows)
    {
        const float NameY = Top - 0.68f, PortraitY = Top + 0.1f, Inner = Width / 2 - 0.24f;
        float x = side * CardX, height = 1.2f + rows.Length * RowHeight;
        box.Panel("Card", x, Top - height / 2, Width, height);
        box.Picture("Frame", "portrait-frame", x, PortraitY, 0.82f);

        var head = box.Child($"StatHead{team}", x, PortraitY - 0.3f);
        head.LocalScale = new(side * 1.15f, 1.15f);
        head.Add<SpriteRenderer>();
        head.Child("Gore").Add<SpriteRenderer>();
        head.Child("Helmet").Add<SpriteRenderer>();

        var name = box.Label($"P{team}Name", "", x, NameY, 0.27f, width: 2 * Inner).tr;
        foreach (var (index, row) in rows.Index())
        {
            float y = -(index + 1) * RowHeight;
            if (index % 2 == 0) name.Panel("Stripe", 0, y, 2 * Inner + 0.12f, RowHeight, "white").Tinted(Color.Faded(0.06f));
            name.Picture("Icon", "icons/" + row.Icon, 0.17f - Inner, y, 0.68f);
            name.Caption("Caption", row.Chinese, row.English, 0.42f - Inner, y, 0.16f, TextAnchor.MiddleLeft);
            name.Label(row.Name, "", Inner - 0.04f, y, 0.25f, anchor: TextAnchor.MiddleRight, width: 0.95f);
        }
    }
}
