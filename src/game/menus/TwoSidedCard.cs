namespace Harena.Game;

/// <summary>A card with the faces "CharCardBack" and "CharCardFront". Its host decides when it is pressed.</summary>
public abstract class TwoSidedCard : Component
{
    public const int Back = 0, Front = 1;

    /// <summary>Half flips a second.</summary>
    const float FlipSpeed = 20;

    /// <summary>A face's scale in the middle of a flip, as a share of the scale that the scene gave it.</summary>
    static readonly Vector2 FlipScale = new(0.475f, 0.95f);

    /// <summary>The face that counts as shown. During a flip it is the one to come.</summary>
    public int side;

    Node[] cardSideTr = null!;
    Vector2[] restScale = null!;
    Sequence? flipCardEnum;

    protected Node front => cardSideTr[Front];

    public void ShowSide(int side)
    {
        this.side = side;
        ShowFace(Shown);
    }

    public void FlipCard()
    {
        int old = Shown;
        side = Front - old;
        ShowFace(old);
        flipCardEnum?.Stop();
        flipCardEnum = Run(FlipCardEnum(old));
    }

    protected override void OnCreate()
    {
        cardSideTr = [tr.Find("CharCardBack"), tr.Find("CharCardFront")];
        restScale = [cardSideTr[Back].LocalScale, cardSideTr[Front].LocalScale];
    }

    /// <summary>Hiding the card ends its flip, which must not leave it on the wrong face.</summary>
    protected override void OnSwitchedOff()
    {
        if (flipCardEnum != null) ShowFace(Shown);
        flipCardEnum = null;
    }

    int Shown => side == Back ? Back : Front;

    // A flip leaves the face that it hides squeezed, so whatever shows a face also restores it.
    void ShowFace(int face)
    {
        cardSideTr[Front - face].Active = false;
        cardSideTr[face].Active = true;
        Squeeze(face, 0);
    }

    void Squeeze(int face, float share) => cardSideTr[face].LocalScale = restScale[face] * Maths.Lerp(Vector2.One, FlipScale, share);

    IEnumerator<Wait> FlipCardEnum(int old)
    {
        for (float t = 0; t < 1;)
        {
            t += FlipSpeed * Time.Delta;
            Squeeze(old, t);
            yield return Wait.EndOfFrame;
        }
        ShowFace(Shown);
        for (float t = 0; t < 1;)
        {
            t += FlipSpeed * Time.Delta;
            Squeeze(Shown, 1 - t);
            yield return Wait.EndOfFrame;
        }
    }
}
