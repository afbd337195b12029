/*
 * Assembles the two-player quick fight: the shared battle stage, a camera split, a trainer for
 * each team, the hints before the fight and the menu after it. The first fighter's pieces in the
 * menus stand at positive x and the second's at negative x. QuickFightGameMode is added last, so
 * the named nodes are there before it.
 */
namespace Harena.Game.Scenes;

public static class QuickFightBattleScene
{
    static readonly (string Name, string Icon, string Chinese, string English)[] ControllerHints =
    [
        ("XBOXController", "controls", "手柄", "Controller"),
        ("Keyboard", "keyboard", "键盘", "Keyboard"),
        ("KeyboardArrows", "keyboard", "方向键", "Arrow keys"),
        ("KeyboardWASD", "keyboard", "字母键", "W A S D"),
    ];

    public static void Build()
    {
        var mode = BattleStage.Build("QuickFightGameMode");
        BattleStage.BuildSplitCameras();
        Ringside.BuildTrainer("P1Trainer", Team.One, "trainer");
        Ringside.BuildTrainer("P2Trainer", Team.Two, "gaul-trainer");
        BuildPreFightMenu(mode.Child("PreFightMenu"));
        BuildEndMenu(mode.Child("GameOverMenu").PopIn());
        mode.Add<QuickFightGameMode>();
    }

    static void BuildPreFightMenu(Node menu)
    {
        // All four hints of a group are built at the same spot, so they cover one another while
        // more than one is active.
        foreach (var group in new[] { menu.Child("P1Controls", 2.4f, -2), menu.Child("P2Controls", -2.4f, -2) })
        {
            foreach (var (name, icon, chinese, english) in ControllerHints)
            {
                var hint = group.Panel(name, 0, 0, 1.9f, 0.7f, "panel-plain");
                hint.Picture("Icon", "icons/" + icon, -0.55f);
                hint.Caption("Text", chinese, english, 0.25f, 0);
            }
        }
    }

    static void BuildEndMenu(Node menu)
    {
        // With the wins row the cards end at y -1.8. The buttons' top edge is -2.22 + 0.34 =
        // -1.88, just below them.
        const float BannerY = 2.1f, ButtonY = -2.22f;
        StatsCards.Build(menu, withWins: true);
        menu.Panel("Banner", 0, BannerY, 4.3f, 0.84f, "ribbon");
        menu.Caption("WinnerText", "", "", 0, BannerY + 0.04f, 0.3f, width: 3.3f).Translated().Color = Palette.Gold;
        menu.Button("GOBackBtn", "返回", "Back", -StatsCards.CardX, ButtonY, 2.4f, icon: "back", height: 0.68f);
        menu.Button("GORestartBtn", "再战一场", "Rematch", StatsCards.CardX, ButtonY, 2.4f, ButtonStyle.Red, "restart", 0.68f);
    }
}
