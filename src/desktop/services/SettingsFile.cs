using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harena.Desktop;

/// <summary>
/// Reads <c>settings.json</c> key by key. Whatever it leaves out keeps its default, and so does a key that cannot be used, which is
/// named in one line; a file that holds no JSON object at all gives the defaults, with one line too.
/// </summary>
public static class SettingsFile
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static string BesideTheProgram { get; } = Path.Combine(AppContext.BaseDirectory, "settings.json");

    public static Settings Read(string path, TextWriter errors)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return new Settings();
        }

        try
        {
            using var json = JsonDocument.Parse(text, HandEditedJson.Options);
            if (json.RootElement.ValueKind == JsonValueKind.Object) return KeyByKey(path, json.RootElement, errors);
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            // Told below, as a file that holds something else.
        }
        errors.WriteLine($"Harena could not read {path}: it holds no JSON object, so the defaults apply.");
        return new Settings();
    }

    static Settings KeyByKey(string path, JsonElement file, TextWriter errors)
    {
        // Names are matched whatever their case. A key given twice could mean either value, and one whose name holds half a
        // character is no key of ours.
        var keys = file.EnumerateObject().GroupBy(NameOf, StringComparer.OrdinalIgnoreCase).ToList();
        var usable = keys.Where(same => same.Count() == 1 && IsReadable(same.Single()) && From([same.Single()]) != null)
            .Select(same => same.Single()).ToList();
        var unused = keys.Select(same => same.Key).Except(usable.Select(key => key.Name), StringComparer.OrdinalIgnoreCase).ToList();
        if (unused.Count > 0)
            errors.WriteLine($"Harena could not use {string.Join(", ", unused.Select(name => JsonSerializer.Serialize(name)))} in {path}, "
                + "and left them out.");
        return From(usable) ?? new Settings();
    }

    /// <summary>The key's name; for one that holds half a character, the name as the file spells it.</summary>
    static string NameOf(JsonProperty key) =>
        HandEditedJson.Whole(() => key.Name) ?? Encoding.UTF8.GetString(JsonMarshal.GetRawUtf8PropertyName(key));

    static bool IsReadable(JsonProperty key) => HandEditedJson.Whole(() => key.Name) != null;

    /// <summary>The settings that these keys give the defaults; null if one is unknown or holds what it cannot.</summary>
    static Settings? From(IEnumerable<JsonProperty> keys)
    {
        var written = new ArrayBufferWriter<byte>();
        try
        {
            using (var json = new Utf8JsonWriter(written))
            {
                json.WriteStartObject();
                foreach (var key in keys) key.WriteTo(json);
                json.WriteEndObject();
            }
            return JsonSerializer.Deserialize<Settings>(written.WrittenSpan, Json);
        }
        // A text with half a character in it is refused as soon as it is read.
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
