/*
 * Links each scene name to the method that builds it, so that a scene can be built by its name
 * alone; the methods are only referred to here and run when a caller invokes an entry.
 */
namespace Harena.Game.Scenes;

/// <summary>Every scene of the game, with the function that builds it.</summary>
public static class SceneCatalogue
{
    /// <summary>
    /// A name listed twice would keep the later builder without an error, and indexing with an
    /// unlisted one throws.
    /// </summary>
    public static IReadOnlyDictionary<string, Action> All { get; } = new Dictionary<string, Action>
    {
        // Launch
        [SceneNames.Boot] = BootScene.Build,
        [SceneNames.Intro] = TitleScene.Build,

        // Menus
        [SceneNames.MainMenus] = MainMenuScene.Build,
        [SceneNames.QuickFightMenus] = QuickFightMenuScene.Build,
        [SceneNames.ArcadeMenus] = ArcadeMenuScene.Build,

        // Battles
        [SceneNames.QuickFightBattle] = QuickFightBattleScene.Build,
        [SceneNames.ArcadeBattle] = ArcadeBattleScene.Build,
        [SceneNames.Tutorial] = TutorialScene.Build,

        // Career
        [SceneNames.CareerMenus] = SchoolScene.Build,
        [SceneNames.CareerBattle] = CareerBattleScene.Build,
        [SceneNames.CareerEnding] = CareerEndingScene.Build,
    };
}
