/*
 * Offers the soundtrack as a family of nine clips and composes three of the pieces. All calls the
 * methods that build the tracks and hands over each track's Render uncalled, so the score is set
 * up at once but synthesised only when that delegate is invoked. In the three pieces here two
 * themes take turns over four sections, which share a band and differ in lead, added voices and
 * level.
 */
using static Harena.Tools.Sound.Instruments;
using static Harena.Tools.Sound.Player;

namespace Harena.Tools.Sound;

static partial class Soundtrack
{
    /// <summary>
    /// The tracks are built afresh whenever this is read. A bad sign in a theme's chords therefore
    /// throws here, as Theme parses them on construction, while tunes and patterns are not parsed
    /// or checked until Render.
    /// </summary>
    public static IEnumerable<Clip> All => Clip.Family("music",
        new("tutorial", Tutorial().Render),
        new("menus", Menus().Render),
        new("ludus", Ludus().Render),
        new("hispania", Hispania().Render),
        new("gallia", Gallia().Render),
        new("macedonia", Macedonia().Render),
        new("aegyptus", Aegyptus().Render),
        new("colosseum", Colosseum().Render),
        new("palace", Palace().Render));

    /// <summary>A patient morning air in 3/4 for flute and lyre.</summary>
    static Track Tutorial()
    {
        // Eight chords over 48 steps give six steps a bar. Roots above 4 drop an octave, so 6 and
        // 5 become degrees -2 and -3, just below the tonic.
        var air = new Theme("""
            1 - 3 - 5 - | 6 - - 5 3 - | 4 - 6 5 4 3 | 2 - - - 5, - |
            1 - 3 - 5 - | 1' - - 7 6 - | 5 - 4 3 2 - | 1 - - - . .
            """, "1 6 4 5 1 4 5 1");
        // This ends on the chord of 5, where the air closes on 1, so it leads back into the air,
        // also across the seam of the loop.
        var answer = new Theme("""
            6 - 1' - 6 - | 5 - - 3 5 - | 4 - 6 - 4 - | 3 - - 2 1 . |
            6 - 1' - 2' - | 3' - - 2' 1' - | 6 - 4 - 6 1' | 7 - 5 - 2 .
            """, "4 1 2 6 4 1 2 5");
        Player[] band = [Figure(Bass, -2, "1 - - - 5 -", -7), Beat(FrameDrum, "1 . 3 . 2 3", -12, -0.3)];
        var ripple = Figure(Lyre, -1, "1 5 1' 3' 1' 5", -6, 0.45);
        return new(new(Key.F, Key.Ionian), 0.28, 1.5,
            new(air, -1, [.. band, ripple, Lead(Flute, 0)]),
            new(answer, 0, [.. band, ripple, Lead(Flute, 0), Chords(Panpipes, 0, -12, -0.5)]),
            new(air, -1, [.. band, Lead(Lyre, 0), Chords(Flute, 0, -10), Beat(FingerCymbals, "1 . . . . . | . . . . . .", -24, 0.6)]),
            new(answer, 0, [.. band, ripple, Lead(Flute, 0), Second(Aulos, 0, -8, -0.5), Beat(Sistrum, ". . 2 . 2 .", -23, 0.6)]));
    }

