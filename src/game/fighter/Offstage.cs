namespace Harena.Game;

/// <summary>Where things wait that are out of play: high above every camera's view.</summary>
public static class Offstage
{
    public static Vector3 Position => new(0, 10, 0);
}
