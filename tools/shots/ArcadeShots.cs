/*
 * Plays scripted Arcade runs and saves pictures at chosen moments. Take calls four kinds of
 * scenario, which share no state: the opening tour, a long run to victory, a defeat, and the
 * emperor's death at the hands of four killers. Each scenario owns its game and disposes of it on
 * return. Within a scenario the steps are cumulative, since a wait or a win starts from where the
 * last one left the game.
 */
using SkiaSharp;

namespace Harena.Tools.Shots;

/// <summary>An Arcade run from its opening tour to each of its ends.</summary>
sealed class ArcadeShots : IShotSet
{
    const float ThroneX = 6.3f;

    public void Take(Album album)
    {
        TakeOpening(album);
        TakeLongRun(album);
        TakeDefeat(album);
        (int Score, bool High)[] killers = [(0, false), (3, true), (8, false), (13, true)];
        // Four killers with six pictures each make 24 cells, so with six columns each killer gets
        // a row. SelectMany is lazy, so one run is played and filmed before the next begins.
        album.SaveSheet("arcade-emperors-death", Filmstrip.Columns, killers.SelectMany(killer => EmperorsDeath(killer.Score, killer.High)));
    }

    static void TakeOpening(Album album)
    {
        using var game = ArcadeRun.Open(arrange: master => master.aHasPlayed = false);
        float[] intervals = [0.9f, 1, 1.6f, 0.8f, 1, 1.1f];
        album.SaveSheet("arcade-tour", 3, intervals.Select(seconds =>
        {
            game.RunFor(seconds);
            return game.Screenshot(0.5f);
        }));
    }

    static void TakeLongRun(Album album)
    {
        // The high score is set to 2 first, so that a score of 3 is the one to beat it for the
        // picture below.
        using var game = ArcadeRun.Begin(RaceId.Nubian, master => master.aHighscore = 2);
        game.WinUntil(2);
        game.RunUntil(() => game.Fighter(Team.Two).tr.Point.X > 2);
        game.Tap("PauseBtn");
        album.Save("arcade-pause", game, after: 0.4f);
        game.Tap("PMResumeBtn");
        album.Save("arcade-wave", game, after: 0.1f);
        game.WinUntil(3);
        album.Save("arcade-highscore", game, after: 0.7f);
        game.WinUntil(ArcadeGameMode.EscapeScore);
        game.RunUntil(() => game.Arcade().emperorEscaping);
        album.Save("arcade-escape", game, after: 1.5f);
        game.WinUntil(ArcadeGameMode.WinningScore);
        game.AwaitEndMenu();
        album.Save("arcade-won", game, after: 0.5f);
    }

    static void TakeDefeat(Album album)
    {
        using var game = ArcadeRun.Begin(RaceId.Gaul, master => master.aHighscore = 12);
        game.WinUntil(4);
        game.RunUntil(game.Referee().BattleHasEnded, 300);
        album.Save("arcade-defeat", game, after: 4);
        game.RunUntil(() => Scene.TryFind("EmperorRagdoll") != null);
        album.Save("arcade-emperor-falls", game, after: 0.5f);
        game.AwaitEndMenu();
        album.Save("arcade-end-screen", game, after: 1);
    }

    static List<SKImage> EmperorsDeath(int score, bool high)
    {
        using var game = ArcadeRun.Begin(arrange: master => master.option[Option.Gore] = GoreLevel.High, seed: score);
        game.WinUntil(score);
        game.AwaitNextWave();
        game.Kill(Team.One);
        game.RunFor(4);
        var (killer, emperor) = (game.Fighter(Team.Two), game.Find("Emperor"));
        // The action switches from one stance to the other, so it is used only if the killer isn't
        // in the wanted one yet.
        if (killer.HighStance() != high) killer.PrepareAction(ActionVector.SwitchStance);
        game.RunUntil(() => emperor.Position == ArcadeGameMode.EmperorsLastStand);
        return game.Film(() => ThroneX, 0.38f, 0.14f, 0.06f, 0.06f, 0.2f, 1.2f);
    }
}
