/*
 * Builds the loading screen: two splash pictures that start transparent and share one clip,
 * growing from 1.2 to 1.4, with `LoadUp` added to the root last.
 */
namespace Harena.Game.Scenes;

public static class BootScene
{
    public static void Build()
    {
        Ui.BuildCamera(Palette.Night);
        var screen = Ui.Root("LoadUp");
        Ui.BuildVignettes(screen);
        var approach = new Clip().Scale("", (0, 1.2f), (2.2f, 1.4f, Ease.Linear));
        screen.Picture("SplashScreen", "splash-studio").Tinted(Color.Transparent).Playing(approach);
        screen.Picture("SplashScreenOstrel", "splash-seal").Tinted(Color.Transparent).Playing(approach);
        screen.Add<LoadUp>();
    }
}
