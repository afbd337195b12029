/*
 * Lays out the pause menu for one or two players: buttons on the left, a table of moves and their
 * keys on the right. Build reads the split-screen choice once, derives the widths from it, and
 * passes both to BuildKeyList, which walks Moves and draws one key column per player. PauseScreen
 * is added to the mode node last, when the button and the menu already exist under it.
 */
namespace Harena.Game.Scenes;

/// <summary>The pause button and the pause panel, which lists the keys.</summary>
static class PausePanel
{
    const float RowHeight = 0.43f;

    /// <summary>
    /// Keys is a function rather than a fixed list, so one row can be asked for the keys of either
    /// side of the keyboard. Pause ignores its argument and shows the same key in both columns.
    /// </summary>
    static readonly (string Chinese, string English, string Icon, Func<KeyBindings, Key[]> Keys)[] Moves =
    [
        ("跳跃移动", "Hop", "battle/move-right", keys => [keys.HopLeft, keys.HopUp, keys.HopRight]),
        ("朝敌刺击 / 反向推撞", "At the foe: thrust. Away: push", "battle/act-thrust", keys => [keys.SwipeLeft, keys.SwipeRight]),
        ("上挑 / 下劈", "Swing up / down", "battle/act-up", keys => [keys.SwipeUp, keys.SwipeDown]),
        ("切换架势", "Switch stance", "battle/act-stance", keys => [keys.Stance]),
        ("投掷标枪", "Hold to aim, let go to throw", "battle/act-throw", keys => [keys.Throw]),
        ("暂停 / 继续", "Pause / resume", "icons/pause", _ => [KeyBindings.Pause]),
    ];

    public static void Build(Node mode, bool canRestart, string? note)
    {
        mode.Child("InGameBtns", 0, 2.4f).RoundButton("PauseBtn", "pause", 0, 0, size: 0.56f);

        bool twoPlayers = SplitScreen.IsWanted;
        float listWidth = twoPlayers ? 4.9f : 3.7f, width = listWidth + 3;
        var menu = mode.Child("PauseMenu").OnTop().PopIn();
        menu.PopInShade();
        menu.Panel("Panel", 0, -0.15f, width, 4.3f);
        menu.Ribbon("Heading", "暂停", "Paused", 0, 1.98f);
        BuildKeyList(menu.Panel("Keys", (width - listWidth) / 2 - 0.3f, -0.13f, listWidth, 3.2f, "inset"), listWidth, twoPlayers);

        // The button column keeps its distance from the left edge at either width. For one player
        // the panel is 6.7 wide, so x is -1.95 and a button spans -3.05 to -0.85, just clear of
        // the list, which starts at -0.65.
        float x = 1.4f - width / 2;
        menu.Button("PMResumeBtn", "继续", "Resume", x, canRestart ? 0.8f : 0.4f, 2.2f, ButtonStyle.Red, "play", 0.8f);
        if (canRestart) menu.Button("PMRestartBtn", "重新开始", "Restart", x, -0.15f, 2.2f, icon: "restart", height: 0.68f);
        menu.Button("PMBackBtn", "退出", "Leave", x, canRestart ? -1 : -0.6f, 2.2f, icon: "quit", height: 0.68f);
        note ??= "点击空白处查看战场  Tap elsewhere to see the arena";
        menu.Label("Desc", note, 0, -1.92f, 0.14f, Palette.Sand, width: width - 1);
        mode.Add<PauseScreen>();
    }

    static void BuildKeyList(Node list, float width, bool twoPlayers)
    {
        const float HeadingY = 1.34f, ColumnWidth = 1.25f;
        (string Heading, KeyBindings Keys)[] columns = twoPlayers
            ? [("左侧 Left", KeyBindings.LeftSide), ("右侧 Right", KeyBindings.RightSide)]
            : [("按键 Keys", KeyBindings.WholeKeyboard)];
        // Columns are set from the right edge, 0.1 inside it. At width 4.9 two columns centre on
        // 0.475 and 1.725; at 3.7 the only one centres on 1.125.
        float left = 0.32f - width / 2, firstColumn = width / 2 - 0.1f - (columns.Length - 0.5f) * ColumnWidth;

        list.Label("Heading", "操作 Controls", left - 0.17f, HeadingY, 0.17f, Palette.Gold, TextAnchor.MiddleLeft);
        foreach (var (i, column) in columns.Index())
            list.Label("Column", column.Heading, firstColumn + i * ColumnWidth, HeadingY, 0.17f, Palette.Gold);

        foreach (var (index, move) in Moves.Index())
        {
            var row = list.Child("Row", 0, HeadingY - (index + 1) * RowHeight);
            if (index % 2 == 0) row.Panel("Stripe", 0, 0, width - 0.14f, RowHeight, "white").Tinted(Color.Faded(0.05f));
            row.Panel("Icon", left, 0, 0.37f, 0.37f, move.Icon);
            row.Caption("Move", move.Chinese, move.English, left + 0.27f, 0, 0.17f, TextAnchor.MiddleLeft);
            foreach (var (i, column) in columns.Index())
                row.Child("Keys", firstColumn + i * ColumnWidth).KeyCaps(move.Keys(column.Keys));
        }
    }
}
