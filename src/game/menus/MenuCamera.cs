namespace Harena.Game;

/// <summary>The backdrop's camera in every menu scene.</summary>
public sealed class MenuCamera : Component
{
    Camera cam = null!;
    Node[] vignetteTr = null!;

    public void SetBGColor(int clr) => cam.Background = GameMaster.instance.arenaBgColor[clr];

    /// <summary>Puts an arena behind the menu, empty and clean.</summary>
    public void ShowArena(int arena)
    {
        ArenaMaster.instance.SetArena(arena, 0, true);
        SetBGColor(arena);
    }

    public void SetVignetteAspectPositions() =>
        Vignettes.Place(vignetteTr, GameMaster.instance.GetDistToScreenXEdge(), GameMaster.uiCamSize);

    protected override void OnCreate()
    {
        cam = Scene.Get<Camera>("Camera");
        vignetteTr = Vignettes.Find();
    }

    protected override void FirstFrame() => SetVignetteAspectPositions();
}
