/*
 * Checks the life of a javelin: its flight, where it sticks, how it is fetched or given back, what
 * snaps it, and what becomes of it when a shield or a fighter falls. A Duel sets up two fighters,
 * Face places them at a distance, and ThrowJavelin returns the javelin thrown, which stays active
 * until it strikes or lands. After that its parent tells where it is: on a fighter's back, in a
 * body part or in a piece of his ragdoll. Javelins lists them across the scene, so the tests can
 * count them without asking the fighters.
 */
using static Harena.Tools.Missiles;

namespace Harena.Tests.Props;

public class JavelinTests
{
    /// <summary>
    /// Pairs each weapon family with both teams and both stances, so one weapon gives four cases.
    /// </summary>
    public static TheoryData<int, int, bool> Throwers()
    {
        TheoryData<int, int, bool> cases = [];
        foreach (int weapon in Duel.WeaponOfFamily)
            foreach (int team in new[] { Team.One, Team.Two })
                foreach (bool high in new[] { false, true }) cases.Add(weapon, team, high);
        return cases;
    }

    public static TheoryData<int> Arenas => [.. Enumerable.Range(0, ArenaId.Count)];

    static Duel InColosseum(int team = Team.One) => new(team, arrange: master => master.qfArena = ArenaId.Colosseum);

    /// <summary>
    /// Counts the javelins that really hang on the torso. The tests compare this with the fighter's
    /// own count, javs, which could drift from it.
    /// </summary>
    static int OnBackOf(CharacterMaster fighter) =>
        Javelins.Count(javelin => javelin.inInventory && javelin.tr.Parent == fighter.GetBodyPartTr(BodyPart.Torso));

    /// <summary>Throws from 4 units, hard enough to stick in any armour.</summary>
    static Throwable Strike(Duel duel, bool defenderHigh = false)
    {
        duel.Attacker.cStats.strength = 25;
        duel.Face(4, defenderHigh: defenderHigh);
        var javelin = duel.Game.ThrowJavelin(duel.Attacker);
        duel.Game.RunUntil(() => !javelin.active);
        return javelin;
    }

    [Theory, MemberData(nameof(Throwers))]
    public void A_javelin_flies_point_first_for_eight_units_and_soon_lies_still(int weapon, int team, bool high)
    {
        using var duel = InColosseum(team);
        Duel.Arm(duel.Attacker, weapon);
        // At 24 units the opponent is out of range, so the flight ends on the ground.
        duel.Face(24, high);
        var javelin = duel.Game.ThrowJavelin(duel.Attacker);
        var body = javelin.tr.Get<RigidBody>();
        duel.Game.RunFrames(2);
        for (; javelin.active; duel.Game.RunFrames())
            Assert.InRange(Vector2.Dot(javelin.tr.Up, body.Velocity.Normalized()), float.CosPi(10f / 180), 1.001f);

        // Forward carries the sign of the thrower's side, so the distance comes out positive for
        // both teams.
        Assert.InRange((javelin.tr.Point.X - duel.Attacker.tr.Point.X) * duel.Forward, 8, 14);
        duel.Game.RunUntil(() => body.IsSleeping, seconds: 2);
    }

    [Theory, MemberData(nameof(Throwers))]
    public void A_javelin_sticks_in_an_opponent_four_to_eight_units_away(int weapon, int team, bool high)
    {
        using var duel = InColosseum(team);
        Duel.Arm(duel.Attacker, weapon);
        duel.Attacker.cStats.strength = 25;
        foreach (float distance in new[] { 4, 6, 8 })
        {
            duel.Face(distance, high);
            var javelin = duel.Game.ThrowJavelin(duel.Attacker);
            duel.Game.RunUntil(() => !javelin.active);
            // The distance is on both sides of the comparison just so that a failure shows which
            // throw it was.
            Assert.Equal((distance, Team.Other(team)), (distance, javelin.stuckInPlayer));
            Assert.Same(duel.Defender.GetLastHitBodyPartTr(), javelin.tr.Parent);
            // Above 0.7 the shaft points within about 45 degrees of the throw's direction.
            Assert.True(javelin.tr.Up.X * duel.Forward > 0.7f, "The point is not in the victim.");
        }
    }

