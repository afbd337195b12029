/*
 * Checks what follows once a blow meets a shield, a body or another blow: stuns, pushes, clashes,
 * critical hits, wounds and the choice of body part. Most tests share the duel field, and those
 * that need another side or gore level build a bout of their own. Outcomes that depend on chance
 * are repeated many times and their count is held within a range.
 */
using static Harena.Game.AttackType;

namespace Harena.Tests;

public sealed class StrikeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the fighters
    /// that another has used.
    /// </summary>
    readonly Duel duel = new();

    CharacterMaster Attacker => duel.Attacker;
    CharacterMaster Defender => duel.Defender;

    public void Dispose() => duel.Dispose();

    /// <summary>
    /// The shield is hit and health stays full in all three cases; only the cooldown tells a stun
    /// from an ordinary recovery. The gladius pays 0.8 against a guard and 0.3 without one.
    /// </summary>
    [Theory]
    [InlineData(Duel.Gladius, LowThrust, true, 0.8f)]
    [InlineData(Duel.Labrys, LowThrust, true, 1.1f)]
    [InlineData(Duel.Gladius, LowThrust, false, 0.3f)]
    public void OnlyAShieldOnGuardStunsTheAttacker(int weapon, int action, bool onGuard, float cooldown)
    {
        Duel.Arm(Attacker, weapon);
        Duel.Arm(Defender, Duel.Gladius, Duel.Bulwark);
        Defender.cMotor.SetWeaponRange(0);
        duel.Begin(action, 1.8f);
        // Cooling down takes the defender off guard, and 2 seconds outlast the thrust.
        if (!onGuard) Defender.cMotor.CoolDown(2);
        // Stops as soon as the cooldown begins, so the timer is still near its full value and the
        // tolerance of 0.02 is enough.
        duel.Game.RunUntil(Attacker.IsCoolingDown);

        Assert.Equal((BodyPart.Shield, Duel.Health), (Defender.lastBodyPartHit, Defender.GetHealth()));
        Assert.Equal(cooldown, Attacker.cMotor.coolDownTimer, tolerance: 0.02f);
    }

    [Theory]
    [InlineData(Team.One), InlineData(Team.Two)]
    public void APushThrowsTheVictimBackCancelsHisActionAndCostsAPointOrTwo(int team)
    {
        using var bout = new Duel(team);
        var victim = bout.Defender;
        bout.Begin(HighPush, 1.2f, defenderHigh: true);
        // Prepares a swing that starts high and would end low. If the push failed to cancel it,
        // the victim would finish in the low stance.
        victim.PrepareAction(ActionVector.Down);
        victim.PrepareAction(ActionVector.Thrust);
        bout.Game.RunFor(1.5f);

        Assert.InRange(Duel.Health - victim.GetHealth(), 1, 2);
        Assert.InRange(bout.Distance, 1.9f, 3);
        Assert.True(victim.HighStance(), "The cancelled swing must not change his stance.");
        Assert.Equal(Duel.Health, bout.Attacker.GetHealth());
    }

    [Fact]
    public void TwoThrustsThatMeetMostlyClashAndStunOneOfThem()
    {
        int clashes = 0;
        for (int round = 0; round < 90; round++)
        {
            duel.Begin(LowThrust, 3.4f);
            Defender.PrepareAction(ActionVector.Thrust);
            duel.Game.RunUntil(() => Attacker.IsCoolingDown() || Defender.IsCoolingDown());
            // An unstunned gladius thrust costs only 0.3 in the shield test, so a timer above 0.45
            // marks a stun. Fighters are counted here, not rounds.
            clashes += duel.Both.Count(fighter => fighter.cMotor.coolDownTimer > 0.45f);
        }
        Assert.InRange(clashes, 48, 72);
        Assert.All(duel.Both, fighter => Assert.Equal(Duel.Health, fighter.GetHealth()));
    }

    [Fact]
    public void ACriticalHitBreaksAHeavyWindUpAndAnOrdinaryOneDoesNot()
    {
        int criticals = 0;
        for (int round = 0; round < 60; round++)
        {
            duel.Begin(HighDown, 8);
            bool critical = Attacker.GetHit(LowThrust, 0, Attacker.GetBodyPartTr(BodyPart.Torso).Point, 20, 10, 0) == HitType.Critical;
            // A critical hit ends the wind-up but leaves the stance high, so the second value is
            // true either way.
            Assert.Equal((!critical, true), (Attacker.IsPrepping(), Attacker.HighStance()));
            if (critical) criticals++;
        }
        Assert.InRange(criticals, 37, 54);
    }

    [Theory]
    [InlineData(BodyPart.Head, BodyPart.Torso), InlineData(BodyPart.Feet, BodyPart.Legs)]
    public void OneBlowInThreeAtAnExtremityCountsOnItsNeighbour(int aimedAt, int neighbour)
    {
        var point = Defender.GetBodyPartTr(aimedAt).Point;
        // ToList fixes the 600 draws. Without it, each assertion below would run the query again
        // and judge different draws.
        var parts = Enumerable.Range(0, 600).Select(_ => Defender.cGore.GetBodyPartHit(point)).ToList();
        Assert.All(parts, part => Assert.Contains(part, new[] { aimedAt, neighbour }));
        // One in three of 600 is 200, with 40 allowed either way for chance.
        Assert.InRange(parts.Count(part => part == neighbour), 160, 240);
    }

    [Fact]
    public void AGuardWidensTheShield()
    {
        Duel.Arm(Defender, Duel.Gladius, Duel.Wicker);
        var besideTheRim = Defender.GetBodyPartTr(BodyPart.Shield).Point - new Vector2(0.5f, 0);
        Assert.Equal(BodyPart.Shield, Defender.cGore.GetBodyPartHit(besideTheRim));
        // Cooling down drops the guard, so the same point now lies outside the shield.
        Defender.cMotor.CoolDown(1);
        Assert.NotEqual(BodyPart.Shield, Defender.cGore.GetBodyPartHit(besideTheRim));
    }

    [Theory]
    [InlineData(GoreLevel.Off, false, false), InlineData(GoreLevel.Low, true, false), InlineData(GoreLevel.High, true, true)]
    public void TheGoreOptionDecidesBloodAndWounds(int gore, bool bleeds, bool wounds)
    {
        using var bout = new Duel(gore: gore);
        var victim = bout.Defender;
        for (int blow = 0; blow < 8; blow++) victim.GetHit(LowThrust, 0, victim.GetBodyPartTr(BodyPart.Torso).Point, 20, 10, 0);

        Assert.Equal(bleeds, victim.tr.Get<ParticleEmitter>("Torso/Bleeder").Count > 0);
        // With wounds on, eight blows must bring the torso to the last picture in its list;
        // otherwise the slot stays empty.
        Assert.Equal(wounds ? ItemManager.instance.goreTorso[^1] : null, victim.cGore.GetBodyPartGore(WoundSlot.Torso));
        Assert.Null(victim.cGore.GetBodyPartGore(WoundSlot.Head));
    }
}
