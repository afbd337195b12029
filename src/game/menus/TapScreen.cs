namespace Harena.Game;

/// <summary>A screen that is a table of buttons. Hidden buttons take no taps, so only those on show can act.</summary>
public abstract class TapScreen : Component
{
    /// <summary>How fast a menu fades in from black.</summary>
    protected const float FadeSpeed = 4;

    readonly Dictionary<Node, Action> buttons = [];
    Camera uiCam = null!;

    protected static GameMaster Game => GameMaster.instance;
    protected static SoundManager Sound => SoundManager.instance;

    protected virtual bool TakesTaps => true;

    /// <summary>Looks up the scene's objects and gives each button its action.</summary>
    protected abstract void Connect();

    protected override void OnCreate()
    {
        uiCam = Scene.Get<Camera>("UICamera");
        Connect();
    }

    protected sealed override void Update()
    {
        if (TakesTaps && uiCam.Tapped(out var hit) && hit != null && buttons.TryGetValue(hit, out var action)) action();
    }

    protected void OnTap(string path, Action action) => buttons.Add(tr.Find(path), action);

    /// <summary>The same, with an interface sound before the action.</summary>
    protected void OnTap(string path, int sound, Action action) => OnTap(path, () =>
    {
        Sound.UISound(sound);
        action();
    });

    /// <summary>The same, with the sound after the action.</summary>
    protected void OnTap(string path, Action action, int sound) => OnTap(path, () =>
    {
        action();
        Sound.UISound(sound);
    });

    /// <summary>The same for a fighter card, which rustles as it is picked up.</summary>
    protected void OnCardTap(string path, Action action) => OnTap(path, () =>
    {
        Sound.Equip(EquipSound.Card);
        Sound.UISound(UiSound.Select);
        action();
    });

    protected TextRenderer TextAt(string path) => tr.Get<TextRenderer>(path);

    protected SpriteRenderer SpriteAt(string path) => tr.Get<SpriteRenderer>(path);
}
