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

    /// <summary>Reads <c>data/NAME.json</c>. Sprites in it are written as their names.</summary>
    public static T ReadData<T>(string name) =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path.Combine(Root, "data", name + ".json")), Json)
        ?? throw new InvalidDataException($"The data file '{name}' is empty.");

    /// <summary>Parses every picture and decodes every short sound, so that no later scene waits for one.</summary>
    public static void Preload()
    {
        var leaveRoomForTheGame = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.ForEach(Sprite.All(), leaveRoomForTheGame, sprite => sprite.Preload());
        Parallel.ForEach(AudioClip.All(), leaveRoomForTheGame, clip => clip.Preload());
    }

    /// <summary>The names of the files below <paramref name="kind"/>/<paramref name="folder"/>, relative to the kind, in order.</summary>
    internal static IEnumerable<string> Names(string kind, string folder, string extension)
    {
        string root = Path.Combine(Root, kind);
        return Directory.EnumerateFiles(Path.Combine(root, folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
