namespace Harena.Platform;

/// <summary>Plays one clip at a time. It keeps its own time, so it behaves the same with a sound card and without.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    double position, positionTakenAt;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            CatchUp();
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    /// <summary>Switched off while playing, the clip ends after its current pass.</summary>
    public bool Loop
    {
        get;
        set
        {
            CatchUp();
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>False while paused.</summary>
    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return voice is { Paused: false };
        }
    }

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null) return;
        voice = new Voice(Clip) { Volume = Volume, Pitch = Pitch, Loop = Loop };
        (position, positionTakenAt) = (0, tr.Engine.Clock.UnscaledNow);
        tr.Engine.Host.Audio.Play(voice);
    }

    public void Stop()
    {
        voice?.Stopped = true;
        voice = null;
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void OnSwitchedOff() => Stop();

    void SetPaused(bool paused)
    {
        CatchUp();
        voice?.Paused = paused;
    }

    void CatchUp()
    {
        if (voice == null) return;
        double now = tr.Engine.Clock.UnscaledNow;
        if (!voice.Paused) position += (now - positionTakenAt) * Pitch;
        positionTakenAt = now;
        if (Loop) position %= voice.Clip.Length;
        else if (position >= voice.Clip.Length) voice = null;
    }
}
