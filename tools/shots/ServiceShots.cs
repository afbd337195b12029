/*
 * Photographs the desktop's own advertisement, achievement and leaderboard screens over the main
 * menu. Take first builds the menu stage, registers the local services with an empty memory store,
 * and feeds in statistics and scores so that the pages have something to show. Its local function
 * Show then handles one screen at a time: open, photograph, leave.
 */
namespace Harena.Tools.Shots;

/// <summary>The desktop's advertisements, achievements and leaderboards.</summary>
sealed class ServiceShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new TestGame();
        game.Engine.Build(() => MenuStage.Build());
        ArenaMaster.instance.SetArena(ArenaId.Colosseum, crowdLevel: 0, cleanBlood: true);
        LocalServices.Provide(game.Host, new Settings(), new MemoryStore());
        var master = game.Master;
        master.InitializeAds();
        (master.stat[Stat.EnemiesDefeated], master.cBestFame) = (60, 2600);
        master.LaunchSocialPlatform();
        // Scores go in only after LaunchSocialPlatform, and before any board is opened.
        foreach (int score in (int[])[4, 9, 13]) master.LeaderboardScore(score, Leaderboard.Arcade);
        foreach (int fame in (int[])[340, 12600, 1180, 75, 2210])
        {
            master.LeaderboardScore(fame, Leaderboard.Fame);
            // Whole-number division: a fame of 12600 gives 63 battles, 340 gives 1 and 75 gives 0.
            master.LeaderboardScore(fame / 200, Leaderboard.Battles);
        }

        Show("service-ad", master.ShowAd, "SkipBtn");
        Show("service-ad-rewarded", () => Services.Get<IAdService>().Show(AdPlacement.Rewarded), "SkipBtn");
        Show("service-achievements", master.ShowAchievements, "BackBtn");
        Show("service-boards", () => master.ShowLeaderboard(Leaderboard.All), "BackBtn");
        Show("service-board", () => master.ShowLeaderboard(Leaderboard.Arcade), "BackBtn");

        void Show(string name, Action open, string wayOut)
        {
            open();
            album.Save(name, game, after: 1.2f);
            // The same game serves the next picture, so this screen must be left before another
            // opens.
            game.Tap(wayOut);
        }
    }
}
