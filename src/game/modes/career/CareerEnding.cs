/*
 * Stages the emperor's offer as a small state machine driven by taps. FirstFrame dresses the
 * champion and starts the glide, which ends in OfferFreedom and so opens the speech. From there
 * the OK button moves stage on through TapOk: the speech leads to the replies, and a confirmed
 * reply leads either to the outro and the menu or to the emperor's fury and a battle. The stage
 * field decides what a tap means, and Playing shuts taps out while a sequence runs.
 */
namespace Harena.Game;

/// <summary>The emperor offers the champion his freedom: to accept leads to a farm, to refuse to the final battle.</summary>
public sealed partial class CareerEnding : Component
{
    public const int Accept = 1, Reject = 2;

    /// <summary>
    /// Stands for no reply chosen yet, which is why Accept and Reject begin at 1.
    /// </summary>
    const int NoResponse = 0;
    /// <summary>
    /// The values of stage. Speech and Fury page through the dialogue box, Replying waits for a
    /// choice, and Finished waits for the tap that leaves the scene.
    /// </summary>
    const int Playing = -1, Speech = 0, Replying = 1, Fury = 2, Finished = 3;
    const string Speaker = "The Emperor";

    /// <summary>Values of the age counter, which counts half years.</summary>
    const int MiddleAge = 60, OldAge = 80;

    static readonly Color semiTransparent = Color.Faded(0.5f);

    Camera cam = null!, uiCam = null!;
    Animator emperorAnim = null!;
    DialogueBox dialogueBox = null!;
    SpriteRenderer blackBg = null!, titleSr = null!, okBtnSr = null!, endPicSr = null!, endPicMaskSr = null!;
    TextRenderer titleText = null!;
    TextRenderer[] responseText = null!;
    Node playerTr = null!, endPicMaskSmall = null!;
    int stage = Playing, responseSelected = NoResponse;

    public required Sprite emperorHead { get; init; }

    /// <summary>Parts of the end picture that start hidden. The fourth appears during the outro.</summary>
    public required Node[] endPicPHide { get; init; }

    protected override bool StartsLast => true;

    static GameMaster Game => GameMaster.instance;
    static SoundManager Sound => SoundManager.instance;
    static string playerName => Game.cPlayerStats.name;

    /// <summary>
    /// Age is halved with whole numbers, so 59 gives 29 and the first text, 60 gives 30 and the
    /// second, and 80 gives 40 and the last.
    /// </summary>
    public static string Farewell(int age) => age switch
    {
        < MiddleAge => $"They say you are but {age / 2} years of age. A young Champion, indeed. Leave now, your future awaits.",
        < OldAge => $"They say you are {age / 2} years old. Not a bad age to retire. Now leave, your future awaits you.",
        _ => $"They say you are {age / 2} years old. Remarkable. But you must retire while you still can. Farewell.",
    };

    public void OpenEmperorResponse()
    {
        // From here OK confirms a reply instead of turning pages. It is dimmed until
        // ChooseEmperorResponse brightens it, because TapOk just answers with the Back sound while
        // nothing is chosen.
        stage = Replying;
        dialogueBox.ClearDialogueForReply();
        ToggleResponses(true);
        okBtnSr.Color = semiTransparent;
    }

    /// <param name="response"><see cref="Accept"/> or <see cref="Reject"/>.</param>
    public void ChooseEmperorResponse(int response)
    {
        (responseSelected, okBtnSr.Color) = (response, Color.White);
        // The texts are indexed from 0 and the responses from 1. For Reject, which is 2, the text
        // at index 1 turns white and the other one is dimmed.
        foreach (var (index, text) in responseText.Index()) text.Color = Accept + index == response ? Color.White : semiTransparent;
    }

    /// <summary>
    /// Refusal reopens the dialogue with a new speech. The box itself was left active during the
    /// replies, so hiding the replies is enough to make way for it.
    /// </summary>
    public void RejectEmperorResponse()
    {
        stage = Fury;
        ToggleResponses(false);
        Sound.Chat(ChatSound.Upset);
        dialogueBox.StartDialogue(
            Speaker, emperorHead, ["你真是个傻瓜.我是国王!你怎么敢拒绝国王?警卫... 警卫!", "把他扔回竞技场,结束他可怜的生活借口..."]);
    }

