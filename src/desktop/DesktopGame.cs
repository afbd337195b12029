namespace Harena.Desktop;

/// <summary>The game joined to its window, its sound card and its stores, standing at the boot scene.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly SoundDevice? speakers;
    readonly WindowInput input;
    readonly Action draw;
    readonly Queue<Rehearsal> rehearsals = [];
    Task? preloading;

    /// <param name="profile">Where achievements and scores are kept.</param>
    public DesktopGame(GameWindow window, IPreferenceStore save, IPreferenceStore profile, int seed)
    {
        speakers = SoundDevice.TryOpen();
        var host = new Host(save, speakers ?? (IAudioOutput)new Silence()) { StartPreloading = Preload };
        host.Provide<IWebBrowser>(new SystemBrowser(Console.Error));
        LocalServices.Provide(host, SettingsFile.Read(SettingsFile.BesideTheProgram, Console.Error), profile);
        Engine = new Engine(host, SceneCatalogue.All, seed);
        Engine.LoadScene(SceneNames.Boot);
        input = new WindowInput(window, host);
        draw = () =>
        {
            if (rehearsals.TryPeek(out var rehearsal) && !rehearsal.DrawSomeMore(window)) rehearsals.Dequeue();
            window.Draw(Engine);
        };
    }

    public Engine Engine { get; }

    /// <summary>Runs at the game's frame rate until the window is closed.</summary>
    public void Play()
    {
        var pacer = new FramePacer();
        while (!input.QuitRequested) RunFrame(pacer.AwaitFrame(Engine.TargetFrameRate));
    }

    public void RunFrame(float seconds)
    {
        // A file that the preload found damaged would stop the game when it is first met; it stops it now instead.
        if (AssetException.Within(preloading?.Exception) is { } damaged) throw damaged;
        input.Poll();
        Engine.RunFrame(seconds, draw);
    }

    public void Dispose() => speakers?.Dispose();

    void Preload(string scene)
    {
        rehearsals.Enqueue(new Rehearsal(scene));
        // The Tutorial is a new player's next scene, and readies most of what every other battle needs.
        rehearsals.Enqueue(new Rehearsal(scene, moveOn: () => GameMaster.instance.ToBattleScene(GameMode.Tutorial)));
        preloading = rehearsals.Peek().Played.ContinueWith(_ => Assets.Preload());
    }
}
