namespace Harena.Game;

// Fighters never walk: they hop, and can steer for one second after each hop.
public sealed partial class CharacterMotor
{
    const float JumpForce = 225, MostSideways = 0.75f;
    const float SteeringWindow = 1, PeakSteeringGain = 20;
    const float GroundReach = 0.1f;

    // A hop nearer to the opponent than the first is bent away to the second, unless it is clearly backward already.
    const float CrowdingDistance = 1, Clearance = 1.5f, ClearlyBackward = 0.2f;

    const float LeanBackTorque = 10, LeanForwardTorque = 5, MostLeanSpin = 50;
    const float HopSpinTorque = 5, RightingTorquePerDegree = 0.5f;

    /// <summary>A body held against a wall is never quite still, and that must not count as moving away from it.</summary>
    const float Standstill = 0.01f;

    static readonly Vector2 MaxVel = new(8, 5);
    static readonly Vector2 SteeringScale = new(3, 0.3f);

    float jumpTimer = SteeringWindow;

    public bool grounded { get; private set; } = true;

    /// <summary>The direction of the last hop.</summary>
    public Vector2 jumpVelocity { get; private set; }

    public Vector2 prefVelocity { get; private set; }

    /// <summary>A tenth of the speed towards the opponent: what moving into a blow adds to it, on either end.</summary>
    public float SpeedTerm => 0.1f * rb.Velocity.X * -dir;

    public bool IsGrounded() => grounded;

    public bool Grounded() => Physics.Overlaps(tr.Point, GroundReach, environmentMask);

    public float GetRelDistanceToEnemy() => Enemy.tr.Point.X - tr.Point.X;

    public float GetDistanceToEnemy() => Math.Abs(GetRelDistanceToEnemy());

    /// <summary>Hops in a world direction, if the fighter stands on the ground.</summary>
    public void Jump(Vector2 direction)
    {
        if (!grounded) return;
        direction = direction.Normalized();
        var hop = new Vector2(Math.Clamp(direction.X, -MostSideways, MostSideways), Math.Clamp(direction.Y + 1, 1, 3));
        if (hop.X * dir < ClearlyBackward && GetDistanceToEnemy() < CrowdingDistance) hop.X += GetRelDistanceToEnemy() + Clearance * dir;
        jumpVelocity = hop;

        rb.Velocity = rb.Velocity with { Y = 0 };
        AddForce(hop * JumpForce);
        RotateUpright(hop.X);
        animLegs.Trigger("Jump");
        jumpTimer = 0;
    }

    public void SetPrefVelocity(Vector2 velocity) => prefVelocity = velocity * SteeringScale;

    /// <summary>The speed limit applies to the velocity as it is now, not to what this force will add.</summary>
    public void AddForce(Vector2 force)
    {
        rb.AddForce(force);
        rb.Velocity = Vector2.Clamp(rb.Velocity, -MaxVel, MaxVel);
    }

    public void StopXMotion() => rb.Velocity = rb.Velocity with { X = 0 };

    public void RotateUpright(float velX) => rb.AddTorque(-HopSpinTorque * velX - RightingTorquePerDegree * tr.Angle);

    protected override void PhysicsStep()
    {
        if (jumpTimer < SteeringWindow) Steer();
        if (grounded == Grounded()) return;
        if (grounded) Airborne();
        else Landed();
    }

    /// <summary>The steering's strength rises to its peak halfway through the window and falls back to nothing.</summary>
    void Steer()
    {
        const float Halfway = SteeringWindow / 2;
        jumpTimer = Math.Min(jumpTimer + Time.Step, jumpTimer < Halfway ? Halfway : SteeringWindow);
        Move();
        AddForce(prefVelocity * PeakSteeringGain * (1 - Math.Abs(jumpTimer - Halfway) / Halfway));
    }

    /// <summary>Leans the body when it is steered against its motion.</summary>
    void Move()
    {
        int side = Math.Sign(prefVelocity.X);
        if (rb.Velocity.X * side > -Standstill) return;
        rb.AddTorque(-side * (side == dir ? LeanBackTorque : LeanForwardTorque));
        rb.AngularVelocity = Math.Clamp(rb.AngularVelocity, -MostLeanSpin, MostLeanSpin);
    }

    void Airborne()
    {
        grounded = false;
        RaiseDust();
    }

    void Landed()
    {
        grounded = true;
        rb.Velocity /= 2;
        RaiseDust();
        SoundManager.instance.Land(LandSound.Hop);
    }

    void RaiseDust()
    {
        duster.Clear();
        duster.Play();
    }
}
