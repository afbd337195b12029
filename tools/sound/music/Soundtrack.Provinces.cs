/*
 * Composes four looping pieces as data. A method writes its tunes as Theme text, gathers in band
 * the players that all its sections share, and returns a Track with the key, the seconds of a
 * step, the decay of the echo and the sections in playing order. Notes are made only when
 * Track.Render asks the players for them. Lengths must agree by hand: the chord words set a
 * theme's number of bars, and a pattern must fill whole bars of the theme it accompanies, or
 * rendering stops with a FormatException.
 */
using static Harena.Tools.Sound.Instruments;
using static Harena.Tools.Sound.Player;

namespace Harena.Tools.Sound;

static partial class Soundtrack
{
    /// <summary>Lutes and clappers, bars of 6/8 against bars of 3/4, always falling back to the tonic.</summary>
    static Track Hispania()
    {
        // Sixteen chords over 96 steps give bars of six, and at 0.19 seconds a step the theme
        // lasts 18.24 seconds. In 343 three signs share one step, so each note gets a third of it.
        // A | after the last bar would count as one more, empty bar and fail the check.
        var dance = new Theme("""
            1' 7 6 1' 7 6 | 4 - 6 - 1' - | 7 6 5 7 6 5 | 3 - 5 - 7 - | 6 5 4 6 5 4 | 2 - 4 - 6 - | 4 3 2 343 2 7, | 1 - - - . . |
            1' 7 6 1' 7 6 | 4 - 1' - 4' - | 3' 2' 1' 7 6 5 | 3 - 7 - 3' - | 2' 1' 7 6 5 4 | 6 - 4 - 2 - | 4 3 2 343 2 7, | 1 - - - . .
            """, "4 4 3 3 2 2 2 1 4 4 3 3 2 2 2 1");
        var song = new Theme("""
            5 - - - - 65 | 6 - 4 - 2 - | 5 - - - 45 65 | 3 - - - - . | 1' - - - - 2'1' | 7 - 5 - 7 - | 6 - - 565 4 2 | 1 - - - - .
            """, "1 2 3 1 4 3 2 1");
        // These patterns run for two bars, the first in two groups of three steps and the second
        // in three groups of two, so they go round eight times in the dance and four in the song.
        Player[] band =
        [
            Figure(Bass, -2, "1 - - 5 - - | 1 - 5 - 1 -", -5), Beat(FrameDrum, "1 . 3 1 . 3 | 1 . 2 . 2 3", -8, -0.15),
            Beat(Clappers, "1 33 2 1 33 2 | 1 33 1 33 1 2", -17, -0.6),
        ];
        // A figure's degrees count from the root of the current chord, not from the tonic: over a
        // chord on 4, 151' becomes 4, 1' and 4' before the lute's octave is taken off.
        var strum = Figure(Lute, -1, "151' 3' 5 151' 3' 5 | 151' 3' 151' 3' 151' 3'", -7, 0.55);
        return new(new(Key.E, Key.Phrygian), 0.19, 1.2,
            new(dance, -0.5, [.. band, strum, Lead(Lute, 0, 0, -0.25)]),
            new(song, 0, [.. band, strum, Lead(Trumpet, 0), Chords(Horn, -1)]),
            new(dance, 0, [.. band, strum, Lead(Shawm, 0, -1), Second(Lute, 0, -6, -0.5)]),
            new(song, 0, [.. band, strum, Lead(Trumpet, 0), Second(Trumpet, 0), Accent(Gong, true, -22)]));
    }

    /// <summary>A war jig in 9/8 for pipes over a drone.</summary>
    static Track Gallia()
    {
        var jig = new Theme("""
            1 - 1 5 - 5 3 4 5 | 7 - 7 4 - 2 7, 2 4 | 1 - 1 5 - 5 3 4 5 | 6 1' 6 4 - 6 5 - . |
            1' - 1' 5 - 3 5 6 7 | 7 - 2' 7 - 4 2 3 4 | 6 - 4 1' - 6 4 3 2 | 3 - 1 1 - - 1 - .
            """, "1 7 1 4 1 7 4 1");
        var mist = new Theme("""
            5 - - 2' - - 2' 1' 7 | 1' - - 6 - - 4 - 6 | 5 - - 7 - - 2' - 4' | 3' - - 1' - - - - . |
            6 - - 3' - - 3' 2' 1' | 2' - - 7 - - 4 - 7 | 1' - 6 4 - 6 1' - 6 | 7 - - 4 - - 2 - .
            """, "5 4 5 1 6 7 4 7");
        Player[] band =
        [
            Figure(Bass, -1, "1 - - 1 - - 5, - -", -6), Figure(Harp, 0, "1 5 1' 3' 1' 5 1 5 1'", -8, 0.5),
            Beat(FrameDrum, "1 . 3 2 3 3 1 3 2 | 1 . 3 2 3 3 23 23 2", -8, -0.3),
        ];
        // Lead gives the sound, an octave down, with its level and pan; its notes are replaced by
        // a single tonic held through the theme, here 8 bars of 9 steps or 12.96 seconds.
        var drone = Lead(Shawm, -1, -14, 0.3) with { Notes = theme => [new Note(0, theme.Bars * theme.StepsPerBar, 0)] };
        var stamp = Beat(WarDrum, "1 . . . . . 2 . .", -10);
        return new(new(Key.G, Key.Mixolydian), 0.18, 1.7,
            new(jig, -0.5, [.. band, drone, Lead(Shawm, 1, -1)]),
            new(mist, -1, [.. band, Lead(Panpipes, 1), Chords(Choir, 0, -9, -0.4)]),
            new(jig, 0, [.. band, stamp, drone, Lead(Panpipes, 1), Second(Horn, 0, -6, -0.5)]),
            new(mist, -0.5, [.. band, stamp, Lead(Horn, 0), Chords(Panpipes, 1, -11, -0.4)]),
            new(jig, 0, [.. band, stamp, drone, Lead(Shawm, 1, -2), Lead(Flute, 1, -5, 0.4), Chords(Horn, 0)]));
    }

