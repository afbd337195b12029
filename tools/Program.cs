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
        sounds DIR         render every sound and track from its recipe (needs oggenc)
        """;

    static int Main(string[] args) => args switch
    {
        ["shots", var directory] => ShotsCommand.Run(directory, ""),
        ["shots", var directory, var set] => ShotsCommand.Run(directory, set),
        ["soak", "battles", var number] when int.TryParse(number, out int count) && count > 0 => BattleSoak.Run(count),
        ["soak", "arcade", var number] when int.TryParse(number, out int count) && count > 0 => ArcadeSoak.Run(count),
        ["soak", "career", var number] when int.TryParse(number, out int count) && count > 0 => CareerSoak.Run(count),
        ["sounds", var directory] => SoundCommand.Run(directory),
        _ => ShowUsage(),
    };

    static int ShowUsage()
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
