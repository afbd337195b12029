/*
 * Checks when the game asks for an advert and what it reports to the player's game account, with
 * fake services recording both. Scenes are empty here, so moving between them changes the master's
 * state and clock without any battle logic. Fight enters a quick battle and lets time pass; the
 * advert tests build on that time adding up over several calls. The report tests set the master's
 * values, call one method and compare the recorded reports in order.
 */
namespace Harena.Tests;

public sealed class OutsideServiceTests : IDisposable
{
    readonly TestGame game = new(scenes: SceneFlowTests.EmptyScenes);

    GameMaster Master => game.Master;
    FakeGameServices Account => game.GameServices;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AdsComeEverMoreRarelyAndNeverTwiceInARow()
    {
        Assert.Equal("harena", game.Ads.GameId);
        // Half of the first wait is granted at launch.
        foreach (int seconds in (int[])[15, 60, 70, 80, 90, 100, 110, 120, 120])
        {
            int shown = game.Ads.Shown.Count;
            Fight(seconds - 0.5f);
            Master.AdBreak();
            game.RunFor(1);
            // This answer is dropped because the first question after an advert can be refused
            // whatever the time. The next refusal can then come from the clock alone.
            Master.ShouldShowAd();
            Assert.Equal((false, shown), (Master.ShouldShowAd(), game.Ads.Shown.Count));

            Fight(0.6f);
            Assert.True(Master.ShouldShowAd());
            Master.AdBreak();
            Assert.Equal(Enumerable.Repeat("video", shown + 1), game.Ads.Shown);
        }
        // Far more than the longest wait has passed, yet the first question after an advert is
        // still refused and the second is granted.
        Fight(200);
        Assert.Equal((false, true), (Master.ShouldShowAd(), Master.ShouldShowAd()));
    }

    [Fact]
    public void TheFirstBattleEndIsSparedAndOnlyRunningBattlesCount()
    {
        Fight(20);
        Assert.Equal((false, true), (Master.ShouldShowAd(), Master.ShouldShowAd()));

        Master.ResetAdTime();
        // Each way out is followed by 35 seconds that must not count, leaving three seconds of
        // battle in total. Stopping the time scale comes last, as it would otherwise hold up the
        // passes after it.
        foreach (var leave in (Action[])[() => Master.ToMenuScene(GameMode.MainMenu, -1), Master.ToCareerEndingScene, () => Time.Scale = 0])
        {
            Fight(1);
            leave();
            game.RunFor(35);
            Assert.False(Master.ShouldShowAd());
        }
    }

    /// <summary>
    /// A kill reports one goal even when several are behind it: 120 becomes 121, which is past 1,
    /// 50 and 100, and sends kills-100 alone.
    /// </summary>
    [Theory]
    [InlineData(0, "first-kill")]
    [InlineData(49, "kills-50")]
    [InlineData(120, "kills-100")]
    public void AKillIsSavedAndReportsOnlyTheHighestGoal(int before, string reported)
    {
        Account.IsSignedIn = true;
        Master.stat[Stat.EnemiesDefeated] = before;
        Master.KilledEnemy();
        Assert.Equal([reported], Account.Reports);
        Assert.Equal($"{before + 1},0,0,0", game.Store.Reopen().GetString("stats"));
    }

    /// <summary>
    /// Unlike kills, a score sends each goal it has reached, after the score itself. Goals belong
    /// to their board: 15000 earns the fame goal on board 1 but not on board 2, and board 3 sends
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "arcade-score=9")]
    [InlineData(10, 0, "arcade-score=10 arcade-10")]
    [InlineData(25, 0, "arcade-score=25 arcade-10 arcade-20")]
    [InlineData(14999, 1, "career-fame=14999")]
    [InlineData(15000, 1, "career-fame=15000 fame-15000")]
    [InlineData(15000, 2, "career-battles=15000")]
    [InlineData(15000, 3, "")]
    public void AScoreGoesToItsBoardWithTheGoalsItReaches(int score, int board, string reports)
    {
        Account.IsSignedIn = true;
        Master.LeaderboardScore(score, board);
        Assert.Equal(reports, string.Join(' ', Account.Reports));
    }

    [Theory]
    [InlineData(2500, 0, "fame-2500")]
    [InlineData(2499, 0, "")]
    [InlineData(3000, 1, "")]
    public void FameIsReportedAfterAWin(int fame, int achievement, string reports)
    {
        Account.IsSignedIn = true;
        Master.ReportAchievement(fame, achievement);
        Assert.Equal(reports, string.Join(' ', Account.Reports));
    }

    [Fact]
    public void SignedOutNothingIsReportedAndAScreenSignsInAndCatchesUp()
    {
        Account.AcceptsSignIn = false;
        (Master.stat[Stat.EnemiesDefeated], Master.cBestFame) = (49, 2500);
        Master.KilledEnemy();
        Master.SaveArcadeHighscore(10);
        // Opening a screen while signed out asks for a sign-in, which is refused here; this is the
        // first of the two requests counted below.
        Master.ShowLeaderboard(Leaderboard.Fame);
        Assert.Empty(Account.Reports);

        Account.AcceptsSignIn = true;
        Master.ShowAchievements();
        // Catching up works from the saved totals, so both kill goals are sent although a single
        // kill would report one. The call that signs in opens no screen; the player has to ask
        // again.
        Assert.Equal(["first-kill", "kills-50", "arcade-10", "fame-2500"], Account.Reports);
        Assert.Equal((2, 0), (Account.SignInRequests, Account.ScreensShown.Count));

        Master.ShowAchievements();
        Master.ShowLeaderboard(Leaderboard.Fame);
        Master.ShowLeaderboard(Leaderboard.All);
        Assert.Equal(["achievements", "career-fame", "boards"], Account.ScreensShown);
    }

    void Fight(float seconds)
    {
        Master.ToBattleScene(GameMode.QuickFight);
        game.RunFor(seconds);
    }
}
