/*
 * Lays out three career screens, each by a method that fills the node it is given and ends by
 * adding the component that goes with the screen. Texts that depend on the career are created
 * empty, or as "-", under fixed names, so treat those names as keys when changing the layout. The
 * Upgrades and Skills tables drive the repeated rows and tiles, and an entry's index decides both
 * its place and, for the upgrade buttons, its name. Some texts hang on the screen though they
 * appear inside a panel; these add the panel's position to their own.
 */
namespace Harena.Game.Scenes;

// The screens of a career under way: home, the next fight and upgrades.
public static partial class SchoolScene
{
    /// <summary>By <see cref="Slot"/>. The first is the name of its text on the equipment page.</summary>
    static readonly (string Name, string Icon, string Chinese, string English)[] Upgrades =
    [
        ("Armor", "armor", "胸甲", "Armour"), ("Helmet", "helmet", "头盔", "Helmet"), ("Gloves", "gloves", "护手", "Gloves"),
        ("Shield", "shield", "盾牌", "Shield"), ("Weapon", "weapon", "武器", "Weapon"), ("Pants", "pants", "腿甲", "Pants"),
        ("Shoes", "shoes", "脚甲", "Shoes"), ("Javs", "javelin", "标枪", "Javelins"), ("", "strength", "力量", "Strength"),
        ("", "endurance", "耐力", "Endurance"), ("", "heart", "生命值", "Health"),
    ];

    /// <summary>
    /// The name prefixes the row's nodes, as in "CharismaTitle", and the texts describe the effect.
    /// The row's index sets its height on the page.
    /// </summary>
    static readonly (string Name, string Icon, string Chinese, string English)[] Skills =
    [
        ("Charisma", "charisma", "更多名声", "More fame"),
        ("Willpower", "willpower", "更多治疗", "More healing"),
        ("Looting", "looting", "更多黄金", "More gold"),
    ];

    static void BuildHome(Node screen)
    {
        const float ArrowY = -1.3f;
        screen.BackButton("Back");
        // The frame, rank and arrows are common to the three pages below. Those pages all sit at
        // the same point, so they would overlap if shown together.
        var area = screen.Child("CharStatsArea", PanelX, 0);
        area.Panel("Panel", 0, -0.39f, 5.5f, 4.28f);
        BuildRank(area, "CSLevel", "CSTitle", 0, 1.2f);
        area.Panel("Well", 0, -0.1f, 4.9f, 1.8f, "inset");
        area.Label("CSPageCounter", "", 0, ArrowY, 0.17f, Palette.Sand);
        area.Arrow("CSPrevPage", -1, -0.8f, ArrowY, 0.9f);
        area.Arrow("CSNextPage", 1, 0.85f, ArrowY, 0.9f);

        var progress = screen.Child("CharProgress", PanelX, -0.1f);
        progress.Advice("赢得战斗, 积累名声", "Progress: win fights to earn fame");
        progress.Picture("Icon", "icons/fame", -2.05f, 0.52f);
        progress.Caption("Fame", "名声", "Fame", -1.5f, 0.52f, 0.19f);
        var fame = progress.Label("FameText", "", 0.55f, 0.52f, 0.2f);
        // The bar is a child of this text and centred on it, so the text is raised one order to
        // stay readable on top.
        fame.SortingOrder = 1;
        fame.tr.Gauge("ProgressBarBG", "ProgressBar", 0, 0, 3.3f);
        progress.Passage("Text", -2.2f, -0.3f, 0.22f, 2.2f, 2.3f);

        BuildSkills(screen.Child("CharSkills", PanelX, -0.1f));
        BuildEquipment(screen.Child("CharInfo", PanelX, -0.1f));
        screen.Picture("SkillExcl", "icons/exclamation", scale: 0.6f).Pulse(0.2f, 0.8f);
        screen.Forward("Select", "下一场战斗", "NEXT FIGHT", "attack").Pulse();
        screen.Add(new CMHome { csPlusBtnSprite = Plus });
    }