    [Theory, MemberData(nameof(Arenas))]
    public void Javelins_thrown_at_the_arenas_end_can_all_be_fetched(int arena)
    {
        // The fetcher starts with none, so the three he ends with are the three that were thrown.
        using var duel = new Duel(arrange: master => (master.qfArena, master.qfP2Stats.throwables) = (arena, 0));
        var (game, fetcher) = (duel.Game, duel.Defender);
        float end = -GameMaster.HalfWidthOf(arena);
        fetcher.invulnerable = true;
        foreach (float range in new[] { 3, 6, 9 })
        {
            // He stands between the thrower and the end, one unit away, and is invulnerable so
            // that the throws do not stop him.
            fetcher.Spawn(new Vector2(end + range - 1, 0));
            duel.Attacker.Spawn(new Vector2(end + range, 0));
            game.ThrowJavelin(duel.Attacker);
            game.RunFor(4);
        }
        // Direction -1 leads towards that end. A javelin lying out of reach there would keep the
        // count below 3.
        game.HopUntil(fetcher, -1, () => OnBackOf(fetcher) == 3);
        Assert.Equal((3, 0), (fetcher.javs, duel.Attacker.javs));
    }

    [Fact]
    public void A_run_up_strengthens_the_throw_of_either_side()
    {
        foreach (int team in new[] { Team.One, Team.Two })
        {
            using var duel = InColosseum(team);
            duel.Face(20);
            // The aim is held, so that the test can make the throw itself with a run-up speed of
            // its own.
            duel.Attacker.PrepareThrow(autoThrow: false);
            duel.Game.RunFor(0.6f);
            Scene.Get<ThrowableManager>().Throw(duel.Attacker.cMotor.dir, xVel: 4 * duel.Forward);
            duel.Game.RunFrames(2);
            // The run-up raises the plain speed of 15 by a fifth to 18. The sign given to xVel
            // makes it count as forwards for either side.
            Assert.Equal(1.2f * 15, Javelins.Single(javelin => javelin.active).tr.Get<RigidBody>().Velocity.Length(), 0.1f);
        }
    }

    /// <summary>
    /// With 2 carried the first fighter has room and takes it. With 3 he is full, and it must stay
    /// on the ground although the second fighter has none.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_javelin_within_reach_of_both_is_the_first_fighters_or_nobodys(int carried)
    {
        using var duel = new Duel(arrange: master => (master.qfP1Stats.throwables, master.qfP2Stats.throwables) = (carried, 0));
        duel.Face(1.2f);
        var javelin = Javelins.First(candidate => candidate.IsFree);
        javelin.Drop(Vector2.Zero);
        // Dropping makes it a loose javelin, and it is then laid by hand, at rest, where both
        // fighters can reach it.
        duel.Game.RunFor(0.05f);
        (javelin.tr.Point, javelin.tr.Angle) = (new(0, 0.1f), 90);
        (javelin.tr.Get<RigidBody>().Velocity, javelin.tr.Get<RigidBody>().AngularVelocity) = (Vector2.Zero, 0);
        duel.Game.RunFor(2);
        Assert.Equal((3, 0, carried < 3), (OnBackOf(duel.Attacker), OnBackOf(duel.Defender), javelin.inInventory));
    }

    [Fact]
    public void A_push_during_an_aim_costs_no_javelin()
    {
        using var duel = new Duel();
        duel.Face(1.1f);
        duel.Defender.PrepareThrow(autoThrow: false);
        // The aim has taken one of the three in hand, and the push must put it back.
        Assert.Equal(2, duel.Defender.javs);
        duel.Attacker.PrepareAction(ActionVector.Push);
        duel.Game.RunUntil(() => !duel.Defender.cMotor.throwing, seconds: 1);
        Assert.Equal((3, 3), (duel.Defender.javs, OnBackOf(duel.Defender)));

        duel.Face(8);
        // The set drops duplicates, so a count of 3 proves that three different javelins flew and
        // that the returned one was not counted twice.
        HashSet<Throwable> thrown = [.. Enumerable.Range(0, 3).Select(_ => duel.Game.ThrowJavelin(duel.Defender))];
        Assert.Equal((3, 0), (thrown.Count, duel.Defender.javs));
    }

    [Fact]
    public void A_light_hit_bounces_off()
    {
        using var duel = new Duel();
        // Against so much endurance even the strong throw of Strike makes a light hit.
        duel.Defender.cStats.endurance = 99;
        var javelin = Strike(duel);
        Assert.Equal((HitType.Light, false), (duel.Defender.lastHitType, javelin.stuck));
    }

