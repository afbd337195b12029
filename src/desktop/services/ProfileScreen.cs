/*
 * Builds two modal pages from what a LocalProfile has stored: a grid of achievements, and a column
 * of best scores per board. LocalProfile opens them through the two public static builders, which
 * both call BuildPage for the camera, shade, panel, title and back button, then hang tiles or
 * columns on the page node it returns. BuildPage also attaches an instance of this component,
 * which watches for Escape or a tap on the back button and closes the modal. Stored values are
 * read only while building, so an open page does not follow later changes.
 */
namespace Harena.Desktop;

/// <summary>The achievements or the leaderboards of a <see cref="LocalProfile"/>, laid over the game until the player goes back.</summary>
sealed class ProfileScreen : Component
{
    const float TileWidth = 2.02f, TileHeight = 1.72f, TileStep = 2.1f;
    /// <summary>
    /// Also the chunk size for the rows after it: seven achievements split into rows of 4 and 3.
    /// </summary>
    const int TilesInFirstRow = 4;
    const float BoardStep = 2.75f, RowStep = 0.52f;

    static readonly Color Unearned = new(0.3f, 0.27f, 0.25f), Unlit = Color.Faded(0.55f);
    static readonly Color[] Medals = [Palette.Gold, Palette.Steel, Color.Hex(0xd08a4e)];

    Camera uiCam = null!;

    public static void BuildAchievements(LocalProfile profile, Settings settings)
    {
        // Array order is page order. The second value only picks the badge picture, so the two can
        // change independently.
        Achievement[] all =
        [
            new(settings.FirstKillAchievement, 1, "第一滴血", "First Blood", "击败 1 名敌人", "Defeat an enemy"),
            new(settings.Kills50Achievement, 3, "杀手", "Slayer", "击败 50 名敌人", "Defeat 50 enemies"),
            new(settings.Kills100Achievement, 2, "死神", "Reaper", "击败 100 名敌人", "Defeat 100 enemies"),
            new(settings.Arcade10Achievement, 5, "宫廷卫士", "Palace Guard", "街机得分达到 10", "Score 10 in the Arcade"),
            new(settings.Arcade20Achievement, 4, "皇帝之盾", "Emperor's Shield", "街机得分达到 20", "Score 20 in the Arcade"),
            new(settings.Fame2500Achievement, 0, "声名远扬", "Renowned", "名声达到 2500", "Reach 2500 fame"),
            new(settings.Fame15000Achievement, 8, "不朽传奇", "Immortal", "名声达到 15000", "Reach 15000 fame"),
        ];
        var page = BuildPage($"成就 {all.Count(goal => profile.HasEarned(goal.Id))} / {all.Length}", "ACHIEVEMENTS", 9.1f);
        foreach (var (row, goals) in all.Chunk(TilesInFirstRow).Index())
        {
            foreach (var (column, goal) in goals.Index())
            {
                // Each row is centred on its own length, so the row of 3 sits midway under the row
                // of 4. Row 0 lies at y 0.68 and row 1 at 0.68 - 1.8 = -1.12.
                var at = new Vector2(Centred(column, goals.Length) * TileStep, 0.68f - row * (TileHeight + 0.08f));
                BuildTile(page.Panel(goal.Id, at.X, at.Y, TileWidth, TileHeight, "inset"), goal, profile.HasEarned(goal.Id));
            }
        }
    }

    /// <param name="only">The one board to show, or null for all.</param>
    public static void BuildBoards(LocalProfile profile, Settings settings, string? only)
    {
        Board[] all =
        [
            new(settings.ArcadeBoard, "skull", "街机最高分", "ARCADE SCORE"),
            new(settings.FameBoard, "fame", "生涯名声", "CAREER FAME"),
            new(settings.BattlesBoard, "attack", "生涯战斗", "CAREER BATTLES"),
        ];
        // An id that matches no board leaves the wide page with its title and no columns.
        var boards = Array.FindAll(all, board => only == null || board.Id == only);
        var (pageWidth, rowWidth) = boards.Length == 1 ? (5, 3.8f) : (9.1f, 2.55f);
        var page = BuildPage("排行榜", "LEADERBOARDS", pageWidth);
        foreach (var (column, board) in boards.Index())
            BuildBoard(page.Child(board.Id, Centred(column, boards.Length) * BoardStep), board, profile.Scores(board.Id), rowWidth);
    }

