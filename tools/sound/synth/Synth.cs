namespace Harena.Tools.Sound;

/// <summary>Makes raw sounds, peaking near 1, from one seeded stream of chance.</summary>
sealed partial class Synth(int seed)
{
    readonly Random random = new(seed);

    public double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());
    public T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];
    public Signal Noise(double seconds) => Signal.Of(seconds, _ => Between(-1, 1));

    /// <summary>A random curve between -1 and 1 that turns <paramref name="rate"/> times a second.</summary>
    public Func<double, double> Wander(double seconds, double rate)
    {
        double[] points = [.. Enumerable.Range(0, (int)(seconds * rate) + 2).Select(_ => Between(-1, 1))];
        return t => Curve.At(points, t / seconds);
    }

    public Signal Burst(double hz, double q, double seconds) => Noise(seconds).Band(hz, q).Struck().Normalised();

    /// <summary>A struck body. Higher modes die sooner; <paramref name="bend"/> is how sharp a stretched skin starts.</summary>
    public Signal Modes(double hz, double seconds, double[] ratios, double rolloff, double bend = 0) =>
        Signal.Sum(ratios.Length, i =>
        {
            double mode = hz * ratios[i], phase = 0;
            double level = mode > 16000 ? 0 : Math.Pow(ratios[i], -rolloff) * Between(0.7, 1) * OneOf(-1, 1);
            return Signal.Of(seconds / Math.Sqrt(ratios[i]), t =>
                level * Math.Sin(phase += Math.Tau * mode * (1 + bend * Math.Exp(-t * 45)) / Signal.Rate)).Struck(0.0006);
        }).Normalised();

    /// <summary>Small events strewn over a time, thinning out and weakening.</summary>
    public Signal Scatter(int count, double seconds, Func<Signal> grain) => Signal.Sum(count, i =>
    {
        double progress = (i + Between(0, 0.8)) / count;
        return (grain() * (Between(0.5, 1) * (1 - 0.85 * progress))).After(seconds * Math.Pow(progress, 1.4));
    }).Normalised();
}
