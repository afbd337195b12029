/*
 * Plays sparring matches with fingers on the screen and checks what the fighters do, under the
 * swipe and the button scheme, with one player on the whole screen or two sharing it. Start puts
 * the scheme and screen size into the master's options before the match opens. The tests then
 * press, move and lift fingers by id, let the game run and read the attack type, the stance and
 * the motor's velocities. The pause tests cover fingers that are lifted, or stay down, while the
 * game stands still.
 */
using static Harena.Tools.QuickFight;

namespace Harena.Tests.Battle;

public class ControlsTests
{
    const int Thumb = 1, OtherThumb = 2;

    /// <summary>
    /// With a single player under the swipe scheme, a finger in the left half works the jump
    /// joystick and one in the right half gives actions.
    /// </summary>
    static readonly Vector2 LeftHalf = new(300, 300), RightHalf = new(900, 300);

    static TestGame Start(Humans humans, int scheme, int screenSize = ScreenSize.Normal) =>
        Sparring(humans, master => (master.option[Option.Controls], master.option[Option.ScreenSize]) = (scheme, screenSize));

    [Theory]
    [InlineData(Humans.First, Team.One, 900, 300, -30, 0, AttackType.LowThrust)]
    [InlineData(Humans.First, Team.One, 640, 300, 30, 5, AttackType.LowPush)]
    [InlineData(Humans.First, Team.One, 900, 300, 5, 30, AttackType.LowUp)]
    [InlineData(Humans.Second, Team.Two, 900, 300, 30, 0, AttackType.LowThrust)]
    [InlineData(Humans.Second, Team.Two, 900, 300, 0, -30, AttackType.LowDown)]
    [InlineData(Humans.Both, Team.One, 900, 500, 0, -30, AttackType.LowThrust)]
    [InlineData(Humans.Both, Team.One, 900, 500, -30, 0, AttackType.LowUp)]
    [InlineData(Humans.Both, Team.Two, 300, 200, 0, -30, AttackType.LowThrust)]
    [InlineData(Humans.Both, Team.Two, 300, 200, 30, 0, AttackType.LowUp)]
    [InlineData(Humans.Both, Team.One, 640, 500, 0, -30, AttackType.None)]
    public void A_swipe_gives_its_player_one_action(Humans humans, int team, int x, int y, int dx, int dy, int attack)
    {
        // The longer axis decides, so (30, 5) is a push and (5, 30) an upward blow. Towards the
        // opponent is left for team one and right for team two. On a shared screen the directions
        // turn with the players: up is (-30, 0) for team one and (30, 0) for team two, and a swipe
        // that begins at x 640 between them does nothing.
        using var game = Start(humans, ControlScheme.Swipe);
        game.Swipe(new(x, y), new(dx, dy));
        Assert.Equal(attack, game.Fighter(team).GetAttType());
        // An action stacked behind the first would mean that one swipe was counted twice.
        Assert.Equal(CharacterMotor.Input.None, game.Fighter(team).cMotor.stackedActType);
        Assert.Equal(AttackType.None, game.Fighter(Team.Other(team)).GetAttType());
    }

    [Theory]
    [InlineData(ScreenSize.Small, 46, 48)]
    [InlineData(ScreenSize.Normal, 19, 21)]
    [InlineData(ScreenSize.Large, 6, 8)]
    public void A_swipe_too_short_for_the_screen_size_switches_stance(int screenSize, int shortPixels, int longPixels)
    {
        // The limit lies between the two lengths of each row, for example between 19 and 21 pixels
        // at Normal. The short swipe must count as a tap and raise the stance, so that the long
        // one gives HighThrust; had it been taken for a swipe, the first attack would be
        // LowThrust.
        using var game = Start(Humans.First, ControlScheme.Swipe, screenSize);
        game.Swipe(RightHalf, new(-shortPixels, 0));
        game.Swipe(RightHalf, new(-longPixels, 0));
        Assert.Equal(AttackType.HighThrust, game.Fighter(Team.One).GetAttType());
    }

    [Fact]
    public void The_joystick_hops_after_its_delay_trails_the_finger_and_ignores_a_second_one()
    {
        using var game = Start(Humans.First, ControlScheme.Swipe);
        var motor = game.Fighter(Team.One).cMotor;
        game.Fingers.Press(Thumb, LeftHalf);
        game.Fingers.Move(Thumb, LeftHalf - new Vector2(200, 0));
        // At 0.18 s the hop is still held back, and by 0.28 s it must have begun. The finger is
        // 200 pixels away, but the knob goes no further than 0.3 from its centre.
        game.RunFor(0.18f);
        Assert.Equal(Vector2.Zero, motor.jumpVelocity);
        Assert.Equal(-0.3f, game.Find("JumpJoystick/JoystickKnob").LocalPoint.X, 3);

        // The second finger pulls the opposite way, so a hop to the left proves that the first
        // still owns the joystick.
        game.Fingers.Press(OtherThumb, LeftHalf);
        game.Fingers.Move(OtherThumb, LeftHalf + new Vector2(200, 0));
        game.RunFor(0.1f);
        Assert.True(motor.jumpVelocity.X < 0);

        game.Fingers.Lift(Thumb);
        game.RunFrames();
        Assert.Equal(Vector2.Zero, motor.prefVelocity);
        Assert.Null(Scene.TryFind("JumpJoystick"));
    }

