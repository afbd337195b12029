/*
 * Steps through the items of one category at a time and writes the choice to the working fighter.
 * SelectItemCategory prepares the three picture slots and calls ScrollItem with 0, which draws
 * without stepping. ScrollItem hands over to ScrollEquipment, or to ScrollHead for the head, which
 * has no slot number. Both end in ShowChoice, which fills the counter and shows the current item
 * with its two neighbours. cmCurCategory has to be set before any of this, since the later methods
 * read it.
 */
namespace Harena.Game;

// The customise page's item selector.
public sealed partial class QuickFightMenus
{
    /// <summary>
    /// An index into Categories, to be changed if the rows are reordered.
    /// </summary>
    const int WeaponCategory = 3;
    const float WeaponTilt = -25, UnselectedScale = 0.9f;
    const string Selector = Customize + "CMItemSelect/";

    /// <summary>Where a count is given, the catalogue's items beyond it are gifts of the career and never on offer.</summary>
    static readonly Category[] Categories =
    [
        new("IconHead", null, null, new(0, -0.17f)),
        new("IconHelmet", Slot.Helmet, "PropHead", new(-0.063f, 0.105f), 27),
        new("IconArmor", Slot.Armor, "PropTorso", new(0.0127f, -0.2f), 19),
        new("IconWeapon", Slot.Weapon, null, new(-0.05f, -0.25f), 44),
        new("IconShield", Slot.Shield, null, new(0, -0.05f)),
        new("IconGloves", Slot.Gloves, "PropArms", new(0.0775f, 0)),
        new("IconPants", Slot.Pants, "PropLegs", new(-0.0155f, 0.0562f), 13),
        new("IconShoes", Slot.Shoes, "PropFeet", new(-0.2025f, -0.2375f)),
    ];

    /// <summary>How far from the current item each of the three slots is.</summary>
    static readonly int[] SlotSteps = [0, -1, 1];

    Node[] cmCategoryBtn = null!, cmItemSlot = null!;
    TextRenderer cmItemCounterText = null!, cmItemNameText = null!, cmItemStatText = null!;
    int cmCurCategory;

    /// <summary>Not selected and selected.</summary>
    public required Sprite[] cmCategoryBtnSprite { get; init; }

    public required Sprite noShieldSprite { get; init; }

    static ItemManager Catalogue => ItemManager.instance;

    void ConnectSelector()
    {
        cmItemCounterText = TextAt(Selector + "ItemCounter");
        cmItemNameText = TextAt(Selector + "ItemName");
        cmItemStatText = TextAt(Selector + "ItemStat");
        // The slots' names follow SlotSteps: Item0 holds the current item, Item1 the one before
        // and Item2 the one after.
        cmItemSlot = [.. SlotSteps.Select((_, index) => tr.Find(Selector + "Item" + index))];
        cmCategoryBtn = [.. Categories.Select(category => tr.Find(category.Button))];

        OnTap(Selector + "NextItemBtn", () => Edit(UiSound.Scroll, () => ScrollItem(1)));
        OnTap(Selector + "PrevItemBtn", () => Edit(UiSound.Scroll, () => ScrollItem(-1)));
        foreach (var (index, category) in Categories.Index())
        {
            OnTap(category.Button, () =>
            {
                // The check stands outside Edit, so a tap on the category already open makes no
                // sound, not even that of a refusal.
                if (index != cmCurCategory) Edit(UiSound.Page, () => SelectItemCategory(index));
            });
        }
    }

    void SelectItemCategory(int category)
    {
        cmCurCategory = category;
        foreach (var (index, button) in cmCategoryBtn.Index())
        {
            button.LocalScale = new(index == category ? 1 : UnselectedScale);
            button.Get<SpriteRenderer>().Sprite = cmCategoryBtnSprite[index == category ? 1 : 0];
        }
        foreach (var slot in cmItemSlot)
        {
            // A category without a prop has null here, which matches no name, so all the props are
            // hidden.
            foreach (var prop in slot.Find("SpriteProps").Children) prop.Active = prop.Name == Categories[category].Prop;
            slot.Find("Item").LocalPoint = Categories[category].cmItemSpritePos;
            // The slots are shared by the categories, so the angle has to be set back to 0 for
            // those without a tilt.
            slot.Find("Item").LocalAngle = category == WeaponCategory ? WeaponTilt : 0;
        }
        ScrollItem(0);
    }

