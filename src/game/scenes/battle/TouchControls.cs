namespace Harena.Game.Scenes;

/// <summary>Both fighters' joysticks and buttons, and the keys that press them. <see cref="BattleInput"/> places the groups.</summary>
static class TouchControls
{
    const float ActionSize = 0.7f, ActionSpread = 0.5f;

    /// <summary>The split layout gives the move buttons large tap areas of its own; at this scale the two just meet.</summary>
    const float MoveScale = 0.64f;

    static readonly Vector2 ActionCentre = new(0.02f, 0.12f);

    // Fading in also hides the single frame for which a key's swipe holds the joystick.
    static readonly Clip Appear = new Clip().Keys("", Channel.Alpha, (0.02f, 0), (0.1f, 0.8f));

    public static void Build()
    {
        var controls = Ui.Root("Controls");
        foreach (string name in new[] { "JumpJoystick", "ActionJoystick", "JumpJoystick2", "ActionJoystick2" })
        {
            var joystick = controls.Child(name).Playing(Appear);
            joystick.Add(new SpriteRenderer { Sprite = Ui.Art("battle/joystick"), TintsChildren = true });
            joystick.Picture("JoystickKnob", "battle/joystick-knob");
        }
        BuildButtons(controls, "P1", forward: -1);
        BuildButtons(controls, "P2", forward: 1);
    }

    static void BuildButtons(Node controls, string fighter, int forward)
    {
        var set = controls.Child(fighter + "Btns");
        set.Add(new KeyControls(Scene.Get<BattleInput>(fighter)));

        var moves = set.Child("MoveBtns");
        var moveSize = new Vector2(0.86f / MoveScale);
        moves.Pressable(MoveButton.Names[MoveButton.Left], Ui.Art("battle/move-left"), -0.42f, -0.15f, moveSize).Scaled(MoveScale);
        moves.Pressable(MoveButton.Names[MoveButton.Right], Ui.Art("battle/move-right"), 0.46f, -0.15f, moveSize).Scaled(MoveScale);

        // As with a swipe, the button towards the opponent thrusts. The split layout puts the throw button above the stance button.
        var actions = set.Child("ActBtns");
        Action(ActionButton.Thrust, "thrust", ActionCentre + new Vector2(forward * ActionSpread, 0));
        Action(ActionButton.Push, "push", ActionCentre - new Vector2(forward * ActionSpread, 0));
        Action(ActionButton.Up, "up", ActionCentre + new Vector2(0, ActionSpread));
        Action(ActionButton.Down, "down", ActionCentre - new Vector2(0, ActionSpread));
        Action(ActionButton.Stance, "stance", new(-1.2f, -0.38f));
        RoundButton(set, "ThrowBtn", "throw", Vector2.Zero, forward);

        void Action(int button, string art, Vector2 place) => RoundButton(actions, ActionButton.Names[button], art, place, forward);
    }

    static void RoundButton(Node parent, string name, string art, Vector2 place, int forward)
    {
        var button = parent.Child(name, place.X, place.Y);
        var picture = button.Picture("Picture", "battle/act-" + art);
        picture.LocalScale = new Vector2(-forward, 1) * ActionSize / picture.Get<SpriteRenderer>().Sprite!.Size.X;
        button.Add(new CircleCollider { Radius = ActionSize / 2 });
        button.Add<PressDip>();
    }
}
