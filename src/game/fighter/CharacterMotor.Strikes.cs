namespace Harena.Game;

// Hits are found where the animated blade really is, once a frame while the attack window is open.
public sealed partial class CharacterMotor
{
    const float BladeRadius = 0.2f;
    const float StrikeCooldown = 0.3f, PushCooldown = 0.4f;
    const float PushLift = 150;

    /// <summary>How far behind its tip a blade meets the opponent's.</summary>
    const float ClashInset = 0.2f;

    const float ParryRangeSquared = 0.4f, GlanceRangeSquared = 0.1f;

    /// <summary>Blades can glance off each other once no more than this is left of the window.</summary>
    const float GlanceWindow = 0.3f;

    /// <summary>The damage of a spear that lands with its shaft: the least that the damage model allows.</summary>
    const int ShaftDamage = -100;

    /// <summary>The blades have met during this attack. They cannot again until a cooldown has ended.</summary>
    bool avoidDoubleClank;

    public void TryAttack()
    {
        if (AttackType.IsPush(attType)) CheckForKnockback();
        else if (!TryClash()) SweepBlade();
    }

    public void CheckForKnockback()
    {
        if (!GetKnockbackHit()) return;
        var force = new Vector2(rb.Velocity.X + Enemy.GetRbVelocity().X, PushLift);
        SoundManager.instance.HitBody(BodySound.Thud);
        Enemy.GetKnockedBack(force);
        rb.Velocity *= Stagger;
        rb.AngularVelocity /= 2;
        CoolDown(PushCooldown);
        ResetCurrentAction();
    }

    /// <summary>Whether the hilt, shield or head that this fighter pushes with touches the opponent.</summary>
    public bool GetKnockbackHit()
    {
        var gore = cMaster.cGore;
        var (pusher, radius) = (Family, hStance) switch
        {
            (WeaponFamily.OneHanded, true) => (gore.cWeapon, 0.1f),
            (WeaponFamily.OneHanded, false) => (shield, 0.2f + shieldRadius / 2),
            (WeaponFamily.Spear, true) => (shield, 0.3f + shieldRadius / 2),
            (WeaponFamily.Spear, false) => (gore.GetBodyPartTr(BodyPart.Head), 0.5f),
            (_, true) => (gore.cWeapon, 0.3f),
            (_, false) => (shield, 0.2f),
        };
        return Physics.Overlaps(pusher.Point, radius, hittableMask);
    }

    /// <summary>True if the blades met in this frame, whether or not that stopped the attack.</summary>
    bool TryClash()
    {
        var opponent = Enemy.cMotor;
        if (avoidDoubleClank || opponent.avoidDoubleClank) return false;

        float gapSquared = Vector2.DistanceSquared(weaponTip.Point - ClashInset * weaponTip.Up, opponent.weaponTip.Point);
        if (opponent.CanWeaponBlock() && gapSquared < ParryRangeSquared)
        {
            if (Rng.Int(0, 2) <= 1)
            {
                BeBlocked();
                GetStunned();
            }
        }
        else if (attTimer < GlanceWindow && gapSquared < GlanceRangeSquared)
        {
            if (Rng.OneIn(6))
            {
                BeBlocked();
                CoolDown(StrikeCooldown);
            }
        }
        else
        {
            return false;
        }
        avoidDoubleClank = true;
        return true;
    }

    void BeBlocked()
    {
        Enemy.BlockWithWeapon(cMaster.cStats.weaponMat);
        ResetAllActions();
    }

    void SweepBlade()
    {
        var tip = weaponTip.Point;
        var firstMet = Physics.CircleCast(tip, BladeRadius, -weaponTip.Up, weaponRange, hittableMask);
        if (firstMet is not { } hit || hit.Collider.tr != Enemy.tr) return;

        var stats = cMaster.cStats;
        bool landsWithShaft = Family == WeaponFamily.Spear && !Physics.Overlaps(tip, BladeRadius, hittableMask);
        int damage = landsWithShaft ? ShaftDamage : Maths.Round(GetDamageMultiplier(attType) * stats.melee);
        int result = Enemy.GetHit(attType, SpeedTerm, hit.Point, damage, stats.strength, stats.weaponType);
        if (result == HitType.Blocked && Enemy.IsBlocking()) GetStunned();
        ResetCurrentAction();
        CoolDown(StrikeCooldown);
    }
}
