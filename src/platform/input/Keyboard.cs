namespace Harena.Platform;

/// <summary>Keys by their place on a US keyboard, whatever the user's layout prints on them.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Space, Escape, Return, Comma, Period, Slash, Semicolon, LeftShift, RightShift,
}

/// <summary>The keys of this frame. A key pressed and released between two frames is down for one frame.</summary>
public sealed class Keyboard
{
    /// <summary>What <see cref="Typed"/> holds for the key that rubs out the last letter.</summary>
    public const char Backspace = '\b';

    ulong held, struck, down, pressed;
    List<char> typing = [], typed = [];

    public static Keyboard Current => Engine.Current.Host.Keyboard;

    public bool IsDown(Key key) => (down & Bit(key)) != 0;

    /// <summary>True only in the first frame of a press.</summary>
    public bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>
    /// The letters typed since the last frame, in their order, as the user's layout prints them: 'a' to 'z', and
    /// <see cref="Backspace"/>. A key held down types once.
    /// </summary>
    public IReadOnlyList<char> Typed => typed;

    public void Type(char letter) => typing.Add(letter);

    public void Press(Key key)
    {
        struck |= Bit(key) & ~held;
        held |= Bit(key);
    }

    public void Release(Key key) => held &= ~Bit(key);

    public void ReleaseAll() => held = 0;

    internal void BeginFrame()
    {
        (down, pressed, struck) = (held | struck, struck, 0);
        (typed, typing) = (typing, typed);
        typing.Clear();
    }

    static ulong Bit(Key key) => 1UL << (int)key;
}
