/*
 * Follows the game from its logos through the title to the tutorial or the main menu, and checks
 * when the music starts. The tests move game time by fixed amounts, and MenuGame.Open has already
 * spent 0.4 seconds of it. Saved progress decides both where a tap on the title leads and which
 * track plays.
 */
namespace Harena.Tests.Menus;

public sealed class LaunchTests
{
    [Fact]
    public void LogosFollowOneAnotherAndGiveWayToTheTitle()
    {
        using var game = MenuGame.Open(SceneNames.Boot);
        Assert.Equal((1, 0), Opacities());
        game.RunFor(1.25f);
        Assert.Equal((0, 1), Opacities());
        game.RunUntil(() => game.Engine.SceneName == SceneNames.Intro, seconds: 0.6f);
        game.RunFrames();

        CharacterStats p1 = Scene.Get<CharacterStats>("P1"), p2 = Scene.Get<CharacterStats>("P2");
        // The second race is the one after the first, wrapping at four: race 3 is met by race 0.
        Assert.Equal((p1.race + 1) % 4, p2.race);
        Assert.NotNull(game.Find("P2/" + RigPath.Shield).Get<SpriteRenderer>().Sprite);

        (float, float) Opacities() =>
            (Scene.Get<SpriteRenderer>("SplashScreen").Color.A, Scene.Get<SpriteRenderer>("SplashScreenOstrel").Color.A);
    }

    [Fact]
    public void TheTitleLeadsToTheTutorialUntilTheMainMenuHasBeenReached()
    {
        using var first = MenuGame.Open(SceneNames.Intro);
        first.Tap(Screen.Size / 2);
        Assert.Equal((SceneNames.Tutorial, 1), (first.Engine.SceneName, first.GameServices.SignInRequests));

        // Reaching the main menu is what marks the tutorial as no longer due, and the second game
        // must learn this from the store.
        first.Master.ToMenuScene(GameMode.MainMenu, 0);
        first.RunFor(0.5f);
        first.Press("Popup/Confirm");
        Assert.Equal("职业生涯", first.Text("MMGameModePlay/BtnText"));

        // Opening on the reopened store acts as a restart with only the saved progress kept.
        using var second = MenuGame.Open(SceneNames.Intro, store: first.Store.Reopen());
        second.Tap(Vector2.One);
        Assert.Equal((SceneNames.MainMenus, MainMenus.MainPage), (second.Engine.SceneName, Scene.Get<MainMenus>().curSubMenu));
    }

    [Theory]
    [InlineData(0, MusicTrack.Tutorial)]
    [InlineData(1, MusicTrack.Menus)]
    public void MusicStartsAfterFiveSeconds(int tutorialDone, int track)
    {
        using var game = MenuGame.Open(SceneNames.Intro, master => master.stat[Stat.TutorialDone] = tutorialDone);
        string name = SoundManager.instance.music[track].Name;
        // Together with the 0.4 seconds spent in Open this makes 4.8, just short of the five.
        game.RunFor(4.4f);
        Assert.DoesNotContain(name, game.SoundsPlayed);
        game.RunUntil(() => game.SoundsPlayed.Contains(name), seconds: 2);
    }
}
