/*
 * Builds the main menu's pop-in pages: store, options, information, and the welcome page with its
 * list of keys. `Page` makes a node with its shade; the page's builder then calls `Frame` for the
 * panel and the OK button, and adds the contents after them. The gold and the kills start as empty
 * labels. Links, credits and controls are laid out from tables by index, so the length and order
 * of a table decide where things land.
 */
namespace Harena.Game.Scenes;

public static partial class MainMenuScene
{
    const float PanelTop = 2.1f;

    const string About = "一对一的角斗士对决. 跳跃, 格挡, 找准破绽,\n从训练场一路打进罗马斗兽场.";
    const string AboutInEnglish =
        "Gladiators, one against one. Hop, block and find the opening,\nall the way from the training yard to the Colosseum.";

    /// <summary>
    /// `BuildOptions` indexes this by the `Option` number, so the order must follow those numbers
    /// and not the places on the page.
    /// </summary>
    static readonly string[] OptionIcons = ["gore-2", "screen", "sound-on", "music-on", "controls"];

    static readonly (string Name, string Chinese, string English, string Icon)[] Links =
    [
        ("IMWebsiteBtn", "网站", "Website", "website"),
        ("IMFacebookBtn", "社区", "Community", "friends"),
        ("IMTwitterBtn", "动态", "News", "news"),
        ("IMMoreGamesBtn", "更多游戏", "More games", "games"),
        ("IMDiscordBtn", "聊天", "Chat", "chat"),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay above
    /// `Controls`, whose initialiser reads it.
    /// </summary>
    static readonly KeyBindings Keys = KeyBindings.WholeKeyboard;

    /// <summary>Down the left column and then the right.</summary>
    static readonly (Key[] Keys, string Chinese, string English)[] Controls =
    [
        ([Keys.HopLeft, Keys.HopRight], "左右移动", "Hop left and right"),
        ([Keys.HopUp], "跳跃", "Jump"),
        ([Keys.Stance], "切换架势", "High or low stance"),
        ([Keys.Throw], "按住瞄准, 松开投掷", "Hold to aim, release to throw"),
        ([Keys.SwipeLeft, Keys.SwipeRight], "朝对手: 刺  反向: 推", "At the foe: thrust. Away: push"),
        ([Keys.SwipeUp, Keys.SwipeDown], "上挥, 下劈", "Swing up, swing down"),
        ([KeyBindings.Pause], "暂停", "Pause"),
    ];

    static Node Page(Node root, string name)
    {
        // The page is kept in a variable because `PopInShade` returns the shade; contents added to
        // that would take on its 1.2 scale.
        var page = root.Child(name).PopIn();
        page.PopInShade(0.4f);
        return page;
    }

    /// <summary>The page's panel, which hangs from the heading, with its OK on the lower edge.</summary>
    static void Frame(Node page, string confirm, float width, float height)
    {
        // Taking half the height off keeps the top edge at 2.1 for any height. A height of 4.2
        // puts the centre at 0 and the lower edge at -2.1, with the OK button at -2.06; 4.35 gives
        // -0.075, -2.25 and -2.21.
        page.Panel("Panel", 0, PanelTop - height / 2, width, height);
        page.ConfirmButton(confirm, 0, PanelTop - height + 0.04f);
    }

    static void BuildStore(Node page)
    {
        Frame(page, "SMConfirmBtn", 5.4f, 4.2f);
        page.Picture("Rays", "rays", 0, 0.75f, 0.62f).Spin(25);
        page.Picture("Purse", "treasure", 0, 0.78f).Pulse(0.03f, 2.4f);
        page.Panel("Well", 0, -0.42f, 2.8f, 0.62f, "inset").Picture("Coin", "icons/coin", -1.08f, 0, 0.9f);
        // Centred a little to the right and shrunk to 1.8, the figure spans at most -0.8 to 1,
        // clear of the coin centred at -1.08.
        page.Label("Gold", "", 0.1f, -0.42f, 0.38f, Palette.Gold, width: 1.8f);
        page.Caption(
            "Note", "在职业生涯中赢得金币, 用来购买装备和雇佣帮手", "Win gold in the Career, and spend it there on arms and staff", 0, -1.2f, 0.18f);
    }

    static void BuildOptions(Node page)
    {
        Frame(page, "OMConfirmBtn", 6.4f, 4.2f);
        (int Option, float X, float Y)[] places =
        [
            (Option.Sound, -1.42f, 1.1f), (Option.Music, 1.42f, 1.1f),
            (Option.Gore, -1.42f, 0.35f), (Option.ScreenSize, 1.42f, 0.35f),
            (Option.Controls, 0, -0.4f),
        ];
        // `option` is an int, so the node's name ends in the option's number, and the same number
        // picks the icon.
        foreach (var (option, x, y) in places) page.SettingButton("OMOption" + option, OptionIcons[option], x, y, 2.65f);

        var well = page.Panel("Well", 0, -1.22f, 3.6f, 0.5f, "inset");
        well.Picture("LeftSkull", "icons/skull", -1.5f, 0, 0.7f);
        well.Picture("RightSkull", "icons/skull", 1.5f, 0, 0.7f);
        page.Label("OMKills", "", 0, -1.22f, 0.2f, Palette.Gold, width: 2.5f);
    }

    static void BuildInfo(Node page)
    {
        Frame(page, "IMConfirmBtn", 8.2f, 4.35f);
        page.Picture("Logo", "logo", -2.45f, 0.95f, 0.48f);
        page.Label("About", About, -0.95f, 1.27f, 0.2f, anchor: TextAnchor.MiddleLeft);
        page.Label("AboutEnglish", AboutInEnglish, -0.95f, 0.76f, 0.16f, Palette.Sand, TextAnchor.MiddleLeft);

        var credits = page.Panel("Credits", 0, -0.2f, 7.3f, 0.98f, "inset");
        (string Role, string Names)[] lines =
        [
            ("制作  Made by", "Harena Workshop: game, pictures, music and sound"),
            ("字体  Font", "Smiley Sans by atelierAnchor, under the SIL Open Font License"),
            ("程序库  Libraries", ".NET, SDL3, SDL3-CS, SkiaSharp, Svg.Skia, Aether.Physics2D, NVorbis"),
        ];
        // The rows fall at 0.27, 0 and -0.27 in an inset that reaches 0.49 either way. A fourth
        // would land at -0.54, outside it.
        foreach (var (index, (role, names)) in lines.Index())
        {
            credits.Label("Role" + index, role, -3.35f, 0.27f * (1 - index), 0.16f, Palette.Gold, TextAnchor.MiddleLeft);
            credits.Label("Names" + index, names, -1.85f, 0.27f * (1 - index), 0.16f, Palette.Parchment, TextAnchor.MiddleLeft);
        }

        foreach (var (index, (name, chinese, english, icon)) in Links.Index())
        {
            // Subtracting 2 centres five links, from -2.6 to 2.6; another number of links needs
            // another middle index.
            var button = page.RoundButton(name, icon, (index - 2) * 1.3f, -1.1f, size: 0.56f);
            button.Caption("BtnText", chinese, english, 0, -0.48f, 0.15f);
        }
    }

    static void BuildWelcome(Node page)
    {
        const int Rows = 4;
        Frame(page, "Confirm", 8.2f, 4.35f);
        page.Caption("Lead", "用键盘战斗, 也可以用鼠标或手指", "Fight with the keyboard, or with the mouse or your fingers", 0, 1.42f, 0.21f);
        foreach (var (index, (keys, chinese, english)) in Controls.Index())
        {
            var row = ControlRow(page, index, Rows, chinese, english);
            foreach (var (place, legend) in keys.Select(Ui.Legend).Index())
            {
                // Keys are centred as a group on -1.15: one sits there, two sit at -1.41 and
                // -0.89, with a gap of 0.04 between them. A legend of more than one character
                // widens its key to 1, which has room in a row with a single key but would overlap
                // the other key of a pair.
                float x = -1.15f + (place - (keys.Length - 1) / 2f) * 0.52f, width = legend.Length > 1 ? 1 : 0.48f;
                row.Panel("Key" + place, x, 0, width, 0.48f, "key").Label("Text", legend, 0, 0.02f, 0.22f, Palette.Gold);
            }
        }
        // This takes the index after the last control: 7, the bottom of the right column and the
        // last of the eight places. With one more control it would get index 8 and land on the row
        // of index 4.
        ControlRow(page, Controls.Length, Rows, "双人按键见暂停画面", "Keys for two: see the pause panel").Picture("Icon", "icons/friends", -1.15f);
    }

    static Node ControlRow(Node page, int index, int rows, string chinese, string english)
    {
        // The first `rows` indexes fill the left column and later ones the right, while the
        // remainder gives the row. Index 5 of 4 rows goes right, in row 1, at y = 0.72 - 0.69 =
        // 0.03.
        var row = page.Panel("Control" + index, index < rows ? -1.85f : 1.85f, 0.72f - index % rows * 0.69f, 3.55f, 0.63f, "inset");
        row.Caption("Text", chinese, english, -0.5f, 0, 0.19f, TextAnchor.MiddleLeft, 2.2f);
        return row;
    }
}
