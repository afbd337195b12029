using System.Collections.Concurrent;
using System.Text.Json.Serialization;

namespace Harena.Game.Scenes;

/// <summary>A file of <c>assets/data/arenas</c>: a clear colour, and layers of pictures from back to front.</summary>
public sealed record ArenaLayout(string Sky, SceneryLayer[] Layers)
{
    static readonly ConcurrentDictionary<string, ArenaLayout> ByName = new();

    public static ArenaLayout Load(string name) => ByName.GetOrAdd(name, static name => Assets.ReadData<ArenaLayout>($"arenas/{name}"));
}

[JsonConverter(typeof(JsonStringEnumConverter<SceneryMotion>))]
public enum SceneryMotion { None, Sway, Flicker, Drift }

/// <summary>A picture, or a row of <paramref name="Count"/> copies centred on <paramref name="X"/>.</summary>
/// <param name="Flat">Lies on the ground, with the top of the picture farthest away.</param>
/// <param name="Front">Is drawn over the fighters.</param>
/// <param name="Cheer">Makes it a block of the crowd, which shows this picture when it reacts.</param>
/// <param name="Dummies">Is one of the training dummies that the Tutorial hides.</param>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record SceneryLayer(
    Sprite Picture, float X = 0, float Y = 0, float Z = 0, int Count = 1, float Step = 0, float Scale = 1, bool Mirror = false,
    bool Flat = false, bool Front = false, Sprite? Cheer = null, bool Dummies = false, SceneryMotion Motion = SceneryMotion.None);
