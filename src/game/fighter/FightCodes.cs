namespace Harena.Game;

/// <summary>What a fighter is doing, and what a blow was dealt with.</summary>
public static class AttackType
{
    public const int None = 0, LowThrust = 1, LowDown = 2, LowUp = 3, LowPush = 4, HighThrust = 6, HighDown = 7, HighUp = 8, HighPush = 9;

    // Only ever received: no fighter performs these.
    public const int Trap = None, Thrown = 5, Knockback = 20;

    public static bool IsPush(int attType) => attType is LowPush or HighPush;
}

/// <summary>The directions that start an action, in the fighter's own frame: it faces negative x.</summary>
public static class ActionVector
{
    public static Vector2 Thrust => new(-1, 0);
    public static Vector2 Push => new(1, 0);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 SwitchStance => Vector2.Zero;
}

/// <summary>Where a blow landed.</summary>
public static class BodyPart
{
    public const int Torso = 0, Head = 1, UpperArmLeft = 2, LowerArmLeft = 3, UpperArmRight = 4, LowerArmRight = 5, Legs = 6, Feet = 7;
    public const int Weapon = -1, Shield = -2, Dummy = 20;
    public const int Count = 8;
}

/// <summary>The parts that show wounds.</summary>
public static class WoundSlot
{
    public const int Torso = 0, Head = 1, ArmLeft = 2, ArmRight = 3, Legs = 4, Feet = 5;
    public const int Count = 6;
}

/// <summary>The answers of the damage model.</summary>
public static class DamageResult
{
    public const int None = -1, Light = 0, Hit = 1, Critical = 2, Killed = 3, KilledByCritical = 4;
}

/// <summary>Values of <c>CharacterMaster.lastHitType</c>. For a blow on the body it is the <see cref="DamageResult"/> plus one.</summary>
public static class HitType
{
    public const int Blocked = 0, Light = 1, Hit = 2, Critical = 3, Killed = 4, KilledByCritical = 5, Knockback = 20;
}

/// <summary>What dealt a blow, for its sound. A melee strike passes its weapon's type instead.</summary>
public static class DamageSource
{
    public const int Push = 0, Javelin = 8, Stone = 9, Trap = 10;
}

public static class ConsumableType
{
    public const int Stone = 0, Wine = 1, Shield = 2;
}

public static class TrainerType
{
    public const int AllRound = 0, StoneThrower = 1, Healer = 2, ShieldBearer = 3;
}
