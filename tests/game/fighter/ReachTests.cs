/*
 * Plays blows between two armed fighters at measured distances and checks where they land, how
 * much they hurt and what pose they leave behind. Each test makes a Duel of its own and arms it
 * first. Try then gives the body part that was hit, or null for a miss, while Begin starts an
 * action and leaves the test to step the game and watch the pose on its way.
 */
using static Harena.Game.AttackType;

namespace Harena.Tests;

/// <summary>Blows land where the animated weapon really is, so these hold the poses to what the fight needs of them.</summary>
public sealed class ReachTests
{
    /// <summary>The shortest and the longest weapon of each family.</summary>
    public static TheoryData<int, int> WeaponsAndSides { get; } = Every.Pair([3, 10, 23, 27, 33, 32], [Team.One, Team.Two]);

    /// <summary>
    /// The test takes the weapon first and the shield second, so the two lists must keep this
    /// order.
    /// </summary>
    public static TheoryData<int, int> WeaponsAndShields { get; } = Every.Pair(Duel.WeaponOfFamily, [Duel.Wicker, Duel.Bulwark]);

    [Theory, MemberData(nameof(WeaponsAndSides))]
    public void EveryActionLandsFromCloseUpToItsReachAndNoFurther(int weapon, int team)
    {
        using var duel = new Duel(team);
        Duel.Arm(duel.Attacker, weapon);
        float range = duel.Attacker.GetWeaponRange();
        foreach (int action in Duel.Actions)
        {
            // The computer backs off from anything nearer than its range and one more, so a blow must carry that far.
            var (natural, beyond) = IsPush(action) ? (1.3f, 1.9f) : (range + 1, range + 1.6f);
            // Steps inward: a push is tried at 1.3, 1.15, 1.0 and so on while the distance is at
            // least Girth. A miss gives null, and null >= 0 is false, so it fails the assertion.
            for (float distance = natural; distance >= Fighters.Girth; distance -= 0.15f)
                Assert.True(duel.Try(action, distance) >= 0, $"Action {action} misses at {distance}.");
            Assert.True(duel.Try(action, beyond) == null, $"Action {action} lands at {beyond}.");
        }
    }

    [Theory, MemberData(nameof(WeaponsAndShields))]
    public void AShieldStopsTheThrustOfItsOwnStanceAndNotTheOther(int weapon, int shield)
    {
        using var duel = new Duel();
        Duel.Arm(duel.Attacker, weapon);
        Duel.Arm(duel.Defender, Duel.Gladius, shield);
        // At 0.9 past the range the blow is still within the range and one that it must carry, so
        // false points to a hit elsewhere and not to a thrust that fell short.
        bool Blocks(int action, bool high) => duel.Try(action, duel.Attacker.GetWeaponRange() + 0.9f, high) == BodyPart.Shield;

        Assert.Equal((true, false), (Blocks(LowThrust, high: false), Blocks(HighThrust, high: false)));
        Assert.Equal((false, true), (Blocks(LowThrust, high: true), Blocks(HighThrust, high: true)));
    }

    [Fact]
    public void EverySpearAttackLandsWithThePointButAShaftAloneBarelyHurts()
    {
        using var duel = new Duel();
        Duel.Arm(duel.Attacker, Duel.Hasta);
        duel.Attacker.cStats.melee = 60;
        foreach (int action in Duel.Blows)
        {
            duel.Try(action, 2);
            Assert.True(duel.Defender.lastDmgTaken > 40, $"Action {action} did {duel.Defender.lastDmgTaken}.");
        }

        // With the range set to 3, a thrust from a distance of 1 meets the victim with the shaft.
        // The lower bound of 1 shows that it still lands.
        duel.Attacker.cMotor.SetWeaponRange(3);
        duel.Try(LowThrust, 1);
        Assert.InRange(duel.Defender.lastDmgTaken, 1, 9);
    }

    // The Tutorial looks for its dummy in places of its own: behind the tip for a blow, and at a hand for any push.
    [Theory]
    [InlineData(Duel.Gladius), InlineData(Duel.Hasta), InlineData(Duel.Labrys)]
    public void EveryActionPassesTheTutorialsTestForItsDummy(int weapon)
    {
        using var duel = new Duel();
        var fighter = duel.Attacker;
        Duel.Arm(fighter, weapon);
        duel.Defender.invulnerable = true;
        foreach (int action in Duel.Actions)
        {
            duel.Begin(action, 8);
            // The attacker faces towards smaller X, so the dummy is placed on that side of
            // wherever he stands now.
            var dummy = new Node("Dummy") { LocalPoint = fighter.tr.Point - Vector2.UnitX * (IsPush(action) ? 0.9f : 1.7f) };
            duel.Game.Engine.Build(() => dummy.Add(new BoxCollider { Size = new(0.5f, 3.8f), Layer = Layers.Dummy }));
            var tip = fighter.cMotor.weaponTip;
            // Waiting for IsAttacking keeps a wind-up that brushes the dummy from counting. The
            // circle for a blow is centred 0.3 behind the tip with a radius of 0.3, so its edge
            // just touches the tip.
            duel.Game.RunUntil(() => fighter.IsAttacking() && action switch
            {
                HighPush => Physics.Overlaps(fighter.GetWepHand().Point, 0.1f, Layers.Dummy),
                LowPush => Physics.Overlaps(fighter.GetThrowHand().Point, 0.2f, Layers.Dummy),
                _ => Physics.Overlaps(tip.Point - 0.3f * tip.Up, 0.3f, Layers.Dummy),
            }, seconds: 2, $"action {action} reaches the dummy");
            // A dummy left standing could satisfy the test of the next action.
            dummy.Destroy();
        }
    }

    [Theory]
    [InlineData(Duel.Gladius), InlineData(Duel.Hasta), InlineData(Duel.Labrys)]
    public void EveryActionEndsInTheGuardOfTheStanceItLeaves(int weapon)
    {
        using var duel = new Duel();
        Duel.Arm(duel.Attacker, weapon);
        foreach (int action in Duel.Actions)
        {
            duel.Try(action, 8);
            duel.Game.RunFor(0.6f);
            // The stance that an action ends in counts, not the one it starts from: LowUp ends
            // high, and HighDown, absent here, must end low.
            bool high = action is LowUp or HighThrust or HighUp or HighPush;
            Assert.Equal(high, duel.Attacker.HighStance());
            // The height of the hand checks the pose itself, which could disagree with the stance
            // flag.
            Assert.Equal(high, duel.Attacker.GetWepHand().Point.Y > 1.1f);
        }
    }

    [Fact]
    public void BothHandsStayOnATwoHandersHaft()
    {
        using var duel = new Duel();
        Duel.Arm(duel.Attacker, Duel.Labrys);
        Node weapon = duel.Attacker.GetWepHand(), leftFist = duel.Attacker.GetBodyPartTr(BodyPart.Shield);
        foreach (int action in Duel.Blows)
        {
            duel.Begin(action, 8);
            // Measures the gap before the first frame and again after every step until the
            // attacker is idle, so one bad frame in the middle of a swing is enough to fail.
            for (; !duel.Attacker.cMotor.IsIdle(); duel.Game.RunFrames())
                Assert.InRange(Vector2.Distance(weapon.Point, leftFist.Point), 0, 0.33f);
        }
    }
}
