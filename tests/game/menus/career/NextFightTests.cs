/*
 * Covers the page before a fight: the drawing of the opponent, the spy's actions and the trainer's
 * wine. Plot opens the page with a strong spy and a known opponent, then steps to the wanted
 * action. Succeed repeats Plot with other seeds until the action works, for the tests that need
 * its effect. What was paid and changed is mostly read after a relaunch, which shows that it was
 * saved.
 */
namespace Harena.Tests.Menus;

public sealed class NextFightTests
{
    const string Act = "NFSpyActionBtn", Wine = "NFWinesBtn", Failure = "我失败了, boss.";
    /// <summary>
    /// Plot counts down from Steal with the left arrow, so these numbers must keep the order in
    /// which the arrow shows the actions, with Steal the highest.
    /// </summary>
    const int Wound = 0, Weaken = 1, BreakShield = 2, Rumour = 3, Steal = 4;

    [Fact]
    public void TheOpponentIsDrawnOnceAndKept()
    {
        // The spy begins with one action left and the title ends at 2/3. The page is entered three
        // times, but only one action is gained, just as only one opponent is drawn.
        using var game = YoungCareer.Open(CareerStage.Home, master => (master.cStaff[Staff.Spy], master.cSpyActions) = (3, 1));
        game.Press("Home/Select");
        var enemy = game.Master.cEnemyStats;
        // The first opponent of a new career is as weak as can be told here: 1 strength, 1
        // endurance and no shield.
        Assert.Equal((1, 1, 0), (enemy.strength, enemy.endurance, enemy.shield));
        string offer = Offer(game);
        game.Press("NextFight/Back", "Home/Select");
        Assert.Equal(offer, Offer(game));

        using var later = game.Relaunch(SceneNames.CareerMenus);
        later.RunFor(YoungCareer.Settle);
        later.Press("Start/Select", "Home/Select");
        Assert.Equal((offer, "间谍行动 (2/3)"), (Offer(later), later.Text("NFTitle2")));

        // Joins the opponent as the card draws him with both rewards, so one comparison catches a
        // change in any of them.
        static string Offer(TestGame game) =>
            $"{game.Master.CharacterStatsToString(game.FighterOn("NFEnemy"))} {game.Text("NFFameReward")} {game.Text("NFGoldReward")}";
    }

    // The fame decides the arena. The last one played misleads: a relaunch forgets it, and Arcade and an ended career leave theirs.
    [Theory]
    [InlineData(0, 0, ArenaId.Colosseum, 3, 30, 59)]
    [InlineData(1, 8000, ArenaId.Ludus, 3, 146, 214)]
    [InlineData(2, 100, ArenaId.Colosseum, 3, 47, 85)]
    [InlineData(2, 500, ArenaId.Ludus, 4, 57, 100)]
    [InlineData(10, 1500, ArenaId.Ludus, 7, 120, 178)]
    [InlineData(30, 5000, ArenaId.Ludus, 7, 285, 363)]
    public void LaterArenasBringMoreClassesAndMoreFame(int battles, int fame, int lastArena, int classes, int leastFame, int mostFame)
    {
        using var game = YoungCareer.Open(CareerStage.NextFight, master =>
            (master.cCurBattles, master.cCurFame, master.cArena) = (battles, fame, lastArena));
        // The least and the greatest fame are matched exactly, not just as bounds, so there must
        // be enough draws to meet both ends. ToList makes the draws once; without it each check
        // below would draw 6000 new opponents.
        var draws = Enumerable.Range(0, 6000).Select(_ =>
        {
            Scene.Get<CMNextFight>().GenerateNewOpponent();
            var enemy = game.Master.cEnemyStats;
            return (Class: enemy.gladiatorClass, Fame: game.Master.cReward[Reward.Fame], Shield: enemy.shield > 0);
        }).ToList();
        // Classes open in order of their numbers: a count of 3 means that 0, 1 and 2 all turn up
        // and nothing else does.
        Assert.Equal(Enumerable.Range(0, classes), draws.Select(draw => draw.Class).Distinct().Order());
        Assert.Equal((leastFame, mostFame), (draws.Min(draw => draw.Fame), draws.Max(draw => draw.Fame)));
        // Shields appear as soon as there is any fame. Only the row with 0 fame must be without
        // them.
        Assert.Equal(fame > 0, draws.Any(draw => draw.Shield));
    }

