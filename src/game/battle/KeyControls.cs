namespace Harena.Game;

/// <summary>
/// Lets keys stand in for the fingers that a desktop lacks, as ordinary touches on one fighter's controls.
/// A finger only ever comes down while those controls are live, so a key cannot tap a menu.
/// </summary>
public sealed class KeyControls(BattleInput input) : Component
{
    const int FingersEach = 3;

    /// <summary>Where a player's right thumb rests, clear of every button. The left thumb mirrors it.</summary>
    static readonly Vector2 WholeScreenRest = new(3.7f, -1.7f), HalfScreenRest = new(1.9f, -4);

    KeyFinger mover = null!, striker = null!, thrower = null!;
    Vector2? pendingSwipe;

    /// <summary>A joystick's first hop takes a moment, so the finger of a key that was only tapped stays down for it.</summary>
    bool awaitsFirstHop;

    /// <summary>The world x direction in which the fighter faces.</summary>
    int Forward => input.Side == Team.One ? -1 : 1;

    protected override void OnCreate()
    {
        var uiCam = Scene.Get<Camera>("UICamera");
        int first = input.Side * FingersEach;
        (mover, striker, thrower) = (new(uiCam, first), new(uiCam, first + 1), new(uiCam, first + 2));
    }

    protected override void OnSwitchedOff()
    {
        mover.Lift();
        thrower.Lift();
    }

    protected override void FeedTouches()
    {
        var keys = Keyboard.Current;
        var bindings = KeyBindings.Of(input.Side, input.sp);
        // Menus heed only the first touch of a frame, and that must be the pause key's.
        bool live = input.IsRunning && !keys.WasPressed(KeyBindings.Pause);

        awaitsFirstHop &= live && input.jumpID == mover.Id && input.jumpTimer <= BattleInput.TouchTime;
        var direction = bindings.HeldDirection(keys);
        if (direction == Vector2.Zero && !awaitsFirstHop) mover.Lift();
        else if (direction != Vector2.Zero && live) Steer(direction);

        pendingSwipe = live ? bindings.StruckSwipe(keys) ?? pendingSwipe : null;
        if (pendingSwipe is { } swipe && input.actionID == BattleInput.Free) Strike(swipe);

        if (!keys.IsDown(bindings.Throw)) thrower.Lift();
        else if (live && keys.WasPressed(bindings.Throw)) thrower.TryPress(input.throwBtn);
    }

    void Steer(Vector2 direction)
    {
        bool isFree = input.jumpID == BattleInput.Free;
        // A freeze takes the control from a finger that is still down; only a new touch gets it back.
        if (isFree && input.moveInput) mover.Lift();

        if (input.buttonControls)
        {
            // No button hops on the spot, so the key for it hops forward.
            var button = input.moveBtn[(direction.X == 0 ? Forward : direction.X) < 0 ? MoveButton.Left : MoveButton.Right];
            if (isFree) mover.TryPress(button);
            else mover.MoveTo(button.Point);
            return;
        }
        var rest = ThumbRest(hand: -1);
        if (isFree) awaitsFirstHop = mover.TryPress(rest);
        mover.MoveTo(rest + FullTilt(direction));
    }

    void Strike(Vector2 swipe)
    {
        pendingSwipe = null;
        var rest = ThumbRest(hand: 1);
        if (input.buttonControls) striker.TryPress(input.actBtn[ButtonFor(swipe)]);
        else if (striker.TryPress(rest)) striker.MoveTo(rest + FullTilt(swipe));
        striker.Lift();
    }

    int ButtonFor(Vector2 swipe) => (swipe.X * Forward, swipe.Y) switch
    {
        ( > 0, _) => ActionButton.Thrust,
        ( < 0, _) => ActionButton.Push,
        (_, > 0) => ActionButton.Up,
        (_, < 0) => ActionButton.Down,
        _ => ActionButton.Stance,
    };

    Vector2 ThumbRest(int hand) => OnScreen((input.sp ? WholeScreenRest : HalfScreenRest) * new Vector2(hand, 1));

    Vector2 FullTilt(Vector2 direction) => OnScreen(direction.Normalized() * input.jumpTouchTolerance);

    Vector2 OnScreen(Vector2 asSeen) => input.sp ? asSeen : SplitScreen.ToScreen(input.Side, asSeen);
}
