/*
 * Lets the player change one fighter on a page that is mirrored for side two. LoadCustomize lays
 * the page out, copies the side's sheet to the page's own card and selects the weapon category,
 * which draws the rest. The buttons then change that copy, and ToSubMenu copies it back when the
 * page is left. Changes to the fighter go through Edit, which refuses them while the side is set
 * to be random.
 */
namespace Harena.Game;

public sealed partial class QuickFightMenus
{
    public const float CardX = 1.5f, SelectorX = -1.06f;

    const string Customize = "CustomizeMenu/", CustomizeFront = Customize + "CMPlayer/CharCardFront/";

    /// <summary>The x of each object for side one and for side two, whose page is its mirror image.</summary>
    static readonly (string Path, float One, float Two, bool Turns)[] CustomizeLayout =
    [
        (Customize + "CMPlayer", CardX, -CardX, false),
        (Customize + "CMRandomizeBtn", CardX, -CardX, false),
        (Customize + "CMRandomizeAlwaysBtn", SelectorX, -SelectorX, false),
        (Customize + "CMItemSelect", SelectorX, -SelectorX, false),
        (CustomizeFront + "AttRating", -0.65f, 0.69f, false),
        (CustomizeFront + "DefRating", 0.69f, -0.65f, false),
        (CustomizeFront + "AttRating/UICardAttBg", -0.29f, 0.25f, true),
        (CustomizeFront + "DefRating/UICardDefBg", 0.25f, -0.29f, true),
        (CustomizeFront + "Character", 0, 0, true),
    ];

    CharacterCard cmCharacterCard = null!;
    SpriteRenderer cmRandomizeAlwaysBtnSr = null!;
    int cmEditingPlayer = Team.One;

    /// <summary>Off and on.</summary>
    public required Sprite[] cmRandomizeAlwaysBtnSprite { get; init; }

    /// <summary>The working copy, which reaches its side only on confirming.</summary>
    CharacterStats cmCharacterStats => cmCharacterCard.Sheet;

    void ConnectCustomize()
    {
        cmCharacterCard = tr.Get<CharacterCard>(Customize + "CMPlayer");
        cmRandomizeAlwaysBtnSr = tr.Get<SpriteRenderer>(Customize + "CMRandomizeAlwaysBtn/BtnOnOff");
        OnTap(Customize + "CMConfirmBtn", () => ToSubMenu(StartPage, Team.One), UiSound.Confirm);
        // This does not go through Edit, which would refuse the tap that switches the random
        // setting off again.
        OnTap(Customize + "CMRandomizeAlwaysBtn", () =>
            RandomizeAlwaysPlayer(cmEditingPlayer, !AlwaysRandom(cmEditingPlayer)), UiSound.Click);
        OnTap(Customize + "CMRandomizeBtn", () => Edit(UiSound.Click, () =>
        {
            RandomizePlayer(cmCharacterStats);
            // A step of 0 keeps the new fighter's item and redraws the selector and the card.
            ScrollItem(0);
        }));
        ConnectSelector();
    }

    void LoadCustomize(int side)
    {
        cmEditingPlayer = side;
        foreach (var (path, one, two, turns) in CustomizeLayout)
        {
            var node = tr.Find(path);
            node.LocalPoint = node.LocalPoint with { X = side == Team.One ? one : two };
            if (turns) node.LocalScale = new(side == Team.One ? 1 : -1, 1);
        }
        // The copy must be made before the category is selected, because that draws the selector
        // and the card from it.
        cmCharacterStats.PasteCharacterStats(CardOf(side).Sheet);
        SelectItemCategory(WeaponCategory);
    }

    void RandomizeAlwaysPlayer(int player, bool tog)
    {
        AlwaysRandom(player) = tog;
        // Both branches redraw the card, the first by way of ScrollItem. While the setting is on,
        // Edit refuses category taps, so the selector stays on weapons.
        if (tog) SelectItemCategory(WeaponCategory);
        else ShowWorkingFighter();
    }

    /// <summary>A side that is drawn by lot refuses every change.</summary>
    void Edit(int sound, Action change)
    {
        bool refused = AlwaysRandom(cmEditingPlayer);
        if (!refused) change();
        Sound.UISound(refused ? UiSound.Back : sound);
    }

    void ShowWorkingFighter()
    {
        bool hidden = AlwaysRandom(cmEditingPlayer);
        cmCharacterCard.ShowOwnFighter(hidden);
        cmRandomizeAlwaysBtnSr.Sprite = cmRandomizeAlwaysBtnSprite[hidden ? 1 : 0];
    }
}
