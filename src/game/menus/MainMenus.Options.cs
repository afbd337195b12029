/*
 * Steps each option through its values with one button per option. A tap changes Game.option at
 * once, applies sound and music, and redraws that button; the confirm button then calls
 * SaveOptions and returns to the main page. Reads go through ShownValue, so that a stored value
 * without a text can't index past the tables.
 */
namespace Harena.Game;

public sealed partial class MainMenus
{
    const int Off = 0, On = 1;

    /// <summary>By <see cref="Option"/>, then by value.</summary>
    static readonly string[][] OptionTexts =
    [
        ["血腥度 关", "血腥度 低", "血腥度 高"],
        ["屏幕: 小", "屏幕: 正常", "屏幕: 大"],
        ["声音 关", "声音 开"],
        ["音乐 关", "音乐 开"],
        ["控制: 按钮", "控制: 滑动"],
    ];

    Node[] omOptionBtn = null!;
    TextRenderer omKillsText = null!;

    /// <summary>By value.</summary>
    public required Sprite[] goreIcon { get; init; }

    public required Sprite[] soundIcon { get; init; }
    public required Sprite[] musicIcon { get; init; }

    void ConnectOptions()
    {
        omKillsText = TextAt("OptionsMenu/OMKills");
        omOptionBtn = new Node[Option.Count];
        // Each pass of foreach has its own variable, so each button keeps its own option; the
        // counter of a for loop would be shared by all the lambdas.
        foreach (int option in Enumerable.Range(0, Option.Count))
        {
            string path = "OptionsMenu/OMOption" + option;
            omOptionBtn[option] = tr.Find(path);
            OnTap(path, () => ChangeOption(option));
        }
        OnTap("OptionsMenu/OMConfirmBtn", UiSound.Confirm, () =>
        {
            Game.SaveOptions();
            ToSubMenu(MainPage);
        });
    }

    void LoadOptions()
    {
        for (int option = 0; option < Option.Count; option++) ShowOption(option);
        omKillsText.Text = $"Enemies defeated: {Game.stat[Stat.EnemiesDefeated]}";
    }

    void ChangeOption(int option)
    {
        // The last value wraps to the first, so gore goes 0, 1, 2, 0. An unknown gore level gives
        // null here and is not stepped.
        if (ShownValue(option) is { } value) Game.option[option] = (value + 1) % OptionTexts[option].Length;
        bool isOn = Game.option[option] == On;

        if (option == Option.Sound) Sound.ToggleSound(isOn);
        // Sound is toggled before this line, so switching it on is followed by a click and
        // switching it off is not.
        if (option != Option.Sound || isOn) Sound.UISound(UiSound.Click);
        if (option == Option.Music) Sound.ToggleMusic(isOn);
        ShowOption(option);
    }

    void ShowOption(int option)
    {
        if (ShownValue(option) is not { } value) return;
        omOptionBtn[option].Get<TextRenderer>("BtnText").Text = OptionTexts[option][value];
        var icons = option switch { Option.Gore => goreIcon, Option.Sound => soundIcon, Option.Music => musicIcon, _ => null };
        if (icons != null) omOptionBtn[option].Get<SpriteRenderer>("BtnIcon").Sprite = icons[value];
    }

    /// <summary>An unknown stored value counts as the option's first, but an unknown gore level is left alone.</summary>
    static int? ShownValue(int option)
    {
        int value = Game.option[option];
        if (value >= 0 && value < OptionTexts[option].Length) return value;
        return option == Option.Gore ? null : Off;
    }
}
