/*
 * Drives the battle HUD of a sparring match directly and reads the outcome back from the scene:
 * health bars with their trails, shield pictures, stock counters, floating texts, blood splatter
 * and the death flash. Each test opens its own game, calls the HUD held by the referee and, where
 * an effect takes time, runs the clock on with RunFor or RunFrames. The ends of the trail, the
 * second splatter and the death flash are checked from both sides, once shortly before the effect
 * must be gone and once shortly after.
 */
using static Harena.Tools.QuickFight;

namespace Harena.Tests.Battle;

public class BattleHudTests
{
    /// <summary>
    /// Inactive children are texts waiting in the pool, so they are left out. The result keeps the
    /// order of the children, which the full-pool test relies on to see which slot was reused.
    /// </summary>
    static List<TextRenderer> FloatingTexts(TestGame game) =>
        [.. game.Find("ActionTexts").Children.Where(text => text.Active).Select(text => text.Get<TextRenderer>())];

    /// <summary>
    /// Shares are parts of the maximum of 120: falling from 120 to 90 leaves a bar of 0.75 and a
    /// trail of 30 / 120 = 0.25 that starts at 2.16 * 0.75. Healing makes the trail negative, so it
    /// reaches back over the gain. Health above the maximum is clamped for the bar and trail but
    /// not for the text: 150 to 90 draws a trail of 0.25 and still says -60.
    /// </summary>
    [Theory]
    [InlineData(120, 90, HitType.Hit, "-30", 0.75f, 0.25f, 0.4f)]
    [InlineData(120, 90, HitType.Critical, "Critical\n-30", 0.75f, 0.25f, 0.4f)]
    [InlineData(60, 90, HitType.Blocked, "+30", 0.75f, -0.25f, 0.29f)]
    [InlineData(120, 0, HitType.KilledByCritical, "Critical\n-120", 0, 1, 1)]
    [InlineData(30, 0, HitType.Knockback, null, 0, 0.25f, 0.4f)]
    [InlineData(150, 90, HitType.Hit, "-60", 0.75f, 0.25f, 0.4f)]
    [InlineData(60, 500_000, HitType.Blocked, "+499940", 1, -0.5f, 0.25f)]
    public void A_change_of_health_moves_the_bar_leaves_a_trail_and_floats_a_text(
        int from, int to, int hitType, string? text, float share, float trailShare, float trailSeconds)
    {
        using var game = Sparring();
        var hud = game.Referee().battleHUD;
        Node bar = game.Find("P2Health/HealthBarParent"), trail = bar.Find("HealthDamage");
        hud.SetP2StartHealth(120, from, BattleHUD.NoShield);
        hud.SetP2Health(to, hitType, Math.Abs(from - to));

        Assert.Equal($"{to} / 120", bar.Get<TextRenderer>("HealthText").Text);
        Assert.Equal((share, 2.16f * share, trailShare), (bar.Find("HealthBar").LocalScale.X, trail.LocalPoint.X, trail.LocalScale.X));
        Assert.Equal(text, FloatingTexts(game).SingleOrDefault()?.Text);
        // The trail must still be there 0.04 s before its time and be gone 0.04 s after it.
        game.RunFor(trailSeconds - 0.04f);
        Assert.NotEqual(0, trail.LocalScale.X);
        game.RunFor(0.08f);
        Assert.Equal(0, trail.LocalScale.X);
    }

    [Fact]
    public void The_shield_wears_by_quarters_and_needs_a_new_one_to_show()
    {
        using var game = Sparring();
        var hud = game.Referee().battleHUD;
        hud.SetP1StartHealth(100, 100, BattleHUD.NoShield);
        (int Health, bool IsNew, int? Picture)[] steps =
            [(50, false, null), (100, true, 0), (76, false, 0), (75, false, 1), (30, false, 2), (25, false, 3), (0, false, null)];
        // The steps build on each other. A picture changes on reaching a quarter, not after
        // passing it: 76 of 100 still shows picture 0, 75 shows 1 and 25 shows 3. The first step
        // shows nothing, because health given without isNew cannot bring up a shield that was not
        // there at the start.
        foreach (var (health, isNew, picture) in steps)
        {
            hud.SetShieldHealth(Team.One, health, isNew);
            var shown = game.Find("P1Health/ShieldHealth").Get<SpriteRenderer>().Sprite;
            Assert.Equal(picture is { } i ? hud.shieldHealthSprite[i] : null, shown);
        }
    }

