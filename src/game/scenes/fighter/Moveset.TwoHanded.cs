namespace Harena.Game.Scenes;

sealed partial record Moveset
{
    /// <summary>Greatsword, maul or long axe: slow, wide and with the whole body behind it.</summary>
    public static Moveset TwoHanded()
    {
        Pose low = new() { Length = 1.2f, Hips = new(0.03f, -0.13f), Lean = 15, Nod = 2, Twist = 0.3f, Hand = new(-0.28f, 0.74f), Blade = 78, Grip = 1 };
        var high = low with { Hips = new(0, -0.015f), Lean = -3, Nod = 2, Twist = 0.4f, Hand = new(-0.46f, 1.36f), Blade = 8, Grip = 1 };
        var lowLunge = low with { Hips = new(-0.2f, -0.2f), Lean = 32, Nod = 10, Twist = 1 };
        var highLunge = high with { Hips = new(-0.18f, -0.04f), Lean = 16, Nod = 6, Twist = 1 };
        var lowCoil = low with { Hips = new(0.14f, -0.15f), Lean = 2, Twist = 0 };
        var highCoil = high with { Hips = new(0.1f, -0.03f), Lean = -12 };

        return new Moveset(
            new Stance(
                low,
                Thrust: new(
                    lowCoil with { Hand = new(0.24f, 0.8f), Blade = 94 },
                    lowLunge with { Hand = new(-0.78f, 0.68f), Blade = 95 },
                    lowLunge with { Hips = new(-0.24f, -0.21f), Lean = 35, Hand = new(-0.88f, 0.68f), Blade = 95 }),
                Down: new(
                    lowCoil with { Hand = new(-0.02f, 1.04f), Blade = -72, Sweep = 0.68f },
                    lowLunge with { Hand = new(-0.82f, 0.58f), Blade = 97, Sweep = 0.68f },
                    lowLunge with { Lean = 40, Nod = 20, Hand = new(-0.78f, 0.5f), Blade = 109 })
                { IsSwing = true },
                Up: new(
                    lowCoil with { Hips = new(0.08f, -0.2f), Lean = 20, Hand = new(0.2f, 0.62f), Blade = 258, Edge = -1 },
                    lowLunge with { Hips = new(-0.18f, -0.1f), Lean = 22, Hand = new(-0.88f, 0.98f), Blade = 95, Edge = -1 },
                    highLunge with { Hips = new(-0.06f, 0), Lean = -8, Nod = -12, Hand = new(-0.36f, 1.76f), Blade = -12, Edge = -1 })
                { IsSwing = true },
                Push: new(
                    lowCoil with { Lean = -6, Twist = 0.8f, Hand = new(0.3f, 0.8f), Blade = 30, Grip = 0, OffHand = new(0.1f, 0.9f) },
                    lowLunge with { Hips = new(-0.22f, -0.12f), Lean = 26, Twist = -1, Hand = new(0.14f, 0.78f), Blade = -25, Grip = 0, OffHand = new(-1.25f, 1.05f) },
                    lowLunge with { Hips = new(-0.25f, -0.12f), Lean = 29, Twist = -1, Hand = new(0.14f, 0.82f), Blade = -36, Grip = 0, OffHand = new(-1.3f, 1.12f) }),
                Recoil: low with { Hips = new(0.16f, -0.1f), Lean = -20, Nod = -32, Hand = new(-0.08f, 0.98f), Blade = 48 },
                Rebound: lowCoil with { Lean = -14, Nod = -14, Hand = new(-0.14f, 1.28f), Blade = -8 }),
            new Stance(
                high,
                Thrust: new(
                    highCoil with { Hand = new(0.1f, 1.12f), Blade = 76 },
                    highLunge with { Hand = new(-0.8f, 1.38f), Blade = 79 },
                    highLunge with { Hips = new(-0.22f, -0.04f), Lean = 19, Hand = new(-0.92f, 1.4f), Blade = 81 }),
                Down: new(
                    highCoil with { Hips = new(0.06f, 0), Lean = -24, Nod = -8, Hand = new(0.48f, 1.84f), Blade = -122 },
                    highLunge with { Hips = new(-0.2f, -0.06f), Lean = 20, Hand = new(-0.88f, 1.42f), Blade = 72 },
                    lowLunge with { Hips = new(-0.2f, -0.24f), Lean = 44, Nod = 26, Hand = new(-0.82f, 0.48f), Blade = 108 })
                { IsSwing = true },
                Up: new(
                    highCoil with { Lean = 6, Hand = new(0.36f, 0.86f), Blade = 280, Edge = -1, Sweep = 0.7f },
                    highLunge with { Hand = new(-0.86f, 1.36f), Blade = 80, Edge = -1, Sweep = 0.7f },
                    highLunge with { Hips = new(-0.06f, 0), Lean = -12, Nod = -16, Hand = new(-0.14f, 1.84f), Blade = -42, Edge = -1 })
                { IsSwing = true },
                Push: new(
                    highCoil with { Hand = new(-0.16f, 1.24f), Blade = -14 },
                    highLunge with { Hips = new(-0.22f, -0.05f), Lean = 20, Hand = new(-0.96f, 1.36f), Blade = -18 },
                    highLunge with { Hips = new(-0.25f, -0.06f), Lean = 23, Hand = new(-1.02f, 1.34f), Blade = -12 }),
                Recoil: high with { Hips = new(0.13f, -0.03f), Lean = -26, Nod = -40, Hand = new(-0.12f, 1.46f), Blade = -14 },
                Rebound: highCoil with { Lean = -20, Nod = -18, Hand = new(0.06f, 1.78f), Blade = -58 }),
            Triumph: new() { Lean = -9, Nod = -22, Hand = new(0.62f, 1.76f, Elbow.Back), Blade = -12, OffHand = new(-0.5f, 1.72f) });
    }
}
