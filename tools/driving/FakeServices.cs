namespace Harena.Tools;

/// <summary>Advertisements that take no time and end when <see cref="Finish"/> says so.</summary>
public sealed class FakeAds : IAdService
{
    public bool Ready { get; set; } = true;
    public string? GameId { get; private set; }

    /// <summary>The placement of every advertisement so far.</summary>
    public List<string> Shown { get; } = [];

    public List<IAdListener> Listeners { get; } = [];

    /// <summary>Ends the advertisement that was shown last.</summary>
    public void Finish(AdResult result)
    {
        foreach (var listener in Listeners.ToList()) listener.OnAdFinished(Shown[^1], result);
    }

    void IAdService.Initialize(string gameId, bool testMode) => GameId = gameId;

    bool IAdService.IsReady(string placement) => Ready;

    void IAdService.Show(string placement) => Shown.Add(placement);

    void IAdService.AddListener(IAdListener listener) => Listeners.Add(listener);

    void IAdService.RemoveListener(IAdListener listener) => Listeners.Remove(listener);
}

/// <summary>An account that writes down every report and every screen asked of it.</summary>
public sealed class FakeGameServices : IGameServices
{
    public bool IsSignedIn { get; set; }
    public bool AcceptsSignIn { get; set; } = true;
    public int SignInRequests { get; private set; }

    /// <summary>An achievement's identifier, or "board=score", in the order reported.</summary>
    public List<string> Reports { get; } = [];

    /// <summary>"achievements", "boards" or one board's identifier.</summary>
    public List<string> ScreensShown { get; } = [];

    void IGameServices.Activate() { }

    void IGameServices.SignIn(Action<bool> completed)
    {
        SignInRequests++;
        IsSignedIn = AcceptsSignIn;
        completed(IsSignedIn);
    }

    void IGameServices.ReportProgress(string achievement, double percent) => Reports.Add(achievement);

    void IGameServices.ReportScore(string board, long score) => Reports.Add($"{board}={score}");

    void IGameServices.ShowAchievements() => ScreensShown.Add("achievements");

    void IGameServices.ShowLeaderboard(string? board) => ScreensShown.Add(board ?? "boards");
}
