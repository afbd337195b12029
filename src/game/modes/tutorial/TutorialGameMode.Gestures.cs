namespace Harena.Game;

// The hand that shows a gesture steps aside while the player tries it. The stance lesson is judged here too,
// because the player's own action controls are still off during it.
public sealed partial class TutorialGameMode
{
    const int NoFinger = -1;

    /// <summary>A touch is a tap while its squared travel in pixels stays under this many screen heights.</summary>
    const float TapTravel = 3;

    int tutTouchId = NoFinger;
    Vector2 tutTouchPos;

    void WatchGesture(Node? hit)
    {
        if (menuStage != Fighting || (Step != Walking && Step != Switching && Step != Striking)) return;
        if (!swiping)
        {
            if (Step == Switching && hit == pInput.actBtn[ActionButton.Stance]) PassStanceLesson();
            return;
        }

        // Only a new touch: the lift of the tap that opened the lesson must not pass it.
        if (tutTouchId == NoFinger && Touches.FirstBegan is { } began) StartWatching(began);
        foreach (var touch in Touches.All)
        {
            if (touch.FingerId != tutTouchId) continue;
            if (touch.IsLifted) StopWatching(isTap: Vector2.DistanceSquared(touch.Position, tutTouchPos) / Screen.Height < TapTravel);
            return;
        }
        // Lifted unseen, during a pause. Waiting for it would leave the lesson deaf for good.
        if (tutTouchId != NoFinger) StopWatching(isTap: false);
    }

    void StartWatching(Touch touch)
    {
        bool isOnLeft = touch.Position.X < Screen.Width / 2f;
        if (isOnLeft != (Step == Walking)) return;
        (tutTouchId, tutTouchPos) = (touch.FingerId, touch.Position);
        tutHand.Active = false;
    }

    void StopWatching(bool isTap)
    {
        tutTouchId = NoFinger;
        if (Step == Switching && isTap) PassStanceLesson();
        else ShowHand();
    }

    void PassStanceLesson()
    {
        player.PrepareAction(ActionVector.SwitchStance);
        ReachGoal();
    }
}
