/*
 * Exercises the character sheet: its ratings, its copying and text form, the methods that fill it
 * with a fighter, and the figure that draws it. Each test runs in a fresh TestGame, disposed
 * afterwards, because the catalogue, the master and the scene are reached through the running
 * game. Tests of random results fill 600 sheets through Many, then compare the ids that turned up,
 * as a range or through Seen, with the expected ones. A change to an item list or to the odds of a
 * draw can therefore fail them.
 */
namespace Harena.Tests;

public sealed class CharacterStatsTests : IDisposable
{
    static readonly int[] OptionalSlots = [Slot.Armor, Slot.Helmet, Slot.Gloves, Slot.Pants, Slot.Shoes];

    readonly TestGame game = new();

    static ItemManager Catalogue => ItemManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RatingsRoundHalvesToEven()
    {
        var sheet = new CharacterStats { strength = 5, melee = 7, range = 1, endurance = 9, totalArmor = 14 };
        (sheet.shieldRadius, sheet.shieldHealth) = (0.5f, 45);
        Assert.Equal((42, 122), (sheet.GetAttackRating(), sheet.GetDefenseRating()));
    }

    [Fact]
    public void ACopyHasItsRatingsOnlyOnceRefreshed()
    {
        CharacterStats original = new() { weaponMat = 1, shieldMat = 1, throwables = 2 }, copy = new();
        original.ArcadePlayerLoadout(RaceId.Nubian);
        original.UpdateMeleeAndArmorStats();
        // The paste carries the values of the text form and also the materials and the weapon
        // type, which that text leaves out. Totals derived from the equipment stay behind, so the
        // attack rating is 0 until UpdateMeleeAndArmorStats has run on the copy.
        copy.PasteCharacterStats(original);
        Assert.Equal(game.Master.CharacterStatsToString(original), game.Master.CharacterStatsToString(copy));
        Assert.Equal((1, 1, 3, 0), (copy.weaponMat, copy.shieldMat, copy.weaponType, copy.GetAttackRating()));

        copy.UpdateMeleeAndArmorStats();
        // Total armour is the sum of Stat over the five optional slots, while melee and shield
        // health come from the one weapon and the one shield worn.
        Assert.Equal(OptionalSlots.Sum(slot => Catalogue.Items(slot)[copy.Item(slot)].Stat), copy.totalArmor);
        Assert.Equal((Catalogue.weapon[25].melee, Catalogue.shield[6].health), (copy.melee, copy.shieldHealth));
    }

    [Fact]
    public void EveryFighterThatCanBeMadeSurvivesASaveAndHasAHandForItsShield()
    {
        Action<CharacterStats>[] makers =
        [
            sheet => sheet.RandomizeAll(), sheet => sheet.ClearAll(), sheet => sheet.CareerEndEnemy(),
            sheet => sheet.ArcadePlayerLoadout(Rng.Int(0, 2)), sheet => sheet.ArcadeEnemyRespawn(Rng.Int(-1, 21)),
            sheet => sheet.GenerateRandomCharacter(-1, Rng.Int(0, 109), Rng.Int(0, 100), Rng.OneIn(2)),
        ];
        // Six makers with 600 sheets each give 3600 fighters, enough to reach rare pairings of
        // weapon and shield.
        foreach (var sheet in makers.SelectMany(Many))
        {
            var loaded = new CharacterStats();
            game.Master.StringToCharacterStats(game.Master.CharacterStatsToString(sheet), loaded);
            // The text holds health and maximum health separately, so comparing the maker's
            // maximum with the loaded health also proves that a new fighter starts unhurt.
            Assert.Equal((sheet.name, sheet.maxHealth), (loaded.name, loaded.health));
            Assert.True(sheet.shield == 0 || WeaponFamily.Of(Catalogue.weapon[sheet.weapon].type) != WeaponFamily.TwoHanded, sheet.name);
        }
    }

    [Fact]
    public void ARandomFighterMayWearAnythingCommonAndNothingElse()
    {
        var sheets = Many(sheet => sheet.RandomizeAll());
        // One pair of lowest and highest id per slot, in slot order. The fifth slot starts at 1,
        // so its entry 0 is never dealt at random, while the other slots may come out as 0.
        var ranges = Enumerable.Range(0, Slot.EquipmentCount)
            .Select(slot => (sheets.Min(s => s.Item(slot)), sheets.Max(s => s.Item(slot))));
        Assert.Equal([(0, 18), (0, 26), (0, 12), (0, 12), (1, 43), (0, 12), (0, 11)], ranges);
        // The class follows from the weapon drawn; a maker that sets a weapon must set the class
        // with it.
        Assert.All(sheets, sheet => Assert.Equal(Catalogue.weapon[sheet.weapon].type, sheet.gladiatorClass));
    }

