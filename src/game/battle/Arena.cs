/*
 * Shows or hides the Crowd node and fires one shared trigger on each crowd animator; showing the
 * crowd also makes it react, hiding does not.
 */
namespace Harena.Game;

/// <summary>The crowd of one arena.</summary>
public sealed class Arena : Component
{
    public const string ReactTrigger = "r";

    public required IReadOnlyList<Animator> crowd { get; init; }

    Node crowdParent => tr.Find("Crowd");

    public void ToggleCrowd(bool tog)
    {
        crowdParent.Active = tog;
        if (tog) CrowdReact();
    }

    public void CrowdReact()
    {
        for (int i = 0; i < crowd.Count; i++) crowd[i].Trigger(ReactTrigger);
    }
}
