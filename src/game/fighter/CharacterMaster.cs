/*
 * Gives the rest of the game one handle on a fighter. OnCreate collects the sibling components,
 * and the short methods then pass each call on to the motor, the stats or the gore, where the rule
 * behind it is kept. ArcadeEnemyRespawn lets one fighter stand in for a series of enemies by
 * resetting those components in a set order.
 */
namespace Harena.Game;

/// <summary>One fighter as the rest of the game sees it. The rules of combat are its sibling components'.</summary>
public sealed partial class CharacterMaster : Component
{
    /// <summary>Out of sight on the left, from where each Arcade enemy hops in.</summary>
    static readonly Vector2 ArcadeEntrance = new(-18, 0);

    ThrowableManager throwableManager = null!;
    BattleMaster battleMaster = null!;

    /// <summary>
    /// Hops, strikes and deaths reach the opponent through this without a null check, so it must be
    /// assigned before the fight starts.
    /// </summary>
    public CharacterMaster enemy { get; set; } = null!;

    public CharacterMotor cMotor { get; private set; } = null!;
    public CharacterStats cStats { get; private set; } = null!;
    public CharacterSprites cSprites { get; private set; } = null!;
    public CharacterGore cGore { get; private set; } = null!;
    public BattleInput battleInput { get; private set; } = null!;
    public BattleAI battleAI { get; private set; } = null!;

    public void Spawn(Vector2 spawnPos)
    {
        tr.Position = new Vector3(spawnPos, 0);
        tr.Angle = 0;
        cMotor.SetupWeapon(cStats.weaponType);
    }

    public void ArcadeEnemySpawn() => ArcadeEnemyRespawn(0);

    /// <summary>Makes this same fighter the Arcade enemy who follows that many wins.</summary>
    public void ArcadeEnemyRespawn(int score)
    {
        Spawn(ArcadeEntrance);
        Freeze(false);
        cMotor.ArcadeEnemyRespawn();
        cStats.ArcadeEnemyRespawn(score);
        EquipAll();
        cSprites.ArcadeEnemyRespawn();
        cGore.ArcadeEnemyRespawn();
        // Spawn has already done this, but with the weapon type held before the stats were renewed
        // for the score. This call picks the torso animations for the type held now.
        cMotor.SetupWeapon(cStats.weaponType);
        battleAI.ResetActionAndMovement();
        shieldDestroyed = false;
    }

    /// <summary>
    /// Here dir is in the fighter's own frame, where negative x is forward, while Jump takes a
    /// world direction.
    /// </summary>
    public void PrepareAction(Vector2 dir) => cMotor.PrepareAction(dir);

    /// <summary>
    /// A throw asked for while the fighter is busy is kept, and later goes off by itself whatever
    /// autoThrow was.
    /// </summary>
    public void PrepareThrow(bool autoThrow) => cMotor.PrepareThrow(autoThrow);

    /// <summary>
    /// During the half second of aiming this only marks the throw, and the javelin leaves when that
    /// time is up.
    /// </summary>
    public void ReleaseThrow() => cMotor.ReleaseThrow();

    public void Attack() => cMotor.Attack();

    public void Jump(Vector2 dir) => cMotor.Jump(dir);

    public void SetPrefVelocity(Vector2 vel) => cMotor.SetPrefVelocity(vel);

    public void StopXMotion() => cMotor.StopXMotion();

    public void WonBattle() => cMotor.WonBattle();

    public void FX(int place) => cMotor.FX(place);

    public bool IsGrounded() => cMotor.grounded;

    public bool IsPrepping() => cMotor.prepping;

    public bool IsAttacking() => cMotor.attacking;

    public bool IsCoolingDown() => cMotor.coolingDown;

    public bool IsBlocking() => cMotor.IsBlocking();

    public bool CanWeaponBlock() => cMotor.CanWeaponBlock();

    /// <summary>
    /// The motor's dir points backward, so forward motion has the opposite sign: dir 1 with a
    /// velocity of -2 gives -2, which is forward. Standing still gives 0, which is not.
    /// </summary>
    public bool IsMovingForward() => GetRbVelocity().X * cMotor.dir < 0;

    public bool HighStance() => cMotor.hStance;

    public int GetAttType() => cMotor.attType;

    public int GetHealth() => cStats.health;

    public Vector2 GetRbVelocity() => cMotor.rb.Velocity;

    public float GetWeaponRange() => cStats.range;

    public Node GetThrowHand() => cGore.cThrowHand;

    public Node GetWepHand() => cGore.cWeapon;

    public Node GetBodyPartTr(int bp) => cGore.GetBodyPartTr(bp);

    /// <summary>
    /// After a push this is the torso, which knockback damage records as the part hit.
    /// </summary>
    public Node GetLastHitBodyPartTr() => cGore.GetBodyPartTr(lastBodyPartHit);

    public Node GetDeathFollowTr() => cGore.GetRagdollPartTr(BodyPart.Torso);

    protected override void OnCreate()
    {
        throwableManager = Scene.Get<ThrowableManager>();
        battleMaster = Scene.Get<BattleMaster>();
        cMotor = tr.Get<CharacterMotor>();
        cStats = tr.Get<CharacterStats>();
        cSprites = tr.Get<CharacterSprites>();
        cGore = tr.Get<CharacterGore>();
        battleInput = tr.Get<BattleInput>();
        battleAI = tr.Get<BattleAI>();
    }
}
