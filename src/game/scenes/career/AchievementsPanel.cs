/*
 * Creates the rows in which career achievements are announced, with empty icons and titles, and
 * hands the icon series to the CareerAchievements component on the same panel. The row count and
 * the number of icons both come from that component's constants.
 */
namespace Harena.Game.Scenes;

/// <summary>The object "CareerAchievements". It shows nothing until it is given an achievement.</summary>
static class AchievementsPanel
{
    const float Width = 5.4f, RowHeight = 0.86f, Top = 1.2f;

    public static void Build(Node parent)
    {
        var panel = parent.Child("CareerAchievements");
        for (int index = 0; index < CareerAchievements.RowCount; index++)
        {
            // Rows are 0.94 apart, a gap of 0.08 between panels: the first is at y 1.2, the second
            // at 0.26.
            var row = panel.Panel($"Achievement{index}", 0, Top - index * (RowHeight + 0.08f), Width, RowHeight, "panel-plain");
            row.Panel("Socket", -2.2f, 0, 0.68f, 0.68f, "round-dark");
            row.Child("AchievementIcon", -2.2f).Add<SpriteRenderer>();
            row.Label("Title", "", -1.72f, 0, 0.28f, anchor: TextAnchor.MiddleLeft, width: 2.4f);
            row.Picture("UIFame", "icons/fame", 1, 0, 0.85f).Label("FameText", "+25", 0.3f, 0, 0.27f, anchor: TextAnchor.MiddleLeft);
            row.Picture("UICoin", "icons/coin", 1.9f, 0, 0.85f).Label("CoinText", "+25", 0.3f, 0, 0.27f, anchor: TextAnchor.MiddleLeft);
        }
        var icons = Sprite.LoadSeries("ui/icons/achievement", 0, CareerAchievements.AchievementCount - 1);
        panel.Add(new CareerAchievements { aSprite = icons });
    }
}
