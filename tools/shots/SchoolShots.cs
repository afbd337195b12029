/*
 * Taps through the career menus and saves their pages, some of them with their help. The local
 * functions share the game variable: Open disposes of the current game and puts one at the given
 * stage in its place, while Tap and Shoot act on whichever is current. Between two calls of Open
 * the taps form a chain, so each step relies on the screen before it.
 */
namespace Harena.Tools.Shots;

sealed class SchoolShots : IShotSet
{
    public void Take(Album album)
    {
        // Not a using variable, because Open assigns to it; the last game is disposed of at the
        // end of the method.
        var game = new TestGame(SceneNames.CareerMenus);
        Shoot("welcome");
        Tap("OkBtn", "OkBtn");
        Shoot("first-visit");
        Tap("Select", "Select", "Select");
        Shoot("first-fight");

        Open(CareerStage.Start, master => master.cPlayerStats.name = "");
        Tap("StaffBtn2");
        Shoot("staff");
        ShootHelp("staff");
        Tap("Select", "CharacterBtn1");
        Shoot("recruits");
        Tap("Select");
        Shoot("customization");
        Tap("CustName", "CustKeyboard/12", "CustKeyboard/0", "CustKeyboard/23");
        Shoot("keyboard");

        Open(CareerStage.Home);
        foreach (string page in new[] { "progress", "skills", "equipment" })
        {
            Shoot(page);
            ShootHelp(page);
            Tap("CSNextPage");
        }
        Tap("Select");
        Shoot("next-fight");
        ShootHelp("next-fight");
        Tap("NFSpyActionBtn");
        Shoot("spy");

        Open(CareerStage.UpgradeSelection, master => master.cPlayerStats.GenerateRandomCharacter(GladiatorClass.Paladin, 30, 60, false));
        Shoot("upgrades");
        Tap("UpgradeBtn4");
        Shoot("upgrade-chosen");
        // Nine cards, without numbers 1 and 3, fill three rows of three.
        album.SaveSheet("school-upgrade-cards", 3, new[] { 0, 2, 4, 5, 6, 7, 8, 9, 10 }.Select(upgrade =>
        {
            Tap($"UpgradeBtn{upgrade}");
            return game.Screenshot(0.5f);
        }));

        Open(CareerStage.Surgeon, master => master.cPlayerStats.health = 0);
        Shoot("surgeon");
        Tap("ThumbsUp");
        Shoot("surgeon-chosen");
        Open(CareerStage.GameOver, master => master.cPlayerStats.health = 0);
        Shoot("game-over");
        Tap("Select");
        Shoot("statue");
        game.Dispose();

        void Open(int stage, Action<GameMaster>? arrange = null)
        {
            game.Dispose();
            game = School.Open(stage, arrange);
        }

        void Tap(params string[] buttons) => game.TapInTurn(buttons);

        void Shoot(string name) => album.Save("school-" + name, game, after: 1);

        void ShootHelp(string name)
        {
            Tap("HelpBtn");
            Shoot("help-" + name);
            // The second tap closes the help again, so that the caller goes on from the page
            // itself.
            Tap("HelpBtn");
        }
    }
}
