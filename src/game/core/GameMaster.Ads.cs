namespace Harena.Game;

// An interstitial is due after enough time in battle, never at two battle ends in a row, and ever more rarely.
public sealed partial class GameMaster
{
    const float FirstAdThreshold = 30, SecondAdThreshold = 60, AdThresholdStep = 10, LastAdThreshold = 120;
    const float AdHeadStart = 15;
    const string AdId = AdPlacement.Interstitial;

    float adThreshold = FirstAdThreshold;
    float adTimeCounter;
    bool adIsCounting;
    int adShowCountDown = 1;

    static IAdService Ads => Services.Get<IAdService>();

    /// <summary>Starts the advertising service with the game's identifier.</summary>
    public void InitializeAds() => Ads.Initialize(Settings.AdGameId, Settings.AdTestMode);

    public void StopAdCounting() => adIsCounting = false;

    public void ResetAdTime() => adTimeCounter = 0;

    /// <summary>Ask once at each battle's end: asking uses up the battle that is skipped after an ad.</summary>
    public bool ShouldShowAd()
    {
        if (adShowCountDown < 1) return adTimeCounter >= adThreshold;
        adShowCountDown--;
        return false;
    }

    public bool IsAdLoaded() => Ads.IsReady(AdId);

    public void ShowAd() => Ads.Show(AdId);

    /// <summary>Stops the clock, and shows an interstitial if one is due.</summary>
    public void AdBreak()
    {
        StopAdCounting();
        if (adTimeCounter < adThreshold) return;
        ShowAd();
        ResetAdTime();
        adShowCountDown = 1;
        adThreshold = Math.Clamp(adThreshold + AdThresholdStep, SecondAdThreshold, LastAdThreshold);
    }

    protected override void FirstFrame()
    {
        InitializeAds();
        adTimeCounter = AdHeadStart;
    }

    protected override void Update()
    {
        if (adIsCounting) adTimeCounter += Time.Delta;
    }
}
