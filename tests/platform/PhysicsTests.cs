/*
 * Checks falling, forces, queries and hinges of the physics against results worked out by hand.
 * Each test gets its own game and a floor whose top is at height 0, so a box of side 1 comes to
 * rest with its centre at 0.5. Most bodies come from Box, which puts them on the Things layer,
 * apart from the Ground. The expected numbers assume physics steps of 0.02 seconds.
 */
namespace Harena.Tests.Platform;

public sealed class PhysicsTests : IDisposable
{
    static readonly LayerMask Ground = LayerMask.Layer(1), Things = LayerMask.Layer(2);

    readonly HeadlessHost game = new();

    /// <summary>
    /// The field above is set before this runs, so the game already exists when the floor is added.
    /// </summary>
    public PhysicsTests() =>
        new Node("floor") { LocalPoint = new(0, -1) }.Add(new BoxCollider { Size = new(40, 2), Layer = Ground });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dropped_box_reports_its_landing_and_falls_asleep_while_one_on_no_shared_layer_falls_through()
    {
        List<string> log = [];
        RigidBody box = Box("box", new(0, 2)), ghost = Box("ghost", new(5, 2));
        box.tr.Add(new Probe(log));
        // The floor is on Ground only, so this box shares no layer with it and drops through.
        ghost.tr.Get<Collider>().CollidesWith = Things;
        game.RunFor(3);

        Assert.Single(log, "box meets floor");
        Assert.True(box.IsSleeping);
        Near.Equal(new(0, 0.5f), box.tr.Point, 0.02f);
        Assert.True(ghost.tr.Point.Y < -10);
    }

    [Fact]
    public void Forces_last_one_step_and_answer_to_the_given_mass_and_inertia()
    {
        var node = new Node("body") { LocalPoint = new(0, 9) };
        node.Add(new BoxCollider { Offset = new(0, 1) });
        var body = node.Add(new RigidBody { Mass = 2, Inertia = 0.5f, GravityScale = 0, CentreOfMass = Vector2.Zero });
        game.RunFrames();
        body.AddForce(new(100, 0));
        body.AddTorque(25);
        body.AddImpulse(new(0, 3));
        game.RunFor(0.5f);

        // A force of 100 on mass 2 for one step of 0.02 gives 1, and the impulse of 3 gives 3 / 2.
        // A force that lasted the whole half second would give 25.
        Near.Equal(new(1, 1.5f), body.Velocity);
        // Likewise 25 / 0.5 * 0.02 is one radian per second, read back in degrees.
        Assert.Equal(float.RadiansToDegrees(1), body.AngularVelocity, 0.01f);
    }

    [Fact]
    public void Gravity_and_forces_do_not_turn_a_body_whose_weight_lies_away_from_its_origin()
    {
        var node = new Node("limb") { LocalPoint = new(0, 9) };
        // Moves the centre of mass away from the node's origin; a pull applied at the origin would
        // then set the body turning.
        node.Add(new BoxCollider { Offset = new(1, 1) });
        var body = node.Add<RigidBody>();
        game.RunFrames(2);
        body.AddForce(new(100, 0));
        game.RunFor(0.5f);

        Assert.Equal(0, node.Angle, 0.01f);
    }

    [Fact]
    public void A_body_whose_colliders_are_all_switched_off_still_falls()
    {
        var box = Box("box", new(0, 9));
        box.CentreOfMass = new(0.5f, 0);
        box.tr.Get<Collider>().Enabled = false;
        game.RunFor(0.5f);

        // Half a second of free fall is a little over 1.2 units, from 9 to about 7.8.
        Assert.InRange(box.tr.Point.Y, 7, 8);
    }

    [Fact]
    public void Mirroring_a_node_moves_its_solid_shapes_to_the_other_side()
    {
        var shelf = new Node("shelf").Add(new BoxCollider { Offset = new(3, 2) });
        game.RunFor(0.1f);
        // Mirrored after the shelf was already in the simulation, so the solid shape has to follow
        // the change.
        shelf.tr.LocalScale = new(-1, 1);
        RigidBody left = Box("left", new(-3, 4)), right = Box("right", new(3, 4));
        game.RunFor(2);

        // The shelf's top is at 2.5 and now lies on the left, so that box rests at 3 and the right
        // one on the floor. The vector only carries the two heights.
        Near.Equal(new(3, 0.5f), new(left.tr.Point.Y, right.tr.Point.Y), 0.03f);
    }

    [Fact]
    public void Slow_motion_moves_a_body_evenly_in_every_frame()
    {
        var body = Box("body", new(0, 9), gravity: 0);
        body.Velocity = new(6, 0);
        // At a tenth of the speed a physics step falls due only every twelfth frame, so positions
        // must be filled in between steps or the body would jerk.
        Time.Scale = 0.1f;
        game.RunFor(1);
        for (int frame = 0; frame < 30; frame++)
        {
            float before = body.tr.Point.X;
            game.RunFrames();
            // 6 units a second, times 0.1, over 60 frames is 0.01 per frame.
            Assert.Equal(0.01f, body.tr.Point.X - before, 1e-4f);
        }
    }

