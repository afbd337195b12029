/*
 * Builds the moves of a one-handed weapon and shield as poses for a low stance, a high stance and
 * a triumph. Each guard comes from the shared Crouched or Upright, a lunge and a coil come from
 * each guard, and the blows adjust those. Whatever a with-expression leaves out is taken from its
 * base and not from the pose before it, so a change to a guard or lunge spreads to the poses built
 * on it.
 */
namespace Harena.Game.Scenes;

sealed partial record Moveset
{
    /// <summary>Sword, mace or axe, with a shield: quick, and carried above the head in the high stance.</summary>
    public static Moveset OneHanded()
    {
        var low = Crouched with { Length = 0.9f, Hand = (6, 76), Blade = 76 };
        // Both guards need one Length, because Toward keeps that of the pose it starts from and
        // some blows cross from one stance's poses to the other's. A Hand of two numbers puts the
        // elbow forward again.
        var high = Upright with { Length = low.Length, Hand = (47, 174, Elbow.Back), Blade = 42 };
        // Twist 1 makes ShoulderSpread 0.14 - 0.17 = -0.03, which carries the weapon shoulder past
        // the spine and lengthens the reach.
        var lowLunge = low with { Hips = (-20, -20), Lean = 32, Nod = 10, Twist = 1, OffHand = (-45, 72), Tilt = 10 };
        var highLunge = high with { Hips = (-18, -4), Lean = 16, Nod = 6, Twist = 1, OffHand = (-50, 102), Tilt = 10 };
        var lowCoil = low with { Hips = (13, -15), Lean = 4, Twist = -1, OffHand = (-52, 80) };
        var highCoil = high with { Hips = (10, -3), Lean = -12, Twist = -1, OffHand = (-52, 134) };

        // Blade is blended as a plain number, so its value picks the way round: Up turns from 250
        // to 95 through 180, below the hand, whereas -110, the same direction, would go over the
        // top.
        var lowStance = new Stance(
            low,
            Thrust: Blow.Drive(
                lowCoil with { Hand = (56, 78), Blade = 97 },
                lowLunge with { Hand = (-84, 66), Blade = 97 },
                lowLunge with { Hips = (-24, -21), Lean = 35, Hand = (-92, 66), Blade = 98 }),
            Down: Blow.Swing(
                lowCoil with { Hand = (2, 112), Blade = -68, Sweep = 0.65f },
                lowLunge with { Hand = (-86, 56), Blade = 99, Sweep = 0.65f },
                lowLunge with { Lean = 38, Nod = 18, Hand = (-72, 48), Blade = 116 }),
            Up: Blow.Swing(
                lowCoil with { Hips = (8, -20), Lean = 22, Hand = (34, 60), Blade = 250, Edge = -1 },
                lowLunge with { Hips = (-18, -10), Lean = 22, Hand = (-95, 98), Blade = 95, Edge = -1 },
                highLunge with { Hips = (-8, 0), Lean = -6, Nod = -10, Hand = (-30, 185), Blade = 0, Edge = -1 }),
            Push: Blow.Drive(
                lowCoil with { Lean = -4, Twist = 0.6f, OffHand = (-10, 88), Hand = (20, 78), Blade = 60 },
                lowLunge with { Hips = (-20, -12), Lean = 26, Twist = -1, OffHand = (-105, 95), Tilt = 0, Hand = (20, 80), Blade = 55 },
                lowLunge with { Hips = (-22, -12), Lean = 28, Twist = -1, OffHand = (-112, 102), Hand = (22, 85), Blade = 48 }),
            Recoil: ReelingLow(low, hand: (72, 82), blade: 50),
            Rebound: lowCoil with { Lean = -12, Nod = -14, Hand = (2, 150), Blade = -25, OffHand = (-40, 82) });

        // Push leads with the weapon fist while the blade points up and back; the low one drives
        // OffHand from x = -10 to -105 instead.
        var highStance = new Stance(
            high,
            Thrust: Blow.Drive(
                highCoil with { Hand = (72, 162, Elbow.Back), Blade = 90 },
                highLunge with { Hand = (-86, 146), Blade = 83 },
                highLunge with { Hips = (-22, -4), Lean = 19, Hand = (-95, 145), Blade = 84 }),
            Down: Blow.Swing(
                highCoil with { Hips = (8, 0), Lean = -22, Nod = -8, Hand = (62, 178, Elbow.Back), Blade = -118, OffHand = (-48, 148) },
                highLunge with { Hips = (-20, -6), Lean = 20, Hand = (-92, 144), Blade = 72 },
                lowLunge with { Lean = 42, Nod = 24, Hand = (-74, 46), Blade = 114 }),
            Up: Blow.Swing(
                highCoil with { Lean = 8, Hand = (60, 88), Blade = 268, Edge = -1, Sweep = 0.65f },
                highLunge with { Hand = (-90, 140), Blade = 78, Edge = -1, Sweep = 0.65f },
                highLunge with { Hips = (-10, 0), Lean = -8, Nod = -14, Hand = (-20, 190), Blade = -15, Edge = -1 }),
            Push: Blow.Drive(
                highCoil with { Hand = (42, 162, Elbow.Back), Blade = -30 },
                highLunge with { Hips = (-24, -5), Lean = 22, Hand = (-105, 142), Blade = -35 },
                highLunge with { Hips = (-26, -6), Lean = 25, Hand = (-110, 136), Blade = -26 }),
            Recoil: ReelingHigh(high, hand: (95, 145, Elbow.Back), blade: -20),
            Rebound: highCoil with { Lean = -20, Nod = -18, Hand = (78, 170, Elbow.Back), Blade = -62, OffHand = (-44, 116) });

        // Made from new() and not from a guard, so Hips, Twist and Length are 0.
        Pose triumph = new() { Lean = -9, Nod = -22, Hand = (62, 176, Elbow.Back), Blade = -14, OffHand = (-56, 162), Tilt = -18 };
        return new Moveset(lowStance, highStance, triumph);
    }
}