    protected override void OnCreate() => uiCam = Scene.Get<Camera>("UICamera");

    protected override void Update()
    {
        // The name must stay the one BuildPage gives its round button, or taps on it no longer
        // close the page.
        if (!Keyboard.Current.WasPressed(Key.Escape) && !(uiCam.Tapped(out var hit) && hit?.Name == "BackBtn")) return;
        Engine.Current.CloseModal(static () => SoundManager.instance.UISound(UiSound.Back));
    }

    /// <summary>
    /// The offset of an item from the middle of its row, in steps: 4 items give -1.5, -0.5, 0.5 and
    /// 1.5, and a single one gives 0.
    /// </summary>
    static float Centred(int index, int count) => index - (count - 1) / 2f;

    static Node BuildPage(string chinese, string english, float width)
    {
        // Comes before the component is added, because OnCreate looks up the UICamera.
        Ui.BuildCamera();
        var screen = Ui.Root("Profile");
        screen.Add<ProfileScreen>();
        screen.Shade("Shade", 0.85f);
        var page = screen.Child("Page", 0, -0.1f).PopIn();
        page.Panel("Panel", 0, -0.17f, width, 4.5f);
        page.Ribbon("Title", chinese, english, 0, 2.12f, 3.6f);
        // Keeps the button 0.25 inside the panel's left edge at either width: x is -4.3 on a page
        // 9.1 wide and -2.25 on one 5 wide.
        page.RoundButton("BackBtn", "back", 0.25f - width / 2, 2.1f, ButtonStyle.Red);
        return page;
    }

    static void BuildTile(Node tile, Achievement goal, bool earned)
    {
        tile.Picture("Badge", $"icons/achievement-{goal.Badge}", -0.55f, 0.36f, 1.5f).Tinted(earned ? Color.White : Unearned);
        tile.Picture(earned ? "Earned" : "Locked", earned ? "icons/confirm" : "icons/lock", -0.32f, 0.1f, 0.6f);
        tile.Caption("Name", goal.Name, goal.EnglishName, 0.4f, 0.36f, 0.22f, width: 1.05f).Color = earned ? Palette.Gold : Unlit;
        tile.Caption("Goal", goal.Goal, goal.EnglishGoal, 0, -0.45f, 0.19f, width: TileWidth - 0.2f).Color = earned ? Color.White : Unlit;
    }

    static void BuildBoard(Node column, Board board, List<int> scores, float width)
    {
        column.Picture("Icon", "icons/" + board.Icon, -0.72f, 1.2f, 1.1f);
        column.Caption("Name", board.Name, board.EnglishName, 0.25f, 1.2f, 0.26f).Color = Palette.Gold;
        for (int place = 0; place < LocalProfile.BoardPlaces; place++)
        {
            // The scores come best first and without zeros, so the list may be shorter than the
            // places. With two scores, places 0 and 1 are gold and steel, and the other three show
            // a dash in the unlit colour.
            bool taken = place < scores.Count;
            var row = column.Panel($"Place{place + 1}", 0, 0.5f - place * RowStep, width, RowStep - 0.06f, "inset");
            var color = !taken ? Unlit : place < Medals.Length ? Medals[place] : Color.White;
            row.Label("Rank", $"{place + 1}", 0.3f - width / 2, 0, 0.26f, color);
            row.Label("Score", taken ? scores[place].ToString("n0") : "-", width / 2 - 0.22f, 0, 0.26f, color, TextAnchor.MiddleRight);
        }
    }

    sealed record Achievement(string Id, int Badge, string Name, string EnglishName, string Goal, string EnglishGoal);

    sealed record Board(string Id, string Icon, string Name, string EnglishName);
}
