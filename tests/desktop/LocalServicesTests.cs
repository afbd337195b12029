namespace Harena.Tests;

public sealed class LocalServicesTests : IAdListener, IDisposable
{
    readonly TestGame game = new();
    readonly MemoryStore profile = new();
    readonly List<AdResult> results = [];

    /// <summary>
    /// Looked up at each use, so it must not be read before Start has registered the service.
    /// </summary>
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
        // Just before the end no game time has passed and nothing is reported, so the
        // advertisement runs on a clock that the pause does not stop.
        Assert.Equal((before, 0), (Time.Now, results.Count));
        // Carries the total past the end: for three seconds, 2.9 and then 0.2 make 3.1.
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

        // Drops whatever the interstitial reported, so that only the rewarded advertisement is
        // judged below.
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
        // The failure is heard without running the game any further, and no modal is left to hold
        // it.
        Assert.Equal([AdResult.Failed], results);
        Assert.Null(game.Engine.Modal);
    }

    [Fact]
    public void WhatTheProfileNeverWritesIsRefusedBeforeItIsWrittenOver()
    {
        // Two entries of the wrong kind and a negative score are planted around one good score, 9,
        // which must survive.
        profile.SetString("board/arcade-score/0", "40");
        profile.SetInt("board/arcade-score/1", -3);
        profile.SetInt("board/arcade-score/2", 9);
        profile.SetString("achievement/arcade-10", "yes");
        var local = new LocalProfile(profile, new Settings());
        local.ReportScore("arcade-score", 5);
        local.ReportProgress("arcade-10", 100);

        // Sorted, because the order of the refusals does not matter here.
        Assert.Equal(["achievement/arcade-10", "board/arcade-score/0", "board/arcade-score/1"], profile.Refused.Order());
        var reopened = new LocalProfile(profile.Reopen(), new Settings());
        // The board holds the surviving 9 and the new 5, highest first, and the achievement could
        // be earned over its bad entry.
        Assert.Equal(("9 5", true), (string.Join(' ', reopened.Scores("arcade-score")), reopened.HasEarned("arcade-10")));
    }

    [Fact]
    public void TheProfileShowsWhatEarlierLaunchesEarned()
    {
        Start(new Settings());
        game.Master.LaunchSocialPlatform();
        // Seven scores for five places: 12, 9, 7, 5 and 3 remain, while 1 and 0 drop out.
        foreach (int score in (int[])[3, 12, 0, 7, 1, 9, 5]) game.Master.LeaderboardScore(score, Leaderboard.Arcade);

        LocalServices.Provide(game.Host, new Settings(), profile.Reopen());
        // The services were just replaced, so the player has to be signed in again before the
        // screens open.
        game.Master.LaunchSocialPlatform();
        game.Master.ShowLeaderboard(Leaderboard.All);
        var shown = Enumerable.Range(1, 5).Select(place => game.Find($"arcade-score/Place{place}/Score").Get<TextRenderer>().Text);
        Assert.Equal(["12", "9", "7", "5", "3"], shown);
        game.Tap("BackBtn");
        Assert.Null(game.Engine.Modal);

        game.Master.ShowAchievements();
        // No progress is reported directly: the best score, 12, earns the first achievement but
        // not the second.
        Assert.NotNull(game.Find("arcade-10").TryFind("Earned"));
        Assert.Null(game.Find("arcade-20").TryFind("Earned"));
    }

    /// <summary>
    /// In the last column, empty text means that nothing is told, null that the whole file is
    /// unusable and the defaults apply, and anything else is the list of keys left out. A file cut
    /// short gives up even the keys that read well. Two keys that differ only in case count as
    /// duplicates: neither applies, and they are told once, by the first spelling.
    /// </summary>
    [Theory]
    [InlineData(null, true, "", "")]
    [InlineData("""{ "adsEnabled": false }""", false, "", "")]
    [InlineData("""/* ours */ { "adsEnabled": false, "websiteUrl": "https://example.com", }""", false, "https://example.com", "")]
    [InlineData("", true, "", null)]
    [InlineData("null", true, "", null)]
    [InlineData("[1]", true, "", null)]
    [InlineData("""{ "adsEnabled": false, "fameBo""", true, "", null)]
    [InlineData("""{ "adsEnabled": false, "fameBoard": null }""", false, "", "\"fameBoard\"")]
    [InlineData("""{ "adsEnabled": "no", "websiteUrl": "https://example.com" }""", true, "https://example.com", "\"adsEnabled\"")]
    [InlineData("""{ "adsEnabled": false, "websiteUrl": 80, "adsEnable": false }""", false, "", "\"websiteUrl\", \"adsEnable\"")]
    [InlineData("""{ "adsEnabled": false, "websiteUrl": "a", "WebsiteUrl": "b" }""", false, "", "\"websiteUrl\"")]
    [InlineData("""{ "adsEnabled": false, "websiteUrl": "\ud800" }""", false, "", "\"websiteUrl\"")]
    [InlineData("""{ "adsEnabled": false, "\ud800": 1 }""", false, "", "\"\\\\ud800\"")]
    public void EveryUsableKeyOfTheSettingsFileAppliesAndOneLineTellsWhatWasNot(
        string? text, bool adsEnabled, string website, string? unused)
    {
        string path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        // Null writes no file, which must give the defaults without a message.
        if (text != null) File.WriteAllText(path, text);
        var errors = new StringWriter();
        var settings = SettingsFile.Read(path, errors);
        File.Delete(path);

        Assert.Equal(new Settings { AdsEnabled = adsEnabled, WebsiteUrl = website }, settings);
        string told = unused switch
        {
            null => $"Harena could not read {path}: it holds no JSON object, so the defaults apply.\n",
            "" => "",
            _ => $"Harena could not use {unused} in {path}, and left them out.\n",
        };
        Assert.Equal(told, errors.ToString());
    }

    [Fact]
    public void TheShippedSettingsAreTheDefaults()
    {
        var errors = new StringWriter();
        // Needed because a missing file also reads as the defaults without a message, and would
        // pass the next check.
        Assert.True(File.Exists(SettingsFile.BesideTheProgram));
        Assert.Equal((new Settings(), ""), (SettingsFile.Read(SettingsFile.BesideTheProgram, errors), errors.ToString()));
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
        // The only line break is the last character, so it is one line, and the long address has
        // been shortened.
        Assert.True(said.Length < 200 && said.IndexOf('\n') == said.Length - 1, said);
    }

    /// <summary>
    /// The order matters: the services must be registered before the game initialises
    /// advertisements and before Ads can be looked up to add the listener.
    /// </summary>
    void Start(Settings settings)
    {
        LocalServices.Provide(game.Host, settings, profile);
        game.Master.InitializeAds();
        Ads.AddListener(this);
    }
}
