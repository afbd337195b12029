/*
 * Holds samples at a fixed rate and builds the sound operations on a few primitives. Gains, fades,
 * shapes and filters go through Map, which returns a new signal of the same length, while sums go
 * through Add, which writes into its target. The constructor keeps the array it is given, so
 * whoever else holds that array shares the samples.
 */
namespace Harena.Tools.Sound;

/// <summary>A mono sound. Operations return a new signal; times are in seconds and frequencies in hertz.</summary>
sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; } = samples;
    public int Length => Samples.Length;
    public double Seconds => (double)Length / Rate;
    public double Peak => Samples.Max(Math.Abs);
    public double Rms => Math.Sqrt(Samples.Average(x => (double)x * x));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);
    public static double Decibels(double level) => Math.Pow(10, level / 20);
    public static Signal Silence(double seconds) => new(new float[Frames(seconds)]);

    /// <summary>Calls <paramref name="wave"/> once a sample, in order, so it may keep state.</summary>
    public static Signal Of(double seconds, Func<double, double> wave) => Silence(seconds).Map((_, t) => wave(t));

    /// <summary>
    /// The count must be at least 1, since Aggregate has no seed and throws on an empty sequence.
    /// </summary>
    public static Signal Sum(int count, Func<int, Signal> layer) =>
        Enumerable.Range(0, count).Select(layer).Aggregate((a, b) => a + b);

    public static Signal operator *(Signal signal, double gain) => signal.Map((x, _) => x * gain);

    public static Signal operator +(Signal a, Signal b)
    {
        // The result takes the longer length, so neither sound wraps round when added at 0.
        var sum = new Signal(new float[Math.Max(a.Length, b.Length)]);
        sum.Add(a, 0);
        sum.Add(b, 0);
        return sum;
    }

    /// <summary>Mixes in place. What passes either end wraps round, which is what makes loops seamless.</summary>
    public void Add(Signal other, double at, double gain = 1)
    {
        // The second remainder brings negative times into range: with a length of 100, frame -30
        // becomes 70. The target must not be empty.
        int position = (Frames(at) % Length + Length) % Length;
        foreach (float sample in other.Samples)
        {
            Samples[position] += (float)(sample * gain);
            if (++position == Length) position = 0;
        }
    }

    /// <summary>
    /// Samples are visited once each and in order; filters and other functions that carry state
    /// from one sample to the next depend on it.
    /// </summary>
    public Signal Map(Func<double, double, double> ofSampleAndTime)
    {
        var result = new float[Length];
        for (int i = 0; i < result.Length; i++) result[i] = (float)ofSampleAndTime(Samples[i], (double)i / Rate);
        return new(result);
    }

    public Signal After(double delay) => new([.. new float[Frames(delay)], .. Samples]);
    public Signal Normalised() => this * (1 / Peak);
    /// <summary>
    /// A sound with an Rms of 0.05 taken to -20 dB gets a gain of 0.1 / 0.05 = 2. It must not be
    /// silent, as its Rms is the divisor.
    /// </summary>
    public Signal AtRms(double level) => this * (Decibels(level) / Rms);
    /// <summary>
    /// Normalising first makes the distortion depend on drive alone, not on how loud the sound came
    /// in.
    /// </summary>
    public Signal Driven(double drive) => Normalised().Map((x, _) => Math.Tanh(x * drive));
    public Signal Shaped(params double[] levels) => Map((x, t) => x * Curve.At(levels, t / Seconds));

    public Signal Faded(double attack, double release) =>
        Map((x, t) => x * Curve.Ease(t / attack) * Curve.Ease((Seconds - t) / release));

    /// <summary>Dies away by 50 dB over its length.</summary>
    public Signal Struck(double attack = 0.001) => Map((x, t) => x * Math.Exp(-5.8 * t / Seconds)).Faded(attack, Seconds / 8);

    public Signal Low(double hz) => Through(new Filter(hz, 0.707), filter => filter.Low);
    public Signal High(double hz) => Through(new Filter(hz, 0.707), filter => filter.High);
    public Signal Band(double hz, double q) => Through(new Filter(hz, q), filter => filter.Band);

    /// <summary>A band-pass whose centre travels through <paramref name="path"/>.</summary>
    public Signal Swept(double q, params double[] path)
    {
        var filter = new Filter(path[0], q);
        // The filter is retuned before each sample but keeps its state, so the sweep runs on
        // without restarting.
        return Map((x, t) => filter.Tune(Curve.At(path, t / Seconds), q).Step(x).Band);
    }

    /// <summary>
    /// Each caller passes a new filter, so no state leaks from one sound into another.
    /// </summary>
    Signal Through(Filter filter, Func<Filter, double> output) => Map((x, _) => output(filter.Step(x)));
}
