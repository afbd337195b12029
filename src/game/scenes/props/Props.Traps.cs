/*
 * Builds the three pit traps and the clips that show their warning and strike. BuildTraps makes
 * one animation set, and BuildTrap assembles each trap's pieces, gives it an animator on that
 * shared set and adds a Trap with matching durations. The clips reach the pieces by the path
 * constants, so the hierarchy and those paths must change together. The strike starts from the
 * values on which the warning ends.
 */
namespace Harena.Game.Scenes;

public static partial class Props
{
    const int TrapDamage = 7;

    /// <summary>The warning is long enough to be noticed and hopped away from.</summary>
    const float WarningSeconds = 1, StrikeSeconds = 0.45f;

    /// <summary>How much of the spikes shows through the grate during the warning.</summary>
    const float Bared = 0.26f;

    /// <summary>
    /// Paths as seen from the trap. The spikes are a child of the grate, so they shake and jump
    /// with it.
    /// </summary>
    const string Grate = "Grate", Spikes = Grate + "/Spikes", Glow = "Glow", Dust = "Dust";

    static readonly string[] TrapNames = ["TrapCentre", "TrapLeft", "TrapRight"];

    static void BuildTraps(Node manager)
    {
        // Without keys of its own, this serves both as the set's start and as "off".
        var resting = new Clip { Blend = 0.3f };
        var cycle = new AnimationSet(resting) { ["off"] = resting, ["prep"] = TrapWarning(), ["att"] = TrapStrike() };
        manager.Add(new TrapManager { trap = [.. TrapNames.Select(name => BuildTrap(Pooled(manager, name), cycle))] });
    }

    static Trap BuildTrap(Node trap, AnimationSet cycle)
    {
        var grate = TrapPiece(trap, Grate, "plate", SortingLayers.Ground, 1);
        // A scale of (1, 0) flattens the spikes to nothing, and the glow and dust start
        // transparent, so an idle trap shows just its grate.
        TrapPiece(grate, "Spikes", "spikes", SortingLayers.Default, FrontOrder, y: -0.02f).LocalScale = Vector2.UnitX;
        TrapPiece(trap, Glow, "glow", SortingLayers.Ground, 2).Tinted(Color.Transparent);
        TrapPiece(trap, Dust, "dust", SortingLayers.Effects, 0, y: 0.1f).Tinted(Color.Transparent);
        trap.Add(new Animator(cycle));
        return trap.Add(new Trap
        {
            damage = TrapDamage,
            prepareDuration = WarningSeconds,
            attackDuration = StrikeSeconds,
            layerMask = Layers.P1 | Layers.P2,
        });
    }

    /// <summary>
    /// Returns the node rather than the renderer, so that callers can tint it, scale it or hang
    /// another piece on it.
    /// </summary>
    static Node TrapPiece(Node parent, string name, string picture, int layer, int order, float y = 0) =>
        parent.Child(name, y: y)
            .Add(new SpriteRenderer { Sprite = Sprite.Load("props/trap-" + picture), SortingLayer = layer, SortingOrder = order }).tr;

    /// <summary>The points come up, the pit flashes ever faster, and the grate rattles ever harder.</summary>
    static Clip TrapWarning()
    {
        const int Rattles = 22;
        // The spikes sink back to 0.13, where the strike picks them up. The glow peaks at 0.1,
        // 0.45, 0.7 and 0.88, with gaps of 0.35, 0.25 and 0.18 seconds.
        var clip = new Clip()
            .Keys(Spikes, Channel.ScaleY, (0, 0), (0.16f, Bared, Ease.Overshoot), (0.85f, Bared), (WarningSeconds, Bared / 2))
            .Keys(Glow, Channel.Alpha, (0, 0), (0.1f, 1), (0.3f, 0.35f), (0.45f, 1), (0.58f, 0.4f), (0.7f, 1), (0.79f, 0.5f), (0.88f, 1));
        for (int i = 0; i <= Rattles; i++)
        {
            // Cast first, since whole-number division would give 0 until the last step. Step 11
            // lands at 0.5 seconds with an offset of -0.0125, step 22 at 1 second with 0.025.
            float share = (float)i / Rattles;
            clip.Keys(Grate, Channel.X, (share * WarningSeconds, (i % 2 == 0 ? 1 : -1) * 0.025f * share));
        }
        return clip;
    }

    /// <summary>
    /// The spikes shoot to 1.3 in 0.05 seconds and settle at 1.1 by 0.28. The longest tracks end at
    /// 0.4, within the 0.45 seconds of the strike.
    /// </summary>
    static Clip TrapStrike() => new Clip()
        .Keys(Spikes, Channel.ScaleY, (0, Bared / 2), (0.05f, 1.3f, Ease.Out), (0.13f, 1.05f), (0.2f, 1.16f), (0.28f, 1.1f))
        .Keys(Grate, Channel.Y, (0, 0), (0.05f, 0.04f, Ease.Out), (0.14f, 0, Ease.In))
        .Keys(Glow, Channel.Alpha, (0, 1), (0.3f, 0))
        .Keys(Dust, Channel.Alpha, (0, 1), (0.4f, 0, Ease.In))
        .Scale(Dust, (0, 0.7f), (0.4f, 1.35f, Ease.Out));
}
