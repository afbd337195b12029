/*
 * Draws three random recruits onto two-sided cards and hires the one selected. Connect finds the
 * cards and binds the taps, InitMenu sets which face each card shows, and LoadCharacterSelection
 * fills the cards' sheets. One number, csSelected, picks both the card and its terms in Recruits,
 * so the two arrays share an order. A tap on another affordable card flips the old and the new
 * one; Hire then pays and copies the selected sheet into Gladiator before it leaves the screen.
 */
namespace Harena.Game;

/// <summary>Offers three recruits, of whom the first is free and the dearer ones are better.</summary>
public sealed class CMCharacterSelection : CareerScreen
{
    /// <summary>
    /// The index is the card's number in the node names, and the length decides how many cards
    /// Connect looks up, so a new entry needs its own CharacterBtn node.
    /// </summary>
    static readonly Recruit[] Recruits =
    [
        new(csPrice: 0, Skill: (0, 9), Equipment: (15, 24), Bonus: (0, 2), HasShield: false),
        new(csPrice: 50, Skill: (3, 11), Equipment: (20, 29), Bonus: (1, 3), HasShield: false),
        new(csPrice: 100, Skill: (6, 15), Equipment: (25, 34), Bonus: (2, 4), HasShield: true),
    ];

    /// <summary>By <see cref="GladiatorClass"/>.</summary>
    static readonly string[] ClassDescriptions =
    [
        "剑客是优秀的防御者.\n拥有着高耐力和更大的攻击范围.",
        "钉锤手属于比较平衡的战士.\n良好的攻击能力结合中等装甲和盾牌.",
        "斧兵很强壮,但盔甲很轻.\n他们的武器可造成高额伤害,\n但攻击范围较小.",
        "长矛兵拥有长距离作战的武器\n厚重的盾牌弥补了他们轻甲的不足.",
        "圣骑士拥有着很强大的力量.\n身穿沉重的盔甲, 但没有头盔.",
        "狂热者是最凶猛的战士.\n但他们赤裸的身体和糟糕的防御\n使他们很容易成为目标.",
        "狂战士用他们的斧头进行战斗.\n但轻护甲使他们变得脆弱.",
    ];

    CharacterCard[] csCharacterCard = null!;
    int csSelected;

    /// <summary>
    /// Gold equal to the price is enough, so the free recruit passes with an empty purse.
    /// </summary>
    public static bool AffordsCharacter(int card) => Game.gold >= Recruits[card].csPrice;

    /// <summary>
    /// An index outside the table, negative ones included, yields null and so the fallback text
    /// instead of an exception.
    /// </summary>
    public static string GetGladiatorClassDescription(int gladiatorClass) =>
        ClassDescriptions.ElementAtOrDefault(gladiatorClass) ?? "Unknown class.";

    public void InitMenu()
    {
        foreach (var (index, card) in csCharacterCard.Index()) card.ShowSide(index == 0 ? TwoSidedCard.Front : TwoSidedCard.Back);
    }

    /// <summary>
    /// The career level of the best fame limits the class draw: level 2 gives 4, a higher one all
    /// gladiatorClasses, a lower one 3.
    /// </summary>
    public void LoadCharacterSelection()
    {
        // A school with a name attracts more kinds of fighter.
        int classes = Game.GetCareerLevel(Game.cBestFame) switch { > 2 => ItemManager.gladiatorClasses, 2 => 4, _ => 3 };
        foreach (var (index, recruit) in Recruits.Index())
        {
            var card = csCharacterCard[index];
            // Writes into the card's own sheet, so it must run before SetCardInfo shows that
            // sheet.
            recruit.Generate(card.Sheet, Rng.Below(classes));
            card.SetCardInfo(card.Sheet);
            if (recruit.csPrice > 0) SetCharacterPriceText(index, recruit.csPrice);
        }
        // Reads the selected card's sheet, so it has to wait until the loop has filled it.
        DescribeClass();
    }

    public bool ConfirmCharacter() => Game.MakePurchase(Recruits[csSelected].csPrice);

    /// <summary>
    /// Expects a card other than the selected one, which TapCard ensures: the same card would be
    /// flipped twice and end on the face it started with. It doesn't check the price either.
    /// </summary>
    public void CharacterButtonSelected(int btn)
    {
        csCharacterCard[csSelected].FlipCard();
        csCharacterCard[csSelected = btn].FlipCard();
        DescribeClass();
        careerMenus.ShowGold(Recruits[btn].csPrice);
    }

    public void SetCharacterPriceText(int card, int price)
    {
        // The price lies on the back, so it is seen while the card is face down. Two digits shift
        // it by 0.05, three by 0.1.
        var csPriceText = TextAt($"CharacterBtn{card}/CharCardBack/Price");
        (csPriceText.Text, csPriceText.Color) = ($"{price:n0}", PriceColor(price));
        // Keeps the number and its coin centred together.
        csPriceText.tr.LocalPoint = new(0.05f * (csPriceText.Text.Length - 1), 0);
    }

    protected override void Connect()
    {
        csCharacterCard = [.. Recruits.Select((_, card) => tr.Get<CharacterCard>($"CharacterBtn{card}"))];
        OnTap("Select", Hire);
        foreach (int card in Enumerable.Range(0, Recruits.Length)) OnTap($"CharacterBtn{card}", () => TapCard(card));
    }

    void DescribeClass() =>
        TextAt("ClassDescription").Text = GetGladiatorClassDescription(csCharacterCard[csSelected].Sheet.gladiatorClass);

    void TapCard(int card)
    {
        if (card == csSelected || !AffordsCharacter(card))
        {
            Sound.UISound(card == csSelected ? UiSound.Select : UiSound.Back);
            return;
        }
        Sound.Equip(EquipSound.Card);
        Sound.UISound(UiSound.Select);
        CharacterButtonSelected(card);
        if (Recruits[card].csPrice > 0) Sound.UISound(UiSound.Purchase);
    }

    void Hire()
    {
        // Payment comes first, so a refusal leaves the gladiator as he was.
        if (!ConfirmCharacter())
        {
            Refuse();
            return;
        }
        Sound.UISound(UiSound.Confirm);
        Sound.TitleSound(Fanfare.SpecialConfirm);
        Game.cNewMap = true;
        Gladiator.PasteCharacterStats(csCharacterCard[csSelected].Sheet);
        // Without a priest nobody can name or change the recruit, so the customization is skipped.
        careerMenus.LoadMenu(Game.cStaff[Staff.Priest] > 0 ? CareerStage.Customization : CareerStage.Home);
    }

    /// <summary>The ranges include both ends. The bonus is drawn once for strength and once for endurance.</summary>
    sealed record Recruit(int csPrice, (int, int) Skill, (int, int) Equipment, (int, int) Bonus, bool HasShield)
    {
        public void Generate(CharacterStats sheet, int gladiatorClass)
        {
            // Must come first, because the bonuses below are added to the strength and endurance
            // that it leaves in the sheet.
            sheet.GenerateRandomCharacter(gladiatorClass, Draw(Skill), Draw(Equipment), HasShield);
            sheet.helmet = Rng.Below(Items.helmetIndex);
            sheet.strength += Draw(Bonus);
            sheet.endurance += Draw(Bonus);
        }

        static int Draw((int Least, int Most) range) => Rng.Int(range.Least, range.Most);
    }
}
