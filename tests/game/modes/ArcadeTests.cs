/*
 * Plays arcade runs in a test game, from the first wave to the end menu, and checks score, record,
 * titles, emperor, corpses and ads. Most tests begin a run, use WinUntil to bring the score to a
 * number, and then either wait for the next wave or act during the change between waves. Player
 * one is Team.One, and the same Team.Two fighter returns as each new rebel, so a reference taken
 * at the start stays usable. Sounds in SoundsPlayed serve as markers of when a title appears. The
 * score at which the emperor escapes, EscapeScore, divides the runs: before it a defeat kills him
 * too, after it he is gone.
 */
using SkiaSharp;
using static Harena.Game.ArcadeGameMode;
using static Harena.Tools.ArcadeRun;
using static Harena.Tools.Missiles;

namespace Harena.Tests.Modes;

public class ArcadeTests
{
    static string TextOf(TestGame game, string path) => game.Find(path).Get<TextRenderer>().Text;

    /// <summary>
    /// An object that is missing from the scene counts as not shown, so callers need no null check.
    /// </summary>
    static bool Shows(string path) => Scene.TryFind(path) is { IsShown: true };

    /// <summary>
    /// Counts from the start of the game, so "&gt; 0" means the sound has come at some time, and an
    /// exact count also catches repeats.
    /// </summary>
    static int Heard(TestGame game, string sound) => game.SoundsPlayed.Count(played => played == sound);

    /// <summary>
    /// Waits for the next wave first, so that the death falls in a fight. A death during the change
    /// of waves is a case of its own, tested further down.
    /// </summary>
    static void Lose(TestGame game)
    {
        game.AwaitNextWave();
        game.Kill(Team.One);
    }

    /// <summary>
    /// Draws the interface without the title's lettering, without the score and without either, and tells which pixels each of them
    /// changes. The rays behind a title are light, not lettering, and stay out of it.
    /// </summary>
    static (int Both, int Score, int Title) PixelsOfScoreAndTitle(TestGame game)
    {
        var score = game.Find("Score").Get<TextRenderer>();
        var title = game.Find("ArcadeGameMode").Find("Title");
        // The arena's camera is switched off with the rays, so that nothing but the interface can
        // make two pictures differ.
        var (art, rays, arena) = (title.Get<SpriteRenderer>("Art"), title.Get<SpriteRenderer>("Rays"), game.Find("Camera").Get<Camera>());
        // The game itself may be hiding the score at this moment. Its state is kept for the
        // score's own picture and put back afterwards, so that measuring doesn't alter the run.
        bool scoreShown = score.Enabled;
        (rays.Enabled, arena.Enabled, score.Enabled) = (false, false, false);
        var byTitle = Pixels();
        (score.Enabled, art.Enabled) = (scoreShown, false);
        var byScore = Pixels();
        score.Enabled = false;
        // The reference picture, with neither score nor lettering. The other two are compared with
        // it pixel by pixel, so all three must have the same size.
        var under = Pixels();
        (rays.Enabled, arena.Enabled, score.Enabled, art.Enabled) = (true, true, scoreShown, true);

        var (both, scored, titled) = (0, 0, 0);
        for (int i = 0; i < under.Length; i++)
        {
            // A pixel belongs to an element if showing that element changes it. One changed in
            // both pictures counts towards scored, titled and both; a hidden element changes
            // nothing and counts 0.
            bool s = byScore[i] != under[i], t = byTitle[i] != under[i];
            (scored, titled, both) = (scored + (s ? 1 : 0), titled + (t ? 1 : 0), both + (s && t ? 1 : 0));
        }
        return (both, scored, titled);

        SKColor[] Pixels()
        {
            using var image = game.Screenshot(0.5f);
            using var bitmap = SKBitmap.FromImage(image);
            return bitmap.Pixels;
        }
    }

    [Fact]
    public void The_first_run_opens_with_a_tour_and_a_restart_begins_afresh_without_it()
    {
        // aHasPlayed = false is what makes this a first run and brings on the tour.
        using var game = Open(arrange: master => master.aHasPlayed = false);
        game.RunFor(3.4f);
        // During the tour the rebel waits far off at -14 and there is no pause button. By 6.1
        // seconds he has come to between -10 and 3.
        Assert.Equal((-14, false), (Maths.Round(game.Fighter(Team.Two).tr.Point.X), Shows("PauseBtn")));
        game.RunFor(2.7f);
        Assert.InRange(game.Fighter(Team.Two).tr.Point.X, -10, 3);

        game.WinUntil(2);
        game.AwaitNextWave();
        game.Tap("PauseBtn");
        game.Tap("PMRestartBtn");
        game.RunFor(0.15f);
        // Just 0.15 seconds after the restart the rebel already stands at -2, so no tour is
        // playing. The two wins are gone from the score and haven't become a record.
        Assert.Equal(("0", 0, -2), (TextOf(game, "Score"), game.Master.aHighscore, Maths.Round(game.Fighter(Team.Two).tr.Point.X)));
    }