    [Theory]
    [InlineData(Wound, 20, 160, 128, false, true)]
    [InlineData(Weaken, 25, 200, 200, true, true)]
    [InlineData(BreakShield, 30, 200, 200, false, false)]
    [InlineData(Rumour, 40, 180, 180, true, true)]
    public void SabotageIsPaidForAndSaved(int action, int price, int maxHealth, int health, bool weakened, bool keepsShield)
    {
        // The opponent starts from Plot's figures: health 200 of 200, strength and endurance 8,
        // fame 100. Wound leaves 160 as the maximum, 80% of 200, and 128 as the health, 80% of
        // 160.
        using var game = Succeed(action);
        Assert.Equal($"{health} / {maxHealth}", game.Text("NFEnemy/CharCardFront/Health/HealthText"));

        using var later = game.Relaunch();
        var (master, enemy) = (later.Master, later.Master.cEnemyStats);
        Assert.Equal((1000 - price, 1), (master.gold, master.cSpyActions));
        Assert.Equal((maxHealth, health, keepsShield), (enemy.maxHealth, enemy.health, enemy.shield > 0));
        // For actions that do not weaken, the range shrinks to exactly 8, and the fame below
        // likewise to exactly 100.
        Assert.All([enemy.strength, enemy.endurance], value => Assert.InRange(value, weakened ? 5 : 8, weakened ? 7 : 8));
        Assert.InRange(master.cReward[Reward.Fame], action == Rumour ? 115 : 100, action == Rumour ? 130 : 100);
    }

    [Theory]
    [InlineData(Slot.Armor)]
    [InlineData(Slot.Helmet)]
    [InlineData(Slot.Weapon)]
    public void TheSpyStealsWhatIsBetter(int slot)
    {
        // Succeed may run the arrangement for several seeds, each time overwriting the prize. It
        // stops at the first success, so the value left belongs to the game it returns.
        int prize = 0;
        using var game = Succeed(Steal, master =>
        {
            // The player gets the opponent's own equipment and then loses the item in one slot.
            // That slot is the only one in which the opponent is better, so the spy has to take
            // from it.
            master.cPlayerStats.PasteCharacterStats(master.cEnemyStats);
            (prize, master.cPlayerStats.Item(slot)) = (master.cEnemyStats.Item(slot), 0);
        });
        using var later = game.Relaunch();
        Assert.Equal(prize, later.Master.cPlayerStats.Item(slot));
        var items = ItemManager.instance.Items(slot);
        // The opponent does not keep his item: he is left with a weaker one in the same slot.
        Assert.True(items[later.Master.cEnemyStats.Item(slot)].Stat < items[prize].Stat);
    }

    [Fact]
    public void WithNothingToStealNothingIsSpent()
    {
        // With equal equipment nothing is better. The button still answers, but neither gold nor
        // an action is taken.
        using var game = Plot(Steal, master => master.cPlayerStats.PasteCharacterStats(master.cEnemyStats));
        game.Press(Act);
        Assert.Equal(["我什么也偷不到."], game.HearOut());
        Assert.Equal((1000, 2, CareerStage.NextFight), (game.Master.gold, game.Master.cSpyActions, game.ShownScreen()));
    }

    [Fact]
    public void ActionsSucceedAsOftenAsShownAndCostEitherWay()
    {
        const int Tries = 200;
        // The purse holds exactly 200 times the price of 20. Both it and the actions can reach 0
        // only if failures are charged as well.
        using var game = Plot(Wound, master => (master.cStaff[Staff.Spy], master.cSpyActions, master.gold) = (3, Tries, 20 * Tries));
        Assert.Equal("70%\n成功率", game.Text("NFSpyChance"));
        int failures = Enumerable.Range(0, Tries).Count(_ =>
        {
            game.Tap(Act);
            return game.HearOut() is [Failure];
        });
        // At 70% about 60 of 200 tries should fail, with a standard deviation near 6.5, so the
        // bounds leave 15 on either side.
        Assert.InRange(failures, 45, 75);
        Assert.Equal((0, 0), (game.Master.gold, game.Master.cSpyActions));
        // Even after so many wounds the opponent must come to the fight alive.
        Assert.True(game.Master.cEnemyStats.health >= 1);
    }

