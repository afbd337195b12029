using System.Text.RegularExpressions;

namespace Harena.Game.Scenes;

/// <summary>Shows the English of a text that a rule sets in Chinese, from <c>data/english.json</c> ("#" is any number).</summary>
public sealed partial class EnglishLine(TextRenderer chinese) : Component
{
    static readonly Dictionary<string, string> Glossary = Assets.ReadData<Dictionary<string, string>>("english");

    string? translated;

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number { get; }

    /// <summary>Empty for a text that the glossary lacks.</summary>
    public static string Translate(string text) =>
        Glossary.GetValueOrDefault(text)
        ?? Glossary.GetValueOrDefault(Number.Replace(text, "#"), "").Replace("#", Number.Match(text).Value);

    protected override void LateUpdate()
    {
        if (translated == chinese.Text) return;
        translated = chinese.Text;
        tr.Get<TextRenderer>().Text = Translate(translated);
    }
}
