namespace Harena.Game;

/// <summary>What all equipment has in common. An item is known by its index in its slot's list.</summary>
public abstract record Item
{
    public required string name { get; init; }

    /// <summary>A class uses the items of one type in each slot. A weapon's type is the class that wields it.</summary>
    public required int type { get; init; }

    public required int price { get; init; }

    /// <summary>A special item is never offered or generated: only a fixed kit or a gift brings it.</summary>
    public required bool special { get; init; }

    public required Sprite? sprite { get; init; }

    /// <summary>What makes one item better than another: its protection, its damage or its hit points.</summary>
    public abstract int Stat { get; }
}

/// <summary>Armour, a helmet or hair style, gloves, pants or shoes.</summary>
public sealed record Armor : Item
{
    public required int armor { get; init; }

    public override int Stat => armor;
}

public sealed record Weapon : Item
{
    /// <summary>0 is wood or bone, anything else metal.</summary>
    public required int mat { get; init; }

    public required int melee { get; init; }
    public required float range { get; init; }

    public override int Stat => melee;
}

public sealed record Shield : Item
{
    /// <summary>0 is wood or hide, anything else metal.</summary>
    public required int mat { get; init; }

    public required float radius { get; init; }
    public required int health { get; init; }
    public required Sprite? broken { get; init; }

    public override int Stat => health;
}

/// <summary>One of the four peoples: its body pictures, its names and its base attributes.</summary>
public sealed record Race(
    Sprite[] torso, Sprite[] head, Sprite[] upperArm, Sprite[] lowerArm, Sprite[] legs, Sprite[] feet,
    string[] name, int strength, int endurance)
{
    /// <summary>By <see cref="RaceList"/>.</summary>
    public IReadOnlyList<Sprite[]> Body { get; } = [torso, head, upperArm, lowerArm, legs, feet];
}
