/*
 * Walks career battles and the ending scene through their screens, tapping the buttons that lead
 * from one to the next. Take runs five scenarios, each with a game of its own, so none depends on
 * another's outcome. Fame, battles and the starting scene can be set on opening, which lets a
 * scenario begin late in a career without playing up to it. Inside a scenario the order matters,
 * because the taps rely on the page that the step before has brought up.
 */
namespace Harena.Tools.Shots;

/// <summary>The career's battle with every page of its end menu, and the ending.</summary>
sealed class CareerBattleShots : IShotSet
{
    public void Take(Album album)
    {
        Victory(album);
        FinalBattle(album);
        Achievements(album);
        Ending(album);
        Refusal(album);
    }

    static void Victory(Album album)
    {
        using var game = CareerBattle.Open(fame: 1380, battles: 14, master =>
        {
            (master.gold, master.cWines, master.cReward[Reward.Fame], master.cReward[Reward.Gold]) = (960, 2, 164, 68);
            Array.Fill(master.cSkill, 2);
            Array.Fill(master.cStaff, 3);
        });
        game.AwaitFight();
        album.Save("career-battle", game, after: 2.5f);
        game.Decide(Team.One, wound: 120);
        album.Save("career-statistics", game, after: 1.5f);
        // One tap of Continue leads to each page, in this order, and the seconds give that page
        // time before its picture.
        foreach (var (page, seconds) in new[] { ("fame", 1.7f), ("gold", 2), ("health", 1), ("offer", 0.5f) })
        {
            game.Tap(CareerBattle.Continue);
            album.Save("career-" + page, game, seconds);
        }
        game.Tap("RewardedAdBtn2");
        // Reports the advertisement as finished, after the tap that asks for it; the bonus picture
        // depends on that result.
        game.Ads.Finish(AdResult.Finished);
        album.Save("career-bonus", game, after: 0.6f);
    }

    static void FinalBattle(Album album)
    {
        using var game = CareerBattle.Open(fame: 15000, battles: 48);
        game.AwaitFight();
        game.Hurt(Team.Two, 137);
        album.Save("career-final-battle", game, after: 1.3f);
        game.Tap("PauseBtn");
        album.Save("career-pause", game, after: 0.5f);
        game.Tap("PMResumeBtn");
        game.Decide(Team.Two);
        album.Save("career-defeat", game, after: 1.5f);
    }

    static void Achievements(Album album)
    {
        using var game = CareerBattle.Open();
        game.AwaitFight();
        game.Kill(Team.Two);
        game.RunFor(3.65f);
        var panel = Scene.Get<CareerAchievements>();
        // Shows the rows directly, from 0 to RowCount - 1, so the picture has them whatever this
        // battle earned.
        for (int achievement = 0; achievement < CareerAchievements.RowCount; achievement++) panel.ShowAchievement(achievement);
        album.Save("career-achievements", game);
    }

    static void Ending(Album album)
    {
        using var game = CareerBattle.Open(fame: 15000, battles: 48, scene: SceneNames.CareerEnding);
        album.Save("career-ending-summons", game, after: 2);
        game.AwaitOk();
        album.Save("career-ending-speech", game, after: 0.6f);
        // The emperor is heard out before the answer is tapped, here and in Refusal.
        game.HearEmperor();
        game.Tap("ResponseYes");
        album.Save("career-ending-reply", game, after: 1.5f);
        game.Tap(CareerBattle.Ok);
        album.Save("career-ending-caption", game, after: 4.5f);
        game.AwaitOk();
        album.Save("career-ending-farm", game);
    }

    static void Refusal(Album album)
    {
        using var game = CareerBattle.Open(fame: 15000, battles: 20, seed: 3, scene: SceneNames.CareerEnding);
        game.AwaitOk();
        game.Tap(CareerBattle.Ok);
        game.Tap(CareerBattle.Ok);
        album.Save("career-ending-farewell", game, after: 1.5f);
        game.HearEmperor();
        game.Tap("ResponseNo");
        game.Tap(CareerBattle.Ok);
        album.Save("career-ending-fury", game, after: 1);
    }
}
