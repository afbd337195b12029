namespace Harena.Game;

/// <summary>What the lanista has to say, and when. The story is told once, however many careers it takes.</summary>
public sealed class CareerStory : Component
{
    public const int Welcome = 0, Finale = 8;

    /// <summary>The fame of a gladiator who has beaten the final enemy.</summary>
    public const int ConquerorsFame = 30000;

    const int WelcomeGift = 250, FreedomGift = 1000, ConquestGift = 250;
    const int ChampionsLevel = 14;

    enum Fate { Freed, Conquered, Fell }

    static GameMaster Game => GameMaster.instance;

    static Fate GladiatorsFate =>
        Game.cCurFame == Game.GetCareerMaxFame() && Game.cPlayerStats.health >= 1 ? Fate.Freed
        : Game.cCurFame >= ConquerorsFame ? Fate.Conquered
        : Fate.Fell;

    public bool ShouldProgressStory() => Game.storyProgress switch
    {
        Welcome => true,
        1 => Game.cCurWins > 0,
        // One step on the way to each new arena.
        >= 2 and <= 6 => Game.GetCareerArena(GameMaster.CurrentLevel) >= Game.storyProgress - 1,
        7 => Game.GetCareerLevel(GameMaster.CurrentLevel) >= ChampionsLevel,
        Finale => Game.cCurFame >= Game.GetCareerMaxFame(),
        _ => false,
    };

    /// <summary>The gold that comes with the current step.</summary>
    public int GetGift() => (Game.storyProgress, GladiatorsFate) switch
    {
        (Welcome, _) => WelcomeGift,
        (Finale, Fate.Freed) => FreedomGift,
        (Finale, Fate.Conquered) => ConquestGift,
        _ => 0,
    };

    /// <summary>The two pages of the current step. The lanista starts talking.</summary>
    public List<string> GetDialogue()
    {
        SoundManager.instance.Chat((Game.storyProgress, GladiatorsFate) is (Finale, Fate.Fell) ? ChatSound.Upset : ChatSound.Neutral);
        string name = Game.cPlayerStats.name;
        return (Game.storyProgress, GladiatorsFate) switch
        {
            (Welcome, _) => ["你终于来了,我一直在等你.\n我是这个路德斯的主人...", "我叫你来帮我管理这个地方.\n拿着这些硬币开始吧."],
            (1, _) => ["干得好,你赢了第一场比赛.\n每次胜利后,你可以选择升级.", "升级生命值和属性是免费的,\n但是所有装备都要花钱.\n做出明智的选择."],
            (2, _) => ["我有个好消息要说一下.\n我们在卢都斯的决斗引起了各省的注意.", "我们被邀请去伊斯帕尼亚打仗.\n最好穿上你的凉鞋,\n我听说每年这个时候很暖和."],
            (3, _) => ["如果你提高一个角斗士的魅力,\n就会更快获得名声.也会遇到更强的对手 ...", "... 每次战斗后,无论你在哪个竞技场.\n当你整装待发后,便可前往下一地方."],
            (4, _) => ["下一站,马其顿.\n为了更容易对付强大的对手,\n我们可以利用间谍对破坏他们的活动.", "如果你有一个间谍达到以上的最大行动数,\n便可跳过简单的对手,\n然后使用所有的行动."],
            (5, _) => ["快到了... \n在他们让我们去罗马斗兽场之前,\n我们还需要再经过一个竞技场.", "我们要经过埃及,有尼罗河,金字塔等... \n最后,成为最强角斗士."],
            (6, _) => ["我们成功了!\n竞技场正等待着它的辉煌时刻.\n我听说国王也要参加.", $"再打几场,我们就会成为冠军了--|我的意思是 {name} vu."],
            (7, _) => [$"大家为我们的新冠军欢呼!|{name} 是街上所有人谈论的话题.", "继续努力,他很快就会成为一个活着的传奇..."],
            (_, Fate.Freed) => ["一千个金币!\n国王的仆人们带着一个\n装满金币的箱子来了!", $"等一下,在哪里 {name}?|你说自由?\n是国王自己吗?\n那就这样吧."],
            (_, Fate.Conquered) => ["真是个十足的疯子!\n他真的做到了!\n难怪国王放了他.", "否则人群会暴跳如雷的.\n哦,我们还为此得到了250枚金币!"],
            _ => ["对如此漫长而成功的事业来说,\n这是一个多么尴尬的结局.\n至少可以说,国王很生气.", "但他决定不惩罚我们的生意,\n也许他的嗜血在竞技场中得到了满足."],
        };
    }
}
