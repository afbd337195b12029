/*
 * Builds the title menu: a carousel of game modes with its logo, guards and shortcuts, and the
 * pop-in pages beside it under one root. The main page is scaled by `Zoom` because the carousel's
 * places come from `MainMenus` in small units. Parts of a carousel button therefore go through
 * `Face`, or divide by `Zoom` themselves, while the decor and the other buttons use `Unzoomed`.
 * `Build` adds `MainMenus` last, over the finished tree, and hands it the pictures for the
 * headings and the options.
 */
namespace Harena.Game.Scenes;

public static partial class MainMenuScene
{
    /// <summary>The carousel's places are only a unit apart, so its page is drawn this much larger.</summary>
    const float Zoom = 2.05f;

    /// <summary>How far below its button's place a mode's plaque hangs.</summary>
    const float PlaqueDrop = -0.78f;

    /// <summary>By <see cref="GameMode"/>.</summary>
    static readonly (string Emblem, string English, string Pitch)[] Modes =
    [
        ("mode-career", "CAREER", "From slave to champion"),
        ("mode-arcade", "ARCADE", "Hold the palace, foe after foe"),
        ("mode-quick-fight", "QUICK FIGHT", "One duel, one or two players"),
        ("mode-tutorial", "PRACTICE", "Train against the dummy"),
    ];

    static readonly (string Name, string Chinese, string English, string Icon)[] Shortcuts =
    [
        ("MMStoreBtn", "商店", "Store", "store"),
        ("MMAchievementsBtn", "成就", "Achievements", "achievements"),
        ("MMLeaderboardsBtn", "排行榜", "Leaderboards", "leaderboard"),
        ("MMOptionsBtn", "设置", "Options", "options"),
        ("MMInfoBtn", "关于", "Info", "info"),
    ];

    public static void Build()
    {
        MenuStage.BuildBeforeArena(dimming: 0.12f);
        var root = Ui.Root("MainMenus");
        BuildMainPage(root.Child("MainMenu").Scaled(Zoom));
        BuildStore(Page(root, "StoreMenu"));
        BuildOptions(Page(root, "OptionsMenu"));
        BuildInfo(Page(root, "InfoMenu"));
        BuildWelcome(Page(root, "Popup"));
        // The heading hangs from the root, not from a page, so it neither takes on the main page's
        // zoom nor pops in with a panel.
        root.Picture("Title", "headings/welcome", 0, 2.15f, 1.15f);

        // `titleSprite` lists its headings in the order in which the pages are built above: none
        // for the main page, then store, options, info and welcome. Keep the two orders alike when
        // adding a page.
        root.Add(new MainMenus
        {
            // The main page carries the logo in place of a heading.
            titleSprite = [null, .. ((string[])["store", "options", "info", "welcome"]).Select(name => Ui.Art("headings/" + name))],
            goreIcon = Sprite.LoadSeries("ui/icons/gore", GoreLevel.Off, GoreLevel.High),
            soundIcon = [Ui.Art("icons/sound-off"), Ui.Art("icons/sound-on")],
            musicIcon = [Ui.Art("icons/music-off"), Ui.Art("icons/music-on")],
        });
    }

    static void BuildMainPage(Node page)
    {
        var decor = page.Child("Decor").Unzoomed();
        BuildGuards(decor);
        decor.Panel("Footer", 0, -2.4f, 13, 1.1f, "strip");
        decor.Picture("Rays", "rays", 0, 1.7f, 1.5f).Tinted(Color.Faded(0.7f)).Spin(60);
        decor.Picture("Logo", "logo", 0, 1.76f, 0.7f).SlideIn(0, 0.7f);

        BuildNeighbour(page.Child("MMGameModeLeft", MainMenus.LeftPlace.X, MainMenus.LeftPlace.Y), -1);
        BuildNeighbour(page.Child("MMGameModeRight", MainMenus.RightPlace.X, MainMenus.RightPlace.Y), 1);
        BuildCentre(page.Child("MMGameModePlay", MainMenus.CentrePlace.X, MainMenus.CentrePlace.Y).Scaled(MainMenus.CentreScale));

        // Five shortcuts at a pitch of 1.84 run from -3.68 to 3.68; their width of 1.78 leaves
        // 0.06 between neighbours.
        foreach (var (index, (name, chinese, english, icon)) in Shortcuts.Index())
            page.Button(name, chinese, english, (index - 2) * 1.84f, -2.29f, 1.78f, icon: icon).Unzoomed();
        // The button starts inactive, so it stays out of sight until something activates it.
        page.RoundButton("MMQuitBtn", "quit", 4.28f, 2.2f).Unzoomed().Active = false;
    }

