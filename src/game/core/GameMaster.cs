namespace Harena.Game;

/// <summary>
/// Everything that outlives a scene, and the only user of the preference store. Fields of the career begin with c,
/// those of the Arcade with a and those of Quick Fight with qf.
/// </summary>
public sealed partial class GameMaster : Service<GameMaster>
{
    /// <summary>The age counter of a new gladiator. It counts half years.</summary>
    public const int StartingAge = 32;

    /// <summary>Half the height of the interface camera's view.</summary>
    public const float uiCamSize = 2.7f;

    const int FrameRate = 60;

    public readonly int[] option = new int[Option.Count];
    public readonly int[] stat = new int[Stat.Count];
    public int gameMode = GameMode.Career;
    public int gold;
    public int storyProgress;

    public int careerStage;
    public int cArena;
    public int cCurFame, cCurBattles, cCurWins;
    public int cBestFame, cBestWins;
    public int cAge = StartingAge;
    public int cWines, cSkillPoints, cSpyActions;
    public readonly int[] cSkill = new int[Skill.Count];
    public readonly int[] cReward = new int[Reward.Count];
    public readonly int[] cStaff = new int[Staff.Count];
    public bool cNewMap = true;

    public int aHighscore;
    public bool aHasPlayed;
    public int aCharSelected;

    public int qfP1Wins, qfP2Wins;
    public bool qfP1Rand, qfP2Rand;
    public int qfHealth = 200, qfDiff = 1, qfArena = ArenaId.Ludus, qfTrainers = 1, qfTraps, qfThrowables = 1;
    public int qfP1Controller = HumanSide, qfP2Controller = ComputerSide;

    // A sheet with an empty name holds no fighter.
    public CharacterStats cPlayerStats = null!, cHSPlayerStats = null!, cEnemyStats = null!;
    public CharacterStats aPlayerStats = null!, qfP1Stats = null!, qfP2Stats = null!;

    public float aspectRatio = (float)Screen.Width / Screen.Height;

    /// <summary>The camera's background, by <see cref="ArenaId"/>.</summary>
    public required Color[] arenaBgColor { get; init; }

    /// <summary>By <see cref="WeaponFamily"/>.</summary>
    public required IReadOnlyList<AnimationSet> torsoAnimator { get; init; }

    static Settings Settings => Services.Get<Settings>();

    /// <summary>Spends the gold if there is enough of it. Saving is left to the caller.</summary>
    public bool MakePurchase(int price)
    {
        if (gold < price) return false;
        gold -= price;
        if (price > 0) SoundManager.instance.UISound(UiSound.Purchase);
        return true;
    }

    public float GetDistToScreenXEdge() => aspectRatio * uiCamSize;

    public float GetDistToScreenYEdge() => uiCamSize;

    protected override void OnServiceCreate()
    {
        Time.TargetFrameRate = FrameRate;
        cPlayerStats = tr.Get<CharacterStats>("CPlayerStats");
        cHSPlayerStats = tr.Get<CharacterStats>("CHSPlayerStats");
        cEnemyStats = tr.Get<CharacterStats>("CEnemyStats");
        aPlayerStats = tr.Get<CharacterStats>("APlayerStats");
        qfP1Stats = tr.Get<CharacterStats>("QFP1Stats");
        qfP2Stats = tr.Get<CharacterStats>("QFP2Stats");
        blackFadeSr = tr.Get<SpriteRenderer>("BlackFade");
        LoadAllSaves();
    }
}
