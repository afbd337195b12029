/*
 * Steps through the menus by tapping buttons and saves a picture at each stop. Take runs five
 * scenarios, each in a game of its own. All but Dialogue use Shoot, which waits, taps, waits again
 * and saves. A call continues from the screen that the last one left, so its taps often begin with
 * the button that closes that screen, and reordering the calls breaks the chain. Dialogue instead
 * builds its own stage and drives the dialogue box directly.
 */
using SkiaSharp;

namespace Harena.Tools.Shots;

/// <summary>Every screen from launch to the start of a battle.</summary>
sealed class MenuShots : IShotSet
{
    /// <summary>
    /// Seconds to wait before each tap and before the picture, so a shot with two taps takes 3 ×
    /// 0.6 = 1.8 s.
    /// </summary>
    const float Settle = 0.6f;

    public void Take(Album album)
    {
        Launch(album);
        MainMenu(album);
        QuickFight(album);
        Arcade(album);
        Dialogue(album);
    }

    static void Launch(Album album)
    {
        using var game = new TestGame(SceneNames.Boot);
        Shoot(album, game, "boot-studio");
        game.RunFor(0.4f);
        Shoot(album, game, "boot-seal");
        game.RunUntil(() => game.Engine.SceneName == SceneNames.Intro);
        // Twelve pictures 0.6 s apart cover 7.2 s of the title in four rows of three. The game
        // advances as SaveSheet draws on the sequence, so the single picture after it comes at 7.8
        // s.
        album.SaveSheet("title-film", 3, Enumerable.Range(0, 12).Select(_ =>
        {
            game.RunFor(0.6f);
            return game.Screenshot(0.45f);
        }));
        album.Save("title", game, after: 0.6f);
    }

    static void MainMenu(Album album)
    {
        using var game = new TestGame(SceneNames.MainMenus, arrange: master =>
            (master.gold, master.stat[Stat.EnemiesDefeated]) = (12450, 137));
        Shoot(album, game, "main-welcome");
        Shoot(album, game, "main", "Popup/Confirm");
        Shoot(album, game, "main-store", "MMStoreBtn");
        Shoot(album, game, "main-options", "SMConfirmBtn", "MMOptionsBtn");
        Shoot(album, game, "main-info", "OMConfirmBtn", "MMInfoBtn");
    }

    static void QuickFight(Album album)
    {
        using var game = new TestGame(SceneNames.QuickFightMenus);
        Shoot(album, game, "quick-fight");
        Shoot(album, game, "quick-fight-settings", "SMGameSettingsBtn", "ArrowLeft");
        Shoot(album, game, "quick-fight-customize", "GSMConfirmBtn", "SMP1Btn");
        string[] categories = ["Head", "Helmet", "Armor", "Weapon", "Shield", "Gloves", "Pants", "Shoes"];
        // Eight pictures in three columns need (8 + 2) / 3 = 3 rows, and the ninth cell stays
        // black.
        album.SaveSheet("quick-fight-categories", 3, categories.Select(category =>
        {
            game.Tap("Icon" + category);
            game.Tap("NextItemBtn");
            return game.Screenshot(0.5f);
        }));
        Shoot(album, game, "quick-fight-always-random", "CMConfirmBtn", "SMP2Btn", "CMRandomizeAlwaysBtn");
        Shoot(album, game, "quick-fight-hidden", "CMConfirmBtn");
    }

    static void Arcade(Album album)
    {
        using var game = new TestGame(SceneNames.ArcadeMenus, arrange: master =>
        {
            master.aHighscore = 17;
            master.cHSPlayerStats.RandomizeAll();
            // Comes after RandomizeAll, so that a random value doesn't replace it.
            master.cHSPlayerStats.strength = 15;
        });
        Shoot(album, game, "arcade-menu");
        Shoot(album, game, "arcade-menu-story", "SMP1Btn", "SMP1Btn", "SMNextPage");
        Shoot(album, game, "arcade-menu-perks", "SMP1Btn", "SMNextPage");
    }

    static void Dialogue(Album album)
    {
        using var game = new TestGame();
        game.Engine.Build(() =>
        {
            MenuStage.Build();
            DialoguePopup.Build(Ui.Root("Host"));
        });
        // The camera and the dialogue box can be looked up only once Build above has made them.
        Scene.Get<MenuCamera>().ShowArena(ArenaId.Palace);
        Scene.Get<DialogueBox>().StartDialogue("The Emperor", DialoguePopup.Portrait("emperor"),
        [
            "They say you are but 23 years of age. A young Champion, indeed. Leave now, your future awaits.",
            "如果你有一个间谍达到以上的最大行动数,\n便可跳过简单的对手,\n然后使用所有的行动.",
        ]);
        album.Save("dialogue", game, after: 1);

        var box = Scene.Get<DialogueBox>();
        (string Name, string Portrait, string Page)[] speakers =
        [
            (Speaker.Lanista.Name, "lanista", "你终于来了,我一直在等你.\n我是这个路德斯的主人..."),
            (Speaker.Trainer.Name, "trainer", "那么... 你想学角斗士的技艺,\n是吧?"),
            (Speaker.Surgeon.Name, "surgeon", "哦... 我的刀滑了."),
            (Speaker.Priest.Name, "priest", NameGifts.ByName["Vodrin"].Page),
            (Speaker.Spy.Name, "spy", "我什么也偷不到."),
            ("The Emperor", "emperor", "你真是个傻瓜.我是国王!你怎么敢拒绝国王?警卫... 警卫!"),
        ];
        // The reply comes last, since it clears the page that the final speaker left. Seven
        // pictures in two columns leave the eighth cell black.
        album.SaveSheet("dialogue-speakers", 2, [
            .. speakers.Select(speaker =>
            {
                box.StartDialogue(speaker.Name, DialoguePopup.Portrait(speaker.Portrait), [speaker.Page]);
                game.RunFor(1);
                return Box();
            }),
            Reply(),
        ]);

        SKImage Reply()
        {
            box.ClearDialogueForReply();
            game.RunFor(0.2f);
            return Box();
        }

        // The plate and the lines of the page, at full size.
        SKImage Box()
        {
            using var screen = game.Screenshot();
            // From 440 down, 280 rows reach the bottom edge at 720.
            return screen.Subset(SKRectI.Create(0, 440, 1280, 280));
        }
    }

    static void Shoot(Album album, TestGame game, string name, params string[] taps)
    {
        foreach (string button in taps)
        {
            game.RunFor(Settle);
            game.Tap(button);
        }
        album.Save(name, game, after: Settle);
    }
}
