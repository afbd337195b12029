/*
 * Turns SDL's events into calls on the host's touchscreen and keyboard. Poll empties the event
 * queue through Handle and is called before each frame; a quit event only sets QuitRequested,
 * which the play loop reads. Fingers keep a small number in fingerIds from press to lift, and
 * positions pass through ToScreen on their way to the game.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Harena.Desktop;

/// <summary>Hands the window's events to the game: real fingers are touches, and the mouse is one more finger.</summary>
public sealed unsafe class WindowInput(GameWindow window, Host host)
{
    const int MouseFinger = 0;

    /// <summary>
    /// Apart from the shifts, a key finds its scancode by name, so one called Space would find
    /// SDL_SCANCODE_SPACE. A name without a match throws when this table is built, so such a key
    /// needs a case of its own.
    /// </summary>
    static readonly Dictionary<SDL_Scancode, Key> Keys = Enum.GetValues<Key>().ToDictionary(key => key switch
    {
        Key.LeftShift => SDL_Scancode.SDL_SCANCODE_LSHIFT,
        Key.RightShift => SDL_Scancode.SDL_SCANCODE_RSHIFT,
        _ => Enum.Parse<SDL_Scancode>($"SDL_SCANCODE_{key}", ignoreCase: true),
    });

    // The system's finger numbers are 64 bits wide and only unique on one device; the game's are small.
    readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingerIds = [];

    public bool QuitRequested { get; private set; }

    Touchscreen Fingers => host.Touchscreen;

    public void Poll()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);
    }

    void Handle(in SDL_Event happened)
    {
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Releases may go to another window from here on, so whatever is down is let go
                // now. With its number forgotten, a finger that is still down is ignored until it
                // presses again.
                Fingers.CancelAll();
                fingerIds.Clear();
                host.Keyboard.ReleaseAll();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Fingers.Press(MouseFinger, ToScreen(new Vector2(happened.button.x, happened.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Fingers.Move(MouseFinger, ToScreen(new Vector2(happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Fingers.Lift(MouseFinger);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                HandleFinger(happened.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                if (Keys.TryGetValue(happened.key.scancode, out var pressed)) host.Keyboard.Press(pressed);
                // A letter as the layout prints it, for typing names.
                uint typed = (uint)happened.key.key;
                // Repeats are left out, so a held key types one letter, though Press above is
                // called for repeats too.
                if (!happened.key.repeat && (typed is >= 'a' and <= 'z' || typed == Keyboard.Backspace)) host.Keyboard.Type((char)typed);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(happened.key.scancode, out var key):
                host.Keyboard.Release(key);
                break;
        }
    }

    void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        var identity = (finger.touchID, finger.fingerID);
        // SDL gives finger positions as shares of the window, from 0 to 1; multiplying by its size
        // puts them in the mouse's units.
        var position = ToScreen(new Vector2(finger.x, finger.y) * window.Size);
        if (!fingerIds.TryGetValue(identity, out int id))
        {
            if (finger.type != SDL_EventType.SDL_EVENT_FINGER_DOWN) return;
            // The lowest free number above the mouse's: with 1 and 3 taken, a new finger gets 2.
            id = MouseFinger + 1;
            while (fingerIds.ContainsValue(id)) id++;
            fingerIds[identity] = id;
            Fingers.Press(id, position);
        }
        else if (finger.type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            Fingers.Move(id, position);
        }
        else if (finger.type != SDL_EventType.SDL_EVENT_FINGER_DOWN)
        {
            // A cancelled finger ends like a lifted one, and its number becomes free.
            Fingers.Lift(id);
            fingerIds.Remove(identity);
        }
    }

    /// <summary>
    /// Window positions run down from the top, the game's run up from the bottom of the letterboxed
    /// picture. If the picture is twice Screen.Height tall, a point 100 right of its left edge and
    /// 40 above its bottom becomes (50, 20). Points on the bars around it fall outside the screen's
    /// range.
    /// </summary>
    Vector2 ToScreen(Vector2 inWindow)
    {
        var size = window.Size;
        var picture = FrameRenderer.Letterbox(new SKSize(size.X, size.Y));
        return new Vector2(inWindow.X - picture.Left, picture.Bottom - inWindow.Y) * Screen.Height / picture.Height;
    }
}
