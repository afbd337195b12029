/*
 * Hooks become entries of the form "name hook", so that probes sharing one list show the order of
 * calls across several nodes.
 */
namespace Harena.Tests.Platform;

/// <summary>Writes each hook it receives into a log, and runs whatever a test hands it.</summary>
sealed class Probe(List<string> log, bool isController = false) : Component
{
    public Action? OnUpdate { get; set; }
    public Action? OnOff { get; init; }

    protected override bool StartsLast => isController;

    public Sequence Start(IEnumerator<Wait> steps) => Run(steps);

    protected override void OnCreate() => Note("create");

    protected override void FirstFrame() => Note("first");

    protected override void PhysicsStep() => Note("step");

    protected override void Update()
    {
        Note("update");
        OnUpdate?.Invoke();
    }

    protected override void LateUpdate() => Note("late");

    protected override void OnContact(Collider other) => Note("meets " + other.tr.Name);

    /// <summary>
    /// Adds no entry of its own, so a switch-off shows in the log only if the callback writes one.
    /// </summary>
    protected override void OnSwitchedOff() => OnOff?.Invoke();

    void Note(string hook) => log.Add($"{tr.Name} {hook}");
}
