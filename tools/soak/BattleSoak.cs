/*
 * Runs one computer battle per seed and prints how the results are spread. Run collects the
 * records of the battles that passed, and Report turns them into lengths, wins by side and wins by
 * weapon type. A seed without a record makes the exit code 1, but the balance of the others is
 * still printed.
 */
using System.Diagnostics;

namespace Harena.Tools.Soak;

/// <summary>Fights many seeded battles on all cores, and reports their faults and their balance.</summary>
static class BattleSoak
{
    /// <summary>
    /// Indexed by the weapon type number in the battle records.
    /// </summary>
    static readonly string[] WeaponTypes = ["sword", "mace", "axe", "spear", "greatsword", "maul", "great axe"];

    public static int Run(int count)
    {
        var clock = Stopwatch.StartNew();
        var records = Seeds.Play(count, seed => ComputerBattle.Fight(seed));
        Console.WriteLine($"{records.Count} of {count} battles passed in {clock.Elapsed.TotalSeconds:F0} s");
        if (records.Count > 0) Report(records);
        return records.Count == count ? 0 : 1;
    }

    static void Report(List<BattleRecord> records)
    {
        var lengths = records.Select(record => record.Seconds).Order().ToList();
        // Needs at least one record, which Run checks. With an even count the median is the upper
        // of the middle two: of 4 lengths, the third.
        Console.WriteLine($"length: median {lengths[lengths.Count / 2]:F1} s, shortest {lengths[0]:F1} s, longest {lengths[^1]:F1} s");
        foreach (int team in new[] { Team.One, Team.Two })
            PrintShare($"side {team}", records.Count(record => record.Winner == team), records.Count);

        // A battle between two of a kind says nothing about that kind.
        var mixed = records.Where(record => record.WinningType != record.LosingType).ToList();
        foreach (var (type, name) in WeaponTypes.Index())
        {
            int wins = mixed.Count(record => record.WinningType == type);
            // Battles of two equal types are already left out, so wins plus losses counts each
            // battle of this type once.
            PrintShare(name, wins, wins + mixed.Count(record => record.LosingType == type));
        }
    }

    static void PrintShare(string who, int wins, int battles)
    {
        if (battles > 0) Console.WriteLine($"{who,-11} won {100.0 * wins / battles:F1} % of {battles}");
    }
}
