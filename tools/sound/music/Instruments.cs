/*
 * Defines the playable instruments and drums as functions over a Synth, so that tunes can pass
 * them around as values. Plucked strings and bells call the Synth directly, while wind instruments
 * are made by Blown from a Bore, whose first part gives the strength of harmonic n. Drums take no
 * pitch, just a choice between the middle and the rim.
 */
namespace Harena.Tools.Sound;

delegate Signal Instrument(Synth synth, double hz, double seconds, double force);

/// <summary>A drum has a deep stroke in the middle and a sharp one at the rim.</summary>
delegate Signal Drum(Synth synth, bool rim);

static class Instruments
{
    /// <summary>
    /// The bores must stay above the instruments: static fields are set in the order they are
    /// written, and Blown would otherwise capture a bore that has no value yet.
    /// </summary>
    static readonly Bore FluteBore = new((n, _) => Math.Pow(n, -2.1), 0.045, 0.07, 0.005, 0.01, 0.25, 0.4);
    static readonly Bore PanBore = new((n, _) => (n % 2 == 1 ? 1 : 0.12) * Math.Pow(n, -1.8), 0.03, 0.09, 0.003, 0.02, 0.2, 0.7);
    static readonly Bore AulosBore = new((n, hz) => (n % 2 == 1 ? 1 : 0.35) / n * Resonance(hz, 1300), 0.028, 0.05, 0.005, 0.02, 0.2, 0.25);
    static readonly Bore ShawmBore = new((n, hz) => Math.Pow(n, -0.9) * Resonance(hz, 1600), 0.02, 0.04, 0.006, 0.03, 0.15, 0.3);
    static readonly Bore HornBore = new((n, hz) => Math.Pow(n, -0.9) * Resonance(hz, 550), 0.05, 0.11, 0.0015, 0.03, 0.5, 0.1);
    static readonly Bore TrumpetBore = new((n, hz) => Math.Pow(n, -0.55) * Resonance(hz, 1200), 0.03, 0.07, 0.003, 0.035, 0.45, 0.15);
    /// <summary>
    /// Harmonics that are powers of two stand out, as octaves of the note: the first five get 1,
    /// 0.5, 0.1, 0.25 and 0.06.
    /// </summary>
    static readonly Bore OrganBore = new((n, _) => (int.IsPow2(n) ? 1 : 0.3) / n, 0.04, 0.12, 0, 0.003, 0.3, 0.2);

    /// <summary>
    /// Plucked strings ring on past the written length, here by 0.7 s, so neighbouring notes
    /// overlap.
    /// </summary>
    public static readonly Instrument Lyre = (s, hz, seconds, force) => s.Pluck(hz, seconds + 0.7, 2.4, 0.45 * force, 0.2);
    public static readonly Instrument Harp = (s, hz, seconds, force) => s.Pluck(hz, seconds + 1.1, 3.2, 0.2 * force, 0.35);
    public static readonly Instrument Lute = (s, hz, seconds, force) =>
        s.Unison(2, hz, 5, f => s.Pluck(f, seconds + 0.22, 1.4, 0.75 * force, 0.12));
    public static readonly Instrument Bass = (s, hz, seconds, force) => s.Pluck(hz, seconds + 0.12, 2, 0.3 * force, 0.16);
    /// <summary>
    /// Bells ignore the written length and the force, so long and short notes ring alike.
    /// </summary>
    public static readonly Instrument Bells = (s, hz, _, _) => s.Chime(hz, 1.5);
    public static readonly Instrument Flute = Blown(FluteBore);
    public static readonly Instrument Panpipes = Blown(PanBore);
    public static readonly Instrument Aulos = Blown(AulosBore, players: 2);
    public static readonly Instrument Shawm = Blown(ShawmBore);
    public static readonly Instrument Horn = Blown(HornBore, players: 3);
    public static readonly Instrument Trumpet = Blown(TrumpetBore, players: 2);
    public static readonly Instrument WaterOrgan = Blown(OrganBore, players: 2);

    public static readonly Instrument Choir = (s, hz, seconds, _) =>
        s.Unison(5, hz, 5, f => s.Voice("oaao", seconds + 0.3, 0.04, [f], s.Between(0.88, 1.05)).Faded(0.22, 0.4));

    public static readonly Drum WarDrum = (s, rim) => rim ? s.Thud(128, 0.35) * 0.6 : s.Thud(62, 0.8);
    public static readonly Drum FrameDrum = (s, rim) => rim ? (s.Thud(250, 0.12) + s.Burst(1900, 1, 0.06)) * 0.4 : s.Thud(92, 0.42);
    public static readonly Drum GobletDrum = (s, rim) => rim ? (s.Clay(620) + s.Burst(3600, 1, 0.05)) * 0.5 : s.Thud(108, 0.45);
    public static readonly Drum FieldDrum = (s, rim) => s.Thud(rim ? 215 : 175, 0.14) * 0.55 + s.Burst(3000, 0.6, rim ? 0.12 : 0.22) * 0.7;
    public static readonly Drum Clappers = (s, rim) => s.Wood(rim ? 1250 : 880, 0.06);
    public static readonly Drum Sistrum = (s, rim) => s.Mail(rim ? 0.035 : 0.1);
    public static readonly Drum FingerCymbals = (s, rim) => s.Iron(2650, rim ? 0.2 : 1.1);
    public static readonly Drum Anvil = (s, rim) => s.Iron(rim ? 1320 : 990, 0.4);
    /// <summary>
    /// The rim is a different sound here, a bright cymbal in place of the deep plate.
    /// </summary>
    public static readonly Drum Gong = (s, rim) => rim ? Cymbal(s) : s.Plate(82, 4);

    static Signal Cymbal(Synth s) => s.Plate(420, 2.2) * 0.6 + s.Burst(6000, 0.8, 1.8) * 0.6;

    /// <summary>
    /// Sounds 93% of the written length, so a note of 0.5 s stops its breath after 0.465 s and
    /// repeated notes stay apart.
    /// </summary>
    static Instrument Blown(Bore bore, int players = 1) =>
        (s, hz, seconds, force) => s.Unison(players, hz, 6, f => s.Blow(bore, f, seconds * 0.93, force));

    /// <summary>
    /// Lifts harmonics near the centre and weakens those far above it, whatever note is played,
    /// which keeps an instrument's colour steady over its range. The factor is 2.5 / (1 + 1/9) =
    /// 2.25 at the centre, about 0.83 an octave above and about 0.5 at three times the centre.
    /// </summary>
    static double Resonance(double hz, double centre) =>
        (1 + 1.5 * Math.Exp(-2 * Math.Pow(Math.Log2(hz / centre), 2))) / (1 + Math.Pow(hz / (centre * 3), 2));
}
