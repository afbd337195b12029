namespace Harena.Platform;

/// <summary>The seeded chance of the rules. Purely visual effects draw from <see cref="Effects"/> instead.</summary>
public static class Rng
{
    /// <summary>A stream that no rule reads, so that decoration never changes a fight.</summary>
    public static RandomStream Effects => Engine.Current.EffectsRandom;

    /// <inheritdoc cref="RandomStream.Int"/>
    public static int Int(int first, int last) => Engine.Current.RulesRandom.Int(first, last);

    /// <inheritdoc cref="RandomStream.Below"/>
    public static int Below(int count) => Engine.Current.RulesRandom.Below(count);

    /// <inheritdoc cref="RandomStream.Float"/>
    public static float Float(float least, float most) => Engine.Current.RulesRandom.Float(least, most);

    public static bool OneIn(int chances) => Below(chances) == 0;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}

/// <summary>A SplitMix64 generator: the same numbers for a seed on every system and runtime.</summary>
public sealed class RandomStream(ulong seed)
{
    const int FloatSteps = 1 << 24;

    ulong state = seed;

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public int Below(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        return (int)Math.BigMul(Next(), (ulong)count, out _);
    }

    /// <summary>A whole number; both ends are included.</summary>
    public int Int(int first, int last) => first + Below(last - first + 1);

    /// <summary>A real number; both ends are included.</summary>
    public float Float(float least, float most) => Maths.Lerp(least, most, Below(FloatSteps + 1) / (float)FloatSteps);

    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
