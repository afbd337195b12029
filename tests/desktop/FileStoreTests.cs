/*
 * Runs FileStore against real files in a temporary folder: a store is opened, changed and flushed,
 * and then a second store or a plain read shows what reached the disk. Beside save.json the tests
 * watch two kinds of neighbour: numbered ".unreadable-N" copies, which keep text the store could
 * not use, and the ".new" draft that a write goes through. The messages go to a shared
 * StringWriter, whose lines are counted to show that each trouble is told once.
 */
namespace Harena.Tests.Desktop;

public sealed class FileStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's files or messages.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("harena");
    readonly StringWriter errors = new();

    string SavePath => Path.Combine(folder.FullName, "save.json");

    int ErrorLines => errors.ToString().Count(character => character == '\n');

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void What_was_flushed_is_there_at_the_next_launch()
    {
        // Neither of the two folders in between exists, so the flush has to create them.
        string path = Path.Combine(folder.FullName, "not", "yet", "save.json");
        var store = FileStore.Open(path, errors);
        store.SetInt("g", -12);
        store.SetString("name", "角\"斗\n|士");
        store.Flush();
        // Set after the flush, so it lives only in this store's memory and the next one must not
        // have it.
        store.SetInt("unsaved", 1);

        var next = FileStore.Open(path, errors);
        // The last item asks for a number under a key that holds text, and gets the fallback, 7.
        Assert.Equal((-12, "角\"斗\n|士", false, 7), (next.GetInt("g"), next.GetString("name"), next.Has("unsaved"), next.GetInt("name", 7)));
        Assert.Equal(0, ErrorLines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"g\": 12")]
    [InlineData("[1]")]
    [InlineData("\"g\"")]
    [InlineData("{\"g\": 1,,}")]
    public void An_unreadable_file_is_kept_aside_and_never_replaces_one_kept_earlier(string damaged)
    {
        // Number 1 is taken beforehand, so the damaged text has to go to number 2 and leave this
        // one as it was.
        File.WriteAllText(SavePath + ".unreadable-1", "earlier");
        File.WriteAllText(SavePath, damaged);
        var store = FileStore.Open(SavePath, errors);
        store.Flush();

        // Even text that breaks off after a readable "g" yields nothing: a damaged file is not
        // used in part.
        Assert.False(store.Has("g"));
        Assert.Equal(("earlier", damaged), (File.ReadAllText(SavePath + ".unreadable-1"), File.ReadAllText(SavePath + ".unreadable-2")));
    }

    [Theory]
    [InlineData("\"g\": 2222.0")]
    [InlineData("\"g\": 99999999999")]
    [InlineData("\"g\": true")]
    [InlineData("\"g\": null")]
    [InlineData("\"g\": {\"gold\": 5}")]
    [InlineData("\"g\": [5]")]
    [InlineData("\"g\": \"\\ud800\"")]
    [InlineData("\"g\": 1, \"g\": 2")]
    [InlineData("\"\\ud800\": 3")]
    public void A_key_that_cannot_be_used_is_absent_and_the_file_is_kept_aside_before_it_is_first_replaced(string unusable)
    {
        // With two dollar signs only the doubled braces are filled in; the single ones are the
        // JSON object's own.
        string text = $$"""{"ahs": 7, {{unusable}}, "opt": "2,1,1,1,1"}""";
        File.WriteAllText(SavePath + ".unreadable-1", "earlier");
        File.WriteAllText(SavePath, text);
        var store = FileStore.Open(SavePath, errors);
        Assert.Equal((7, "2,1,1,1,1", false), (store.GetInt("ahs"), store.GetString("opt"), store.Has("g")));
        // Opening alone changes nothing on the disk; the copy waits for the flush that replaces
        // the file.
        Assert.Equal((text, false), (File.ReadAllText(SavePath), File.Exists(SavePath + ".unreadable-2")));

        store.SetInt("g", 5);
        store.Flush();
        // The second flush must not make another copy, which the check for number 3 would reveal.
        store.Flush();
        var next = FileStore.Open(SavePath, errors);
        Assert.Equal((7, 5, "2,1,1,1,1"), (next.GetInt("ahs"), next.GetInt("g"), next.GetString("opt")));
        Assert.Equal((text, false), (File.ReadAllText(SavePath + ".unreadable-2"), File.Exists(SavePath + ".unreadable-3")));
        Assert.Equal(1, ErrorLines);
    }

    [Fact]
    public void A_value_refused_by_the_game_is_kept_in_a_copy_before_the_file_is_first_replaced_and_then_forgotten()
    {
        string text = """{"g": 2000000000, "ccur": "a career", "ahs": 7}""";
        File.WriteAllText(SavePath, text);
        var store = FileStore.Open(SavePath, errors);
        store.Refuse("g");
        // A refusal by itself leaves the file alone; the flush after it makes the copy and then
        // replaces the file.
        Assert.Equal(text, File.ReadAllText(SavePath));
        store.Flush();
        // The first copy holds the whole original text, this key included, so a second refusal
        // needs no further copy.
        store.Refuse("ccur");
        store.Flush();
        Assert.Equal((text, false), (File.ReadAllText(SavePath + ".unreadable-1"), File.Exists(SavePath + ".unreadable-2")));
        var written = FileStore.Open(SavePath, errors);
        Assert.Equal((false, false, 7), (written.Has("g"), written.Has("ccur"), written.GetInt("ahs")));

        // Refused in a file already replaced without a copy, as when the career start page reads the career again.
        File.WriteAllText(SavePath, text);
        var next = FileStore.Open(SavePath, errors);
        // Nothing has been refused yet, so this flush rewrites the file without a copy. The
        // refusal that follows must still save the career, in the next free number.
        next.Flush();
        next.Refuse("ccur");
        next.Flush();
        Assert.Contains("a career", File.ReadAllText(SavePath + ".unreadable-2"));

        // Written since that copy, and refused when it is read again.
        next.SetString("ccur", "another career");
        // The file now holds a career that is in no copy yet, so refusing it calls for a third.
        next.Flush();
        next.Refuse("ccur");
        next.Flush();
        Assert.Contains("another career", File.ReadAllText(SavePath + ".unreadable-3"));
        // One message for each of the three copies, and four files: the save and its copies.
        Assert.Equal((3, 4), (ErrorLines, Directory.GetFiles(folder.FullName).Length));
    }

    // A save that holds what the game refuses, launched again and again.
    [Fact]
    public void Values_that_the_game_refuses_are_copied_once_and_the_rest_of_their_lists_kept()
    {
        string text = """{"g": 2000000000, "story": -3, "stats": "-4,1,1500000000,4", "ccur": "x"}""";
        File.WriteAllText(SavePath, text);
        // The first launch makes the copy and writes corrected values; the other two read those,
        // so they add neither a copy nor a message.
        for (int launch = 0; launch < 3; launch++)
        {
            using var game = new TestGame(saves: FileStore.Open(SavePath, errors));
            // Gold of 2000000000 is refused and starts at 0, and a story of -3 becomes 1. In the
            // list only the bad entries change: -4 becomes 0, 1500000000 becomes 1000000000, and 1
            // and 4 stay.
            Assert.Equal((0, 1, "0,1,1000000000,4"), (game.Master.gold, game.Master.storyProgress, string.Join(',', game.Master.stat)));
            game.Master.SaveOptions();
        }
        Assert.Equal((text, 1), (File.ReadAllText(SavePath + ".unreadable-1"), ErrorLines));
        Assert.Equal(2, Directory.GetFiles(folder.FullName).Length);
        var saved = FileStore.Open(SavePath, errors);
        Assert.Equal((false, 1, "0,1,1000000000,4"), (saved.Has("g"), saved.GetInt("story"), saved.GetString("stats")));
    }

    [Fact]
    public void Gold_that_the_game_refuses_is_kept_in_a_copy_when_the_career_pays_its_welcome()
    {
        string text = """{"g": 2000000000, "stats": "3,1,0,4"}""";
        File.WriteAllText(SavePath, text);
        // The body is empty because starting the career menus and closing the game is the whole
        // action.
        using (new TestGame(SceneNames.CareerMenus, saves: FileStore.Open(SavePath, errors))) { }
        // The refused gold counts as 0, so the welcome of 250 is all that is saved.
        Assert.Equal((250, text), (FileStore.Open(SavePath, errors).GetInt("g"), File.ReadAllText(SavePath + ".unreadable-1")));
        Assert.Equal(1, ErrorLines);
    }

    [Fact]
    public void What_a_hand_edit_leaves_costs_nothing()
    {
        var withMark = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true);
        // The text combines a byte order mark, both kinds of comment and a trailing comma; none of
        // them may cost a value, a copy or a message.
        File.WriteAllText(SavePath, """
            // my gold
            {"g": 12, /* more */ "opt": "2,1,1,1,1",}
            """, withMark);
        var store = FileStore.Open(SavePath, errors);
        store.Flush();
        Assert.Equal((12, "2,1,1,1,1"), (store.GetInt("g"), store.GetString("opt")));
        Assert.Equal((1, 0), (Directory.GetFiles(folder.FullName).Length, ErrorLines));
    }

    [Fact]
    public void A_byte_order_mark_costs_nothing()
    {
        var withMark = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true);
        // Here the JSON is strict, so a failure points to the mark alone.
        File.WriteAllText(SavePath, """{"g": 12, "opt": "2,1,1,1,1"}""", withMark);
        var store = FileStore.Open(SavePath, errors);
        store.Flush();
        Assert.Equal((12, "2,1,1,1,1"), (store.GetInt("g"), store.GetString("opt")));
        Assert.Equal((1, 0), (Directory.GetFiles(folder.FullName).Length, ErrorLines));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_says_so_once_and_is_tried_again()
    {
        var store = FileStore.Open(SavePath, errors);
        store.SetInt("g", 1);
        store.Flush();
        // A folder with the draft's name keeps the flush from creating its draft.
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        store.SetInt("g", 2);
        store.Flush();
        store.Flush();
        // The disk still has 1 while the store answers 2, and two failed flushes gave one message.
        Assert.Equal((1, 2, 1), (FileStore.Open(SavePath, errors).GetInt("g"), store.GetInt("g"), ErrorLines));

        obstacle.Delete();
        // Nothing was set since the failure, so this works only if the store still counts its
        // change as unwritten.
        store.Flush();
        Assert.Equal(2, FileStore.Open(SavePath, errors).GetInt("g"));
    }

    [Fact]
    public void A_write_to_a_full_disk_leaves_no_draft()
    {
        var store = FileStore.Open(SavePath, errors);
        store.SetInt("g", 1);
        store.Flush();
        // Every write to it fails as on a full disk.
        File.CreateSymbolicLink(SavePath + ".new", "/dev/full");
        // Unlike the folder in the test above, the link lets the draft be opened, and it is the
        // writing that fails; the flush then has to remove what it opened.
        store.SetInt("g", 2);
        store.Flush();
        Assert.Equal((1, 1, false), (FileStore.Open(SavePath, errors).GetInt("g"), ErrorLines, Path.Exists(SavePath + ".new")));

        store.Flush();
        // With the link gone the retry succeeds, and save.json is the only file left.
        Assert.Equal((2, SavePath), (FileStore.Open(SavePath, errors).GetInt("g"), string.Join(' ', Directory.GetFiles(folder.FullName))));
    }
}
