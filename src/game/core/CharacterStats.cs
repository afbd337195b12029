namespace Harena.Game;

/// <summary>The stat sheet of one fighter. Body parts and items are indices into the lists of the <see cref="ItemManager"/>.</summary>
public sealed partial class CharacterStats : Component
{
    public const int MaxThrowables = 3;

    /// <summary>Empty while the sheet holds no fighter.</summary>
    public string name = "";

    public int race, gladiatorClass;
    public int strength, endurance;
    public int torso, head, upperArm, lowerArm, legs, feet;
    public int armor, helmet, gloves, shield, weapon, pants, shoes;
    public int shieldMat, weaponType, weaponMat;
    public int throwables;
    public int health, maxHealth;

    // Derived from the items. They are neither copied nor saved: see UpdateMeleeAndArmorStats.
    public int melee, shieldHealth;
    public float range, shieldRadius;
    public int headArmor, torsoArmor, handArmor, legArmor, feetArmor, totalArmor;

    static ItemManager Catalogue => ItemManager.instance;

    /// <summary>The index of the item in a <see cref="Slot"/>, to read or to set.</summary>
    public ref int Item(int slot)
    {
        switch (slot)
        {
            case Slot.Armor: return ref armor;
            case Slot.Helmet: return ref helmet;
            case Slot.Gloves: return ref gloves;
            case Slot.Shield: return ref shield;
            case Slot.Weapon: return ref weapon;
            case Slot.Pants: return ref pants;
            case Slot.Shoes: return ref shoes;
            default: throw new ArgumentOutOfRangeException(nameof(slot), slot, "Not an equipment slot.");
        }
    }

    /// <summary>The index of the picture chosen from a <see cref="RaceList"/>, to read or to set.</summary>
    public ref int BodyIndex(int part)
    {
        switch (part)
        {
            case RaceList.Torso: return ref torso;
            case RaceList.Head: return ref head;
            case RaceList.UpperArm: return ref upperArm;
            case RaceList.LowerArm: return ref lowerArm;
            case RaceList.Legs: return ref legs;
            case RaceList.Feet: return ref feet;
            default: throw new ArgumentOutOfRangeException(nameof(part), part, "Not a body part.");
        }
    }

    /// <summary>Copies everything but the derived values.</summary>
    public void PasteCharacterStats(CharacterStats pastedStats)
    {
        var from = pastedStats;
        (race, name, gladiatorClass) = (from.race, from.name, from.gladiatorClass);
        (strength, endurance, health, maxHealth) = (from.strength, from.endurance, from.health, from.maxHealth);
        for (int part = 0; part < RaceList.BodyPartCount; part++) BodyIndex(part) = from.BodyIndex(part);
        for (int slot = 0; slot < Slot.EquipmentCount; slot++) Item(slot) = from.Item(slot);
        (shieldMat, weaponType, weaponMat, throwables) = (from.shieldMat, from.weaponType, from.weaponMat, from.throwables);
    }

    /// <summary>Takes the derived values from the catalogue, which also repairs the shield.</summary>
    public void UpdateMeleeAndArmorStats()
    {
        var (arm, guard) = (Catalogue.weapon[weapon], Catalogue.shield[shield]);
        (melee, range, weaponType) = (arm.melee, arm.range, arm.type);
        (shieldHealth, shieldRadius) = (guard.health, guard.radius);
        headArmor = Catalogue.helmet[helmet].armor;
        torsoArmor = Catalogue.armor[armor].armor;
        handArmor = Catalogue.gloves[gloves].armor;
        legArmor = Catalogue.pants[pants].armor;
        feetArmor = Catalogue.shoes[shoes].armor;
        totalArmor = headArmor + torsoArmor + handArmor + legArmor + feetArmor;
    }

    public int GetAttackRating() => Maths.Round(strength * 0.5f * (melee + Maths.Round(range * 10)));

    public int GetDefenseRating() =>
        Maths.Round(endurance * 0.5f * (Maths.Round(totalArmor / 3f) + Maths.Round(shieldRadius * shieldHealth)));

    protected override void OnCreate()
    {
        // Health bars divide by it.
        if (maxHealth == 0) health = maxHealth = 1;
    }
}
