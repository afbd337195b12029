namespace Harena.Game;

// Every save flushes at once, except inside SaveTogether. A key that is damaged, or holds what no screen could use, counts as absent
// and is refused: the store keeps a copy and forgets it. A list is refused entry by entry, and the rest of it stays.
public sealed partial class GameMaster
{
    const string HighscoreKey = "ahs", GoldKey = "g", StoryKey = "story", StatsKey = "stats", OptionsKey = "opt";
    const string CareerKey = "ccur", BestCareerKey = "chs";
    const int CareerValues = 17;

    /// <summary>The most that a lifetime total may be when loaded; it leaves room for every sum made with it.</summary>
    const int LargestTotal = 1_000_000_000;

    static IPreferenceStore Store => Engine.Current.Host.Preferences;

    /// <summary>The values that the game writes, by <see cref="Option"/>. A gore level above the highest is lowered to it.</summary>
    static readonly (int Least, int Most)[] OptionValues =
    [
        (GoreLevel.Off, int.MaxValue), (ScreenSize.Small, ScreenSize.Large), (0, 1), (0, 1), (ControlScheme.Buttons, ControlScheme.Swipe),
    ];

    /// <summary>The values that the game writes, by <see cref="Stat"/>. Nothing reads the third, which is kept as it is found.</summary>
    static readonly (int Least, int Most)[] StatValues = [(0, int.MaxValue), (0, 1), (int.MinValue, int.MaxValue), (0, Stat.PopupSeen)];

    /// <summary>How deep in <see cref="SaveTogether"/> the saves are; they are flushed when it comes back to 0.</summary>
    int holdingSaves;

    public void LoadAllSaves()
    {
        aHighscore = LoadTotal(HighscoreKey);
        LoadGold();
        LoadCurrentCareer();
        LoadHighscoreCareer();
        storyProgress = LoadStory();
        LoadList(StatsKey, stat, StatValues, missing: 0);
        LoadList(OptionsKey, option, OptionValues, missing: 1);
        if (option[Option.Gore] <= GoreLevel.High) return;
        option[Option.Gore] = GoreLevel.High;
        Replace(OptionsKey, option);
    }

    public void LoadGold() => gold = LoadTotal(GoldKey);

    public void LoadCurrentCareer()
    {
        if (Store.Has(CareerKey) && !TryLoadCurrentCareer(Store.GetString(CareerKey))) Store.Refuse(CareerKey);
    }

    public void LoadHighscoreCareer()
    {
        if (Store.Has(BestCareerKey) && !TryLoadHighscoreCareer(Store.GetString(BestCareerKey))) Store.Refuse(BestCareerKey);
    }

    bool TryLoadCurrentCareer(string stored)
    {
        if (stored.Split('|') is not [var numbers, var playerText, var enemyText, ..]
            || SaveText.ParseCounts(numbers, CareerValues) is not { } values
            || SheetRecord.Parse(playerText) is not { } player
            || SheetRecord.Parse(enemyText) is not { } enemy) return false;

        int[] skills = values[4..7], staff = values[9..13];
        if (values[0] >= CareerStage.Count || skills.Max() > Skill.MaxLevel || staff.Max() > Staff.MaxLevel) return false;

        (careerStage, cCurFame, cCurWins, cCurBattles) = (values[0], values[1], values[2], values[3]);
        skills.CopyTo(cSkill, 0);
        (cSkillPoints, cSpyActions) = (values[7], values[8]);
        staff.CopyTo(cStaff, 0);
        values[13..15].CopyTo(cReward, 0);
        (cAge, cWines) = (values[15], values[16]);
        player.CopyTo(cPlayerStats);
        enemy.CopyTo(cEnemyStats);
        return true;
    }

    bool TryLoadHighscoreCareer(string stored)
    {
        if (stored.Split('|') is not [var numbers, var fighterText, ..]
            || SaveText.ParseCounts(numbers, 2) is not [var fame, var battles, ..]
            || SheetRecord.Parse(fighterText) is not { } fighter) return false;

        (cBestFame, cBestWins) = (fame, battles);
        fighter.CopyTo(cHSPlayerStats);
        return true;
    }

    /// <summary>Fills the sheet's stored fields from a record; a record that cannot be used changes nothing.</summary>
    public void StringToCharacterStats(string record, CharacterStats stats) => SheetRecord.Parse(record)?.CopyTo(stats);

    public string CharacterStatsToString(CharacterStats stats) => SheetRecord.Format(stats);

    public void SaveStats() => Save(StatsKey, SaveText.Join(stat));

