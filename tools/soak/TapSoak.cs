/*
 * Splits a number of frames into numbered seeds, plays each seed as its own MonkeyRun in parallel,
 * and prints how many passed and how many runs reached each place. A seed that throws is counted
 * and printed, while the others go on. Workers add to the failure count through Interlocked and to
 * a concurrent bag, and both are read after Parallel.For has returned.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Harena.Tools.Soak;

/// <summary>Shares a number of frames of random play among seeds and cores, and reports faults and the places reached.</summary>
static class TapSoak
{
    const int FramesPerSeed = 50_000;

    public static int Run(int frames)
    {
        var clock = Stopwatch.StartNew();
        ConcurrentBag<string> visits = [];
        // Rounds up, so 120,000 frames make 119,999 / 50,000 + 1 = 3 seeds, the last playing the
        // remaining 20,000.
        int seeds = (frames - 1) / FramesPerSeed + 1, failures = 0;
        Parallel.For(0, seeds, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            var run = new MonkeyRun(seed);
            try
            {
                run.Play(Math.Min(FramesPerSeed, frames - seed * FramesPerSeed));
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"seed {seed}, frame {run.Frame}, in {run.Place}: {fault}");
            }
            foreach (string place in run.Visited) visits.Add(place);
        });

        Console.WriteLine($"{seeds - failures} of {seeds} seeds passed, {frames} frames in {clock.Elapsed.TotalSeconds:F0} s");
        var places = SceneCatalogue.All.Keys.Except([SceneNames.CareerMenus])
            .Concat(Enumerable.Range(0, CareerStage.Count).Select(MonkeyRun.CareerScreen));
        foreach (string place in places) Console.WriteLine($"{place,-17} visited by {visits.Count(visit => visit == place)}");
        return failures == 0 ? 0 : 1;
    }
}
