/*
 * Builds the whole school once: camera, scenery and statue, then a hub node with one child for
 * each of the eight screens. The title, the gladiator's card, the purse and the help button hang
 * on the hub itself, not on a screen. CareerStory and CareerMenus are added to the hub after the
 * screens exist, and CareerMenus receives the title and portrait sprites in the order of the
 * arrays here. The extension methods at the end are the building blocks that the screens share.
 */
namespace Harena.Game.Scenes;

/// <summary>The career's hub: the gladiator school with its eight screens.</summary>
public static partial class SchoolScene
{
    const float CardX = 3.05f, PanelX = -1.2f, FooterY = -2.22f;

    /// <summary>By <see cref="CareerStage"/>.</summary>
    /// <summary>The scenery of the school's courtyard, in <c>data/arenas</c>.</summary>
    public const string Layout = "school";

    /// <summary>
    /// The order carries over to titleSprite, and it is not the order in which Build creates the
    /// screens. Moving an entry changes which title belongs to an index.
    /// </summary>
    static readonly string[] Headings = ["school", "recruit", "home", "upgrade", "surgeon", "game-over", "next-fight", "customize"];

    /// <summary>By <see cref="Speaker.Head"/>.</summary>
    static readonly string[] Portraits = ["lanista", "trainer", "surgeon", "priest", "spy"];

    static readonly ButtonLooks Plus = new(Ui.Art("plus"), Ui.Art("plus-off"));

    public static void Build()
    {
        var camera = MenuStage.Build();
        (camera.LocalPosition, camera.LocalPitch) = (new(CareerMenus.Courtyard, CareerMenus.CameraHeight, -9), 0);
        Scenery.Build(new Node("School"), Layout);
        BuildStatue();

        var hub = Ui.Root("CareerMenus");
        BuildStart(hub.Child("Start"));
        BuildRecruits(hub.Child("CharSelect"));
        BuildHome(hub.Child("Home"));
        BuildUpgrades(hub.Child("UpgradeSelect"));
        BuildSurgeon(hub.Child("Surgeon"));
        BuildGameOver(hub.Child("Death"));
        BuildNextFight(hub.Child("NextFight"));
        BuildCustomization(hub.Child("Customization"));

        hub.Heading("Title", Headings[0]);
        Cards.Build(hub, "CharacterBtn", CardX, 0.02f).SlideIn(1.5f, 0);
        BuildPurse(hub);
        hub.RoundButton("HelpBtn", "help", -3.5f, 2.2f).OnTop(2);
        SchoolHelp.Build();
        DialoguePopup.Build(hub);
        hub.Add<CareerStory>();
        hub.Add(new CareerMenus
        {
            titleSprite = [.. Headings.Select(heading => Ui.Art("headings/" + heading))],
            storyHead = [.. Portraits.Select(DialoguePopup.Portrait)],
        });
    }

    static void BuildStatue()
    {
        // The negative X scale mirrors the figure, so it faces the other way.
        var plinth = new Node("Plinth") { LocalPoint = new(-12.3f, 0.75f), LocalScale = new(-1, 1), SortGroup = default(SortKey) };
        // This renderer has no sprite of its own. It is there to pass its gold on to the figure
        // below it.
        plinth.Add(new SpriteRenderer { Color = Color.Hex(0xffc660), TintsChildren = true });
        // Figure parts without a sprite renderer are skipped by the null-conditional assignment.
        foreach (var part in Figure.Build(plinth, "HighscoreStatue").Descendants()) part.TryGet<SpriteRenderer>()?.Monochrome = true;
    }

    static void BuildPurse(Node hub)
    {
        // The number is anchored on the right, so a longer sum grows to the left, towards the
        // coin. Panel and cost are its children and move with it.
        var gold = hub.Label("Gold", "", 4.42f, 2.27f, 0.28f, anchor: TextAnchor.MiddleRight, width: 1.1f);
        // Lifts the number above its own panel, which is a child and would otherwise compete with
        // it for the same order.
        gold.SortingOrder = 1;
        gold.tr.Panel("Panel", -0.68f, 0, 1.85f, 0.6f, "panel-plain").Picture("Coin", "icons/coin", -0.6f, 0, 0.8f);
        // The panel's left edge lies at -1.605, so a cost that ends at -1.7 stands just outside
        // it.
        gold.tr.Label("Cost", "", -1.7f, 0, 0.26f, Palette.Bad, TextAnchor.MiddleRight);
    }

    /// <summary>The red button that leads on from a screen.</summary>
    static Node Forward(this Node screen, string name, string chinese, string english, string icon, float x = CardX) =>
        screen.Button(name, chinese, english, x, FooterY, 2.5f, ButtonStyle.Red, icon, 0.72f);

    /// <summary>Puts a plate behind a button that the rules fade, so that it stays solid.</summary>
    static Node Backed(this Node button)
    {
        // The plate is a sibling, not a child, so fading the button leaves it alone. The button
        // must already have a parent, and its place and size are copied once: a later move would
        // leave the plate behind.
        var plate = button.Parent!.Child(button.Name + "Plate", button.LocalPoint.X, button.LocalPoint.Y);
        plate.Add(new SpriteRenderer { Sprite = Ui.ButtonArt(ButtonStyle.Dark), Size = button.Get<SpriteRenderer>().Size });
        // The plate is created after the button, so the button needs a higher order to stay in
        // front.
        button.SortGroup = new SortKey(SortingLayers.Default, 1);
        return button;
    }

    static void Portrait(this Node parent, string speaker, float x, float y, float scale) =>
        parent.Picture("Frame", "portrait-frame", x, y, scale).Child("Head").Add<SpriteRenderer>().Sprite = DialoguePopup.Portrait(speaker);

    /// <summary>A number with an icon before it. The icon is the child "UICoin" and keeps its colour when the number turns red.</summary>
    static TextRenderer Amount(this Node parent, string name, string icon, float x, float y, float size = 0.26f)
    {
        var number = parent.Child(name, x, y).Add(new TextRenderer { Size = size, Anchor = TextAnchor.MiddleLeft, Outline = Palette.Ink });
        // Offset and scale follow the text size: at 0.26 the icon sits 0.208 to the left at a
        // scale of 0.676.
        number.tr.Picture("UICoin", "icons/" + icon, -0.8f * size, 0, 2.6f * size);
        return number;
    }

    /// <summary>Chinese that a rule sets, with its English in a column beside it.</summary>
    static TextRenderer Passage(this Node parent, string name, float x, float y, float size, float englishX, float englishWidth)
    {
        // The English is smaller, so its line spacing is divided by the same share: 1.3 / 0.8 =
        // 1.625, and 1.625 * 0.8 = 1.3 again. Lines in both columns thus step down equally and
        // stay level.
        const float Spacing = 1.3f, EnglishShare = 0.8f;
        // The Chinese wraps 0.1 before the English column begins, so the two never touch.
        var chinese = parent.Label(name, "", x, y, size, anchor: TextAnchor.MiddleLeft, width: englishX - 0.1f);
        var english = chinese.tr.Label("English", "", englishX, 0, EnglishShare * size, Palette.Sand, TextAnchor.MiddleLeft);
        (chinese.LineSpacing, english.LineSpacing, english.WrapWidth) = (Spacing, Spacing / EnglishShare, englishWidth);
        return chinese.Translated();
    }
}
