namespace Harena.Desktop;

/// <summary>An account on this computer. It signs in at once, and keeps its achievements and each board's best scores.</summary>
public sealed class LocalProfile(IPreferenceStore store, Settings settings) : IGameServices
{
    public const int BoardPlaces = 5;

    public bool IsSignedIn { get; private set; }

    /// <summary>There is no other social service on a desktop for this one to take over from.</summary>
    public void Activate() { }

    public void SignIn(Action<bool> completed)
    {
        IsSignedIn = true;
        completed(true);
    }

    public bool HasEarned(string achievement) => store.GetInt(AchievementKey(achievement)) != 0;

    /// <summary>The best first.</summary>
    public List<int> Scores(string board) =>
        [.. Enumerable.Range(0, BoardPlaces).Select(place => store.GetInt(ScoreKey(board, place))).Where(score => score > 0)];

    public void ReportProgress(string achievement, double percent)
    {
        if (percent < 100 || HasEarned(achievement)) return;
        store.SetInt(AchievementKey(achievement), 1);
        store.Flush();
    }

    public void ReportScore(string board, long score)
    {
        var best = Scores(board).Append(int.CreateSaturating(score)).OrderDescending().Take(BoardPlaces);
        foreach (var (place, kept) in best.Index()) store.SetInt(ScoreKey(board, place), kept);
        store.Flush();
    }

    public void ShowAchievements() => Engine.Current.OpenModal(() => ProfileScreen.BuildAchievements(this, settings));

    public void ShowLeaderboard(string? board) => Engine.Current.OpenModal(() => ProfileScreen.BuildBoards(this, settings, board));

    static string AchievementKey(string achievement) => $"achievement/{achievement}";

    static string ScoreKey(string board, int place) => $"board/{board}/{place}";
}
