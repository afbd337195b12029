namespace Harena.Tools.Bench;

/// <summary>What whole frames of the busy battle cost in the window: input, rules, drawing and the swap.</summary>
/// <param name="Ratio">The mean frame over the mean frame of the <see cref="Yardstick"/>.</param>
readonly record struct DrawnBattle(double Ratio, double Percentile99, double BytesPerFrame)
{
    // The two take turns, so that whatever else the machine is doing slows both alike.
    const int Turns = 30, BattleFramesPerTurn = 100, YardstickFramesPerTurn = 30;

    public static DrawnBattle Measure(DesktopGame game, GameWindow window)
    {
        var battle = new BusyBattle(GameMaster.instance, () => game.RunFrame(HeadlessHost.FrameTime));
        using var yardstick = new Yardstick(window);
        yardstick.Draw();

        List<(double Milliseconds, long Bytes)> frames = [];
        List<double> yardstickFrames = [];
        for (int turn = 0; turn < Turns; turn++)
        {
            for (int i = 0; i < BattleFramesPerTurn; i++) frames.Add(battle.NextFrame());
            for (int i = 0; i < YardstickFramesPerTurn; i++) yardstickFrames.Add(BenchCommand.MillisecondsOf(yardstick.Draw));
        }

        double[] times = [.. frames.Select(frame => frame.Milliseconds).Order()];
        return new(times.Average() / yardstickFrames.Average(), times[times.Length * 99 / 100], frames.Average(frame => frame.Bytes));
    }
}
