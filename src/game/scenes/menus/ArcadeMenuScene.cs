/*
 * Builds the Arcade start page as a tree of named nodes: the story panel on the left, the
 * fighter's card on the right, and a footer with the record and the buttons. `Build` lays the
 * backdrop first, fills the page, and adds `ArcadeMenus` to the root last, when the nodes below it
 * exist. The story, the perks and the high score start as empty labels; where a label has an
 * English line, `Translated` ties that line to whatever text is written above it later.
 */
namespace Harena.Game.Scenes;

public static class ArcadeMenuScene
{
    const float CardX = 2.95f, PanelX = -1.45f, FooterY = -2.22f;

    static readonly (string Text, string Icon, string Chinese, string English)[] Supplies =
    [
        ("SMStoneText", "stone", "石头", "Stones"), ("SMWineText", "wine", "酒", "Wine"), ("SMShieldText", "shield", "盾牌", "Shields"),
    ];

    public static void Build()
    {
        MenuStage.BuildBeforeArena(dimming: 0.25f);
        var root = Ui.Root("ArcadeMenus");
        var page = root.Child("StartMenu");
        page.Picture("Rays", "rays", CardX, 0.2f, 1.3f).Spin();
        page.Heading("Title", "arcade");
        page.BackButton("SMBackBtn");
        BuildStory(page.Panel("SMDescriptionArea", PanelX, -0.08f, 5.6f, 3.5f).SlideIn(-1.5f, 0));

        Cards.Build(page, "SMP1Btn", CardX, 0.27f, 1.02f).SlideIn(1.5f, 0).Add<PressDip>();
        page.Hint("Hint", "点击卡牌更换角色", "Tap the card for another fighter", CardX, -1.6f);
        page.Hint("NerfText", "属性已按街机模式上限调整", "Capped at the Arcade's limits", CardX + 0.1f, 2.18f).Find("Text").Tinted(Palette.Gold);

        // The footer lines up with the story panel, which spans -4.25 to 1.35: the record starts
        // at -2.7 - 1.55 = -4.25, and the leaderboard button ends at 0.2 + 1.15 = 1.35.
        var record = page.Panel("Record", PanelX - 1.25f, FooterY, 3.1f, 0.62f, "panel-plain");
        record.Picture("Icon", "icons/laurel", -1.15f, 0, 0.8f);
        record.Caption("Text", "最高分", "High score", -0.4f, 0, 0.19f);
        // A child of the page, not of the record, so its x is in page units: -1.9 lies 0.8 to the
        // right of the record's middle.
        page.Label("SMHighscore", "", PanelX - 0.45f, FooterY, 0.36f, Palette.Gold);
        page.Button("SMLeaderboardsBtn", "排行榜", "Leaderboard", PanelX + 1.65f, FooterY, 2.3f, icon: "leaderboard");
        page.Button("SMConfirmBtn", "战斗", "FIGHT", CardX, FooterY, 2.5f, ButtonStyle.Red, "attack", 0.72f).Pulse();
        root.Add<ArcadeMenus>();
    }

    static void BuildStory(Node panel)
    {
        panel.Caption("SMTitle", "", "", 0, 1.27f, 0.28f).Translated().Color = Palette.Gold;
        panel.Panel("Well", 0, -0.04f, 5, 2.02f, "inset");

        var story = panel.Label("SMDescription", "", -2.3f, -0.04f, 0.2f, anchor: TextAnchor.MiddleLeft);
        story.LineSpacing = 1.3f;
        // Its x counts from the story's own -2.3, so the English starts at the panel's middle and
        // wraps at 2.3, inside the well's edge at 2.5. The child must exist under this name before
        // `Translated` looks it up.
        var english = story.tr.Label("English", "", 2.3f, 0, 0.175f, Palette.Sand, TextAnchor.MiddleLeft);
        (english.WrapWidth, english.LineSpacing) = (2.3f, 1.35f);
        story.Translated();

        BuildPerks(panel.Child("Perks"));
        panel.Label("SMPageCounter", "", 0, -1.32f, 0.16f, Palette.Sand);
        panel.Arrow("SMPrevPage", -1, -0.75f, -1.32f, 0.9f);
        panel.Arrow("SMNextPage", 1, 0.75f, -1.32f, 0.9f);
    }

    static void BuildPerks(Node perks)
    {
        BuildList("SMPros", "thumbs-up", -1.6f, Palette.Good);
        BuildList("SMCons", "thumbs-down", 0.8f, Palette.Bad);
        perks.Label("SuppliesTitle", "国王的补给  What the emperor throws you", 0, -0.22f, 0.15f, Palette.Gold);
        foreach (var (index, (text, icon, chinese, english)) in Supplies.Index())
        {
            float x = (index - 1) * 1.6f;
            perks.Picture(text + "Icon", "icons/" + icon, x - 0.48f, -0.67f, 0.9f);
            perks.Label(text, "", x - 0.02f, -0.67f, 0.3f);
            perks.Caption(text + "Name", chinese, english, x + 0.22f, -0.67f, 0.15f, TextAnchor.MiddleLeft);
        }

        // The English line hangs 0.39 below the list's own and shrinks to a width of 1.6, so the
        // left list, starting at -1.6, ends at 0, short of the right list's icon at 0.4.
        void BuildList(string name, string icon, float x, Color color)
        {
            perks.Picture(name + "Icon", "icons/" + icon, x - 0.4f, 0.48f);
            var list = perks.Label(name, "", x, 0.56f, 0.21f, color, TextAnchor.MiddleLeft);
            list.tr.Label("English", "", 0, -0.39f, 0.14f, anchor: TextAnchor.MiddleLeft, width: 1.6f);
            list.Translated();
        }
    }
}
