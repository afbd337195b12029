namespace Harena.Game;

/// <summary>Indices into <see cref="ThrowableManager.javSprite"/>.</summary>
public static class JavelinSprite
{
    public const int Whole = 0, TipInBody = 1, ShaftInBody = 2, StubInBody = 3, BrokenOff = 4;
    public const int TipInWood = 5, ShaftInWood = 6, StubInWood = 7;
}

/// <summary>One javelin of the pool: carried, in hand, flying, loose, gliding to a fighter, stuck, or out of play.</summary>
public sealed partial class Throwable : Component
{
    const int CarriedOrder = 0, InHandOrder = 49;
    const float ThrowForce = 750, ThrowTorque = -5;
    const float GlideSpeed = 10, GlideHeight = 0.9f;

    static readonly Vector2 InHand = new(0, -0.14f);

    ThrowableManager throwableManager = null!;
    RigidBody rb = null!;
    BoxCollider coll = null!;
    SpriteRenderer sr = null!;
    Node picker = null!;
    Vector2 pickPos;
    float pickRot, pickupTimer;

    public static Vector2 javCollSize => new(0.15f, 1.4f);

    public required LayerMask p1Mask { get; init; }
    public required LayerMask p2Mask { get; init; }
    public required LayerMask envMask { get; init; }

    public int id { get; set; }

    /// <summary>The way its owner throws: -1 for the first fighter, +1 for the second. That is minus the fighter's own dir.</summary>
    public int dir { get; private set; }

    /// <summary>An object of the arena, rather than on a back or out of play.</summary>
    public bool spawned { get; private set; }

    /// <summary>Flying, and able to wound.</summary>
    public bool active { get; private set; }

    /// <summary>On a fighter's back or in its hand.</summary>
    public bool inInventory { get; private set; }

    public bool beingPicked { get; private set; }

    public bool IsFree => !spawned && !active && !inInventory && !stuck;
    public bool IsInHand => spawned && inInventory;

    public void ToInventory(int dir, int invPos)
    {
        this.dir = dir;
        (spawned, active, inInventory, beingPicked) = (false, false, true, false);
        SetLoose(false);
        var torso = throwableManager.GetPlayerTorso(dir < 0 ? Team.One : Team.Two);
        // Fanned out, so that all three can be seen.
        Attach(torso, new Vector2(0.1f * invPos, 0.3f - 0.05f * invPos), -20 - 5 * invPos, CarriedOrder);
    }

    public void ToHand(Node hand, float zRot)
    {
        tr.Active = spawned = true;
        Attach(hand, InHand, zRot, InHandOrder);
        SoundManager.instance.Equip(EquipSound.Javelin);
    }

    /// <param name="factor">The throw's strength, 1 from a standstill.</param>
    public void Throw(float factor)
    {
        Detach(throwableManager.tr);
        SetLoose(true);
        rb.AddRelativeForce(new Vector2(0, ThrowForce * factor));
        rb.AddTorque(ThrowTorque * dir);
        (active, inInventory) = (true, false);
        SoundManager.instance.Swoosh(SwooshSound.Throw);
    }

    public void GetPickedUp(int dir, Node picker)
    {
        (this.dir, this.picker) = (dir, picker);
        SetLoose(false);
        (beingPicked, pickupTimer, pickPos, pickRot) = (true, 0, tr.Point, tr.Angle);
        SoundManager.instance.Pickup(PickupSound.Item);
    }

    public void Drop(Vector2 pos)
    {
        Despawn();
        tr.Active = spawned = true;
        tr.Point = pos;
        SetLoose(true);
        rb.AddForce(new Vector2(Rng.Float(-50, 50), Rng.Float(100, 200)));
        rb.AddTorque(Rng.Float(-50, 50));
    }

    public void Despawn()
    {
        spawned = active = broken = stuck = stuckInRagdoll = onLoosePiece = inInventory = beingPicked = false;
        stuckInPlayer = stuckInBodyPart = 0;
        coll.Size = javCollSize;
        sr.Sprite = throwableManager.javSprite[JavelinSprite.Whole];
        tipSr.Sprite = stuckSr.Sprite = null;
        SetLoose(false);
        Detach(null);
        tr.Position = Offstage.Position;
        tr.Active = false;
    }

    protected override void OnCreate()
    {
        throwableManager = tr.Parent!.Get<ThrowableManager>();
        rb = tr.Get<RigidBody>();
        coll = tr.Get<BoxCollider>();
        sr = tr.Get<SpriteRenderer>();
        stuckSr = tr.Get<SpriteRenderer>("Stuck");
        tipSr = tr.Get<SpriteRenderer>("Stuck/Tip");
    }

    protected override void PhysicsStep()
    {
        if (!spawned) return;
        if (active)
        {
            CheckForImpact();
            if (tr.Point.Y < Offstage.LostBelow) Despawn();
        }
        else if (!inInventory && !stuck && !beingPicked && rb.IsSleeping)
        {
            throwableManager.CheckForPickup(id, tr.Position);
        }
    }

    protected override void Update()
    {
        if (!beingPicked) return;
        if (pickupTimer >= 1)
        {
            (inInventory, beingPicked) = (true, false);
            throwableManager.AddToInventory(id, dir);
            throwableManager.UpdateCharacterJavs(dir);
            return;
        }
        pickupTimer = Math.Min(pickupTimer + GlideSpeed * Time.Delta, 1);
        tr.Point = Maths.Lerp(pickPos, picker.Point + GlideHeight * picker.Up, pickupTimer);
        tr.Angle = Maths.LerpAngle(pickRot, picker.Angle, pickupTimer);
    }

    /// <summary>Gives the javelin to physics, or takes it away and stills it.</summary>
    void SetLoose(bool loose)
    {
        if (!loose) (rb.Velocity, rb.AngularVelocity) = (Vector2.Zero, 0);
        coll.Enabled = loose;
        rb.Kinematic = !loose;
        rb.Simulated = loose;
    }

    void Attach(Node carrier, Vector2 position, float angle, int sortingOrder)
    {
        tr.SetParent(carrier);
        (tr.LocalPosition, tr.LocalAngle, tr.LocalScale) = (new Vector3(position, 0), angle, Vector2.One);
        stuckSr.tr.Active = false;
        sr.SortingOrder = sortingOrder;
    }

    /// <summary>Leaves the carrier without keeping its mirroring or any squash of its animation.</summary>
    void Detach(Node? newParent)
    {
        tr.SetParent(newParent);
        tr.LocalScale = Vector2.One;
    }
}
