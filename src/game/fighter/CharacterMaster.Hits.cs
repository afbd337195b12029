namespace Harena.Game;

// Every blow, whatever dealt it, comes in through GetHit.
public sealed partial class CharacterMaster
{
    public event Action? deathEvent;

    /// <summary>Raised by every hit that does not kill, blocked ones included.</summary>
    public event Action? getHitEvent;

    /// <summary>A <see cref="HitType"/>.</summary>
    public int lastHitType { get; private set; }

    public int lastBodyPartHit { get; private set; }

    // A hit on the shield leaves these two as an earlier hit set them.
    public int lastDmgTaken { get; set; }
    public int lastDmgAbsorbed { get; set; }

    /// <summary>Set by a mode while the fighter cannot defend itself.</summary>
    public bool invulnerable { get; set; }

    /// <summary>False once the battle is decided, so that a stone still in the air cannot end it a second time.</summary>
    public bool CanBeHurt => cMotor.alive && !invulnerable && !battleMaster.BattleHasEnded();

    static SoundManager Sound => SoundManager.instance;

    /// <param name="weapon">A weapon type or a <see cref="DamageSource"/>; it only picks the sound.</param>
    /// <returns>The <see cref="HitType"/>.</returns>
    public int GetHit(int attType, float attVel, Vector2 hitPos, int damage, int strength, int weapon)
    {
        if (!CanBeHurt) return HitType.Blocked;
        if (attType == AttackType.Knockback) return TakeKnockbackDamage(damage, weapon);

        lastBodyPartHit = cGore.GetBodyPartHit(hitPos);
        int result = cStats.TryDamage(attType, attVel, lastBodyPartHit, damage, strength);
        throwableManager.BreakOffJavelins(cMotor.dir, attType, lastBodyPartHit);

        bool onShield = lastBodyPartHit == BodyPart.Shield;
        lastHitType = onShield ? HitType.Blocked : result + 1;
        if (lastHitType >= HitType.Killed)
        {
            Die(lastBodyPartHit, attType, weapon);
            return lastHitType;
        }

        if (!onShield) Sound.HitBody(WoundSound(weapon));
        if (Rng.OneIn(onShield ? 3 : 2)) Sound.Grunt(GruntSound.Hurt);
        cGore.GetHit(lastBodyPartHit);
        cMotor.GetHit(lastBodyPartHit, attType);
        getHitEvent?.Invoke();
        return lastHitType;
    }

    public void GetKnockedBack(Vector2 force)
    {
        if (!CanBeHurt) return;
        cMotor.GetKnockedBack(force);
        GetHit(AttackType.Knockback, 0, Vector2.Zero, Rng.Int(1, 2), 0, DamageSource.Push);
    }

    /// <param name="mat">The material of the attacker's weapon.</param>
    public void BlockWithWeapon(int mat)
    {
        cMotor.GetHit(BodyPart.Weapon, AttackType.None);
        Sound.HitMaterial(mat != 0 && cStats.weaponMat != 0 ? MaterialSound.MetalClash : MaterialSound.WoodClash);
    }

    public void GetStunned() => cMotor.GetStunned();

    /// <summary>The dead stay dead.</summary>
    public void Heal(int amount)
    {
        if (cStats.health > 0) cStats.health = Math.Clamp(cStats.health + amount, 0, cStats.maxHealth);
    }

    /// <summary>A push costs a point or two whatever the armour.</summary>
    int TakeKnockbackDamage(int damage, int weapon)
    {
        (lastHitType, lastBodyPartHit, lastDmgTaken, lastDmgAbsorbed) = (HitType.Knockback, BodyPart.Torso, damage, 0);
        cStats.health = Math.Max(cStats.health - damage, 0);
        if (cStats.health == 0) Die(BodyPart.Torso, AttackType.Knockback, weapon);
        else getHitEvent?.Invoke();
        return HitType.Knockback;
    }

    void Die(int bodyPartHit, int attType, int weapon)
    {
        enemy.StopXMotion();
        cMotor.Die(bodyPartHit);
        cGore.Die(bodyPartHit, attType);
        Sound.DeathSlomo();
        Sound.TitleSound(Fanfare.Results);
        Sound.HitBody(DeathSound(weapon));
        deathEvent?.Invoke();
        if (!player && enemy.player) GameMaster.instance.KilledEnemy();
        Sound.Grunt(GruntSound.Death);
    }

    int WoundSound(int weapon)
    {
        if (weapon is DamageSource.Javelin or DamageSource.Trap) return BodySound.Pierce;
        if (weapon == DamageSource.Stone || lastHitType == HitType.Light) return BodySound.Thud;
        bool critical = lastHitType == HitType.Critical;
        if (enemy.cStats.weaponType is GladiatorClass.Maceman or GladiatorClass.Fanatic)
            return critical ? BodySound.CriticalCrush : BodySound.Crush;
        return critical ? BodySound.CriticalCut : BodySound.Cut;
    }

    int DeathSound(int weapon) => weapon switch
    {
        _ when enemy.cStats.weaponType == GladiatorClass.Maceman => BodySound.CriticalCrush,
        DamageSource.Stone => BodySound.Thud,
        DamageSource.Javelin => BodySound.Pierce,
        _ => BodySound.CriticalCut,
    };
}