    /// <summary>
    /// Null aims the blow at the part the javelin is in. The high thrust snaps it even when it
    /// lands on the feet, but not when the shield takes it. The low thrust snaps it just on its own
    /// part, and a push does not snap it even there.
    /// </summary>
    [Theory]
    [InlineData(AttackType.HighThrust, BodyPart.Feet, true)]
    [InlineData(AttackType.HighThrust, BodyPart.Shield, false)]
    [InlineData(AttackType.LowThrust, BodyPart.Feet, false)]
    [InlineData(AttackType.LowThrust, null, true)]
    [InlineData(AttackType.HighPush, null, false)]
    public void Sweeping_blows_snap_every_javelin_and_narrow_ones_only_where_they_land(int blow, int? partOrItsOwn, bool snaps)
    {
        using var duel = new Duel();
        var javelin = Strike(duel);
        // The parent is noted before the blow, because a javelin that snaps leaves its stub there
        // and falls away itself.
        var (part, stub) = (javelin.tr.Parent, javelin.tr.Find("Stuck"));
        Scene.Get<ThrowableManager>().BreakOffJavelins(duel.Defender.cMotor.dir, blow, partOrItsOwn ?? javelin.stuckInBodyPart);
        duel.Game.RunFor(3);
        // The three signs must agree: marked as broken, the stub still on the body, and the rest
        // near the ground.
        Assert.Equal((snaps, snaps, snaps), (javelin.broken, stub.Parent == part, javelin.tr.Point.Y < 0.4f));
        Assert.False(javelin.inInventory);
    }

    [Fact]
    public void A_shield_keeps_its_javelins_until_its_bearer_acts_or_it_falls_broken()
    {
        using var duel = new Duel();
        Duel.Arm(duel.Defender, Duel.Gladius, Duel.Bulwark);
        var first = Strike(duel, defenderHigh: true);
        // Full health shows that the shield took the whole throw.
        Assert.Equal((BodyPart.Shield, Duel.Health), (first.stuckInBodyPart, duel.Defender.GetHealth()));
        duel.Defender.PrepareAction(ActionVector.Thrust);
        Assert.True(first.broken);

        // With 1 point left the next throw breaks the shield. The javelin must then hang on the
        // fallen piece and not on the arm that held it.
        duel.Defender.cStats.shieldHealth = 1;
        var second = Strike(duel, defenderHigh: true);
        Assert.Same(duel.Defender.cGore.GetRagdollPartTr(BodyPart.Shield), second.tr.Parent);
    }

    [Fact]
    public void Javelins_on_a_fallen_shield_are_the_shields_and_go_only_with_their_bearers_ragdoll()
    {
        using var duel = new Duel();
        var (game, bearer) = (duel.Game, duel.Defender);
        Duel.Arm(bearer, Duel.Gladius, Duel.Bulwark);
        var first = Strike(duel, defenderHigh: true);
        bearer.cStats.shieldHealth = 1;
        // From where they stand, since a change of stance would snap the first.
        var second = game.ThrowJavelin(duel.Attacker);
        game.RunUntil(() => !second.active);
        var prop = bearer.cGore.GetRagdollPartTr(BodyPart.Shield);
        // The shield is gone by now, so this throw lands in the bearer's body.
        var wound = Strike(duel);

        // A sweeping blow on the bearer, then a new shield from his trainer and an action with it.
        int sounds = game.SoundsPlayed.Count;
        Assert.True(duel.Try(AttackType.HighThrust, 1.5f) >= BodyPart.Torso, "The thrust misses his body.");
        Scene.Get<ConsumableManager>().ConsumableEffect(ConsumableType.Shield, Team.Two, bearer.tr.Point, Duel.Bulwark);
        bearer.PrepareAction(ActionVector.Thrust);
        game.RunFor(2);
        Assert.True(wound.broken);
        // One such sound since the mark fits the one javelin that broke. A second would mean that
        // a javelin on the fallen shield had snapped with it.
        Assert.Single(game.SoundsPlayed.Skip(sounds), sound => sound.StartsWith("hit-material/05", StringComparison.Ordinal));
        Assert.All([first, second], javelin => Assert.Equal((false, prop), (javelin.broken, javelin.tr.Parent)));

        // Putting the ragdoll away takes the fallen shield with it, so its javelins must become
        // free for use again.
        bearer.cGore.ToggleRagdoll(false);
        Assert.All([first, second], javelin => Assert.True(javelin.IsFree));
    }

    [Fact]
    public void Javelins_fall_with_their_victim_who_drops_his_own()
    {
        using var duel = new Duel();
        var wounding = Strike(duel);
        // With 1 health left the second throw kills, while the first is still stuck in him.
        duel.Defender.cStats.health = 1;
        var killing = Strike(duel);
        duel.Game.RunFor(5);
        // Both must have moved from the living body to the matching part of the ragdoll.
        Assert.All([wounding, killing], javelin =>
            Assert.True(javelin.stuckInRagdoll && javelin.tr.Parent == duel.Defender.cGore.GetRagdollPartTr(javelin.stuckInBodyPart)));
        Assert.Equal((0, 0), (duel.Defender.javs, OnBackOf(duel.Defender)));
        // After five seconds the spawned javelins must lie near the ground, neither hanging in the
        // air nor sunk through it.
        Assert.All(Javelins.Where(javelin => javelin.spawned), javelin => Assert.InRange(javelin.tr.Point.Y, -0.3f, 1.5f));
    }
}
