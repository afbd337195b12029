namespace Harena.Game;

/// <summary>Turns fingers into one human fighter's hops, actions and throws. Each control belongs to one finger at a time.</summary>
public sealed partial class BattleInput : Component
{
    /// <summary>In place of a finger's id: nobody holds the control.</summary>
    public const int Free = -1;

    /// <summary>Seconds between hops while movement is held.</summary>
    const float JumpTime = 0.35f;

    /// <summary>The length of a steering direction at its strongest.</summary>
    const float FullSteering = 0.3f;

    /// <summary>Whether movement and actions may be started. The split layout's joysticks ignore both.</summary>
    public bool moveInput = true, actInput = true;

    CharacterMaster cMaster = null!;
    Camera cam = null!;
    Vector2 jumpDir;

    public bool buttonControls { get; private set; }

    /// <summary>One human has the whole screen.</summary>
    public bool sp { get; private set; }

    /// <summary>Seconds until the next hop; it only runs while a finger holds movement.</summary>
    public float jumpTimer { get; private set; }

    public int jumpID { get; private set; } = Free;
    public int actionID { get; private set; } = Free;
    public int throwID { get; private set; } = Free;

    public int Side => isP1 ? Team.One : Team.Two;

    bool isP1 => tr.Name == "P1";

    public void ToggleMovement(bool tog) => moveInput = tog;

    public void ToggleAction(bool tog) => actInput = tog;

    /// <summary>Lets go of both joysticks.</summary>
    public void Freeze()
    {
        ResetJumpJoystick();
        ResetActionJoystick();
    }

    protected override void OnCreate()
    {
        cMaster = tr.Get<CharacterMaster>();
        cam = Scene.Get<Camera>("UICamera");
        FindJoysticks();
        FindButtons();
    }

    protected override void FirstFrame()
    {
        jumpJoystick.Active = actionJoystick.Active = false;
        jumpTouchTolerance = JoystickRadius(GameMaster.instance.option[Option.ScreenSize]);
    }

    // Lifts go unseen while the controls are off, and would leave the fighter hopping or aiming for ever.
    protected override void OnSwitchedOn()
    {
        if (WasLetGo(jumpID)) ReleaseMovement();
        if (WasLetGo(actionID)) ResetActionJoystick();
        if (WasLetGo(throwID)) ReleaseThrow();
        if (jumpID != Free && !buttonControls) jumpJoystick.Active = true;
        if (actionID != Free) actionJoystick.Active = true;
    }

    protected override void OnSwitchedOff() => jumpJoystick.Active = actionJoystick.Active = false;

    protected override void Update()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began) OnBegan(touch);
            else if (touch.Phase == TouchPhase.Moved) OnMoved(touch);
            else if (touch.IsLifted) OnLifted(touch.FingerId);
        }
        if (jumpID != Free) RunHopClock();
    }

    // A touch that only begins now is a new finger under the old one's id, such as the tap on "resume".
    static bool WasLetGo(int finger)
    {
        foreach (var touch in Touches.All)
            if (touch.FingerId == finger) return touch.Phase is not (TouchPhase.Moved or TouchPhase.Stationary);
        return finger != Free;
    }

    void OnBegan(Touch touch)
    {
        var hit = cam.Pick(touch.Position);
        if (hit == throwBtn)
        {
            throwID = touch.FingerId;
            cMaster.PrepareThrow(false);
        }
        else if (buttonControls) PressButton(hit, touch.FingerId);
        else if (sp) StartWholeScreenJoystick(touch);
        else StartHalfScreenJoystick(touch);
    }

    void OnMoved(Touch touch)
    {
        if (touch.FingerId == jumpID && buttonControls) SlideOverButtons(touch);
        else if (touch.FingerId == jumpID) MoveJumpJoystick(touch);
        else if (touch.FingerId == actionID) MoveActionJoystick(touch);
    }

    void OnLifted(int finger)
    {
        if (finger == jumpID) ReleaseMovement();
        else if (finger == actionID) Act(ActionVector.SwitchStance);
        else if (finger == throwID) ReleaseThrow();
    }

    void ReleaseMovement()
    {
        if (buttonControls) JumpButtonUp();
        else ResetJumpJoystick();
    }

    void ReleaseThrow()
    {
        cMaster.ReleaseThrow();
        throwID = Free;
    }

    void RunHopClock()
    {
        if (jumpTimer > 0)
        {
            jumpTimer -= Time.Delta;
        }
        else if (cMaster.IsGrounded())
        {
            jumpTimer = JumpTime;
            if (buttonControls || IsJoystickTilted) cMaster.Jump(jumpDir);
        }
    }

    void Steer(Vector2 direction)
    {
        jumpDir = direction;
        cMaster.SetPrefVelocity(direction);
    }
}