    /// <summary>Says what a home page is for, under its arrows.</summary>
    static void Advice(this Node page, string chinese, string english) =>
        page.Panel("Advice", 0, -1.84f, 4.3f, 0.54f, "strip").Caption("Text", chinese, english, 0, 0, 0.18f);

    /// <summary>The career's level on a medal, with its title beside it.</summary>
    static void BuildRank(Node parent, string level, string title, float x, float y)
    {
        // Medal and level share a centre 0.85 left of x, and the title runs rightwards from 0.3
        // left of it. The level and title start empty, under the names the caller gives.
        parent.Picture("Medal", "wreath", x - 0.85f, y, 0.43f);
        parent.Label(level, "", x - 0.85f, y + 0.01f, 0.28f);
        parent.Caption(title, "", "", x - 0.3f, y - 0.04f, 0.36f, TextAnchor.MiddleLeft).Translated().Color = Palette.Gold;
    }

    static void BuildSkills(Node page)
    {
        page.Advice("用技能点 (SP) 提升技能", "Skills: spend your skill points (SP)");
        page.Panel("Points", 1.85f, 1.25f, 1.1f, 0.46f, "inset");
        page.Label("CSSkillPoints", "", 1.85f, 1.25f, 0.24f, Palette.Good);
        foreach (var (row, (name, icon, chinese, english)) in Skills.Index())
        {
            // Centres exactly three rows, at 0.56, 0 and -0.56. A fourth skill would land at -1.12
            // and need a new formula.
            float y = (1 - row) * 0.56f;
            page.Picture("Icon", "icons/" + icon, -2.12f, y, 0.9f);
            page.Caption(name + "Title", "", "", -1.8f, y, 0.2f, TextAnchor.MiddleLeft).Translated();
            // The button is a child of the gauge, so its 1.13 counts from the bar's centre, not
            // from the page's.
            page.Gauge(name, "SkillBar", 0.1f, y, 1.7f, Skill.MaxLevel).Pressable("PlusBtn", Plus.Active, 1.13f, 0).TapArea(0.56f, 0.54f);
            page.Caption("Effect", chinese, english, 1.54f, y, 0.15f, TextAnchor.MiddleLeft).Color = Palette.Steel;
        }
    }

    static void BuildEquipment(Node page)
    {
        page.Advice("每次胜利后可以升级一项", "Equipment: one upgrade after every win");
        // Stops after the javelins. The later entries have no name, and their nodes would end up
        // called just "Icon" and "Name".
        foreach (var (slot, (name, icon, chinese, english)) in Upgrades.Take(Slot.Javelins + 1).Index())
        {
            // Two rows of four, centred on the page. Slot 5 is column 1 of the second row: x = (1
            // - 1.5) * 1.18 = -0.59, y = -0.27.
            float x = (slot % 4 - 1.5f) * 1.18f, y = slot < 4 ? 0.55f : -0.27f;
            page.Picture(name + "Icon", "icons/" + icon, x - 0.22f, y, 0.95f);
            page.Label(name, "", x + 0.08f, y, 0.3f, anchor: TextAnchor.MiddleLeft);
            page.Label(name + "Name", $"{chinese} {english}", x, y - 0.36f, 0.14f, Palette.Sand);
        }
    }

