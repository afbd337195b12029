namespace Harena.Game.Scenes;

/// <summary>Everything that the four battle scenes have in common.</summary>
public static class BattleStage
{
    /// <summary>The camera is tipped up from its rig by this much, which gives the stands their room.</summary>
    public const float CameraLift = 4;

    const float RestPitch = 10, SplitFieldOfView = 40;

    /// <summary>
    /// Builds the cameras, fighters, props, display, controls and referee. Returns the object for the mode's controller and menus;
    /// it carries a <see cref="BattleDirector"/>, a <see cref="BattleTitle"/>, a <see cref="PauseScreen"/>
    /// and an <see cref="AdCountdown"/>.
    /// </summary>
    /// <param name="pauseNote">A line for the pause panel, such as what leaving costs.</param>
    public static Node Build(string name, bool canRestart = true, string? pauseNote = null)
    {
        BuildCinemaBars(Ui.BuildCamera().tr);
        BuildRig();
        Fighters.Build();
        Props.Build();
        Hud.Build();
        TouchControls.Build();
        new Node("BattleMaster").Add(new BattleMaster { cOne = Scene.Get<CharacterMaster>("P1"), cTwo = Scene.Get<CharacterMaster>("P2") });

        var mode = Ui.Root(name);
        PausePanel.Build(mode, canRestart, pauseNote);
        Titles.Build(mode);
        BuildAdPopup(mode);
        mode.Add<BattleDirector>();
        return mode;
    }

    /// <summary>The two halves of a fight between two humans, each rolled to face the player at its end of the screen.</summary>
    public static void BuildSplitCameras()
    {
        var cameras = new Node("SplitCameras");
        foreach (var (team, x, left) in new[] { (Team.One, 1.6f, 0.5f), (Team.Two, -1.6f, 0) })
        {
            var camera = cameras.Child($"P{team}Camera", x, 2.2f, -9);
            (camera.LocalPitch, camera.LocalAngle) = (RestPitch - CameraLift, -SplitScreen.Turn(team));
            camera.Add(new Camera { Viewport = new(left, 0, 0.5f, 1), FieldOfView = SplitFieldOfView, Depth = 1 });
        }

        var divider = cameras.Child("Divider", space: Space.Interface);
        divider.SortGroup = new SortKey(SortingLayers.Ground, 0);
        divider.Panel("Trim", 0, 0, 0.84f, 2 * Ui.HalfHeight, "white").Tinted(Palette.Ink);
        divider.Panel("Edge", 0, 0, 0.8f, 2 * Ui.HalfHeight, "white").Tinted(Palette.Bronze);
        divider.Panel("Band", 0, 0, 0.76f, 2 * Ui.HalfHeight, "white").Tinted(Palette.Ink);
        cameras.Add<SplitCameras>();
    }

    static void BuildRig()
    {
        var rig = new Node("BattleCamera") { LocalPosition = new(0, 2, -9), LocalPitch = RestPitch };
        var camera = rig.Child("Camera");
        camera.LocalPitch = -CameraLift;
        // The Arcade and the Tutorial never set a background.
        camera.Add(new Camera { Background = Palette.Night });
        camera.Add<CameraShake>();
        rig.Add<BattleCamera>();
    }

    static void BuildCinemaBars(Node uiCamera)
    {
        var bars = uiCamera.Child("CinemaBars", z: -uiCamera.Position.Z);
        foreach (string name in new[] { "BarTop", "BarBottom" })
            bars.Panel(name, 0, 0, 2 * Ui.HalfWidth + 1, 0.8f, "white").Tinted(Color.Black);
    }

    static void BuildAdPopup(Node mode)
    {
        var popup = mode.Child("AdPopup").OnTop();
        popup.Shade("Shade", 0.45f);
        var panel = popup.Panel("Panel", 0, 0, 3.3f, 1.5f).PopIn();
        panel.Picture("Icon", "icons/video", -1.05f, 0, 1.2f);
        panel.Caption("Desc", "广告即将开始", "Ad break in", 0.02f, 0, 0.22f);
        panel.Label("AdCountdown", "3", 1.08f, 0, 0.62f, Palette.Gold);
        mode.Add<AdCountdown>();
    }
}
