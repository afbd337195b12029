namespace Harena.Game.Scenes;

/// <summary>An attack in three poses: the one that gives it away, the one that lands it and the one that it ends on.</summary>
sealed record Blow(Pose WindUp, Pose Strike, Pose FollowThrough, bool IsSwing)
{
    /// <summary>The hands go round the shoulders.</summary>
    public static Blow Swing(Pose windUp, Pose strike, Pose followThrough) => new(windUp, strike, followThrough, IsSwing: true);

    /// <summary>The hands go straight ahead.</summary>
    public static Blow Drive(Pose windUp, Pose strike, Pose followThrough) => new(windUp, strike, followThrough, IsSwing: false);
}

/// <summary>Everything that a fighter does from one stance.</summary>
/// <param name="Recoil">Struck hard, or pushed.</param>
/// <param name="Rebound">The weapon has bounced off a shield or a blade.</param>
sealed record Stance(Pose Guard, Blow Thrust, Blow Down, Blow Up, Blow Push, Pose Recoil, Pose Rebound);

/// <summary>The way a family of weapons is used. Blows land where the blade really is, so these poses decide reach and aim.</summary>
/// <param name="Triumph">The weapon held aloft.</param>
sealed partial record Moveset(Stance Low, Stance High, Pose Triumph)
{
    // What the families have in common: the body's two guards, and how it reels from either.
    static readonly Pose Crouched = new() { Hips = (3, -13), Lean = 15, Nod = 2, OffHand = (-55, 72), Tilt = -6 };
    static readonly Pose Upright = new() { Hips = (0, -2), Lean = -3, Nod = 2, OffHand = (-64, 143), Tilt = -6 };

    static Pose ReelingLow(Pose guard, Spot hand, float blade) =>
        guard with { Hips = (16, -10), Lean = -20, Nod = -32, Hand = hand, Blade = blade, OffHand = (-34, 102), Tilt = -28 };

    static Pose ReelingHigh(Pose guard, Spot hand, float blade) =>
        guard with { Hips = (13, -3), Lean = -26, Nod = -40, Hand = hand, Blade = blade, OffHand = (-32, 140), Tilt = -30 };
}
