/*
 * Lays out three of the school's screens as trees of named nodes: the start screen with its staff,
 * the choice of recruits, and the customization menu with its on-screen keyboard. Build hands each
 * screen method a child of the hub, and the method fills it and then adds the component for that
 * screen. Texts that depend on the career start out empty, under names such as "StaffTitle".
 * Indices and row names go into the node names, so the arrays at the top settle names as well as
 * positions.
 */
namespace Harena.Game.Scenes;

// The screens on the way to a new gladiator: staff, recruits and the priest's blessing.
public static partial class SchoolScene
{
    static readonly string[] RecruitIcons = ["head", "strength", "shield"];
    /// <summary>
    /// Letters must be lowercase a to z, since a key's node is named by its letter minus 'a': q
    /// becomes "16".
    /// </summary>
    static readonly string[] KeyRows = ["qwertyuiop", "asdfghjkl", "zxcvbnm"];

    /// <summary>
    /// Name is the stem of three node names, as in "CustHeadL", "CustHeadText" and "CustHeadR". A
    /// row's position also sets the priest level printed beside it, so reordering the rows changes
    /// those levels.
    /// </summary>
    static readonly (string Name, string Icon, string? Place)[] LookRows =
    [
        ("CustHead", "head", null), ("CustHair", "helmet", null), ("CustTorso", "armor", null),
        ("CustPeople", "friends", EnglishLine.People),
    ];

    static void BuildStart(Node screen)
    {
        const float StaffX = 1.75f, StatueX = -2.57f;
        screen.BackButton("Back");
        var plaque = screen.Child("Plaque", StatueX + 1.68f, -1);
        plaque.Panel("Panel", -1.68f, -1.25f, 2.3f, 0.76f, "panel-plain");
        plaque.Label("HighscoreName", "虚位以待 No champion yet", -1.68f, -1.1f, 0.22f, Palette.Gold, width: 1.95f);
        plaque.Amount("HighscoreFame", "fame", -1.65f, -1.4f, 0.22f).Text = "0";

        screen.Panel("Panel", StaffX, -0.02f, 5.4f, 3.55f);
        for (int staff = 0; staff < Staff.Count; staff++)
        {
            // The 1.5 centres a row of four, at -1.74, -0.58, 0.58 and 1.74 from StaffX. Any other
            // count would sit off centre.
            var button = screen.Child($"StaffBtn{staff}", StaffX + (staff - 1.5f) * 1.16f, 0.93f).TapArea(1.1f, 1.1f);
            button.Add<PressDip>();
            // The face takes two lookups, from the staff index to the speaker's Head and from
            // there into Portraits, so the order of Portraits matters here too.
            button.Panel("BtnBg", 0, 0, 1.14f, 1.14f, "tile").Child("Head", 0, -0.02f).Scaled(0.8f)
                .Add(new SpriteRenderer { Sprite = DialoguePopup.Portrait(Portraits[StaffMember.All[staff].Speaker.Head]) });
        }

        var info = screen.Panel("StaffInfo", StaffX, -0.6f, 4.7f, 1.8f, "inset");
        var title = info.Label("StaffTitle", "", -2.1f, 0.62f, 0.3f, Palette.Gold, TextAnchor.MiddleLeft);
        title.tr.Label("English", "", 0.65f, -0.03f, 0.2f, anchor: TextAnchor.MiddleLeft);
        title.Translated();
        info.Caption("StaffLevel", "", "", 2.1f, 0.58f, 0.22f, TextAnchor.MiddleRight).Translated();
        info.Passage("StaffText", -2.1f, 0.04f, 0.21f, 1.9f, 2.4f);
        info.Gauge("SkillBarParent", "SkillBar", -0.75f, -0.57f, 2.7f, Staff.MaxLevel)
            .Pressable("PlusBtn", Plus.Active, 1.67f, 0).TapArea(0.6f, 0.6f);
        info.Amount("StaffPrice", "coin", 1.62f, -0.57f);

        screen.Button("Leaderboards", "排行榜", "Leaderboards", 0.2f, FooterY, 2.3f, icon: "leaderboard");
        screen.Forward("Select", "角斗士", "YOUR GLADIATOR", "helmet", 3.15f).Pulse();
        screen.Add(new CMStart { smStaffBtnSprite = new(Ui.Art("tile-selected"), Ui.Art("tile")), staffPlusBtnSprite = Plus });
    }

