/*
 * Answers the fighters' hit and death events with blood, display, statistics, crowd and camera
 * shake. The four handlers only name the team and pass on to AnswerHit or AnswerDeath. These read
 * the blow from the victim's own last-hit fields, so the fighter must have filled them in before
 * it raises the event. A death also ends the battle.
 */
namespace Harena.Game;

// How a hit or a death shows: blood, display, statistics, crowd and camera.
public sealed partial class BattleMaster
{
    const float ShakeRoughness = 2;

    static readonly (float Magnitude, float FadeOut) DeathShake = (3, 4);

    /// <summary>
    /// HitType.Hit takes the last arm. A death does not come through here, as it has DeathShake.
    /// </summary>
    static (float Magnitude, float FadeOut) ShakeOf(int hitType) => hitType switch
    {
        HitType.Blocked => (1.5f, 2),
        HitType.Light => (1, 2),
        HitType.Critical => (2.5f, 2.5f),
        _ => (2, 2),
    };

    void OnTeamOneGladiatorHit() => AnswerHit(Team.One);

    void OnTeamTwoGladiatorHit() => AnswerHit(Team.Two);

    void OnTeamOneGladiatorDeath() => AnswerDeath(Team.One);

    void OnTeamTwoGladiatorDeath() => AnswerDeath(Team.Two);

    void AnswerHit(int team)
    {
        var victim = FighterOf(team);
        int hitType = victim.lastHitType;
        // Goes by the numeric order of the codes: only those above Light leave blood.
        if (hitType > HitType.Light) ArenaMaster.instance.SpawnBlood(victim.tr.Position.X, victim.cMotor.dir);

        if (hitType == HitType.Blocked) battleHUD.SetShieldHealth(team, victim.cStats.shieldHealth, firstTime: false);
        else battleHUD.SetHealth(team, victim.cStats.health, hitType, victim.lastDmgTaken);

        CountLastHit(team);
        if (hitType == HitType.Critical) RouseCrowd(CrowdSound.HeavyHit);
        Shake(ShakeOf(hitType));
    }

    void AnswerDeath(int team)
    {
        var victim = FighterOf(team);
        int winningTeam = Team.Other(team);
        // Passes 0 outright, so that the display treats the blow as fatal.
        battleHUD.SetHealth(team, 0, victim.lastHitType, victim.lastDmgTaken);
        // The ragdoll has taken over and the dead fighter's root is parked in the sky, so the stain goes by the survivor.
        ArenaMaster.instance.SpawnBlood(FighterOf(winningTeam).tr.Position.X, 0);
        // Counted before EndBattle raises the end event, so its listeners find the last blow in
        // the statistics.
        CountLastHit(team);
        battleHUD.Vignette(true);
        battleHUD.Vignette(false);
        EndBattle(winningTeam);
        RouseCrowd(CrowdSound.Death);
        Shake(DeathShake);
    }

    void CountLastHit(int team)
    {
        var victim = FighterOf(team);
        if (victim.lastHitType == HitType.Blocked)
        {
            AddPlayerStat(team, BattleStat.Blocks);
            return;
        }
        int attacker = Team.Other(team);
        // A landed blow is split between the teams: the hit goes to the attacker, the damage taken
        // and absorbed to the victim. A block returned above and counts for the defender alone.
        AddPlayerStat(attacker, BattleStat.Hits);
        if (victim.lastHitType is HitType.Critical or HitType.KilledByCritical) AddPlayerStat(attacker, BattleStat.CriticalHits);
        AddPlayerStat(team, BattleStat.DamageTaken, victim.lastDmgTaken);
        AddPlayerStat(team, BattleStat.DamageAbsorbed, victim.lastDmgAbsorbed);
    }

    void RouseCrowd(int sound)
    {
        // At level 0 the arena has no crowd, so neither the movement nor the sound is asked for.
        if (crowdLvl <= 0) return;
        ArenaMaster.instance.CrowdReact();
        SoundManager.instance.Crowd(crowdLvl, sound);
    }

    void Shake((float Magnitude, float FadeOut) shake)
    {
        if (!splitScreen) shaker.ShakeOnce(shake.Magnitude, ShakeRoughness, fadeIn: 0, shake.FadeOut);
    }
}
