/*
 * Plays careers from the first recruit to an ending, and closes the game on one screen after
 * another to see what is kept. A CareerPlayer works the menus: PlayTo goes on until it meets one
 * of the screens named, and calls Fight for the battles on the way. A test steers the career by
 * what it puts in Fight, and may replace it between two calls of PlayTo. The master belongs to one
 * launch, so a test of saving reads that of the relaunched game.
 */
namespace Harena.Tests;

/// <summary>Careers played by touch from an empty store. Only the outcome of each battle is arranged.</summary>
public sealed class WholeCareerTests
{
    [Theory]
    [InlineData(true, Team.None, 15000, 1000)]
    [InlineData(false, Team.One, 30000, 250)]
    [InlineData(false, Team.Two, 15500, 0)]
    public void ACareerRunsFromTheFirstRecruitToEachEnding(bool acceptsFreedom, int finalWinner, int fame, int gift)
    {
        using var game = new TestGame(SceneNames.CareerMenus);
        var master = game.Master;
        List<(int Arena, int Wines, bool IsEnemyWounded)> battles = [];
        var player = new CareerPlayer(game) { Hires = true, AcceptsFreedom = acceptsFreedom, Fight = _ => WinAndTakeNote() };

        player.PlayTo(SceneNames.CareerEnding);
        Assert.Equal([1, 1, 1, 1], master.cStaff);
        // Distinct keeps the order of first appearance, so this also proves that the arenas come
        // in turn and none is skipped.
        Assert.Equal([0, 1, 2, 3, 4, 5], battles.Select(battle => battle.Arena).Distinct());
        Assert.Contains(battles, battle => battle.Wines > 0);
        Assert.Contains(battles, battle => battle.IsEnemyWounded);
        // Every battle was won, so the wins match the list. The 14 are the steps from level 1 to
        // level 15, one point for each, and the 1 taken off is a point that no level gave.
        Assert.Equal((15000, battles.Count, 14), (master.cCurFame, master.cCurWins, master.cSkill.Sum() + master.cSkillPoints - 1));

        // Taken before the ending, which clears the present career and keeps the champion as the
        // best one.
        var (champion, gold) = (master.cPlayerStats.name, master.gold);
        // Used where freedom is refused and a last battle follows. Its 50 damage adds 500 fame,
        // which the defeat keeps as 15500, while the victory brings 30000. Where freedom is
        // accepted, the fame stays at 15000.
        player.Fight = _ =>
        {
            game.AwaitFight();
            game.Hurt(Team.Two, 50);
            game.Kill(Team.Other(finalWinner));
        };
        player.PlayTo(CareerPlayer.Start);
        using var reopened = game.Relaunch();
        var saved = reopened.Master;
        Assert.Equal((fame, champion, gold + gift, 9), (saved.cBestFame, saved.cHSPlayerStats.name, saved.gold, saved.storyProgress));
        Assert.Equal((0, ""), (saved.cCurFame, saved.cPlayerStats.name));

        // The notes come first, while the wines and the enemy's health are still those the battle
        // opened with.
        void WinAndTakeNote()
        {
            var enemy = game.Fighter(Team.Two).cStats;
            battles.Add((master.cArena, master.cWines, enemy.health < enemy.maxHealth));
            Win(game);
        }
    }

    [Fact]
    public void WithoutASurgeonADefeatEndsTheCareer()
    {
        using var game = new TestGame(SceneNames.CareerMenus);
        var player = new CareerPlayer(game) { Fight = Lose };
        // The surgeon's screen is named too, so that a wrong visit to him would stop the play
        // there and fail the check.
        player.PlayTo(CareerPlayer.Surgeon, CareerPlayer.GameOver);
        Assert.Equal((CareerPlayer.GameOver, "", 250), (player.Screen, game.Master.cPlayerStats.name, game.Master.gold));
    }

