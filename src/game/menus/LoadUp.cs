/*
 * Plays two logos one after the other while the title scene loads behind them. LoadGame starts the
 * load first, so the time spent on the logos is used, and releases the scene only after the second
 * has faded out.
 */
namespace Harena.Game;

/// <summary>Shows the two splash logos while the rest of the game loads.</summary>
public sealed class LoadUp : Component
{
    const float FadeSpeed = 3, FirstHold = 0.5f, SecondHold = 0.25f;

    SpriteRenderer splashScreen = null!, splashScreenOstrel = null!;

    protected override void OnCreate()
    {
        splashScreen = Scene.Get<SpriteRenderer>("SplashScreen");
        splashScreenOstrel = Scene.Get<SpriteRenderer>("SplashScreenOstrel");
        Vignettes.Place(Vignettes.Find(), GameMaster.uiCamSize * Screen.Width / Screen.Height, GameMaster.uiCamSize);
    }

    protected override void FirstFrame() => Run(LoadGame());

    IEnumerator<Wait> LoadGame()
    {
        var title = Scene.LoadInBackground(SceneNames.Intro);
        // The sequences are lazy, so the second logo's fade starts only once the first has
        // finished.
        foreach (var wait in Show(splashScreen, FirstHold).Concat(Show(splashScreenOstrel, SecondHold))) yield return wait;
        title.Release();
    }

    static IEnumerable<Wait> Show(SpriteRenderer logo, float seconds) =>
        Fade(logo, Color.Transparent, Color.White).Append(Wait.Seconds(seconds)).Concat(Fade(logo, Color.White, Color.Transparent));

    /// <summary>
    /// At a speed of 3 a fade takes about a third of a second, so both logos together last roughly
    /// 2.1 seconds, holds included.
    /// </summary>
    static IEnumerable<Wait> Fade(SpriteRenderer logo, Color from, Color to)
    {
        for (float t = 0; t < 1;)
        {
            t += FadeSpeed * Time.Delta;
            logo.Color = Color.Lerp(from, to, t);
            yield return Wait.EndOfFrame;
        }
    }
}
