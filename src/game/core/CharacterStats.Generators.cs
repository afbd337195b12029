namespace Harena.Game;

// Random fighters. No generator refreshes the derived values.
public sealed partial class CharacterStats
{
    const int PlainHealth = 100;

    // The items after these are gifts, or belong to the story's villains.
    const int LastCommonHelmet = 26, LastCommonArmor = 18, LastCommonWeapon = 43, LastCommonPants = 12;

    const int LeastRecruitHealth = 140, MostRecruitHealth = 159, HealthPerSkill = 3;
    const int SkillSpread = 10, SkillPerJavelin = 25;

    /// <summary>A fighter of any race with any common equipment.</summary>
    public void RandomizeAll()
    {
        RandomPerson();
        helmet = Rng.Below(2) == 1 ? Rng.Int(Catalogue.helmetIndex, LastCommonHelmet) : Rng.Below(Catalogue.helmetIndex);
        armor = Rng.Int(0, LastCommonArmor);
        weapon = Rng.Int(1, LastCommonWeapon);
        gladiatorClass = Catalogue.weapon[weapon].type;
        shield = WeaponFamily.Of(gladiatorClass) == WeaponFamily.TwoHanded ? 0 : Rng.Below(Catalogue.shield.Length);
        gloves = Rng.Below(Catalogue.gloves.Length);
        pants = Rng.Int(0, LastCommonPants);
        shoes = Rng.Below(Catalogue.shoes.Length);
    }

    /// <summary>A fighter of any race with a beginner's kit.</summary>
    public void ClearAll()
    {
        RandomPerson();
        helmet = Rng.Below(Catalogue.helmetIndex);
        (weapon, armor, gloves, shield, pants, shoes) = (2, 0, 0, 0, 1, 1);
    }

    public void RandomBody() => RandomBodyParts(RaceList.Torso, RaceList.Head);

    /// <summary>A recruit or an opponent of the career. Slots that are not drawn keep what they held.</summary>
    /// <param name="gladiatorClass">Negative for any class.</param>
    /// <param name="skill">About 0 to 100.</param>
    /// <param name="equipmentAmount">The percentage of the class's slots to fill.</param>
    public void GenerateRandomCharacter(int gladiatorClass, int skill, int equipmentAmount, bool shouldHaveShield)
    {
        this.gladiatorClass = gladiatorClass < 0 ? Rng.Below(ItemManager.gladiatorClasses) : gladiatorClass;
        race = Rng.Below(ItemManager.races);
        RandomBody();
        health = maxHealth = Rng.Int(LeastRecruitHealth, MostRecruitHealth) + HealthPerSkill * skill;
        name = Catalogue.GetRandomName(race);
        strength = RollAttribute(ItemManager.StrengthAttribute, skill);
        endurance = RollAttribute(ItemManager.EnduranceAttribute, skill);

        var allowed = Enumerable.Range(0, Slot.EquipmentCount)
            .Where(slot => Catalogue.IsGladiatorClassAllowedEquipment(this.gladiatorClass, slot))
            .ToList();
        var optional = allowed.FindAll(slot => slot is not (Slot.Shield or Slot.Weapon));
        for (int left = Math.Min(Percent(equipmentAmount, allowed.Count), optional.Count); left > 0; left--)
        {
            int slot = Rng.Pick(optional);
            optional.Remove(slot);
            Item(slot) = PickItem(slot, skill);
        }
        weapon = PickItem(Slot.Weapon, skill);
        shield = shouldHaveShield && allowed.Contains(Slot.Shield) ? PickItem(Slot.Shield, skill) : 0;
        throwables = Math.Clamp((skill - 1) / SkillPerJavelin, 0, MaxThrowables);
    }

    static int Percent(int percent, int whole) => Maths.Round(percent * whole / 100f);

    void RandomPerson()
    {
        health = maxHealth = PlainHealth;
        race = Rng.Below(ItemManager.races);
        (strength, endurance) = (Catalogue.GetStrength(race), Catalogue.GetEndurance(race));
        RandomBody();
        name = Catalogue.GetRandomName(race);
    }

    /// <summary>Draws the given parts, in that order, and then the limbs.</summary>
    void RandomBodyParts(params ReadOnlySpan<int> first)
    {
        foreach (int part in first) BodyIndex(part) = Catalogue.GetRandomBodyPart(race, part);
        for (int part = RaceList.UpperArm; part <= RaceList.Feet; part++) BodyIndex(part) = Catalogue.GetRandomBodyPart(race, part);
    }

    int RollAttribute(int attribute, int skill)
    {
        int cap = Catalogue.GetGladiatorClassMaxAttribute(gladiatorClass, attribute);
        return Math.Clamp(Rng.Int(-1, 1) + Percent(skill, cap), 1, cap);
    }

    /// <summary>An item about as far up the class's ladder as the skill is up its scale.</summary>
    int PickItem(int slot, int skill)
    {
        var ladder = Catalogue.GetListOfGladiatorClassEquipmentIDs(gladiatorClass, slot);
        int rung = Rng.Int(-1, 1) + Percent(skill + Rng.Int(-SkillSpread, SkillSpread), ladder.Count) - 1;
        return ladder[Math.Clamp(rung, 0, ladder.Count - 1)];
    }
}
