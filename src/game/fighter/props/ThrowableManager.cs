namespace Harena.Game;

/// <summary>
/// The battle's ten javelins and who carries which. Mind the two signs: a fighter's (+1 is the first fighter)
/// and a javelin's (-1 is the first fighter's, because that is the way it flies).
/// </summary>
public sealed partial class ThrowableManager : Component
{
    public const int PoolSize = 10, MostCarried = 3;

    const float PickupDistance = 1;
    const float InHandAngle = 270;

    /// <summary>What each unit a second of run-up adds to a throw's strength.</summary>
    const float RunUpBonus = 0.05f;

    Throwable[] javelin = null!;
    Quiver first = null!, second = null!;

    /// <summary>By <see cref="JavelinSprite"/>.</summary>
    public required IReadOnlyList<Sprite> javSprite { get; init; }

    public IReadOnlyList<Throwable> Javelins => javelin;

    /// <summary>Hands out the javelins at the start of a battle. No other javelin ever enters it.</summary>
    public void SetPlayerThrowables(int p1Javs, int p2Javs)
    {
        ThrowablesToInventory(first.JavelinSign, Math.Clamp(p1Javs, 0, MostCarried));
        ThrowablesToInventory(second.JavelinSign, Math.Clamp(p2Javs, 0, MostCarried));
        first.Report();
        second.Report();
    }

    public void ThrowablesToInventory(int javelinSign, int javs)
    {
        foreach (var free in javelin.Where(candidate => candidate.IsFree).Take(javs))
        {
            AddToInventory(free.id, javelinSign);
            OwnerOf(javelinSign).Javs++;
        }
    }

    /// <summary>Puts a javelin on its owner's back, or drops it if there is no room.</summary>
    public void AddToInventory(int id, int javelinSign)
    {
        var slots = OwnerOf(javelinSign).InvJav;
        int slot = Array.IndexOf(slots, null);
        if (slot < 0)
        {
            javelin[id].Drop(javelin[id].tr.Point);
            return;
        }
        slots[slot] = javelin[id];
        javelin[id].ToInventory(javelinSign, slot);
    }

    public void UpdateCharacterJavs(int javelinSign) => OwnerOf(javelinSign).Report();

    public bool CanThrow(int pDir) => QuiverOf(pDir).Javs > 0;

    public Node GetPlayerTorso(int team) => (team == Team.One ? first : second).Fighter.GetBodyPartTr(BodyPart.Torso);

    /// <summary>Moves a javelin from the fighter's back to its hand.</summary>
    public void PrepareThrow(int pDir)
    {
        var quiver = QuiverOf(pDir);
        if (Array.Find(javelin, quiver.InvJav.Contains) is not { } drawn) return;
        drawn.ToHand(quiver.Fighter.GetThrowHand(), InHandAngle);
        quiver.InvJav[Array.IndexOf(quiver.InvJav, drawn)] = null;
        quiver.Javs--;
        quiver.Report();
    }

    /// <param name="xVel">The thrower's velocity along x.</param>
    public void Throw(int pDir, float xVel)
    {
        var quiver = QuiverOf(pDir);
        InHandOf(quiver)?.Throw(1 + RunUpBonus * xVel * quiver.JavelinSign);
    }

    /// <summary>Counts the javelin of an aim that came to nothing back in, so that the count stays true.</summary>
    public void StowJavelinInHand(int pDir)
    {
        var quiver = QuiverOf(pDir);
        if (InHandOf(quiver) is not { } held) return;
        if (quiver.Javs == MostCarried)
        {
            held.Drop(held.tr.Point);
            return;
        }
        AddToInventory(held.id, quiver.JavelinSign);
        quiver.Javs++;
        quiver.Report();
    }

    public void DropJavelinInHand(int pDir)
    {
        var quiver = QuiverOf(pDir);
        if (InHandOf(quiver) is { } held) held.Drop(held.tr.Point);
        quiver.Report();
    }

    /// <summary>Scatters a dead fighter's javelins from its corpse, one that was still gliding to it included.</summary>
    public void DropJavelinsInInventory(int pDir)
    {
        var quiver = QuiverOf(pDir);
        if (quiver.Javs <= 0) return;
        foreach (var carried in javelin)
        {
            if (carried.dir == quiver.JavelinSign && (carried.inInventory || carried.beingPicked))
                carried.Drop(quiver.Fighter.GetDeathFollowTr().Point);
        }
        Array.Clear(quiver.InvJav);
        quiver.Javs = 0;
        quiver.Report();
    }

    /// <summary>Offers a javelin at rest to the first fighter if he is near, otherwise to the second.</summary>
    public void CheckForPickup(int id, Vector3 pos)
    {
        var quiver = first.IsNear(pos) ? first : second.IsNear(pos) ? second : null;
        if (quiver == null || quiver.Javs >= MostCarried) return;
        quiver.Javs++;
        javelin[id].GetPickedUp(quiver.JavelinSign, quiver.Fighter.tr);
    }

    protected override void OnCreate()
    {
        first = new Quiver(Scene.Get<CharacterMaster>("P1"), Team.One);
        second = new Quiver(Scene.Get<CharacterMaster>("P2"), Team.Two);
        javelin = [.. Enumerable.Range(0, PoolSize).Select(id => tr.Get<Throwable>("Javelin" + id))];
        for (int id = 0; id < PoolSize; id++) javelin[id].id = id;
    }

    Quiver QuiverOf(int pDir) => pDir > 0 ? first : second;

    Quiver OwnerOf(int javelinSign) => javelinSign < 0 ? first : second;

    Throwable? InHandOf(Quiver quiver) => Array.Find(javelin, candidate => candidate.IsInHand && candidate.dir == quiver.JavelinSign);

    /// <summary>One fighter's javelins.</summary>
    sealed record Quiver(CharacterMaster Fighter, int Side)
    {
        public Throwable?[] InvJav { get; } = new Throwable?[MostCarried];

        /// <summary>Those on the back or gliding there; not the one in the hand.</summary>
        public int Javs { get; set; }

        public int JavelinSign => Side == Team.One ? -1 : 1;

        public bool IsNear(Vector3 position) => Vector3.Distance(position, Fighter.tr.Position) < PickupDistance;

        public void Report() => Fighter.UpdateJavs(Javs);
    }
}
