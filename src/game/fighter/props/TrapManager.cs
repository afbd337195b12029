namespace Harena.Game;

/// <summary>Sets one to three traps in the floor, and deals their damage.</summary>
public sealed class TrapManager : Component
{
    public const int Centre = 0, Left = 1, Right = 2;

    // The centre trap lies within the first of the middle; the others beyond the second, and short of the arena's end by the third.
    const float CentreSpread = 2, SideStart = 4, EndMargin = 1.5f;

    const float SoundGap = 0.1f;
    const int TrapStrength = 5;
    const float TrapSpeedTerm = 1;

    CharacterMaster p1 = null!, p2 = null!;
    int activeTraps;

    /// <summary>Centre, left and right.</summary>
    public required IReadOnlyList<Trap> trap { get; init; }

    public void SpawnTraps()
    {
        activeTraps = Rng.Int(1, trap.Count);
        List<int> freeSlots = [Centre, Left, Right];
        for (int i = 0; i < activeTraps; i++)
        {
            int slot = Rng.Pick(freeSlots);
            freeSlots.Remove(slot);
            trap[slot].Spawn(new Vector3(RandomSpot(slot), 0, 0));
        }
    }

    public void DeactivateAllTraps()
    {
        foreach (var each in trap) each.Deactivate();
    }

    /// <summary>Hurts the fighter nearer to the trap.</summary>
    public void TrapAttackSuccess(Vector3 hitPos, int damage)
    {
        var victim = Vector3.DistanceSquared(p1.tr.Position, hitPos) < Vector3.DistanceSquared(p2.tr.Position, hitPos) ? p1 : p2;
        victim.GetHit(AttackType.Trap, TrapSpeedTerm, hitPos.AsVector2(), damage, TrapStrength, DamageSource.Trap);
    }

    public void LastSoundTime()
    {
        for (int slot = 0; slot < activeTraps; slot++) trap[slot].lastSoundTimer = SoundGap;
    }

    protected override void OnCreate()
    {
        p1 = Scene.Get<CharacterMaster>("P1");
        p2 = Scene.Get<CharacterMaster>("P2");
    }

    static float RandomSpot(int slot)
    {
        var (left, right) = GameMaster.instance.GetArenaXLimits();
        return slot switch
        {
            Left => Rng.Float(left + EndMargin, -SideStart),
            Right => Rng.Float(SideStart, right - EndMargin),
            _ => Rng.Float(-CentreSpread, CentreSpread),
        };
    }
}
