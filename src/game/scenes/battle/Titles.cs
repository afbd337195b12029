/*
 * Prepares the lettering that a battle flashes up, as one "Title" node whose animator holds a clip
 * per trigger. BuildClips pairs the triggers of BattleTitle with a movement style, and each style
 * extends Showing, which supplies the picture and its fades. Build creates the nodes that the
 * clips address by name, so "Art" and "Rays" must match in both places.
 */
namespace Harena.Game.Scenes;

/// <summary>The big lettering of a battle and the way each piece of it enters and leaves.</summary>
static class Titles
{
    const string Art = "Art", Rays = "Rays";
    const float End = BattleTitle.Seconds;

    static readonly AnimationSet Clips = BuildClips();

    public static void Build(Node mode)
    {
        var title = mode.Child("Title", 0, 1);
        // Only Triumph animates the rays, so they start transparent to stay out of sight under the
        // other titles.
        title.Picture(Rays, "rays").Tinted(Color.Transparent);
        title.Child(Art).Add<SpriteRenderer>();
        title.Add(new Animator(Clips));
        mode.Add<BattleTitle>();
    }

    static AnimationSet BuildClips()
    {
        var clips = new AnimationSet(new Clip())
        {
            [BattleTitle.Triggers[TitleAnim.Fight]] = Slam("fight"),
            [BattleTitle.Triggers[TitleAnim.Victory]] = Triumph("victory"),
            [BattleTitle.Triggers[TitleAnim.Defeat]] = Fall("defeat"),
            [BattleTitle.Triggers[TitleAnim.Highscore]] = Triumph("highscore"),
        };
        for (int arena = 0; arena < ArenaId.Count; arena++) clips[BattleTitle.MapTrigger(arena)] = Drift($"map-{arena}");
        return clips;
    }

    /// <summary>
    /// The picture is opaque from fadeIn until 0.25 before the end, so end must exceed fadeIn +
    /// 0.25 to keep the keys in order.
    /// </summary>
    static Clip Showing(string picture, float fadeIn, float end) => new Clip()
        .Frames(Art, end, Ui.Art("titles/" + picture))
        .Keys(Art, Channel.Alpha, (0, 0), (fadeIn, 1), (end - 0.25f, 1), (end - 0.02f, 0));

    static Clip Slam(string picture) => Showing(picture, 0.08f, BattleTitle.FightSeconds)
        .Scale(Art, (0, 2.4f), (0.13f, 0.86f, Ease.In), (0.22f, 0.95f, Ease.Out), (0.75f, 1, Ease.Linear), (1, 1.3f, Ease.In))
        .Keys(Art, Channel.Angle, (0, 9), (0.13f, -2.5f, Ease.In), (0.2f, 1.5f), (0.28f, 0));

    static Clip Triumph(string picture) => Showing(picture, 0.12f, End)
        .Scale(Art, (0, 0.3f), (0.35f, 1, Ease.Overshoot), (End, 1.08f, Ease.Linear))
        .Scale(Rays, (0, 0.4f), (0.5f, 1.6f, Ease.Out))
        .Keys(Rays, Channel.Angle, (0, 0), (End, -30, Ease.Linear))
        .Keys(Rays, Channel.Alpha, (0, 0), (0.3f, 1), (End - 0.4f, 1), (End - 0.05f, 0));

    /// <summary>
    /// The second run of Y keys starts at 0, where the first stopped, so the picture rests from
    /// 0.46 to 1.5 before it sinks.
    /// </summary>
    static Clip Fall(string picture) => Showing(picture, 0.15f, End)
        .Keys(Art, Channel.Y, (0, 1.6f), (0.26f, 0, Ease.In), (0.36f, 0.1f, Ease.Out), (0.46f, 0, Ease.In))
        .Keys(Art, Channel.Y, (1.5f, 0), (End, -0.3f, Ease.In))
        .Keys(Art, Channel.Angle, (0.46f, 0), (0.8f, -4, Ease.Overshoot));

    static Clip Drift(string picture) => Showing(picture, 0.4f, End).Scale(Art, (0, 0.94f), (End, 1.1f, Ease.Out));
}
