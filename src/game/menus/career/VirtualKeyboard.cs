namespace Harena.Game;

/// <summary>
/// Types a name. Its keys are the children "0" to "25" for the letters, and "26" for backspace.
/// The real keyboard's letters and backspace press them, as fingers would.
/// </summary>
public sealed class VirtualKeyboard : Component
{
    public const int Backspace = 26, LongestName = 14;

    Camera uiCam = null!;
    TextRenderer nameText = null!;
    Node[] key = null!;
    KeyFinger finger = null!;

    /// <summary>The keys struck and not yet pressed here: a finger presses one a frame, as the keyboard heeds one a frame.</summary>
    readonly Queue<int> struck = [];

    public string name => nameText.Text;

    public void ClearName() => nameText.Text = "";

    public void TapKey(int key)
    {
        bool refused = name.Length == (key == Backspace ? 0 : LongestName);
        if (!refused) nameText.Text = key == Backspace ? name[..^1] : name + (char)((name == "" ? 'A' : 'a') + key);
        SoundManager.instance.UISound(refused ? UiSound.Refused : UiSound.Click);
    }

    protected override void OnCreate()
    {
        uiCam = Scene.Get<Camera>("UICamera");
        nameText = tr.Get<TextRenderer>("Name");
        key = [.. Enumerable.Range(0, Backspace + 1).Select(index => tr.Find($"{index}"))];
        // No battle, and so none of its key fingers, shares a scene with this keyboard.
        finger = new KeyFinger(uiCam, number: 0);
    }

    protected override void FeedTouches()
    {
        finger.Lift();
        foreach (char typed in Keyboard.Current.Typed) struck.Enqueue(typed == Keyboard.Backspace ? Backspace : typed - 'a');
        if (struck.TryDequeue(out int next)) finger.TryPress(key[next]);
    }

    protected override void OnSwitchedOff()
    {
        finger.Lift();
        struck.Clear();
    }

    // Unlike the menus, it looks past a finger that missed: thumbs type fast.
    protected override void Update()
    {
        foreach (var touch in Touches.All)
        {
            int hit = touch.Phase == TouchPhase.Began ? Array.IndexOf(key, uiCam.Pick(touch.Position)) : -1;
            if (hit < 0) continue;
            TapKey(hit);
            return;
        }
    }
}
