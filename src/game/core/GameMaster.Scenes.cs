namespace Harena.Game;

// Scene changes, each with its music and its effect on the ad clock, and the black fade that covers them.
public sealed partial class GameMaster
{
    /// <summary>As the argument, makes <see cref="ToBattleScene"/> start the battle of the mode that is being played.</summary>
    public const int CurrentMode = -1;

    const int ComputerSide = 0, HumanSide = 1, PupilSide = 3;

    SpriteRenderer blackFadeSr = null!;
    Sequence? fadeEnum;

    static SoundManager Sound => SoundManager.instance;

    /// <param name="subMenu">The career screen to open; a negative one keeps <see cref="careerStage"/>.</param>
    public void ToMenuScene(int gameMode, int subMenu)
    {
        Sound.Music(MusicTrack.Menus);
        StopAdCounting();
        switch (gameMode)
        {
            case GameMode.Career:
                this.gameMode = gameMode;
                if (subMenu >= 0) careerStage = subMenu;
                Open(SceneNames.CareerMenus, AmbienceLoop.General);
                break;
            case GameMode.Arcade:
                this.gameMode = gameMode;
                Open(SceneNames.ArcadeMenus, AmbienceLoop.Palace);
                break;
            case GameMode.QuickFight:
                this.gameMode = gameMode;
                qfP1Wins = qfP2Wins = 0;
                Open(SceneNames.QuickFightMenus, AmbienceLoop.General);
                break;
            case GameMode.MainMenu:
                Open(SceneNames.MainMenus, AmbienceLoop.General);
                break;
        }
    }

    /// <param name="gm">The game mode; a negative one restarts the current mode's battle.</param>
    public void ToBattleScene(int gm)
    {
        adIsCounting = true;
        if (gm >= 0) gameMode = gm;
        switch (gameMode)
        {
            case GameMode.Career:
                cArena = GetCareerArena(CurrentLevel);
                Sound.Music(MusicTrack.OfArena(cArena));
                (qfP1Controller, qfP2Controller) = (HumanSide, ComputerSide);
                Scene.Load(SceneNames.CareerBattle);
                break;
            case GameMode.Arcade:
                cArena = ArenaId.Ludus;
                Sound.Music(MusicTrack.Arcade);
                (qfP1Controller, qfP2Controller) = (HumanSide, ComputerSide);
                Scene.Load(SceneNames.ArcadeBattle);
                break;
            case GameMode.QuickFight:
                Sound.Music(MusicTrack.OfArena(qfArena));
                Scene.Load(SceneNames.QuickFightBattle);
                break;
            case GameMode.Tutorial:
                Sound.Music(MusicTrack.Tutorial);
                (qfP1Controller, qfP2Controller) = (PupilSide, ComputerSide);
                Open(SceneNames.Tutorial, AmbienceLoop.General);
                break;
        }
    }

    public void ToCareerEndingScene()
    {
        Sound.Music(MusicTrack.Menus);
        StopAdCounting();
        Open(SceneNames.CareerEnding, AmbienceLoop.General);
    }

    /// <summary>Clears a black screen in 1 / <paramref name="speed"/> scaled seconds.</summary>
    public void FadeIn(float speed) => StartFade(from: 1, to: 0, speed);

    /// <summary>Blackens the screen in 1 / <paramref name="speed"/> scaled seconds. It stays black until a fade-in.</summary>
    public void FadeOut(float speed) => StartFade(from: 0, to: 1, speed);

    static void Open(string scene, int ambience)
    {
        Sound.Ambience(ambience);
        Scene.Load(scene);
    }

    void StartFade(float from, float to, float speed)
    {
        blackFadeSr.tr.Active = true;
        fadeEnum?.Stop();
        fadeEnum = Run(Fade(from, to, speed));
    }

    IEnumerator<Wait> Fade(float from, float to, float fadeSpeed)
    {
        for (float fadeTimer = from; fadeTimer != to;)
        {
            fadeTimer = Maths.Clamp01(fadeTimer + (to - from) * fadeSpeed * Time.Delta);
            blackFadeSr.Color = blackFadeSr.Color with { A = Maths.SmoothStep(fadeTimer) };
            yield return Wait.EndOfFrame;
        }
        blackFadeSr.tr.Active = to > 0;
    }
}
