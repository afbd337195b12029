/*
 * Builds one screen by hand, with a panel of small pieces on the left and a column of buttons on
 * the right, and saves it as a single picture.
 */
namespace Harena.Tools.Shots;

/// <summary>Every piece of the interface kit on one screen.</summary>
sealed class KitShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new HeadlessHost();
        Ui.BuildCamera(Palette.Sand);
        var screen = Ui.Root("Kit");
        Ui.BuildVignettes(screen);
        var panel = screen.Panel("Panel", -2, -0.2f, 4.4f, 4);
        panel.Ribbon("Title", "游戏设置", "Game settings", 0, 1.95f);
        // Mixes Latin letters, digits, Chinese and a line break, so that one label shows how they
        // sit together.
        panel.Label("Text", "Enemies defeated: 1,204\n正在袭击宫殿, 企图袭击王国.", 0, 1.1f, 0.18f);
        // Scaling x to 0.6 shows the bar at 60% of its width, 1.44 of 2.4.
        panel.Bar("Health", 0, 0.55f, 2.4f).LocalScale = new(0.6f, 1);
        panel.Panel("Inset", 0, -0.1f, 2.4f, 0.6f, "inset").Caption("Caption", "力量", "Strength", 0, 0);
        panel.Arrow("Left", -1, -1.5f, -0.1f);
        panel.Arrow("Right", 1, 1.5f, -0.1f);
        panel.Tile("Tile", "helmet", -1.2f, -1.1f);
        panel.Tile("Selected", "weapon", -0.4f, -1.1f, 0.56f, "tile-selected");
        panel.RoundButton("Round", "back", 0.4f, -1.1f);
        panel.RoundButton("Small", "pause", 1.2f, -1.1f, ButtonStyle.Red, 0.5f);
        screen.Button("Fight", "战斗", "FIGHT", 2.4f, 1.8f, 2.6f, ButtonStyle.Red, "attack", 0.76f);
        screen.Button("Options", "选项", "Options", 2.4f, 1, icon: "options");
        screen.Button("Chosen", "确定", "OK", 2.4f, 0.3f, style: ButtonStyle.Gold);
        screen.Button("Setting", "血腥度 高", "", 2.4f, -0.4f, 2.2f, icon: "gore-2");
        screen.Button("Greyed", "商店", "Store", 2.4f, -1.1f, icon: "store").Tinted(Color.Grey);
        screen.Button("Off", "返回", "Back", 2.4f, -1.8f, style: ButtonStyle.Off);
        // Frames are run first, so that what was just built gets a chance to update before the
        // picture.
        game.RunFrames();
        album.Save("kit", game);
    }
}
