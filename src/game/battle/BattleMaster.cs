namespace Harena.Game;

/// <summary>The referee: takes the two fighters, starts the fight, keeps its statistics and ends it in the way of the game mode.</summary>
public sealed partial class BattleMaster : Component
{
    const int ArcadeJavelins = 3;

    /// <summary>The crowd's loudness by arena; 0 is no crowd at all.</summary>
    static readonly int[] CrowdLevels = [1, 2, 2, 3, 3, 4, 0];

    public readonly int[] p1Stat = new int[BattleStat.Count], p2Stat = new int[BattleStat.Count];
    public BattleCamera battleCam = null!;
    public BattleHUD battleHUD = null!;

    /// <summary>The winning team. In the Arcade it stays <see cref="Team.None"/> for as long as the player wins.</summary>
    public int winner;

    public bool splitScreen;

    ThrowableManager throwableManager = null!;
    ConsumableManager consumableManager = null!;
    TrapManager trapManager = null!;
    CameraShake shaker = null!;
    int crowdLvl;

    /// <summary>Carries the winning team.</summary>
    public event Action<int>? quickBattleEnd, arcadeBattleEnd, careerBattleEnd;

    public required CharacterMaster cOne { get; init; }
    public required CharacterMaster cTwo { get; init; }

    public CharacterMaster FighterOf(int team) => team == Team.One ? cOne : cTwo;

    public int[] StatsOf(int team) => team == Team.One ? p1Stat : p2Stat;

    public void AssignTeamOneGladiator(bool isPlayer, bool singlePlayer)
    {
        cOne.deathEvent += OnTeamOneGladiatorDeath;
        cOne.getHitEvent += OnTeamOneGladiatorHit;
        Assign(Team.One, isPlayer, singlePlayer);
    }

    public void AssignTeamTwoGladiator(bool isPlayer, bool singlePlayer)
    {
        cTwo.deathEvent += OnTeamTwoGladiatorDeath;
        cTwo.getHitEvent += OnTeamTwoGladiatorHit;
        Assign(Team.Two, isPlayer, singlePlayer);
    }

    public void AssignTeamTwoDummy() => cTwo.SetDummy();

    /// <param name="gameMode">A <see cref="SpawnLayout"/>; any other code leaves the fighters where they are.</param>
    public void SpawnGladiators(int gameMode)
    {
        (float One, float Two)? places = gameMode switch
        {
            SpawnLayout.Default or SpawnLayout.Duel => (3, -3),
            SpawnLayout.Arcade => (5, GameMaster.instance.aHasPlayed ? -2 : -14),
            SpawnLayout.Tutorial => (5, -3.5f),
            _ => null,
        };
        if (places is { } x)
        {
            cOne.Spawn(new Vector2(x.One, 0));
            cTwo.Spawn(new Vector2(x.Two, 0));
        }
        if (gameMode == SpawnLayout.Arcade) cOne.cStats.throwables = ArcadeJavelins;

        throwableManager.SetPlayerThrowables(cOne.cStats.throwables, cTwo.cStats.throwables);
        cOne.ToggleThrowBtn(false);
        cTwo.ToggleThrowBtn(false);
    }

    /// <summary>Fills a team's panel afresh from its fighter.</summary>
    public void ShowOnDisplay(int team)
    {
        var fighter = FighterOf(team);
        var sheet = fighter.cStats;
        battleHUD.SetStartHealth(team, sheet.maxHealth, sheet.health, fighter.GetHasShield() ? sheet.shieldHealth : BattleHUD.NoShield);
        battleHUD.SetPlayerInfo(team, sheet.name);
    }

    public void SpawnTraps() => trapManager.SpawnTraps();

    public void StartBattle()
    {
        cOne.Freeze(false);
        cTwo.Freeze(false);
        battleHUD.ToggleHUD(true);
        if (!splitScreen) battleCam.SetBattleCamFollow(true);
    }

    public void ToggleHUD(bool tog) => battleHUD.ToggleHUD(tog);

    /// <param name="value">-1 counts one.</param>
    public void AddPlayerStat(int player, int stat, int value = -1) => StatsOf(player)[stat] += value == -1 ? 1 : value;

    public void EndBattle(int winningTeam)
    {
        var game = GameMaster.instance;
        trapManager.DeactivateAllTraps();
        switch (game.gameMode)
        {
            case GameMode.QuickFight:
                if (winningTeam == Team.One) game.qfP1Wins++;
                else game.qfP2Wins++;
                Decide(winningTeam, quickBattleEnd);
                break;
            case GameMode.Career:
                Decide(winningTeam, careerBattleEnd);
                // The mode has just stored the trainer's stock; a wine that was thrown and never drunk goes on top.
                if (consumableManager.ConsumableExists(Team.One, ConsumableType.Wine)) game.cWines++;
                break;
            case GameMode.Arcade when winningTeam == Team.One:
                EndWave();
                break;
            case GameMode.Arcade:
                Decide(winningTeam, arcadeBattleEnd);
                break;
        }
    }

    public int GetWinner() => winner;

    public bool BattleHasEnded() => winner != Team.None;

    /// <summary>Achievement 0 is a win; the others ask for nothing that the referee sees.</summary>
    public bool CheckAchievement(int achievement) => achievement != 0 || winner == Team.One;

    protected override void OnCreate()
    {
        battleCam = Scene.Get<BattleCamera>();
        battleHUD = Scene.Get<BattleHUD>();
        throwableManager = Scene.Get<ThrowableManager>();
        consumableManager = Scene.Get<ConsumableManager>();
        trapManager = Scene.Get<TrapManager>();
        shaker = Scene.Get<CameraShake>();
    }

    protected override void FirstFrame()
    {
        splitScreen = SplitScreen.IsWanted;
        battleHUD.ToggleHUD(false);
        crowdLvl = CrowdLevels.ElementAtOrDefault(GameMaster.instance.GetCurrentArena());
    }

    void Assign(int team, bool isPlayer, bool singlePlayer)
    {
        var fighter = FighterOf(team);
        fighter.SetHasShield(fighter.cStats.shield > 0);
        ShowOnDisplay(team);
        fighter.SetPlayer(isPlayer, singlePlayer);
        fighter.Freeze(true);
        fighter.cGore.SetWeaponGorePos();
    }

    void Decide(int winningTeam, Action<int>? battleEnd)
    {
        GameMaster.instance.StopAdCounting();
        cOne.Freeze(true);
        cTwo.Freeze(true);
        FighterOf(winningTeam).StopXMotion();
        winner = winningTeam;
        battleEnd?.Invoke(winningTeam);
        DropJavelins(FighterOf(Team.Other(winningTeam)));
    }

    // The player stays in control, and the next enemy arrives in the same fighter, so its javelins must be gone before the event.
    void EndWave()
    {
        cTwo.Freeze(true);
        cOne.StopXMotion();
        DropJavelins(cTwo);
        arcadeBattleEnd?.Invoke(Team.One);
    }

    void DropJavelins(CharacterMaster loser)
    {
        throwableManager.DropJavelinsInInventory(loser.cMotor.dir);
        throwableManager.DropJavelinInHand(loser.cMotor.dir);
    }
}
