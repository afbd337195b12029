/*
 * Builds the quick fight's three pages under one root: the start page with both fighters and the
 * balance of power, the arena and rules, and the customise page. `Build` adds `QuickFightMenus`
 * last, with the pictures for its switches and tiles. The two sides are built by the same code
 * with a direction of 1 or -1, so a change to one side reaches the other, mirrored.
 */
namespace Harena.Game.Scenes;

public static partial class QuickFightMenuScene
{
    static readonly (string Name, string Icon)[] Rules =
    [
        ("GSMJavelinsBtn", "javelin"), ("GSMHealthBtn", "heart"), ("GSMAIBtn", "cpu"),
        ("GSMTrainersBtn", "trainer"), ("GSMTrapsBtn", "trap"),
    ];

    public static void Build()
    {
        // The backdrop is left undimmed because the pages differ: the start and customise pages
        // bring their own shade, and the settings page has none, to keep the arena clear.
        MenuStage.BuildBeforeArena(dimming: 0);
        var root = Ui.Root("QuickFightMenus");
        BuildStart(root.Child("StartMenu"));
        BuildSettings(root.Child("GameSettingsMenu"));
        BuildCustomize(root.Child("CustomizeMenu").Scaled(Zoom));
        root.Add(new QuickFightMenus
        {
            cmRandomizeAlwaysBtnSprite = [Ui.Art("check-off"), Ui.Art("check-on")],
            cmCategoryBtnSprite = [Ui.Art("tile"), Ui.Art("tile-selected")],
            noShieldSprite = Ui.Art("icons/close"),
        });
    }

    static void BuildStart(Node page)
    {
        page.Shade("Shade", 0.35f);
        page.Picture("Rays", "rays", 0, 0.85f, 1.1f).Spin();
        page.Heading("Title", "quick-fight");
        page.BackButton("SMBackBtn");
        BuildSide(page, Team.One, 1);
        BuildSide(page, Team.Two, -1);

        page.Picture("Emblem", "icons/mode-quick-fight", 0, 0.98f, 1.15f).PopIn().Label("Versus", "VS", 0, -0.03f, 0.52f, Palette.Gold);
        BuildBalance(page.Child("BOP", 0, -0.14f).Scaled(0.68f));
        page.Hint("BalanceCaption", "实力对比", "Balance of power", 0, -0.73f);
        page.Button("SMGameSettingsBtn", "对战设置", "Arena and rules", 0, -1.32f, 2.3f, icon: "arena");
        page.Button("SMConfirmBtn", "战斗", "FIGHT", 0, -2.12f, 2.7f, ButtonStyle.Red, "attack", 0.78f).Pulse();
    }

    /// <param name="direction">1 on the right of the screen, where that side also stands in the arena; -1 on the left.</param>
    static void BuildSide(Node page, int side, int direction)
    {
        float x = direction * 2.95f;
        var card = Cards.Build(page, $"SMP{side}Btn", x, 0.12f, 1.04f).SlideIn(direction * 1.5f, 0);
        // On the left the x scale is -1, so that the two fighters mirror each other. Only the
        // character is flipped; flipping the card would reverse its text too.
        card.Find("CharCardFront/Character").LocalScale = new(direction, 1);
        card.Add<PressDip>();
        page.Hint("Hint" + side, "点击卡牌更换装备", "Tap the card to customise", x, -1.78f);
        page.Button($"SMP{side}ControlBtn", "", "", x, -2.31f, 2, icon: "controls", height: 0.54f);
    }

    static void BuildBalance(Node bar)
    {
        const float Half = BalanceOfPower.HalfLength, Height = 0.26f, CapWidth = 0.08f;
        // The frame reaches 0.05 beyond the caps on either side, and its extra height leaves the
        // same margin above and below.
        bar.Panel("Frame", 0, 0, 2 * (Half + CapWidth + 0.05f), Height + 0.1f, "bar-frame");
        foreach (var (side, direction) in ((int, int)[])[(Team.One, 1), (Team.Two, -1)])
        {
            // The cap is 0.02 wider than `CapWidth` and shifted 0.01 inwards: its outer edge stays
            // at `Half` + 0.08, while the inner one overlaps the fill's end by 0.02, so no seam
            // shows.
            bar.Panel("BOPOverlayEnd" + side, direction * (Half + CapWidth / 2 - 0.01f), 0, CapWidth + 0.02f, Height, "bar-white");
            // The node sits at the bar's outer end and its fill starts there, so scaling x changes
            // the length and leaves that end in place. A positive scale draws to the right of it,
            // a negative one to the left.
            var middle = bar.Child("BOPOverlayMid" + side, direction * Half);
            // This renderer has no sprite; it is there so that a colour set on it tints the fill
            // below.
            middle.Add(new SpriteRenderer { TintsChildren = true });
            middle.Panel("Fill", Half / 2, 0, Half, Height, "bar-white");
        }
        var scales = Sprite.LoadSeries("ui/balance", 0, 4);
        var indicator = bar.Child("BOPIndicator");
        // A sort group of its own keeps the medal and the scales together; within it, order 1 puts
        // the scales over the medal.
        indicator.SortGroup = default(SortKey);
        indicator.Picture("Medal", "round-dark", scale: 1.35f);
        indicator.Add(new SpriteRenderer { Size = scales[0].Size * 1.1f, SortingOrder = 1 });
        bar.Add(new BalanceOfPower { bopIndSprite = scales });
    }

    /// <summary>The panel keeps low, because the arena behind it is what is being chosen.</summary>
    static void BuildSettings(Node page)
    {
        const float ColumnPitch = 2.55f, RowPitch = 0.68f, FirstRowY = -1.26f;
        page.Ribbon("Title", "对战设置", "ARENA AND RULES", 0, 2.2f, 3.2f).SlideIn(0, 0.9f);
        // The panel's top edge is at -1.36 + 1.25 = -0.11, so the arena button at -0.06 straddles
        // it.
        page.Panel("Panel", 0, -1.36f, 8.4f, 2.5f);

        var arena = page.Panel("GSMArenaBtn", 0, -0.06f, 2.7f, 0.7f, "button-dark");
        arena.Caption("BtnText", "", "", 0, 0, 0.26f).Translated();
        arena.Arrow("ArrowLeft", -1, -1.7f, 0, 1.25f);
        arena.Arrow("ArrowRight", 1, 1.7f, 0, 1.25f);
        page.Caption("GSMArenaDesc", "", "", 0, -0.66f, 0.17f).Translated();

        // Three columns, filled row by row: index 4 goes to the middle of the second row, at x =
        // 0, y = -1.94.
        foreach (var (index, (name, icon)) in Rules.Index())
            page.SettingButton(name, icon, (index % 3 - 1) * ColumnPitch, FirstRowY - index / 3 * RowPitch, 2.4f);
        // The OK button takes the sixth cell of that grid, so a sixth rule would land on it.
        page.ConfirmButton("GSMConfirmBtn", ColumnPitch, FirstRowY - RowPitch, 2.4f);
    }
}
