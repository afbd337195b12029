namespace Harena.Game.Scenes;

/// <summary>
/// Keeps a figure's hips under its torso and its feet on the spot, so that it can crouch and lunge. One picture holds both
/// thighs and another both shins, so they are skewed rather than turned: the knees stay joined and the soles stay flat.
/// </summary>
sealed class Knees : Component
{
    const float Shin = Rig.HipHeight - Rig.Thigh;

    /// <summary>The share of a knee's travel that is seen from the side; the rest goes outward.</summary>
    const float Foreshortening = 0.62f;

    Node torso = null!, legs = null!, feet = null!;

    protected override void OnCreate() => (torso, legs, feet) = (tr.Find(RigPath.Torso), tr.Find(RigPath.Legs), tr.Find(RigPath.Feet));

    protected override void LateUpdate()
    {
        var hips = torso.LocalPoint with { Y = torso.LocalPoint.Y - (Rig.WaistHeight - Rig.HipHeight) };
        float slack = Math.Max(0, Rig.HipHeight * Rig.HipHeight - hips.LengthSquared());
        var knee = hips * (Shin / Rig.HipHeight) - Vector2.UnitX * (Foreshortening * MathF.Sqrt(slack) / 2);

        // Both are squashed alike, so the shins inherit their height and need only a skew of their own.
        legs.LocalPoint = hips;
        legs.LocalScale = new Vector2(1, hips.Y / Rig.HipHeight);
        legs.LocalSkew = (hips.X - knee.X) / Rig.Thigh;
        feet.LocalSkew = knee.X / Shin - legs.LocalSkew;
    }
}
