namespace Harena.Game.Scenes;

/// <summary>Standing figures. They face left, with their origin between the feet; a scale of (-1, 1) turns one round.</summary>
public static class Figure
{
    /// <summary>Arms presented: any weapon stands upright beside the body, clear of the face and the armour.</summary>
    static readonly Pose OnParade = new()
    {
        Lean = -2,
        Hand = (53, 92, Elbow.Back),
        Blade = -4,
        Edge = -1,
        OffHand = (-42, 86),
        Tilt = -4,
    };

    static readonly Pose AtEase = new() { Hand = (15, 71), OffHand = (-24, 72) };

    /// <summary>A gladiator with a stat sheet of its own. It shows nothing until its <see cref="CharacterSprites"/> are filled.</summary>
    public static Node Build(Node? parent, string name)
    {
        var root = BuildBody(parent, name, SortingLayers.Default);
        var torso = root.Find(RigPath.Torso);
        Rig.BuildShield(torso.Find(Rig.HandLeft), SortingLayers.Default);
        var weapon = Rig.BuildWeapon(torso.Find(Rig.HandRight), SortingLayers.Default);
        weapon.Find("WeaponTip").Child("Smear").Add(new SpriteRenderer
        {
            Sprite = Sprite.Load("fx/smear"),
            Color = Color.Transparent,
            SortingOrder = Rig.Order.Smear,
        });
        OnParade.Solve().ApplyTo(torso);
        root.Add<CharacterStats>();
        root.Add<CharacterSprites>();
        return root;
    }

    /// <summary>Somebody who does not fight, drawn from a folder of <c>people</c> such as "emperor".</summary>
    public static Node BuildPerson(Node? parent, string name, string person, int sortingLayer = SortingLayers.Default)
    {
        var root = BuildBody(parent, name, sortingLayer);
        Rig.Dress(root, person);
        AtEase.Solve().ApplyTo(root.Find(RigPath.Torso));
        return root;
    }

    static Node BuildBody(Node? parent, string name, int sortingLayer)
    {
        var root = parent?.Child(name) ?? new Node(name);
        Rig.BuildBody(root, sortingLayer);
        root.Add<Knees>();
        return root;
    }
}
