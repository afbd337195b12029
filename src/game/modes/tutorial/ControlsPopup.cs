namespace Harena.Game;

/// <summary>Asks a new player to choose between swiping and buttons.</summary>
public sealed class ControlsPopup : Component
{
    public static readonly Color semiTransparent = Color.Faded(0.6f);

    SpriteRenderer controlsOkBtnSr = null!;

    /// <summary>By <see cref="ControlScheme"/>.</summary>
    SpriteRenderer[] controlsChoiceBtnSr = null!;

    int? controlsChosen;

    /// <summary>Answers a tap, and returns the <see cref="ControlScheme"/> once one has been confirmed.</summary>
    public int? Tap(Node? hit)
    {
        if (hit == controlsOkBtnSr.tr)
        {
            if (controlsChosen == null) SoundManager.instance.UISound(UiSound.Refused);
            return controlsChosen;
        }

        int scheme = Array.FindIndex(controlsChoiceBtnSr, choice => choice.tr == hit);
        if (scheme < 0) return null;
        controlsChosen = scheme;
        controlsOkBtnSr.Color = Color.White;
        foreach (var choice in controlsChoiceBtnSr) choice.Color = choice.tr == hit ? Color.White : semiTransparent;
        SoundManager.instance.UISound(UiSound.Select);
        return null;
    }

    protected override void OnCreate()
    {
        controlsOkBtnSr = tr.Get<SpriteRenderer>("OkBtn");
        controlsChoiceBtnSr = [tr.Get<SpriteRenderer>("TutButtonBtn"), tr.Get<SpriteRenderer>("TutSwipingBtn")];
    }
}
