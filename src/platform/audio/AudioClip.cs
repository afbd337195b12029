using System.Collections.Concurrent;
using System.Globalization;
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

    /// <summary>
    /// The clips of a folder whose shipped files are numbered from 00 (<c>NN-name.ogg</c>), in the order of their numbers. Nothing
    /// is read. A number below <paramref name="count"/> that no shipped file holds, or that two do, means that the list is damaged.
    /// </summary>
    public static AudioClip[] LoadNumbered(string folder, int count)
    {
        var clips = new AudioClip?[count];
        foreach (string name in Assets.Names("audio", folder, ".ogg"))
        {
            string number = Path.GetFileName(name).Split('-')[0];
            if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int index) || index >= count) continue;
            if (clips[index] != null) throw Assets.ListIsDamaged($"Two clips of audio/{folder} are numbered {index:00}.");
            clips[index] = Load(name);
        }
        int gap = Array.IndexOf(clips, null);
        if (gap >= 0) throw Assets.ListIsDamaged($"No clip of audio/{folder} is numbered {gap:00}.");
        return clips!;
    }

    public static AudioClip[] All() => LoadFolder("");

    /// <summary>The sound itself, which may still be decoding.</summary>
    public Samples Decode() => Length <= LongestKept ? kept.Value : new Samples(file, isShared: false);

    internal void Preload()
    {
        if (Length <= LongestKept) Decode().Decoding.Wait();
    }
}
