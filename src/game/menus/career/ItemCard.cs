/*
 * Fills the front of a card from a slot and a number, and keeps the price that the upgrade screen
 * reads afterwards. SetItem is the way in: it arranges the layout, then hands over to
 * ShowEquipment for an item, with its data from ItemManager, or to ShowOther for an amount, with
 * its data from the Others table. Both end in Describe and ShowPicture, which rewrite the same
 * texts and the same sprite each time, so nothing of the last upgrade remains.
 */
namespace Harena.Game;

/// <summary>A card whose front shows one upgrade: an item, a javelin, an attribute point or more health.</summary>
public sealed class ItemCard : TwoSidedCard
{
    public const int JavelinPrice = 10;

    const int NameWidth = 7;
    const float StatY = -0.95f;

    /// <summary>
    /// Looked up by the item's type, so the order of these names and of the weapon kinds below
    /// carries meaning.
    /// </summary>
    static readonly string[] ArmorKinds = ["(轻护甲)", "(中型护甲)", "(重型护甲)"], ShieldKinds = ["(轻型盾)", "(中型盾)", "(重型盾)"];
    static readonly string[] WeaponKinds = ["(1H 剑)", "(1H狼牙棒)", "(1H 斧头)", "(长柄武器)", "(2H 剑)", "(2H 狼牙棒)", "(2H 斧头)"];

    /// <summary>By <see cref="Slot"/>. The prop is the body part shown under the item.</summary>
    static readonly (string[] Kinds, string Label, string? Prop, Vector2 itemSpritePos)[] Equipment =
    [
        (ArmorKinds, "护甲值:", "PropTorso", new(0.0125f, -0.2485f)),
        (ArmorKinds, "护甲值:", "PropHead", new(-0.0625f, 0.055f)),
        (ArmorKinds, "护甲值:", "PropArms", new(0.078f, -0.082f)),
        (ShieldKinds, "抗性:", null, new(0, -0.05f)),
        (WeaponKinds, "伤害:", null, new(0, -0.25f)),
        (ArmorKinds, "护甲值:", "PropLegs", new(-0.0155f, 0.0562f)),
        (ArmorKinds, "护甲值:", "PropFeet", new(-0.203f, -0.2875f)),
    ];

    /// <summary>From <see cref="Slot.Javelins"/> on.</summary>
    static readonly (string Name, string Kind, string Label, int Price, float Scale, float Angle)[] Others =
    [
        ("Javelin", "(可投掷)", "数量:", JavelinPrice, 0.9f, -45),
        ("力量 (STR)", "(属性)", "增加:", 0, 1.3f, 0),
        ("耐力 (END)", "(属性)", "增加:", 0, 1.3f, 0),
        ("最大生命值", "(生命值)", "增加:", 0, 1.3f, 0),
    ];

    /// <summary>
    /// Set by Describe as part of SetItem; before the first call it is 0.
    /// </summary>
    public int price { get; private set; }

    /// <summary>Breaks a long name before its first space beyond the width.</summary>
    public static string FitText(string text, int width)
    {
        // The length test also keeps the start of the search inside the text; IndexOf throws when
        // it lies beyond the end. With width 7, "Broken Iron Sword" is searched from index 8,
        // passes over the space at 6 and breaks at 11, after "Iron". A long name without a later
        // space stays on one line.
        int space = text.Length > width ? text.IndexOf(' ', width + 1) : -1;
        return space < 0 ? text : text.Insert(space, "\n");
    }

    /// <param name="type">A <see cref="Slot"/>.</param>
    /// <param name="index">The item, or the amount of an upgrade that is no item.</param>
    public void SetItem(int type, int index)
    {
        bool isItem = type < Slot.EquipmentCount;
        var statText = Text("Stat");
        // An item's value is set right-aligned to leave room for the difference beside it; an
        // amount has no difference and stands in the centre.
        statText.tr.LocalPoint = new(isItem ? -0.05f : 0, StatY);
        statText.Anchor = isItem ? TextAnchor.MiddleRight : TextAnchor.MiddleCentre;
        Text("Difference").tr.Active = isItem;
        // isItem is tested first because Equipment has no rows for the other upgrades. Shields and
        // weapons have a null prop, which matches no name, so all props are hidden for them.
        foreach (var prop in front.Find("Preview/SpriteProps").Children) prop.Active = isItem && prop.Name == Equipment[type].Prop;
        if (isItem) ShowEquipment(type, index);
        else ShowOther(type - Slot.Javelins, index);
        // Gloves need a second picture. For the other slots null removes the one that gloves may
        // have left.
        front.Get<SpriteRenderer>("Preview/Sprite2").Sprite = type == Slot.Gloves ? ItemManager.instance.gloves[index].sprite : null;
    }

    /// <summary>Turns the card over and back, to reveal what is new on it.</summary>
    public void ReflipCard()
    {
        // The side is switched first, so that the flip ends on the side that was showing: Front
        // becomes Back, and FlipCard brings Front again.
        side = side == Back ? Front : Back;
        FlipCard();
    }

    TextRenderer Text(string name) => front.Get<TextRenderer>(name);

    void ShowEquipment(int slot, int index)
    {
        var items = ItemManager.instance;
        // Compared with what the gladiator wears now, not with the preview sheet.
        Item item = items.Items(slot)[index], worn = items.Items(slot)[GameMaster.instance.cPlayerStats.Item(slot)];
        var (kinds, label, _, place) = Equipment[slot];
        // Helmet entries below helmetIndex are hairstyles and are labelled so. A type beyond the
        // table takes its last kind: type 5 of an armour gives index 2.
        string kind = slot == Slot.Helmet && index < items.helmetIndex ? "(发型)" : kinds[Math.Min(item.type, kinds.Length - 1)];
        Describe(item.name, kind, label, $"{item.Stat}", item.price);
        Text("Difference").Text = $"(+{item.Stat - worn.Stat})";
        ShowPicture(item.sprite, place, scale: 1, angle: 0);
    }

    void ShowOther(int which, int amount)
    {
        var other = Others[which];
        Describe(other.Name, other.Kind, other.Label, $"+{amount}", other.Price);
        // The row number also picks the sprite, so upgradeSprite must keep the order of Others.
        ShowPicture(ItemManager.instance.upgradeSprite[which], Vector2.Zero, other.Scale, other.Angle);
    }

    void Describe(string name, string kind, string label, string stat, int price) =>
        (Text("Name").Text, Text("Category").Text, Text("StatDesc").Text, Text("Stat").Text, this.price) =
        (FitText(name, NameWidth), kind, label, stat, price);

    void ShowPicture(Sprite? sprite, Vector2 place, float scale, float angle)
    {
        // Position, scale and angle are written along with the sprite, or the javelin's tilt of
        // -45 would carry over to the next item.
        var itemSprite = front.Get<SpriteRenderer>("Preview/Sprite");
        (itemSprite.Sprite, itemSprite.tr.LocalPoint, itemSprite.tr.LocalScale, itemSprite.tr.LocalAngle) =
            (sprite, place, new(scale), angle);
    }
}
