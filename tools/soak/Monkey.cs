namespace Harena.Tools.Soak;

/// <summary>Plays without understanding: taps, holds, swipes with several fingers and hits keys, all from one seed.</summary>
sealed class Monkey(RandomStream random)
{
    const int Fingers = 4;

    /// <summary>Tapped as often as the rest, these would end every battle and every career visit within seconds.</summary>
    static readonly string[] WaysOut = ["PauseBtn", "PMBackBtn", "PMRestartBtn", "Back"];

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly (Vector2 Position, Vector2 Velocity, int FramesLeft)[] held = new (Vector2, Vector2, int)[Fingers];

    /// <summary>The tap areas on show, on the modal screen if one is open.</summary>
    public static List<Collider> Buttons(Engine engine) =>
    [
        .. (engine.Modal ?? engine).Root.Descendants()
            .Where(node => node is { IsShown: true, Space: Space.Interface })
            .Select(node => node.TryGet<Collider>())
            .OfType<Collider>(),
    ];

    /// <summary>Makes one frame's worth of mischief.</summary>
    public void Play(HeadlessHost game)
    {
        for (int id = 0; id < Fingers; id++) Drag(game.Fingers, id);
        if (OneIn(8)) PressFinger(game);
        if (OneIn(4)) StrikeKey(game.Keys);
        if (!OneIn(2000)) return;
        // The window loses the focus.
        game.Fingers.CancelAll();
        game.Keys.ReleaseAll();
    }

    bool OneIn(int chances) => random.Below(chances) == 0;

    Vector2 Anywhere() => new(random.Float(0, Screen.Width), random.Float(0, Screen.Height));

    void Drag(Touchscreen glass, int id)
    {
        ref var finger = ref held[id];
        if (finger.FramesLeft == 0) return;
        glass.Move(id, finger.Position += finger.Velocity);
        if (--finger.FramesLeft == 0) glass.Lift(id);
    }

    void PressFinger(HeadlessHost game)
    {
        int id = random.Below(Fingers);
        if (held[id].FramesLeft > 0) return;
        var position = (OneIn(2) ? SomeButton(game.Engine) : null) ?? Anywhere();
        var velocity = OneIn(2) ? Vector2.Zero : new Vector2(random.Float(-25, 25), random.Float(-15, 15));
        held[id] = (position, velocity, OneIn(6) ? random.Int(20, 120) : random.Int(1, 6));
        game.Fingers.Press(id, position);
    }

    Vector2? SomeButton(Engine engine)
    {
        var buttons = Buttons(engine);
        if (buttons.Count == 0) return null;
        var button = buttons[random.Below(buttons.Count)];
        if (WaysOut.Contains(button.tr.Name) && !OneIn(25)) return null;
        return Screen.Size / 2 + button.Centre * (Screen.Height / 2 / Ui.HalfHeight);
    }

    void StrikeKey(Keyboard keyboard)
    {
        var key = Keys[random.Below(Keys.Length)];
        if (keyboard.IsDown(key)) keyboard.Release(key);
        else if (key != KeyBindings.Pause || OneIn(10)) keyboard.Press(key);
    }
}
