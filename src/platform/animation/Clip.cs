namespace Harena.Platform;

/// <summary>How a value travels to a key. Hold jumps on arrival; Overshoot goes a little past and settles.</summary>
public enum Ease { InOut, In, Out, Linear, Hold, Overshoot }

public static class Easing
{
    /// <summary>The share of the way covered at a share of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InOut => Maths.SmoothStep(t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.Hold => 0,
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}

public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.InOut)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>
/// Keyframed movement of the nodes below an <see cref="Animator"/>, named by path ("" is its own). Build once, then share.
/// </summary>
public sealed class Clip
{
    public bool Loops { get; init; }

    /// <summary>The seconds over which the pose found at the start gives way to this clip.</summary>
    public float Blend { get; init; }

    /// <summary>The clip that follows. Without one, the last pose is held.</summary>
    public Clip? Next { get; init; }

    /// <summary>The time of the last key.</summary>
    public float Length { get; private set; }

    internal List<Track> Tracks { get; } = [];
    internal List<Flipbook> Flipbooks { get; } = [];

    /// <summary>Adds keys, in order of time, after those that the track has already.</summary>
    public Clip Keys(string path, Channel channel, params ReadOnlySpan<Keyframe> keys)
    {
        var track = Tracks.Find(track => track.Path == path && track.Channel == channel);
        if (track == null) Tracks.Add(track = new Track(path, channel));
        track.Keys.AddRange(keys);
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    /// <summary>Keys both scale channels alike.</summary>
    public Clip Scale(string path, params ReadOnlySpan<Keyframe> keys) => Keys(path, Channel.ScaleX, keys).Keys(path, Channel.ScaleY, keys);

    /// <summary>Shows pictures one after another and keeps the last. Null shows nothing.</summary>
    public Clip Frames(string path, float secondsEach, params Sprite?[] frames)
    {
        Flipbooks.Add(new Flipbook(path, secondsEach, frames));
        Length = Math.Max(Length, secondsEach * frames.Length);
        return this;
    }

    internal sealed record Flipbook(string Path, float SecondsEach, Sprite?[] Frames)
    {
        public Sprite? At(float time) => Frames[Math.Min((int)(time / SecondsEach), Frames.Length - 1)];
    }

    internal sealed record Track(string Path, Channel Channel)
    {
        public List<Keyframe> Keys { get; } = [];

        public float At(float time)
        {
            if (time < Keys[0].Time) return Keys[0].Value;
            for (int i = 1; i < Keys.Count; i++)
            {
                Keyframe from = Keys[i - 1], to = Keys[i];
                if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
            return Keys[^1].Value;
        }
    }
}

/// <summary>The clips that an <see cref="Animator"/> can play, by trigger, and the one it starts on.</summary>
public sealed class AnimationSet(Clip start)
{
    readonly Dictionary<string, Clip> byTrigger = [];

    public Clip Start { get; } = start;

    public Clip this[string trigger]
    {
        get => byTrigger.GetValueOrDefault(trigger) ?? throw new KeyNotFoundException($"No clip answers the trigger '{trigger}'.");
        set => byTrigger[trigger] = value;
    }

    /// <summary>Every clip that can come to play, those that only follow another included.</summary>
    internal HashSet<Clip> Clips()
    {
        HashSet<Clip> clips = [];
        foreach (var first in byTrigger.Values.Prepend(Start))
        {
            var clip = first;
            while (clip != null && clips.Add(clip)) clip = clip.Next;
        }
        return clips;
    }
}
