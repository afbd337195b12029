/*
 * Places a shadowed, breathing figure on a scaled stand, then dresses it by `race` once the
 * component on that figure reaches its first frame.
 */
namespace Harena.Game.Scenes;

/// <summary>A gladiator who only decorates a menu, in his people's Arcade kit.</summary>
sealed class Guard(int race) : Component
{
    public static void Build(Node parent, string name, float x, float y, Vector2 scale, int race)
    {
        var stand = parent.Child(name, x, y);
        stand.LocalScale = scale;
        stand.Child("Shadow").AsShadow(0.36f, SortingLayers.Default);
        var figure = Figure.Build(stand, "Figure");
        figure.SortGroup = default(SortKey);
        figure.Add(new Guard(race));
        Cards.Breathe(figure);
    }

    protected override void FirstFrame()
    {
        // The loadout comes first, so that the sprite refresh runs with it already in place.
        tr.Get<CharacterStats>().ArcadePlayerLoadout(race);
        tr.Get<CharacterSprites>().UpdateAllSprites();
    }
}
