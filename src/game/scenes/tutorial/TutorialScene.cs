/*
 * Sets up the tutorial on top of the ordinary battle stage. BattleStage.Build comes first, because
 * it supplies the mode node and the fighter "P1" that the rest relies on. Then come the things of
 * the lesson in the arena (loft, dummy, waypoint) and the parts that hang on the mode node: the
 * pointing hand, the instruction bar, the choice of controls, the dialogue and the damage details.
 * TutorialGameMode is added last, when the nodes are in place.
 */
namespace Harena.Game.Scenes;

public static class TutorialScene
{
    /// <summary>The hand's parent is placed below the screen; this brings the fingertip up to thumb height.</summary>
    const float HandLift = 3.1f;

    /// <summary>Between the dummy's javelin tips and their shafts.</summary>
    const int DummyOrder = 10;

    /// <summary>
    /// Must stay above KeyHints: static fields are initialised in the order they are written, and
    /// KeyHints reads this one.
    /// </summary>
    static readonly KeyBindings Keys = KeyBindings.WholeKeyboard;

    /// <summary>
    /// The index becomes part of the node name, "KeyHint0" to "KeyHint2", so the order matters to
    /// whatever looks the hints up.
    /// </summary>
    static readonly (string English, Key[] Keys)[] KeyHints =
    [
        ("Hop to the green arrow", [Keys.HopLeft, Keys.HopUp, Keys.HopRight]),
        ("Switch to the high stance", [Keys.Stance]),
        ("Strike the dummy five times", [Keys.SwipeLeft, Keys.SwipeUp, Keys.SwipeDown]),
    ];

    public static void Build()
    {
        var mode = BattleStage.Build("TutorialGameMode", pauseNote: "重新开始将重温教程  Restart replays the lessons");
        Scene.Get<CharacterStats>("P1").throwables = ThrowableManager.MostCarried;
        BuildLoft();
        BuildDummy();
        BuildWaypoint();
        BuildHand(mode);
        BuildInstruction(mode);
        BuildControlsPopup(mode);
        DialoguePopup.Build(mode);
        BuildDamageDetails(mode.Child("DmgDetails", 0, 2.12f));
        mode.Add(new TutorialGameMode
        {
            hittableMask = Layers.Dummy,
            headSprite = DialoguePopup.Portrait("trainer"),
            checkmarkSprite = [Ui.Art("check-off"), Ui.Art("check-on")],
        });
    }

    /// <summary>A floor far above the arena, for the second fighter to wait on out of sight.</summary>
    static void BuildLoft() => new Node("TrainersLoft") { LocalPosition = TutorialGameMode.TrainersLoft }
        .Add(new BoxCollider { Size = new(6, 1), Offset = new(0, -0.5f), Layer = Layers.Environment });

    static void BuildDummy()
    {
        // The dummy's origin is at its feet, so the colliders are raised by half their height to
        // stand on the ground.
        Vector2 size = new(Fighters.Width, Fighters.Height), centre = new(0, size.Y / 2);
        var dummy = new Node("Dummy") { LocalPoint = new(-2, 0) };
        dummy.Add(new SpriteRenderer { Sprite = Sprite.Load("props/dummy"), SortingOrder = DummyOrder });
        var pupil = Layers.P1 | Layers.Spacer;
        // The solid body, which stops the pupil but not javelins. Without friction nobody hangs on
        // its side.
        dummy.Add(new BoxCollider { Size = size, Offset = centre, Layer = Layers.Dummy, CollidesWith = pupil, Friction = 0 });
        // Javelins meet only a sensor, so that they stick at the angle they came in at.
        dummy.Add(new BoxCollider { Size = size, Offset = centre, Layer = Layers.Dummy, CollidesWith = Layers.Javelin, IsSensor = true });
        // A blow tips the dummy to 5 degrees within 0.06 seconds, then it rocks through -2 and 1
        // and stands upright again at 0.5. The empty path means the dummy's own node.
        dummy.Add(new Animator(new AnimationSet(new Clip())
        {
            ["hit"] = new Clip().Keys("", Channel.Angle, (0, 0), (0.06f, 5, Ease.Out), (0.2f, -2), (0.34f, 1), (0.5f, 0)),
        }));
        dummy.Add<TutorialDummy>();
        // The shadow is a node of its own, so it does not tilt when the dummy rocks.
        new Node("DummyShadow") { LocalPoint = dummy.LocalPoint }.AsShadow(0.25f);
    }

    static void BuildWaypoint()
    {
        var arrow = new Node("Waypoint") { LocalPoint = new(0, 0.75f) }.Picture("WaypointArrow", "battle/waypoint");
        arrow.Get<Renderer>().SortingLayer = SortingLayers.Effects;
        // The bobbing is keyed on the picture, not on the waypoint above it. Its heights start
        // from 0, so the waypoint keeps its own 0.75 and can be moved without disturbing the loop.
        arrow.Playing(new Clip { Loops = true }.Keys("", Channel.Y, (0, 0), (0.4f, -0.14f), (0.8f, 0)));
    }

