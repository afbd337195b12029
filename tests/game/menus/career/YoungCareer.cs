namespace Harena.Tests.Menus;

/// <summary>A saved career with round figures: 1000 gold, no staff, no story left to tell, and the swordsman Marcus.</summary>
static class YoungCareer
{
    public const string Ok = "DialoguePopup/OkBtn";

    /// <summary>Long enough for the camera, the panels and a page of dialogue to come to rest.</summary>
    public const float Settle = 0.7f;

    static readonly string[] Screens = ["Start", "CharSelect", "Home", "UpgradeSelect", "Surgeon", "Death", "NextFight", "Customization"];

    public static TestGame Open(int stage, Action<GameMaster>? arrange = null, int seed = 1)
    {
        var game = new TestGame(SceneNames.CareerMenus, seed, arrange: master =>
        {
            (master.careerStage, master.gold, master.storyProgress) = (stage, 1000, CareerStory.Finale + 1);
            var gladiator = master.cPlayerStats;
            gladiator.GenerateRandomCharacter(GladiatorClass.Swordsman, 10, 40, shouldHaveShield: true);
            (gladiator.name, gladiator.health, gladiator.maxHealth) = ("Marcus", 150, 150);
            arrange?.Invoke(master);
            master.SaveCurrentCareer();
            master.SaveStoryProgress();
        });
        game.RunFor(Settle);
        return game;
    }

    /// <summary>The <see cref="CareerStage"/> on show, or null during a dialogue. Throws if two screens are shown at once.</summary>
    public static int? ShownScreen(this TestGame game) =>
        Screens.Index()
            .Where(screen => game.Find("CareerMenus/" + screen.Item).IsShown)
            .Select(screen => (int?)screen.Index)
            .SingleOrDefault();

    /// <summary>Taps through every page of every dialogue that is due, and returns the pages without their line breaks.</summary>
    public static List<string> HearOut(this TestGame game)
    {
        List<string> pages = [];
        while (Scene.TryFind(Ok) != null)
        {
            game.RunFor(Settle);
            pages.Add(game.Text("DialogueBox/Text").Replace("\n", ""));
            game.Tap(Ok);
        }
        game.RunFor(Settle);
        return pages;
    }

    public static void Type(this TestGame game, string letters)
    {
        foreach (char letter in letters) game.Tap($"CustKeyboard/{char.ToLowerInvariant(letter) - 'a'}");
    }
}
