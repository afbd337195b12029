namespace Harena.Tools.Bench;

/// <summary>Two computers in the Colosseum, with the crowd, trainers, traps, javelins and high gore, over and over.</summary>
sealed class BusyBattle
{
    const int WarmUpFrames = 20_000, TimedFrames = 60_000;

    readonly GameMaster master;
    readonly Action runFrame;
    bool isOver = true;

    public BusyBattle(GameMaster master, Action runFrame)
    {
        (this.master, this.runFrame) = (master, runFrame);
        Arrange(master);
    }

    public static void Arrange(GameMaster master)
    {
        (master.qfArena, master.qfTrainers, master.qfTraps) = (ArenaId.Colosseum, 1, 1);
        master.qfP1Controller = master.qfP2Controller = 0;
        master.option[Option.Gore] = GoreLevel.High;
    }

    /// <summary>Game seconds to a real second, without drawing.</summary>
    public static double Speedup()
    {
        using var game = new TestGame();
        var battle = new BusyBattle(game.Master, () => game.RunFrames());
        for (int i = 0; i < WarmUpFrames; i++) battle.NextFrame();

        double gameSeconds = 0, milliseconds = 0;
        for (int i = 0; i < TimedFrames; i++)
        {
            milliseconds += battle.NextFrame().Milliseconds;
            gameSeconds += Time.Delta;
        }
        return gameSeconds / TimeSpan.FromMilliseconds(milliseconds).TotalSeconds;
    }

    /// <summary>Runs one frame between the call to fight and the final blow, and tells what that frame cost.</summary>
    public (double Milliseconds, long Bytes) NextFrame()
    {
        if (isOver) StartAnother();
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        double milliseconds = BenchCommand.MillisecondsOf(runFrame);
        return (milliseconds, GC.GetTotalAllocatedBytes(precise: true) - allocated);
    }

    void StartAnother()
    {
        foreach (var sheet in new[] { master.qfP1Stats, master.qfP2Stats })
        {
            sheet.RandomizeAll();
            sheet.throwables = CharacterStats.MaxThrowables;
        }
        master.ToBattleScene(GameMode.QuickFight);
        do runFrame();
        while (Scene.TryFind("PauseBtn") == null || Scene.TryFind("PreFightMenu") != null);
        Scene.Get<BattleMaster>().quickBattleEnd += _ => isOver = true;
        isOver = false;
    }
}
