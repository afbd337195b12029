/*
 * Finds and lays out the on-screen buttons and turns presses on them into hops and actions.
 * FindButtons must come before AssignControl, which picks the scheme and the layout and leaves the
 * buttons hidden until they are toggled. A new touch comes in through PressButton, and the finger
 * that holds movement goes on through SlideOverButtons, so it can change direction without
 * lifting. jumpID and jumpTimer are shared with the joystick scheme and the hop clock.
 */
namespace Harena.Game;

// The button scheme, the throw button that both schemes have, and where they all go.
public sealed partial class BattleInput
{
    const float SplitScale = 0.8f;

    Node moveBtns = null!, actBtns = null!;
    Node? jumpBtnDown;

    public Node throwBtn { get; private set; } = null!;

    /// <summary>By <see cref="MoveButton"/>.</summary>
    public Node[] moveBtn { get; private set; } = null!;

    /// <summary>By <see cref="ActionButton"/>.</summary>
    public Node[] actBtn { get; private set; } = null!;

    /// <summary>Takes the scheme from the options, lays the buttons out and hides them.</summary>
    public void AssignControl(bool fullScreen)
    {
        var game = GameMaster.instance;
        sp = fullScreen;
        buttonControls = game.option[Option.Controls] == ControlScheme.Buttons;
        if (sp) LayOutWholeScreen(game.GetDistToScreenXEdge());
        else LayOutHalfScreen(game.GetDistToScreenXEdge());
        throwBtn.Active = moveBtns.Active = actBtns.Active = false;
    }

    public void ToggleThrowBtn(bool tog) => throwBtn.Active = tog;

    public void ToggleControlBtns(bool tog)
    {
        // Hiding works in either scheme, but showing only in the button scheme, so joystick
        // players never get these buttons.
        if (!tog || buttonControls) moveBtns.Active = actBtns.Active = tog;
    }

    /// <summary>Scales an on-screen button by the screen-size option: the smaller the screen, the larger the button.</summary>
    public static void ScaleForScreen(Node button) => button.LocalScale = GameMaster.instance.option[Option.ScreenSize] switch
    {
        ScreenSize.Small => new(1.1f),
        ScreenSize.Normal => new(1),
        ScreenSize.Large => new(0.9f),
        _ => button.LocalScale,
    };

    void FindButtons()
    {
        var controlBtns = Scene.Find(isP1 ? "P1Btns" : "P2Btns");
        throwBtn = controlBtns.Find("ThrowBtn");
        moveBtns = controlBtns.Find("MoveBtns");
        actBtns = controlBtns.Find("ActBtns");
        // The order of the names fixes the indexes: moveBtn must match the MoveButton codes, and
        // actBtn must match both the ActionButton codes and ActionButton.Vectors.
        moveBtn = [.. MoveButton.Names.Select(moveBtns.Find)];
        actBtn = [.. ActionButton.Names.Select(actBtns.Find)];
    }

    void LayOutWholeScreen(float edge)
    {
        // One unit in from each side: with the edge at 9, movement sits at -8 and the actions at
        // 8.
        moveBtns.LocalPoint = new(1 - edge, -1.8f);
        actBtns.LocalPoint = new(edge - 1, -1.8f);
        throwBtn.LocalPoint = new(edge - 1, isP1 ? 0.2f : 0.3f);
        ScaleForScreen(moveBtns);
        ScaleForScreen(actBtns);
        ScaleForScreen(throwBtn);
    }

    void LayOutHalfScreen(float edge)
    {
        moveBtns.LocalAngle = actBtns.LocalAngle = throwBtn.LocalAngle = SplitScreen.Turn(Side);
        moveBtns.LocalScale = actBtns.LocalScale = throwBtn.LocalScale = new(SplitScale);
        // Points are given as the player sees them, and ToScreen turns them to that player's side
        // of the screen.
        moveBtns.LocalPoint = SplitScreen.ToScreen(Side, new(-2, 0.6f - edge));
        actBtns.LocalPoint = SplitScreen.ToScreen(Side, new(2, 0.6f - edge));
        // Taken from the stance button's final position, so it has to follow the turn, scale and
        // place of actBtns.
        throwBtn.Point = actBtn[ActionButton.Stance].Point + SplitScreen.ToScreen(Side, new(0, 0.6f));

        BoxCollider left = moveBtn[MoveButton.Left].Get<BoxCollider>(), right = moveBtn[MoveButton.Right].Get<BoxCollider>();
        (left.Size, left.Offset) = (new(1.6f, 1.6f), new(-0.2f, 0));
        (right.Size, right.Offset) = (new(1.4f, 1.6f), new(-0.1f, 0));
    }

    void PressButton(Node? hit, int finger)
    {
        // IndexOf gives -1 for a null hit or for a node that is no button of that group, so a
        // touch on nothing falls through both branches.
        int move = Array.IndexOf(moveBtn, hit), action = Array.IndexOf(actBtn, hit);
        if (move >= 0 && moveInput) JumpButtonDown(move, finger);
        else if (action >= 0 && actInput) ActionButtonDown(action);
    }

    void ActionButtonDown(int index) => cMaster.PrepareAction(ActionButton.Vectors[index]);

    void SlideOverButtons(Touch touch)
    {
        var hit = cam.Pick(touch.Position);
        int move = Array.IndexOf(moveBtn, hit);
        // Sliding off lets go of movement for good: jumpID is Free from then on, and the finger
        // must lift and press again. Over the same button or an action button nothing changes.
        if (hit == null) JumpButtonUp();
        else if (move >= 0 && hit != jumpBtnDown) JumpButtonDown(move, touch.FingerId);
    }

    void JumpButtonDown(int index, int finger)
    {
        // A second finger is refused while the first holds movement, but the holder itself passes,
        // to change direction.
        if (jumpID != Free && jumpID != finger) return;
        (jumpBtnDown, jumpID) = (moveBtn[index], finger);
        Steer(new(index == MoveButton.Left ? -FullSteering : FullSteering, 0));
        // In the air only the steering changes; the hop is left to RunHopClock after landing.
        if (!cMaster.IsGrounded()) return;
        // Set before the hop, or RunHopClock, which runs later in the same Update, could hop a
        // second time at once.
        jumpTimer = JumpTime;
        cMaster.Jump(jumpDir);
    }

    void JumpButtonUp()
    {
        (jumpBtnDown, jumpID) = (null, Free);
        cMaster.SetPrefVelocity(Vector2.Zero);
    }
}
