namespace Harena.Game.Scenes;

public static partial class Ui
{
    const float VignetteScale = 2.5f;

    static readonly Color VignetteColor = new(0.06f, 0.03f, 0.02f, 0.7f);

    /// <summary>The object "UICamera". Give it a background only in a scene without a world.</summary>
    public static Camera BuildCamera(Color? background = null)
    {
        var node = Root("UICamera");
        node.LocalPosition = new(0, 0, -10);
        return node.Add(new Camera { HalfHeight = HalfHeight, Background = background });
    }

    /// <summary>The darkened corners "Vignette0" to "Vignette3", clockwise from the top left, behind the rest of the interface.</summary>
    public static void BuildVignettes(Node parent) =>
        Vignettes.Place([.. Vignettes.Corners.Select((corner, index) => Vignette(parent, index, corner))], HalfWidth, HalfHeight);

    static Node Vignette(Node parent, int index, Vector2 corner)
    {
        var vignette = parent.Child("Vignette" + index).Scaled(VignetteScale);
        // The picture is turned into its corner by a child, so that the vignette itself can be given any uniform scale.
        vignette.Add(new SpriteRenderer { Color = VignetteColor, TintsChildren = true });
        var picture = vignette.Picture("Picture", "battle/vignette");
        picture.LocalScale = corner * new Vector2(-1, 1);
        picture.Get<SpriteRenderer>().SortingLayer = SortingLayers.Scenery;
        return vignette;
    }
}
