namespace Harena.Game.Scenes;

/// <summary>Shows one item on the body part that wears it, and keeps both centred in a box whatever their size and pivot.</summary>
public sealed class ItemPreview : Component
{
    const string Body = "body/roman/";

    /// <summary>From one forearm to the other.</summary>
    const float ArmSpacing = 0.27f;

    Node picture = null!, secondPicture = null!, props = null!;
    SpriteRenderer[] renderers = null!;
    Vector2 centre, box;
    float largestScale;

    ItemPreview() { }

    /// <summary>
    /// Builds a node with the two pictures (the second is for the other glove) and "SpriteProps/PropHead", "PropTorso", "PropArms",
    /// "PropLegs" and "PropFeet", all hidden. The node moves and scales itself, so it should hold nothing else.
    /// </summary>
    public static Node Build(
        Node parent, string name, string picture, string secondPicture, Vector2 centre, Vector2 box, float largestScale = 1.8f)
    {
        var node = parent.Child(name);
        var props = node.Child("SpriteProps");
        Part(props, "PropHead", "head-0");
        Part(props, "PropTorso", "torso-0");
        var arms = props.Child("PropArms", y: Rig.LowerArm);
        Part(arms, "Near", "lower-arm-0");
        Part(arms, "Far", "lower-arm-0", -ArmSpacing);
        Part(props, "PropLegs", "legs-0");
        Part(props, "PropFeet", "feet-0");
        foreach (var prop in props.Children) prop.Active = false;

        node.Add(new ItemPreview
        {
            props = props,
            picture = node.Child(picture).Add<SpriteRenderer>().tr,
            secondPicture = node.Child(secondPicture).Add<SpriteRenderer>().tr,
            renderers = [.. node.Descendants().SelectMany(part => part.Components).OfType<SpriteRenderer>()],
            centre = centre,
            box = box,
            largestScale = largestScale,
        });
        return node;
    }

    protected override void LateUpdate()
    {
        props.LocalPoint = picture.LocalPoint;
        secondPicture.LocalPoint = picture.LocalPoint - new Vector2(ArmSpacing, 0);

        var (min, max) = Bounds();
        if (min.X >= max.X) return;
        var room = box / (max - min);
        float scale = Math.Min(largestScale, Math.Min(room.X, room.Y));
        tr.LocalScale = new(scale);
        tr.LocalPoint = centre - (min + max) / 2 * scale;
    }

    static void Part(Node parent, string name, string art, float x = 0) =>
        parent.Child(name, x).Add(new SpriteRenderer { Sprite = Sprite.Load(Body + art) });

    /// <summary>Of everything shown, in this node's own units.</summary>
    (Vector2 Min, Vector2 Max) Bounds()
    {
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        foreach (var renderer in renderers)
        {
            if (renderer is not { IsRunning: true, Sprite: { } sprite }) continue;
            foreach (var side in (ReadOnlySpan<Vector2>)[new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)])
            {
                var corner = tr.ToLocal(renderer.tr.ToWorld(sprite.Centre + side * sprite.Size / 2));
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            }
        }
        return (min, max);
    }
}
