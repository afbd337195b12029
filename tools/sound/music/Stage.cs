namespace Harena.Tools.Sound;

/// <summary>A stereo loop on which sounds are placed.</summary>
sealed class Stage(double seconds)
{
    public Signal[] Channels { get; } = [Signal.Silence(seconds), Signal.Silence(seconds)];

    /// <summary>Pan runs from -1 (left) to 1 (right) at constant power.</summary>
    public void Place(Signal sound, double at, double pan)
    {
        double angle = (pan + 1) * Math.PI / 4;
        Channels[0].Add(sound, at, Math.Cos(angle));
        Channels[1].Add(sound, at, Math.Sin(angle));
    }
}
