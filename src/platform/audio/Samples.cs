using System.Collections.Concurrent;
using NVorbis;

namespace Harena.Platform;

/// <summary>A clip's sound, decoded in the background. Playing can start as soon as the first of it is ready.</summary>
public sealed class Samples
{
    const int BlockLength = 8192;

    // A track takes over 10 MB. Left to the collector, several ended ones would pile up; instead the next one reuses their blocks.
    static readonly ConcurrentQueue<short[]> SpareBlocks = new();

    readonly bool isShared;
    volatile int framesReady;
    volatile bool isReleased;

    // The channels' values in turn, cut into blocks.
    short[][] blocks = [];

    /// <param name="isShared">True if any number of voices may play these samples, now and later.</param>
    internal Samples(string file, bool isShared)
    {
        this.isShared = isShared;
        Decoding = Task.Run(() => Read(file));
    }

    public Task Decoding { get; }

    // These mean something once any frame is ready.
    public int Rate { get; private set; }
    public int Channels { get; private set; }

    public int FramesReady => framesReady;

    /// <summary>The left and right value of a frame, within -1..1.</summary>
    public Vector2 this[int frame] => new Vector2(At(frame * Channels), At((frame + 1) * Channels - 1)) / short.MaxValue;

    /// <summary>Says that a voice has done with these samples. Unless they are shared, they must not be read again.</summary>
    internal void Release()
    {
        if (isShared) return;
        isReleased = true;
        Decoding.ContinueWith(_ =>
        {
            foreach (short[] block in blocks.OfType<short[]>()) SpareBlocks.Enqueue(block);
        });
    }

    // Pinned, so that the collector never stops the game to move them.
    static short[] TakeBlock() => SpareBlocks.TryDequeue(out short[]? spare) ? spare : GC.AllocateArray<short>(BlockLength, pinned: true);

    short At(int index) => blocks[index / BlockLength][index % BlockLength];

    void Read(string file)
    {
        using var reader = new VorbisReader(file);
        (Rate, Channels) = (reader.SampleRate, reader.Channels);
        int length = (int)reader.TotalSamples * Channels, filled = 0, read;
        blocks = new short[length / BlockLength + 1][];
        float[] chunk = new float[BlockLength];
        while (!isReleased && (read = reader.ReadSamples(chunk, 0, Math.Min(BlockLength - filled % BlockLength, length - filled))) > 0)
        {
            short[] block = blocks[filled / BlockLength] ??= TakeBlock();
            for (int i = 0; i < read; i++) block[filled++ % BlockLength] = (short)(chunk[i] * short.MaxValue);
            framesReady = filled / Channels;
        }
    }
}
