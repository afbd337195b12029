/*
 * Turns a tap on an upgrade button into three views of one choice: the item card, the preview
 * sheet on the character card, and the price shown against the gold. Connect fetches both cards,
 * InitMenu puts them in their unselected state, and LoadUpgradeSelection then marks what is on
 * offer. The gladiator himself stays unchanged until Select is tapped; then the purchase is made,
 * the preview sheet is copied over him and the career is saved. Between taps the choice lives in
 * usSelected, the preview sheet and the item card's price.
 */
namespace Harena.Game;

/// <summary>After a win the gladiator takes exactly one upgrade. Health is always on offer and free, so he is never stuck.</summary>
public sealed class CMUpgradeSelection : CareerScreen
{
    const int Nothing = -1;
    const int NormalLook = 0, SelectedLook = 1, ExhaustedLook = 2;

    CharacterCard usCharacterCard = null!;
    ItemCard upgradeItemCard = null!;
    int usSelected = Nothing;

    /// <summary>Normal, selected, and not on offer.</summary>
    public required IReadOnlyList<Sprite> usUpgradeBgSprites { get; init; }

    /// <summary>The gladiator as he would be with the chosen upgrade.</summary>
    CharacterStats usCharacterStats => usCharacterCard.Sheet;

    /// <param name="upgrade">A <see cref="Slot"/>.</param>
    public static bool IsOnOffer(int upgrade)
    {
        if (!Items.IsGladiatorClassAllowedEquipment(Gladiator.gladiatorClass, upgrade)) return false;
        int current = ValueOf(Gladiator, upgrade);
        // For an item the slot is exhausted when the next index equals the worn one, or when the
        // worn item is special. The other upgrades are amounts, so they only need a next value
        // above zero.
        return IsItem(upgrade) ? !Items.Items(upgrade)[current].special && NextOf(upgrade) != current : NextOf(upgrade) > 0;
    }

    /// <summary>The next better item of a slot; for the other upgrades, by how much they raise their value.</summary>
    public static int GetUpgradeIndex(int equipment) => IsItem(equipment) || equipment == Slot.MaxHealth ? NextOf(equipment) : 1;

    public void InitMenu()
    {
        upgradeItemCard.ShowSide(TwoSidedCard.Back);
        usSelected = Nothing;
        SpriteAt("Select").Color = clrSemiTransparent;
    }

    public void LoadUpgradeSelection()
    {
        usCharacterStats.PasteCharacterStats(Gladiator);
        usCharacterCard.SetCardInfo(usCharacterStats);
        for (int upgrade = 0; upgrade < Slot.UpgradeCount; upgrade++)
        {
            // Slots closed to his class are skipped, so their lock is left as it is.
            if (!Items.IsGladiatorClassAllowedEquipment(Gladiator.gladiatorClass, upgrade)) continue;
            var button = ButtonOf(upgrade);
            button.tr.Find("Lock").Active = false;
            if (!IsOnOffer(upgrade)) button.Sprite = usUpgradeBgSprites[ExhaustedLook];
        }
    }

    public bool AffordsUpgrade() => Game.gold >= upgradeItemCard.price;

    protected override void Connect()
    {
        usCharacterCard = tr.Get<CharacterCard>("CharacterCard");
        upgradeItemCard = tr.Get<ItemCard>("UpgradeItem");
        OnTap("Select", () =>
        {
            if (ConfirmUpgrade()) EquipUpgrade();
        });
        // The foreach variable is new in each round, so each button's handler keeps its own
        // number. A counter shared by a for loop would leave all handlers with its last value.
        foreach (int upgrade in Enumerable.Range(0, Slot.UpgradeCount)) OnTap(PathOf(upgrade), () => UpgradeButtonSelected(upgrade));
    }

    /// <summary>
    /// Splits the two meanings of an upgrade's value: below EquipmentCount it is an index into the
    /// slot's items, from there on it is an amount.
    /// </summary>
    static bool IsItem(int upgrade) => upgrade < Slot.EquipmentCount;

    static string PathOf(int upgrade) => $"UpgradeBtns/UpgradeBtn{upgrade}";

    static int TypeOf(int upgrade) => Items.GetGladiatorClassEquipmentType(Gladiator.gladiatorClass, upgrade);

