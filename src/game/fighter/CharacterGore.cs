namespace Harena.Game;

/// <summary>Decides where a blow lands, shows its blood and wounds, and hands a dead fighter over to its ragdoll.</summary>
public sealed partial class CharacterGore : Component
{
    /// <summary>What a raised guard adds to the shield's radius.</summary>
    const float GuardReach = 0.3f;

    const float BleederRot = 45;
    const int TopWeaponGoreLevel = 3;

    /// <summary>The body part of each <see cref="WoundSlot"/>. Only these are ever hit.</summary>
    static readonly int[] WoundedParts =
        [BodyPart.Torso, BodyPart.Head, BodyPart.LowerArmLeft, BodyPart.LowerArmRight, BodyPart.Legs, BodyPart.Feet];

    readonly int[] bodyPartGoreLevel = new int[WoundSlot.Count];
    CharacterMaster cMaster = null!;
    ThrowableManager throwableManager = null!;
    Node[] cBodyPart = null!;
    Node cShield = null!;
    SpriteRenderer[] bodyPartGore = null!;
    SpriteRenderer weaponGore = null!;
    ParticleEmitter bleeder = null!;
    int gore, weaponGoreLevel;

    public Node cWeapon { get; private set; } = null!;
    public Node cThrowHand { get; private set; } = null!;

    int Dir => cMaster.cMotor.dir;

    /// <summary>The <see cref="BodyPart"/>, or the shield, that a blow at this point counts on.</summary>
    public int GetBodyPartHit(Vector2 hitPos)
    {
        (int part, float nearest) = (BodyPart.Torso, float.PositiveInfinity);
        foreach (int candidate in WoundedParts)
        {
            float distanceSquared = Vector2.DistanceSquared(cBodyPart[candidate].Point, hitPos);
            if (distanceSquared < nearest) (part, nearest) = (candidate, distanceSquared);
        }
        if (part == BodyPart.Head && Rng.OneIn(3)) part = BodyPart.Torso;
        if (part == BodyPart.Feet && Rng.OneIn(3)) part = BodyPart.Legs;
        if (!cMaster.GetHasShield()) return part;

        float radius = cMaster.cStats.shieldRadius + (cMaster.IsBlocking() ? GuardReach : 0);
        float beyondRim = Vector2.DistanceSquared(cShield.Point, hitPos) - radius * radius;
        // Squaring the square leaves the shield next to no benefit of the doubt for a blow close to the body.
        return beyondRim < nearest * nearest ? BodyPart.Shield : part;
    }

    /// <summary>Bleeds and wounds after a blow that did not kill.</summary>
    public void GetHit(int bodyPartHit)
    {
        if (gore == GoreLevel.Off || cMaster.lastHitType < HitType.Hit) return;
        if (gore >= GoreLevel.High) AddCharacterGore(Array.IndexOf(WoundedParts, bodyPartHit));
        Bleed(bleeder, cBodyPart, bodyPartHit);
    }

    /// <summary>Deepens the wound of a <see cref="WoundSlot"/> by one level.</summary>
    public void AddCharacterGore(int slot)
    {
        if (slot is < 0 or >= WoundSlot.Count) return;
        var items = ItemManager.instance;
        IReadOnlyList<Sprite?> levels = slot switch
        {
            WoundSlot.Torso => items.goreTorso,
            WoundSlot.Head => items.goreHead,
            WoundSlot.Legs => items.goreLegs,
            WoundSlot.Feet => items.goreFeet,
            _ => items.goreHand,
        };
        bodyPartGoreLevel[slot] = Math.Min(bodyPartGoreLevel[slot] + 1, levels.Count - 1);
        bodyPartGore[slot].Sprite = levels[bodyPartGoreLevel[slot]];
    }

    public void ResetCharacterGore()
    {
        Array.Clear(bodyPartGoreLevel);
        foreach (var overlay in bodyPartGore) overlay.Sprite = null;
    }

    public void ResetWeaponGore() => (weaponGoreLevel, weaponGore.Sprite) = (0, null);

    public void ArcadeEnemyRespawn()
    {
        ResetCharacterGore();
        ResetWeaponGore();
        shieldHasBeenDestroyed = false;
    }

    public Sprite? GetBodyPartGore(int slot) => bodyPartGore[slot].Sprite;

    public Sprite? GetWeaponGoreSprite() =>
        weaponGoreLevel == 0 ? null : ItemManager.instance.goreWeapon[Math.Clamp(weaponGoreLevel, 1, TopWeaponGoreLevel) - 1];

    /// <summary>What a thing that sticks in this body part rides on. The arms move too much, so theirs is the torso.</summary>
    public Node GetBodyPartTr(int bp) => CarrierOf(bp, cBodyPart, cShield);

    public Node GetThrowHand() => cThrowHand;

    public Node GetWepHand() => cWeapon;

    // Weapons stay clean, so there is no blood on them to raise or to place.
    public void IncreaseWeaponGore() { }

    public void SetWeaponGorePos() { }

    public void SetRagdollWeaponGorePos() { }

    protected override void OnCreate()
    {
        cMaster = tr.Get<CharacterMaster>();
        throwableManager = Scene.Get<ThrowableManager>();
        cBodyPart = BodyPartsOf(tr);
        bodyPartGore = WoundOverlaysOf(cBodyPart);
        cShield = tr.Find(RigPath.Shield);
        cWeapon = tr.Find(RigPath.Weapon);
        cThrowHand = tr.Find(RigPath.HandLeft);
        weaponGore = tr.Get<SpriteRenderer>(RigPath.WeaponTip + "/Gore");
        bleeder = tr.Get<ParticleEmitter>("Torso/Bleeder");
        FindRagdoll();
    }

    protected override void FirstFrame()
    {
        gore = GameMaster.instance.option[Option.Gore];
        weaponGore.Sprite = ragdollWeaponGore.Sprite = null;
        ToggleRagdoll(false);
    }

    static Node[] BodyPartsOf(Node figure) => [.. RigPath.BySlot.Take(BodyPart.Count).Select(figure.Find)];

    static SpriteRenderer[] WoundOverlaysOf(Node[] parts) => [.. WoundedParts.Select(part => parts[part].Get<SpriteRenderer>("Gore"))];

    static Node CarrierOf(int bp, Node[] parts, Node shield) => bp switch
    {
        BodyPart.Shield => shield,
        >= BodyPart.UpperArmLeft and <= BodyPart.LowerArmRight => parts[BodyPart.Torso],
        _ => parts[bp],
    };

    static void Bleed(ParticleEmitter blood, Node[] parts, int struck)
    {
        // How far along the part, from its joint, the blood comes from.
        float? along = struck switch
        {
            BodyPart.Torso => 0.2f,
            BodyPart.Head => 0,
            BodyPart.LowerArmLeft or BodyPart.LowerArmRight or BodyPart.Legs or BodyPart.Feet => -0.3f,
            _ => null,
        };
        if (along is { } distance) blood.tr.Point = parts[struck].Point + parts[struck].Up * distance;
        blood.tr.LocalAngle = BleederRot;
        blood.Clear();
        blood.Play();
    }
}
