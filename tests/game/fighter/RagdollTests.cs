/*
 * Kills fighters in many poses and checks the ragdoll that takes over from the living body: its
 * joints hold, it comes to rest, and it keeps the looks and pose of the moment of death. Kill does
 * the striking and returns the ragdoll's root, under which the tests find the parts by their rig
 * paths. A shield broken earlier is followed too, from its fall until it joins the corpse.
 */
using static Harena.Game.AttackType;

namespace Harena.Tests;

public sealed class RagdollTests
{
    public static TheoryData<int, int> SidesAndKillers { get; } =
        Every.Pair([Team.One, Team.Two], [.. Duel.Blows, AttackType.Trap, Thrown]);

    [Theory, MemberData(nameof(SidesAndKillers))]
    public void ACorpseKeepsItsJointsAndIsLyingStillWithinFourSeconds(int team, int attType)
    {
        // Doubles as the number of seeds and as the last of them, which starts from a distance of
        // 12.4 instead of 6 to bring the wall into play.
        const int AtTheWall = 6;
        const float Give = 0.15f;
        for (int seed = 1; seed <= AtTheWall; seed++)
        {
            // With seed at most 6, ten times attType keeps the seeds of different killers apart;
            // both teams get the same ones.
            using var duel = new Duel(team, seed: 10 * attType + seed);
            Duel.Arm(duel.Attacker, Duel.WeaponOfFamily[seed % 3], Duel.Bulwark);
            duel.Begin(Rng.Pick(Duel.Actions), distance: seed == AtTheWall ? 12.4f : 6);
            // Death comes at a random moment of the action, so the ragdoll starts from different
            // poses.
            duel.Game.RunFor(Rng.Float(0, 0.5f));
            var ragdoll = Kill(duel.Attacker, attType);

            for (double end = Time.Now + 4; Time.Now < end;)
            {
                duel.Game.RunFor(0.1f);
                // A part's LocalPoint is measured from its parent, so its length is the length of
                // the bone and shows a joint pulled apart or pushed together.
                Assert.InRange(ragdoll.Find(RigPath.Head).LocalPoint.Length(), Rig.Neck - Give, Rig.Neck + Give);
                Assert.InRange(ragdoll.Find(RigPath.Feet).LocalPoint.Length(), Rig.Thigh - Give, Rig.Thigh + Give);
                Assert.InRange(ragdoll.Find(RigPath.LowerArmRight).LocalPoint.Length(), Rig.UpperArm - Give, Rig.UpperArm + Give);
            }
            foreach (var body in ragdoll.Descendants().Select(node => node.TryGet<RigidBody>()).OfType<RigidBody>())
            {
                // A weapon that has fallen against a wall may still be sliding down it.
                Assert.True(body.Velocity.Length() < 0.05f || (body.tr.Name == "Weapon" && seed == AtTheWall), $"{body.tr} moves.");
                Assert.True(body.tr.Point.Y is > -0.2f and < 1, $"Seed {seed}: {body.tr} lies at {body.tr.Point}.");
            }
        }
    }

    [Theory]
    [InlineData(Team.One), InlineData(Team.Two)]
    public void TheRagdollTakesOverLooksAndPoseWithItsElbowsBentTheNaturalWay(int team)
    {
        using var duel = new Duel(team);
        var fighter = duel.Attacker;
        Duel.Arm(fighter, Duel.Gladius, Duel.Wicker);
        fighter.cGore.AddCharacterGore(WoundSlot.Head);
        duel.Face(6, attackerHigh: true);
        // ToList takes the pose now, before the kill; a lazy query would read it only afterwards.
        // The list follows the order of BySlot, so a body part's number serves as its index.
        var live = RigPath.BySlot.Select(path => fighter.tr.Find(path)).Select(node => (node.Point, node.Angle, node.LocalAngle)).ToList();
        var ragdoll = Kill(fighter, Knockback);

        // The lower right arm is left out because its elbow angle is changed on purpose; it is
        // checked by itself below.
        foreach (int part in new[] { BodyPart.Torso, BodyPart.Head, BodyPart.UpperArmRight, BodyPart.LowerArmLeft, BodyPart.Legs })
        {
            var piece = ragdoll.Find(RigPath.BySlot[part]);
            Platform.Near.Equal(live[part].Point, piece.Point);
            Assert.Equal(0, Maths.SignedAngle(live[part].Angle - piece.Angle), tolerance: 0.1f);
            Assert.Equal(fighter.cSprites.GetCharacterSprite(part), piece.Get<SpriteRenderer>().Sprite);
        }
        // The raised weapon arm is turned outward, which a limp one cannot be.
        Assert.True(live[BodyPart.LowerArmRight].LocalAngle > 0);
        Assert.Equal(CharacterGore.StraightestElbow, ragdoll.Find(RigPath.LowerArmRight).LocalAngle);
        Platform.Near.Equal(live[RigSlot.Shield].Point, ragdoll.Find("Shield").Point);
        Assert.Equal(ItemManager.instance.goreHead[1], fighter.cGore.GetRagdollBodyPartGore(WoundSlot.Head));
    }

    [Fact]
    public void ABrokenShieldFallsOnceAndLaterJoinsTheCorpseWhereItLies()
    {
        using var duel = new Duel();
        var fighter = duel.Defender;
        Duel.Arm(fighter, Duel.Gladius, Duel.Wicker);
        // With 1 health left the next blow it takes breaks the shield, as the least wear is 1.
        fighter.cStats.shieldHealth = 1;
        Assert.Equal(BodyPart.Shield, duel.Try(LowThrust, 1.8f));
        duel.Game.RunFor(3);

        var wreck = fighter.cGore.GetRagdollPartTr(BodyPart.Shield);
        var restingPlace = wreck.Point;
        Assert.True(wreck.IsShown && restingPlace.Y < 0.3f);
        Assert.Equal(ItemManager.instance.shield[Duel.Wicker].broken, wreck.Get<SpriteRenderer>().Sprite);
        Assert.Null(fighter.cSprites.GetCharacterSprite(RigSlot.Shield));
        Assert.Single(duel.Game.SoundsPlayed, sound => sound == "land/04-shield");
        // The same blow from the same distance now gets past the place where the shield was.
        Assert.NotEqual(BodyPart.Shield, duel.Try(LowThrust, 1.8f));

        var ragdoll = Kill(fighter, HighDown);
        duel.Game.RunFor(1);
        Assert.Same(ragdoll, wreck.Parent);
        // Joining the corpse changes the wreck's parent but must not move it from where it lay.
        Platform.Near.Equal(restingPlace, wreck.Point, tolerance: 0.05f);
    }

    /// <summary>Strikes from behind, away from the shield, until the fighter is dead. Gives the ragdoll's root.</summary>
    static Node Kill(CharacterMaster fighter, int attType)
    {
        fighter.cStats.health = 1;
        // With health at 1 a single blow that lands is enough. Three heights are tried because the
        // body may be in any pose, and blows after death change nothing.
        foreach (float height in new[] { Rng.Float(0, 2), 0, 2 })
            fighter.GetHit(attType, 0, fighter.tr.Point + new Vector2(0.25f * fighter.cMotor.dir, height), 20, 10, 0);
        Assert.False(fighter.cMotor.alive);
        // The node followed after death hangs directly under the ragdoll's root, so its parent is
        // the root.
        return fighter.GetDeathFollowTr().Parent!;
    }
}
