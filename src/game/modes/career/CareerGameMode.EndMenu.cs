/*
 * Runs the menu that follows a career battle. CareerBattleEndedMenu is the way in to each page: it
 * opens the menu if needed, records the page in menuStage, shows that page's content and arranges
 * the tabs and buttons. Taps come in through TapEndMenu and either move one page on or back,
 * choose a reward, or leave the scene. How far the pages run depends on who won and on
 * showRewardedAd, which is settled before the menu opens.
 */
namespace Harena.Game;

/// <summary>The pages of the career's end menu. All but the offer have a tab.</summary>
public static class EndPage
{
    /// <summary>
    /// The order is relied on: Continue and Back add or subtract 1, and Fame, Gold and Health must
    /// stay together because the menus and the rewards count from Fame.
    /// </summary>
    public const int Statistics = 0, Fame = 1, Gold = 2, Health = 3, Offer = 4;
    public const int TabCount = 4;
}

// The end menu: its pages, tabs and two buttons.
public sealed partial class CareerGameMode
{
    /// <summary>How far from the middle each button stands when both are shown.</summary>
    public const float ButtonSpread = 2.2f;

    /// <summary>
    /// Used when the lead is -0.5 or lower, which exceeds none of the thresholds.
    /// </summary>
    const string WorstHeadline = "决定性的失败!";

    static readonly Color semiTransparent = Color.Faded(0.7f), almostTransparent = Color.Faded(0.3f);

    /// <summary>By the lead in health share that must be exceeded.</summary>
    static readonly (float Lead, string Text)[] Headlines =
        [(0.5f, "决定性的胜利!"), (0.25f, "压倒性的胜利!"), (0, "险胜!"), (-0.25f, "惨败!"), (-0.5f, "压倒性的失败!")];

    CareerGameOverMenus careerGOMenus = null!;
    Node gameOverMenu = null!, goStatistics = null!, goRewardedAd = null!;
    SpriteRenderer continueBtn = null!, backBtn = null!;
    TextRenderer[] catGoText = null!;
    /// <summary>
    /// Keeps the statistics from being filled in again when the player comes back to the first
    /// page.
    /// </summary>
    bool goStatisticsLoaded;

    /// <summary>The first ends a run of pages, the second leads on to another.</summary>
    public required Sprite[] continueBtnSprite { get; init; }

    /// <summary>The first goes back a page, the second declines the offer.</summary>
    public required Sprite[] backBtnSprite { get; init; }

    /// <summary>
    /// Meaningful once the end menu is open. Before that, menuStage holds a stage of the battle
    /// rather than a page.
    /// </summary>
    int OpenPage => menuStage - FirstPageStage;

    /// <summary>
    /// Relies on the leads being in descending order, as the first one exceeded wins. A lead of 0.3
    /// passes 0.25 but not 0.5 and gets the second text, while exactly 0 doesn't exceed 0 and gets
    /// the fourth. With no match, Find returns a default tuple whose Text is null.
    /// </summary>
    public static string Headline(float healthLead) => Array.Find(Headlines, headline => healthLead > headline.Lead).Text ?? WorstHeadline;

    /// <param name="subMenu">An <see cref="EndPage"/>.</param>
    public void CareerBattleEndedMenu(int subMenu)
    {
        // With the menu already open, the page being left is brought to its end before another
        // takes its place.
        if (gameOverMenu.Active) careerGOMenus.FinishPageLoading();
        else ShowEndMenu();
        // Any other number still opens the menu but leaves the pages as they are.
        if (subMenu is < EndPage.Statistics or > EndPage.Offer) return;

        menuStage = FirstPageStage + subMenu;
        goStatistics.Active = subMenu == EndPage.Statistics;
        goRewardedAd.Active = subMenu == EndPage.Offer;
        // Statistics and the offer have nodes of their own. The other three are
        // CareerGameOverMenus' pages, counted from Fame, so Gold (2) is loaded as page 1.
        if (goStatistics.Active || goRewardedAd.Active) careerGOMenus.HideAllPages();
        else careerGOMenus.LoadPage(subMenu - EndPage.Fame);

        if (goStatistics.Active && !goStatisticsLoaded) LoadStatistics();
        if (goRewardedAd.Active && !rewardedAdMenuLoaded) LoadRewardedAdMenu();
        ArrangeButtons(subMenu);
        foreach (var (page, tab) in catGoText.Index())
            (tab.tr.Active, tab.Color) = (subMenu != EndPage.Offer, page == subMenu ? semiTransparent : almostTransparent);
    }

