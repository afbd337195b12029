/*
 * Checks how a trainer chooses, throws and counts his stones, wines and shields, and what these do
 * once they are in the air or on the ground. A test opens a duel with WithTrainers, puts the
 * fighters where it needs them with Stand, and then either throws by hand through ThrowConsumable
 * or gives the trainer a type and a stock and lets him decide while the game runs. Where one test
 * does both, the throw comes first, so that the stock asserted at the end starts from the number
 * given. Corners feeds the tests that must hold in every arena and from both sides.
 */
using static Harena.Tools.Missiles;

namespace Harena.Tests.Props;

public class TrainerTests
{
    /// <summary>
    /// Equal to what Array.IndexOf returns when it finds no match, so a trainer who threw nothing
    /// compares equal to it.
    /// </summary>
    const int Nothing = -1;

    /// <summary>
    /// Looked up at each use, because every duel brings a scene of its own and a kept manager would
    /// belong to an earlier one.
    /// </summary>
    static ConsumableManager Pool => Scene.Get<ConsumableManager>();

    /// <summary>
    /// Pairs each arena with both teams, as the throw is mirrored from one side to the other and
    /// its length depends on the arena's width.
    /// </summary>
    public static TheoryData<int, int> Corners()
    {
        TheoryData<int, int> cases = [];
        for (int arena = 0; arena < ArenaId.Count; arena++)
            foreach (int team in new[] { Team.One, Team.Two }) cases.Add(arena, team);
        return cases;
    }

    /// <summary>Stands the attacker, whose trainer throws, and his opponent this far from the middle towards that trainer.</summary>
    static void Stand(Duel duel, float friend, float foe)
    {
        // Multiplying by minus Forward makes the distances hold for either team: a positive one
        // lies on the trainer's side of the middle, a negative one beyond it.
        duel.Attacker.Spawn(new Vector2(-duel.Forward * friend, 0));
        duel.Defender.Spawn(new Vector2(-duel.Forward * foe, 0));
        // Setting a position leaves the old motion in place, so speed and spin are cleared, or a
        // fighter knocked about earlier would drift off his mark.
        foreach (var fighter in duel.Both) (fighter.cMotor.rb.Velocity, fighter.cMotor.rb.AngularVelocity) = (Vector2.Zero, 0);
    }

    [Theory, MemberData(nameof(Corners))]
    public void A_stone_reaches_an_enemy_anywhere_in_range(int arena, int team)
    {
        using var duel = WithTrainers(arena, team);
        // The limits are measured from the middle: the nearest enemy stands 1.1 inside the
        // trainer's wall, and the farthest stands 11.9 from the trainer himself.
        float limit = GameMaster.HalfWidthOf(arena), farthest = Math.Abs(duel.Game.TrainerOf(team).tr.Point.X) - 11.9f;
        // Share 0 is the enemy closest to the trainer, 1 the one at the end of his range, and 0.5
        // halfway between.
        foreach (float share in new[] { 0, 0.5f, 1 })
        {
            // The attacker stays 0.2 from the wall, between trainer and enemy, so each stone has
            // to pass him.
            Stand(duel, limit - 0.2f, float.Lerp(limit - 1.1f, farthest, share));
            // Taken anew for each throw, since the wounds of the earlier stones remain.
            int health = duel.Defender.GetHealth();
            var stone = duel.Game.ThrowConsumable(team, ConsumableType.Stone);
            duel.Game.RunUntil(() => !stone.spawned, seconds: 1);
            Assert.True(duel.Defender.GetHealth() < health, $"It missed at {share} of its range.");
            duel.Game.RunFor(1);
        }
        // Checked after all three throws: a stone that struck the thrower's own fighter on its way
        // would show here.
        Assert.Equal(Duel.Health, duel.Attacker.GetHealth());
    }

    [Theory, MemberData(nameof(Corners))]
    public void Wine_and_shields_come_to_rest_on_their_own_side_and_are_fetched(int arena, int team)
    {
        using var duel = WithTrainers(arena, team);
        var (game, friend) = (duel.Game, duel.Attacker);
        // The trainer hands out the shield set here, which is how the last assertion can tell that
        // the fighter carries the gift and not some other shield.
        game.TrainerOf(team).shield = Duel.Bulwark;
        foreach (int type in new[] { ConsumableType.Wine, ConsumableType.Shield })
        {
            // Both fighters wait beyond the middle, out of the way, so the gift can land and lie
            // still before anyone touches it.
            Stand(duel, -3, -4);
            var gift = game.ThrowConsumable(team, type);
            // The landing place is only final once the body sleeps; measured earlier, a gift still
            // rolling could pass and then cross the middle.
            game.RunUntil(() => gift.tr.Get<RigidBody>().IsSleeping, seconds: 4);
            // The sign turns the trainer's side positive for both teams, so 0 is the middle and
            // the upper bound his wall.
            Assert.InRange(-duel.Forward * gift.tr.Point.X, 0, GameMaster.HalfWidthOf(arena));
            game.HopUntil(friend, -duel.Forward, () => !gift.spawned);
        }
        // Each fraction is an integer division of its own, so the sum must be written in this form
        // to round as expected.
        Assert.Equal(Duel.Health / 2 + Duel.Health / 5, friend.GetHealth());
        Assert.Equal((true, Duel.Bulwark), (friend.GetHasShield(), friend.cStats.shield));
    }

