using System.Text.Json;

namespace Harena.Desktop;

/// <summary>Reads <c>settings.json</c>. Whatever it leaves out keeps its default, and so does everything if it is damaged.</summary>
public static class SettingsFile
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public static string BesideTheProgram { get; } = Path.Combine(AppContext.BaseDirectory, "settings.json");

    public static Settings Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Json) ?? new Settings();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or JsonException)
        {
            return new Settings();
        }
    }
}
