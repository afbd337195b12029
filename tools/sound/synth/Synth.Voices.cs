/*
 * Makes human sounds: single voices, grunts, babble, crowds, clapping and whistling. Voice is the
 * core, shaping a train of throat pulses with filters that glide between the vowels in Formants.
 * Grunt, Babble and Crowd call it with their own pitches and lengths, then fade, delay or mix the
 * results. Applause and Whistle bypass it and work from filtered noise.
 */
namespace Harena.Tools.Sound;

sealed partial class Synth
{
    /// <summary>A man's first three formants. 'y' is the vowel of "uh", and 'm' a closed mouth.</summary>
    static readonly Dictionary<char, double[]> Formants = new()
    {
        ['a'] = [760, 1180, 2550],
        ['e'] = [540, 1780, 2480],
        ['i'] = [320, 2150, 2900],
        ['o'] = [500, 840, 2500],
        ['u'] = [340, 760, 2350],
        ['y'] = [610, 1200, 2400],
        ['m'] = [250, 1050, 2200],
    };

    /// <summary>A throat gliding through vowels and pitches. Strain, 0 to 1, adds breath, tremor and growl.</summary>
    public Signal Voice(string vowels, double seconds, double strain, double[] pitch, double size = 1)
    {
        var jitter = Wander(seconds, 70);
        double phase = 0, previous = 0, strength = 1;
        bool odd = false;
        var throat = Signal.Of(seconds, t =>
        {
            double hz = Curve.At(pitch, t / seconds) * (1 + jitter(t) * (0.008 + 0.05 * strain));
            // Phase counts cycles, not radians, and runs from 0 to 1 within each throat pulse.
            phase += hz / Signal.Rate;
            if (phase >= 1)
            {
                // Subtracting 1 rather than resetting to 0 keeps the overshoot, so the pitch is
                // not rounded to whole samples.
                phase--;
                odd = !odd;
                // Chosen once per pulse. Weakening every other one adds a growl an octave down: at
                // strain 1 odd pulses get 0.35 to 0.7, even ones 0.65 to 1.
                strength = 1 - strain * (Between(0, 0.35) + (odd ? 0.3 : 0));
            }
            double open = phase / 0.65;
            // The throat is open for 65% of the cycle, and 6.75 scales the peak, at two thirds of
            // that opening, to exactly 1.
            double flow = open < 1 ? 6.75 * open * open * (1 - open) * strength : 0;
            // The slope of the flow per cycle, so loudness does not depend on pitch. It is
            // steepest at closing, about -10.4, which the division by 10 brings near 1.
            double pulse = (flow - previous) * Signal.Rate / hz / 10;
            previous = flow;
            return pulse + Between(-1, 1) * (0.03 + 0.3 * strain) * (0.4 + flow);
        });
        // Vowels must be keys of Formants, or the lookup throws. A size below 1 raises the
        // resonances: 0.86 moves the first one of 'a' from 760 to about 884 Hz.
        Signal Formant(int index, double q) => throat.Swept(q, [.. vowels.Select(v => Formants[v][index] / size)]);
        var mouth = Formant(0, 6) + Formant(1, 9) * -1.1 + Formant(2, 12) * 0.9;
        return (mouth + throat.Band(3400 / size, 10) * -0.5 + throat.Low(260) * 0.2).Normalised();
    }

    public Signal Grunt(string vowels, double seconds, double strain, params double[] pitch) =>
        Voice(vowels, seconds, strain, pitch).Shaped(0.8, 1, 0.8, 0.45, 0.1).Faded(0.018, seconds / 4).Driven(1 + 1.5 * strain).Low(6000)
        + Burst(1400, 1.5, 0.08) * 0.15;

    /// <summary>Wordless speech: one syllable a word, spread along the intonation; the last is drawn out.</summary>
    public Signal Babble(string words, double pace, double strain, params double[] intonation)
    {
        // Words need single spaces between them, since a double space would yield a syllable with
        // no vowels.
        string[] syllables = words.Split(' ');
        double Pitch(double at) => Curve.At(intonation, at / syllables.Length);
        return Signal.Sum(syllables.Length, i =>
        {
            double seconds = pace * (i == syllables.Length - 1 ? 1.8 : Between(0.9, 1.1));
            // Each syllable ends on the pitch where the next begins, with a 5% lift in the middle.
            // The second of three covers 1/3 to 2/3 of the intonation.
            var sound = Voice(syllables[i], seconds, strain, [Pitch(i), Pitch(i + 0.5) * 1.05, Pitch(i + 1)]);
            return (sound.Faded(0.025, seconds * 0.45) * Between(0.75, 1)).After(i * pace);
        });
    }

    /// <summary>Many throats, men's and women's, over the wash of those too far off to tell apart.</summary>
    public Signal Crowd(int people, string vowels, double seconds, params double[] contour)
    {
        var voices = Signal.Sum(people, i =>
        {
            bool woman = i % 3 == 0;
            double hz = woman ? Between(280, 430) : Between(140, 270), length = seconds * Between(0.45, 0.9);
            // The contour holds multiples of each person's own pitch, not hertz, and every point
            // is varied by up to 7%.
            double[] pitch = [.. contour.Select(c => c * hz * Between(0.93, 1.07))];
            var shout = Voice(vowels, length, 0.5, pitch, size: (woman ? 0.86 : 1) * Between(0.92, 1.08));
            // Multiplying two draws crowds the entries towards the start, on average a tenth of
            // the way in. The latest shouts can outlast the wash.
            return (shout.Faded(0.14, length * 0.6) * Between(0.3, 1)).After(seconds * Between(0, 0.4) * Between(0, 1));
        });
        var air = Noise(seconds);
        var wash = Signal.Sum(2, i => air.Swept(2, [.. vowels.Select(v => Formants[v][i] * 1.1)])).Low(3000).Faded(0.2, seconds * 0.7);
        return (voices.Normalised() + wash.Normalised() * 0.45).Low(4500);
    }

    public Signal Applause(int claps, double seconds)
    {
        // The extra 0.05 seconds leaves room for a 0.035 second clap that starts at the very end.
        var hands = Signal.Silence(seconds + 0.05);
        for (int i = 0; i < claps; i++) hands.Add(Burst(Between(900, 2400), 2, 0.035), Between(0, seconds), Between(0.2, 1));
        return hands.Shaped(0, 1, 0.9, 0.5, 0).Normalised();
    }

    /// <summary>
    /// A q of 140 narrows the noise to a wavering tone that rises to just above hz and falls back.
    /// </summary>
    public Signal Whistle(double hz) => Noise(0.7).Swept(140, hz * 0.7, hz, hz * 1.05, hz, hz * 0.7).Faded(0.1, 0.25).Normalised();
}
