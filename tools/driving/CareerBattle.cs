namespace Harena.Tools;

/// <summary>Sets up and steers a single career battle, or the ending, in a <see cref="TestGame"/>.</summary>
public static class CareerBattle
{
    public const string Continue = "GOContinueBtn", Back = "GOBackBtn", Ok = Battles.DialogueOk;

    /// <summary>Opens a scene for a career of this much fame and this many battles, all won.</summary>
    public static TestGame Open(
        int fame = 0, int battles = 0, Action<GameMaster>? arrange = null, int seed = 1, string scene = SceneNames.CareerBattle) =>
        new(scene, seed, arrange: master =>
        {
            Arrange(master, fame, battles);
            arrange?.Invoke(master);
        });

    public static void Arrange(GameMaster master, int fame, int battles)
    {
        (master.cCurFame, master.cCurBattles, master.cCurWins) = (fame, battles, battles);
        master.cAge += battles;
        (master.cArena, master.cNewMap) = (master.GetCareerArena(GameMaster.CurrentLevel), false);
        (master.cReward[Reward.Fame], master.cReward[Reward.Gold]) = (50, 30);
        int standing = Math.Min(25 + 3 * battles, 100);
        master.cPlayerStats.GenerateRandomCharacter(GladiatorClass.Swordsman, standing, standing, true);
        master.cEnemyStats.GenerateRandomCharacter(GladiatorClass.Axeman, standing, standing, true);
        master.cPlayerStats.health = master.cPlayerStats.maxHealth = 200;
    }

    /// <summary>Waits for the fight, wounds the winner by <paramref name="wound"/>, fells the loser and waits for the end menu.</summary>
    public static TestGame Decide(this TestGame game, int winner, int wound = 0)
    {
        game.AwaitFight();
        if (wound > 0) game.Hurt(winner, wound);
        game.Kill(Team.Other(winner));
        game.AwaitEndMenu();
        game.RunFor(0.3f);
        return game;
    }

    public static void TurnPages(this TestGame game, int pages)
    {
        for (int i = 0; i < pages; i++) game.Tap(Continue);
    }

    /// <summary>Sits through the emperor's speech, up to the two replies.</summary>
    public static void HearEmperor(this TestGame game)
    {
        game.AwaitOk();
        while (!game.Find("DialoguePopup/ResponseYes").IsShown) game.Tap(Ok);
    }

    public static void AwaitOk(this TestGame game)
    {
        game.RunUntil(() => game.Find(Ok).IsShown);
        game.RunFor(0.3f);
    }
}
