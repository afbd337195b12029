using System.Collections.Concurrent;

namespace Harena.Tools.Soak;

static class Seeds
{
    /// <summary>Plays the seeds from 1 on, on all cores. One that throws is printed and gives no result.</summary>
    public static List<T> Play<T>(int count, Func<int, T> play)
    {
        ConcurrentBag<T> results = [];
        Parallel.For(1, count + 1, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            try
            {
                results.Add(play(seed));
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"seed {seed}: {fault}");
            }
        });
        return [.. results];
    }
}
