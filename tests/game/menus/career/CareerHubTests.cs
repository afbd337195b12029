/*
 * Plays the career menus as a player would, from the first welcome to the end of a career. Each
 * test opens a TestGame, mostly through YoungCareer.Open, which shows a given stage after the test
 * has set figures on the master. It then presses buttons, hears out the dialogue and compares the
 * screen shown with the master's figures. Relaunch starts a second game on what the first one
 * saved, so a check made there covers saving too. Dialogue comes before the page beneath it, so
 * the order of hearing and pressing matters.
 */
namespace Harena.Tests.Menus;

public sealed class CareerHubTests
{
    /// <summary>
    /// Wide letters strain the fitting of the text most. RecruitTests shows that the keyboard stops
    /// at fourteen.
    /// </summary>
    const string LongestName = "Mmmmmmmmmmmmmm";

    [Fact]
    public void ANewcomerIsWelcomedOnceAndWalksToHisFirstFight()
    {
        using var first = new TestGame(SceneNames.CareerMenus);
        Assert.Null(first.ShownScreen());
        // A tuple is evaluated from left to right, so the gold is read only after both pages of
        // the welcome have been heard.
        Assert.Equal((2, "250"), (first.HearOut().Count, first.Text("Gold")));

        using var game = first.Relaunch(SceneNames.CareerMenus);
        Assert.Empty(game.HearOut());
        Assert.Equal(250, game.Master.gold);
        (string Button, int Screen, float CameraX)[] walk =
        [
            ("Start/Select", CareerStage.CharacterSelection, 0), ("CharSelect/Select", CareerStage.Home, 0),
            ("Home/Back", CareerStage.Start, -10), ("Start/Select", CareerStage.Home, 0), ("Home/Select", CareerStage.NextFight, 8.5f),
            ("NextFight/Back", CareerStage.Home, 0), ("Home/Select", CareerStage.NextFight, 8.5f),
        ];
        // The same button may lead elsewhere the second time: Start/Select opens the recruits at
        // first, but Home once a gladiator has been chosen. The camera is checked with each
        // screen, as it must move along and come back.
        foreach (var (button, screen, cameraX) in walk)
        {
            game.Press(button);
            Assert.Equal((screen, cameraX), (game.ShownScreen(), game.Find("Camera").LocalPoint.X));
        }
        game.Tap("NextFight/Select");
        Assert.Equal(SceneNames.CareerBattle, game.Engine.SceneName);
    }

    /// <summary>
    /// Steps that are due follow one another without a press on the page. With 1 win and 100 fame,
    /// steps 1 and 2 are both due: four pages are heard and the progress ends at 3. Without a win
    /// the story waits at 1. None of these steps changes the gold.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 99, 2)]
    [InlineData(1, 100, 3)]
    [InlineData(9, 500, 4)]
    [InlineData(9, 2000, 5)]
    [InlineData(9, 5000, 6)]
    [InlineData(9, 9999, 7)]
    [InlineData(9, 14999, 8)]
    public void EveryStoryStepThatIsDueComesBeforeTheScreen(int wins, int fame, int nextStep)
    {
        using var game = YoungCareer.Open(CareerStage.UpgradeSelection, master =>
            (master.storyProgress, master.cCurWins, master.cCurFame) = (1, wins, fame));
        Assert.Equal(2 * (nextStep - 1), game.HearOut().Count);
        Assert.Equal((CareerStage.UpgradeSelection, nextStep, 1000), (game.ShownScreen(), game.Master.storyProgress, game.Master.gold));
    }

    /// <summary>
    /// Progress 8 with 15000 fame makes the finale due. A living gladiator earns 1000 there, a dead
    /// one nothing, and one alive at 30000 earns 250. The words heard first tell the endings apart.
    /// </summary>
    [Theory]
    [InlineData(15000, 1, 1000, "一千个金币!")]
    [InlineData(15000, 0, 0, "对如此漫长")]
    [InlineData(29990, 0, 0, "对如此漫长")]
    [InlineData(30000, 40, 250, "真是个十足的疯子!")]
    public void TheLastStoryAndItsGiftFollowTheEnding(int fame, int health, int gift, string opening)
    {
        using var game = YoungCareer.Open(CareerStage.GameOver, master =>
            (master.storyProgress, master.cCurFame, master.cPlayerStats.health) = (8, fame, health));
        Assert.StartsWith(opening, game.HearOut()[0]);
        Assert.Equal((CareerStage.GameOver, 1000 + gift), (game.ShownScreen(), game.Master.gold));
    }

