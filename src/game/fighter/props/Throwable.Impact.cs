namespace Harena.Game;

// A stuck javelin is drawn by its "Stuck" child, whose origin is the point of entry. When the shaft snaps, that child stays as the stub.
public sealed partial class Throwable
{
    const float TipDistance = 0.7f, TipRadius = 0.1f;
    const float SpeedAfterGround = 0.05f, SpeedAfterBounce = 0.1f;

    /// <summary>How far a javelin flies on into a shield, and how far past the rim it still bites.</summary>
    const float ShieldDepth = 0.8f, ShieldRim = 0.1f;

    /// <summary>The share of a shield's radius within which a javelin is shown.</summary>
    const float ShieldFace = 0.7f;

    static readonly Vector2 BreakCollSize = new(0.15f, 0.6f);

    SpriteRenderer stuckSr = null!, tipSr = null!;

    public bool stuck { get; private set; }
    public bool broken { get; private set; }
    public bool stuckInRagdoll { get; private set; }

    /// <summary>The <see cref="Team"/> it is stuck in. The training dummy counts as the second.</summary>
    public int stuckInPlayer { get; private set; }

    public int stuckInBodyPart { get; private set; }

    /// <summary>In a piece that came off its fighter, his broken shield: it is the piece's now, and no blow on him reaches it.</summary>
    public bool onLoosePiece { get; private set; }

    /// <summary>What of the javelin is still in its victim.</summary>
    Node Embedded => broken ? stuckSr.tr : tr;

    bool IsInWood => stuckInBodyPart is BodyPart.Shield or BodyPart.Dummy;

    public void CheckForImpact()
    {
        var tip = tr.Point + TipDistance * tr.Up;
        if (Physics.Overlaps(tip, TipRadius, dir < 0 ? p2Mask : p1Mask))
        {
            throwableManager.Hit(this, dir, tip, rb.Velocity.Length());
        }
        else if (Physics.Overlaps(tip, TipRadius, envMask))
        {
            rb.Velocity *= SpeedAfterGround;
            active = false;
        }
    }

    /// <summary>Sticks in a body part, a shield or the dummy. It glances off a shield that it only grazes.</summary>
    public void GetStuckIn(Node bodyPart, int pl, int bp, float shieldRadius, bool inRagdoll)
    {
        tr.SetParent(bodyPart);
        tr.Point += tr.Up * (bp == BodyPart.Shield ? ShieldDepth : Math.Abs(tr.LocalPoint.X));
        var entry = tr.LocalPoint;
        if (bp == BodyPart.Shield && Math.Max(Math.Abs(entry.X), Math.Abs(entry.Y)) > shieldRadius + ShieldRim)
        {
            Detach(null);
            BounceOff();
            return;
        }

        tr.LocalPoint = bp switch
        {
            BodyPart.Shield => Vector2.Clamp(entry, new Vector2(-ShieldFace * shieldRadius), new Vector2(ShieldFace * shieldRadius)),
            BodyPart.Dummy => entry with { X = 0 },
            _ => new Vector2(Rng.Float(-0.1f, 0.1f), KeepOnPart(bp, entry.Y)),
        };
        (stuckInPlayer, stuckInBodyPart, stuckInRagdoll, onLoosePiece) = (pl, bp, inRagdoll, false);
        (active, stuck) = (false, true);
        SetLoose(false);
        ShowStuck();
    }

    public void BounceOff()
    {
        rb.Velocity *= SpeedAfterBounce;
        rb.AddTorque(Rng.Float(10, 30) * dir);
        active = false;
    }

    /// <summary>The shaft falls. It still counts as stuck, so nobody picks it up.</summary>
    public void BreakShaft()
    {
        stuckSr.Sprite = throwableManager.javSprite[IsInWood ? JavelinSprite.StubInWood : JavelinSprite.StubInBody];
        broken = true;
        stuckSr.tr.SetParent(tr.Parent);
        Detach(null);

        coll.Size = BreakCollSize;
        SetLoose(true);
        sr.Sprite = throwableManager.javSprite[JavelinSprite.BrokenOff];
        rb.AddTorque(Rng.Float(-10, 20) * -dir);
        rb.AddForce(new Vector2(-dir * 0.5f, 1) * Rng.Float(10, 150));
    }

    public void TransferToRagdoll(Node bp)
    {
        Embedded.SetParent(bp);
        stuckSr.SortingLayer = SortingLayers.Ragdoll;
        stuckInRagdoll = true;
    }

    public void TransferToLoosePiece(Node piece)
    {
        TransferToRagdoll(piece);
        onLoosePiece = true;
    }

    public void Unparent() => Embedded.SetParent(null);

    static float KeepOnPart(int bp, float y) => bp switch
    {
        BodyPart.Head => Math.Clamp(y, 0.05f, 0.35f),
        BodyPart.Torso => Math.Clamp(y, -0.05f, 0.48f),
        >= BodyPart.UpperArmLeft and <= BodyPart.LowerArmRight => Math.Clamp(y, -0.05f, 0.38f),
        BodyPart.Legs => Math.Clamp(y, -0.3f, -0.075f),
        BodyPart.Feet => Math.Clamp(y, -0.2f, -0.01f),
        _ => y,
    };

    void ShowStuck()
    {
        sr.Sprite = null;
        stuckSr.tr.Active = true;
        stuckSr.Sprite = throwableManager.javSprite[IsInWood ? JavelinSprite.ShaftInWood : JavelinSprite.ShaftInBody];
        tipSr.Sprite = throwableManager.javSprite[IsInWood ? JavelinSprite.TipInWood : JavelinSprite.TipInBody];
        // The shaft is drawn in front of what it is stuck in, and the tip behind.
        (stuckSr.SortingOrder, tipSr.SortingLayer, tipSr.SortingOrder) = stuckInBodyPart switch
        {
            BodyPart.Shield => (60, SortingLayers.Default, 53),
            BodyPart.Dummy => (11, SortingLayers.Default, 9),
            _ => (43, SortingLayers.Ragdoll, 1),
        };
    }
}
