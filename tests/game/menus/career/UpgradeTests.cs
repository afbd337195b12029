/*
 * Tests the career's upgrade screen by pressing its buttons in a test game and reading back
 * labels, sounds and the gladiator's figures. Each test opens a young career at that screen, and
 * some first rearrange the gladiator in a callback that runs before the career is saved. Buttons
 * are named by the upgrade's number: those below Slot.EquipmentCount are equipment, the others
 * javelins, strength, endurance and maximum health. Pressing one only selects and previews it, and
 * the separate Confirm button buys.
 */
namespace Harena.Tests.Menus;

public sealed class UpgradeTests
{
    const string Confirm = "UpgradeSelect/Select", Card = "UpgradeItem/CharCardFront/";

    public static TheoryData<int> Slots => [.. Enumerable.Range(0, Slot.EquipmentCount)];

    [Theory]
    [MemberData(nameof(Slots))]
    public void TheItemOnTheCardIsBoughtAndWorn(int slot)
    {
        using var game = YoungCareer.Open(CareerStage.UpgradeSelection);
        var items = ItemManager.instance.Items(slot);
        var old = items[game.Master.cPlayerStats.Item(slot)];
        // MaxHealth is selected first, so the preview has to follow a change of selection. That
        // press must not buy anything: maximum health is still 150 at the end.
        game.Press("UpgradeBtn" + Slot.MaxHealth, "UpgradeBtn" + slot);
        // Read before Confirm, which empties the cost label and leads to the home screen.
        string[] preview = [game.Text(Card + "Name").Replace("\n", ""), game.Text(Card + "Difference"), game.Text("Gold/Cost")];
        game.Press(Confirm);
        Assert.Equal((CareerStage.Home, $"{game.Master.gold:n0}", ""), (game.ShownScreen(), game.Text("Gold"), game.Text("Gold/Cost")));

        // Checking a relaunched game proves that the purchase was saved, not just applied in
        // memory.
        using var later = game.Relaunch();
        var worn = items[later.Master.cPlayerStats.Item(slot)];
        Assert.True(worn.Stat > old.Stat);
        Assert.Equal([worn.name, $"(+{worn.Stat - old.Stat})", $"-{worn.price}"], preview);
        Assert.Equal((1000 - worn.price, 150), (later.Master.gold, later.Master.cPlayerStats.maxHealth));
    }

    /// <summary>
    /// The figures are javelins, strength, endurance, health and maximum health, starting from 1,
    /// 5, 5, 100, 150. Only the javelin costs gold, 1000 - 10 = 990, and MaxHealth raises current
    /// health by 25 along with the maximum.
    /// </summary>
    [Theory]
    [InlineData(Slot.Javelins, "(2 / 3)", 990, new[] { 2, 5, 5, 100, 150 })]
    [InlineData(Slot.Strength, "(6 / 12)", 1000, new[] { 1, 6, 5, 100, 150 })]
    [InlineData(Slot.Endurance, "(6 / 14)", 1000, new[] { 1, 5, 6, 100, 150 })]
    [InlineData(Slot.MaxHealth, "(175 / ~)", 1000, new[] { 1, 5, 5, 125, 175 })]
    public void TheOtherUpgradesRaiseOneFigure(int upgrade, string description, int goldLeft, int[] figures)
    {
        using var game = YoungCareer.Open(CareerStage.UpgradeSelection, master =>
            (master.cPlayerStats.throwables, master.cPlayerStats.strength, master.cPlayerStats.endurance, master.cPlayerStats.health) =
            (1, 5, 5, 100));
        game.Press("UpgradeBtn" + Slot.Weapon, "UpgradeBtn" + upgrade);
        // Both labels look ahead of the purchase: strength 5 already reads as 6 of 12, and Gold
        // shows what will be left.
        Assert.Equal((description, $"{goldLeft:n0}"), (game.Text("UpgradeDescription"), game.Text("Gold")));
        game.Press(Confirm);
        var after = game.Master.cPlayerStats;
        Assert.Equal(figures, new[] { after.throwables, after.strength, after.endurance, after.health, after.maxHealth });
        Assert.Equal(goldLeft, game.Master.gold);
    }

