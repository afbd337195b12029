namespace Harena.Game;

// What each gladiator class may use, and the ladders of items that it climbs.
public sealed partial class ItemManager
{
    public const int StrengthAttribute = 0, EnduranceAttribute = 1;

    /// <summary>What one upgrade adds to the maximum health.</summary>
    public const int HealthStep = 25;

    const int DefaultAttributeCap = 12, HealthLevels = 9999;

    /// <summary>An item this good or better is never the next step of a ladder.</summary>
    const int UnreachableStat = 99;

    static readonly ClassRules[] Classes =
    [
        new("剑客", Caps: [12, 14], TypeBySlot: [2, 1, 0, 2, 0, 1, 2], Barred: []),
        new("钉锤手", Caps: [14, 12], TypeBySlot: [1, 2, 1, 1, 1, 0, 1], Barred: []),
        new("斧兵", Caps: [16, 10], TypeBySlot: [0, 0, 2, 0, 2, 1, 0], Barred: []),
        new("长矛兵", Caps: [12, 14], TypeBySlot: [0, 1, 2, 2, 3, 1, 2], Barred: []),
        new("圣骑士", Caps: [18, 10], TypeBySlot: [2, 0, 2, 0, 4, 0, 0], Barred: [Slot.Helmet, Slot.Shield]),
        new("Fanatic", Caps: [22, 6], TypeBySlot: [0, 2, 1, 0, 5, 1, 1], Barred: [Slot.Armor, Slot.Shield]),
        new("狂战士", Caps: [20, 10], TypeBySlot: [0, 1, 2, 0, 6, 2, 2], Barred: [Slot.Shield]),
    ];

    public string GetGladiatorClassName(int gladiatorClass) => RulesOf(gladiatorClass)?.Name ?? "-";

    public int GetGladiatorClassMaxAttribute(int gladiatorClass, int attribute) =>
        RulesOf(gladiatorClass) is { } rules && attribute is StrengthAttribute or EnduranceAttribute
            ? rules.Caps[attribute]
            : DefaultAttributeCap;

    /// <param name="type">A <see cref="Slot"/>.</param>
    public bool IsGladiatorClassAllowedEquipment(int gladiatorClass, int type) => type switch
    {
        < 0 => false,
        Slot.Weapon or >= Slot.EquipmentCount => true,
        _ => RulesOf(gladiatorClass) is { } rules ? !rules.Barred.Contains(type) : gladiatorClass < 0,
    };

    public int GetGladiatorClassEquipmentType(int gladiatorClass, int equipment) =>
        RulesOf(gladiatorClass)?.TypeBySlot.ElementAtOrDefault(equipment) ?? 0;

    /// <summary>The number of levels of an upgrade.</summary>
    public int GetItemListCount(int gladiatorClass, int equipment, int type) => equipment switch
    {
        >= 0 and < Slot.EquipmentCount => Upgrades(equipment, type).Count(),
        Slot.Javelins => CharacterStats.MaxThrowables,
        Slot.Strength => GetGladiatorClassMaxAttribute(gladiatorClass, StrengthAttribute),
        Slot.Endurance => GetGladiatorClassMaxAttribute(gladiatorClass, EnduranceAttribute),
        Slot.MaxHealth => HealthLevels,
        _ => 0,
    };

    /// <summary>
    /// The place of an item among the upgrades of its type, from 1, so that the best reads as many as <see cref="GetItemListCount"/>.
    /// For the other upgrades it is the value itself.
    /// </summary>
    public int GetRelativeItemIndex(int index, int equipment, int type) => equipment switch
    {
        >= 0 and < Slot.EquipmentCount when index < Items(equipment).Count => Upgrades(equipment, type).Count(other => other <= index),
        >= Slot.EquipmentCount and < Slot.UpgradeCount => index,
        _ => 0,
    };

    /// <summary>The next better item, or the same if there is none. For the other upgrades it is the size of the next step.</summary>
    public int GetNextItemIndex(int gladiatorClass, int equipment, int type, int index) => equipment switch
    {
        >= 0 and < Slot.EquipmentCount => NextBetter(equipment, type, index),
        Slot.MaxHealth => HealthStep,
        >= Slot.EquipmentCount and < Slot.UpgradeCount when index < GetItemListCount(gladiatorClass, equipment, type) => 1,
        _ => 0,
    };

    /// <summary>The ordinary items that a class may use in a slot, in the catalogue's order and without hair styles.</summary>
    public List<int> GetListOfGladiatorClassEquipmentIDs(int gladiatorClass, int equipment)
    {
        if (!IsGladiatorClassAllowedEquipment(gladiatorClass, equipment)) return [];
        int first = equipment == Slot.Helmet ? helmetIndex : 0;
        return [.. Eligible(equipment, GetGladiatorClassEquipmentType(gladiatorClass, equipment)).Where(index => index >= first)];
    }

    static ClassRules? RulesOf(int gladiatorClass) => Classes.ElementAtOrDefault(gladiatorClass);

    IEnumerable<int> Eligible(int slot, int type) =>
        Items(slot).Index().Where(entry => entry.Item.type == type && !entry.Item.special).Select(entry => entry.Index);

    // The training sword is nobody's upgrade.
    IEnumerable<int> Upgrades(int slot, int type) => Eligible(slot, type).Where(index => slot != Slot.Weapon || index > 0);

    int NextBetter(int slot, int type, int current)
    {
        var items = Items(slot);
        return Upgrades(slot, type)
            .Where(index => items[index].Stat > items[current].Stat && items[index].Stat < UnreachableStat)
            .OrderBy(index => items[index].Stat)
            .FirstOrDefault(current);
    }

    /// <param name="Caps">The most strength and the most endurance.</param>
    sealed record ClassRules(string Name, int[] Caps, int[] TypeBySlot, int[] Barred);
}
