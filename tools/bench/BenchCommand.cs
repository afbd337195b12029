using System.Diagnostics;
using System.Globalization;
using SDL;

namespace Harena.Tools.Bench;

/// <summary>Measures how fast and how small the game is, and prints each figure as a line "name value".</summary>
static class BenchCommand
{
    const double Megabyte = 1024 * 1024;

    public static int Run()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return RunUnderXvfb();

        // Sounds are decoded and mixed as ever, but nobody has to listen to them.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        double slowestChange, memory;
        DrawnBattle drawn;
        _ = new Rehearsal(SceneNames.Boot);
        using (var window = new GameWindow(waitForDisplay: false))
        using (var game = new DesktopGame(window, new MemoryStore(), new MemoryStore(), seed: 1))
        {
            // The tour comes first, while nothing has been loaded or compiled yet.
            slowestChange = SceneTour.SlowestChange(game);
            drawn = DrawnBattle.Measure(game, window);
            // The tour's rematches are cut short, so whole battles are counted in as well.
            memory = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        }

        Print("sim_speedup", BusyBattle.Speedup(), "F0");
        Print("draw_ratio", drawn.Ratio, "F2");
        Print("frame_p99_ms", drawn.Percentile99, "F1");
        Print("alloc_per_frame", drawn.BytesPerFrame, "F0");
        Print("first_frame_ms", Launch.TimeToFirstFrame(), "F0");
        Print("scene_change_ms", slowestChange, "F0");
        Print("memory_mb", memory, "F0");
        return 0;
    }

    public static double MillisecondsOf(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static void Print(string name, double value, string format) =>
        Console.WriteLine($"{name} {value.ToString(format, CultureInfo.InvariantCulture)}");

    // Native libraries do not see changes to the managed environment, so the display takes a new process.
    static int RunUnderXvfb()
    {
        string tools = Path.ChangeExtension(typeof(BenchCommand).Assembly.Location, null);
        using var bench = Process.Start("xvfb-run", ["-a", "-s", $"-screen 0 {Screen.Width}x{Screen.Height}x24 -noreset", tools, "bench"]);
        bench.WaitForExit();
        return bench.ExitCode;
    }
}
