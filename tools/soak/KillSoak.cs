using System.Diagnostics;

namespace Harena.Tools.Soak;

/// <summary>
/// Kills processes while they save and checks that a whole save is always left: by turns one that does nothing but save a career,
/// and one that hires staff in the school's courtyard, where the gold and the staff bought with it must never be apart. Each time
/// it also checks that the folder is free for the next start.
/// </summary>
public static class KillSoak
{
    /// <summary>The command with which this program starts itself as the one to be killed.</summary>
    public const string VictimCommand = "save-until-killed";

    const string Saver = "saver", Buyer = "buyer";

    // A hire takes a millisecond or two, but the first one, with its greeting, takes some fifty.
    const int LongestReprieveMs = 25, LongestReprieveAmongPurchasesMs = 200;

    public static int Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("harena");
        string savesPath = Path.Combine(folder.FullName, "saves", "save.json");
        string purchasesPath = Path.Combine(folder.FullName, "purchases", "save.json");
        var random = new RandomStream(1);
        int saves = 0, caughtWriting = 0, caughtBuying = 0, withStaff = 0;
        for (int kill = 1; kill <= kills; kill++)
        {
            bool buys = kill % 2 == 0;
            string path = buys ? purchasesPath : savesPath;
            KillWhileSaving(buys ? Buyer : Saver, path, random.Int(0, buys ? LongestReprieveAmongPurchasesMs : LongestReprieveMs));
            string folderOfSave = Path.GetDirectoryName(path)!;
            bool inMidWrite = Directory.GetFiles(folderOfSave, "*.new").Length > 0;

            GameMaster master;
            try
            {
                using var claim = DataFolder.Claim(folderOfSave);
                master = Launch(path);
            }
            catch (FolderInUseException)
            {
                Console.Error.WriteLine($"kill {kill}: the killed process still keeps the game off {folderOfSave}.");
                return 1;
            }
            string? fault = buys ? Spender.FaultIn(master) : FaultIn(master, saves);
            if (fault != null)
            {
                Console.Error.WriteLine($"kill {kill}: {fault} in {path}.");
                return 1;
            }
            if (inMidWrite) caughtWriting++;
            if (buys && inMidWrite) caughtBuying++;
            if (buys && master.cStaff.Any(level => level > 0)) withStaff++;
            if (!buys) saves = master.gold;
        }
        folder.Delete(recursive: true);
        Console.WriteLine(
            $"The save outlived {kills} kills, {caughtWriting} of them in mid-write. {kills / 2} were among staff hires, " +
            $"{caughtBuying} of those in mid-write; {withStaff} found staff on disk, and the gold left always paid for them exactly.");
        return 0;
    }

    public static int UntilKilled(string victim, string path)
    {
        // As the game does, which the next start must not find in its way.
        using var claim = DataFolder.Claim(Path.GetDirectoryName(path)!);
        return victim == Buyer ? Spender.BuyUntilKilled(path) : SaveUntilKilled(path);
    }

    /// <summary>Counts its saves in the gold and in the career's battles, which are stored together.</summary>
    static int SaveUntilKilled(string path)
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

    static string? FaultIn(GameMaster master, int savesBefore) =>
        master.gold <= savesBefore || master.cPlayerStats.name == "" ? "the save was lost"
        : master.gold != master.cCurBattles ? $"the gold says {master.gold} saves and the career {master.cCurBattles}"
        : null;

    static GameMaster Launch(string path)
    {
        var host = new Host(FileStore.Open(path, Console.Error), new Silence());
        new Engine(host, SceneCatalogue.All, seed: 1).Build(PersistentObjects.Build);
        return GameMaster.instance;
    }

    /// <summary>Starts a process that takes the folder of <paramref name="path"/> as the game does, and saves there until killed.</summary>
    /// <returns>The process, once it has saved twice.</returns>
    public static Process StartVictim(string path, string victim = Saver)
    {
        string[] arguments = [typeof(KillSoak).Assembly.Location, VictimCommand, victim, path];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        process.StandardOutput.ReadLine();
        return process;
    }

    static void KillWhileSaving(string victim, string path, int reprieveMs)
    {
        using var process = StartVictim(path, victim);
        Thread.Sleep(reprieveMs);
        process.Kill();
        process.WaitForExit();
    }
}
