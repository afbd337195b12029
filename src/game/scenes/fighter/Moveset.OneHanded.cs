namespace Harena.Game.Scenes;

sealed partial record Moveset
{
    /// <summary>Sword, mace or axe, with a shield: quick, and carried above the head in the high stance.</summary>
    public static Moveset OneHanded()
    {
        Pose low = new() { Length = 0.9f, Hips = new(0.03f, -0.13f), Lean = 15, Nod = 2, Hand = new(0.06f, 0.76f), Blade = 76, OffHand = new(-0.55f, 0.72f), ShieldTilt = -6 };
        var high = low with { Hips = new(0, -0.015f), Lean = -3, Nod = 2, Hand = new(0.47f, 1.74f, Elbow.Back), Blade = 42, OffHand = new(-0.64f, 1.44f), ShieldTilt = -6 };
        var lowLunge = low with { Hips = new(-0.2f, -0.2f), Lean = 32, Nod = 10, Twist = 1, OffHand = new(-0.45f, 0.72f), ShieldTilt = 10 };
        var highLunge = high with { Hips = new(-0.18f, -0.04f), Lean = 16, Nod = 6, Twist = 1, OffHand = new(-0.5f, 1.02f), ShieldTilt = 10 };
        var lowCoil = low with { Hips = new(0.13f, -0.15f), Lean = 4, Twist = -1, OffHand = new(-0.52f, 0.8f) };
        var highCoil = high with { Hips = new(0.1f, -0.03f), Lean = -12, Twist = -1, OffHand = new(-0.52f, 1.34f) };

        return new Moveset(
            new Stance(
                low,
                Thrust: new(
                    lowCoil with { Hand = new(0.56f, 0.78f), Blade = 97 },
                    lowLunge with { Hand = new(-0.84f, 0.66f), Blade = 97 },
                    lowLunge with { Hips = new(-0.24f, -0.21f), Lean = 35, Hand = new(-0.92f, 0.66f), Blade = 98 }),
                Down: new(
                    lowCoil with { Hand = new(0.02f, 1.12f), Blade = -68, Sweep = 0.65f },
                    lowLunge with { Hand = new(-0.86f, 0.56f), Blade = 99, Sweep = 0.65f },
                    lowLunge with { Lean = 38, Nod = 18, Hand = new(-0.72f, 0.48f), Blade = 116 })
                { IsSwing = true },
                Up: new(
                    lowCoil with { Hips = new(0.08f, -0.2f), Lean = 22, Hand = new(0.34f, 0.6f), Blade = 250, Edge = -1 },
                    lowLunge with { Hips = new(-0.18f, -0.1f), Lean = 22, Hand = new(-0.95f, 0.98f), Blade = 95, Edge = -1 },
                    high with { Hips = new(-0.08f, 0), Lean = -6, Nod = -10, Twist = 0.6f, Hand = new(-0.3f, 1.85f), Blade = 0, Edge = -1, OffHand = new(-0.55f, 1.1f) })
                { IsSwing = true },
                Push: new(
                    lowCoil with { Lean = -4, Twist = 0.6f, OffHand = new(-0.1f, 0.88f), Hand = new(0.2f, 0.78f), Blade = 60 },
                    lowLunge with { Hips = new(-0.2f, -0.12f), Lean = 26, Twist = -1, OffHand = new(-1.05f, 0.95f), ShieldTilt = 0, Hand = new(0.2f, 0.8f), Blade = 55 },
                    lowLunge with { Hips = new(-0.22f, -0.12f), Lean = 28, Twist = -1, OffHand = new(-1.12f, 1.02f), ShieldTilt = -8, Hand = new(0.22f, 0.85f), Blade = 48 }),
                Recoil: low with { Hips = new(0.16f, -0.1f), Lean = -20, Nod = -32, Hand = new(0.72f, 0.82f), Blade = 50, OffHand = new(-0.34f, 1.02f), ShieldTilt = -28 },
                Rebound: lowCoil with { Lean = -12, Nod = -14, Hand = new(0.02f, 1.5f), Blade = -25, OffHand = new(-0.4f, 0.82f) }),
            new Stance(
                high,
                Thrust: new(
                    highCoil with { Hand = new(0.72f, 1.62f, Elbow.Back), Blade = 90 },
                    highLunge with { Hand = new(-0.86f, 1.46f), Blade = 83 },
                    highLunge with { Hips = new(-0.22f, -0.04f), Lean = 19, Hand = new(-0.95f, 1.45f), Blade = 84 }),
                Down: new(
                    highCoil with { Hips = new(0.08f, 0), Lean = -22, Nod = -8, Hand = new(0.62f, 1.78f, Elbow.Back), Blade = -118, OffHand = new(-0.48f, 1.48f) },
                    highLunge with { Hips = new(-0.2f, -0.06f), Lean = 20, Hand = new(-0.92f, 1.44f), Blade = 72 },
                    lowLunge with { Lean = 42, Nod = 24, Hand = new(-0.74f, 0.46f), Blade = 114 })
                { IsSwing = true },
                Up: new(
                    highCoil with { Lean = 8, Hand = new(0.6f, 0.88f), Blade = 268, Edge = -1, Sweep = 0.65f },
                    highLunge with { Hand = new(-0.9f, 1.4f), Blade = 78, Edge = -1, Sweep = 0.65f },
                    highLunge with { Hips = new(-0.1f, 0), Lean = -8, Nod = -14, Hand = new(-0.2f, 1.9f), Blade = -15, Edge = -1 })
                { IsSwing = true },
                Push: new(
                    highCoil with { Hand = new(0.42f, 1.62f, Elbow.Back), Blade = -30 },
                    highLunge with { Hips = new(-0.24f, -0.05f), Lean = 22, Hand = new(-1.05f, 1.42f), Blade = -35 },
                    highLunge with { Hips = new(-0.26f, -0.06f), Lean = 25, Hand = new(-1.1f, 1.36f), Blade = -26 }),
                Recoil: high with { Hips = new(0.13f, -0.03f), Lean = -26, Nod = -40, Hand = new(0.95f, 1.45f, Elbow.Back), Blade = -20, OffHand = new(-0.32f, 1.4f), ShieldTilt = -30 },
                Rebound: highCoil with { Lean = -20, Nod = -18, Hand = new(0.78f, 1.7f, Elbow.Back), Blade = -62, OffHand = new(-0.44f, 1.16f) }),
            Triumph: new() { Lean = -9, Nod = -22, Hand = new(0.62f, 1.76f, Elbow.Back), Blade = -14, OffHand = new(-0.56f, 1.62f), ShieldTilt = -18 });
    }
}
