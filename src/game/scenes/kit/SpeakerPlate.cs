namespace Harena.Game.Scenes;

/// <summary>
/// Shows the name that a rule writes into <paramref name="given"/>, which is never drawn, as Chinese with its English beneath,
/// whichever of the two the rule gave.
/// </summary>
public sealed class SpeakerPlate(TextRenderer given) : Component
{
    string? shown;

    protected override void LateUpdate()
    {
        if (shown == given.Text) return;
        shown = given.Text;
        string? chinese = EnglishLine.Chinese(shown, EnglishLine.Speaker);
        tr.Get<TextRenderer>().Text = chinese ?? shown;
        tr.Get<TextRenderer>("English").Text = chinese == null ? EnglishLine.Translate(shown, EnglishLine.Speaker) : shown;
    }
}