    [Theory]
    [InlineData(RaceId.Roman, GladiatorClass.Swordsman)]
    [InlineData(RaceId.Gaul, GladiatorClass.Berserker)]
    [InlineData(RaceId.Nubian, GladiatorClass.Spearman)]
    public void ArcadeHeroesWieldTheirClassesWeapon(int race, int gladiatorClass)
    {
        var hero = new CharacterStats();
        hero.ArcadePlayerLoadout(race);
        Assert.Equal((gladiatorClass, gladiatorClass, 250), (hero.gladiatorClass, Catalogue.weapon[hero.weapon].type, hero.health));
    }

    /// <summary>
    /// Each row names the exact ids that 600 enemies of one score must show, so a missing id fails
    /// as surely as an extra one. Neighbouring scores may share a name yet differ in shield, as 2
    /// and 3 do. The row for 98 expects the same enemy as 3, so high scores lead back to early
    /// opponents instead of staying at the warlord of 19.
    /// </summary>
    [Theory]
    [InlineData(-1, "Peasant", 100, "0", "0 3 6 9 11 12")]
    [InlineData(2, "Tribesman", 125, "0", "0 3 6 9 11")]
    [InlineData(3, "Tribesman", 125, "2", "0 3 6 9 11")]
    [InlineData(5, "Warrior", 150, "3", "0 3 6 9 11 13")]
    [InlineData(6, "Warrior", 150, "2", "0 3 6 9 11 13")]
    [InlineData(9, "Fanatic", 200, "0", "0")]
    [InlineData(10, "Elite Warrior", 175, "7 8", "18 19")]
    [InlineData(13, "Battle Druid", 150, "0", "22")]
    [InlineData(16, "Nobleman", 200, "8", "18")]
    [InlineData(17, "Conspirator", 200, "10", "7")]
    [InlineData(18, "Warlord's Bodyguard", 250, "8", "33")]
    [InlineData(19, "Rebel Warlord", 300, "12", "11")]
    [InlineData(98, "Tribesman", 125, "2", "0 3 6 9 11")]
    public void TheArcadeSendsTheEnemyOfTheScore(int score, string name, int health, string shields, string helmets)
    {
        var enemies = Many(sheet => sheet.ArcadeEnemyRespawn(score));
        Assert.All(enemies, enemy =>
            Assert.Equal((name, health, score == 17 ? RaceId.Roman : RaceId.Gaul), (enemy.name, enemy.health, enemy.race)));
        Assert.Equal((shields, helmets), (Seen(enemies, enemy => enemy.shield), Seen(enemies, enemy => enemy.helmet)));
    }

    /// <summary>
    /// The filled count is out of the five optional slots and depends on the class as well as on
    /// the amount: 50 gives a Swordsman four pieces but a Paladin two. Generate always asks for a
    /// shield, yet three of these classes go without, so the class overrules the request.
    /// </summary>
    [Theory]
    [InlineData(GladiatorClass.Swordsman, 100, 5, true)]
    [InlineData(GladiatorClass.Swordsman, 50, 4, true)]
    [InlineData(GladiatorClass.Paladin, 50, 2, false)]
    [InlineData(GladiatorClass.Fanatic, 100, 4, false)]
    [InlineData(GladiatorClass.Berserker, 0, 0, false)]
    public void ARecruitFillsItsShareOfSlotsFromItsOwnLadders(int who, int amount, int filled, bool hasShield)
    {
        // Marks a slot that the generator did not write. Zero would not do, since 0 is an id that
        // a draw may give.
        const int Untouched = -1;
        Assert.All(Many(Generate), sheet =>
        {
            int[] drawn = Array.FindAll(OptionalSlots, slot => sheet.Item(slot) != Untouched);
            Assert.Equal((filled, hasShield), (drawn.Length, sheet.shield > 0));
            Assert.All([.. drawn, Slot.Weapon], slot =>
                Assert.Contains(sheet.Item(slot), Catalogue.GetListOfGladiatorClassEquipmentIDs(who, slot)));
        });

        void Generate(CharacterStats sheet)
        {
            // Item returns a reference into the sheet, so this assignment writes the slot itself.
            // It must come before the generator runs, or the mark would hide the draw.
            foreach (int slot in OptionalSlots) sheet.Item(slot) = Untouched;
            sheet.GenerateRandomCharacter(who, 40, amount, shouldHaveShield: true);
        }
    }

