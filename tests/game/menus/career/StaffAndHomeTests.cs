/*
 * Covers the staff on the Start page and the gladiator's own pages on Home. Each test sets the
 * purse, fame or skill points first, then buys or spends through the buttons until they refuse.
 * Texts and bars are compared with the master's figures, and a relaunch shows that what was bought
 * has been saved.
 */
namespace Harena.Tests.Menus;

public sealed class StaffAndHomeTests
{
    const string Buy = "StaffInfo/SkillBarParent/PlusBtn";

    [Theory]
    [InlineData(Staff.Trainer, "Trainer", new[] { 175, 300, 400, 500, 750 }, "最多5瓶酒.\n5个初始技能点.")]
    [InlineData(Staff.Surgeon, "Surgeon", new[] { 200, 400, 650, 900, 1250 }, "50% 治疗奖金.\n40% 复活奖金.")]
    [InlineData(Staff.Priest, "牧师", new[] { 100, 200, 300, 400, 500 }, "自定义等级 5.\n10% 名声奖金.")]
    [InlineData(Staff.Spy, "Spy", new[] { 150, 500, 750, 1000, 2500 }, "5级动作解锁.\n10% 黄金奖金.")]
    public void AMemberIsHiredAndRaisedToTheTop(int member, string title, int[] prices, string lastEffect)
    {
        using var game = YoungCareer.Open(CareerStage.Start, master => master.gold = 20000);
        game.Press("StaffBtn" + member);
        Assert.Equal((title, "N/A"), (game.Text("StaffTitle"), game.Text("StaffLevel")));
        // The price at index 0 is for hiring and leads to level 1; each later one raises the
        // member by one level. Only hiring is answered with a page of dialogue.
        foreach (var (level, price) in prices.Index())
        {
            int gold = game.Master.gold;
            game.Press(Buy);
            Assert.Equal(level == 0 ? 1 : 0, game.HearOut().Count);
            Assert.Equal((gold - price, $"等级 {level + 1}"), (game.Master.gold, game.Text("StaffLevel")));
        }
        // At the top level there is no next price to show, and the button refuses although plenty
        // of gold is left.
        Assert.Equal((lastEffect, false), (game.Text("StaffText"), game.Find("StaffInfo/StaffPrice").IsShown));
        game.AssertRefuses(Buy);

        using var later = game.Relaunch();
        Assert.Equal((Staff.MaxLevel, 20000 - prices.Sum()), (later.Master.cStaff[member], later.Master.gold));
        // Each level of the spy brings one action along. The other members bring none.
        Assert.Equal(member == Staff.Spy ? 5 : 0, later.Master.cSpyActions);
    }

    [Theory]
    [InlineData(174, 0, 174)]
    [InlineData(175, 1, 0)]
    public void HiringTakesTheWholePrice(int gold, int level, int left)
    {
        // No staff button is pressed here, so the page must open on the trainer, whose first price
        // is 175. One gold less leaves the price in another colour than white, and the press
        // changes nothing.
        using var game = YoungCareer.Open(CareerStage.Start, master => master.gold = gold);
        Assert.Equal(level > 0, game.Find("StaffPrice").Get<TextRenderer>().Color == Color.White);
        game.Press(Buy);
        Assert.Equal((level, $"{left}"), (game.Master.cStaff[Staff.Trainer], game.Text("Gold")));
    }

    [Fact]
    public void TheStartPageLeadsToTheBoardsAndTheMainMenu()
    {
        using var game = YoungCareer.Open(CareerStage.Start);
        // Set before the press, so that the button can open the boards of a player who is signed
        // in.
        game.GameServices.IsSignedIn = true;
        game.Press("Leaderboards", "Start/Back");
        Assert.Equal(["boards"], game.GameServices.ScreensShown);
        Assert.Equal(SceneNames.MainMenus, game.Engine.SceneName);
    }

