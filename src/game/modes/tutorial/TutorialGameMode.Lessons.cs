/*
 * Runs the lessons as a script over the pair of tutPhase and tutSubPhase. ProgressTutorial acts on
 * the current step and counts on; TapDialogue calls it for the trainer's pages, AdoptControls
 * after the choice of controls, and AchieveProgress after a goal. A lesson opens with a talk, then
 * a Teach method lets the player loose through OpenLesson and the script rests on a waiting step.
 * TestGoals, or the gesture code for the stance, then calls ReachGoal, which celebrates and moves
 * on. FindLessonObjects has to fill the fields before any of this runs.
 */
namespace Harena.Game;

// The script. Each tap on the trainer's words and each goal reached moves it on by one step.
public sealed partial class TutorialGameMode
{
    public const int Celebrating = -1, MovementLesson = 0, StanceLesson = 1, AttackLesson = 2, Closing = 3;

    const int HitsWanted = 5;
    const float MarkX = 0.5f, CelebrationSeconds = 0.5f, HandY = -4.2f;

    // The steps at which the script waits for the player.
    static readonly (int, int) Walking = (MovementLesson, 3), Switching = (StanceLesson, 3);
    /// <summary>
    /// These sub-phases are one more than the case in ProgressTutorial that opens the play, since
    /// the counter has moved on by then: TeachAttack runs in (AttackLesson, 1) and leaves the
    /// script at 2.
    /// </summary>
    static readonly (int, int) Striking = (AttackLesson, 2), Practising = (Closing, 2);

    static readonly Vector3 AboveTheDummy = new(-2, 2.3f, 0);

    const float TalkFieldOfView = 30;
    static readonly Vector3 TalkPosition = new(-2, 2.4f, -8), TalkRotation = new(10, 0, 0);

    /// <summary>
    /// Indexed by tutPhase, so the order must match the lesson constants. Celebrating (-1) and
    /// Closing (3) have no entry, and a lookup with them would throw.
    /// </summary>
    static readonly Lesson[] Lessons =
    [
        new("滑动左侧屏幕\n移动角斗士.", "点击按钮进行移动.", "ms", 0),
        new("点击架势按钮\n切换架势.", "点击架势按钮\n切换架势.", "t", 3),
        new("向左,向上或向下滑动,攻击假人.", "点击攻击按钮\n攻击假人.", "as", 3),
    ];

    Node tutInstr = null!, dialogueOkBtn = null!, waypoint = null!;
    TextRenderer tutInstrText = null!;
    SpriteRenderer tutCheckmark = null!, waypointSr = null!;
    Animator tutHandAnim = null!;
    DialogueBox dialogueBox = null!;
    ControlsPopup controlsPopup = null!;
    Sequence? progressEnum;
    int tutScore;
    bool swiping;

    public required Sprite headSprite { get; init; }

    /// <summary>The open box and the ticked one.</summary>
    public required IReadOnlyList<Sprite> checkmarkSprite { get; init; }

    public int tutPhase { get; private set; } = Celebrating;
    public int tutSubPhase { get; private set; }

    (int Phase, int SubPhase) Step => (tutPhase, tutSubPhase);
    BattleInput pInput => player.battleInput;
    Node tutHand => tutHandAnim.tr;

    void FindLessonObjects()
    {
        tutInstr = Scene.Find("TutInstruction");
        tutInstrText = tutInstr.Get<TextRenderer>("Text");
        tutCheckmark = tutInstr.Get<SpriteRenderer>("TutCheckmark");
        tutHandAnim = Scene.Get<Animator>("TutHandParent");
        waypoint = Scene.Find("Waypoint");
        waypointSr = waypoint.Get<SpriteRenderer>("WaypointArrow");
        dialogueBox = Scene.Get<DialogueBox>("DialogueBox");
        dialogueOkBtn = tr.Find("DialoguePopup/OkBtn");
        controlsPopup = Scene.Get<ControlsPopup>("ControlsPopup");
    }

