namespace Harena.Tools.Bench;

/// <summary>Goes from launch through every scene and arena and a long series of rematches, timing each change of scene.</summary>
sealed class SceneTour(DesktopGame game)
{
    const int Rematches = 100, FramesPerVisit = 60, FramesPerRematch = 10;

    readonly FramePacer pacer = new();
    double slowest;

    /// <summary>Milliseconds, from the start of the old scene's last frame until the new one's first is on the screen.</summary>
    public static double SlowestChange(DesktopGame game) => new SceneTour(game).Run();

    double Run()
    {
        double lastBootFrame = 0;
        while (game.Engine.SceneName == SceneNames.Boot) lastBootFrame = RunFrame();
        Arrive(lastBootFrame, FramesPerVisit);

        var master = GameMaster.instance;
        Visit(() => master.ToBattleScene(GameMode.Tutorial));
        foreach (int mode in new[] { GameMode.MainMenu, GameMode.Arcade, GameMode.Career, GameMode.QuickFight })
            Visit(() => master.ToMenuScene(mode, CareerStage.Start));
        master.aPlayerStats.ArcadePlayerLoadout(RaceId.Roman);
        Visit(() => master.ToBattleScene(GameMode.Arcade));
        CareerBattle.Arrange(master, fame: 0, battles: 0);
        Visit(() => master.ToBattleScene(GameMode.Career));
        Visit(master.ToCareerEndingScene);

        BusyBattle.Arrange(master);
        master.qfP1Rand = master.qfP2Rand = true;
        for (master.qfArena = 0; master.qfArena < ArenaId.Count; master.qfArena++) Visit(() => master.ToBattleScene(GameMode.QuickFight));
        master.qfArena = ArenaId.Colosseum;
        for (int i = 0; i < Rematches; i++) Visit(() => master.ToBattleScene(GameMode.QuickFight), FramesPerRematch);
        master.qfP1Rand = master.qfP2Rand = false;
        return slowest;
    }

    void Visit(Action request, int frames = FramesPerVisit)
    {
        request();
        Arrive(RunFrame(), frames);
    }

    void Arrive(double lastFrame, int frames)
    {
        double first = RunFrame();
        slowest = Math.Max(slowest, lastFrame + first);
        for (int i = 1; i < frames; i++) RunFrame();
    }

    // Paced as in play, so that loading in the background gets the time that it really has.
    double RunFrame()
    {
        float seconds = pacer.AwaitFrame(game.Engine.TargetFrameRate);
        return BenchCommand.MillisecondsOf(() => game.RunFrame(seconds));
    }
}
