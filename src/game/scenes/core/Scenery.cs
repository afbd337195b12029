/*
 * Builds an arena's backdrop from its layout and animates the pictures that move. Build walks the
 * layers in file order, picks a parent and one AnimationSet for each, and has Place create a node
 * per copy. OutOfStep then gives each moving copy its own Animator over the shared set. Only the
 * animators of layers with a Cheer picture are returned, since their set alone answers
 * Arena.ReactTrigger.
 */
namespace Harena.Game.Scenes;

/// <summary>Turns an <see cref="ArenaLayout"/> into pictures, some of which move.</summary>
public static class Scenery
{
    /// <summary>The pitch of a picture that lies on the ground.</summary>
    public const float LyingFlat = 90;

    /// <summary>Fills <paramref name="parent"/> with the children "Decs", "Decs/Dummies" and "Crowd".</summary>
    /// <returns>The blocks of the crowd.</returns>
    public static List<Animator> Build(Node parent, string layout)
    {
        Node decorations = parent.Child("Decs"), dummies = decorations.Child("Dummies"), stands = parent.Child("Crowd");
        List<Animator> crowd = [];
        foreach (var (order, layer) in ArenaLayout.Load(layout).Layers.Index())
        {
            // Cheer is tested first, so such a layer joins the crowd even if Dummies is set too.
            var group = layer.Cheer != null ? stands : layer.Dummies ? dummies : decorations;
            var movement = MovementOf(layer);
            for (int copy = 0; copy < layer.Count; copy++)
            {
                // Centres the row on X: Count 4, Step 2 and X 1 give offsets -3, -1, 1 and 3, so
                // places -2, 0, 2 and 4. The 2f keeps the half steps of an even count.
                var picture = Place(group, layer, layer.X + (copy - (layer.Count - 1) / 2f) * layer.Step, order);
                if (movement == null) continue;
                var animator = picture.Add(OutOfStep(movement));
                if (layer.Cheer != null) crowd.Add(animator);
            }
        }
        return crowd;
    }

    /// <summary>
    /// Returns the node that holds the renderer, so an animator added to it leaves the placing,
    /// mirroring and pitch of the outer node alone.
    /// </summary>
    static Node Place(Node group, SceneryLayer layer, float x, int order)
    {
        var node = group.Child(layer.Picture.Name.Split('/')[^1], x, layer.Y, layer.Z);
        node.LocalScale = new Vector2(layer.Mirror ? -layer.Scale : layer.Scale, layer.Scale);
        if (layer.Flat) node.LocalPitch = LyingFlat;

        // What moves does so about its own origin, so that all copies can share one clip.
        if (layer.Cheer != null || layer.Motion != SceneryMotion.None) node = node.Child("Picture");
        int sortingLayer = layer.Front ? SortingLayers.Foreground : SortingLayers.Scenery;
        node.Add(new SpriteRenderer { Sprite = layer.Picture, SortingLayer = sortingLayer, SortingOrder = order });
        return node;
    }

    static Animator OutOfStep(AnimationSet movement) =>
        new(movement) { Phase = Rng.Effects.Float(0, movement.Start.Length), Speed = Rng.Effects.Float(0.8f, 1.2f) };

    /// <summary>
    /// The first match wins, so Cheer overrides Motion. Each loop ends on its starting value and
    /// repeats without a jump.
    /// </summary>
    static AnimationSet? MovementOf(SceneryLayer layer) => layer switch
    {
        { Cheer: { } cheer } => Spectators(layer.Picture, cheer),
        { Motion: SceneryMotion.Sway } => new(Loop().Keys("", Channel.Angle, (0, -2), (1.7f, 2), (3.4f, -2))),
        { Motion: SceneryMotion.Drift } => new(Loop().Keys("", Channel.X, (0, -0.6f), (40, 0.6f), (80, -0.6f))),
        { Motion: SceneryMotion.Flicker } => new(Loop()
            .Keys("", Channel.ScaleY, (0, 1), (0.11f, 1.13f), (0.2f, 0.94f), (0.34f, 1.08f), (0.43f, 0.9f), (0.58f, 1.1f), (0.7f, 1))
            .Keys("", Channel.ScaleX, (0, 1), (0.13f, 0.93f), (0.24f, 1.05f), (0.45f, 1.07f), (0.57f, 0.94f), (0.7f, 1))),
        _ => null,
    };

    static AnimationSet Spectators(Sprite seated, Sprite cheering)
    {
        var idle = new Clip { Loops = true, Blend = 0.2f }.Frames("", 0.1f, seated).Keys("", Channel.Y, (0, 0), (0.6f, -0.025f), (1.2f, 0));
        // Three hops, each lower than the last (0.09, 0.07, 0.04), before Next leads back to the
        // idle loop.
        var cheer = new Clip { Next = idle, Blend = 0.05f }.Frames("", 0.1f, cheering).Keys(
            "", Channel.Y, (0, 0), (0.16f, 0.09f, Ease.Out), (0.34f, 0, Ease.In), (0.5f, 0.07f, Ease.Out), (0.68f, 0, Ease.In),
            (0.84f, 0.04f, Ease.Out), (1.02f, 0, Ease.In), (1.3f, 0));
        return new AnimationSet(idle) { [Arena.ReactTrigger] = cheer };
    }

    static Clip Loop() => new() { Loops = true };
}
