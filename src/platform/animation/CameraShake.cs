namespace Harena.Platform;

/// <summary>Jolts its node about the pose it was built with. Put it on a camera below the rig that does the aiming.</summary>
public sealed class CameraShake : Component
{
    // Per unit of magnitude.
    const float Shift = 0.035f;
    const float RollDegrees = 0.22f;

    /// <summary>Radians a second for each unit of roughness.</summary>
    const float Pace = 11;

    readonly List<Jolt> jolts = [];
    Vector2 restPoint;
    float restAngle;

    /// <summary>Adds one shake to those still dying away. The times are scaled seconds.</summary>
    public void ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut) =>
        jolts.Add(new Jolt(magnitude, roughness, fadeIn, fadeOut, Time.Now, Rng.Effects.Float(0, 100)));

    protected override void OnCreate() => (restPoint, restAngle) = (tr.LocalPoint, tr.LocalAngle);

    protected internal override void LateUpdate()
    {
        if (jolts.Count == 0) return;
        jolts.RemoveAll(static jolt => jolt.Age >= jolt.FadeIn + jolt.FadeOut);
        var offset = Vector3.Zero;
        foreach (var jolt in jolts) offset += jolt.Offset();
        tr.LocalPoint = restPoint + offset.AsVector2() * Shift;
        tr.LocalAngle = restAngle + offset.Z * RollDegrees;
    }

    readonly record struct Jolt(float Magnitude, float Roughness, float FadeIn, float FadeOut, double Start, float Phase)
    {
        public float Age => (float)(Time.Now - Start);

        public Vector3 Offset()
        {
            float age = Age, t = Phase + age * Roughness * Pace;
            // A steep decay: the blow is felt at once and the long tail is only a tremor.
            float strength = age < FadeIn ? age / FadeIn : MathF.Pow(1 - (age - FadeIn) / FadeOut, 5);
            return new Vector3(Wobble(t), Wobble(1.3f * t + 17), Wobble(0.8f * t + 41)) * Magnitude * strength;
        }

        static float Wobble(float t) => 0.7f * MathF.Sin(t) + 0.3f * MathF.Sin(2.37f * t);
    }
}
