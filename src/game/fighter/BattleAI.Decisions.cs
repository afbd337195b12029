namespace Harena.Game;

public sealed partial class BattleAI
{
    const float BehaviourInterval = 0.3f, FetchTime = 0.4f;

    /// <summary>Nearer than this the fighter strikes; further off it closes in or throws.</summary>
    const float MeleeDistance = 4;

    const float ThreatDistance = 3, ChargeThreatDistance = 5, CrowdedDistance = 2;

    /// <summary>The lead in health, either way, that brings on the second wind.</summary>
    const int DecisiveLead = 50;

    const int DesperateHealth = 75, FinishingHealth = 50;

    /// <summary>The most aggressiveness that is left to a fighter who loses heart.</summary>
    const int Timid = 3;

    static readonly Vector2[] MeleeChoices =
    [
        ActionVector.Thrust, ActionVector.Thrust, ActionVector.Up, ActionVector.Up, ActionVector.Down, ActionVector.Down,
        ActionVector.SwitchStance,
    ];

    /// <summary>The one change of character in a fight has been made.</summary>
    bool secondWind;

    /// <summary>If both computers lost heart, each would keep to its own end of the arena, for as long as an hour.</summary>
    bool EnemyHasLostHeart => !enemy.player && enemy.battleAI is { secondWind: true, aggressiveness: <= Timid };

    bool StancesDiffer => cMaster.HighStance() != enemy.HighStance();

    /// <summary>Heads for the own trainer's wine or shield.</summary>
    public void RunForConsumable(int type)
    {
        int worldDirection = tr.Point.X >= consumableManager.GetTeamConsumableXPosition(team, type) ? -1 : 1;
        Move(worldDirection * -Dir, FetchTime);
        actionTimer = FetchTime;
    }

    void Step(int direction) => Move(direction, Rng.Float(0.2f, 0.5f));

    void Dash(int direction) => Move(direction, Rng.Float(0.3f, 0.8f));

    void AdjustBehaviour()
    {
        float distanceToEnemy = DistanceToEnemy();
        bool keepsAway = distanceToEnemy < cMaster.GetWeaponRange() + 1 && !IsStriking(cMaster) && !CloseToLimit(Retreat);
        if (keepsAway) Dash(Retreat);
        bool fetches = TryFetch(ConsumableType.Wine) || TryFetch(ConsumableType.Shield);

        float threatDistance = enemy.IsMovingForward() ? ChargeThreatDistance : ThreatDistance;
        if (IntelligenceRoll() && IsStriking(enemy) && distanceToEnemy < threatDistance) AnswerAttack(hasMoved: keepsAway || fetches);
        if (!secondWind) secondWind = TrySecondWind();
        behaviourTimer = BehaviourInterval;
    }

    bool TryFetch(int type)
    {
        if (!consumableManager.ConsumableExists(team, type)) return false;
        RunForConsumable(type);
        return true;
    }

    void AnswerAttack(bool hasMoved)
    {
        if (cMaster.IsAttacking())
        {
            if (!hasMoved && !CloseToLimit(Advance)) Dash(Advance);
            return;
        }
        if (!hasMoved && !CloseToLimit(Retreat) && !AggressivenessRoll()) Dash(Retreat);
        if (cMaster.IsPrepping()) return;

        if (!Rng.OneIn(2)) cMaster.PrepareAction(ActionVector.Push);
        else cMaster.PrepareAction(StancesDiffer ? ActionVector.SwitchStance : ActionVector.Thrust);
    }

    /// <summary>A fighter near defeat tries the opposite of what has failed; one near victory presses on. Both wake up.</summary>
    bool TrySecondWind()
    {
        int healthDifference = HealthDifference();
        if (healthDifference < -DecisiveLead && cMaster.GetHealth() < DesperateHealth)
            aggressiveness = aggressiveness >= 6 && !EnemyHasLostHeart ? Rng.Int(1, Timid) : Rng.Int(7, 10);
        else if (healthDifference > DecisiveLead && enemy.GetHealth() < FinishingHealth)
            aggressiveness += aggressiveness switch { <= 4 => Rng.Int(3, 6), <= 6 => Rng.Int(2, 4), _ => 0 };
        else
            return false;

        if (intelligence < 7) intelligence = Rng.Int(7, 9);
        return true;
    }

    void DecideMovement()
    {
        if (CloseToLimit(Retreat)) Step(Advance);
        else if (CloseToLimit(Advance)) Step(Retreat);
        else if (DistanceToEnemy() > MeleeDistance && AggressivenessRoll()) Step(Advance);
        else if (!IntelligenceRoll()) Stay(-1);
        else if (IsStriking(cMaster)) Step(Advance);
        else if (DiceRoll(4, 10)) Stay(-1);
        else Step(AggressivenessRoll() ? Advance : Retreat);
    }

    void DecideAction()
    {
        float distanceToEnemy = DistanceToEnemy();
        if (IsStriking(enemy))
        {
            if (StancesDiffer && IntelligenceRoll()) cMaster.PrepareAction(ActionVector.SwitchStance);
            actionTimer = 0.2f;
        }
        else if (distanceToEnemy < MeleeDistance)
        {
            cMaster.PrepareAction(Rng.Pick(MeleeChoices));
            Step(distanceToEnemy < CrowdedDistance && enemy.IsMovingForward() ? Retreat : Advance);
            actionTimer = Rng.Float(0.2f, 0.4f) + (1 - 0.05f * intelligence);
        }
        else if (cMaster.javs > 0)
        {
            cMaster.PrepareThrow(autoThrow: true);
            actionTimer = 0.8f;
        }
        else if (Rng.OneIn(5))
        {
            cMaster.PrepareAction(ActionVector.SwitchStance);
            actionTimer = 0.2f;
        }
        else
        {
            actionTimer = 0.4f;
        }
    }
}
