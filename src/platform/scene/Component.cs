namespace Harena.Platform;

/// <summary>One piece of behaviour on a <see cref="Node"/>. Override only the hooks you need: the others cost nothing.</summary>
public abstract class Component
{
    List<Sequence>? sequences;
    bool enabled = true, created;

    /// <summary>The node that carries this component.</summary>
    public Node tr { get; private set; } = null!;

    /// <summary>A component that is switched off gets no hooks, but its sequences go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created) Refresh();
        }
    }

    /// <summary>True while the component is created, enabled and on a shown node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>True for a scene's controller, whose first frame comes after every other one because it hides things.</summary>
    protected internal virtual bool StartsLast => false;

    /// <summary>The pass of the frame in which it last began to run; it joins in from the following pass.</summary>
    internal long RunningSince { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs once, when the node is first shown and the scene is whole, even if the component is switched off.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, before the first of the repeating hooks.</summary>
    protected virtual void FirstFrame() { }

    /// <summary>Runs at the very start of a frame: the place to press fingers that this frame should already see.</summary>
    protected internal virtual void FeedTouches() { }

    protected internal virtual void PhysicsStep() { }

    protected internal virtual void Update() { }

    internal virtual void Animate() { }

    /// <summary>Runs after everything has moved.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>Runs after the physics step in which a collider of this node began to touch <paramref name="other"/>.</summary>
    protected internal virtual void OnContact(Collider other) { }

    /// <summary>Runs whenever <see cref="IsRunning"/> becomes true.</summary>
    protected virtual void OnSwitchedOn() { }

    /// <summary>Runs whenever <see cref="IsRunning"/> becomes false, on destruction too.</summary>
    protected virtual void OnSwitchedOff() { }

    protected virtual void OnDestroy() { }

    /// <summary>Starts a timed sequence. It runs to its first wait at once, and ends when the node is hidden.</summary>
    protected Sequence Run(IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(steps, tr.Engine);
        sequences ??= [];
        sequences.RemoveAll(static earlier => !earlier.IsRunning);
        sequences.Add(sequence);
        tr.Engine.Sequences.Start(sequence);
        if (!tr.IsShown) sequence.Stop();
        return sequence;
    }

    protected void StopAllSequences()
    {
        if (sequences == null) return;
        foreach (var sequence in sequences) sequence.Stop();
        sequences.Clear();
    }

    internal void Attach(Node node)
    {
        tr = node;
        node.Engine.Components.Add(this);
    }

    /// <summary>Brings the component in line with its own switch and its node's.</summary>
    internal void Refresh()
    {
        if (!tr.IsShown) StopAllSequences();
        else if (!tr.Engine.Components.IsBuilding) Create();

        bool running = created && enabled && tr.IsShown;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running)
        {
            RunningSince = tr.Engine.Components.Pass;
            if (!HasStarted) tr.Engine.Components.AwaitFirstFrame(this);
            OnSwitchedOn();
        }
        else
        {
            OnSwitchedOff();
        }
    }

    internal void Create()
    {
        if (created || tr.IsDestroyed) return;
        created = true;
        OnCreate();
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning) return;
        HasStarted = true;
        FirstFrame();
    }

    internal void Destroy()
    {
        if (created) OnDestroy();
    }
}