    /// <summary>
    /// Just X is replaced, so each button keeps the height it has in the scene.
    /// </summary>
    static void Arrange(SpriteRenderer button, bool shown, float x, Sprite sprite) =>
        (button.tr.Active, button.tr.LocalPoint, button.Sprite) = (shown, button.tr.LocalPoint with { X = x }, sprite);

    void FindEndMenu()
    {
        gameOverMenu = tr.Find("GameOverMenu");
        goStatistics = gameOverMenu.Find("GOStatistics");
        goRewardedAd = gameOverMenu.Find("GORewardedAd");
        careerGOMenus = gameOverMenu.Get<CareerGameOverMenus>("CareerGOMenus");
        continueBtn = gameOverMenu.Get<SpriteRenderer>("GOContinueBtn");
        backBtn = gameOverMenu.Get<SpriteRenderer>("GOBackBtn");
        catGoText = [.. Enumerable.Range(0, EndPage.TabCount).Select(page => gameOverMenu.Get<TextRenderer>($"Cat{page}"))];
        // The position in this array is the reward number that TapEndMenu passes to ChooseReward.
        rewardedAdBtn = [.. Enumerable.Range(0, RewardPage.Count).Select(reward => goRewardedAd.Find($"RewardedAdBtn{reward}"))];
    }

    void ShowEndMenu()
    {
        gameOverMenu.Active = true;
        gameOverMenu.Get<TextRenderer>("WinnerText").Text = Headline(endHealthDiff);
        Sound.FadeInMusic();
        Sound.TitleSound(Fanfare.Results);
    }

    void LoadStatistics()
    {
        goStatisticsLoaded = true;
        battleCam.SetWinnerCam(battleMaster.FighterOf(winner).tr);
        new StatsBox(goStatistics.Find("StatsBox")).Fill(battleMaster);
    }

    void ArrangeButtons(int page)
    {
        bool isFirst = page == EndPage.Statistics, isOffer = page == EndPage.Offer;
        // Health leads on just when an offer follows it. The first page keeps the ending sprite
        // even though a winner goes on from there to Fame.
        bool leadsOn = !isFirst && (page != EndPage.Health || showRewardedAd);
        // A button that stands alone is centred: Continue on the first page, Back on the offer. On
        // the pages between, they stand at 2.2 and -2.2.
        Arrange(continueBtn, shown: !isOffer, isFirst ? 0 : ButtonSpread, continueBtnSprite[leadsOn ? 1 : 0]);
        Arrange(backBtn, shown: !isFirst, isOffer ? 0 : -ButtonSpread, backBtnSprite[isOffer ? 1 : 0]);
    }

    void TapEndMenu(Node? hit)
    {
        if (hit == continueBtn.tr) TapContinue();
        else if (hit == backBtn.tr) TapBack();
        else if (Array.IndexOf(rewardedAdBtn, hit) is >= 0 and var reward) ChooseReward(reward);
    }

    void TapContinue()
    {
        Sound.UISound(UiSound.Click);
        // After a defeat the statistics are the last page. After a win it is Health, unless an
        // offer is still open; ReturnFromAd withdraws the offer, so the pages can't lead to it
        // twice.
        bool isLastPage = !HasWon || (OpenPage == EndPage.Health && !showRewardedAd);
        // Tested before the page, since the final battle ends the career from the statistics, won
        // or lost.
        if (finalBattle) EndCareer();
        else if (!isLastPage) CareerBattleEndedMenu(OpenPage + 1);
        else if (IsFameComplete) CareerEnding();
        else LoadCareerMenu();
    }

    void TapBack()
    {
        Sound.UISound(OpenPage == EndPage.Fame ? UiSound.Click : UiSound.Back);
        // Going back from the offer declines it and leaves for the career menu. Elsewhere there is
        // a page before this one, because the first page has no Back button.
        if (OpenPage == EndPage.Offer) LoadCareerMenu();
        else CareerBattleEndedMenu(OpenPage - 1);
    }
}