    [Theory]
    [InlineData(RaceId.Roman, 20, 6, 1)]
    [InlineData(RaceId.Gaul, 30, 4, 0)]
    [InlineData(RaceId.Nubian, 40, 3, 3)]
    public void Each_hero_brings_three_javelins_and_his_own_supplies(int hero, int stones, int wines, int shields)
    {
        using var game = Begin(hero);
        var (emperor, player) = (game.Find("Emperor").Get<Trainer>(), game.Fighter(Team.One));
        Assert.Equal((stones, wines, shields), (emperor.stones, emperor.wines, emperor.shields));
        // The emperor's shield is of the same kind as the hero's own, whichever hero is chosen.
        Assert.Equal((3, 50, player.cStats.shield), (player.javs, emperor.healAmount, emperor.shield));
    }

    [Fact]
    public void Pausing_hides_the_score_is_refused_between_waves_and_leaving_saves_nothing()
    {
        using var game = Begin();
        // WinUntil returns while the waves are still changing, so this first tap on the pause
        // button must be refused. The same tap works after AwaitNextWave.
        game.WinUntil(1);
        game.Tap("PauseBtn");
        Assert.False(Shows("PauseMenu"));
        game.AwaitNextWave();
        game.Tap("PauseBtn");
        Assert.Equal((0, false), (Time.Scale, Shows("Score")));
        game.Tap("PMResumeBtn");
        Assert.Equal((1, "1"), (Time.Scale, TextOf(game, "Score")));

        game.Tap("PauseBtn");
        game.Tap("PMBackBtn");
        // The run stood at 1 when it was left, yet the record stays 0. Time must run again, or the
        // menus would open at the pause's scale of 0.
        Assert.Equal((SceneNames.ArcadeMenus, 1, 0), (Scene.Name, Time.Scale, game.Master.aHighscore));
    }

    [Fact]
    public void Rebels_come_in_from_the_far_end_to_a_player_who_cannot_leave_the_picture()
    {
        using var game = Begin();
        var (player, enemy) = (game.Fighter(Team.One), game.Fighter(Team.Two));
        // Keeps the player alive through the throw and the eight seconds of walking below.
        player.invulnerable = true;
        player.cStats.strength = 25;
        var javelin = game.ThrowJavelin(player);
        game.RunUntil(() => javelin.stuck);
        game.WinUntil(1);
        game.AwaitNextWave();
        Assert.Equal(-18, enemy.tr.Point.X, 0.5f);

        // The frozen rebel can't come to meet the player, so only the edge of the picture can stop
        // him as he walks left.
        enemy.Freeze(true);
        game.Keys.Press(Key.A);
        game.RunFor(8);
        game.Keys.Release(Key.A);
        Assert.InRange(player.tr.Point.X, Framing.ByArena[ArenaId.Palace].MinLimit.X - 0.5f, -9);
        // The next wave must have cleared away the last rebel's body and released the javelin that
        // was stuck.
        Assert.Equal((false, true), (Shows("P2Ragdoll"), javelin.IsFree));

        enemy.Freeze(false);
        game.RunUntil(() => player.tr.Point.X - enemy.tr.Point.X < 2, seconds: 6);
    }

    [Fact]
    public void A_javelin_picked_up_between_two_rebels_can_be_thrown()
    {
        using var game = Begin();
        var player = game.Fighter(Team.One);
        player.UpdateJavs(0);
        game.WinUntil(1);
        // The count goes up after one rebel has fallen and before the next arrives. The throw
        // button must still appear once the fight starts.
        player.UpdateJavs(1);
        game.AwaitNextWave();
        Assert.True(player.battleInput.throwBtn.IsShown);
    }