    /// <summary>Steps what the working fighter has in the selected category, and shows it between its neighbours.</summary>
    void ScrollItem(int dir)
    {
        var category = Categories[cmCurCategory];
        // Without a given count the whole catalogue of the slot is on offer. A count of 27 offers
        // the indexes 0 to 26.
        if (category.Slot is { } slot) ScrollEquipment(slot, category.Offered ?? Catalogue.Items(slot).Count, dir);
        else ScrollHead(dir);
        ShowWorkingFighter();
    }

    void ScrollEquipment(int slot, int count, int dir)
    {
        var fighter = cmCharacterStats;
        // Item gives a reference into the sheet, so this line both stores the stepped index and
        // keeps it for the display below.
        int item = fighter.Item(slot) = Step(fighter.Item(slot), dir, count);

        // Of a two-handed weapon and a shield, the one just chosen stays.
        bool conflict = fighter.shield > 0 && WeaponFamily.Of(Catalogue.weapon[fighter.weapon].type) == WeaponFamily.TwoHanded;
        if (conflict && slot == Slot.Weapon) fighter.shield = 0;
        if (conflict && slot == Slot.Shield) fighter.weapon = 0;

        ShowChoice(item, count, index => slot == Slot.Shield && index == 0 ? noShieldSprite : Catalogue.GetEquipmentSprite(slot, index));
        cmItemNameText.Text = Catalogue.Items(slot)[item].name;
        // The last arm matches whatever is left, so it must stay behind the weapon and the shield.
        cmItemStatText.Text = Catalogue.Items(slot)[item] switch
        {
            Weapon weapon => $"DMG: {weapon.melee} | RNG: {weapon.range:F2}",
            Shield shield => $"RES: {shield.health} | DIA: {2 * shield.radius:F2}",
            var piece => $"ARM: {piece.Stat}",
        };
    }

    /// <summary>The heads of all races form one ring.</summary>
    void ScrollHead(int dir)
    {
        var fighter = cmCharacterStats;
        List<(int Race, int Head)> ring =
        [
            .. from race in Enumerable.Range(0, ItemManager.races)
               from head in Enumerable.Range(0, Catalogue.GetLengthOf(race, RaceList.Head))
               select (race, head),
        ];
        // Stepping past a race's last head leads to the next race's first: if race 0 had four
        // heads, (0, 3) would be followed by (1, 0). The ends of the list join in the same way.
        int place = Maths.Wrap(ring.IndexOf((fighter.race, fighter.head)) + dir, ring.Count);
        // Redrawing with 0 must leave the fighter as he is. A real step draws a new name, torso
        // and upper arm even within the same race, and the race is set first because the draws
        // depend on it.
        if (dir != 0)
        {
            (fighter.race, fighter.head) = ring[place];
            fighter.name = Catalogue.GetRandomName(fighter.race);
            fighter.torso = Catalogue.GetRandomBodyPart(fighter.race, RaceList.Torso);
            fighter.upperArm = Catalogue.GetRandomBodyPart(fighter.race, RaceList.UpperArm);
        }

        ShowChoice(place, ring.Count, index => Catalogue.GetBodyPartSprite(ring[index].Race, RaceList.Head, ring[index].Head));
        cmItemNameText.Text = $"{Catalogue.GetNameOfRace(fighter.race)} {fighter.head + 1}";
        cmItemStatText.Text = "STR: 3 | END: 3";
    }

    /// <summary>A champion's gift lies between the last item on offer and the first, and is his until he steps away from it.</summary>
    static int Step(int index, int dir, int count) => dir switch
    {
        0 => index,
        < 0 => Maths.Wrap(Math.Min(index, count) - 1, count),
        > 0 => index + 1 < count ? index + 1 : 0,
    };

    void ShowChoice(int current, int count, Func<int, Sprite?> pictureOf)
    {
        // The count shown starts at 1, so index 4 of 27 reads 5 / 27. A gift has no place in the
        // count and reads as a dash.
        cmItemCounterText.Text = current < count ? $"{current + 1} / {count}" : $"- / {count}";
        foreach (var (slot, step) in cmItemSlot.Zip(SlotSteps))
        {
            var picture = pictureOf(Step(current, step, count));
            slot.Get<SpriteRenderer>("Item").Sprite = picture;
            // Gloves are drawn twice, one for each hand; the second picture is cleared for the
            // other categories, which share the slot.
            slot.Get<SpriteRenderer>("Item2").Sprite = Categories[cmCurCategory].Slot == Slot.Gloves ? picture : null;
        }
    }

    /// <param name="Slot">None for the head.</param>
    /// <param name="Prop">The body part shown under the item.</param>
    sealed record Category(string Icon, int? Slot, string? Prop, Vector2 cmItemSpritePos, int? Offered = null)
    {
        public string Button => Customize + "CMCategoryBtns/" + Icon;
    }
}
