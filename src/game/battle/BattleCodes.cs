namespace Harena.Game;

/// <summary>The floating texts of <see cref="BattleHUD.SpawnActionText"/>. Good news is negative.</summary>
public static class ActionText
{
    public const int Shield = -2, Heal = -1, Light = 0, Hit = 1, Critical = 2, Kill = 3, CriticalKill = 4;
}

/// <summary>Indices into <see cref="BattleMaster.p1Stat"/> and <see cref="BattleMaster.p2Stat"/>.</summary>
public static class BattleStat
{
    public const int Hits = 0, CriticalHits = 1, Blocks = 2, DamageTaken = 3, DamageAbsorbed = 4;
    public const int Count = 5;
}

/// <summary>Where <see cref="BattleMaster.SpawnGladiators"/> puts the fighters.</summary>
public static class SpawnLayout
{
    public const int Default = 0, Arcade = 1, Duel = 2, Tutorial = 9;
}

/// <summary>The fixed shots of <see cref="BattleCamera.ArcadePos"/>.</summary>
public static class ArcadeShot
{
    public const int Throne = 0, Hall = 1, Dais = 2;
}

/// <summary>Indices into <see cref="BattleInput.moveBtn"/>.</summary>
public static class MoveButton
{
    public const int Left = 0, Right = 1;

    public static IReadOnlyList<string> Names { get; } = ["MoveLeftBtn", "MoveRightBtn"];
}

/// <summary>Indices into <see cref="BattleInput.actBtn"/>. The names are those of a fighter who faces left.</summary>
public static class ActionButton
{
    public const int Thrust = 0, Up = 1, Push = 2, Down = 3, Stance = 4;

    public static IReadOnlyList<string> Names { get; } = ["ActLeftBtn", "ActUpBtn", "ActRightBtn", "ActDownBtn", "ActMidBtn"];

    public static IReadOnlyList<Vector2> Vectors { get; } =
        [ActionVector.Thrust, ActionVector.Up, ActionVector.Push, ActionVector.Down, ActionVector.SwitchStance];
}

/// <summary>Two humans sit at the short ends of one screen: the first has the right half, the second the left.</summary>
public static class SplitScreen
{
    public static bool IsWanted =>
        GameMaster.instance is { gameMode: GameMode.QuickFight, qfP1Controller: > 0, qfP2Controller: > 0 };

    /// <summary>How far everything meant for a team is turned, in degrees.</summary>
    public static float Turn(int team) => team == Team.One ? 90 : -90;

    /// <summary>A direction on the screen as that team's player sees it.</summary>
    public static Vector2 ToPlayer(int team, Vector2 onScreen) =>
        team == Team.One ? new(onScreen.Y, -onScreen.X) : new(-onScreen.Y, onScreen.X);

    public static Vector2 ToScreen(int team, Vector2 asSeen) => ToPlayer(Team.Other(team), asSeen);
}
