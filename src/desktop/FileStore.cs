using System.Text.Json;

namespace Harena.Desktop;

/// <summary>Preferences in one JSON file. Killed at any moment, the program leaves either the old file or the new one, whole.</summary>
public sealed class FileStore : PreferenceStore
{
    readonly string path;
    readonly TextWriter errors;
    bool isFailing;

    // True while a file that could not be read is still in the way: it may hold a whole career.
    bool mustSetAside;

    FileStore(string path, TextWriter errors, Dictionary<string, object>? stored) : base(stored ?? [])
    {
        (this.path, this.errors, mustSetAside) = (path, errors, stored == null);
        if (mustSetAside) Attempt(SetAside);
    }

    public static FileStore Open(string path, TextWriter errors) => new(path, errors, File.Exists(path) ? TryRead(path) : []);

    public override void Flush() => Attempt(() =>
    {
        if (mustSetAside) SetAside();
        Write();
    });

    static Dictionary<string, object>? TryRead(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(path));
            return json.RootElement.EnumerateObject().ToDictionary(
                entry => entry.Name,
                entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : (object)entry.Value.GetInt32());
        }
        catch (Exception problem) when (IsFileTrouble(problem) || IsDamage(problem))
        {
            return null;
        }
    }

    static bool IsFileTrouble(Exception problem) => problem is IOException or UnauthorizedAccessException;

    /// <summary>Not JSON, the wrong kind of value, a number that is no int, or a key given twice.</summary>
    static bool IsDamage(Exception problem) =>
        problem is JsonException or InvalidOperationException or FormatException or ArgumentException;

    void Attempt(Action change)
    {
        try
        {
            change();
            isFailing = false;
        }
        catch (Exception problem) when (IsFileTrouble(problem))
        {
            if (!isFailing) errors.WriteLine($"Harena could not save to {path} and will try again: {problem.Message}");
            isFailing = true;
        }
    }

    void SetAside()
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));
        if (File.Exists(path))
        {
            File.Move(path, aside);
            errors.WriteLine($"Harena could not read {path}; it is kept as {aside}.");
        }
        mustSetAside = false;
    }

    void Write()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".new";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            WriteValues(file);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    void WriteValues(Stream file)
    {
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in Values)
        {
            if (value is int number) json.WriteNumber(key, number);
            else json.WriteString(key, (string)value);
        }
        json.WriteEndObject();
    }
}
