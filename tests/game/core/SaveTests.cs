/*
 * Covers how the game's progress is stored and loaded: text and number keys for the career, the
 * best career, gold, story, options and statistics. Launch fills a MemoryStore before the game is
 * built, since the game loads its saves while starting, and Reopen gives the store as a later
 * launch would find it. The tests pin down the record layout, what happens to values outside their
 * limits, and that one damaged key leaves the others alone. The last group watches each flush
 * during a payment, so that gold, story and career reach the store together.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using CsCheck;
using Harena.Tests.Menus;

namespace Harena.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// In order: stage, fame, wins, battles, three skills, skill points, spy actions, four staff
    /// levels, two rewards, age and wines. The places matter, because the rows below that spoil one
    /// value address it by its index here.
    /// </summary>
    const string Numbers = "3,2600,11,12,1,2,10,4,2,5,0,3,1,180,95,44,2";
    /// <summary>
    /// Race, name, strength, endurance, six body parts, seven pieces of equipment, health, maximum
    /// health, javelins and class: 21 values, with the name at index 1.
    /// </summary>
    const string Player = "1,Crixus,12,9,2,4,1,0,1,0,5,13,3,2,9,6,7,140,250,2,6";
    /// <summary>
    /// An enemy record sits at several limits that must still load: no name, no health, a maximum
    /// health of 1, three javelins and the class 99.
    /// </summary>
    const string Enemy = "3,,7,8,0,1,2,1,0,1,18,33,12,12,49,13,11,0,1,3,99";
    const string Career = $"{Numbers}|{Player}|{Enemy}", BestCareer = $"30000,41|{Player}";

    [Fact]
    public void AFirstLaunchHasTheDefaults()
    {
        using var game = new TestGame();
        var master = game.Master;
        Assert.Equal((0, 0, 0), (master.aHighscore, master.gold, master.storyProgress));
        Assert.Equal([0, 0, 0, 0], master.stat);
        Assert.Equal([1, 1, 1, 1, 1], master.option);
        Assert.Equal(("", "", ""), (master.cPlayerStats.name, master.cHSPlayerStats.name, master.cEnemyStats.name));
    }

    [Fact]
    public void EveryStoredValueReachesItsOwnField()
    {
        using var game = Launch(("ccur", Career), ("chs", BestCareer), ("g", 777), ("ahs", 12), ("story", 4));
        var (m, p) = (game.Master, game.Master.cPlayerStats);
        Assert.Equal(
            (3, 2600, 11, 12, 4, 2, 44, 2),
            (m.careerStage, m.cCurFame, m.cCurWins, m.cCurBattles, m.cSkillPoints, m.cSpyActions, m.cAge, m.cWines));
        Assert.Equal([[1, 2, 10], [5, 0, 3, 1], [180, 95]], [m.cSkill, m.cStaff, m.cReward]);
        Assert.Equal(
            (1, "Crixus", 12, 9, 140, 250, 2, 6),
            (p.race, p.name, p.strength, p.endurance, p.health, p.maxHealth, p.throwables, p.gladiatorClass));
        Assert.Equal((2, 4, 1, 0, 1, 0), (p.torso, p.head, p.upperArm, p.lowerArm, p.legs, p.feet));
        Assert.Equal((5, 13, 3, 2, 9, 6, 7), (p.armor, p.helmet, p.gloves, p.shield, p.weapon, p.pants, p.shoes));
        Assert.Equal(
            (30000, 41, "Crixus", 777, 12, 4), (m.cBestFame, m.cBestWins, m.cHSPlayerStats.name, m.gold, m.aHighscore, m.storyProgress));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("sv-SE")] // writes its minus as U+2212
    [InlineData("ar-SA")]
    public void SavesAreFlushedInTheSameTextUnderEveryCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        // Swedish writes a minus that is not the ASCII one, and the statistics hold -2, so a save
        // that used the current culture would change the text.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var game = Launch(("ccur", Career), ("stats", "12345,1,-2,4"), ("opt", "2,0,1,0,1"));
            var master = game.Master;
            (master.gold, master.storyProgress) = (1500, 6);
            // Blanks the launched texts after they are loaded. Without this, a save that wrote
            // nothing would pass by finding the old text.
            foreach (string key in (string[])["ccur", "stats", "opt"]) game.Store.SetString(key, "");

            Assert.Equal(Career, Flushed(master.SaveCurrentCareer).GetString("ccur"));
            // No separate call stores the gold: saving the career writes it too.
            Assert.Equal(1500, game.Store.Reopen().GetInt("g"));
            Assert.Equal($"2600,12|{Player}", Flushed(master.SaveHighscoreCareer).GetString("chs"));
            Assert.Equal("12345,1,-2,4", Flushed(master.SaveStats).GetString("stats"));
            Assert.Equal("2,0,1,0,1", Flushed(master.SaveOptions).GetString("opt"));
            Assert.Equal(6, Flushed(master.SaveStoryProgress).GetInt("story"));
            Assert.Equal(17, Flushed(() => master.SaveArcadeHighscore(17)).GetInt("ahs"));

            MemoryStore Flushed(Action save)
            {
                save();
                return game.Store.Reopen();
            }
        }
        finally
        {
            // Restored even when an assertion fails, so that the culture does not leak into other
            // tests on the same thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A short list is filled up with defaults and a long one is cut, neither of which counts as
    /// refused. A value that is unreadable or out of range takes its own default, 1 for options and
    /// 0 for statistics, and the key is reported. The exception is a first option that is too high:
    /// 5 is lowered to 2. Valid neighbours keep their values in each case.
    /// </summary>
    [Theory]
    [InlineData("opt", "5,1,1,1,1", "2,1,1,1,1", true)] // lowered
    [InlineData("opt", "2,1,1,1,1", "2,1,1,1,1", false)]
    [InlineData("opt", "0,2", "0,2,1,1,1", false)]
    [InlineData("opt", "0,2,0,0,1,7", "0,2,0,0,1", false)]
    [InlineData("opt", "0,0,x,0,0", "0,0,1,0,0", true)]
    [InlineData("opt", "-1,-1,-1,-1,-1", "1,1,1,1,1", true)]
    [InlineData("opt", "-1,0,0,0,0", "1,0,0,0,0", true)] // gore
    [InlineData("opt", "0,3,0,0,0", "0,1,0,0,0", true)] // screen size
    [InlineData("opt", "0,0,2,0,0", "0,0,1,0,0", true)] // sound
    [InlineData("opt", "0,0,0,-1,0", "0,0,0,1,0", true)] // music
    [InlineData("opt", "0,0,0,0,2", "0,0,0,0,1", true)] // controls
    [InlineData("stats", "12345,1,-2,4,9", "12345,1,-2,4", false)]
    [InlineData("stats", "7", "7,0,0,0", false)]
    [InlineData("stats", "-1,1,0,4", "0,1,0,4", true)] // enemies defeated
    [InlineData("stats", "40,2,0,4", "40,0,0,4", true)] // tutorial done
    [InlineData("stats", "40,1,0,5", "40,1,0,0", true)] // popup seen
    [InlineData("stats", "40,1,,4", "40,1,0,4", true)]
    public void ListsArePaddedAndCutAndOnlyAValueTheGameNeverWritesLoadsItsDefault(string key, string stored, string loaded, bool refused)
    {
        using var game = Launch((key, stored));
        Assert.Equal(loaded, string.Join(',', key == "opt" ? game.Master.option : game.Master.stat));
        Assert.Equal(refused, game.Store.Refused.Contains(key));
    }

    // What the game wrote stays where it is, so that only what it refused must be kept before it is written over.
    [Theory]
    [InlineData("g", 2_000_000_000)]
    [InlineData("g", -5)]
    [InlineData("g", "500")]
    [InlineData("ahs", -1)]
    [InlineData("story", -3)]
    [InlineData("ccur", $"8,{Career}")]
    [InlineData("chs", "30000|x")]
    public void A_stored_value_that_the_game_refuses_is_named_to_the_store(string key, object value)
    {
        using var game = Launch((key, value), ("stats", "3,1,0,4"), ("opt", "1,1,1,1,1"));
        Assert.Equal([key], game.Store.Refused);
        // Loading the careers again must not name a key twice, nor add one that was sound at
        // launch.
        game.Master.LoadCurrentCareer();
        game.Master.LoadHighscoreCareer();
        Assert.Equal([key], game.Store.Refused);
    }

    /// <summary>
    /// The options are written by the game itself and the other keys hold sound values, so the
    /// second launch must find nothing to refuse.
    /// </summary>
    [Fact]
    public void NothingThatTheGameWritesIsRefused()
    {
        using var game = Launch(("ccur", Career), ("chs", BestCareer), ("g", 777), ("ahs", 12), ("story", 4), ("stats", "3,1,0,4"));
        game.Master.SaveOptions();
        using var next = game.Relaunch();
        Assert.Empty(next.Store.Refused);
    }

    [Fact]
    public void ARecordFromBeforeClassesLoadsAsTheFirstClass()
    {
        using var game = Launch(("ccur", Career));
        // The record without its last value goes into the player's sheet, which already holds
        // class 6 from the launched career. The class must therefore be set to 0 by the load, not
        // merely left alone.
        game.Master.StringToCharacterStats(Enemy[..Enemy.LastIndexOf(',')], game.Master.cPlayerStats);
        Assert.Equal(Enemy.Replace(",99", ",0"), game.Master.CharacterStatsToString(game.Master.cPlayerStats));
    }

    /// <summary>
    /// No fighter is named yet, so a career record with an empty player name must count as sound on
    /// the next launch.
    /// </summary>
    [Fact]
    public void StaffBoughtBeforeAnyGladiatorExistsSurviveARelaunch()
    {
        using var first = new TestGame();
        first.Master.cStaff[Staff.Spy] = 2;
        first.Master.SaveCurrentCareer();
        using var second = first.Relaunch();
        Assert.Equal(2, second.Master.cStaff[Staff.Spy]);
    }

    [Fact]
    public void ADeathEndsTheCareerButKeepsTheSchool()
    {
        using var game = Launch(("ccur", Career), ("g", 777));
        game.Master.KillCareerCharacter();
        var saved = game.Store.Reopen();
        // Stage, fame, wins, battles and the three skills return to 0 and the name is blanked,
        // while skill points, spy actions, staff, rewards, wines and the enemy stay. The age goes
        // from 44 to 32.
        Assert.Equal($"0,0,0,0,0,0,0,4,2,5,0,3,1,180,95,32,2|{Player.Replace("Crixus", "")}|{Enemy}", saved.GetString("ccur"));
        Assert.Equal(777, saved.GetInt("g"));
    }

    /// <summary>
    /// Saving does not raise the best fame by itself: 499 against 500 stores nothing, so the best
    /// must already equal the current fame when this is called. A fame of 0 is not stored even when
    /// it equals the best. Both boards get their report in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(499, 500, false)]
    [InlineData(500, 500, true)]
    public void OnlyAFameThatEqualsTheBestIsKeptButEveryOneIsReported(int fame, int best, bool kept)
    {
        using var game = new TestGame(arrange: master => (master.cCurFame, master.cBestFame, master.cCurBattles) = (fame, best, 3));
        game.GameServices.IsSignedIn = true;
        game.Master.SaveHighscoreCareer();
        Assert.Equal(kept, game.Store.Has("chs"));
        Assert.Equal([$"career-fame={fame}", "career-battles=3"], game.GameServices.Reports);
    }

    /// <summary>
    /// The first number picks the part between bars, the second the place within it. Several rows
    /// lie one past a value that the sound career holds and loads: skill 11 after 10, staff 6 after
    /// 5, race 4 after 3, javelins 4 after 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "8")] // career stage
    [InlineData(0, 6, "11")] // skill
    [InlineData(0, 9, "6")] // staff
    [InlineData(0, 1, "2147483647")] // fame
    [InlineData(1, 0, "4")] // race
    [InlineData(1, 5, "50")] // head
    [InlineData(1, 14, "500")] // weapon
    [InlineData(1, 18, "0")] // maximum health
    [InlineData(2, 16, "500")] // shoes
    [InlineData(2, 19, "4")] // javelins
    [InlineData(2, 20, "7")] // class
    public void ACareerThatNoScreenCouldUseCountsAsAbsent(int part, int place, string value)
    {
        string[][] parts = [.. Career.Split('|').Select(text => text.Split(','))];
        parts[part][place] = value;
        using var game = Launch(
            ("ccur", string.Join('|', parts.Select(pieces => string.Join(',', pieces)))), ("chs", BestCareer), ("g", 5));
        // One bad value drops the whole career, player included, but neither the best career nor
        // the gold.
        Assert.Equal((0, "", 30000, 5), (game.Master.cCurFame, game.Master.cPlayerStats.name, game.Master.cBestFame, game.Master.gold));
    }

    [Theory]
    [InlineData("ccur", Career)]
    [InlineData("chs", BestCareer)]
    public void ADamagedKeyChangesNoFieldAndStopsNoOtherKey(string key, string whole)
    {
        // The question mark keeps a random text from ever being a readable number, so each sample
        // is truly damaged.
        var junk = Gen.OneOf(
            Gen.OneOfConst("", "x", "1.5", "-1", "1e3", " 1", "٣", "99999999999", "2000000000"), Gen.String.Select(text => "?" + text));
        // Matches runs of digits, which leaves the name out: it is free text, and changing it
        // would not damage the record.
        var numbers = Regex.Matches(whole, @"\d+");
        var spoilt = Gen.Select(
            Gen.Int[0, numbers.Count - 1], junk,
            (i, text) => whole.Remove(numbers[i].Index, numbers[i].Length).Insert(numbers[i].Index, text));
        // Cut before the last two values: without only the last it is a sound record of the older kind.
        var cut = Gen.Int[0, numbers[^2].Index].Select(length => whole[..length]);

        using var game = new TestGame();
        // Taken from a game with no saves. Any sample that gets partly loaded would differ from
        // it.
        string untouched = Fields(game.Master);
        Gen.OneOf(spoilt, cut, Gen.String).Sample(
            damaged =>
            {
                game.Engine.MakeCurrent();
                game.Store.SetString(key, damaged);
                // The story gets a new sound value in each sample. Finding it loaded proves that
                // the damaged key did not stop the load of the others.
                game.Store.SetInt("story", damaged.Length);
                game.Master.LoadAllSaves();
                Assert.Equal((untouched, damaged.Length), (Fields(game.Master), game.Master.storyProgress));
            },
            iter: 2000, threads: 1);
    }

    [Fact]
    public void ATotalThatWouldOverflowCountsAsAbsent()
    {
        using var game = Launch(("g", int.MaxValue), ("story", "many"), ("ahs", "many"));
        Assert.Equal((0, 0, 0), (game.Master.gold, game.Master.storyProgress, game.Master.aHighscore));
    }

    // The story is stored only after the welcome, so a stored one that the game never writes has had its gift.
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(int.MaxValue, 0)]
    [InlineData(0, 250)]
    [InlineData(null, 250)]
    public void ANegativeStoryIsPastTheWelcomeAndItsGift(int? story, int gift)
    {
        var store = new MemoryStore();
        if (story is int stored) store.SetInt("story", stored);
        using var game = new TestGame(SceneNames.CareerMenus, store: store);
        Assert.Equal(gift, game.Master.gold);
        Assert.Equal(CareerStory.Welcome + 1, game.Master.storyProgress);
    }

    /// <summary>Steps of play that pay, are paid or end the story: how to reach each, and the step itself.</summary>
    static readonly Dictionary<string, (Func<TestGame> Open, Action<TestGame> Act)> Payments = new()
    {
        ["staff"] = (() => YoungCareer.Open(CareerStage.Start), game => game.Press("StaffInfo/SkillBarParent/PlusBtn")),
        ["upgrade"] = (
            () => YoungCareer.Open(CareerStage.UpgradeSelection), game => game.Press("UpgradeBtn" + Slot.Weapon, "UpgradeSelect/Select")),
        ["wine"] = (
            () => YoungCareer.Open(CareerStage.NextFight, master => master.cStaff[Staff.Trainer] = 2), game => game.Press("NFWinesBtn")),
        ["surgeon"] = (
            () => YoungCareer.Open(CareerStage.Surgeon, master =>
                (master.cStaff[Staff.Surgeon], master.cAge, master.cPlayerStats.health) = (Staff.MaxLevel, 0, 0)),
            game => game.Press("ThumbsUp", "Surgeon/Select")),
        ["reward"] = (() => CareerBattle.Open(fame: 90), game => game.Decide(Team.One)),
        // The champion's reward also brings the story back to its last step.
        ["champion's reward"] = (
            () => CareerBattle.Open(fame: 14950, arrange: master => master.storyProgress = CareerStory.Finale + 1),
            game => game.Decide(Team.One)),
        ["ad's fame that ends the career"] = (
            () =>
            {
                var game = CareerBattle.Open(fame: 14800, battles: 1, arrange: master =>
                {
                    // The raised story is saved at once, so the stored state taken before the step
                    // already holds it.
                    master.storyProgress = CareerStory.Finale + 1;
                    master.SaveStoryProgress();
                }).Decide(Team.One);
                // The battle is decided and its pages turned while opening, which leaves the
                // advert's fame as the only payment under test.
                game.TurnPages(4);
                return game;
            },
            game =>
            {
                game.Tap("RewardedAdBtn0");
                game.Ads.Finish(AdResult.Finished);
            }
        ),
        ["welcome gift"] = (() => new TestGame(), game =>
        {
            game.Engine.LoadScene(SceneNames.CareerMenus);
            game.RunFor(1);
        }
        ),
    };

    [Theory]
    [InlineData("staff")]
    [InlineData("upgrade")]
    [InlineData("wine")]
    [InlineData("surgeon")]
    [InlineData("reward")]
    [InlineData("champion's reward")]
    [InlineData("ad's fame that ends the career")]
    [InlineData("welcome gift")]
    public void NoFlushEverHoldsTheGoldOrTheStoryWithoutWhatGoesWithThem(string payment)
    {
        // The listener is attached after the first snapshot, so it sees the flushes of the step
        // alone.
        var (open, act) = Payments[payment];
        using var game = open();
        string[] before = Stored();
        List<string[]> flushed = [];
        game.Store.Flushed += () => flushed.Add(Stored());
        act(game);
        string[] after = Stored();

        // Guards against a step that did nothing, for example because a button was not found in a
        // usable state; all flushes would then match trivially.
        Assert.NotEqual(before, after);
        // A flush may show the state before or after the step, never a mixture. Gold already paid
        // while the career text still lacks the staff it bought would be such a mixture, and a
        // game closed at that moment would lose the purchase. Arrays compare by reference, hence
        // SequenceEqual.
        Assert.All(flushed, state => Assert.True(state.SequenceEqual(before) || state.SequenceEqual(after), string.Join(' ', state)));

        string[] Stored()
        {
            var saved = game.Store.Reopen();
            return [$"{saved.GetInt("g")}", $"{saved.GetInt("story")}", saved.GetString("ccur")];
        }
    }

    /// <summary>
    /// Gathers what the two career keys fill, as one comparable text. The story is left out on
    /// purpose, since the damage test changes it with each sample.
    /// </summary>
    static string Fields(GameMaster m) => string.Join(' ', (object[])
    [
        m.careerStage, m.cCurFame, m.cCurWins, m.cCurBattles, m.cSkillPoints, m.cSpyActions, m.cAge, m.cWines, m.cBestFame, m.cBestWins,
        .. m.cSkill, .. m.cStaff, .. m.cReward,
        .. new[] { m.cPlayerStats, m.cEnemyStats, m.cHSPlayerStats }.Select(m.CharacterStatsToString),
    ]);

    /// <summary>
    /// The value's type decides how it is stored, which lets a test put text under a number's key.
    /// Anything but an int or a string fails at the cast. The store is filled before the game is
    /// made, because the game reads it on starting.
    /// </summary>
    static TestGame Launch(params (string Key, object Value)[] stored)
    {
        var store = new MemoryStore();
        foreach (var (key, value) in stored)
        {
            if (value is int number) store.SetInt(key, number);
            else store.SetString(key, (string)value);
        }
        return new TestGame(store: store);
    }
}
