namespace Harena.Game;

/// <summary>After a lost battle the surgeon may bring the gladiator back, for a fee and at a cost in health.</summary>
public sealed class CMSurgeon : CareerScreen
{
    public const int SurgeonCost = 100;

    // The chance in percent is the base, plus the surgeon's bonus, minus the half years past the prime.
    const int BaseChance = 50, BonusPerLevel = 8, PrimeAge = 33;

    // In percent, which keeps a result of exactly one half exact for the rounding.
    const float HealthKept = 85, HealthKeptPerLevel = 2.5f;

    /// <summary>True to revive, false to let go, null until the player has chosen.</summary>
    bool? surgeonThumbsUp;

    public static int surgeonChance => Math.Clamp(BaseChance + Bonus - AgePenalty, 0, 100);

    static int Level => Game.cStaff[Staff.Surgeon];
    static int Bonus => BonusPerLevel * Level;
    static int AgePenalty => Game.cAge - PrimeAge;
    static bool CanPay => Game.gold >= SurgeonCost;

    public void LoadSurgeon()
    {
        Write("SurgeonBonus", Bonus > 0 ? ($"+{Bonus}%", Green) : ($"{Bonus}%", Color.White));
        Write("AgePenalty", AgePenalty > 0 ? ($"-{AgePenalty}%", Red) : ($"{AgePenalty}%", Color.White));
        surgeonThumbsUp = CanPay ? null : false;
        ShowChoice();
    }

    public void SurgeonRevival(bool revive)
    {
        var (page, next) = revive ? Operate() : LetGo();
        careerMenus.StartDialogue(Speaker.Surgeon, page);
        careerMenus.menuStage = next;
    }

    protected override void Connect()
    {
        OnTap("ThumbsUp", () => Choose(revive: true));
        OnTap("ThumbsDown", () => Choose(revive: false));
        OnTap("Select", () =>
        {
            if (surgeonThumbsUp is { } revive) SurgeonRevival(revive);
            Sound.UISound(surgeonThumbsUp == null ? UiSound.Refused : UiSound.Confirm);
        });
    }

    static (string Page, int Next) LetGo()
    {
        Sound.Chat(ChatSound.Neutral);
        return ("不值得保存,是吗?我明白了.", CareerStage.GameOver);
    }

    (string Page, int Next) Operate()
    {
        Game.gold -= SurgeonCost;
        careerMenus.ShowGold();
        bool survives = Rng.Int(1, 100) <= surgeonChance;
        Sound.Chat(survives ? ChatSound.Pleased : ChatSound.Upset);
        Sound.UISound(UiSound.Purchase);
        if (!survives)
        {
            Sound.HitBody(BodySound.Cut);
            Sound.Grunt(GruntSound.Twitch);
            return ("哦... 我的刀滑了.", CareerStage.GameOver);
        }

        int before = Gladiator.maxHealth;
        Gladiator.health = Gladiator.maxHealth = Maths.Round((HealthKept + HealthKeptPerLevel * Level) * before / 100);
        Game.careerStage = CareerStage.Start;
        // Until this save the stored career says that he is dead.
        Game.SaveCurrentCareer();
        Sound.TitleSound(Fanfare.SpecialConfirm);
        return ($"醒醒,你在做梦...|[-{before - Gladiator.maxHealth} max HP.]", CareerStage.Home);
    }

    void Choose(bool revive)
    {
        if (surgeonThumbsUp == revive || (revive && !CanPay))
        {
            Refuse();
            return;
        }
        Sound.UISound(UiSound.Confirm);
        if (revive) Sound.UISound(UiSound.Purchase);
        surgeonThumbsUp = revive;
        careerMenus.ShowGold(revive ? SurgeonCost : 0);
        ShowChoice();
    }

    void ShowChoice()
    {
        bool revives = surgeonThumbsUp == true, letsGo = surgeonThumbsUp == false;
        int chance = letsGo ? 0 : surgeonChance;
        Write("TotalChance", ($"{chance}%", Color.Lerp(Red, Green, chance / 100f)));
        Write("Cost", ($"{SurgeonCost}", CanPay ? Lit(!letsGo) : Red));
        SpriteAt("ThumbsUp").Color = SpriteAt("SurgeonBG/Cost/UICoin").Color = Lit(revives);
        SpriteAt("ThumbsDown").Color = Lit(letsGo);
        SpriteAt("Select").Color = Lit(revives || letsGo);
    }

    void Write(string name, (string Text, Color Color) line)
    {
        var label = TextAt("SurgeonBG/" + name);
        (label.Text, label.Color) = line;
    }
}
