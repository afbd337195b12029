namespace Harena.Game;

/// <summary>The backdrop of every scene: seven arenas, of which at most one is shown, and the blood on their sand.</summary>
public sealed class ArenaMaster : Service<ArenaMaster>
{
    public const int StainCount = 18, StainShapes = 3, StainDensities = 3;

    // A stain first grows denser and then, level by level, more opaque.
    const int DensestLevel = StainDensities - 1, LastLevel = 5;
    const float FreshOpacity = 0.7f, OpacityPerLevel = 0.1f;

    const float StainLead = 0.3f, StainReach = 0.5f, StainHeight = 0.01f, StainScatter = 0.3f;

    // The Palace's two sets of walls.
    const int UsualWalls = 0, ArcadeWalls = 1;

    readonly int[] bloodStainLevel = new int[StainCount];
    SpriteRenderer[] bloodStainSr = null!;
    Arena[] arena = null!;
    Node[] palaceCollider = null!;
    Node rain = null!, ludusDummies = null!;
    int gore, lastSpawnedBlood;

    /// <summary>The children that hold the arenas, by <see cref="ArenaId"/>.</summary>
    public static IReadOnlyList<string> SetNames { get; } =
        ["ArenaLudus", "ArenaHispania", "ArenaGallia", "ArenaMacedonia", "ArenaAegyptus", "ArenaColosseum", "ArenaPalace"];

    /// <summary>Shape by shape, each from its thinnest to its densest.</summary>
    public required Sprite[] bloodStainSprite { get; init; }

    /// <summary>The last arena that was shown.</summary>
    public int curArena { get; private set; }

    public void SetArena(int arena, int crowdLevel, bool cleanBlood)
    {
        var game = GameMaster.instance;
        gore = game.option[Option.Gore];
        for (int i = 0; i < this.arena.Length; i++) this.arena[i].tr.Active = i == arena;
        rain.Active = arena == ArenaId.Gallia;
        if (arena >= 0)
        {
            this.arena[arena].ToggleCrowd(crowdLevel != 0);
            palaceCollider[ArcadeWalls].Active = game.gameMode == GameMode.Arcade;
            palaceCollider[UsualWalls].Active = game.gameMode != GameMode.Arcade;
            ludusDummies.Active = game.gameMode != GameMode.Tutorial;
            curArena = arena;
        }
        if (!cleanBlood) return;
        foreach (var stain in bloodStainSr) stain.tr.Active = false;
    }

    public void CrowdReact() => arena[curArena].CrowdReact();

    /// <summary>Stains the ground a little in front of a fighter, or thickens the stain that is there.</summary>
    public void SpawnBlood(float xPos, int dir)
    {
        if (gore < GoreLevel.High) return;
        float x = xPos - StainLead * dir;
        for (int i = 0; i < StainCount; i++)
        {
            if (!bloodStainSr[i].tr.Active || Math.Abs(bloodStainSr[i].tr.Position.X - x) >= StainReach) continue;
            IncreaseBloodDensity(i);
            return;
        }

        int free = Array.FindIndex(bloodStainSr, static stain => !stain.tr.Active);
        lastSpawnedBlood = free >= 0 ? free : (lastSpawnedBlood + 1) % StainCount;
        var placed = bloodStainSr[lastSpawnedBlood].tr;
        placed.Active = true;
        placed.Position = new Vector3(x, StainHeight, Rng.Effects.Float(-StainScatter, StainScatter));
        SetStainLevel(lastSpawnedBlood, 0);
    }

    public void IncreaseBloodDensity(int blood) => SetStainLevel(blood, Math.Min(bloodStainLevel[blood] + 1, LastLevel));

    protected override void OnServiceCreate()
    {
        arena = [.. SetNames.Select(tr.Get<Arena>)];
        rain = tr.Find("Rain");
        palaceCollider = [tr.Find("ArenaPalace/Colliders0"), tr.Find("ArenaPalace/Colliders1")];
        ludusDummies = tr.Find("ArenaLudus/Decs/Dummies");
        bloodStainSr = [.. Enumerable.Range(0, StainCount).Select(i => tr.Get<SpriteRenderer>($"BloodStains/BloodStain{i}"))];
        foreach (var stain in bloodStainSr) stain.tr.Active = false;
    }

    void SetStainLevel(int slot, int level)
    {
        bloodStainLevel[slot] = level;
        bloodStainSr[slot].Sprite = bloodStainSprite[slot % StainShapes * StainDensities + Math.Min(level, DensestLevel)];
        bloodStainSr[slot].Color = Color.Faded(FreshOpacity + OpacityPerLevel * Math.Max(level - DensestLevel, 0));
    }
}
