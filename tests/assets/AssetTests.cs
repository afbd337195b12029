using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Harena.Tests;

public sealed class AssetTests
{
    [Fact]
    public void EveryPictureDrawsSomething()
    {
        var empty = Sprite.All().AsParallel().Where(sprite =>
        {
            using var image = sprite.Rasterise(0.25f);
            using var pixels = SKBitmap.FromImage(image);
            return !pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
        });
        Assert.Empty(empty);
    }

    [Fact]
    public async Task EveryClipDecodesToSomethingAudible()
    {
        foreach (var (clip, samples) in AudioClip.All().Select(clip => (clip, clip.Decode())).ToList())
        {
            await samples.Decoding;
            Assert.True(Enumerable.Range(0, samples.FramesReady).Any(frame => samples[frame].Length() > 0.02f), clip.Name);
        }
    }

    [Fact]
    public void EveryTrackIsLongEnoughToLoop()
    {
        Assert.Equal(9, AudioClip.LoadFolder("music").Count(track => track.Length >= 45));
        Assert.Equal(2, AudioClip.LoadFolder("ambience").Length);
    }

    [Fact]
    public void EveryPictureThatASceneOrTheCatalogueAsksForExists()
    {
        using var game = new TestGame();
        foreach (string scene in SceneCatalogue.All.Keys) game.Engine.LoadScene(scene);
        Assert.Empty(Sprite.Requested.Except(Sprite.All().ToList()));
    }

    [Fact]
    public void NoTwoItemsLookAlike()
    {
        using var game = new TestGame();
        var catalogue = ItemManager.instance;
        var pictures = Enumerable.Range(0, Slot.EquipmentCount).SelectMany(catalogue.Items).Select(item => item.sprite)
            .Concat(catalogue.shield.Select(shield => shield.broken))
            .OfType<Sprite>();
        var twins = pictures.GroupBy(sprite => File.ReadAllText(Path.Combine(Assets.Root, "art", sprite.Name + ".svg")))
            .Where(same => same.Count() > 1);
        Assert.Empty(twins.Select(same => string.Join(" = ", same)));
    }

    [Fact]
    public void TheFontHasEveryCharacterOfTheCodeAndTheData()
    {
        var sources = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));
        var characters = sources.Concat(Directory.EnumerateFiles(Path.Combine(Assets.Root, "data"), "*.json"))
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//"))
            .SelectMany(line => line)
            .ToHashSet();
        Assert.Contains('剑', characters);
        Assert.DoesNotContain(characters, character => !TextRenderer.HasGlyph(character));
    }

    static string SourceFolder([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "src");
}
