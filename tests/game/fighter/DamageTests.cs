/*
 * Checks how much health a blow costs, and whether the body or the shield pays. Roll repeats a hit
 * 3000 times at full health and groups the losses by result, so that the tests can compare the
 * least, the greatest and the share of critical hits with figures worked out beforehand. Shield
 * wear and the killing blow are checked on single hits, the latter through GetHit and the
 * fighter's events.
 */
using static Harena.Game.AttackType;

namespace Harena.Tests;

public sealed class DamageTests : IDisposable
{
    const int Strength = 10;

    readonly Duel duel = new();

    /// <summary>
    /// The zones get different armour, so a hit charged to the wrong one shows in the damage.
    /// Against a damage of 20, the torso's 5 adds 0.18 × 15 = 2.7 to m below, and the feet's 20
    /// adds nothing.
    /// </summary>
    public DamageTests() => (Sheet.torsoArmor, Sheet.headArmor, Sheet.handArmor, Sheet.legArmor, Sheet.feetArmor) = (5, 10, 0, 15, 20);

    CharacterMaster Victim => duel.Defender;
    CharacterStats Sheet => Victim.cStats;

    public void Dispose() => duel.Dispose();

    // Worked by hand: m = 1 + speed + zone + 0.2 (strength - endurance) + 0.18 (damage - armour), then 10 m + m times a die.
    [Theory]
    [InlineData(LowThrust, BodyPart.Torso, 0, Strength, 42, 61)]
    [InlineData(LowThrust, BodyPart.Head, 0, Strength, 33, 48)]
    [InlineData(LowThrust, BodyPart.LowerArmRight, 0, Strength, 48, 70)]
    [InlineData(LowThrust, BodyPart.Legs, 0.2f, Strength, 22, 32)]
    [InlineData(LowThrust, BodyPart.Feet, 0, Strength + 7, 23, 34)]
    [InlineData(Thrown, BodyPart.Head, 0.75f, Strength, 33, 48)]
    public void AnOrdinaryHitFollowsZoneArmourSpeedAndStrength(int attType, int part, float speed, int strength, int least, int most)
    {
        // Critical hits are left out by taking only the Hit group. The thrown case ends at the
        // same 33 to 48 as the head thrust, though a speed of 0.75 is passed.
        var damages = Roll(() => Sheet.TryDamage(attType, speed, part, 20, strength))[DamageResult.Hit].ToList();
        Assert.Equal((least, most), (damages.Min(), damages.Max()));
    }

    [Theory]
    [InlineData(-2, 20), InlineData(2, 20), InlineData(0, 0)]
    public void SteppingIntoABlowHurtsMoreAndBackingOffLess(float forwardSpeed, int damage)
    {
        // The motor's dir points away from the opponent, hence the minus. Against the 42 of a
        // standing victim, moving in at 2 makes the least damage 44 and backing off at 2 makes it
        // 40.
        Victim.cMotor.rb.Velocity = new Vector2(-Victim.cMotor.dir * forwardSpeed, 0);
        var hits = Roll(() => Sheet.TryDamage(LowThrust, 0, BodyPart.Torso, damage, Strength)).SelectMany(group => group);
        // A damage of nothing still grazes.
        Assert.Equal(forwardSpeed switch { < 0 => 40, > 0 => 44, _ => 1 }, hits.Min());
    }

    [Theory]
    [InlineData(Strength - 5, 1, 3), InlineData(Strength + 5, 6, 18), InlineData(Strength + 20, 10, 63)]
    public void TheStrongerTheAttackerTheLikelierAndWorseACriticalHit(int strength, int inThirty, int leastBonus)
    {
        var results = Roll(() => Sheet.TryDamage(LowThrust, 0, BodyPart.Torso, 20, strength));
        // For 6 in 30 about 600 of the 3000 rolls should be critical; the tolerance allows 75 more
        // or fewer.
        Assert.Equal(inThirty / 30.0, results[DamageResult.Critical].Count() / 3000.0, tolerance: 0.025);
        Assert.Equal(leastBonus, results[DamageResult.Critical].Min() - results[DamageResult.Hit].Min());
    }

    /// <summary>
    /// On guard, a damage of 40 wears the shield by 30, but 200 wears it by only 100. Off guard the
    /// 40 counts in full, and even a negative damage wears it by 1.
    /// </summary>
    [Theory]
    [InlineData(LowThrust, 40, true, 30), InlineData(LowThrust, 40, false, 40), InlineData(LowThrust, 200, true, 100)]
    [InlineData(LowThrust, -100, false, 1), InlineData(Thrown, 37, false, 10)]
    public void AShieldTakesTheBlowInPlaceOfTheBody(int attType, int damage, bool onGuard, int wear)
    {
        Duel.Arm(Victim, Duel.Gladius, Duel.Wicker);
        // Cooling down lowers the guard, yet the shield still takes the blow.
        if (!onGuard) Victim.cMotor.CoolDown(1);
        Assert.Equal(DamageResult.None, Sheet.TryDamage(attType, 0, BodyPart.Shield, damage, Strength));
        Assert.Equal((Duel.Health - wear, Duel.Health), (Sheet.shieldHealth, Sheet.health));
    }

    [Fact]
    public void AKillingBlowEndsTheBattleOnceAndNothingHurtsOrHealsAfterIt()
    {
        var (deaths, hits) = (0, 0);
        Victim.deathEvent += () => deaths++;
        Victim.getHitEvent += () => hits++;
        Sheet.health = 3;
        int result = Victim.GetHit(LowThrust, 0, Victim.GetBodyPartTr(BodyPart.Torso).Point, 20, Strength, 0);
        Assert.InRange(result, HitType.Killed, HitType.KilledByCritical);

        foreach (var fighter in duel.Both) fighter.GetHit(Thrown, 1, fighter.tr.Point, 20, Strength, DamageSource.Stone);
        Victim.Heal(50);
        // The killing blow raises deathEvent and not getHitEvent, and the later stones hurt
        // neither the dead fighter nor the winner.
        Assert.Equal((1, 0, 0, Duel.Health), (deaths, hits, Sheet.health, duel.Attacker.GetHealth()));
        // The full damage is recorded although only 3 health was left, and the stones thrown later
        // do not overwrite it.
        Assert.InRange(Victim.lastDmgTaken, 42, 65);
    }

    /// <summary>The health lost to each of many hits, by their results.</summary>
    ILookup<int, int> Roll(Func<int> hit) => Enumerable.Range(0, 3000).Select(_ =>
    {
        // Health is refilled before each hit, so the losses do not add up and no roll meets a dead
        // fighter.
        Sheet.health = Duel.Health;
        return (Result: hit(), Lost: Duel.Health - Sheet.health);
    }).ToLookup(roll => roll.Result, roll => roll.Lost);
}
