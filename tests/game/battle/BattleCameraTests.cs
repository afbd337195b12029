/*
 * Checks the battle camera in sparring fights: where it settles, which of its movements takes
 * precedence, how long the cinema bars stay and how a split screen is turned for each player. The
 * fights run in simulated time, so each test advances the game and then compares the rig's
 * position or the projected points within a small tolerance.
 */
using static Harena.Tools.QuickFight;

namespace Harena.Tests.Battle;

public class BattleCameraTests
{
    /// <summary>
    /// With one human the rig stands one unit from that fighter towards the other: 3 gives 2, and
    /// -4 gives -3. With none it takes the middle: 7 and -3 give 2, but in the Ludus 6.4 and 4.4
    /// give 5.3, not 5.4, because of the arena's limit.
    /// </summary>
    [Theory]
    [InlineData(Humans.First, ArenaId.Colosseum, 3, -2, 2, 2.25f, -10, 12.5f, 37)]
    [InlineData(Humans.Second, ArenaId.Colosseum, 8, -4, -3, 2.5f, -11, 15, 44)]
    [InlineData(Humans.None, ArenaId.Colosseum, 7, -3, 2, 2.5f, -9, 15, 39)]
    [InlineData(Humans.None, ArenaId.Ludus, 6.4f, 4.4f, 5.3f, 2.12f, -8, 11.2f, 31)]
    public void The_rig_frames_the_humans_fighter_or_both_within_the_arenas_limits(
        Humans humans, int arena, float p1, float p2, float x, float y, float z, float pitch, float fov)
    {
        using var game = Sparring(humans, master => master.qfArena = arena);
        game.Fighter(Team.One).Spawn(new(p1, 0));
        game.Fighter(Team.Two).Spawn(new(p2, 0));
        game.RunFor(3);
        var rig = game.Referee().battleCam.tr;
        Assert.InRange(Vector3.Distance(new(x, y, z), rig.Position), 0, 0.03f);
        Assert.Equal(pitch, rig.LocalPitch, 0.05f);
        Assert.Equal(fov, rig.Get<Camera>("Camera").FieldOfView, 0.05f);
    }

    [Fact]
    public void A_transition_overrules_following_and_only_the_death_close_in_moves_while_time_stands_still()
    {
        using var game = Sparring();
        var camera = game.Referee().battleCam;
        camera.TransitionTo(new(-4, 2, -8), new(12, 0, 0), transSpeed: 2, transEndFov: 30);
        game.RunFor(0.5f);
        Assert.Equal(-4, camera.tr.Position.X, 2);

        Time.Scale = 0;
        camera.SetDeathCamera(game.Fighter(Team.One).tr);
        game.RunFor(1);
        // The transition still holds the rig; the death camera takes over only after RestCamera,
        // and then moves although time stands still.
        Assert.Equal(-4, camera.tr.Position.X, 2);
        camera.RestCamera();
        camera.SetDeathCamera(game.Fighter(Team.One).tr);
        game.RunFor(3);
        Assert.Equal(3, camera.tr.Position.X, 0.05f);
    }

    [Fact]
    public void A_second_cutscene_restarts_the_cinema_bars()
    {
        using var game = Sparring();
        var (camera, bar) = (game.Referee().battleCam, game.Find("CinemaBars/BarTop"));
        camera.CinemaBarsCutscene(0.25f, fadeIn: false);
        game.RunFor(0.5f);
        camera.CinemaBarsCutscene(1, fadeIn: true);
        game.RunFor(1.9f);
        // The bar is still up 1.9 seconds after the second call, and gone by 2.6.
        Assert.Equal((true, 2.5f), (bar.Active, bar.LocalPoint.Y));
        game.RunFor(0.7f);
        Assert.False(bar.Active);
    }

    [Theory]
    [InlineData(Team.One)]
    [InlineData(Team.Two)]
    public void Each_half_of_a_split_screen_shows_its_fighter_upright_to_its_player(int team)
    {
        using var game = Sparring(Humans.Both);
        var camera = game.Find($"P{team}Camera").Get<Camera>();
        var feet = game.Fighter(team).tr.Position;
        // Takes the point relative to the screen's centre, then turns it to how that player sees
        // it, with Y upwards.
        Vector2 Seen(Vector3 point) => SplitScreen.ToPlayer(team, camera.WorldToScreen(point) - Screen.Size / 2);

        // Even a point two units above the feet stays below the centre, in the half nearest to its
        // player.
        Assert.True(Screen.Contains(camera.WorldToScreen(feet)) && Seen(feet + 2 * Vector3.UnitY).Y < 0);
        // Above 0.99 means within about 8 degrees of straight up; the next check does the same for
        // the right, which rules out a mirrored view.
        Assert.True((Seen(feet + Vector3.UnitY) - Seen(feet)).Normalized().Y > 0.99f);
        Assert.True((Seen(feet + Vector3.UnitX) - Seen(feet)).Normalized().X > 0.99f);
        Assert.False(game.Find("Camera").Get<Camera>().IsRunning);
    }
}
