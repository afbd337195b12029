namespace Harena.Game.Scenes;

/// <summary>The catalogue as <c>assets/data</c> has it, read once however many games are started.</summary>
static class CatalogueFiles
{
    const int HairStyles = 12, WoundLevels = 3;

    // Saves know an item or a body part by its place, and may hold any that shipped; the fixed cast and the name gifts name the
    // last item of each list. A list may grow, but one shorter than these, or a people without names, is refused at the start.
    static readonly Race[] Races =
        [.. Assets.ReadList<RaceEntry>("races", ItemManager.races, entry => entry.IsWhole).Select(entry => entry.ToRace())];
    static readonly Armor[] Armors = Read("armor", 21), Helmets = Read("helmets", 34);
    static readonly Armor[] Gloves = Read("gloves", 13), Pants = Read("pants", 14), Shoes = Read("shoes", 12);
    static readonly Weapon[] Weapons = Assets.ReadList<Weapon>("weapons", 50);
    static readonly Shield[] Shields = Assets.ReadList<Shield>("shields", 13);
    static readonly string[] Upgrades = ["javelin", "strength", "endurance", "health"];

    public static ItemManager NewItemManager() => new()
    {
        roman = Races[RaceId.Roman],
        gaul = Races[RaceId.Gaul],
        nubian = Races[RaceId.Nubian],
        egyptian = Races[RaceId.Egyptian],
        armor = Armors,
        helmet = Helmets,
        gloves = Gloves,
        weapon = Weapons,
        shield = Shields,
        pants = Pants,
        shoes = Shoes,
        helmetIndex = HairStyles,
        goreTorso = [null, .. Wounds("torso")],
        goreHead = [null, .. Wounds("head")],
        goreHand = [null, .. Wounds("arm")],
        goreLegs = [null, .. Wounds("legs")],
        goreFeet = [null, .. Wounds("feet")],
        goreWeapon = Wounds("weapon"),
        upgradeSprite = [.. Upgrades.Select(name => Sprite.Load($"items/upgrades/{name}"))],
    };

    static Armor[] Read(string file, int least) => Assets.ReadList<Armor>(file, least);

    static Sprite[] Wounds(string part) => Sprite.LoadSeries($"wounds/{part}", 1, WoundLevels);

    /// <summary>The file states only how many pictures of each body part there are.</summary>
    sealed record RaceEntry(
        string Id, int Strength, int Endurance, int Torsos, int Heads, int UpperArms, int LowerArms, int Legs, int Feet, string[] Names)
    {
        /// <summary>Torsos, heads, upper arms, lower arms, legs and feet.</summary>
        static readonly int[] LeastParts = [3, 5, 3, 2, 2, 2];

        public bool IsWhole => Names.Length > 0
            && ((int[])[Torsos, Heads, UpperArms, LowerArms, Legs, Feet]).Zip(LeastParts).All(part => part.First >= part.Second);

        public Race ToRace() => new(
            Parts("torso", Torsos), Parts("head", Heads), Parts("upper-arm", UpperArms), Parts("lower-arm", LowerArms),
            Parts("legs", Legs), Parts("feet", Feet), Names, Strength, Endurance);

        Sprite[] Parts(string part, int count) => Sprite.LoadSeries($"body/{Id}/{part}", 0, count - 1);
    }
}
