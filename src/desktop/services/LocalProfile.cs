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

    public bool HasEarned(string achievement) => Stored(AchievementKey(achievement)) != 0;

    /// <summary>The best first.</summary>
    public List<int> Scores(string board) =>
        [.. Enumerable.Range(0, BoardPlaces).Select(place => Stored(ScoreKey(board, place))).Where(score => score > 0)];

    public void ReportProgress(string achievement, double percent)
    {
        if (percent < 100 || HasEarned(achievement)) return;
        store.SetInt(AchievementKey(achievement), 1);
        store.Flush();
    }

    public void ReportScore(string board, long score)
    {
        var best = Scores(board).Append(int.CreateSaturating(score)).OrderDescending().Take(BoardPlaces).ToList();
        foreach (var (place, kept) in best.Index()) store.SetInt(ScoreKey(board, place), kept);
        // A place below them may still hold a score that moved up past one that was refused.
        for (int place = best.Count; place < BoardPlaces; place++)
            if (store.Has(ScoreKey(board, place))) store.SetInt(ScoreKey(board, place), 0);
        store.Flush();
    }

    public void ShowAchievements() => Engine.Current.OpenModal(() => ProfileScreen.BuildAchievements(this, settings));

    public void ShowLeaderboard(string? board) => Engine.Current.OpenModal(() => ProfileScreen.BuildBoards(this, settings, board));

    /// <summary>The number under the key. A text or a number below 0, which the profile never writes, is refused and reads as 0.</summary>
    int Stored(string key)
    {
        int stored = store.GetInt(key, fallback: -1);
        if (stored >= 0 || !store.Has(key)) return Math.Max(stored, 0);
        store.Refuse(key);
        return 0;
    }

    static string AchievementKey(string achievement) => $"achievement/{achievement}";

    static string ScoreKey(string board, int place) => $"board/{board}/{place}";
}
