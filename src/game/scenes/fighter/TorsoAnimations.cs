namespace Harena.Game.Scenes;

/// <summary>The torso's animation sets: each family's <see cref="Moveset"/>, fitted to the timings of its actions.</summary>
public static class TorsoAnimations
{
    /// <summary>The shares of an attack window by which the blow has arrived, and has run out.</summary>
    const float StrikeShare = 0.45f, FollowShare = 0.85f;

    /// <summary>A wind-up is all but complete by this share of its time, and then only tightens, so that it can be read.</summary>
    const float WindUpShare = 0.7f, Tightening = 1.06f;

    const float QuickBlend = 0.05f, StanceBlend = 0.16f;
    const float ShortestRecovery = 0.16f, LongestRecovery = 0.3f;
    const float BreathSeconds = 1.5f;

    /// <summary>Degrees above level at which a javelin leaves the hand.</summary>
    const float HighElevation = 4, LowElevation = 7;

    static readonly Sprite Smear = Sprite.Load("fx/smear"), Streak = Sprite.Load("fx/streak");

    public static IReadOnlyList<AnimationSet> ByFamily { get; } =
        [Build(0, Moveset.OneHanded()), Build(1, Moveset.Spear()), Build(2, Moveset.TwoHanded())];

    static AnimationSet Build(int family, Moveset moves)
    {
        Rest low = new(moves.Low.Guard), high = new(moves.High.Guard);
        var set = new AnimationSet(low.Idle) { ["Celeb"] = Celebration(moves.Triumph, low) };

        AddStance("L", moves.Low, low, AttackType.LowPush, LowElevation);
        AddAttack("L", "", AttackType.LowThrust, moves.Low.Thrust, low, low);
        AddAttack("L", "2", AttackType.LowDown, moves.Low.Down, low, low);
        AddAttack("L", "3", AttackType.LowUp, moves.Low.Up, low, high);

        AddStance("H", moves.High, high, AttackType.HighPush, HighElevation);
        AddAttack("H", "", AttackType.HighThrust, moves.High.Thrust, high, high);
        AddAttack("H", "2", AttackType.HighDown, moves.High.Down, high, low);
        AddAttack("H", "3", AttackType.HighUp, moves.High.Up, high, high);
        return set;

        void AddStance(string prefix, Stance stance, Rest rest, int push, float elevation)
        {
            var aim = Aiming(stance.Guard, elevation);
            set[prefix + "Idle"] = rest.Idle;
            set[prefix + "Push"] = Push(stance.Push, Moves.Of(push, family), rest);
            set[prefix + "Hit"] = Stagger(stance.Recoil, seconds: 0.5f, rest);
            set[prefix + "Stun"] = Stagger(stance.Rebound, seconds: family == 0 ? 0.7f : 0.95f, rest);
            set[prefix + "Prep5"] = new Choreography(rest.Guard, new Clip { Blend = QuickBlend }).To(aim, 0.32f);
            set[prefix + "Att5"] = Throw(aim, rest);
        }

        void AddAttack(string prefix, string number, int attType, Blow blow, Rest from, Rest to)
        {
            var timing = Moves.Of(attType, family);
            set[$"{prefix}Prep{number}"] = new Choreography(from.Guard, new Clip { Blend = QuickBlend })
                .To(blow.WindUp, timing.Preparation * WindUpShare)
                .To(Tightened(blow), timing.Preparation, Ease.Out);
            set[$"{prefix}Att{number}"] = Attack(blow, timing, to);
        }
    }

    static Pose Tightened(Blow blow) => blow.Strike.Toward(blow.WindUp, Tightening) with { Hand = blow.WindUp.Hand, OffHand = blow.WindUp.OffHand };

    static Clip Attack(Blow blow, Move timing, Rest rest)
    {
        float window = timing.Window, strike = window * StrikeShare, spent = window * FollowShare;
        var clip = new Clip { Next = rest.Idle }
            .Frames(Rig.Smear, window, blow.IsSwing ? Smear : Streak)
            .Keys(Rig.Smear, Channel.Alpha, (strike * 0.3f, 0), (strike * 0.7f, 1), (strike * 1.2f, 1), (spent, 0));
        return new Choreography(Tightened(blow), clip)
            .To(blow.Strike, strike, blow.IsSwing ? Ease.In : Ease.InOut, blow.IsSwing)
            .To(blow.FollowThrough, spent, Ease.Out, blow.IsSwing)
            .To(blow.FollowThrough, window)
            .To(rest.Guard, window + Recovery(timing));
    }

