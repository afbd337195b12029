/*
 * Turns two poses per person, a rest and a sway, into a full set of gesture clips. Build derives
 * the throwing poses from the rest pose, loops the idle between the two, and hands the longer
 * gestures to Cheer, Drink and Cower. Clips made through From, and the throw itself, name the idle
 * as their next clip; Cower loops instead and lasts until another clip is asked for. The emperor's
 * set then passes through WithFaces, which adds his heads.
 */
namespace Harena.Game.Scenes;

/// <summary>What people at the ringside do. They throw with the far hand; the near one holds the emperor's goblet.</summary>
static class Gestures
{
    const float QuickBlend = 0.08f;

    /// <summary>Crouched and living every blow, his fists up as if he were fighting himself.</summary>
    public static AnimationSet Trainer { get; } = Build(
        rest: new() { Hips = (2, -5), Lean = 9, Nod = 2, Hand = (-20, 100), OffHand = (-50, 116) },
        sway: new() { Hips = (-2, -10), Lean = 14, Nod = 5, Hand = (-32, 102), OffHand = (-54, 102) },
        swaySeconds: 1.1f);

    /// <summary>Chin up, and swirling his wine.</summary>
    public static AnimationSet Emperor { get; } = WithFaces(Build(
        rest: new() { Lean = -4, Nod = -7, Twist = 0.5f, Hand = (-42, 105), Blade = -5, OffHand = (-26, 76) },
        sway: new() { Lean = -1, Nod = -2, Twist = 0.5f, Hand = (-46, 100), Blade = 8, OffHand = (-26, 74) },
        swaySeconds: 2.4f));

    static AnimationSet WithFaces(AnimationSet set)
    {
        // The idle clip is also the set's start and the Next of other gestures, so its calm head
        // replaces the frightened one after "Cower". Build makes new clips on each call, which
        // keeps these heads out of the trainer's set.
        set["Idle"].Frames(Rig.Head, QuickBlend, Sprite.Load("people/emperor/head"));
        set["Cower"].Frames(Rig.Head, QuickBlend, Sprite.Load("people/emperor/head-afraid"));
        return set;
    }

    static AnimationSet Build(Pose rest, Pose sway, float swaySeconds)
    {
        // The sway falls at half the period and the rest pose at both ends, so the loop closes.
        // For the trainer that is 0.55 and 1.1 seconds.
        Clip idle = new Choreography(rest, new Clip { Loops = true, Blend = 0.25f }).To(sway, swaySeconds / 2).To(rest, swaySeconds);
        // Each pose builds on an earlier one and overrides just what differs. "Prep5" passes
        // through released at WindUpTime and "Att5" starts from it, so the throw takes over
        // without a jump if it begins at that moment.
        var drawnBack = rest with { Hips = (10, -4), Lean = -20, Nod = -4, Twist = 1, OffHand = (72, 166, Elbow.Back) };
        var released = rest with { Hips = (-6, -3), Lean = 8, Twist = -1, Hand = (10, 88), OffHand = (-55, 190) };
        var spent = released with { Hips = (-14, -8), Lean = 28, Nod = 10, OffHand = (-85, 80) };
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

        // Captures idle, which must therefore be assigned before the first call.
        Choreography From(Pose start) => new(start, new Clip { Blend = QuickBlend, Next = idle });
    }

    static Clip Cheer(Choreography moves, Pose rest)
    {
        const int Pumps = 3;
        const float Beat = 0.42f;
        Pose gathered = new() { Hips = (2, -13), Lean = 8, Hand = (38, 130, Elbow.Back), OffHand = (-50, 130) };
        Pose aloft = new() { Lean = -9, Nod = -22, Hand = (46, 190, Elbow.Back), OffHand = (-42, 185) };
        // Each beat gathers at its half and peaks at its end: 0.21 and 0.42, 0.63 and 0.84, 1.05
        // and 1.26. The head then drops a little at 1.47, and the rest pose returns at 1.89.
        for (int i = 0; i < Pumps; i++) moves.To(gathered, (i + 0.5f) * Beat).To(aloft, (i + 1) * Beat, Ease.Out);
        return moves.To(aloft with { Nod = -16 }, (Pumps + 0.5f) * Beat).To(rest, (Pumps + 1.5f) * Beat);
    }

    static Clip Drink(Choreography moves, Pose rest)
    {
        var sip = rest with { Lean = -8, Nod = -14, Twist = 1, Hand = (-42, 142), Blade = -50 };
        var gulp = sip with { Lean = -14, Nod = -34, Hand = (-33, 168), Blade = -96 };
        var toast = rest with { Lean = -6, Nod = -12, Twist = 1, Hand = (-52, 142), Blade = 6 };
        // Times count from the start of the clip and must rise. The head eases to -29 at 0.8 and
        // is back at -34 by 1, because that pose is again taken from gulp: a swallow.
        return moves.To(sip, 0.3f).To(gulp, 0.65f).To(gulp with { Nod = -29 }, 0.8f).To(gulp with { Blade = -106 }, 1)
            .To(toast, 1.4f).To(toast with { Nod = -6 }, 1.7f).To(rest, 2.1f);
    }

    /// <summary>Shrinks back behind his arms, and trembles until told otherwise.</summary>
    static Clip Cower()
    {
        // Doesn't build on a rest pose, so both people cower alike. One shiver there and back
        // takes 0.14 seconds.
        Pose shrunk = new() { Hips = (8, -13), Lean = -15, Nod = -8, Hand = (-8, 98), OffHand = (-30, 156) };
        var shiver = shrunk with { Hips = (9.5f, -14), Nod = -5, Blade = 12, OffHand = (-28, 154) };
        return new Choreography(shrunk, new Clip { Loops = true, Blend = 0.15f }).To(shiver, 0.07f).To(shrunk, 0.14f);
    }
}
