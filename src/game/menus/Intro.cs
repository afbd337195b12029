/*
 * Dresses two fighters for the title scene, starts its animation and waits for a touch. FirstFrame
 * sets up both sheets and starts the delayed music, while Update watches the touches and hands
 * over to LoadGame. The TutorialDone statistic decides both which music plays and where a touch
 * leads.
 */
namespace Harena.Game;

/// <summary>The title screen. Any touch leaves it: for the Tutorial until that has been done, then for the main menu.</summary>
public sealed class Intro : Component
{
    const float SecondsBeforeMusic = 5;

    static readonly Vector3 CameraPosition = new(0, 0.9f, -7);

    Node cam = null!, webLoadingText = null!;
    CharacterStats p1Stats = null!, p2Stats = null!;
    Animator introAnim = null!;

    /// <summary>
    /// Read at each use, so the music follows the value as it stands after the wait.
    /// </summary>
    static bool TutorialDone => GameMaster.instance.stat[Stat.TutorialDone] == 1;

    protected override bool StartsLast => true;

    protected override void OnCreate()
    {
        cam = Scene.Find("Camera");
        p1Stats = Scene.Get<CharacterStats>("P1");
        p2Stats = Scene.Get<CharacterStats>("P2");
        webLoadingText = Scene.Find("WebLoadingText");
        introAnim = Scene.Get<Animator>("IntroAnim");
    }

    protected override void FirstFrame()
    {
        webLoadingText.Active = false;
        introAnim.Trigger("start");

        (p1Stats.helmet, p1Stats.weapon, p1Stats.armor, p1Stats.pants, p1Stats.shoes) = (22, 7, 6, 6, 7);
        Embody(p1Stats, Rng.Below(ItemManager.races));
        (p2Stats.helmet, p2Stats.weapon, p2Stats.shield, p2Stats.armor, p2Stats.pants, p2Stats.shoes) = (23, 4, 3, 1, 2, 2);
        // Taking the next race, with the last wrapping round to 0, gives the second fighter
        // another race than the first as long as there is more than one.
        Embody(p2Stats, (p1Stats.race + 1) % ItemManager.races);

        Run(IntroEnum());
        cam.Position = CameraPosition;
    }

    protected override void Update()
    {
        foreach (var touch in Touches.All)
        {
            // Only a touch that begins in this frame counts, so a finger already resting on the
            // screen does not skip the title.
            if (touch.Phase != TouchPhase.Began) continue;
            SoundManager.instance.UISound(UiSound.Play);
            LoadGame();
        }
    }

    /// <summary>
    /// The equipment must be on the sheet before this call, since the armour values and the sprites
    /// are worked out from it. The sprites come last, when race and body are settled.
    /// </summary>
    static void Embody(CharacterStats fighter, int race)
    {
        fighter.race = race;
        fighter.RandomBody();
        fighter.UpdateMeleeAndArmorStats();
        fighter.tr.Get<CharacterSprites>().UpdateAllSprites();
    }

    static IEnumerator<Wait> IntroEnum()
    {
        yield return Wait.Seconds(SecondsBeforeMusic);
        SoundManager.instance.Music(TutorialDone ? MusicTrack.Menus : MusicTrack.Tutorial);
    }

    static void LoadGame()
    {
        var game = GameMaster.instance;
        game.LaunchSocialPlatform();
        if (TutorialDone) game.ToMenuScene(GameMode.MainMenu, 0);
        else game.ToBattleScene(GameMode.Tutorial);
    }
}
