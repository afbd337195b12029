namespace Harena.Game.Scenes;

/// <summary>Tips over a long piece that has landed on end: its box could stand there, but a sword or a corpse could not.</summary>
sealed class Topple : Component
{
    /// <summary>A piece stands on end when the y of its axis is beyond the first, and its speed below the second.</summary>
    const float Upright = 0.98f, Still = 0.1f;

    /// <summary>Degrees a second.</summary>
    const float Nudge = 150;

    /// <summary>Further from the ground than this, a piece is only at the top of its flight.</summary>
    const float LongestEnd = 1.6f;

    RigidBody body = null!;

    protected override void OnCreate() => body = tr.Get<RigidBody>();

    protected override void PhysicsStep()
    {
        if (!body.Simulated || Math.Abs(tr.Up.Y) < Upright || body.Velocity.Length() > Still) return;
        if (Physics.Overlaps(tr.Point, LongestEnd, Layers.Environment))
            body.AngularVelocity = float.CopySign(Nudge, -tr.Up.X * tr.Up.Y);
    }
}
