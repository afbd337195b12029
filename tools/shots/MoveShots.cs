/*
 * Drives a figure's torso animator by hand, without a fight, and lays the frames out eight to a
 * row. For every weapon family Take builds a studio with one dressed figure, then saves a sheet
 * for each stance and one for the remaining moves. Action and Others are iterators: the game
 * advances only as SaveSheet asks for the next picture, so the order of the yields is the order of
 * events. The sheets of a family share one game and animator, so each must be saved before the
 * next begins.
 */
using SkiaSharp;

namespace Harena.Tools.Shots;

/// <summary>Film strips of everything that a figure can do, against a plain backdrop: a sheet for each family and stance.</summary>
sealed class MoveShots : IShotSet
{
    const int Columns = 8;
    const float Scale = 0.42f;

    /// <summary>
    /// In pixels of the scaled picture: at 0.42 a screen of 1280 by 720 is about 537 by 302, and
    /// 102 + 334 / 2 = 269 is its middle. A new Scale needs a new Crop.
    /// </summary>
    static readonly SKRectI Crop = SKRectI.Create(102, 0, 334, 302);

    /// <summary>By <see cref="WeaponFamily"/>: whose Arcade kit the figure wears, and the catalogue indices of its arms.</summary>
    static readonly (string Name, int Kit, int Weapon, int Shield)[] Families =
        [("one-handed", RaceId.Roman, 9, 10), ("spear", RaceId.Nubian, 25, 6), ("two-handed", RaceId.Gaul, 42, Duel.NoShield)];

    static readonly (string Name, string Prefix, int[] Actions)[] Stances =
    [
        ("low", "L", [AttackType.LowThrust, AttackType.LowDown, AttackType.LowUp, AttackType.LowPush]),
        ("high", "H", [AttackType.HighThrust, AttackType.HighDown, AttackType.HighUp, AttackType.HighPush]),
    ];

    public void Take(Album album)
    {
        foreach (var (family, (name, kit, weapon, shield)) in Families.Index())
        {
            using var game = new TestGame();
            var figure = BuildStudio(game, kit, weapon, shield);
            // Taken before the animator is added, so it shows the figure's unanimated pose. Others
            // hands it on as a cell, and SaveSheet disposes of it.
            var parade = Frame(game);
            var torso = figure.Find(RigPath.Torso).Add(new Animator(TorsoAnimations.ByFamily[family]));
            foreach (var (stance, prefix, actions) in Stances)
            {
                var strips = actions.SelectMany(action => Action(game, torso, prefix, action, Moves.Of(action, family)));
                album.SaveSheet($"moves-{name}-{stance}", Columns, strips);
            }
            album.SaveSheet($"moves-{name}-other", Columns, Others(game, torso, parade));
        }
    }

    static Node BuildStudio(TestGame game, int kit, int weapon, int shield)
    {
        Node figure = null!;
        game.Engine.Build(() =>
        {
            var camera = new Node("Camera") { LocalPosition = new(-0.3f, 1.45f, -10) };
            camera.Add(new Camera { HalfHeight = 1.6f, Background = Color.Hex(0xc9a877) });
            figure = Figure.Build(null, "Figure");
        });
        var sheet = figure.Get<CharacterStats>();
        sheet.ArcadePlayerLoadout(kit);
        (sheet.weapon, sheet.shield) = (weapon, shield);
        // The arms set above replace those of the kit, so the stats are worked out again before
        // the sprites and the weapon tip, which is placed by sheet.range.
        sheet.UpdateMeleeAndArmorStats();
        figure.Get<CharacterSprites>().UpdateAllSprites();
        figure.Find(RigPath.WeaponTip).LocalPoint = new(0, sheet.range);
        game.RunFrames();
        return figure;
    }

    static IEnumerable<SKImage> Action(TestGame game, Animator torso, string prefix, int action, Move move)
    {
        var (windUp, strike) = Moves.TriggersOf(action);
        yield return After(game, torso, prefix + "Idle", 0.3f);
        yield return After(game, torso, windUp, move.Preparation * 0.4f);
        yield return After(game, torso, null, move.Preparation * 0.6f);
        // The two waits above add up to the whole preparation, so the strike falls when it is
        // over. With a window of 0.5 s, the next four pictures come 0.14, 0.21, 0.28 and 0.48 s
        // into it.
        yield return After(game, torso, strike, move.Window * 0.28f);
        foreach (float share in new[] { 0.14f, 0.14f, 0.4f }) yield return After(game, torso, null, move.Window * share);
        yield return After(game, torso, null, 0.14f);
    }

    static IEnumerable<SKImage> Others(TestGame game, Animator torso, SKImage parade)
    {
        foreach (var (_, prefix, _) in Stances)
        {
            yield return After(game, torso, prefix + "Hit", 0.15f);
            yield return After(game, torso, prefix + "Stun", 0.2f);
            // Only the return to idle is wanted here; dropping the picture keeps the stance to
            // eight cells, one row.
            After(game, torso, prefix + "Idle", 0.3f).Dispose();
            yield return After(game, torso, prefix + "Prep5", 0.16f);
            yield return After(game, torso, null, 0.35f);
            yield return After(game, torso, prefix + "Att5", 0.04f);
            foreach (float seconds in new[] { 0.05f, 0.14f, 0.16f }) yield return After(game, torso, null, seconds);
        }
        yield return parade;
        yield return After(game, torso, "Celeb", 0.14f);
        for (int i = 2; i < Columns; i++) yield return After(game, torso, null, 0.14f);
    }

    static SKImage After(TestGame game, Animator torso, string? trigger, float seconds)
    {
        if (trigger != null) torso.Trigger(trigger);
        game.RunFor(seconds);
        return Frame(game);
    }

    static SKImage Frame(TestGame game)
    {
        using var whole = game.Screenshot(Scale);
        return whole.Subset(Crop);
    }
}
