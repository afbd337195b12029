/*
 * Finds the scene's corner nodes by name and moves each just past its corner of the view.
 */
namespace Harena.Game;

/// <summary>The four darkened corners of a scene.</summary>
public static class Vignettes
{
    const float Overhang = 0.05f;

    /// <summary>Clockwise from the top left.</summary>
    public static IReadOnlyList<Vector2> Corners { get; } = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

    public static Node[] Find() => [.. Corners.Select((_, index) => Scene.Find("Vignette" + index))];

    /// <summary>
    /// Expects the nodes in the order Find gives, since one index picks both node and corner.
    /// </summary>
    public static void Place(IReadOnlyList<Node> vignettes, float halfWidth, float halfHeight)
    {
        var reach = new Vector2(halfWidth + Overhang, halfHeight + Overhang);
        for (int i = 0; i < Corners.Count; i++) vignettes[i].Point = Corners[i] * reach;
    }
}
