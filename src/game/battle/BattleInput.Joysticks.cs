namespace Harena.Game;

// The swipe scheme: a joystick appears wherever a finger lands.
public sealed partial class BattleInput
{
    /// <summary>Seconds that a finger has to find its direction before the first hop.</summary>
    public const float TouchTime = 0.2f;

    const float ActionKnobReach = 0.5f;

    Node jumpJoystick = null!, jumpKnob = null!, actionJoystick = null!, actionKnob = null!;
    Vector2 jumpTouchDiff;

    /// <summary>The movement joystick's radius in interface units: steering is full there, and beyond it the base follows.</summary>
    public float jumpTouchTolerance { get; private set; } = JoystickRadius(ScreenSize.Normal);

    /// <summary>How far a swipe must go.</summary>
    float touchTolerance => jumpTouchTolerance / 2;

    float tolMultiplier => FullSteering / jumpTouchTolerance;

    bool IsJoystickTilted => jumpTouchDiff.LengthSquared() > touchTolerance * touchTolerance / 2;

    public void ResetJumpJoystick()
    {
        jumpID = Free;
        jumpTouchDiff = jumpKnob.LocalPoint = Vector2.Zero;
        jumpJoystick.Active = false;
        cMaster.SetPrefVelocity(Vector2.Zero);
    }

    public void ResetActionJoystick()
    {
        actionID = Free;
        actionKnob.LocalPoint = Vector2.Zero;
        actionJoystick.Active = false;
    }

    static float JoystickRadius(int screenSize) => screenSize switch
    {
        ScreenSize.Small => 0.7f,
        ScreenSize.Normal => 0.3f,
        _ => 0.1f,
    };

    void FindJoysticks()
    {
        jumpJoystick = Scene.Find(isP1 ? "JumpJoystick" : "JumpJoystick2");
        actionJoystick = Scene.Find(isP1 ? "ActionJoystick" : "ActionJoystick2");
        jumpKnob = jumpJoystick.Find("JoystickKnob");
        actionKnob = actionJoystick.Find("JoystickKnob");
    }

    void StartWholeScreenJoystick(Touch touch)
    {
        bool onTheLeft = touch.Position.X < Screen.Width / 2f;
        if (onTheLeft && moveInput) StartJumpJoystick(touch);
        else if (!onTheLeft && actInput) StartActionJoystick(touch);
    }

    // Each player moves with the left hand and acts with the right; a second finger on the same side gets the other joystick.
    void StartHalfScreenJoystick(Touch touch)
    {
        var fromCentre = AsSeen(touch.Position - Screen.Size / 2);
        if (fromCentre.Y >= 0) return;
        if (fromCentre.X < 0 ? jumpID == Free : actionID != Free) StartJumpJoystick(touch);
        else StartActionJoystick(touch);
    }

    void StartJumpJoystick(Touch touch)
    {
        if (jumpID != Free) return;
        jumpID = touch.FingerId;
        jumpTimer = TouchTime;
        Show(jumpJoystick, touch);
    }

    void StartActionJoystick(Touch touch)
    {
        if (actionID != Free) return;
        actionID = touch.FingerId;
        Show(actionJoystick, touch);
    }

    void Show(Node joystick, Touch touch)
    {
        joystick.Active = true;
        joystick.Point = cam.ScreenToWorld(touch.Position);
    }

    void MoveJumpJoystick(Touch touch)
    {
        var jumpTouchCur = cam.ScreenToWorld(touch.Position);
        jumpTouchDiff = jumpTouchCur - jumpJoystick.Point;
        var tilt = jumpTouchDiff.ClampLength(jumpTouchTolerance);
        Steer(AsSeen(tilt * tolMultiplier));
        jumpJoystick.Point = jumpTouchCur - tilt;
        jumpKnob.LocalPoint = tilt;
    }

    void MoveActionJoystick(Touch touch)
    {
        var drag = cam.ScreenToWorld(touch.Position) - actionJoystick.Point;
        actionKnob.LocalPoint = drag.ClampLength(ActionKnobReach);
        Vector2 actionTouchDiff = AsSeen(drag), reach = Vector2.Abs(actionTouchDiff);
        if (reach.X <= touchTolerance && reach.Y <= touchTolerance) return;
        // The second fighter faces right, and a swipe towards the opponent is a thrust for both.
        if (reach.X > reach.Y && !isP1) actionTouchDiff.X = -actionTouchDiff.X;
        Act(actionTouchDiff);
    }

    /// <summary>One touch gives one action: the finger loses the joystick with it.</summary>
    void Act(Vector2 action)
    {
        cMaster.PrepareAction(action);
        ResetActionJoystick();
    }

    Vector2 AsSeen(Vector2 onScreen) => sp ? onScreen : SplitScreen.ToPlayer(Side, onScreen);
}
