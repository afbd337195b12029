using System.Text;

namespace Harena.Game;

/// <summary>Types out a speaker's words page by page. The OK button belongs to the host, which polls <see cref="ended"/>.</summary>
public sealed class DialogueBox : Component
{
    const char ForcedBreak = '|';

    /// <summary>A space beyond this column breaks the line; beyond the second, the space before it does.</summary>
    const int BreakColumn = 32, LastBreakColumn = 36;

    const int MostAddedBreaks = 2;

    /// <summary>Frames longer than these, in seconds, type two and three characters.</summary>
    const float SlowFrame = 0.01f, VerySlowFrame = 0.02f;

    /// <summary>
    /// Seconds after the box closes in which the buttons it lay over take no tap, so that clicking through cannot press them.
    /// </summary>
    public const float TapsHeldAfterClosing = 0.3f;

    /// <summary>True once the last page has begun.</summary>
    public bool ended;

    TextRenderer name = null!, text = null!;
    SpriteRenderer headSr = null!;
    Node arrow = null!;
    Camera? uiCam;
    List<string> texts = [];
    Sequence? typeEnum;

    /// <summary>A dialogue has started since the box was last hidden.</summary>
    bool isOpen;

    /// <summary>The whole of the page on show, as its speaker gave it.</summary>
    public string Page { get; private set; } = "";

    /// <summary>Shows the first page. Each page is removed from the caller's list as it is shown.</summary>
    public void StartDialogue(string name, Sprite head, List<string> texts)
    {
        (ended, isOpen) = (false, true);
        this.name.Text = name;
        headSr.Sprite = head;
        this.texts = texts;
        arrow.Active = texts.Count > 1;
        ProgressDialogue();
    }

    public void ProgressDialogue()
    {
        if (texts.Count > 0)
        {
            typeEnum?.Stop();
            typeEnum = Run(Type(Wrap(Page = texts[0])));
            texts.RemoveAt(0);
        }
        if (texts.Count > 0) return;
        ended = true;
        arrow.Active = false;
    }

    /// <summary>Empties the box, so that the host can show the player's answers in it.</summary>
    public void ClearDialogueForReply()
    {
        typeEnum?.Stop();
        Page = text.Text = "";
        name.Text = "What say you?";
        headSr.Sprite = null;
    }

    /// <summary>Turns each '|' into a line break and adds at most two more, after spaces.</summary>
    public static string Wrap(string page)
    {
        var wrapped = new StringBuilder(page);
        int count = 0, lastSpace = 0, breaks = 0;
        for (int i = 0; i < wrapped.Length; i++)
        {
            if (wrapped[i] == ForcedBreak)
            {
                wrapped[i] = '\n';
                (count, lastSpace) = (0, i);
                continue;
            }
            count++;
            if (breaks >= MostAddedBreaks || wrapped[i] != ' ') continue;
            if (count > BreakColumn)
            {
                int breakAfter = count <= LastBreakColumn ? i : lastSpace;
                wrapped.Insert(breakAfter + 1, '\n');
                count = i - breakAfter;
                breaks++;
            }
            lastSpace = i;
        }
        return wrapped.ToString();
    }

    protected override void OnCreate()
    {
        name = tr.Get<TextRenderer>("Name");
        headSr = tr.Get<SpriteRenderer>("Head");
        text = tr.Get<TextRenderer>("Text");
        arrow = tr.Find("Arrow");
        uiCam = Scene.TryFind("UICamera")?.TryGet<Camera>();
    }

    // Every host closes the box by hiding it, or whatever holds it.
    protected override void OnSwitchedOff()
    {
        if (isOpen) uiCam?.HoldTaps(TapsHeldAfterClosing);
        isOpen = false;
    }

    IEnumerator<Wait> Type(string page)
    {
        text.Text = "";
        SoundManager.instance.UISound(UiSound.Letter);
        for (int typed = 0; typed < page.Length;)
        {
            int left = page.Length - typed;
            typed += Time.Delta > VerySlowFrame && left > 3 ? 3 : Time.Delta > SlowFrame && left > 2 ? 2 : 1;
            text.Text = page[..typed];
            yield return Wait.EndOfFrame;
        }
    }
}
