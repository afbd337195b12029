namespace Harena.Desktop;

/// <summary>The desktop's own versions of the outside services. Nothing of them goes on the network.</summary>
public static class LocalServices
{
    /// <param name="profile">Where achievements and scores are kept, apart from the saved game.</param>
    public static void Provide(Host host, Settings settings, IPreferenceStore profile)
    {
        host.Provide(settings);
        host.Provide<IAdService>(new HouseAds(settings.AdsEnabled));
        host.Provide<IGameServices>(new LocalProfile(profile, settings));
    }
}
