namespace Harena.Game.Scenes;

/// <summary>The object of the <see cref="ArenaMaster"/>: each arena with its floor and walls, the rain and the pool of stains.</summary>
public static class ArenaSets
{
    const float FloorWidth = 60, Thickness = 6, WallHeight = 40;

    /// <summary>How far beyond the walking limit a wall begins.</summary>
    const float WallMargin = 0.3f;

    /// <summary>How much further a corpse may go, so that it is not left propped against an end that nobody can see.</summary>
    const float RoomToFall = 3.2f;

    /// <summary>In the Arcade the hall is open to the left, where the enemies come in, and only the player is stopped.</summary>
    const float ArcadeLeftEnd = -10.3f;

    /// <summary>By <see cref="ArenaId"/>.</summary>
    public static IReadOnlyList<string> Layouts { get; } = ["ludus", "hispania", "gallia", "macedonia", "aegyptus", "colosseum", "palace"];

    public static void Build()
    {
        var root = new Node("ArenaMaster");
        var shapes = Enumerable.Range(0, ArenaMaster.StainShapes);
        root.Add(new ArenaMaster
        {
            bloodStainSprite = [.. shapes.SelectMany(shape => Sprite.LoadSeries($"fx/stain-{shape}", 0, ArenaMaster.StainDensities - 1))],
        });
        for (int arena = 0; arena < ArenaId.Count; arena++) BuildSet(root.Child(ArenaMaster.SetNames[arena]), arena);
        BuildRain(root.Child("Rain", 1, 6, -1));

        var stains = root.Child("BloodStains");
        for (int i = 0; i < ArenaMaster.StainCount; i++)
        {
            var stain = stains.Child($"BloodStain{i}");
            stain.LocalPitch = Scenery.LyingFlat;
            stain.Add(new SpriteRenderer { SortingLayer = SortingLayers.Ground });
        }
    }

    static void BuildSet(Node set, int arena)
    {
        set.Active = false;
        set.Add(new Arena { crowd = Scenery.Build(set, Layouts[arena]) });
        set.Child("Floor", 0, -Thickness / 2).Add(new BoxCollider { Size = new(FloorWidth, Thickness), Layer = Layers.Environment });

        float end = GameMaster.HalfWidthOf(arena) + WallMargin;
        var walls = set.Child("Colliders0");
        BuildEnd(walls, -end);
        BuildEnd(walls, end);
        if (arena != ArenaId.Palace) return;

        var arcadeWalls = set.Child("Colliders1");
        BuildWall(arcadeWalls, "PlayerWall", ArcadeLeftEnd, Layers.PlayerWall, LayerMask.All);
        BuildEnd(arcadeWalls, end);
    }

    static void BuildEnd(Node walls, float x)
    {
        BuildWall(walls, "Wall", x, Layers.Wall, LayerMask.All);
        BuildWall(walls, "RagdollWall", x + Math.Sign(x) * RoomToFall, Layers.RagdollCollider, Layers.Ragdoll);
    }

    static void BuildWall(Node walls, string name, float face, LayerMask layer, LayerMask stops) =>
        walls.Child(name + (face < 0 ? "Left" : "Right"), face + Math.Sign(face) * Thickness / 2, WallHeight / 2 - Thickness)
            .Add(new BoxCollider { Size = new(Thickness, WallHeight), Layer = layer, CollidesWith = stops, Friction = 0 });

    static void BuildRain(Node rain)
    {
        rain.Active = false;
        rain.Add(new ParticleEmitter
        {
            Sprite = Sprite.Load("fx/rain-drop"),
            SortingLayer = SortingLayers.Foreground,
            Rate = 1100,
            Duration = float.PositiveInfinity,
            Lifetime = 0.56f,
            Speed = (11, 14),
            Direction = (257, 260),
            Size = (0.9f, 1.4f),
            FadeShare = 0.05f,
            Area = new Vector3(30, 0, 8),
            Floor = 0,
            FacesFlight = true,
        });
    }
}
