using System.Collections.Concurrent;

namespace Harena.Platform;

/// <summary>Sums the playing voices into stereo frames for a sound device, which calls <see cref="Mix"/> from its own thread.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int Rate = 44100;

    /// <summary>The level above which the sum is bent towards full scale instead of being cut off at it.</summary>
    const float Knee = 0.8f;

    readonly ConcurrentQueue<Channel> arrivals = new();
    readonly List<Channel> channels = [];

    public void Play(Voice voice) => arrivals.Enqueue(new Channel(voice));

    public void Mix(Span<Vector2> output)
    {
        while (arrivals.TryDequeue(out var arrival)) channels.Add(arrival);
        output.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
        {
            if (channels[i].AddTo(output)) continue;
            channels[i].End();
            channels.RemoveAt(i);
        }
        foreach (ref var frame in output) frame = new Vector2(Limit(frame.X), Limit(frame.Y));
    }

    static float Limit(float value)
    {
        float excess = Math.Abs(value) - Knee;
        return excess <= 0 ? value : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), value);
    }

    sealed class Channel(Voice voice)
    {
        readonly Samples samples = voice.Clip.Decode();
        double position;
        float gain = voice.Volume;

        public void End() => samples.Release();

        /// <summary>False once the voice has no more to give.</summary>
        public bool AddTo(Span<Vector2> output)
        {
            bool stopped = voice.Stopped, silenced = stopped || voice.Paused, isWhole = samples.Decoding.IsCompleted;
            int frames = samples.FramesReady;
            if (frames == 0) return !stopped && !isWhole;
            if (silenced && gain == 0) return !stopped;

            // The gain glides over one buffer, because a jump would click.
            float target = silenced ? 0 : voice.Volume, glide = (target - gain) / output.Length;
            double step = (double)voice.Pitch * samples.Rate / Rate;
            foreach (ref var frame in output)
            {
                if (position >= frames)
                {
                    if (!isWhole) break;
                    if (!voice.Loop) return false;
                    position %= frames;
                }
                int index = (int)position, next = index + 1 < frames ? index + 1 : voice.Loop && isWhole ? 0 : index;
                frame += Vector2.Lerp(samples[index], samples[next], (float)(position - index)) * (gain += glide);
                position += step;
            }
            gain = target;
            return !stopped;
        }
    }
}