    [Fact]
    public void A_body_moved_by_hand_is_found_there_at_once_and_goes_on_from_there()
    {
        var box = Box("box", new(0, 0.5f));
        game.RunFor(2);
        box.tr.Point = new(8, 3);
        // Asked before any frame has run, so the query must already know the new place.
        Assert.True(Physics.Overlaps(new(8, 3), 0.1f, Things));
        game.RunFor(2);
        Near.Equal(new(8, 0.5f), box.tr.Point, 0.02f);

        box.Simulated = false;
        // Leaving the simulation also takes effect on queries at once.
        Assert.False(Physics.Overlaps(box.tr.Point, 1, Things));
    }

    /// <summary>
    /// Face on, the box's side is 2.5 away and the radius takes off 0.2, giving 2.3. At 5.62 the
    /// circle's centre passes 0.12 above the corner and touches it sqrt(0.04 - 0.0144) = 0.16
    /// before it, at 2.34. At 5.75 the gap of 0.25 exceeds the radius. A null distance means that
    /// no hit is expected.
    /// </summary>
    [Theory]
    [InlineData(-3f, 5f, 0.2f, 5f, 2.3f, -0.5f, 5f)] // face on
    [InlineData(-3f, 5.62f, 0.2f, 5f, 2.34f, -0.5f, 5.5f)] // clips the corner
    [InlineData(-3f, 5f, 0f, 5f, 2.5f, -0.5f, 5f)] // a ray
    [InlineData(0.1f, 5f, 0.2f, 5f, 0f, 0.1f, 5f)] // starts inside
    [InlineData(-3f, 5.75f, 0.2f, 5f, null, 0f, 0f)] // passes above
    [InlineData(-3f, 5f, 0.2f, 2.2f, null, 0f, 0f)] // stops short
    public void A_cast_meets_the_nearest_collider_at_its_surface(
        float x, float y, float radius, float reach, float? distance, float hitX, float hitY)
    {
        game.Engine.Build(() =>
        {
            // Lies on the same path behind the target and is added first, so a cast that took the
            // first collider it met in the list would fail.
            new Node("behind") { LocalPoint = new(1.5f, 5) }.Add(new CircleCollider { Radius = 0.3f, Layer = Things });
            new Node("target") { LocalPoint = new(0, 5) }.Add(new BoxCollider { Layer = Things });
        });

        var hit = Physics.CircleCast(new(x, y), radius, Vector2.UnitX, reach, Things);
        Assert.Equal(distance == null ? null : "target", hit?.Collider.tr.Name);
        if (hit is not { } found) return;
        Assert.Equal(distance!.Value, found.Distance, 1e-2f);
        Near.Equal(new(hitX, hitY), found.Point, 1e-2f);
    }

    /// <summary>
    /// The mirrored figure must behave like the plain one, and the one turned by 170 degrees shows
    /// that the limits turn along with the trunk.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 170)]
    public void A_hinged_child_stays_pinned_and_stops_at_its_limit_in_the_figures_own_frame(int facing, float turned)
    {
        Node arm = null!;
        game.Engine.Build(() =>
        {
            var trunk = new Node("trunk") { LocalPoint = new(0, 9), LocalScale = new(facing, 1) }.Add(new RigidBody { Kinematic = true });
            arm = trunk.tr.Child("arm", 1, 0);
            arm.Add(new BoxCollider { Size = new(1, 0.1f), Offset = new(0.5f, 0) });
            arm.Add(new RigidBody { AngularDamping = 1 });
            arm.Add(new Hinge { ConnectedTo = trunk, Limits = (-30, 60) });
        });
        (arm.Parent!.Angle, arm.LocalAngle) = (turned, 20);
        game.RunFor(3);

        Near.Equal(new(1, 0), arm.LocalPoint, 0.02f);
        // Upright, gravity pulls the arm down to the lower limit. With the trunk at 170 degrees,
        // down lies at a local angle of 100, so the arm swings the other way and stops at 60.
        // SignedAngle makes 330 read as -30.
        Assert.Equal(turned == 0 ? -30 : 60, Maths.SignedAngle(arm.LocalAngle), 3f);
    }

    /// <summary>
    /// The collider is added before the body and has side 1, which the resting heights in the tests
    /// rely on.
    /// </summary>
    static RigidBody Box(string name, Vector2 position, float gravity = 1)
    {
        var node = new Node(name) { LocalPoint = position };
        node.Add(new BoxCollider { Layer = Things });
        return node.Add(new RigidBody { GravityScale = gravity });
    }
}
