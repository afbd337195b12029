using System.Diagnostics;
using static SDL.SDL3;

namespace Harena.Desktop;

/// <summary>Holds the frame rate by sleeping, whatever the display's refresh rate.</summary>
public sealed class FramePacer
{
    /// <summary>A frame within this share of its intended length counts as exactly that long, which keeps motion even.</summary>
    const double Jitter = 0.1;

    readonly Stopwatch clock = Stopwatch.StartNew();
    double due, lastStart;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one began.</summary>
    public float AwaitFrame(int framesPerSecond)
    {
        double period = 1.0 / framesPerSecond, early = due - clock.Elapsed.TotalSeconds;
        if (early > 0) SDL_DelayNS((ulong)(early * 1e9));

        double now = clock.Elapsed.TotalSeconds, length = now - lastStart;
        lastStart = now;
        // Small delays are made up for; after a stall the rhythm starts afresh.
        due = Math.Max(due + period, now);
        return (float)(Math.Abs(length - period) < Jitter * period ? period : length);
    }
}