    [Fact]
    public void Rebels_grow_cleverer_until_the_emperor_escapes_and_the_ninety_ninth_is_the_last()
    {
        using var game = Begin(arrange: master => master.aHighscore = 5);
        var (player, enemy) = (game.Fighter(Team.One), game.Fighter(Team.Two));
        List<int> wits = [];
        for (int score = 0; score < EscapeScore; score++)
        {
            game.WinUntil(score);
            game.AwaitNextWave();
            wits.Add(enemy.battleAI.intelligence);
            Assert.Equal(enemy.cStats.name, game.Referee().battleHUD.p2Name.Text);
            // The record of 5 is beaten at 6, not equalled at 5. From then on the count has to
            // stay at 1, so the title isn't repeated with each further win.
            Assert.Equal(score > 5 ? 1 : 0, Heard(game, "title/04-high-score"));
        }
        // One entry for each score from 0 to 19: the first three rebels have 4, and the two before
        // the escape have 10.
        Assert.Equal([4, 4, 4, 5, 5, 5, 6, 6, 6, 6, 7, 7, 7, 8, 8, 8, 9, 9, 10, 10], wits);

        game.WinUntil(EscapeScore);
        game.RunUntil(() => game.Arcade().emperorEscaping);
        // The player is struck down while the emperor escapes, but the run must go on: the
        // dialogue opens, and afterwards he can fight and be hurt again.
        game.Kill(Team.One);
        game.Tap(new Vector2(100, 600));
        game.RunFor(2);
        Assert.StartsWith("That was close...", TextOf(game, "DialogueBox/Text"), StringComparison.Ordinal);
        game.Tap("DialoguePopup/OkBtn");
        game.RunFor(2);
        Assert.StartsWith("More are coming.", TextOf(game, "DialogueBox/Text"), StringComparison.Ordinal);
        game.Tap("DialoguePopup/OkBtn");
        Assert.Equal((false, true, true, true), (Shows("Emperor"), Shows("HUD"), Shows("PauseBtn"), player.CanBeHurt));
        // A blow that gets as far as its preparation shows that the controls were handed back
        // after the dialogue.
        game.Strike(Key.Left);
        Assert.True(player.IsPrepping());

        game.WinUntil(WinningScore);
        // After the last win a killing blow must no longer count: the player is alive in the end
        // menu and the rebel is dead.
        game.Kill(Team.One);
        game.AwaitEndMenu();
        Assert.Equal((true, false, true), (player.cMotor.alive, enemy.cMotor.alive, Shows("P2Ragdoll")));
        Assert.Equal(("99", "New Highscore:"), (TextOf(game, "Score"), TextOf(game, "GOScoreTitle")));
        using var nextDay = game.Relaunch();
        Assert.Equal(WinningScore, nextDay.Master.aHighscore);
    }

    /// <summary>
    /// A score equal to the record, 3 and 3, is not a new highscore, but 19 against 18 is. At 20
    /// the emperor has escaped, so he leaves no ragdoll.
    /// </summary>
    [Theory]
    [InlineData(3, 3, "Rebels defeated:", true)]
    [InlineData(19, 18, "New Highscore:", true)]
    [InlineData(20, 30, "Rebels defeated:", false)]
    public void A_defeat_is_the_emperors_too_unless_he_has_escaped(int score, int record, string headline, bool emperorDies)
    {
        using var game = Begin(arrange: master => master.aHighscore = record);
        game.WinUntil(score);
        Lose(game);
        game.AwaitEndMenu();
        Assert.Equal((emperorDies, false, 1), (Shows("EmperorRagdoll"), Shows("Emperor"), Time.Scale));
        Assert.Equal((headline, Math.Max(score, record)), (TextOf(game, "GOScoreTitle"), game.Master.aHighscore));
        // The line about surviving is for a defeat after the escape only.
        Assert.Equal(!emperorDies, TextOf(game, "GODesc0") == "... and grateful for surviving. For now.");
    }

