namespace Harena.Game.Scenes;

/// <summary>What every menu scene stands on.</summary>
public static class MenuStage
{
    /// <summary>Builds "UICamera", the vignettes and "Camera" with its <see cref="MenuCamera"/>, and returns the last.</summary>
    public static Node Build()
    {
        Ui.BuildCamera();
        Ui.BuildVignettes(Ui.Root("Vignettes"));
        var camera = new Node("Camera") { LocalPosition = new(0, 2, -10), LocalPitch = 2 };
        camera.Add(new Camera { Background = Palette.Night });
        camera.Add<MenuCamera>();
        return camera;
    }

    /// <summary>The same for a menu in front of an arena, which is dimmed and slowly drifts by.</summary>
    public static void BuildBeforeArena(float dimming)
    {
        Ui.Root("Backdrop").Shade("Shade", dimming);
        Build().Playing(new Clip { Loops = true }.Keys("", Channel.X, (0, 0), (9, 0.7f), (27, -0.7f), (36, 0)));
    }

    /// <summary>The screen's lettered heading, from <c>ui/headings</c>, which drops in from above.</summary>
    public static Node Heading(this Node page, string name, string art) =>
        page.Picture(name, "headings/" + art, 0, 2.22f, 1.1f).SlideIn(0, 0.9f);

    /// <summary>The button that leaves a screen, in the top left corner.</summary>
    public static Node BackButton(this Node page, string name) => page.RoundButton(name, "back", -4.28f, 2.2f);

    /// <summary>A line of advice on a band that sets it off from the arena.</summary>
    public static Node Hint(this Node page, string name, string chinese, string english, float x, float y)
    {
        var band = page.Panel(name, x, y, 2.6f, 0.4f, "strip");
        band.Caption("Text", chinese, english, 0, 0, 0.15f);
        return band;
    }

    /// <summary>Undoes its parent's scale for a node that was laid out in plain interface units.</summary>
    public static Node Unzoomed(this Node node)
    {
        var zoom = node.Parent!.LocalScale;
        node.LocalPoint /= zoom;
        node.LocalScale /= zoom;
        return node;
    }
}
