namespace Harena.Game;

// An action goes from preparation through its attack window into cooldown. One input made meanwhile waits for the end.
public sealed partial class CharacterMotor
{
    const float AimTime = 0.5f, ThrowCooldown = 0.55f;
    const int ThrowsPerGrunt = 50;

    float prepTimer, attTimer, throwTimer;
    bool hasThrown;

    public enum Input { None, Left, Down, Up, Right, Throw, Stance }

    /// <summary>The <see cref="AttackType"/> in progress.</summary>
    public int attType { get; private set; }

    public Input stackedActType { get; private set; }
    public bool hStance { get; private set; }
    public bool prepping { get; private set; }
    public bool attacking { get; private set; }
    public bool coolingDown { get; private set; }
    public bool throwing { get; private set; }

    /// <summary>Never reset: what one cooldown overshoots by is taken off the next.</summary>
    public float coolDownTimer { get; private set; }

    public bool IsPrepping() => prepping;

    public bool IsAttacking() => attacking;

    public bool IsCoolingDown() => coolingDown;

    public int GetAttType() => attType;

    public bool IsIdle() => !attacking && !prepping && !coolingDown;

    public bool IsPrepReady() => IsIdle() && !throwing;

    /// <summary>The guard is up whenever no action is under way, in the air and while aiming too.</summary>
    public bool IsBlocking() => IsIdle();

    public bool CanWeaponBlock() => prepping || (attacking && attType != AttackType.LowPush);

    public float GetPrepTime(int attType) => Moves.Of(attType, Family).Preparation;

    public float GetCoolDownTime(int attType) => Moves.Of(attType, Family).MissCooldown;

    public float GetDamageMultiplier(int attType) => Moves.Of(attType, Family).DamageMultiplier;

    /// <summary>Starts the action of an <see cref="ActionVector"/>, or keeps it for when the fighter is free.</summary>
    public void PrepareAction(Vector2 direction)
    {
        var input = InputOf(direction);
        if (IsPrepReady()) Begin(input);
        else stackedActType = input;
    }

    /// <summary>Opens the attack window of the prepared action.</summary>
    public void Attack()
    {
        if (!IsIdle()) return;
        rb.AngularVelocity /= 2;
        if (attType == AttackType.None) return;

        attacking = true;
        attTimer = Moves.Of(attType, Family).Window;
        if (Moves.TriggersOf(attType).Strike is { } strike) animTorso.Trigger(strike);

        bool isHeadButt = attType == AttackType.LowPush && Family == WeaponFamily.Spear;
        if (!isHeadButt && attType != AttackType.HighPush) SoundManager.instance.Swoosh(SwooshSound.Swing);
        if (isHeadButt || attType == AttackType.HighDown) SoundManager.instance.Grunt(GruntSound.Effort);
    }

    /// <summary>Replays the input that was kept while the fighter was busy.</summary>
    public void StackedAttack()
    {
        if (stackedActType == Input.Throw) PrepareThrow(autoThrow: true);
        else if (stackedActType != Input.None && IsPrepReady()) Begin(stackedActType);
        stackedActType = Input.None;
    }

    public void SwitchStance(bool playAnim)
    {
        hStance = !hStance;
        if (!playAnim) return;
        RaiseGuard();
        SoundManager.instance.Swoosh(SwooshSound.Shift);
    }

    /// <summary>Shows the guard of the present stance, whatever the body was doing.</summary>
    public void RaiseGuard() => TriggerByStance("LIdle", "HIdle");

    /// <param name="autoThrow">Lets the javelin go as soon as it is aimed, without a <see cref="ReleaseThrow"/>.</param>
    public void PrepareThrow(bool autoThrow)
    {
        if (!IsPrepReady())
        {
            stackedActType = Input.Throw;
            return;
        }
        if (cMaster.javs <= 0) return;

        (throwing, hasThrown, throwTimer) = (true, autoThrow, AimTime);
        TriggerByStance("LPrep5", "HPrep5");
        throwableManager.PrepareThrow(dir);
        if (hasShield) throwableManager.BreakOffOwnShieldJavs(dir);
    }

    public void ReleaseThrow()
    {
        hasThrown = true;
        if (Rng.OneIn(ThrowsPerGrunt)) SoundManager.instance.Grunt(GruntSound.Throw);
    }

    public void ThrowWeapon()
    {
        throwing = false;
        TriggerByStance("LAtt5", "HAtt5");
        CoolDown(ThrowCooldown);
        throwableManager.Throw(dir, rb.Velocity.X);
    }

    public void CoolDown(float seconds)
    {
        coolingDown = true;
        coolDownTimer += seconds;
    }

    /// <summary>Ends the action in progress. The two swings that cross the body leave the fighter in the other stance.</summary>
    public void ResetCurrentAction()
    {
        if (throwing) throwableManager.StowJavelinInHand(dir);
        prepping = attacking = throwing = hasThrown = false;
        attTimer = 0;
        if (attType == (hStance ? AttackType.HighDown : AttackType.LowUp)) SwitchStance(playAnim: false);
        attType = AttackType.None;
    }

    public void ResetAllActions()
    {
        ResetCurrentAction();
        stackedActType = Input.None;
    }

    static Input InputOf(Vector2 direction)
    {
        Vector2 actionDir = direction.Normalized(), size = Vector2.Abs(actionDir);
        if (size.Y > size.X) return actionDir.Y > 0 ? Input.Up : Input.Down;
        if (size.X > size.Y) return actionDir.X < 0 ? Input.Left : Input.Right;
        return Input.Stance;
    }

    void Begin(Input input)
    {
        if (hasShield) throwableManager.BreakOffOwnShieldJavs(dir);
        if (input == Input.Stance)
        {
            SwitchStance(playAnim: true);
            return;
        }

        attType = input switch
        {
            Input.Up => hStance ? AttackType.HighUp : AttackType.LowUp,
            Input.Down => hStance ? AttackType.HighDown : AttackType.LowDown,
            Input.Left => hStance ? AttackType.HighThrust : AttackType.LowThrust,
            _ => hStance ? AttackType.HighPush : AttackType.LowPush,
        };
        prepping = true;
        prepTimer = GetPrepTime(attType);
        animTorso.Trigger(Moves.TriggersOf(attType).WindUp);
        if (attType == AttackType.HighPush) SoundManager.instance.Swoosh(SwooshSound.Swing);
        if (!AttackType.IsPush(attType)) rb.AngularVelocity /= 2;
    }

    void AdvanceAction()
    {
        if (coolingDown) AdvanceCooldown();
        else if (prepping) AdvancePreparation();
        else if (attacking) AdvanceAttackWindow();
        else if (throwing) AdvanceAim();
    }

    void AdvanceCooldown()
    {
        if (coolDownTimer > 0)
        {
            coolDownTimer -= Time.Delta;
            return;
        }
        coolingDown = avoidDoubleClank = false;
        StackedAttack();
    }

    void AdvancePreparation()
    {
        if (prepTimer > 0)
        {
            prepTimer -= Time.Delta;
            return;
        }
        prepping = false;
        Attack();
    }

    void AdvanceAttackWindow()
    {
        if (attTimer > 0)
        {
            attTimer -= Time.Delta;
            TryAttack();
            return;
        }
        CoolDown(GetCoolDownTime(attType));
        ResetCurrentAction();
    }

    void AdvanceAim()
    {
        if (throwTimer > 0) throwTimer -= Time.Delta;
        else if (hasThrown) ThrowWeapon();
    }

    void TriggerByStance(string low, string high) => animTorso.Trigger(hStance ? high : low);
}
