/*
 * Keeps the battle display in step with the fighters. Each team has a Side, which ties its health
 * panel to the two torsos, living and ragdoll, that its texts rise from. OnCreate finds the nodes,
 * FirstFrame lays them out for one view or two, and Update moves what runs on time: health trails,
 * floating texts and the death flash. Callers push new values by team, and SetHealth works out
 * from the change which text to float.
 */
namespace Harena.Game;

/// <summary>The heads-up display of a battle: the two fighters' panels, floating texts, the death flash and the splatter.</summary>
public sealed partial class BattleHUD : Component
{
    /// <summary>In place of a shield's health.</summary>
    public const int NoShield = -1;

    const float PanelMargin = 0.2f, SplitPanelScale = 0.825f;

    static readonly Vector2 SplitP1Place = new(0, 0.2f), SplitP2Place = new(0, -4.9f);

    /// <summary>
    /// Null until OnCreate has run, so no panel may be set or read before that.
    /// </summary>
    Side one = null!, two = null!;

    /// <summary>From whole to nearly broken, a quarter each.</summary>
    public required IReadOnlyList<Sprite> shieldHealthSprite { get; init; }

    public TextRenderer p1Name => one.Panel.Name;
    public TextRenderer p2Name => two.Panel.Name;

    public void SetP1StartHealth(int startHealth, int curHealth, int shieldHealth) =>
        SetStartHealth(Team.One, startHealth, curHealth, shieldHealth);

    public void SetP2StartHealth(int startHealth, int curHealth, int shieldHealth) =>
        SetStartHealth(Team.Two, startHealth, curHealth, shieldHealth);

    public void SetStartHealth(int team, int startHealth, int curHealth, int shieldHealth)
    {
        // Resets the panel directly instead of going through this class's SetHealth, so a new
        // fighter's starting values float no text.
        SideOf(team).Panel.Reset(startHealth, curHealth);
        SetShieldHealth(team, shieldHealth, firstTime: true);
    }

    public void SetP1Health(int health, int hitType, int damage) => SetHealth(Team.One, health, hitType, damage);

    public void SetP2Health(int health, int hitType, int damage) => SetHealth(Team.Two, health, hitType, damage);

    /// <param name="damage">The number that floats up: the health lost, or the health gained.</param>
    public void SetHealth(int team, int health, int hitType, int damage)
    {
        var (panel, torso, corpse) = SideOf(team);
        // Compares with the value still on the panel, so the panel is given the new health last. A
        // fall from 50 to 30 by HitType.Hit with damage 20 floats "-20" at the torso; a fatal blow
        // floats its number at the ragdoll instead, and unchanged health floats nothing.
        if (health > panel.CurHealth) SpawnActionText(ActionText.Heal, damage, torso.Point);
        else if (health < panel.CurHealth && TextOfBlow(hitType, isFatal: health <= 0) is { } text)
            SpawnActionText(text, damage, (health > 0 ? torso : corpse).Point);
        panel.SetHealth(health);
    }

    /// <param name="firstTime">The value is a new shield's full health.</param>
    public void SetShieldHealth(int p, int shieldHealth, bool firstTime) => SideOf(p).Panel.SetShield(shieldHealth, firstTime);

    public void SetTrainerStartInventory(int p, int stones, int wines, int shields) => SideOf(p).Panel.SetStock(stones, wines, shields);

    public void UpdateTrainerInventoryItem(int p, int item, int amount) => SideOf(p).Panel.SetCounter(item, amount);

    public void SetPlayerInfo(int pl, string name)
    {
        // Other codes must be turned away here, as SideOf would take them for the second team.
        if (pl is Team.One or Team.Two) SideOf(pl).Panel.Name.Text = name;
    }

    public void ToggleHUD(bool tog)
    {
        one.Panel.Root.Active = two.Panel.Root.Active = tog;
        ToggleActionTexts(tog);
    }

    protected override void OnCreate()
    {
        one = FindSide("P1");
        two = FindSide("P2");
        FindActionTexts();
        FindOverlays();
    }

    protected override void FirstFrame()
    {
        // TakeActionText reads an active label as one in use, so the pool has to start hidden.
        foreach (var text in actionText) text.Hide();
        if (SplitScreen.IsWanted) LayOutSplitPanels();
        else LayOutPanels();
        LayOutOverlays();
    }

    protected override void Update()
    {
        one.Panel.ShrinkTrail();
        two.Panel.ShrinkTrail();
        foreach (var text in actionText) text.Advance();
        if (redScreening) AdvanceFlash();
    }

    /// <summary>
    /// Null means that no text floats. The hit type and the health must agree: HitType.Hit with no
    /// health left, or HitType.Killed with some left, gives null, and so does a type that is not
    /// listed, such as Blocked.
    /// </summary>
    static int? TextOfBlow(int hitType, bool isFatal) => (hitType, isFatal) switch
    {
        (HitType.Light or HitType.Knockback, false) => ActionText.Light,
        (HitType.Hit, false) => ActionText.Hit,
        (HitType.Critical, false) => ActionText.Critical,
        (HitType.Killed, true) => ActionText.Kill,
        (HitType.KilledByCritical, true) => ActionText.CriticalKill,
        _ => null,
    };

    /// <summary>
    /// Any code but Team.One gives the second side.
    /// </summary>
    Side SideOf(int team) => team == Team.One ? one : two;

    Side FindSide(string fighter) => new(
        new HealthPanel(tr.Find($"{fighter}Health"), shieldHealthSprite),
        Scene.Find($"{fighter}/Torso"),
        Scene.Find($"{fighter}Ragdoll/Torso"));

    void LayOutPanels()
    {
        var game = GameMaster.instance;
        // With the edge at 9 the panels stand at 8.8 and -8.8, the first team on the right. Its
        // negative x scale mirrors the whole panel, which is why MirrorTexts is called for that
        // one alone.
        float x = game.GetDistToScreenXEdge() - PanelMargin;
        float scale = game.option[Option.ScreenSize] switch { ScreenSize.Small => 1, ScreenSize.Large => 0.85f, _ => 0.925f };
        Place(one, new(x, 0), new(-scale, scale), angle: 0);
        Place(two, new(-x, 0), new(scale), angle: 0);
        one.Panel.MirrorTexts();
    }

    void LayOutSplitPanels()
    {
        // Both panels are mirrored here and differ only in place and turn, so both need
        // MirrorTexts.
        var scale = new Vector2(-SplitPanelScale, SplitPanelScale);
        Place(one, SplitP1Place, scale, SplitScreen.Turn(Team.One));
        Place(two, SplitP2Place, scale, SplitScreen.Turn(Team.Two));
        one.Panel.MirrorTexts();
        two.Panel.MirrorTexts();
    }

    static void Place(Side side, Vector2 point, Vector2 scale, float angle)
    {
        var root = side.Panel.Root;
        (root.LocalPoint, root.LocalScale, root.LocalAngle) = (point, scale, angle);
    }

    sealed record Side(HealthPanel Panel, Node Torso, Node Corpse);
}
