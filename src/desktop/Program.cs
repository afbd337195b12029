/*
 * Starts the game and turns the failures it expects into one line on standard error and exit code
 * 1; any other exception escapes. The folder is claimed before the stores are opened, so a second
 * copy stops before it reads a save, and as disposal runs in reverse, the claim is let go last.
 */
namespace Harena.Desktop;

static class Program
{
    static int Main()
    {
        // Only picks the wording: a damaged asset can surface during the start or later, out of
        // Play.
        bool hasStarted = false;
        try
        {
            // Opening the window takes a while, which another core can put to use.
            _ = new Rehearsal(SceneNames.Boot);
            GameFiles.Check();
            using var claim = DataFolder.Claim(DataFolder.Location);
            using var window = new GameWindow();
            using var game = new DesktopGame(window, OpenStore("save.json"), OpenStore("profile.json"), Random.Shared.Next());
            hasStarted = true;
            game.Play();
            return 0;
        }
        catch (Exception problem) when (problem is DisplayException or FolderInUseException)
        {
            return Fail($"Harena cannot start: {problem.Message}");
        }
        catch (Exception problem) when (AssetException.Within(problem) is { } asset)
        {
            return Fail($"Harena {(hasStarted ? "cannot go on" : "cannot start")}: {asset.Message}");
        }
    }

    static FileStore OpenStore(string name) => FileStore.Open(DataFolder.File(name), Console.Error);

    static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
