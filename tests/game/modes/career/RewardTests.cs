/*
 * Checks what a career win pays and how the pages after it show this: fame, gold, health and then,
 * when one is due, the offer of a rewarded ad. The win is worked out and saved when the battle is
 * decided, so the pages merely count up to figures that are already settled. TurnPages moves
 * forward through them and Back returns, and a fourth turn reaches the offer or, without one, the
 * next scene. Tests that relaunch the game read the store, while Text reads what the page shows.
 */
namespace Harena.Tests;

public sealed class RewardTests
{
    [Fact]
    public void AWinIsSavedWithAllItsBonusesBeforeAnyPageOpens()
    {
        using var game = CareerBattle.Open(fame: 90, arrange: master =>
        {
            (master.gold, master.cReward[Reward.Fame], master.cReward[Reward.Gold]) = (10, 150, 25);
            (master.cSkill[Skill.Charisma], master.cSkill[Skill.Willpower]) = (3, 2);
            (master.cStaff[Staff.Surgeon], master.cStaff[Staff.Priest], master.cStaff[Staff.Spy]) = (1, 2, 5);
        }).Decide(Team.One, wound: 150);
        // No page has been turned yet, so the new arena must already follow from the win itself.
        Assert.Equal((ArenaId.Hispania, true), (game.Master.cArena, game.Master.cNewMap));

        using var reopened = game.Relaunch();
        var saved = reopened.Master;
        // From 90 to 291 fame the career passes the levels at 100 and 250, which gives the 2 skill
        // points.
        Assert.Equal((90 + 201, 10 + 27, 2), (saved.cCurFame, saved.gold, saved.cSkillPoints));
        // Each of the two levels adds 5 + 2 x 2 = 9 to the maximum, as willpower is 2. Health ends
        // at 200, the maximum of before.
        Assert.Equal((200, 200 + 2 * 9), (saved.cPlayerStats.health, saved.cPlayerStats.maxHealth));
        Assert.Equal((1, 1, 33, CareerStage.UpgradeSelection), (saved.cCurWins, saved.cCurBattles, saved.cAge, saved.careerStage));
    }

    /// <summary>
    /// 90 + 200 passes the levels at 100 and 250, hence two fanfares. 50 + 50 lands on 100 exactly,
    /// which already counts as level 2. 14950 + 100 is shown as 15000, where fame stops.
    /// </summary>
    [Theory]
    [InlineData(90, 200, "290 / 500", "3", 2)]
    [InlineData(50, 50, "100 / 250", "2", 1)]
    [InlineData(14950, 100, "15000 / 15000", "15", 1)]
    public void FameIsCountedLevelByLevelAndOnlyOnce(int fame, int reward, string total, string level, int fanfares)
    {
        using var game = CareerBattle.Open(fame, arrange: master => master.cReward[Reward.Fame] = reward).Decide(Team.One);
        game.TurnPages(1);
        // The page has just opened, so its count must still be on the way.
        Assert.NotEqual(total, Text("FameText"));
        game.RunFor(3);
        game.Tap(CareerBattle.Back);
        // The second visit must show the final figures at once, and the fanfares counted below
        // must not have sounded again.
        game.TurnPages(1);
        Assert.Equal((total, level), (Text("FameText"), Text("Level")));
        Assert.Equal(fanfares, game.SoundsPlayed.Count(sound => sound.StartsWith($"title/0{Fanfare.LevelUp}", StringComparison.Ordinal)));
    }

    [Fact]
    public void APageLeftEarlyJumpsToItsEnd()
    {
        using var game = CareerBattle.Open(fame: 90, arrange: master => master.gold = 999).Decide(Team.One, wound: 60);
        // Three turns in a row leave the fame and gold pages before their counts are done.
        game.TurnPages(3);
        game.Tap(CareerBattle.Back);
        Assert.Equal($"{1029:n0}", Text("GoldText"));
        game.Tap(CareerBattle.Back);
        Assert.Equal("140 / 250", Text("FameText"));
        game.TurnPages(2);
        // The wound of 60 leaves 140 of 200, and the level's 100 is cut off at the maximum. The
        // page still names the full 100.
        Assert.Equal(
            ("200 / 200", "100", "(Lvl Up)", "-\n-"),
            (Text("HealthText"), Text("TotalHealth"), Text("BaseHealthLvl"), Text("BonusHealth")));
    }

