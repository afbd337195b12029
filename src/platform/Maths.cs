namespace Harena.Platform;

/// <summary>The small arithmetic that rules share. Every blend clamps its factor to 0..1.</summary>
public static class Maths
{
    /// <summary>Rounds to the nearest whole number, halves to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    public static float SmoothStep(float t) => t * t * (3 - 2 * t);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Blends two angles in degrees the short way round.</summary>
    public static float LerpAngle(float from, float to, float t) => from + SignedAngle(to - from) * Clamp01(t);

    /// <summary>The same angle within -180..180 degrees.</summary>
    public static float SignedAngle(float degrees) => degrees - 360 * MathF.Round(degrees / 360);

    /// <summary>Wraps an index into 0..count - 1 from either side.</summary>
    public static int Wrap(int index, int count) => (index % count + count) % count;

    /// <summary>The unit vector of the same direction; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The vector turned anticlockwise by this many degrees.</summary>
    public static Vector2 Turned(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    public static Vector2 ClampLength(this Vector2 vector, float most) =>
        vector.LengthSquared() > most * most ? Vector2.Normalize(vector) * most : vector;
}
