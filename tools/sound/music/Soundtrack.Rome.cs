/*
 * Composes two looping pieces, each from a pair of eight-bar themes that take turns over four
 * sections. Players in band perform in all four, while those held in a variable of their own join
 * only where a section lists them, so the scoring changes without touching the tunes. Since the
 * stage is a loop, whatever rings on past the last section wraps into the first.
 */
using static Harena.Tools.Sound.Instruments;
using static Harena.Tools.Sound.Player;

namespace Harena.Tools.Sound;

static partial class Soundtrack
{
    /// <summary>The grand parade in 12/8: trumpets, horns and the water organ.</summary>
    static Track Colosseum()
    {
        // In the seventh bar the chord word 65 gives six steps on 6 and six on 5. The change falls
        // at step 78, where the tune reaches 7, a note of the chord on 5 but not of the one on 6.
        var parade = new Theme("""
            1 - - 5, - 1 5 - - - - 3 | 4 - - 2 - 4 6 - - - - . | 5 - - 3 - 5 1' - - 7 - 6 | 5 - - 2 2 2 5 - - - - . |
            1 - - 5, - 1 5 - - - - 3 | 4 - - 2 - 4 6 - - 2' - - | 3' - - 1' - 6 7 - - 5 6 7 | 1' - - 5 5 5 1' - - - - .
            """, "1 2 1 5 1 2 65 1");
        var combat = new Theme("""
            6 - - - - 3 6 - 7 1' - - | 7 - - 5 - - 3 - - - - . | 6 - - - - 3 6 - 7 1' - 3' | 2' - - 7 - - 5 - - - - . |
            3' - - 2' - 1' 6 - - 1' - - | 7 - - 6 - 5 3 - - 5 - - | 6 - - 4 - 2 4 - 6 2' - - | 2' - - 7 7 7 5 - - - - .
            """, "6 3 6 5 6 3 2 5");
        // The gong belongs to the band, so one stroke opens each of the four sections.
        Player[] band =
        [
            Figure(Bass, -2, "1 - 1 1 - 1 5 - 5 1' - 5", -6), Beat(WarDrum, "1 . . 2 . 3 1 . . 2 3 2", -7),
            Beat(FieldDrum, "1 . 33 2 3 3 1 . 33 2 33 23", -13, 0.35), Accent(Gong, true, -20),
        ];
        var stabs = Figure(Horn, -1, "1 . . 5 5 5 1' . . 5 . 5", -7, -0.5);
        var organ = Figure(WaterOrgan, 0, "1 3 5 1' 5 3 1 3 5 1' 5 3", -9, -0.5);
        return new(new(Key.C, Key.Lydian), 0.16, 2.1,
            new(parade, 0, [.. band, stabs, Lead(Trumpet, 0), Second(Trumpet, 0)]),
            new(combat, -0.5, [.. band, Lead(Horn, -1), Lead(Aulos, 0, -7, 0.3), organ]),
            new(parade, -0.5, [.. band, stabs, Lead(WaterOrgan, 1, -3), Lead(Horn, 0, -3, 0.3), Chords(Choir, 0)]),
            new(combat, 0, [.. band, stabs, Lead(Trumpet, 0), Second(Horn, 0), Chords(Choir, 0, -8)]));
    }

    /// <summary>A menacing procession in 5/4 for organ, choir and gong.</summary>
    static Track Palace()
    {
        var throne = new Theme("""
            1 - - 3 - - 5 - 4 3 | 6 - - - - - 5 - 3 - | 4 - - 6 - - 1' - 6 4 | 7 - - - - - 5 - - . |
            1' - - 5 - - 3 - 4 5 | 6 - - 1' - - 4 - 3 - | 2 - - 5 - - 4 3 2 7, | 1 - - - - - - - . .
            """, "1 6 4 5 1 4 5 1");
        var whispers = new Theme("""
            1' 7 1' 3' - - 1' - 6 - | 5 4 5 1' - - 5 - 3 - | 4 3 4 6 - - 1' - 4' - | 3' - - 2' - - 1' - - . |
            1' 7 1' 3' - - 1' - 6 - | 6 5 6 1' - - 6 - 4 - | 5 - - 7 - - 2' - 4' 3' | 2' - - 7 - - 5 - - .
            """, "6 1 4 1 6 4 5 5");
        // Bass and war drum divide the ten steps of the bar as 3 + 3 + 2 + 2.
        Player[] band =
        [
            Figure(Bass, -2, "1' - 1' 1' - 1' 5 - 1' -", -6), Figure(Lute, -1, "1 5 1' 1 5 1' 3' 1' 5 1'", -8, 0.5),
            Beat(WarDrum, "1 . 3 1 . 3 2 . 2 . | 1 . 3 1 . 3 2 33 2 23", -7, -0.15),
        ];
        // A player's level is the average over the whole take, silence included, so a single
        // stroke comes out far louder than -15 suggests.
        var gong = Accent(Gong, false, -15);
        var rolls = Beat(FieldDrum, "1 . 33 1 . 33 2 33 2 33", -15, 0.3);
        return new(new(Key.B, Key.HarmonicMinor), 0.215, 2.8,
            new(throne, -0.5, [.. band, gong, Lead(Horn, 0), Chords(WaterOrgan, 0, -10, -0.45)]),
            new(whispers, -1, [.. band, Lead(WaterOrgan, 0), Lead(Bells, 1, -12, 0.5), Chords(Choir, 0, -8, -0.45)]),
            new(throne, 0, [.. band, gong, Lead(Trumpet, 0, -2), Lead(Choir, 0, -4, -0.4), Second(Horn, 0), rolls]),
            new(whispers, -0.5, [.. band, Lead(Aulos, 0), Second(WaterOrgan, 0, -6, -0.45), Chords(Horn, -1)]));
    }
}
