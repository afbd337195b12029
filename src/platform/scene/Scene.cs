namespace Harena.Platform;

/// <summary>Lookups in the current scene, and the way to the next one.</summary>
public static class Scene
{
    public static string Name => Engine.Current.SceneName;

    /// <summary>The shown object of this name, wherever it is in the tree. "Name/Child" goes on from there by child path.</summary>
    public static Node Find(string name) => TryFind(name) ?? throw new KeyNotFoundException($"Scene '{Name}' shows no '{name}'.");

    public static Node? TryFind(string name)
    {
        int slash = name.IndexOf('/');
        string first = slash < 0 ? name : name[..slash];
        return FirstShown(Engine.Current.Root, node => node.Name != first ? null : slash < 0 ? node : node.TryFind(name.AsSpan(slash + 1)));
    }

    /// <summary>The component of the shown object of this name.</summary>
    public static T Get<T>(string name) where T : class => Find(name).Get<T>();

    /// <summary>The one component of this class on a shown object.</summary>
    public static T Get<T>() where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"Scene '{Name}' shows no {typeof(T).Name}.");

    public static T? TryGet<T>() where T : class => FirstShown(Engine.Current.Root, static node => node.TryGet<T>());

    /// <summary>Replaces the scene at the end of this frame. Of several requests the last wins.</summary>
    public static void Load(string name) => Engine.Current.RequestScene(name);

    /// <summary>Starts loading in the background. The scene takes over only once it is released.</summary>
    public static HeldScene LoadInBackground(string name)
    {
        Engine.Current.Host.StartPreloading?.Invoke(name);
        return new HeldScene(name);
    }

    static T? FirstShown<T>(Node parent, Func<Node, T?> pick) where T : class
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsShown && (pick(child) ?? FirstShown(child, pick)) is { } found) return found;
        }
        return null;
    }
}

/// <summary>A scene that is loading in the background, with its activation held.</summary>
public sealed class HeldScene
{
    readonly string name;

    internal HeldScene(string name) => this.name = name;

    /// <summary>Lets the scene take over. Whatever it needs and the background has not reached yet is then loaded on the spot.</summary>
    public void Release() => Scene.Load(name);
}
