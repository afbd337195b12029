/*
 * Composes short musical clips from phrases written as scale degrees, played by Instruments in a
 * Key. The title stings and the horn calls of the arenas all pass through Sting, which puts them
 * in one room before Shot sets their level. Brass and Call are the shared arrangements, so a
 * change there is heard in several clips.
 */
using static Harena.Tools.Sound.Clip;
using static Harena.Tools.Sound.Instruments;

namespace Harena.Tools.Sound;

/// <summary>The stings under the titles, and each arena's own horn call.</summary>
static class Fanfares
{
    static readonly Key Bright = new(Key.D, Key.Mixolydian), Dark = new(Key.D, Key.Phrygian);

    /// <summary>
    /// Some delays are step counts worked out by hand and must follow a change of tempo or phrase.
    /// In "victory" the second drum waits 1.08 s, nine steps of 0.12, to meet the last note of the
    /// brass; in "defeat" it waits 1.5 s, five steps of 0.3.
    /// </summary>
    public static IEnumerable<Clip> All =>
    [
        .. Family("title",
            Sting("fight", -15, s => WarDrum(s, false) + Gong(s, true) * 0.5
                + Brass(s, Bright, 0.09, "5 1' - - - -", "1 5 - - - -", "1, 1, - - - -")),
            Sting("victory", -15, s => Brass(s, Bright, 0.12,
                    "5 5 5 1' - 7 - 1' 2' 3' - - - - - -", "3 3 3 5 - 4 - 5 7 1' - - - - - -", "1, - - 1, - 7,, - - - 1, - - - - - -")
                + WarDrum(s, false) * 0.6 + (WarDrum(s, false) + Gong(s, true) * 0.6).After(1.08)),
            Sting("defeat", -17, s => Dark.Play(s, Horn, 0.3, "5 4 3 2 - 1 - - -")
                + Dark.Play(s, Horn, 0.3, "1 - - 7, - 5, - - -", -7) * 0.7 + WarDrum(s, false).After(1.5)),
            Sting("verdict", -17, s => WarDrum(s, false) + Gong(s, false) * 0.7),
            Sting("high-score", -16, s => Brass(s, Bright, 0.1,
                    "1 3 5 1' - 5 1' 3' - - - -", ". . 3 5 - 3 5 1' - - - -", "1, - - - - - - 1, - - - -")
                + Bright.Play(s, Bells, 0.07, "1 3 5 1' 3' 5'", 7).After(0.7) * 0.35),
            Sting("level-up", -18, s => Bright.Play(s, Harp, 0.055, "1 3 5 1' 3' 5'")
                + Bright.Play(s, Bells, 0.12, "5' 1''").After(0.28) * 0.7),
            Sting("special-confirm", -18, s => FrameDrum(s, false) + Bright.Play(s, Trumpet, 0.1, "5 1' - -") * 0.7
                + Bright.Play(s, Bells, 0.1, ". 1''") * 0.4),
            Sting("skill", -18, s => s.Scrape(1175, 0.2) * 0.3 + Bright.Play(s, Bells, 0.08, "1' 2' 5'")
                + Bright.Play(s, Choir, 0.6, "1") * 0.5),
            Sting("hired", -18, s => s.Coins(6, 0.25) * 0.5 + Bright.Play(s, Lute, 0.11, "1 3 5 4 5 1' - -")
                + Bright.Play(s, Flute, 0.11, ". . . 6 7 1' - -") * 0.5),
            Sting("doom", -17, s => Gong(s, false) * 0.6 + WarDrum(s, false) * 0.7
                + Dark.Play(s, Horn, 0.28, "1 2 1 - - -", -7) + Dark.Play(s, Choir, 1.6, "5,") * 0.4)),
        .. Family("map-name",
            Call("ludus", new(Key.A, Key.Dorian), Horn, FieldDrum, 0.13, "1 1 5 - 1 5 - - -"),
            Call("hispania", new(Key.E, Key.Phrygian), Trumpet, Clappers, 0.11, "5 - 656 5 4 3 2 - 1 - - -"),
            Call("gallia", new(Key.G, Key.Mixolydian), Horn, WarDrum, 0.16, "1 - 5 7 - 5 1' - - -"),
            Call("macedonia", new(Key.D, Key.Nikriz), Trumpet, FrameDrum, 0.12, "1 - 3 4 5 - 43 4 5 - - -"),
            Call("aegyptus", new(Key.D, Key.Hijaz), Trumpet, Sistrum, 0.14, "1 23 4 3 - 232 1 - - -"),
            Call("colosseum", new(Key.C, Key.Ionian), Trumpet, Gong, 0.12, "1 11 5 - 3 5 1' - 55 1' - - - -"),
            Call("palace", new(Key.B, Key.HarmonicMinor), Horn, Gong, 0.17, "1 - 3 5 6 - 7 1' - - -")),
    ];

    static Clip Sting(string name, double level, Func<Synth, Signal> recipe) => Shot(name, level, s => recipe(s).InRoom(1.4, 0.35));

    /// <summary>
    /// The chosen horn leads, with Horn always doubling the phrase more softly at -7. The arena's
    /// drum opens the call, and its rim stroke returns with a war drum on the last note, whose
    /// start is read from the parsed phrase. For "ludus" that note begins after five steps of 0.13,
    /// at 0.65 s, so a new phrase needs no delay set by hand.
    /// </summary>
    static Clip Call(string name, Key key, Instrument horn, Drum drum, double step, string phrase) => Sting(name, -17, s =>
        key.Play(s, horn, step, phrase) + key.Play(s, Horn, step, phrase, -7) * 0.45 + drum(s, false) * 0.4
        + ((WarDrum(s, false) + drum(s, true)) * 0.45).After(Notation.Parse(phrase)[^1].Start * step));

    /// <summary>
    /// The three phrases sound together from the same start, so they should be written with
    /// matching step counts.
    /// </summary>
    static Signal Brass(Synth s, Key key, double step, string top, string middle, string bottom) =>
        key.Play(s, Trumpet, step, top) + key.Play(s, Trumpet, step, middle) * 0.6 + key.Play(s, Horn, step, bottom) * 0.7;
}
