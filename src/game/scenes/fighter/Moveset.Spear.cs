/*
 * Builds the spear's moves for both stances and a triumph, deriving lunges and coils from two
 * guards and the blows from those. All eight blows are made with Blow.Drive, which marks the hands
 * as going straight, and Blade turns by 22 degrees at most between wind-up and strike. Edge and
 * Sweep are set nowhere, which leaves them at 1 and 0.
 */
namespace Harena.Game.Scenes;

sealed partial record Moveset
{
    /// <summary>Underarm in the low stance, overarm in the high one. Only its point does real harm, so every attack is a stab.</summary>
    public static Moveset Spear()
    {
        var low = Crouched with { Length = 1.35f, Hand = (24, 76), Blade = 84 };
        var high = Upright with { Length = low.Length, Hand = (40, 183, Elbow.Back), Blade = 82 };
        // Negative x is forward and Hips are in hundredths: (-20, -20) puts Waist at (-0.2, 0.58),
        // ahead of the feet and 0.2 lower than at attention.
        var lowLunge = low with { Hips = (-20, -20), Lean = 30, Nod = 10, Twist = 1, OffHand = (-45, 72), Tilt = 10 };
        var highLunge = high with { Hips = (-16, -3), Lean = 14, Nod = 8, Twist = 1, OffHand = (-50, 102), Tilt = 10 };
        // Drawing back counts for only 0.3 of the shoulder's travel, so Twist -1 gives a
        // ShoulderSpread of 0.14 + 0.17 * 0.3 = 0.191.
        var lowCoil = low with { Hips = (14, -15), Lean = 2, Twist = -1, OffHand = (-52, 80) };
        var highCoil = high with { Hips = (10, -3), Lean = -13, Twist = -1, OffHand = (-52, 134) };

        // Push strikes with the head, so the weapon fist stays by the body at x = 0. The neck,
        // 0.65 up the torso, goes from x = 0.06 + 0.65 * sin 22° = 0.30 to -0.24 - 0.65 * sin 42°
        // = -0.67. Up strikes from highLunge because it rises out of the crouch.
        var lowStance = new Stance(
            low,
            Thrust: Blow.Drive(
                lowCoil with { Hand = (70, 80), Blade = 93 },
                lowLunge with { Hand = (-70, 68), Blade = 94 },
                lowLunge with { Hips = (-23, -21), Lean = 33, Hand = (-80, 68), Blade = 94 }),
            Down: Blow.Drive(
                lowCoil with { Lean = 12, Nod = 14, Hand = (60, 102), Blade = 116 },
                lowLunge with { Lean = 36, Nod = 22, Hand = (-72, 58), Blade = 104 },
                lowLunge with { Hips = (-22, -23), Lean = 40, Nod = 24, Hand = (-82, 52), Blade = 105 }),
            Up: Blow.Drive(
                lowCoil with { Hips = (20, -27), Lean = -8, Nod = -10, Hand = (82, 58), Blade = 70, OffHand = (-42, 72) },
                highLunge with { Hips = (-22, -8), Lean = 20, Nod = -6, Hand = (-82, 102), Blade = 74 },
                highLunge with { Hips = (-24, -2), Lean = 14, Nod = -14, Hand = (-95, 136), Blade = 62 }),
            Push: Blow.Drive(
                lowCoil with { Hips = (6, -8), Lean = -22, Nod = -34, Hand = (45, 80), Blade = 60, OffHand = (-36, 85) },
                lowLunge with { Hips = (-24, -8), Lean = 42, Nod = 52, Twist = 0, Hand = (0, 80), Blade = 74, OffHand = (-62, 55) },
                lowLunge with { Hips = (-26, -10), Lean = 48, Nod = 62, Twist = 0, Hand = (0, 82), Blade = 78, OffHand = (-62, 50) }),
            Recoil: ReelingLow(low, hand: (72, 82), blade: 58),
            Rebound: lowCoil with { Lean = -14, Nod = -14, Hand = (66, 90), Blade = 34, OffHand = (-40, 82) });

        // Down brings the fist from a height of 188 to 98 and ends on lowLunge, yet Blade stays
        // between 106 and 116, so the point leads all the way. Push shoves with the off hand, from
        // x = -16 to -105.
        var highStance = new Stance(
            high,
            Thrust: Blow.Drive(
                highCoil with { Hand = (82, 164, Elbow.Back), Blade = 90 },
                highLunge with { Hand = (-70, 164), Blade = 92 },
                highLunge with { Hips = (-20, -4), Lean = 17, Hand = (-82, 158), Blade = 92 }),
            Down: Blow.Drive(
                highCoil with { Hips = (6, 0), Lean = -20, Nod = 8, Hand = (56, 188, Elbow.Back), Blade = 116, OffHand = (-50, 120) },
                highLunge with { Hips = (-20, -8), Lean = 24, Nod = 18, Hand = (-86, 142), Blade = 106 },
                lowLunge with { Lean = 36, Nod = 22, Hand = (-100, 98), Blade = 112 }),
            Up: Blow.Drive(
                highCoil with { Nod = -10, Hand = (72, 100, Elbow.Back), Blade = 68 },
                highLunge with { Nod = -8, Hand = (-74, 134), Blade = 74 },
                highLunge with { Hips = (-20, 0), Nod = -12, Hand = (-84, 146), Blade = 72 }),
            Push: Blow.Drive(
                highCoil with { Twist = 0.5f, Hand = (36, 170, Elbow.Back), Blade = 30, OffHand = (-16, 120) },
                highLunge with { Hips = (-20, -5), Lean = 20, Twist = 0, Hand = (-58, 110), Blade = 8, OffHand = (-105, 132), Tilt = 0 },
                highLunge with { Hips = (-23, -6), Lean = 23, Twist = 0, Hand = (-64, 105), Blade = 10, OffHand = (-115, 132) }),
            Recoil: ReelingHigh(high, hand: (92, 152, Elbow.Back), blade: 52),
            Rebound: highCoil with { Lean = -20, Nod = -18, Hand = (78, 170, Elbow.Back), Blade = 26, OffHand = (-44, 116) });

        // Length stays 0 here, which counts only in a blend that starts from this pose.
        Pose triumph = new() { Lean = -9, Nod = -22, Hand = (62, 176, Elbow.Back), Blade = -10, OffHand = (-56, 162), Tilt = -18 };
        return new Moveset(lowStance, highStance, triumph);
    }
}
