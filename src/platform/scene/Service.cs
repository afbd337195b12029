namespace Harena.Platform;

/// <summary>A component of which one lives for the whole run. A second copy, brought by a later scene, destroys its object.</summary>
public abstract class Service<TSelf> : Component where TSelf : Service<TSelf>
{
    public static TSelf instance => Services.Get<TSelf>();

    /// <summary>The creation step of the one copy that stays.</summary>
    protected virtual void OnServiceCreate() { }

    protected sealed override void OnCreate()
    {
        if (Services.Has<TSelf>())
        {
            tr.Destroy();
            return;
        }
        tr.Engine.Host.Provide((TSelf)this);
        tr.Persistent = true;
        OnServiceCreate();
    }
}

/// <summary>Whatever the host and the persistent services provide, by type. Nothing of it is static, so every run starts clean.</summary>
public static class Services
{
    public static T Get<T>() where T : class =>
        Engine.Current.Host.TryGet<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name} yet.");

    public static bool Has<T>() where T : class => Engine.Current.Host.TryGet<T>() != null;
}
