namespace Harena.Game;

/// <summary>Dresses a figure's sixteen pictures, numbered by <see cref="RigSlot"/>, from a stat sheet.</summary>
public sealed class CharacterSprites : Component
{
    /// <summary>What the slots before <see cref="RigSlot.Armor"/> show.</summary>
    static readonly int[] BodyParts =
    [
        RaceList.Torso, RaceList.Head, RaceList.UpperArm, RaceList.LowerArm,
        RaceList.UpperArm, RaceList.LowerArm, RaceList.Legs, RaceList.Feet,
    ];

    /// <summary>What the slots from <see cref="RigSlot.Armor"/> on show.</summary>
    static readonly int[] Equipment = [Slot.Armor, Slot.Helmet, Slot.Gloves, Slot.Gloves, Slot.Shield, Slot.Weapon, Slot.Pants, Slot.Shoes];

    // Found when first needed: a screen may dress a figure that has not been shown yet.
    public CharacterStats cStats => field ??= tr.Get<CharacterStats>();
    public IReadOnlyList<SpriteRenderer> sr => field ??= [.. RigPath.BySlot.Select(tr.Get<SpriteRenderer>)];

    public void UpdateAllSprites() => StatsToSprites(cStats);

    public void UpdateBodySprites() => ShowBody(cStats);

    public void ArcadeEnemyRespawn() => UpdateBodySprites();

    public void StatsToSprites(CharacterStats stats)
    {
        ShowBody(stats);
        foreach (var (i, slot) in Equipment.Index())
            sr[RigSlot.Armor + i].Sprite = ItemManager.instance.GetEquipmentSprite(slot, stats.Item(slot));
    }

    public Sprite? GetCharacterSprite(int i) => sr[i].Sprite;

    public void SetCharacterSprite(int i, Sprite? s) => sr[i].Sprite = s;

    public Sprite? GetBrokenShieldSprite() => ItemManager.instance.shield[cStats.shield].broken;

    public void ColorAllSprites(Color col)
    {
        foreach (var renderer in sr) renderer.Color = col;
    }

    public void PasteAllSprites(CharacterSprites copy)
    {
        for (int i = 0; i < RigSlot.Count; i++) sr[i].Sprite = copy.GetCharacterSprite(i);
    }

    void ShowBody(CharacterStats stats)
    {
        foreach (var (i, part) in BodyParts.Index())
            sr[i].Sprite = ItemManager.instance.GetBodyPartSprite(stats.race, part, stats.BodyIndex(part));
    }
}
