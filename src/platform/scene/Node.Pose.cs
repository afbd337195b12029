namespace Harena.Platform;

// Axes: x right, y up, z away from the viewer. Angles are degrees. A negative x scale mirrors.
public sealed partial class Node
{
    Vector3 localPosition;
    Vector2 localScale = Vector2.One;
    float localAngle, localPitch, localSkew;
    Matrix4x4 worldMatrix;
    bool stale = true;

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Vector2 LocalScale { get => localScale; set => Change(ref localScale, value); }

    /// <summary>The turn in the picture plane, anticlockwise.</summary>
    public float LocalAngle { get => localAngle; set => Change(ref localAngle, value); }

    /// <summary>The tilt about x, applied after the turn: a camera looks down by it, and at 90 a sprite lies on the ground.</summary>
    public float LocalPitch { get => localPitch; set => Change(ref localPitch, value); }

    /// <summary>How far the node's y axis leans along its x axis for each unit of its length. Level lines stay level.</summary>
    public float LocalSkew { get => localSkew; set => Change(ref localSkew, value); }

    /// <summary>The x and y of <see cref="LocalPosition"/>; setting it keeps z.</summary>
    public Vector2 LocalPoint { get => localPosition.AsVector2(); set => LocalPosition = new(value, localPosition.Z); }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Vector3.Transform(value, WorldToOwner());
    }

    /// <summary>The x and y of <see cref="Position"/>; setting it keeps z.</summary>
    public Vector2 Point { get => Position.AsVector2(); set => Position = new(value, Position.Z); }

    /// <summary>The world direction of the node's own y axis.</summary>
    public Vector2 Up => new Vector2(WorldMatrix.M21, WorldMatrix.M22).Normalized();

    /// <summary>How far <see cref="Up"/> is turned from the world's up, anticlockwise, within -180..180.</summary>
    public float Angle
    {
        get => AngleOfUp(WorldMatrix);
        set => LocalAngle = owner!.IsMirrored ? owner.Angle - value : value - owner.Angle;
    }

    public bool IsMirrored => Mirrors(WorldMatrix);

    /// <summary>The size of one local unit in the world along each axis, never negative.</summary>
    public Vector2 WorldScale => ScaleOf(WorldMatrix);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale) ComputeWorldMatrix();
            return ref worldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    static float AngleOfUp(in Matrix4x4 pose) => float.RadiansToDegrees(MathF.Atan2(-pose.M21, pose.M22));

    static bool Mirrors(in Matrix4x4 pose) => pose.M11 * pose.M22 < pose.M12 * pose.M21;

    static Vector2 ScaleOf(in Matrix4x4 pose) => new(pose.X.Length(), pose.Y.Length());

    Matrix4x4 WorldToOwner() =>
        owner != Engine.Root && Matrix4x4.Invert(owner!.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    void TakeWorldPose(in Matrix4x4 pose)
    {
        var local = pose * WorldToOwner();
        localPosition = local.Translation;
        localAngle = AngleOfUp(local);
        localSkew = 0;
        localScale = ScaleOf(local) * new Vector2(Mirrors(local) ? -1 : 1, 1);
        MarkStale();
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        MarkStale();
    }

    // A stale node never has a fresh descendant, so the walk can stop at the first stale one.
    void MarkStale()
    {
        if (stale) return;
        stale = true;
        foreach (var child in children) child.MarkStale();
    }

    void ComputeWorldMatrix()
    {
        var (sin, cos) = localAngle == 0 ? (0, 1) : float.SinCosPi(localAngle / 180);
        var local = Matrix4x4.Identity;
        local.M11 = cos * localScale.X;
        local.M12 = sin * localScale.X;
        local.M21 = cos * localSkew - sin * localScale.Y;
        local.M22 = sin * localSkew + cos * localScale.Y;
        if (localPitch != 0) local *= Matrix4x4.CreateRotationX(float.DegreesToRadians(localPitch));
        local.Translation = localPosition;
        worldMatrix = owner == null ? local : local * owner.WorldMatrix;
        stale = false;
    }
}
