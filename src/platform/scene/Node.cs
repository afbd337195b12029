namespace Harena.Platform;

/// <summary>Which cameras see a node. The two spaces share no colliders either.</summary>
public enum Space { World, Interface }

/// <summary>A named object of the scene: a place in the tree, a pose and the components that give it behaviour.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    // The parent, or the engine's hidden root for a top-level object.
    Node? owner;

    /// <summary>Makes a top-level object of the current scene.</summary>
    public Node(string name, Space space = Space.World) : this(name, Engine.Current.Root, space) { }

    Node(string name, Node parent, Space space) : this(name, parent.Engine)
    {
        Space = space;
        IsShown = parent.IsShown;
        owner = parent;
        parent.children.Add(this);
    }

    internal Node(string name, Engine engine)
    {
        Name = name;
        Engine = engine;
    }

    public string Name { get; }
    public Space Space { get; }
    public Node? Parent => owner == Engine.Root ? null : owner;
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>True while this node and all its ancestors are <see cref="Active"/>.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>A persistent top-level object survives scene changes.</summary>
    public bool Persistent { get; set; }

    /// <summary>When set, this subtree is sorted by itself and drawn as one thing at this place in the order.</summary>
    public SortKey? SortGroup { get; set; }

    /// <summary>This node's own switch. Hiding a node stops its components and those of its descendants.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshShown();
        }
    }

    internal Engine Engine { get; }
    internal bool IsDestroyed { get; private set; }

    /// <summary>Makes a child, by default in this node's space.</summary>
    public Node Child(string name, float x = 0, float y = 0, float z = 0, Space? space = null) =>
        new(name, this, space ?? Space) { LocalPosition = new(x, y, z) };

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The component of a descendant; see <see cref="Find"/>.</summary>
    public T Get<T>(string path) where T : class => Find(path).Get<T>();

    public T? TryGet<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>The descendant at a path such as "Torso/Head", shown or hidden.</summary>
    public Node Find(string path) => TryFind(path) ?? throw new KeyNotFoundException($"'{Path}' has no child '{path}'.");

    public Node? TryFind(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name)) return slash < 0 ? child : child.TryFind(path[(slash + 1)..]);
        return null;
    }

    /// <summary>Every node below this one, shown or hidden, parents before their children.</summary>
    public List<Node> Descendants()
    {
        List<Node> found = [];
        Gather(this);
        return found;

        void Gather(Node node)
        {
            foreach (var child in node.children)
            {
                found.Add(child);
                Gather(child);
            }
        }
    }

    /// <summary>Moves this node under another (null: to the top level). It stays where it is in the world, mirrored or not.</summary>
    public void SetParent(Node? parent)
    {
        for (var above = parent; above != null; above = above.owner)
            if (above == this) throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");

        var pose = WorldMatrix;
        owner!.children.Remove(this);
        owner = parent ?? Engine.Root;
        owner.children.Add(this);
        TakeWorldPose(pose);
        RefreshShown();
    }

    /// <summary>Ends this node and its descendants at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Active = false;
        owner!.children.Remove(this);
        foreach (var node in Descendants().Prepend(this))
        {
            node.IsDestroyed = true;
            foreach (var component in node.components) component.Destroy();
        }
    }

    public override string ToString() => Path;

    void RefreshShown()
    {
        if (!SpreadShown()) return;
        // All flags are settled before any hook runs, so that a hook sees the whole subtree in its new state.
        NotifyComponents();
    }

    bool SpreadShown()
    {
        bool shown = active && !IsDestroyed && owner!.IsShown;
        if (shown == IsShown) return false;
        IsShown = shown;
        foreach (var child in children) child.SpreadShown();
        return true;
    }

    void NotifyComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.NotifyComponents();
            // A hook has taken a child away and the rest have moved up. Starting again misses none, and telling one twice does nothing.
            if (i >= children.Count || children[i] != child) i = -1;
        }
    }
}
