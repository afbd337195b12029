/*
 * Makes two contact sheets for each arena layout. The first loop keeps one game with a bare
 * camera, swaps the arena under it and photographs the six views that Views works out from the
 * arena's framing limits. The second opens a fresh battle for each arena and photographs it at
 * each step of the camera tour.
 */
namespace Harena.Tools.Shots;

/// <summary>Each arena from the left, middle and right limits of the battle camera, near and far, and in its scripted shots.</summary>
public sealed class SheetOfArenas : IShotSet
{
    public void Take(Album album)
    {
        using var game = new TestGame(arrange: master => master.option[Option.Gore] = GoreLevel.High);
        Camera camera = null!;
        game.Engine.Build(() => camera = new Node("Camera").Add<Camera>());
        foreach (var (arena, name) in ArenaSets.Layouts.Index())
        {
            ArenaMaster.instance.SetArena(arena, crowdLevel: 1, cleanBlood: true);
            // The operators run from left to right, ((hit % 5) * hit) % 3 - 1, so the blood lands
            // at -1, 0 or 1: hit 0 gives -1, hit 4 gives 16 % 3 - 1 = 0, hit 7 gives 14 % 3 - 1 =
            // 1.
            for (int hit = 0; hit < 12; hit++) ArenaMaster.instance.SpawnBlood(hit % 5 * hit % 3 - 1, 0);
            camera.Background = game.Master.arenaBgColor[arena];
            game.RunFor(3);
            album.SaveSheet($"sheet-arena-{name}", 3, Views(arena).Select(view =>
            {
                (camera.tr.Position, camera.tr.LocalPitch, camera.FieldOfView) = view;
                return game.Screenshot(0.5f);
            }));
        }
        foreach (var (arena, name) in ArenaSets.Layouts.Index())
        {
            using var battle = CameraTour.Open(arena);
            // The tour's elements are ignored: what counts is the state of the battle when each
            // one is drawn, so screenshots must be taken as the sequence advances.
            album.SaveSheet($"sheet-shots-{name}", 4, CameraTour.Shots(battle).Select(_ => battle.Screenshot(0.35f)));
        }
    }

    public static IEnumerable<(Vector3 Position, float Pitch, float FieldOfView)> Views(int arena)
    {
        var framing = Framing.ByArena[arena];
        Vector3 least = framing.MinLimit, most = framing.MaxLimit;
        float[] across = [least.X, 0, most.X];
        // Lowest height goes with the greatest Z, MinRot and MinFov, and the next row pairs the
        // opposite limits. Mixing the pairs would show views from no end of the range.
        foreach (float x in across) yield return (new(x, least.Y, most.Z), framing.MinRot - BattleStage.CameraLift, framing.MinFov);
        foreach (float x in across) yield return (new(x, most.Y, least.Z), framing.MaxRot - BattleStage.CameraLift, framing.MaxFov);
    }
}
