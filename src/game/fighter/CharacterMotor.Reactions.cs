namespace Harena.Game;

/// <summary>Where <see cref="CharacterMotor.FX"/> shows its spark.</summary>
public static class SparkAt
{
    public const int WeaponTip = 0, Shield = 1;
}

// How the body takes a blow. Forces times dir point to the fighter's back, torques times dir tip it forward.
public sealed partial class CharacterMotor
{
    /// <summary>The share of its velocity that a body keeps through an impact.</summary>
    const float Stagger = 0.1f;

    const float ShieldShove = 30, HitShove = 50, CriticalShove = 75, BodyHitTorque = 25;
    const float CriticalCooldown = 0.5f, KnockbackCooldown = 0.2f, ShortStun = 0.5f, LongStun = 0.8f;
    const float StunRecoil = 0.7f;
    const float KnockbackBase = 10, KnockbackGain = 35, KnockbackTorque = -40;

    static readonly Vector2 HorForce = new(200, 100);

    public void GetKnockedBack(Vector2 force)
    {
        rb.Velocity *= Stagger;
        rb.AngularVelocity *= Stagger;
        AddForce(force with { X = (Math.Abs(force.X) + KnockbackBase) * KnockbackGain * dir });
        rb.AddTorque(KnockbackTorque * dir);
        Reel(KnockbackCooldown);
        stackedActType = Input.None;
        SoundManager.instance.Grunt(GruntSound.Hurt);
    }

    /// <summary>Recoils from a blocked blow. Ending the action is left to the caller.</summary>
    public void GetStunned()
    {
        bool isHeavy = Family != WeaponFamily.OneHanded || (hStance && attType == AttackType.HighDown);
        CoolDown(isHeavy ? LongStun : ShortStun);
        TriggerByStance("LStun", "HStun");
        AddForce(StunRecoil * HorForce * new Vector2(dir, 1));
        attType = AttackType.None;
    }

    /// <summary>Reacts to a blow that did not kill.</summary>
    public void GetHit(int bodyPartHit, int attType)
    {
        if (bodyPartHit == BodyPart.Weapon)
        {
            FX(SparkAt.WeaponTip);
            return;
        }

        var (push, torque) = ImpactOf(attType);
        rb.Velocity *= Stagger;
        if (bodyPartHit == BodyPart.Shield)
        {
            FX(SparkAt.Shield);
            AddForce(push * ShieldShove);
            return;
        }

        bool critical = cMaster.lastHitType == HitType.Critical;
        AddForce(push * (critical ? CriticalShove : HitShove));
        rb.AddTorque((torque + (bodyPartHit is BodyPart.Legs or BodyPart.Feet ? BodyHitTorque : -BodyHitTorque)) * dir);
        if (!critical) return;
        // Dropped before the aim ends, which would put the javelin away.
        throwableManager.DropJavelinInHand(dir);
        Reel(CriticalCooldown);
    }

    /// <param name="place">A <see cref="SparkAt"/>.</param>
    public void FX(int place)
    {
        if (place is not (SparkAt.WeaponTip or SparkAt.Shield)) return;
        fx.Position = (place == SparkAt.WeaponTip ? weaponTip : shield).Position;
        fxAnim.Trigger("ImpS");
    }

    /// <summary>Breaks off the action in progress, and with it any change of stance that it would have made.</summary>
    void Reel(float cooldown)
    {
        TriggerByStance("LHit", "HHit");
        attType = AttackType.None;
        ResetCurrentAction();
        CoolDown(cooldown);
    }

    (Vector2 Push, float Torque) ImpactOf(int attack)
    {
        if (attack == AttackType.Thrown) return (new Vector2(5 * dir, 0), 0);
        if (attack == AttackType.Trap) return (new Vector2(0, 5), 0);
        if (attack < 0) return (Vector2.Zero, 0);

        (float backward, float lift, float torque) = attack switch
        {
            AttackType.LowDown => (0, 0, 50),
            AttackType.LowUp => (0, 20, -10),
            AttackType.HighDown => (5, 0, -25),
            AttackType.HighUp => (0, 0, -50),
            _ => (0, 0, 0),
        };
        var speed = Enemy.GetRbVelocity() + rb.Velocity;
        backward += Math.Clamp(speed.X * dir + 2.5f, 1, 5);
        return (new Vector2(backward * dir, Math.Clamp(speed.Y + lift, 1, 2)), torque);
    }
}
