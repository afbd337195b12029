/*
 * Checks where traps appear, when they strike and how they fall silent. The tests reach the traps
 * through the scene's TrapManager, so a duel has to be open before Traps is read. A trap goes
 * through the phases of recharging and preparing, and the tests steer by these phases, running the
 * game until one is reached and then looking at hits and sounds.
 */
namespace Harena.Tests.Props;

public class TrapTests
{
    static TrapManager Traps => Scene.Get<TrapManager>();

    [Fact]
    public void Every_choice_of_slots_comes_up_and_each_trap_keeps_to_its_own_stretch()
    {
        using var duel = new Duel(arrange: master => master.qfArena = ArenaId.Gallia);
        (float, float)[] stretches = [(-2, 2), (-7.5f, -4), (4, 7.5f)];
        HashSet<string> choices = [];
        // Which slots are filled differs from round to round, so many rounds are needed for all
        // the combinations to turn up.
        for (int i = 0; i < 100; i++)
        {
            // Clears the last round first, or its traps would be counted as part of this one.
            Traps.DeactivateAllTraps();
            Traps.SpawnTraps();
            // Index pairs each trap with its slot, which must survive the filter because the slot
            // decides the stretch.
            var spawned = Traps.trap.Index().Where(slot => slot.Item.phase != Trap.Phase.Stopped).ToList();
            foreach (var (slot, trap) in spawned) Assert.InRange(trap.tr.Point.X, stretches[slot].Item1, stretches[slot].Item2);
            // Slots come in rising order, so traps in 0 and 2 always give "02" and the set holds
            // one entry per combination.
            choices.Add(string.Concat(spawned.Select(slot => slot.Index)));
        }
        // These are all seven ways to fill at least one of three slots; an empty string would mean
        // a round without traps.
        Assert.Equal(["0", "01", "012", "02", "1", "12", "2"], choices.Order());
    }

    /// <summary>
    /// Directly on the trap the fighter is hit once; 0.9 to the side he is not hit at all.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.9f, 0)]
    public void A_trap_warns_and_then_hurts_whoever_stands_on_it_once(float aside, int expectedHits)
    {
        using var duel = new Duel();
        var (game, trap) = (duel.Game, Traps.trap[TrapManager.Centre]);
        int hits = 0;
        duel.Attacker.getHitEvent += () => hits++;
        trap.Spawn(new Vector3(duel.Attacker.tr.Point.X + aside, 0, 0));
        // Just under three seconds in, the trap must still be recharging, which gives a fighter
        // that long before the first warning.
        game.RunFor(2.95f);
        Assert.Equal(Trap.Phase.Recharging, trap.phase);

        game.RunUntil(() => trap.phase == Trap.Phase.Preparing, seconds: 3.2f);
        game.RunFor(0.9f);
        // Deep into the warning the sound has played but nobody is hurt yet.
        Assert.Equal((0, "trap/00-wind-up"), (hits, game.SoundsPlayed[^1]));
        game.RunUntil(() => trap.phase == Trap.Phase.Recharging, seconds: 1);
        // The defender's full health shows that the trap reaches only those who stand at it.
        Assert.Equal((expectedHits, Duel.Health), (hits, duel.Defender.GetHealth()));
    }

    [Fact]
    public void Traps_that_wind_up_together_sound_once_and_stop_with_the_battle()
    {
        using var duel = new Duel();
        // Spawning may leave slots empty, so it is repeated until all the traps are out at once.
        do
        {
            Traps.DeactivateAllTraps();
            Traps.SpawnTraps();
        }
        while (Traps.trap.Any(trap => trap.phase == Trap.Phase.Stopped));
        foreach (var trap in Traps.trap) trap.Prepare();
        duel.Game.Kill(Team.Two);
        duel.Game.RunFor(12);
        // One sound stands for all the traps prepared together, and the 12 seconds after the kill
        // would bring more if they went on with their cycle.
        Assert.Single(duel.Game.SoundsPlayed, sound => sound.StartsWith("trap/", StringComparison.Ordinal));
    }
}