    static void BuildNextFight(Node screen)
    {
        const float OpponentX = -2.85f, X = 1.65f, SpyY = 0.5f, WineY = -1.2f;
        screen.BackButton("Back");
        var opponent = Cards.Build(screen, "NFEnemy", OpponentX, 0.08f).SlideIn(-1.5f, 0).Find("CharCardFront/Character");
        // Mirrors just the figure, so that the card and its lettering still read the right way
        // round.
        opponent.LocalScale = new(-1, 1);
        screen.Panel("Purse", OpponentX, FooterY, 3.1f, 0.72f, "panel-plain").Caption("Text", "胜利奖励", "For a win", -1, 0, 0.18f);
        screen.Amount("NFFameReward", "fame", OpponentX - 0.08f, FooterY);
        screen.Amount("NFGoldReward", "coin", OpponentX + 0.92f, FooterY);

        var spy = screen.Panel("SpyPanel", X, SpyY, 5.3f, 2.2f);
        spy.Portrait("spy", -1.72f, 0, 0.9f);
        // Placed relative to the spy panel, while "NFSpyAction" hangs on the screen and adds X and
        // SpyY itself. Both end up at (2.33, 0.6); the arrows lie 1.28 to either side of that
        // centre.
        spy.Panel("Well", 0.68f, 0.1f, 3.2f, 0.58f, "inset");
        screen.Caption("NFTitle2", "", "", X + 0.68f, SpyY + 0.68f, 0.23f).Translated().Color = Palette.Gold;
        screen.Arrow("NFSpyActionBtnL", -1, X - 0.6f, SpyY + 0.1f, 0.9f);
        screen.Caption("NFSpyAction", "", "", X + 0.68f, SpyY + 0.1f, 0.23f).Translated();
        screen.Arrow("NFSpyActionBtnR", 1, X + 1.96f, SpyY + 0.1f, 0.9f);
        var chance = screen.Label("NFSpyChance", "", X - 0.55f, SpyY - 0.5f, 0.18f);
        // The second language is a child of the first, so it moves with it. Translated is called
        // once this child exists, the order "StatDesc" on the item card follows as well.
        chance.tr.Label("English", "", 0, -0.29f, Ui.SmallText, Palette.Sand);
        chance.Translated();
        screen.Button("NFSpyActionBtn", "行动", "Send him", X + 0.75f, SpyY - 0.57f, 1.5f, ButtonStyle.Red, "spy", 0.54f);
        screen.Amount("Price", "coin", X + 1.95f, SpyY - 0.57f, 0.24f);

        var wine = screen.Panel("WinePanel", X, WineY, 5.3f, 0.92f, "panel-plain");
        wine.Picture("Icon", "icons/wine", -2.2f, 0, 1.15f);
        wine.Caption("Text", "训练师的酒", "The trainer's wine", -1.3f, 0, 0.19f);
        screen.Label("NFWines", "", X - 0.4f, WineY, 0.3f);
        screen.Button("NFWinesBtn", "购买", "Buy", X + 0.75f, WineY, 1.5f, ButtonStyle.Red, "wine", 0.54f);
        screen.Amount("WinePrice", "coin", X + 1.95f, WineY, 0.24f);

        screen.Forward("Select", "战斗", "FIGHT", "attack").Pulse();
        // Normal look first, switched-off look second. Both buttons are built in the same red
        // style, so they start out matching the first.
        ButtonLooks looks = new(Ui.ButtonArt(ButtonStyle.Red), Ui.ButtonArt(ButtonStyle.Off));
        screen.Add(new CMNextFight { nfSpyActionBtnSprite = looks, nfWinesBtnSprite = looks });
    }

