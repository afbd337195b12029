namespace Harena.Platform;

/// <summary>Everything outside the game that an <see cref="Engine"/> talks to: devices, storage and services.</summary>
public sealed class Host(IPreferenceStore preferences, IAudioOutput audio)
{
    readonly Dictionary<Type, object> services = [];

    public IPreferenceStore Preferences { get; } = preferences;
    public IAudioOutput Audio { get; } = audio;
    public Touchscreen Touchscreen { get; } = new();
    public Keyboard Keyboard { get; } = new();

    /// <summary>Starts the work behind <see cref="Scene.LoadInBackground"/>. A host that shows nothing has none.</summary>
    public Action<string>? StartPreloading { get; init; }

    /// <summary>Makes a service available through <see cref="Services"/>, in place of any earlier one of that type.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T? TryGet<T>() where T : class => services.TryGetValue(typeof(T), out object? service) ? (T)service : null;
}
