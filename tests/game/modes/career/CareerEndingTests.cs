/*
 * Checks the Emperor's remark on the champion's age, then plays the ending scene from his speech
 * through the reply and the end picture to the career menus.
 */
namespace Harena.Tests;

public sealed class CareerEndingTests
{
    /// <summary>
    /// The age is counted in half years and rounded down: 59 gives 29, and 60 gives 30.
    /// </summary>
    [Theory]
    [InlineData(59, "are but 29 years of age")]
    [InlineData(60, "30 years old. Not a bad age")]
    [InlineData(80, "40 years old. Remarkable")]
    public void TheEmperorRemarksOnTheChampionsAge(int age, string remark) => Assert.Contains(remark, CareerEnding.Farewell(age));

    [Fact]
    public void OkWaitsForAReplyAndTheLastOneChosenCounts()
    {
        using var game = CareerBattle.Open(fame: 15000, scene: SceneNames.CareerEnding);
        game.HearEmperor();
        // No reply is chosen yet, so this OK must do nothing.
        game.Tap(CareerBattle.Ok);
        game.Tap("ResponseNo");
        game.Tap("ResponseYes");
        game.Tap(CareerBattle.Ok);

        game.RunUntil(() => Scene.TryFind("EndPic") != null);
        Assert.Null(Scene.TryFind("EndPicPlayer"));
        game.AwaitOk();
        Assert.Equal(game.Master.cPlayerStats.name, Scene.Get<CharacterStats>("EndPicPlayer").name);
        game.Tap(CareerBattle.Ok);
        Assert.Equal((SceneNames.CareerMenus, CareerStage.GameOver), (Scene.Name, game.Master.careerStage));
    }
}
