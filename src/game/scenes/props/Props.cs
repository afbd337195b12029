namespace Harena.Game.Scenes;

/// <summary>Everything in a battle that is thrown or sprung: the pools of javelins and consumables, and the traps.</summary>
public static partial class Props
{
    /// <summary>Over every part of a fighter.</summary>
    const int FrontOrder = 80;

    /// <summary>By <see cref="JavelinSprite"/>.</summary>
    static readonly string[] JavelinPictures =
        ["whole", "tip-body", "shaft-body", "stub-body", "broken", "tip-shield", "shaft-shield", "stub-shield"];

    /// <summary>
    /// By <see cref="ConsumableType"/>. A stone is aimed straight at the chest from up to 12 units away, so it may hardly drop.
    /// A lob must carry from the Palace's far corner into the fighting ground, and no further.
    /// </summary>
    static readonly Heft[] Hefts = [new(Mass: 1.25f, GravityScale: 0.2f), new(0.55f, 1), new(0.54f, 1)];

    public static void Build()
    {
        BuildJavelins(new Node("ThrowableManager"));
        BuildConsumables(new Node("ConsumableManager"));
        BuildTraps(new Node("TrapManager"));
    }

    static void BuildJavelins(Node pool)
    {
        Sprite[] pictures = [.. JavelinPictures.Select(picture => Sprite.Load("props/javelin-" + picture))];
        pool.Add(new ThrowableManager { javSprite = pictures });

        // An arena's end stops a javelin as the ground does, or one left leaning on it would count as flying for ever.
        var solid = Layers.Environment | Layers.Wall;
        for (int id = 0; id < ThrowableManager.PoolSize; id++)
        {
            var javelin = Pooled(pool, "Javelin" + id);
            javelin.Add(new SpriteRenderer { Sprite = pictures[JavelinSprite.Whole] });
            // With this inertia the throw's torque tips the point down just as fast as the flight curves.
            javelin.Add(new RigidBody { Mass = 1, Inertia = 0.19f, GravityScale = 0.85f, Kinematic = true, Simulated = false });
            javelin.Add<Topple>();
            javelin.Add(new BoxCollider
            {
                Size = Throwable.javCollSize,
                Layer = Layers.Javelin,
                CollidesWith = solid | Layers.Dummy,
                Friction = 1.5f,
                Enabled = false,
            });
            var stuck = javelin.Child("Stuck");
            stuck.Add<SpriteRenderer>();
            stuck.Child("Tip").Add<SpriteRenderer>();
            javelin.Add(new Throwable { p1Mask = Layers.P1, p2Mask = Layers.P2, envMask = solid });
        }
    }

    static void BuildConsumables(Node pool)
    {
        pool.Add(new ConsumableManager { consumableSprite = [Sprite.Load("props/stone"), Sprite.Load("props/wine")] });
        for (int index = 0; index < ConsumableManager.PoolSize; index++)
        {
            var consumable = Pooled(pool, "Consumable" + index);
            consumable.Add(new SpriteRenderer { SortingOrder = FrontOrder });
            consumable.Add(new RigidBody { Inertia = 0.025f, Kinematic = true, Simulated = false });
            // The trainers stand outside the arena's ends, so only the ground is solid to what they throw.
            consumable.Add(new CircleCollider
            {
                Layer = Layers.Consumable,
                CollidesWith = Layers.Environment,
                Bounciness = 0.3f,
                Enabled = false,
            });
            consumable.Add(new Consumable
            {
                p1LayerMask = Layers.P1,
                p2LayerMask = Layers.P2,
                envLayerMask = Layers.Environment,
                hefts = Hefts,
            });
        }

        var shatter = new AnimationSet(new Clip()) { ["ImpS"] = FightEffects.Flash("shatter", 0.06f) };
        foreach (string name in new[] { "ConsumeFX1", "ConsumeFX2" })
        {
            var burst = Pooled(pool, name);
            burst.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
            burst.Add(new Animator(shatter));
        }
    }

    static Node Pooled(Node pool, string name) => pool.Child(name, Offstage.Position.X, Offstage.Position.Y);
}
