/*
 * Stages duels between two armed figures and films each as a strip of six pictures, which fills
 * one row of a sheet. A scenario sets up the fighters, starts an action, waits if need be for the
 * moment worth filming, and then calls Film. The first sheet has seven rows; the second has one
 * for every entry in Duel.Blows. Each strip uses a new Duel, so what happens in one doesn't carry
 * over to the next.
 */
using SkiaSharp;

namespace Harena.Tools.Shots;

/// <summary>Film strips from a real fight: blows that land and that are blocked, a hop, a throw, and deaths on either side.</summary>
sealed class DuelShots : IShotSet
{
    public void Take(Album album)
    {
        album.SaveSheet("duel-blows", Filmstrip.Columns,
        [
            .. Blow(Duel.Gladius, AttackType.HighDown, 1.7f, shield: Duel.NoShield),
            .. Blow(Duel.Gladius, AttackType.LowThrust, 1.8f, shield: Duel.Bulwark),
            .. Blow(Duel.Hasta, AttackType.HighThrust, 2.2f, shield: Duel.Wicker),
            .. Blow(Duel.Labrys, AttackType.LowDown, 2.1f, shield: Duel.NoShield),
            .. Blow(Duel.Gladius, AttackType.LowPush, 1.3f, shield: Duel.Wicker),
            .. Hop(),
            .. Throw(),
        ]);
        // The weapon families take turns, so blow 4 uses family 4 % 3 = 1. Seeds start at 1, and
        // Death picks the team by their parity: blow 0 has seed 1 and Team.Two, blow 1 has seed 2
        // and Team.One.
        album.SaveSheet("duel-deaths", Filmstrip.Columns,
            Duel.Blows.Index().SelectMany(blow => Death(blow.Item, Duel.WeaponOfFamily[blow.Index % 3], seed: blow.Index + 1)));
    }

    static List<SKImage> Blow(int weapon, int action, float distance, int shield)
    {
        using var duel = new Duel(seed: weapon + action);
        Duel.Arm(duel.Attacker, weapon, weapon == Duel.Labrys ? Duel.NoShield : Duel.Wicker);
        Duel.Arm(duel.Defender, Duel.Gladius, shield);
        duel.Begin(action, distance);
        duel.Game.RunUntil(duel.Attacker.IsAttacking);
        return Film(duel, 0.01f, 0.08f, 0.04f, 0.08f, 0.12f, 0.25f);
    }

    static List<SKImage> Hop()
    {
        using var duel = new Duel();
        duel.Face(3.4f, attackerHigh: true);
        duel.Attacker.Jump(new Vector2(duel.Forward, 0));
        duel.Defender.Jump(Vector2.UnitY);
        return Film(duel, 0.04f, 0.07f, 0.08f, 0.09f, 0.1f, 0.1f);
    }

    static List<SKImage> Throw()
    {
        using var duel = new Duel();
        Duel.Arm(duel.Attacker, Duel.Gladius, Duel.Bulwark);
        duel.Face(3.4f);
        duel.Attacker.PrepareThrow(autoThrow: true);
        return Film(duel, 0.15f, 0.3f, 0.13f, 0.06f, 0.1f, 0.25f);
    }

    static List<SKImage> Death(int action, int weapon, int seed)
    {
        using var duel = new Duel(team: seed % 2 == 0 ? Team.One : Team.Two, seed: seed);
        Duel.Arm(duel.Attacker, weapon);
        Duel.Arm(duel.Defender, Duel.Gladius, Duel.Wicker);
        // With 1 health left a light wound is enough to kill, and only death ends the loop below.
        duel.Defender.cStats.health = 1;
        for (int attempt = 0; duel.Defender.cMotor.alive; attempt++)
        {
            // A blow that the shield takes in one stance is tried again in the other, and then without it.
            if (attempt == 2) duel.Defender.EquipShield(Duel.NoShield);
            duel.Begin(action, distance: 1.7f, defenderHigh: attempt == 1);
            duel.Game.RunUntil(duel.Attacker.IsCoolingDown);
        }
        return Film(duel, 0.01f, 0.1f, 0.12f, 0.15f, 0.25f, 1.6f);
    }

    /// <summary>
    /// Looks at x = 0 while the defender lives and at the fallen body afterwards. The choice is
    /// made anew for each picture, so the camera can move within a strip.
    /// </summary>
    static List<SKImage> Film(Duel duel, params float[] intervals) =>
        duel.Game.Film(() => duel.Defender.cMotor.alive ? 0 : duel.Defender.GetDeathFollowTr().Point.X, intervals);
}
