namespace Harena.Tests;

public sealed class LocalServicesTests : IAdListener, IDisposable
{
    readonly TestGame game = new();
    readonly MemoryStore profile = new();
    readonly List<AdResult> results = [];

    static IAdService Ads => Services.Get<IAdService>();

    public void Dispose() => game.Dispose();

    void IAdListener.OnAdFinished(string placement, AdResult result) => results.Add(result);

    [Theory]
    [InlineData(AdPlacement.Interstitial, 3)]
    [InlineData(AdPlacement.Rewarded, 5)]
    public void AnAdLeftAloneHoldsTheGameAndThenFinishes(string placement, float seconds)
    {
        Start(new Settings());
        double before = Time.Now;
        Ads.Show(placement);
        game.RunFor(seconds - 0.1f);
        Assert.Equal((before, 0), (Time.Now, results.Count));
        game.RunFor(0.2f);
        Assert.Equal([AdResult.Finished], results);
        Assert.Null(game.Engine.Modal);
    }

    [Fact]
    public void AnyTapClosesAnInterstitialButOnlyItsButtonSkipsARewardedAd()
    {
        Start(new Settings());
        game.Master.ShowAd();
        game.Tap(Screen.Size / 2);
        Assert.Null(game.Engine.Modal);

        results.Clear();
        Ads.Show(AdPlacement.Rewarded);
        game.Tap(Screen.Size / 2);
        Assert.Empty(results);
        game.Tap("SkipBtn");
        Assert.Equal([AdResult.Skipped], results);
    }

    [Fact]
    public void WithAdsOffNothingIsReadyAndAskingAnywayFails()
    {
        Start(new Settings { AdsEnabled = false });
        Assert.False(game.Master.IsAdLoaded() || Ads.IsReady(AdPlacement.Rewarded));
        Ads.Show(AdPlacement.Rewarded);
        Assert.Equal([AdResult.Failed], results);
        Assert.Null(game.Engine.Modal);
    }

    [Fact]
    public void TheProfileShowsWhatEarlierLaunchesEarned()
    {
        Start(new Settings());
        game.Master.LaunchSocialPlatform();
        foreach (int score in (int[])[3, 12, 0, 7, 1, 9, 5]) game.Master.LeaderboardScore(score, Leaderboard.Arcade);

        LocalServices.Provide(game.Host, new Settings(), profile.Reopen());
        game.Master.LaunchSocialPlatform();
        game.Master.ShowLeaderboard(Leaderboard.All);
        var shown = Enumerable.Range(1, 5).Select(place => game.Find($"arcade-score/Place{place}/Score").Get<TextRenderer>().Text);
        Assert.Equal(["12", "9", "7", "5", "3"], shown);
        game.Tap("BackBtn");
        Assert.Null(game.Engine.Modal);

        game.Master.ShowAchievements();
        Assert.NotNull(game.Find("arcade-10").TryFind("Earned"));
        Assert.Null(game.Find("arcade-20").TryFind("Earned"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("null", true)]
    [InlineData("""{ "adsEnabled": false, "fameBoard": null }""", true)]
    [InlineData("""{ "adsEnabled": false, "fameBo""", true)]
    [InlineData("""{ "adsEnabled": false }""", false)]
    public void AMissingOrDamagedSettingsFileGivesTheDefaults(string? text, bool adsEnabled)
    {
        string path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        if (text != null) File.WriteAllText(path, text);
        var settings = SettingsFile.Read(path);
        File.Delete(path);
        Assert.Equal(new Settings { AdsEnabled = adsEnabled }, settings);
    }

    [Fact]
    public void TheShippedSettingsAreTheDefaults()
    {
        Assert.True(File.Exists(SettingsFile.BesideTheProgram));
        Assert.Equal(new Settings(), SettingsFile.Read(SettingsFile.BesideTheProgram));
    }

    [Fact]
    public void AnAddressThatTheSystemRefusesIsToldInOneShortLine()
    {
        // No system takes an argument this long, so no browser opens wherever the test is run.
        var address = WebAddress.TryParse("https://example.com/" + new string('a', 5_000_000))!;
        var errors = new StringWriter();
        new SystemBrowser(errors).Open(address);
        string said = errors.ToString();
        Assert.StartsWith("Harena could not open https://example.com/aaaa", said);
        Assert.True(said.Length < 200 && said.IndexOf('\n') == said.Length - 1, said);
    }

    void Start(Settings settings)
    {
        LocalServices.Provide(game.Host, settings, profile);
        game.Master.InitializeAds();
        Ads.AddListener(this);
    }
}
