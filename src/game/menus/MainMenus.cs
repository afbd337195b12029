/*
 * Connects the main menu's buttons and moves between its pages. Connect runs once, when the screen
 * is created, and Begin follows on the first frame, after the base class has opened page 0. Page
 * changes after that go through ToSubMenu, which sets the title picture, opens the page and then
 * fills it with current values. The page constants, Pages and titleSprite share one index and must
 * keep the same order.
 */
namespace Harena.Game;

/// <summary>The main menu: the carousel of game modes, and the store, options, info and welcome pages.</summary>
public sealed partial class MainMenus : MenuScreen
{
    public const int MainPage = 0, StorePage = 1, OptionsPage = 2, InfoPage = 3, PopupPage = 4;

    static readonly Color Unavailable = new(0.62f, 0.62f, 0.62f, 0.85f);

    SpriteRenderer titleSr = null!;
    TextRenderer smGoldText = null!;

    /// <summary>By page.</summary>
    public required Sprite?[] titleSprite { get; init; }

    protected override string[] Pages => ["MainMenu", "StoreMenu", "OptionsMenu", "InfoMenu", "Popup"];

    protected override void Connect()
    {
        titleSr = tr.Get<SpriteRenderer>("Title");
        smGoldText = TextAt("StoreMenu/Gold");
        ConnectCarousel();
        ConnectOptions();

        OnTap("MainMenu/MMStoreBtn", UiSound.Open, () => ToSubMenu(StorePage));
        OnTap("MainMenu/MMOptionsBtn", UiSound.Open, () => ToSubMenu(OptionsPage));
        OnTap("MainMenu/MMAchievementsBtn", UiSound.Open, () => Game.ShowAchievements());
        OnTap("MainMenu/MMLeaderboardsBtn", UiSound.Open, () => Game.ShowLeaderboard(Leaderboard.All));
        OnTap("MainMenu/MMInfoBtn", UiSound.Open, () => ToSubMenu(InfoPage));
        // The options page's confirm button is not in this list because it saves first. A button
        // can be connected once only, since the table behind OnTap throws on a second entry for
        // the same node.
        foreach (string confirm in (string[])["StoreMenu/SMConfirmBtn", "InfoMenu/IMConfirmBtn", "Popup/Confirm"])
            OnTap(confirm, UiSound.Confirm, () => ToSubMenu(MainPage));

        var settings = Services.Get<Settings>();
        ConnectLink("InfoMenu/IMWebsiteBtn", settings.WebsiteUrl);
        ConnectLink("InfoMenu/IMFacebookBtn", settings.FacebookUrl);
        ConnectLink("InfoMenu/IMTwitterBtn", settings.TwitterUrl);
        ConnectLink("InfoMenu/IMMoreGamesBtn", settings.MoreGamesUrl);
        ConnectLink("InfoMenu/IMDiscordBtn", settings.DiscordUrl);
    }

    protected override void Begin()
    {
        menuCam.ShowArena(ArenaId.Colosseum);
        titleSr.Sprite = titleSprite[MainPage];
        // The first visit puts the carousel on Career, and the flag is saved at once so that later
        // visits keep the mode they came from.
        if (Game.stat[Stat.TutorialDone] == 0)
        {
            Game.gameMode = GameMode.Career;
            Game.stat[Stat.TutorialDone] = 1;
            Game.SaveStats();
        }
        // The carousel opens on the mode still held in gameMode, so this must come before the next
        // line overwrites it.
        SelectGameMode(Game.gameMode);
        Game.gameMode = GameMode.MainMenu;
        if (Game.stat[Stat.PopupMarker] < Stat.PopupSeen) ToSubMenu(PopupPage);
    }

    void ConnectLink(string button, string setting)
    {
        // A setting that does not parse leaves its button without an action, so a tap does
        // nothing, and the grey tint shows it.
        if (WebAddress.TryParse(setting) is { } address) OnTap(button, UiSound.Click, () => Services.Get<IWebBrowser>().Open(address));
        else tr.Get<SpriteRenderer>(button).Color = Unavailable;
    }

    void ToSubMenu(int subMenu)
    {
        titleSr.Sprite = titleSprite[subMenu];
        OpenPage(subMenu);
        switch (subMenu)
        {
            case StorePage: LoadStore(); break;
            case OptionsPage: LoadOptions(); break;
            case PopupPage:
                // The popup is marked as seen when it opens, not when it is confirmed, so leaving
                // the game while it is up does not bring it back.
                Game.stat[Stat.PopupMarker] = Stat.PopupSeen;
                Game.SaveStats();
                break;
        }
    }

    void LoadStore() => smGoldText.Text = $"{Game.gold:n0}";
}
