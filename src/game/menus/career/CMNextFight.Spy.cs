/*
 * Lists the spy's deeds with their prices and carries out the selected one on the next opponent.
 * LoadSpyAction moves the selection and shows its price and chance; PerformSpyAction checks,
 * rolls, charges and saves. A success changes nextFightOpponent, the copy on the card, and Succeed
 * then stores it in Game.cEnemyStats. Each deed returns its report, which the spy speaks in a
 * dialogue.
 */
namespace Harena.Game;

/// <summary>What the spy can do to the next opponent. Each needs one level more of him than the one before.</summary>
public static class SpyAction
{
    /// <summary>
    /// The numbers are indices into All and also set the difficulty: an action is unlocked when the
    /// spy's level exceeds its number, so Wound needs level 1 and Steal level 5.
    /// </summary>
    public const int Wound = 0, Weaken = 1, BreakShield = 2, Slander = 3, Steal = 4;

    public static IReadOnlyList<(string Name, int Price)> All { get; } =
        [("生命值伤害", 20), ("伤害属性", 25), ("破坏盾牌", 30), ("散布谣言", 40), ("偷取装备", 50)];
}

public sealed partial class CMNextFight
{
    const float WoundShare = 0.2f, SlanderShare = 0.1f;
    const int MostWeakening = 3, HighestAttribute = 99, LeastFameRaise = 15, MostFameRaise = 30;

    int spyActionSelected;

    static int SpyLevel => Game.cStaff[Staff.Spy];

    bool IsUnlocked => SpyLevel > spyActionSelected;

    /// <summary>
    /// Lower never takes an attribute below 1, so weakening is pointless once both are there. A
    /// theft with nothing to take is handled in PerformSpyAction instead.
    /// </summary>
    bool IsUseless => spyActionSelected switch
    {
        SpyAction.Weaken => nextFightOpponent is { strength: <= 1, endurance: <= 1 },
        SpyAction.BreakShield => nextFightOpponent.shield == 0,
        _ => false,
    };

    /// <summary>
    /// Gold is left out, so the chance of an action that is too dear is still shown.
    /// </summary>
    bool IsPossible => IsUnlocked && !IsUseless && Game.cSpyActions > 0;
    bool CanPerform => IsPossible && Game.gold >= GetSpyActionPrice();

    public int GetSpyActionPrice() => SpyAction.All[spyActionSelected].Price;

    /// <summary>The chance of success in tenths.</summary>
    int GetSpySuccess() => SpyLevel + SpyAction.Steal - spyActionSelected;

    /// <summary>
    /// A step of 0 keeps the selection and just redraws it, which ShowOffers uses after a purchase.
    /// </summary>
    void LoadSpyAction(int dir)
    {
        spyActionSelected = Maths.Wrap(spyActionSelected + dir, SpyAction.All.Count);
        var (name, price) = SpyAction.All[spyActionSelected];
        TextAt("NFTitle2").Text = $"间谍行动 ({Game.cSpyActions}/{SpyLevel})";
        (TextAt("NFSpyAction").Text, TextAt("NFSpyAction").Color) = (name, Lit(IsUnlocked));
        (TextAt("Price").Text, TextAt("Price").Color) = ($"{price:n0}", PriceColor(price));
        // A locked action names the level it needs. A possible one shows its tenths with a 0
        // behind: level 3 and Weaken give 3 + 4 - 1 = 6, so 60%.
        TextAt("NFSpyChance").Text =
            !IsUnlocked ? $"解锁\n等级 {spyActionSelected + 1}" : IsPossible ? $"{GetSpySuccess()}0%\n成功率" : "0%\n成功率";
        SpriteAt("NFSpyActionBtn").Sprite = nfSpyActionBtnSprite.For(CanPerform);
    }

    void PerformSpyAction()
    {
        if (!CanPerform)
        {
            Refuse();
            return;
        }
        Sound.UISound(UiSound.Confirm);
        // Stands before the charge, so a theft that finds nothing costs neither gold nor an
        // action. It also ensures that Steal has a slot to pick from.
        if (spyActionSelected == SpyAction.Steal && StealableSlots().Count == 0)
        {
            Sound.Chat(ChatSound.Neutral);
            careerMenus.StartDialogue(Speaker.Spy, "我什么也偷不到.");
            return;
        }

        // With a success of 6, the rolls 0 to 5 succeed. Failure is charged like success, since
        // the costs below follow either way.
        careerMenus.StartDialogue(Speaker.Spy, Rng.Below(10) < GetSpySuccess() ? Succeed() : Fail());
        Game.cSpyActions--;
        Game.MakePurchase(GetSpyActionPrice());
        careerMenus.ShowGold();
        // Saved after the deed, the action and the payment, so that the stored career holds all
        // three.
        Game.SaveCurrentCareer();
        ShowOffers();
    }

