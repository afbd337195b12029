namespace Harena.Game.Scenes;

/// <summary>Makes a button dip when it is tapped. The dip is undone before each frame, so rules never see it.</summary>
sealed class PressDip : Component
{
    const float Seconds = 0.16f, Depth = 0.09f;

    Camera uiCam = null!;
    Vector2? restScale;
    float secondsLeft;

    protected override void OnCreate() => uiCam = Scene.Get<Camera>("UICamera");

    protected override void FeedTouches() => Restore();

    protected override void Update()
    {
        if (uiCam.Tapped(out var hit) && hit == tr) secondsLeft = Seconds;
    }

    protected override void LateUpdate()
    {
        if (secondsLeft <= 0) return;
        restScale = tr.LocalScale;
        tr.LocalScale *= 1 - Depth * Maths.SmoothStep(secondsLeft / Seconds);
        secondsLeft -= Time.UnscaledDelta;
    }

    protected override void OnSwitchedOff()
    {
        secondsLeft = 0;
        Restore();
    }

    void Restore()
    {
        if (restScale is { } scale) tr.LocalScale = scale;
        restScale = null;
    }
}
