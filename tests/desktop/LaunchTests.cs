using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;
using Harena.Tools.Soak;

namespace Harena.Tests.Desktop;

/// <summary>
/// Starts the program itself, where it can open no window. Whatever stops it before that must say so in one line, and leave
/// the saves as they were; what gets past it reports the missing display.
/// </summary>
public sealed class LaunchTests : IDisposable
{
    const string NoDisplay = "Harena cannot start: there is no display.\n";

    // Cut short, so that a store opened on it would set it aside.
    const string DamagedSave = """{ "g": 500, "opt": "1,""";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("harena");

    public LaunchTests()
    {
        Directory.CreateDirectory(Saves);
        File.WriteAllText(Path.Combine(Saves, "save.json"), DamagedSave);
        File.WriteAllText(Path.Combine(Saves, "profile.json"), """{ "arcade-score": "12" }""");
    }

    string DataHome => Path.Combine(scratch.FullName, "data");

    string Saves => Path.Combine(DataHome, "Harena");

    static string TheProgram => AppContext.BaseDirectory;

    string Running => $"Harena cannot start: it is already running on the saves in {Saves}.\n";

    public void Dispose() => scratch.Delete(recursive: true);

    [Theory]
    [InlineData("assets/data/weapons.json", false, "missing")]
    [InlineData("assets/data/races.json", true, "damaged")]
    [InlineData("assets/data/arenas/school.json", false, "missing")]
    [InlineData("assets/art/ui/splash-seal.svg", true, "damaged")]
    [InlineData("assets/art/items/weapon/bearded-axe.svg", false, "missing")]
    [InlineData("assets/art/story/pitchfork.svg", false, "missing")]
    [InlineData("assets/fonts/SmileySans-Oblique.ttf", false, "missing")]
    [InlineData("assets/fonts/SmileySans-Oblique.ttf", true, "damaged")]
    [InlineData("assets", false, "missing")]
    [InlineData("assets/audio/ui/11-dialogue.ogg", false, "missing")]
    [InlineData("assets/audio/death-slomo.ogg", false, "missing")]
    [InlineData("assets/shipped.txt", false, "missing")]
    [InlineData("assets/shipped.txt", true, "damaged")]
    public void A_missing_or_damaged_file_stops_the_start_in_one_line_that_names_it(string file, bool cutInHalf, string state)
    {
        byte[] whole = Directory.Exists(Path.Combine(TheProgram, file)) ? [] : File.ReadAllBytes(Path.Combine(TheProgram, file));
        string program = StartMirrored(file, cutInHalf ? whole[..(whole.Length / 2)] : null);
        Assert.Equal((1, $"Harena cannot start: {Path.Combine(program, file)} is {state}.\n"), RunLeavingTheSaves());
    }

    // Lists that read well but are shorter than the saves and the fixed cast need: the file's text with a change.
    [Theory]
    [InlineData("weapons.json", @"(?s)\A.*", "[]")]
    [InlineData("races.json", @"(?s)\A.*", "[]")]
    [InlineData("armor.json", @"(?s)\},.*", "}]")] // the first record alone
    [InlineData("shields.json", @"\},", "}, null,")]
    [InlineData("races.json", @"""names"": \[[^\]]*\]", @"""names"": []")]
    [InlineData("races.json", @"""heads"": 5", @"""heads"": 4")]
    public void A_data_list_too_short_for_the_game_stops_the_start_as_damaged(string name, string pattern, string replacement)
    {
        string file = $"assets/data/{name}";
        string changed = Regex.Replace(File.ReadAllText(Path.Combine(TheProgram, file)), pattern, replacement);
        string program = StartMirrored(file, Encoding.UTF8.GetBytes(changed));
        Assert.Equal((1, $"Harena cannot start: {Path.Combine(program, file)} is damaged.\n"), RunLeavingTheSaves());
    }

    // As an install copied over an older one leaves the clips that have since been renamed.
    [Fact]
    public void A_file_that_did_not_ship_is_no_concern_of_the_start()
    {
        byte[] clip = File.ReadAllBytes(Path.Combine(TheProgram, "assets/audio/ui/00-click.ogg"));
        Assert.Equal((1, NoDisplay), Run(StartMirrored("assets/audio/hit-body/03-old-chop.ogg", clip)));
    }

    [Fact]
    public void A_second_copy_says_that_the_game_is_running_and_leaves_the_saves_alone()
    {
        using (DataFolder.Claim(Saves))
        {
            var saved = SavedFiles();
            Assert.Equal((1, Running), Run(TheProgram));
            Assert.Equal(saved, SavedFiles());
        }
        Assert.Equal((1, NoDisplay), Run(TheProgram));
    }

    [Fact]
    public void A_copy_that_was_killed_leaves_nothing_in_the_way_of_the_next()
    {
        string save = Path.Combine(Saves, "save.json");
        File.Delete(save);
        using (var other = KillSoak.StartVictim(save))
        {
            try
            {
                Assert.Equal((1, Running), Run(TheProgram));
            }
            finally
            {
                other.Kill();
                other.WaitForExit();
            }
        }
        Assert.Equal((1, NoDisplay), Run(TheProgram));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_to_holds_nobody_up()
    {
        string blocked = Path.Combine(scratch.FullName, "a-file");
        File.WriteAllText(blocked, "");
        Assert.Null(DataFolder.Claim(Path.Combine(blocked, "Harena")));
    }

    /// <summary>What a store that was opened, or written to, would change.</summary>
    string SavedFiles()
    {
        var contents = ((string[])["save.json", "profile.json"]).Select(name => File.ReadAllText(Path.Combine(Saves, name)));
        return string.Join(" | ", Directory.GetFiles(Saves).Order().Concat(contents));
    }

    (int ExitCode, string Errors) Run(string program)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(program, "Harena.dll")]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = DataHome;
        // Never a window, whatever this machine has.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30))) process.Kill();
        process.WaitForExit();
        return (process.ExitCode, errors.Result);
    }

    /// <summary>A copy of the program in which <paramref name="file"/> holds <paramref name="contents"/>, or is left out.</summary>
    string StartMirrored(string file, byte[]? contents)
    {
        string program = Path.Combine(scratch.FullName, "program");
        Mirror(TheProgram, program, file, contents);
        return program;
    }

    (int ExitCode, string Errors) RunLeavingTheSaves()
    {
        var saved = SavedFiles();
        var outcome = Run(Path.Combine(scratch.FullName, "program"));
        Assert.Equal(saved, SavedFiles());
        return outcome;
    }

    /// <summary>
    /// Copies a folder as links to what it holds, except for <paramref name="changed"/> (a path below it), which is left out, or
    /// written with <paramref name="contents"/>. The program itself is copied, since the system would find it through a link
    /// where it really is.
    /// </summary>
    static void Mirror(string from, string to, string changed, byte[]? contents)
    {
        Directory.CreateDirectory(to);
        string first = changed.Split('/')[0];
        foreach (string entry in Directory.EnumerateFileSystemEntries(from))
        {
            string name = Path.GetFileName(entry), copy = Path.Combine(to, name);
            if (name == changed) continue;
            if (name == first) Mirror(entry, copy, changed[(first.Length + 1)..], contents);
            else if (name == "Harena.dll") File.Copy(entry, copy);
            else if (Directory.Exists(entry)) Directory.CreateSymbolicLink(copy, entry);
            else File.CreateSymbolicLink(copy, entry);
        }
        if (first == changed && contents != null) File.WriteAllBytes(Path.Combine(to, changed), contents);
    }
}
