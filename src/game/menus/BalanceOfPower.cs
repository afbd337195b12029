namespace Harena.Game;

/// <summary>A bar that two fighters share by their power, side one from the right, with a pair of scales where they meet.</summary>
public sealed class BalanceOfPower : Component
{
    /// <summary>From the middle of the bar to either end, which is also the length of an overlay at scale 1.</summary>
    public const float HalfLength = 2;

    const int UnknownSprite = 4;

    static readonly Color clrDis = new(0.5f, 0, 0), clrEven = new(1, 0, 0), clrAdv = new(1, 0.5f, 0);

    /// <summary>Side one's share, between which each picture shows; beyond them all, the next picture.</summary>
    static readonly (float Above, float Below)[] Bands = [(0.44f, 0.54f), (0.35f, 0.65f), (0.25f, 0.75f)];

    SpriteRenderer bopIndSr = null!;

    /// <summary>Scales that are even, tip ever further to the left, and last of all are unknown.</summary>
    public required Sprite[] bopIndSprite { get; init; }

    public void Show(int p1Power, int p2Power)
    {
        float share = p1Power == p2Power ? 0.5f : (float)p1Power / (p1Power + p2Power);
        int band = Array.FindIndex(Bands, band => share > band.Above && share < band.Below);
        Show(share, bopIndSprite[band < 0 ? Bands.Length : band]);
    }

    public void ShowUnknown() => Show(0.5f, bopIndSprite[UnknownSprite]);

    protected override void OnCreate() => bopIndSr = tr.Get<SpriteRenderer>("BOPIndicator");

    void Show(float share, Sprite scales)
    {
        bopIndSr.Sprite = scales;
        bopIndSr.tr.LocalPoint = new(Maths.Lerp(HalfLength, -HalfLength, share), 0);
        bopIndSr.tr.LocalScale = new(share > 0.5f ? -1 : 1, 1);
        ShowSide(Team.One, share, direction: -1);
        ShowSide(Team.Two, 1 - share, direction: 1);
    }

    void ShowSide(int side, float share, int direction)
    {
        var middle = tr.Get<SpriteRenderer>("BOPOverlayMid" + side);
        middle.tr.LocalScale = new(2 * share * direction, 1);
        middle.Color = tr.Get<SpriteRenderer>("BOPOverlayEnd" + side).Color = share switch
        {
            > 0.5f => Color.Lerp(clrEven, clrAdv, share),
            < 0.5f => Color.Lerp(clrDis, clrEven, share),
            _ => clrEven,
        };
    }
}
