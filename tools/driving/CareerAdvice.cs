namespace Harena.Tools;

/// <summary>What a sensible player spends upgrades and skill points on.</summary>
public static class CareerAdvice
{
    /// <summary>
    /// By <see cref="Slot"/>: the worth of one point of the upgrade's stat, in points of strength.
    /// A piece of armour counts by the share of blows that land on it.
    /// </summary>
    static readonly float[] Worth = [0.5f, 0.4f, 0.15f, 0.02f, 0.9f, 0.1f, 0.03f, 0.3f, 1, 1.15f, 0.034f];

    static ItemManager Catalogue => ItemManager.instance;

    /// <summary>The upgrades that the gladiator may take next: what each adds to its stat, and its price.</summary>
    public static IEnumerable<(int Slot, int Gain, int Price)> Offers(CharacterStats sheet)
    {
        int who = sheet.gladiatorClass;
        foreach (int slot in Enumerable.Range(0, Slot.UpgradeCount).Where(slot => Catalogue.IsGladiatorClassAllowedEquipment(who, slot)))
        {
            int current = slot switch
            {
                < Slot.EquipmentCount => sheet.Item(slot),
                Slot.Javelins => sheet.throwables,
                Slot.Strength => sheet.strength,
                _ => sheet.endurance,
            };
            int next = Catalogue.GetNextItemIndex(who, slot, Catalogue.GetGladiatorClassEquipmentType(who, slot), current);
            var items = Catalogue.Items(slot);
            if (slot >= Slot.EquipmentCount && next > 0) yield return (slot, next, slot == Slot.Javelins ? ItemCard.JavelinPrice : 0);
            else if (slot < Slot.EquipmentCount && next != current && !items[current].special)
                yield return (slot, items[next].Stat - items[current].Stat, items[next].price);
        }
    }

    public static int BestUpgrade(GameMaster master, int budget) =>
        Offers(master.cPlayerStats).Where(offer => offer.Price <= Math.Max(budget, 0)).MaxBy(offer => offer.Gain * Worth[offer.Slot]).Slot;

    /// <summary>Whether the opponent's items of the gladiator's kind are enough better, on average, to send the spy for one.</summary>
    public static bool IsWorthRobbing(GameMaster master)
    {
        const float LeastWorth = 0.6f;
        var (own, other) = (master.cPlayerStats, master.cEnemyStats);
        var gains =
            from slot in Enumerable.Range(0, Slot.EquipmentCount)
            let loot = Catalogue.Items(slot)[other.Item(slot)]
            let gain = loot.Stat - Catalogue.Items(slot)[own.Item(slot)].Stat
            where gain > 0 && Catalogue.GetListOfGladiatorClassEquipmentIDs(own.gladiatorClass, slot).Contains(other.Item(slot))
            select gain * Worth[slot];
        return gains.DefaultIfEmpty().Average() >= LeastWorth;
    }

    /// <summary>Fame first, because every battle fought makes the opponents stronger.</summary>
    public static int NextSkill(GameMaster master) => Array.FindIndex(master.cSkill, level => level < Skill.MaxLevel);
}
