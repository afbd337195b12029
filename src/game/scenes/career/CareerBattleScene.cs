/*
 * Assembles a career battle, which cannot be restarted, and the tabbed menu that follows it.
 * BuildEndMenu lays out the tabs, the statistics, the reward pages and the video offer; Build then
 * adds two buttons that each serve two purposes. CareerGameMode receives the same sprites that the
 * buttons were built with, and CaptionByPicture uses whichever one a button shows to pick its
 * wording.
 */
namespace Harena.Game.Scenes;

public static class CareerBattleScene
{
    /// <summary>The row of tabs, which the offer's question takes over.</summary>
    internal const float TabY = 1.68f;

    const float BannerY = 2.26f, TabPitch = 1.06f, ButtonY = -2.26f, ButtonWidth = 2.2f, ButtonHeight = 0.66f;

    /// <summary>By <see cref="EndPage"/>.</summary>
    static readonly (string Chinese, string English, string Icon)[] Tabs =
        [("统计", "Battle", "attack"), ("名声", "Fame", "fame"), ("金币", "Gold", "coin"), ("生命", "Health", "heart")];

    public static void Build()
    {
        var mode = BattleStage.Build("CareerGameMode", canRestart: false, pauseNote: "退出战斗将结束角斗士的生涯!  Leaving ends this career!");
        Ringside.BuildTrainer("PlayerTrainer", Team.One, "trainer");
        Ringside.BuildTrainer("EnemyTrainer", Team.Two, "gaul-trainer");
        BuildScore(mode);
        AchievementsPanel.Build(mode);

        // Each sprite is fetched once and shared, because the captions are looked up by comparing
        // sprites. A picture given to the rules but not to the button's faces would leave that
        // button without a caption.
        Sprite finish = Ui.ButtonArt(ButtonStyle.Red), next = Ui.ButtonArt(ButtonStyle.Gold);
        Sprite back = Ui.ButtonArt(ButtonStyle.Dark), decline = Ui.Art("panel-plain");
        var menu = BuildEndMenu(mode);
        BuildButton(menu, "GOContinueBtn", new(finish, "继续", "Continue", "confirm"), new(next, "下一页", "Next", "next"));
        BuildButton(menu, "GOBackBtn", new(back, "返回", "Back", "back"), new(decline, "不用了", "No, thanks", "close"));
        mode.Add(new CareerGameMode { continueBtnSprite = [finish, next], backBtnSprite = [back, decline] });
    }

    // It stays up during a pause, so it sits above the pause panel's ribbon.
    static void BuildScore(Node mode)
    {
        var score = mode.Label("Score", "", 0.2f, 2.5f, 0.28f, Palette.Gold);
        // The strip is a child of the text, so the text needs the higher order to be drawn over
        // it.
        score.SortingOrder = 1;
        score.tr.Panel("Strip", -0.2f, 0, 2.1f, 0.36f, "strip").Picture("Icon", "icons/fame", -0.4f, 0, 0.66f);
    }

    static Node BuildEndMenu(Node mode)
    {
        var menu = mode.Child("GameOverMenu").PopIn();
        var offer = menu.Child("GORewardedAd");
        offer.PopInShade(0.6f);
        // One strip lets the arena show through too much for the dimmed tabs.
        menu.Panel("TabStrip", 0, TabY, 5.3f, 0.44f, "strip").Panel("Backing", 0, 0, 5.3f, 0.44f, "strip");
        foreach (var (page, (chinese, english, icon)) in Tabs.Index())
        {
            // Centres the row on x 0: four tabs fall at -1.59, -0.53, 0.53 and 1.59.
            float x = (page - (Tabs.Length - 1) / 2f) * TabPitch;
            menu.Caption($"Cat{page}", chinese, english, x + 0.17f, TabY, 0.19f).tr.Picture("Icon", "icons/" + icon, -0.42f, -0.07f, 0.68f);
        }
        menu.Panel("Banner", 0, BannerY, 4.3f, 0.8f, "ribbon");
        menu.Caption("WinnerText", "", "", 0, BannerY + 0.04f, 0.27f, width: 3.3f).Translated();

        // Lowered by 0.2, the four-row cards run from y 1.25 down to -1.59, between the tab strip
        // and the buttons.
        StatsCards.Build(menu.Child("GOStatistics", 0, -0.2f), withWins: false);
        RewardPages.Build(menu);
        RewardPages.BuildOffer(offer);
        return menu;
    }

    /// <summary>A button that reads differently with each of the two pictures that the rules give it.</summary>
    static void BuildButton(Node menu, string name, params Face[] faces)
    {
        // The first face is the picture that the button starts with.
        var button = menu.Pressable(name, faces[0].Art, 0, ButtonY, new(ButtonWidth, ButtonHeight));
        // The faces of one button need different sprites, since ToDictionary throws on a repeated
        // key.
        var captions = faces.ToDictionary(face => face.Art, face =>
        {
            var caption = button.Child("Face");
            caption.Picture("BtnIcon", "icons/" + face.Icon, -0.64f, 0, 0.85f);
            caption.Caption("BtnText", face.Chinese, face.English, 0.16f, 0, 0.24f);
            return caption;
        });
        button.Add(new CaptionByPicture(captions));
    }

    sealed record Face(Sprite Art, string Chinese, string English, string Icon);

    sealed class CaptionByPicture(Dictionary<Sprite, Node> captions) : Component
    {
        protected override void LateUpdate()
        {
            // Compares on each call instead of waiting to be told, so the rules need only change
            // the sprite.
            foreach (var (picture, caption) in captions) caption.Active = picture == tr.Get<SpriteRenderer>().Sprite;
        }
    }
}
