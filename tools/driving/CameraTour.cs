namespace Harena.Tools;

/// <summary>Takes the cameras of a real battle to the ends of their scripted moves, which ignore an arena's limits.</summary>
public static class CameraTour
{
    /// <summary>Enough for the slowest move to end.</summary>
    const float MoveSeconds = 3;

    const int ArcadeSteps = 3;

    /// <summary>A fight between two humans, which has the split cameras too.</summary>
    public static TestGame Open(int arena) => QuickFight.Sparring(QuickFight.Humans.Both, master => master.qfArena = arena);

    /// <summary>Yields the name of each shot while the screen shows it.</summary>
    public static IEnumerable<string> Shots(TestGame game)
    {
        int arena = game.Master.GetCurrentArena();
        var rig = game.Referee().battleCam;
        Node first = game.Fighter(Team.One).tr, second = game.Fighter(Team.Two).tr;
        (second.Point, first.Point) = (new(-GameMaster.HalfWidthOf(arena), 0), new(GameMaster.HalfWidthOf(arena), 0));
        game.RunFor(MoveSeconds);
        yield return "split screen";

        game.Find("SplitCameras").Active = false;
        game.Referee().ToggleHUD(false);
        rig.RestCamera();
        rig.SkyPos();
        rig.tr.Get<Camera>("Camera").FieldOfView = Framing.ByArena[arena].MaxFov;
        game.RunFrames();
        yield return "sky";

        List<(string Name, Action Start)> moves =
            [("left winner", () => rig.SetWinnerCam(second)), ("right winner", () => rig.SetWinnerCam(first))];
        if (arena == ArenaId.Ludus) moves.Add(("tutorial", rig.TutorialIntro));
        if (arena != ArenaId.Palace) moves.Add(("career pan", () => rig.CareerIntro(0)));
        foreach (int step in Enumerable.Range(0, arena == ArenaId.Palace ? ArcadeSteps : 0))
            moves.AddRange(($"arcade tour {step}", () => rig.ArcadeIntro(step)), ($"arcade shot {step}", () => rig.ArcadePos(step)));
        foreach (var (name, start) in moves)
        {
            start();
            game.RunFrames();
            yield return name + " begins";
            game.RunFor(MoveSeconds);
            yield return name;
        }
    }
}
