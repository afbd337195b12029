using System.Diagnostics;

namespace Harena.Tools.Soak;

/// <summary>Kills a process that does nothing but save a career, and checks that a whole save is always left.</summary>
static class KillSoak
{
    /// <summary>The command with which this program starts itself as the one to be killed.</summary>
    public const string VictimCommand = "save-until-killed";

    const int LongestReprieveMs = 25;

    public static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("harena");
        string path = Path.Combine(folder.FullName, "save.json");
        var random = new RandomStream(1);
        int saves = 0, caughtWriting = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            KillWhileSaving(path, random.Int(0, LongestReprieveMs));
            if (Directory.GetFiles(folder.FullName).Length > 1) caughtWriting++;

            var master = Launch(path);
            if (master.gold <= saves || master.cPlayerStats.name == "" || master.gold - master.cCurBattles is not (0 or 1))
            {
                Console.Error.WriteLine($"kill {kill}: the save in {folder} was lost or mixed up.");
                return 1;
            }
            saves = master.gold;
        }
        folder.Delete(recursive: true);
        Console.WriteLine($"The save outlived {kills} kills, {caughtWriting} of them in mid-write.");
        return 0;
    }

    /// <summary>Counts its saves in the gold and in the career's battles. The gold is flushed first, so it may be one ahead.</summary>
    public static int SaveUntilKilled(string path)
    {
        var master = Launch(path);
        master.cPlayerStats.RandomizeAll();
        master.gold = master.cCurBattles;
        for (int saves = 1; ; saves++)
        {
            master.cCurBattles = ++master.gold;
            master.SaveCurrentCareer();
            if (saves == 2) Console.WriteLine("saving");
        }
    }

    static GameMaster Launch(string path)
    {
        var host = new Host(FileStore.Open(path, Console.Error), new Silence());
        new Engine(host, SceneCatalogue.All, seed: 1).Build(PersistentObjects.Build);
        return GameMaster.instance;
    }

    static void KillWhileSaving(string path, int reprieveMs)
    {
        string[] arguments = [typeof(KillSoak).Assembly.Location, VictimCommand, path];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        victim.StandardOutput.ReadLine();
        Thread.Sleep(reprieveMs);
        victim.Kill();
        victim.WaitForExit();
    }
}
