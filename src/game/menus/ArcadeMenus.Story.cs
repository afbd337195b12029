/*
 * Fills the story panel of the Arcade screen with an opening shared by all fighters, the chosen
 * fighter's own story, and his perks and supplies. ConnectStory finds the nodes and ties the two
 * arrows to TurnPage, which checks the page range before LoadStoryPage redraws the panel.
 * LoadCharacter also calls LoadStoryPage, with 0, so that the open page follows a change of
 * charSelected.
 */
namespace Harena.Game;

public sealed partial class ArcadeMenus
{
    const int MainStoryPage = 0, PerksPage = 2;

    const string Panel = "StartMenu/SMDescriptionArea/";
    /// <summary>
    /// Breaks off in mid-sentence at "你--", and each charStory goes on from its own leading "--",
    /// so the texts must be edited together.
    /// </summary>
    const string mainStory = "哦,不! 一个背信弃义的\n高卢部落\n已经崛起,\n正在袭击宫殿,\n企图袭击王国.\n唯一能阻止他们\n的是... 你--";

    /// <summary>
    /// Indexed by onPage, so it needs one entry for each page from MainStoryPage to PerksPage.
    /// </summary>
    static readonly string[] PageCounters = ["故事\n1 / 3", "故事\n2 / 3", "津贴\n3 / 3"];

    /// <summary>By choice.</summary>
    static readonly Profile[] Profiles =
    [
        new("罗马军团", "+ 胸甲\n+ 护盾", "- 脚甲\n- 武器",
            "--帝国中最强悍,\n最勇敢,\n最守纪律的军队.\n至少你在值勤时\n是这么告诉\n自己的. 突然, \n你听到走廊里的喊叫声..."),
        new("高卢人的首领", "+ 力量\n+ 武器", "- 耐力\n- 没有头盔",
            "--一个忠诚的\n高卢部落的首领.\n和皇帝\n正在争论腰布的-\n最新流行趋势.\n这时你被外面的\n嘈杂声打断了..."),
        new("努比亚雇佣兵", "+ 耐力\n+ 腿甲", "- 力量\n- 脚甲",
            "--来自帝国边缘\n的佣兵. 在镇上\n参加一年一度的\n雇佣兵交易会,\n你可以参观宫殿,\n看看是否有什么事情发生.\n事实证明是有的..."),
        new("Gladiator", "+ 英俊\n+ 善于倾听者", "- 体味\n- 粗话",
            "--一个角斗士! 就在你的\n职业生涯结束之前, \n你被邀请到皇宫\n去见国王.\n当你向宫殿\n走去时, \n一群反抗者尾随其后..."),
    ];

    TextRenderer smTitle = null!, smDescText = null!, smPageCounter = null!;
    SpriteRenderer smNextPageBtn = null!, smPrevPageBtn = null!;
    Node smPerksGo = null!;
    int onPage;

    void ConnectStory()
    {
        smTitle = TextAt(Panel + "SMTitle");
        smDescText = TextAt(Panel + "SMDescription");
        smPageCounter = TextAt(Panel + "SMPageCounter");
        smPerksGo = tr.Find(Panel + "Perks");
        smNextPageBtn = tr.Get<SpriteRenderer>(Panel + "SMNextPage");
        smPrevPageBtn = tr.Get<SpriteRenderer>(Panel + "SMPrevPage");
        OnTap(Panel + "SMNextPage", () => TurnPage(1));
        OnTap(Panel + "SMPrevPage", () => TurnPage(-1));
    }

    void TurnPage(int dir)
    {
        // At either end LoadStoryPage only makes the arrow transparent and leaves its tap
        // connected, so the range is checked here. On page 2 a dir of 1 gives 3, and nothing
        // happens, not even the sound.
        if (onPage + dir is < MainStoryPage or > PerksPage) return;
        Sound.UISound(UiSound.Page);
        LoadStoryPage(dir);
    }

    /// <summary>
    /// Moves by dir and redraws the panel; 0 redraws the open page. It does not check the range
    /// itself, so onPage + dir must lie within 0 to 2.
    /// </summary>
    void LoadStoryPage(int dir)
    {
        onPage += dir;
        var profile = Profiles[charSelected];
        smTitle.Text = onPage == PerksPage ? profile.charClass : "营救国王";
        smPageCounter.Text = PageCounters[onPage];
        smPrevPageBtn.Color = onPage == MainStoryPage ? Color.Transparent : Color.White;
        smNextPageBtn.Color = onPage == PerksPage ? Color.Transparent : Color.White;
        smDescText.Text = onPage == MainStoryPage ? mainStory : profile.charStory;
        smDescText.tr.Active = onPage != PerksPage;
        smPerksGo.Active = onPage == PerksPage;

        // ByChoice and Profiles share the index charSelected, so a new choice needs an entry in
        // both. The perks are filled in even while hidden.
        var (stones, wines, shields) = ArcadeSupplies.ByChoice[charSelected];
        smPerksGo.Get<TextRenderer>("SMPros").Text = profile.charPros;
        smPerksGo.Get<TextRenderer>("SMCons").Text = profile.charCons;
        smPerksGo.Get<TextRenderer>("SMStoneText").Text = $"{stones}";
        smPerksGo.Get<TextRenderer>("SMWineText").Text = $"{wines}";
        smPerksGo.Get<TextRenderer>("SMShieldText").Text = $"{shields}";
    }

    sealed record Profile(string charClass, string charPros, string charCons, string charStory);
}