    /// <summary>A chorus dance in 7/8 (3 + 2 + 2) for the double aulos.</summary>
    static Track Macedonia()
    {
        var strophe = new Theme("""
            5 - 5 4 5 3 4 | 5 - 1' 5 - 4 3 | 2 - 4 6 5 4 2 | 3 2 1 1 - . . |
            5 - 5 4 5 6 7 | 1' - 7 6 5 4 5 | 6 - 4 2 4 32 7, | 1 - - 1 - . .
            """, "1 1 2 1 1 1 2 1");
        var antistrophe = new Theme("""
            2' - - 1' 7 2' - | 7 - 6 5 - 7 - | 1' - - 7 6 1' - | 5 - 4 3 - 5 - |
            2' - - 3' 2' 1' 7 | 1' - 5 3 4 5 - | 6 5 4 2 - 4 6 | 5 - - 5 - . .
            """, "5 5 1 1 5 1 2 5");
        // The bass strikes on steps 1, 4 and 6 of the bar, which marks out the 3 + 2 + 2.
        Player[] band =
        [
            Figure(Bass, -2, "1 - - 5 - 1' -", -5), Figure(Lyre, -1, "1 5 1' 3' 5 1' 5", -7, 0.5),
            Beat(WarDrum, "1 . 3 2 . 2 . | 1 . 33 2 3 2 3", -8, -0.15), Beat(Sistrum, "1 . . 2 . 2 .", -21, -0.6),
        ];
        var cymbals = Beat(FingerCymbals, "1 . . . . 2 .", -22, 0.7);
        return new(new(Key.D, Key.Nikriz), 0.205, 1.8,
            new(strophe, -1, [.. band, Lead(Aulos, 0)]),
            new(antistrophe, 0, [.. band, Lead(Aulos, 0), Second(Aulos, 0, -6, -0.5)]),
            new(strophe, -1, [.. band, cymbals, Lead(Lyre, 1, -2), Lead(Flute, 0, -5, -0.4)]),
            new(antistrophe, 0, [.. band, Lead(Flute, 1, -2), Chords(Choir, 0, -7, -0.4)]),
            new(strophe, 0, [.. band, cymbals, Lead(Aulos, 0), Lead(Horn, -1, -5, 0.3), Chords(Choir, 0, -11, -0.5)]));
    }

    /// <summary>A winding reed flute in 4/4 over goblet drum and sistrum.</summary>
    static Track Aegyptus()
    {
        var river = new Theme("""
            1 - 23 4 5 - - 65 | 4 - 5 43 4 - - . | 4 3 2 - 43 2 7, 2 | 1 - - 21 1 - - . |
            1 - 23 4 5 - 1' - | 1' 76 565 4 6 - - . | 6 5 4 - 43 2 3 2 | 1 - - - - - . .
            """, "1 4 7 1 1 4 2 1");
        // The last chord word, 71, splits its bar: the root is 7 for steps 56 to 59 and 1 from
        // step 60, just where the tune comes to rest on 1. It still counts as one word, so the
        // theme keeps eight bars.
        var temple = new Theme("""
            1' - - 1' 2'1' 7 1' - | 2' - - 1' 7 - 4 - | 6 - - 6 76 5 6 - | 5 - 43 4 5 - - . |
            1' - - 2' 3' - 2'3' 1' | 2' - 1'7 6 7 - - . | 6 - 54 5 4 - 32 3 | 2 - 32 7, 1 - - .
            """, "4 7 2 1 1 7 4 71");
        Player[] band =
        [
            Figure(Bass, -2, "1 - . 1 5 - 1 .", -5), Beat(GobletDrum, "1 2 33 2 1 33 2 33 | 1 2 33 2 1 3 232 23", -8, -0.25),
            Beat(Sistrum, ". 2 . 1 . 2 . 1", -20, 0.65),
        ];
        var harp = Figure(Harp, -1, "1 5 1' 5 3' 1' 5 1'", -7, 0.45);
        var cymbals = Beat(FingerCymbals, "1 . 22 2 . . 2 .", -22, -0.7);
        return new(new(Key.D, Key.Hijaz), 0.275, 2,
            new(river, -1, [.. band, harp, Lead(Flute, 1, -1)]),
            new(temple, 0, [.. band, harp, cymbals, Lead(Shawm, 0, -1), Chords(Choir, -1), Accent(Gong, false, -17)]),
            new(river, -0.5, [.. band, Lead(Lute, 0), Lead(Panpipes, 0, -6, 0.5), Chords(Horn, -1, -11, -0.4)]),
            new(temple, 0, [.. band, harp, cymbals, Lead(Flute, 0), Lead(Shawm, -1, -6, -0.5)]));
    }
}
