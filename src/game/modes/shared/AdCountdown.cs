namespace Harena.Game;

/// <summary>The countdown that warns of an ad break. It sits beside a mode's controller.</summary>
public sealed class AdCountdown : Component
{
    const float BreakSeconds = 1;

    static readonly (string Digit, float Seconds)[] Beats = [("3", 0.2f), ("2", 0.5f), ("1", 0.5f)];

    Node adPopup = null!;
    TextRenderer adCountdown = null!;
    Sequence? adPopupEnum;

    /// <summary>Counts down to the ad and then calls <paramref name="then"/>: at once, if no ad is loaded.</summary>
    public void AdPopup(Action then)
    {
        if (!GameMaster.instance.IsAdLoaded())
        {
            then();
            return;
        }
        adPopupEnum?.Stop();
        adPopupEnum = Run(AdPopupEnum(then));
    }

    protected override void OnCreate()
    {
        adPopup = Scene.Find("AdPopup");
        adCountdown = Scene.Get<TextRenderer>("AdCountdown");
    }

    protected override void FirstFrame() => adPopup.Active = false;

    IEnumerator<Wait> AdPopupEnum(Action then)
    {
        adPopup.Active = true;
        foreach (var (digit, seconds) in Beats)
        {
            adCountdown.Text = digit;
            yield return Wait.Seconds(seconds);
        }
        adCountdown.Text = "0";
        GameMaster.instance.AdBreak();
        yield return Wait.Seconds(BreakSeconds);
        adPopup.Active = false;
        then();
    }
}