    static void BuildUpgrades(Node screen)
    {
        const float ListX = -2.72f, ItemX = 0.5f;
        // Shared by the button and the shade of its lock, which has to cover the tile exactly.
        var tile = new Vector2(0.8f, 1.02f);
        screen.Panel("Panel", ListX, -0.42f, 3.85f, 4.28f)
            .Caption("Text", "选择一项升级", "Choose one upgrade", 0, 1.68f, 0.21f).Color = Palette.Gold;
        var buttons = screen.Child("UpgradeBtns", ListX, -0.6f);
        foreach (var (slot, (_, icon, chinese, english)) in Upgrades.Index())
        {
            int row = slot / 4;
            // Eleven entries fill rows of four, four and three. The last row shifts by 1 instead
            // of 1.5 to stay centred: slot 9 is row 2, column 1 - 1 = 0, so it sits at x = 0, y =
            // -1.06.
            float column = slot % 4 - (row == 2 ? 1 : 1.5f);
            // The number in the name is the entry's index in Upgrades, so reordering that table
            // changes which upgrade a button stands for.
            var button = buttons.Pressable($"UpgradeBtn{slot}", Ui.Art("tile"), column * 0.84f, (1 - row) * 1.06f, tile);
            button.Picture("Icon", "icons/" + icon, 0, 0.18f, 0.95f);
            button.Caption("Text", chinese, english, 0, -0.25f, 0.15f);
            // One parent for shade and padlock, so that both can be shown or hidden together.
            var padlock = button.Child("Lock");
            padlock.Panel("Shade", 0, 0, tile.X, tile.Y, "tile-off").Tinted(Color.Faded(0.75f));
            padlock.Picture("Icon", "icons/lock", 0, 0.18f, 0.9f);
        }

        screen.Picture("Rays", "rays", ItemX, 0.22f, 0.9f).Spin();
        BuildItemCard(screen.Child("UpgradeItem", ItemX, 0.22f).Scaled(1.12f));
        var terms = screen.Panel("Terms", ItemX, -1.92f, 2.1f, 1.26f, "panel-plain");
        terms.Caption("Step", "阶段", "Step", -0.6f, 0.25f, 0.19f);
        // Hangs on the screen but lines up with the captions in the "Terms" panel: -1.92 + 0.25 =
        // -1.67 here, and -1.92 - 0.25 = -2.17 for the price. Moving the panel means moving both
        // by hand.
        screen.Label("UpgradeDescription", "-", ItemX + 0.33f, -1.67f, 0.24f);
        terms.Caption("Price", "价格", "Price", -0.6f, -0.25f, 0.19f);
        screen.Amount("UpgradePrice", "coin", ItemX + 0.3f, -2.17f, 0.3f).Text = "-";
        Cards.Build(screen, "CharacterCard", CardX, 0.02f).SlideIn(1.5f, 0);
        screen.Forward("Select", "升级", "UPGRADE", "confirm").Backed();
        // Order matters: plain, selected, off. The buttons above are built with the first.
        screen.Add(new CMUpgradeSelection { usUpgradeBgSprites = [Ui.Art("tile"), Ui.Art("tile-selected"), Ui.Art("tile-off")] });
    }

    static void BuildItemCard(Node card)
    {
        card.Picture("CharCardBack", "item-card-back");
        var front = card.Picture("CharCardFront", "item-card-front");
        ItemPreview.Build(front, "Preview", "Sprite", "Sprite2", new(0, 0.36f), new(1.2f, 0.82f));
        // Item names vary in length, so the label is given a limit of 1.6 by 0.3.
        front.Label("Name", "", 0, 1.01f, 0.2f).MaxSize = new(1.6f, 0.3f);
        front.Panel("Band", 0, -0.25f, 1.7f, 0.36f, "strip");
        front.Caption("Category", "", "", 0, -0.24f, 0.15f).Translated();
        // Right-aligned, ending at -0.04, while its English child starts at -0.04 + 0.08 = 0.04
        // and runs the other way. The two languages thus meet at the card's middle with a gap of
        // 0.08, however long either is.
        var label = front.Label("StatDesc", "", -0.04f, -0.68f, 0.16f, anchor: TextAnchor.MiddleRight);
        label.tr.Label("English", "", 0.08f, 0, 0.15f, Palette.Sand, TextAnchor.MiddleLeft);
        label.Translated();
        front.Label("Stat", "", 0, 0, 0.28f);
        // Starts at 0.04, flush with the English text above it.
        front.Label("Difference", "", 0.04f, -0.95f, 0.22f, Palette.Good, TextAnchor.MiddleLeft);
        card.Add<ItemCard>();
    }
}
