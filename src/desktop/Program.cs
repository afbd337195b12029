namespace Harena.Desktop;

static class Program
{
    static int Main()
    {
        try
        {
            using var window = new GameWindow();
            using var speakers = SoundDevice.TryOpen();
            var host = new Host(FileStore.Open(DataFolder.File("save.json"), Console.Error), speakers ?? (IAudioOutput)new Silence())
            {
                StartPreloading = () => Task.Run(Assets.Preload),
            };
            host.Provide<IWebBrowser>(new SystemBrowser());
            var profile = FileStore.Open(DataFolder.File("profile.json"), Console.Error);
            LocalServices.Provide(host, SettingsFile.Read(SettingsFile.BesideTheProgram), profile);
            var engine = new Engine(host, SceneCatalogue.All, Random.Shared.Next());
            engine.LoadScene(SceneNames.Boot);
            Play(engine, window);
            return 0;
        }
        catch (DisplayException problem)
        {
            Console.Error.WriteLine($"Harena cannot start: {problem.Message}");
            return 1;
        }
    }

    static void Play(Engine engine, GameWindow window)
    {
        var input = new WindowInput(window, engine.Host);
        var pacer = new FramePacer();
        Action draw = () => window.Draw(engine);
        while (true)
        {
            float seconds = pacer.AwaitFrame(engine.TargetFrameRate);
            input.Poll();
            if (input.QuitRequested) return;
            engine.RunFrame(seconds, draw);
        }
    }
}
