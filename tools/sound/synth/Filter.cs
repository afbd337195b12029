/*
 * Filters a sound one sample at a time: Tune sets the coefficients, and Step runs a sample through
 * two integrators, whose state survives retuning, and leaves the low, band and high outputs to be
 * read.
 */
namespace Harena.Tools.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
sealed class Filter
{
    double gain, damping, first, second;

    public Filter(double hz, double q) => Tune(hz, q);

    public double Low { get; private set; }
    public double Band { get; private set; }
    public double High { get; private set; }

    public Filter Tune(double hz, double q)
    {
        // The cap at 0.45 of the sample rate keeps the tangent away from its pole at 0.5.
        gain = Math.Tan(Math.PI * Math.Min(hz / Signal.Rate, 0.45));
        damping = 1 / q;
        return this;
    }

    public Filter Step(double input)
    {
        High = (input - (damping + gain) * first - second) / (1 + gain * (gain + damping));
        double band = gain * High + first;
        Low = gain * band + second;
        first = band + gain * High;
        second = Low + gain * band;
        // Scaling by the damping gives unit gain at the centre for any q.
        Band = band * damping;
        return this;
    }
}