    static void BuildHand(Node mode)
    {
        // The seconds that one stroke takes, from fading in to being gone.
        const float Beat = 1.3f;
        var parent = mode.Child("TutHandParent");
        var finger = parent.Child("Finger", 0, HandLift);
        finger.Picture("Ring", "battle/joystick", scale: 0.6f);
        finger.Picture("Hand", "battle/hand");
        // The clips sit on the parent because their paths, such as "Finger/Hand", start from
        // there. The first shows one stroke to the right; the second has a stroke of zero length,
        // which makes it a tap; the third shows left, up and down in turn.
        parent.Add(new Animator(new AnimationSet(new Clip())
        {
            ["ms"] = Gestures(new Vector2(-2.2f, 0), new Vector2(-1.2f, 0)),
            ["t"] = Gestures(new Vector2(-0.4f, 0), Vector2.Zero),
            ["as"] = Gestures(new Vector2(-0.4f, 0), new(-0.9f, 0), new(0, 0.8f), new(0, -0.7f)),
        }));

        // For each stroke the hand fades in, presses, travels, and lifts away.
        static Clip Gestures(Vector2 start, params Vector2[] strokes)
        {
            var clip = new Clip { Loops = true };
            // The finger's keys replace its built position, so the lift has to be added again. The
            // vector is a copy, and the caller's stays as it was.
            start.Y += HandLift;
            foreach (var (index, stroke) in strokes.Index())
            {
                // The second stroke, for example, starts at 1.3, presses at 1.6, lifts at 2.2 and
                // is gone at 2.6. That is also when a third begins, and the hand is fully
                // transparent then, so its jump back to the start is not seen.
                float t = index * Beat, press = t + 0.3f, lift = t + 0.9f, gone = t + Beat;
                // The finger rests until the press and again after the lift, so it travels only in
                // the 0.6 seconds between, while the ring is showing.
                clip.Keys("Finger", Channel.X, (t, start.X), (press, start.X), (lift, start.X + stroke.X), (gone, start.X + stroke.X))
                    .Keys("Finger", Channel.Y, (t, start.Y), (press, start.Y), (lift, start.Y + stroke.Y), (gone, start.Y + stroke.Y))
                    .Scale("Finger/Hand", (t, 1.25f), (press, 1), (lift, 1), (gone, 1.25f))
                    .Keys("Finger/Hand", Channel.Alpha, (t, 0), (press - 0.1f, 1), (lift + 0.1f, 1), (gone, 0))
                    .Keys("Finger/Ring", Channel.Alpha, (press - 0.05f, 0), (press, 1), (lift, 1), (lift + 0.1f, 0));
            }
            return clip;
        }
    }

    static void BuildInstruction(Node mode)
    {
        const float HintX = 1.95f;
        var panel = mode.Panel("TutInstruction", 0, 2.22f, 6.6f, 0.88f, "panel-plain").PopIn();
        panel.Picture("TutCheckmark", "check-off", -2.85f, 0);
        panel.Label("Text", "", -2.45f, 0, 0.24f, Palette.Parchment, TextAnchor.MiddleLeft, width: 3.15f);
        // The wells lie on the same spot, so they are alternatives: shown together they would
        // cover one another. The text wraps at 0.7, short of their left edge at 0.8.
        foreach (var (index, hint) in KeyHints.Index())
        {
            var well = panel.Panel("KeyHint" + index, HintX, 0, 2.3f, 0.68f, "inset");
            well.Child("Keys", 0, 0.11f).KeyCaps(hint.Keys);
            well.Label("English", hint.English, 0, -0.21f, 0.15f, Palette.Sand);
        }
    }

    static void BuildDamageDetails(Node panel)
    {
        panel.Add(new SpriteRenderer { Sprite = Ui.Art("panel-plain"), Size = new(4.2f, 1.06f), TintsChildren = true });
        // The panel starts out invisible, and since its renderer tints its children, the texts are
        // hidden with it.
        panel.Tinted(Color.Transparent);
        panel.Label("Text", "", 0, 0.1f, 0.24f, Color.Faded(0.6f));
        panel.Label("English", "Kind of attack | your speed,  height of the hit | total", 0, -0.32f, 0.14f, Palette.Sand);
        panel.Add<DamageDetails>();
    }

    static void BuildControlsPopup(Node mode)
    {
        var popup = mode.Child("ControlsPopup").OnTop().PopIn();
        popup.PopInShade();
        popup.Panel("Panel", 0, -0.05f, 6, 3.9f);
        popup.Ribbon("Heading", "选择操作方式", "Choose your controls", 0, 1.87f, 3.6f);
        BuildChoice(popup, "TutSwipingBtn", -1.35f, "swipe", "滑动", "Swipe", "左侧移动, 右侧攻击", "Left half hops, right half strikes");
        BuildChoice(popup, "TutButtonBtn", 1.35f, "buttons", "按钮", "Buttons", "点击屏幕上的按钮", "Tap the buttons on the screen");
        popup.Caption("Keys", "两种方式都可以使用键盘", "The keyboard works with either", 0, -1.27f, 0.17f);
        // The button starts out faded, in the tint that ControlsPopup itself defines.
        popup.ConfirmButton("OkBtn", 0, -1.95f).Tinted(ControlsPopup.semiTransparent);
        popup.Add<ControlsPopup>();
    }

    static void BuildChoice(Node popup, string name, float x, string icon, string chinese, string english, string how, string howInEnglish)
    {
        // Both choices are built with the selected look, so neither stands out until that is
        // changed. At 2.45 wide and 1.35 from the middle, they leave 0.25 between them.
        var choice = popup.Pressable(name, Ui.Art("tile-selected"), x, 0.2f, new(2.45f, 2.25f));
        choice.Picture("Icon", "icons/" + icon, 0, 0.52f, 1.7f);
        choice.Caption("Name", chinese, english, 0, -0.2f, 0.28f);
        choice.Caption("How", how, howInEnglish, 0, -0.73f, 0.17f);
    }
}