    public static TheoryData<int> Classes => [.. Enumerable.Range(0, ItemManager.gladiatorClasses)];

    [Theory]
    [MemberData(nameof(Classes))]
    public void TheLastStepOfEveryLadderReadsAllOfIt(int who)
    {
        // Filled inside the arrange callback, which has run by the time Open returns.
        var lengths = new Dictionary<int, int>();
        using var game = YoungCareer.Open(CareerStage.UpgradeSelection, master =>
        {
            var (catalogue, gladiator) = (ItemManager.instance, master.cPlayerStats);
            // The range stops before MaxHealth, which has no last step: its description ends in
            // "~".
            var upgrades = Enumerable.Range(0, Slot.MaxHealth).Where(upgrade => catalogue.IsGladiatorClassAllowedEquipment(who, upgrade));
            gladiator.gladiatorClass = who;
            foreach (int upgrade in upgrades)
            {
                // Weapon 0 is the training sword, which a career starts with.
                var steps = upgrade < Slot.EquipmentCount
                    ? catalogue.GetListOfGladiatorClassEquipmentIDs(who, upgrade)
                        .Where(index => index > 0 || upgrade != Slot.Weapon).ToList()
                    : [.. Enumerable.Range(1, catalogue.GetItemListCount(who, upgrade, 0))];
                lengths[upgrade] = steps.Count;
                // The gladiator gets the last step but one, so the screen offers the last. With 12
                // strength steps, steps[^2] is 11 and the label must read (12 / 12). A ladder of
                // fewer than two steps would throw here.
                switch (upgrade)
                {
                    case Slot.Javelins: gladiator.throwables = steps[^2]; break;
                    case Slot.Strength: gladiator.strength = steps[^2]; break;
                    case Slot.Endurance: gladiator.endurance = steps[^2]; break;
                    default: gladiator.Item(upgrade) = steps[^2]; break;
                }
            }
        });
        Assert.All(lengths, ladder =>
        {
            game.Press("UpgradeBtn" + ladder.Key);
            Assert.Equal($"({ladder.Value} / {ladder.Value})", game.Text("UpgradeDescription"));
        });
    }

    [Fact]
    public void WhatIsBarredSpecialAtItsTopOrTooDearCannotBeTaken()
    {
        using var game = YoungCareer.Open(CareerStage.UpgradeSelection, master =>
        {
            var paladin = master.cPlayerStats;
            (paladin.gladiatorClass, paladin.shield, paladin.throwables, paladin.strength) = (GladiatorClass.Paladin, 0, 3, 18);
            master.gold = 1;
            paladin.weapon = Array.FindIndex(ItemManager.instance.weapon, weapon => weapon.name == "Katana");
        });
        // A refused button is silent. Helmet and shield also show a lock; the other three are
        // refused without one.
        Assert.All([Slot.Helmet, Slot.Shield, Slot.Weapon, Slot.Javelins, Slot.Strength], upgrade =>
        {
            Assert.Empty(game.SoundsOf("UpgradeBtn" + upgrade));
            Assert.Equal(upgrade is Slot.Helmet or Slot.Shield, game.Find($"UpgradeBtn{upgrade}/Lock").IsShown);
        });
        Assert.Empty(game.SoundsOf(Confirm));

        game.Press("UpgradeBtn" + Slot.Armor);
        Assert.Empty(game.SoundsOf(Confirm));
        // The previewed remainder stops at 0 instead of going negative, while the gold really held
        // stays 1.
        Assert.Equal(("0", 1, CareerStage.UpgradeSelection), (game.Text("Gold"), game.Master.gold, game.ShownScreen()));
    }
}
