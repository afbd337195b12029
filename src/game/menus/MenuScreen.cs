namespace Harena.Game;

/// <summary>The controller of a menu scene: a table of buttons, on pages of which one is open at a time.</summary>
public abstract class MenuScreen : TapScreen
{
    Node[] subMenu = [];

    /// <summary>The index of the open page.</summary>
    public int curSubMenu { get; private set; }

    protected MenuCamera menuCam { get; private set; } = null!;

    protected sealed override bool StartsLast => true;

    /// <summary>The names of the pages, by index. The scene opens on the first.</summary>
    protected abstract string[] Pages { get; }

    /// <summary>Fills the pages, just before the scene fades in.</summary>
    protected abstract void Begin();

    protected sealed override void OnCreate()
    {
        menuCam = Scene.Get<MenuCamera>();
        subMenu = [.. Pages.Select(tr.Find)];
        base.OnCreate();
    }

    protected sealed override void FirstFrame()
    {
        foreach (var page in subMenu) page.LocalPosition = Vector3.Zero;
        OpenPage(0);
        Begin();
        Game.FadeIn(FadeSpeed);
    }

    protected void OpenPage(int page)
    {
        for (int i = 0; i < subMenu.Length; i++) subMenu[i].Active = i == page;
        curSubMenu = page;
    }
}