    [Fact]
    public void A_second_finger_in_a_split_quarter_gets_the_other_joystick()
    {
        using var game = Start(Humans.Both, ControlScheme.Swipe);
        // The first finger takes the jump joystick of player one's quarter. The swipe starts in
        // the same quarter and, finding that joystick taken, has to work as an action.
        game.Fingers.Press(Thumb, new(900, 100));
        game.Swipe(new(900, 200), new(0, -30));
        Assert.Equal(Thumb, game.Fighter(Team.One).battleInput.jumpID);
        Assert.Equal(AttackType.LowThrust, game.Fighter(Team.One).GetAttType());
    }

    [Theory]
    [InlineData(Humans.First, Team.One)]
    [InlineData(Humans.Both, Team.Two)]
    public void A_move_button_hops_at_once_and_the_finger_can_slide_to_the_other_or_off(Humans humans, int team)
    {
        using var game = Start(humans, ControlScheme.Buttons);
        var motor = game.Fighter(team).cMotor;
        // Unlike the joystick, a button makes the fighter hop without a delay.
        game.Fingers.Press(Thumb, game.PositionOf($"P{team}Btns/MoveBtns/MoveLeftBtn"));
        game.RunFrames();
        Assert.True(motor.jumpVelocity.X < 0);

        game.Fingers.Move(Thumb, game.PositionOf($"P{team}Btns/MoveBtns/MoveRightBtn"));
        game.RunFrames();
        Assert.True(motor.prefVelocity.X > 0);

        // The finger is still down but over neither button, which must stop the fighter just as
        // lifting it would.
        game.Fingers.Move(Thumb, LeftHalf + new Vector2(100, 0));
        game.RunFrames();
        Assert.Equal(Vector2.Zero, motor.prefVelocity);
    }

    [Theory]
    [InlineData(ControlScheme.Swipe)]
    [InlineData(ControlScheme.Buttons)]
    public void Fingers_lifted_during_a_pause_let_go_on_resuming(int scheme)
    {
        using var game = Start(Humans.First, scheme);
        var fighter = game.Fighter(Team.One);
        var start = scheme == ControlScheme.Swipe ? LeftHalf : game.PositionOf("P1Btns/MoveBtns/MoveRightBtn");
        game.Fingers.Press(Thumb, start);
        game.Fingers.Move(Thumb, start + new Vector2(30, 0));
        game.Fingers.Press(OtherThumb, game.PositionOf("P1Btns/ThrowBtn"));
        // Holding for 0.7 s brings the fighter to throwing while he moves, so there are two held
        // inputs to let go of after the pause.
        game.RunFor(0.7f);
        Assert.True(fighter.cMotor.throwing && fighter.cMotor.prefVelocity.X > 0);

        game.Tap("PauseBtn");
        // The fingers vanish while the game is paused, so the fight does not see them lift and
        // must notice on resuming.
        game.Fingers.CancelAll();
        game.RunFor(0.4f);
        game.Tap("PMResumeBtn");
        game.RunFor(1);
        Assert.Equal(Vector2.Zero, fighter.cMotor.prefVelocity);
        Assert.False(fighter.cMotor.throwing);
        Assert.False(fighter.HighStance(), "The taps on the pause menu must not count as a tap on the action joystick.");
    }

    [Fact]
    public void A_finger_held_through_a_pause_keeps_its_joystick()
    {
        using var game = Start(Humans.First, ControlScheme.Swipe);
        game.Fingers.Press(Thumb, LeftHalf);
        game.RunFrames();
        game.Tap("PauseBtn");
        game.Tap("PMResumeBtn");
        // The finger has stayed down since before the pause. Moving it must steer the old joystick
        // without a new press.
        game.Fingers.Move(Thumb, LeftHalf + new Vector2(50, 0));
        game.RunFrames();
        Assert.True(game.Fighter(Team.One).cMotor.prefVelocity.X > 0);
        Assert.NotNull(Scene.TryFind("JumpJoystick"));
    }

    [Fact]
    public void The_scheme_follows_the_option_back_to_swipes()
    {
        using var game = Start(Humans.First, ControlScheme.Buttons);
        var fighter = game.Fighter(Team.One);
        game.Master.option[Option.Controls] = ControlScheme.Swipe;
        // These two calls make the fighter take up the changed option: the buttons must go and
        // swipes must work again.
        fighter.SetPlayer(true, true);
        fighter.ToggleControlBtns(true);
        game.Swipe(RightHalf, new(-30, 0));
        Assert.False(game.Find("P1Btns/ActBtns").IsShown);
        Assert.Equal(AttackType.LowThrust, fighter.GetAttType());
    }
}
