/*
 * Exercises the main menu by touch: the carousel of game modes, the options, the store and record
 * screens, and the web links. Tests open it through the local Open, which marks the tutorial as
 * done before the scene is used. Option tests compare three things, namely the values in
 * GameMaster, the texts on the buttons and what a second game reads from the store.
 */
namespace Harena.Tests.Menus;

public sealed class MainMenuTests
{
    /// <summary>
    /// The four modes form a ring, and a step to the right moves each name one place left. From the
    /// start, two such steps bring quick fight to the centre, and one step to the left brings
    /// practice there.
    /// </summary>
    [Theory]
    [InlineData("", "练习 职业生涯 竞技场", SceneNames.CareerMenus)]
    [InlineData("Right", "职业生涯 竞技场 快速战斗", SceneNames.ArcadeMenus)]
    [InlineData("Right Right", "竞技场 快速战斗 练习", SceneNames.QuickFightMenus)]
    [InlineData("Left", "快速战斗 练习 职业生涯", SceneNames.Tutorial)]
    [InlineData("Left Right", "练习 职业生涯 竞技场", SceneNames.CareerMenus)]
    public void TheCarouselWrapsAndPlaysTheModeInItsCentre(string steps, string shown, string scene)
    {
        using var game = Open(master => master.careerStage = CareerStage.Home);
        // Dropping empty entries turns the empty string into no taps at all, which checks the menu
        // as it first opens.
        game.Press([.. steps.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(side => "MMGameMode" + side)]);
        string[] places = ["Left", "Play", "Right"];
        Assert.Equal(shown, string.Join(' ', places.Select(place => game.Text($"MMGameMode{place}/BtnText"))));

        game.Press("MMGameModePlay");
        Assert.Equal((scene, CareerStage.Home), (game.Engine.SceneName, game.Master.careerStage));
    }

    [Fact]
    public void ComingBackFromAModeShowsThatMode()
    {
        using var game = Open();
        game.Press("MMGameModeRight", "MMGameModePlay", "SMBackBtn");
        Assert.Equal(("竞技场", GameMode.MainMenu), (game.Text("MMGameModePlay/BtnText"), game.Master.gameMode));
    }

    [Fact]
    public void OptionsSurviveARestartOnlyOnceConfirmed()
    {
        using var game = Open();
        // Copies the values, because the taps below change the array that GameMaster holds.
        int[] before = [.. game.Master.option];
        game.Press("MMOptionsBtn", "OMOption0", "OMOption1", "OMOption2", "OMOption3", "OMOption4");
        int[] after = [.. game.Master.option];
        string[] texts = OptionTexts(game);
        // Taken before confirming, so a game started on it must still show the old options.
        var unconfirmed = game.Store.Reopen();
        game.Press("OMConfirmBtn");
        // Each option must really have changed, or finding the old values in the early game would
        // prove nothing.
        Assert.All(before.Zip(after), pair => Assert.NotEqual(pair.First, pair.Second));

        using var early = Open(store: unconfirmed);
        Assert.Equal(before, early.Master.option);
        using var late = Open(store: game.Store.Reopen());
        late.Press("MMOptionsBtn");
        Assert.Equal(after, late.Master.option);
        Assert.Equal(texts, OptionTexts(late));
    }

    /// <summary>
    /// Each case is a single tap. From 7 the option goes to 1 and not on to 8, so an odd stored
    /// value comes back among the choices.
    /// </summary>
    [Theory]
    [InlineData(Option.Gore, 2, 0, "血腥度 关")]
    [InlineData(Option.ScreenSize, 1, 2, "屏幕: 大")]
    [InlineData(Option.ScreenSize, 7, 1, "屏幕: 正常")]
    [InlineData(Option.Music, 1, 0, "音乐 关")]
    [InlineData(Option.Controls, 7, 1, "控制: 滑动")]
    public void AnOptionCycles(int option, int from, int to, string text)
    {
        using var game = Open(master => master.option[option] = from);
        game.Press("MMOptionsBtn", "OMOption" + option);
        Assert.Equal((to, text), (game.Master.option[option], OptionTexts(game)[option]));
        Assert.NotEmpty(game.Text($"OMOption{option}/BtnText/English"));
    }

    [Fact]
    public void SoundClicksOnlyWhenSwitchedOn()
    {
        using var game = Open();
        game.Press("MMOptionsBtn");
        // The first tap switches sound off and is itself silent; the second switches it on again
        // and is heard.
        Assert.Empty(game.SoundsOf("OMOption2"));
        Assert.Equal(["ui/00-click"], game.SoundsOf("OMOption2"));
    }

    [Fact]
    public void TheStoreShowsTheGoldAndTheRecordsOpen()
    {
        using var game = Open(master => master.gold = 12450);
        game.GameServices.IsSignedIn = true;
        game.Press("MMAchievementsBtn", "MMLeaderboardsBtn", "MMStoreBtn");
        Assert.Equal(["achievements", "boards"], game.GameServices.ScreensShown);
        // The expected text is formatted in the same way as the menu's, since the separator in
        // 12450 depends on the culture.
        Assert.Equal($"{12450:n0}", game.Text("StoreMenu/Gold"));
    }

    [Fact]
    public void OnlyWebAddressesAreOpenedAndOtherButtonsAreGreyed()
    {
        using var game = Open();
        game.Host.Provide(new Settings
        {
            WebsiteUrl = "https://example.org/a",
            TwitterUrl = "file:///etc/passwd",
            DiscordUrl = "http://example.org/b",
        });
        // Loads the scene again so that the menu is built with the new settings.
        game.Engine.LoadScene(SceneNames.MainMenus);
        game.RunFor(0.5f);
        string[] buttons = ["IMWebsiteBtn", "IMFacebookBtn", "IMTwitterBtn", "IMMoreGamesBtn", "IMDiscordBtn"];
        game.Press(["MMInfoBtn", .. buttons]);

        Assert.Equal(["https://example.org/a", "http://example.org/b"], game.PagesOpened);
        // Buttons with no address are greyed just like the one whose address is not a web address.
        Assert.Equal([false, true, true, true, false], buttons.Select(button => Scene.Get<SpriteRenderer>(button).Color.A < 1));
    }

    static string[] OptionTexts(TestGame game) => [.. Enumerable.Range(0, Option.Count).Select(i => game.Text($"OMOption{i}/BtnText"))];

    /// <summary>
    /// The caller's arrange runs last, so a test can override the two stats set here.
    /// </summary>
    static TestGame Open(Action<GameMaster>? arrange = null, MemoryStore? store = null) => MenuGame.Open(SceneNames.MainMenus, master =>
    {
        (master.stat[Stat.TutorialDone], master.stat[Stat.PopupMarker]) = (1, 4);
        arrange?.Invoke(master);
    }, store);
}
