namespace Harena.Game;

/// <summary>What the emperor has to throw for the player in an Arcade run.</summary>
public readonly record struct ArcadeSupplies(int Stones, int Wines, int Shields)
{
    /// <summary>By <see cref="GameMaster.aCharSelected"/>.</summary>
    public static IReadOnlyList<ArcadeSupplies> ByChoice { get; } = [new(20, 6, 1), new(30, 4, 0), new(40, 3, 3), new(20, 4, 2)];
}
