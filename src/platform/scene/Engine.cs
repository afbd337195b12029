namespace Harena.Platform;

/// <summary>One running game: its scene tree, clocks and physics, advanced a frame at a time.</summary>
public sealed class Engine
{
    [ThreadStatic] static Engine? current;

    readonly IReadOnlyDictionary<string, Action> scenes;
    string? requestedScene;
    bool closing;
    Action? afterClosing;

    /// <param name="scenes">Each scene's name and the function that builds its objects.</param>
    public Engine(Host host, IReadOnlyDictionary<string, Action> scenes, int seed)
    {
        Host = host;
        this.scenes = scenes;
        RulesRandom = new RandomStream((ulong)seed);
        EffectsRandom = new RandomStream(~(ulong)seed);
        Root = new Node("", this);
        current = this;
    }

    /// <summary>The engine that this thread is running; <see cref="Time"/>, <see cref="Scene"/> and their kin speak of it.</summary>
    public static Engine Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    public Host Host { get; }

    /// <summary>The unnamed parent of all top-level objects.</summary>
    public Node Root { get; }

    public string SceneName { get; private set; } = "";
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The screen that is holding this game, if there is one; see <see cref="OpenModal"/>.</summary>
    public Engine? Modal { get; private set; }

    internal Clock Clock { get; } = new();
    internal ComponentSchedule Components { get; } = new();
    internal SequenceSchedule Sequences { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal List<Camera> Cameras { get; } = [];
    internal RandomStream RulesRandom { get; }
    internal RandomStream EffectsRandom { get; }

    public void MakeCurrent() => current = this;

    /// <summary>Adds objects to the scene. Their components are created once <paramref name="build"/> has made them all.</summary>
    public void Build(Action build)
    {
        MakeCurrent();
        Components.Build(build);
    }

    /// <summary>Replaces the scene at once. Components ask through <see cref="Scene.Load"/> instead.</summary>
    public void LoadScene(string name)
    {
        var build = BuilderOf(name);
        MakeCurrent();
        foreach (var node in Root.Children.Where(node => !node.Persistent).ToList()) node.Destroy();
        requestedScene = null;
        SceneName = name;
        Build(build);
    }

    /// <summary>
    /// Lays a small scene of its own over the game. From the next frame it takes the time and the touches,
    /// until one of its components calls <see cref="CloseModal"/>.
    /// </summary>
    public void OpenModal(Action build)
    {
        Modal = new Engine(Host, scenes, seed: 0);
        Modal.Build(build);
        MakeCurrent();
    }

    /// <summary>Ends this modal screen after its frame; <paramref name="then"/> runs in the game below, between two frames.</summary>
    public void CloseModal(Action? then = null) => (closing, afterClosing) = (true, then);

    /// <summary>Runs one frame of the given real length. <paramref name="draw"/> is called when the frame is ready to be seen.</summary>
    public void RunFrame(float seconds, Action? draw = null)
    {
        if (Modal != null)
        {
            RunModalFrame(Modal, seconds, draw);
            return;
        }

        MakeCurrent();
        Clock.BeginFrame(seconds);
        Host.Keyboard.BeginFrame();
        Components.Call(Hook.FeedTouches);
        Host.Touchscreen.BeginFrame();
        Components.StartNewcomers();
        RunPhysics();
        Components.Call(Hook.Update);
        Sequences.Resume(Wait.Moment.Timed);
        Components.Call(Hook.Animate);
        Components.Call(Hook.LateUpdate);
        draw?.Invoke();
        Sequences.Resume(Wait.Moment.EndOfFrame);
        if (requestedScene != null) LoadScene(requestedScene);
    }

    internal void RequestScene(string name)
    {
        _ = BuilderOf(name);
        requestedScene = name;
    }

    Action BuilderOf(string name) => scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene '{name}'.");

    void RunPhysics()
    {
        while (Clock.TakeStep())
        {
            Physics.PoseNodes(1);
            Components.Call(Hook.PhysicsStep);
            Physics.Step();
            Sequences.Resume(Wait.Moment.PhysicsStep);
        }
        Physics.PoseNodes(Clock.StepFraction);
    }

    void RunModalFrame(Engine modal, float seconds, Action? draw)
    {
        modal.RunFrame(seconds, draw);
        MakeCurrent();
        if (!modal.closing) return;
        foreach (var node in modal.Root.Children.ToList()) node.Destroy();
        Modal = null;
        modal.afterClosing?.Invoke();
    }
}
