using System.Runtime.InteropServices;

namespace Harena.Platform;

/// <summary>
/// Turns presses, moves and lifts, whenever they arrive, into one phase a finger a frame.
/// None is lost: a swipe made within one frame is still reported as began, moved and ended.
/// </summary>
public sealed class Touchscreen
{
    readonly List<Finger> fingers = [];
    readonly List<Touch> touches = [];

    internal ReadOnlySpan<Touch> Current => CollectionsMarshal.AsSpan(touches);

    /// <summary>Puts a finger down. A repeated press of one that is down already is ignored.</summary>
    public void Press(int fingerId, Vector2 position)
    {
        if (Held(fingerId) == null) fingers.Add(new Finger(fingerId, position));
    }

    public void Move(int fingerId, Vector2 position) => Held(fingerId)?.Latest = position;

    public void Lift(int fingerId) => Held(fingerId)?.Ending = TouchPhase.Ended;

    /// <summary>Lifts every finger, as when the window loses the focus.</summary>
    public void CancelAll()
    {
        foreach (var finger in fingers) finger.Ending ??= TouchPhase.Cancelled;
    }

    internal void BeginFrame()
    {
        touches.Clear();
        foreach (var finger in fingers)
        {
            // A finger pressed again waits until its last touch has been seen to end.
            if (!IsReported(finger.Id)) touches.Add(finger.Report());
        }
        fingers.RemoveAll(static finger => finger.IsOver);
    }

    bool IsReported(int fingerId)
    {
        foreach (var touch in touches)
            if (touch.FingerId == fingerId) return true;
        return false;
    }

    Finger? Held(int fingerId)
    {
        foreach (var finger in fingers)
            if (finger.Id == fingerId && finger.Ending == null) return finger;
        return null;
    }

    sealed class Finger(int id, Vector2 start)
    {
        Vector2 reported = start;
        bool hasBegun;

        public int Id { get; } = id;
        public Vector2 Latest { get; set; } = start;
        public TouchPhase? Ending { get; set; }
        public bool IsOver { get; private set; }

        public Touch Report()
        {
            if (!hasBegun)
            {
                hasBegun = true;
                return new Touch(Id, reported, TouchPhase.Began);
            }
            if (reported != Latest) return new Touch(Id, reported = Latest, TouchPhase.Moved);
            IsOver = Ending != null;
            return new Touch(Id, reported, Ending ?? TouchPhase.Stationary);
        }
    }
}
