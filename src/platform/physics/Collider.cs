using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Harena.Platform;

/// <summary>
/// A solid shape. In the world it belongs to the <see cref="RigidBody"/> on its own node, or is immovable without one.
/// In the interface it is a tap area; see <see cref="Camera.Pick"/>.
/// </summary>
public abstract class Collider : Component
{
    RigidBody? rigidBody;

    public Vector2 Offset { get; set => Reshape(ref field, value); }
    public LayerMask Layer { get; set => Reshape(ref field, value); } = LayerMask.Default;

    /// <summary>Two colliders push each other only if each lists the other's layer. Queries ignore this.</summary>
    public LayerMask CollidesWith { get; set => Reshape(ref field, value); } = LayerMask.All;

    public float Friction { get; init; } = 0.4f;
    public float Bounciness { get; init; }

    /// <summary>A sensor reports contacts and answers queries, but pushes nothing.</summary>
    public bool IsSensor { get; init; }

    /// <summary>The middle of the shape in the world.</summary>
    public Vector2 Centre => tr.ToWorld(Offset);

    /// <summary>The point of the shape nearest to a world point; that point itself if it is inside.</summary>
    public abstract Vector2 ClosestPoint(Vector2 point);

    public bool Contains(Vector2 point) => ClosestPoint(point) == point;

    internal bool Answers(LayerMask mask) => Layer.Meets(mask) && rigidBody!.Simulated;

    /// <param name="scale">The node's world scale, with a negative x if it is mirrored.</param>
    internal void AddFixtureTo(Body body, Vector2 scale)
    {
        var fixture = body.CreateFixture(MakeShape(Offset * scale, Vector2.Abs(scale)));
        fixture.Tag = this;
        fixture.Friction = Friction;
        fixture.Restitution = Bounciness;
        fixture.IsSensor = IsSensor;
        fixture.CollisionCategories = (Category)Layer.Bits;
        fixture.CollidesWith = (Category)CollidesWith.Bits;
    }

    private protected abstract Shape MakeShape(Vector2 centre, Vector2 scale);

    private protected void Reshape<T>(ref T property, T value) where T : IEquatable<T>
    {
        if (property.Equals(value)) return;
        property = value;
        rigidBody?.InvalidateShapes();
    }

    protected override void OnCreate()
    {
        if (tr.Space != Space.World) return;
        rigidBody = tr.TryGet<RigidBody>() ?? tr.Add(new RigidBody { IsStatic = true });
    }

    protected override void OnSwitchedOn()
    {
        if (rigidBody == null) return;
        rigidBody.InvalidateShapes();
        tr.Engine.Physics.Colliders.Add(this);
    }

    protected override void OnSwitchedOff()
    {
        if (rigidBody == null) return;
        rigidBody.InvalidateShapes();
        tr.Engine.Physics.Colliders.Remove(this);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    public override Vector2 ClosestPoint(Vector2 point)
    {
        Vector2 up = tr.Up, right = new(up.Y, -up.X), centre = Centre, half = Size * tr.WorldScale / 2;
        var local = new Vector2(Vector2.Dot(point - centre, right), Vector2.Dot(point - centre, up));
        var inside = Vector2.Clamp(local, -half, half);
        return inside == local && up != Vector2.Zero ? point : centre + right * inside.X + up * inside.Y;
    }

    private protected override Shape MakeShape(Vector2 centre, Vector2 scale)
    {
        var half = Size * scale / 2;
        return new PolygonShape(PolygonTools.CreateRectangle(half.X, half.Y, centre.ToAether(), 0), density: 1);
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public override Vector2 ClosestPoint(Vector2 point)
    {
        Vector2 centre = Centre, outward = point - centre;
        float radius = Radius * tr.WorldScale.Y;
        return outward.LengthSquared() <= radius * radius ? point : centre + outward.ClampLength(radius);
    }

    private protected override Shape MakeShape(Vector2 centre, Vector2 scale) =>
        new CircleShape(Radius * scale.Y, density: 1) { Position = centre.ToAether() };
}
