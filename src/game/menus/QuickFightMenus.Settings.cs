/*
 * Edits the rules of the fight, most of them through one table of Rule rows. Each row knows its
 * button, its range and where its value is stored, so ChangeGameSetting can step, store, apply and
 * show it without knowing which it is. The arena is handled apart, because the player may look at
 * a locked one but not choose it. Values go straight to Game, so the confirm button only changes
 * the page.
 */
namespace Harena.Game;

public sealed partial class QuickFightMenus
{
    /// <summary>Settings are numbered with the arena first and then the <see cref="Rules"/>.</summary>
    const int ArenaSetting = 0;

    /// <summary>
    /// Indexed by arena, so each id below ArenaId.Count needs a name.
    /// </summary>
    static readonly string[] arenaName = ["路德斯", "西班牙", "加利亚", "马其顿", "埃及", "竞技场", "宫殿"];
    static readonly string[] DifficultyNames = ["简单", "正常", "困难"], SwitchNames = ["关", "开"];

    static readonly Rule[] Rules =
    [
        new("GSMJavelinsBtn", () => ref Game.qfThrowables, 0, 3, 1, count => count == 0 ? "标枪: 无" : $"标枪: {count}",
            (fighter, count) => fighter.throwables = count),
        new("GSMHealthBtn", () => ref Game.qfHealth, 100, 500, 50, health => $"生命值: {health}",
            (fighter, health) => fighter.health = fighter.maxHealth = health),
        new("GSMAIBtn", () => ref Game.qfDiff, 0, 2, 1, level => "CPU: " + DifficultyNames[level]),
        new("GSMTrainersBtn", () => ref Game.qfTrainers, 0, 1, 1, on => "训练师: " + SwitchNames[on]),
        new("GSMTrapsBtn", () => ref Game.qfTraps, 0, 1, 1, on => "陷阱: " + SwitchNames[on]),
    ];

    TextRenderer gsmArenaBtnText = null!, gsmArenaDescText = null!;

    /// <summary>The arena on show, which unlike the stored one may be locked.</summary>
    int qfArena;

    /// <summary>
    /// Returning a reference lets one lambda both read and write a field. It looks up Game at each
    /// call, so the static table does not hold on to an instance.
    /// </summary>
    delegate ref int StoredValue();

    void ConnectSettings()
    {
        gsmArenaBtnText = TextAt("GameSettingsMenu/GSMArenaBtn/BtnText");
        gsmArenaDescText = TextAt("GameSettingsMenu/GSMArenaDesc");
        OnTap("GameSettingsMenu/GSMConfirmBtn", UiSound.Confirm, () => ToSubMenu(StartPage, Team.One));
        OnTap("GameSettingsMenu/GSMArenaBtn/ArrowLeft", UiSound.Click, () => ChangeGameSetting(ArenaSetting, -1));
        OnTap("GameSettingsMenu/GSMArenaBtn/ArrowRight", UiSound.Click, () => ChangeGameSetting(ArenaSetting, 1));
        foreach (var (index, rule) in Rules.Index()) OnTap(rule.Path, UiSound.Click, () => ChangeGameSetting(index + 1, 1));
    }

    void LoadSettings()
    {
        // Browsing starts again from the stored arena, which drops a locked one left on show at
        // the last visit.
        qfArena = Game.qfArena;
        ChangeGameSetting(ArenaSetting, 0);
        foreach (var rule in Rules) ShowRule(rule);
    }

    void ChangeGameSetting(int gs, int dir)
    {
        if (gs == ArenaSetting)
        {
            qfArena = Maths.Wrap(qfArena + dir, ArenaId.Count);
            ShowArena();
            return;
        }
        // Setting 0 is the arena, so setting 2 is Rules[1], the health.
        var rule = Rules[gs - 1];
        int value = rule.Value() = rule.Stepped(dir);
        foreach (int side in Sides) rule.Apply?.Invoke(CardOf(side).Sheet, value);
        ShowRule(rule);
    }

    void ShowRule(Rule rule)
    {
        int value = rule.Value();
        // A stored value outside the range leaves the button's text as it was; a level of 3 would
        // otherwise index past DifficultyNames.
        if (value >= rule.Least && value <= rule.Most) TextAt(rule.Path + "/BtnText").Text = rule.Text(value);
    }

    void ShowArena()
    {
        bool unlocked = Game.IsArenaUnlocked(qfArena);
        gsmArenaBtnText.Text = arenaName[qfArena];
        gsmArenaBtnText.Color = unlocked ? Color.White : semiTransparent;
        gsmArenaDescText.Color = unlocked ? semiTransparent : Color.White;
        gsmArenaDescText.Text = unlocked ? "(解锁)" : qfArena == ArenaId.Palace ? "(在街机模式中获得10分或更多)" : "(在职业生涯模式中解锁竞技场)";
        // A locked arena changes the texts only; the stored arena and the backdrop stay with the
        // last unlocked one.
        if (!unlocked) return;
        Game.qfArena = qfArena;
        menuCam.ShowArena(qfArena);
    }

    /// <param name="Apply">What a new value does to each of the two fighters.</param>
    sealed record Rule(
        string Button, StoredValue Value, int Least, int Most, int Step, Func<int, string> Text, Action<CharacterStats, int>? Apply = null)
    {
        public string Path => "GameSettingsMenu/" + Button;

        public int Stepped(int dir)
        {
            int value = Value() + dir * Step;
            // Stepping past one end lands on the other: health goes from 500 to 550 and so to 100.
            // A step of 0 returns the stored value unchanged.
            return dir < 0 && value < Least ? Most : dir > 0 && value > Most ? Least : value;
        }
    }
}
