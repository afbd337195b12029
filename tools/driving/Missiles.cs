namespace Harena.Tools;

/// <summary>Throws things in a battle, and finds them again.</summary>
public static class Missiles
{
    public static IReadOnlyList<Throwable> Javelins => Scene.Get<ThrowableManager>().Javelins;

    /// <summary>Has a fighter aim and throw, and returns as the javelin leaves its hand.</summary>
    public static Throwable ThrowJavelin(this TestGame game, CharacterMaster thrower)
    {
        game.RunUntil(thrower.cMotor.IsPrepReady);
        thrower.PrepareThrow(autoThrow: true);
        var javelin = Javelins.Single(candidate => candidate.IsInHand);
        game.RunUntil(() => !javelin.inInventory);
        return javelin;
    }

    /// <summary>Hops a fighter one way along the arena, at the computer's pace, until it has fetched something.</summary>
    public static void HopUntil(this TestGame game, CharacterMaster fighter, int direction, Func<bool> fetched)
    {
        const double HopSeconds = 0.35;
        double nextHop = 0;
        game.RunUntil(() =>
        {
            if (Time.Now >= nextHop && fighter.IsGrounded())
            {
                fighter.Jump(new Vector2(direction, 0));
                nextHop = Time.Now + HopSeconds;
            }
            return fetched();
        });
    }

    public static Trainer TrainerOf(this TestGame game, int team) => game.Find($"P{team}Trainer").Get<Trainer>();

    /// <summary>Gives a trainer one <see cref="ConsumableType"/> and his fighter the need for it, until it is in his hand.</summary>
    public static Consumable DrawConsumable(this TestGame game, int team, int type)
    {
        var (trainer, fighter) = (game.TrainerOf(team), game.Fighter(team));
        if (type == ConsumableType.Wine) fighter.cStats.health = Math.Min(fighter.GetHealth(), fighter.cStats.maxHealth / 2);
        if (type == ConsumableType.Shield) fighter.EquipShield(Duel.NoShield);
        trainer.SetTrainerType(TrainerType.AllRound, OneOf(ConsumableType.Stone), OneOf(ConsumableType.Wine), OneOf(ConsumableType.Shield));
        trainer.ToggleTrainer(true);

        var pool = Scene.Get<ConsumableManager>().Consumables;
        game.RunUntil(() => pool.Any(IsHeld));
        return pool.Single(IsHeld);

        int OneOf(int kind) => kind == type ? 1 : 0;
        static bool IsHeld(Consumable consumable) => consumable.state == Consumable.State.Held;
    }

    /// <summary>As <see cref="DrawConsumable"/>, but returns as it leaves his hand.</summary>
    public static Consumable ThrowConsumable(this TestGame game, int team, int type)
    {
        var consumable = game.DrawConsumable(team, type);
        game.RunUntil(() => consumable.state != Consumable.State.Held);
        return consumable;
    }

    /// <summary>A duel in an arena whose trainers throw nothing until they are asked to.</summary>
    public static Duel WithTrainers(int arena, int team = Team.One)
    {
        var duel = new Duel(team, arrange: master => (master.qfArena, master.qfTrainers) = (arena, 1));
        duel.Game.TrainerOf(Team.One).ToggleTrainer(false);
        duel.Game.TrainerOf(Team.Two).ToggleTrainer(false);
        return duel;
    }
}
