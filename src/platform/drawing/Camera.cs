using SkiaSharp;

namespace Harena.Platform;

/// <summary>A part of the screen, in shares of its size from the bottom-left corner.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static Viewport Full => new(0, 0, 1, 1);
}

/// <summary>Looks along its node's z axis and draws everything in that node's <see cref="Space"/>.</summary>
public sealed class Camera : Component
{
    DrawList? pickList;
    (long Frame, Node? Hit) lastTap;
    double tapsHeldUntil;

    /// <summary>Half the height in view, in units. Setting it makes the camera orthographic.</summary>
    public float? HalfHeight { get; init; }

    /// <summary>The vertical angle of a perspective camera, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>Without one, the cameras below show through.</summary>
    public Color? Background { get; set; }

    public Viewport Viewport { get; init; } = Viewport.Full;

    /// <summary>Within a space, a camera of greater depth draws later. The interface is drawn over the world.</summary>
    public int Depth { get; init; }

    /// <summary>The viewport in screen pixels with y down, as a canvas has it.</summary>
    internal SKRect CanvasRect => SKRect.Create(
        Viewport.X * Screen.Width, (1 - Viewport.Y - Viewport.Height) * Screen.Height,
        Viewport.Width * Screen.Width, Viewport.Height * Screen.Height);

    /// <summary>The screen position of a world point, in pixels from the bottom-left corner.</summary>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var projected = Vector3.Transform(point, WorldToCanvas());
        return new Vector2(projected.X / projected.Z, Screen.Height - projected.Y / projected.Z);
    }

    /// <summary>Where the ray through a screen position meets the plane z = 0.</summary>
    public Vector2 ScreenToWorld(Vector2 position)
    {
        var (origin, direction) = ScreenRay(position);
        return (origin - direction * (origin.Z / direction.Z)).AsVector2();
    }

    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 position)
    {
        var view = CanvasRect;
        var offset = new Vector2(position.X - view.MidX, position.Y - (Screen.Height - view.MidY)) / Zoom();
        var (origin, direction) = HalfHeight != null ? (new Vector3(offset, 0), Vector3.UnitZ) : (Vector3.Zero, new Vector3(offset, 1));
        return (Vector3.Transform(origin, tr.WorldMatrix), Vector3.Normalize(Vector3.TransformNormal(direction, tr.WorldMatrix)));
    }

    /// <summary>The topmost shown object of this camera's space whose collider lies under a position on the screen.</summary>
    public Node? Pick(Vector2 position)
    {
        if (!Screen.Contains(position)) return null;
        var point = ScreenToWorld(position);
        var colliders = (pickList ??= new DrawList()).Collect<Collider>(tr.Engine.Root, tr.Space);
        for (int i = colliders.Length - 1; i >= 0; i--)
            if (colliders[i].Component is Collider collider && collider.Contains(point)) return collider.tr;
        return null;
    }

    /// <summary>
    /// True if a touch began in this frame, and taps are not held; <paramref name="hit"/> is what the first such touch landed on.
    /// Everyone who asks gets the same answer, so a tap never also presses a button that it has itself brought up.
    /// </summary>
    public bool Tapped(out Node? hit)
    {
        hit = null;
        if (Touches.FirstBegan is not { } touch || tr.Engine.Clock.UnscaledNow < tapsHeldUntil) return false;
        long frame = tr.Engine.Clock.Frame;
        if (lastTap.Frame != frame) lastTap = (frame, Pick(touch.Position));
        hit = lastTap.Hit;
        return true;
    }

    /// <summary>For this many seconds, unscaled, <see cref="Tapped"/> reports no tap.</summary>
    public void HoldTaps(float seconds) => tapsHeldUntil = Math.Max(tapsHeldUntil, tr.Engine.Clock.UnscaledNow + seconds);

    /// <summary>Takes a world point to (x·z, y·z, z), where x and y are its place on the canvas.</summary>
    internal Matrix4x4 WorldToCanvas()
    {
        Matrix4x4.Invert(tr.WorldMatrix, out var toCamera);
        var view = CanvasRect;
        var projection = new Matrix4x4 { M11 = Zoom(), M22 = -Zoom() };
        if (HalfHeight != null) projection.W = new Vector4(view.MidX, view.MidY, 1, 0);
        else projection.Z = new Vector4(view.MidX, view.MidY, 1, 0);
        return toCamera * projection;
    }

    protected override void OnSwitchedOn()
    {
        var cameras = tr.Engine.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => (other.tr.Space, other.Depth).CompareTo((tr.Space, Depth)) <= 0) + 1, this);
    }

    protected override void OnSwitchedOff() => tr.Engine.Cameras.Remove(this);

    /// <summary>Pixels to a unit; for a perspective camera, at a distance of one unit.</summary>
    float Zoom() => CanvasRect.Height / 2 / (HalfHeight ?? MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}
