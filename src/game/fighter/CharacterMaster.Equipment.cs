namespace Harena.Game;

// Putting an item on sets the sheet's values for its slot and shows it on the figure.
public sealed partial class CharacterMaster
{
    /// <summary>A shield of this fighter has been broken in this fight.</summary>
    public bool shieldDestroyed { get; private set; }

    static ItemManager Items => ItemManager.instance;

    /// <summary>Puts on every item that the fighter's own sheet names.</summary>
    public void EquipAll()
    {
        EquipArmor(cStats.armor);
        EquipHelmet(cStats.helmet);
        EquipGloves(cStats.gloves);
        EquipWeapon(cStats.weapon);
        EquipShield(cStats.shield);
        EquipPants(cStats.pants);
        EquipShoes(cStats.shoes);
    }

    public void EquipArmor(int item)
    {
        (cStats.armor, cStats.torsoArmor) = (item, Items.armor[item].armor);
        SetCharacterSprite(RigSlot.Armor, Items.armor[item].sprite);
    }

    public void EquipHelmet(int item)
    {
        (cStats.helmet, cStats.headArmor) = (item, Items.helmet[item].armor);
        SetCharacterSprite(RigSlot.Helmet, Items.helmet[item].sprite);
    }

    public void EquipGloves(int item)
    {
        (cStats.gloves, cStats.handArmor) = (item, Items.gloves[item].armor);
        SetCharacterSprite(RigSlot.HandLeft, Items.gloves[item].sprite);
        SetCharacterSprite(RigSlot.HandRight, Items.gloves[item].sprite);
    }

    public void EquipPants(int item)
    {
        (cStats.pants, cStats.legArmor) = (item, Items.pants[item].armor);
        SetCharacterSprite(RigSlot.Pants, Items.pants[item].sprite);
    }

    public void EquipShoes(int item)
    {
        (cStats.shoes, cStats.feetArmor) = (item, Items.shoes[item].armor);
        SetCharacterSprite(RigSlot.Shoes, Items.shoes[item].sprite);
    }

    /// <summary>The moves of the new weapon's family come only with the next <see cref="Spawn"/>.</summary>
    public void EquipWeapon(int item)
    {
        var weapon = Items.weapon[item];
        (cStats.weapon, cStats.weaponType, cStats.weaponMat) = (item, weapon.type, weapon.mat);
        (cStats.melee, cStats.range) = (weapon.melee, weapon.range);
        SetCharacterSprite(RigSlot.Weapon, weapon.sprite);
        cMotor.SetWeaponRange(weapon.range);
    }

    public void EquipShield(int item)
    {
        var shield = Items.shield[item];
        (cStats.shield, cStats.shieldMat, cStats.shieldHealth, cStats.shieldRadius) = (item, shield.mat, shield.health, shield.radius);
        SetCharacterSprite(RigSlot.Shield, shield.sprite);
        SetHasShield(item > 0);
        SetShieldRadius(shield.radius);
    }

    public void DestroyShield()
    {
        SetHasShield(false);
        shieldDestroyed = true;
        cGore.DestroyShield();
        throwableManager.TransferJavelinsToBrokenShield(cMotor.dir);
    }

    public bool GetHasShield() => cMotor.hasShield;

    public void SetHasShield(bool hasShield) => cMotor.hasShield = hasShield;

    public void SetShieldRadius(float radius) => cMotor.SetShieldRadius(radius);

    public void SetCharacterSprite(int slot, Sprite? sprite) => cSprites.SetCharacterSprite(slot, sprite);

    /// <summary>The centre of the dropped weapon's collider, from its grip.</summary>
    public Vector2 GetWeaponCollOffset() => new(0, WeaponFamily.Of(cStats.weaponType) == WeaponFamily.Spear ? 0.4f : 0.3f);

    /// <summary>The size of the dropped weapon's collider: its reach and what lies behind the grip.</summary>
    public Vector2 GetWeaponCollSize() =>
        new(0.2f, cStats.range + (WeaponFamily.Of(cStats.weaponType) == WeaponFamily.OneHanded ? 0.2f : 0.8f));
}
