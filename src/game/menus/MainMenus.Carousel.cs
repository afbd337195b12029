/*
 * Runs a carousel in which three buttons are a window onto the ring of game modes. ConnectCarousel
 * finds the buttons and must run before SelectGameMode, which writes their texts and icons. A tap
 * on a side button steps mmGameModeSelected, relabels the buttons at once and then slides them
 * home; a tap on the centre one starts the selected mode.
 */
namespace Harena.Game;

public sealed partial class MainMenus
{
    public const float CentreScale = 1.1f;

    public static readonly Vector2 CentrePlace = new(0, 0.2f), LeftPlace = new(-1, 0.1f), RightPlace = new(1, 0.1f);

    /// <summary>Slides a second.</summary>
    const float SlideSpeed = 10;

    const int KeepCareerStage = -1;

    /// <summary>By <see cref="GameMode"/>.</summary>
    static readonly string[] mmGameModeName = ["职业生涯", "竞技场", "快速战斗", "练习"];

    /// <summary>From left to right.</summary>
    static readonly Vector2[] Places = [LeftPlace, CentrePlace, RightPlace];

    static readonly string[] ModeButtons = ["MainMenu/MMGameModeLeft", "MainMenu/MMGameModePlay", "MainMenu/MMGameModeRight"];

    const int Left = 0, Centre = 1, Right = 2;

    Node[] mmGameModeBtn = null!;
    int mmGameModeSelected;
    Sequence? scrollGameModeButtonEnum;

    void ConnectCarousel()
    {
        mmGameModeBtn = [.. ModeButtons.Select(tr.Find)];
        OnTap(ModeButtons[Centre], Play);
        OnTap(ModeButtons[Left], UiSound.Page, () => ScrollGameModeButton(-1));
        OnTap(ModeButtons[Right], UiSound.Page, () => ScrollGameModeButton(1));
    }

    void Play()
    {
        if (mmGameModeSelected == GameMode.Tutorial) Game.ToBattleScene(GameMode.Tutorial);
        else Game.ToMenuScene(mmGameModeSelected, mmGameModeSelected == GameMode.Career ? KeepCareerStage : 0);
        Sound.UISound(UiSound.Play);
    }

    void SelectGameMode(int gameMode)
    {
        int modes = mmGameModeName.Length;
        mmGameModeSelected = Maths.Wrap(gameMode, modes);
        foreach (var (place, button) in mmGameModeBtn.Index())
        {
            // The sides show the selected mode's neighbours on the ring: with mode 0 selected, the
            // left button shows 3, the centre 0 and the right 1.
            int mode = Maths.Wrap(mmGameModeSelected + place - Centre, modes);
            button.Get<TextRenderer>("BtnText").Text = mmGameModeName[mode];
            for (int i = 0; i < modes; i++) button.Find("BtnIcon" + i).Active = i == mode;
        }
    }

    void ScrollGameModeButton(int dir)
    {
        SelectGameMode(mmGameModeSelected + dir);
        // Two slides at once would both write the same positions, so a running one is stopped
        // first. The new one starts from the fixed places, not from where the buttons stood.
        scrollGameModeButtonEnum?.Stop();
        scrollGameModeButtonEnum = Run(ScrollGameModeButtonEnum(dir));
    }

    /// <summary>Each button slides home from the place where its mode was before the step.</summary>
    IEnumerator<Wait> ScrollGameModeButtonEnum(int dir)
    {
        for (float t = 0; t < 1;)
        {
            t += SlideSpeed * Time.Delta;
            for (int place = Left; place <= Right; place++)
            {
                // With dir 1 the centre button starts at the right place and the left one at the
                // centre, while the right one wraps round and crosses over from the left.
                mmGameModeBtn[place].LocalPoint = Maths.Lerp(Places[Maths.Wrap(place + dir, Places.Length)], Places[place], t);
                mmGameModeBtn[place].LocalScale = new(place == Centre ? Maths.Lerp(1, CentreScale, t) : Maths.Lerp(CentreScale, 1, t));
            }
            yield return Wait.EndOfFrame;
        }
    }
}
