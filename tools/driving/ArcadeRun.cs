namespace Harena.Tools;

/// <summary>Sets up and steers an Arcade run in a <see cref="TestGame"/>.</summary>
public static class ArcadeRun
{
    /// <summary>Opens the scene with a hero, and without the opening tour unless <paramref name="arrange"/> asks for it.</summary>
    public static TestGame Open(int hero = RaceId.Roman, Action<GameMaster>? arrange = null, int seed = 1) =>
        new(SceneNames.ArcadeBattle, seed, arrange: master =>
        {
            (master.aCharSelected, master.aHasPlayed) = (hero, true);
            master.aPlayerStats.ArcadePlayerLoadout(hero);
            arrange?.Invoke(master);
            master.ToBattleScene(GameMode.Arcade);
        });

    /// <summary>A run whose fight has begun.</summary>
    public static TestGame Begin(int hero = RaceId.Roman, Action<GameMaster>? arrange = null, int seed = 1)
    {
        var game = Open(hero, arrange, seed);
        game.AwaitFight();
        return game;
    }

    public static ArcadeGameMode Arcade(this TestGame game) => game.Find("ArcadeGameMode").Get<ArcadeGameMode>();

    /// <summary>Strikes down each rebel as he enters and hears the emperor out, until the very moment of this score.</summary>
    public static void WinUntil(this TestGame game, int score)
    {
        var arcade = game.Arcade();
        while (arcade.score < score)
        {
            game.AwaitNextWave();
            game.Kill(Team.Two);
        }
    }

    public static void AwaitNextWave(this TestGame game)
    {
        var arcade = game.Arcade();
        game.RunUntil(() => arcade.pausable || arcade.emperorEscaping);
        while (arcade.emperorEscaping) game.Tap(Battles.DialogueOk);
    }
}
