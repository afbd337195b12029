namespace Harena.Tools;

/// <summary>Plays the Tutorial as a new player would, with fingers or with keys.</summary>
/// <param name="moment">Told the name of each moment worth a picture.</param>
public sealed class Lessons(TestGame game, int scheme, bool useKeys, Action<string>? moment = null)
{
    const int Thumb = 1, MostSwings = 40;
    const string Ok = Battles.DialogueOk;

    /// <summary>Left of this x, a thrust reaches the dummy.</summary>
    const float WithinReach = -0.4f;

    static readonly Vector2 LeftHalf = new(300, 250), RightHalf = new(900, 250), Leftward = new(-60, 0);

    TutorialGameMode Mode => Scene.Get<TutorialGameMode>();
    CharacterMaster Player => Scene.Get<CharacterMaster>("P1");

    public void PlayAll()
    {
        ChooseControls();
        Walk();
        Listen();
        SwitchStance();
        Listen();
        StrikeDummy();
        Listen();
    }

    public void ChooseControls()
    {
        Listen();
        game.RunFor(0.4f);
        game.Tap(scheme == ControlScheme.Swipe ? "TutSwipingBtn" : "TutButtonBtn");
        game.RunFor(0.3f);
        moment?.Invoke("controls");
        game.Tap("ControlsPopup/OkBtn");
    }

    public void Listen()
    {
        CloseDialogue();
        // The buttons that the box lay over take a moment to heed taps again.
        game.RunFor(DialogueBox.TapsHeldAfterClosing);
    }

    /// <summary>Taps through the trainer's words as soon as they have been read, and stops as the box closes.</summary>
    public void CloseDialogue()
    {
        game.RunUntil(() => game.Find(Ok).IsShown);
        game.RunFor(1.2f);
        moment?.Invoke($"dialogue-{Mode.tutPhase}");
        while (Scene.TryFind(Ok) is { IsShown: true }) game.Tap(Ok);
    }

    public void Walk()
    {
        game.RunFor(0.7f);
        moment?.Invoke("movement");
        HopUntil(() => Mode.tutPhase != TutorialGameMode.MovementLesson);
    }

    public void SwitchStance()
    {
        game.RunFor(0.7f);
        moment?.Invoke("stance");
        Act(Key.Space, "ActMidBtn", Vector2.Zero);
    }

    public void StrikeDummy()
    {
        game.RunFor(0.7f);
        HopToDummy();
        for (int swing = 0; Mode.tutPhase == TutorialGameMode.AttackLesson; swing++)
        {
            if (swing == MostSwings) throw new TimeoutException("The thrusts do not reach the dummy.");
            Thrust();
            if (swing == 2) moment?.Invoke("attack");
            game.RunFor(0.5f);
        }
    }

    /// <summary>Thrusts, and waits until the blow has landed or missed.</summary>
    public void Thrust()
    {
        Act(Key.Left, "ActLeftBtn", Leftward);
        game.RunFor(0.35f);
    }

    public void HopToDummy() => HopUntil(() => Player.tr.Point.X < WithinReach);

    public void HopUntil(Func<bool> arrived)
    {
        bool buttons = scheme == ControlScheme.Buttons;
        if (useKeys) game.Keys.Press(Key.A);
        else game.Fingers.Press(Thumb, buttons ? game.PositionOf("P1Btns/MoveBtns/MoveLeftBtn") : LeftHalf);
        if (!buttons) game.Fingers.Move(Thumb, LeftHalf + Leftward);
        game.RunUntil(arrived);
        game.Keys.Release(Key.A);
        game.Fingers.Lift(Thumb);
        game.RunFor(0.4f);
    }

    void Act(Key key, string button, Vector2 swipe)
    {
        if (useKeys)
        {
            game.Strike(key);
            game.RunFrames();
        }
        else if (scheme == ControlScheme.Buttons)
        {
            game.Tap("P1Btns/ActBtns/" + button);
        }
        else
        {
            game.Swipe(RightHalf, swipe);
        }
    }
}
