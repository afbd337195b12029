namespace Harena.Game.Scenes;

sealed partial record Moveset
{
    /// <summary>Underarm in the low stance, overarm in the high one. Only its point does real harm, so every attack is a stab.</summary>
    public static Moveset Spear()
    {
        Pose low = new() { Length = 1.35f, Hips = new(0.03f, -0.13f), Lean = 14, Nod = 2, Hand = new(0.24f, 0.76f), Blade = 84, OffHand = new(-0.55f, 0.72f), ShieldTilt = -6 };
        var high = low with { Hips = new(0, -0.015f), Lean = -2, Nod = 3, Hand = new(0.4f, 1.83f, Elbow.Back), Blade = 82, OffHand = new(-0.64f, 1.4f), ShieldTilt = -6 };
        var lowLunge = low with { Hips = new(-0.2f, -0.2f), Lean = 30, Nod = 10, Twist = 1, OffHand = new(-0.45f, 0.72f), ShieldTilt = 10 };
        var highLunge = high with { Hips = new(-0.16f, -0.03f), Lean = 14, Nod = 8, Twist = 1, OffHand = new(-0.5f, 1.02f), ShieldTilt = 10 };
        var lowCoil = low with { Hips = new(0.14f, -0.15f), Lean = 2, Twist = -1, OffHand = new(-0.52f, 0.8f) };
        var highCoil = high with { Hips = new(0.1f, -0.03f), Lean = -13, Twist = -1, OffHand = new(-0.52f, 1.34f) };

        return new Moveset(
            new Stance(
                low,
                Thrust: new(
                    lowCoil with { Hand = new(0.7f, 0.8f), Blade = 93 },
                    lowLunge with { Hand = new(-0.7f, 0.68f), Blade = 94 },
                    lowLunge with { Hips = new(-0.23f, -0.21f), Lean = 33, Hand = new(-0.8f, 0.68f), Blade = 94 }),
                Down: new(
                    lowCoil with { Lean = 12, Nod = 14, Hand = new(0.6f, 1.02f), Blade = 116 },
                    lowLunge with { Lean = 36, Nod = 22, Hand = new(-0.72f, 0.58f), Blade = 104 },
                    lowLunge with { Hips = new(-0.22f, -0.23f), Lean = 40, Nod = 24, Hand = new(-0.82f, 0.52f), Blade = 105 }),
                Up: new(
                    lowCoil with { Hips = new(0.2f, -0.27f), Lean = -8, Nod = -10, Hand = new(0.82f, 0.58f), Blade = 70, OffHand = new(-0.42f, 0.72f) },
                    highLunge with { Hips = new(-0.22f, -0.08f), Lean = 20, Nod = -6, Hand = new(-0.82f, 1.02f), Blade = 74 },
                    highLunge with { Hips = new(-0.24f, -0.02f), Lean = 14, Nod = -14, Hand = new(-0.95f, 1.36f), Blade = 62 }),
                Push: new(
                    lowCoil with { Hips = new(0.06f, -0.08f), Lean = -22, Nod = -34, Hand = new(0.45f, 0.8f), Blade = 60, OffHand = new(-0.36f, 0.85f) },
                    lowLunge with { Hips = new(-0.24f, -0.08f), Lean = 42, Nod = 52, Twist = 0, Hand = new(0, 0.8f), Blade = 74, OffHand = new(-0.62f, 0.55f) },
                    lowLunge with { Hips = new(-0.26f, -0.1f), Lean = 48, Nod = 62, Twist = 0, Hand = new(0, 0.82f), Blade = 78, OffHand = new(-0.62f, 0.5f) }),
                Recoil: low with { Hips = new(0.16f, -0.1f), Lean = -20, Nod = -32, Hand = new(0.72f, 0.82f), Blade = 58, OffHand = new(-0.34f, 1.02f), ShieldTilt = -28 },
                Rebound: lowCoil with { Lean = -14, Nod = -14, Hand = new(0.66f, 0.9f), Blade = 34, OffHand = new(-0.4f, 0.82f) }),
            new Stance(
                high,
                Thrust: new(
                    highCoil with { Hand = new(0.82f, 1.64f, Elbow.Back), Blade = 90 },
                    highLunge with { Hand = new(-0.7f, 1.64f), Blade = 92 },
                    highLunge with { Hips = new(-0.2f, -0.04f), Lean = 17, Hand = new(-0.82f, 1.58f), Blade = 92 }),
                Down: new(
                    highCoil with { Hips = new(0.06f, 0), Lean = -20, Nod = 8, Hand = new(0.56f, 1.88f, Elbow.Back), Blade = 116, OffHand = new(-0.5f, 1.2f) },
                    highLunge with { Hips = new(-0.2f, -0.08f), Lean = 24, Nod = 18, Hand = new(-0.86f, 1.42f), Blade = 106 },
                    lowLunge with { Lean = 36, Nod = 22, Hand = new(-1, 0.98f), Blade = 112 }),
                Up: new(
                    highCoil with { Nod = -10, Hand = new(0.72f, 1, Elbow.Back), Blade = 68 },
                    highLunge with { Nod = -8, Hand = new(-0.74f, 1.34f), Blade = 74 },
                    highLunge with { Hips = new(-0.2f, 0), Nod = -12, Hand = new(-0.84f, 1.46f), Blade = 72 }),
                Push: new(
                    highCoil with { Twist = 0.5f, Hand = new(0.36f, 1.7f, Elbow.Back), Blade = 30, OffHand = new(-0.16f, 1.2f) },
                    highLunge with { Hips = new(-0.2f, -0.05f), Lean = 20, Twist = 0, Hand = new(-0.58f, 1.1f), Blade = 8, OffHand = new(-1.05f, 1.32f), ShieldTilt = 0 },
                    highLunge with { Hips = new(-0.23f, -0.06f), Lean = 23, Twist = 0, Hand = new(-0.64f, 1.05f), Blade = 10, OffHand = new(-1.15f, 1.32f), ShieldTilt = -6 }),
                Recoil: high with { Hips = new(0.13f, -0.03f), Lean = -26, Nod = -40, Hand = new(0.92f, 1.52f, Elbow.Back), Blade = 52, OffHand = new(-0.32f, 1.4f), ShieldTilt = -30 },
                Rebound: highCoil with { Lean = -20, Nod = -18, Hand = new(0.78f, 1.7f, Elbow.Back), Blade = 26, OffHand = new(-0.44f, 1.16f) }),
            Triumph: new() { Lean = -9, Nod = -22, Hand = new(0.62f, 1.76f, Elbow.Back), Blade = -10, OffHand = new(-0.56f, 1.62f), ShieldTilt = -18 });
    }
}
