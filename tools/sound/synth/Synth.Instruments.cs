/*
 * Builds pitched instrument notes: a plucked string, a blown note and several players layered on
 * one pitch. Pluck feeds a delay line back into itself, while Blow adds up harmonics whose balance
 * follows breath pressure, with a Bore supplying the instrument's character. Unison takes a
 * function from pitch to sound, so it can layer either kind of note. All three draw on the shared
 * random stream through Between, so adding or reordering draws alters what a given seed produces.
 */
namespace Harena.Tools.Sound;

sealed partial class Synth
{
    /// <summary>A string as a delay line. The all-pass supplies the fraction of a sample that keeps it in tune.</summary>
    public Signal Pluck(double hz, double seconds, double sustain, double brightness, double position)
    {
        // Blending each sample with the one before it delays low frequencies by about this many
        // samples, so the next line takes it off the period. Above 220 Hz it shrinks, at 440 Hz to
        // 0.25, so that high strings are not dulled too fast.
        double damping = Math.Min(0.5, 110 / hz);
        double period = Signal.Rate / hz - damping;
        // Leaves the all-pass a delay of 0.5 to 1.5 samples. A period of 100.25 gives length 99,
        // fraction 1.25 and tuning -0.111. The pitch must be low enough to leave at least one
        // slot.
        int length = (int)(period - 0.5);
        double fraction = period - length, tuning = (1 - fraction) / (1 + fraction);
        // Spreads a 60 dB fall over the sustain * hz trips that the wave makes round the line.
        double loss = Signal.Decibels(-60 / (sustain * hz));
        var line = new double[length];
        for (int i = 0; i < length; i++)
        {
            double x = (double)i / length;
            // A triangle peaking at the plucking point, which must lie above 0, since 0 / 0 would
            // put NaN into the loop.
            line[i] = Math.Min(x / position, (1 - x) / (1 - position)) - 0.5 + Between(-0.3, 0.3) * brightness;
        }
        int frame = 0;
        double last = 0, input = 0, output = 0;
        var wire = Signal.Of(seconds, _ =>
        {
            // The slot is read before it is overwritten, so each value returns one trip later.
            // This needs one call per sample, in order.
            int slot = frame++ % length;
            double sample = line[slot], damped = double.Lerp(sample, last, damping) * loss;
            output = tuning * (damped - output) + input;
            (last, input, line[slot]) = (sample, damped, output);
            return sample;
        }).High(hz * 0.6).Low(1200 + 5000 * brightness);
        var withSoundbox = wire + wire.Band(420, 2) * 0.7 + wire.Band(1900, 1) * (3 * brightness);
        return withSoundbox.Faded(0.002, Math.Min(0.2, seconds / 2)).Normalised();
    }

    /// <summary>A blown note. Each harmonic grows faster with pressure than the one below, so loud is also bright.</summary>
    public Signal Blow(Bore bore, double hz, double seconds, double force)
    {
        // Keeps harmonics below about 9000 Hz, within 1 to 36 of them: 440 Hz gets 20, 200 Hz is
        // capped at 36.
        double[] partials = [.. Enumerable.Range(1, Math.Clamp((int)(9000 / hz), 1, 36)).Select(n => bore.Partial(n, n * hz))];
        double length = seconds + bore.Release, rate = Between(4.8, 5.7), phase = Between(0, Math.Tau);
        var drift = Wander(length, 11);
        var breath = new Filter(Math.Max(1100, hz * 2), 1.6);
        return Signal.Of(length, t =>
        {
            double vibrato = Math.Sin(Math.Tau * rate * t) * Curve.Ease((t - 0.12) / 0.4) * bore.Vibrato;
            double onset = Math.Exp(-t / 0.03), unsteady = drift(t);
            double pressure = Curve.Ease(t / bore.Attack) * Curve.Ease((length - t) / (bore.Release * 1.5))
                * (0.88 + 0.12 * Math.Exp(-t * 5) + 0.04 * unsteady + 9 * vibrato);
            // Phase is accumulated because the pitch changes at each sample; multiplying the
            // current pitch by t would make the wave jump.
            phase += Math.Tau * hz * (1 + vibrato + 0.0015 * unsteady - bore.Scoop * onset) / Signal.Rate;
            // At full pressure tilt is 1 and the partials keep their own levels. With Flare 0.6
            // and pressure * force at 0.5 it is 0.7, leaving the third harmonic at 0.49.
            double tilt = 1 - bore.Flare * (1 - Math.Min(1, pressure * force));
            // Gets each harmonic without another Math.Sin, from sin((n+1)x) = 2 cos(x) sin(nx) -
            // sin((n-1)x); below starts at 0 because sin(0) is 0.
            double twiceCos = 2 * Math.Cos(phase), sine = Math.Sin(phase), below = 0, weight = 1, tone = 0;
            foreach (double partial in partials)
            {
                tone += partial * weight * sine;
                (below, sine) = (sine, twiceCos * sine - below);
                weight *= tilt;
            }
            return pressure * (tone + breath.Step(Between(-1, 1)).Band * bore.Breath * (1 + 4 * onset));
        }).Normalised();
    }

    /// <summary>Several players on one note, never quite together.</summary>
    public Signal Unison(int players, double hz, double cents, Func<double, Signal> play) => Signal.Sum(players, i =>
    {
        // Three players at 10 cents sit at -10, 0 and +10 with gains 0.55, 1 and 0.55. With an
        // even number the loudest is the one just above centre.
        double detuning = Math.Pow(2, (i - (players - 1) / 2.0) * cents / 1200), gain = Math.Pow(0.55, Math.Abs(i - players / 2));
        return (play(hz * detuning) * gain).After(Between(0, 0.012));
    }).Normalised();
}

/// <summary>The character of a wind instrument. Vibrato and scoop are fractions of the pitch.</summary>
sealed record Bore(
    Func<int, double, double> Partial, double Attack, double Release, double Vibrato, double Scoop, double Flare, double Breath);
