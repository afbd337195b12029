namespace Harena.Game;

/// <summary>The gate to the arena: the next opponent and the purse, with the last chance to buy wine or send the spy.</summary>
public sealed partial class CMNextFight : CareerScreen
{
    /// <summary>Opponents above this skill, or this share of equipment, vary by the spread.</summary>
    const int Seasoned = 30, Spread = 10;

    static readonly Growth OpponentSkill = new(-5, 9, PerBattle: 3, Cap: 100), OpponentEquipment = new(25, 34, PerBattle: 5, Cap: 100);
    static readonly Growth FameReward = new(30, 59, PerBattle: 6, Cap: 1000), GoldReward = new(20, 49, PerBattle: 2, Cap: 1000);

    /// <summary>By the wines already held.</summary>
    static readonly int[] WinePrices = [25, 30, 35, 40, 50];

    /// <summary>The extra fame of a fight, by arena.</summary>
    static readonly (int Least, int Most)[] ArenaFame = [(0, 0), (5, 14), (15, 29), (30, 59), (75, 124), (110, 149)];

    CharacterCard nextFightCharCard = null!;
    bool nextFightLoaded;

    public required ButtonLooks nfSpyActionBtnSprite { get; init; }
    public required ButtonLooks nfWinesBtnSprite { get; init; }

    static bool CanBuyWine => Game.cWines < Game.cStaff[Staff.Trainer] && Game.gold >= GetWinePrice();

    /// <summary>The working copy, which is stored again after every change.</summary>
    CharacterStats nextFightOpponent => nextFightCharCard.Sheet;

    public static int GetWinePrice() => WinePrices[Math.Min(Game.cWines, WinePrices.Length - 1)];

    public void InitMenu() => nextFightCharCard.ShowSide(TwoSidedCard.Front);

    public void LoadNextFight()
    {
        if (!nextFightLoaded)
        {
            nextFightLoaded = true;
            LoadNextOpponent();
            ShowOpponent();
        }
        ShowOffers();
    }

    public void GenerateNewOpponent()
    {
        var opponent = nextFightOpponent;
        opponent.armor = opponent.helmet = opponent.gloves = opponent.shield = opponent.pants = opponent.shoes = opponent.throwables = 0;
        // The arena that the fame has reached, where the battle is fought: the one played last may be of another mode or career.
        int battles = Game.cCurBattles, arena = Game.GetCareerArena(GameMaster.CurrentLevel);
        int skill = OpponentSkill.Draw(battles), equipment = OpponentEquipment.Draw(battles);
        if (skill > Seasoned) skill += Rng.Int(-Spread, Spread - 1);
        if (equipment > Seasoned) equipment += Rng.Int(-Spread, Spread - 1);
        opponent.GenerateRandomCharacter(DrawClass(battles, arena), skill, equipment, shouldHaveShield: arena > ArenaId.Ludus);

        var (leastExtra, mostExtra) = ArenaFame.ElementAtOrDefault(arena);
        Game.cReward[Reward.Fame] = FameReward.Draw(battles) + Rng.Int(leastExtra, mostExtra);
        Game.cReward[Reward.Gold] = GoldReward.Draw(battles);
        if (arena == ArenaId.Ludus)
            (opponent.strength, opponent.endurance, opponent.shield) = (1, 1, 0);

        Game.cEnemyStats.PasteCharacterStats(opponent);
        Game.careerStage = CareerStage.Start;
        if (Game.cSpyActions < SpyLevel) Game.cSpyActions++;
        Game.SaveCurrentCareer();
    }

    protected override void Connect()
    {
        nextFightCharCard = tr.Get<CharacterCard>("NFEnemy");
        OnTap("Select", UiSound.Fight, () =>
        {
            Game.cEnemyStats.PasteCharacterStats(nextFightOpponent);
            Game.ToBattleScene(GameMode.Career);
        });
        OnTap("Back", () => careerMenus.LoadMenu(CareerStage.Home), UiSound.Confirm);
        OnTap("NFSpyActionBtn", PerformSpyAction);
        OnTap("NFSpyActionBtnR", () => LoadSpyAction(1), UiSound.Click);
        OnTap("NFSpyActionBtnL", () => LoadSpyAction(-1), UiSound.Click);
        OnTap("NFWinesBtn", BuyWine);
    }

    /// <summary>Spearmen appear in Gallia, and the two-handed classes from Macedonia on.</summary>
    static int DrawClass(int battles, int arena) => Rng.Int(0, (battles, arena) switch
    {
        ( >= 2, >= ArenaId.Macedonia) => GladiatorClass.Berserker,
        ( >= 2, ArenaId.Gallia) => GladiatorClass.Spearman,
        _ => GladiatorClass.Axeman,
    });

    void LoadNextOpponent()
    {
        if (Game.cEnemyStats.name == "") GenerateNewOpponent();
        else nextFightOpponent.PasteCharacterStats(Game.cEnemyStats);
    }

    void ShowOpponent()
    {
        nextFightCharCard.SetCardInfo(nextFightOpponent);
        TextAt("NFFameReward").Text = $"{Game.cReward[Reward.Fame]}";
        TextAt("NFGoldReward").Text = $"{Game.cReward[Reward.Gold]}";
    }

    /// <summary>Wine and spy are paid from one purse, so buying either changes what the other shows.</summary>
    void ShowOffers()
    {
        SetNextFightWines();
        LoadSpyAction(0);
    }

    void SetNextFightWines()
    {
        int limit = Game.cStaff[Staff.Trainer], price = GetWinePrice();
        (TextAt("NFWines").Text, TextAt("NFWines").Color) = ($"{Game.cWines}/{limit}", Lit(limit > 0));
        (TextAt("WinePrice").Text, TextAt("WinePrice").Color) = ($"{price}", PriceColor(price));
        SpriteAt("NFWinesBtn").Sprite = nfWinesBtnSprite.For(CanBuyWine);
    }

    void BuyWine()
    {
        if (!CanBuyWine)
        {
            Refuse();
            return;
        }
        Sound.UISound(UiSound.Confirm);
        Game.MakePurchase(GetWinePrice());
        Sound.Land(LandSound.Jug);
        Game.cWines++;
        ShowOffers();
        careerMenus.ShowGold();
        Game.SaveCurrentCareer();
    }

    /// <summary>A figure that is drawn from a range and grows with every battle fought.</summary>
    sealed record Growth(int Least, int Most, int PerBattle, int Cap)
    {
        public int Draw(int battles) => Math.Clamp(Rng.Int(Least, Most) + PerBattle * battles, 0, Cap);
    }
}
