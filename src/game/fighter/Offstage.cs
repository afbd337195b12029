namespace Harena.Game;

/// <summary>Where things wait that are out of play: high above every camera's view.</summary>
public static class Offstage
{
    /// <summary>Whatever falls below this has missed the floor.</summary>
    public const float LostBelow = -10;

    public static Vector3 Position => new(0, 10, 0);
}
