using System.Runtime.CompilerServices;

namespace Harena.Game.Scenes;

/// <summary>The files that ship with the game, looked over before it begins, so that one missing or damaged stops it there.</summary>
public static class GameFiles
{
    /// <summary>What it throws holds an <see cref="AssetException"/> that names the first file found wanting.</summary>
    public static void Check()
    {
        // These read their files as soon as they are first used.
        foreach (var reader in (Type[])[typeof(CatalogueFiles), typeof(EnglishLine), typeof(SchoolHelp)])
            RuntimeHelpers.RunClassConstructor(reader.TypeHandle);
        foreach (string layout in (string[])[.. ArenaSets.Layouts, SchoolScene.Layout]) ArenaLayout.Load(layout);
        SoundFiles.Check();
        // Last, so that the pictures that the data names are looked over too.
        Assets.Check();
    }
}
