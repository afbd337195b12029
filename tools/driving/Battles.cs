namespace Harena.Tools;

/// <summary>Steers a battle of any mode in a <see cref="TestGame"/>.</summary>
public static class Battles
{
    /// <summary>The button that turns a dialogue's page.</summary>
    public const string DialogueOk = "DialoguePopup/OkBtn";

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
