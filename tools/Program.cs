using Harena.Tools.Shots;

namespace Harena.Tools;

static class Program
{
    const string Usage = """
        shots DIR [SET]    write a PNG of every screen, or of the sets whose names start with SET
        """;

    static int Main(string[] args) => args switch
    {
        ["shots", var directory] => ShotsCommand.Run(directory, ""),
        ["shots", var directory, var set] => ShotsCommand.Run(directory, set),
        _ => ShowUsage(),
    };

    static int ShowUsage()
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
