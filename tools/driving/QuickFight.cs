namespace Harena.Tools;

/// <summary>Sets up and steers a Quick Fight in a <see cref="TestGame"/>.</summary>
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

    public static CharacterMaster Fighter(this TestGame game, int team) => game.Referee().FighterOf(team);

    public static BattleMaster Referee(this TestGame game) => game.Find("BattleMaster").Get<BattleMaster>();

    public static void AwaitFight(this TestGame game) => game.RunUntil(() => game.Find("InGameBtns/PauseBtn").IsShown);

    public static void AwaitEndMenu(this TestGame game, float seconds = 10) =>
        game.RunUntil(() => Scene.TryFind("GameOverMenu") != null, seconds);

    /// <summary>Lets the strongest computer behaviour take over from the first player, in a fight that has begun.</summary>
    public static void HandToComputer(this TestGame game)
    {
        var player = game.Fighter(Team.One);
        player.SetPlayer(player: false, singlePlayer: true);
        player.SetAIBehaviour(BattleAI.MaxBehaviourValue, BattleAI.MaxBehaviourValue);
        player.Freeze(false);
    }

    /// <summary>Costs a fighter exactly this much health, as a push does.</summary>
    public static void Hurt(this TestGame game, int team, int damage) =>
        game.Fighter(team).GetHit(AttackType.Knockback, 0, Vector2.Zero, damage, 0, DamageSource.Push);

    public static void Kill(this TestGame game, int team) => game.Hurt(team, game.Fighter(team).GetHealth());

    /// <summary>Presses a key for one frame, and runs the frames that its touch takes.</summary>
    public static void Strike(this TestGame game, Key key)
    {
        game.Keys.Press(key);
        game.Keys.Release(key);
        game.RunFrames(2);
    }
}
