/*
 * Builds the page on which a fighter is dressed: a row of category tiles, an item selector with a
 * neighbour on either side, the fighter's card and a footer of buttons. The page node is scaled by
 * `Zoom`, so its direct children are passed through `Unzoomed` and laid out in interface units.
 * Item names and stats start empty.
 */
namespace Harena.Game.Scenes;

public static partial class QuickFightMenuScene
{
    /// <summary>The rules keep the customise page's halves close together, so it is drawn this much larger.</summary>
    const float Zoom = 1.45f;

    /// <summary>
    /// The places in `QuickFightMenus` are in the zoomed page's units; multiplying by `Zoom` turns
    /// them into the interface units used here.
    /// </summary>
    const float CardX = QuickFightMenus.CardX * Zoom, SelectorX = QuickFightMenus.SelectorX * Zoom, MiddleY = -0.4f, FooterY = -2.3f;

    static readonly string[] Categories = ["Head", "Helmet", "Armor", "Weapon", "Shield", "Gloves", "Pants", "Shoes"];

    static void BuildCustomize(Node page)
    {
        var decor = page.Child("Decor").Unzoomed();
        decor.Shade("Shade", 0.5f);
        decor.Heading("Title", "customize");

        var categories = page.Child("CMCategoryBtns").Unzoomed();
        // Eight tiles centred on index 3.5 run from -2.66 to 2.66. The lower-cased name also picks
        // the picture, so renaming a category changes both.
        foreach (var (index, name) in Categories.Index())
            categories.Tile("Icon" + name, name.ToLowerInvariant(), (index - 3.5f) * 0.76f, 1.46f, 0.68f);

        BuildSelector(page.Panel("CMItemSelect", SelectorX, MiddleY, 4.5f, 2.95f).Unzoomed());
        Cards.Build(page, "CMPlayer", CardX, MiddleY, 0.93f).Unzoomed();

        page.Button("CMRandomizeBtn", "随机", "Randomise", CardX, FooterY, 1.85f, icon: "dice").Unzoomed();
        var always = page.Button("CMRandomizeAlwaysBtn", "每场随机", "A new fighter every battle", SelectorX, FooterY, 3.1f, icon: "mystery");
        always.Unzoomed().Picture("BtnOnOff", "check-off", 1.12f, 0, 0.8f);
        // Multiplying by (0, 1) clears x and keeps y, which centres the text on the button.
        always.Find("BtnText").LocalPoint *= Vector2.UnitY;
        page.ConfirmButton("CMConfirmBtn", 3.96f, FooterY, 1.45f).Unzoomed();
    }

    static void BuildSelector(Node panel)
    {
        const float Y = 0.3f, NeighbourX = 1.28f;
        panel.Picture("Frame", "portrait-frame", 0, Y, 1.15f);
        ItemPreview.Build(panel, "Item0", "Item", "Item2", new(0, Y), new(1.32f), 1.85f);
        BuildNeighbour("Item1", "PrevItemBtn", -1);
        BuildNeighbour("Item2", "NextItemBtn", 1);

        panel.Label("ItemCounter", "", NeighbourX + 0.1f, 1, 0.17f, Palette.Sand);
        panel.Caption("ItemName", "", "", 0, -0.73f, 0.25f, width: 3.4f).Translated().Color = Palette.Gold;
        panel.Label("ItemStat", "", 0, -1.06f, 0.19f);

        // The neighbour's picture and its arrow are one button.
        void BuildNeighbour(string slot, string button, int direction)
        {
            var tile = panel.Tile(button, null, direction * NeighbourX, Y, 0.82f);
            tile.Picture("Arrow", direction < 0 ? "arrow-left" : "arrow-right", direction * 0.58f, 0, 0.85f);
            // The area reaches from 0.41 on the inner side, the tile's own edge, to 0.6 + 0.19 =
            // 0.79 on the outer, which takes in the arrow at 0.58.
            tile.TapArea(1.2f, 0.82f).Get<BoxCollider>().Offset = new(direction * 0.19f, 0);
            // The preview is a child of the panel and not of the tile, so it needs the tile's
            // position again.
            ItemPreview.Build(panel, slot, "Item", "Item2", new(direction * NeighbourX, Y), new(0.64f), 1.05f);
        }
    }
}
