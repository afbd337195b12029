namespace Harena.Tools.Sound;

/// <summary>One member of the band: what they play of a theme, how loud (dB against the tune) and where they sit.</summary>
sealed record Player(Func<Theme, IEnumerable<Note>> Notes, Func<Synth, Key, Note, double, double, Signal> Sound, double Level, double Pan)
{
    public static Player Lead(Instrument instrument, int octave, double level = 0, double pan = -0.1) =>
        Pitched(instrument, octave, level, pan, theme => Notation.Parse(theme.Tune));

    /// <summary>Follows the tune on the nearest note of the chord at least a third below it.</summary>
    public static Player Second(Instrument instrument, int octave, double level = -7, double pan = 0.4) =>
        Pitched(instrument, octave, level, pan, theme => Notation.Parse(theme.Tune).Where(note => note.Steps >= 1).Select(note =>
            note with { Degree = note.Degree - Enumerable.Range(2, 4).First(drop => theme.InChord(note.Degree - drop, note.Start)) }));

    /// <summary>Holds each chord, voiced close round the tonic so that the voices move by step.</summary>
    public static Player Chords(Instrument instrument, int octave, double level = -10, double pan = 0.25) =>
        Pitched(instrument, octave, level, pan, theme => theme.Roots.SelectMany(chord =>
            Enumerable.Range(-3, 7).Where(degree => theme.InChord(degree, chord.Start)).Select(degree => chord with { Degree = degree })));

    /// <summary>Repeats a figure whose 1 is the root of the chord of the moment.</summary>
    public static Player Figure(Instrument instrument, int octave, string pattern, double level = -6, double pan = 0) =>
        Pitched(instrument, octave, level, pan, theme =>
            theme.Repeat(pattern).Select(note => note with { Degree = note.Degree + theme.RootAt(note.Start) }));

    /// <summary>In a drum's pattern 1 is the deep stroke, 2 the rim and 3 a ghost of the rim.</summary>
    public static Player Beat(Drum drum, string pattern, double level, double pan = 0) =>
        new(theme => theme.Repeat(pattern), (s, _, note, _, _) => drum(s, note.Degree > 0) * (note.Degree == 2 ? 0.45 : 1), level, pan);

    /// <summary>One stroke to open a section.</summary>
    public static Player Accent(Drum drum, bool rim, double level) =>
        new(_ => [new Note(0, 1, 0)], (s, _, _, _, _) => drum(s, rim), level, -0.3);

    static Player Pitched(Instrument instrument, int octave, double level, double pan, Func<Theme, IEnumerable<Note>> notes) =>
        new(notes, (s, key, note, seconds, force) => instrument(s, key.Hertz(note.Degree + 7 * octave), seconds, force), level, pan);
}
