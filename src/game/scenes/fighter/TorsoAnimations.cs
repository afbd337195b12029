/*
 * Builds, in a static initializer, a set of timed torso clips for each weapon family. Build makes
 * one Rest per stance, whose Idle is where pushes, blows, throws and staggers lead on through
 * Next, and files the clips under trigger names. A blow is split in two: the wind-up clip ends on
 * the Tightened pose and the Attack clip opens on it, so both must keep sharing it. Blows and
 * pushes take their timings from Moves.Of; the other clips have fixed lengths.
 */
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

    /// <summary>
    /// Must stay below Smear and Streak: static initializers run from top to bottom, and Attack
    /// reads both sprites while this list is being built.
    /// </summary>
    public static IReadOnlyList<AnimationSet> ByFamily { get; } =
    [
        Build(WeaponFamily.OneHanded, Moveset.OneHanded()),
        Build(WeaponFamily.Spear, Moveset.Spear()),
        Build(WeaponFamily.TwoHanded, Moveset.TwoHanded()),
    ];

    static AnimationSet Build(int family, Moveset moves)
    {
        Rest low = new(moves.Low.Guard), high = new(moves.High.Guard);
        var set = new AnimationSet(low.Idle) { ["Celeb"] = Celebration(moves.Triumph) };

        AddStance("L", moves.Low, low, AttackType.LowPush, LowElevation);
        AddAttack(AttackType.LowThrust, moves.Low.Thrust, low, low);
        AddAttack(AttackType.LowDown, moves.Low.Down, low, low);
        // The last argument is the stance a blow ends in: this one leaves the fighter high, and
        // HighDown leaves him low, while the others return where they began.
        AddAttack(AttackType.LowUp, moves.Low.Up, low, high);

        AddStance("H", moves.High, high, AttackType.HighPush, HighElevation);
        AddAttack(AttackType.HighThrust, moves.High.Thrust, high, high);
        AddAttack(AttackType.HighDown, moves.High.Down, high, low);
        AddAttack(AttackType.HighUp, moves.High.Up, high, high);
        return set;

        void AddStance(string prefix, Stance stance, Rest rest, int push, float elevation)
        {
            var aim = Aiming(stance.Guard, elevation);
            set[prefix + "Idle"] = rest.Idle;
            set[prefix + "Push"] = Push(stance.Push, Moves.Of(push, family), rest);
            set[prefix + "Hit"] = Stagger(stance.Recoil, seconds: 0.5f, rest);
            set[prefix + "Stun"] = Stagger(stance.Rebound, seconds: family == WeaponFamily.OneHanded ? 0.7f : 0.95f, rest);
            set[prefix + "Prep5"] = new Choreography(rest.Guard, new Clip { Blend = QuickBlend }).To(aim, 0.32f);
            set[prefix + "Att5"] = Throw(aim, rest);
        }

        void AddAttack(int attType, Blow blow, Rest from, Rest to)
        {
            var timing = Moves.Of(attType, family);
            var (windUp, strike) = Moves.TriggersOf(attType);
            // With a preparation of 1 s the wind-up is reached at 0.7 s, and the last 0.3 s only
            // tightens it.
            set[windUp] = new Choreography(from.Guard, new Clip { Blend = QuickBlend })
                .To(blow.WindUp, timing.Preparation * WindUpShare)
                .To(Tightened(blow), timing.Preparation, Ease.Out);
            set[strike!] = Attack(blow, timing, to);
        }
    }

    /// <summary>
    /// Tightening is above 1, so the body goes 6% past the wind-up, away from the strike. The hands
    /// are put back to the wind-up's own spots, so they hold still meanwhile.
    /// </summary>
    static Pose Tightened(Blow blow) =>
        blow.Strike.Toward(blow.WindUp, Tightening) with { Hand = blow.WindUp.Hand, OffHand = blow.WindUp.OffHand };

    static Clip Attack(Blow blow, Move timing, Rest rest)
    {
        // For a window of 0.4 s the blow lands at 0.18 s and is spent at 0.34 s; the smear fades
        // in from 0.054 to 0.126 s, stays full until 0.216 s, and is gone at 0.34 s.
        float window = timing.Window, strike = window * StrikeShare, spent = window * FollowShare;
        var clip = new Clip { Next = rest.Idle }
            .Frames(Rig.Smear, window, blow.IsSwing ? Smear : Streak)
            .Keys(Rig.Smear, Channel.Alpha, (strike * 0.3f, 0), (strike * 0.7f, 1), (strike * 1.2f, 1), (spent, 0));
        // The follow-through is held until the window ends, and only then does the recovery start,
        // so the return to guard stays outside the window.
        return new Choreography(Tightened(blow), clip)
            .To(blow.Strike, strike, blow.IsSwing ? Ease.In : Ease.InOut, blow.IsSwing)
            .To(blow.FollowThrough, spent, Ease.Out, blow.IsSwing)
            .To(blow.FollowThrough, window)
            .To(rest.Guard, window + Recovery(timing));
    }

    // No trigger marks the opening of a push's window, so one clip holds both the wind-up and the shove.
    static Clip Push(Blow blow, Move timing, Rest rest)
    {
        // With a preparation of 0.3 s and a window of 0.4 s, the shove lands at 0.48 s and the
        // recovery starts at 0.7 s.
        float end = timing.Preparation + timing.Window;
        return new Choreography(rest.Guard, new Clip { Blend = QuickBlend, Next = rest.Idle })
            .To(blow.WindUp, timing.Preparation, Ease.Out)
            .To(blow.Strike, timing.Preparation + timing.Window * StrikeShare, Ease.InOut, swing: false)
            .To(blow.FollowThrough, end, Ease.Out)
            .To(rest.Guard, end + Recovery(timing));
    }

    /// <summary>
    /// A miss cooldown of 0.1 s is drawn out to 0.16 s, and one of 0.5 s is cut to 0.3 s.
    /// </summary>
    static float Recovery(Move timing) => Math.Clamp(timing.MissCooldown, ShortestRecovery, LongestRecovery);

    /// <summary>
    /// Opens on the reeling pose, not the guard. Both swings are offsets from that pose and don't
    /// add up: lean goes 4 below it, then 5 above.
    /// </summary>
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
            Hips = guard.Hips with { X = 10 },
            Lean = -14,
            Nod = -4,
            Twist = 1,
            Grip = 0,
            Hand = (-22, 95 + guard.Hips.Y),
            Blade = 100,
        };
        // The shoulder is read from body, after hips and lean have changed, so that the fist fits
        // the new pose. An elevation of 4 puts the forearm at -184.
        var fist = body.OffShoulder + new Arm(Upper: -262, Lower: -180 - elevation).Fist;
        return body with { OffHand = Spot.At(fist, Elbow.Back), Tilt = -12, Sling = 1 };
    }

    static Clip Throw(Pose aim, Rest rest)
    {
        var release = aim with
        {
            Hips = aim.Hips with { X = -14 },
            Lean = 20,
            Nod = 4,
            Twist = -1,
            Hand = (30, 85),
            Blade = 80,
            OffHand = (-100, 150),
            Tilt = 5,
        };
        return new Choreography(aim, new Clip { Next = rest.Idle })
            .To(release, 0.09f, Ease.Linear)
            .To(release with { Lean = 32, Nod = 10, OffHand = (-80, 75), Tilt = 20, Sling = 0 }, 0.24f, Ease.Out)
            .To(rest.Guard, 0.55f);
    }

    /// <summary>Pumps the weapon at the sky, to one side and then the other, until told otherwise.</summary>
    static Clip Celebration(Pose triumph)
    {
        const float Beat = 0.72f;
        var gathered = triumph with
        {
            Hips = (2, -11),
            Lean = 5,
            Nod = 0,
            Hand = (56, 130, Elbow.Back),
            Blade = -16,
            OffHand = (-50, 110),
            Tilt = 0,
        };
        var moves = new Choreography(gathered, new Clip { Blend = 0.3f, Loops = true });
        // Each pass fills one beat and ends on gathered, the opening pose, so the loop closes
        // without a jump at 1.44 s. The second pass reaches triumph at 0.936 s.
        foreach (var (i, flourish) in new[] { 12, -10 }.Index())
        {
            var roar = triumph with { Lean = triumph.Lean - 3, Nod = triumph.Nod - 6, Blade = triumph.Blade + flourish };
            moves.To(triumph, (i + 0.3f) * Beat, Ease.Overshoot).To(roar, (i + 0.68f) * Beat).To(gathered, (i + 1) * Beat);
        }
        return moves;
    }

    /// <summary>A guard, and the breathing on it that every action returns to.</summary>
    sealed record Rest(Pose Guard)
    {
        /// <summary>
        /// Built once per Rest, so the set's Idle entry and the Next of other clips are the same
        /// clip. It starts and ends on Guard, so it loops smoothly.
        /// </summary>
        public Clip Idle { get; } = new Choreography(Guard, new Clip { Loops = true, Blend = StanceBlend })
            .To(Exhaled(Guard), BreathSeconds / 2)
            .To(Guard, BreathSeconds);

        static Pose Exhaled(Pose guard) => guard with
        {
            Hips = guard.Hips.Lowered(2.5f),
            Lean = guard.Lean + 2,
            Hand = guard.Hand.Lowered(4),
            Blade = guard.Blade - 3,
            OffHand = guard.OffHand.Lowered(3.5f),
        };
    }
}
