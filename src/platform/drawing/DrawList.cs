using System.Runtime.InteropServices;

namespace Harena.Platform;

/// <summary>Lists a space's shown components from back to front. Drawing and tapping share it, so they agree on what is on top.</summary>
sealed class DrawList
{
    readonly List<Entry> entries = [];

    /// <summary>The result is valid until the next call.</summary>
    public ReadOnlySpan<Entry> Collect<T>(Node root, Space space) where T : Component
    {
        entries.Clear();
        Visit<T>(root, space, Color.White);
        Sort(0);
        return CollectionsMarshal.AsSpan(entries);
    }

    void Visit<T>(Node node, Space space, Color inherited) where T : Component
    {
        int first = entries.Count;
        var forChildren = inherited;
        var key = default(SortKey);
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var tint = inherited;
            // A collider takes the place of the renderer before it on its node.
            if (components[i] is Renderer renderer)
            {
                key = new SortKey(renderer.SortingLayer, renderer.SortingOrder);
                tint *= renderer.Color;
                if (renderer.TintsChildren) forChildren = tint;
            }
            if (components[i] is T { IsRunning: true } && node.Space == space)
                entries.Add(new Entry(components[i], tint, key, entries.Count));
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i].IsShown) Visit<T>(children[i], space, forChildren);

        if (node.SortGroup is not { } group) return;
        Sort(first);
        for (int i = first; i < entries.Count; i++) entries[i] = entries[i] with { Key = group, Rank = i };
    }

    void Sort(int first) => CollectionsMarshal.AsSpan(entries)[first..].Sort();

    /// <param name="Rank">Settles the order of entries with equal keys.</param>
    public readonly record struct Entry(Component Component, Color Tint, SortKey Key, int Rank) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => (Key.Layer, Key.Order, Rank).CompareTo((other.Key.Layer, other.Key.Order, other.Rank));
    }
}
