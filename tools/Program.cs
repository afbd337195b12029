/*
 * Picks a tool by the shape of the command line and hands back its result as the exit code. Main
 * matches the number and words of the arguments, and Soak then chooses by kind; what neither knows
 * ends in ShowUsage.
 */
using Harena.Tools.Bench;
using Harena.Tools.Shots;
using Harena.Tools.Soak;
using Harena.Tools.Sound;

namespace Harena.Tools;

static class Program
{
    const string Usage = """
        shots DIR [SET]    write a PNG of every screen, or of the sets whose names start with SET
        soak battles N     fight N seeded computer battles, and report faults and balance
        soak arcade N      let the computer play N Arcade runs with each hero, and report the scores
        soak career N      let the computer play N careers without staff and N with a full one, and report their balance
        soak taps N        play N frames of seeded random input from launch, on empty, played and damaged saves
        soak kills N       kill a process N times while it saves, and check the store each time
        bench              measure speed and memory, under Xvfb where there is no display
        sounds DIR         render every sound and track from its recipe (needs oggenc)
        """;

    /// <summary>
    /// A count that is no number or not above zero fails the guard, so "soak battles 0" falls
    /// through to the usage text. BenchCommand may start this program again with "bench", so that
    /// word has to match there too.
    /// </summary>
    static int Main(string[] args) => args switch
    {
        ["shots", var directory] => ShotsCommand.Run(directory, ""),
        ["shots", var directory, var set] => ShotsCommand.Run(directory, set),
        ["soak", var kind, var number] when int.TryParse(number, out int count) && count > 0 => Soak(kind, count),
        ["bench"] => BenchCommand.Run(),
        ["sounds", var directory] => SoundCommand.Run(directory),
        [KillSoak.VictimCommand, var victim, var path] => KillSoak.UntilKilled(victim, path),
        _ => ShowUsage(),
    };

    static int Soak(string kind, int count) => kind switch
    {
        "battles" => BattleSoak.Run(count),
        "arcade" => ArcadeSoak.Run(count),
        "career" => CareerSoak.Run(count),
        "taps" => TapSoak.Run(count),
        "kills" => KillSoak.Run(count),
        _ => ShowUsage(),
    };

    /// <summary>
    /// Writes to standard error, which keeps the text out of results read from standard output; 2
    /// differs from the 0 of a finished benchmark.
    /// </summary>
    static int ShowUsage()
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
