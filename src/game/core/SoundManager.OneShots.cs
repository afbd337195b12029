/*
 * Turns a sound id into one clip and plays it from the shared pool of sources. The public methods
 * find their clip by index, or through Take, which draws one from a range of takes, and hand it to
 * Play with an optional pitch spread. Play alone checks soundOn and claims a source, and it needs
 * the pool that OnServiceCreate fills.
 */
namespace Harena.Game;

// The short sounds; their ids are in SoundIds.cs. They draw on the effects' chance, so the sound option never changes a fight.
public sealed partial class SoundManager
{
    const float WidePitch = 0.2f, NarrowPitch = 0.1f;
    /// <summary>
    /// Each crowd size has three clips in a row: size 2 starts at index 3 with its death clip, and
    /// its heavy hits follow.
    /// </summary>
    const int ClipsPerCrowdLevel = 3;
    const int RareDeathCry = 3, RareDeathCryOdds = 75;

    // For each id, the clips among which it chooses.
    static readonly Range[] ChatTakes = [0..2, 2..4, 4..9];
    static readonly Range[] LandTakes = [0..3, 3..4, 4..5, 5..6, 6..7, 7..8];
    static readonly Range[] BodyTakes = [0..3, 3..4, 4..5, 5..6, 6..8, 8..9];
    /// <summary>
    /// Clip 3 lies in none of these ranges; Grunt reaches it separately as the rare death cry.
    /// </summary>
    static readonly Range[] GruntTakes = [0..3, 4..7, 7..9, 9..12, 12..13];

    public required AudioClip[] land { get; init; }
    public required AudioClip[] swoosh { get; init; }
    public required AudioClip[] hitBody { get; init; }
    public required AudioClip[] hitMat { get; init; }
    public required AudioClip[] grunt { get; init; }
    public required AudioClip[] pickup { get; init; }
    public required AudioClip[] equip { get; init; }
    public required AudioClip[] consume { get; init; }
    public required AudioClip[] trap { get; init; }
    public required AudioClip[] titleSound { get; init; }
    public required AudioClip[] chatSound { get; init; }
    public required AudioClip[] mapName { get; init; }
    public required AudioClip[] crowd { get; init; }
    public required AudioClip[] uiSound { get; init; }
    public required AudioClip deathSlomo { get; init; }

    public void Chat(int c)
    {
        // An unknown id stays silent here, because passing null on to Play would repeat an old
        // clip.
        if (Take(chatSound, ChatTakes, c) is { } clip) Play(clip);
    }

    public void MapName(int c) => Play(mapName[c]);

    /// <param name="c">The size of the crowd, from 1.</param>
    /// <param name="st">A <see cref="CrowdSound"/>.</param>
    public void Crowd(int c, int st) => Play(crowd[(c - 1) * ClipsPerCrowdLevel + (st == CrowdSound.Death ? 0 : Rng.Effects.Int(1, 2))]);

    public void Land(int s) => Play(Take(land, LandTakes, s), WidePitch);

    public void Swoosh(int s) => Play(swoosh.ElementAtOrDefault(s), WidePitch);

    public void HitBody(int s) => Play(Take(hitBody, BodyTakes, s), WidePitch);

    /// <summary>
    /// Indexes directly, so an unknown id throws, whereas ElementAtOrDefault in Swoosh or Pickup
    /// would give Play a null.
    /// </summary>
    public void HitMaterial(int s) => Play(hitMat[s], WidePitch);

    public void Grunt(int s)
    {
        // The odds are drawn only for a death, and one result in 75 brings the rare cry.
        bool rare = s == GruntSound.Death && Rng.Effects.Below(RareDeathCryOdds) == 0;
        Play(rare ? grunt[RareDeathCry] : Take(grunt, GruntTakes, s), WidePitch);
    }

    public void Pickup(int s) => Play(pickup.ElementAtOrDefault(s), WidePitch);

    public void Equip(int s) => Play(equip.ElementAtOrDefault(s));

    public void Consume(int s) => Play(consume.ElementAtOrDefault(s));

    public void DeathSlomo() => Play(deathSlomo);

    public void Trap(int s) => Play(trap[s], NarrowPitch);

    public void TitleSound(int s) => Play(titleSound[s]);

    public void UISound(int s) => Play(uiSound[s]);

    static AudioClip? Take(AudioClip[] clips, Range[] takes, int id)
    {
        // An id outside the table gives null, but a range that reaches past the clips throws: body
        // id 5 takes 8..9, so hitBody needs at least nine clips.
        if (id < 0 || id >= takes.Length) return null;
        var choices = clips.AsSpan(takes[id]);
        return choices[Rng.Effects.Below(choices.Length)];
    }

    /// <summary>Plays on the first idle source, if there is one. Without a clip, that source repeats its last.</summary>
    void Play(AudioClip? clip, float pitchSpread = 0)
    {
        // When every source is busy the new sound is dropped, neither queued nor cutting off
        // another.
        if (!soundOn || Array.Find(audioSource, static source => !source.IsPlaying) is not { } idle) return;
        idle.Clip = clip ?? idle.Clip;
        // A spread of 0.2 gives a pitch between 0.8 and 1.2, and a spread of 0 leaves it at 1.
        idle.Pitch = 1 + Rng.Effects.Float(-pitchSpread, pitchSpread);
        idle.Play();
    }
}
