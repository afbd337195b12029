using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Harena.Platform;

/// <summary>Pins its node's body, at the node's origin, to another body. The pin stays where the scene was built with it.</summary>
public sealed class Hinge : Component
{
    RevoluteJoint joint = null!;

    public required RigidBody ConnectedTo { get; init; }

    /// <summary>How far this body may turn against the other, in degrees. The limits are mirrored with the node.</summary>
    public (float Least, float Most)? Limits { get; init; }

    /// <summary>The torque with which the joint resists any turning.</summary>
    public float Stiffness { get; init; }

    protected override void OnCreate()
    {
        var other = ConnectedTo.tr;
        var anchor = Vector2.Transform(tr.Point - other.Point, Matrix3x2.CreateRotation(float.DegreesToRadians(-other.Angle)));
        joint = new RevoluteJoint(ConnectedTo.Body, tr.Get<RigidBody>().Body, anchor.ToAether(), default, useWorldCoordinates: false)
        {
            ReferenceAngle = 0,
            MotorEnabled = Stiffness > 0,
            MaxMotorTorque = Stiffness,
            LimitEnabled = Limits != null,
        };
        if (Limits is not var (least, most)) return;
        if (tr.IsMirrored) (least, most) = (-most, -least);
        joint.SetLimits(float.DegreesToRadians(least), float.DegreesToRadians(most));
    }

    protected override void OnSwitchedOn() => tr.Engine.Physics.Hinges.Add(this);

    protected override void OnSwitchedOff()
    {
        var physics = tr.Engine.Physics;
        physics.Hinges.Remove(this);
        if (physics.World.JointList.Contains(joint)) physics.World.Remove(joint);
    }

    internal void BeginStep()
    {
        // Joined here rather than when switched on, because only now are both bodies sure to be in the world.
        var world = tr.Engine.Physics.World;
        if (!world.JointList.Contains(joint)) world.Add(joint);

        // Bodies placed by hand lose count of their whole turns, which would read as being far past a limit.
        float turns = MathF.Round((joint.JointAngle - (joint.LowerLimit + joint.UpperLimit) / 2) / MathF.Tau);
        if (joint.LimitEnabled && turns != 0) joint.ReferenceAngle += turns * MathF.Tau;
    }
}
