/*
 * Photographs the tutorial. The first part plays all lessons once for each control scheme and
 * saves a picture at every moment that Lessons reports; the second marks the tutorial as done
 * beforehand, then throws, hops to the dummy and thrusts for one picture of the practice.
 */
namespace Harena.Tools.Shots;

sealed class TutorialShots : IShotSet
{
    public void Take(Album album)
    {
        foreach (var (scheme, name) in new[] { (ControlScheme.Swipe, "swipe"), (ControlScheme.Buttons, "buttons") })
        {
            using var game = new TestGame(SceneNames.Tutorial);
            new Lessons(game, scheme, useKeys: false, moment => album.Save($"tutorial-{name}-{moment}", game)).PlayAll();
        }

        using var practice = new TestGame(SceneNames.Tutorial, arrange: master => master.stat[Stat.TutorialDone] = 1);
        var pupil = new Lessons(practice, ControlScheme.Swipe, useKeys: true);
        practice.RunFor(1);
        practice.Tap("P1Btns/ThrowBtn");
        practice.RunFor(1.5f);
        pupil.HopToDummy();
        pupil.Thrust();
        album.Save("tutorial-practice", practice, after: 0.5f);
    }
}
