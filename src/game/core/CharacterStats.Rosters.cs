/*
 * Fills a character sheet from fixed tables: heroes are looked up by race, Arcade enemies by
 * score, and the career's last opponent has a single kit. Race and body are set first, then Wear
 * takes over the kit's stats and draws one item per slot through Choose. The derived values are
 * left alone, so UpdateMeleeAndArmorStats must run afterwards before melee, range or armour match
 * the new gear.
 */
namespace Harena.Game;

// The fixed cast: the Arcade's heroes and enemies, and the career's last opponent.
public sealed partial class CharacterStats
{
    /// <summary>Among a kit's helmets, any of the barbarian hair styles.</summary>
    const int WildHair = -1;

    /// <summary>
    /// Each is the only score that reaches its roster row, because the row before ends one lower:
    /// 16 still gives the Nobleman, 17 the Conspirator. ArcadeEnemyRespawn tests for equality with
    /// them, so a widened row would give the fighter without the fixed looks.
    /// </summary>
    const int ConspiratorScore = 17, BodyguardScore = 18, WarlordScore = 19;
    const int ConspiratorHead = 3;

    /// <summary>By race.</summary>
    static readonly (int Class, Kit Kit)[] ArcadeHeroes =
    [
        // Strength, endurance, health; then the choices of armour, helmet, gloves, shield, weapon, pants and shoes.
        (GladiatorClass.Swordsman, new(10, 10, 250, [16], [20], [3], [10], [9], [3], [2])),
        (GladiatorClass.Berserker, new(12, 8, 250, [15], [WildHair], [2], [0], [42], [6], [7])),
        (GladiatorClass.Spearman, new(8, 12, 250, [14], [17], [6], [6], [25], [9], [5])),
    ];

    /// <summary>
    /// Must stay above ArcadeRoster: static fields initialise in textual order, and the roster's
    /// copies would otherwise start from a null Kit.
    /// </summary>
    static readonly Kit Tribesman = new(6, 7, 125, [1, 2, 4, 4], [WildHair], [1, 2], [2], [3, 5], [2, 5], [2, 5]);
    static readonly Kit Warrior = new(7, 7, 150, [5, 6], [WildHair, 13], [3], [2], [5, 6], [9, 5, 6], [5, 3, 6]);
    static readonly Kit Praetorian = new(26, 14, 1500, [16], [32], [12], [10], [14], [11], [9]);

    /// <summary>
    /// Rows must ascend, as the first whose LastScore is not below the score wins: 3 passes 1 and 2
    /// and stops at 4. The last row catches everything from 20 on; without it the search would
    /// yield a null kit.
    /// </summary>
    static readonly (int LastScore, string Name, Kit Kit)[] ArcadeRoster =
    [
        (1, "Peasant", new(4, 6, 100, [0, 1], [WildHair, 12], [0], [0], [1, 2, 3], [1, 2], [2])),
        (2, "Tribesman", Tribesman with { Shield = [0] }),
        (4, "Tribesman", Tribesman),
        (5, "Warrior", Warrior with { Shield = [3] }),
        (7, "Warrior", Warrior),
        (9, "Fanatic", new(12, 6, 200, [0], [0], [2, 9], [0], [33, 34], [5], [9, 7])),
        (12, "Elite Warrior", new(10, 9, 175, [11, 8], [18, 19], [4, 9], [7, 8], [21, 22], [7, 6], [6, 7])),
        (13, "Battle Druid", new(16, 9, 150, [5], [22], [0, 9], [0], [39], [7, 6], [5, 6])),
        (16, "Nobleman", new(14, 8, 200, [15], [18], [7, 10, 8], [8], [7, 13, 16], [8, 10], [7, 10, 11])),
        (ConspiratorScore, "Conspirator", new(16, 8, 200, [10], [7], [10], [10], [14], [11], [11])),
        (BodyguardScore, "Warlord's Bodyguard", new(20, 9, 250, [0], [33], [11], [8], [13], [6], [8])),
        (WarlordScore, "Rebel Warlord", new(26, 10, 300, [12], [11], [11], [12], [13], [6], [8])),
        (int.MaxValue, "Tribesman", Tribesman),
    ];

    /// <summary>The Arcade's hero of a race. The Egyptians have no kit of their own, and keep what the sheet held.</summary>
    public void ArcadePlayerLoadout(int race)
    {
        this.race = race;
        name = Catalogue.GetRandomName(race);
        RandomBody();
        if (race >= 0 && race < ArcadeHeroes.Length)
        {
            gladiatorClass = ArcadeHeroes[race].Class;
            Wear(ArcadeHeroes[race].Kit);
        }
        // Outside the branch, so that a race without a kit also starts at full health, 250.
        health = maxHealth = ArcadeHeroes[0].Kit.Health;
    }

    public void ArcadeEnemyRespawn(int score)
    {
        race = score == ConspiratorScore ? RaceId.Roman : RaceId.Gaul;
        head = score == ConspiratorScore ? ConspiratorHead : Catalogue.GetRandomBodyPart(race, RaceList.Head);
        RandomBodyParts(RaceList.Torso);
        (_, name, var kit) = Array.Find(ArcadeRoster, step => score <= step.LastScore);
        Wear(kit);
        // The fixed looks come last, so that no random part replaces them.
        if (score == BodyguardScore) (torso, head, upperArm) = (2, 3, 1);
        if (score == WarlordScore) (head, upperArm) = (2, 2);
    }

    public void CareerEndEnemy()
    {
        race = RaceId.Roman;
        RandomBodyParts(RaceList.Head, RaceList.Torso);
        name = "Praetorian Guard";
        Wear(Praetorian);
    }

    static int Choose(int[] choices)
    {
        // WildHair is resolved after the pick, so in a list such as WildHair and 13 all hair
        // styles together take one place.
        int item = choices.Length == 1 ? choices[0] : Rng.Pick(choices);
        return item == WildHair ? Catalogue.GetRandomBarbarianHair() : item;
    }

    void Wear(Kit kit)
    {
        (strength, endurance, health, maxHealth) = (kit.Strength, kit.Endurance, kit.Health, kit.Health);
        (armor, helmet, gloves) = (Choose(kit.Armor), Choose(kit.Helmet), Choose(kit.Gloves));
        (weapon, shield, pants, shoes) = (Choose(kit.Weapon), Choose(kit.Shield), Choose(kit.Pants), Choose(kit.Shoes));
    }

    sealed record Kit(
        int Strength, int Endurance, int Health,
        int[] Armor, int[] Helmet, int[] Gloves, int[] Shield, int[] Weapon, int[] Pants, int[] Shoes);
}
