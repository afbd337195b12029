namespace Harena.Game;

/// <summary>How one kind of consumable takes the impulse of a throw.</summary>
public readonly record struct Heft(float Mass, float GravityScale);

/// <summary>A stone, a jug of wine or a spare shield, from a trainer's hand to whomever it is meant for.</summary>
public sealed class Consumable : Component
{
    // Targets beside the two teams.
    public const int Anyone = 0, Nobody = -1;

    const float StoneRange = 0.2f, WineRange = 0.3f;

    /// <summary>How much further a consumable is felt than it is solid.</summary>
    const float ContactMargin = 0.1f;

    const float LeastStoneImpulse = 5, MostStoneImpulse = 22;
    const float GlideSpeed = 20;

    /// <summary>The drag of the sand, without which a round thing would roll out of the arena.</summary>
    const float GroundDrag = 6;

    static readonly Vector2 Lob = new(3, 1);
    static readonly Vector2 InPalm = new(0.05f, -0.2f), ByTheNeck = new(-0.1f, -0.2f);

    ConsumableManager consumableManager = null!;
    RigidBody rb = null!;
    CircleCollider ccoll = null!;
    SpriteRenderer sr = null!;
    Node targetTr = null!;
    Vector2 pickupPos;
    float range = StoneRange, stateTimer;
    int itemId, collTarget;

    public enum State { Pooled, Held, Thrown, Gliding }

    public required LayerMask p1LayerMask { get; init; }
    public required LayerMask p2LayerMask { get; init; }
    public required LayerMask envLayerMask { get; init; }

    /// <summary>By <see cref="ConsumableType"/>.</summary>
    public required IReadOnlyList<Heft> hefts { get; init; }

    /// <summary>A <see cref="ConsumableType"/>.</summary>
    public int type { get; private set; }

    public int target { get; private set; }
    public State state { get; private set; }
    public bool spawned { get; private set; }
    public bool landed { get; private set; }

    /// <param name="parent">The trainer's hand.</param>
    /// <param name="itemId">Which shield, for a shield.</param>
    public void SpawnAs(int type, int target, Node parent, int itemId)
    {
        (this.type, this.target, this.itemId) = (type, target, itemId);
        (state, spawned, landed, collTarget) = (State.Held, true, false, Team.None);
        SetLoose(false);
        tr.SetParent(parent);
        tr.LocalScale = Vector2.One;
        var shields = ItemManager.instance.shield;
        (sr.Sprite, tr.LocalPoint, tr.LocalAngle, range) = type switch
        {
            ConsumableType.Stone => (consumableManager.consumableSprite[type], InPalm, 0, StoneRange),
            ConsumableType.Wine => (consumableManager.consumableSprite[type], ByTheNeck, 90, WineRange),
            ConsumableType.Shield => (shields[itemId].sprite, InPalm, 0, shields[itemId].radius + ContactMargin),
            _ => (sr.Sprite, tr.LocalPoint, tr.LocalAngle, range),
        };
        SoundManager.instance.Swoosh(SwooshSound.Shift);
    }

    public void Throw()
    {
        state = State.Thrown;
        tr.SetParent(null);
        tr.LocalScale = Vector2.One;
        ccoll.Radius = range - ContactMargin;
        (rb.Mass, rb.GravityScale) = hefts[type];
        rb.LinearDamping = rb.AngularDamping = 0;
        SetLoose(true);

        var toTarget = consumableManager.FighterOf(target) is { } fighter ? fighter.tr.Point - tr.Point : new Vector2(-tr.Point.X, 0);
        var impulse = type == ConsumableType.Stone ? StoneImpulse(toTarget + Vector2.UnitY) : Lob * new Vector2(Side(toTarget.X), 1);
        rb.AddImpulse(impulse);
        rb.AddTorque(-Rng.Float(5, 10) * Side(impulse.X));
        SoundManager.instance.Swoosh(SwooshSound.Throw);
    }

    /// <summary>Starts the short glide to the mouth or the shield arm of the fighter who caught it.</summary>
    public void Pickup()
    {
        (state, stateTimer, pickupPos) = (State.Gliding, 0, tr.Point);
        SetLoose(false);
        targetTr = consumableManager.GetPickupTr(collTarget, type == ConsumableType.Wine ? BodyPart.Head : BodyPart.Shield) ?? tr;
        SoundManager.instance.Pickup(PickupSound.Item);
    }

    public void Consume()
    {
        if (collTarget != Team.None)
        {
            consumableManager.ConsumableEffect(type, collTarget, tr.Point, itemId);
        }
        else
        {
            SoundManager.instance.HitMaterial(MaterialSound.Shatter);
            consumableManager.FX(ConsumableManager.ShatterEffect, target, tr.Point);
        }
        Despawn();
    }

    public void Despawn()
    {
        (state, spawned, landed) = (State.Pooled, false, false);
        tr.SetParent(null);
        tr.Position = Offstage.Position;
        tr.Active = false;
    }

    /// <summary>Takes it out of play. One that has been thrown falls on as a harmless prop.</summary>
    public void Disable()
    {
        if (state == State.Thrown) (spawned, target, collTarget) = (false, Nobody, Team.None);
        else Despawn();
    }

    protected override void OnCreate()
    {
        consumableManager = tr.Parent!.Get<ConsumableManager>();
        rb = tr.Get<RigidBody>();
        ccoll = tr.Get<CircleCollider>();
        sr = tr.Get<SpriteRenderer>();
    }

    protected override void FirstFrame() => tr.Active = false;

    protected override void PhysicsStep()
    {
        if (!spawned || state != State.Thrown) return;
        collTarget = Touches(Team.One, p1LayerMask) ? Team.One : Touches(Team.Two, p2LayerMask) ? Team.Two : Team.None;
        bool lands = collTarget == Team.None && !landed && Physics.Overlaps(tr.Point, range, envLayerMask);
        // A stone aimed at a fighter who has just died follows him off the stage, and would be missing from the pool for good.
        if (tr.Point.Y < Offstage.LostBelow) Despawn();
        if (collTarget == Team.None && !lands) return;

        if (type == ConsumableType.Stone) Consume();
        else if (lands) Land();
        else Pickup();
    }

    protected override void Update()
    {
        if (!spawned || state != State.Gliding) return;
        if (stateTimer >= 1)
        {
            Consume();
            return;
        }
        stateTimer = Math.Min(stateTimer + GlideSpeed * Time.Delta, 1);
        tr.Point = Maths.Lerp(pickupPos, targetTr.Point, stateTimer);
    }

    static int Side(float x) => x < 0 ? -1 : 1;

    /// <summary>Full strength at all but the shortest distances.</summary>
    static Vector2 StoneImpulse(Vector2 aim) =>
        aim.Normalized() * Math.Clamp(aim.LengthSquared() * aim.LengthSquared(), LeastStoneImpulse, MostStoneImpulse);

    void Land()
    {
        landed = true;
        rb.LinearDamping = rb.AngularDamping = GroundDrag;
        SoundManager.instance.Land(type == ConsumableType.Wine ? LandSound.Jug : LandSound.Shield);
    }

    bool Touches(int team, LayerMask layers) => (target == team || target == Anyone) && Physics.Overlaps(tr.Point, range, layers);

    void SetLoose(bool loose) => (ccoll.Enabled, rb.Kinematic, rb.Simulated) = (loose, !loose, loose);
}
