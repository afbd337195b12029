/*
 * Plays the two scenes that take the emperor out of the run. When the score reaches EscapeScore,
 * NextWave calls HaltForEmperor and then EmperorEscape, whose dialogue is advanced by TapDialogue
 * until StartEndlessArcade resumes the fight without him. When the player falls before that score,
 * Defeat runs EmperorsDeath instead, in which the winning rebel strikes him down. Both scenes move
 * the fighters by hand and use CutToDais for the camera, so the fighters' physics and freezing
 * must be settled around the cut.
 */
namespace Harena.Game;

// The emperor's two ways out of the palace.
public sealed partial class ArcadeGameMode
{
    const float CutFadeSpeed = 4, DarkeningSpeed = 2;

    static readonly Vector2 AudienceSpot = new(6, 0), KillerSpot = new(5.5f, 0);

    static readonly string[] Farewell =
    [
        "That was close... For a second I thought you wouldn't make it there. W-wait... Do you hear that..?",
        "More are coming. Many more... I'm out of here! You stay and hold them back, yes? Yes. Good.",
    ];

    Node emperorRagdoll = null!, dialogueBoxGo = null!;
    DialogueBox dialogueBox = null!;

    /// <summary>At the foot of the dais.</summary>
    public static Vector3 EmperorsLastStand => new(6.6f, 0, 0);

    public required Sprite emperorHead { get; init; }

    /// <summary>The dialogue is open, and takes every tap.</summary>
    public bool emperorEscaping { get; private set; }

    /// <summary>Whatever is still in the air must not hurt fighters who cannot move.</summary>
    void FreezeFighters(bool frozen)
    {
        player.Freeze(frozen);
        enemy.Freeze(frozen);
        player.invulnerable = enemy.invulnerable = frozen;
    }

    void HaltForEmperor()
    {
        // NextWave has already replaced the enemy, so the newly arrived rebel is frozen too and
        // waits out the dialogue.
        FreezeFighters(true);
        player.StopXMotion();
        player.WonBattle();
        ToggleTrainers(false);
    }

    void CutToDais()
    {
        Game.FadeIn(CutFadeSpeed);
        battleCam.ArcadePos(ArcadeShot.Dais);
        battleCam.RestCamera();
    }

    void EmperorEscape()
    {
        (emperorEscaping, menuStage) = (true, MenuOrDialogue);
        // The first side's supplies were the emperor's, and they leave with him.
        battleHUD.SetTrainerStartInventory(Team.One, 0, 0, 0);
        battleHUD.tr.Active = false;
        pause.ToggleButtons(false);
        scoreText.MoveOutOfSight();
        dialogueBoxGo.Active = true;
        Sound.Chat(ChatSound.Pleased);
        dialogueBox.StartDialogue("The Emperor", emperorHead, [.. Farewell]);
        player.tr.Point = AudienceSpot;
        CutToDais();
    }

    void TapDialogue(Node? hit)
    {
        // A tap beside the button, or on nothing at all, does not move the dialogue on.
        if (hit?.Name != "OkBtn") return;
        Sound.UISound(UiSound.Confirm);
        // Tested before the advance, so one tap either resumes the fight or moves the dialogue on,
        // never both.
        if (dialogueBox.ended)
        {
            StartEndlessArcade();
            return;
        }
        dialogueBox.ProgressDialogue();
        Sound.Chat(ChatSound.Neutral);
    }

    void StartEndlessArcade()
    {
        (emperorEscaping, menuStage) = (false, Fighting);
        // The emperor stays hidden for the rest of the run. Defeat checks the score before staging
        // his death, so from EscapeScore on it leaves him alone.
        dialogueBoxGo.Active = emperor.tr.Active = false;
        battleHUD.tr.Active = true;
        scoreText.MoveToTop();
        Game.FadeIn(CutFadeSpeed);
        // Also sets pausable again, which has been false since the last rebel fell.
        AnnounceEnemy();
        FreezeFighters(false);
        player.cMotor.RaiseGuard();
        pause.ToggleButtons(true);
        // HaltForEmperor switched both trainers off; only the rebels' one returns.
        gaulTrainer.ToggleTrainer(true);
        battleCam.SetBattleCamFollow(true);
    }

    IEnumerable<Wait> EmperorsDeath()
    {
        Game.FadeOut(DarkeningSpeed);
        // Gives the screen time to darken before the cut, so the jump of both figures to the dais
        // is not seen. The rebel's velocity and spin are zeroed below, or he would slide on from
        // his new place.
        yield return Wait.Seconds(0.5f);
        CutToDais();
        battleCam.ToggleCinemaBars(true);
        battleHUD.ToggleHUD(false);
        (enemy.cMotor.rb.Velocity, enemy.cMotor.rb.AngularVelocity) = (Vector2.Zero, 0);
        (enemy.tr.Point, enemy.tr.Angle) = (KillerSpot, 0);
        // Puts him at x 6.6, 1.1 units in front of the killer at 5.5.
        emperor.tr.Position = EmperorsLastStand;
        yield return Wait.Seconds(0.2f);
        // The blow follows the stance the rebel happens to hold. It is only for show: the emperor
        // falls after a fixed 0.4 s, not on a detected hit.
        enemy.PrepareAction(enemy.HighStance() ? ActionVector.Thrust : ActionVector.Up);
        yield return Wait.Seconds(0.4f);
        FellEmperor();
        yield return Wait.Seconds(0.2f);
        enemy.WonBattle();
        foreach (var wait in SlowMotion(EndSlowMotion, 0.1f)) yield return wait;
        battleCam.ToggleCinemaBars(false);
    }

    void FellEmperor()
    {
        emperor.tr.Active = false;
        emperorRagdoll.Active = true;
        foreach (string part in RigPath.BySlot.Take(BodyPart.Count))
        {
            // Each ragdoll part takes over the position and angle of its model part, so the fall
            // starts from the pose he held when the two were swapped.
            Node piece = emperorRagdoll.Find(part), model = emperor.tr.Find(part);
            (piece.Position, piece.Angle) = (model.Position, model.Angle);
        }

        var torso = emperorRagdoll.Find(RigPath.Torso);
        // The push along x is positive, away from the killer, who stands at the smaller x. The
        // ranges vary the fall from run to run.
        var (backwards, upwards, spin) = (Rng.Float(40, 60), Rng.Float(80, 110), Rng.Float(-40, -20));
        torso.Get<RigidBody>().AddForce(new Vector2(backwards, upwards));
        torso.Get<RigidBody>().AddTorque(spin);
        Sound.HitBody(BodySound.Cut);
        Sound.Grunt(GruntSound.Death);
        // Below Low the wound itself is hidden; from Low on it stays and the bleeding plays as
        // well.
        if (Game.option[Option.Gore] < GoreLevel.Low) torso.Find("Gore").Active = false;
        else torso.Get<ParticleEmitter>("BleederDeath").Play();
    }
}
