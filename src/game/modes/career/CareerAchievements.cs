/*
 * Shows a battle's achievements in a small set of reused rows. Once OnCreate has found the row
 * nodes and hidden them, each call of ShowAchievement maps an achievement to a row, asks the
 * BattleMaster whether it was earned, and colours and fills that row. HideAchievements clears the
 * rows again.
 */
namespace Harena.Game;

/// <summary>Three rows that list a battle's achievements one after another, the newest a little larger.</summary>
public sealed class CareerAchievements : Component
{
    /// <summary>
    /// Three rows serve nine achievements, so each row is used again for every third one.
    /// </summary>
    public const int RowCount = 3, AchievementCount = 9;

    const int Victory = 0, LeastReward = 5, MostReward = 25;
    const float Emphasis = 1.02f;

    /// <summary>What an achievement colours in its row.</summary>
    static readonly string[] ColouredParts = ["Title", "AchievementIcon", "UIFame", "UIFame/FameText", "UICoin", "UICoin/CoinText"];

    BattleMaster battleMaster = null!;
    Node[] aGo = null!;

    /// <summary>By achievement.</summary>
    public required Sprite[] aSprite { get; init; }

    /// <summary>
    /// Achievements 1, 4 and 7 share row 1, since each leaves 1 when divided by 3. A number outside
    /// 0 to 8 gets the last row.
    /// </summary>
    public int ListItemRow(int achievement) => IsKnown(achievement) ? achievement % RowCount : RowCount - 1;

    public void ShowAchievement(int achievement)
    {
        int index = ListItemRow(achievement);
        var row = aGo[index];
        (row.Active, row.LocalScale) = (true, new(Emphasis));
        // The row above was enlarged when its own achievement was shown, so it goes back to normal
        // size. Row 0 has none above it.
        if (index > 0) aGo[index - 1].LocalScale = Vector2.One;

        bool isEarned = battleMaster.CheckAchievement(achievement);
        // The first achievement stays white even when it was not earned, because its title then
        // reads DEFEAT and is still news.
        var color = isEarned || achievement == Victory ? Color.White : Color.Grey;
        foreach (string part in ColouredParts) row.Get<Renderer>(part).Color = color;
        // An unknown number has no sprite to index, so its row is shown and coloured but keeps its
        // old icon and title.
        if (!IsKnown(achievement)) return;
        row.Get<SpriteRenderer>("AchievementIcon").Sprite = aSprite[achievement];
        row.Get<TextRenderer>("Title").Text = TitleOf(achievement, isEarned);
    }

    public void HideAchievements()
    {
        foreach (var row in aGo) row.Active = false;
    }

    public int GetFameReward(int reward) => Rng.Int(LeastReward, MostReward);

    public int GetGoldReward(int reward) => Rng.Int(LeastReward, MostReward);

    public int GetTotalFameReward() => MostReward;

    public int GetTotalGoldReward() => MostReward;

    protected override void OnCreate()
    {
        battleMaster = Scene.Get<BattleMaster>("BattleMaster");
        // The scene must hold children named Achievement0 to Achievement2. Their position in the
        // array is the row number that ListItemRow returns.
        aGo = [.. Enumerable.Range(0, RowCount).Select(row => tr.Find($"Achievement{row}"))];
        HideAchievements();
    }

    static bool IsKnown(int achievement) => achievement is >= 0 and < AchievementCount;

    /// <summary>
    /// An unearned count is written out as zero, as in "CRITICAL HITS x0". Numbers from 5 up share
    /// the general title, such as "ACHIEVEMENT 5".
    /// </summary>
    static string TitleOf(int achievement, bool isEarned) => achievement switch
    {
        Victory => isEarned ? "VICTORY" : "DEFEAT",
        1 => "FIRST BLOOD",
        2 => "BRUTAL FINISH",
        3 => "CRITICAL HITS x" + (isEarned ? "" : "0"),
        4 => "ACTIVE BLOCKS x" + (isEarned ? "" : "0"),
        _ => $"ACHIEVEMENT {achievement}",
    };
}
