/*
 * Puts the ragdoll in the dead fighter's place, then throws its torso, weapon and shield with
 * forces drawn from both fighters' velocities, the attack type and a random pattern. Die runs the
 * sequence, and the ragdoll has to be active and posed before any force is added. At high gore,
 * some deaths go on to a timed routine of jerks.
 */
namespace Harena.Game;

// How the ragdoll is thrown by the killing blow. As in the motor, x and torques are given for the first fighter and times Dir.
public sealed partial class CharacterGore
{
    const int DeathsPerTwitch = 4;

    static readonly Vector3 Neck = new(0, 0.65f, 0);

    RigidBody TorsoBody => ragdoll[BodyPart.Torso].Get<RigidBody>();

    public void Die(int bodyPartHit, int attType)
    {
        ToggleRagdoll(true, bodyPartHit);
        // DestroyShield detached the broken shield, so it goes back under the root here.
        if (shieldHasBeenDestroyed) ragdollShield.SetParent(ragdollRoot);
        if (gore >= GoreLevel.Low) Bleed(deathBleeder, ragdoll, bodyPartHit);

        var killerVelocity = ClampBackward(cMaster.enemy.GetRbVelocity(), most: new Vector2(10, 10));
        DeathAnimateRagdoll(cMaster.GetRbVelocity(), killerVelocity, bodyPartHit, attType);
        Toss(ragdollWeapon, new Vector2(Rng.Float(-10, 10), Rng.Float(10, 25)), Rng.Float(-2, 2));
        // A broken shield no longer counts as held, so it gets no toss.
        if (cMaster.GetHasShield()) Toss(ragdollShield, new Vector2(Dir, 20), 0.5f * Dir);
    }

    public void DeathAnimateRagdoll(Vector2 vel, Vector2 enemyVel, int bodyPartHit, int attType)
    {
        int pattern = Rng.Int(0, 2);
        (float backward, float lift, float torque) = attType switch
        {
            AttackType.Trap => (0, 5, 0),
            AttackType.LowDown => (0, 2, 30),
            AttackType.LowUp => (2.5f, 1, -50),
            AttackType.HighDown => (10, 0, -20),
            AttackType.HighUp => (0, 0, -50),
            _ => (0f, 0, 0),
        };
        // With Dir 1, a still victim and a killer's share of (2, 2), HighDown gives (12, 2);
        // pattern 0 then makes the force (240, 40).
        var push = ClampBackward(vel + enemyVel, most: new Vector2(8, 5)) + new Vector2(backward * Dir, lift);

        // Arms and shield are neither high nor low, so they add no spin.
        bool high = bodyPartHit is BodyPart.Torso or BodyPart.Head, low = bodyPartHit is BodyPart.Legs or BodyPart.Feet;
        (float gain, float spin) = pattern switch
        {
            // Felled by the blow, folded over it, or flung with the arms flying.
            0 => (20, high ? Rng.Float(-35, -10) : low ? Rng.Float(10, 35) : 0),
            1 => (18, high ? Rng.Float(5, 25) : low ? Rng.Float(-25, 5) : 0),
            _ => (16, 0f),
        };
        Toss(ragdoll[BodyPart.Torso], push * gain, (torque + spin) * Dir);
        if (pattern == 2)
        {
            Toss(ragdoll[BodyPart.UpperArmLeft], Vector2.Zero, -20 * Dir);
            Toss(ragdoll[BodyPart.UpperArmRight], Vector2.Zero, -20 * Dir);
        }
        if (gore >= GoreLevel.High && Rng.OneIn(DeathsPerTwitch)) Run(DeathJerks());
    }

    static void Toss(Node piece, Vector2 force, float torque)
    {
        var body = piece.Get<RigidBody>();
        body.AddForce(force);
        body.AddTorque(torque);
    }

    /// <summary>Makes a velocity point up and to the fighter's back, by 2 at least either way.</summary>
    Vector2 ClampBackward(Vector2 velocity, Vector2 most)
    {
        // Mirroring lets one clamp serve both sides, and the second multiplication undoes it: for
        // Dir -1 and most (8, 5), (-6, 1) becomes (-6, 2).
        var facing = new Vector2(Dir, 1);
        return Vector2.Clamp(velocity * facing, new Vector2(2), most) * facing;
    }

    IEnumerator<Wait> DeathJerks()
    {
        yield return Wait.Seconds(0.6f);
        // Slows the body first, so that the jerk is not lost in its remaining motion.
        TorsoBody.Velocity *= 0.1f;
        TorsoBody.AddForce(Vector2.UnitY * Rng.Float(30, 60));
        TorsoBody.AddTorque(Rng.Float(20, 40) * Dir);
        (deathBleeder.tr.LocalPosition, deathBleeder.tr.LocalAngle) = (Neck, 90);
        deathBleeder.Play();
        SoundManager.instance.Grunt(GruntSound.Twitch);

        yield return Wait.Seconds(0.4f);
        TorsoBody.AddForce(Vector2.UnitY * Rng.Float(20, 50));

        yield return Wait.Seconds(0.2f);
        TorsoBody.AddForce(Vector2.UnitY * Rng.Float(10, 40));
        deathBleeder.Play();
    }
}
