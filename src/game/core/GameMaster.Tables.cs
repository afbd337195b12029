namespace Harena.Game;

// The career's ladder of fame, and the measures of the arenas.
public sealed partial class GameMaster
{
    /// <summary>As the argument, asks <see cref="GetCareerLevel"/> or <see cref="GetCareerArena"/> about this career.</summary>
    public const int CurrentLevel = -1;

    /// <summary>As the argument, asks <see cref="GetNextCareerFame"/> or <see cref="GetLastCareerFame"/> about this career.</summary>
    public const int CurrentFame = -999;

    const int MaxFame = 15000;
    const int PalaceUnlockScore = 10;

    static readonly (int Fame, string Name)[] Levels =
    [
        (0, "懦怯者"), (100, "Fledgling"), (250, "Neophyte"), (500, "Prospect"), (750, "Underdog"),
        (1000, "Brawler"), (1500, "Challenger"), (2000, "Fighter"), (2500, "Warrior"), (3500, "Veteran"),
        (5000, "Contender"), (6500, "Victor"), (8000, "Master"), (10000, "Champion"), (12500, "Legend"),
    ];

    // These three are by arena.
    static readonly int[] OpeningLevels = [1, 2, 4, 7, 10, 13];
    static readonly float[] HalfWidths = [6.5f, 6.5f, 9, 9, 13.5f, 17.5f, 7];
    static readonly Vector2[] TrainerSpots =
        [new(7.2f, 0.2f), new(8.7f, 0.3f), new(10.6f, 0.6f), new(9.9f, 2), new(14.35f, 1.4f), new(18.4f, 3.5f), new(8, 0.4f)];

    static readonly Vector2 PalaceVisitorSpot = new(11.5f, 0);

    /// <summary>How far from its middle a fighter may walk in an arena.</summary>
    public static float HalfWidthOf(int arena) => HalfWidths[arena is >= 0 and < ArenaId.Count ? arena : ArenaId.Palace];

    public int GetCurrentArena() => gameMode switch
    {
        GameMode.Career => cArena,
        GameMode.Arcade => ArenaId.Palace,
        GameMode.QuickFight => qfArena,
        _ => ArenaId.Ludus,
    };

    /// <summary>The left and the right walking limit.</summary>
    public (float Left, float Right) GetArenaXLimits()
    {
        float halfWidth = HalfWidthOf(GetCurrentArena());
        return (-halfWidth, halfWidth);
    }

    public Vector3 GetTrainerPosition(int team, int arena)
    {
        var spot = arena == ArenaId.Palace && team != Team.One ? PalaceVisitorSpot : TrainerSpots.ElementAtOrDefault(arena);
        return new Vector3(team == Team.Two ? -spot.X : spot.X, spot.Y, 0);
    }

    /// <summary>The level, 1 to 15.</summary>
    public int GetCareerLevel(int fame) => LevelAt(fame == CurrentLevel ? cCurFame : fame);

    public string GetCareerLevelName() => Levels[LevelAt(cCurFame) - 1].Name;

    /// <summary>The fame at which the next level begins, or the career ends.</summary>
    public int GetNextCareerFame(int fame)
    {
        int level = LevelAt(fame == CurrentFame ? cCurFame : fame);
        return level < Levels.Length ? Levels[level].Fame : MaxFame;
    }

    /// <summary>The fame at which this level began.</summary>
    public int GetLastCareerFame(int fame) => Levels[LevelAt(fame == CurrentFame ? cCurFame : fame) - 1].Fame;

    public int GetCareerMaxFame() => MaxFame;

    public int GetCareerArena(int lvl)
    {
        int level = lvl == CurrentLevel ? LevelAt(cCurFame) : lvl;
        return OpeningLevels.Skip(1).Count(opening => opening <= level);
    }

    /// <summary>The level at which a career arena opens.</summary>
    public int GetCareerArenaLevel(int arena) => arena >= 0 && arena < OpeningLevels.Length ? OpeningLevels[arena] : OpeningLevels[^1];

    public bool IsArenaUnlocked(int arena) =>
        arena > ArenaId.Colosseum ? aHighscore >= PalaceUnlockScore : GetCareerArena(LevelAt(Math.Max(cBestFame, cCurFame))) >= arena;

    static int LevelAt(int fame)
    {
        int level = 1;
        while (level < Levels.Length && Levels[level].Fame <= fame) level++;
        return level;
    }
}
