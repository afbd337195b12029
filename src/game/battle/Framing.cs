namespace Harena.Game;

/// <summary>How far a camera may go in one arena. In the limits z is negative, so the greater z is the closer shot.</summary>
public sealed record Framing(Vector3 MaxLimit, Vector3 MinLimit, float MaxRot, float MinRot, float MaxFov, float MinFov)
{
    public static IReadOnlyList<Framing> ByArena { get; } =
    [
        new(new(5.3f, 2.4f, -7.5f), new(-5.3f, 1.9f, -8), 15, 10, 40, 30),
        new(new(6.5f, 2.8f, -8), new(-6.5f, 2.1f, -9), 14, 10, 35, 28),
        new(new(7.5f, 2.4f, -8), new(-7.5f, 2.1f, -9), 15, 12, 40, 32),
        new(new(7.5f, 2.5f, -7), new(-7.5f, 2, -7.5f), 15, 12, 40, 36),
        new(new(11.5f, 2.5f, -8), new(-11.5f, 1.85f, -9.5f), 15, 10, 40, 32),
        new(new(16, 2.5f, -9), new(-16, 2, -11), 15, 10, 44, 30),
        new(new(6, 2.5f, -9), new(-10, 2, -9.5f), 15, 10, 40, 30),
    ];

    public static Framing OfCurrentArena => ByArena[GameMaster.instance.GetCurrentArena()];

    public Vector3 Clamp(Vector3 position) => Vector3.Clamp(position, MinLimit, MaxLimit);

    public float ClampX(float x) => Math.Clamp(x, MinLimit.X, MaxLimit.X);
}
