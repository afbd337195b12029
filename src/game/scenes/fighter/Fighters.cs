namespace Harena.Game.Scenes;

/// <summary>The two fighters of a battle scene, with their ragdolls, shadows and sparks.</summary>
public static class Fighters
{
    const float StartDistance = 3;

    /// <summary>The nearest that two fighters can stand.</summary>
    public const float Girth = 0.8f;

    /// <summary>What blows and missiles meet: the body as it is drawn.</summary>
    public const float Width = 0.5f, Height = 1.9f;

    const float RollerRadius = 0.45f;

    // The spacer keeps leaning bodies out of each other. It is taller than any hop, and slippery.
    const float SpacerTop = 2.5f, SpacerBottom = RollerRadius;

    static readonly AnimationSet LegAnimations = new(new Clip())
    {
        // The legs trail at take-off, tuck at the top and reach for the ground again.
        ["Jump"] = new Clip { Blend = 0.04f }
            .Keys("", Channel.Angle, (0, 0), (0.06f, 5), (0.2f, -15), (0.38f, 0))
            .Keys("Feet", Channel.Angle, (0, 0), (0.06f, 8), (0.2f, 27), (0.38f, 0)),
    };

    /// <summary>Builds "P1" and "P2", "P1Ragdoll" and "P2Ragdoll", and the sparks "FX1" and "FX2".</summary>
    public static void Build()
    {
        var one = BuildFighter(Team.One, dir: 1, own: Layers.P1, opponent: Layers.P2);
        var two = BuildFighter(Team.Two, dir: -1, own: Layers.P2, opponent: Layers.P1);
        (one.enemy, two.enemy) = (two, one);
        one.tr.Add(new ElbowRoom { Left = two.tr.Get<RigidBody>(), Right = one.tr.Get<RigidBody>(), Gap = Girth });
    }

    static CharacterMaster BuildFighter(int team, int dir, LayerMask own, LayerMask opponent)
    {
        var root = Figure.Build(null, $"P{team}");
        (root.LocalPoint, root.LocalScale) = (new(StartDistance * dir, 0), new(dir, 1));
        AddBody(root, own, walls: team == Team.One ? Layers.Wall | Layers.PlayerWall : Layers.Wall);
        root.Find(RigPath.Torso).Add(new Animator(TorsoAnimations.ByFamily[WeaponFamily.OneHanded]) { Phase = 0.3f * team });
        root.Find(RigPath.Legs).Add(new Animator(LegAnimations));
        root.Find(RigPath.Torso).Child("Bleeder").Add(FightEffects.Blood());
        root.Child("Duster").Add(FightEffects.Dust());
        Ragdoll.Build($"P{team}Ragdoll", dir);

        root.Add(new CharacterMotor
        {
            dir = dir,
            environmentMask = Layers.Environment,
            hittableMask = opponent,
            fx = FightEffects.BuildSpark($"FX{team}"),
            shadow = FightEffects.BuildShadow($"P{team}Shadow"),
        });
        root.Add<CharacterGore>();
        root.Add<BattleInput>();
        root.Add<BattleAI>();
        return root.Add<CharacterMaster>();
    }

    /// <summary>A roly-poly: all its weight is at the bottom of the circle that it rolls on, so it always rights itself.</summary>
    static void AddBody(Node root, LayerMask own, LayerMask walls)
    {
        root.Add(new RigidBody { Mass = 1.3f, Inertia = 0.5f, GravityScale = 1.5f, LinearDamping = 2, AngularDamping = 3 });
        root.Add(new CircleCollider
        {
            Radius = RollerRadius,
            Offset = new(0, RollerRadius),
            Layer = Layers.Spacer,
            CollidesWith = Layers.Environment,
            Friction = 0.6f,
        });
        root.Add(new BoxCollider
        {
            Size = new(Girth, SpacerTop - SpacerBottom),
            Offset = new(0, (SpacerTop + SpacerBottom) / 2),
            Layer = Layers.Spacer,
            CollidesWith = Layers.Spacer | Layers.Dummy,
            Friction = 0,
        });
        // A wall meets only this circle round the centre of mass. Any higher, it would knock the feet from under a fighter who ran into it.
        root.Add(new CircleCollider { Radius = Girth / 2, Layer = Layers.Spacer, CollidesWith = walls, Friction = 0 });
        root.Add(new BoxCollider { Size = new(Width, Height), Offset = new(0, Height / 2), Layer = own, CollidesWith = LayerMask.None });
    }
}
