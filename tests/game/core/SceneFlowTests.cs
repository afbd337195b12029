/*
 * Tests the master's general services: moving between menus and battles, career levels and arenas,
 * purchases and the black fade. Scenes are replaced by empty ones, so what is checked after a move
 * is the state that the master and the sound manager set themselves. The tests first give the
 * fields values that differ from the expected ones where a change is due, then run some frames for
 * the scene change to take effect.
 */
namespace Harena.Tests;

public sealed class SceneFlowTests : IDisposable
{
    readonly TestGame game = new(scenes: EmptyScenes);

    /// <summary>Every scene by its name, with nothing in it.</summary>
    public static Dictionary<string, Action> EmptyScenes { get; } =
        typeof(SceneNames).GetFields().ToDictionary(name => (string)name.GetValue(null)!, _ => (Action)(() => { }));

    GameMaster Master => game.Master;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The stage passed as 4 is taken over for the career alone; elsewhere the old 5 stays. Quick
    /// fight clears both win counts, which the others keep at a sum of 2, and the main menu leaves
    /// the former mode in place.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Career, "CareerMenus", GameMode.Career, 4, 2, 0)]
    [InlineData(GameMode.Arcade, "ArcadeMenus", GameMode.Arcade, 5, 2, 1)]
    [InlineData(GameMode.QuickFight, "QuickFightMenus", GameMode.QuickFight, 5, 0, 0)]
    [InlineData(GameMode.MainMenu, "MainMenus", GameMode.Tutorial, 5, 2, 0)]
    public void EachMenuOpensWithItsOwnEffects(int asked, string scene, int mode, int stage, int wins, int ambience)
    {
        (Master.gameMode, Master.careerStage, Master.qfP1Wins, Master.qfP2Wins) = (GameMode.Tutorial, 5, 1, 1);
        Master.ToMenuScene(asked, 4);
        game.RunFrames();
        var sound = SoundManager.instance;
        Assert.Equal((scene, mode, stage, wins), (Scene.Name, Master.gameMode, Master.careerStage, Master.qfP1Wins + Master.qfP2Wins));
        Assert.Equal((1, sound.ambience[ambience]), (sound.musicPlaying, sound.ambienceSource.Clip));
    }

    /// <summary>
    /// Asking for -1 repeats the current mode, here quick fight, so its row equals the one above.
    /// Quick fight keeps the controllers and arena chosen earlier, while the other modes set their
    /// own. The career's arena follows from the fame of 1000.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Career, "CareerBattle", 4, 1, 0, ArenaId.Gallia, 9)]
    [InlineData(GameMode.Arcade, "ArcadeBattle", 8, 1, 0, ArenaId.Palace, 7)]
    [InlineData(GameMode.QuickFight, "QuickFightBattle", 7, 0, 2, ArenaId.Colosseum, 17.5f)]
    [InlineData(-1, "QuickFightBattle", 7, 0, 2, ArenaId.Colosseum, 17.5f)]
    [InlineData(GameMode.Tutorial, "Tutorial", 0, 3, 0, ArenaId.Ludus, 6.5f)]
    public void EachBattleOpensWithItsMusicControllersAndArena(int asked, string scene, int music, int one, int two, int arena, float limit)
    {
        (Master.gameMode, Master.cCurFame, Master.qfArena) = (GameMode.QuickFight, 1000, ArenaId.Colosseum);
        (Master.qfP1Controller, Master.qfP2Controller, Master.qfP1Wins) = (0, 2, 3);
        Master.ToBattleScene(asked);
        game.RunFrames();
        Assert.Equal((scene, music), (Scene.Name, SoundManager.instance.musicPlaying));
        Assert.Equal((one, two, arena, 3), (Master.qfP1Controller, Master.qfP2Controller, Master.GetCurrentArena(), Master.qfP1Wins));
        Assert.Equal((-limit, limit), Master.GetArenaXLimits());
    }

    [Fact]
    public void ASecondSetOfServicesGivesWayToTheFirst()
    {
        var first = Master;
        // Builds the persistent objects again in a running game. The frames give the second set
        // time to remove itself before the children are counted.
        game.Engine.Build(PersistentObjects.Build);
        game.RunFrames();
        Assert.Same(first, GameMaster.instance);
        Assert.Equal(4, game.Engine.Root.Children.Count);
    }

