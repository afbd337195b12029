/*
 * Plays quick fights between two sides, each led by a human or the computer, and checks the intro,
 * the chosen rules, the titles, the end menu, ads, pausing and leaving. Open starts a fight from
 * its beginning, while Sparring is used where the test goes straight to blows or menus. Wins are
 * kept on the master and outlast a rematch, but leaving for the menus clears them.
 */
using static Harena.Tools.QuickFight;

namespace Harena.Tests.Modes;

public class QuickFightTests
{
    /// <summary>
    /// Text and colour are returned together, so that one comparison covers both. The team's number
    /// is part of the path.
    /// </summary>
    static (string, Color) Row(TestGame game, int team, string row)
    {
        var label = game.Find($"StatsBox/P{team}Name/{row}").Get<TextRenderer>();
        return (label.Text, label.Color);
    }

    static float SecondsUntil(TestGame game, Func<bool> condition)
    {
        // Starts at -1 so that the first poll counts as 0 frames: a condition that already holds
        // gives 0 seconds. The comparison is true on each poll and only lets the increment share
        // the expression. Counting frames keeps the result independent of Time.Scale.
        int frames = -1;
        game.RunUntil(() => ++frames >= 0 && condition());
        return frames * HeadlessHost.FrameTime;
    }

    /// <summary>
    /// Only the first row has both one human and no wins yet, and it alone waits 2 seconds and
    /// names the arena. A win already scored, or two humans, cuts the wait to 0.5.
    /// </summary>
    [Theory]
    [InlineData(Humans.First, 0, 2, true)]
    [InlineData(Humans.First, 1, 0.5f, false)]
    [InlineData(Humans.Both, 0, 0.5f, false)]
    public void Only_a_series_opened_on_one_screen_gets_the_arenas_intro(Humans humans, int wins, float seconds, bool namesArena)
    {
        using var game = Open(humans, master => master.qfP2Wins = wins);
        Assert.Equal(seconds, SecondsUntil(game, () => game.Fighter(Team.One).battleInput.Enabled), 0.04f);
        Assert.Equal(namesArena, game.SoundsPlayed.Exists(sound => sound.StartsWith("map-name/", StringComparison.Ordinal)));
        game.RunFor(0.9f);
        Assert.Equal("ui/titles/fight", game.Find("Title/Art").Get<SpriteRenderer>().Sprite?.Name);
    }

    [Fact]
    public void The_rules_chosen_in_the_menu_reach_fighters_and_trainers()
    {
        using var game = Open(arrange: master =>
        {
            (master.qfHealth, master.qfTrainers) = (350, 1);
            (master.qfP1Stats.shield, master.qfP2Stats.shield) = (3, 0);
        });
        Trainer first = game.Find("P1Trainer").Get<Trainer>(), second = game.Find("P2Trainer").Get<Trainer>();
        // The trainer heals a fifth of the chosen health: 350 / 5 = 70.
        Assert.Equal((350, 70), (game.Fighter(Team.Two).GetHealth(), second.healAmount));
        // A trainer carries a spare shield only for a fighter who has one, so the second, with
        // shield 0, brings none.
        Assert.Equal((1, 3, 0), (first.shields, first.shield, second.shields));
    }

    [Theory]
    [InlineData(Humans.First, Team.Two, "victory")]
    [InlineData(Humans.First, Team.One, "defeat")]
    [InlineData(Humans.Second, Team.Two, "defeat")]
    [InlineData(Humans.None, Team.One, "victory")]
    [InlineData(Humans.Both, Team.One, "victory")]
    public void Defeat_is_proclaimed_only_when_a_human_loses_to_the_computer(Humans humans, int dying, string title)
    {
        using var game = Sparring(humans);
        game.RunFor(1);
        game.Kill(dying);
        game.RunFor(1);
        // One second after the death the fight is still in slow motion; one second later time is
        // normal and the title is up.
        Assert.Equal(0.2f, Time.Scale);
        game.RunFor(1);
        Assert.Equal((1, "ui/titles/" + title), (Time.Scale, game.Find("Title/Art").Get<SpriteRenderer>().Sprite?.Name));
        // With two humans the title stands to the left of the centre.
        Assert.Equal(humans == Humans.Both ? -1.75f : 0, game.Find("Title").LocalPoint.X);
    }

