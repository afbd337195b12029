namespace Harena.Platform;

/// <summary>What a timed sequence waits for before its next step.</summary>
public readonly record struct Wait
{
    Wait(Moment moment, float duration) => (Until, Duration) = (moment, duration);

    internal enum Moment { Timed, PhysicsStep, EndOfFrame }

    /// <summary>Resumes after the next frame's updates, at any time scale.</summary>
    public static Wait NextFrame => Seconds(0);

    /// <summary>Resumes once a frame has been drawn, at any time scale.</summary>
    public static Wait EndOfFrame => new(Moment.EndOfFrame, 0);

    public static Wait PhysicsStep => new(Moment.PhysicsStep, 0);

    internal Moment Until { get; }
    internal float Duration { get; }

    /// <summary>Waits on scaled time: slow motion stretches it and a pause halts it.</summary>
    public static Wait Seconds(float seconds) => new(Moment.Timed, seconds);
}

/// <summary>The handle of a timed sequence started by <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    // Frame times never add up exactly; without this half a second would sometimes take 31 frames.
    const double Slack = 1e-5;

    readonly IEnumerator<Wait> steps;
    readonly Engine engine;
    double dueTime;
    long waitingSinceFrame;

    internal Sequence(IEnumerator<Wait> steps, Engine engine) => (this.steps, this.engine) = (steps, engine);

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal bool IsDue(Wait.Moment moment) =>
        IsRunning && steps.Current.Until == moment
        && (moment != Wait.Moment.Timed || (engine.Clock.Frame > waitingSinceFrame && engine.Clock.Now + Slack >= dueTime));

    internal void Step()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        dueTime = engine.Clock.Now + steps.Current.Duration;
        waitingSinceFrame = engine.Clock.Frame;
    }
}

sealed class SequenceSchedule
{
    readonly List<Sequence> waiting = [];

    public void Start(Sequence sequence)
    {
        sequence.Step();
        waiting.Add(sequence);
    }

    public void Resume(Wait.Moment moment)
    {
        // Sequences started by these steps have had their turn already.
        int count = waiting.Count;
        for (int i = 0; i < count; i++)
            if (waiting[i].IsDue(moment)) waiting[i].Step();
        waiting.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
