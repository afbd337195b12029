namespace Harena.Game.Scenes;

/// <summary>The angles of an arm's two bones to the vertical: 0 hangs down, -90 points forward, -180 up.</summary>
readonly record struct Arm(float Upper, float Lower)
{
    const float Forearm = Rig.LowerArm + Rig.Fist;

    /// <summary>From the shoulder to the fist.</summary>
    public Vector2 Fist => new Vector2(0, -Rig.UpperArm).Turned(Upper) + new Vector2(0, -Forearm).Turned(Lower);

    /// <summary>Two-bone inverse kinematics. Angles run from -270 to 90, so an arm is always raised by way of the front.</summary>
    public static Arm Reaching(Vector2 offset, float elbowSide)
    {
        float distance = Math.Clamp(offset.Length(), 0.1f, Rig.UpperArm + Forearm);
        float heading = Maths.SignedAngle(float.RadiansToDegrees(MathF.Atan2(offset.X, -offset.Y)) + 90) - 90;
        return new Arm(
            heading + elbowSide * Corner(Rig.UpperArm, distance, Forearm), heading - elbowSide * Corner(Forearm, distance, Rig.UpperArm));
    }

    public static Arm Lerp(Arm a, Arm b, float t) => new(float.Lerp(a.Upper, b.Upper, t), float.Lerp(a.Lower, b.Lower, t));

    /// <summary>The angle between two sides of a triangle.</summary>
    static float Corner(float a, float b, float opposite) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)));
}

/// <summary>A pose whose arms have been solved: everything needed to set or key the nodes below a torso.</summary>
readonly record struct Joints(Pose Pose, Arm WeaponArm, Arm OffArm)
{
    /// <summary>A weapon that is being turned over never looks thinner than this.</summary>
    const float NarrowestTurn = 0.6f;

    /// <summary>Where a slung shield hangs, from the waist.</summary>
    static readonly Vector2 SlungShield = new(-0.3f, 0.2f);

    public (string Path, Channel Channel, float Value)[] Channels() =>
    [
        ("", Channel.X, Pose.Waist.X),
        ("", Channel.Y, Pose.Waist.Y),
        ("", Channel.Angle, Pose.Lean),
        (Rig.Head, Channel.Angle, Pose.Nod - Pose.Lean),
        (Rig.UpperArmRight, Channel.X, Pose.ShoulderSpread),
        (Rig.UpperArmRight, Channel.Angle, WeaponArm.Upper - Pose.Lean),
        (Rig.LowerArmRight, Channel.Angle, WeaponArm.Lower - WeaponArm.Upper),
        (Rig.Weapon, Channel.Angle, Pose.Blade - WeaponArm.Lower),
        (Rig.Weapon, Channel.ScaleX, float.CopySign(Math.Max(Math.Abs(Pose.Edge), NarrowestTurn), Pose.Edge)),
        (Rig.Weapon, Channel.ScaleY, Foreshortening()),
        (Rig.UpperArmLeft, Channel.X, -Pose.ShoulderSpread),
        (Rig.UpperArmLeft, Channel.Angle, OffArm.Upper - Pose.Lean),
        (Rig.LowerArmLeft, Channel.Angle, OffArm.Lower - OffArm.Upper),
        (Rig.Shield, Channel.Angle, Pose.Tilt - OffArm.Lower),
        (Rig.Shield, Channel.X, ShieldOnHand.X),
        (Rig.Shield, Channel.Y, ShieldOnHand.Y),
    ];

    Vector2 ShieldOnHand =>
        new Vector2(0, -Rig.Fist) + Pose.Sling * (Pose.Waist + SlungShield - Pose.OffShoulder - OffArm.Fist).Turned(-OffArm.Lower);

    /// <summary>Poses a figure for good. One without a weapon or a shield goes without.</summary>
    public void ApplyTo(Node torso)
    {
        foreach (var (path, channel, value) in Channels())
            (path == "" ? torso : torso.TryFind(path))?.Set(channel, value);
    }

    /// <summary>A weapon looks shorter as it swings out towards the viewer, which it also does rather than dig into the ground.</summary>
    float Foreshortening()
    {
        var blade = Vector2.UnitY.Turned(Pose.Blade);
        float swept = float.Hypot(blade.X, blade.Y * (1 - Pose.Sweep));
        float room = (Pose.WeaponShoulder + WeaponArm.Fist).Y, drop = -blade.Y * Pose.Length;
        return drop * swept > room ? room / drop : swept;
    }
}
