namespace Harena.Game.Scenes;

// The screens after a fall: the surgeon and the end of the career.
public static partial class SchoolScene
{
    static readonly (string Name, string Chinese, string English)[] Odds =
        [("SurgeonBonus", "医生加成", "Surgeon's skill"), ("AgePenalty", "年龄影响", "Age"), ("Cost", "费用", "Fee")];

    static void BuildSurgeon(Node screen)
    {
        const float LabelX = -0.45f, ValueX = 1.6f;
        var panel = screen.Panel("SurgeonBG", PanelX, 0.05f, 5.5f, 3.3f);
        panel.Picture("Frame", "portrait-frame", -1.6f, 0.3f, 1.15f).Child("Head").Add(new SpriteRenderer { Sprite = DialoguePopup.Portrait("surgeon") });
        panel.Caption("Question", "要尝试救活他吗?", "Shall I try to save him?", -1.6f, -0.95f, 0.2f);
        panel.Panel("Well", 0.9f, 0, 3.05f, 2.6f, "inset");
        panel.Caption("Chance", "复活几率", "Chance to revive", LabelX, 0.85f, 0.24f, TextAnchor.MiddleLeft).Color = Palette.Gold;
        panel.Label("TotalChance", "", ValueX - 0.25f, 0.85f, 0.46f, anchor: TextAnchor.MiddleLeft);
        foreach (var (row, (name, chinese, english)) in Odds.Index())
        {
            float y = 0.17f - row * 0.52f;
            panel.Caption(name + "Name", chinese, english, LabelX, y, 0.19f, TextAnchor.MiddleLeft);
            if (name == "Cost") panel.Amount(name, "coin", ValueX, y);
            else panel.Label(name, "", ValueX, y, 0.26f, anchor: TextAnchor.MiddleLeft);
        }

        // Backed, because the rules fade both choices until one is made.
        screen.Panel("Choices", PanelX, FooterY + 0.07f, 5.5f, 0.95f, "panel-plain");
        screen.Button("ThumbsUp", "救活他", "Operate", PanelX - 1.3f, FooterY + 0.07f, 2.4f, ButtonStyle.Gold, "thumbs-up", 0.68f);
        screen.Button("ThumbsDown", "放弃", "Let him go", PanelX + 1.3f, FooterY + 0.07f, 2.4f, ButtonStyle.Gold, "thumbs-down", 0.68f);
        screen.Forward("Select", "确定", "OK", "confirm");
        screen.Add<CMSurgeon>();
    }

    static void BuildGameOver(Node screen)
    {
        screen.Panel("Panel", PanelX, -0.3f, 5.5f, 4.1f).Panel("Well", 0, 0, 4.9f, 2.1f, "inset");
        BuildRank(screen, "Level", "RankTitle", PanelX, 1.2f);
        screen.Passage("GOText", PanelX - 2.25f, -0.3f, 0.22f, 2.35f, 2.25f);
        screen.Caption("GONewHighscore", "", "", PanelX, -1.75f, 0.3f).Translated().Color = Palette.Gold;
        screen.Forward("Select", "继续", "CONTINUE", "next");
        screen.Add<CMDeath>();
    }
}
