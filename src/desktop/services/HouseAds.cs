/*
 * Serves advertisements from the game's own posters and reports their course to listeners. Nothing
 * is ready until Initialize runs on an enabled service, and only listeners added before it hear
 * OnAdReady. Show opens an AdScreen as a modal, whose result comes back through Finish.
 */
namespace Harena.Desktop;

/// <summary>Fills both placements with cards that advertise the game's own modes.</summary>
public sealed class HouseAds(bool enabled) : IAdService
{
    static readonly string[] Placements = [AdPlacement.Interstitial, AdPlacement.Rewarded];

    readonly List<IAdListener> listeners = [];
    bool isLive;
    int shown;

    public void Initialize(string gameId, bool testMode)
    {
        // Must be set before the loop, whose IsReady filter reads it.
        isLive = enabled;
        foreach (string placement in Placements.Where(IsReady)) Tell(listener => listener.OnAdReady(placement));
    }

    public bool IsReady(string placement) => isLive && Placements.Contains(placement);

    public void Show(string placement)
    {
        if (!IsReady(placement))
        {
            // A refused placement still ends with OnAdFinished, so a listener waiting for the end
            // is not left hanging.
            Tell(listener => listener.OnAdError($"The placement '{placement}' is not ready."));
            Finish(AdResult.Failed);
            return;
        }
        Engine.Current.OpenModal(() => AdScreen.Build(shown++, rewarded: placement == AdPlacement.Rewarded, Finish));
        Tell(listener => listener.OnAdStarted(placement));

        void Finish(AdResult result) => Tell(listener => listener.OnAdFinished(placement, result));
    }

    public void AddListener(IAdListener listener)
    {
        // Adding a listener twice has no effect, so it hears each piece of news once.
        if (!listeners.Contains(listener)) listeners.Add(listener);
    }

    public void RemoveListener(IAdListener listener) => listeners.Remove(listener);

    // Over a copy: a listener may remove itself when it hears the news.
    void Tell(Action<IAdListener> news) => listeners.ToList().ForEach(news);
}
