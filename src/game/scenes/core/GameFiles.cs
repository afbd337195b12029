using System.Runtime.CompilerServices;

namespace Harena.Game.Scenes;

/// <summary>The files that ship with the game, looked over before it begins, so that one missing or damaged stops it there.</summary>
public static class GameFiles
{
    /// <summary>Throws an <see cref="AssetException"/> that names the first file found wanting.</summary>
    public static void Check()
    {
        // These read their files as soon as they are first used.
        foreach (var reader in (Type[])[typeof(CatalogueFiles), typeof(EnglishLine), typeof(SchoolHelp)])
        {
            try
            {
                RuntimeHelpers.RunClassConstructor(reader.TypeHandle);
            }
            catch (TypeInitializationException problem) when (AssetException.Within(problem) is { } asset)
            {
                throw asset;
            }
        }
        foreach (string layout in (string[])[.. ArenaSets.Layouts, SchoolScene.Layout]) ArenaLayout.Load(layout);
        SoundFiles.Check();
        // Last, so that the pictures that the data names are looked over too.
        Assets.Check();
    }
}
