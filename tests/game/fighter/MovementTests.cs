/*
 * Checks how fighters run, hop, right themselves and stay within the arena. Keyboard control is
 * tried in a sparring game with a held key, and the finer rules in a Duel, where the test calls
 * Jump and SetPrefVelocity or sets the pose itself. Limits that must hold throughout are asserted
 * between frames and not just at the end.
 */
namespace Harena.Tests;

public sealed class MovementTests
{
    [Theory]
    [InlineData(Key.A, -1), InlineData(Key.D, 1)]
    public void HoldingADirectionHopsAtARunningPace(Key key, int direction)
    {
        using var game = QuickFight.Sparring(arrange: master => master.qfArena = ArenaId.Colosseum);
        var fighter = game.Fighter(Team.One);
        fighter.enemy.Spawn(new Vector2(-16, 0));
        game.Keys.Press(key);
        // The first 0.8 seconds are for getting up to speed; the pace is then averaged over 2.4
        // seconds of hops.
        game.RunFor(0.8f);
        float start = fighter.tr.Point.X;
        game.RunFor(2.4f);
        Assert.InRange((fighter.tr.Point.X - start) * direction / 2.4f, 3, 4.5f);
    }

    /// <summary>
    /// Each case gives the stick, then the jump velocity expected. Sideways speed stops at 0.75,
    /// even for a stick of -4, and a stick held down still hops upward at 1. At 0.9 from the
    /// opponent a hop towards him is bent back by 0.6, so 0.75 becomes 0.15, while a hop away keeps
    /// its 0.75.
    /// </summary>
    [Theory]
    [InlineData(Team.One, 5, 0, 1, 0, 2)]
    [InlineData(Team.One, 5, 0, -1, 0, 1)]
    [InlineData(Team.One, 5, -4, 0, -0.75f, 1)]
    [InlineData(Team.One, 0.9f, 0, 1, 0.6f, 2)]
    [InlineData(Team.Two, 0.9f, 1, 0, 0.15f, 1)]
    [InlineData(Team.Two, 0.9f, -1, 0, -0.75f, 1)]
    public void AHopIsShapedAndBentAwayFromACloseOpponent(int team, float distance, float x, float y, float hopX, float hopY)
    {
        using var duel = new Duel(team);
        duel.Face(distance);
        duel.Attacker.Jump(new Vector2(x, y));
        duel.Game.RunFor(0.1f);
        // A second jump in mid-air must leave the velocity of the first one alone.
        duel.Attacker.Jump(new Vector2(1, 1));

        Assert.False(duel.Attacker.IsGrounded());
        Platform.Near.Equal(new Vector2(hopX, hopY), duel.Attacker.cMotor.jumpVelocity, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(-100, 3), InlineData(-45, 3), InlineData(110, 3), InlineData(75, 6.4f), InlineData(-75, 6.4f)]
    public void AFighterRightsHimselfEvenWithHisHeelsAgainstTheWall(float angle, float x)
    {
        using var duel = new Duel();
        duel.Face(8);
        (duel.Attacker.tr.Point, duel.Attacker.tr.Angle) = (new Vector2(x, 0.55f), angle);
        duel.Game.RunFor(3.5f);
        Assert.InRange(duel.Attacker.tr.Angle, -8, 8);
        Assert.True(duel.Attacker.IsGrounded());
    }

    [Fact]
    public void BackingIntoTheWallDoesNotBowlAFighterOver()
    {
        using var game = QuickFight.Sparring(arrange: master => master.qfArena = ArenaId.Ludus);
        var body = game.Fighter(Team.One).tr;
        game.Keys.Press(Key.D);
        // The lean is checked on each frame for six seconds, since a fighter who fell and got up
        // again would pass a check at the end.
        for (double end = Time.Now + 6; Time.Now < end; game.RunFrames()) Assert.InRange(body.Angle, -15, 15);
        Assert.Equal(GameMaster.HalfWidthOf(ArenaId.Ludus), body.Point.X, tolerance: 0.2f);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void WildHoppingNeverGetsPastTheOpponentOrOutOfTheArena(int seed)
    {
        using var duel = new Duel(seed: seed);
        Node right = duel.Attacker.tr, left = duel.Defender.tr;
        float wall = GameMaster.HalfWidthOf(duel.Game.Master.qfArena) + 0.6f;
        for (int second = 0; second < 80; second++)
        {
            // For a while they charge each other, then both make for one wall, then for the other.
            int drift = second / 8 % 3 - 1;
            // The drift is -1 for seconds 0 to 7, 0 for 8 to 15 and 1 for 16 to 23, and then
            // starts over. At 0 each stick points at the opponent; the random turn of up to 80
            // either way makes the hopping wild.
            Vector2[] sticks =
                [.. duel.Both.Select(fighter => new Vector2(drift == 0 ? -fighter.cMotor.dir : drift, 0).Turned(Rng.Float(-80, 80)))];
            duel.Both[second % 2].PrepareAction(Rng.Pick([ActionVector.Push, ActionVector.Up, ActionVector.Down]));
            for (int frame = 0; frame < 60; frame++)
            {
                foreach (var (fighter, stick) in duel.Both.Zip(sticks))
                {
                    fighter.SetPrefVelocity(stick);
                    fighter.Jump(stick);
                    Assert.InRange(fighter.tr.Point.X, -wall, wall);
                    Assert.InRange(fighter.tr.Point.Y, -0.1f, Fighters.Height);
                }
                duel.Game.RunFrames();
                // A gap of at least one body width shows both that the two never swap sides and
                // that they do not overlap.
                Assert.InRange(right.Point.X - left.Point.X, Fighters.Width, 2 * wall);
            }
        }
    }
}
