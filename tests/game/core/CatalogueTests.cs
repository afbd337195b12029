/*
 * Checks the item catalogue and the rules of the gladiator classes that rest on it: the stock of
 * each slot, the ladder of ever dearer items a class climbs, the special items, the bodies and
 * names of the races, and the caps on attributes. The tests read the one shared ItemManager
 * through Catalogue, and the tests that go through classes and slots use the index lists Classes
 * and Slots.
 */
namespace Harena.Tests;

public sealed class CatalogueTests : IDisposable
{
    static readonly int[] Slots = [.. Enumerable.Range(0, Slot.EquipmentCount)];
    static readonly int[] Classes = [.. Enumerable.Range(0, ItemManager.gladiatorClasses)];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets its own game,
    /// opened before the test and closed by Dispose.
    /// </summary>
    readonly TestGame game = new();

    /// <summary>
    /// A property and not a field, so that the instance is looked up at each use, after the game
    /// has been opened.
    /// </summary>
    static ItemManager Catalogue => ItemManager.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Slot.Armor, 21, true)]
    [InlineData(Slot.Helmet, 34, false)]
    [InlineData(Slot.Gloves, 13, true)]
    [InlineData(Slot.Shield, 13, true)]
    [InlineData(Slot.Weapon, 50, false)]
    [InlineData(Slot.Pants, 14, false)]
    [InlineData(Slot.Shoes, 12, true)]
    public void EachSlotIsStockedWithItemsOfTheirOwnNameAndPicture(int slot, int least, bool beginsWithNone)
    {
        // The count is a lower bound, so the stock may grow. Only the first item may lack a
        // picture, and then it stands for wearing nothing; a second one would fail both checks on
        // pictures.
        var items = Catalogue.Items(slot);
        Assert.InRange(items.Count, least, int.MaxValue);
        Assert.Equal((beginsWithNone, false), (items[0].sprite == null, items[0].special));
        Assert.All(items.Skip(1), item => Assert.NotNull(item.sprite));
        Assert.Distinct(items.Select(item => item.name));
        Assert.Distinct(items.Select(item => item.sprite));
    }

    [Fact]
    public void EveryClassClimbsALadderOfRisingWorthInEverySlotItMayUse()
    {
        var uses = from who in Classes from slot in Slots where Catalogue.IsGladiatorClassAllowedEquipment(who, slot) select (who, slot);
        Assert.All(uses, use =>
        {
            var (items, type) = (Catalogue.Items(use.slot), Catalogue.GetGladiatorClassEquipmentType(use.who, use.slot));
            var ladder = Catalogue.GetListOfGladiatorClassEquipmentIDs(use.who, use.slot);
            // Index 0 does not count towards the least number of steps, 5 for weapons and 3
            // elsewhere.
            Assert.InRange(ladder.Count(index => index > 0), use.slot == Slot.Weapon ? 5 : 3, int.MaxValue);
            // The training sword is where a career starts, not a step up.
            var steps = ladder.Where(index => index > 0 || use.slot != Slot.Weapon).ToList();
            // For a weapon ladder of 0, 3, 7 the steps are 3 and 7: the count is 2 and the
            // relative indices are 1 and 2.
            Assert.Equal(steps.Count, Catalogue.GetItemListCount(use.who, use.slot, type));
            Assert.Equal(Enumerable.Range(1, steps.Count), steps.Select(index => Catalogue.GetRelativeItemIndex(index, use.slot, type)));
            // Each item leads to the next one and the last to itself, so 0, 3, 7 gives 3, 7, 7.
            Assert.Equal(
                [.. ladder.Skip(1), ladder[^1]], ladder.Select(index => Catalogue.GetNextItemIndex(use.who, use.slot, type, index)));
            Assert.All(ladder.Zip(ladder.Skip(1)), step => Assert.True(items[step.First].price < items[step.Second].price));
        });
    }

    [Fact]
    public void HairAndNoShieldAreNeitherSpecialNorOnAnyLadder()
    {
        // The helmet list starts with hair, and helmetIndex is where the real helmets begin.
        Assert.All(Catalogue.helmet[..Catalogue.helmetIndex], hair => IsNoItem(hair, Slot.Helmet));
        IsNoItem(Catalogue.shield[0], Slot.Shield);
        Assert.NotEqual(Catalogue.helmet[0].type, Catalogue.helmet[Catalogue.helmetIndex].type);
        Assert.All(Catalogue.shield[1..], shield => Assert.NotNull(shield.broken));

        static void IsNoItem(Item item, int slot)
        {
            Assert.Equal((false, 0), (item.special, item.Stat));
            // No class may have this type as its equipment type, since that would put hair or the
            // missing shield on its ladder.
            Assert.DoesNotContain(item.type, Classes.Select(who => Catalogue.GetGladiatorClassEquipmentType(who, slot)));
        }
    }

    /// <summary>
    /// The special items must stand in one run starting at the given index: the seven helmets are
    /// 27 to 33. The whole list is compared, so a special item anywhere else in the slot fails too.
    /// </summary>
    [Theory]
    [InlineData(Slot.Helmet, 27, "Lemon Helmet|Tazzel's Hat|Templar Helmet|Ushanka|Laurel Wreath|Praetorian Helm|Boar Helm")]
    [InlineData(Slot.Armor, 19, "Grelm Armor|Olvank's Tunic")]
    [InlineData(Slot.Pants, 13, "Pink Panties")]
    [InlineData(Slot.Weapon, 44, "Dovrik Sword|Katana|Sickle|Frying Pan|Blade of Sorvane|Swordfish")]
    public void GiftsAndVillainsHelmetsAreSpecial(int slot, int first, string names) =>
        Assert.Equal(
            names.Split('|').Select((name, i) => (first + i, name)),
            Catalogue.Items(slot).Index().Where(entry => entry.Item.special).Select(entry => (entry.Index, entry.Item.name)));

    [Fact]
    public void FixedWeaponsSuitTheirOwners()
    {
        // Index 0 is the training sword and 44 to 49 are the special weapons, in the order of the
        // test above.
        Assert.Equal([0, 4, 4, 0, 1, 0, 0], ((int[])[0, 44, 45, 46, 47, 48, 49]).Select(index => Catalogue.weapon[index].type));
        // The title screen pairs this one with a shield.
        Assert.NotEqual(WeaponFamily.TwoHanded, WeaponFamily.Of(Catalogue.weapon[4].type));
    }

    [Fact]
    public void EveryRaceHasEnoughBodiesAndNamesThatASaveCanHold()
    {
        Assert.All([Catalogue.roman, Catalogue.gaul, Catalogue.nubian, Catalogue.egyptian], race =>
        {
            Assert.True(race is { head.Length: >= 5, torso.Length: >= 3, upperArm.Length: >= 3, name.Length: >= 30 });
            Assert.All(race.name, name => Assert.Matches("^[A-Za-z]+$", name));
            // A change of race keeps these indices.
            Assert.Equal(
                Catalogue.roman.Body.Skip(RaceList.LowerArm).Select(parts => parts.Length),
                race.Body.Skip(RaceList.LowerArm).Select(parts => parts.Length));
        });
    }

    [Theory]
    [InlineData(-1, "-", 12, 12, "0123456")]
    [InlineData(GladiatorClass.Swordsman, "剑客", 12, 14, "0123456")]
    [InlineData(GladiatorClass.Paladin, "圣骑士", 18, 10, "02456")]
    [InlineData(GladiatorClass.Fanatic, "Fanatic", 22, 6, "12456")]
    [InlineData(GladiatorClass.Berserker, "狂战士", 20, 10, "012456")]
    [InlineData(GladiatorClass.None, "-", 12, 12, "4")]
    public void ClassesLimitSlotsAndAttributes(int who, string name, int strength, int endurance, string slots)
    {
        // Each digit of slots is a slot with at least one item for the class: "02456" leaves out 1
        // and 3.
        Assert.Equal(name, Catalogue.GetGladiatorClassName(who));
        Assert.Equal(slots, string.Concat(Slots.Where(slot => Catalogue.GetListOfGladiatorClassEquipmentIDs(who, slot).Count > 0)));
        foreach (var (upgrade, cap) in new[] { (Slot.Javelins, 3), (Slot.Strength, strength), (Slot.Endurance, endurance) })
        {
            Assert.Equal(cap, Catalogue.GetItemListCount(who, upgrade, 0));
            // For upgrades the method returns the size of the step and not an index: with a
            // strength cap of 18 it gives 1 at 17 and 0 at 18.
            Assert.Equal((1, 0), (Catalogue.GetNextItemIndex(who, upgrade, 0, cap - 1), Catalogue.GetNextItemIndex(who, upgrade, 0, cap)));
        }
        // Health rises by 25 at a time, and even 20000 does not stop it.
        Assert.Equal(25, Catalogue.GetNextItemIndex(who, Slot.MaxHealth, 0, 20000));
    }

    [Fact]
    public void AnUnknownRaceAnswersWithFallbacks() => Assert.Equal(
        ("Unknown", 0, "Null", 0, null),
        (Catalogue.GetNameOfRace(4), Catalogue.GetStrength(4), Catalogue.GetRandomName(4),
            Catalogue.GetLengthOf(4, 0), Catalogue.GetBodyPartSprite(4, 0, 0)));
}
