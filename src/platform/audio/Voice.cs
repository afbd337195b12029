namespace Harena.Platform;

/// <summary>Where sounds go.</summary>
public interface IAudioOutput
{
    /// <summary>Sounds the voice until it ends or is stopped.</summary>
    void Play(Voice voice);
}

/// <summary>One playing of a clip. The game's thread sets its controls and the sound device's thread reads them.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip { get; } = clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }
}

/// <summary>The output of a machine without a sound device.</summary>
public sealed class Silence : IAudioOutput
{
    public void Play(Voice voice) { }
}