    void ProgressTutorial()
    {
        var step = Step;
        // Counted before the case runs, so that the 0 set by Introduce stands. Counted afterwards,
        // the next phase would begin at 1.
        tutSubPhase++;
        // Page turns count as steps too, so the case numbers hang on the number of pages. The
        // stance talk has three: two turns pass (StanceLesson, 0) and (StanceLesson, 1), which
        // have no case, and the closing tap reaches (StanceLesson, 2).
        switch (step)
        {
            case (MovementLesson, 0):
                Speak("那么... 你想学角斗士的技艺,\n是吧?", "好吧, 跳过来看看你有什么本事.");
                break;
            case (MovementLesson, 2):
                TeachMovement();
                break;
            case (MovementLesson, 3):
                Introduce(
                    StanceLesson, "很好. 现在我将告诉你\n关于架势的运用.\n低位架势能保护你的下半身.", "相反的,\n高位架势能保护你的上半身.", "切换高位架势,这样我们就可以继续了.");
                break;
            case (StanceLesson, 2):
                TeachStance();
                break;
            case (StanceLesson, 3):
                // Frozen only after the celebration, which leaves the stance switch time to play.
                player.Freeze(true);
                Introduce(AttackLesson, "很容易,不是吗? \n每种姿势都有其优点和缺点.\n它们还能让你执行不同的动作...", "... 现在试着攻击这个假人.");
                break;
            case (AttackLesson, 0):
                enemy.PrepareAction(ActionVector.Down);
                break;
            case (AttackLesson, 1):
                TeachAttack();
                break;
            case (AttackLesson, 2):
                waypoint.Active = false;
                player.Freeze(true);
                Introduce(Closing, "很好.适当转换架势进行战斗,\n可达到不同的效果.", "教程到止为止... \n你可以随时回来练习.\n祝你好运.");
                break;
            case (Closing, 1):
                // The counter already stands at Practising, so LetPlay opens free practice at
                // once.
                if (Game.stat[Stat.TutorialDone] == 1) LetPlay();
                else BackToMenus();
                break;
        }
    }

    void TeachMovement()
    {
        (waypoint.Active, waypointSr.Color) = (true, Color.Green);
        OpenLesson();
        // Stays off until TeachAttack; TeachStance shows the stance button without turning this
        // back on.
        pInput.actInput = false;
        ShowButtons(false, pInput.actBtn);
    }

    void TeachStance()
    {
        OpenLesson();
        pInput.moveInput = false;
        ShowButtons(false, pInput.moveBtn);
        ShowButtons(true, pInput.actBtn[ActionButton.Stance]);
        enemy.PrepareAction(ActionVector.SwitchStance);
    }

    void TeachAttack()
    {
        enemy.PrepareAction(ActionVector.Up);
        (waypoint.Active, waypoint.Position, waypointSr.Color) = (true, AboveTheDummy, Color.Red);
        OpenLesson();
        ShowScore(0);
        pInput.actInput = pInput.moveInput = true;
        ShowButtons(true, [.. pInput.moveBtn, .. pInput.actBtn]);
    }

    void OpenLesson()
    {
        var lesson = Lessons[tutPhase];
        (tutInstr.Active, tutInstrText.Text, tutCheckmark.Sprite) = (true, lesson.Text(swiping), checkmarkSprite[0]);
        for (int i = 0; i < Lessons.Length; i++) tutInstr.Find("KeyHint" + i).Active = i == tutPhase;
        LetPlay();
        if (!swiping) return;
        tutHand.LocalPoint = new Vector2(lesson.HandX, HandY);
        ShowHand();
    }

    void ShowHand()
    {
        tutHand.Active = true;
        tutHandAnim.Trigger(Lessons[tutPhase].Gesture);
    }

    void ShowButtons(bool shown, params ReadOnlySpan<Node> buttons)
    {
        if (swiping) return;
        foreach (var button in buttons) button.Active = shown;
    }

    /// <summary>
    /// Also stores the score in tutScore, so a call with 0 resets the count.
    /// </summary>
    void ShowScore(int score) => tutInstrText.Text = $"{Lessons[AttackLesson].Text(swiping)} ({tutScore = score}/{HitsWanted})";

