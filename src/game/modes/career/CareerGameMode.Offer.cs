namespace Harena.Game;

// A few battles of each career end with the offer of a bonus for watching an advertisement.
public sealed partial class CareerGameMode : IAdListener
{
    public const int NoMoreOffers = -1;

    const string rewardedAdId = AdPlacement.Rewarded;
    const float SilenceAfterAd = 1;

    /// <summary>How many battles have been fought when one with an offer begins.</summary>
    static readonly int[] OfferBattles = [1, 4, 9, 14, 24, 29, 39, 49];

    /// <summary>By <see cref="RewardPage"/>.</summary>
    static readonly (string Name, int Base, int PerLevel)[] Bonuses = [("Fame", 60, 10), ("Gold", 40, 5), ("Health", 25, 5)];

    readonly int[] rewAdBonus = new int[RewardPage.Count];
    Node[] rewardedAdBtn = null!;
    int rewardChosen = RewardPage.None;
    bool showRewardedAd, watchingRewardedAd, listenerExists, rewardedAdMenuLoaded, isMuted;

    static IAdService Ads => Services.Get<IAdService>();

    /// <summary>The battles to be fought before the next one with an offer, or <see cref="NoMoreOffers"/>.</summary>
    public static int ToNextRewardedAd() =>
        OfferBattles.Select(battles => battles - Game.cCurBattles).FirstOrDefault(wait => wait >= 0, NoMoreOffers);

    public void LoadRewardedAdMenu()
    {
        rewardedAdMenuLoaded = true;
        int level = Game.GetCareerLevel(GameMaster.CurrentLevel), wait = ToNextRewardedAd();
        foreach (var (reward, bonus) in Bonuses.Index())
        {
            rewAdBonus[reward] = bonus.Base + bonus.PerLevel * level;
            Write(bonus.Name + "Bonus", $"+{rewAdBonus[reward]}");
        }
        Write("Fame", $"({Game.cCurFame:n0}/{Game.GetNextCareerFame(GameMaster.CurrentFame):n0})");
        Write("Gold", $"({Game.gold:n0})");
        Write("Health", $"({Game.cPlayerStats.health}/{Game.cPlayerStats.maxHealth})");
        Write("Desc", wait == NoMoreOffers ? "这是这个职业的最后一次机会了." : $"下一次提供 {wait + 1} 场战斗.");

        void Write(string label, string text) => goRewardedAd.Get<TextRenderer>("RewardedAd/" + label).Text = text;
    }

    public void ShowRewardedAd()
    {
        watchingRewardedAd = true;
        if (Ads.IsReady(rewardedAdId)) Ads.Show(rewardedAdId);
        else CancelRewardedAdReward();
    }

    public void GiveRewardedAdReward()
    {
        ReturnFromAd(EndPage.Fame + rewardChosen);
        Game.ResetAdTime();
        careerGOMenus.RewardedAdBonus(rewardChosen, rewAdBonus[rewardChosen]);
    }

    public void CancelRewardedAdReward() => ReturnFromAd(EndPage.Health);

    // A result that nobody is waiting for, such as a repeated one, must not pay a bonus.
    void IAdListener.OnAdFinished(string placement, AdResult result)
    {
        if (placement != rewardedAdId || !watchingRewardedAd) return;
        if (result == AdResult.Finished) GiveRewardedAdReward();
        else CancelRewardedAdReward();
    }

    void PrepareOffer()
    {
        Ads.AddListener(this);
        listenerExists = showRewardedAd = true;
        Game.InitializeAds();
    }

    void ChooseReward(int reward)
    {
        rewardChosen = reward;
        Mute(true);
        Sound.UISound(UiSound.Click);
        ShowRewardedAd();
    }

    void ReturnFromAd(int page)
    {
        showRewardedAd = watchingRewardedAd = false;
        CareerBattleEndedMenu(page);
        Run(DelayFadeInMusic());
    }

    IEnumerator<Wait> DelayFadeInMusic()
    {
        yield return Wait.Seconds(SilenceAfterAd);
        Mute(false);
        Sound.FadeInMusic();
    }

    /// <summary>Every way out of the scene passes here. Leaving in the silence after an ad would otherwise keep the game mute.</summary>
    void CloseOffer()
    {
        if (listenerExists) Ads.RemoveListener(this);
        listenerExists = false;
        if (isMuted) Mute(false);
    }

    void Mute(bool muted) => Sound.MuteSounds(isMuted = muted);
}
