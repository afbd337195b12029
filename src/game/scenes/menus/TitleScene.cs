/*
 * Builds the title screen as one node tree and one timed clip. Build makes the camera, the venue
 * and a root called "IntroAnim", then hangs light, fighters and lettering under that root. The
 * clip from Opening runs on the root's animator and finds its targets by path, such as
 * "Screen/Logo" or "P1Stand/P1", so a node renamed in a builder must be renamed in Opening too.
 * The position and scale constants are shared by builders and clip, which makes the last keys
 * agree with the layout as built.
 */
namespace Harena.Game.Scenes;

/// <summary>Two gladiators leap into the Colosseum at dusk, the logo falls as their blades meet, and they fight on beneath it.</summary>
public static class TitleScene
{
    /// <summary>Seconds from the start until the first clash.</summary>
    public const float Clash = 1.15f;

    const string Venue = "colosseum";
    const float CameraPitch = -6.5f;
    /// <summary>
    /// Resting values: the builders place things here and the opening's tracks end here. Change
    /// them in this one place, or the layout and the end of the clip drift apart.
    /// </summary>
    const float StandX = 1.4f, LogoScale = 0.86f, LogoY = 1.58f, PromptY = -2.4f;

    public static void Build()
    {
        PersistentObjects.Build();
        Ui.BuildCamera();
        var camera = new Node("Camera") { LocalPitch = CameraPitch };
        camera.Add(new Camera { FieldOfView = 37, Background = Color.Parse(ArenaLayout.Load(Venue).Sky) });
        Scenery.Build(new Node("Scenery"), Venue);

        var show = new Node("IntroAnim");
        BuildLight(show);
        var spark = show.Child("Spark").Scaled(1.5f);
        spark.Add(new SpriteRenderer { SortingLayer = SortingLayers.Effects });
        // Sparring receives the figures, not their stands. Their blows play on each torso's own
        // animator, while the opening moves just the stand's X and the figure's Y, so the two
        // don't compete for a channel.
        show.Add(new Sparring(BuildFighter(show, "P1", 1), BuildFighter(show, "P2", -1), spark));
        BuildLettering(show.Child("Screen", space: Space.Interface));
        var opening = Opening();
        show.Add(new Animator(new AnimationSet(opening) { ["start"] = opening }));
        new Node("Intro").Add<Intro>();
    }

    static Node BuildFighter(Node show, string name, int side)
    {
        // A side of 1 gives a stand at 1.4, and -1 gives one at -1.4 that is also mirrored. The
        // shadow hangs on the stand rather than the figure, so it stays on the ground while the
        // figure leaps.
        var stand = show.Child(name + "Stand", side * StandX);
        stand.LocalScale = new(side, 1);
        stand.Child("Shadow").AsShadow(0.38f, SortingLayers.Ringside, order: 2);
        var figure = Figure.Build(stand, name);
        // The orders 1 and -1 put each figure in a sort group of its own, so that overlapping
        // limbs aren't interleaved.
        figure.SortGroup = new SortKey(SortingLayers.Default, side);
        figure.Find(RigPath.Torso).Add(new Animator(TorsoAnimations.ByFamily[WeaponFamily.OneHanded]));
        return figure;
    }

    /// <summary>All of it lies between the arena and the fighters, who keep their colours.</summary>
    static void BuildLight(Node show)
    {
        var light = show.Child("Light", 0, 1.7f);
        // The same tilt as the camera keeps these flat pictures parallel to the view.
        light.LocalPitch = CameraPitch;
        light.SortGroup = new SortKey(SortingLayers.Ringside, 1);
        light.Picture("Dusk", "dusk", scale: 0.95f);
        light.Picture("Rays", "rays", 0, 1.5f, 1.9f).Tinted(Color.Faded(0.65f)).Spin(70);
        show.Child("Embers", 0, -0.8f).Add(new ParticleEmitter
        {
            Sprite = Ui.Art("ember"),
            SortingLayer = SortingLayers.Effects,
            Duration = float.PositiveInfinity,
            Rate = 14,
            Lifetime = (3, 6),
            Speed = (0.4f, 1),
            Direction = (55, 95),
            Size = (0.3f, 0.9f),
            Area = new(10, 0.5f, 3),
        });
    }

    static void BuildLettering(Node screen)
    {
        screen.Picture("Logo", "logo", 0, LogoY, LogoScale);
        var prompt = screen.Panel("Prompt", 0, PromptY, 11, 0.66f, "strip");
        var text = prompt.Caption("IntroText", "点击屏幕开始", "TAP OR CLICK TO BEGIN", 0, 0, 0.24f);
        // First and last keys are equal, so the 1.6 second loop has no jump. It runs on the
        // caption itself, leaving the panel around it free for the opening to raise.
        text.tr.Playing(new Clip { Loops = true }
            .Keys("", Channel.Alpha, (0, 1), (0.8f, 0.6f), (1.6f, 1))
            .Scale("", (0, 1.04f), (0.8f, 1), (1.6f, 1.04f)));
        screen.Label("WebLoadingText", "Loading...", 0, 0);
        screen.Shade("Flash").Tinted(Color.Transparent);
        screen.Shade("Curtain", 1);
    }

    static Clip Opening()
    {
        const float Fall = Clash - 0.22f, Entry = 0.25f;
        // Hold keeps the flash at 0 until 1.15, where it jumps to 0.45, to fade by 1.55. The logo
        // drops from 2.4 at 0.93 to about 0.81 at the clash, then springs back to 0.86 by 1.45,
        // just as the prompt starts to rise.
        var clip = new Clip()
            .Keys("Screen/Curtain", Channel.Alpha, (0, 1), (0.6f, 0))
            .Keys("Screen/Flash", Channel.Alpha, (0, 0), (Clash, 0.45f, Ease.Hold), (Clash + 0.4f, 0, Ease.Out))
            .Keys("Screen/Logo", Channel.Alpha, (Fall, 0), (Clash, 1))
            .Scale("Screen/Logo", (Fall, 2.4f), (Clash, LogoScale * 0.94f, Ease.In), (Clash + 0.3f, LogoScale, Ease.Overshoot))
            .Keys("Screen/Prompt", Channel.Y, (Clash + 0.3f, -3.1f), (Clash + 0.7f, PromptY, Ease.Overshoot));
        foreach (var (name, side) in ((string, int)[])[("P1", 1), ("P2", -1)])
        {
            // P1 runs from 5.2 to 1.4 and P2 from -5.2 to -1.4, both arriving at the clash. The
            // leap peaks at 0.75 and lands 0.08 seconds after the blades meet.
            clip.Keys(name + "Stand", Channel.X, (Entry, side * 5.2f), (Clash, side * StandX, Ease.Linear))
                .Keys($"{name}Stand/{name}", Channel.Y, (Entry, 0), (0.75f, 0.9f, Ease.Out), (Clash + 0.08f, 0, Ease.In));
        }
        return clip;
    }
}
