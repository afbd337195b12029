namespace Harena.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestGame game = new();

    static SoundManager Sound => SoundManager.instance;
    static AudioSource Music => Sound.musicSource;
    static AudioSource FirstSource => Sound.tr.Get<AudioSource>("AudioSource0");

    public void Dispose() => game.Dispose();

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
        Sound.Land(7);
        Sound.Chat(3);
        Assert.Equal(["death-slomo", "death-slomo"], game.SoundsPlayed);
    }

    [Fact]
    public void ASeventeenthSoundIsDropped()
    {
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

        Sound.ToggleMusic(true);
        Assert.Equal((-1, Sound.music[MusicTrack.Menus], 0.4f, true), (Sound.musicPlaying, Music.Clip, Music.Volume, Music.IsPlaying));
    }

    [Fact]
    public void MusicCrossFadesFadesOutAndComesBackEvenInAPause()
    {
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
        Assert.Equal(0.2f, Music.Volume, 0.01f);
        game.RunFor(0.6f);
        Assert.False(Music.IsPlaying);

        Sound.Music(3);
        game.RunFor(1);
        Assert.Equal(0.15f, Music.Volume, 0.01f);
        Assert.True(Music.IsPlaying);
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
        Assert.Equal((Sound.music[5], 0, 0, 0), (Music.Clip, Music.Volume, Sound.ambienceSource.Volume, FirstSource.Volume));
        Sound.MuteSounds(false);
        Assert.Equal((true, 0.3f, 0.3f, 1), (Music.IsPlaying, Music.Volume, Sound.ambienceSource.Volume, FirstSource.Volume));
    }

    static List<(int Clip, float Pitch)> Listen(string folder, Action play)
    {
        var (clips, source) = (AudioClip.LoadFolder(folder), FirstSource);
        return [.. Enumerable.Range(0, 3000).Select(_ =>
        {
            source.Stop();
            play();
            return (Array.IndexOf(clips, source.Clip), source.Pitch);
        })];
    }
}
