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

    // True until the next write over a file that holds keys that could not be used, by the store or by the game: they are
    // kept in a copy beside it.
    bool mustCopyAside;

    // What the file holds as far as this store knows, and what the last copy of it holds; null before any copy.
    Dictionary<string, object> onDisk;
    Dictionary<string, object>? inCopy;

    FileStore(string path, TextWriter errors, Contents? stored) : base(stored?.Values ?? [])
    {
        (this.path, this.errors, mustSetAside, mustCopyAside) = (path, errors, stored == null, stored is { IsWhole: false });
        onDisk = new(Values);
        if (mustSetAside) Attempt(SetAside);
    }

    public static FileStore Open(string path, TextWriter errors) => new(path, errors, File.Exists(path) ? TryRead(path) : new([], true));

    // The file still holds what was refused until the next write, which copies it first, unless a copy holds it already.
    public override void Refuse(string key)
    {
        bool isInCopy = inCopy != null && inCopy.TryGetValue(key, out var kept) && kept.Equals(Values.GetValueOrDefault(key));
        mustCopyAside |= !isInCopy;
        base.Refuse(key);
    }

    public override void Flush() => Attempt(() =>
    {
        if (mustSetAside) SetAside();
        if (mustCopyAside) CopyAside();
        Write();
    });

    /// <param name="IsWhole">False if some key was left out.</param>
    sealed record Contents(Dictionary<string, object> Values, bool IsWhole);

    /// <summary>Every key that holds a text or an int; null if the file is no JSON object at all.</summary>
    static Contents? TryRead(string path)
    {
        try
        {
            using var json = JsonDocument.Parse(WithoutByteOrderMark(File.ReadAllBytes(path)), HandEditedJson.Options);
            if (json.RootElement.ValueKind != JsonValueKind.Object) return null;
            // A key given twice could mean either value, so it counts as absent, as does a name that cannot be read.
            var keys = json.RootElement.EnumerateObject().GroupBy(entry => HandEditedJson.Whole(() => entry.Name)).ToList();
            var values = keys
                .Where(key => key.Key != null && key.Count() == 1)
                .Select(key => (Name: key.Key!, Value: Usable(key.Single().Value)))
                .Where(entry => entry.Value != null)
                .ToDictionary(entry => entry.Name, entry => entry.Value!);
            return new(values, values.Count == keys.Count);
        }
        catch (Exception problem) when (IsFileTrouble(problem) || problem is JsonException)
        {
            return null;
        }
    }

    static object? Usable(JsonElement value) => HandEditedJson.Whole<object>(() => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number when value.TryGetInt32(out int number) => number,
        _ => null,
    });

    // Some editors begin a file with one.
    static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) => bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsMemory(3) : bytes;

    static bool IsFileTrouble(Exception problem) => problem is IOException or UnauthorizedAccessException;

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
        KeepAside(File.Move, "could not read");
        mustSetAside = false;
    }

    // A copy, so that the file stays whole until the new one replaces it.
    void CopyAside()
    {
        KeepAside(File.Copy, "could not read all of");
        (mustCopyAside, inCopy) = (false, new(onDisk));
    }

    void KeepAside(Action<string, string> keep, string trouble)
    {
        if (!File.Exists(path)) return;
        string aside = FreeAsideName();
        keep(path, aside);
        errors.WriteLine($"Harena {trouble} {path}; it is kept as {aside}.");
    }

    string FreeAsideName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.unreadable-{number}").First(name => !Path.Exists(name));

    void Write()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + ".new";
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                WriteValues(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            onDisk = new(Values);
        }
        catch (Exception problem) when (IsFileTrouble(problem))
        {
            // A full disk would otherwise leave an empty draft beside the file for as long as the game runs.
            try
            {
                File.Delete(draft);
            }
            catch (Exception again) when (IsFileTrouble(again))
            {
                // What is in the way of the draft is reported with the write.
            }
            throw;
        }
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
