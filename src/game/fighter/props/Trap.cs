/*
 * Drives a floor trap through a repeating cycle on the physics clock. Spawn places it and starts a
 * first rest, after which PhysicsStep takes it through warning, strike and rest as each timer runs
 * out. Phase changes go through Enter, which keeps phase, timer and animation in step. TrapManager
 * deals the damage and spaces out the sounds.
 */
namespace Harena.Game;

/// <summary>Spikes in the floor that rest, give a warning and strike, over and over.</summary>
public sealed class Trap : Component
{
    const float Reach = 0.5f;

    TrapManager trapManager = null!;
    Animator anim = null!;
    float timer, startOffset, rechargeDuration;
    /// <summary>
    /// Limits a strike to one hit. Attack clears it, or no later strike could hurt anyone.
    /// </summary>
    bool hasHitVictim;

    public enum Phase { Stopped, Recharging, Preparing, Attacking }

    public required int damage { get; init; }
    public required float prepareDuration { get; init; }
    public required float attackDuration { get; init; }
    public required LayerMask layerMask { get; init; }

    public Phase phase { get; private set; }

    /// <summary>While above 0 the trap is silent, because another has just made the same noise.</summary>
    public float lastSoundTimer { get; set; }

    public void Spawn(Vector3 pos)
    {
        tr.Position = pos;
        Recharge(startOffset);
    }

    public void Recharge(float seconds) => Enter(Phase.Recharging, seconds, "off");

    /// <summary>
    /// PhysicsStep has no case for Stopped, so the trap stays idle until another phase is entered
    /// from outside.
    /// </summary>
    public void Deactivate() => Enter(Phase.Stopped, 0, "off");

    public void Prepare()
    {
        Enter(Phase.Preparing, prepareDuration, "prep");
        PlaySound(TrapSound.Prepare);
    }

    public void Attack()
    {
        Enter(Phase.Attacking, attackDuration, "att");
        hasHitVictim = false;
        PlaySound(TrapSound.Strike);
    }

    /// <summary>
    /// Only asks whether something on layerMask is within Reach; the manager then takes the nearer
    /// fighter as the victim.
    /// </summary>
    public void CheckForVictim()
    {
        if (!Physics.Overlaps(tr.Point, Reach, layerMask)) return;
        trapManager.TrapAttackSuccess(tr.Position, damage);
        hasHitVictim = true;
    }

    protected override void OnCreate()
    {
        trapManager = Scene.Get<TrapManager>();
        anim = tr.Get<Animator>();
        // Both are drawn once and kept, so a trap holds its own rhythm through all its cycles.
        startOffset = Rng.Float(3, 6);
        rechargeDuration = Rng.Float(1, 5);
    }

    protected override void PhysicsStep()
    {
        // The phase changes on the step after the timer has run out. Until then, a strike looks
        // for a victim on each step, so a fighter who walks in late is hit too.
        if (timer > 0)
        {
            timer -= Time.Step;
            if (phase == Phase.Attacking && !hasHitVictim) CheckForVictim();
        }
        else
        {
            switch (phase)
            {
                case Phase.Recharging: Prepare(); break;
                case Phase.Preparing: Attack(); break;
                case Phase.Attacking: Recharge(rechargeDuration); break;
            }
        }
        if (lastSoundTimer > 0) lastSoundTimer -= Time.Step;
    }

    void Enter(Phase next, float seconds, string trigger)
    {
        (phase, timer) = (next, seconds);
        anim.Trigger(trigger);
    }

    void PlaySound(int sound)
    {
        // A sound that falls in the silence is dropped, not put off.
        if (lastSoundTimer > 0) return;
        trapManager.LastSoundTime();
        SoundManager.instance.Trap(sound);
    }
}
