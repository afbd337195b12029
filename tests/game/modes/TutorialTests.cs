/*
 * Plays the tutorial scene through taps, swipes or keys and checks which lesson it stands at, what
 * it shows and where it leads. Most tests open a TestGame and hand it to a Lessons helper, whose
 * steps follow the tutorial's own order: choose the controls, walk, then switch stance. The
 * trainer's dialogue comes before a lesson, so a test gets past it with Listen or CloseDialogue
 * before it tries the lesson's input. Scene, Time and Screen are static, so after a relaunch the
 * same lookups see the new game.
 */
namespace Harena.Tests.Modes;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(ControlScheme.Swipe, false)]
    [InlineData(ControlScheme.Buttons, false)]
    [InlineData(ControlScheme.Swipe, true)]
    [InlineData(ControlScheme.Buttons, true)]
    public void A_first_launch_leads_through_the_lessons_to_the_main_menu_and_the_second_straight_there(int scheme, bool useKeys)
    {
        var first = new TestGame(SceneNames.Boot);
        LeaveTitle(first);
        Assert.Equal(SceneNames.Tutorial, Scene.Name);
        // The callback runs at moments that Lessons names, so the stance is checked in the middle
        // of the play-through and not just at its end.
        new Lessons(first, scheme, useKeys, moment =>
        {
            // The moments may come while no P1 is in the scene, and then the stance counts as low.
            bool isHigh = Scene.TryFind("P1")?.Get<CharacterMaster>().HighStance() ?? false;
            // Moments of other kinds are passed over. In dialogue-2 and dialogue-3 the fighter
            // must stand high, and in a dialogue of any other name low.
            if (moment.StartsWith("dialogue")) Assert.Equal(moment is "dialogue-2" or "dialogue-3", isHigh);
        }).PlayAll();
        Assert.Equal(SceneNames.MainMenus, Scene.Name);

        using var second = first.Relaunch(SceneNames.Boot);
        LeaveTitle(second);
        // The scheme is read from the second launch's master, so it must have outlived the first
        // one.
        Assert.Equal((SceneNames.MainMenus, scheme), (Scene.Name, second.Master.option[Option.Controls]));
    }

    [Fact]
    public void The_controls_must_be_chosen_and_each_lesson_shows_only_its_own_buttons()
    {
        using var game = new TestGame(SceneNames.Tutorial);
        var lessons = new Lessons(game, ControlScheme.Buttons, useKeys: false);
        lessons.Listen();
        game.RunFor(0.4f);
        // This OK comes before a scheme is picked and must leave the popup open, since the next
        // two taps still need it.
        game.Tap("ControlsPopup/OkBtn");
        game.Tap("TutButtonBtn");
        game.Tap("ControlsPopup/OkBtn");
        Assert.Equal(["MoveLeftBtn", "MoveRightBtn"], ShownButtons());

        lessons.Walk();
        lessons.Listen();
        Assert.Equal(["ActMidBtn"], ShownButtons());
        lessons.SwitchStance();
        lessons.Listen();
        Assert.Equal(7, ShownButtons().Count());

        // The query is lazy and looks the names up when an assertion reads it, so each call
        // reports the scene as it is then. A button counts as shown if it can be found.
        static IEnumerable<string> ShownButtons() =>
            MoveButton.Names.Concat(ActionButton.Names).Where(name => Scene.TryFind(name) != null);
    }

    // Clicking through the trainer's words cannot press the button that lay under them, and then the lesson takes a single tap.
    [Fact]
    public void A_tap_on_the_stance_button_as_the_dialogue_closes_neither_switches_nor_passes_and_the_next_does_both()
    {
        using var game = new TestGame(SceneNames.Tutorial);
        var lessons = new Lessons(game, ControlScheme.Buttons, useKeys: false);
        lessons.ChooseControls();
        lessons.Walk();
        lessons.CloseDialogue();

        var (player, mode) = (Scene.Get<CharacterMaster>("P1"), Scene.Get<TutorialGameMode>());
        // The first tap comes 0.1 s after the dialogue closes and must change nothing: low stance,
        // still the stance lesson. The second comes after a further wait of TapsHeldAfterClosing
        // and must do both: high stance, and on to Celebrating.
        foreach (var (seconds, passes) in new[] { (0.1f, false), (DialogueBox.TapsHeldAfterClosing, true) })
        {
            game.RunFor(seconds);
            game.Tap("P1Btns/ActBtns/ActMidBtn");
            game.RunFor(0.2f);
            int phase = passes ? TutorialGameMode.Celebrating : TutorialGameMode.StanceLesson;
            Assert.Equal((passes, phase), (player.HighStance(), mode.tutPhase));
        }
    }

    [Fact]
    public void Neither_a_long_swipe_nor_a_finger_lifted_during_a_pause_passes_or_jams_the_stance_lesson()
    {
        using var game = new TestGame(SceneNames.Tutorial);
        var lessons = new Lessons(game, ControlScheme.Swipe, useKeys: false);
        lessons.ChooseControls();
        lessons.Walk();
        lessons.Listen();
        game.Swipe(new(900, 250), new(0, 100));
        // Finger 5 goes down before the pause and comes up while the pause menu is open. If the
        // lesson went on waiting for that finger, the stance switch at the end of the test would
        // not register.
        game.Fingers.Press(5, new(900, 250));
        game.RunFrames();
        game.Tap("PauseBtn");
        game.Fingers.Lift(5);
        game.RunFor(0.4f);
        game.Tap("PMResumeBtn");
        Assert.Equal(TutorialGameMode.StanceLesson, Scene.Get<TutorialGameMode>().tutPhase);

        lessons.SwitchStance();
        Assert.Equal(TutorialGameMode.Celebrating, Scene.Get<TutorialGameMode>().tutPhase);
    }

    [Fact]
    public void In_practice_javelins_stick_blows_are_explained_and_restart_replays_the_lessons()
    {
        // With TutorialDone set, the scene opens in practice, so the test can throw at once
        // without choosing controls.
        using var game = new TestGame(SceneNames.Tutorial, arrange: master => master.stat[Stat.TutorialDone] = 1);
        var pupil = new Lessons(game, ControlScheme.Swipe, useKeys: false);
        game.RunFor(1);
        game.Tap("P1Btns/ThrowBtn");
        game.RunFor(1.5f);
        // Assert.Single fails on no match as well as on two, and hands back the one stuck javelin
        // for the checks below.
        var javelin = Assert.Single(Scene.Get<ThrowableManager>().Javelins, javelin => javelin.stuck);
        Assert.Equal(BodyPart.Dummy, javelin.stuckInBodyPart);

        pupil.HopUntil(() => Scene.Find("P1").Point.X < -0.4f);
        pupil.Thrust();
        Assert.StartsWith("标准攻击: ", Scene.Get<TextRenderer>("DmgDetails/Text").Text);
        Assert.False(javelin.broken);
        // P2 must still be at a height of 25, give or take 0.1, after the throw and the thrust:
        // the dummy takes the blows, not that fighter.
        Assert.InRange(Scene.Find("P2").Point.Y, 24.9f, 25.1f);

        game.Tap("PauseBtn");
        game.RunFor(0.4f);
        game.Tap("PMRestartBtn");
        pupil.ChooseControls();
        // The restart is made from the pause, so the time scale must be back at 1. The lessons
        // start over although TutorialDone was set.
        Assert.Equal((1, TutorialGameMode.MovementLesson), (Time.Scale, Scene.Get<TutorialGameMode>().tutPhase));
    }

    /// <summary>
    /// The score is worked out from these three values alone, so no game is opened. The totals are
    /// compared to within 0.0001 because they are floats.
    /// </summary>
    [Theory]
    [InlineData(AttackType.HighDown, -3f, 1.7f, 1.485f)]
    [InlineData(AttackType.LowUp, 0f, 0.2f, 0.825f)]
    [InlineData(AttackType.LowThrust, 1f, 0.8f, 0.99f)]
    public void A_blow_scores_by_attack_speed_and_height(int attack, float velocityX, float height, float total) =>
        Assert.Equal(total, new PracticeBlow(attack, velocityX, height).Total, 1e-4f);

    /// <summary>
    /// Waits for the intro, lets it run on briefly and taps the middle of the screen. Where that
    /// leads is the game's choice, which the caller then checks.
    /// </summary>
    static void LeaveTitle(TestGame game)
    {
        game.RunUntil(() => Scene.Name == SceneNames.Intro);
        game.RunFrames();
        game.Tap(Screen.Size / 2);
    }
}