    /// <summary>
    /// For fame the place is the share of the present level: 290 lies 40 into the 250 from 250 to
    /// 500, which is 0.16. For gold it is the x of the total, which moves from 0.4 to 0.45 with one
    /// more digit.
    /// </summary>
    [Theory]
    [InlineData(RewardPage.Fame, 90, 200, "290 / 500", "3", 0.16f)]
    [InlineData(RewardPage.Fame, 50, 50, "100 / 250", "2", 0)]
    [InlineData(RewardPage.Gold, 99990, 30, "100,020", "", 0.45f)]
    [InlineData(RewardPage.Gold, 9990, 30, "10,020", "", 0.4f)]
    public void APageLeftWhileItCountsShowsWhatTheWholeCountWouldHave(
        int page, int before, int reward, string figure, string level, float place)
    {
        // Five seconds let the count finish and 0.05 cut it short. Both runs must end on the same
        // figures.
        Assert.Equal((figure, level, place), LeftAfter(seconds: 5));
        Assert.Equal((figure, level, place), LeftAfter(seconds: 0.05f));

        // Fame shows its level and its bar; gold, where its total stands.
        (string, string, float) LeftAfter(float seconds)
        {
            using var game = CareerBattle.Open(fame: page == RewardPage.Fame ? before : 0, arrange: master =>
            {
                // The page number also serves as the index of its reward. Page 0 needs one turn to
                // open, hence the page + 1 below.
                master.cReward[page] = reward;
                if (page == RewardPage.Gold) master.gold = before;
            }).Decide(Team.One);
            game.TurnPages(page + 1);
            game.RunFor(seconds);
            game.Tap(CareerBattle.Back);
            game.TurnPages(1);
            return page == RewardPage.Fame
                ? (Text("FameText"), Text("Level"), game.Find("FameText/ProgressBarBG/ProgressBar").LocalScale.X)
                : (Text("GoldText"), "", game.Find("GoldText").LocalPoint.X);
        }
    }

    [Fact]
    public void RewardsOfNothingFinishEvenInFramesOfNoLength()
    {
        using var game = CareerBattle.Open(fame: 40, arrange: master => Array.Clear(master.cReward)).Decide(Team.One);
        // No time passes in a frame now, so a count that waited for time to run out would never
        // end.
        Time.Scale = 0;
        (string, string, float)[] pages = [("FameText", "40 / 100", 0.4f), ("GoldText", "0", 0), ("HealthText", "200 / 200", 1)];
        foreach (var (label, total, share) in pages)
        {
            game.TurnPages(1);
            // Gold has no progress bar, so the missing object gives the 0 expected for it.
            Assert.Equal((total, share), (Text(label), game.Find(label).TryFind("ProgressBarBG/ProgressBar")?.LocalScale.X ?? 0));
            // The sound of the counting must not be left looping after a count of nothing.
            Assert.False(Scene.Get<AudioSource>("CareerGOMenus").Loop);
        }
    }

    /// <summary>
    /// Each bonus is added to what the career has at the offer: 550 + 100 fame, 30 + 60 gold, or
    /// 190 + 45 health, where the maximum of 200 rises to 235 to hold it.
    /// </summary>
    [Theory]
    [InlineData(RewardPage.Fame, "FameText", "650 / 750", 650, 30, 200)]
    [InlineData(RewardPage.Gold, "GoldText", "90", 550, 90, 200)]
    [InlineData(RewardPage.Health, "HealthText", "235 / 235", 550, 30, 235)]
    public void AWatchedAdPaysItsBonusOnce(int reward, string label, string total, int fame, int gold, int maxHealth)
    {
        using var game = AtTheOffer();
        Assert.Equal(("+100", "+60", "+45"), (Text("FameBonus"), Text("GoldBonus"), Text("HealthBonus")));
        Assert.Equal("下一次提供 3 场战斗.", Text("RewardedAd/Desc"));
        game.Tap($"RewardedAdBtn{reward}");
        // A tap on Back while the ad is running must not leave the page or spoil the payment.
        game.Tap(CareerBattle.Back);
        Assert.Equal([AdPlacement.Rewarded], game.Ads.Shown);

        game.Ads.Finish(AdResult.Finished);
        // The ad reports its end twice. Paying again would give 750 fame instead of 650.
        game.Ads.Finish(AdResult.Finished);
        game.RunFor(2);
        Assert.Equal(total, Text(label));
        using var reopened = game.Relaunch();
        Assert.Equal((fame, gold, maxHealth), (reopened.Master.cCurFame, reopened.Master.gold, reopened.Master.cPlayerStats.maxHealth));
    }

