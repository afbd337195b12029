namespace Harena.Game;

// The three count-ups, one step a frame.
public sealed partial class CareerGameOverMenus
{
    /// <summary>Where the note on the base heal stands, beside a figure of one or two digits and beside a longer one.</summary>
    public static readonly Vector2 HealNoteNear = new(0.9f, -0.6f), HealNoteFar = new(1, -0.6f);

    const float FamePerSecond = 100, GoldPerSecond = 50, HealthPerSecond = 50;

    /// <summary>In shares of the whole count a second: gained each second for fame, with each change of the figure for gold.</summary>
    const float FameHaste = 0.1f, GoldHaste = 0.02f;

    /// <summary>By the length of the text; the last holds for any longer one.</summary>
    static readonly float[] GoldTextX = [0, 0, 0.1f, 0.27f, 0.27f, 0.35f, 0.4f, 0.45f, 0.45f, 0.45f, 0.5f];

    // Up to the health that was saved, whichever maximums capped the heals on the way there.
    int CountedHeal => Game.cPlayerStats.health - health;

    /// <summary>Keeps the gold total and its coin centred as the figure grows.</summary>
    public void SetRewardGoldTextPos() =>
        rewardGoldText.tr.LocalPoint = new(GoldTextX[Math.Min(rewardGoldText.Text.Length, GoldTextX.Length - 1)], 0);

    static string BonusText(int bonus, string unit = "%") => bonus > 0 ? $"{bonus}{unit}" : "-";

    static void Write(TextRenderer sibling, string label, string text) => sibling.tr.Parent!.Get<TextRenderer>(label).Text = text;

    static void WriteSum(TextRenderer total, string currency, Earnings earnings)
    {
        Write(total, $"Base{currency}", $"{earnings.Base}");
        Write(total, $"Bonus{currency}0", BonusText(earnings.SkillPercent));
        Write(total, $"Bonus{currency}1", BonusText(earnings.StaffPercent));
        Write(total, $"Total{currency}", $"{earnings.Total}");
    }

    // Counts level by level: the bar fills, the level-up plays, and the bar starts again.
    IEnumerator<Wait> FameCountingEnum()
    {
        WriteSum(rewardFameText, "Fame", fameBonus);
        ShowLevel(ofFame: fame);
        int target = fame + fameBonus.Total;
        float extra = 0;
        for (var count = NextStretch(); !count.IsOver;)
        {
            int shown = fame + count.Step(extra);
            extra += FameHaste * Time.Delta;
            ShowFame(shown, onLevelOf: fame);
            if (shown >= Game.GetNextCareerFame(fame))
            {
                fame = shown;
                LevelUp();
                count = NextStretch();
            }
            yield return Wait.EndOfFrame;
            if (fame >= Game.GetCareerMaxFame()) break;
        }
        EndCounting(RewardPage.Fame);

        CountUp NextStretch() => new(Math.Min(target, Game.GetNextCareerFame(fame)) - fame, FamePerSecond);
    }

    IEnumerator<Wait> GoldCountingEnum()
    {
        WriteSum(rewardGoldText, "Gold", goldBonus);
        ShowGold(gold);
        int shown = 0;
        float extra = 0;
        for (var count = new CountUp(goldBonus.Total, GoldPerSecond); !count.IsOver;)
        {
            int counted = count.Step(extra);
            if (counted != shown)
            {
                (shown, extra) = (counted, extra + GoldHaste);
                ShowGold(gold + shown);
            }
            yield return Wait.EndOfFrame;
        }
        EndCounting(RewardPage.Gold);
    }

    IEnumerator<Wait> HealthCountingEnum()
    {
        WriteHealing();
        for (var count = new CountUp(CountedHeal, HealthPerSecond); !count.IsOver;)
        {
            ShowHealth(health + count.Step());
            yield return Wait.EndOfFrame;
        }
        EndCounting(RewardPage.Health);
    }

    void WriteHealing()
    {
        string rest = $"{healthBonus.Base}";
        Write(healthText, "BaseHealth", rest);
        Write(healthText, "BonusHealth", $"{BonusText(healthBonus.Willpower, unit: "")}\n{BonusText(healthBonus.SurgeonPercent)}");
        // The levels that the advertisement's fame reached heal on top of the win, without its bonuses.
        int levelsHeal = healthBonus.WithoutExtras;
        Write(healthText, "TotalHealth", levelsHeal > 0 ? $"{healthBonus.WithExtras} + {levelsHeal}" : $"{healthBonus.Total}");
        Write(healthText, "BaseHealthLvl", rewardedHealth ? "" : healthBonus.ForNewLevels ? "(Lvl Up)" : "(Lvl * 5)");
        tr.Find("HealthPage/Health/BaseHealthLvl").LocalPoint = rest.Length > 2 ? HealNoteFar : HealNoteNear;
    }

    void ShowLevel(int ofFame) => level.Text = $"{Game.GetCareerLevel(ofFame)}";

    void ShowFame(int shown, int onLevelOf)
    {
        int last = Game.GetLastCareerFame(onLevelOf), next = Game.GetNextCareerFame(onLevelOf);
        rewardFameText.Text = $"{shown} / {next}";
        rewardFameBar.LocalScale = new(Maths.Clamp01((float)(shown - last) / (next - last)), 1);
    }

    void ShowGold(int shown)
    {
        rewardGoldText.Text = $"{shown:n0}";
        SetRewardGoldTextPos();
    }

    void ShowHealth(int shown)
    {
        healthText.Text = $"{shown} / {fullHealth}";
        healthBar.LocalScale = new(Maths.Clamp01((float)shown / fullHealth), 1);
    }

    /// <summary>Counts from 0 to an amount. An amount of 0 is over after its first step, however short the frame.</summary>
    sealed class CountUp(int amount, float perSecond)
    {
        float share;

        public bool IsOver => share >= 1;

        /// <param name="extra">More speed, in shares of the amount a second.</param>
        public int Step(float extra = 0)
        {
            share = amount <= 0 ? 1 : Math.Min(share + (perSecond / amount + extra) * Time.Delta, 1);
            return Maths.Round(share * amount);
        }
    }
}
