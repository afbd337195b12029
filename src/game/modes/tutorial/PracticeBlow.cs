namespace Harena.Game;

/// <summary>A blow on the dummy, broken down into the three things that a player can improve.</summary>
/// <param name="VelocityX">The player's own, which is negative towards the dummy.</param>
public readonly record struct PracticeBlow(int AttType, float VelocityX, float Height)
{
    public float Total => (Speed + Attack.Factor + Zone.Factor) * 0.33f;

    float Speed => 1 - 0.1f * VelocityX;

    (string Label, float Factor) Attack => AttType switch
    {
        AttackType.LowThrust or AttackType.HighUp => ("标准攻击: ", 1),
        AttackType.LowDown or AttackType.LowUp or AttackType.HighThrust => ("快速攻击: ", 0.8f),
        AttackType.HighDown => ("强力攻击: ", 2),
        _ => ("", 1),
    };

    (string Label, float Factor) Zone => Height switch
    {
        < 0.3f => ("击中脚: ", 0.7f),
        < 0.8f => ("击中腿: ", 0.9f),
        < 1.6f => ("击中躯干: ", 1.1f),
        _ => ("击中头: ", 1.2f),
    };

    public string Describe() => $"{Attack.Label}{Attack.Factor:N2} | 速度: {Speed:N2}\n{Zone.Label}{Zone.Factor:N2} | 总计: {Total:N2}";
}
