namespace Harena.Game.Scenes;

/// <summary>The side to which an elbow points when the hand is raised: forward as in a salute, or back as in a throw.</summary>
static class Elbow
{
    public const float Forward = 1, Back = -1;
}

/// <summary>A place in a pose, in hundredths of a unit as in the pictures. A fist's place also says where its elbow points.</summary>
readonly record struct Spot(float X, float Y, float Side = Elbow.Forward)
{
    const float PerUnit = 100;

    public Vector2 Point => new Vector2(X, Y) / PerUnit;

    public static implicit operator Spot((float X, float Y) spot) => new(spot.X, spot.Y);

    public static implicit operator Spot((float X, float Y, float Side) spot) => new(spot.X, spot.Y, spot.Side);

    public static Spot At(Vector2 point, float side) => new(point.X * PerUnit, point.Y * PerUnit, side);

    public Spot Lowered(float by) => this with { Y = Y - by };

    public static Spot Lerp(Spot a, Spot b, float t) =>
        new(float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t), float.Lerp(a.Side, b.Side, t));
}

/// <summary>A posture as an animator thinks of it. The figure faces left, so forward is negative x and a positive angle.</summary>
sealed record Pose
{
    /// <summary>How far below the weapon hand the other hand takes the haft.</summary>
    const float HaftSpacing = 0.17f;

    const float ShoulderTravel = 0.17f;

    /// <summary>How far the waist has moved from where it stands at attention.</summary>
    public Spot Hips { get; init; }

    public float Lean { get; init; }

    /// <summary>The head's angle to the vertical, whatever the torso does.</summary>
    public float Nod { get; init; }

    /// <summary>At 1 the weapon shoulder has come forward; at -1 it is drawn right back.</summary>
    public float Twist { get; init; }

    /// <summary>The weapon fist, from between the feet. The arm gets as near as it can.</summary>
    public Spot Hand { get; init; }

    /// <summary>Where the weapon points: 0 up, 90 forward, 180 down, -90 back.</summary>
    public float Blade { get; init; }

    /// <summary>1 when the edge leads a downward cut, -1 when the weapon is turned over for a rising one.</summary>
    public float Edge { get; init; } = 1;

    /// <summary>How far the plane of a swing is tipped over: at 0 it is a chop, at 1 a level sweep round the body.</summary>
    public float Sweep { get; init; }

    /// <summary>The longest weapon that this pose has to keep out of the ground.</summary>
    public float Length { get; init; }

    public Spot OffHand { get; init; }

    /// <summary>At 1 the off hand holds the haft, and <see cref="OffHand"/> does not count.</summary>
    public float Grip { get; init; }

    /// <summary>The shield's angle to the vertical.</summary>
    public float Tilt { get; init; }

    /// <summary>At 1 the shield hangs before the body on its strap, which frees the off hand to throw.</summary>
    public float Sling { get; init; }

    /// <summary>The pose a share of the way to another; beyond 1 it exaggerates.</summary>
    public Pose Toward(Pose other, float t) => new()
    {
        Hips = Spot.Lerp(Hips, other.Hips, t),
        Lean = float.Lerp(Lean, other.Lean, t),
        Nod = float.Lerp(Nod, other.Nod, t),
        Twist = float.Lerp(Twist, other.Twist, t),
        Hand = Spot.Lerp(Hand, other.Hand, t),
        Blade = float.Lerp(Blade, other.Blade, t),
        Edge = Maths.Lerp(Edge, other.Edge, t),
        Sweep = Maths.Lerp(Sweep, other.Sweep, t),
        Length = Length,
        OffHand = Spot.Lerp(OffHand, other.OffHand, t),
        Grip = Maths.Lerp(Grip, other.Grip, t),
        Tilt = float.Lerp(Tilt, other.Tilt, t),
        Sling = Maths.Lerp(Sling, other.Sling, t),
    };

    public Joints Solve() => Solve(WeaponArm, OffArm);

    /// <summary>Part of the way to another pose, with the hands travelling in straight lines as they do in a thrust.</summary>
    public Joints DriveToward(Pose other, float t) => Toward(other, t).Solve();

    /// <summary>Part of the way to another pose, with the arms turning about the shoulders as they do in a swing.</summary>
    public Joints SwingToward(Pose other, float t) =>
        Toward(other, t).Solve(Arm.Lerp(WeaponArm, other.WeaponArm, t), Arm.Lerp(OffArm, other.OffArm, t));

    public Vector2 Waist => Hips.Point + new Vector2(0, Rig.WaistHeight);

    /// <summary>How far either shoulder sits from the spine.</summary>
    public float ShoulderSpread => Rig.ShoulderSpread - ShoulderTravel * Twist * (Twist < 0 ? 0.3f : 1);

    public Vector2 WeaponShoulder => Shoulder(ShoulderSpread);

    public Vector2 OffShoulder => Shoulder(-ShoulderSpread);

    Arm WeaponArm => Arm.Reaching(Hand.Point - WeaponShoulder, Hand.Side);

    Arm OffArm => Arm.Reaching(OffHand.Point - OffShoulder, OffHand.Side);

    Vector2 Shoulder(float x) => Waist + new Vector2(x, Rig.ShoulderHeight).Turned(Lean);

    Joints Solve(Arm weaponArm, Arm offArm)
    {
        var haft = WeaponShoulder + weaponArm.Fist - new Vector2(0, HaftSpacing).Turned(Blade);
        return new Joints(this, weaponArm, Arm.Lerp(offArm, Arm.Reaching(haft - OffShoulder, Elbow.Forward), Grip));
    }
}
