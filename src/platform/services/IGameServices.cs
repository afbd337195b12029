namespace Harena.Platform;

/// <summary>The player's account: achievements and leaderboards, each known by an identifier, and their screens.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Makes this client the system's social service; it comes before signing in.</summary>
    void Activate();

    /// <param name="completed">Told whether the player is now signed in.</param>
    void SignIn(Action<bool> completed);

    void ReportProgress(string achievement, double percent);

    void ReportScore(string board, long score);

    void ShowAchievements();

    /// <summary>Opens one board, or all of them for null.</summary>
    void ShowLeaderboard(string? board);
}
