/*
 * Runs one script of six taps in each battle mode: pause, twice beside the panel, resume, pause
 * again, and an exit button. It checks the clock, the scene that follows and the order of the
 * interface sounds, which differ from mode to mode.
 */
namespace Harena.Tests.Modes;

public class PauseTests
{
    [Theory]
    [InlineData(SceneNames.QuickFightBattle, "PMRestartBtn", SceneNames.QuickFightBattle, "back click click confirm back fight")]
    [InlineData(SceneNames.QuickFightBattle, "PMBackBtn", SceneNames.QuickFightMenus, "back click click confirm back back")]
    [InlineData(SceneNames.CareerBattle, "PMBackBtn", SceneNames.CareerMenus, "back click click confirm back back")]
    [InlineData(SceneNames.ArcadeBattle, "PMRestartBtn", SceneNames.ArcadeBattle, "click click click click click fight click")]
    [InlineData(SceneNames.ArcadeBattle, "PMBackBtn", SceneNames.ArcadeMenus, "click click click click click back")]
    [InlineData(SceneNames.Tutorial, "PMRestartBtn", SceneNames.Tutorial, "click click click click click click")]
    [InlineData(SceneNames.Tutorial, "PMBackBtn", SceneNames.MainMenus, "click click click click click back")]
    public void Every_mode_pauses_resumes_and_leaves_with_its_own_sounds(string battle, string exit, string next, string sounds)
    {
        using var game = Open(battle);
        game.AwaitFight();
        var player = game.Find("P1");
        // Drops the sounds of the opening, so the list begins with the first pause.
        game.SoundsPlayed.Clear();

        game.Tap("PauseBtn");
        // The first tap beside the panel hides it and the second brings it back; time stands still
        // throughout.
        foreach (bool showsPanel in new[] { false, true })
        {
            game.Tap(new Vector2(20, 20));
            Assert.Equal((0, showsPanel), (Time.Scale, Scene.TryFind("PauseMenu") != null));
        }
        game.Tap("PMResumeBtn");
        Assert.Equal(1, Time.Scale);

        game.Tap("PauseBtn");
        game.Tap(exit);
        Assert.Equal((next, 1), (Scene.Name, Time.Scale));
        // A restart leads to a scene of the same name, so only a different P1 proves that it was
        // built anew. In a menu without a P1 the null passes too.
        Assert.NotSame(player, Scene.TryFind("P1"));
        // Each name is cut at its hyphens and the second piece kept. In the first row the six taps
        // give "back", "click", "click", "confirm", "back" and "fight".
        var heard = game.SoundsPlayed.Where(sound => sound.StartsWith("ui/", StringComparison.Ordinal));
        // The next scene may add sounds of its own.
        Assert.StartsWith(sounds, string.Join(' ', heard.Select(sound => sound.Split('-')[1])), StringComparison.Ordinal);
    }

    static TestGame Open(string battle) => battle switch
    {
        SceneNames.CareerBattle => CareerBattle.Open(),
        SceneNames.ArcadeBattle => ArcadeRun.Open(),
        _ => new TestGame(battle, arrange: master => master.stat[Stat.TutorialDone] = 1),
    };
}
