/*
 * Turns kills, Arcade scores and fame into reports to the game services. Every achievement passes
 * through ReportReached, which compares a score with the Goal thresholds. No record is kept of
 * what was sent, so a goal may be reported repeatedly, and TryUnlockAchievements can work from the
 * stored totals alone.
 */
namespace Harena.Game;

// Achievements and leaderboards. Nothing is reported while the player is signed out.
public sealed partial class GameMaster
{
    const double Complete = 100;

    static IGameServices GameServices => Services.Get<IGameServices>();

    static Goal[] KillGoals =>
        [new(1, Settings.FirstKillAchievement), new(50, Settings.Kills50Achievement), new(100, Settings.Kills100Achievement)];
    static Goal[] ArcadeGoals => [new(10, Settings.Arcade10Achievement), new(20, Settings.Arcade20Achievement)];
    static Goal Renown => new(2500, Settings.Fame2500Achievement);
    static Goal Legend => new(MaxFame, Settings.Fame15000Achievement);

    public void LaunchSocialPlatform()
    {
        GameServices.Activate();
        // The callback ignores its argument because ReportReached checks IsSignedIn itself.
        GameServices.SignIn(_ => TryUnlockAchievements());
    }

    /// <summary>Reports again all that has been earned, which catches up on whatever was earned while signed out.</summary>
    public void TryUnlockAchievements()
    {
        ReportReached(stat[Stat.EnemiesDefeated], KillGoals);
        ReportReached(aHighscore, ArcadeGoals);
        // The best fame lags behind a record-breaking career until SaveHighscoreCareer raises it,
        // hence the larger of the two.
        ReportReached(Math.Max(cBestFame, cCurFame), Renown, Legend);
    }

    public void KilledEnemy()
    {
        int kills = ++stat[Stat.EnemiesDefeated];
        // Sends only the highest goal reached: at 60 kills, 1 and 50 qualify and TakeLast keeps
        // 50. KillGoals must therefore stay in ascending order.
        ReportReached(kills, KillGoals.Where(goal => kills >= goal.Needed).TakeLast(1));
        SaveStats();
    }

    /// <summary>
    /// An unknown board number ends this before any report, achievements included. Fame checks only
    /// Legend here; Renown goes through ReportAchievement.
    /// </summary>
    public void LeaderboardScore(int score, int leaderboard)
    {
        if (!GameServices.IsSignedIn || BoardId(leaderboard) is not { } board) return;
        GameServices.ReportScore(board, score);
        if (leaderboard == Leaderboard.Arcade) ReportReached(score, ArcadeGoals);
        else if (leaderboard == Leaderboard.Fame) ReportReached(score, Legend);
    }

    /// <param name="achievement">Only 0, the first goal of fame, is reported this way.</param>
    public void ReportAchievement(int score, int achievement)
    {
        if (achievement == 0) ReportReached(score, Renown);
    }

    public void ShowLeaderboard(int lb)
    {
        // When signed out, the request only starts the sign-in; the board does not open
        // afterwards, so the player must ask again.
        if (GameServices.IsSignedIn) GameServices.ShowLeaderboard(BoardId(lb));
        else LaunchSocialPlatform();
    }

    public void ShowAchievements()
    {
        if (GameServices.IsSignedIn) GameServices.ShowAchievements();
        else LaunchSocialPlatform();
    }

    static string? BoardId(int leaderboard) => leaderboard switch
    {
        Leaderboard.Arcade => Settings.ArcadeBoard,
        Leaderboard.Fame => Settings.FameBoard,
        Leaderboard.Battles => Settings.BattlesBoard,
        _ => null,
    };

    static void ReportReached(int score, params IEnumerable<Goal> goals)
    {
        if (!GameServices.IsSignedIn) return;
        foreach (var goal in goals)
            if (score >= goal.Needed) GameServices.ReportProgress(goal.Achievement, Complete);
    }

    readonly record struct Goal(int Needed, string Achievement);
}
