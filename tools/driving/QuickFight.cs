namespace Harena.Tools;

/// <summary>Sets up a Quick Fight in a <see cref="TestGame"/>.</summary>
public static class QuickFight
{
    /// <summary>Who plays: the two controller codes.</summary>
    public enum Humans { None, First, Second, Both }

    /// <summary>Opens the scene, without trainers unless <paramref name="arrange"/> asks for them. The intro has just begun.</summary>
    public static TestGame Open(Humans humans = Humans.First, Action<GameMaster>? arrange = null, int seed = 1) =>
        new(SceneNames.QuickFightBattle, seed, arrange: master =>
        {
            master.qfP1Controller = humans is Humans.First or Humans.Both ? 1 : 0;
            master.qfP2Controller = humans is Humans.Second or Humans.Both ? 1 : 0;
            master.qfTrainers = 0;
            master.qfP1Stats.RandomizeAll();
            master.qfP2Stats.RandomizeAll();
            master.qfP1Stats.throwables = master.qfP2Stats.throwables = CharacterStats.MaxThrowables;
            arrange?.Invoke(master);
        });

    /// <summary>A fight that has begun, in which the computer's fighters stand still.</summary>
    public static TestGame Sparring(Humans humans = Humans.First, Action<GameMaster>? arrange = null)
    {
        var game = Open(humans, arrange);
        game.AwaitFight();
        foreach (var fighter in new[] { game.Fighter(Team.One), game.Fighter(Team.Two) })
            if (!fighter.player) fighter.Freeze(true);
        game.RunFrames();
        return game;
    }
}
