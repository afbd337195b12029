namespace Harena.Platform;

/// <summary>The game's clocks, in seconds.</summary>
public static class Time
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>This frame's length, scaled.</summary>
    public static float Delta => Engine.Current.Clock.Delta;

    public static float UnscaledDelta => Engine.Current.Clock.UnscaledDelta;

    /// <summary>Scaled time since launch.</summary>
    public static double Now => Engine.Current.Clock.Now;

    /// <summary>1 is normal speed and 0 a pause. A change counts from the next frame.</summary>
    public static float Scale { get => Engine.Current.Clock.Scale; set => Engine.Current.Clock.Scale = value; }

    public static int TargetFrameRate { get => Engine.Current.TargetFrameRate; set => Engine.Current.TargetFrameRate = value; }
}

sealed class Clock
{
    /// <summary>A stall counts as no more than this, so that it never becomes a burst of physics steps.</summary>
    const float LongestFrame = 3 * Time.Step;

    double unstepped;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public long Frame { get; private set; }

    /// <summary>How far the frame has got from the last physics step towards the next, 0..1.</summary>
    public float StepFraction => (float)(unstepped / Time.Step);

    public void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
        unstepped += Delta;
    }

    public bool TakeStep()
    {
        if (unstepped < Time.Step) return false;
        unstepped -= Time.Step;
        return true;
    }
}
