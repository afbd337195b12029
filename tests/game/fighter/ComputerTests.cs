/*
 * Lets the computer fight and checks its battles and its choices. Whole battles go through
 * ComputerBattle.Fight, where a seed and a function for the frame lengths must settle the outcome.
 * Single decisions are staged in a Duel: the test sets positions, health and behaviour while the
 * computer is frozen, releases it with Freeze(false), and runs frames until the expected move
 * shows or a time limit passes.
 */
using Harena.Tools.Soak;

namespace Harena.Tests;

public sealed class ComputerTests
{
    [Fact]
    public void ComputerBattlesRunCleanlyInEveryArena()
    {
        // The query is lazy, so the battles are fought only when the assertion below goes through
        // the winners; each team must win at least once.
        var winners = Enumerable.Range(1, 2 * ArenaId.Count).Select(seed => ComputerBattle.Fight(seed).Winner);
        Assert.Equal([Team.One, Team.Two], winners.Distinct().Order());
    }

    /// <param name="stallEvery">Every this many frames one is twice as long; 0 for none.</param>
    [Theory]
    [InlineData(60, 0)]
    [InlineData(60, 7)]
    [InlineData(144, 3)]
    public void TheSameSeedAndFrameLengthsGiveTheSameBattleDrawnOrNot(int hertz, int stallEvery)
    {
        // With 60 hertz and a stall every 7 frames, frames 6, 13 and 20 last 2/60 of a second and
        // those between them 1/60.
        float LengthOf(int frame) => (stallEvery > 0 && frame % stallEvery == stallEvery - 1 ? 2f : 1) / hertz;
        int drawnFrames = 0;
        var drawn = ComputerBattle.Fight(4, game =>
        {
            if (drawnFrames++ % 10 == 0) game.Screenshot(0.05f).Dispose();
        }, LengthOf);
        Assert.Equal(drawn, ComputerBattle.Fight(4, frameLength: LengthOf));
        // Another seed must give another battle, or the equality above would prove nothing.
        Assert.NotEqual(drawn, ComputerBattle.Fight(4 + ArenaId.Count, frameLength: LengthOf));
    }

    [Theory]
    [InlineData(Team.One), InlineData(Team.Two)]
    public void ItThrowsFromAfarThenClosesInAndStrikesUntilFrozen(int team)
    {
        using var duel = new Duel(team);
        var computer = duel.Attacker;
        duel.Face(12);
        computer.SetAIBehaviour(7, 10);
        computer.Freeze(false);
        duel.Game.RunUntil(() => computer.cMotor.throwing, seconds: 1.5f);
        int health = duel.Defender.GetHealth();
        duel.Game.RunUntil(() => computer.javs == 0 || duel.Distance < 4);
        duel.Game.RunUntil(() => computer.IsAttacking() && duel.Distance < 3);
        duel.Game.RunUntil(() => duel.Defender.GetHealth() < health - 60, seconds: 60);

        computer.Freeze(true);
        // Three seconds let a move already under way run out before the fighter has to stand
        // still.
        duel.Game.RunFor(3);
        for (int frame = 0; frame < 200; frame++, duel.Game.RunFrames()) Assert.True(computer.cMotor.IsIdle() && computer.IsGrounded());
    }

    [Theory]
    [InlineData(Team.One), InlineData(Team.Two)]
    public void ItKnowsTheWallBehindItAndBacksOffFromACloseOpponent(int team)
    {
        using var duel = new Duel(team);
        var computer = duel.Attacker;
        foreach (bool cornered in new[] { false, true })
        {
            // Cornered puts the fighter 0.3 from the wall at its back, since the position is taken
            // against Forward. CloseToLimit(-1) then asks about the side behind it and
            // CloseToLimit(1) about the side ahead.
            float x = cornered ? GameMaster.HalfWidthOf(ArenaId.Ludus) - 0.3f : 0;
            computer.Spawn(new Vector2(-duel.Forward * x, 0));
            Assert.Equal((cornered, false), (computer.battleAI.CloseToLimit(-1), computer.battleAI.CloseToLimit(1)));
        }

        duel.Face(1.1f);
        computer.Freeze(false);
        duel.Game.RunUntil(() => computer.cMotor.prefVelocity.X * duel.Forward < 0 && !computer.IsGrounded(), seconds: 3);
    }

    /// <summary>
    /// The last two numbers bound the aggressiveness after the change. A loser at 70 against 130
    /// goes from 5 up to 7 or more, or from 9 down to 3 or less; at 80 against 200 it keeps its 5,
    /// so no second wind comes.
    /// </summary>
    [Theory]
    [InlineData(70, 130, 5, 7, 10), InlineData(70, 130, 9, 1, 3), InlineData(120, 40, 3, 6, 9), InlineData(80, 200, 5, 5, 5)]
    public void ASecondWindComesOnceNearTheEnd(int health, int enemyHealth, int aggressiveness, int least, int most)
    {
        using var duel = new Duel();
        var computer = duel.Attacker;
        (computer.cStats.health, duel.Defender.cStats.health, duel.Defender.invulnerable) = (health, enemyHealth, true);
        computer.SetAIBehaviour(2, aggressiveness);
        computer.Freeze(false);
        duel.Game.RunFor(0.4f);
        int changed = computer.battleAI.aggressiveness;
        Assert.InRange(changed, least, most);
        // Intelligence was set to 2, so 7 or more shows that the second wind came, and it must
        // come exactly when aggressiveness changed.
        Assert.Equal(changed != aggressiveness, computer.battleAI.intelligence >= 7);

        duel.Game.RunFor(3);
        Assert.Equal(changed, computer.battleAI.aggressiveness);
    }

    [Fact]
    public void TwoComputersNeverBothLoseHeart()
    {
        using var duel = new Duel();
        // The two take turns in the same losing position, 70 against 130 with aggressiveness 10.
        // Once one has dropped to 3 or less, the other must stay at 7 or more.
        foreach (var loser in duel.Both)
        {
            (loser.cStats.health, loser.enemy.cStats.health, loser.enemy.invulnerable) = (70, 130, true);
            loser.SetAIBehaviour(10, 10);
            loser.Freeze(false);
            duel.Game.RunFor(0.4f);
            loser.Freeze(true);
        }
        Assert.InRange(duel.Attacker.battleAI.aggressiveness, 1, 3);
        Assert.InRange(duel.Defender.battleAI.aggressiveness, 7, 10);
    }
}