    // No trigger marks the opening of a push's window, so one clip holds both the wind-up and the shove.
    static Clip Push(Blow blow, Move timing, Rest rest)
    {
        float end = timing.Preparation + timing.Window;
        return new Choreography(rest.Guard, new Clip { Blend = QuickBlend, Next = rest.Idle })
            .To(blow.WindUp, timing.Preparation, Ease.Out)
            .To(blow.Strike, timing.Preparation + timing.Window * StrikeShare, Ease.InOut, swing: false)
            .To(blow.FollowThrough, end, Ease.Out)
            .To(rest.Guard, end + Recovery(timing));
    }

    static float Recovery(Move timing) => Math.Clamp(timing.MissCooldown, ShortestRecovery, LongestRecovery);

    static Clip Stagger(Pose reeling, float seconds, Rest rest) =>
        new Choreography(reeling, new Clip { Blend = 0.09f, Next = rest.Idle })
            .To(reeling with { Lean = reeling.Lean - 4, Nod = reeling.Nod - 6, Blade = reeling.Blade - 6 }, seconds * 0.3f, Ease.Out)
            .To(reeling with { Lean = reeling.Lean + 5, Nod = reeling.Nod + 14 }, seconds * 0.55f)
            .To(rest.Guard, seconds);

    /// <summary>The javelin lies across the left fist and flies the way it points, so the forearm's angle is the aim.</summary>
    static Pose Aiming(Pose guard, float elevation)
    {
        var body = guard with
        {
            Hips = guard.Hips with { X = 0.1f },
            Lean = -14,
            Nod = -4,
            Twist = 1,
            Grip = 0,
            Hand = new(-0.22f, 0.95f + guard.Hips.Y),
            Blade = 100,
        };
        var fist = body.OffShoulder + new Arm(Upper: -262, Lower: -180 - elevation).Fist;
        return body with { OffHand = new(fist.X, fist.Y, Elbow.Back), ShieldTilt = -12, Sling = 1 };
    }

    static Clip Throw(Pose aim, Rest rest)
    {
        var release = aim with
        {
            Hips = aim.Hips with { X = -0.14f },
            Lean = 20,
            Nod = 4,
            Twist = -1,
            Hand = new(0.3f, 0.85f),
            Blade = 80,
            OffHand = new(-1, 1.5f),
            ShieldTilt = 5,
        };
        return new Choreography(aim, new Clip { Next = rest.Idle })
            .To(release, 0.09f, Ease.Linear)
            .To(release with { Lean = 32, Nod = 10, OffHand = new(-0.8f, 0.75f), ShieldTilt = 20, Sling = 0 }, 0.24f, Ease.Out)
            .To(rest.Guard, 0.55f);
    }

    /// <summary>Pumps the weapon at the sky a good while. It does end, because an Arcade run goes on after its victory.</summary>
    static Clip Celebration(Pose triumph, Rest rest)
    {
        const int Cheers = 9;
        const float Beat = 0.72f;
        var gathered = triumph with
        {
            Hips = new(0.02f, -0.11f),
            Lean = 5,
            Nod = 0,
            Hand = new(0.56f, 1.3f, Elbow.Back),
            Blade = -16,
            OffHand = new(-0.5f, 1.1f),
            ShieldTilt = 0,
        };
        var moves = new Choreography(gathered, new Clip { Blend = 0.3f, Next = rest.Idle }).To(gathered, 0.25f);
        for (int i = 0; i < Cheers; i++)
        {
            var roar = triumph with { Lean = triumph.Lean - 3, Nod = triumph.Nod - 6, Blade = triumph.Blade + (i % 2 == 0 ? 12 : -10) };
            moves.To(triumph, (i + 0.62f) * Beat, Ease.Overshoot).To(roar, (i + 1) * Beat).To(gathered, (i + 1.35f) * Beat);
        }
        return moves.To(rest.Guard, (Cheers + 1) * Beat);
    }

    /// <summary>A guard, and the breathing on it that every action returns to.</summary>
    sealed record Rest(Pose Guard)
    {
        public Clip Idle { get; } = new Choreography(Guard, new Clip { Loops = true, Blend = StanceBlend })
            .To(Exhaled(Guard), BreathSeconds / 2)
            .To(Guard, BreathSeconds);

        static Pose Exhaled(Pose guard) => guard with
        {
            Hips = guard.Hips - new Vector2(0.01f, 0.025f),
            Lean = guard.Lean + 2,
            Hand = guard.Hand with { Y = guard.Hand.Y - 0.04f },
            Blade = guard.Blade - 3,
            OffHand = guard.OffHand with { Y = guard.OffHand.Y - 0.035f },
        };
    }
}