    [Fact]
    public void The_players_corpse_stays_where_it_fell_with_its_wounds_and_javelins_while_the_emperor_dies()
    {
        using var game = Begin();
        var (player, enemy) = (game.Fighter(Team.One), game.Fighter(Team.Two));
        // At the foot of the dais, beyond the spot where his killer will stand to strike the emperor.
        player.Spawn(new(7.5f, 0));
        enemy.Spawn(new(3.5f, 0));
        (enemy.cStats.strength, enemy.cStats.health) = (25, 1000);
        Scene.Get<ThrowableManager>().SetPlayerThrowables(0, 1);
        var javelin = game.ThrowJavelin(enemy);
        game.RunUntil(() => !javelin.active);
        player.cGore.AddCharacterGore(WoundSlot.Head);
        Assert.Equal(Team.One, javelin.stuckInPlayer);

        game.Kill(Team.One);
        var corpse = player.GetDeathFollowTr();
        game.RunUntil(() => Heard(game, "title/02-defeat") > 0);
        // The body gets a second to come to rest, since its place now is compared with its place
        // at the end menu.
        game.RunFor(1);
        float fellAt = corpse.Point.X;
        // Guards the test itself: if the body lay elsewhere, the killer would never cross it and
        // the checks below would prove nothing.
        Assert.True(fellAt > 5.5f, $"The corpse lies at {fellAt}, where the emperor's killer will not pass over it.");
        game.AwaitEndMenu();
        Assert.True(Shows("EmperorRagdoll") && corpse.IsShown, "The corpse has gone.");
        Assert.Equal(fellAt, corpse.Point.X, 0.3f);
        Assert.True(javelin.spawned && javelin.stuckInRagdoll, "The javelin has left the corpse.");
        Assert.NotNull(player.cGore.GetRagdollBodyPartGore(WoundSlot.Head));
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 2, false)]
    [InlineData(1, 99, true)]
    [InlineData(12, 99, true)]
    public void The_score_and_the_titles_never_meet(int score, int record, bool lose)
    {
        // The rows cover a run with no record, one where 3 beats a record of 2, and defeats with
        // one and two digits in the score.
        using var game = Begin(arrange: master => master.aHighscore = record);
        game.WinUntil(score);
        if (lose)
        {
            Lose(game);
            game.RunUntil(() => Heard(game, "title/02-defeat") > 0);
        }
        // Every third frame of the title's time: a title that comes in across the score takes a dozen frames at least.
        const int Step = 3, Samples = (int)(BattleTitle.Seconds / HeadlessHost.FrameTime / Step);
        // These count samples, not pixels, since Math.Sign turns any positive number of pixels
        // into 1. The score must show in over 70% of the samples and the lettering in over 45%.
        // Together that is over 115%, so both are visible at once in at least 15%, and the test
        // can't pass by one always being hidden.
        int scoreSeen = 0, titleSeen = 0;
        for (int sample = 0; sample < Samples; sample++)
        {
            var (both, scored, titled) = PixelsOfScoreAndTitle(game);
            Assert.True(both == 0, $"They meet in {both} pixels, {sample * Step} frames into the title.");
            (scoreSeen, titleSeen) = (scoreSeen + Math.Sign(scored), titleSeen + Math.Sign(titled));
            game.RunFrames(Step);
        }
        // The fight's title and the defeat's come in from above, and the score gives way to them until they have passed.
        Assert.True(scoreSeen > 0.7f * Samples && titleSeen > 0.45f * Samples, $"Score {scoreSeen}, title {titleSeen} of {Samples}.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(EscapeScore - 1)]
    public void The_victory_at_the_emperors_escape_stays_its_time_after_a_new_record(int record)
    {
        using var game = Begin(arrange: master => master.aHighscore = record);
        game.WinUntil(EscapeScore);
        game.RunUntil(() => Heard(game, "title/01-victory") > 0);
        double proclaimed = Time.Now;
        game.RunUntil(() => !game.Find("ArcadeGameMode").Find("Title").Active, seconds: 3);
        // A first record, beating 0, isn't proclaimed; beating 19 with 20 is. The victory title
        // must last equally long in both cases.
        Assert.Equal(record > 0 ? 1 : 0, Heard(game, "title/04-high-score"));
        Assert.Equal(BattleTitle.Seconds, Time.Now - proclaimed, 0.05);
    }

    [Theory]
    [InlineData(0, false, GoreLevel.Off)]
    [InlineData(3, true, GoreLevel.Low)]
    [InlineData(8, false, GoreLevel.High)]
    [InlineData(13, true, GoreLevel.High)]
    public void The_emperor_falls_just_after_the_blade_has_reached_him(int score, bool high, int gore)
    {
        using var game = Begin(arrange: master => master.option[Option.Gore] = gore);
        var killer = game.Fighter(Team.Two);
        game.WinUntil(score);
        Lose(game);
        game.RunFor(4);
        // The blow must come from the stance under test, so the killer changes it if he stands in
        // the other.
        if (killer.HighStance() != high) killer.PrepareAction(ActionVector.SwitchStance);
        double reached = 0;
        game.RunUntil(() =>
        {
            // Overwritten on each frame in which the attacking blade is past the emperor's place,
            // so it ends as the last such moment. If the blade never gets there it stays 0, and
            // the range check below fails.
            if (killer.IsAttacking() && killer.cMotor.weaponTip.Point.X > EmperorsLastStand.X) reached = Time.Now;
            return Shows("EmperorRagdoll");
        });
        Assert.InRange(Time.Now - reached, 0, 0.08);

        var torso = game.Find("EmperorRagdoll/Torso");
        Assert.Equal((gore > 0, gore > 0), (torso.Find("Gore").IsShown, torso.Get<ParticleEmitter>("BleederDeath").Count > 0));
        game.RunFor(5);
        // The head must lie low but not below the ground, so the body has neither stayed upright
        // nor sunk.
        Assert.InRange(torso.Find("Head").Point.Y, 0, 0.9f);
    }

    [Theory]
    [InlineData(1, 0.1f)]
    [InlineData(1, 0.3f)]
    [InlineData(EscapeScore, 0.1f)]
    public void A_death_during_a_wave_change_ends_the_run_once(int score, float delay)
    {
        using var game = Begin();
        game.WinUntil(score);
        game.RunFor(delay);
        // Kill is called without AwaitNextWave, so the death lands inside the change of waves.
        game.Kill(Team.One);
        int slowFrames = 0;
        game.RunUntil(() =>
        {
            // Checked on every poll until the defeat's title, not just at the end, because a
            // button or dialogue might appear only briefly.
            Assert.False(Shows("PauseBtn") || Shows("DialoguePopup") || game.Arcade().pausable);
            if (Time.Scale < 0.2f) slowFrames++;
            return Heard(game, "title/02-defeat") > 0;
        });
        // Slow motion is measured in frames of the host, which Time.Scale doesn't stretch. It must
        // last 3 seconds in all; a death handled twice could make it longer.
        Assert.Equal(3, slowFrames * HeadlessHost.FrameTime, 0.05f);
        game.AwaitEndMenu();
        Assert.Equal((0, true), (Heard(game, "title/01-victory"), game.Fighter(Team.Two).cMotor.alive));
    }

    [Fact]
    public void The_end_screens_buttons_work_and_a_second_long_run_ends_with_the_ad_countdown()
    {
        using var game = Begin();
        game.GameServices.IsSignedIn = true;
        // A frozen rebel and an absent trainer leave the run undisturbed for its twenty seconds.
        game.Fighter(Team.Two).Freeze(true);
        game.Find("Emperor").Get<Trainer>().ToggleTrainer(false);
        game.RunFor(20);
        Lose(game);
        game.AwaitEndMenu();
        game.Tap("GOLeaderboardsBtn");
        // The first defeat brings no ad, even after a run of twenty seconds; the countdown comes
        // with the second.
        Assert.Equal((1, 0), (game.GameServices.ScreensShown.Count, game.Ads.Shown.Count));

        game.Tap("GORestartBtn");
        Lose(game);
        game.RunUntil(() => Shows("AdPopup"));
        Assert.True(game.Find("Score").Point.Y > 10, "The score lies over the countdown.");
        game.AwaitEndMenu();
        Assert.Equal((1, ArcadeScore.OnEndScreen), (game.Ads.Shown.Count, game.Find("Score").LocalPoint));
        game.Tap("GOBackBtn");
        Assert.Equal(SceneNames.ArcadeMenus, Scene.Name);
    }

    [Theory]
    [InlineData(1, "Sad & pitiful!", 20, "FURIOUS with")]
    [InlineData(2, "Kind of dreadful!", 20, "FURIOUS with")]
    [InlineData(4, "Very lousy!", 48, "DISAPPOINTED in")]
    [InlineData(5, "Almost weak!", 24, "DISAPPOINTED in")]
    [InlineData(6, "Nearly average!", 20, "UNIMPRESSED by")]
    [InlineData(9, "Horribly modest!", 40, "UNIMPRESSED by")]
    [InlineData(10, "Relatively good!", 20, "PROUD of")]
    [InlineData(13, "Bold & decent!", 50, "PROUD of")]
    [InlineData(14, "Almost epic!", 24, "AMAZED by")]
    [InlineData(15, "Utterly heroic!", 60, "AMAZED by")]
    public void Each_band_of_scores_has_its_own_verdicts_and_mood(int score, string example, int verdicts, string mood)
    {
        using var game = new HeadlessHost();
        // Reactions are drawn at random, and the set keeps the distinct ones by value. With at
        // most 60 to find and about equal chances, 2000 draws practically never miss one, so the
        // exact count below is dependable. Adding or removing a verdict changes that count.
        HashSet<ArcadeReaction> reactions = [.. Enumerable.Range(0, 2000).Select(_ => ArcadeReaction.To(score))];
        Assert.Contains(new ArcadeReaction(example, mood), reactions);
        Assert.Equal(verdicts, reactions.Count);
    }
}