    [Theory]
    [InlineData(0, "1", "1", 0)]
    [InlineData(25, "5 6 7", "1 2 3", 0)]
    [InlineData(26, "5 6 7", "1 2 3", 1)]
    [InlineData(76, "16 17 18", "4 5 6", 3)]
    [InlineData(109, "22", "6", 3)]
    public void SkillRaisesARecruitUpToItsClassesCaps(int skill, string strengths, string endurances, int javelins)
    {
        var recruits = Many(sheet => sheet.GenerateRandomCharacter(GladiatorClass.Fanatic, skill, 0, false));
        Assert.Equal((strengths, endurances), (Seen(recruits, sheet => sheet.strength), Seen(recruits, sheet => sheet.endurance)));
        // Health spreads over twenty values that rise by 3 for each point of skill: 140 to 159 at
        // skill 0, and 467 to 486 at 109. With 600 even draws, both ends are practically sure to
        // appear.
        Assert.Equal((140 + 3 * skill, 159 + 3 * skill), (recruits.Min(sheet => sheet.health), recruits.Max(sheet => sheet.health)));
        Assert.Equal(javelins, recruits[0].throwables);

        // The mean place on the weapon ladder must lie within 0.5 of a line that grows with skill.
        // On a ladder of 10 ids, skill 25 aims at place 1.5, and skill 109 at 9.9, which the clamp
        // lowers to the last place, 9.
        var ladder = Catalogue.GetListOfGladiatorClassEquipmentIDs(GladiatorClass.Fanatic, Slot.Weapon);
        Assert.Equal(
            Math.Clamp(skill * ladder.Count / 100.0 - 1, 0, ladder.Count - 1),
            recruits.Average(sheet => ladder.IndexOf(sheet.weapon)), 0.5);
    }

    [Fact]
    public void AFigureShowsItsSheetAndANewBodyKeepsTheEquipment()
    {
        game.Engine.Build(() => Figure.Build(null, "Model"));
        var (figure, rig) = (Scene.Find("Model"), Scene.Get<CharacterSprites>());
        rig.cStats.ArcadePlayerLoadout(RaceId.Roman);
        rig.UpdateAllSprites();
        // The sheet now holds the Nubian's equipment too, but just the body is redrawn. The
        // Roman's pieces must therefore still be on the figure below.
        rig.cStats.ArcadePlayerLoadout(RaceId.Nubian);
        rig.UpdateBodySprites();

        // The position in this list is the rig slot, counted from 0. Arm parts appear twice
        // because each arm has its own slots.
        string[] body = ["torso", "head", "upper-arm", "lower-arm", "upper-arm", "lower-arm", "legs", "feet"];
        Assert.All(body, (part, slot) => Assert.StartsWith($"body/nubian/{part}-", Shown(slot)!.Name));
        // Listed in rig slot order from RigSlot.Armor on; the gloves stand twice, one for each
        // hand.
        Item[] worn =
        [
            Catalogue.armor[16], Catalogue.helmet[20], Catalogue.gloves[3], Catalogue.gloves[3],
            Catalogue.shield[10], Catalogue.weapon[9], Catalogue.pants[3], Catalogue.shoes[2],
        ];
        Assert.Equal(worn.Select(item => item.sprite), Enumerable.Range(RigSlot.Armor, worn.Length).Select(Shown));

        Sprite? Shown(int slot) => figure.Get<SpriteRenderer>(RigPath.BySlot[slot]).Sprite;
    }

    static List<CharacterStats> Many(Action<CharacterStats> fill)
    {
        List<CharacterStats> sheets = [.. Enumerable.Range(0, 600).Select(_ => new CharacterStats())];
        sheets.ForEach(fill);
        return sheets;
    }

    /// <summary>
    /// Sorts the values as numbers before joining them, so 10 comes after 8 in the expected text.
    /// </summary>
    static string Seen(List<CharacterStats> sheets, Func<CharacterStats, int> value) =>
        string.Join(' ', sheets.Select(value).Distinct().Order());
}
