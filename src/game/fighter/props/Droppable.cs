namespace Harena.Game;

/// <summary>Plays a landing sound the first time a loose piece touches the ground.</summary>
public sealed class Droppable : Component
{
    const float Reach = 0.5f;

    bool played;

    /// <summary>A <see cref="LandSound"/>.</summary>
    public required int soundType { get; init; }

    public void ResetPlayed() => played = false;

    public void Disable() => played = true;

    protected override void PhysicsStep()
    {
        if (played || !Physics.Overlaps(tr.Point, Reach, Layers.Environment | Layers.RagdollCollider)) return;
        SoundManager.instance.Land(soundType);
        played = true;
    }
}
