/*
 * Makes the sounds of struck, scraped and scattered materials, from drums and blades to sand,
 * water and birds. Struck bodies pass a table of frequency ratios to Modes and add noise bursts
 * for the contact. Granular sounds hand Scatter a function that makes one grain, often another
 * material from here, and it runs anew for each grain so that no two match. Whoosh, Scrape and Cut
 * instead sweep a filter through noise.
 */
namespace Harena.Tools.Sound;

sealed partial class Synth
{
    /// <summary>
    /// Ratios to the lowest mode, which Modes turns into frequency, decay and level. A higher ratio
    /// gets a shorter sound, and a rolloff above 0 makes it quieter too.
    /// </summary>
    static readonly double[] SkinModes = [1, 1.59, 2.14, 2.3, 2.65, 2.92, 3.5, 4.15];
    static readonly double[] PlankModes = [1, 1.47, 2.09, 2.76, 3.61, 4.9, 6.3, 8.1];
    /// <summary>
    /// Near-equal pairs beat against each other: 1 and 1.006 at 1000 Hz throb six times a second.
    /// </summary>
    static readonly double[] BladeModes = [1, 1.006, 1.72, 2.76, 2.78, 3.9, 4.43, 5.4, 5.44, 6.9, 8.93, 10.7];
    static readonly double[] BellModes = [1, 1.002, 2, 3.01, 4.17, 5.43, 6.8];

    /// <summary>
    /// The bend of 0.7 starts each mode at 1.7 times its pitch and lets it drop within a few
    /// hundredths of a second.
    /// </summary>
    public Signal Thud(double hz, double seconds) =>
        (Modes(hz, seconds, SkinModes, 1.3, 0.7) + Burst(hz * 4, 0.7, seconds * 0.6) * 0.6).Driven(1.5);

    public Signal Wood(double hz, double seconds) =>
        (Modes(hz, seconds, PlankModes, 0.5, 0.04) + Burst(hz * 2.5, 1.2, seconds * 0.7) * 0.6 + Burst(3200, 0.7, 0.02) * 0.4).Normalised();

    /// <summary>
    /// The low rolloff keeps high modes strong, the 10.7 ratio at about 0.62 before its random
    /// gain. Modes mutes those above 16000 Hz, so at 4200 Hz only the first five ratios sound.
    /// </summary>
    public Signal Iron(double hz, double seconds) =>
        (Modes(hz, seconds, BladeModes, 0.2) + Burst(4200, 0.7, 0.04) * 0.6).Normalised();

    /// <summary>Sheet bronze, whose modes are too many and too close to have a pitch.</summary>
    public Signal Plate(double hz, double seconds) =>
        (Modes(hz, seconds, [.. Enumerable.Range(0, 40).Select(i => 1 + Math.Pow(i, 1.15) * Between(0.36, 0.44))], 0.4)
            + Burst(3500, 0.6, seconds * 0.25) * 0.3).Normalised();

    public Signal Chime(double hz, double seconds) => Modes(hz, seconds, BellModes, 1.1);
    public Signal Clay(double hz) => Modes(hz, 0.14, [1, 2.32, 3.87, 5.6], 0.7) + Burst(hz * 3, 1, 0.025) * 0.4;
    public Signal Sand(double seconds) => Scatter(24, seconds, () => Burst(Between(900, 3800), 1, 0.035));
    public Signal Splinters(double seconds) => Scatter(18, seconds, () => Wood(Between(450, 1900), Between(0.02, 0.07)));
    public Signal Mail(double seconds) => Scatter(14, seconds, () => Iron(Between(2200, 4200), 0.07));
    public Signal Coins(int count, double seconds) => Scatter(count, seconds, () => Iron(Between(2300, 3500), 0.35));
    public Signal Splash(double seconds) => Scatter(20, seconds, () => Bubble(Between(500, 1900), 0.04) + Burst(2400, 1, 0.06) * 0.8);

    public Signal Leather(double seconds) =>
        Whoosh(seconds, 500, 1300, 700) * 0.7 + Scatter(12, seconds, () => Burst(Between(500, 900), 5, 0.025)) * 0.5;

    /// <summary>
    /// Each tooth is pitched above the last, the wood going 420, 450, 480 Hz, and neighbours
    /// overlap when gap is under 0.07 seconds.
    /// </summary>
    public Signal Ratchet(int teeth, double gap) =>
        Signal.Sum(teeth, i => (Wood(420 + 30 * i, 0.06) + Iron(1100 + 50 * i, 0.07) * 0.5).After(i * gap));

    public Signal Whoosh(double seconds, params double[] path) =>
        Noise(seconds).Swept(2.4, path).Low(4500).Shaped(0, 0.35, 1, 0.4, 0.1, 0).Normalised();

    /// <summary>A blade drawn along an edge: friction ringing the blade's own modes.</summary>
    public Signal Scrape(double hz, double seconds)
    {
        var friction = Noise(seconds).Swept(1.5, hz * 1.5, hz * 4);
        // The bands all filter the same friction, so the modes swell and fade with the scrape
        // instead of sounding like separate strikes.
        var ringing = Signal.Sum(BladeModes.Length, i => friction.Band(hz * BladeModes[i], 70));
        return (ringing + friction * 0.3).Shaped(0, 0.7, 1, 0.5, 0).Normalised();
    }

    public Signal Cut(double hz) =>
        Noise(0.2).Swept(1.6, hz, hz * 0.35).Struck(0.003).Normalised() + Thud(hz / 28, 0.2) * 0.7 + Splash(0.14).After(0.03) * 0.3;

    public Signal Punch(double hz) => (Thud(hz, 0.26) + Burst(1200, 0.8, 0.07) * 0.9 + Burst(420, 1.2, 0.14) * 0.7).Driven(2);

    /// <summary>
    /// Pitch is the rate of change of the phase, hz * (1 + 0.9 * t / seconds), so a 500 Hz bubble
    /// ends at 950 Hz, not 725.
    /// </summary>
    public static Signal Bubble(double hz, double seconds) =>
        Signal.Of(seconds, t => Math.Sin(Math.Tau * hz * t * (1 + 0.45 * t / seconds))).Struck(0.003);

    public Signal Bird(double hz, int calls) => Signal.Sum(calls, i =>
    {
        // Drawn once per call, outside the sample function, so each chirp glides smoothly along
        // its own three points.
        double[] path = [hz * Between(0.8, 1), hz * Between(1.1, 1.3), hz * Between(0.7, 1.1)];
        double phase = 0;
        // Chirps last 0.07 seconds and start 0.11 apart, leaving 0.04 of silence between them.
        return Signal.Of(0.07, t => Math.Sin(phase += Math.Tau * Curve.At(path, t / 0.07) / Signal.Rate)).Faded(0.02, 0.04).After(i * 0.11);
    });
}
