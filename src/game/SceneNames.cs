/*
 * Holds the names of the game's scenes as constants, so that code can refer to a scene without
 * repeating its text.
 */
namespace Harena.Game;

public static class SceneNames
{
    /// <summary>
    /// The one constant here whose text differs from its identifier, so search for both.
    /// </summary>
    public const string Boot = "LoadUp";
    public const string Intro = "Intro";
    public const string MainMenus = "MainMenus";
    public const string CareerMenus = "CareerMenus";
    public const string ArcadeMenus = "ArcadeMenus";
    public const string QuickFightMenus = "QuickFightMenus";
    public const string CareerBattle = "CareerBattle";
    public const string ArcadeBattle = "ArcadeBattle";
    public const string QuickFightBattle = "QuickFightBattle";
    public const string Tutorial = "Tutorial";
    public const string CareerEnding = "CareerEnding";
}
