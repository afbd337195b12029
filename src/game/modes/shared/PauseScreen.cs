namespace Harena.Game;

/// <summary>
/// The pause button, the pause panel and the key that taps them. It sits beside a mode's controller,
/// which answers the taps through <see cref="PauseTaps"/> and hides whatever else its mode shows.
/// </summary>
public sealed class PauseScreen : Component
{
    const float EdgeMargin = 0.7f;

    CharacterMaster[] fighters = null!;
    Node title = null!;
    KeyFinger finger = null!;

    public bool IsOpen { get; private set; }
    public Node pauseBtn { get; private set; } = null!;
    public Node pauseMenu { get; private set; } = null!;
    public Node ResumeBtn { get; private set; } = null!;
    public Node BackBtn { get; private set; } = null!;

    /// <summary>Not every mode has one.</summary>
    public Node RestartBtn => pauseMenu.Find("PMRestartBtn");

    /// <summary>Shows or hides the pause button together with the fighters' own buttons.</summary>
    public void ToggleButtons(bool shown)
    {
        pauseBtn.Active = shown;
        foreach (var fighter in fighters) fighter.ToggleControlBtns(shown);
    }

    /// <summary>Stops time, freezes the controls and shows the panel in place of the title and the buttons.</summary>
    public void Open()
    {
        title.Active = false;
        SetOpen(true);
    }

    public void Close() => SetOpen(false);

    protected override void OnCreate()
    {
        fighters = [Scene.Get<CharacterMaster>("P1"), Scene.Get<CharacterMaster>("P2")];
        finger = new KeyFinger(Scene.Get<Camera>("UICamera"), number: 0);
        title = tr.Find("Title");
        pauseBtn = tr.Find("InGameBtns/PauseBtn");
        pauseMenu = tr.Find("PauseMenu");
        ResumeBtn = pauseMenu.Find("PMResumeBtn");
        BackBtn = pauseMenu.Find("PMBackBtn");
    }

    protected override void FirstFrame()
    {
        if (SplitScreen.IsWanted)
        {
            (pauseBtn.LocalPoint, pauseBtn.LocalAngle, pauseBtn.LocalScale) = (new(0, -2.4f), SplitScreen.Turn(Team.One), new(0.8f));
        }
        else
        {
            pauseBtn.LocalPoint = new(GameMaster.instance.GetDistToScreenXEdge() - EdgeMargin, -1);
            BattleInput.ScaleForScreen(pauseBtn);
        }
        pauseBtn.Active = pauseMenu.Active = false;
    }

    protected override void FeedTouches()
    {
        if (!Keyboard.Current.WasPressed(KeyBindings.Pause)) return;
        if (IsOpen) pauseMenu.Active = true;
        finger.TryPress(IsOpen ? ResumeBtn : pauseBtn);
        finger.Lift();
    }

    void SetOpen(bool open)
    {
        IsOpen = pauseMenu.Active = open;
        Time.Scale = open ? 0 : 1;
        ToggleButtons(!open);
        foreach (var fighter in fighters) fighter.FreezeControls(open);
    }
}
