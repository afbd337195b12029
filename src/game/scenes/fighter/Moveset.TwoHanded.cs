/*
 * Builds the moves of weapons held in both hands, for a low stance, a high stance and a triumph,
 * from two guards and the lunges and coils derived from them. The guards set Grip to 1 and their
 * poses inherit it, so Solve places the off hand on the haft, and moving Hand or Blade moves both
 * arms. Only the low Push and the triumph let go.
 */
namespace Harena.Game.Scenes;

sealed partial record Moveset
{
    /// <summary>Greatsword, maul or long axe: slow, wide and with the whole body behind it.</summary>
    public static Moveset TwoHanded()
    {
        // Solve puts the off hand 0.17 down the haft from the fist: right under it at Blade 0, but
        // level with it and 0.17 further back at Blade 90, so both arms limit where Hand can go.
        var low = Crouched with { Length = 1.2f, Twist = 0.3f, Hand = (-28, 74), Blade = 78, Grip = 1 };
        var high = Upright with { Length = low.Length, Twist = 0.4f, Hand = (-46, 136), Blade = 8, Grip = 1 };
        var lowLunge = low with { Hips = (-20, -20), Lean = 32, Nod = 10, Twist = 1 };
        var highLunge = high with { Hips = (-18, -4), Lean = 16, Nod = 6, Twist = 1 };
        // Twist goes back only to 0, with the shoulders 0.14 either side of the spine; at -1 they
        // would be 0.191 away, and the off arm would have further to reach to the haft.
        var lowCoil = low with { Hips = (14, -15), Lean = 2, Twist = 0 };
        var highCoil = high with { Hips = (10, -3), Lean = -12 };

        // Push throws the freed off hand from x = 10 to -125; in a blend from the guard, Grip
        // passes between 1 and 0, so the hand leaves the haft gradually. Recoil inherits Grip 1,
        // so the OffHand that ReelingLow sets does not count.
        var lowStance = new Stance(
            low,
            Thrust: Blow.Drive(
                lowCoil with { Hand = (24, 80), Blade = 94 },
                lowLunge with { Hand = (-78, 68), Blade = 95 },
                lowLunge with { Hips = (-24, -21), Lean = 35, Hand = (-88, 68), Blade = 95 }),
            Down: Blow.Swing(
                lowCoil with { Hand = (-2, 104), Blade = -72, Sweep = 0.68f },
                lowLunge with { Hand = (-82, 58), Blade = 97, Sweep = 0.68f },
                lowLunge with { Lean = 40, Nod = 20, Hand = (-78, 50), Blade = 109 }),
            Up: Blow.Swing(
                lowCoil with { Hips = (8, -20), Lean = 20, Hand = (20, 62), Blade = 258, Edge = -1 },
                lowLunge with { Hips = (-18, -10), Lean = 22, Hand = (-88, 98), Blade = 95, Edge = -1 },
                highLunge with { Hips = (-6, 0), Lean = -8, Nod = -12, Hand = (-36, 176), Blade = -12, Edge = -1 }),
            Push: Blow.Drive(
                lowCoil with { Lean = -6, Twist = 0.8f, Hand = (30, 80), Blade = 30, Grip = 0, OffHand = (10, 90) },
                lowLunge with { Hips = (-22, -12), Lean = 26, Twist = -1, Hand = (14, 78), Blade = -25, Grip = 0, OffHand = (-125, 105) },
                lowLunge with { Hips = (-25, -12), Lean = 29, Twist = -1, Hand = (14, 82), Blade = -36, Grip = 0, OffHand = (-130, 112) }),
            Recoil: ReelingLow(low, hand: (-8, 98), blade: 48),
            Rebound: lowCoil with { Lean = -14, Nod = -14, Hand = (-14, 128), Blade = -8 });

        // Down turns the blade 194 degrees over the top, from -122 to 72. Up turns it 200 degrees
        // the other way, from 280 through 180 to 80; starting at -80 instead would send it over
        // the top too.
        var highStance = new Stance(
            high,
            Thrust: Blow.Drive(
                highCoil with { Hand = (10, 112), Blade = 76 },
                highLunge with { Hand = (-80, 138), Blade = 79 },
                highLunge with { Hips = (-22, -4), Lean = 19, Hand = (-92, 140), Blade = 81 }),
            Down: Blow.Swing(
                highCoil with { Hips = (6, 0), Lean = -24, Nod = -8, Hand = (48, 184), Blade = -122 },
                highLunge with { Hips = (-20, -6), Lean = 20, Hand = (-88, 142), Blade = 72 },
                lowLunge with { Hips = (-20, -24), Lean = 44, Nod = 26, Hand = (-82, 48), Blade = 108 }),
            Up: Blow.Swing(
                highCoil with { Lean = 6, Hand = (36, 86), Blade = 280, Edge = -1, Sweep = 0.7f },
                highLunge with { Hand = (-86, 136), Blade = 80, Edge = -1, Sweep = 0.7f },
                highLunge with { Hips = (-6, 0), Lean = -12, Nod = -16, Hand = (-14, 184), Blade = -42, Edge = -1 }),
            Push: Blow.Drive(
                highCoil with { Hand = (-16, 124), Blade = -14 },
                highLunge with { Hips = (-22, -5), Lean = 20, Hand = (-96, 136), Blade = -18 },
                highLunge with { Hips = (-25, -6), Lean = 23, Hand = (-102, 134), Blade = -12 }),
            Recoil: ReelingHigh(high, hand: (-12, 146), blade: -14),
            Rebound: highCoil with { Lean = -20, Nod = -18, Hand = (6, 178), Blade = -58 });

        // Grip is left at 0, so one arm lifts the weapon and OffHand counts again.
        Pose triumph = new() { Lean = -9, Nod = -22, Hand = (62, 176, Elbow.Back), Blade = -12, OffHand = (-50, 172) };
        return new Moveset(lowStance, highStance, triumph);
    }
}
