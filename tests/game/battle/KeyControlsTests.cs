/*
 * Plays sparring matches from the keyboard and checks that keys do what fingers do. One test runs
 * through the moves for each seat, control scheme and two screen sizes, with keys from
 * KeyBindings.Of, which depend on the team and on whether the player is alone. The others hold a
 * key through the intro and a freeze, and use Escape to pause and resume. Strike taps a key, while
 * Press and Release hold one over time.
 */
using static Harena.Tools.QuickFight;

namespace Harena.Tests.Battle;

public class KeyControlsTests
{
    /// <summary>
    /// Four seats, two schemes and two sizes make 16 cases. The length a swipe needs depends on the
    /// screen size, so keys are tried at both ends of the range.
    /// </summary>
    public static TheoryData<Humans, int, int, int> Seats()
    {
        TheoryData<Humans, int, int, int> seats = [];
        (Humans, int)[] players = [(Humans.First, Team.One), (Humans.Second, Team.Two), (Humans.Both, Team.One), (Humans.Both, Team.Two)];
        foreach (var (humans, team) in players)
            foreach (int scheme in new[] { ControlScheme.Swipe, ControlScheme.Buttons })
                foreach (int size in new[] { ScreenSize.Small, ScreenSize.Large })
                    seats.Add(humans, team, scheme, size);
        return seats;
    }

    [Theory]
    [MemberData(nameof(Seats))]
    public void A_tap_of_any_key_works_its_own_fighter(Humans humans, int team, int scheme, int screenSize)
    {
        using var game = Sparring(humans, master =>
            (master.option[Option.Controls], master.option[Option.ScreenSize]) = (scheme, screenSize));
        var keys = KeyBindings.Of(team, alone: humans != Humans.Both);
        CharacterMaster fighter = game.Fighter(team), other = game.Fighter(Team.Other(team));
        // Team one faces left and team two right, so the same swipe key is a thrust for one and a
        // push for the other.
        var (towards, away) = team == Team.One ? (keys.SwipeLeft, keys.SwipeRight) : (keys.SwipeRight, keys.SwipeLeft);

        (Key Key, int Attack)[] blows =
        [
            (towards, AttackType.LowThrust), (away, AttackType.LowPush),
            (keys.SwipeUp, AttackType.LowUp), (keys.SwipeDown, AttackType.HighDown),
        ];
        // The order matters: the upward blow leaves the fighter in the high stance, hence HighDown
        // next, which brings him low again so that the Stance key ends high. Waiting until he is
        // idle keeps each blow from running into the one before.
        foreach (var (key, attack) in blows)
        {
            game.Strike(key);
            Assert.Equal((attack, AttackType.None), (fighter.GetAttType(), other.GetAttType()));
            game.RunUntil(fighter.cMotor.IsIdle);
        }
        game.Strike(keys.Stance);
        Assert.True(fighter.HighStance());

        foreach (var (key, way) in new[] { (keys.HopLeft, -1), (keys.HopRight, 1) })
        {
            game.Strike(key);
            // A tapped key may take as long as a touch needs to become a hop. Afterwards jumpID
            // must be free again, or the next key would find the joystick taken.
            game.RunUntil(() => MathF.Sign(fighter.cMotor.jumpVelocity.X) == way, BattleInput.TouchTime + 0.05f);
            game.RunFrames(2);
            Assert.Equal(BattleInput.Free, fighter.battleInput.jumpID);
            game.RunFor(1);
        }
        game.Strike(keys.HopUp);
        game.RunUntil(() => !fighter.IsGrounded(), BattleInput.TouchTime + 0.2f);
        Assert.Equal(Vector2.Zero, other.cMotor.jumpVelocity);

        game.Keys.Press(keys.Throw);
        game.RunFor(1);
        Assert.True(fighter.cMotor.throwing);
        game.Keys.Release(keys.Throw);
        game.RunFrames(2);
        Assert.False(fighter.cMotor.throwing);
    }

    [Theory]
    [InlineData(ControlScheme.Swipe)]
    [InlineData(ControlScheme.Buttons)]
    public void A_key_held_since_the_intro_hops_on_while_others_strike_and_after_a_freeze(int scheme)
    {
        using var game = Open(arrange: master => master.option[Option.Controls] = scheme);
        var fighter = game.Fighter(Team.One);
        // The key goes down before the fight starts and is not pressed again, so the fight must
        // pick up a key already held.
        game.Keys.Press(Key.A);
        game.AwaitFight();
        game.Fighter(Team.Two).Freeze(true);
        game.RunFor(0.3f);
        game.Strike(Key.Left);
        Assert.True(fighter.IsPrepping() && fighter.cMotor.prefVelocity.X < 0);

        // After the freeze the held key has to carry the fighter past 0 without a new press.
        fighter.Freeze(true);
        game.RunFrames(5);
        fighter.Freeze(false);
        game.RunUntil(() => fighter.tr.Point.X < 0, 1.5f);
    }

    [Fact]
    public void Escape_pauses_and_resumes_and_no_other_key_reaches_the_pause_panel()
    {
        using var game = Sparring();
        game.Keys.Press(Key.Left);
        game.Strike(Key.Escape);
        Assert.Equal(0, Time.Scale);

        game.SoundsPlayed.Clear();
        // Any sound would show that a key had reached a button of the panel.
        foreach (var key in Enum.GetValues<Key>().Except([Key.Escape])) game.Strike(key);
        Assert.Empty(game.SoundsPlayed);

        game.Tap(new Vector2(10, 10));
        Assert.Null(Scene.TryFind("PauseMenu"));
        game.Strike(Key.Escape);
        game.RunFrames(5);
        Assert.Equal(1, Time.Scale);
        // Neither the key held since before the pause nor those struck during it may leave a blow
        // or a change of stance behind.
        Assert.True(game.Fighter(Team.One).cMotor.IsIdle() && !game.Fighter(Team.One).HighStance());
    }
}
