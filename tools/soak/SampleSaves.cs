namespace Harena.Tools.Soak;

/// <summary>Stores to start from, so that random play also meets what it would take days to reach.</summary>
static class SampleSaves
{
    static readonly string[] TextKeys = ["ccur", "chs", "stats", "opt"], NumberKeys = ["g", "ahs", "story"];
    static readonly string[] Junk = ["", "-1", "7", "99", "2147483647", "-2147483648", "99999999999", "x", "1.5", "|", ",", "角"];

    /// <summary>A game some way in, written by the game's own save operations.</summary>
    public static MemoryStore Played(int seed)
    {
        using var game = new TestGame(seed: seed);
        var master = game.Master;
        bool isChampion = Rng.OneIn(2);
        (master.stat[Stat.TutorialDone], master.option[Option.Gore], master.option[Option.Controls]) = (1, Rng.Int(0, 2), Rng.Int(0, 1));
        (master.gold, master.storyProgress, master.cCurBattles) = (Rng.Int(0, 5000), Rng.Int(0, 9), Rng.Int(0, 50));
        master.cCurFame = isChampion ? master.GetCareerMaxFame() - Rng.Int(1, 30) : Rng.Int(1, 9000);
        master.careerStage = Rng.Pick([CareerStage.Start, CareerStage.Start, CareerStage.UpgradeSelection, CareerStage.GameOver]);
        for (int member = 0; member < Staff.Count; member++) master.cStaff[member] = Rng.Int(0, Staff.MaxLevel);

        var gladiator = master.cPlayerStats;
        gladiator.GenerateRandomCharacter(-1, Rng.Int(0, 100), Rng.Int(0, 100), shouldHaveShield: true);
        // Strong enough to win by flailing.
        if (isChampion) (gladiator.strength, gladiator.health, gladiator.maxHealth) = (60, 5000, 5000);
        master.SaveStats();
        master.SaveOptions();
        master.SaveStoryProgress();
        master.SaveArcadeHighscore(Rng.Int(0, 25));
        master.SaveHighscoreCareer();
        master.SaveCurrentCareer();
        return game.Store.Reopen();
    }

    /// <summary>A played game with a few of its values replaced by junk.</summary>
    public static MemoryStore Damaged(int seed)
    {
        var store = Played(seed);
        var random = new RandomStream((ulong)seed);
        for (int blow = random.Int(1, 4); blow > 0; blow--)
        {
            string key = Pick(TextKeys);
            string[] pieces = store.GetString(key).Split(',');
            pieces[random.Below(pieces.Length)] = Pick(Junk);
            store.SetString(key, string.Join(',', pieces));
        }
        store.SetInt(Pick(NumberKeys), Pick([-1, 12345, int.MinValue, int.MaxValue]));
        store.Flush();
        return store;

        T Pick<T>(T[] choices) => choices[random.Below(choices.Length)];
    }
}