    /// <summary>Stops the play and lets the trainer lead into the next phase.</summary>
    void Introduce(int phase, params string[] pages)
    {
        (tutPhase, tutSubPhase, menuStage) = (phase, 0, Talking);
        tutInstr.Active = tutHand.Active = false;
        pause.ToggleButtons(false);
        battleCam.ToggleCinemaBars(true);
        battleCam.SetBattleCamFollow(false);
        battleCam.TransitionTo(TalkPosition, TalkRotation, transSpeed: 1, TalkFieldOfView);
        Speak(pages);
    }

    void Speak(params string[] pages)
    {
        ShowDialogueBox(true);
        Sound.Chat(ChatSound.Neutral);
        dialogueBox.StartDialogue("Trainer", headSprite, [.. pages]);
    }

    void ShowDialogueBox(bool shown) => dialogueBox.tr.Active = dialogueOkBtn.Active = shown;

    void TapDialogue(Node? hit)
    {
        if (controlsPopup.tr.Active)
        {
            // Tap gives null until a choice has been confirmed, so the popup stays open till then.
            if (controlsPopup.Tap(hit) is { } scheme) AdoptControls(scheme);
            return;
        }
        if (hit != dialogueOkBtn) return;

        Sound.UISound(UiSound.Confirm);
        if (!dialogueBox.ended)
        {
            dialogueBox.ProgressDialogue();
            ProgressTutorial();
            Sound.Chat(ChatSound.Neutral);
            return;
        }
        ShowDialogueBox(false);
        // Only the first talk leads to the controls popup; the script then waits at
        // (MovementLesson, 2) for AdoptControls.
        if (tutPhase == MovementLesson) controlsPopup.tr.Active = true;
        else ProgressTutorial();
    }

    void AdoptControls(int scheme)
    {
        controlsPopup.tr.Active = false;
        // Set before ProgressTutorial, whose TeachMovement picks the text, the hand and the
        // buttons by it.
        swiping = scheme == ControlScheme.Swipe;
        Game.option[Option.Controls] = scheme;
        Game.SaveOptions();
        player.SetPlayer(true, true);
        ProgressTutorial();
        Sound.UISound(UiSound.Confirm);
        Sound.TitleSound(Fanfare.SpecialConfirm);
    }

    void TestGoals()
    {
        // The dummy stands near x = -2 and the player walks towards it, so the mark is crossed
        // from the right.
        if (Step == Walking && player.tr.Point.X < MarkX)
        {
            waypoint.Active = false;
            player.Freeze(true);
            ReachGoal();
        }
        else if ((Step == Striking || Step == Practising) && player.IsAttacking() && TryHitDummy() && Step == Striking)
        {
            // Reached only while Striking. In practice TryHitDummy still runs, because it comes
            // before the last test, but nothing is counted.
            ShowScore(tutScore + 1);
            if (tutScore == HitsWanted) ReachGoal();
        }
    }

    void ReachGoal()
    {
        progressEnum?.Stop();
        // The phase goes along as an argument, because the sequence puts Celebrating in tutPhase
        // and needs the old value afterwards.
        progressEnum = Run(AchieveProgress(tutPhase));
    }

    IEnumerator<Wait> AchieveProgress(int phase)
    {
        Sound.TitleSound(Fanfare.LevelUp);
        (tutPhase, tutCheckmark.Sprite) = (Celebrating, checkmarkSprite[1]);
        // While the phase is -1, Step equals no waiting step, so the same goal can't be reached
        // again.
        yield return Wait.Seconds(CelebrationSeconds);
        tutPhase = phase;
        ProgressTutorial();
    }

    /// <param name="Gesture">The trigger of the hand that shows the swipe.</param>
    sealed record Lesson(string InstrText, string BtnInstrText, string Gesture, float HandX)
    {
        public string Text(bool swiping) => swiping ? InstrText : BtnInstrText;
    }
}
