/*
 * Rewards a recruit for his name by writing an item straight into his character sheet and
 * returning the text to show for it. Bestow compares the name with the champion's before it
 * searches the table, so a recruit who shares a listed name with the champion gets the champion's
 * shoes and not the listed gift. The table matches exactly and by case, which suits names typed as
 * one capital followed by small letters.
 */
namespace Harena.Game;

/// <summary>The names that the priest answers with a gift.</summary>
public static class NameGifts
{
    public static IReadOnlyDictionary<string, Gift> ByName { get; } = new Dictionary<string, Gift>
    {
        ["Vodrin"] = new(Slot.Helmet, 31, "Vodrin,你说什么? 给你. 哦... 小心你的背后.|[Laurel Wreath] 收到."),
        ["Pemmet"] = new(Slot.Weapon, 44, "终于,他成为了一名真正的战士.|[Dovrik Sword] 收到."),
        ["Olvank"] = new(Slot.Armor, 20, "嘿,Olvank来看我们了!|[Olvank's Tunic] 收到."),
        ["Tazzel"] = new(Slot.Helmet, 28, "等等,这是你的.|[Tazzel's Hat] 收到."),
        ["Quibbon"] = new(Slot.Armor, 19, "Quibbon在嗡嗡叫!|[Grelm Armor] 收到."),
        ["Saffik"] = new(Slot.Weapon, 48, "我只找到了一个.|[Blade of Sorvane] 收到."),
        ["Yendle"] = new(Slot.Helmet, 30, "欢迎,Yendle|[Ushanka] 收到."),
        ["Wummet"] = new(Slot.Weapon, 45, "Wummet, 嗯? 我有东西给|你. [Katana] 收到."),
        ["Zibben"] = new(Slot.Pants, 13, "等等,你把这些弄掉了.|[Pink Panties] 收到."),
        ["Nuvrel"] = new(Slot.Helmet, 29, "Nuvrel, Nuvrel, Nuvrel.|[Templar Helmet] 收到."),
        ["Lortho"] = new(Slot.Weapon, 46, "Lortho很强壮. 皮肤厚如石头.|[Sickle] 收到."),
        ["Fennup"] = new(Slot.Weapon, 47, "欢迎,大冠军!|[Frying Pan] 收到."),
        ["Ibbolt"] = new(Slot.Helmet, 27, "来,拿着这个,Ibbolt大臣!|[Lemon Helmet] 收到."),
        ["Ekkuv"] = new(Slot.Weapon, 49, "这是你的鱼!|[Swordfish] 收到."),
    };

    /// <summary>Gives the recruit what his name earns him, and returns the priest's words; null for an ordinary name.</summary>
    public static string? Bestow(CharacterStats recruit, CharacterStats champion)
    {
        if (recruit.name == champion.name) return HandDownShoes(recruit, champion);
        if (!ByName.TryGetValue(recruit.name, out var gift)) return null;

        // Item returns a reference, so this assignment changes the slot in the recruit's own
        // sheet.
        recruit.Item(gift.Slot) = gift.Item;
        if (gift.Slot == Slot.Weapon)
        {
            // The weapon brings its class with it.
            recruit.gladiatorClass = ItemManager.instance.weapon[gift.Item].type;
            // A two-handed weapon leaves no hand for a shield, and 0 means none. The class must
            // already be the new weapon's, or the old one would decide.
            if (WeaponFamily.Of(recruit.gladiatorClass) == WeaponFamily.TwoHanded) recruit.shield = 0;
        }
        return gift.Page;
    }

    static string HandDownShoes(CharacterStats recruit, CharacterStats champion)
    {
        var shoes = ItemManager.instance.shoes;
        // Read before the next line overwrites it, because the last two texts depend on what the
        // recruit wore. With own 3 and the champion at 0, he ends barefoot and the text names
        // shoes 3 as removed; with both at 0 nothing changes. The champion's sheet is only read.
        int own = recruit.shoes;
        recruit.shoes = champion.shoes;
        if (champion.shoes > 0) return $"那是我们最好的角斗士的名字.\n拿走他的旧鞋.|[Old {shoes[champion.shoes].name}] 收到了.";
        if (own > 0) return $"我们最好的角斗士的名字.\n你现在还是光着脚.|[{shoes[own].name}] 删除.";
        return "那是我们最好的角斗士的名字.\n他和你一样光着脚.\n所以你应该留下来.";
    }

    public sealed record Gift(int Slot, int Item, string Page);
}
