namespace Harena.Platform;

public enum AdResult { Failed, Skipped, Finished }

/// <summary>Shows video advertisements. Each kind of advertisement is a named placement.</summary>
public interface IAdService
{
    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement);

    void AddListener(IAdListener listener);

    void RemoveListener(IAdListener listener);
}

/// <summary>Hears from an <see cref="IAdService"/>, always on the game's own thread.</summary>
public interface IAdListener
{
    void OnAdReady(string placement) { }

    void OnAdError(string message) { }

    void OnAdStarted(string placement) { }

    void OnAdFinished(string placement, AdResult result);
}
