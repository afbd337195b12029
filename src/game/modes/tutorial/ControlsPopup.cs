namespace Harena.Game;

/// <summary>Asks a new player to choose between swiping and buttons.</summary>
public sealed class ControlsPopup : Component
{
    public static readonly Color Dimmed = Color.Faded(0.6f);

    SpriteRenderer okBtn = null!;

    /// <summary>By <see cref="ControlScheme"/>.</summary>
    SpriteRenderer[] choices = null!;

    int? chosen;

    /// <summary>Answers a tap, and returns the <see cref="ControlScheme"/> once one has been confirmed.</summary>
    public int? Tap(Node? hit)
    {
        if (hit == okBtn.tr)
        {
            if (chosen == null) SoundManager.instance.UISound(UiSound.Refused);
            return chosen;
        }

        int scheme = Array.FindIndex(choices, choice => choice.tr == hit);
        if (scheme < 0) return null;
        chosen = scheme;
        okBtn.Color = Color.White;
        foreach (var choice in choices) choice.Color = choice.tr == hit ? Color.White : Dimmed;
        SoundManager.instance.UISound(UiSound.Select);
        return null;
    }

    protected override void OnCreate()
    {
        okBtn = tr.Get<SpriteRenderer>("OkBtn");
        choices = [tr.Get<SpriteRenderer>("TutButtonBtn"), tr.Get<SpriteRenderer>("TutSwipingBtn")];
    }
}