    static void BuildCentre(Node button)
    {
        Plaque(button, "panel", new(2.2f, 2.15f));
        Face(button, "Glow").Picture("Rays", "rays", 0, 0.42f, 0.42f).Spin(20);
        // The modes' faces are stacked on one spot, numbered by `GameMode`, so only one can be
        // legible at a time. The neighbours use the same numbering.
        foreach (var (index, (emblem, english, pitch)) in Modes.Index())
        {
            var icon = Face(button, "BtnIcon" + index);
            icon.Picture("Emblem", "icons/" + emblem, 0, 0.43f, 0.88f).Pulse(0.05f, 2.4f);
            icon.Label("English", english, 0, -0.51f, 0.15f, Palette.Gold);
            icon.Label("Pitch", pitch, 0, -0.68f, Ui.SmallText, Palette.Sand, width: 1.6f);
        }
        ModeName(button, -0.27f, 0.28f);
        var play = Face(button, "Play").Panel("Button", 0, -1.06f, 1.5f, 0.52f, "button-red").Pulse();
        play.Picture("Icon", "icons/play", -0.36f, 0, 0.62f);
        play.Caption("Text", "开始", "PLAY", 0.14f, 0, 0.19f);
    }

    static void BuildNeighbour(Node button, int direction)
    {
        Plaque(button, "panel-plain", new(1.4f, 1.6f));
        foreach (var (index, (emblem, english, _)) in Modes.Index())
        {
            var icon = Face(button, "BtnIcon" + index);
            icon.Picture("Emblem", "icons/" + emblem, 0, 0.25f, 0.68f);
            icon.Label("English", english, 0, -0.56f, 0.13f, Palette.Sand);
        }
        ModeName(button, -0.35f, 0.21f);
        // At 0.76 from the middle the arrow sits across the plate's edge at 0.7, which is why
        // `Plaque` stretches the tap area outwards.
        Face(button, "Arrow").Picture("Picture", direction < 0 ? "arrow-left" : "arrow-right", direction * 0.76f, 0).Pulse(0.1f);
    }

    /// <summary>The plate of a carousel button, and a tap area that takes in the arrow or the caption that overhangs it.</summary>
    static void Plaque(Node button, string art, Vector2 size)
    {
        const float Overhang = 0.45f;
        Face(button, "BtnBg").Panel("Plate", 0, 0, size.X, size.Y, art);
        // Points half a unit down for the button at x = 0, and sideways, away from the centre, for
        // the others. At x = -1 it is (-0.5, 0): the box grows by 0.5 * 0.45 = 0.225 and moves
        // left by half of that, so the inner edge stays at 0.7 while the outer one goes from -0.7
        // to -0.925.
        var outward = button.LocalPoint.X == 0 ? -Vector2.UnitY / 2 : new Vector2(button.LocalPoint.X / 2, 0);
        // The collider belongs to the button itself, not to a `Face`, so its size and offset must
        // be divided by `Zoom` here.
        button.Add(new BoxCollider
        {
            Size = (size + Vector2.Abs(outward) * Overhang) / Zoom,
            Offset = (new Vector2(0, PlaqueDrop) + outward * Overhang / 2) / Zoom,
        });
        button.Add<PressDip>();
    }

    /// <summary>A child of a carousel button, in plain interface units about the middle of its plaque.</summary>
    static Node Face(Node button, string name) => button.Child(name, 0, PlaqueDrop / Zoom).Scaled(1 / Zoom);

    /// <summary>
    /// The text sits directly under the button, so it repeats by hand what `Face` does. For y =
    /// -0.27 the local height is (-0.78 - 0.27) / 2.05, about -0.51, which the page's zoom turns
    /// back into -1.05.
    /// </summary>
    static void ModeName(Node button, float y, float size) =>
        button.Label("BtnText", "", 0, (PlaqueDrop + y) / Zoom, size).tr.Scaled(1 / Zoom);

    static void BuildGuards(Node decor)
    {
        // The negative x scale mirrors this guard, so the two flank the logo symmetrically.
        Guard.Build(decor, "LeftGuard", -3.85f, -1.7f, new(-1.1f, 1.1f), RaceId.Nubian);
        Guard.Build(decor, "RightGuard", 3.85f, -1.7f, new(1.1f), RaceId.Roman);
    }
}