    /// <summary>
    /// The reasons for refusing, in turn: a spy below level 2 or level 4, no action left, 19 gold
    /// for a price of 20, strength and endurance already at 1, and no shield to break. Lack of gold
    /// leaves the chance on show; the others replace it by the level needed or by 0%.
    /// </summary>
    [Theory]
    [InlineData(Weaken, 0, 1, 1000, "解锁\n等级 2")]
    [InlineData(Rumour, 3, 1, 1000, "解锁\n等级 4")]
    [InlineData(Wound, 1, 0, 1000, "0%\n成功率")]
    [InlineData(Wound, 1, 1, 19, "50%\n成功率")]
    [InlineData(Weaken, 5, 1, 1000, "0%\n成功率")]
    [InlineData(BreakShield, 5, 1, 1000, "0%\n成功率")]
    public void LockedUselessAndUnaffordableActionsAreRefused(int action, int level, int actions, int gold, string chance)
    {
        using var game = Plot(action, master =>
        {
            (master.cStaff[Staff.Spy], master.cSpyActions, master.gold) = (level, actions, gold);
            (master.cEnemyStats.strength, master.cEnemyStats.endurance, master.cEnemyStats.shield) = (1, 1, 0);
        });
        game.AssertRefuses(Act);
        Assert.Equal((chance, gold, actions), (game.Text("NFSpyChance"), game.Master.gold, game.Master.cSpyActions));
    }

    /// <summary>
    /// Later wines cost more: the first two take 55 together, the next three 125. With 89 gold two
    /// can be bought, and the 34 left do not pay for a third, though the trainer would allow five.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 0, 1000)]
    [InlineData(2, 1000, 2, 945)]
    [InlineData(5, 1000, 5, 820)]
    [InlineData(5, 89, 2, 34)]
    public void WineIsLimitedByTheTrainerAndThePurse(int trainer, int gold, int wines, int left)
    {
        using var game = YoungCareer.Open(CareerStage.NextFight, master => (master.cStaff[Staff.Trainer], master.gold) = (trainer, gold));
        game.Press([.. Enumerable.Repeat(Wine, wines)]);
        game.AssertRefuses(Wine);
        Assert.Equal(($"{wines}/{trainer}", $"{left:n0}"), (game.Text("NFWines"), game.Text("Gold")));
        using var later = game.Relaunch();
        Assert.Equal((wines, left), (later.Master.cWines, later.Master.gold));
    }

    /// <summary>A master spy with two actions and a well-armed opponent. The action is reached by the left arrow.</summary>
    static TestGame Plot(int action, Action<GameMaster>? arrange = null, int seed = 1)
    {
        var game = YoungCareer.Open(CareerStage.NextFight, seed: seed, arrange: master =>
        {
            (master.cStaff[Staff.Spy], master.cSpyActions, master.cReward[Reward.Fame]) = (Staff.MaxLevel, 2, 100);
            var enemy = master.cEnemyStats;
            enemy.GenerateRandomCharacter(GladiatorClass.Swordsman, 90, 100, true);
            (enemy.health, enemy.maxHealth, enemy.strength, enemy.endurance) = (200, 200, 8, 8);
            // Runs last, so a test can replace any figure set above.
            arrange?.Invoke(master);
        });
        // The first tap already shows Steal, and each further one goes down by one. Wound is
        // therefore reached after five taps.
        for (int shown = Steal; shown >= action; shown--) game.Tap("NFSpyActionBtnL");
        return game;
    }

    /// <summary>The first game in which the action succeeds.</summary>
    static TestGame Succeed(int action, Action<GameMaster>? arrange = null) =>
        Enumerable.Range(1, 20).Select(seed => Plot(action, arrange, seed)).First(game =>
        {
            // Select is lazy, so a game is opened for one seed at a time until First accepts it.
            // If none of the 20 seeds succeeds, First throws and the test fails. Exactly one page
            // must be heard, and not the one that reports failure.
            game.Tap(Act);
            return game.HearOut() is [not Failure];
        });
}
