/*
 * Loads the game's pictures, clips, scenes and font and holds them to rules that the loaders
 * themselves do not report. Most tests gather the offenders in a sequence and assert that it is
 * empty, so that a failure lists them. The tests share no state, and those that need scenes or the
 * item catalogue start a TestGame first.
 */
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
            // One byte other than zero is enough to pass, so only a wholly transparent picture
            // counts as empty.
            return !pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
        });
        Assert.Empty(empty);
    }

    [Fact]
    public async Task EveryClipIsAudibleUnclippedAndLoopsWithoutAClick()
    {
        // ToList calls Decode for every clip before the first one is awaited.
        foreach (var (clip, samples) in AudioClip.All().Select(clip => (clip, clip.Decode())).ToList())
        {
            await samples.Decoding;
            var frames = Enumerable.Range(0, samples.FramesReady);
            float peak = frames.Max(frame => Math.Max(Math.Abs(samples[frame].X), Math.Abs(samples[frame].Y)));
            Assert.True(peak is > 0.02f and < 0.99f, $"{clip.Name} peaks at {peak}.");

            // The step from the last frame to the first must not stand out from those around it.
            float Step(int frame) => Vector2.Distance(samples[frame], samples[(frame + 1) % samples.FramesReady]);
            // The last frame is left out because its step is the seam itself. The floor of 0.01
            // lets near-silent ends pass: their seam may then step by up to 0.015.
            float usual = Math.Max(frames.Take(500).Concat(frames.SkipLast(1).TakeLast(500)).Max(Step), 0.01f);
            Assert.True(Step(samples.FramesReady - 1) <= 1.5f * usual, $"{clip.Name} clicks at its seam.");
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
        // Loading the scenes is what fills Sprite.Requested, so it has to come before the
        // comparison.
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
        // Pictures are compared by the text of their files, so two names with the same drawing
        // count as twins, and so does one sprite used by two items.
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
        // Shows that the files were really read; with an empty set the next assertion would pass
        // without testing anything.
        Assert.Contains('剑', characters);
        Assert.DoesNotContain(characters, character => !TextRenderer.HasGlyph(character));
    }

    /// <summary>
    /// The compiler fills in the path of the calling file, so callers pass nothing, and the source
    /// tree must still be where it was built.
    /// </summary>
    static string SourceFolder([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "..", "..", "src");
}
