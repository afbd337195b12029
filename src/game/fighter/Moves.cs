namespace Harena.Game;

/// <summary>One action with one weapon family: the seconds of its three phases, and what it multiplies the weapon's damage by.</summary>
public readonly record struct Move(float Preparation, float Window, float MissCooldown, float DamageMultiplier = 1);

/// <summary>The timing of every action. The torso animations are cut to these numbers.</summary>
public static class Moves
{
    // The columns are the weapon families: one-handed, spear, two-handed.
    static readonly Move[] Ordinary = [new(0.2f, 0.25f, 0.2f), new(0.2f, 0.25f, 0.42f), new(0.3f, 0.3f, 0.42f)];
    static readonly Move[] LowUp = [new(0.2f, 0.25f, 0.05f, 0.8f), new(0.5f, 0.25f, 0.42f, 1.6f), new(0.2f, 0.3f, 0.42f, 0.8f)];
    static readonly Move[] LowPush = [new(0.2f, 0.25f, 0.3f), new(0.16f, 0.15f, 0.2f), new(0.3f, 0.15f, 0.2f)];
    static readonly Move[] HighThrust = [new(0.2f, 0.25f, 0.2f, 1.1f), new(0.2f, 0.25f, 0.42f), new(0.3f, 0.3f, 0.42f, 1.1f)];
    static readonly Move[] HighDown = [new(0.6f, 0.25f, 0.2f, 1.5f), new(0.5f, 0.25f, 0.42f, 1.2f), new(0.7f, 0.3f, 0.42f, 1.5f)];
    static readonly Move[] HighUp = [new(0.33f, 0.25f, 0.2f), new(0.2f, 0.25f, 0.42f), new(0.33f, 0.3f, 0.42f)];
    static readonly Move[] HighPush = [new(0.06f, 0.15f, 0.2f), new(0.16f, 0.15f, 0.2f), new(0.06f, 0.15f, 0.2f)];

    public static Move Of(int attType, int family) => (attType switch
    {
        AttackType.LowUp => LowUp,
        AttackType.LowPush => LowPush,
        AttackType.HighThrust => HighThrust,
        AttackType.HighDown => HighDown,
        AttackType.HighUp => HighUp,
        AttackType.HighPush => HighPush,
        _ => Ordinary,
    })[family];

    /// <summary>The torso triggers of an action's wind-up and of its strike. A push is all one movement.</summary>
    public static (string WindUp, string? Strike) TriggersOf(int attType) => attType switch
    {
        AttackType.LowThrust => ("LPrep", "LAtt"),
        AttackType.LowDown => ("LPrep2", "LAtt2"),
        AttackType.LowUp => ("LPrep3", "LAtt3"),
        AttackType.LowPush => ("LPush", null),
        AttackType.HighThrust => ("HPrep", "HAtt"),
        AttackType.HighDown => ("HPrep2", "HAtt2"),
        AttackType.HighUp => ("HPrep3", "HAtt3"),
        AttackType.HighPush => ("HPush", null),
        _ => throw new ArgumentOutOfRangeException(nameof(attType), attType, "No fighter performs this action."),
    };
}
