/*
 * Runs the hub's dialogues: the story steps that hold up a screen, the unveiling of a statue, and
 * those other screens start. Each tap on the button turns a page, and the tap after the end goes
 * back to LoadMenu, with menuToLoad if a story set it and menuStage otherwise.
 */
namespace Harena.Game;

public sealed partial class CareerMenus
{
    static readonly string[] Epithets = [", 我们最坚强的战士.", ", 我们目前最勇猛的战士.", ", 我们最伟大的角斗士."];

    CareerStory careerStory = null!;
    DialogueBox dialogueBox = null!;

    /// <summary>The screen that a story dialogue is holding up.</summary>
    int menuToLoad = NoMenu;

    /// <summary>By <see cref="Speaker.Head"/>.</summary>
    public required IReadOnlyList<Sprite> storyHead { get; init; }

    public bool inDialogue => dialogueBox.tr.IsShown;

    /// <summary>Opens a dialogue in place of the current screen. Closing it loads the screen of <see cref="menuStage"/>.</summary>
    public void StartDialogue(Speaker speaker, params List<string> texts)
    {
        // Hides the screen of the present menuStage, so a caller that wants another screen next
        // must change menuStage after this call, as the surgeon does.
        helpBtn.Active = menu[menuStage].tr.Active = curCharCard.tr.Active = false;
        dialogueBox.tr.Parent!.Active = true;
        dialogueBox.StartDialogue(speaker.Name, storyHead[speaker.Head], texts);
    }

    void HideDialogue() => dialogueBox.tr.Parent!.Active = false;

    void TurnPage()
    {
        if (dialogueBox.ended)
        {
            ExitDialogue();
            Sound.UISound(UiSound.Confirm);
            return;
        }
        dialogueBox.ProgressDialogue();
        Sound.UISound(UiSound.Confirm);
        Sound.Chat(ChatSound.Neutral);
    }

    void ExitDialogue()
    {
        // Cleared before LoadMenu, because that call may open the next dialogue at once.
        dialogueBox.ended = false;
        LoadMenu(menuToLoad != NoMenu ? menuToLoad : menuStage);
    }

    void TellStory(int before)
    {
        menuToLoad = before;
        MoveMenuCamera(PlaceOf(before), instantly: true);
        // Stored apart, a gift would be paid again at the next launch.
        Game.SaveTogether(() =>
        {
            // The gift depends on storyProgress, so it is fetched before ProgressStory moves on.
            // At step 0 it is 250 gold.
            int gift = careerStory.GetGift();
            if (gift > 0)
            {
                Sound.UISound(UiSound.Purchase);
                Game.gold += gift;
                Game.SaveGold();
                ShowGold();
            }
            ProgressStory();
        });
    }

    void ProgressStory()
    {
        StartDialogue(Speaker.Lanista, careerStory.GetDialogue());
        // Raised only after GetDialogue has read the current step. Without it LoadMenu would find
        // the same step due again when the dialogue closes.
        Game.storyProgress++;
        Game.SaveStoryProgress();
    }

    void UnveilStatue()
    {
        Sound.Chat(ChatSound.Pleased);
        // The name comes from the best career, which ReturnFromGameOver loads just before. Closing
        // this dialogue loads the start screen, as menuStage is Start by then.
        StartDialogue(Speaker.Lanista, $"一座新雕像已竖立起来 {Game.cHSPlayerStats.name}{Rng.Pick(Epithets)} 他将被铭记.");
    }
}
