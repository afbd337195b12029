namespace Harena.Game.Scenes;

/// <summary>What people at the ringside do. They throw with the far hand; the near one holds the emperor's goblet.</summary>
static class Gestures
{
    const float QuickBlend = 0.08f;

    /// <summary>Crouched and living every blow, his fists up as if he were fighting himself.</summary>
    public static AnimationSet Trainer { get; } = Build(
        rest: new() { Hips = new(0.02f, -0.05f), Lean = 9, Nod = 2, Hand = new(-0.2f, 1), OffHand = new(-0.5f, 1.16f) },
        sway: new() { Hips = new(-0.02f, -0.1f), Lean = 14, Nod = 5, Hand = new(-0.32f, 1.02f), OffHand = new(-0.54f, 1.02f) },
        swaySeconds: 1.1f);

    /// <summary>Chin up, and swirling his wine.</summary>
    public static AnimationSet Emperor { get; } = WithFaces(Build(
        rest: new() { Lean = -4, Nod = -7, Twist = 0.5f, Hand = new(-0.42f, 1.05f), Blade = -5, OffHand = new(-0.26f, 0.76f) },
        sway: new() { Lean = -1, Nod = -2, Twist = 0.5f, Hand = new(-0.46f, 1), Blade = 8, OffHand = new(-0.26f, 0.74f) },
        swaySeconds: 2.4f));

    static AnimationSet WithFaces(AnimationSet set)
    {
        set["Idle"].Frames(Rig.Head, QuickBlend, Sprite.Load("people/emperor/head"));
        set["Cower"].Frames(Rig.Head, QuickBlend, Sprite.Load("people/emperor/head-afraid"));
        return set;
    }

    static AnimationSet Build(Pose rest, Pose sway, float swaySeconds)
    {
        Clip idle = new Choreography(rest, new Clip { Loops = true, Blend = 0.25f }).To(sway, swaySeconds / 2).To(rest, swaySeconds);
        var drawnBack = rest with { Hips = new(0.1f, -0.04f), Lean = -20, Nod = -4, Twist = 1, OffHand = new(0.72f, 1.66f, Elbow.Back) };
        var released = rest with { Hips = new(-0.06f, -0.03f), Lean = 8, Twist = -1, Hand = new(0.1f, 0.88f), OffHand = new(-0.55f, 1.9f) };
        var spent = released with { Hips = new(-0.14f, -0.08f), Lean = 28, Nod = 10, OffHand = new(-0.85f, 0.8f) };
        return new AnimationSet(idle)
        {
            ["Idle"] = idle,
            // Things leave from where the hand is, so the wind-up already brings the arm over. It ends at rest, in case the battle does.
            ["Prep5"] = From(rest).To(drawnBack, 0.22f).To(drawnBack, 0.3f).To(released, Game.Trainer.WindUpTime, Ease.In).To(rest, 1.2f),
            ["Att5"] = new Choreography(released, new Clip { Next = idle }).To(spent, 0.18f, Ease.Out).To(rest, 0.7f),
            ["Cheer"] = Cheer(From(rest), rest),
            ["Drink"] = Drink(From(rest), rest),
            ["Cower"] = Cower(),
        };

        Choreography From(Pose start) => new(start, new Clip { Blend = QuickBlend, Next = idle });
    }

    static Clip Cheer(Choreography moves, Pose rest)
    {
        const int Pumps = 3;
        const float Beat = 0.42f;
        Pose gathered = new() { Hips = new(0.02f, -0.13f), Lean = 8, Hand = new(0.38f, 1.3f, Elbow.Back), OffHand = new(-0.5f, 1.3f) };
        Pose aloft = new() { Lean = -9, Nod = -22, Hand = new(0.46f, 1.9f, Elbow.Back), OffHand = new(-0.42f, 1.85f) };
        for (int i = 0; i < Pumps; i++) moves.To(gathered, (i + 0.5f) * Beat).To(aloft, (i + 1) * Beat, Ease.Out);
        return moves.To(aloft with { Nod = -16 }, (Pumps + 0.5f) * Beat).To(rest, (Pumps + 1.5f) * Beat);
    }

    static Clip Drink(Choreography moves, Pose rest)
    {
        var sip = rest with { Lean = -8, Nod = -14, Twist = 1, Hand = new(-0.42f, 1.42f), Blade = -50 };
        var gulp = sip with { Lean = -14, Nod = -34, Hand = new(-0.33f, 1.68f), Blade = -96 };
        var toast = rest with { Lean = -6, Nod = -12, Twist = 1, Hand = new(-0.52f, 1.42f), Blade = 6 };
        return moves.To(sip, 0.3f).To(gulp, 0.65f).To(gulp with { Nod = -29 }, 0.8f).To(gulp with { Blade = -106 }, 1)
            .To(toast, 1.4f).To(toast with { Nod = -6 }, 1.7f).To(rest, 2.1f);
    }

    /// <summary>Shrinks back behind his arms, and trembles until told otherwise.</summary>
    static Clip Cower()
    {
        Pose shrunk = new() { Hips = new(0.08f, -0.13f), Lean = -15, Nod = -8, Hand = new(-0.08f, 0.98f), OffHand = new(-0.3f, 1.56f) };
        var shiver = shrunk with { Hips = new(0.095f, -0.14f), Nod = -5, Blade = 12, OffHand = new(-0.28f, 1.54f) };
        return new Choreography(shrunk, new Clip { Loops = true, Blend = 0.15f }).To(shiver, 0.07f).To(shrunk, 0.14f);
    }
}
