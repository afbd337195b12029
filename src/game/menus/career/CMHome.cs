/*
 * Shows the running career on three pages and lets the player spend skill points.
 * LoadCareerHomeFirstTime updates the gladiator's figures, fills the heading and saves, while
 * LoadCareerHome switches to one page and fills it from Game and Gladiator. The arrows go through
 * TurnTo, which checks the range before it calls LoadCareerHome. homeSubMenu holds the current
 * page, and the plus buttons lead to SkillUpgrade, which redraws the skills and saves.
 */
namespace Harena.Game;

/// <summary>The gladiator's home between battles: his progress, his skills and his equipment, on three pages.</summary>
public sealed class CMHome : CareerScreen
{
    /// <summary>
    /// These index Pages, and TurnTo takes the first and last of them as its limits, so they must
    /// stay consecutive and in display order.
    /// </summary>
    public const int ProgressPage = 0, SkillsPage = 1, EquipmentPage = 2;

    static readonly (string Name, string Counter)[] Pages =
        [("CharProgress", "进度\n1 / 3"), ("CharSkills", "技能\n2 / 3"), ("CharInfo", "装备\n3 / 3")];

    /// <summary>By <see cref="Skill"/>.</summary>
    static readonly (string Name, string Label)[] Skills = [("Charisma", "魅力: "), ("Willpower", "意志力: "), ("Looting", "掠夺: ")];

    /// <summary>By <see cref="Slot"/>.</summary>
    static readonly string[] SlotTexts = ["Armor", "Helmet", "Gloves", "Shield", "Weapon", "Pants", "Shoes"];

    // The mark of unspent skill points sits on whichever arrow leads to the skills.
    static readonly Vector2 OnNextArrow = new(-0.15f, -1.1f), OnPreviousArrow = new(-2.15f, -1.1f);

    public required ButtonLooks csPlusBtnSprite { get; init; }

    public int homeSubMenu { get; private set; }

    /// <summary>Runs at every opening. Its save also keeps the outcome of the screen before.</summary>
    public void LoadCareerHomeFirstTime()
    {
        // Runs before the save so that the stored career has the updated figures.
        Gladiator.UpdateMeleeAndArmorStats();
        TextAt("CharStatsArea/CSTitle").Text = Game.GetCareerLevelName();
        TextAt("CharStatsArea/CSLevel").Text = $"{Game.GetCareerLevel(GameMaster.CurrentLevel)}";
        Game.SaveCurrentCareer();
    }

    /// <summary>
    /// The page must be 0 to 2, or the lookup in Pages throws.
    /// </summary>
    public void LoadCareerHome(int subMenu)
    {
        homeSubMenu = subMenu;
        for (int page = 0; page < Pages.Length; page++) tr.Find(Pages[page].Name).Active = page == subMenu;
        TextAt("CharStatsArea/CSPageCounter").Text = Pages[subMenu].Counter;
        // An arrow that leads nowhere is made transparent but stays active; TurnTo ignores a tap
        // on it.
        SpriteAt("CharStatsArea/CSPrevPage").Color = subMenu == ProgressPage ? Color.Transparent : Color.White;
        SpriteAt("CharStatsArea/CSNextPage").Color = subMenu == EquipmentPage ? Color.Transparent : Color.White;
        var cpSkillExcl = tr.Find("SkillExcl");
        // No mark is needed on the skills page itself, where the points are shown as a number.
        cpSkillExcl.Active = subMenu != SkillsPage && Game.cSkillPoints > 0;
        cpSkillExcl.LocalPoint = subMenu == ProgressPage ? OnNextArrow : OnPreviousArrow;

        switch (subMenu)
        {
            case ProgressPage: ShowProgress(); break;
            case SkillsPage: UpdateSkillButtons(); break;
            case EquipmentPage: ShowEquipment(); break;
        }
    }

