/*
 * Stages Quick Fights in three sets: one fight followed to its end menu, a picture of every arena,
 * and the control schemes. The callback given on opening a game writes the settings to the game
 * master. The arena and control sets share a pattern: a public Take lists what to save, and a
 * private overload stages it in games of its own. Waits add up in game time, so changing one
 * shifts the pictures after it.
 */
using static Harena.Tools.QuickFight;

namespace Harena.Tools.Shots;

/// <summary>A Quick Fight from its intro to its end menu.</summary>
sealed class BattleShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = Open(Humans.None, master =>
            (master.qfArena, master.qfTrainers, master.option[Option.Gore]) = (ArenaId.Colosseum, 1, GoreLevel.High));
        album.Save("battle-intro", game, after: 1);
        game.AwaitFight();
        album.Save("battle-start", game, after: 0.4f);
        // Counts the hits of both sides together, so 3 and 2 will do, then lets five more frames
        // pass so that the picture falls just after a blow.
        game.RunUntil(() => game.Referee().p1Stat[BattleStat.Hits] + game.Referee().p2Stat[BattleStat.Hits] >= 5, 120);
        game.RunFrames(5);
        album.Save("battle-blow", game);
        game.Tap("PauseBtn");
        album.Save("battle-pause", game, after: 0.4f);
        game.Tap("PMResumeBtn");
        game.RunUntil(game.Referee().BattleHasEnded, 300);
        album.Save("battle-kill", game, after: 0.1f);
        album.Save("battle-victory", game, after: 2.4f);
        game.AwaitEndMenu();
        album.Save("battle-end-menu", game, after: 1.5f);
        game.Find("QuickFightGameMode").Get<AdCountdown>().AdPopup(then: () => { });
        // The end menu is hidden so that the countdown is seen without it.
        game.Find("GameOverMenu").Active = false;
        album.Save("battle-ad-countdown", game, after: 0.4f);
    }
}

/// <summary>A fight under way in each arena.</summary>
sealed class BattleArenaShots : IShotSet
{
    public void Take(Album album)
    {
        Take(album, "battle-arenas", Humans.None);
        Take(album, "battle-arenas-split", Humans.Both);
    }

    static void Take(Album album, string name, Humans humans) => album.SaveSheet(name, 3, Enumerable.Range(0, ArenaId.Count).Select(arena =>
    {
        // The arena's number also picks the trap setting and the seed: arena 3 gets 1 and 3, arena
        // 4 gets 0 and 4.
        using var game = Open(humans, master => (master.qfArena, master.qfTrainers, master.qfTraps) = (arena, 1, arena % 2), seed: arena);
        // Two humans back away to the walls, where the turned cameras see the most of the scenery's ends.
        game.Keys.Press(KeyBindings.LeftSide.HopLeft);
        game.Keys.Press(KeyBindings.RightSide.HopRight);
        game.RunFor(7);
        return game.Screenshot(0.5f);
    }));
}

/// <summary>Both control schemes, on a whole screen and on a split one.</summary>
sealed class BattleControlShots : IShotSet
{
    public void Take(Album album)
    {
        Take(album, "battle-swipes", Humans.First, ControlScheme.Swipe);
        Take(album, "battle-buttons", Humans.First, ControlScheme.Buttons);
        Take(album, "battle-split", Humans.Both, ControlScheme.Buttons);
    }

    static void Take(Album album, string name, Humans humans, int scheme)
    {
        using var game = Sparring(humans, master =>
            (master.qfArena, master.qfTrainers, master.option[Option.Controls]) = (ArenaId.Macedonia, 1, scheme));
        game.RunFor(1);
        game.Keys.Press(humans == Humans.Both ? Key.D : Key.A);
        game.RunFor(0.9f);
        game.Hurt(Team.Two, 45);
        game.RunFrames(4);
        album.Save(name, game);
        // Only the split screen goes on to a pause picture here; BattleShots takes one of a whole
        // screen.
        if (humans != Humans.Both) return;
        game.Strike(Key.Escape);
        album.Save(name + "-pause", game, after: 0.4f);
    }
}
