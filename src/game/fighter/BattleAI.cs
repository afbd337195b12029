namespace Harena.Game;

/// <summary>
/// The computer's fighter. It plays through the same controls as a human, on three clocks: one to react, one to move and one to act.
/// Its character is two traits from 1 to 10, which are the odds of its rolls.
/// </summary>
public sealed partial class BattleAI : Component
{
    public const int MaxBehaviourValue = 10;

    const int Advance = 1, Retreat = -1;
    const float Unarmed = 99;
    const float HopInterval = 0.35f, Steering = 0.1f;

    /// <summary>Within this of an end of the arena the fighter counts as cornered.</summary>
    const float LimitMargin = 1;

    CharacterMaster cMaster = null!;
    ConsumableManager consumableManager = null!;
    float behaviourTimer = Unarmed, moveDecTimer = Unarmed, actionTimer = Unarmed;
    float nXLimit, pXLimit;
    float moveTimer, lastJumpTimer;
    Vector2 moveDir;
    bool moving;

    public int intelligence { get; private set; } = 7;
    public int aggressiveness { get; private set; } = 5;

    CharacterMaster enemy => cMaster.enemy;
    int Dir => cMaster.cMotor.dir;
    int team => Dir > 0 ? Team.One : Team.Two;

    public void SetAIBehaviour(int intelligence, int aggressiveness)
    {
        this.intelligence = Math.Clamp(intelligence, 1, MaxBehaviourValue);
        this.aggressiveness = Math.Clamp(aggressiveness, 1, MaxBehaviourValue);
    }

    public void SetXLimits(float n, float p) => (nXLimit, pXLimit) = (n, p);

    /// <summary>True stops the move under way; false sets the clocks going and opens the fight.</summary>
    public void Freeze(bool tog)
    {
        if (tog)
        {
            moving = false;
            return;
        }
        behaviourTimer = BehaviourInterval;
        DelayActionDecision();
        int opening = AggressivenessRoll() ? Advance : Retreat;
        if (Rng.OneIn(3)) Stay(-1);
        else Move(opening, 1);
    }

    public void ResetActionAndMovement()
    {
        DecideMovement();
        DecideAction();
        behaviourTimer = 0.5f;
    }

    /// <summary>Hops for a while: towards the opponent for a positive <paramref name="dir"/>, otherwise away.</summary>
    public void Move(int dir, float dur)
    {
        moveDir = new Vector2(dir >= Advance ? -Dir : Dir, 0);
        moveTimer = moveDecTimer = dur;
        moving = true;
        cMaster.SetPrefVelocity(moveDir * Steering);
    }

    /// <summary>Stands still; for a negative duration, for a random time that is shorter the cleverer the fighter.</summary>
    public void Stay(float dur)
    {
        moving = false;
        moveDecTimer = dur < 0 ? Rng.Float(0.2f, 1.3f - intelligence / 10f) : dur;
    }

    public void DelayActionDecision() => actionTimer = Rng.Float(0.1f, 1.2f - 0.1f * intelligence);

    public float DistanceToEnemy() => cMaster.cMotor.GetDistanceToEnemy();

    public float RelDistanceToEnemy() => cMaster.cMotor.GetRelDistanceToEnemy();

    public int HealthDifference() => cMaster.GetHealth() - enemy.GetHealth();

    /// <summary>Whether the fighter is at the end of the arena in front of it (1) or behind it (-1).</summary>
    public bool CloseToLimit(int limit) => limit * Dir > 0 ? tr.Point.X < nXLimit + LimitMargin : tr.Point.X > pXLimit - LimitMargin;

    public static bool DiceRoll(int check, int max) => Rng.Below(max) >= check;

    protected override void OnCreate()
    {
        cMaster = tr.Get<CharacterMaster>();
        consumableManager = Scene.Get<ConsumableManager>();
    }

    protected override void Update()
    {
        float seconds = Time.Delta;
        if ((behaviourTimer -= seconds) < 0) AdjustBehaviour();
        if ((moveDecTimer -= seconds) < 0) DecideMovement();
        if ((actionTimer -= seconds) < 0) DecideAction();
        if (moving) KeepHopping(seconds);
    }

    static bool IsStriking(CharacterMaster fighter) => fighter.IsAttacking() || fighter.IsPrepping();

    bool IntelligenceRoll() => Rng.Int(0, MaxBehaviourValue) < intelligence;

    bool AggressivenessRoll() => Rng.Int(0, MaxBehaviourValue) < aggressiveness;

    void KeepHopping(float seconds)
    {
        if (moveTimer <= 0)
        {
            moving = false;
            return;
        }
        moveTimer -= seconds;
        if (lastJumpTimer >= 0)
        {
            lastJumpTimer -= seconds;
        }
        else if (cMaster.IsGrounded())
        {
            cMaster.Jump(moveDir);
            lastJumpTimer = HopInterval;
        }
    }
}
