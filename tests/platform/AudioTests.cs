/*
 * Checks sound without a sound card: how long a source counts as playing, what the mixer writes,
 * and who may reuse decoded memory. The first test works on an AudioSource inside a headless game,
 * the other two call Mixer.Mix directly. Those two await Decoding before they read samples, since
 * decoding runs on by itself after Decode returns.
 */
namespace Harena.Tests.Platform;

public sealed class AudioTests
{
    static readonly AudioClip Clip = AudioClip.Load("death-slomo");

    [Fact]
    public void Without_a_device_a_source_plays_for_its_clips_length_at_its_pitch_not_counting_pauses()
    {
        using var game = new HeadlessHost();
        var source = new Node("Source").Add(new AudioSource { Clip = Clip, Pitch = 2 });
        // At pitch 2 the clip is over in half its length.
        float seconds = (float)Clip.Length / 2;
        // Game time stands still throughout, yet the source must run to its end, so playing time
        // does not follow Time.Scale.
        Time.Scale = 0;
        source.Play();
        game.RunFor(seconds - 0.1f);
        source.Pause();
        game.RunFor(5);
        Assert.False(source.IsPlaying);

        source.Resume();
        Assert.True(source.IsPlaying);
        // Only 0.1 seconds were left at the pause, so 0.2 are enough to finish if the 5 paused
        // seconds were not counted.
        game.RunFor(0.2f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        // Stops in the middle of the third round. With looping off, the remaining half round is
        // still played, and 0.6 of a round carries it past the end.
        game.RunFor(2.5f * seconds);
        source.Loop = false;
        Assert.True(source.IsPlaying);
        game.RunFor(0.6f * seconds);
        Assert.False(source.IsPlaying);
        // Two entries for two calls of Play: neither Resume nor a new round of the loop counts as
        // another sound.
        Assert.Equal([Clip.Name, Clip.Name], game.SoundsPlayed);
    }

    [Fact]
    public async Task The_mixer_plays_a_voice_true_at_its_volume_and_never_lets_a_crowd_of_them_clip()
    {
        var samples = Clip.Decode();
        await samples.Decoding;
        var mixer = new Mixer();
        // The 100 extra frames show that silence follows the end of the clip.
        var output = new Vector2[samples.FramesReady + 100];
        mixer.Play(new Voice(Clip) { Volume = 0.5f });
        mixer.Mix(output);
        Assert.Equal(Enumerable.Range(0, output.Length).Select(i => i < samples.FramesReady ? samples[i] / 2 : default), output);

        // Sixteen equal voices at full volume add up far beyond 1, so the mixer has to hold them
        // down, but the peak must stay near 1 and not merely be quiet.
        for (int i = 0; i < 16; i++) mixer.Play(new Voice(Clip));
        mixer.Mix(output);
        Assert.InRange(output.Max(frame => Math.Abs(frame.X)), 0.9f, 1);
    }

    [Fact]
    public async Task A_track_that_takes_over_the_memory_of_an_ended_one_spoils_no_sound_that_is_kept()
    {
        var kept = Clip.Decode();
        await kept.Decoding;
        // Copies the frames into a new array, so what is taken before cannot change along with the
        // memory under test.
        Vector2[] Frames() => [.. Enumerable.Range(0, kept.FramesReady).Select(i => kept[i])];
        var before = Frames();

        var track = AudioClip.LoadFolder("ambience")[0];
        var mixer = new Mixer();
        // The voices are already stopped when handed over, so a mix of a single frame is enough
        // for the mixer to let go of them. The clip's samples are still held by this test, though,
        // and must not be given to the next track.
        mixer.Play(new Voice(Clip) { Stopped = true });
        mixer.Play(new Voice(track) { Stopped = true });
        mixer.Mix(new Vector2[1]);
        var next = track.Decode();
        await next.Decoding;

        // Makes sure that the track was decoded in full, or there would have been little to
        // overwrite the kept sound with.
        Assert.Equal(track.Length, (double)next.FramesReady / next.Rate, precision: 3);
        Assert.Equal(before, Frames());
    }
}