    // A level heals by 100 up to the maximum of before, and then the maximum grows by 5 + 2 x willpower; at 15000 the career is done.
    [Theory]
    [InlineData(600, 150, 1, "180 / 200", 180, 209, CareerStage.UpgradeSelection, CareerStory.Finale + 1, SceneNames.CareerMenus)]
    [InlineData(600, 30, 1, "200 / 200", 200, 209, CareerStage.UpgradeSelection, CareerStory.Finale + 1, SceneNames.CareerMenus)]
    [InlineData(500, 30, 0, "200 / 200", 200, 200, CareerStage.UpgradeSelection, CareerStory.Finale + 1, SceneNames.CareerMenus)]
    [InlineData(14800, 30, 0, "200 / 200", 200, 200, CareerStage.GameOver, CareerStory.Finale, SceneNames.CareerEnding)]
    public void TheAdsFameGoesAsFarAsAWinsWould(
        int fame, int wound, int skillPoints, string shown, int health, int maxHealth, int stage, int story, string next)
    {
        using var game = AtTheOffer(fame, wound);
        game.Tap("RewardedAdBtn0");
        game.Ads.Finish(AdResult.Finished);
        game.RunFor(3);
        // The fame bonus leads back to the fame page, so two turns reach health.
        game.TurnPages(2);
        game.RunFor(3);
        Assert.Equal(shown, Text("HealthText"));
        // This turn leaves the pages altogether, as the one offer has been used.
        game.TurnPages(1);
        Assert.Equal(next, Scene.Name);

        using var reopened = game.Relaunch();
        var saved = reopened.Master;
        Assert.Equal((skillPoints, health, maxHealth), (saved.cSkillPoints, saved.cPlayerStats.health, saved.cPlayerStats.maxHealth));
        // The helper starts the story at Finale + 1. Reaching the end of the career winds it back
        // to Finale, and the other cases leave it alone.
        Assert.Equal((stage, story), (saved.careerStage, saved.storyProgress));
    }

    // From 50 of 200, with willpower 2 for 10 more, the page counts again from 50. A win of no level heals 20 + 10 and the ad's
    // level 100; a win of a level heals 100 + 10 and grows the maximum to 209, which caps the ad's 100.
    [Theory]
    [InlineData(600, 50, "20", "(Lvl * 5)", "30 + 100", "180 / 200")]
    [InlineData(240, 200, "100", "(Lvl Up)", "110 + 100", "209 / 209")]
    public void AfterTheAdsLevelTheHealthPageCountsTheWinsHealAndTheAdsTogether(
        int fame, int reward, string rest, string note, string total, string shown)
    {
        using var game = AtTheOffer(fame, wound: 150, reward);
        game.Tap("RewardedAdBtn0");
        game.Ads.Finish(AdResult.Finished);
        game.RunFor(3);
        game.TurnPages(2);
        // Read as soon as the page opens, while the count is still near its start of 50.
        Assert.StartsWith("5", Text("HealthText"));
        game.RunFor(5);
        Assert.Equal(
            (rest, note, "10\n-", total, shown),
            (Text("BaseHealth"), Text("BaseHealthLvl"), Text("BonusHealth"), Text("TotalHealth"), Text("HealthText")));
    }

    [Fact]
    public void TheNextWinDoesNotPayTheAdsLevelAgain()
    {
        using var game = AtTheOffer(fame: 600, wound: 150);
        game.Tap("RewardedAdBtn0");
        game.Ads.Finish(AdResult.Finished);
        // 600 + 50 from the win + 100 from the ad gives 750, exactly the next level and its one
        // skill point.
        Assert.Equal((750, 1), (game.Master.cCurFame, game.Master.cSkillPoints));

        using var next = game.Relaunch(SceneNames.CareerBattle).Decide(Team.One);
        // The next 50 fame pass no level, so the skill point and the maximum of 209 must stay as
        // they are.
        Assert.Equal((800, 1, 209), (next.Master.cCurFame, next.Master.cSkillPoints, next.Master.cPlayerStats.maxHealth));
    }

