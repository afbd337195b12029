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
        Shoot(album, game, "battle", after: 2.5f);
        game.Decide(Team.One, wound: 120);
        Shoot(album, game, "statistics", after: 1.5f);
        foreach (var (page, seconds) in new[] { ("fame", 1.7f), ("gold", 2), ("health", 1), ("offer", 0.5f) })
        {
            game.Tap(CareerBattle.Continue);
            Shoot(album, game, page, seconds);
        }
        game.Tap("RewardedAdBtn2");
        game.Ads.Finish(AdResult.Finished);
        Shoot(album, game, "bonus", after: 0.6f);
    }

    static void FinalBattle(Album album)
    {
        using var game = CareerBattle.Open(fame: 15000, battles: 48);
        game.AwaitFight();
        game.Hurt(Team.Two, 137);
        Shoot(album, game, "final-battle", after: 1.3f);
        game.Tap("PauseBtn");
        Shoot(album, game, "pause", after: 0.5f);
        game.Tap("PMResumeBtn");
        Shoot(album, game.Decide(Team.Two), "defeat", after: 1.5f);
    }

    static void Achievements(Album album)
    {
        using var game = CareerBattle.Open();
        game.AwaitFight();
        game.Kill(Team.Two);
        game.RunFor(3.65f);
        var panel = Scene.Get<CareerAchievements>();
        for (int achievement = 0; achievement < CareerAchievements.RowCount; achievement++) panel.ShowAchievement(achievement);
        album.Save("career-achievements", game);
    }

    static void Ending(Album album)
    {
        using var game = CareerBattle.Open(fame: 15000, battles: 48, scene: SceneNames.CareerEnding);
        Shoot(album, game, "ending-summons", after: 2);
        game.AwaitOk();
        Shoot(album, game, "ending-speech", after: 0.6f);
        game.HearEmperor();
        game.Tap("ResponseYes");
        Shoot(album, game, "ending-reply", after: 1.5f);
        game.Tap(CareerBattle.Ok);
        Shoot(album, game, "ending-caption", after: 4.5f);
        game.AwaitOk();
        album.Save("career-ending-farm", game);
    }

    static void Refusal(Album album)
    {
        using var game = CareerBattle.Open(fame: 15000, battles: 20, seed: 3, scene: SceneNames.CareerEnding);
        game.AwaitOk();
        game.Tap(CareerBattle.Ok);
        game.Tap(CareerBattle.Ok);
        Shoot(album, game, "ending-farewell", after: 1.5f);
        game.HearEmperor();
        game.Tap("ResponseNo");
        game.Tap(CareerBattle.Ok);
        Shoot(album, game, "ending-fury", after: 1);
    }

    static void Shoot(Album album, TestGame game, string name, float after)
    {
        game.RunFor(after);
        album.Save("career-" + name, game);
    }
}
