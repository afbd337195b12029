namespace Harena.Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <summary>One finger in one frame. Its position is in screen pixels from the bottom-left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The fingers of this frame, oldest first.</summary>
public static class Touches
{
    public static ReadOnlySpan<Touch> All => Engine.Current.Host.Touchscreen.Current;

    public static Touch? FirstBegan
    {
        get
        {
            foreach (var touch in All)
                if (touch.Phase == TouchPhase.Began) return touch;
            return null;
        }
    }
}

/// <summary>The screen as the game sees it. A window of another size scales and letterboxes it.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);

    public static bool Contains(Vector2 position) => position.X is >= 0 and <= Width && position.Y is >= 0 and <= Height;
}
