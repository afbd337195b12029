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

    AudioClip(string name)
    {
        Name = name;
        file = Path.Combine(Assets.Root, "audio", name + ".ogg");
        kept = new(() => new Samples(file, isShared: true));
        length = new(() => Assets.Read(file, static file =>
        {
            using var reader = new VorbisReader(file);
            return reader.TotalTime.TotalSeconds;
        }));
    }

    public string Name { get; }

    /// <summary>Seconds, at normal pitch.</summary>
    public double Length => length.Value;

    public static AudioClip Load(string name) => ByName.GetOrAdd(name, static name => new AudioClip(name));

    /// <summary>The clips of a folder, in the order of their names.</summary>
    public static AudioClip[] LoadFolder(string folder) => [.. Assets.Names("audio", folder, ".ogg").Select(Load)];

    public static AudioClip[] All() => LoadFolder("");

    /// <summary>The sound itself, which may still be decoding.</summary>
    public Samples Decode() => Length <= LongestKept ? kept.Value : new Samples(file, isShared: false);

    internal void Preload()
    {
        if (Length <= LongestKept) Decode().Decoding.Wait();
    }
}
