namespace Harena.Game;

/// <summary>The counting pages, which are also the three bonuses of the offer.</summary>
public static class RewardPage
{
    public const int None = -1, Fame = 0, Gold = 1, Health = 2;
    public const int Count = 3;
}

/// <summary>What a won career battle earns. It is saved at once; the three pages only count up figures that are final.</summary>
public sealed partial class CareerGameOverMenus : Component
{
    public const string LevelUpTrigger = "lvlup";

    readonly bool[] pageAlreadyLoaded = new bool[RewardPage.Count];
    Node[] page = null!;
    Sequence? pageEnum;
    int pageOpen = RewardPage.None;
    Animator levelUp = null!;
    TextRenderer level = null!, rewardFameText = null!, rewardGoldText = null!, healthText = null!;
    Node rewardFameBar = null!, healthBar = null!;
    AudioSource fillBar = null!;

    static GameMaster Game => GameMaster.instance;
    static SoundManager Sound => SoundManager.instance;

    /// <summary>Shows a <see cref="RewardPage"/>, and counts it the first time.</summary>
    public void LoadPage(int page)
    {
        ShowOnly(page);
        pageOpen = page;
        if (page == RewardPage.Fame) (level.tr.Active, levelUp.tr.Active) = (true, false);
        if (pageAlreadyLoaded[page]) return;
        StartCounting(page);
        if (page == RewardPage.Gold) Sound.UISound(UiSound.Purchase);
    }

    /// <summary>Jumps the open page's counting to its end, with the figures laid out as the count would have left them.</summary>
    public void FinishPageLoading()
    {
        pageEnum?.Stop();
        if (pageOpen == RewardPage.None || pageAlreadyLoaded[pageOpen]) return;
        switch (pageOpen)
        {
            case RewardPage.Fame:
                ShowFame(Game.cCurFame, onLevelOf: Game.cCurFame);
                ShowLevel(ofFame: Game.cCurFame);
                if (Game.GetCareerLevel(fame) < Game.GetCareerLevel(Game.cCurFame)) Sound.TitleSound(Fanfare.LevelUp);
                break;
            case RewardPage.Gold: ShowGold(gold + goldBonus.Total); break;
            case RewardPage.Health: ShowHealth(health + CountedHeal); break;
        }
        EndCounting(pageOpen);
    }

    public void HideAllPages()
    {
        ShowOnly(RewardPage.None);
        level.tr.Active = false;
    }

    /// <summary>Switched off, the sound runs to the end of its pass.</summary>
    public void FillBarSound(bool tog)
    {
        if (Game.option[Option.Sound] == 0) return;
        fillBar.Loop = tog;
        if (tog) fillBar.Play();
    }

    public void LevelUp()
    {
        Sound.TitleSound(Fanfare.LevelUp);
        levelUp.tr.Active = true;
        levelUp.Trigger(LevelUpTrigger);
        ShowLevel(ofFame: fame);
    }

    protected override void OnCreate()
    {
        page = [tr.Find("FamePage"), tr.Find("GoldPage"), tr.Find("HealthPage")];
        level = tr.Get<TextRenderer>("Level");
        levelUp = tr.Get<Animator>("FamePage/LevelUp");
        rewardFameText = tr.Get<TextRenderer>("FamePage/Fame/FameText");
        rewardGoldText = tr.Get<TextRenderer>("GoldPage/Gold/GoldText");
        healthText = tr.Get<TextRenderer>("HealthPage/Health/HealthText");
        rewardFameBar = rewardFameText.tr.Find("ProgressBarBG/ProgressBar");
        healthBar = healthText.tr.Find("ProgressBarBG/ProgressBar");
        fillBar = tr.Get<AudioSource>();
    }

    protected override void FirstFrame() => levelUp.tr.Active = false;

    void ShowOnly(int shown)
    {
        pageEnum?.Stop();
        foreach (var (index, each) in page.Index()) each.Active = index == shown;
    }

    void StartCounting(int counted)
    {
        pageAlreadyLoaded[counted] = false;
        pageEnum?.Stop();
        pageEnum = Run(counted switch
        {
            RewardPage.Fame => FameCountingEnum(),
            RewardPage.Gold => GoldCountingEnum(),
            _ => HealthCountingEnum(),
        });
        FillBarSound(true);
    }

    void EndCounting(int counted)
    {
        pageAlreadyLoaded[counted] = true;
        FillBarSound(false);
    }
}
