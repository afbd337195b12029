namespace Harena.Game.Scenes;

public static partial class Props
{
    const int TrapDamage = 7;

    /// <summary>The warning is long enough to be noticed and hopped away from.</summary>
    const float WarningSeconds = 1, StrikeSeconds = 0.45f;

    /// <summary>How much of the spikes shows through the grate at rest, and during the warning.</summary>
    const float Sunk = 0.06f, Bared = 0.26f;

    const string Grate = "Grate", Spikes = Grate + "/Spikes", Glow = "Glow", Dust = "Dust";

    static readonly string[] TrapNames = ["TrapCentre", "TrapLeft", "TrapRight"];

    static void BuildTraps(Node manager)
    {
        var resting = new Clip { Blend = 0.3f };
        var cycle = new AnimationSet(resting) { ["off"] = resting, ["prep"] = TrapWarning(), ["att"] = TrapStrike() };
        manager.Add(new TrapManager { trap = [.. TrapNames.Select(name => BuildTrap(Pooled(manager, name), cycle))] });
    }

    static Trap BuildTrap(Node trap, AnimationSet cycle)
    {
        trap.Child(Grate).Add(new SpriteRenderer { Sprite = Sprite.Load("props/trap-plate"), SortingLayer = SortingLayers.Ground, SortingOrder = 1 });
        trap.Child(Glow).Add(new SpriteRenderer { Sprite = Sprite.Load("props/trap-glow"), SortingLayer = SortingLayers.Ground, SortingOrder = 2, Color = Color.Transparent });
        var spikes = trap.Find(Grate).Child("Spikes", y: -0.02f);
        spikes.LocalScale = new Vector2(1, Sunk);
        spikes.Add(new SpriteRenderer { Sprite = Sprite.Load("props/trap-spikes"), SortingOrder = FrontOrder, Color = Color.Transparent });
        trap.Child(Dust, y: 0.1f).Add(new SpriteRenderer { Sprite = Sprite.Load("props/trap-dust"), SortingLayer = SortingLayers.Effects, Color = Color.Transparent });
        trap.Add(new Animator(cycle));
        return trap.Add(new Trap
        {
            damage = TrapDamage,
            prepareDuration = WarningSeconds,
            attackDuration = StrikeSeconds,
            layerMask = Layers.P1 | Layers.P2,
        });
    }

    /// <summary>The points come up, the pit flashes ever faster, and the grate rattles ever harder.</summary>
    static Clip TrapWarning()
    {
        const int Rattles = 22;
        var clip = new Clip()
            .Keys(Spikes, Channel.Alpha, (0, 0), (0.05f, 1))
            .Keys(Spikes, Channel.ScaleY, (0, Sunk), (0.16f, Bared, Ease.Overshoot), (WarningSeconds - 0.15f, Bared), (WarningSeconds, 2 * Sunk))
            .Keys(Glow, Channel.Alpha, (0, 0), (0.1f, 1), (0.3f, 0.35f), (0.45f, 1), (0.58f, 0.4f), (0.7f, 1), (0.79f, 0.5f), (0.88f, 1));
        for (int i = 0; i <= Rattles; i++)
        {
            float share = (float)i / Rattles;
            clip.Keys(Grate, Channel.X, (share * WarningSeconds, (i % 2 == 0 ? 1 : -1) * 0.025f * share));
        }
        return clip;
    }

    static Clip TrapStrike() => new Clip()
        .Keys(Spikes, Channel.Alpha, (0, 1))
        .Keys(Spikes, Channel.ScaleY, (0, Bared), (0.05f, 1.3f, Ease.Out), (0.13f, 1.05f), (0.2f, 1.16f), (0.28f, 1.1f))
        .Keys(Grate, Channel.Y, (0, 0), (0.05f, 0.04f, Ease.Out), (0.14f, 0, Ease.In))
        .Keys(Glow, Channel.Alpha, (0, 1), (0.3f, 0))
        .Keys(Dust, Channel.Alpha, (0, 1), (0.4f, 0, Ease.In))
        .Scale(Dust, (0, 0.7f), (0.4f, 1.35f, Ease.Out));
}