    /// <summary>
    /// The fighter stands right at the wall on his trainer's side, where a throw aimed straight at
    /// him could go outwards. The velocity is read before any frame runs, so it is the speed of the
    /// throw itself and not of a bounce.
    /// </summary>
    [Theory, MemberData(nameof(Corners))]
    public void A_fighter_with_his_back_to_the_wall_still_has_his_gifts_thrown_into_the_arena(int arena, int team)
    {
        using var duel = WithTrainers(arena, team);
        foreach (int type in new[] { ConsumableType.Wine, ConsumableType.Shield })
        {
            Stand(duel, GameMaster.HalfWidthOf(arena), -4);
            var gift = duel.Game.ThrowConsumable(team, type);
            Assert.Equal(duel.Forward, Math.Sign(gift.tr.Get<RigidBody>().Velocity.X));
            // Takes the wine out of play before the shield is thrown.
            gift.Despawn();
        }
    }

    /// <summary>
    /// The rows sit on both sides of each threshold. With a heal amount of 20, 21 wounds call for
    /// wine and 20 do not. With the fighter at 3, an all-round trainer still throws at an enemy at
    /// -4.5 but not at -5, while a stone thrower has already given up at -1. The all-round rows
    /// also fix the order of need: wine, then a shield for a fighter without one, then a stone.
    /// </summary>
    [Theory]
    [InlineData(TrainerType.AllRound, 21, false, 1, ConsumableType.Wine)]
    [InlineData(TrainerType.AllRound, 20, false, 1, ConsumableType.Shield)]
    [InlineData(TrainerType.AllRound, 20, true, -4.5f, ConsumableType.Stone)]
    [InlineData(TrainerType.AllRound, 20, true, -5, Nothing)]
    [InlineData(TrainerType.StoneThrower, 21, false, 1, ConsumableType.Stone)]
    [InlineData(TrainerType.StoneThrower, 21, false, -1, Nothing)]
    [InlineData(TrainerType.Healer, 21, false, 1, ConsumableType.Wine)]
    [InlineData(TrainerType.Healer, 20, false, 1, Nothing)]
    [InlineData(TrainerType.ShieldBearer, 21, false, 1, ConsumableType.Shield)]
    [InlineData(TrainerType.ShieldBearer, 21, true, 1, Nothing)]
    public void Each_type_of_trainer_throws_what_is_most_needed(int type, int wounds, bool hasShield, float enemyX, int expected)
    {
        using var duel = WithTrainers(ArenaId.Ludus);
        var trainer = duel.Game.TrainerOf(Team.One);
        Duel.Arm(duel.Attacker, Duel.Gladius, hasShield ? Duel.Wicker : Duel.NoShield);
        // The fighter stays at 3 in each row, so enemyX alone sets the distance between the two.
        Stand(duel, 3, enemyX);
        (duel.Attacker.cStats.health, trainer.healAmount) = (Duel.Health - wounds, 20);
        // Every stock starts at 2, so a single throw leaves exactly one counter at 1.
        trainer.SetTrainerType(type, 2, 2, 2);
        trainer.ToggleTrainer(true);
        // Long enough for one decision; a second throw of the same kind would take the counter to
        // 0 and the search below would miss it.
        duel.Game.RunFor(2.1f);
        // The position in the list has to match the numbers of ConsumableType: with stones 2,
        // wines 1 and shields 2 the search gives 1, which must be Wine.
        Assert.Equal(expected, Array.IndexOf([trainer.stones, trainer.wines, trainer.shields], 1));
    }

    [Fact]
    public void A_stone_thrower_throws_on_past_his_stock_and_his_counter_stops_at_0()
    {
        using var duel = WithTrainers(ArenaId.Ludus);
        var trainer = duel.Game.TrainerOf(Team.One);
        // Six decisions against a stock of two: a third throw already takes the count below 0.
        trainer.SetTrainerType(TrainerType.StoneThrower, 2, 0, 0);
        trainer.ToggleTrainer(true);
        // Each stone knocks the enemy about; he is stood back in range for every decision.
        for (int decision = 0; decision < 6; decision++)
        {
            Stand(duel, 3, 1);
            duel.Game.RunFor(2.5f);
        }
        // The count itself goes negative while the text shown to the player stays at 0, so the two
        // must not be assumed equal.
        Assert.True(trainer.stones < 0, $"{trainer.stones} stones left");
        Assert.Equal("0", duel.Game.Find("P1Health/Stones").Get<TextRenderer>().Text);
    }

