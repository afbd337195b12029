namespace Harena.Tools.Sound;

/// <summary>A tonic, as a MIDI note, and the semitones of its mode's seven degrees.</summary>
sealed record Key(int Tonic, int[] Mode)
{
    public const int C = 60, D = 62, E = 64, F = 65, G = 55, A = 57, B = 59;

    public static readonly int[] Ionian = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    public static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    public static readonly int[] Aeolian = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];
    public static readonly int[] Hijaz = [0, 1, 4, 5, 7, 8, 10];
    public static readonly int[] Nikriz = [0, 2, 3, 6, 7, 9, 10];

    public double Hertz(int degree)
    {
        int octave = (int)Math.Floor(degree / 7.0);
        return 440 * Math.Pow(2, octave + (Tonic + Mode[degree - 7 * octave] - 69) / 12.0);
    }

    /// <summary>Plays a short phrase on its own; <paramref name="shift"/> moves it by degrees.</summary>
    public Signal Play(Synth synth, Instrument instrument, double step, string phrase, int shift = 0)
    {
        var notes = Notation.Parse(phrase);
        return Signal.Sum(notes.Count, i =>
            instrument(synth, Hertz(notes[i].Degree + shift), notes[i].Steps * step, synth.Between(0.88, 1)).After(notes[i].Start * step));
    }
}
