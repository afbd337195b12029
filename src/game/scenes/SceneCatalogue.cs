namespace Harena.Game.Scenes;

/// <summary>Every scene of the game, with the function that builds it.</summary>
public static class SceneCatalogue
{
    public static IReadOnlyDictionary<string, Action> All { get; } = new Dictionary<string, Action>
    {
        // Launch

        // Menus

        // Battles

        // Career
    };
}
