/*
 * Checks that touches, keys and clicks reach the right target at the right frame. The tests feed
 * raw events to game.Fingers and game.Keys, which take effect when a frame runs, and then read
 * Touches, the keys or a camera's Tapped and Pick. Several events may come between two frames, and
 * the tests fix how these are spread out so that none is lost.
 */
using static Harena.Platform.TouchPhase;

namespace Harena.Tests.Platform;

public sealed class InputTests : IDisposable
{
    readonly HeadlessHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nothing_that_happens_within_one_frame_is_lost()
    {
        game.Fingers.Press(1, new(10, 10));
        // The finger is already down, so this second press must be ignored; 99 appears nowhere in
        // what is expected.
        game.Fingers.Press(1, new(99, 99));
        game.Fingers.Move(1, new(20, 10));
        game.Fingers.Lift(1);
        game.Fingers.Press(1, new(30, 10));

        (TouchPhase, int)[] expected = [(Began, 10), (Moved, 20), (Ended, 20), (Began, 30), (Stationary, 30)];
        // Each call of NextTouch runs one frame, so the queued events come out one phase per frame
        // and in order.
        Assert.Equal(expected, expected.Select(_ => NextTouch()).ToArray());
        game.Fingers.CancelAll();
        Assert.Equal((Cancelled, 30), NextTouch());
        game.RunFrames();
        // A cancelled touch is reported for one frame and gone in the next.
        Assert.True(Touches.All.IsEmpty);
    }

    [Fact]
    public void A_key_struck_between_frames_is_down_for_one_and_repeats_are_no_presses()
    {
        game.Keys.Press(Key.A);
        game.Keys.Release(Key.A);
        game.Keys.Press(Key.D);
        game.RunFrames();
        // A was released before the frame ran but still counts as down in it.
        Assert.True(game.Keys.IsDown(Key.A) && game.Keys.WasPressed(Key.D));

        // D was never released, so this is a repeat: the key stays down but is not newly pressed.
        game.Keys.Press(Key.D);
        game.RunFrames();
        Assert.Equal((false, true, false), (game.Keys.IsDown(Key.A), game.Keys.IsDown(Key.D), game.Keys.WasPressed(Key.D)));
    }

    [Fact]
    public void A_tap_goes_to_the_topmost_shown_button_and_never_to_the_world()
    {
        Camera camera = null!;
        Node below = null!, above = null!;
        game.Engine.Build(() =>
        {
            camera = new Node("UICamera", Space.Interface).Add(new Camera { HalfHeight = 2.7f });
            (above = new Node("above", Space.Interface) { LocalPoint = new(1, 1), SortGroup = new SortKey(0, 1) }).Add<CircleCollider>();
            (below = new Node("below", Space.Interface) { LocalPoint = new(1, 1) }).Add<BoxCollider>();
            // Lies at the same place with a higher sort key, but in the world and not in the
            // interface, so a tap must pass it by.
            new Node("fighter") { LocalPoint = new(1, 1), SortGroup = new SortKey(9, 9) }.Add<BoxCollider>();
        });

        var position = game.PositionOf("above");
        // 400 / 3 is 360 / 2.7, the pixels in one unit, counted from the screen's centre at (640,
        // 360).
        Near.Equal(new(640 + 400 / 3f, 360 + 400 / 3f), position, 0.01f);
        // Tapping a button that another one covers is refused, so a test cannot press what a
        // player could not.
        Assert.Throws<InvalidOperationException>(() => game.Tap("below"));
        game.Fingers.Press(1, position);
        game.RunFrames();
        Assert.True(camera.Tapped(out var hit) && hit == above);
        above.Active = false;
        Assert.True(camera.Tapped(out hit) && hit == above, "One tap has one target, whatever it changes.");
        // Unlike Tapped, Pick looks anew at what is shown now, and finds the lower button once the
        // upper one is hidden.
        Assert.Same(below, camera.Pick(position));
        below.Active = false;
        Assert.Null(camera.Pick(position));
    }

    [Fact]
    public void A_click_on_the_bars_of_a_letterboxed_window_presses_nothing()
    {
        var camera = new Node("UICamera", Space.Interface).Add(new Camera { HalfHeight = 2.7f });
        // Its centre lies on the top edge of the picture, so its upper half reaches into the bar
        // above.
        var overhanging = new Node("button", Space.Interface) { LocalPoint = new(0, 2.7f) }.Add<BoxCollider>().tr;
        game.RunFrames();

        // The same button is found 10 pixels below the edge but not 10 above it, where its
        // collider still extends.
        Assert.Same(overhanging, camera.Pick(new(640, Screen.Height - 10)));
        Assert.Null(camera.Pick(new(640, Screen.Height + 10)));
    }

    /// <summary>
    /// Only http and https addresses pass; for anything else, an empty text included, TryParse
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("http://example.org", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_addresses_can_be_opened(string text, bool accepted) => Assert.Equal(accepted, WebAddress.TryParse(text) != null);

    (TouchPhase, int) NextTouch()
    {
        // Asserts that there is exactly one touch in the frame, so a phase that was doubled or
        // skipped fails here.
        game.RunFrames();
        var touch = Assert.Single(Touches.All.ToArray());
        return (touch.Phase, (int)touch.Position.X);
    }
}
