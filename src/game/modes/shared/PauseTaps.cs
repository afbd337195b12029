namespace Harena.Game;

/// <summary>The interface sounds of the pause taps that differ between modes.</summary>
public readonly record struct PauseSounds(int Pause, int Resume, int Restart)
{
    public static PauseSounds Clicks => new(UiSound.Click, UiSound.Click, UiSound.Click);
    public static PauseSounds Distinct => new(UiSound.Back, UiSound.Confirm, UiSound.Fight);
}

/// <summary>Answers taps on the pause button and the pause panel with a mode's own operations.</summary>
/// <param name="restart">Left out by a mode whose panel has no such button.</param>
public sealed class PauseTaps(PauseScreen screen, PauseSounds sounds, Action pause, Action resume, Action leave, Action? restart = null)
{
    static SoundManager Sound => SoundManager.instance;

    public void TapButton(bool pausable)
    {
        Sound.UISound(pausable ? sounds.Pause : UiSound.Back);
        if (pausable) pause();
    }

    /// <summary>A tap on no button puts the panel away for a look at the frozen fight, or brings it back.</summary>
    public void TapPanel(Node? hit)
    {
        if (hit == screen.ResumeBtn)
        {
            resume();
            Sound.UISound(sounds.Resume);
        }
        else if (hit == screen.BackBtn)
        {
            Exit(leave, UiSound.Back);
        }
        else if (restart != null && hit == screen.RestartBtn)
        {
            Exit(restart, sounds.Restart);
        }
        else
        {
            screen.pauseMenu.Active = !screen.pauseMenu.Active;
            Sound.UISound(UiSound.Click);
        }
    }

    // The time scale outlives the scene.
    static void Exit(Action changeScene, int sound)
    {
        Time.Scale = 1;
        changeScene();
        Sound.UISound(sound);
    }
}
