namespace Harena.Game.Scenes;

/// <summary>The jointed body that fighters, people and ragdolls share: its measures, its paths and what is drawn over what.</summary>
public static class Rig
{
    public const float WaistHeight = 0.78f, HipHeight = 0.75f, Thigh = 0.37f, Neck = 0.65f;
    public const float ShoulderSpread = 0.14f, ShoulderHeight = 0.52f, UpperArm = 0.3f, LowerArm = 0.25f;

    /// <summary>From the wrist to the middle of the fist, where things are held.</summary>
    public const float Fist = 0.07f;

    // Paths below the torso. The left arm is the far one, and leads.
    public const string Head = "Head";
    public const string UpperArmLeft = "UpperArmLeft", LowerArmLeft = UpperArmLeft + "/LowerArmLeft";
    public const string UpperArmRight = "UpperArmRight", LowerArmRight = UpperArmRight + "/LowerArmRight";
    public const string HandLeft = LowerArmLeft + "/HandLeft", HandRight = LowerArmRight + "/HandRight";
    public const string Shield = HandLeft + "/Shield", Weapon = HandRight + "/Weapon";
    public const string Smear = Weapon + "/WeaponTip/Smear";

    /// <summary>Builds the eight body parts with their clothes and wounds, standing straight with hanging arms.</summary>
    public static void BuildBody(Node root, int layer)
    {
        var legs = Part(root, "Legs", layer, Order.Legs, y: HipHeight);
        Part(legs, "Pants", layer, Order.Pants);
        Part(legs, "Gore", layer, Order.LegWound);
        var feet = Part(legs, "Feet", layer, Order.Feet, y: -Thigh);
        Part(feet, "Shoes", layer, Order.Shoes);
        Part(feet, "Gore", layer, Order.FootWound);

        var torso = Part(root, "Torso", layer, Order.Torso, y: WaistHeight);
        Part(torso, "Armor", layer, Order.Armor);
        Part(torso, "Gore", layer, Order.TorsoWound);
        var head = Part(torso, Head, layer, Order.Head, y: Neck);
        Part(head, "Helmet", layer, Order.Helmet);
        Part(head, "Gore", layer, Order.HeadWound);

        BuildArm(torso, "Left", -ShoulderSpread, layer, Order.LeftArm);
        BuildArm(torso, "Right", ShoulderSpread, layer, Order.RightArm);
    }

    public static Node BuildShield(Node parent, int layer) => Part(parent, "Shield", layer, Order.Shield, y: -Fist);

    public static Node BuildWeapon(Node parent, int layer)
    {
        var weapon = Part(parent, "Weapon", layer, Order.Weapon, y: -Fist);
        Part(weapon.Child("WeaponTip", y: 1), "Gore", layer, Order.Weapon);
        return weapon;
    }

    /// <summary>Gives the body parts the pictures of a folder of <c>people</c>.</summary>
    public static void Dress(Node root, string person)
    {
        (string Path, string Picture)[] parts =
        [
            (RigPath.Torso, "torso"), (RigPath.Head, "head"), (RigPath.Legs, "legs"), (RigPath.Feet, "feet"),
            (RigPath.UpperArmLeft, "upper-arm"), (RigPath.LowerArmLeft, "lower-arm"),
            (RigPath.UpperArmRight, "upper-arm"), (RigPath.LowerArmRight, "lower-arm"),
        ];
        foreach (var (path, picture) in parts) root.Get<SpriteRenderer>(path).Sprite = Sprite.Load($"people/{person}/{picture}");
    }

    /// <summary>A node with a renderer that shows nothing yet.</summary>
    public static Node Part(Node parent, string name, int layer, int order, float x = 0, float y = 0)
    {
        var part = parent.Child(name, x, y);
        part.Add(new SpriteRenderer { SortingLayer = layer, SortingOrder = order });
        return part;
    }

    static void BuildArm(Node torso, string side, float x, int layer, int order)
    {
        var upper = Part(torso, "UpperArm" + side, layer, order, x, ShoulderHeight);
        var lower = Part(upper, "LowerArm" + side, layer, order + 1, y: -UpperArm);
        Part(lower, "Gore", layer, order + 2);
        Part(lower, "Hand" + side, layer, order + 3, y: -LowerArm);
    }

    /// <summary>
    /// Back to front; an arm takes four places. Javelins go between: 0 on the back, 43 in the body, 49 in the hand,
    /// 53 and 60 through the shield.
    /// </summary>
    public static class Order
    {
        public const int LeftArm = 20;
        public const int Feet = 25, Shoes = 26, FootWound = 27, Legs = 30;
        public const int Torso = 33, Pants = 34, LegWound = 35, Armor = 36, TorsoWound = 37;
        public const int Head = 39, HeadWound = 40, Helmet = 41;
        public const int Shield = 55, Smear = 61, Weapon = 62, RightArm = 63;
    }
}
