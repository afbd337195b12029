namespace Harena.Tools.Sound;

/// <summary>A note: its start and length in steps, and its degree counted from 0 at the tonic.</summary>
readonly record struct Note(double Start, double Steps, int Degree);

/// <summary>
/// Tunes are words, one a step: 1 to 7 are degrees of the mode, followed by ' for the octave above or , for
/// the one below; - holds and . rests. Signs written together share their step, and | ends a bar.
/// </summary>
static class Notation
{
    public static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static List<Note> Parse(string text)
    {
        var notes = new List<Note>();
        foreach (var (step, word) in Words(text).Index())
        {
            double share = 1.0 / word.Count(sign => sign is not ('\'' or ',')), at = step;
            foreach (char sign in word)
            {
                if (sign is '\'' or ',')
                {
                    notes[^1] = notes[^1] with { Degree = notes[^1].Degree + (sign == ',' ? -7 : 7) };
                    continue;
                }
                if (sign == '-') notes[^1] = notes[^1] with { Steps = notes[^1].Steps + share };
                else if (sign is >= '1' and <= '7') notes.Add(new(at, share, sign - '1'));
                else if (sign != '.') throw new FormatException($"Unknown sign in \"{word}\".");
                at += share;
            }
        }
        return notes;
    }

    public static void CheckBars(string text, int steps)
    {
        if (text.Split('|').FirstOrDefault(bar => Words(bar).Length != steps) is { } wrong)
            throw new FormatException($"The bar \"{wrong}\" should have {steps} steps.");
    }
}
