/*
 * Builds the fame, gold and health pages, the level badge they share, and the offer of one extra
 * reward, all from the entries in Kinds. BuildPage makes the parts common to each page and returns
 * a node for the figures, to which the page's own method adds bonuses and a total. That node's
 * origin differs by page to suit the rules that move its texts, so FigureAt and BuildGauge
 * subtract it again. CareerGameOverMenus is added after the pages and the sound source.
 */
namespace Harena.Game.Scenes;

/// <summary>The counting pages of a won career battle: the sum on the left, the growing total on the right, the winner between.</summary>
static class RewardPages
{
    /// <summary>
    /// Positions in the rows array of BuildPage. They choose the portrait, the inset and the extra
    /// gap, so they must change with that array.
    /// </summary>
    const int StaffRow = 2, TotalRow = 3;
    const float CardX = StatsCards.CardX, CardY = -0.22f, CardWidth = 2.9f, CardHeight = 3.1f;
    const float FirstRowY = 0.5f, RowHeight = 0.5f, FigureX = 0.52f - CardX, FigureSize = 0.23f;
    const float RibbonY = 1.15f, RibbonWidth = 2.05f, RibbonHeight = 0.72f;
    const float EmblemY = 0.1f, TotalY = -0.92f, BarWidth = 2.3f;

    /// <summary>By <see cref="RewardPage"/>.</summary>
    static readonly Kind[] Kinds =
    [
        new("Fame", "名声", "rewards/fame", 0.95f, "fame", new("魅力", "Charisma", "charisma"), new("牧师", "Priest", "priest")),
        new("Gold", "金币", "treasure", 0.88f, "coin", new("掠夺", "Looting", "looting"), new("间谍", "Spy", "spy")),
        new("Health", "生命", "rewards/health", 0.95f, "heart", new("意志力", "Willpower", "willpower"), new("医生", "Surgeon", "surgeon")),
    ];

    /// <summary>
    /// Pops up in 0.3, holds, then rises and fades from 1.6 to 2. The set's default clip is empty,
    /// and both pictures are built transparent, so nothing shows before the trigger.
    /// </summary>
    static readonly AnimationSet LevelUp = new(new Clip())
    {
        [CareerGameOverMenus.LevelUpTrigger] = new Clip()
            .Scale("Art", (0, 0.2f), (0.3f, 0.78f, Ease.Overshoot), (2, 0.84f, Ease.Linear))
            .Keys("Art", Channel.Y, (0, -0.5f), (0.3f, 0, Ease.Out), (1.6f, 0.04f), (2, 0.25f, Ease.In))
            .Keys("Art", Channel.Alpha, (0, 0), (0.1f, 1), (1.6f, 1), (2, 0))
            .Scale("Rays", (0, 0.3f), (0.5f, 1.2f, Ease.Out))
            .Keys("Rays", Channel.Angle, (0, 0), (2, -35, Ease.Linear))
            .Keys("Rays", Channel.Alpha, (0, 0), (0.2f, 1), (1.5f, 1), (2, 0)),
    };

    public static void Build(Node menu)
    {
        var pages = menu.Child("CareerGOMenus");
        BuildFamePage(pages, Kinds[RewardPage.Fame]);
        BuildGoldPage(pages, Kinds[RewardPage.Gold]);
        BuildHealthPage(pages, Kinds[RewardPage.Health]);
        BuildLevelBadge(pages);
        pages.Add(new AudioSource { Clip = AudioClip.Load(SoundFiles.FillBar), Volume = 0.6f });
        pages.Add<CareerGameOverMenus>();
    }

