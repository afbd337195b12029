namespace Harena.Game;

/// <summary>Sums up the career that has ended, keeps it if it is the best, and clears the way for the next.</summary>
public sealed class CMDeath : CareerScreen
{
    /// <summary>From this length on a name fills its line, and the verdict goes on the next.</summary>
    const int LongName = 8;

    public void LoadGameOver()
    {
        int fame = Game.cCurFame, oldBest = Game.cBestFame;
        bool freed = fame >= Game.GetCareerMaxFame() && Gladiator.health != 0;
        string ending = Gladiator.name.Length < LongName ? (freed ? " 被\n释放." : " 被\n击败.") : (freed ? "\n被释放了." : "\n被击败了.");
        TextAt("Level").Text = $"{Game.GetCareerLevel(GameMaster.CurrentLevel)}";
        TextAt("RankTitle").Text = Game.GetCareerLevelName();
        TextAt("GOText").Text = $"就这样结束了...\n进行 {Game.cCurBattles} 战斗 且 {Game.cCurWins}\n胜利, {Gladiator.name}{ending}\n\n名声得分: {fame}";

        Game.SaveHighscoreCareer();
        Game.KillCareerCharacter();

        bool isBest = fame > 0 && fame >= oldBest;
        careerMenus.highscoreNew |= isBest;
        Sound.TitleSound(isBest ? Fanfare.Highscore : Fanfare.GameOver);
        TextAt("GONewHighscore").Text = isBest ? "新的高分!" : $"最佳名声: {oldBest}";
    }

    protected override void Connect() => OnTap("Select", () => careerMenus.LoadMenu(CareerStage.Start), UiSound.Confirm);
}
