/*
 * Names the numbers that SoundManager's operations take. Some groups index a clip array directly,
 * while the chat, landing, body and grunt ids pick a range of clips from the takes tables in
 * SoundManager. Each number must match the order of the clips or ranges there, so changing one
 * here changes which sound is heard.
 */
namespace Harena.Game;

// The ids that SoundManager's operations take, one class for each operation.

public static class UiSound
{
    public const int Click = 0, Back = 1, Scroll = 2, Page = 3, Fight = 4, Confirm = 5, Open = 6, Select = 7, Play = 8;
    public const int Refused = 9, Purchase = 10, Letter = 11;
}

/// <summary>For <c>TitleSound</c>.</summary>
public static class Fanfare
{
    public const int Fight = 0, Victory = 1, Defeat = 2, Results = 3, Highscore = 4, LevelUp = 5, SpecialConfirm = 6, Blessing = 7;
    public const int StaffHired = 8, GameOver = 9;
}

public static class ChatSound
{
    public const int Pleased = 0, Upset = 1, Neutral = 2;
}

/// <summary>The second argument of <c>Crowd</c>.</summary>
public static class CrowdSound
{
    public const int Death = 0, HeavyHit = 1;
}

public static class LandSound
{
    public const int Hop = 0, Body = 1, Shield = 2, Weapon = 3, Limb = 4, Jug = 5;
}

public static class SwooshSound
{
    public const int Swing = 0, Throw = 1, Shift = 2;
}

public static class BodySound
{
    public const int Cut = 0, CriticalCut = 1, Thud = 2, Pierce = 3, Crush = 4, CriticalCrush = 5;
}

public static class MaterialSound
{
    public const int WoodShieldBlocks = 0, MetalClash = 1, WoodShieldBreaks = 2, WoodShieldHit = 3, WoodClash = 4, ShaftSnaps = 5;
    public const int MetalShieldBlocks = 6, MetalShieldHit = 7, MetalShieldBreaks = 8, Shatter = 9;
}

public static class GruntSound
{
    public const int Hurt = 0, Death = 1, Twitch = 2, Effort = 3, Throw = 4;
}

public static class PickupSound
{
    public const int Item = 0;
}

public static class EquipSound
{
    /// <summary>
    /// These index the equip array directly, so 1 is its second clip and index 0 has no name here.
    /// </summary>
    public const int Shield = 1, Javelin = 2, Card = 3;
}

public static class ConsumeSound
{
    public const int Drink = 0;
}

public static class TrapSound
{
    public const int Prepare = 0, Strike = 1;
}

public static class MusicTrack
{
    /// <summary>
    /// None is no index, so MuteSounds tests for it before looking in the music array.
    /// </summary>
    public const int None = -1, Tutorial = 0, Menus = 1, Arcade = 8;

    /// <summary>
    /// Arena tracks follow the menus' track: arena 0 gives track 2, and arena 6 gives 8, the same
    /// number as Arcade.
    /// </summary>
    public static int OfArena(int arena) => arena + 2;
}

public static class AmbienceLoop
{
    public const int General = 0, Palace = 1;
}
