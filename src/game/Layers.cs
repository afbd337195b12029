namespace Harena.Game;

/// <summary>The physics layers.</summary>
public static class Layers
{
    /// <summary>The ground.</summary>
    public static readonly LayerMask Environment = LayerMask.Layer(1);

    /// <summary>The arena's ends, which hold both fighters and their javelins in.</summary>
    public static readonly LayerMask Wall = LayerMask.Layer(2);

    /// <summary>An end that holds only the first fighter, so that Arcade enemies can enter through it.</summary>
    public static readonly LayerMask PlayerWall = LayerMask.Layer(3);

    /// <summary>The arena's ends for corpses and what they drop, which keeps them in view.</summary>
    public static readonly LayerMask RagdollCollider = LayerMask.Layer(4);

    public static readonly LayerMask P1 = LayerMask.Layer(5);
    public static readonly LayerMask P2 = LayerMask.Layer(6);

    /// <summary>Keeps the two fighters apart without being something to hit.</summary>
    public static readonly LayerMask Spacer = LayerMask.Layer(7);

    public static readonly LayerMask Ragdoll = LayerMask.Layer(8);
    public static readonly LayerMask Javelin = LayerMask.Layer(9);
    public static readonly LayerMask Consumable = LayerMask.Layer(10);
    public static readonly LayerMask Dummy = LayerMask.Layer(11);

    /// <summary>The steps of the throne, which only the emperor's corpse lands on.</summary>
    public static readonly LayerMask Dais = LayerMask.Layer(12);
}

/// <summary>The sorting layers, from back to front.</summary>
public static class SortingLayers
{
    public const int Scenery = -40;

    /// <summary>Stains, traps and shadows.</summary>
    public const int Ground = -30;

    /// <summary>Trainers and the emperor.</summary>
    public const int Ringside = -20;

    public const int Ragdoll = -10;

    /// <summary>Living fighters in the world; ordinary panels and buttons in the interface.</summary>
    public const int Default = 0;

    /// <summary>Sparks, blood and dust.</summary>
    public const int Effects = 10;

    public const int Foreground = 20;

    /// <summary>Help pages and whatever else covers a whole screen.</summary>
    public const int Overlay = 30;

    public const int Fade = 40;
}
