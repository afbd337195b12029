/*
 * Checks what the referee makes of a battle: statistics, crowd sounds, the event that announces
 * the end in each game mode, the refund of wine and the shaking of the camera. The first test lets
 * two fighters without human players fight to the end and works out the expected figures from the
 * fighters' own events. The others open a sparring match and force the matter with Hurt or Kill,
 * setting gameMode after the opening but before the death, because the mode at that moment decides
 * the outcome.
 */
using static Harena.Tools.QuickFight;

namespace Harena.Tests.Battle;

public class BattleMasterTests
{
    [Theory]
    [InlineData(ArenaId.Colosseum, 3)]
    [InlineData(ArenaId.Palace, 4)]
    public void The_statistics_and_the_crowd_agree_with_what_the_fighters_suffered(int arena, int seed)
    {
        using var game = Open(Humans.None, master => (master.qfArena, master.qfHealth) = (arena, 500), seed);
        List<(int Team, int Type, int Taken, int Absorbed)> blows = [];
        foreach (int team in new[] { Team.One, Team.Two })
        {
            var fighter = game.Fighter(team);
            // The last-blow fields are read inside the event, before another blow can overwrite
            // them. Both events are needed, as the killing blow comes through deathEvent.
            void Note() => blows.Add((team, fighter.lastHitType, fighter.lastDmgTaken, fighter.lastDmgAbsorbed));
            fighter.getHitEvent += Note;
            fighter.deathEvent += Note;
        }
        game.RunUntil(game.Referee().BattleHasEnded, 600);

        foreach (int team in new[] { Team.One, Team.Two })
        {
            // Team in a blow is the one that suffered it, so the blows a team dealt are those
            // noted for the other team.
            var dealt = blows.FindAll(blow => blow.Team != team && blow.Type != HitType.Blocked);
            var taken = blows.FindAll(blow => blow.Team == team && blow.Type != HitType.Blocked);
            // The order must match StatsOf: hits landed, criticals among them, blows this team
            // blocked, damage taken, damage absorbed.
            int[] expected =
            [
                dealt.Count, dealt.Count(blow => blow.Type is HitType.Critical or HitType.KilledByCritical),
                blows.Count(blow => blow.Team == team) - taken.Count, taken.Sum(blow => blow.Taken), taken.Sum(blow => blow.Absorbed),
            ];
            Assert.Equal(expected, game.Referee().StatsOf(team));
        }
        // One roar comes with every fight outside the Palace and one more with each Critical. A
        // KilledByCritical adds none, so two criticals and a critical kill make 3.
        int roars = arena == ArenaId.Palace ? 0 : 1 + blows.Count(blow => blow.Type == HitType.Critical);
        Assert.Equal(roars, game.SoundsPlayed.Count(sound => sound.StartsWith("crowd/", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(GameMode.QuickFight, Team.One, "quick 2", Team.Two, 1)]
    [InlineData(GameMode.Career, Team.Two, "career 1", Team.One, 0)]
    [InlineData(GameMode.Arcade, Team.Two, "arcade 1", Team.None, 0)]
    [InlineData(GameMode.Arcade, Team.One, "arcade 2", Team.Two, 0)]
    [InlineData(GameMode.Tutorial, Team.Two, null, Team.None, 0)]
    public void A_death_ends_the_battle_in_the_way_of_the_mode(int mode, int dying, string? raised, int winner, int seriesWins)
    {
        // Every event carries the surviving team. In Arcade the death of team two leaves the
        // winner at None and the input enabled, while the death of team one decides the battle.
        // Only a quick fight adds to the series wins.
        using var game = Sparring();
        var referee = game.Referee();
        List<string> events = [];
        referee.quickBattleEnd += team => events.Add($"quick {team}");
        referee.careerBattleEnd += team => events.Add($"career {team}");
        referee.arcadeBattleEnd += team => events.Add($"arcade {team}");
        game.Master.gameMode = mode;
        game.Kill(dying);

        Assert.Equal((raised, winner), (events.SingleOrDefault(), referee.winner));
        Assert.Equal((0, seriesWins), (game.Master.qfP1Wins, game.Master.qfP2Wins));
        Assert.Equal(winner == Team.None, referee.cOne.battleInput.Enabled);
    }

    [Theory]
    [InlineData(Team.One, 1)]
    [InlineData(Team.Two, 0)]
    public void A_career_refunds_the_players_wine_that_is_still_in_play(int thirsty, int refund)
    {
        using var game = Sparring(arrange: master => master.qfTrainers = 1);
        game.Hurt(thirsty, 100);
        game.RunUntil(() => Scene.Get<ConsumableManager>().ConsumableExists(thirsty, ConsumableType.Wine));
        game.Master.gameMode = GameMode.Career;
        // The handler sets the stock to 2 when the end is announced, so the refund has to be added
        // after the event: 2 + 1 = 3. A refund made earlier would be overwritten.
        game.Referee().careerBattleEnd += _ => game.Master.cWines = 2;
        game.Kill(Team.Two);
        Assert.Equal(2 + refund, game.Master.cWines);
    }

    [Theory]
    [InlineData(Humans.First, true)]
    [InlineData(Humans.Both, false)]
    public void A_blow_shakes_only_a_whole_screen(Humans humans, bool shakes)
    {
        using var game = Sparring(humans);
        game.Hurt(Team.One, 2);
        game.RunFrames(2);
        // The camera rests at a local point of zero, so any offset two frames after the blow is
        // the shake.
        Assert.Equal(shakes, game.Find("Camera").LocalPoint != Vector2.Zero);
    }
}