    protected override void Connect()
    {
        OnTap("Select", () => careerMenus.LoadMenu(CareerStage.NextFight), UiSound.Confirm);
        OnTap("Back", () => careerMenus.LoadMenu(CareerStage.Start), UiSound.Confirm);
        // The page is read at the moment of the tap, so one binding serves all three pages.
        OnTap("CharStatsArea/CSNextPage", () => TurnTo(homeSubMenu + 1));
        OnTap("CharStatsArea/CSPrevPage", () => TurnTo(homeSubMenu - 1));
        foreach (var (skill, (name, _)) in Skills.Index()) OnTap($"CharSkills/{name}/PlusBtn", () => SkillUpgrade(skill));
    }

    /// <summary>
    /// Both the look of a plus button and SkillUpgrade ask this, so they cannot disagree.
    /// </summary>
    static bool CanRaise(int skill) => Game.cSkillPoints > 0 && Game.cSkill[skill] < Skill.MaxLevel;

    void TurnTo(int page)
    {
        // A step back from page 0 asks for -1 and a step on from page 2 asks for 3; both end here
        // without a sound.
        if (page is < ProgressPage or > EquipmentPage) return;
        Sound.UISound(UiSound.Page);
        LoadCareerHome(page);
    }

    void ShowProgress()
    {
        // The bar measures the way from the last threshold to the next, not from zero. With
        // thresholds of 100 and 300, a fame of 150 fills (150 - 100) / 200, a quarter. The cast
        // keeps the division from dropping the fraction.
        int next = Game.GetNextCareerFame(GameMaster.CurrentFame), last = Game.GetLastCareerFame(GameMaster.CurrentFame);
        TextAt("CharProgress/FameText").Text = $"{Game.cCurFame} / {next}";
        FillBar("CharProgress/FameText/ProgressBarBG/ProgressBar", (float)(Game.cCurFame - last) / (next - last));

        // The Colosseum gets its own text because no arena follows it whose level could be looked
        // up.
        int arena = Game.GetCareerArena(GameMaster.CurrentLevel);
        string outlook = arena == ArenaId.Colosseum ? "最后的竞技场." : $"下一级竞技场 {Game.GetCareerArenaLevel(arena + 1)}.";
        // The age counter counts half years.
        TextAt("CharProgress/Text").Text = $"{outlook}\n{Game.cCurWins} 胜利, {Game.cCurBattles - Game.cCurWins} 失败.\n年龄: {Game.cAge / 2}";
    }

    void ShowEquipment()
    {
        // The position in SlotTexts is the slot number, used both to pick the item list and to
        // find what the gladiator wears there.
        foreach (var (slot, name) in SlotTexts.Index()) TextAt("CharInfo/" + name).Text = $"{Items.Items(slot)[Gladiator.Item(slot)].Stat}";
        TextAt("CharInfo/Javs").Text = $"x{Gladiator.throwables}";
    }

    void UpdateSkillButtons()
    {
        TextAt("CharSkills/CSSkillPoints").Text = $"SP: {Game.cSkillPoints}";
        foreach (var (skill, (name, label)) in Skills.Index())
        {
            SpriteAt($"CharSkills/{name}/PlusBtn").Sprite = csPlusBtnSprite.For(CanRaise(skill));
            // Without the cast, whole-number division would leave the bar empty at each level
            // below the highest.
            FillBar($"CharSkills/{name}/SkillBar", (float)Game.cSkill[skill] / Skill.MaxLevel);
            TextAt($"CharSkills/{name}Title").Text = $"{label}{Game.cSkill[skill]}";
        }
    }

    void SkillUpgrade(int skill)
    {
        if (!CanRaise(skill))
        {
            Refuse();
            return;
        }
        // The point moves from the pool to the skill in one step, so the check above must have
        // passed: it keeps the pool from going below zero and the skill from passing
        // Skill.MaxLevel.
        Game.cSkill[skill]++;
        Game.cSkillPoints--;
        Sound.UISound(UiSound.Confirm);
        Sound.TitleSound(Fanfare.Blessing);
        // Redraws all the skills, since spending the last point also disables the other plus
        // buttons.
        UpdateSkillButtons();
        Game.SaveCurrentCareer();
    }
}
