/*
 * Checks that animation clips and camera shakes change a node's pose and then give it back. The
 * animator is driven through Trigger and through a swap of its Controller, the shake through
 * ShakeOnce, and the pose is read off the node after a set stretch of game time.
 */
namespace Harena.Tests.Platform;

public sealed class AnimationTests
{
    [Fact]
    public void A_trigger_blends_in_from_the_pose_it_finds_then_goes_on_to_the_next_clip()
    {
        using var game = new HeadlessHost();
        var idle = new Clip().Keys("Arm", Channel.Angle, (0, 10));
        // The second angle key repeats the value of the first only to make the clip last one
        // second.
        var swing = new Clip { Blend = 0.2f, Next = idle }.Keys("Arm", Channel.Angle, (0, 90), (1, 90)).Keys("Arm", Channel.X, (0, 5));
        var body = new Node("Body");
        var arm = body.Child("Arm", x: 1);
        var animator = body.Add(new Animator(new AnimationSet(idle) { ["swing"] = swing }));
        game.RunFrames();

        animator.Trigger("swing");
        game.RunFor(0.1f);
        // Halfway through the blend of 0.2 seconds: from 10 towards 90 gives 10 + 80 / 2 = 50.
        Assert.Equal(50, arm.LocalAngle, 0.1f);
        game.RunFor(0.5f);
        Assert.Equal((90, 5), (arm.LocalAngle, arm.LocalPoint.X));
        game.RunFor(0.5f);
        // The swing has ended and idle plays. Idle has no key for X, so the arm goes back to the 1
        // it was built with instead of keeping 5.
        Assert.Equal((10, 1), (arm.LocalAngle, arm.LocalPoint.X));

        animator.Controller = new AnimationSet(new Clip().Keys("Arm", Channel.Y, (0, 2)));
        game.RunFrames();
        // The new set keys only Y, so the angle falls back to the arm's own 0, and the old trigger
        // name is no longer known.
        Assert.Equal((0, 2), (arm.LocalAngle, arm.LocalPoint.Y));
        Assert.Throws<KeyNotFoundException>(() => animator.Trigger("swing"));
    }

    [Fact]
    public void A_shake_moves_the_camera_and_leaves_it_exactly_where_it_was()
    {
        using var game = new HeadlessHost();
        var shake = new Node("Camera") { LocalPoint = new(1, 2) }.Add<CameraShake>();
        game.RunFrames();
        shake.ShakeOnce(3, 2, 0, 1);
        game.RunFrames(3);
        Assert.NotEqual(new(1, 2), shake.tr.LocalPoint);
        game.RunFor(1);
        // Compared without tolerance: adding and subtracting offsets could leave a rounding error,
        // and repeated shakes would add it up.
        Assert.Equal((new Vector2(1, 2), 0), (shake.tr.LocalPoint, shake.tr.LocalAngle));
    }
}
