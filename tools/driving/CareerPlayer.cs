namespace Harena.Tools;

/// <summary>Plays the career sensibly, by tapping the real screens. The battles are left to <see cref="Fight"/>.</summary>
public sealed class CareerPlayer(TestGame game)
{
    /// <summary>The screens of the hub. The battle and the ending go by the names of their scenes.</summary>
    public const string Dialogue = "DialoguePopup", Start = "Start", Recruits = "CharSelect", Customization = "Customization",
        Home = "Home", NextFight = "NextFight", Upgrades = "UpgradeSelect", Surgeon = "Surgeon", GameOver = "Death";

    const int MostSteps = 2000, BestRecruitsPrice = 100, DearestHire = 200;
    const int SpyActions = SpyAction.Steal + 1;

    /// <summary>The first opponents are too weak to be worth a spy's time.</summary>
    const int EasyBattles = 8;

    const float SettleSeconds = 0.4f;

    static readonly string[] HubScreens = [Dialogue, Start, Recruits, Customization, Home, NextFight, Upgrades, Surgeon, GameOver];

    /// <summary>By <see cref="Skill"/>.</summary>
    static readonly string[] Skills = ["Charisma", "Willpower", "Looting"];

    /// <summary>Plays a battle from its intro until somebody has fallen.</summary>
    public required Action<TestGame> Fight { get; set; }

    /// <summary>Whether to hire each member of the staff as soon as the gold allows.</summary>
    public bool Hires { get; init; }

    public bool BuysBestRecruit { get; init; }
    public bool AcceptsFreedom { get; init; } = true;

    public string Screen => Scene.Name == SceneNames.CareerMenus ? HubScreens.First(name => Hub.Find(name).IsShown) : Scene.Name;

    GameMaster Master => game.Master;
    static Node Hub => Scene.Get<CareerMenus>().tr;

    bool CanHire => Hires && Master.cStaff.Contains(0) && Master.gold >= DearestHire;

    /// <summary>What may be spent on wine and spying: enough for the surgeon is kept back.</summary>
    int SpareGold => Master.gold - (Master.cStaff[Staff.Surgeon] > 0 ? CMSurgeon.SurgeonCost : 0);

    /// <summary>Plays on until one of the screens is open.</summary>
    public void PlayTo(params string[] screens) => PlayUntil(() => screens.Contains(Screen));

    public void PlayUntil(Func<bool> isDone)
    {
        for (int steps = 0; !isDone(); steps++)
        {
            if (steps == MostSteps) throw new TimeoutException($"The career goes on and on, and is now at '{Screen}'.");
            PlayScreen();
        }
    }

    /// <summary>Does all that there is to do on the open screen, and leaves it.</summary>
    public void PlayScreen()
    {
        game.RunFor(SettleSeconds);
        Action play = Screen switch
        {
            Dialogue => HearOut,
            Start => HireStaff,
            Recruits => Recruit,
            Customization => () => Press("CustConfirm"),
            Home => Train,
            NextFight => Prepare,
            Upgrades => Upgrade,
            Surgeon => Revive,
            GameOver => () => Press("Select"),
            SceneNames.CareerBattle => PlayBattle,
            SceneNames.CareerEnding => AnswerEmperor,
            var other => throw new InvalidOperationException($"'{other}' is no part of the career."),
        };
        play();
    }

    void Press(string button)
    {
        game.Tap($"{Screen}/{button}");
        game.RunFor(SettleSeconds);
    }

    /// <summary>Buys something on a screen that it does not leave, if its price is within <paramref name="budget"/>.</summary>
    void Buy(string button, string priceLabel, int budget)
    {
        if (PriceAt(priceLabel) > budget) return;
        Press(button);
        HearOut();
    }

    int PriceAt(string label) => int.Parse(string.Concat(Scene.Get<TextRenderer>($"{Screen}/{label}").Text.Where(char.IsDigit)), null);

    void HearOut()
    {
        while (Screen == Dialogue) Press("OkBtn");
    }

    void HireStaff()
    {
        foreach (int member in Enumerable.Range(0, Staff.Count).Where(member => Hires && Master.cStaff[member] == 0))
        {
            Press($"StaffBtn{member}");
            Buy("StaffInfo/SkillBarParent/PlusBtn", "StaffInfo/StaffPrice", Master.gold);
        }
        Press("Select");
    }

    void Recruit()
    {
        if (BuysBestRecruit && Master.gold >= BestRecruitsPrice) Press("CharacterBtn2");
        Press("Select");
    }

    void Train()
    {
        if (Master.cSkillPoints > 0) Press("CharStatsArea/CSNextPage");
        while (Master.cSkillPoints > 0) Press($"CharSkills/{Skills[CareerAdvice.NextSkill(Master)]}/PlusBtn");
        Press(CanHire ? "Back" : "Select");
    }

    void Prepare()
    {
        int shown = 0;
        if (CareerAdvice.IsWorthRobbing(Master)) Spy(SpyAction.Steal);
        if (Master.cCurBattles >= EasyBattles) Spy(Master.cStaff[Staff.Spy] > SpyAction.Weaken ? SpyAction.Weaken : SpyAction.Wound);
        for (int wine = Master.cWines; wine < Master.cStaff[Staff.Trainer]; wine++) Buy("NFWinesBtn", "WinePrice", SpareGold);
        Press("Select");

        void Spy(int action)
        {
            if (Master.cSpyActions == 0 || Master.cStaff[Staff.Spy] <= action) return;
            for (; shown != action; shown = (shown + 1) % SpyActions) Press("NFSpyActionBtnR");
            Buy("NFSpyActionBtn", "Price", SpareGold);
        }
    }

    void Upgrade()
    {
        Press($"UpgradeBtns/UpgradeBtn{CareerAdvice.BestUpgrade(Master, CanHire ? 0 : SpareGold)}");
        Press("Select");
    }

    void Revive()
    {
        if (Master.gold >= CMSurgeon.SurgeonCost) Press("ThumbsUp");
        Press("Select");
    }

    // Offers of an advertisement are declined.
    void PlayBattle()
    {
        Fight(game);
        game.AwaitEndMenu();
        game.RunFor(SettleSeconds);
        while (Scene.Name == SceneNames.CareerBattle) game.Tap(Scene.TryFind(CareerBattle.Continue)?.Name ?? CareerBattle.Back);
        game.RunFrames();
    }

    void AnswerEmperor()
    {
        game.HearEmperor();
        game.Tap(AcceptsFreedom ? "ResponseYes" : "ResponseNo");
        while (Scene.Name == SceneNames.CareerEnding)
        {
            game.AwaitOk();
            game.Tap(CareerBattle.Ok);
        }
    }
}
