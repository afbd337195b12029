/*
 * Looks for spots where a camera sees past the scenery, in every arena and in the career ending.
 * ShowsVoid renders the same moment over a black and over a white background: a pixel that changes
 * with the background is not covered. The tests differ in where the views come from: the listed
 * views of an arena, the shots of a camera tour, or the ending's glide sampled once a second.
 */
using Harena.Tools.Shots;
using SkiaSharp;

namespace Harena.Tests;

public sealed class SceneryTests
{
    public static TheoryData<int> Arenas => [.. Enumerable.Range(0, ArenaId.Count)];

    [Theory]
    [MemberData(nameof(Arenas))]
    public void NoVoidShowsFromTheCamerasLimits(int arena)
    {
        using var game = new TestGame();
        var camera = new Camera();
        game.Engine.Build(() => new Node("Camera").Add(camera));
        ArenaMaster.instance.SetArena(arena, 0, true);
        Assert.DoesNotContain(SheetOfArenas.Views(arena), view =>
        {
            (camera.tr.Position, camera.tr.LocalPitch, camera.FieldOfView) = view;
            return ShowsVoid(game, camera);
        });
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void NoVoidShowsInAScriptedShot(int arena)
    {
        using var game = CameraTour.Open(arena);
        Camera[] cameras = [Scene.Get<Camera>("BattleCamera/Camera"), Scene.Get<Camera>("P1Camera"), Scene.Get<Camera>("P2Camera")];
        // The predicate ignores the shot and examines the game as it stands while the shots are
        // enumerated.
        Assert.Empty(CameraTour.Shots(game).Where(_ => ShowsVoid(game, cameras)).ToList());
    }

    [Fact]
    public void NoVoidShowsAlongTheEndingsGlide()
    {
        using var game = new TestGame(SceneNames.CareerEnding, arrange: master => master.cPlayerStats.RandomizeAll());
        for (int second = 1; second <= 12; second++)
        {
            game.RunFor(1);
            Assert.False(ShowsVoid(game, Scene.Get<Camera>("Camera")), $"After {second} s.");
        }
    }

    /// <summary>Whether the background has a say in any pixel, whatever is laid over it. The seams of tiles let a trace through.</summary>
    static bool ShowsVoid(TestGame game, params Camera[] cameras)
    {
        // Of a range of 255, a pixel that lets half the background through differs by about 128
        // and counts as void, while a quarter, about 64, passes as a seam.
        const int Trace = 70;
        return Over(Color.Black).Zip(Over(Color.White)).Any(pixel => pixel.Second.Green - pixel.First.Green > Trace);

        // No time passes between the two pictures, so only the background can make them differ.
        // The cameras are left with the last colour.
        SKColor[] Over(Color background)
        {
            foreach (var camera in cameras) camera.Background = background;
            using var screen = game.Screenshot(0.15f);
            using var picture = SKBitmap.FromImage(screen);
            return picture.Pixels;
        }
    }
}
