namespace Harena.Game;

/// <summary>The catalogue of everything that a fighter can be made of. It never changes while the game runs.</summary>
public sealed partial class ItemManager : Service<ItemManager>
{
    public const int races = 4, gladiatorClasses = 7;

    static readonly string[] RaceNames = ["罗马", "高卢", "努比亚", "埃及"];
    static readonly int[] BarbarianHair = [0, 3, 6, 9, 11];

    public required Race roman { get; init; }
    public required Race gaul { get; init; }
    public required Race nubian { get; init; }
    public required Race egyptian { get; init; }

    public required Armor[] armor { get; init; }
    public required Armor[] helmet { get; init; }
    public required Armor[] gloves { get; init; }
    public required Weapon[] weapon { get; init; }
    public required Shield[] shield { get; init; }
    public required Armor[] pants { get; init; }
    public required Armor[] shoes { get; init; }

    /// <summary>The first real helmet; those before it are hair styles.</summary>
    public required int helmetIndex { get; init; }

    // By wound level; level 0 is no picture.
    public required Sprite?[] goreTorso { get; init; }
    public required Sprite?[] goreHead { get; init; }
    public required Sprite?[] goreHand { get; init; }
    public required Sprite?[] goreLegs { get; init; }
    public required Sprite?[] goreFeet { get; init; }

    /// <summary>The bloodied weapon at levels 1 to 3, from index 0.</summary>
    public required Sprite[] goreWeapon { get; init; }

    /// <summary>The pictures of the upgrades that are no items, from <see cref="Slot.Javelins"/> on.</summary>
    public required Sprite[] upgradeSprite { get; init; }

    /// <summary>The items of a <see cref="Slot"/>; any other code gives the shoes.</summary>
    public IReadOnlyList<Item> Items(int slot) => slot switch
    {
        Slot.Armor => armor,
        Slot.Helmet => helmet,
        Slot.Gloves => gloves,
        Slot.Shield => shield,
        Slot.Weapon => weapon,
        Slot.Pants => pants,
        _ => shoes,
    };

    public Sprite? GetEquipmentSprite(int e, int s) => Items(e)[s].sprite;

    public string GetNameOfRace(int race) => RaceNames.ElementAtOrDefault(race) ?? "Unknown";

    public int GetStrength(int race) => RaceOf(race)?.strength ?? 0;

    public int GetEndurance(int race) => RaceOf(race)?.endurance ?? 0;

    public string GetRandomName(int race) => RaceOf(race) is { } people ? Rng.Pick(people.name) : "Null";

    public int GetRandomBodyPart(int race, int bodyPart) => BodyParts(race, bodyPart) is { } parts ? Rng.Below(parts.Length) : 0;

    public Sprite? GetBodyPartSprite(int race, int bodyPart, int s) => BodyParts(race, bodyPart)?[s];

    /// <param name="item">A <see cref="RaceList"/>.</param>
    public int GetLengthOf(int race, int item) => (item == RaceList.Names ? RaceOf(race)?.name.Length : BodyParts(race, item)?.Length) ?? 0;

    public int GetRandomBarbarianHair() => Rng.Pick(BarbarianHair);

    Race? RaceOf(int race) => race switch
    {
        RaceId.Roman => roman,
        RaceId.Gaul => gaul,
        RaceId.Nubian => nubian,
        RaceId.Egyptian => egyptian,
        _ => null,
    };

    Sprite[]? BodyParts(int race, int bodyPart) => RaceOf(race)?.Body.ElementAtOrDefault(bodyPart);
}