    [Fact]
    public void The_end_menu_compares_the_sides_and_a_rematch_keeps_the_score()
    {
        // qfP2Rand gives the second side a new fighter for each match, which the last line relies
        // on.
        using var game = Sparring(arrange: master => master.qfP2Rand = true);
        string champion = game.Fighter(Team.One).cStats.name, rival = game.Fighter(Team.Two).cStats.name;
        game.Hurt(Team.One, 7);
        // A critical hit for the second side alone, to break the tie of one hit each.
        game.Referee().AddPlayerStat(Team.Two, BattleStat.CriticalHits);
        game.Kill(Team.Two);
        Assert.Equal(3.72f, SecondsUntil(game, () => Scene.TryFind("GameOverMenu") != null), 0.08f);

        Assert.Equal(champion + " 赢了!", game.Find("WinnerText").Get<TextRenderer>().Text);
        Assert.Equal(champion + " wins!", game.Find("WinnerText/English").Get<TextRenderer>().Text);
        Assert.Equal([("1", StatsBox.clrGreen), ("0", StatsBox.clrRed)], [Row(game, Team.One, "Wins"), Row(game, Team.Two, "Wins")]);
        // Green marks the better side, red the worse and yellow a tie. Hits are 1 each, so the
        // critical hits in brackets decide. For damage taken less is better, so 7 is green.
        Assert.Equal(("1 (0)", StatsBox.clrRed), Row(game, Team.One, "Hits"));
        Assert.Equal(("1 (1)", StatsBox.clrGreen), Row(game, Team.Two, "Hits"));
        Assert.Equal(("7", StatsBox.clrGreen), Row(game, Team.One, "DmgTaken"));
        Assert.Equal(("0", StatsBox.clrYellow), Row(game, Team.Two, "Blocks"));

        game.Tap("GORestartBtn");
        // The win is kept while the match starts over: no winner, and health back at 200 after the
        // 7 lost.
        Assert.Equal((1, Team.None, 200), (game.Master.qfP1Wins, game.Referee().winner, game.Fighter(Team.One).GetHealth()));
        Assert.Equal(champion, game.Fighter(Team.One).cStats.name);
        Assert.NotEqual(rival, game.Fighter(Team.Two).cStats.name);
    }

    [Theory]
    [InlineData(true, "3210")]
    [InlineData(false, "")]
    public void An_ad_that_is_due_and_loaded_is_counted_down_before_the_end_menu(bool loaded, string digits)
    {
        using var game = Sparring();
        game.Ads.Ready = loaded;
        // The first match ends without an ad; the one counted below belongs to the second, which
        // is kept going for 16 seconds.
        game.Kill(Team.Two);
        game.AwaitEndMenu();
        game.Tap("GORestartBtn");
        game.AwaitFight();
        game.Fighter(Team.Two).Freeze(true);
        game.RunFor(16);
        game.Kill(Team.Two);

        List<string> shown = [];
        game.RunUntil(() =>
        {
            // The label is read on each poll, so digits repeat. Distinct reduces them to "3210",
            // or to nothing if no countdown appears.
            if (Scene.TryFind("AdCountdown") is { } digit) shown.Add(digit.Get<TextRenderer>().Text);
            return Scene.TryFind("GameOverMenu") != null;
        });
        Assert.Equal((digits, loaded ? 1 : 0), (string.Concat(shown.Distinct()), game.Ads.Shown.Count));
        Assert.Null(Scene.TryFind("AdPopup"));
    }

    [Fact]
    public void A_tap_beside_the_pause_panel_toggles_it_and_restarting_lets_time_run_again()
    {
        using var game = Sparring();
        var referee = game.Referee();
        game.Tap("PauseBtn");
        // The ?? finds either object, so null means that both the title and the health bar are
        // gone.
        Assert.Null(Scene.TryFind("Title") ?? Scene.TryFind("P1Health"));
        game.RunFor(0.3f);
        // Taken while the panel is open, because the button can't be looked up once it is hidden.
        var restart = game.PositionOf("PMRestartBtn");
        game.Tap(new Vector2(10, 10));
        Assert.Equal((0, null), (Time.Scale, Scene.TryFind("PauseMenu")));
        // With the panel hidden, a tap where the button was must not restart. It counts as a tap
        // beside the panel and brings it back for the real restart below.
        game.Tap(restart);
        Assert.Same(referee, game.Referee());

        game.Tap("PMRestartBtn");
        Assert.NotSame(referee, game.Referee());
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("PMBackBtn")]
    [InlineData("GOBackBtn")]
    public void Leaving_ends_the_series_with_time_running(string button)
    {
        using var game = Sparring(arrange: master => master.qfP1Wins = 2);
        if (button == "PMBackBtn") game.Tap("PauseBtn");
        else game.Kill(Team.Two);
        // The pause menu's button comes at once, but the end menu's only after the death has
        // played out.
        game.RunUntil(() => Scene.TryFind(button) != null);
        game.Tap(button);
        Assert.Equal((SceneNames.QuickFightMenus, 0, 1), (Scene.Name, game.Master.qfP1Wins, Time.Scale));
    }
}