    /// <summary>
    /// Rows sit on both sides of a limit: 99 is still level 1 and 100 is level 2. Past the last
    /// level the next goal stays at 15000, even for a fame of 30000.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "懦怯者", 0, 100, 0)]
    [InlineData(99, 1, "懦怯者", 0, 100, 0)]
    [InlineData(100, 2, "Fledgling", 100, 250, 1)]
    [InlineData(1000, 6, "Brawler", 1000, 1500, 2)]
    [InlineData(1500, 7, "Challenger", 1500, 2000, 3)]
    [InlineData(7999, 12, "Victor", 6500, 8000, 4)]
    [InlineData(12499, 14, "Champion", 10000, 12500, 5)]
    [InlineData(12500, 15, "Legend", 12500, 15000, 5)]
    [InlineData(30000, 15, "Legend", 12500, 15000, 5)]
    public void FameDecidesLevelAndArena(int fame, int level, string title, int last, int next, int arena)
    {
        Assert.Equal((level, last, next), (Master.GetCareerLevel(fame), Master.GetLastCareerFame(fame), Master.GetNextCareerFame(fame)));
        Master.cCurFame = fame;
        // A negative fame stands for the career's current one, so these calls must agree with
        // those above that name it.
        Assert.Equal((level, last, next), (Master.GetCareerLevel(-1), Master.GetLastCareerFame(-999), Master.GetNextCareerFame(-999)));
        Assert.Equal((title, arena), (Master.GetCareerLevelName(), Master.GetCareerArena(-1)));
        // An arena can serve several levels, so the level it belongs to may lie up to two below
        // the fighter's: 10 to 12 for level 12.
        Assert.InRange(Master.GetCareerArenaLevel(arena), level - 2, level);
    }

    /// <summary>
    /// The higher of best and current fame opens the first six arenas, while the palace, id 6,
    /// needs an arcade score of 10; 9 is not enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, new[] { 0, 6 })]
    [InlineData(500, 100, 9, new[] { 0, 1, 2 })]
    [InlineData(100, 15000, 0, new[] { 0, 1, 2, 3, 4, 5 })]
    public void ArenasOpenByTheBetterCareerAndThePalaceByTheArcade(int best, int current, int score, int[] open)
    {
        (Master.cBestFame, Master.cCurFame, Master.aHighscore) = (best, current, score);
        Assert.Equal(open, Enumerable.Range(0, ArenaId.Count).Where(Master.IsArenaUnlocked));
    }

    [Theory]
    [InlineData(Team.One, ArenaId.Palace, 8, 0.4f)]
    [InlineData(Team.Two, ArenaId.Palace, -11.5f, 0)]
    [InlineData(Team.Two, ArenaId.Macedonia, -9.9f, 2)]
    [InlineData(Team.One, 7, 0, 0)]
    public void TrainersStandInTheirCorners(int team, int arena, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), Master.GetTrainerPosition(team, arena));

    /// <summary>
    /// A price of 0 succeeds without gold and without a sound. A refused purchase leaves the gold
    /// as it was, and gold equal to the price is enough.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 0, 0)]
    [InlineData(0, 1, false, 0, 0)]
    [InlineData(30, 30, true, 0, 1)]
    public void APurchaseNeedsTheGoldAndRingsOnlyForAPrice(int gold, int price, bool bought, int left, int sounds)
    {
        Master.gold = gold;
        Assert.Equal((bought, left, sounds), (Master.MakePurchase(price), Master.gold, game.SoundsPlayed.Count));
    }

    [Fact]
    public void FadesRunOnScaledTimeAndANewOneReplacesTheOld()
    {
        var cover = Master.tr.Get<SpriteRenderer>("BlackFade");
        Master.FadeOut(2);
        // The number given to a fade is a speed, not a duration: 2 is half done after these 14
        // frames, and 4 is finished within 16 below.
        game.RunFrames(14);
        Assert.Equal(0.5f, cover.Color.A, 0.01f);
        Time.Scale = 0;
        game.RunFor(1);
        Assert.Equal(0.5f, cover.Color.A, 0.01f);
        Time.Scale = 1;
        game.RunFor(1);
        Assert.Equal((true, Color.Black), (cover.tr.IsShown, cover.Color));

        // This slow fade is still running when the next one starts. If it were not replaced, it
        // would keep darkening the cover, which must end hidden and fully clear.
        Master.FadeOut(0.1f);
        Master.FadeIn(4);
        Assert.InRange(cover.Color.A, 0.95f, 1);
        game.RunFrames(16);
        Assert.Equal((false, 0), (cover.tr.IsShown, cover.Color.A));
    }
}
