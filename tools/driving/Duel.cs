namespace Harena.Tools;

/// <summary>A real Quick Fight in which both fighters do only what they are told, and take a long time to die.</summary>
public sealed class Duel : IDisposable
{
    public const int Health = 30000;

    // Catalogue indices of a typical weapon of each family, and of the smallest and largest shields.
    public const int Gladius = 9, Hasta = 24, Labrys = 41, NoShield = 0, Wicker = 1, Bulwark = 12;

    const int SettlingFrames = 12, MostAttempts = 20;

    public static IReadOnlyList<int> WeaponOfFamily { get; } = [Gladius, Hasta, Labrys];

    public static IReadOnlyList<int> Blows { get; } =
        [AttackType.LowThrust, AttackType.LowDown, AttackType.LowUp, AttackType.HighThrust, AttackType.HighDown, AttackType.HighUp];

    public static IReadOnlyList<int> Actions { get; } = [.. Blows, AttackType.LowPush, AttackType.HighPush];

    /// <param name="team">The side of the <see cref="Attacker"/>.</param>
    public Duel(int team = Team.One, int gore = GoreLevel.High, int seed = 1, Action<GameMaster>? arrange = null)
    {
        Game = QuickFight.Open(QuickFight.Humans.None, seed: seed, arrange: master =>
        {
            (master.qfHealth, master.option[Option.Gore]) = (Health, gore);
            arrange?.Invoke(master);
        });
        Game.AwaitFight();
        (Attacker, Defender) = (Game.Fighter(team), Game.Fighter(Team.Other(team)));
        foreach (var fighter in Both)
        {
            fighter.Freeze(true);
            fighter.cStats.strength = fighter.cStats.endurance = 10;
        }
        Arm(Attacker, Gladius);
        Arm(Defender, Gladius);
        Face(3);
    }

    public TestGame Game { get; }
    public CharacterMaster Attacker { get; }
    public CharacterMaster Defender { get; }
    public CharacterMaster[] Both => [Attacker, Defender];

    /// <summary>The world direction in which the attacker faces.</summary>
    public int Forward => -Attacker.cMotor.dir;

    public float Distance => Attacker.cMotor.GetDistanceToEnemy();

    /// <summary>Hands a fighter a weapon, and a shield that no blow will break.</summary>
    public static void Arm(CharacterMaster fighter, int weapon, int shield = NoShield)
    {
        fighter.EquipWeapon(weapon);
        fighter.EquipShield(shield);
        fighter.cStats.shieldHealth = Health;
        fighter.Spawn(fighter.tr.Point);
    }

    /// <summary>Lets both finish what they are doing, then stands them still this far apart in their stances.</summary>
    public void Face(float distance, bool attackerHigh = false, bool defenderHigh = false)
    {
        Game.RunUntil(() => Both.All(fighter => fighter.cMotor.IsIdle()));
        foreach (var (fighter, high) in Both.Zip([attackerHigh, defenderHigh]))
        {
            // Through the other stance if need be, so that the pose is sure to match.
            do fighter.PrepareAction(ActionVector.SwitchStance);
            while (fighter.HighStance() != high);
            fighter.SetPrefVelocity(Vector2.Zero);
        }
        for (int frame = 0; frame < SettlingFrames; frame++)
        {
            foreach (var fighter in Both)
            {
                fighter.Spawn(new Vector2(fighter.cMotor.dir * distance / 2, 0));
                (fighter.cMotor.rb.Velocity, fighter.cMotor.rb.AngularVelocity) = (Vector2.Zero, 0);
            }
            Game.RunFrames();
        }
    }

    /// <summary>Stands the two apart, the attacker in the stance that an <see cref="AttackType"/> needs, and starts it.</summary>
    public void Begin(int action, float distance, bool defenderHigh = false)
    {
        Face(distance, attackerHigh: action >= AttackType.HighThrust, defenderHigh);
        Attacker.PrepareAction(action switch
        {
            AttackType.LowThrust or AttackType.HighThrust => ActionVector.Thrust,
            AttackType.LowDown or AttackType.HighDown => ActionVector.Down,
            AttackType.LowUp or AttackType.HighUp => ActionVector.Up,
            _ => ActionVector.Push,
        });
    }

    /// <summary>Plays an action to the end of its window. Gives the <see cref="BodyPart"/> it met, or null for a miss.</summary>
    public int? Try(int action, float distance, bool defenderHigh = false)
    {
        // Now and then a blade glances off the defender's weapon, which says nothing about its reach.
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            Begin(action, distance, defenderHigh);
            int? part = null;
            void Note() => part = Defender.lastBodyPartHit;
            Defender.getHitEvent += Note;
            var spark = Defender.cMotor.fx;
            spark.Position = Offstage.Position;
            Game.RunUntil(Attacker.IsCoolingDown);
            Defender.getHitEvent -= Note;
            Defender.Heal(Health);
            if (part != null || spark.Position == Offstage.Position) return part;
        }
        return BodyPart.Weapon;
    }

    public void Dispose() => Game.Dispose();
}
