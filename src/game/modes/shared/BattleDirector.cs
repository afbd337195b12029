namespace Harena.Game;

/// <summary>
/// The stretches of a battle that several modes stage alike. It sits beside a mode's controller,
/// whose own sequences pass these waits on: <c>foreach (var wait in director.MapIntro(arena)) yield return wait;</c>
/// </summary>
public sealed class BattleDirector : Component
{
    const float HealShare = 0.2f, SlowMotion = 0.2f;

    BattleMaster battleMaster = null!;
    BattleTitle title = null!;
    PauseScreen pause = null!;

    BattleCamera battleCam => battleMaster.battleCam;

    /// <summary>Puts on a fighter all that its own sheet lists.</summary>
    public static void Dress(CharacterMaster fighter)
    {
        fighter.EquipAll();
        fighter.cStats.UpdateMeleeAndArmorStats();
        fighter.cSprites.UpdateAllSprites();
    }

    /// <summary>The health that a wine gives this fighter.</summary>
    public static int HealAmount(CharacterMaster fighter) => Maths.Round(HealShare * fighter.cStats.maxHealth);

    public void SetHealAmounts(Trainer teamOne, Trainer teamTwo)
    {
        (teamOne.healAmount, teamTwo.healAmount) = (HealAmount(battleMaster.cOne), HealAmount(battleMaster.cTwo));
        Scene.Get<ConsumableManager>().SetHealAmounts(teamOne.healAmount, teamTwo.healAmount);
    }

    /// <summary>Names the arena and comes down into it from the sky.</summary>
    public IEnumerable<Wait> MapIntro(int arena)
    {
        GameMaster.instance.FadeIn(1);
        battleCam.CinemaBarsCutscene(2, fadeIn: false);
        battleCam.SkyPos();
        title.PlayMapTitleAnim(arena);
        yield return Wait.Seconds(0.5f);
        SoundManager.instance.MapName(arena);
        yield return Wait.Seconds(0.5f);
        battleCam.DownToArena();
        yield return Wait.Seconds(1);
    }

    public IEnumerable<Wait> ShortIntro(float fadeSpeed)
    {
        GameMaster.instance.FadeIn(fadeSpeed);
        battleCam.CinemaBarsCutscene(0.25f, fadeIn: false);
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Lets the fighters and their trainers loose, shows the buttons and calls the fight.</summary>
    public void StartFight(params ReadOnlySpan<Trainer> trainers)
    {
        battleMaster.StartBattle();
        pause.ToggleButtons(true);
        title.PlayTitleAnim(TitleAnim.Fight);
        foreach (var trainer in trainers) trainer.ToggleTrainer(true);
    }

    /// <summary>Takes the buttons away and closes in on the loser in slow motion. Time runs normally again afterwards.</summary>
    public IEnumerable<Wait> FinalBlow(int winner)
    {
        pause.ToggleButtons(false);
        battleCam.RestCamera();
        SoundManager.instance.FadeOutMusic();
        yield return Wait.Seconds(0.2f);
        yield return Wait.PhysicsStep;
        Time.Scale = SlowMotion;
        battleMaster.FighterOf(winner).WonBattle();
        battleCam.SetDeathCamera(battleMaster.FighterOf(Team.Other(winner)).GetDeathFollowTr());
        yield return Wait.Seconds(0.3f);
        Time.Scale = 1;
    }

    protected override void OnCreate()
    {
        battleMaster = Scene.Get<BattleMaster>();
        title = tr.Get<BattleTitle>();
        pause = tr.Get<PauseScreen>();
    }
}
