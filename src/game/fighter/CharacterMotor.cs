/*
 * Runs a fighter's body from two loops. Update moves the shadow and advances the current action,
 * whose attack window looks for hits each frame, while PhysicsStep handles steering, take-off and
 * landing. Both fighters share this code, and dir mirrors it for the side each stands on. Blows
 * reach the opponent through cMaster.enemy.
 */
namespace Harena.Game;

/// <summary>A fighter's body: its hops, its actions and their phases, its strikes, and how it reels from the opponent's.</summary>
public sealed partial class CharacterMotor : Component
{
    const float ShadowScale = 0.3f, ShadowGrowthPerUnit = 0.1f;

    CharacterMaster cMaster = null!;
    ThrowableManager throwableManager = null!;
    Animator animTorso = null!, animLegs = null!, fxAnim = null!;
    Node shield = null!;
    ParticleEmitter duster = null!;
    SpriteRenderer shadowSr = null!;

    /// <summary>+1 for the first fighter, who faces negative x, and -1 for the second. It points to the fighter's back.</summary>
    public required int dir { get; init; }

    public required LayerMask environmentMask { get; init; }

    /// <summary>The opponent's layers.</summary>
    public required LayerMask hittableMask { get; init; }

    /// <summary>The spark of a blocked blow.</summary>
    public required Node fx { get; init; }

    public required Node shadow { get; init; }

    public RigidBody rb { get; private set; } = null!;
    public Node weaponTip { get; private set; } = null!;
    public bool alive { get; private set; }
    public int weaponType { get; private set; }
    public float weaponRange { get; private set; }
    public float shieldRadius { get; private set; }
    public bool hasShield { get; set; }

    int Family => WeaponFamily.Of(weaponType);
    CharacterMaster Enemy => cMaster.enemy;

    public void SetupWeapon(int weaponType)
    {
        this.weaponType = weaponType;
        // Family is worked out from the weaponType stored just above, so the order of these two
        // lines matters.
        animTorso.Controller = GameMaster.instance.torsoAnimator[Family];
    }

    public void SetWeaponRange(float range)
    {
        // The blade sweep starts at the tip and runs back over weaponRange, so the tip's position
        // and the range must change together.
        weaponTip.LocalPosition = new Vector3(0, range, 0);
        weaponRange = range;
    }

    /// <summary>
    /// Widens the reach of some shield pushes: in the low one-handed stance a radius of 0.4 gives
    /// 0.2 + 0.4 / 2 = 0.4.
    /// </summary>
    public void SetShieldRadius(float radius) => shieldRadius = radius;

    public void WonBattle()
    {
        // Also drops the stacked input, which would otherwise start a new action when a running
        // cooldown ends.
        ResetAllActions();
        animTorso.Trigger("Celeb");
    }

    public void Die(int bodyPartHit)
    {
        alive = false;
        ResetAllActions();
        rb.Simulated = false;
        // Update does nothing once alive is false, so the shadow stays where this puts it.
        shadow.Position = Offstage.Position;
    }

    public void ArcadeEnemyRespawn()
    {
        ResetAllActions();
        alive = true;
        rb.Simulated = true;
        // Comes after the reset, which can itself switch the stance when it ends a crossing swing.
        hStance = false;
        animTorso.Trigger("LIdle");
    }

    protected override void OnCreate()
    {
        cMaster = tr.Get<CharacterMaster>();
        rb = tr.Get<RigidBody>();
        throwableManager = Scene.Get<ThrowableManager>();
        animTorso = tr.Get<Animator>(RigPath.Torso);
        animLegs = tr.Get<Animator>(RigPath.Legs);
        weaponTip = tr.Find(RigPath.WeaponTip);
        shield = tr.Find(RigPath.Shield);
        duster = tr.Get<ParticleEmitter>("Duster");
        fxAnim = fx.Get<Animator>();
        shadowSr = shadow.Get<SpriteRenderer>();
    }

    protected override void FirstFrame()
    {
        // With its weight between its feet, the body rights itself.
        rb.CentreOfMass = Vector2.Zero;
        // Until this is set, Update returns early and CanBeHurt is false.
        alive = true;
    }

    protected override void Update()
    {
        if (!alive) return;
        PlaceShadow();
        AdvanceAction();
    }

    void PlaceShadow()
    {
        // Height is measured from y = 0, where the shadow lies. At 0.5 the scale is 0.3 + 0.1 *
        // 0.5 = 0.35 and Faded receives 0.5.
        float height = tr.Point.Y;
        shadow.Position = new Vector3(tr.Point.X, 0, 0);
        shadow.LocalScale = new Vector2(ShadowScale + ShadowGrowthPerUnit * height);
        shadowSr.Color = Color.Faded(1 - height);
    }
}
