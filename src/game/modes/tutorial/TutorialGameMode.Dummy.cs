/*
 * Finds out whether the player's attack has reached the dummy and shows the result. TestGoals
 * calls TryHitDummy while an attack runs; a push goes on to PushDummy and any other attack to
 * HitDummy, and both get their contact point from ShowImpact. FindDummyObjects must have run
 * before, as it fills the fields that these use.
 */
namespace Harena.Game;

// The dummy is no fighter, so blows on it are found and scored here.
public sealed partial class TutorialGameMode
{
    const float BladeInset = 0.3f, BladeRadius = 0.3f, HitCooldown = 0.3f;
    const float PommelRadius = 0.1f, FistRadius = 0.2f;

    /// <summary>Below this height a blow lands on the post rather than the straw.</summary>
    const float PostHeight = 0.6f;

    static readonly Vector2 DummyMin = new(-2.25f, 0), DummyMax = new(-1.75f, 1.9f);

    TutorialDummy dummy = null!;
    DamageDetails dmgDetails = null!;
    Animator fxAnim = null!;

    /// <summary>The dummy's layers.</summary>
    public required LayerMask hittableMask { get; init; }

    Node p1WeaponTip => player.cMotor.weaponTip;
    Node PushingHand => player.HighStance() ? player.GetWepHand() : player.GetThrowHand();
    /// <summary>
    /// A low push reaches further with a larger shield: a shield radius of 0.4 gives 0.2 + 0.4 / 2
    /// = 0.4.
    /// </summary>
    float PushRadius => player.HighStance() ? PommelRadius : FistRadius + player.cStats.shieldRadius / 2;

    void FindDummyObjects()
    {
        dummy = Scene.Get<TutorialDummy>("Dummy");
        dmgDetails = Scene.Get<DamageDetails>("DmgDetails");
        fxAnim = Scene.Get<Animator>("FX2");
    }

    /// <summary>Ends the player's attack if it has reached the dummy, so that each counts once.</summary>
    bool TryHitDummy()
    {
        bool isPush = AttackType.IsPush(player.GetAttType());
        bool lands = isPush
            ? Physics.Overlaps(PushingHand.Point, PushRadius, hittableMask)
            : Physics.Overlap(p1WeaponTip.Point - BladeInset * p1WeaponTip.Up, BladeRadius, hittableMask)?.tr == dummy.tr;
        if (!lands) return false;

        if (isPush) PushDummy();
        else HitDummy();
        // Only now, because HitDummy still reads the type of the attack that this ends.
        player.cMotor.ResetCurrentAction();
        player.cMotor.CoolDown(HitCooldown);
        return true;
    }

    void HitDummy()
    {
        var point = ShowImpact(p1WeaponTip);
        if (point.Y < PostHeight) Sound.HitMaterial(MaterialSound.WoodClash);
        else Sound.HitBody(BodySound.Thud);
        Scene.Get<ThrowableManager>().BreakOffJavelins(enemy.cMotor.dir, player.GetAttType(), BodyPart.Dummy);

        var blow = new PracticeBlow(player.GetAttType(), player.GetRbVelocity().X, point.Y);
        if (Step == Practising) dmgDetails.Show(blow);
        // A HighThrust from a standstill at height 1 totals (1 + 0.8 + 1.1) * 0.33 = 0.957 and
        // shows as 10.
        battleMaster.battleHUD.SpawnActionText(ActionText.Hit, Maths.Round(blow.Total * 10), point);
    }

    void PushDummy()
    {
        ShowImpact(PushingHand);
        Sound.HitBody(BodySound.Thud);
    }

    Vector2 ShowImpact(Node striker)
    {
        // Keeps the point on the dummy's body: a tip at (-1, 2.1) gives (-1.75, 1.9). The height
        // that picks the sound and the zone is therefore at most 1.9.
        var point = fxAnim.tr.Point = Vector2.Clamp(striker.Point, DummyMin, DummyMax);
        fxAnim.Trigger("ImpS");
        dummy.Rock();
        return point;
    }
}
