/*
 * Gives the menu tests their common steps: opening a scene, tapping buttons, and reading texts,
 * cards and sounds. Open and Press both let the game run for a moment before they return, so
 * callers find the page at rest.
 */
namespace Harena.Tests.Menus;

/// <summary>Walks through the menus by touch.</summary>
static class MenuGame
{
    public static TestGame Open(string scene, Action<GameMaster>? arrange = null, MemoryStore? store = null)
    {
        var game = new TestGame(scene, store: store, arrange: arrange);
        game.Settle();
        return game;
    }

    /// <summary>Taps each button once the page that it is on has come to rest.</summary>
    public static void Press(this TestGame game, params string[] buttons)
    {
        foreach (string button in buttons)
        {
            game.Tap(button);
            // The next button may be on a page that this tap has only begun to bring in.
            game.Settle();
        }
    }

    public static string Text(this TestGame game, string path) => game.Find(path).Get<TextRenderer>().Text;

    /// <summary>
    /// The sheet is the card's own object, so tests also write to it to set a fighter up.
    /// </summary>
    public static CharacterStats FighterOn(this TestGame game, string card) => game.Find(card).Get<CharacterCard>().Sheet;

    /// <summary>The interface sounds that one tap plays.</summary>
    public static string[] SoundsOf(this TestGame game, string button)
    {
        // Forgets earlier sounds, so only those of this tap are returned; the prefix then leaves
        // out music.
        game.SoundsPlayed.Clear();
        game.Press(button);
        return [.. game.SoundsPlayed.Where(sound => sound.StartsWith("ui/", StringComparison.Ordinal))];
    }

    public static void AssertRefuses(this TestGame game, string button) => Assert.Equal(["ui/09-refused"], game.SoundsOf(button));

    public static void MakeChampion(this GameMaster master, int strength, int maxHealth)
    {
        var champion = master.cHSPlayerStats;
        // The loadout comes first, so that the values set next are not overwritten by it.
        champion.ArcadePlayerLoadout(RaceId.Gaul);
        (champion.name, champion.strength, champion.endurance, champion.maxHealth) = ("Champion", strength, 9, maxHealth);
    }

    /// <summary>
    /// Tests that measure time must count these 0.4 seconds, once for Open and once more for each
    /// button pressed.
    /// </summary>
    static void Settle(this TestGame game) => game.RunFor(0.4f);
}
