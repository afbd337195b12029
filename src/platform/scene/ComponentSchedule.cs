using System.Collections.Concurrent;
using System.Reflection;

namespace Harena.Platform;

/// <summary>The hooks that repeat, named after the methods of <see cref="Component"/>.</summary>
enum Hook { FeedTouches, PhysicsStep, Update, Animate, LateUpdate }

/// <summary>Creates, starts and calls an engine's components, always in the order in which they were added.</summary>
sealed class ComponentSchedule
{
    static readonly ConcurrentDictionary<Type, Hook[]> HooksByType = new();

    readonly List<Component>[] listeners = [.. Enum.GetValues<Hook>().Select(_ => new List<Component>())];
    readonly List<Component> added = [];
    readonly Queue<Component> unstarted = [], unstartedControllers = [];

    public bool IsBuilding { get; private set; }

    /// <summary>Counts the hook passes made so far.</summary>
    public long Pass { get; private set; }

    public void Add(Component component)
    {
        added.Add(component);
        foreach (var hook in HooksByType.GetOrAdd(component.GetType(), OverriddenHooks)) listeners[(int)hook].Add(component);
    }

    public void AwaitFirstFrame(Component component) => (component.StartsLast ? unstartedControllers : unstarted).Enqueue(component);

    /// <summary>Lets <paramref name="build"/> make a whole tree before any of its components is created.</summary>
    public void Build(Action build)
    {
        IsBuilding = true;
        try { build(); }
        finally { IsBuilding = false; }
        CreateAdded();
        foreach (var list in listeners) list.RemoveAll(static component => component.tr.IsDestroyed);
    }

    public void Call(Hook hook)
    {
        // Keys are read before a new scene's first frames; nothing else may come before them.
        if (hook != Hook.FeedTouches) StartNewcomers();
        Pass++;
        var list = listeners[(int)hook];
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            // One shown during this pass sits it out, or the tap that opened a screen would also press a button on it.
            if (!component.IsRunning || component.RunningSince == Pass) continue;
            switch (hook)
            {
                case Hook.FeedTouches when component.HasStarted: component.FeedTouches(); break;
                case Hook.PhysicsStep: component.PhysicsStep(); break;
                case Hook.Update: component.Update(); break;
                case Hook.Animate: component.Animate(); break;
                case Hook.LateUpdate: component.LateUpdate(); break;
            }
        }
    }

    public void StartNewcomers()
    {
        CreateAdded();
        while (unstarted.TryDequeue(out var component) || unstartedControllers.TryDequeue(out component)) component.Start();
    }

    static Hook[] OverriddenHooks(Type type) =>
    [
        .. Enum.GetValues<Hook>().Where(hook =>
            type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } method
            && method.DeclaringType != typeof(Component)),
    ];

    void CreateAdded()
    {
        if (added.Count == 0) return;
        // Chosen up front: a component is still created when an earlier one's creation hides its node.
        var shown = added.FindAll(static component => component.tr.IsShown);
        added.Clear();
        foreach (var component in shown)
        {
            component.Create();
            component.Refresh();
        }
    }
}
