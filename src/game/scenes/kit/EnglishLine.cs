using System.Text.RegularExpressions;

namespace Harena.Game.Scenes;

/// <summary>
/// Shows the English of a text that a rule sets in Chinese, from <c>data/english.json</c>.
/// There "#" stands for a number and "@" for any words; the English takes them over in order.
/// </summary>
public sealed partial class EnglishLine(Func<string> chinese) : Component
{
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
    public static string Translate(string text)
    {
        if (Glossary.TryGetValue(text, out string? english)) return english;
        foreach (var pattern in Patterns)
        {
            if (pattern.Chinese.Match(text) is not { Success: true } match) continue;
            int blank = 0;
            return Blank.Replace(pattern.English, _ => match.Groups[++blank].Value);
        }
        return "";
    }

    protected override void LateUpdate()
    {
        if (translated == chinese()) return;
        translated = chinese();
        tr.Get<TextRenderer>().Text = Translate(translated);
    }
}
