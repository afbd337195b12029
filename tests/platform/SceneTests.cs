/*
 * Runs scenes, sequences and nodes in a HeadlessHost and checks what they did, often by the order
 * of entries in a log. A host is opened before anything else, since the static Scene, Time and Rng
 * that the tests use name no host. Frames are then run by hand, so each assertion falls at a known
 * moment. A probe given a list of its own keeps its hooks out of the comparison.
 */
namespace Harena.Tests.Platform;

public sealed class SceneTests
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so the list starts empty each time, also for
    /// each row of a theory.
    /// </summary>
    readonly List<string> log = [];

    [Fact]
    public void Components_are_created_once_shown_and_the_controller_starts_last()
    {
        using var game = new HeadlessHost();
        Node hidden = null!;
        game.Engine.Build(() =>
        {
            new Node("controller").Add(new Probe(log, isController: true));
            new Node("off").Add(new Probe(log) { Enabled = false });
            (hidden = new Node("hidden") { Active = false }).Add(new Probe(log));
            new Node("plain").Add(new Probe(log));
            Assert.Empty(log);
        });
        // One and a half steps of time hold one whole step, hence a single "step" entry for each
        // running probe.
        game.Engine.RunFrame(Time.Step * 1.5f, draw: () => log.Add("draw"));
        hidden.Active = true;

        // The controller was added first and leads in every hook but "first", where StartsLast
        // puts it behind plain.
        Assert.Equal(
            [
                "controller create", "off create", "plain create", "plain first", "controller first", "controller step", "plain step",
                "controller update", "plain update", "controller late", "plain late", "draw", "hidden create",
            ],
            log);
    }

    [Fact]
    public void A_screen_shown_by_a_tap_does_not_update_in_that_same_frame()
    {
        using var game = new HeadlessHost();
        var opener = new Node("opener").Add(new Probe([]));
        var screen = new Node("screen") { Active = false }.Add(new Probe(log));
        // The opener was added first, so its update runs before the screen's turn would come in
        // that same frame.
        opener.OnUpdate = () => screen.tr.Active = true;

        game.RunFrames();
        Assert.DoesNotContain("screen update", log);
        game.RunFrames();
        Assert.Single(log, "screen update");
    }

    [Fact]
    public void Hiding_reaches_every_child_although_one_leaves_the_tree_on_the_way()
    {
        using var game = new HeadlessHost();
        var hand = new Node("hand");
        var dropped = hand.Child("dropped");
        // Leaves the hand's children while the hand is telling them that it is hidden, which could
        // make a plain walk over the list pass over kept.
        dropped.Add(new Probe([]) { OnOff = () => dropped.SetParent(null) });
        var kept = hand.Child("kept").Add(new Probe([]));
        game.RunFrames();

        hand.Active = false;
        Assert.Equal((true, false), (dropped.Get<Probe>().IsRunning, kept.IsRunning));
    }

    [Fact]
    public void The_last_scene_asked_for_takes_over_after_the_frame_and_keeps_only_the_first_service()
    {
        using var game = new HeadlessHost(new Dictionary<string, Action>
        {
            ["one"] = () => Furnish("old"),
            ["two"] = () => Furnish("skipped"),
            ["three"] = () => Furnish("new"),
        });
        game.Engine.LoadScene("one");
        var keeper = Keeper.instance;
        var held = Scene.LoadInBackground("three");
        game.RunFrames(5);
        Scene.Load("two");
        // Releasing counts as the latest request, so "three" beats "two" although its loading
        // began earlier. The change waits for the end of a frame, so the name is still "one" here.
        held.Release();
        Assert.Equal("one", Scene.Name);

        game.RunFrames();
        // Of scene "one" only the keeper outlives the change; the second keeper, which "three"
        // brings, is gone.
        Assert.Equal(["keeper", "new"], game.Engine.Root.Children.Select(node => node.Name));
        Assert.Same(keeper, Keeper.instance);

        static void Furnish(string name)
        {
            new Node("keeper").Add<Keeper>();
            _ = new Node(name);
        }
    }

    [Fact]
    public void Names_find_only_shown_objects_paths_find_hidden_ones_and_failures_name_the_path()
    {
        using var game = new HeadlessHost();
        var menu = new Node("Menu");
        var button = menu.Child("Page").Child("Button");
        button.Parent!.Active = false;

        Assert.Null(Scene.TryFind("Button"));
        Assert.Same(button, menu.Find("Page/Button"));
        Assert.Contains("Page/Missing", Assert.Throws<KeyNotFoundException>(() => menu.Find("Page/Missing")).Message);
    }

    /// <summary>
    /// Half a second is 30 frames at 60 a second; at a scale of 0.2 it takes 0.5 / 0.2 = 2.5 real
    /// seconds, or 150 frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0.2f, 150)]
    public void Timed_waits_follow_the_time_scale(float scale, int frames)
    {
        using var game = new HeadlessHost();
        var probe = new Node("probe").Add(new Probe([]));
        Time.Scale = scale;
        probe.Start(Steps(Wait.Seconds(0.5f)));
        Assert.Equal(["before"], log);

        game.RunFrames(frames - 1);
        Assert.Equal(["before"], log);
        game.RunFrames();
        Assert.Equal(["before", "after"], log);
    }

    [Fact]
    public void A_pause_halts_seconds_and_steps_but_not_frames_and_hiding_ends_a_sequence()
    {
        using var game = new HeadlessHost();
        var probe = new Node("probe").Add(new Probe([]));
        Time.Scale = 0;
        Wait[] waits = [Wait.Seconds(0.1f), Wait.PhysicsStep, Wait.EndOfFrame, Wait.NextFrame];
        Sequence[] sequences = [.. waits.Select(wait => probe.Start(Steps(wait)))];
        game.RunFor(1);
        Assert.Equal([true, true, false, false], sequences.Select(sequence => sequence.IsRunning));

        // Hiding ends the two sequences that still wait, and showing does not revive them: the
        // count stays at the two that finished during the pause.
        probe.tr.Active = false;
        probe.tr.Active = true;
        Time.Scale = 1;
        game.RunFor(1);
        Assert.Equal(2, log.Count(entry => entry == "after"));
    }

    [Fact]
    public void A_stall_does_not_become_a_burst_of_steps()
    {
        using var game = new HeadlessHost();
        new Node("probe").Add(new Probe(log));
        game.Engine.RunFrame(5);
        Assert.InRange(log.Count(entry => entry == "probe step"), 1, 3);
    }

    [Fact]
    public void A_modal_screen_holds_the_game_until_it_closes()
    {
        using var game = new HeadlessHost();
        new Node("game").Add(new Probe(log));
        game.Engine.OpenModal(() => new Node("modal").Add(new Probe([])).OnUpdate = () =>
        {
            // The callback runs once the game's nodes can be found, yet before the probe's
            // held-back creation, hence "told" leads the log.
            if (Touches.FirstBegan != null) Engine.Current.CloseModal(() => log.Add(Scene.Find("game").Name + " told"));
        });
        game.RunFor(1);
        Assert.Equal(0, Time.Now);

        game.Tap(Vector2.One);
        Assert.Equal(["game told", "game create", "game first", "game update", "game late"], log);
    }

    [Fact]
    public void A_node_keeps_its_world_pose_when_it_changes_between_mirrored_and_plain_parents()
    {
        using var game = new HeadlessHost();
        var mirrored = new Node("mirrored") { LocalPoint = new(2, 0), LocalScale = new(-1, 1), LocalAngle = 20 };
        var plain = new Node("plain") { LocalPoint = new(-1, 3), LocalAngle = -70, LocalScale = new(2, 2) };
        var held = mirrored.Child("held", 1, 0);
        held.Angle = 50;
        // Under a mirrored parent angles count backwards: 20 - (-30) = 50, where a plain parent at
        // 20 would need 30.
        Assert.Equal(-30, held.LocalAngle, 1e-3f);
        // A point off the node's origin also shifts when the angle, scale or mirroring is wrong,
        // not just the position.
        var corner = held.ToWorld(Vector2.One);

        foreach (var parent in new[] { plain, null, mirrored })
        {
            held.SetParent(parent);
            Near.Equal(corner, held.ToWorld(Vector2.One));
            Assert.Equal(50, held.Angle, 1e-3f);
        }
    }

    [Fact]
    public void Effects_never_disturb_the_rules_chance_and_ranges_include_both_ends()
    {
        int[] Draw(bool withEffects)
        {
            using var game = new HeadlessHost(seed: 7);
            if (withEffects) Rng.Effects.Float(0, 1);
            return [.. Enumerable.Range(0, 100).Select(_ => Rng.Int(-1, 2))];
        }

        Assert.Equal(Draw(false), Draw(true));
        Assert.Equal([-1, 0, 1, 2], Draw(false).Distinct().Order());
    }

    /// <summary>
    /// An iterator's body waits for the first advance, so "before" proves that the sequence started
    /// and "after" that its wait ended.
    /// </summary>
    IEnumerator<Wait> Steps(Wait wait)
    {
        log.Add("before");
        yield return wait;
        log.Add("after");
    }

    sealed class Keeper : Service<Keeper>;
}
