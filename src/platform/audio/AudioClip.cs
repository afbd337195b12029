using System.Collections.Concurrent;
using NVorbis;

namespace Harena.Platform;

/// <summary>An Ogg file of <c>assets/audio</c>, known by its path without the extension. It is read when first needed.</summary>
public sealed class AudioClip
{
    /// <summary>Clips up to this many seconds stay decoded; longer ones only while something plays them.</summary>
    const double LongestKept = 10;

    static readonly ConcurrentDictionary<string, AudioClip> ByName = new();

    readonly string file;
    readonly Lazy<double> length;
    readonly Lazy<Samples> kept;
    readonly WeakReference<Samples?> lingering = new(null);

    AudioClip(string name)
    {
        Name = name;
        file = Path.Combine(Assets.Root, "audio", name + ".ogg");
        kept = new(() => new Samples(file));
        length = new(() =>
        {
            using var reader = new VorbisReader(file);
            return reader.TotalTime.TotalSeconds;
        });
    }

    public string Name { get; }

    /// <summary>Seconds, at normal pitch.</summary>
    public double Length => length.Value;

    public static AudioClip Load(string name) => ByName.GetOrAdd(name, static name => new AudioClip(name));

    /// <summary>The clips of a folder, in the order of their names.</summary>
    public static AudioClip[] LoadFolder(string folder) => [.. Assets.Names("audio", folder, ".ogg").Select(Load)];

    public static AudioClip[] All() => LoadFolder("");

    /// <summary>The sound itself, which may still be decoding.</summary>
    public Samples Decode()
    {
        if (Length <= LongestKept) return kept.Value;
        if (!lingering.TryGetTarget(out var samples)) lingering.SetTarget(samples = new Samples(file));
        return samples;
    }

    internal void Preload()
    {
        if (Length <= LongestKept) Decode().Decoding.Wait();
    }
}

/// <summary>A clip's sound, decoded in the background. Playing can start as soon as the first of it is ready.</summary>
public sealed class Samples
{
    const int Chunk = 8192;

    volatile int framesReady;
    short[] interleaved = [];

    internal Samples(string file) => Decoding = Task.Run(() => Read(file));

    public Task Decoding { get; }

    // These mean something once any frame is ready.
    public int Rate { get; private set; }
    public int Channels { get; private set; }

    public int FramesReady => framesReady;

    /// <summary>The left and right value of a frame, within -1..1.</summary>
    public Vector2 this[int frame] => new Vector2(interleaved[frame * Channels], interleaved[(frame + 1) * Channels - 1]) / short.MaxValue;

    void Read(string file)
    {
        using var reader = new VorbisReader(file);
        (Rate, Channels) = (reader.SampleRate, reader.Channels);
        interleaved = new short[reader.TotalSamples * Channels];
        float[] chunk = new float[Chunk];
        int filled = 0, read;
        while ((read = reader.ReadSamples(chunk, 0, Math.Min(Chunk, interleaved.Length - filled))) > 0)
        {
            for (int i = 0; i < read; i++) interleaved[filled++] = (short)(chunk[i] * short.MaxValue);
            framesReady = filled / Channels;
        }
    }
}
