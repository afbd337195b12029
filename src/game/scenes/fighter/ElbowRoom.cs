namespace Harena.Game.Scenes;

/// <summary>
/// An endless upright contact between two bodies. Their colliders lean with them, so one that reels far back would make
/// a ramp for the other to climb.
/// </summary>
sealed class ElbowRoom : Component
{
    /// <summary>An overlap is undone by this share a step, and no faster than this.</summary>
    const float Correction = 0.3f, FastestParting = 3;

    public required RigidBody Left { get; init; }
    public required RigidBody Right { get; init; }
    public required float Gap { get; init; }

    protected override void PhysicsStep()
    {
        if (!Left.Simulated || !Right.Simulated) return;
        float room = Right.tr.Point.X - Left.tr.Point.X - Gap;
        float allowed = room > 0 ? room / Time.Step : Math.Max(Correction * room / Time.Step, -FastestParting);
        float excess = Left.Velocity.X - Right.Velocity.X - allowed;
        if (excess <= 0) return;
        Left.Velocity -= new Vector2(excess / 2, 0);
        Right.Velocity += new Vector2(excess / 2, 0);
    }
}