    /// <summary>The three bonuses on offer, each on a card with its button.</summary>
    public static void BuildOffer(Node offer)
    {
        const float Pitch = 2.75f, Y = 0.1f;
        var labels = offer.Child("RewardedAd");
        labels.Caption("Question", "观看短片, 任选一项额外奖励", "Watch a short video for one extra reward", 0, CareerBattleScene.TabY, 0.19f)
            .tr.OnTop();
        foreach (var (index, kind) in Kinds.Index())
        {
            // Cards centre on -2.75, 0 and 2.75; at 2.5 wide they leave gaps of 0.25.
            float x = (index - 1) * Pitch;
            BuildEmblem(labels.Panel("Card", x, Y, 2.5f, 2.6f), kind, y: 0.44f, scale: 0.8f);
            labels.Label(kind.Name + "Bonus", "", x, Y - 0.42f, 0.38f, Palette.Good);
            labels.Label(kind.Name, "", x, Y - 0.76f, 0.17f, Palette.Sand, width: 2);
            // The index in the name follows the order of Kinds, so reordering the kinds also
            // changes which button offers which reward.
            offer.Button($"RewardedAdBtn{index}", kind.Chinese, kind.Name, x, Y - 1.23f, 1.8f, ButtonStyle.Red, "video");
        }
        labels.Caption("Desc", "", "", 0, -1.68f, 0.15f).Translated();
    }

    static void BuildFamePage(Node pages, Kind kind)
    {
        var (page, figures) = BuildPage(pages, kind, origin: Vector2.Zero);
        BuildBonuses(figures, kind);
        BuildGauge(figures, "FameText", "bar-gold");

        var levelUp = page.Child("LevelUp", 0, 0.45f).OnTop();
        levelUp.Picture("Rays", "rays").Tinted(Color.Transparent);
        levelUp.Picture("Art", "titles/level-up").Tinted(Color.Transparent);
        levelUp.Add(new Animator(LevelUp));
    }

    // The rules move the total about the origin, by its length.
    static void BuildGoldPage(Node pages, Kind kind)
    {
        // The origin becomes (2.83, -1.12), the right end of the total, which is right-aligned so
        // that longer numbers grow to the left. The coin is its child and moves with it.
        var (_, figures) = BuildPage(pages, kind, origin: new(CardX - 0.22f, TotalY - 0.2f));
        BuildBonuses(figures, kind);
        figures.Label("GoldText", "", 0, 0, 0.42f, Palette.Gold, TextAnchor.MiddleRight, width: 1.4f)
            .tr.Picture("Coin", "icons/coin", 0.3f);
    }

    // The rules place the note on the base heal, so the origin is wherever that puts it beside the first row's figure.
    static void BuildHealthPage(Node pages, Kind kind)
    {
        var (_, figures) = BuildPage(pages, kind, origin: new Vector2(FigureX + 0.15f, FirstRowY) - CareerGameOverMenus.HealNoteNear);
        figures.Label("BaseHealthLvl", "", 0, 0, Ui.SmallText, Palette.Sand, TextAnchor.MiddleLeft);
        FigureAt(figures, "BonusHealth", row: 1.5f, Palette.Good).LineSpacing = RowHeight / FigureSize;
        BuildGauge(figures, "HealthText", "bar-red");
    }

    static (Node Page, Node Figures) BuildPage(Node pages, Kind kind, Vector2 origin)
    {
        var page = pages.Child(kind.Name + "Page");
        var ledger = page.Panel("Ledger", -CardX, CardY, CardWidth, CardHeight);
        ledger.Panel("Ribbon", 0, RibbonY - CardY, RibbonWidth, RibbonHeight, "ribbon")
            .Caption("Heading", kind.Chinese, kind.Name, 0, 0.04f, 0.21f);
        Row[] rows = [new("基础", "Base", kind.Icon), kind.Skill, kind.Staff, new("总计", "Total", "next")];
        // RowY gives page coordinates, while the ledger sits at CardY, so that is taken off: row 0
        // is at 0.5 + 0.22 = 0.72 inside the ledger.
        foreach (var (index, row) in rows.Index()) BuildRow(ledger.Child("Row", 0, RowY(index) - CardY), row, index);
        BuildEmblem(page.Panel("Card", CardX, CardY, CardWidth, CardHeight), kind, EmblemY - CardY, scale: 1);

        var figures = page.Child(kind.Name, origin.X, origin.Y);
        // The node names are assembled from kind.Name, giving for example "BaseFame", "BonusFame0"
        // and "TotalFame".
        FigureAt(figures, "Base" + kind.Name, row: 0, Color.White);
        FigureAt(figures, "Total" + kind.Name, TotalRow, Palette.Gold).Size = 0.36f;
        return (page, figures);
    }

