namespace Harena.Tools.Sound;

/// <summary>A tune and its harmony. In <paramref name="Chords"/> a word is a bar and a degree the root of a triad.</summary>
sealed record Theme(string Tune, string Chords)
{
    public int Bars => Notation.Words(Chords).Length;
    public int StepsPerBar => Notation.Words(Tune).Length / Bars;

    /// <summary>The chords in steps, each root in the octave that lies nearest the tonic.</summary>
    public List<Note> Roots { get; } = [.. Notation.Parse(Chords).Select(chord =>
    {
        int steps = Notation.Words(Tune).Length / Notation.Words(Chords).Length;
        return new Note(chord.Start * steps, chord.Steps * steps, chord.Degree > 3 ? chord.Degree - 7 : chord.Degree);
    })];

    public int RootAt(double step) => Roots.Last(chord => chord.Start <= step + 0.01).Degree;
    public bool InChord(int degree, double step) => ((degree - RootAt(step)) % 7 + 7) % 7 is 0 or 2 or 4;

    /// <summary>Repeats a pattern of whole bars to the end of the theme.</summary>
    public IEnumerable<Note> Repeat(string pattern)
    {
        Notation.CheckBars(pattern, StepsPerBar);
        int steps = Notation.Words(pattern).Length;
        return Enumerable.Range(0, Bars * StepsPerBar / steps)
            .SelectMany(round => Notation.Parse(pattern).Select(note => note with { Start = note.Start + round * steps }));
    }
}
