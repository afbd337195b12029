/*
 * Films javelins, a trap and ringside figures on two sheets, six pictures to a row. The javelins,
 * the trap and the trainers' throws are staged in duels, the gestures in an Arcade run. Film
 * returns finished pictures, so a scenario can film, change something, film on and join the lists:
 * Wound makes two rows that way, while Shield and Gesture make one row from two parts.
 */
using SkiaSharp;

namespace Harena.Tools.Shots;

/// <summary>Film strips of javelins, of the trainers and what they throw, and of a trap.</summary>
sealed class PropShots : IShotSet
{
    public void Take(Album album)
    {
        album.SaveSheet("props-javelins", Filmstrip.Columns, [.. Wound(), .. Shield(), .. Miss(), .. Trap()]);
        album.SaveSheet("props-ringside", Filmstrip.Columns,
        [
            .. TrainerThrow(ConsumableType.Stone), .. TrainerThrow(ConsumableType.Wine), .. TrainerThrow(ConsumableType.Shield),
            .. Gesture("GaulTrainer", "Cheer"), .. Gesture("Emperor", "Drink"), .. Gesture("Emperor", "Cower"),
        ]);
    }

    static List<SKImage> Wound()
    {
        using var duel = new Duel(Team.Two);
        duel.Attacker.cStats.strength = 20;
        duel.Face(4, attackerHigh: true);
        duel.Attacker.PrepareThrow(autoThrow: true);
        var pictures = duel.Game.Film(() => 0, 0.15f, 0.3f, 0.13f, 0.1f, 0.15f, 0.8f);
        // A second javelin is thrown but not filmed; the thrust that starts half a second later
        // makes the second row.
        duel.Game.ThrowJavelin(duel.Attacker);
        duel.Game.RunFor(0.5f);
        duel.Begin(AttackType.HighThrust, 1.8f);
        return [.. pictures, .. duel.Game.Film(() => 0, 0.1f, 0.25f, 0.1f, 0.15f, 0.2f, 1)];
    }

    static List<SKImage> Shield()
    {
        using var duel = new Duel();
        Duel.Arm(duel.Defender, Duel.Gladius, Duel.Bulwark);
        duel.Face(4, defenderHigh: true);
        duel.Game.ThrowJavelin(duel.Attacker);
        var pictures = duel.Game.Film(() => 0, 0.1f, 0.15f, 0.5f);
        // The defender changes stance halfway, so three pictures come before the switch and three
        // after it.
        duel.Defender.PrepareAction(ActionVector.SwitchStance);
        return [.. pictures, .. duel.Game.Film(() => 0, 0.1f, 0.25f, 1)];
    }

    static List<SKImage> Miss()
    {
        using var duel = new Duel(arrange: master => master.qfArena = ArenaId.Colosseum);
        // The fighters stand 16 apart, four times as far as in Wound, so the camera follows the
        // javelin instead of staying at 0.
        duel.Face(16);
        var javelin = duel.Game.ThrowJavelin(duel.Attacker);
        return duel.Game.Film(() => javelin.tr.Point.X, 0.15f, 0.25f, 0.2f, 0.15f, 0.15f, 1);
    }

    static List<SKImage> Trap()
    {
        using var duel = new Duel();
        var trap = Scene.Get<TrapManager>().trap[TrapManager.Centre];
        trap.Spawn(new Vector3(-1.2f, 0, 0));
        trap.Recharge(0.2f);
        return duel.Game.Film(() => -0.5f, 0.1f, 0.25f, 0.6f, 0.35f, 0.2f, 0.35f);
    }

    static List<SKImage> TrainerThrow(int type)
    {
        using var duel = Missiles.WithTrainers(ArenaId.Ludus);
        duel.Game.TrainerOf(Team.One).shield = Duel.Bulwark;
        var thrown = duel.Game.DrawConsumable(Team.One, type);
        float x = 0;
        // Follows the thrown thing while it is spawned, then keeps the x of the last picture that
        // saw it: if that was 2.5, the remaining pictures still look at 2.5. Until it is first
        // seen, x is 0.
        return duel.Game.Film(() => x = thrown.spawned ? thrown.tr.Point.X : x, 0.26f, 0.14f, 0.1f, 0.15f, 0.2f, 0.3f);
    }

    static List<SKImage> Gesture(string person, string trigger)
    {
        using var game = ArcadeRun.Begin();
        var trainer = game.Find(person).Get<Trainer>();
        trainer.ToggleTrainer(false);
        game.Fighter(Team.Two).Freeze(true);
        var rest = game.Film(() => trainer.tr.Point.X, 0.4f);
        trainer.Animate(trigger);
        return [.. rest, .. game.Film(() => trainer.tr.Point.X, 0.2f, 0.2f, 0.3f, 0.3f, 0.45f)];
    }
}
