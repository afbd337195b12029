/*
 * Builds the battle display under one root that sits at the height of the health panels.
 * Full-screen effects and action texts go under Overlays, then come two like panels from
 * BuildPanel. The BattleHUD component is added last, when all of them exist.
 */
namespace Harena.Game.Scenes;

/// <summary>The object "HUD". Its component lays the panels out for the screen, and mirrors the first fighter's.</summary>
static class Hud
{
    /// <summary>The height of the panels' origin.</summary>
    const float Top = 2.35f;

    /// <summary>
    /// At rest nothing moves. The "on" clip pops the picture from 0.35 to full size in 0.08 s, then
    /// lets it grow, sink by 0.15 and fade to nothing at 0.48 s, just before the last keys at 0.5
    /// s.
    /// </summary>
    static readonly AnimationSet Splatter = new(new Clip())
    {
        ["on"] = new Clip()
            .Scale("Picture", (0, 0.35f), (0.08f, 1, Ease.Out), (0.5f, 1.1f, Ease.Out))
            .Keys("Picture", Channel.Y, (0.1f, 0), (0.5f, -0.15f, Ease.In))
            .Keys("Picture", Channel.Alpha, (0.12f, 0.85f), (0.48f, 0)),
    };

    public static void Build()
    {
        var hud = Ui.Root("HUD");
        hud.LocalPoint = new(0, Top);
        // Takes the root's 2.35 back off, so that the overlays are centred at height 0.
        var overlays = hud.Child("Overlays", 0, -Top);
        Ui.BuildVignettes(overlays);
        var redScreen = overlays.Child("RedScreen");
        redScreen.Add(new SpriteRenderer { TintsChildren = true });
        redScreen.Shade("Picture").Tinted(Color.Hex(0xd01008));
        var splatter = overlays.Child("BloodSplatterCam");
        // Transparent from the start, as the resting clip has no key to hide it.
        splatter.Child("Picture").Add(new SpriteRenderer { Sprite = Sprite.Load("fx/splatter"), Color = Color.Transparent });
        splatter.Add(new Animator(Splatter));

        var texts = overlays.Child("ActionTexts");
        for (int i = 0; i < BattleHUD.ActionTextCount; i++)
        {
            var text = texts.Label($"ActionText{i}", "", 0, 0, 0.34f, anchor: TextAnchor.BottomCentre);
            (text.LineSpacing, text.OutlineWidth) = (0.95f, 0.08f);
        }
        BuildPanel(hud.Child("P1Health"));
        BuildPanel(hud.Child("P2Health"));
        hud.Add(new BattleHUD { shieldHealthSprite = Sprite.LoadSeries("ui/battle/shield", 0, 3) });
    }

    static void BuildPanel(Node panel)
    {
        const float BarX = 0.46f, BarY = -0.13f;
        panel.Panel("Backing", 1.45f, 0.14f, 2.9f, 0.38f, "strip");
        var bar = panel.Picture("HealthBarParent", "battle/health-frame", BarX, BarY);
        bar.Picture("HealthBar", "battle/health-fill");
        bar.Picture("HealthDamage", "battle/health-trail");
        bar.Label("HealthText", "", 0.1f, 0, 0.18f, anchor: TextAnchor.MiddleLeft);
        var noShield = panel.Panel("ShieldSocket", 0.16f, 0, 0.6f, 0.6f, "round-dark").Picture("Empty", "battle/shield-0", 0, 0.01f, 0.9f);
        // A pale shield for the empty socket. ShieldHealth lies at the same spot, so a sprite
        // given to it covers this one.
        noShield.Tinted(Palette.Sand with { A = 0.22f }).Get<SpriteRenderer>().Monochrome = true;
        panel.Child("ShieldHealth", 0.16f, 0.01f).Scaled(0.95f).Add<SpriteRenderer>();
        panel.Label("Name", "", BarX + 0.06f, 0.18f, 0.23f, Palette.Parchment, TextAnchor.MiddleLeft, width: 1.12f);

        // The three counters share one spot, so two shown at once would overlap.
        foreach (var (name, icon) in new[] { ("Stones", "stone"), ("Wines", "wine"), ("Shields", "shield") })
        {
            var counter = panel.Label(name, "", 2.6f, 0.2f, 0.17f, anchor: TextAnchor.MiddleLeft, width: 0.17f);
            counter.tr.Picture("Icon", "icons/" + icon, -0.1f, 0, 0.5f);
        }
    }
}