    // These and the deeds below return the spy's report.
    static string Fail()
    {
        Sound.TitleSound(Fanfare.GameOver);
        Sound.Chat(ChatSound.Upset);
        return "我失败了, boss.";
    }

    string Succeed()
    {
        var opponent = nextFightOpponent;
        string report = spyActionSelected switch
        {
            SpyAction.Wound => Wound(opponent),
            SpyAction.Weaken => $"目标虚弱.|[{Weaken(opponent)}]",
            SpyAction.BreakShield => BreakShield(opponent),
            SpyAction.Slander => Slander(opponent),
            _ => Steal(opponent, Rng.Pick(StealableSlots())),
        };
        Sound.Chat(ChatSound.Pleased);
        // Redraws the rewards as well as the card, because slander raises the fame reward.
        ShowOpponent();
        Game.cEnemyStats.PasteCharacterStats(opponent);
        return report;
    }

    static string Wound(CharacterStats opponent)
    {
        Sound.HitBody(BodySound.Cut);
        // From a maximum of 100 this takes 20. Health is then the new maximum of 80 less a fifth
        // of it, 64, and the report reads -20 max HP and -16 HP.
        int lost = Maths.Round(WoundShare * opponent.maxHealth);
        opponent.maxHealth -= lost;
        opponent.health = Math.Max(opponent.maxHealth - Maths.Round(WoundShare * opponent.maxHealth), 1);
        return $"目标成功受伤.|[-{lost} max HP & -{opponent.maxHealth - opponent.health} HP.]";
    }

    static string Weaken(CharacterStats opponent)
    {
        Sound.HitBody(BodySound.Cut);
        return $"-{Lower(ref opponent.strength)} STR & -{Lower(ref opponent.endurance)} END.";

        static int Lower(ref int attribute)
        {
            int before = attribute;
            // The loss reported is the real one, not the draw: a strength of 2 with a draw of 3
            // stops at 1 and counts as 1.
            attribute = Math.Clamp(attribute - Rng.Int(1, MostWeakening), 1, HighestAttribute);
            return before - attribute;
        }
    }

    static string BreakShield(CharacterStats opponent)
    {
        Sound.HitMaterial(MaterialSound.WoodShieldBreaks);
        // Zero is what IsUseless reads as no shield, so this deed can't be repeated on the same
        // opponent.
        opponent.shield = 0;
        return "目标的护盾被摧毁了.";
    }

    static string Slander(CharacterStats opponent)
    {
        int lost = Maths.Round(SlanderShare * opponent.maxHealth);
        opponent.health = opponent.maxHealth = Math.Max(opponent.maxHealth - lost, 1);
        // Slander includes a full weakening, whose text goes into the middle of this report.
        string weakened = Weaken(opponent);
        int raise = Rng.Int(LeastFameRaise, MostFameRaise);
        Game.cReward[Reward.Fame] += raise;
        return $"目标士气低落.赌注已经提高了. [-{lost} max HP. {weakened} +{raise} fame reward.]";
    }

    static string Steal(CharacterStats opponent, int slot)
    {
        Sound.Pickup(PickupSound.Item);
        // Fetched before the opponent's slot is overwritten, because the loot's type chooses his
        // next weapon and its name goes into the report.
        var loot = Items.Items(slot)[opponent.Item(slot)];
        Gladiator.Item(slot) = opponent.Item(slot);
        // The opponent gets a substitute: a random helmet index below helmetIndex, another weapon
        // found from the type of the lost one, or 0 in the other slots.
        opponent.Item(slot) = slot switch
        {
            Slot.Helmet => Rng.Below(Items.helmetIndex),
            Slot.Weapon => Items.GetNextItemIndex(opponent.gladiatorClass, slot, loot.type, 0),
            _ => 0,
        };
        return $"[{loot.name}] 是 现在你的.";
    }

    /// <summary>The slots in which the opponent has something better that the gladiator's class can use.</summary>
    List<int> StealableSlots() =>
    [
        .. Enumerable.Range(0, Slot.EquipmentCount).Where(slot =>
        {
            Item theirs = Items.Items(slot)[nextFightOpponent.Item(slot)], ours = Items.Items(slot)[Gladiator.Item(slot)];
            // An equal stat doesn't count as better, so a theft always raises the gladiator's stat
            // in that slot.
            return theirs.type == Items.GetGladiatorClassEquipmentType(Gladiator.gladiatorClass, slot)
                && Items.IsGladiatorClassAllowedEquipment(Gladiator.gladiatorClass, slot)
                && theirs.Stat > ours.Stat;
        }),
    ];
}