    static void BuildRecruits(Node screen)
    {
        for (int index = 0; index < RecruitIcons.Length; index++)
        {
            var card = Cards.Build(screen, $"CharacterBtn{index}", (index - 1) * 2.65f, 0.1f, 0.98f).SlideIn(0, -1, 0.3f + 0.08f * index);
            var back = card.Find("CharCardBack");
            back.Label("Heading", "新人 Recruit", 0, 1.34f, 0.22f);
            back.Picture("Icon", "icons/" + RecruitIcons[index], 0, 0.62f, 1.3f);
            // The first recruit is free and gets no coin. The other two have an empty price for
            // now, and their coins stand at -0.36 and -0.44.
            if (index > 0) back.Picture("Coin", "icons/coin", -0.28f - 0.08f * index, 0, 0.75f);
            back.Label("Price", index == 0 ? "免费 Free" : "", 0, 0, 0.36f);
            back.Caption("Hint", "点击查看", "Tap to look him over", 0, -0.85f, 0.18f);
        }
        screen.Panel("Panel", -1.45f, -2.08f, 6.1f, 1.02f, "panel-plain");
        screen.Passage("ClassDescription", -4.25f, -2.08f, 0.19f, 3, 2.65f);
        screen.Forward("Select", "招募", "RECRUIT", "confirm");
        screen.Add<CMCharacterSelection>();
    }

    static void BuildCustomization(Node screen)
    {
        var menu = screen.Child("CustomizeMenu", PanelX, -0.3f);
        menu.Panel("Panel", 0, 0, 5.4f, 4.1f);
        menu.Button("CustName", "重命名", "Give him a name", 0, 1.35f, 3.2f, ButtonStyle.Dark, "keyboard", 0.66f);
        foreach (var (row, (name, icon, place)) in LookRows.Index())
        {
            // Steps of 0.64 put the rows at 0.55, -0.09, -0.73 and -1.37, which leaves 0.06
            // between wells 0.58 high.
            float y = 0.55f - row * 0.64f;
            menu.Panel("Well", 0, y, 4.6f, 0.58f, "inset").Picture("Icon", "icons/" + icon, -1.92f, 0, 0.9f);
            menu.Arrow(name + "L", -1, -1.15f, y, 0.9f);
            menu.Caption(name + "Text", "", "", -0.2f, y, 0.22f).Translated(place);
            menu.Arrow(name + "R", 1, 0.75f, y, 0.9f);
            int level = CMCustomization.FirstRowLevel + row;
            menu.Caption("Needs", $"牧师等级 {level}", $"Priest level {level}", 1.7f, y, 0.15f).Color = Palette.Steel;
        }
        BuildKeyboard(screen.Child("CustKeyboard").PopIn());
        screen.Forward("CustConfirm", "确定", "OK", "confirm");
        screen.Add<CMCustomization>();
    }

    static void BuildKeyboard(Node keyboard)
    {
        // Keys are drawn 0.06 smaller than the pitch, but a letter's tap area fills the whole
        // pitch, so a tap between two letters still meets one.
        const float Pitch = 0.72f, KeySize = 0.66f, TopRow = 0.3f;
        keyboard.Panel("Panel", 0, 0, 8.1f, 3.5f);
        keyboard.Panel("Well", 0, 1.12f, 4.6f, 0.64f, "inset");
        keyboard.Caption("Prompt", "他的名字", "His name", -2.95f, 1.12f, 0.22f);
        int most = VirtualKeyboard.LongestName;
        keyboard.Caption("Limit", $"最多 {most} 个字母", $"Up to {most} letters", 2.95f, 1.12f, 0.16f).Color = Palette.Steel;
        keyboard.Label("Name", "", 0, 1.12f, 0.4f, Palette.Gold, width: 4.3f);
        foreach (var (row, letters) in KeyRows.Index())
        {
            foreach (var (column, letter) in letters.Index())
            {
                // Ten letters centre on column 4.5, and each lower row shifts right by half a key.
                // So q stands at -3.24, a at -2.88 and z at -2.52.
                float x = (column - 4.5f + row * 0.5f) * Pitch;
                keyboard.Pressable($"{letter - 'a'}", Ui.Art("key"), x, TopRow - row * Pitch, new(KeySize))
                    .TapArea(Pitch, Pitch)
                    .Label("Letter", $"{char.ToUpperInvariant(letter)}", 0, 0.02f, 0.3f);
            }
        }
        // Backspace fills the two columns left free after m. It is centred at 2.88 and 1.38 wide,
        // so it starts at 2.19, just past the right edge of m at 2.13.
        keyboard.Pressable($"{VirtualKeyboard.Backspace}", Ui.Art("key"), 4 * Pitch, TopRow - 2 * Pitch, new(KeySize + Pitch, KeySize))
            .Picture("Icon", "icons/backspace", 0, 0.02f);
        keyboard.Add<VirtualKeyboard>();
    }
}