    /// <summary>
    /// The bar measures the way through the present level, not the whole fame: 1250 of 1500 gives
    /// 0.5, as in a level that runs from 1000 to 1500, and not 0.83. At the last level it is full.
    /// </summary>
    [Theory]
    [InlineData(0, "0 / 100", 0, "下一级竞技场 2.")]
    [InlineData(1250, "1250 / 1500", 0.5f, "下一级竞技场 7.")]
    [InlineData(15000, "15000 / 15000", 1, "最后的竞技场.")]
    public void HomeShowsTheWayToTheNextLevel(int fame, string fameText, float bar, string arena)
    {
        using var game = YoungCareer.Open(CareerStage.Home, master =>
            (master.cCurFame, master.cCurWins, master.cCurBattles, master.cAge) = (fame, 5, 7, 39));
        Assert.Equal((fameText, bar), (game.Text("FameText"), game.Find("FameText/ProgressBarBG/ProgressBar").LocalScale.X));
        // Defeats are not stored but follow from the rest: 7 battles less 5 wins make 2. The age
        // counter is not in years, as 39 reads as 19.
        Assert.Equal(arena + "\n5 胜利, 2 失败.\n年龄: 19", game.Text("CharProgress/Text"));
    }

    // A hand-edited save may hold figures that play never reaches: the bars fill to their ends and stop there.
    [Fact]
    public void HomeKeepsItsBarsInTheirFramesWhateverTheSaveHolds()
    {
        using var game = YoungCareer.Open(CareerStage.Home, master =>
            (master.cCurFame, master.cPlayerStats.health, master.cPlayerStats.maxHealth) = (1_000_000, 500_000, 100));
        const string Card = "CharacterBtn/CharCardFront/Health/";
        // The texts show the figures as they are, and only the bars are limited. Unlimited, the
        // health bar would be 5000 times its frame.
        Assert.Equal(("1000000 / 15000", "500000 / 100"), (game.Text("FameText"), game.Text(Card + "HealthText")));
        Assert.Equal(
            (1, 1),
            (game.Find("FameText/ProgressBarBG/ProgressBar").LocalScale.X, game.Find(Card + "HealthBarParent/HealthBar").LocalScale.X));
    }

    [Fact]
    public void SkillPointsAreSpentUntilTheyOrTheSkillRunOut()
    {
        // Charisma is one short of its top of 10. It takes one point and then refuses with two
        // points left, while Willpower later refuses because no points are left.
        using var game = YoungCareer.Open(CareerStage.Home, master => (master.cSkillPoints, master.cSkill[Skill.Charisma]) = (3, 9));
        Assert.True(game.Find("Home/SkillExcl").IsShown);
        // On the first page there is nothing to go back to, and the button stays silent.
        Assert.Empty(game.SoundsOf("CSPrevPage"));
        game.Press("CSNextPage", "Charisma/PlusBtn");
        game.AssertRefuses("Charisma/PlusBtn");
        game.Press("Looting/PlusBtn", "Looting/PlusBtn");
        game.AssertRefuses("Willpower/PlusBtn");
        Assert.Equal(("SP: 0", "掠夺: 2"), (game.Text("CSSkillPoints"), game.Text("LootingTitle")));

        // With the press above this makes three steps forward, but the counter stops at 3 / 3 and
        // does not go round. The mark on Home goes out with the last point.
        game.Press("CSNextPage", "CSNextPage");
        Assert.Equal(("装备\n3 / 3", false), (game.Text("CSPageCounter"), game.Find("Home/SkillExcl").IsShown));
        var gladiator = game.Master.cPlayerStats;
        Assert.Equal(($"{gladiator.melee}", $"{gladiator.shieldHealth}"), (game.Text("CharInfo/Weapon"), game.Text("CharInfo/Shield")));

        using var later = game.Relaunch();
        // The order is Charisma, Willpower, Looting. The refused presses have left no trace.
        Assert.Equal([10, 0, 2], later.Master.cSkill);
    }
}
