/*
 * Tests how ArenaMaster dresses the arena for a mode, moves the crowd and lays bloodstains. Each
 * case starts in the Colosseum with high gore, then calls SetArena, CrowdReact or SpawnBlood and
 * reads the scene nodes. Stains come from a fixed pool, and the list of shown ones follows the
 * order of its nodes, not their age.
 */
namespace Harena.Tests;

public sealed class ArenaTests : IDisposable
{
    readonly TestGame game = new(arrange: master => master.option[Option.Gore] = GoreLevel.High);

    /// <summary>
    /// Field initialisers run first, so the game and its ArenaMaster exist by now.
    /// </summary>
    public ArenaTests() => Arenas.SetArena(ArenaId.Colosseum, 1, true);

    static ArenaMaster Arenas => ArenaMaster.instance;
    static List<Node> Stains => [.. Arenas.tr.Find("BloodStains").Children.Where(stain => stain.IsShown)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ArenaId.Gallia, GameMode.Career, "ArenaGallia Rain", "ArenaGallia/Crowd", "ArenaLudus/Decs/Dummies")]
    [InlineData(ArenaId.Ludus, GameMode.QuickFight, "ArenaLudus", "ArenaLudus/Decs/Dummies", "Rain")]
    [InlineData(ArenaId.Ludus, GameMode.Tutorial, "ArenaLudus", "ArenaLudus/Decs", "ArenaLudus/Decs/Dummies")]
    [InlineData(ArenaId.Palace, GameMode.Arcade, "ArenaPalace", "ArenaPalace/Colliders1", "ArenaPalace/Colliders0")]
    [InlineData(ArenaId.Palace, GameMode.QuickFight, "ArenaPalace", "ArenaPalace/Colliders0", "ArenaPalace/Colliders1")]
    [InlineData(ArenaId.None, GameMode.Career, "", "BloodStains", "ArenaColosseum/Crowd")]
    public void OneArenaIsShownDressedForTheMode(int arena, int mode, string sets, string shown, string hidden)
    {
        // Lays a stain so that the count of 0 below proves that changing the arena clears it.
        Arenas.SpawnBlood(0, 0);
        game.Master.gameMode = mode;
        Arenas.SetArena(arena, 1, true);
        // The last child is BloodStains, which stays shown even when there is no arena, so it is
        // left out of the names.
        Assert.Equal(sets, string.Join(' ', Arenas.tr.Children.SkipLast(1).Where(set => set.IsShown).Select(set => set.Name)));
        Assert.Equal((true, false), (Arenas.tr.Find(shown).IsShown, Arenas.tr.Find(hidden).IsShown));
        // ArenaId.None is negative and leaves the current arena as the constructor set it.
        Assert.Equal((arena < 0 ? ArenaId.Colosseum : arena, 0), (Arenas.curArena, Stains.Count));
    }

    [Fact]
    public void TheCrowdCheersSitsDownAgainAndLeavesForAMenu()
    {
        var blocks = Scene.Get<Arena>().crowd.Select(block => block.tr.Get<SpriteRenderer>()).ToList();
        game.RunFor(3);
        Assert.DoesNotContain(blocks, IsCheering);
        Arenas.CrowdReact();
        game.RunFor(0.2f);
        Assert.All(blocks, block => Assert.True(IsCheering(block) && block.tr.LocalPoint.Y > 0));
        Arenas.SetArena(ArenaId.Colosseum, 0, true);
        Assert.DoesNotContain(blocks, block => block.tr.IsShown);

        static bool IsCheering(SpriteRenderer block) => block.Sprite!.Name.EndsWith("-cheer");
    }

    [Fact]
    public void OnlyHighGoreStainsTheSand()
    {
        game.Master.option[Option.Gore] = GoreLevel.Low;
        Arenas.SetArena(ArenaId.Ludus, 0, true);
        Arenas.SpawnBlood(0, 1);
        Assert.Empty(Stains);
    }

    [Fact]
    public void BloodNearAStainThickensItUntilItIsOpaque()
    {
        Arenas.SpawnBlood(0.3f, 1);
        // Positions snap to whole units: 0.3 and 0.4 land on 0 and share a stain, while 0.5 below
        // starts a new one at 1.
        Assert.Equal(0, Stains[0].Position.X);
        // Each further hit first raises the picture's last digit up to 2, then the opacity by 0.1
        // from 0.7 up to 1, where it stays.
        foreach (var look in new[] { ("0-1", 0.7), ("0-2", 0.7), ("0-2", 0.8), ("0-2", 0.9), ("0-2", 1), ("0-2", 1) })
        {
            Arenas.SpawnBlood(0.4f, 0);
            Assert.Equal(look, Look(Assert.Single(Stains)));
        }
        Arenas.SpawnBlood(0.5f, 0);
        Assert.Equal(("1-0", 0.7), Look(Stains[1]));
    }

    [Fact]
    public void AFullPoolReusesItsOldestStainsAfresh()
    {
        for (int hit = 0; hit < 6; hit++) Arenas.SpawnBlood(0, 0);
        for (int x = 1; x < 20; x++) Arenas.SpawnBlood(x, 0);
        // The hits fall on twenty places, 0 to 19, but the pool has eighteen stains, so 18 and 19
        // take over the nodes of 0 and 1.
        Assert.Equal([18, 19, .. Enumerable.Range(2, 16)], Stains.Select(stain => (int)stain.Position.X));
        // This node was thickened by six hits at 0, and must start again at the lightest look.
        Assert.Equal(("0-0", 0.7), Look(Stains[0]));
    }

    /// <summary>
    /// The last three characters of the picture's name tell the look, and rounding removes the
    /// error of adding tenths.
    /// </summary>
    static (string Picture, double Opacity) Look(Node stain) =>
        (stain.Get<SpriteRenderer>().Sprite!.Name[^3..], Math.Round(stain.Get<SpriteRenderer>().Color.A, 2));
}
