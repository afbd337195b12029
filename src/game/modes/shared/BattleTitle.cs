namespace Harena.Game;

/// <summary>The codes of <see cref="BattleTitle.PlayTitleAnim"/>.</summary>
public static class TitleAnim
{
    public const int Fight = 0, Victory = 1, Defeat = 2, Highscore = 3;
}

/// <summary>Plays the big lettering of the child "Title". It sits beside a mode's controller.</summary>
public sealed class BattleTitle : Component
{
    public const float FightSeconds = 1, Seconds = 2;

    Animator titleAnim = null!;
    Sequence? hideTitle;

    /// <summary>By <see cref="TitleAnim"/>.</summary>
    public static IReadOnlyList<string> Triggers { get; } = ["fight", "vic", "def", "hs"];

    public Node title { get; private set; } = null!;

    public static string MapTrigger(int arena) => $"map{(arena is >= ArenaId.Ludus and < ArenaId.Palace ? arena : ArenaId.Palace)}";

    /// <summary>Only the fight's title brings its own fanfare.</summary>
    public void PlayTitleAnim(int anim)
    {
        title.Active = true;
        if (anim < 0 || anim >= Triggers.Count) return;
        Play(Triggers[anim], anim == TitleAnim.Fight ? FightSeconds : Seconds);
        if (anim == TitleAnim.Fight) SoundManager.instance.TitleSound(Fanfare.Fight);
    }

    public void PlayMapTitleAnim(int anim) => Play(MapTrigger(anim), Seconds);

    /// <summary>The title of victory or of defeat, with its fanfare.</summary>
    public void Proclaim(bool victory)
    {
        PlayTitleAnim(victory ? TitleAnim.Victory : TitleAnim.Defeat);
        SoundManager.instance.TitleSound(victory ? Fanfare.Victory : Fanfare.Defeat);
    }

    /// <summary>Plays any trigger, without a sound. The title stays for its own seconds, whatever came before it.</summary>
    public void Play(string trigger, float seconds)
    {
        title.Active = true;
        titleAnim.Trigger(trigger);
        hideTitle?.Stop();
        hideTitle = Run(StopTitleAnim(seconds));
    }

    protected override void OnCreate()
    {
        title = tr.Find("Title");
        titleAnim = title.Get<Animator>();
    }

    protected override void FirstFrame() => title.Active = false;

    IEnumerator<Wait> StopTitleAnim(float time)
    {
        yield return Wait.Seconds(time);
        title.Active = false;
    }
}
