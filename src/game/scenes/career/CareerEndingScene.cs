/*
 * Sets up the career's last scene: the champion before the emperor in the palace, a black
 * backdrop, and the farm picture with the closing title and the two answers. BuildPalace makes the
 * world and its camera, while the rest hangs under interface roots. BuildFarm returns the nodes
 * that CareerEnding takes as its endPicPHide, so their order is part of the contract between the
 * two.
 */
namespace Harena.Game.Scenes;

public static class CareerEndingScene
{
    const float CameraPitch = 6;

    /// <summary>At this scale the farm fills the screen.</summary>
    const float FarmScale = 1.64f;

    public static void Build()
    {
        BuildPalace();
        var backdrop = Ui.Root("BlackBG");
        // This renderer has no sprite of its own; with TintsChildren its colour governs the black
        // picture below it.
        backdrop.Add(new SpriteRenderer { TintsChildren = true });
        backdrop.Shade("Picture", opacity: 1);

        var ending = Ui.Root("CareerEnding");
        var hidden = BuildFarm(ending);
        ending.Picture("Title", "titles/the-end", -0.3f, 1.5f, 0.95f);
        ending.Label("IntroText", "国王召见了他的冠军...\nThe Emperor has sent for his champion...", 0, 0, 0.4f).LineSpacing = 1.45f;

        var popup = DialoguePopup.Build(ending);
        BuildResponse(popup, "ResponseYes", "谢陛下, 我接受自由.", "I thank you, Caesar. I accept my freedom.", "thumbs-up", 0.21f);
        BuildResponse(popup, "ResponseNo", "不. 我只属于竞技场!", "Keep your farm. I belong to the arena!", "thumbs-down", -0.36f);
        ending.Add(new CareerEnding { emperorHead = DialoguePopup.Portrait(Ringside.Emperor), endPicPHide = hidden });
    }

    static void BuildPalace()
    {
        Ui.BuildCamera();
        Ui.BuildVignettes(Ui.Root("Vignettes"));
        // GameMaster.instance must already exist here, as the background colour is read from it.
        new Node("Camera") { LocalPitch = CameraPitch }.Add(new Camera { Background = GameMaster.instance.arenaBgColor[ArenaId.Palace] });
        Ringside.BuildOnlooker("Emperor", Ringside.Emperor).LocalPoint = new(8, 0.4f);

        var champion = Figure.Build(null, "Player");
        (champion.LocalPoint, champion.LocalScale) = (new(6.05f, 0), new(-1, 1));
        champion.Find(RigPath.Torso).Add(new Animator(TorsoAnimations.ByFamily[WeaponFamily.OneHanded]));
        champion.Child("Shadow").AsShadow(0.36f);
    }

    /// <returns>What starts hidden: the arms that the champion has laid down, and fourth the champion himself.</returns>
    static Node[] BuildFarm(Node ending)
    {
        var farm = Scenic(ending, "EndPic", "farm").Scaled(FarmScale);
        // The figure sits inside the scaled farm, so its size on screen is 0.72 x 1.64, about
        // 1.18.
        var farmer = Figure.Build(farm, "EndPicPlayer").Scaled(0.72f);
        (farmer.LocalPoint, farmer.SortGroup) = (new(1.3f, -1.2f), default(SortKey));
        var weapon = farmer.Find(RigPath.Weapon);
        // The pitchfork shares the weapon's parent, position and angle, so it sits in the same
        // grip and follows the same arm. It is a separate node and stays when the weapon is
        // hidden.
        var pitchfork = Rig.Part(weapon.Parent!, "Pitchfork", SortingLayers.Default, Rig.Order.Weapon);
        (pitchfork.LocalPoint, pitchfork.LocalAngle) = (weapon.LocalPoint, weapon.LocalAngle);
        pitchfork.Get<SpriteRenderer>().Sprite = Sprite.Load("story/pitchfork");

        Scenic(farm, "EndPicSmallMask", "farm-foreground");
        // The small mask inherits the farm's scale as its child. This one is the farm's sibling
        // and must be scaled itself to line up with it.
        Scenic(ending, "EndPicMask", "farm").Scaled(FarmScale);
        return [weapon, farmer.Find(RigPath.Shield), farmer.Find(RigPath.Armor), farmer];
    }

    static Node Scenic(Node parent, string name, string picture)
    {
        var node = parent.Child(name);
        node.Add(new SpriteRenderer { Sprite = Sprite.Load("story/" + picture) });
        return node;
    }

    // The rules colour the text, which tints the plate behind it.
    static void BuildResponse(Node popup, string name, string chinese, string english, string icon, float y)
    {
        const float Width = 5, Height = 0.58f, Drop = -0.07f;
        var centre = DialoguePopup.TextCentre + new Vector2(-0.06f, y);
        var text = popup.Caption(name, chinese, english, centre.X, centre.Y, 0.2f);
        text.SortingOrder = 1;
        // The English line has a renderer of its own, so it too must be raised above the plate.
        text.tr.Get<TextRenderer>("English").SortingOrder = 1;
        text.tr.Panel("Plate", 0, Drop, Width, Height, "button-dark").Picture("Icon", "icons/" + icon, 0.54f - Width / 2, 0, 0.86f);
        // The tap area repeats the plate's size and offset; change them together.
        text.tr.Add(new BoxCollider { Size = new(Width, Height), Offset = new(0, Drop) });
        text.tr.Add<PressDip>();
    }
}
