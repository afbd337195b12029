namespace Harena.Game;

// These numbers index lists and go into saved games, so none of them may ever change.

/// <summary>Values of <c>GameMaster.gameMode</c>.</summary>
public static class GameMode
{
    public const int MainMenu = -1, Career = 0, Arcade = 1, QuickFight = 2, Tutorial = 3;
}

/// <summary>The career screens.</summary>
public static class CareerStage
{
    public const int Start = 0, CharacterSelection = 1, Home = 2, UpgradeSelection = 3, Surgeon = 4, GameOver = 5;
    public const int NextFight = 6, Customization = 7;
    public const int Count = 8;
}

/// <summary>Indices into <c>GameMaster.option</c>.</summary>
public static class Option
{
    public const int Gore = 0, ScreenSize = 1, Sound = 2, Music = 3, Controls = 4;
    public const int Count = 5;
}

public static class GoreLevel
{
    public const int Off = 0, Low = 1, High = 2;
}

public static class ScreenSize
{
    public const int Small = 0, Normal = 1, Large = 2;
}

public static class ControlScheme
{
    public const int Buttons = 0, Swipe = 1;
}

/// <summary>Indices into <c>GameMaster.stat</c>.</summary>
public static class Stat
{
    public const int EnemiesDefeated = 0, TutorialDone = 1, PopupMarker = 3;
    public const int Count = 4;

    /// <summary>The popup marker of a player who has seen the popup, which shows while its marker is below this.</summary>
    public const int PopupSeen = 4;
}

/// <summary>Indices into <c>GameMaster.cStaff</c>.</summary>
public static class Staff
{
    public const int Trainer = 0, Surgeon = 1, Priest = 2, Spy = 3;
    public const int Count = 4, MaxLevel = 5;
}

/// <summary>Indices into <c>GameMaster.cSkill</c>.</summary>
public static class Skill
{
    public const int Charisma = 0, Willpower = 1, Looting = 2;
    public const int Count = 3, MaxLevel = 10;
}

/// <summary>Indices into <c>GameMaster.cReward</c>.</summary>
public static class Reward
{
    public const int Fame = 0, Gold = 1;
    public const int Count = 2;
}

public static class ArenaId
{
    public const int None = -1, Ludus = 0, Hispania = 1, Gallia = 2, Macedonia = 3, Aegyptus = 4, Colosseum = 5, Palace = 6;
    public const int Count = 7;
}

public static class RaceId
{
    public const int Roman = 0, Gaul = 1, Nubian = 2, Egyptian = 3;
}

/// <summary>The gladiator classes. Each is also the type of the weapons it wields.</summary>
public static class GladiatorClass
{
    public const int Swordsman = 0, Maceman = 1, Axeman = 2, Spearman = 3, Paladin = 4, Fanatic = 5, Berserker = 6;

    /// <summary>Quick Fight's fighters belong to no class.</summary>
    public const int None = 99;
}

/// <summary>How a weapon is held, which decides its moves and their timing.</summary>
public static class WeaponFamily
{
    public const int OneHanded = 0, Spear = 1, TwoHanded = 2;

    public static int Of(int weaponType) => weaponType switch
    {
        < GladiatorClass.Spearman => OneHanded,
        GladiatorClass.Spearman => Spear,
        _ => TwoHanded,
    };
}

/// <summary>The equipment slots, and after them the upgrades that are no items.</summary>
public static class Slot
{
    public const int Armor = 0, Helmet = 1, Gloves = 2, Shield = 3, Weapon = 4, Pants = 5, Shoes = 6;
    public const int Javelins = 7, Strength = 8, Endurance = 9, MaxHealth = 10;
    public const int EquipmentCount = 7, UpgradeCount = 11;
}

/// <summary>The lists of a race record.</summary>
public static class RaceList
{
    public const int Torso = 0, Head = 1, UpperArm = 2, LowerArm = 3, Legs = 4, Feet = 5, Names = 6;
    public const int BodyPartCount = 6;
}

/// <summary>The sixteen pictures of a figure.</summary>
public static class RigSlot
{
    public const int Torso = 0, Head = 1, UpperArmLeft = 2, LowerArmLeft = 3, UpperArmRight = 4, LowerArmRight = 5, Legs = 6, Feet = 7;
    public const int Armor = 8, Helmet = 9, HandLeft = 10, HandRight = 11, Shield = 12, Weapon = 13, Pants = 14, Shoes = 15;
    public const int Count = 16;
}

/// <summary>The child paths of a figure.</summary>
public static class RigPath
{
    public const string Torso = "Torso", Head = Torso + "/Head", Legs = "Legs", Feet = Legs + "/Feet";
    public const string UpperArmLeft = Torso + "/UpperArmLeft", LowerArmLeft = UpperArmLeft + "/LowerArmLeft";
    public const string UpperArmRight = Torso + "/UpperArmRight", LowerArmRight = UpperArmRight + "/LowerArmRight";
    public const string HandLeft = LowerArmLeft + "/HandLeft", HandRight = LowerArmRight + "/HandRight";
    public const string Armor = Torso + "/Armor", Helmet = Head + "/Helmet", Pants = Legs + "/Pants", Shoes = Feet + "/Shoes";
    public const string Shield = HandLeft + "/Shield", Weapon = HandRight + "/Weapon", WeaponTip = Weapon + "/WeaponTip";

    /// <summary>By <see cref="RigSlot"/>. The first eight are the body parts.</summary>
    public static IReadOnlyList<string> BySlot { get; } =
    [
        Torso, Head, UpperArmLeft, LowerArmLeft, UpperArmRight, LowerArmRight, Legs, Feet,
        Armor, Helmet, HandLeft, HandRight, Shield, Weapon, Pants, Shoes,
    ];
}

/// <summary>Team one is "P1", who stands on the right and faces left.</summary>
public static class Team
{
    public const int None = 0, One = 1, Two = 2;

    public static int Other(int team) => team == One ? Two : One;
}
