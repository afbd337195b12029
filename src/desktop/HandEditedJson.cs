using System.Text.Json;

namespace Harena.Desktop;

/// <summary>How the game reads the JSON files that a player may edit by hand: the saves and <c>settings.json</c>.</summary>
static class HandEditedJson
{
    /// <summary>What a hand edit may leave.</summary>
    public static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>What <paramref name="read"/> gives; null for a text with half a character in it.</summary>
    public static T? Whole<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
