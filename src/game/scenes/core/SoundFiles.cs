namespace Harena.Game.Scenes;

/// <summary>
/// The sounds that ship with the game. A folder's clips are numbered from 00, one for each clip index that its SoundManager
/// operation uses; the sound service is built from them, and the start looks them over, by the same counts.
/// </summary>
public static class SoundFiles
{
    public const string DeathSlomo = "death-slomo", FillBar = "fill-bar";

    static readonly Dictionary<string, int> Counts = new()
    {
        ["ambience"] = 2,
        ["chat"] = 9,
        ["consume"] = 1,
        ["crowd"] = 12,
        ["equip"] = 5,
        ["grunt"] = 13,
        ["hit-body"] = 9,
        ["hit-material"] = 10,
        ["land"] = 8,
        ["map-name"] = 7,
        ["music"] = 9,
        ["pickup"] = 3,
        ["swoosh"] = 3,
        ["title"] = 10,
        ["trap"] = 2,
        ["ui"] = 12,
    };

    /// <summary>The clips of a folder by their numbers.</summary>
    public static AudioClip[] Folder(string folder) => AudioClip.LoadNumbered(folder, Counts[folder]);

    /// <summary>
    /// Finds a number that the build shipped no clip for, or two. Whether each clip is still there is for <see cref="Assets.Check"/>
    /// to find, among every file that shipped; decoding every sound would cost more than the rest of the start.
    /// </summary>
    public static void Check()
    {
        foreach (string folder in Counts.Keys) Folder(folder);
    }
}