    [Fact]
    public void No_second_wine_comes_while_the_first_lies_on_the_ground_and_the_enemy_cannot_drink_it()
    {
        using var duel = WithTrainers(ArenaId.Ludus);
        Stand(duel, -3, -4);
        var wine = duel.Game.ThrowConsumable(Team.One, ConsumableType.Wine);
        var trainer = duel.Game.TrainerOf(Team.One);
        // Given after the throw by hand, so 3 is what the trainer has left for throws of his own.
        trainer.SetTrainerType(TrainerType.Healer, 0, 3, 0);
        duel.Game.RunFor(4);
        Stand(duel, -3, wine.tr.Point.X);
        duel.Game.RunFor(12);
        // The count shows that no further wine was thrown, and the spawned flag that the first was
        // not drunk.
        Assert.Equal((3, true), (trainer.wines, wine.spawned));
    }

    [Fact]
    public void An_empty_pool_costs_a_stone_and_a_long_pause()
    {
        using var duel = WithTrainers(ArenaId.Ludus);
        var trainer = duel.Game.TrainerOf(Team.One);
        // The loop needs no body, since each call takes one stone out of the pool until the
        // manager answers that none is left.
        while (Pool.EquipConsumable(ConsumableType.Stone, Consumable.Nobody, trainer.tr, 0) != ConsumableManager.PoolIsEmpty) { }
        trainer.SetTrainerType(TrainerType.AllRound, 5, 0, 0);
        trainer.ToggleTrainer(true);
        // The stock falls from 5 to 4 although the pool has no stone to give: the attempt is
        // charged all the same.
        duel.Game.RunUntil(() => trainer.stones == 4);
        // Together with the last wait this brackets the pause: nothing may happen for 4.9 seconds,
        // and the next attempt must come within 0.3 seconds after that.
        duel.Game.RunFor(4.9f);
        Assert.Equal(4, trainer.stones);
        duel.Game.RunUntil(() => trainer.stones == 3, seconds: 0.3f);
    }

    /// <summary>
    /// The stone is in the air before its thrower's fighter dies, so it arrives when the battle is
    /// already decided.
    /// </summary>
    [Fact]
    public void A_late_stone_cannot_end_the_battle_twice_and_no_other_follows_it()
    {
        using var duel = WithTrainers(ArenaId.Ludus);
        var game = duel.Game;
        var stone = game.ThrowConsumable(Team.One, ConsumableType.Stone);
        game.TrainerOf(Team.One).SetTrainerType(TrainerType.AllRound, 5, 0, 0);
        // With 1 health left any wound would kill, so finding him still at 1 proves that the late
        // stone did no harm.
        duel.Defender.cStats.health = 1;
        game.Kill(Team.One);
        game.RunUntil(() => !stone.spawned);
        game.RunFor(8);
        // The second team has won exactly once and the first not at all, which would fail if the
        // stone had ended the battle again.
        Assert.Equal((1, Team.Two, 0, 1), (duel.Defender.GetHealth(), game.Referee().winner, game.Master.qfP1Wins, game.Master.qfP2Wins));
        Assert.Equal(5, game.TrainerOf(Team.One).stones);
    }

    [Fact]
    public void Wine_on_its_way_to_the_lips_does_not_heal_the_dead()
    {
        using var duel = WithTrainers(ArenaId.Ludus);
        Stand(duel, 3, -3);
        var wine = duel.Game.ThrowConsumable(Team.One, ConsumableType.Wine);
        // The death has to fall between the wine's setting off towards the fighter and its
        // arrival, so the test waits for this state before it kills him.
        duel.Game.RunUntil(() => wine.state == Consumable.State.Gliding);
        duel.Game.Kill(Team.One);
        duel.Game.RunUntil(() => !wine.spawned);
        Assert.Equal(0, duel.Attacker.GetHealth());
    }

    [Fact]
    public void A_stone_that_misses_bursts_and_one_that_leaves_the_stage_returns_to_the_pool()
    {
        using var duel = WithTrainers(ArenaId.Ludus);
        var stone = duel.Game.ThrowConsumable(Team.One, ConsumableType.Stone);
        // Taken out of the simulation, the enemy cannot be struck, and the stone flies on until it
        // meets something else.
        duel.Defender.cMotor.rb.Simulated = false;
        duel.Game.RunUntil(() => !stone.spawned, seconds: 2);
        // Gives the burst two frames to appear before its sprite is looked for.
        duel.Game.RunFrames(2);
        Assert.NotNull(duel.Game.Find("ConsumeFX1").Get<SpriteRenderer>().Sprite);

        // Now the enemy himself is offstage when the stone is thrown. Its way back to the pool may
        // take far longer than a burst, hence 20 seconds in place of 2.
        duel.Defender.tr.Position = Offstage.Position;
        stone = duel.Game.ThrowConsumable(Team.One, ConsumableType.Stone);
        duel.Game.RunUntil(() => !stone.spawned, seconds: 20);
    }
}