    [Theory]
    [InlineData(15000, 1)]
    [InlineData(15000, 0)]
    [InlineData(30000, 1)]
    public void EveryStoryPageFitsTheBoxWithTheLongestName(int fame, int health)
    {
        // Progress 0 with one win and the finale's fame makes the whole story due at once, so the
        // loop below meets two pages for each step from 0 to Finale.
        using var game = YoungCareer.Open(CareerStage.GameOver, master =>
        {
            (master.storyProgress, master.cCurWins, master.cCurFame) = (0, 1, fame);
            (master.cPlayerStats.name, master.cPlayerStats.health) = (LongestName, health);
        });
        var text = game.Find("DialogueBox/Text").Get<TextRenderer>();
        for (int page = 0; page < 2 * (CareerStory.Finale + 1); page++)
        {
            // The page needs time to appear before its size is read. Long text may shrink, but not
            // below 80% of the intended size.
            game.RunFor(1);
            Assert.True(text.FittedSize >= 0.8f * text.Size, $"Only {text.FittedSize} high: {text.Text}");
            Assert.NotEmpty(game.Text("DialogueBox/English"));
            game.Tap(YoungCareer.Ok);
        }
        game.RunFor(YoungCareer.Settle);
        // Leaving the death page brings up words that name the gladiator, in the same box. The
        // renderer found earlier therefore serves for them too.
        game.Press("Death/Select");
        game.RunFor(1);
        Assert.Contains(LongestName, text.Text);
        Assert.True(text.FittedSize >= 0.8f * text.Size, text.Text);
    }

    /// <summary>
    /// Home has several pages, each with its own help, so the number of pages turned decides which
    /// one must open.
    /// </summary>
    [Theory]
    [InlineData(CareerStage.Start, 0, "Start/Select", "Help0")]
    [InlineData(CareerStage.Home, 0, "Home/Select", "Help1/Help0")]
    [InlineData(CareerStage.Home, 2, "Home/Select", "Help1/Help2")]
    [InlineData(CareerStage.NextFight, 0, "NextFight/Back", "Help2")]
    public void HelpExplainsTheOpenPageAndHoldsItStill(int stage, int pagesTurned, string exit, string help)
    {
        using var game = YoungCareer.Open(stage);
        for (int i = 0; i < pagesTurned; i++) game.Press("CSNextPage");
        // The place of the exit is noted before the help opens. Tapping that spot afterwards shows
        // that the page underneath does not answer, while the same button works again once the
        // help is closed.
        var (page, exitPosition) = (game.Find("HelpCamera/" + help), game.PositionOf(exit));

        game.Press("HelpBtn");
        game.Tap(exitPosition);
        Assert.Equal((true, stage), (page.IsShown, game.ShownScreen()));

        game.Press("HelpBtn", exit);
        Assert.False(page.IsShown);
        Assert.NotEqual(stage, game.ShownScreen());
    }

    /// <summary>
    /// An upgrade that is only picked brings its screen back, and a confirmed one leads to Start.
    /// An ended career reopens without a gladiator, and going on to pick a recruit has cost nothing
    /// by then: the gold is still 1000.
    /// </summary>
    [Theory]
    [InlineData(CareerStage.Start, "", CareerStage.Start, "Marcus")]
    [InlineData(CareerStage.Start, "Start/Select", CareerStage.Start, "Marcus")]
    [InlineData(CareerStage.Start, "Start/Select Home/Select", CareerStage.Start, "Marcus")]
    [InlineData(CareerStage.UpgradeSelection, "UpgradeBtn10", CareerStage.UpgradeSelection, "Marcus")]
    [InlineData(CareerStage.UpgradeSelection, "UpgradeBtn10 UpgradeSelect/Select", CareerStage.Start, "Marcus")]
    [InlineData(CareerStage.GameOver, "", CareerStage.Start, "")]
    [InlineData(CareerStage.GameOver, "Death/Select Start/Select CharacterBtn2", CareerStage.Start, "")]
    [InlineData(CareerStage.GameOver, "Death/Select Start/Select CharacterBtn2 CharSelect/Select", CareerStage.Start, "")]
    public void ClosingTheGameOnAnyScreenLosesNothing(int stage, string taps, int reopensOn, string gladiator)
    {
        // Four different levels, so that a lost or swapped member would show.
        int[] staff = [1, 2, 3, 4];
        using var closed = YoungCareer.Open(stage, master => staff.CopyTo(master.cStaff, 0));
        // Splitting an empty string gives one empty entry. Removing it makes the rows without taps
        // press nothing.
        closed.Press(taps.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        using var game = closed.Relaunch(SceneNames.CareerMenus);
        Assert.Equal((reopensOn, gladiator, 1000), (game.ShownScreen(), game.Master.cPlayerStats.name, game.Master.gold));
        Assert.Equal(staff, game.Master.cStaff);
    }
}
