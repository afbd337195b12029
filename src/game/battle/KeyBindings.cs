namespace Harena.Game;

/// <summary>One player's keys. Directions are as that player sees the arena, however the picture is turned.</summary>
public sealed record KeyBindings(
    Key HopLeft, Key HopUp, Key HopRight, Key SwipeLeft, Key SwipeUp, Key SwipeRight, Key SwipeDown, Key Stance, Key Throw)
{
    public const Key Pause = Key.Escape;

    public static KeyBindings WholeKeyboard { get; } = new(Key.A, Key.W, Key.D, Key.Left, Key.Up, Key.Right, Key.Down, Key.Space, Key.E);
    public static KeyBindings LeftSide { get; } = new(Key.A, Key.W, Key.D, Key.F, Key.T, Key.H, Key.G, Key.S, Key.E);
    public static KeyBindings RightSide { get; } = new(Key.J, Key.I, Key.L, Key.Left, Key.Up, Key.Right, Key.Down, Key.K, Key.O);

    /// <summary>Two players each get the side of the keyboard that their half of the screen is on.</summary>
    public static KeyBindings Of(int team, bool alone) => alone ? WholeKeyboard : team == Team.One ? RightSide : LeftSide;

    /// <summary>The direction that the hop keys hold; zero if none, or if they cancel out.</summary>
    public Vector2 HeldDirection(Keyboard keys) =>
        new((keys.IsDown(HopRight) ? 1 : 0) - (keys.IsDown(HopLeft) ? 1 : 0), keys.IsDown(HopUp) ? 1 : 0);

    /// <summary>The swipe that was struck in this frame, if any. The stance key is a swipe of no length.</summary>
    public Vector2? StruckSwipe(Keyboard keys) =>
        keys.WasPressed(SwipeLeft) ? -Vector2.UnitX
        : keys.WasPressed(SwipeRight) ? Vector2.UnitX
        : keys.WasPressed(SwipeUp) ? Vector2.UnitY
        : keys.WasPressed(SwipeDown) ? -Vector2.UnitY
        : keys.WasPressed(Stance) ? Vector2.Zero
        : null;
}
