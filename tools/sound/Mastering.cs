namespace Harena.Tools.Sound;

static class Mastering
{
    // Both ceilings leave room for the encoder's overshoot.
    static readonly double ShotCeiling = Signal.Decibels(-5.2), LoopCeiling = Signal.Decibels(-2.2);

    public static Signal OneShot(Signal raw, double level)
    {
        var sound = (raw + Signal.Silence(raw.Seconds + 0.03)).High(38);
        for (int pass = 0; pass < 2; pass++) sound = Limited(sound * (Signal.Decibels(level) / Loudness(sound)), ShotCeiling);

        // A silent tail would keep one of the game's few sources busy.
        double floor = sound.Peak * Signal.Decibels(-50);
        var trimmed = new Signal(sound.Samples[..(Array.FindLastIndex(sound.Samples, x => Math.Abs(x) > floor) + 1)]);
        return trimmed.Faded(0.0005, trimmed.Seconds / 6).After(0.004);
    }

    /// <summary>Adds the room, wraps its tail round to the start and sets the RMS level in dBFS.</summary>
    public static Signal[] Loop(Signal[] channels, double level, double decay, double wet)
    {
        var centre = channels.Aggregate((a, b) => a + b) * (1.0 / channels.Length);
        Signal[] mixed = [.. channels.Select((dry, ear) =>
        {
            var loop = Signal.Silence(dry.Seconds);
            loop.Add((dry + Reverb.Echo(centre, decay, ear) * wet).High(35), 0);
            return loop;
        })];
        double gain = Signal.Decibels(level) / mixed.Average(channel => channel.Rms);
        return [.. mixed.Select(channel => Limited(channel * gain, LoopCeiling))];
    }

    /// <summary>The RMS of the loudest tenth of a second, leaving out the bass that small speakers lose.</summary>
    static double Loudness(Signal sound)
    {
        float[] heard = sound.High(110).Samples;
        int window = Signal.Frames(0.1);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    static Signal Limited(Signal sound, double ceiling)
    {
        double knee = ceiling * 0.6, room = ceiling - knee;
        return sound.Map((x, _) => Math.Abs(x) <= knee ? x : Math.CopySign(knee + room * Math.Tanh((Math.Abs(x) - knee) / room), x));
    }
}
