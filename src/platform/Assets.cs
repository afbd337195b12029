using System.Text.Json;

namespace Harena.Platform;

/// <summary>The read-only files that ship beside the program.</summary>
public static class Assets
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Every file that the build put in <see cref="Root"/>, relative to it, from a list that it writes there. A file that lies
    /// there without being on the list, such as a sound of an older copy that this one was copied over, is none of the game's.
    /// </summary>
    static readonly Lazy<string[]> Shipped = new(() => [.. Read(ShippedList, File.ReadAllLines).Select(file => file.Replace('\\', '/'))]);

    static string ShippedList => Path.Combine(Root, "shipped.txt");

    /// <summary>Reads <c>data/NAME.json</c>. Sprites in it are written as their names.</summary>
    public static T ReadData<T>(string name) => Read(DataFile(name), file =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), Json)
        ?? throw new InvalidDataException($"The data file '{name}' is empty."));

    /// <summary>
    /// Reads <c>data/NAME.json</c>, a list that must hold at least <paramref name="least"/> entries, none of them null, and each
    /// <paramref name="isWhole"/> if that is given.
    /// </summary>
    public static T[] ReadList<T>(string name, int least, Func<T, bool>? isWhole = null)
    {
        var list = ReadData<T[]>(name);
        if (list.Length < least) throw Damaged(name, $"It holds {list.Length} entries of at least {least}.");
        int broken = Array.FindIndex(list, entry => entry is null || isWhole?.Invoke(entry) == false);
        return broken < 0 ? list : throw Damaged(name, $"Its entry {broken} lacks what the game needs.");
    }

    /// <summary>
    /// Finds every file that shipped, opens the font and reads every picture that there is, and every one that has been asked
    /// for, as far as their sizes and whether they are whole. What it throws holds an <see cref="AssetException"/> for one that is not.
    /// Opening all the sounds would hold up the start for longer than the window takes to open; the preload meets them.
    /// </summary>
    public static void Check()
    {
        // A file that only the code names would otherwise be missed until it is first shown.
        foreach (string shipped in Shipped.Value) CheckExists(Path.Combine(Root, shipped));
        _ = TextLayout.Typeface;
        Parallel.ForEach(Sprite.All().Concat(Sprite.Requested).Distinct(), picture => _ = picture.ViewBox);
    }

    /// <summary>Parses every picture and decodes every short sound, so that no later scene waits for one.</summary>
    public static void Preload()
    {
        var leaveRoomForTheGame = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(Sprite.All(), leaveRoomForTheGame, sprite => sprite.Preload());
        Parallel.ForEach(AudioClip.All(), leaveRoomForTheGame, clip => clip.Preload());
    }

    /// <summary>
    /// The names of the shipped files below <paramref name="kind"/>/<paramref name="folder"/>, relative to the kind, in order.
    /// Nothing is read but the list: whether they are still there is for <see cref="Check"/> to find.
    /// </summary>
    internal static IEnumerable<string> Names(string kind, string folder, string extension)
    {
        string below = folder.Length == 0 ? $"{kind}/" : $"{kind}/{folder}/";
        return Shipped.Value
            .Where(file => file.StartsWith(below, StringComparison.Ordinal) && file.EndsWith(extension, StringComparison.Ordinal))
            .Select(file => file[(kind.Length + 1)..^extension.Length])
            .Order(StringComparer.Ordinal);
    }

    /// <summary>The list of what shipped lacks a file that the game must have, or holds two where it takes one.</summary>
    internal static AssetException ListIsDamaged(string why) => new(ShippedList, new InvalidDataException(why));

    static string DataFile(string name) => Path.Combine(Root, "data", name + ".json");

    static AssetException Damaged(string data, string why) => new(DataFile(data), new InvalidDataException(why));

    /// <summary>Throws an <see cref="AssetException"/> if the file is not there. Nothing is read.</summary>
    static void CheckExists(string file) =>
        Read(file, static file => File.Exists(file) ? file : throw new FileNotFoundException(null, file));

    /// <summary>Reads a file of the game's own. Whatever keeps it from being read becomes an <see cref="AssetException"/>.</summary>
    internal static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(file);
        }
        catch (Exception problem) when (problem is not AssetException)
        {
            throw new AssetException(OutermostMissing(file), problem);
        }
    }

    /// <summary>The file, or its outermost folder within the assets that is gone: the one to name when the whole lot is gone.</summary>
    static string OutermostMissing(string file)
    {
        string missing = file;
        for (string? folder = Path.GetDirectoryName(file); folder?.Length >= Root.Length && !Directory.Exists(folder);
            folder = Path.GetDirectoryName(folder))
            missing = folder;
        return missing;
    }
}
