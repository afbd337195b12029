namespace Harena.Tools;

/// <summary>The whole game without a window, with outside services that record what they are asked and do as they are told.</summary>
public sealed class TestGame : HeadlessHost
{
    static readonly Dictionary<string, int> ModeOfScene = new()
    {
        [SceneNames.ArcadeMenus] = GameMode.Arcade,
        [SceneNames.ArcadeBattle] = GameMode.Arcade,
        [SceneNames.QuickFightMenus] = GameMode.QuickFight,
        [SceneNames.QuickFightBattle] = GameMode.QuickFight,
        [SceneNames.Tutorial] = GameMode.Tutorial,
    };

    readonly int seed;

    /// <summary>Starts the game and runs its first frame.</summary>
    /// <param name="scene">Without one there is nothing but the persistent services; add objects with <see cref="Engine.Build"/>.</param>
    /// <param name="arrange">Runs once the saves are loaded and the game mode suits the scene, before the scene is built.</param>
    /// <param name="scenes">In place of the game's own.</param>
    /// <param name="saves">In place of <see cref="HeadlessHost.Store"/>.</param>
    public TestGame(
        string? scene = null, int seed = 1, MemoryStore? store = null, Action<GameMaster>? arrange = null,
        IReadOnlyDictionary<string, Action>? scenes = null, IPreferenceStore? saves = null)
        : base(scenes ?? SceneCatalogue.All, seed, store, saves)
    {
        this.seed = seed;
        Host.Provide(new Settings());
        Host.Provide<IAdService>(Ads);
        Host.Provide<IGameServices>(GameServices);

        // The launch scenes bring the services themselves.
        if (arrange != null || scene is not (SceneNames.Boot or SceneNames.Intro))
        {
            Engine.Build(PersistentObjects.Build);
            Master.gameMode = ModeOfScene.GetValueOrDefault(scene ?? "", GameMode.Career);
            arrange?.Invoke(Master);
        }
        if (scene != null) Engine.LoadScene(scene);
        RunFrames();
    }

    public FakeAds Ads { get; } = new();
    public FakeGameServices GameServices { get; } = new();

    public GameMaster Master => Host.TryGet<GameMaster>() ?? throw new InvalidOperationException("The game has not reached its title yet.");

    /// <summary>Closes the game and starts it again with whatever had been saved.</summary>
    public TestGame Relaunch(string? scene = null)
    {
        Dispose();
        return new TestGame(scene, seed + 1, Store.Reopen());
    }
}
