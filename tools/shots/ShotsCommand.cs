/*
 * Finds the picture sets by reflection and runs those whose class name starts with the given
 * prefix, ignoring case. The sets run in parallel and share one album, while each gets its own
 * instance, so a set needs a parameterless constructor. Returns 1 if no name matches, otherwise 0.
 */
using System.Diagnostics;

namespace Harena.Tools.Shots;

/// <summary>A group of pictures that belong together. Every class that implements this is part of <c>shots</c>.</summary>
public interface IShotSet
{
    void Take(Album album);
}

static class ShotsCommand
{
    public static int Run(string directory, string prefix)
    {
        var sets = typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .Where(type => type.Name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (sets.Count == 0)
        {
            Console.Error.WriteLine($"No set of shots starts with '{prefix}'.");
            return 1;
        }

        var album = new Album(directory);
        Parallel.ForEach(sets, set =>
        {
            var clock = Stopwatch.StartNew();
            ((IShotSet)Activator.CreateInstance(set)!).Take(album);
            Console.WriteLine($"{set.Name} {clock.Elapsed.TotalSeconds:F1} s");
        });
        return 0;
    }
}
