namespace Harena.Game.Scenes;

/// <summary>The dust, blood, sparks and shadows of a fight.</summary>
public static class FightEffects
{
    /// <summary>Over everything else that lies on the ground.</summary>
    public const int FighterShadowOrder = 100;

    const float SparkFrame = 0.045f;

    static readonly AnimationSet SparkAnimations = new(new Clip())
    {
        ["ImpS"] = Flash("spark", SparkFrame),
    };

    /// <summary>Runs once through the four pictures of an effect in <c>fx</c>, and then shows nothing.</summary>
    public static Clip Flash(string effect, float secondsEach) =>
        new Clip().Frames("", secondsEach, [.. Sprite.LoadSeries("fx/" + effect, 0, 3), null]);

    /// <summary>An object that flashes once, wherever it has been put, on the trigger "ImpS".</summary>
    public static Node BuildSpark(string name)
    {
        var spark = new Node(name);
        spark.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects, SortingOrder = 1 });
        spark.Add(new Animator(SparkAnimations));
        return spark;
    }

    /// <summary>A fighter's shadow, which waits offstage until the rules place it.</summary>
    public static Node BuildShadow(string name) =>
        new Node(name) { LocalPosition = Offstage.Position }.AsShadow(scale: 1, order: FighterShadowOrder);

    /// <summary>Makes the node a patch of shade on the ground.</summary>
    public static Node AsShadow(this Node node, float scale, int layer = SortingLayers.Ground, int order = 0) =>
        node.Scaled(scale).Add(new SpriteRenderer { Sprite = Sprite.Load("props/shadow"), SortingLayer = layer, SortingOrder = order }).tr;

    public static ParticleEmitter Dust() => new()
    {
        Sprite = Sprite.Load("fx/dust"),
        SortingLayer = SortingLayers.Effects,
        Burst = 7,
        Lifetime = (0.25f, 0.45f),
        Speed = (0.3f, 1.1f),
        Direction = (5, 175),
        Size = (0.5f, 1),
        Growth = 1.9f,
        FadeShare = 0.9f,
        Area = new(0.55f, 0.04f, 0.2f),
    };

    /// <summary>The spray of one wound, along the node's x axis.</summary>
    public static ParticleEmitter Blood() => Spray(burst: 14, rate: 45, seconds: 0.18f, fastest: 4.2f);

    public static ParticleEmitter DeathBlood() => Spray(burst: 26, rate: 60, seconds: 0.7f, fastest: 5);

    static ParticleEmitter Spray(int burst, float rate, float seconds, float fastest) => new()
    {
        Sprite = Sprite.Load("fx/blood-drop"),
        SortingLayer = SortingLayers.Effects,
        Burst = burst,
        Rate = rate,
        Duration = seconds,
        Lifetime = (0.45f, 0.9f),
        Speed = (1.2f, fastest),
        Direction = (-35, 55),
        Size = (0.3f, 0.85f),
        Growth = 0.7f,
        FadeShare = 0.2f,
        Gravity = 11,
        Area = new(0.14f, 0.14f, 0.1f),
        Floor = 0,
        FacesFlight = true,
    };
}