    [Fact]
    public void Counters_close_up_over_missing_stock()
    {
        using var game = Sparring(arrange: master => master.qfTrainers = 1);
        var hud = game.Referee().battleHUD;
        // An update sets the stock and does not add to it: 3 wines updated with 1 read "1", and -1
        // shields read "0". Stones stay hidden although an update brings 5, since visibility goes
        // by the starting stock.
        hud.SetTrainerStartInventory(Team.One, 0, 3, 2);
        hud.UpdateTrainerInventoryItem(Team.One, ConsumableType.Stone, 5);
        hud.UpdateTrainerInventoryItem(Team.One, ConsumableType.Wine, 1);
        hud.UpdateTrainerInventoryItem(Team.One, ConsumableType.Shield, -1);
        var panel = game.Find("P1Health");
        Assert.False(panel.Find("Stones").Active);
        Assert.Equal(("1", "0"), (panel.Get<TextRenderer>("Wines").Text, panel.Get<TextRenderer>("Shields").Text));
        Assert.Equal((2.6f, 2.25f), (panel.Find("Wines").LocalPoint.X, panel.Find("Shields").LocalPoint.X));
    }

    [Fact]
    public void A_full_pool_gives_up_the_text_nearest_its_end()
    {
        using var game = Sparring();
        var hud = game.Referee().battleHUD;
        // The fifth text is a Light one, neither the oldest nor the newest, yet it is the one the
        // extra text must replace. A pool that reused slots by age would put "+Shield" first.
        for (int i = 0; i < BattleHUD.ActionTextCount; i++) hud.SpawnActionText(i == 4 ? ActionText.Light : ActionText.Hit, i, Vector2.One);
        game.RunFrames(3);
        hud.SpawnActionText(ActionText.Shield, 0, Vector2.One);
        Assert.Equal(["-0", "-1", "-2", "-3", "+Shield", "-5"], FloatingTexts(game).Select(text => text.Text));
        game.RunFor(0.55f);
        Assert.Empty(FloatingTexts(game));
    }

    [Theory]
    [InlineData(Humans.First, GoreLevel.High, true, new[] { 0f })]
    [InlineData(Humans.First, GoreLevel.Low, false, new[] { 0f })]
    [InlineData(Humans.Both, GoreLevel.High, false, new[] { 90f, -90f })]
    public void A_critical_text_faces_each_player_and_splatters_only_a_whole_gory_screen(
        Humans humans, int gore, bool splatters, float[] turns)
    {
        // Two human players share the screen from opposite sides, so the text is spawned twice,
        // turned by 90 and -90 degrees. One player gets a single upright text, and the splatter
        // comes only with that whole screen and high gore.
        using var game = Sparring(humans, master => master.option[Option.Gore] = gore);
        game.Referee().battleHUD.SpawnActionText(ActionText.Critical, 9, Vector2.UnitY);
        Assert.Equal(turns, FloatingTexts(game).Select(text => text.tr.LocalAngle));
        Assert.Equal(splatters, Scene.TryFind("BloodSplatterCam") != null);
        game.RunFor(0.55f);
        Assert.Null(Scene.TryFind("BloodSplatterCam"));
    }

    [Fact]
    public void A_second_splatter_stays_its_own_half_second()
    {
        using var game = Sparring(Humans.First, master => master.option[Option.Gore] = GoreLevel.High);
        var hud = game.Referee().battleHUD;
        hud.BloodSplatterCam(Vector2.Zero);
        // The second splatter starts at 0.3 s. At 0.75 s the first one's half second is over but
        // the second is only 0.45 s old, so the first one's end must not remove it; at 0.85 s it
        // has to be gone.
        game.RunFor(0.3f);
        hud.BloodSplatterCam(Vector2.One);
        game.RunFor(0.45f);
        Assert.NotNull(Scene.TryFind("BloodSplatterCam"));
        game.RunFor(0.1f);
        Assert.Null(Scene.TryFind("BloodSplatterCam"));
    }

    [Fact]
    public void The_death_flash_rises_fast_and_fades_over_two_seconds()
    {
        using var game = Sparring();
        game.Referee().battleHUD.Vignette(true);
        game.RunFrames(10);
        Assert.Equal(0.3f, game.Find("RedScreen").Get<SpriteRenderer>().Color.A, 2);
        Assert.Equal(4, game.Find("Vignette2").LocalScale.X, 2);
        // RedScreen leaves the scene once it has faded, whereas Vignette2 stays and shrinks from 4
        // back to 2.5.
        game.RunFor(1.9f);
        Assert.NotNull(Scene.TryFind("RedScreen"));
        game.RunFor(0.2f);
        Assert.Null(Scene.TryFind("RedScreen"));
        Assert.Equal(2.5f, game.Find("Vignette2").LocalScale.X, 2);
    }
}
