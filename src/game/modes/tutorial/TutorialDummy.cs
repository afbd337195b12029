/*
 * Makes a javelin stick on contact and rocks the dummy, as a blow does.
 */
namespace Harena.Game;

/// <summary>The training dummy. Javelins that touch it stick.</summary>
public sealed class TutorialDummy : Component
{
    public void Rock() => tr.Get<Animator>().Trigger("hit");

    protected override void OnContact(Collider other)
    {
        // A javelin with any other team here is already stuck.
        if (other.tr.TryGet<Throwable>() is not { stuckInPlayer: Team.None } javelin) return;
        javelin.GetStuckIn(tr, Team.Two, BodyPart.Dummy, 0, inRagdoll: false);
        SoundManager.instance.HitBody(BodySound.Pierce);
        Rock();
    }
}
