namespace Harena.Desktop;

static class Program
{
    static int Main()
    {
        try
        {
            // Opening the window takes a while, which another core can put to use.
            _ = new Rehearsal(SceneNames.Boot);
            using var claim = DataFolder.Claim(DataFolder.Location);
            using var window = new GameWindow();
            using var game = new DesktopGame(window, OpenStore("save.json"), OpenStore("profile.json"), Random.Shared.Next());
            game.Play();
            return 0;
        }
        catch (Exception problem) when (problem is DisplayException or FolderInUseException)
        {
            Console.Error.WriteLine($"Harena cannot start: {problem.Message}");
            return 1;
        }
    }

    static FileStore OpenStore(string name) => FileStore.Open(DataFolder.File(name), Console.Error);
}
