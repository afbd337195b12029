namespace Harena.Game;

// What becomes of a javelin that meets a fighter. Every pDir here is the sign of the fighter that the javelins are stuck in.
public sealed partial class ThrowableManager
{
    /// <summary>A javelin wounds by its speed and its thrower's strength, hardly by itself.</summary>
    const int JavelinDamage = 1;

    const float SpeedShare = 0.1f;

    /// <param name="pos">The javelin's tip.</param>
    public void Hit(Throwable throwable, int javelinSign, Vector2 pos, float vel)
    {
        var thrower = OwnerOf(javelinSign).Fighter;
        var victim = thrower.enemy;
        if (!victim.CanBeHurt) return;

        int result = victim.GetHit(AttackType.Thrown, SpeedShare * vel, pos, JavelinDamage, thrower.cStats.strength, DamageSource.Javelin);
        int part = victim.lastBodyPartHit, side = QuiverOf(victim.cMotor.dir).Side;
        if (part == BodyPart.Shield)
        {
            throwable.GetStuckIn(victim.GetLastHitBodyPartTr(), side, part, victim.cStats.shieldRadius, inRagdoll: false);
            if (!victim.GetHasShield()) TransferJavelinsToBrokenShield(victim.cMotor.dir);
        }
        else if (result >= HitType.Killed)
        {
            throwable.GetStuckIn(victim.cGore.GetRagdollPartTr(part), side, part, 0, inRagdoll: true);
        }
        else if (result >= HitType.Hit)
        {
            throwable.GetStuckIn(victim.GetLastHitBodyPartTr(), side, part, 0, inRagdoll: false);
        }
        else
        {
            throwable.BounceOff();
        }
    }

    /// <summary>A sweeping blow on the body snaps every javelin in it; a narrow one only those where it lands.</summary>
    public void BreakOffJavelins(int pDir, int attType, int bodyPart)
    {
        if (attType is AttackType.LowUp or AttackType.HighThrust or AttackType.HighDown && bodyPart >= 0)
            Snap(StuckIn(pDir));
        else if (attType is AttackType.LowThrust or AttackType.LowDown or AttackType.HighUp && bodyPart != BodyPart.Dummy)
            Snap(StuckIn(pDir, bodyPart));
    }

    public void BreakOffOwnShieldJavs(int pDir) => Snap(StuckIn(pDir, BodyPart.Shield));

    public void TransferJavelinsToBrokenShield(int pDir) =>
        TransferJavelinsToDismembered(pDir, BodyPart.Shield, QuiverOf(pDir).Fighter.cGore.GetRagdollPartTr(BodyPart.Shield));

    /// <summary>Moves the javelins of one part onto the loose piece that it has become. From then on they are the piece's.</summary>
    public void TransferJavelinsToDismembered(int pDir, int bp, Node limbTr)
    {
        foreach (var stuck in StuckIn(pDir, bp)) stuck.TransferToLoosePiece(limbTr);
    }

    public void UnparentAllJavelins(int pDir)
    {
        foreach (var stuck in StuckIn(pDir)) stuck.Unparent();
    }

    public void TransferJavelinsToRagdoll(int pDir)
    {
        var gore = QuiverOf(pDir).Fighter.cGore;
        foreach (var stuck in StuckIn(pDir)) stuck.TransferToRagdoll(gore.GetRagdollPartTr(stuck.stuckInBodyPart));
    }

    /// <summary>Those on a loose piece of the fighter too, which is put away with his ragdoll.</summary>
    public void DespawnRagdollJavs(int pDir)
    {
        foreach (var stuck in StuckIn(pDir, withLoosePieces: true))
            if (stuck.stuckInRagdoll) stuck.Despawn();
    }

    static void Snap(IEnumerable<Throwable> javelins)
    {
        bool snapped = false;
        foreach (var stuck in javelins)
        {
            if (stuck.broken) continue;
            stuck.BreakShaft();
            snapped = true;
        }
        if (snapped) SoundManager.instance.HitMaterial(MaterialSound.ShaftSnaps);
    }

    /// <summary>The javelins still in the fighter himself, and unless told otherwise not those on a piece that has come off him.</summary>
    IEnumerable<Throwable> StuckIn(int pDir, int? bodyPart = null, bool withLoosePieces = false)
    {
        int side = QuiverOf(pDir).Side;
        foreach (var candidate in javelin)
        {
            if (candidate.stuckInPlayer == side && (withLoosePieces || !candidate.onLoosePiece)
                && (bodyPart == null || candidate.stuckInBodyPart == bodyPart)) yield return candidate;
        }
    }
}