    protected override void OnCreate()
    {
        cam = Scene.Get<Camera>("Camera");
        uiCam = Scene.Get<Camera>("UICamera");
        blackBg = Scene.Get<SpriteRenderer>("BlackBG");
        playerTr = Scene.Find("Player");
        emperorAnim = Scene.Get<Animator>("Emperor/Torso");
        titleSr = tr.Get<SpriteRenderer>("Title");
        titleText = tr.Get<TextRenderer>("IntroText");
        okBtnSr = tr.Get<SpriteRenderer>("DialoguePopup/OkBtn");
        dialogueBox = tr.Get<DialogueBox>("DialoguePopup/DialogueBox");
        // Yes must come before No: a text's index plus Accept is the response it stands for.
        responseText = [tr.Get<TextRenderer>("DialoguePopup/ResponseYes"), tr.Get<TextRenderer>("DialoguePopup/ResponseNo")];
        endPicSr = tr.Get<SpriteRenderer>("EndPic");
        endPicMaskSr = tr.Get<SpriteRenderer>("EndPicMask");
        endPicMaskSmall = tr.Find("EndPic/EndPicSmallMask");
    }

    protected override void FirstFrame()
    {
        ArenaMaster.instance.SetArena(ArenaId.Palace, 0, true);
        ToggleDialogue(false);
        ToggleResponses(false);
        var champion = DressAsChampion(playerTr);
        // The animator is picked by weapon, so this has to wait until the champion's stats have
        // been pasted.
        playerTr.Get<Animator>(RigPath.Torso).Controller = Game.torsoAnimator[WeaponFamily.Of(champion.weaponType)];
        // The farm picture has its own figure of the champion, dressed in the same way ahead of
        // the outro.
        DressAsChampion(tr.Find("EndPic/EndPicPlayer"));
        foreach (var part in endPicPHide) part.Active = false;
        // These belong to the outro, which switches them back on one by one.
        endPicMaskSmall.Active = endPicSr.tr.Active = endPicMaskSr.tr.Active = titleSr.tr.Active = false;
        Run(CareerEndingEnum());
    }

    protected override void Update()
    {
        // The stage is tested first, so taps made during the glide or the outro aren't even looked
        // up.
        if (stage == Playing || !uiCam.Tapped(out var hit)) return;
        if (hit == okBtnSr.tr)
        {
            // TapOk acts first and then names the sound, since the right one depends on the stage
            // the tap was made in.
            Sound.UISound(TapOk());
        }
        else if (Array.FindIndex(responseText, text => text.tr == hit) is >= 0 and var index)
        {
            // A tap marks a reply without confirming it, so the player can change between the two
            // until OK is tapped.
            ChooseEmperorResponse(Accept + index);
            Sound.UISound(UiSound.Confirm);
        }
    }

    /// <summary>
    /// Copies the saved champion onto a figure, then refreshes its equipment stats and its sprites
    /// from that copy. The sheet is returned so that FirstFrame can read the weapon from it.
    /// </summary>
    static CharacterStats DressAsChampion(Node figure)
    {
        var sheet = figure.Get<CharacterStats>();
        sheet.PasteCharacterStats(Game.cPlayerStats);
        sheet.UpdateMeleeAndArmorStats();
        figure.Get<CharacterSprites>().UpdateAllSprites();
        return sheet;
    }

    /// <returns>The interface sound that answers the tap.</returns>
    int TapOk()
    {
        // The order of the cases matters: an unfinished speech must be caught first, or the first
        // tap would skip the rest of the text and go straight to the replies or the battle.
        switch (stage)
        {
            case Speech or Fury when !dialogueBox.ended:
                dialogueBox.ProgressDialogue();
                Sound.Chat(stage == Fury ? ChatSound.Upset : ChatSound.Neutral);
                break;
            case Speech: OpenEmperorResponse(); break;
            case Replying when responseSelected == Accept: Run(CareerEndingOutroEnum()); break;
            case Replying when responseSelected == Reject: RejectEmperorResponse(); break;
            case Replying: return UiSound.Back;
            case Fury:
                // The fame that led here is still complete, so CareerGameMode will set up this
                // battle as the final one.
                Game.ToBattleScene(GameMaster.CurrentMode);
                return UiSound.Fight;
            case Finished: Game.ToMenuScene(GameMode.Career, CareerStage.GameOver); break;
        }
        return UiSound.Confirm;
    }

    /// <summary>
    /// Called at the end of the glide. Setting the stage last lets taps in once the dialogue is
    /// ready to be paged through.
    /// </summary>
    void OfferFreedom()
    {
        ToggleDialogue(true);
        Sound.Chat(ChatSound.Neutral);
        dialogueBox.StartDialogue(Speaker, emperorHead,
        [
            $"You fight with the strength of|many men, {playerName}...",
            "But behind you are those days now. Freedom is what you deserve. And some fertile land to farm.",
            Farewell(Game.cAge),
        ]);
        stage = Speech;
    }

    /// <summary>
    /// The button goes with the box, but the replies are switched separately because they appear in
    /// the middle of the conversation.
    /// </summary>
    void ToggleDialogue(bool shown) => dialogueBox.tr.Active = okBtnSr.tr.Active = shown;

    void ToggleResponses(bool shown)
    {
        foreach (var text in responseText) text.tr.Active = shown;
    }
}
