/*
 * Plays voices by letting SDL's audio thread pull sound from a mixer. TryOpen hands that mixer to
 * the native callback as a GC handle in pointer form, since unmanaged code cannot hold a managed
 * reference. Play then adds voices from the game's side, while Feed turns the handle back into the
 * mixer and fills the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Harena.Desktop;

/// <summary>The default sound card, fed by a <see cref="Mixer"/> on SDL's audio thread.</summary>
public sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    const int FramesPerMix = 512;

    readonly Mixer mixer = new();
    GCHandle<Mixer> handle;
    SDL_AudioStream* stream;

    SoundDevice() => handle = new GCHandle<Mixer>(mixer);

    /// <summary>Null on a machine that has no sound.</summary>
    public static SoundDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var device = new SoundDevice();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.Rate };
        nint mixer = GCHandle<Mixer>.ToIntPtr(device.handle);
        device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (device.stream != null && SDL_ResumeAudioStreamDevice(device.stream)) return device;
        device.Dispose();
        return null;
    }

    public void Play(Voice voice) => mixer.Play(voice);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed, Feed is not called again and cannot look up
        // a freed handle.
        SDL_DestroyAudioStream(stream);
        stream = null;
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var frames = stackalloc Vector2[FramesPerMix];
        int bytesPerMix = FramesPerMix * sizeof(Vector2);
        // Rounds up to whole mixes of 512 * 8 = 4096 bytes: a request for 5000 queues 8192, and
        // the stream keeps the surplus.
        for (; bytesNeeded > 0; bytesNeeded -= bytesPerMix)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(frames, FramesPerMix));
            SDL_PutAudioStreamData(stream, (nint)frames, bytesPerMix);
        }
    }
}