    /// <summary>
    /// Null stands for no ad being ready when the button is tapped, so there is none to finish.
    /// </summary>
    [Theory]
    [InlineData(AdResult.Skipped)]
    [InlineData(AdResult.Failed)]
    [InlineData(null)]
    public void AnAdThatIsNotWatchedPaysNothingAndLeavesTheSoundOn(AdResult? result)
    {
        using var game = AtTheOffer();
        game.Ads.Ready = result != null;
        game.Tap("RewardedAdBtn0");
        if (result != null) game.Ads.Finish(result.Value);
        // The health is still the 190 that the win left, with no bonus on it.
        Assert.Equal("190 / 200", Text("HealthText"));

        game.TurnPages(1);
        Assert.Equal((SceneNames.CareerMenus, 550, 0), (Scene.Name, game.Master.cCurFame, game.Ads.Listeners.Count));
        Assert.Equal(1, Scene.Get<AudioSource>("SoundManager/AudioSource0").Volume);
    }

    /// <summary>
    /// The first case is a battle off the schedule, the second one is due but has no ad ready, and
    /// the third reaches 15000 and goes to the ending. In none of them may a listener be left
    /// behind.
    /// </summary>
    [Theory]
    [InlineData(500, 2, true, SceneNames.CareerMenus)]
    [InlineData(500, 1, false, SceneNames.CareerMenus)]
    [InlineData(14990, 39, true, SceneNames.CareerEnding)]
    public void NoOfferIsMadeOffScheduleWithoutAnAdOrToAChampion(int fame, int battles, bool adReady, string next)
    {
        using var game = CareerBattle.Open(fame, battles);
        game.Ads.Ready = adReady;
        game.Decide(Team.One).TurnPages(4);
        Assert.Equal((next, 0), (Scene.Name, game.Ads.Listeners.Count));
    }

    [Fact]
    public void TheLastOfferSaysSoAndCanBeDeclined()
    {
        using var game = CareerBattle.Open(fame: 500, battles: 49).Decide(Team.One);
        game.TurnPages(4);
        Assert.Equal("这是这个职业的最后一次机会了.", Text("RewardedAd/Desc"));
        game.Tap(CareerBattle.Back);
        Assert.Equal((SceneNames.CareerMenus, 550), (Scene.Name, game.Master.cCurFame));
        Assert.Equal((0, 0), (game.Ads.Shown.Count, game.Ads.Listeners.Count));
    }

    /// <summary>
    /// The winner keeps the larger of what he owned and what he carried, with the carried ones
    /// capped at 3: 2 and 1 give 2, 1 and 5 give 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(1, 3, 3)]
    [InlineData(1, 5, 3)]
    public void AWinnerKeepsUpToThreeJavelinsAndLosesNone(int owned, int carried, int kept)
    {
        using var game = CareerBattle.Open(arrange: master => master.cPlayerStats.throwables = owned).Decide(Team.One);
        Scene.Get<CareerGameOverMenus>().SetStartingValues(startHealth: 1, carried);
        Assert.Equal(kept, game.Master.cPlayerStats.throwables);
    }

    static string Text(string name) => Scene.Get<TextRenderer>(name).Text;

    /// <summary>A career of level 4 with 550 fame, 30 gold and 190 of 200 health.</summary>
    static TestGame AtTheOffer()
    {
        // The win adds 50 fame and 30 gold. The wound leaves 170 health, and level 4 heals 4 x 5 =
        // 20 of it. A count of 1 battle before this one makes the offer due.
        var game = CareerBattle.Open(fame: 500, battles: 1).Decide(Team.One, wound: 30);
        game.TurnPages(4);
        return game;
    }

    /// <summary>A career with <paramref name="reward"/> fame more than <paramref name="fame"/>, willpower 2 and its story told.</summary>
    static TestGame AtTheOffer(int fame, int wound, int reward = 50)
    {
        var game = CareerBattle.Open(fame, battles: 1, arrange: master =>
        {
            (master.cSkill[Skill.Willpower], master.cReward[Reward.Fame], master.storyProgress) = (2, reward, CareerStory.Finale + 1);
            // Puts the arranged progress in the store, since it is read back there after a
            // relaunch.
            master.SaveStoryProgress();
        }).Decide(Team.One, wound);
        game.TurnPages(4);
        return game;
    }
}
