namespace Harena.Game;

// What follows each death: the next rebel, or the end of the run.
public sealed partial class ArcadeGameMode
{
    const float WaveSlowMotion = 0.3f, EndSlowMotion = 0.1f;
    const float CorpseSeconds = 2, BlinkSeconds = 0.1f;

    static readonly (int FromScore, int Intelligence)[] Wits = [(0, 4), (3, 5), (6, 6), (10, 7), (13, 8), (16, 9), (18, 10)];

    /// <summary>How long a corpse shows again after each blink.</summary>
    static readonly float[] Glimpses = [0.3f, 0.2f, 0.1f];

    Node enemyRagdoll = null!;
    Sequence? battleEndEnum, fadeOutEnemyRagdoll;

    void OnArcadeBattleEnd(int winner)
    {
        // The player can die while the next rebel is being sent in. What was left of that wave change must not follow the defeat.
        battleEndEnum?.Stop();
        Time.Scale = 1;
        battleEndEnum = Run(OnArcadeBatttleEndEnum(winner));
    }

    IEnumerator<Wait> OnArcadeBatttleEndEnum(int winner)
    {
        pausable = false;
        foreach (var wait in winner == Team.One ? WaveWon() : Defeat()) yield return wait;
    }

    IEnumerable<Wait> WaveWon()
    {
        IncreaseScore();
        player.invulnerable = score >= WinningScore;
        // There is only the one ragdoll, and it has just become this enemy's.
        fadeOutEnemyRagdoll?.Stop();
        yield return Wait.Seconds(0.2f);
        yield return Wait.PhysicsStep;
        foreach (var wait in score >= WinningScore ? Victory() : NextWave()) yield return wait;
    }

    IEnumerable<Wait> NextWave()
    {
        ReplaceEnemy();
        // A javelin picked up while the enemy lay dead brought no button with it.
        player.ToggleThrowBtn(true);
        if (score == EscapeScore) HaltForEmperor();
        foreach (var wait in SlowMotion(WaveSlowMotion, 0.1f)) yield return wait;
        if (score != EscapeScore)
        {
            AnnounceEnemy();
            yield break;
        }
        title.Proclaim(victory: true);
        yield return Wait.Seconds(BattleTitle.Seconds);
        EmperorEscape();
    }

    IEnumerable<Wait> Victory()
    {
        player.Freeze(true);
        player.StopXMotion();
        ToggleTrainers(false);
        DwellOn(enemy);
        player.WonBattle();
        foreach (var wait in Verdict(victory: true)) yield return wait;
        yield return Wait.Seconds(BattleTitle.Seconds);
        battleHUD.ToggleHUD(false);
        if (Game.ShouldShowAd()) AdPopup();
        else ArcadeBattleEndedMenu();
    }

    IEnumerable<Wait> Defeat()
    {
        bool emperorIsTrapped = score < EscapeScore;
        if (emperorIsTrapped) emperor.Animate("Cower");
        DwellOn(player);
        yield return Wait.Seconds(0.2f);
        yield return Wait.PhysicsStep;
        // When both have fallen, it is the next rebel who takes the palace.
        if (!enemy.cMotor.alive)
        {
            ReplaceEnemy();
            enemy.Freeze(true);
        }
        foreach (var wait in Verdict(victory: false)) yield return wait;
        yield return Wait.Seconds(1.5f);

        if (emperorIsTrapped)
        {
            foreach (var wait in EmperorsDeath()) yield return wait;
        }
        else
        {
            enemy.WonBattle();
            battleCam.RestCamera();
            battleHUD.ToggleHUD(false);
        }

        if (Game.ShouldShowAd())
        {
            scoreText.MoveOutOfSight();
            AdPopup();
        }
        else
        {
            ArcadeBattleEndedMenu();
        }
    }

    static IEnumerable<Wait> SlowMotion(float scale, float seconds)
    {
        Time.Scale = scale;
        yield return Wait.Seconds(seconds);
        Time.Scale = 1;
    }

    IEnumerable<Wait> Verdict(bool victory)
    {
        foreach (var wait in SlowMotion(EndSlowMotion, 0.3f)) yield return wait;
        title.Proclaim(victory);
        Game.aPlayerStats.health = Game.aPlayerStats.maxHealth;
    }

    /// <summary>Takes the buttons and the music away, and closes in on the fighter whose death ends the run.</summary>
    void DwellOn(CharacterMaster fallen)
    {
        pause.ToggleButtons(false);
        Sound.FadeOutMusic();
        battleCam.RestCamera();
        battleCam.SetDeathCamera(fallen.GetDeathFollowTr());
    }

    void IncreaseScore()
    {
        scoreText.Pop(++score);
        if (Game.aHighscore < 1 || score != Game.aHighscore + 1) return;
        title.PlayTitleAnim(TitleAnim.Highscore);
        Sound.TitleSound(Fanfare.Highscore);
    }

    void SharpenEnemy() => enemy.SetAIBehaviour(Wits.Last(step => step.FromScore <= score).Intelligence, BattleAI.MaxBehaviourValue);

    void ReplaceEnemy()
    {
        enemy.ArcadeEnemyRespawn(score);
        SharpenEnemy();
        fadeOutEnemyRagdoll = Run(FadeOutEnemyRagdoll());
    }

    void AnnounceEnemy()
    {
        battleMaster.ShowOnDisplay(Team.Two);
        pausable = true;
    }

    void ToggleTrainers(bool tog)
    {
        emperor.ToggleTrainer(tog);
        gaulTrainer.ToggleTrainer(tog);
    }

    IEnumerator<Wait> FadeOutEnemyRagdoll()
    {
        enemyRagdoll.Active = true;
        yield return Wait.Seconds(CorpseSeconds);
        foreach (float glimpse in Glimpses)
        {
            enemyRagdoll.Active = false;
            yield return Wait.Seconds(BlinkSeconds);
            enemyRagdoll.Active = true;
            yield return Wait.Seconds(glimpse);
        }
        enemy.cGore.ToggleRagdoll(false);
    }
}