    [Fact]
    public void ASurgeonBringsSomeOfTheFallenBackForAFee()
    {
        HashSet<string> outcomes = [];
        for (int seed = 1; seed <= 8; seed++)
        {
            using var game = new TestGame(SceneNames.CareerMenus, seed, arrange: master => master.cStaff[Staff.Surgeon] = 1);
            var (player, sheet) = (new CareerPlayer(game) { Fight = Lose }, game.Master.cPlayerStats);
            // Stores the career with the surgeon that was arranged, before any screen is played.
            game.Master.SaveCurrentCareer();
            player.PlayTo(CareerPlayer.Surgeon);
            // Worked out while the fighter's sheet is still whole, as a career that ends clears
            // it. A maximum of 200 would give 175.
            int revivedHealth = Maths.Round(0.875f * sheet.maxHealth);
            player.PlayTo(CareerPlayer.Home, CareerPlayer.GameOver);
            outcomes.Add(player.Screen);
            // Without a surgeon the same defeat leaves 250, so his fee is 100, and it is due
            // whether or not he succeeds.
            Assert.Equal(150, game.Master.gold);
            if (player.Screen == CareerPlayer.Home)
                Assert.Equal((revivedHealth, 1, 0), (sheet.health, game.Master.cCurBattles, game.Master.cCurWins));
        }
        // Eight seeds must show both outcomes, so a surgeon who saved everyone or no one would
        // fail.
        Assert.Equal([CareerPlayer.GameOver, CareerPlayer.Home], outcomes.Order());
    }

    /// <summary>
    /// A career closed in battle or at the surgeon's is lost, while one closed between fights keeps
    /// its gladiator. The upgrades must come back as they were, since the player still has to
    /// choose.
    /// </summary>
    [Theory]
    [InlineData(CareerPlayer.Start, CareerPlayer.Start, false)]
    [InlineData(CareerPlayer.Recruits, CareerPlayer.Start, false)]
    [InlineData(CareerPlayer.Customization, CareerPlayer.Start, false)]
    [InlineData(CareerPlayer.Home, CareerPlayer.Start, true)]
    [InlineData(CareerPlayer.NextFight, CareerPlayer.Start, true)]
    [InlineData(CareerPlayer.Upgrades, CareerPlayer.Upgrades, true)]
    [InlineData(SceneNames.CareerBattle, CareerPlayer.GameOver, false)]
    [InlineData(CareerPlayer.Surgeon, CareerPlayer.GameOver, false)]
    [InlineData(CareerPlayer.GameOver, CareerPlayer.Start, false)]
    public void AGameClosedOnAnyScreenReopensWithItsGoldStaffAndBestCareer(string closedOn, string reopensOn, bool keepsGladiator)
    {
        // A first career of three wins leaves a statue and a whole staff behind; the second is the one that is closed.
        using var game = new TestGame(SceneNames.CareerMenus, arrange: master => master.gold = 1000);
        var master = game.Master;
        // Wins until three battles are counted, then loses. With a surgeon hired the end may take
        // more than one defeat.
        var player = new CareerPlayer(game) { Hires = true, Fight = _ => (master.cCurBattles < 3 ? (Action<TestGame>)Win : Lose)(game) };
        player.PlayTo(CareerPlayer.GameOver);
        player.PlayTo(CareerPlayer.Start);
        // The upgrades follow a win and the surgeon and the end follow a defeat, so the result
        // must suit the screen to be reached.
        player.Fight = closedOn == CareerPlayer.Upgrades ? Win : Lose;
        player.PlayTo(closedOn);
        game.RunFor(3);
        var before = Keepsakes(master);
        string gladiator = master.cPlayerStats.name;
        // Without a best career to keep, the comparison below would prove little.
        Assert.InRange(master.cBestFame, 1, int.MaxValue);

        using var reopened = game.Relaunch(SceneNames.MainMenus);
        reopened.Master.ToMenuScene(GameMode.Career, -1);
        reopened.RunFrames(2);
        Assert.Equal((reopensOn, before), (new CareerPlayer(reopened) { Fight = Win }.Screen, Keepsakes(reopened.Master)));
        Assert.Equal(keepsGladiator ? gladiator : "", reopened.Master.cPlayerStats.name);

        // Joins the four things that must last into one text, so that a single comparison covers
        // them and a failure shows them all.
        static string Keepsakes(GameMaster master) =>
            $"{master.gold} {string.Concat(master.cStaff)} {master.cBestFame} {master.cHSPlayerStats.name}";
    }

    static void Win(TestGame game) => game.Decide(Team.One);

    static void Lose(TestGame game) => game.Decide(Team.Two);
}
