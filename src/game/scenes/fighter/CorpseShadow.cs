namespace Harena.Game.Scenes;

/// <summary>Stays on the ground below a ragdoll, and lengthens as the body goes down.</summary>
sealed class CorpseShadow : Component
{
    const float Standing = 0.3f, Lying = 0.68f;

    public required Node Body { get; init; }

    protected override void LateUpdate()
    {
        tr.Point = Body.Point with { Y = 0 };
        tr.LocalScale = new Vector2(Maths.Lerp(Standing, Lying, Math.Abs(Body.Up.X)), Standing);
    }
}
