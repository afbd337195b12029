/*
 * Drives the arcade menu by touch to check which fighter the card offers, how a champion is cut
 * down to the limits of the mode, and how the information panel follows the choice. Each test
 * opens the menu with or without a champion, taps the card to step through the choices, and
 * compares the screen with the state in GameMaster.
 */
namespace Harena.Tests.Menus;

public sealed class ArcadeMenuTests
{
    /// <summary>
    /// The arrays hold the choice expected after each tap, starting from 0. A champion adds a
    /// fourth choice, so the count wraps after 3 instead of after 2.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 1, 2, 0, 1 })]
    [InlineData(true, new[] { 1, 2, 3, 0 })]
    public void TheCardCyclesThroughTheChoices(bool hasChampion, int[] choices)
    {
        using var game = MenuGame.Open(SceneNames.ArcadeMenus, hasChampion ? master => master.MakeChampion(9, 200) : null);
        Assert.Equal(game.Master.aPlayerStats.name, game.Text("CharCardFront/Name"));
        foreach (int choice in choices)
        {
            game.Press("SMP1Btn");
            var fighter = game.Master.aPlayerStats;
            // Choices 0 to 2 equal the fighter's race. The champion has a race of his own, so he
            // is recognised by name and counted as 3.
            Assert.Equal((choice, choice), (game.Master.aCharSelected, fighter.name == "Champion" ? 3 : fighter.race));
        }
        game.Press("SMConfirmBtn");
        Assert.Equal(SceneNames.ArcadeBattle, game.Engine.SceneName);
    }

    /// <summary>
    /// Health becomes 250 whether it was 200 or 400, but the notice appears only when something is
    /// lowered: strength 15 to 12, or health 400 to 250.
    /// </summary>
    [Theory]
    [InlineData(15, 200, 12, true)]
    [InlineData(9, 400, 9, true)]
    [InlineData(12, 200, 12, false)]
    public void TheChampionIsCapped(int strength, int maxHealth, int cappedStrength, bool notice)
    {
        using var game = MenuGame.Open(SceneNames.ArcadeMenus, master => master.MakeChampion(strength, maxHealth));
        game.Press("SMP1Btn", "SMP1Btn", "SMP1Btn");
        var fighter = game.Master.aPlayerStats;
        Assert.Equal((cappedStrength, 250, 250), (fighter.strength, fighter.health, fighter.maxHealth));
        // The cap applies to the arcade fighter alone; the stored champion keeps his strength.
        Assert.Equal((notice, strength), (game.Find("StartMenu/NerfText").Active, game.Master.cHSPlayerStats.strength));
    }

    [Fact]
    public void ThePanelStopsAtItsEndsAndFollowsTheFighter()
    {
        using var game = MenuGame.Open(SceneNames.ArcadeMenus, master => master.MakeChampion(9, 200));
        Assert.Empty(game.SoundsOf("SMPrevPage"));
        // Three steps forward must end on page 3 of 3, so the panel does not wrap round.
        game.Press("SMNextPage", "SMNextPage", "SMNextPage", "SMP1Btn");
        string[] texts = ["SMPageCounter", "SMTitle", "SMStoneText", "SMWineText", "SMShieldText"];
        Assert.Equal(["津贴\n3 / 3", "高卢人的首领", "30", "4", "0"], texts.Select(game.Text));

        // Each pass reads the last page, steps back for the description, then changes fighter and
        // returns to the last page for the next pass.
        for (int choice = 0; choice < 4; choice++)
        {
            Assert.All(["SMTitle", "SMPros", "SMCons"], text => Assert.NotEmpty(game.Text(text + "/English")));
            game.Press("SMPrevPage");
            Assert.StartsWith("--", game.Text("SMDescription/English"));
            game.Press("SMP1Btn", "SMNextPage");
        }
    }
}
