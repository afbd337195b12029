namespace Harena.Game;

/// <summary>A finger that a key puts on the screen. Points are in interface units.</summary>
sealed class KeyFinger(Camera uiCam, int number)
{
    // Far above the ids of real fingers. Each press takes a new id, so that it never queues behind the lift of the last.
    const int FirstId = 1 << 20, IdsEach = 16;

    int presses;

    public int Id => FirstId + number * IdsEach + presses % IdsEach;
    public bool IsDown { get; private set; }

    static Touchscreen Glass => Engine.Current.Host.Touchscreen;

    /// <summary>Presses a button, unless it is hidden or covered.</summary>
    public bool TryPress(Node button) => TryPress(button.Point, button);

    /// <summary>Presses only if the finger would land on <paramref name="expected"/>, which may be nothing.</summary>
    public bool TryPress(Vector2 point, Node? expected = null)
    {
        var position = ToScreen(point);
        if (IsDown || uiCam.Pick(position) != expected) return false;
        presses++;
        Glass.Press(Id, position);
        return IsDown = true;
    }

    public void MoveTo(Vector2 point) => Glass.Move(Id, ToScreen(point));

    public void Lift()
    {
        if (IsDown) Glass.Lift(Id);
        IsDown = false;
    }

    Vector2 ToScreen(Vector2 point) => uiCam.WorldToScreen(new Vector3(point, 0));
}
