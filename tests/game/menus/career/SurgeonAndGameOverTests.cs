/*
 * Covers what follows a defeat: the surgeon's attempt, the epitaph and the choice of the best
 * career. Fallen opens the surgeon's page with a dead gladiator, and the age counter decides
 * whether the operation can be relied on to succeed or fail. The thumbs only prepare a decision,
 * and Confirm carries it out, leading either Home or to the end of the career.
 */
namespace Harena.Tests.Menus;

public sealed class SurgeonAndGameOverTests
{
    const string Confirm = "Surgeon/Select";

    /// <summary>Age counters at which any surgeon is sure to succeed, and to fail.</summary>
    const int Infant = 0, Ancient = 130;

    /// <summary>
    /// Each level of the surgeon adds 8 points. At a great age the penalty outweighs everything,
    /// and the chance stops at 0% instead of going below.
    /// </summary>
    [Theory]
    [InlineData(1, 32, "+8%", "-1%", "59%")]
    [InlineData(5, 40, "+40%", "-7%", "83%")]
    [InlineData(1, 95, "+8%", "-62%", "0%")]
    public void TheOddsGrowWithSkillAndFallWithAge(int level, int age, string bonus, string penalty, string chance)
    {
        using var game = Fallen(level, age);
        Assert.Equal((bonus, penalty, chance), (game.Text("SurgeonBonus"), game.Text("AgePenalty"), game.Text("TotalChance")));
    }

    [Fact]
    public void ARevivalCostsGoldAndHealthAndOutlastsClosingTheGame()
    {
        using var game = Fallen(level: 4, Infant);
        // Nothing is chosen yet, so there is nothing to confirm. A thumb already chosen refuses a
        // second press in the same way, so the cost cannot be added twice.
        game.AssertRefuses(Confirm);
        game.Press("ThumbsUp");
        game.AssertRefuses("ThumbsUp");
        // The page shows the purse after payment, but the master pays only on confirmation.
        Assert.Equal(("900", "-100", 1000), (game.Text("Gold"), game.Text("Gold/Cost"), game.Master.gold));
        game.Press(Confirm);
        // The store is reopened while the surgeon is still speaking. The later game starts from
        // this state, so payment and revival must have been saved before the dialogue ends.
        var savedDuringDialogue = game.Store.Reopen();
        // 95% of 150 is 142.5, which rounds to the even side.
        Assert.Equal(["醒醒,你在做梦...[-8 max HP.]"], game.HearOut());
        Assert.Equal(CareerStage.Home, game.ShownScreen());

        using var later = new TestGame(SceneNames.CareerMenus, store: savedDuringDialogue);
        var gladiator = later.Master.cPlayerStats;
        Assert.Equal((CareerStage.Start, 900, 142, 142), (later.ShownScreen(), later.Master.gold, gladiator.health, gladiator.maxHealth));
    }

    /// <summary>
    /// A failed operation still costs 100. Changing to the other thumb takes the cost back, and
    /// with 99 gold the raised thumb counts for nothing: the words are those of a refusal.
    /// </summary>
    [Theory]
    [InlineData(1000, "ThumbsUp", "哦... 我的刀滑了.", 900)]
    [InlineData(1000, "ThumbsUp ThumbsDown", "不值得保存,是吗?我明白了.", 1000)]
    [InlineData(99, "ThumbsUp", "不值得保存,是吗?我明白了.", 99)]
    public void FailureRefusalAndPovertyEndTheCareer(int gold, string taps, string words, int left)
    {
        using var game = Fallen(level: 1, Ancient, gold);
        game.Press([.. taps.Split(' '), Confirm]);
        Assert.Equal([words], game.HearOut());
        Assert.Equal((CareerStage.GameOver, $"{left:n0}"), (game.ShownScreen(), game.Text("Gold")));
        using var later = game.Relaunch();
        Assert.Equal((left, ""), (later.Master.gold, later.Master.cPlayerStats.name));
    }

    [Fact]
    public void WithoutASurgeonADefeatIsTheEnd()
    {
        // Infant would make any surgeon succeed, so only the missing surgeon can end this career.
        using var game = Fallen(level: 0, Infant);
        Assert.Equal(CareerStage.GameOver, game.ShownScreen());
    }

    /// <summary>
    /// Freedom needs both 15000 fame and a living gladiator; one fame less, or no health, makes it
    /// a defeat. Aurelius, one letter longer than Gallius, gets a line to himself, so the rest is
    /// worded differently.
    /// </summary>
    [Theory]
    [InlineData("Gallius", 15000, 1, "Gallius 被\n释放.")]
    [InlineData("Aurelius", 30000, 1, "Aurelius\n被释放了.")]
    [InlineData("Gallius", 14999, 1, "Gallius 被\n击败.")]
    [InlineData("Aurelius", 15000, 0, "Aurelius\n被击败了.")]
    public void TheEpitaphTellsHowItEnded(string name, int fame, int health, string fate)
    {
        using var game = YoungCareer.Open(CareerStage.GameOver, master =>
            (master.cPlayerStats.name, master.cPlayerStats.health, master.cCurFame, master.cCurBattles, master.cCurWins) =
            (name, health, fame, 9, 8));
        Assert.Equal($"就这样结束了...\n进行 9 战斗 且 8\n胜利, {fate}\n\n名声得分: {fame}", game.Text("GOText"));
    }

    [Theory]
    [InlineData(499, "最佳名声: 500", "Titus")]
    [InlineData(500, "新的高分!", "Marcus")]
    public void TheBestCareerGetsTheStatue(int fame, string verdict, string statue)
    {
        using var game = YoungCareer.Open(CareerStage.GameOver, master =>
        {
            (master.cPlayerStats.name, master.cCurFame) = ("Titus", 500);
            // Has to run while Titus is the current gladiator. Only then does Marcus take his
            // place, with the old best still standing at 500.
            master.SaveHighscoreCareer();
            (master.cPlayerStats.name, master.cCurFame) = ("Marcus", fame);
        });
        Assert.Equal(verdict, game.Text("GONewHighscore"));
        // An equal score is enough to replace the champion: 500 against 500 puts Marcus on the
        // statue, 499 leaves Titus.
        game.Press("Death/Select");
        // Marcus is named in the dialogue only if he takes the statue. Hearing it out also clears
        // the way to the Start page checked next.
        Assert.Equal(statue == "Marcus", game.HearOut().Any(page => page.Contains("Marcus")));
        Assert.Equal((CareerStage.Start, statue, "500"), (game.ShownScreen(), game.Text("HighscoreName"), game.Text("HighscoreFame")));
        Assert.Equal(statue, Scene.Get<CharacterStats>("HighscoreStatue").name);
    }

    /// <summary>
    /// Health 0 is what makes him fallen. The default purse pays for the surgeon's fee of 100 with
    /// plenty to spare.
    /// </summary>
    static TestGame Fallen(int level, int age, int gold = 1000) =>
        YoungCareer.Open(CareerStage.Surgeon, master =>
            (master.cStaff[Staff.Surgeon], master.cAge, master.gold, master.cPlayerStats.health) = (level, age, gold, 0));
}
