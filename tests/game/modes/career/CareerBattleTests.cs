/*
 * Checks a career battle from its set-up to its result: how strong the opposition is, what a pause
 * or an early exit does, what is paid and saved, and when an ad break comes. CareerBattle.Open
 * builds a battle from a given fame and number of battles, AwaitFight runs it until the fighters
 * may act, and Hurt and Decide then force the outcome. What must survive the battle is read from
 * the master, or from a relaunched game where the saving itself is in question.
 */
namespace Harena.Tests;

public sealed class CareerBattleTests
{
    [Theory]
    [InlineData(0, 0, "0", false, 1, 4)]
    [InlineData(100, 10, "012", true, 5, 8)]
    [InlineData(14999, 20, "345", true, 9, 10)]
    [InlineData(15000, 45, "0", false, 9, 10)]
    public void TheOppositionGrowsWithTheCareer(int fame, int battles, string wines, bool traps, int dullest, int cleverest)
    {
        List<(int Wines, bool Traps, int Intelligence)> seen = [];
        // The set-up is random, so thirty seeds are gathered and the cases name the whole range
        // seen. The wines \"012\" mean that 0, 1 and 2 all turned up and nothing else did.
        for (int seed = 1; seed <= 30; seed++)
        {
            using var game = CareerBattle.Open(fame, battles, seed: seed);
            seen.Add((
                Scene.TryFind("EnemyTrainer")?.Get<Trainer>().wines ?? 0,
                Scene.Get<TrapManager>().trap.Any(trap => trap.phase != Trap.Phase.Stopped),
                Scene.Get<BattleAI>("P2").intelligence));
        }
        Assert.Equal(wines, string.Concat(seen.Select(battle => battle.Wines).Distinct().Order()));
        Assert.Equal(traps, seen.Any(battle => battle.Traps));
        // Both bounds must actually be reached, so a range that is too narrow fails as well as one
        // that is too wide.
        Assert.Equal((dullest, cleverest), (seen.Min(battle => battle.Intelligence), seen.Max(battle => battle.Intelligence)));
    }

    [Fact]
    public void LeavingFromThePauseEndsTheCareerWithoutCountingTheBattle()
    {
        using var game = CareerBattle.Open(battles: 1);
        game.AwaitFight();
        game.Tap("PauseBtn");
        game.RunFor(0.3f);
        // The pause stops time and leaves the one ad listener in place. Leaving must start time
        // again and remove the listener, with the count of battles still at 1.
        Assert.Equal((0, 1, 1), (Time.Scale, game.Master.cCurBattles, game.Ads.Listeners.Count));
        game.Tap("PMBackBtn");
        Assert.Equal((SceneNames.CareerMenus, CareerStage.GameOver), (Scene.Name, game.Master.careerStage));
        Assert.Equal((1, 1, 0), (Time.Scale, game.Master.cCurBattles, game.Ads.Listeners.Count));
    }

    [Fact]
    public void WineThatWasThrownButNotDrunkIsKept()
    {
        using var game = CareerBattle.Open(arrange: master => (master.cStaff[Staff.Trainer], master.cWines) = (2, 2));
        game.AwaitFight();
        game.Fighter(Team.Two).Freeze(true);
        game.Hurt(Team.One, 100);
        // The trainer's own count falls as soon as he throws a wine. The master's count must still
        // be 2 at the end, as nobody drank it.
        game.RunUntil(() => Scene.Get<Trainer>("PlayerTrainer").wines == 1);
        game.RunFor(0.5f);
        game.Decide(Team.One);
        Assert.Equal(2, game.Master.cWines);
    }

    [Fact]
    public void TheFinalBattlePaysForDamageAndIsSavedBeforeItIsCounted()
    {
        using var game = CareerBattle.Open(fame: 15000, battles: 39);
        game.AwaitFight();
        game.Hurt(Team.Two, 400);
        // 400 points of damage add 4,000 to the 15,000 fame, which is 10 a point.
        Assert.Equal($"{19000:n0}", Scene.Get<TextRenderer>("Score").Text);
        game.Decide(Team.Two);
        using var reopened = game.Relaunch();
        var saved = reopened.Master;
        // The battles stay at the 39 of before, while the fame and the stage are already those of
        // the end.
        Assert.Equal((19000, 39, CareerStage.GameOver), (saved.cCurFame, saved.cCurBattles, saved.careerStage));
    }

    /// <summary>
    /// The same battle count of 1 gives no break after a win, when an offer is due, but one after a
    /// defeat. With 2 battles no offer is due, so the win has its break.
    /// </summary>
    [Theory]
    [InlineData(500, 2, Team.One, 1)]
    [InlineData(500, 1, Team.One, 0)]
    [InlineData(500, 1, Team.Two, 1)]
    [InlineData(15000, 45, Team.Two, 0)]
    public void ADueAdBreakGivesWayToAnOfferAndToTheFinalBattle(int fame, int battles, int winner, int adBreaks)
    {
        using var game = CareerBattle.Open(fame, battles, master => master.ToBattleScene(GameMode.Career));
        game.AwaitFight();
        // One fighter is frozen and the other invulnerable, so the 31 seconds can pass without a
        // result.
        game.Fighter(Team.Two).Freeze(true);
        game.Fighter(Team.One).invulnerable = true;
        game.RunFor(31);
        // Uses up the launch's first battle end, which never has a break.
        Assert.False(game.Master.ShouldShowAd());
        game.Fighter(Team.One).invulnerable = false;
        game.Decide(winner);
        Assert.Equal(adBreaks, game.Ads.Shown.Count);
    }

    /// <summary>
    /// The cases sit on the borders: a lead of 0.5 is not yet enough for the top headline, a lead
    /// of 0 already counts as a defeat, and -0.5 already gets the decisive one.
    /// </summary>
    [Theory]
    [InlineData(0.51f, "决定性的胜利!")]
    [InlineData(0.5f, "压倒性的胜利!")]
    [InlineData(0, "惨败!")]
    [InlineData(-0.5f, "决定性的失败!")]
    public void TheHeadlineFollowsTheLeadInHealth(float lead, string headline) => Assert.Equal(headline, CareerGameMode.Headline(lead));

    [Fact]
    public void AchievementsTakeTurnsInThreeRows()
    {
        using var game = CareerBattle.Open().Decide(Team.Two);
        var panel = Scene.Get<CareerAchievements>();
        Assert.Equal([], Rows());
        panel.ShowAchievement(0);
        panel.ShowAchievement(7);
        Assert.Equal([("DEFEAT", Color.White, 1), ("ACHIEVEMENT 7", Color.White, 1.02f)], Rows());
        panel.HideAchievements();
        Assert.Equal([], Rows());

        // Reads the panel's children afresh whenever an assertion walks the query, and leaves out
        // the hidden rows.
        IEnumerable<(string, Color, float)> Rows() =>
            from row in panel.tr.Children
            where row.IsShown
            let title = row.Get<TextRenderer>("Title")
            select (title.Text, title.Color, row.LocalScale.X);
    }
}
