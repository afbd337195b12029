namespace Harena.Game;

/// <summary>The pool of things that trainers throw, and what each does to the fighter it reaches.</summary>
public sealed class ConsumableManager : Component
{
    public const int PoolSize = 10, PoolIsEmpty = -1;
    public const int ShatterEffect = 0;
    public const int DefaultHealAmount = 20;

    const int StoneDamage = 10, StoneStrength = 5;
    const float StoneSpeedTerm = 1;

    BattleHUD battleHUD = null!;
    CharacterMaster p1 = null!, p2 = null!;
    Consumable[] consumable = null!;
    Animator fx1Anim = null!, fx2Anim = null!;

    /// <summary>The stone's picture and the wine's. A shield has its item's.</summary>
    public required IReadOnlyList<Sprite> consumableSprite { get; init; }

    public int p1HealAmount { get; private set; } = DefaultHealAmount;
    public int p2HealAmount { get; private set; } = DefaultHealAmount;

    public IReadOnlyList<Consumable> Consumables => consumable;

    public void SetHealAmounts(int p1, int p2) => (p1HealAmount, p2HealAmount) = (p1, p2);

    /// <summary>Puts a consumable in a trainer's hand and returns its index, or <see cref="PoolIsEmpty"/>.</summary>
    public int EquipConsumable(int type, int target, Node equipper, int shieldId)
    {
        int index = Array.FindIndex(consumable, candidate => !candidate.tr.Active);
        if (index < 0) return PoolIsEmpty;
        consumable[index].tr.Active = true;
        consumable[index].SpawnAs(type, target, equipper, shieldId);
        return index;
    }

    public void ThrowConsumable(int consumableId) => consumable[consumableId].Throw();

    /// <summary>Whether such a thing is meant for this team, be it in a hand, in the air or on the ground.</summary>
    public bool ConsumableExists(int team, int type) => InPlay(team, type) != null;

    public float GetTeamConsumableXPosition(int team, int type) => InPlay(team, type)?.tr.Point.X ?? 0;

    /// <summary>Tidies the pool. What is in play stays so: a career refunds the wine that never reached its fighter.</summary>
    public void DisableConsumables()
    {
        foreach (var pooled in consumable)
            if (!pooled.tr.Active) pooled.Despawn();
    }

    public void ConsumableEffect(int type, int player, Vector2 pos, int itemId)
    {
        var fighter = FighterOf(player);
        switch (type)
        {
            case ConsumableType.Shield:
                if (fighter != null) GiveShield(fighter, player, itemId);
                battleHUD.SpawnActionText(ActionText.Shield, 0, pos);
                SoundManager.instance.Equip(EquipSound.Shield);
                break;
            case ConsumableType.Wine:
                if (fighter is { cMotor.alive: true }) GiveWine(fighter, player);
                SoundManager.instance.Consume(ConsumeSound.Drink);
                break;
            case ConsumableType.Stone:
                fighter?.GetHit(AttackType.Thrown, StoneSpeedTerm, pos, StoneDamage, StoneStrength, DamageSource.Stone);
                SoundManager.instance.HitMaterial(MaterialSound.Shatter);
                break;
        }
    }

    /// <summary>Each trainer has an effect of his own, so that two stones can burst at once.</summary>
    public void FX(int fx, int target, Vector2 pos)
    {
        if (fx != ShatterEffect || FighterOf(target) == null) return;
        var burst = target == Team.Two ? fx1Anim : fx2Anim;
        burst.tr.Point = pos;
        burst.Trigger("ImpS");
    }

    public Node? GetPickupTr(int target, int bp) => FighterOf(target)?.GetBodyPartTr(bp);

    public CharacterMaster? FighterOf(int team) => team switch { Team.One => p1, Team.Two => p2, _ => null };

    protected override void OnCreate()
    {
        battleHUD = Scene.Get<BattleHUD>("HUD");
        p1 = Scene.Get<CharacterMaster>("P1");
        p2 = Scene.Get<CharacterMaster>("P2");
        consumable = [.. Enumerable.Range(0, PoolSize).Select(index => tr.Get<Consumable>("Consumable" + index))];
        fx1Anim = tr.Get<Animator>("ConsumeFX1");
        fx2Anim = tr.Get<Animator>("ConsumeFX2");
    }

    Consumable? InPlay(int team, int type)
    {
        if (team <= Team.None) return null;
        foreach (var candidate in consumable)
            if (candidate.spawned && candidate.target == team && candidate.type == type) return candidate;
        return null;
    }

    void GiveShield(CharacterMaster fighter, int team, int itemId)
    {
        fighter.EquipShield(itemId);
        battleHUD.SetShieldHealth(team, fighter.cStats.shieldHealth, true);
    }

    void GiveWine(CharacterMaster fighter, int team)
    {
        int amount = team == Team.One ? p1HealAmount : p2HealAmount;
        fighter.Heal(amount);
        if (team == Team.One) battleHUD.SetP1Health(fighter.GetHealth(), HitType.Blocked, amount);
        else battleHUD.SetP2Health(fighter.GetHealth(), HitType.Blocked, amount);
    }
}
