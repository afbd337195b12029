namespace Harena.Platform;

/// <summary>
/// Plays the clips of an <see cref="AnimationSet"/> on its node's subtree. Whatever some clip of the set drives and the
/// playing one does not goes back to how the scene was built. Hiding the node returns it to the set's starting clip.
/// </summary>
public sealed class Animator(AnimationSet controller) : Component
{
    readonly List<Target> targets = [];
    readonly Dictionary<Clip, Binding> bindings = [];
    Clip playing = controller.Start;
    float time, blendTime;
    bool isHolding;

    /// <summary>Changing the set blends to the new set's starting clip.</summary>
    public AnimationSet Controller
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            bindings.Clear();
            Play(value.Start);
        }
    } = controller;

    public float Speed { get; set; } = 1;
    public bool UsesUnscaledTime { get; init; }

    /// <summary>Seconds into a looping starting clip at which to begin, so that copies do not move in step.</summary>
    public float Phase { init => time = value; }

    /// <summary>Starts the trigger's clip from its beginning, whatever was playing.</summary>
    public void Trigger(string trigger) => Play(Controller[trigger]);

    protected override void OnSwitchedOff()
    {
        Play(Controller.Start);
        blendTime = playing.Blend;
    }

    internal override void Animate()
    {
        if (isHolding) return;
        if (bindings.Count == 0) Bind();
        if (blendTime == 0)
            foreach (var target in targets) target.BlendFrom = target.Value;

        var clock = tr.Engine.Clock;
        float seconds = Speed * (UsesUnscaledTime ? clock.UnscaledDelta : clock.Delta);
        time += seconds;
        blendTime += seconds;
        if (playing.Loops && playing.Length > 0) time %= playing.Length;
        Apply(bindings[playing]);

        if (playing.Loops || time < playing.Length) return;
        if (playing.Next != null) Play(playing.Next);
        else isHolding = blendTime >= playing.Blend;
    }

    void Play(Clip clip) => (playing, time, blendTime, isHolding) = (clip, 0, 0, false);

    void Apply(Binding binding)
    {
        float weight = blendTime >= playing.Blend ? 1 : Maths.SmoothStep(blendTime / playing.Blend);
        for (int i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            target.Value = float.Lerp(target.BlendFrom, binding.Tracks[i]?.At(time) ?? target.Rest, weight);
        }
        foreach (var (renderer, flipbook) in binding.Flipbooks) renderer.Sprite = flipbook.At(time);
    }

    void Bind()
    {
        var clips = Controller.Clips();
        foreach (var track in clips.SelectMany(clip => clip.Tracks))
            if (!targets.Exists(target => target.IsDrivenBy(track))) targets.Add(new Target(track, NodeAt(track.Path)));

        foreach (var clip in clips)
        {
            bindings[clip] = new Binding(
                [.. targets.Select(target => clip.Tracks.Find(target.IsDrivenBy))],
                [.. clip.Flipbooks.Select(flipbook => (NodeAt(flipbook.Path).Get<SpriteRenderer>(), flipbook))]);
        }
    }

    Node NodeAt(string path) => path == "" ? tr : tr.Find(path);

    /// <summary>A clip's tracks in the order of the targets, null where it drives nothing.</summary>
    sealed record Binding(Clip.Track?[] Tracks, (SpriteRenderer, Clip.Flipbook)[] Flipbooks);

    /// <summary>One channel of one node.</summary>
    sealed class Target
    {
        readonly string path;
        readonly Channel channel;
        readonly Node node;

        public Target(Clip.Track track, Node node)
        {
            (path, channel, this.node) = (track.Path, track.Channel, node);
            BlendFrom = Rest = Value;
        }

        public float Rest { get; }
        public float BlendFrom { get; set; }

        public float Value
        {
            get => node.Get(channel);
            set => node.Set(channel, value);
        }

        public bool IsDrivenBy(Clip.Track track) => track.Channel == channel && track.Path == path;
    }
}
