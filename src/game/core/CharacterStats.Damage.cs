namespace Harena.Game;

// The damage model. It runs on the victim's sheet, and only on the sheets of fighters.
public sealed partial class CharacterStats
{
    const float ThrownPenalty = 0.75f;
    const int ThrownShieldBonus = 3;
    const float PerAttributePoint = 0.2f, PerDamagePoint = 0.18f;
    const float GuardedShieldShare = 0.75f;
    const int LeastDamage = 5, MostDamage = 999, MostShieldDamage = 100;

    /// <summary>Hits below this are light, critical or not.</summary>
    const int SolidHit = 10;

    /// <summary>What a damage of 0 counts as: so little that no bonus lifts it off the floor.</summary>
    const int Harmless = -99;

    CharacterMaster cMaster => tr.Get<CharacterMaster>();

    /// <summary>Resolves one hit against shield, armour and health.</summary>
    /// <param name="attVel">What the attacker's speed adds to the multiplier.</param>
    /// <returns>A <see cref="DamageResult"/>.</returns>
    public int TryDamage(int attType, float attVel, int bodyPartHit, int damage, int oppStrength)
    {
        bool thrown = attType == AttackType.Thrown;
        float multiplier = 1 + attVel + cMaster.cMotor.SpeedTerm;
        if (thrown) multiplier -= ThrownPenalty;
        int part = RedirectUpperArm(bodyPartHit);
        if (damage == 0) damage = Harmless;

        if (part == BodyPart.Weapon) return DamageResult.None;
        if (part == BodyPart.Shield)
        {
            if (thrown) damage += ThrownShieldBonus;
            DamageShield(Maths.Round((multiplier + PerAttributePoint * (oppStrength - endurance)) * damage));
            return DamageResult.None;
        }
        if (Zone(part) is var (bonus, protection)) damage = CalculateDamage(multiplier + bonus, damage, protection, oppStrength, endurance);
        return damage < 1 ? DamageResult.None : Wound(damage, advantage: oppStrength - endurance + 1);
    }

    /// <summary>An upper arm has no armour of its own: the blow counts on the torso two times in three, else on the forearm.</summary>
    static int RedirectUpperArm(int part) => part switch
    {
        BodyPart.UpperArmLeft => Rng.Int(0, 2) < 2 ? BodyPart.Torso : BodyPart.LowerArmLeft,
        BodyPart.UpperArmRight => Rng.Int(0, 2) < 2 ? BodyPart.Torso : BodyPart.LowerArmRight,
        _ => part,
    };

    (float Bonus, int Armor)? Zone(int part) => part switch
    {
        BodyPart.Torso => (0.1f, torsoArmor),
        BodyPart.Head => (0.2f, headArmor),
        BodyPart.LowerArmLeft or BodyPart.LowerArmRight => (-0.2f, handArmor),
        BodyPart.Legs => (-0.1f, legArmor),
        BodyPart.Feet => (-0.3f, feetArmor),
        _ => null,
    };

    int CalculateDamage(float multiplier, int dmg, int arm, int str, int end)
    {
        cMaster.lastDmgAbsorbed = arm;
        int die = Rng.Int(1, 6);
        multiplier += PerAttributePoint * (str - end) + PerDamagePoint * (dmg - arm);
        return Maths.Round(Math.Clamp(Maths.Round(multiplier * die) + 10 * multiplier, LeastDamage, MostDamage));
    }

    int Wound(int damage, int advantage)
    {
        // A fighter caught with his weapon over his head is wide open.
        bool critical = Rng.Int(0, 29) < Math.Clamp(advantage, 1, 10) || (cMaster.GetAttType() == AttackType.HighDown && Rng.Int(0, 3) < 3);
        if (critical) damage += Maths.Round(Math.Clamp(advantage, 1, 99) * 0.3f * Rng.Int(10, 14));
        damage = Math.Clamp(damage, LeastDamage, MostDamage);
        if (damage == LeastDamage && Rng.OneIn(2)) damage = Rng.Int(1, LeastDamage - 1);

        health = Math.Max(health - damage, 0);
        cMaster.lastDmgTaken = damage;
        if (health == 0) return critical ? DamageResult.KilledByCritical : DamageResult.Killed;
        if (damage < SolidHit) return DamageResult.Light;
        return critical ? DamageResult.Critical : DamageResult.Hit;
    }

    void DamageShield(int dmg)
    {
        bool guarding = cMaster.IsBlocking();
        if (guarding) dmg = Maths.Round(dmg * GuardedShieldShare);
        shieldHealth = Math.Max(shieldHealth - Math.Clamp(dmg, 1, MostShieldDamage), 0);
        if (shieldHealth == 0) cMaster.DestroyShield();

        SoundManager.instance.HitMaterial((broken: shieldHealth == 0, metal: shieldMat != 0, guarding) switch
        {
            (broken: true, metal: true, _) => MaterialSound.MetalShieldBreaks,
            (broken: true, metal: false, _) => MaterialSound.WoodShieldBreaks,
            (_, metal: true, guarding: true) => MaterialSound.MetalShieldBlocks,
            (_, metal: true, guarding: false) => MaterialSound.MetalShieldHit,
            (_, metal: false, guarding: true) => MaterialSound.WoodShieldBlocks,
            (_, metal: false, guarding: false) => MaterialSound.WoodShieldHit,
        });
    }
}
