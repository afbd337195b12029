/*
 * Keeps the music, the ambience and the pool of effect sources in step with the two sound options.
 * OnServiceCreate fills the pool, and FirstFrame then applies the stored options. Music changes
 * tracks through CrossFade, while FadeInMusic and FadeOutMusic go through StartFade; these
 * sequences write the volume of musicSource frame by frame through Ramp. The flags musicOn and
 * soundOn decide whether new requests are obeyed.
 */
namespace Harena.Game;

/// <summary>Plays one music track, one ambience loop and a pool of short sounds.</summary>
public sealed partial class SoundManager : Service<SoundManager>
{
    public const int PoolSize = 16;

    /// <summary>The usual volume of music and ambience.</summary>
    public const float BackgroundVolume = 0.3f;

    const float LoudMusicVolume = 0.4f;
    const float FadeInSeconds = 2, FadeOutSeconds = 1;

    readonly AudioSource[] audioSource = new AudioSource[PoolSize];
    Sequence? fadeMusicEnum;

    public required AudioSource musicSource { get; init; }
    public required AudioSource ambienceSource { get; init; }

    /// <summary>By <see cref="MusicTrack"/>.</summary>
    public required AudioClip[] music { get; init; }

    /// <summary>By <see cref="AmbienceLoop"/>.</summary>
    public required AudioClip[] ambience { get; init; }

    public bool musicOn { get; private set; } = true;
    public bool soundOn { get; private set; } = true;
    /// <summary>
    /// This changes as soon as a track is requested, while the clip follows only after the old one
    /// has faded for a second.
    /// </summary>
    public int musicPlaying { get; private set; } = MusicTrack.None;

    public void ToggleSound(bool tog)
    {
        // The flag only keeps new effects from starting; those already playing run to their end.
        soundOn = tog;
        Switch(ambienceSource, tog, BackgroundVolume);
    }

    public void ToggleMusic(bool tog)
    {
        musicOn = tog;
        Switch(musicSource, tog, LoudMusicVolume);
    }

    /// <summary>Silences everything for the length of an advertisement, and brings it back.</summary>
    public void MuteSounds(bool tog)
    {
        // Stops running fades, which would otherwise go on writing the music volume. A cross-fade
        // cut short never reaches its change of clip, so the next line sets it from musicPlaying.
        StopAllSequences();
        if (musicPlaying != MusicTrack.None) musicSource.Clip = music[musicPlaying];
        foreach (var source in audioSource) source.Volume = tog ? 0 : 1;
        ambienceSource.Volume = !tog && soundOn ? BackgroundVolume : 0;
        musicSource.Volume = 0;
        if (!tog) Switch(musicSource, musicOn, BackgroundVolume);
    }

    public void Music(int m)
    {
        // With the music off the request is dropped, and musicPlaying keeps its old value.
        if (!musicOn) return;
        if (m != musicPlaying)
        {
            musicPlaying = m;
            Run(CrossFade());
        }
        else if (!musicSource.IsPlaying)
        {
            // The current track was asked for again but is not playing, so it fades in without a
            // change of clip.
            FadeInMusic();
        }
    }

    public void FadeInMusic() => StartFade(FadeIn());

    public void FadeOutMusic() => StartFade(FadeOut());

    public void Ambience(int a)
    {
        if (!soundOn) return;
        ambienceSource.Clip = ambience[a];
        ambienceSource.Play();
    }

    protected override void OnServiceCreate()
    {
        for (int i = 0; i < PoolSize; i++) audioSource[i] = tr.Get<AudioSource>($"AudioSource{i}");
    }

    protected override void FirstFrame()
    {
        // GameMaster loads its saves in OnServiceCreate, so the options are read later, in the
        // first frame. Only a 0 needs action, as both flags start true.
        int[] option = GameMaster.instance.option;
        if (option[Option.Sound] == 0) ToggleSound(false);
        if (option[Option.Music] == 0) ToggleMusic(false);
    }

    static void Switch(AudioSource source, bool on, float volume)
    {
        source.Volume = on ? volume : 0;
        if (on) source.Play();
        else source.Stop();
    }

    void StartFade(IEnumerator<Wait> fade)
    {
        // Returning here is harmless to the fade passed in, since an iterator runs none of its
        // body until it is stepped.
        if (!musicOn) return;
        fadeMusicEnum?.Stop();
        fadeMusicEnum = Run(fade);
    }

    IEnumerator<Wait> FadeIn()
    {
        // Continues the track that FadeOut paused, where Switch would call Play.
        musicSource.Resume();
        foreach (var step in Ramp(0, BackgroundVolume, FadeInSeconds)) yield return step;
    }

    IEnumerator<Wait> FadeOut()
    {
        foreach (var step in Ramp(LoudMusicVolume, 0, FadeOutSeconds)) yield return step;
        musicSource.Pause();
    }

    IEnumerator<Wait> CrossFade()
    {
        // Ends a fade begun by StartFade, so that the two do not write the volume in the same
        // frames.
        fadeMusicEnum?.Stop();
        foreach (var step in Ramp(BackgroundVolume, 0, FadeOutSeconds)) yield return step;
        // Read after the ramp, so if another track was requested meanwhile, the latest one is
        // used.
        musicSource.Clip = music[musicPlaying];
        // The player may have switched the music off meanwhile.
        Switch(musicSource, musicOn, BackgroundVolume);
    }

    IEnumerable<Wait> Ramp(float from, float to, float seconds)
    {
        // Unscaled time keeps fades at their length when the game's time is slowed. The loop ends
        // before t reaches 1, so the last volume falls just short of the target: at 60 frames a
        // second, a one-second fade ends near t = 59/60.
        for (float t = 0; t < 1; t += Time.UnscaledDelta / seconds)
        {
            musicSource.Volume = Maths.Lerp(from, to, t);
            yield return Wait.EndOfFrame;
        }
    }
}