    /// <summary>The game's own theme: a broad horn tune in 4/4 over harp.</summary>
    static Track Menus()
    {
        var oath = new Theme("""
            1 - - 1 5 - - - | 4 3 2 3 4 - 2 - | 3 - - 3 7 - - - | 6 5 4 5 6 - 4 - |
            5 - - 5 1' - 7 1' | 2' - 7 - 4 - 5 6 | 5 - 3 - 2 - 7, - | 1 - - - - - . .
            """, "1 7 3 4 1 7 35 1");
        var longing = new Theme("""
            5 - 7 - 3' - - 2' | 2' - 1' 7 4 - - - | 4 - 6 - 1' - - 7 | 1' - 7 6 5 - - . |
            5 - 7 - 3' - - 2' | 4' - 3' 2' 7 - - - | 1' - 6 - 4 - 6 1' | 7 - - - 5 - - .
            """, "3 7 4 1 3 7 4 5");
        // There is no drum here, so that each section can bring its own: march under the oath,
        // quieter patterns under the other theme.
        Player[] band = [Figure(Bass, -2, "1 - - 1 5 - 1 -", -6), Figure(Harp, -1, "1 5 1' 3' 5' 3' 1' 5", -6, 0.5)];
        var march = Beat(WarDrum, "1 . . 3 2 . . . | 1 . . 3 2 . 33 23", -8, -0.2);
        var patter = Beat(FrameDrum, "1 . . 3 2 . 3 3", -12);
        return new(new(Key.D, Key.Dorian), 0.31, 2.2,
            new(oath, -1.5, [.. band, march, Lead(Horn, 0)]),
            new(longing, -2, [.. band, Lead(Flute, 0), Chords(Choir, 0, -9, -0.4), Beat(FrameDrum, "1 . . . 2 . 3 .", -13)]),
            new(oath, 0, [.. band, march, Lead(Trumpet, 0, -1), Second(Horn, 0, -5, -0.5), Chords(Choir, 0), Accent(Gong, true, -22)]),
            new(longing, -2, [.. band, Lead(Lyre, 0, -1), Lead(Aulos, -1, -5, -0.5), Chords(Horn, -1), patter]));
    }

    /// <summary>A drill song in 2/4, with practice swords and the smith's anvil.</summary>
    static Track Ludus()
    {
        var drill = new Theme("""
            1 11 3 1 | 5 - 5 . | 4 44 2 7, | 2 - 2 . | 1 11 3 5 | 6 - 1' 6 | 5 43 2 7, | 1 - 1 . |
            1 11 3 1 | 5 - 5 . | 7 77 4 2 | 4 - 4 . | 3 34 5 1' | 1' 76 4 6 | 5 43 2 7, | 1 - . .
            """, "1 1 7 7 1 6 5 1 1 1 7 7 1 4 5 1");
        // Pairs such as 56 are notes of half a step, 0.125 seconds. Second takes only notes of a
        // full step or more, so the lower horn of the last section passes over them.
        var sparring = new Theme("""
            1' - - 76 | 1' 6 3 . | 7 - - 65 | 7 5 3 . | 6 56 4 1 | 5 45 3 1 | 2 34 5 7 | 5 - - . |
            1' - - 76 | 1' 6 3 . | 7 - - 1'2' | 3' 7 5 . | 6 71' 6 4 | 5 43 1 3 | 2 4 7 4 | 5 - 2 .
            """, "6 6 3 3 4 1 5 5 6 6 3 3 4 1 7 5");
        // The lute rests on steps 1 and 3, where the bass plays, and fills 2 and 4 with two quick
        // notes.
        Player[] band =
        [
            Figure(Bass, -2, "1' . 5 .", -6), Figure(Lute, 0, ". 35 . 35", -9, 0.5), Beat(WarDrum, "1 . 2 .", -10),
            Beat(FieldDrum, "1 33 2 3 | 1 33 23 23", -13, -0.35),
        ];
        var swords = Beat(Clappers, ". 1 . 2 | . 1 22 1", -19, 0.7);
        // The anvil's empty bar has to be written out: the pattern repeats as a whole, which gives
        // one stroke in eight steps.
        return new(new(Key.A, Key.Aeolian), 0.25, 1.1,
            new(drill, -1, [.. band, Lead(Aulos, 1)]),
            new(sparring, -0.5, [.. band, swords, Lead(Horn, 0), Chords(Aulos, 0, -13, -0.5)]),
            new(drill, 0, [.. band, Lead(Flute, 1, -2), Lead(Horn, 0, -3, 0.3), Beat(Anvil, ". . . . | . . 1 .", -19, -0.7)]),
            new(sparring, 0, [.. band, swords, Lead(Aulos, 1, -1), Second(Horn, 0, -5, -0.4)]));
    }
}
