/*
 * Plays each seed's career twice, without staff and with all staff at the top level, and compares
 * the outcomes. Play drives a CareerPlayer through the menus and calls Fight for each battle,
 * gathering a Career record. Run prints the tables only if every career passed, so both groups
 * cover the same seeds.
 */
namespace Harena.Tools.Soak;

/// <summary>Lets the strongest computer behaviour play seeded careers, with no staff and a full one, and reports the balance.</summary>
static class CareerSoak
{
    const float LongestBattle = 600, ShortBattle = 15, LongBattle = 90;

    /// <summary>An earlier career of this much fame opens every class to the recruits.</summary>
    const int FameOfAllClasses = 250;

    /// <summary>
    /// Indexed by the gladiator class number that Play records.
    /// </summary>
    static readonly string[] Classes = ["swordsman", "maceman", "axeman", "spearman", "paladin", "fanatic", "berserker"];

    public static int Run(int count)
    {
        var alone = Seeds.Play(count, seed => Play(seed, staffLevel: 0));
        var staffed = Seeds.Play(count, seed => Play(seed, Staff.MaxLevel));
        Console.WriteLine($"{alone.Count + staffed.Count} of {2 * count} careers passed");
        // A missing career ends the run here with exit code 1, before any balance is printed.
        if (alone.Count + staffed.Count < 2 * count) return 1;

        Console.WriteLine("\nfirst battle of a free recruit");
        // Only careers without staff count here, since those with staff buy the best recruit.
        // Battles[0] needs every career to have fought at least once.
        foreach (var careers in alone.GroupBy(career => career.Class).OrderBy(careers => careers.Key))
            Console.WriteLine($"  {Classes[careers.Key],-10} won {Share(careers, career => career.Battles[0].IsWon)}");
        Report("without staff", alone);
        Report("with a full staff", staffed);
        return 0;
    }

    static Career Play(int seed, int staffLevel)
    {
        using var game = new TestGame(SceneNames.CareerMenus, seed, arrange: master =>
        {
            Array.Fill(master.cStaff, staffLevel);
            master.cBestFame = FameOfAllClasses;
        });
        var master = game.Master;
        List<Battle> battles = [];
        List<bool> couldBuy = [];
        // The player calls Fight whenever a battle is due, and each result joins the list in the
        // order fought.
        var player = new CareerPlayer(game) { BuysBestRecruit = staffLevel > 0, Fight = _ => battles.Add(Fight(game)) };

        player.PlayTo(CareerPlayer.NextFight);
        // Read once the player has reached the next fight, when the recruit has been chosen, and
        // before the rest of the career is played.
        int gladiatorClass = master.cPlayerStats.gladiatorClass;
        player.PlayUntil(() =>
        {
            // The stop condition also takes notes: it adds an entry each time it is checked on the
            // upgrades screen. Extra checks there would distort the share that Report prints.
            if (player.Screen == CareerPlayer.Upgrades) couldBuy.Add(CanAffordAnItem(master));
            return player.Screen is CareerPlayer.GameOver or SceneNames.CareerEnding;
        });
        return new Career(gladiatorClass, battles, couldBuy, MetEmperor: player.Screen == SceneNames.CareerEnding);
    }

    /// <summary>
    /// Only offers in equipment slots count, and a price equal to the gold is affordable.
    /// </summary>
    static bool CanAffordAnItem(GameMaster master) =>
        CareerAdvice.Offers(master.cPlayerStats).Any(offer => offer.Slot < Slot.EquipmentCount && offer.Price <= master.gold);

    static Battle Fight(TestGame game)
    {
        // The level is read before the battle, so the record holds the level at which it was
        // fought.
        int level = game.Master.GetCareerLevel(GameMaster.CurrentLevel);
        game.AwaitFight();
        game.HandToComputer();
        // Timing starts after the wait for the fight, so the introduction is not part of the
        // battle's length. It is measured in game time.
        double start = Time.Now;
        var referee = game.Referee();
        game.RunUntil(referee.BattleHasEnded, LongestBattle);
        return new Battle(level, referee.winner == Team.One, (float)(Time.Now - start));
    }

    static void Report(string heading, List<Career> careers)
    {
        // Sorted so that the middle entry is the median and the last the maximum. The list must
        // not be empty.
        int[] lengths = [.. careers.Select(career => career.Battles.Count).Order()];
        Console.WriteLine($"\n{heading}: median {lengths[lengths.Length / 2]} battles, at most {lengths[^1]}");
        Console.WriteLine($"  reached the emperor {Share(careers, career => career.MetEmperor)}");
        Console.WriteLine($"  could afford an item after {Share(careers.SelectMany(career => career.CouldBuy), could => could)} wins");
        // Pools the battles of all careers by level, so a long career adds more battles than a
        // short one.
        var byLevel = careers.SelectMany(career => career.Battles).GroupBy(battle => battle.Level);
        foreach (var battles in byLevel.OrderBy(battles => battles.Key))
        {
            float[] seconds = [.. battles.Select(battle => battle.Seconds).Order()];
            Console.WriteLine(
                $"  level {battles.Key,2}: won {Share(battles, battle => battle.IsWon),-14} median {seconds[seconds.Length / 2],3:F0} s, " +
                $"within {ShortBattle}-{LongBattle} s {Share(seconds, length => length is >= ShortBattle and <= LongBattle)}");
        }
    }

    /// <summary>
    /// Formats a share with its total: 3 of 4 gives " 75 % of 4". The divisor is at least 1, so an
    /// empty sequence gives 0 % of 0. The sequence is walked several times and must yield the same
    /// items each time.
    /// </summary>
    static string Share<T>(IEnumerable<T> all, Func<T, bool> counts) =>
        $"{100.0 * all.Count(counts) / Math.Max(all.Count(), 1),3:F0} % of {all.Count()}";

    sealed record Battle(int Level, bool IsWon, float Seconds);

    /// <param name="CouldBuy">For each win, whether the gold then covered a better item.</param>
    sealed record Career(int Class, List<Battle> Battles, List<bool> CouldBuy, bool MetEmperor);
}