    /// <summary>The total's row stands a little apart.</summary>
    static float RowY(float row) => FirstRowY - row * RowHeight - (row == TotalRow ? 0.16f : 0);

    static void BuildRow(Node line, Row row, int index)
    {
        const float Width = CardWidth - 0.36f;
        if (index == TotalRow) line.Panel("Inset", 0, 0, Width - 0.1f, 0.62f, "inset");
        else if (index % 2 == 0) line.Panel("Stripe", 0, 0, Width, RowHeight, "white").Tinted(Color.Faded(0.06f));
        // The staff row's icon names a person, so it is loaded as a portrait, which needs a
        // smaller scale than the icons.
        var (icon, scale) = index == StaffRow ? (DialoguePopup.Portrait(row.Icon), 0.32f) : (Ui.Art("icons/" + row.Icon), 0.75f);
        line.Child("Icon", -0.96f).Scaled(scale).Add(new SpriteRenderer { Sprite = icon });
        line.Caption("Caption", row.Chinese, row.English, -0.68f, 0, 0.19f, TextAnchor.MiddleLeft);
    }

    /// <summary>
    /// Subtracting the parent's position keeps a figure in the same place on the page whatever
    /// origin the page chose.
    /// </summary>
    static TextRenderer FigureAt(Node figures, string name, float row, Color color) =>
        figures.Label(name, "", FigureX - figures.LocalPoint.X, RowY(row) - figures.LocalPoint.Y, FigureSize, color);

    static void BuildBonuses(Node figures, Kind kind)
    {
        FigureAt(figures, $"Bonus{kind.Name}0", row: 1, Palette.Good);
        FigureAt(figures, $"Bonus{kind.Name}1", row: 2, Palette.Good);
    }

    static void BuildEmblem(Node card, Kind kind, float y, float scale)
    {
        // The rays shrink with the square of the scale, faster than the emblem: at 0.8 they are
        // drawn at 0.384 instead of 0.6.
        card.Picture("Rays", "rays", 0, y, 0.6f * scale * scale).Spin();
        card.Picture("Emblem", kind.Emblem, 0, y, kind.EmblemScale * scale).PopIn();
    }

    /// <summary>
    /// The bar is a child of the text and hangs 0.36 below it, so the two move together.
    /// </summary>
    static void BuildGauge(Node figures, string name, string art) =>
        figures.Label(name, "", CardX - figures.LocalPoint.X, TotalY - figures.LocalPoint.Y, 0.3f, width: BarWidth)
            .tr.Gauge("ProgressBarBG", "ProgressBar", 0, -0.36f, BarWidth, art: art);

    static void BuildLevelBadge(Node pages)
    {
        // The text is the parent and marks the medal's centre. The ribbon's offsets undo the
        // shift, which puts it at CardX, RibbonY, level with the ledger's ribbon.
        var level = pages.Label("Level", "", CardX + 0.5f, RibbonY + 0.04f, 0.34f);
        level.SortingOrder = 1;
        level.tr.Panel("Ribbon", -0.5f, -0.04f, RibbonWidth, RibbonHeight, "ribbon");
        level.tr.Caption("Caption", "等级", "Level", -0.72f, 0, 0.21f);
        level.tr.Panel("Medal", 0, 0, 0.72f, 0.72f, "round-gold");
    }

    sealed record Row(string Chinese, string English, string Icon);

    /// <summary>
    /// Name is both the English wording and the stem of the node names, so rewording it renames
    /// nodes too.
    /// </summary>
    sealed record Kind(string Name, string Chinese, string Emblem, float EmblemScale, string Icon, Row Skill, Row Staff);
}
