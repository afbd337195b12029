namespace Harena.Tools;

/// <summary>Opens and taps the career's hub.</summary>
public static class School
{
    /// <summary>Long enough for a screen's entrance to settle.</summary>
    const float Settling = 0.5f;

    /// <summary>A screen of a career half way up, with the story told, some staff hired and an earlier champion.</summary>
    /// <param name="arrange">Changes that career before it is saved.</param>
    public static TestGame Open(int stage, Action<GameMaster>? arrange = null, int seed = 1) =>
        new(SceneNames.CareerMenus, seed, arrange: master =>
        {
            master.cPlayerStats.GenerateRandomCharacter(GladiatorClass.Axeman, 40, 100, shouldHaveShield: true);
            master.cCurFame = 1250;
            master.SaveHighscoreCareer();
            master.LoadHighscoreCareer();

            master.cPlayerStats.GenerateRandomCharacter(GladiatorClass.Swordsman, 45, 100, shouldHaveShield: true);
            (master.storyProgress, master.gold, master.careerStage) = (CareerStory.Finale + 1, 1480, stage);
            (master.cCurFame, master.cCurBattles, master.cCurWins, master.cAge, master.cArena) = (2180, 17, 16, 49, ArenaId.Macedonia);
            (master.cSkillPoints, master.cSkill[Skill.Charisma], master.cSkill[Skill.Willpower]) = (2, 3, 1);
            Array.Fill(master.cStaff, 2);
            master.cStaff[Staff.Priest] = 3;
            arrange?.Invoke(master);
            master.SaveCurrentCareer();
        });

    /// <summary>Taps buttons one after another, at a player's pace.</summary>
    public static void TapInTurn(this TestGame game, params string[] buttons)
    {
        game.RunFor(Settling);
        foreach (string button in buttons)
        {
            game.Tap(button);
            game.RunFor(Settling);
        }
    }
}
