/*
 * Plays sounds through the SoundManager of a running TestGame and checks the clips, pitches and
 * volumes that result. Random picks are judged by sampling: Listen repeats a call 3000 times and
 * reads the first audio source after each one. Fades and mutes are judged over time, by running
 * the game for a while and then reading the music source. xUnit builds a new instance, and so a
 * new game, for each case, and Dispose ends it.
 */
namespace Harena.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestGame game = new();

    static SoundManager Sound => SoundManager.instance;
    static AudioSource Music => Sound.musicSource;
    static AudioSource FirstSource => Sound.tr.Get<AudioSource>("AudioSource0");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In clipsById a bar separates ids and a space separates variants, given as indices in the
    /// folder. For Chat, "0 1|2 3|4 5 6 7 8" means that id 0 picks clip 0 or 1, id 1 picks 2 or 3,
    /// and id 2 picks 4 to 8. A pitchSpread of 0.2 stands for pitches from 0.8 to 1.2.
    /// </summary>
    [Theory]
    [InlineData("Chat", "chat", "0 1|2 3|4 5 6 7 8", 0)]
    [InlineData("MapName", "map-name", "0|1|2|3|4|5|6", 0)]
    [InlineData("Land", "land", "0 1 2|3|4|5|6|7", 0.2f)]
    [InlineData("Swoosh", "swoosh", "0|1|2", 0.2f)]
    [InlineData("HitBody", "hit-body", "0 1 2|3|4|5|6 7|8", 0.2f)]
    [InlineData("HitMaterial", "hit-material", "0|1|2|3|4|5|6|7|8|9", 0.2f)]
    [InlineData("Grunt", "grunt", "0 1 2|3 4 5 6|7 8|9 10 11|12", 0.2f)]
    [InlineData("Pickup", "pickup", "0|1|2", 0.2f)]
    [InlineData("Equip", "equip", "0|1|2|3|4", 0)]
    [InlineData("Consume", "consume", "0", 0)]
    [InlineData("Trap", "trap", "0|1", 0.1f)]
    [InlineData("TitleSound", "title", "0|1|2|3|4|5|6|7|8|9", 0)]
    [InlineData("UISound", "ui", "0|1|2|3|4|5|6|7|8|9|10|11", 0)]
    public void EachIdPlaysItsOwnClipsAtItsFamilysPitch(string operation, string folder, string clipsById, float pitchSpread)
    {
        var play = typeof(SoundManager).GetMethod(operation)!.CreateDelegate<Action<int>>(Sound);
        foreach (var (id, clips) in clipsById.Split('|').Index())
        {
            var heard = Listen(folder, () => play(id));
            Assert.Equal(clips, string.Join(' ', heard.Select(sound => sound.Clip).Distinct().Order()));
            Assert.Equal(1 - pitchSpread, heard.Min(sound => sound.Pitch), 0.01f);
            Assert.Equal(1 + pitchSpread, heard.Max(sound => sound.Pitch), 0.01f);
        }
    }

    // A blade leaves under a third of a hit's energy below 300 Hz, a blunt blow nearly half or more.
    // A critical blow rings on well past the plain blow of its weapon.
    [Theory]
    [InlineData(BodySound.Cut, "slash-a slash-b slash-c", false, null)]
    [InlineData(BodySound.CriticalCut, "cleave", false, BodySound.Cut)]
    [InlineData(BodySound.Thud, "thud", true, null)]
    [InlineData(BodySound.Pierce, "stab", false, null)]
    [InlineData(BodySound.Crush, "crush-a crush-b", true, null)]
    [InlineData(BodySound.CriticalCrush, "crush-heavy", true, BodySound.Crush)]
    public async Task EachBodyHitSoundsLikeItsBlow(int id, string clipNames, bool blunt, int? outlasts)
    {
        // Heard before the first wait, which leaves the engine's thread.
        var (clips, plainOnes) = (Heard(id), outlasts is int blow ? Heard(blow) : []);
        Assert.Equal(clipNames, string.Join(' ', clips.Select(clip => clip.Name.Split('/')[^1][3..])));
        foreach (var clip in clips)
        {
            double low = await LowShare(clip);
            // A share between 0.35 and 0.45 fails for either kind, which keeps the two groups
            // clearly apart.
            Assert.True(blunt ? low > 0.45 : low < 0.35, $"{clip.Name} has {low:P0} of its energy low.");
            Assert.All(plainOnes, plain => Assert.True(clip.Length > plain.Length + 0.1, $"{clip.Name} is as short as {plain.Name}."));
        }
    }

    [Theory]
    [InlineData(1, CrowdSound.Death, new[] { 0 })]
    [InlineData(4, CrowdSound.HeavyHit, new[] { 10, 11 })]
    public void TheCrowdSoundsAsLargeAsItIs(int level, int occasion, int[] clips) =>
        Assert.Equal(clips, Listen("crowd", () => Sound.Crowd(level, occasion)).Select(sound => sound.Clip).Distinct().Order());

    [Fact]
    public void OneDeathCryIsRare() =>
        Assert.InRange(Listen("grunt", () => Sound.Grunt(GruntSound.Death)).Count(sound => sound.Clip == 3), 22, 60);

    [Fact]
    public void AnUnknownIdRepeatsTheSourcesLastClipButAnUnknownVoiceIsSilent()
    {
        Sound.DeathSlomo();
        game.RunUntil(() => !FirstSource.IsPlaying);
        // By the rows above, Land knows ids 0 to 5 and Chat 0 to 2. The wait has freed the first
        // source, so Land(7) plays the clip left in it, the second entry expected below, and
        // Chat(3) adds none.
        Sound.Land(7);
        Sound.Chat(3);
        Assert.Equal(["death-slomo", "death-slomo"], game.SoundsPlayed);
    }

    [Fact]
    public void ASeventeenthSoundIsDropped()
    {
        // No frame runs between the calls, so no sound can end and make room for the seventeenth.
        for (int i = 0; i < 17; i++) Sound.DeathSlomo();
        Assert.Equal(16, game.SoundsPlayed.Count);
    }

    [Fact]
    public void SavedOptionsSilenceTheGameFromItsFirstFrame()
    {
        game.Master.option[Option.Sound] = game.Master.option[Option.Music] = 0;
        game.Master.SaveOptions();
        using var quiet = game.Relaunch();
        Sound.Music(3);
        Sound.Ambience(0);
        Sound.UISound(0);
        quiet.RunFor(2);
        Assert.Empty(quiet.SoundsPlayed);

        // Switching music on starts the menus' track at 0.4 before another frame runs; the
        // Music(3) asked for while it was off does not come back.
        Sound.ToggleMusic(true);
        Assert.Equal((-1, Sound.music[MusicTrack.Menus], 0.4f, true), (Sound.musicPlaying, Music.Clip, Music.Volume, Music.IsPlaying));
    }

    [Fact]
    public void MusicCrossFadesFadesOutAndComesBackEvenInAPause()
    {
        // Game time stands still from here on, so the fades below pass only if they run on
        // unscaled time.
        Time.Scale = 0;
        Sound.Music(2);
        Sound.Music(3);
        game.RunFor(0.5f);
        Assert.Equal(0.15f, Music.Volume, 0.01f);
        game.RunFor(0.6f);
        Assert.Equal((Sound.music[3], 0.3f, true), (Music.Clip, Music.Volume, Music.IsPlaying));
        game.SoundsPlayed.Clear();

        Sound.Music(3);
        Sound.FadeOutMusic();
        game.RunFor(0.5f);
        // Fading out does not mirror fading in: the volume is still 0.2 after half a second, yet
        // the music has stopped by 1.1 seconds.
        Assert.Equal(0.2f, Music.Volume, 0.01f);
        game.RunFor(0.6f);
        Assert.False(Music.IsPlaying);

        Sound.Music(3);
        game.RunFor(1);
        Assert.Equal(0.15f, Music.Volume, 0.01f);
        Assert.True(Music.IsPlaying);
        // Nothing was logged since the clear, so neither asking for the track already playing nor
        // bringing it back counts as a new sound.
        Assert.Empty(game.SoundsPlayed);
    }

    [Fact]
    public void MusicSwitchedOffDuringACrossFadeStaysOff()
    {
        Sound.Music(3);
        Sound.ToggleMusic(false);
        game.RunFor(2);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void MutingDuringACrossFadeHoldsTheNewTrackUntilUnmuted()
    {
        Sound.Music(5);
        Sound.MuteSounds(true);
        game.RunFor(2);
        // The switch to track 5 goes through while muted and only the volumes stay at 0; unmuting
        // restores them without a frame in between.
        Assert.Equal((Sound.music[5], 0, 0, 0), (Music.Clip, Music.Volume, Sound.ambienceSource.Volume, FirstSource.Volume));
        Sound.MuteSounds(false);
        Assert.Equal((true, 0.3f, 0.3f, 1), (Music.IsPlaying, Music.Volume, Sound.ambienceSource.Volume, FirstSource.Volume));
    }

    static AudioClip[] Heard(int bodySound)
    {
        var clips = AudioClip.LoadFolder("hit-body");
        return [.. Listen("hit-body", () => Sound.HitBody(bodySound)).Select(sound => sound.Clip).Distinct().Order().Select(i => clips[i])];
    }

    /// <summary>The share of the left channel's energy that passes a low-pass of two poles at 300 Hz.</summary>
    static async Task<double> LowShare(AudioClip clip)
    {
        var samples = clip.Decode();
        await samples.Decoding;
        // Each pole moves this fraction of the way to its input per frame: at 44100 frames a
        // second, 1 - e^(-2π × 300 / 44100) is about 0.042.
        double step = 1 - Math.Exp(-Math.Tau * 300 / samples.Rate), first = 0, second = 0, all = 0, low = 0;
        for (int frame = 0; frame < samples.FramesReady; frame++)
        {
            double x = samples[frame].X;
            first += step * (x - first);
            second += step * (first - second);
            (all, low) = (all + x * x, low + second * second);
        }
        // A silent clip gives 0 / 0, which is NaN and fails both of the caller's limits.
        return low / all;
    }

    static List<(int Clip, float Pitch)> Listen(string folder, Action play)
    {
        var (clips, source) = (AudioClip.LoadFolder(folder), FirstSource);
        return [.. Enumerable.Range(0, 3000).Select(_ =>
        {
            // Stopping keeps the first source free for the next sound. Without it the sounds would
            // pile up on other sources, as no frame runs to end them, and the reading below would
            // be stale.
            source.Stop();
            play();
            return (Array.IndexOf(clips, source.Clip), source.Pitch);
        })];
    }
}
