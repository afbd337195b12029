namespace Harena.Platform;

/// <summary>A set of physics layers. The game names them; the platform only compares bits.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(int.MaxValue);

    /// <summary>The layer of a collider that was given none.</summary>
    public static LayerMask Default => Layer(0);

    /// <summary>The mask of one layer, 0..30.</summary>
    public static LayerMask Layer(int index) => new(1 << index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Meets(LayerMask other) => (Bits & other.Bits) != 0;
}