    public void SaveOptions() => Save(OptionsKey, SaveText.Join(option));

    public void SaveGold() => Save(GoldKey, gold);

    public void SaveStoryProgress() => Save(StoryKey, storyProgress);

    public void SaveArcadeHighscore(int hs)
    {
        aHighscore = hs;
        LeaderboardScore(hs, Leaderboard.Arcade);
        Save(HighscoreKey, hs);
    }

    /// <summary>The gold and the career in one flush, so that no purchase is ever stored without what it bought.</summary>
    public void SaveCurrentCareer() => SaveTogether(() =>
    {
        SaveGold();
        string numbers = SaveText.Join(
            [careerStage, cCurFame, cCurWins, cCurBattles, .. cSkill, cSkillPoints, cSpyActions, .. cStaff, .. cReward, cAge, cWines]);
        Save(CareerKey, $"{numbers}|{CharacterStatsToString(cPlayerStats)}|{CharacterStatsToString(cEnemyStats)}");
    });

    /// <summary>Makes the saves of one step of play and flushes them once, so that a kill leaves all of them or none.</summary>
    public void SaveTogether(Action saves)
    {
        holdingSaves++;
        try
        {
            saves();
        }
        finally
        {
            holdingSaves--;
        }
        FlushUnlessHeld();
    }

    public void SaveHighscoreCareer()
    {
        if (cCurFame > 0 && cCurFame >= cBestFame)
        {
            cBestFame = cCurFame;
            Save(BestCareerKey, $"{SaveText.Join([cCurFame, cCurBattles])}|{CharacterStatsToString(cPlayerStats)}");
        }
        LeaderboardScore(cCurFame, Leaderboard.Fame);
        LeaderboardScore(cCurBattles, Leaderboard.Battles);
    }

    /// <summary>Ends the career. The gold and the staff stay for the next one.</summary>
    public void KillCareerCharacter()
    {
        careerStage = CareerStage.Start;
        Array.Clear(cSkill);
        cCurFame = cCurBattles = cCurWins = 0;
        cAge = StartingAge;
        cPlayerStats.name = "";
        SaveCurrentCareer();
    }

    static int LoadStory()
    {
        bool isNumber = HoldsNumber(StoryKey);
        if (LoadNumber(StoryKey, CareerStory.Welcome, LargestTotal) is int story) return story;
        if (!isNumber) return CareerStory.Welcome;
        // The story is stored only once the welcome has been paid, so a number that the game never writes is past the welcome,
        // and stays so in the place of the refused one.
        Store.SetInt(StoryKey, CareerStory.Welcome + 1);
        return CareerStory.Welcome + 1;
    }

    void FlushUnlessHeld()
    {
        if (holdingSaves == 0) Store.Flush();
    }

    static int LoadTotal(string key) => LoadNumber(key, 0, LargestTotal) ?? 0;

    /// <summary>The number under the key, if it is one that the game writes. Any other stored there, or a text, is refused.</summary>
    static int? LoadNumber(string key, int least, int most)
    {
        if (!Store.Has(key)) return null;
        if (HoldsNumber(key) && Store.GetInt(key) is var number && number >= least && number <= most) return number;
        Store.Refuse(key);
        return null;
    }

    // A text, like nothing, reads as whichever fallback is asked for.
    static bool HoldsNumber(string key) => Store.GetInt(key, 0) == Store.GetInt(key, 1);

    static void LoadList(string key, int[] list, (int Least, int Most)[] allowed, int missing)
    {
        string[] stored = Store.Has(key) ? Store.GetString(key).Split(',') : [];
        bool isChanged = false;
        for (int i = 0; i < list.Length; i++)
        {
            list[i] = missing;
            if (i >= stored.Length) continue;
            // A value that the game never writes could leave a button blank or a screen stuck; it alone loads as if it were absent.
            if (SaveText.ParseNumber(stored[i]) is int value && value >= allowed[i].Least && value <= allowed[i].Most)
            {
                list[i] = Math.Min(value, LargestTotal);
                isChanged |= value > LargestTotal;
            }
            else isChanged = true;
        }
        if (isChanged) Replace(key, list);
    }

    // The rest of the list stays as it was found, and the refused or lowered value in the store's copy.
    static void Replace(string key, int[] list)
    {
        Store.Refuse(key);
        Store.SetString(key, SaveText.Join(list));
    }

    void Save(string key, int value)
    {
        Store.SetInt(key, value);
        FlushUnlessHeld();
    }

    void Save(string key, string value)
    {
        Store.SetString(key, value);
        FlushUnlessHeld();
    }
}
