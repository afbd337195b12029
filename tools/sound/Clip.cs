namespace Harena.Tools.Sound;

/// <summary>A file to render: its path without extension, and the recipe of its channels.</summary>
sealed record Clip(string Path, Func<Synth, Signal[]> Render)
{
    /// <summary>Made from the path, so that adding a clip changes no other.</summary>
    public int Seed => Path.Aggregate(17, (hash, letter) => (hash * 31 + letter) % 1_000_003);

    /// <summary>Numbers the clips of a folder, which the game loads in name order.</summary>
    public static IEnumerable<Clip> Family(string folder, params Clip[] clips) =>
        clips.Select((clip, index) => clip with { Path = $"{folder}/{index:00}-{clip.Path}" });

    /// <summary>A mono one-shot whose loudest moment has the given RMS level in dBFS.</summary>
    public static Clip Shot(string name, double level, Func<Synth, Signal> recipe) =>
        new(name, synth => [Mastering.OneShot(recipe(synth), level)]);
}
