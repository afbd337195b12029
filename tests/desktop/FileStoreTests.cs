namespace Harena.Tests.Desktop;

public sealed class FileStoreTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("harena");
    readonly StringWriter errors = new();

    string SavePath => Path.Combine(folder.FullName, "save.json");

    int ErrorLines => errors.ToString().Count(character => character == '\n');

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void What_was_flushed_is_there_at_the_next_launch()
    {
        string path = Path.Combine(folder.FullName, "not", "yet", "save.json");
        var store = FileStore.Open(path, errors);
        store.SetInt("g", -12);
        store.SetString("name", "角\"斗\n|士");
        store.Flush();
        store.SetInt("unsaved", 1);

        var next = FileStore.Open(path, errors);
        Assert.Equal((-12, "角\"斗\n|士", false, 7), (next.GetInt("g"), next.GetString("name"), next.Has("unsaved"), next.GetInt("name", 7)));
        Assert.Equal(0, ErrorLines);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"g\": 12")]
    [InlineData("[1]")]
    [InlineData("{\"g\": 1.5}")]
    [InlineData("{\"g\": null}")]
    [InlineData("{\"g\": 1, \"g\": 2}")]
    public void An_unreadable_file_is_kept_aside_and_never_replaces_one_kept_earlier(string damaged)
    {
        File.WriteAllText(SavePath + ".unreadable-1", "earlier");
        File.WriteAllText(SavePath, damaged);
        var store = FileStore.Open(SavePath, errors);
        store.Flush();

        Assert.False(store.Has("g"));
        Assert.Equal(("earlier", damaged), (File.ReadAllText(SavePath + ".unreadable-1"), File.ReadAllText(SavePath + ".unreadable-2")));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_says_so_once_and_is_tried_again()
    {
        var store = FileStore.Open(SavePath, errors);
        store.SetInt("g", 1);
        store.Flush();
        var obstacle = Directory.CreateDirectory(SavePath + ".new");
        store.SetInt("g", 2);
        store.Flush();
        store.Flush();
        Assert.Equal((1, 2, 1), (FileStore.Open(SavePath, errors).GetInt("g"), store.GetInt("g"), ErrorLines));

        obstacle.Delete();
        store.Flush();
        Assert.Equal(2, FileStore.Open(SavePath, errors).GetInt("g"));
    }
}
