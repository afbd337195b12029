namespace Harena.Game;

/// <summary>The controller of a menu scene: a table of buttons, on pages of which one is open at a time.</summary>
public abstract class MenuScreen : Component
{
    const float FadeSpeed = 4;

    readonly Dictionary<Node, Action> buttons = [];
    Camera uiCam = null!;
    Node[] subMenu = [];

    /// <summary>The index of the open page.</summary>
    public int curSubMenu { get; private set; }

    protected static GameMaster Game => GameMaster.instance;
    protected static SoundManager Sound => SoundManager.instance;

    protected MenuCamera menuCam { get; private set; } = null!;

    protected sealed override bool StartsLast => true;

    /// <summary>The names of the pages, by index. The scene opens on the first.</summary>
    protected abstract string[] Pages { get; }

    /// <summary>Looks up the scene's objects and gives each button its action.</summary>
    protected abstract void Connect();

    /// <summary>Fills the pages, just before the scene fades in.</summary>
    protected abstract void Begin();

    protected sealed override void OnCreate()
    {
        uiCam = Scene.Get<Camera>("UICamera");
        menuCam = Scene.Get<MenuCamera>();
        subMenu = [.. Pages.Select(tr.Find)];
        Connect();
    }

    protected sealed override void FirstFrame()
    {
        foreach (var page in subMenu) page.LocalPosition = Vector3.Zero;
        OpenPage(0);
        Begin();
        Game.FadeIn(FadeSpeed);
    }

    // Hidden buttons take no taps, so only those of the open page can be hit.
    protected sealed override void Update()
    {
        if (uiCam.Tapped(out var hit) && hit != null && buttons.TryGetValue(hit, out var action)) action();
    }

    protected void OnTap(string path, Action action) => buttons.Add(tr.Find(path), action);

    /// <summary>The same, with an interface sound before the action.</summary>
    protected void OnTap(string path, int sound, Action action) => OnTap(path, () =>
    {
        Sound.UISound(sound);
        action();
    });

    /// <summary>The same for a fighter card, which rustles as it is picked up.</summary>
    protected void OnCardTap(string path, Action action) => OnTap(path, () =>
    {
        Sound.Equip(EquipSound.Card);
        Sound.UISound(UiSound.Select);
        action();
    });

    protected void OpenPage(int page)
    {
        for (int i = 0; i < subMenu.Length; i++) subMenu[i].Active = i == page;
        curSubMenu = page;
    }

    protected TextRenderer TextAt(string path) => tr.Get<TextRenderer>(path);
}
