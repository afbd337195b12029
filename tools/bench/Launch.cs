using System.Diagnostics;

namespace Harena.Tools.Bench;

/// <summary>Publishes the game, and times that copy from outside: from starting it until its picture is on the screen.</summary>
static class Launch
{
    const int Launches = 5;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median of a few launches, each on an empty data folder. Not a number where the screen cannot be watched.</summary>
    public static double TimeToFirstFrame()
    {
        using var screen = ScreenProbe.TryOpen();
        if (screen == null) return double.NaN;
        string program = Publish();
        return Enumerable.Range(0, Launches).Select(_ => TimeLaunch(program, screen)).Order().ElementAt(Launches / 2);
    }

    static string Publish()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Harena.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The benchmark runs only inside the game's source folder.");

        string artifacts = Path.Combine(root.FullName, "artifacts"), folder = Path.Combine(artifacts, "bench");
        string project = Path.Combine(root.FullName, "src", "desktop");
        string[] arguments = ["publish", project, "--artifacts-path", artifacts, "-o", folder, "--disable-build-servers"];
        using var dotnet = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string log = dotnet.StandardOutput.ReadToEnd();
        dotnet.WaitForExit();
        return dotnet.ExitCode == 0 ? Path.Combine(folder, "Harena") : throw new InvalidOperationException($"Publishing failed:\n{log}");
    }

    static double TimeLaunch(string program, ScreenProbe screen)
    {
        var data = Directory.CreateTempSubdirectory("harena-");
        var start = new ProcessStartInfo(program) { Environment = { ["XDG_DATA_HOME"] = data.FullName } };
        uint before = screen.Centre;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            // A window that has drawn nothing yet is black; the boot scene is not.
            for (uint now = before; now == before || now == 0; now = screen.Centre)
            {
                if (game.HasExited || clock.Elapsed > Patience) throw new InvalidOperationException("The published game showed nothing.");
                Thread.Sleep(1);
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
            // Lets the display take the window away before the next launch looks at it.
            Thread.Sleep(200);
        }
    }
}
