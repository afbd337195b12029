/*
 * Pairs each number of one list with each of another as theory cases, the second list running
 * fastest: [1, 2] and [7, 8] give (1, 7), (1, 8), (2, 7), (2, 8).
 */
namespace Harena.Tests;

static class Every
{
    public static TheoryData<int, int> Pair(IReadOnlyList<int> firsts, IReadOnlyList<int> seconds)
    {
        TheoryData<int, int> cases = [];
        foreach (int first in firsts)
            foreach (int second in seconds) cases.Add(first, second);
        return cases;
    }
}
