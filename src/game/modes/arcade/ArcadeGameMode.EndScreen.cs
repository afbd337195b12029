/*
 * Shows the result of a finished run and handles the taps that follow. Victory and Defeat both end
 * in ArcadeBattleEndedMenu, directly or as the callback of AdPopup, and Update then routes taps to
 * TapEndMenu.
 */
namespace Harena.Game;

// The score, what the court made of it, and the ways on from there.
public sealed partial class ArcadeGameMode
{
    const int ArcadeLeaderboard = 0;

    Node gameOverMenu = null!;

    void AdPopup() => tr.Get<AdCountdown>().AdPopup(then: ArcadeBattleEndedMenu);

    void ArcadeBattleEndedMenu()
    {
        Sound.FadeInMusic();
        gameOverMenu.Active = true;
        SetReactionTexts();
        scoreText.MoveToEndScreen();
        // The emperor's dialogue uses this stage too. Update tells them apart by emperorEscaping,
        // which is false by now.
        menuStage = MenuOrDialogue;
        if (score >= EscapeScore) EndText("GODesc0").Text = "... and grateful for surviving. For now.";

        // Worked out before saving, because the title and the fanfare below need the comparison
        // with the old best. Equalling it is no record: with a best of 12, 13 is saved and 12 is
        // not.
        bool isRecord = score > Game.aHighscore;
        if (isRecord) Game.SaveArcadeHighscore(score);
        EndText("GOScoreTitle").Text = isRecord ? "New Highscore:" : "Rebels defeated:";
        Sound.TitleSound(isRecord ? Fanfare.Highscore : Fanfare.Results);
    }

    void SetReactionTexts()
    {
        var reaction = ArcadeReaction.To(score);
        var verdict = EndText("GOResultText");
        (verdict.Text, verdict.Size) = (reaction.Verdict, reaction.VerdictSize);
        EndText("GOEmpReaction").Text = $"The Emperor was\n{reaction.Mood} you...";
    }

    TextRenderer EndText(string name) => gameOverMenu.Get<TextRenderer>(name);

    void TapEndMenu(Node? hit)
    {
        // A tap on nothing gives null, which matches no case.
        switch (hit?.Name)
        {
            case "GORestartBtn":
                Sound.UISound(UiSound.Click);
                RestartBattle();
                break;
            case "GOBackBtn":
                Sound.UISound(UiSound.Back);
                BackToMenus();
                break;
            case "GOLeaderboardsBtn":
                Sound.UISound(UiSound.Click);
                Game.ShowLeaderboard(ArcadeLeaderboard);
                break;
        }
    }
}
