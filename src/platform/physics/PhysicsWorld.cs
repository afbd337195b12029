using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Harena.Platform;

/// <summary>Steps the simulation and keeps bodies and nodes in agreement.</summary>
sealed class PhysicsWorld
{
    static readonly Vector2 Gravity = new(0, -9.81f);

    // Parents come before their children, so that posing a child is the last word on where it is.
    readonly List<RigidBody> bodies = [];
    readonly List<(Collider, Collider)> newContacts = [];

    public PhysicsWorld() => World.ContactManager.BeginContact = contact =>
    {
        newContacts.Add(((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));
        return true;
    };

    /// <summary>Without gravity of its own: each body pulls itself down by its own scale.</summary>
    public World World { get; } = new(AetherVector.Zero);

    public List<Collider> Colliders { get; } = [];
    public List<Hinge> Hinges { get; } = [];

    public void Add(RigidBody body)
    {
        int depth = Depth(body.tr), index = bodies.Count;
        while (index > 0 && Depth(bodies[index - 1].tr) > depth) index--;
        bodies.Insert(index, body);
    }

    public void Remove(RigidBody body) => bodies.Remove(body);

    /// <summary>Shows every body this far along its last step: 1 for the rules of a step, less for a smooth picture between two.</summary>
    public void PoseNodes(float fraction)
    {
        foreach (var body in bodies) body.FollowNode();
        foreach (var body in bodies) body.PoseNode(fraction);
    }

    public void Step()
    {
        foreach (var body in bodies)
        {
            body.FollowNode();
            body.BeginStep(Gravity);
        }
        foreach (var hinge in Hinges) hinge.BeginStep();
        World.Step(Time.Step);
        foreach (var body in bodies) body.PoseNode(1);

        // Reported only now, because the world may not be changed during its step.
        foreach (var (first, second) in newContacts)
        {
            Report(first, second);
            Report(second, first);
        }
        newContacts.Clear();
    }

    static int Depth(Node node) => node.Parent is { } parent ? Depth(parent) + 1 : 0;

    static void Report(Collider own, Collider other)
    {
        var components = own.tr.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i].IsRunning) components[i].OnContact(other);
    }
}

static class AetherConversions
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToNumerics(this AetherVector vector) => new(vector.X, vector.Y);
}
