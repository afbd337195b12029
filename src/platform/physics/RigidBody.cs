using nkast.Aether.Physics2D.Dynamics;

namespace Harena.Platform;

/// <summary>
/// Lets physics move its node. Moving the node by hand moves the body along; a body below another keeps its own world pose.
/// Forces and torques act for the next step only. Hiding the node brings the body to a standstill.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A node nearer than this to where physics left it has not been moved by hand.</summary>
    const float PoseTolerance = 1e-4f;

    Vector2 previousPosition, shapeScale;
    float previousRotation;
    Matrix3x2 posedAs;
    bool shapesStale = true;

    public float Mass
    {
        get;
        set
        {
            field = value;
            InvalidateShapes();
        }
    } = 1;

    /// <summary>The moment of inertia about the centre of mass; left out, it follows from the colliders.</summary>
    public float? Inertia { get; init; }

    public float GravityScale { get; set; } = 1;
    public float LinearDamping { get => Body.LinearDamping; set => Body.LinearDamping = value; }
    public float AngularDamping { get => Body.AngularDamping; set => Body.AngularDamping = value; }

    /// <summary>A local point; left out, it follows from the colliders.</summary>
    public Vector2? CentreOfMass
    {
        get;
        set
        {
            field = value;
            InvalidateShapes();
        }
    }

    /// <summary>A kinematic body keeps its velocity and feels no force.</summary>
    public bool Kinematic
    {
        get;
        set
        {
            field = value;
            // Aether can only change the type of a body that is in a world.
            if (Body.World != null) ApplyType();
        }
    }

    /// <summary>Switched off, the body stays where it is, remembers its velocity, and its colliders meet nothing.</summary>
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            JoinOrLeaveWorld();
        }
    } = true;

    public Vector2 Velocity { get => Body.LinearVelocity.ToNumerics(); set => Body.LinearVelocity = value.ToAether(); }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Body.AngularVelocity);
        set => Body.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>True once the body has come to rest.</summary>
    public bool IsSleeping => !Body.Awake;

    internal Body Body { get; } = new() { BodyType = BodyType.Dynamic, Enabled = false };

    internal bool IsStatic { get; init; }

    /// <summary>Pushes at the centre of mass, so the body does not turn. Left to itself, Aether would push at the origin.</summary>
    public void AddForce(Vector2 force)
    {
        if (Body.Enabled) Body.ApplyForce(force.ToAether(), Body.WorldCenter);
    }

    /// <summary>Adds a force whose y points along the node's own up axis.</summary>
    public void AddRelativeForce(Vector2 force) => AddForce(new Vector2(tr.Up.Y, -tr.Up.X) * force.X + tr.Up * force.Y);

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Body.Enabled && !Kinematic) Velocity += impulse / Mass;
    }

    /// <summary>Adds an anticlockwise torque.</summary>
    public void AddTorque(float torque)
    {
        if (Body.Enabled) Body.ApplyTorque(torque);
    }

    protected override void OnCreate()
    {
        tr.Engine.Physics.World.Add(Body);
        ApplyType();
    }

    protected override void OnDestroy() => tr.Engine.Physics.World.Remove(Body);

    protected override void OnSwitchedOn() => JoinOrLeaveWorld();

    protected override void OnSwitchedOff()
    {
        JoinOrLeaveWorld();
        Body.ResetDynamics();
    }

    internal void InvalidateShapes() => shapesStale = true;

    /// <summary>Moves the body to its node, if something other than physics has moved that.</summary>
    internal void FollowNode()
    {
        var change = NodePose() - posedAs;
        if (change.X.LengthSquared() + change.Y.LengthSquared() + change.Z.LengthSquared() > PoseTolerance * PoseTolerance) JumpToNode();
    }

    internal void BeginStep(Vector2 gravity)
    {
        if (shapesStale) RebuildShapes();
        previousPosition = Body.Position.ToNumerics();
        previousRotation = Body.Rotation;
        // Pushing a sleeping body would wake it.
        if (Body.Awake && Body.BodyType == BodyType.Dynamic) AddForce(gravity * GravityScale * Mass);
    }

    /// <summary>Puts the node this far along the body's last step.</summary>
    internal void PoseNode(float fraction)
    {
        if (IsStatic) return;
        tr.Point = Vector2.Lerp(previousPosition, Body.Position.ToNumerics(), fraction);
        tr.Angle = float.RadiansToDegrees(float.Lerp(previousRotation, Body.Rotation, fraction));
        posedAs = NodePose();
    }

    void ApplyType()
    {
        Body.BodyType = IsStatic ? BodyType.Static : Kinematic ? BodyType.Kinematic : BodyType.Dynamic;
        InvalidateShapes();
    }

    Matrix3x2 NodePose()
    {
        ref readonly var pose = ref tr.WorldMatrix;
        return new Matrix3x2(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);
    }

    Vector2 SignedScale() => tr.WorldScale * new Vector2(tr.IsMirrored ? -1 : 1, 1);

    void JumpToNode()
    {
        previousPosition = tr.Point;
        previousRotation = float.DegreesToRadians(tr.Angle);
        posedAs = NodePose();
        Body.SetTransform(previousPosition.ToAether(), previousRotation);
        if (!IsStatic) Body.Awake = true;
        if (Vector2.Distance(SignedScale(), shapeScale) > PoseTolerance) InvalidateShapes();
    }

    void JoinOrLeaveWorld()
    {
        bool live = Simulated && IsRunning;
        if (live == Body.Enabled) return;
        Body.Enabled = live;
        if (live)
        {
            JumpToNode();
            tr.Engine.Physics.Add(this);
        }
        else
        {
            tr.Engine.Physics.Remove(this);
        }
    }

    void RebuildShapes()
    {
        shapesStale = false;
        shapeScale = SignedScale();
        // Aether changes the velocity whenever the centre of mass moves.
        var velocity = Body.LinearVelocity;
        while (Body.FixtureList.Count > 0) Body.Remove(Body.FixtureList[0]);
        foreach (var component in tr.Components)
            if (component is Collider { IsRunning: true } collider) collider.AddFixtureTo(Body, shapeScale);
        if (Body.BodyType != BodyType.Dynamic) return;

        // Aether reads and writes inertia about the body's origin, and has just worked out both for a density of 1.
        float inertiaPerMass = Body.Inertia / Body.Mass - Body.LocalCenter.LengthSquared();
        Body.Mass = Mass;
        if (CentreOfMass is { } centre) Body.LocalCenter = (centre * shapeScale).ToAether();
        // Without shapes there may be none, and Aether would divide by that.
        float inertia = Inertia ?? inertiaPerMass * Mass;
        if (inertia > 0) Body.Inertia = inertia + Mass * Body.LocalCenter.LengthSquared();
        Body.LinearVelocity = velocity;
    }
}
