namespace Harena.Game;

/// <summary>One of the school's staff, who outlast every gladiator.</summary>
/// <param name="Prices">Of each level, from the first.</param>
/// <param name="Effect">What a level from 1 on does.</param>
/// <param name="Greeting">Said on being hired.</param>
public sealed record StaffMember(Speaker Speaker, int[] Prices, string Description, Func<int, string> Effect, string Greeting)
{
    /// <summary>By <see cref="Staff"/>.</summary>
    public static IReadOnlyList<StaffMember> All { get; } =
    [
        new(Speaker.Trainer, [175, 300, 400, 500, 750], "在战斗中提供酒\n和初始技能点.", level => $"最多{level}瓶酒.\n{level}个初始技能点.",
            "我会让你的角斗士回到竞技场.\n只要你有钱买酒."),
        new(Speaker.Surgeon, [200, 400, 650, 900, 1250], "在战斗后\n治疗和复活角色.", level => $"{10 * level}% 治疗奖金.\n{8 * level}% 复活奖金.",
            "不错的选择.\n我的技巧加上一个意志坚强\n的角斗士是成功的秘诀."),
        new(Speaker.Priest, [100, 200, 300, 400, 500], "允许重命名\n和自定义角色.", level => $"自定义等级 {level}.\n{2 * level}% 名声奖金.",
            "他们说有些名字会赋予你力量.\n仔细选择你的名字,\n战神会给予你祝福."),
        new(Speaker.Spy, [150, 500, 750, 1000, 2500], "可以尝试破坏\n其他诡计.", level => $"{level}级动作解锁.\n{2 * level}% 黄金奖金.",
            "只要付一小笔钱,\n我就可以在下次比赛中让你占上风.\n似乎是公平的,不是吗?"),
    ];
}
