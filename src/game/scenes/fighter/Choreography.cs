namespace Harena.Game.Scenes;

/// <summary>Bakes a run of poses into a torso clip. The arms are solved all along the way, so hands keep their hold.</summary>
sealed class Choreography
{
    const int SamplesPerMove = 8;

    readonly Clip clip;
    Pose pose;
    float time;

    public Choreography(Pose start, Clip clip)
    {
        (pose, this.clip) = (start, clip);
        Key(0, start.Solve());
    }

    /// <summary>Arrives at a pose at this time in the clip, the hands swinging there or going straight.</summary>
    public Choreography To(Pose next, float at, Ease ease = Ease.InOut, bool swing = true)
    {
        for (int i = 1; i <= SamplesPerMove; i++)
        {
            float share = (float)i / SamplesPerMove, t = ease.At(share);
            Key(float.Lerp(time, at, share), swing ? pose.SwingToward(next, t) : pose.DriveToward(next, t));
        }
        (pose, time) = (next, at);
        return this;
    }

    public static implicit operator Clip(Choreography moves) => moves.clip;

    void Key(float at, Joints joints)
    {
        // A weapon that is turned over jumps to its other side, or it would vanish on the way.
        foreach (var (path, channel, value) in joints.Channels())
            clip.Keys(path, channel, (at, value, channel == Channel.ScaleX ? Ease.Hold : Ease.Linear));
    }
}