    static int NextOf(int upgrade) =>
        Items.GetNextItemIndex(Gladiator.gladiatorClass, upgrade, TypeOf(upgrade), ValueOf(Gladiator, upgrade));

    /// <summary>The field of a sheet that an upgrade changes.</summary>
    static ref int ValueOf(CharacterStats sheet, int upgrade)
    {
        // Returned by reference, so that the same lookup serves for reading the gladiator and for
        // writing the preview.
        switch (upgrade)
        {
            case Slot.Javelins: return ref sheet.throwables;
            case Slot.Strength: return ref sheet.strength;
            case Slot.Endurance: return ref sheet.endurance;
            case Slot.MaxHealth: return ref sheet.maxHealth;
            default: return ref sheet.Item(upgrade);
        }
    }

    SpriteRenderer ButtonOf(int upgrade) => SpriteAt(PathOf(upgrade));

    void UpgradeButtonSelected(int btn)
    {
        if (!IsOnOffer(btn)) return;
        Sound.UISound(UiSound.Select);
        // A second tap on the chosen button only makes the sound; the card is not turned again.
        if (btn == usSelected) return;

        if (usSelected == Nothing) upgradeItemCard.ShowSide(TwoSidedCard.Front);
        else ButtonOf(usSelected).Sprite = usUpgradeBgSprites[NormalLook];
        ButtonOf(usSelected = btn).Sprite = usUpgradeBgSprites[SelectedLook];

        int upgradeIndex = GetUpgradeIndex(btn);
        // The card must have its item before the price is read, since SetItem is what sets that
        // price.
        upgradeItemCard.SetItem(btn, upgradeIndex);
        upgradeItemCard.ReflipCard();
        Preview(btn, upgradeIndex);
        ShowPrice(upgradeItemCard.price);

        // Read from the preview, not from the gladiator, so Preview has to run first: with
        // strength 5 the rank is looked up for 6.
        int rank = Items.GetRelativeItemIndex(ValueOf(usCharacterStats, btn), btn, TypeOf(btn));
        string top = btn == Slot.MaxHealth ? "~" : $"{Items.GetItemListCount(Gladiator.gladiatorClass, btn, TypeOf(btn))}";
        TextAt("UpgradeDescription").Text = $"({rank} / {top})";
    }

    void Preview(int upgrade, int upgradeIndex)
    {
        var preview = usCharacterStats;
        // Starts again from the gladiator, which removes the upgrade tried before. Without this,
        // tapping strength and then endurance would raise both for the price of one.
        preview.PasteCharacterStats(Gladiator);
        ref int value = ref ValueOf(preview, upgrade);
        // An item index replaces the old one, an amount is added: item 2 with index 3 becomes 3,
        // strength 5 with 1 becomes 6.
        value = IsItem(upgrade) ? upgradeIndex : value + upgradeIndex;
        // Current health rises with the maximum, so 40 of 100 with an upgrade of 10 becomes 50 of
        // 110.
        if (upgrade == Slot.MaxHealth) preview.health += upgradeIndex;
        usCharacterCard.SetCardInfo(preview);
    }

    void ShowPrice(int price)
    {
        if (price > 0) Sound.UISound(UiSound.Purchase);
        careerMenus.ShowGold(price);
        (TextAt("UpgradePrice").Text, TextAt("UpgradePrice").Color) = ($"{price}", PriceColor(price));
        SpriteAt("Select").Color = Lit(AffordsUpgrade());
    }

    /// <summary>
    /// The order matters: with nothing selected, MakePurchase is not called at all.
    /// </summary>
    bool ConfirmUpgrade() => usSelected != Nothing && Game.MakePurchase(upgradeItemCard.price);

    void EquipUpgrade()
    {
        Sound.UISound(UiSound.Confirm);
        Sound.TitleSound(Fanfare.SpecialConfirm);
        Gladiator.PasteCharacterStats(usCharacterStats);
        // Set before the save. The hub opens at Game.careerStage, so while this is Start the same
        // win does not bring the upgrade screen back.
        Game.careerStage = CareerStage.Start;
        Game.SaveCurrentCareer();
        careerMenus.LoadMenu(CareerStage.Home);
    }
}
