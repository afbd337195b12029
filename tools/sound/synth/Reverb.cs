namespace Harena.Tools.Sound;

/// <summary>A room: diffusers feeding eight damped delay lines that scatter into each other.</summary>
static class Reverb
{
    /// <summary>Samples by which the second ear's lines are longer.</summary>
    const int EarSpread = 58;

    // Lengths in samples.
    static readonly int[] Lines = [1123, 1361, 1613, 1901, 2237, 2591, 2963, 3413];
    static readonly int[] Diffusers = [142, 107, 379, 277];

    /// <summary>The echo alone, at about the power of the sound. Each <paramref name="ear"/> hears a different one.</summary>
    public static Signal Echo(Signal dry, double decay, int ear = 0)
    {
        var input = Diffusers.Aggregate((dry + Signal.Silence(dry.Seconds + decay)).High(160), Diffused);
        var lines = Lines.Select(length => new double[length + EarSpread * ear]).ToArray();
        var losses = lines.Select(line => Signal.Decibels(-60.0 * line.Length / Signal.Rate / decay)).ToArray();
        var taps = new double[lines.Length];
        int frame = 0;
        return input.Map((x, _) =>
        {
            double sum = 0, heard = 0;
            for (int i = 0; i < lines.Length; i++)
            {
                taps[i] += 0.6 * (lines[i][frame % lines[i].Length] * losses[i] - taps[i]);
                sum += taps[i];
                heard += i % 2 == 0 ? taps[i] : -taps[i];
            }
            for (int i = 0; i < lines.Length; i++) lines[i][frame % lines[i].Length] = x + taps[i] - sum / 4;
            frame++;
            return heard * 0.25 / Math.Sqrt(decay);
        });
    }

    public static Signal InRoom(this Signal dry, double decay, double wet) => dry + Echo(dry, decay) * wet;

    static Signal Diffused(Signal signal, int delay)
    {
        var line = new double[delay];
        int frame = 0;
        return signal.Map((x, _) =>
        {
            int slot = frame++ % delay;
            double output = line[slot] - 0.6 * x;
            line[slot] = x + 0.6 * output;
            return output;
        });
    }
}
