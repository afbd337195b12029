namespace Harena.Game;

// The sums, and their way into the saved career.
public sealed partial class CareerGameOverMenus
{
    const int PercentPerSkill = 10, PercentPerStaff = 2, PercentPerSurgeon = 10;
    const int HealPerLevel = 5, HealPerNewLevel = 100, HealPerWillpower = 5;
    const int GrowthPerNewLevel = 5, GrowthPerWillpower = 2;

    /// <summary>The lanista's word on how a career ended, which every champion hears anew.</summary>
    const int EpilogueStory = 8;

    /// <summary>Where each page counts from.</summary>
    int fame, gold, health;

    /// <summary>What the health page measures against: the maximum before this battle's growth.</summary>
    int fullHealth;

    Earnings fameBonus, goldBonus;
    Healing healthBonus;
    int newLevels;
    bool rewardedHealth;

    /// <summary>Works out, commits and saves the rewards.</summary>
    /// <param name="throwables">The javelins that the winner still carries.</param>
    public void SetStartingValues(int startHealth, int throwables)
    {
        Game.SaveTogether(() =>
        {
            GainFame(EarningsOf(Reward.Fame, Skill.Charisma, Staff.Priest));
            Advance();
            GainGold(EarningsOf(Reward.Gold, Skill.Looting, Staff.Spy));
            Heal(startHealth);

            var sheet = Game.cPlayerStats;
            if (throwables > sheet.throwables) sheet.throwables = Math.Min(throwables, CharacterStats.MaxThrowables);
            Game.SaveCurrentCareer();
        });
        Game.ReportAchievement(Game.cCurFame, 0);
    }

    /// <summary>Commits, saves and counts the bonus for a watched advertisement. Levels that its fame reaches are paid at once.</summary>
    /// <param name="reward">A <see cref="RewardPage"/>.</param>
    public void RewardedAdBonus(int reward, int amount)
    {
        switch (reward)
        {
            case RewardPage.Fame:
                Game.SaveTogether(() =>
                {
                    GainFame(new Earnings(amount));
                    if (newLevels > 0) HealForLevels();
                    Game.SaveCurrentCareer();
                });
                break;
            case RewardPage.Gold:
                GainGold(new Earnings(amount));
                Game.SaveGold();
                break;
            case RewardPage.Health:
                HealAndGrow(amount);
                Game.SaveCurrentCareer();
                break;
            default:
                FillBarSound(true);
                return;
        }
        StartCounting(reward);
    }

    static Earnings EarningsOf(int reward, int skill, int staff) =>
        new(Game.cReward[reward], Game.cSkill[skill] * PercentPerSkill, Game.cStaff[staff] * PercentPerStaff);

    static void ChooseNextScreen()
    {
        bool isChampion = Game.cCurFame >= Game.GetCareerMaxFame();
        Game.careerStage = isChampion ? CareerStage.GameOver : CareerStage.UpgradeSelection;
        if (!isChampion) return;
        Game.storyProgress = Math.Min(Game.storyProgress, EpilogueStory);
        Game.SaveStoryProgress();
    }

    // A win and the advertisement's bonus both pass here, so that each level is paid once, whichever fame reached it.
    void GainFame(Earnings earnings)
    {
        (fame, fameBonus) = (Game.cCurFame, earnings);
        Game.cCurFame = Math.Min(fame + earnings.Total, Game.GetCareerMaxFame());
        newLevels = Game.GetCareerLevel(GameMaster.CurrentLevel) - Game.GetCareerLevel(fame);
        Game.cSkillPoints += newLevels;
        ChooseNextScreen();
    }

    void GainGold(Earnings earnings)
    {
        (gold, goldBonus) = (Game.gold, earnings);
        Game.gold += earnings.Total;
    }

    void Advance()
    {
        int arena = Game.GetCareerArena(GameMaster.CurrentLevel);
        if (Game.cArena < arena) (Game.cArena, Game.cNewMap) = (arena, true);
    }

    void Heal(int startHealth)
    {
        int rest = newLevels > 0 ? newLevels * HealPerNewLevel : Game.GetCareerLevel(GameMaster.CurrentLevel) * HealPerLevel;
        int willpower = Game.cSkill[Skill.Willpower];
        health = startHealth;
        healthBonus = new Healing(rest, willpower * HealPerWillpower, Game.cStaff[Staff.Surgeon] * PercentPerSurgeon, newLevels > 0);
        HealBy(startHealth, healthBonus.Total);
    }

    // The bonus's levels heal without the win's extras. The health page, already counted, counts this heal with the win's
    // when it opens again, from the health that the battle ended with.
    void HealForLevels()
    {
        int heal = newLevels * HealPerNewLevel;
        healthBonus = healthBonus with { WithoutExtras = healthBonus.WithoutExtras + heal };
        HealBy(Game.cPlayerStats.health, heal);
        pageAlreadyLoaded[RewardPage.Health] = false;
    }

    /// <summary>The maximum grows after the heal, which is capped at the maximum of before.</summary>
    void HealBy(int from, int heal)
    {
        var sheet = Game.cPlayerStats;
        fullHealth = sheet.maxHealth;
        sheet.health = Math.Clamp(from + heal, 1, fullHealth);
        sheet.maxHealth += newLevels * (GrowthPerNewLevel + GrowthPerWillpower * Game.cSkill[Skill.Willpower]);
    }

    // None of the bonus is wasted: what does not fit raises the maximum.
    void HealAndGrow(int amount)
    {
        var sheet = Game.cPlayerStats;
        (rewardedHealth, health, healthBonus) = (true, sheet.health, new Healing(amount));
        sheet.maxHealth += Math.Max(0, health + amount - fullHealth);
        sheet.health += amount;
        fullHealth = sheet.maxHealth;
    }

    readonly record struct Earnings(int Base, int SkillPercent = 0, int StaffPercent = 0)
    {
        public int Total => Base + Maths.Round((SkillPercent / 100f + StaffPercent / 100f) * Base);
    }

    /// <param name="ForNewLevels">The base is what the levels that the win reached heal, not what its level heals.</param>
    /// <param name="WithoutExtras">Heal of the levels that the advertisement's fame reaches, on which no bonus is paid.</param>
    readonly record struct Healing(
        int Base, int Willpower = 0, int SurgeonPercent = 0, bool ForNewLevels = false, int WithoutExtras = 0)
    {
        public int WithExtras => new Earnings(Base + Willpower, StaffPercent: SurgeonPercent).Total;

        public int Total => WithExtras + WithoutExtras;
    }
}
