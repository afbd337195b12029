namespace Harena.Tools.Soak;

/// <summary>Lets the strongest computer behaviour play seeded Arcade runs with each hero, and prints the scores.</summary>
static class ArcadeSoak
{
    const float LongestWave = 300, LongestEnding = 20;

    static readonly string[] Heroes = ["Roman", "Gaul", "Nubian"];

    public static int Run(int count)
    {
        bool passed = true;
        foreach (var (hero, name) in Heroes.Index())
        {
            int[] scores = [.. Seeds.Play(count, seed => Play(hero, seed)).Order()];
            passed &= scores.Length == count;
            if (scores.Length == 0) continue;
            Console.WriteLine($"{name,-6} {scores.Length} of {count} runs passed, median score {scores[scores.Length / 2]}");
            Console.WriteLine("       " + string.Join(", ", scores.CountBy(score => score).Select(runs => $"{runs.Key} x{runs.Value}")));
        }
        return passed ? 0 : 1;
    }

    /// <summary>Plays a run to its end screen. A fault is thrown as an exception.</summary>
    static int Play(int hero, int seed)
    {
        using var game = ArcadeRun.Begin(hero, seed: seed);
        var (arcade, player) = (game.Arcade(), game.Fighter(Team.One));
        game.HandToComputer();

        while (player.cMotor.alive && arcade.score < ArcadeGameMode.WinningScore)
        {
            int score = arcade.score;
            game.RunUntil(() => arcade.score > score || !player.cMotor.alive || arcade.emperorEscaping, LongestWave);
            if (arcade.emperorEscaping) game.AwaitNextWave();
        }
        game.AwaitEndMenu(LongestEnding);
        return arcade.score;
    }
}
