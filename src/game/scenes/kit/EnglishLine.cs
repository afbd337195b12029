using System.Text.RegularExpressions;

namespace Harena.Game.Scenes;

/// <summary>
/// Shows the English of a text that a rule sets in Chinese, from <c>data/english.json</c>.
/// There "#" stands for a number and "@" for any words; the English takes them over in order.
/// A text that reads differently in one place has a second entry there, "{place} text", which wins over the plain one.
/// </summary>
/// <param name="place">Where the text stands, for those that read differently by place.</param>
public sealed partial class EnglishLine(Func<string> chinese, string? place = null) : Component
{
    /// <summary>The row that names a fighter's people, where "埃及" is the Egyptians rather than their province.</summary>
    public const string People = "people";

    /// <summary>A speaker's name, which the rules give in Chinese or in English; its entries pair the two.</summary>
    public const string Speaker = "speaker";

    static readonly Dictionary<string, string> Glossary = Assets.ReadData<Dictionary<string, string>>("english");

    static readonly (Regex Chinese, string English)[] Patterns =
    [
        .. Glossary.Where(entry => Blank.IsMatch(entry.Key))
            .Select(entry => (new Regex($"^{Regex.Escape(entry.Key).Replace(@"\#", @"(\d+)").Replace("@", "(.*)")}$"), entry.Value)),
    ];

    string? translated;

    [GeneratedRegex("[#@]")]
    private static partial Regex Blank { get; }

    /// <summary>Empty for a text that the glossary lacks.</summary>
    public static string Translate(string text, string? place = null)
    {
        if (place != null && Glossary.TryGetValue($"{{{place}}} {text}", out string? placed)) return placed;
        if (Glossary.TryGetValue(text, out string? english)) return english;
        foreach (var pattern in Patterns)
        {
            if (pattern.Chinese.Match(text) is not { Success: true } match) continue;
            int blank = 0;
            return Blank.Replace(pattern.English, _ => match.Groups[++blank].Value);
        }
        return "";
    }

    /// <summary>The Chinese of a text that a rule gives in English, from the entries of its place; null for one that they lack.</summary>
    public static string? Chinese(string english, string place)
    {
        string placed = $"{{{place}}} ";
        foreach (var (key, value) in Glossary)
            if (value == english && key.StartsWith(placed, StringComparison.Ordinal)) return key[placed.Length..];
        return null;
    }

    protected override void LateUpdate()
    {
        if (translated == chinese()) return;
        translated = chinese();
        tr.Get<TextRenderer>().Text = Translate(translated, place);
    }
}
