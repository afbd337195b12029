/*
 * Lays out the surgeon's screen, where the player weighs the odds and picks one of two choices,
 * and the screen that closes a career. Both methods fill a child of the hub that Build gives them,
 * leave the changing texts empty, and add their component, CMSurgeon or CMDeath, at the end. They
 * share the helpers Forward, Passage, Backed and Amount with the other screens.
 */
namespace Harena.Game.Scenes;

// The screens after a fall: the surgeon and the end of the career.
public static partial class SchoolScene
{
    /// <summary>
    /// Name becomes the node of the value, and with "Name" added the node of its caption, as in
    /// "AgePenalty" and "AgePenaltyName".
    /// </summary>
    static readonly (string Name, string Chinese, string English)[] Odds =
        [("SurgeonBonus", "医师加成", "Surgeon's skill"), ("AgePenalty", "年龄影响", "Age"), ("Cost", "费用", "Fee")];

    static void BuildSurgeon(Node screen)
    {
        const float LabelX = -0.45f, ValueX = 1.6f, ChoiceY = FooterY + 0.07f;
        var panel = screen.Panel("SurgeonBG", PanelX, 0.05f, 5.5f, 3.3f);
        panel.Portrait("surgeon", -1.6f, 0.3f, 1.15f);
        panel.Caption("Question", "要尝试救活他吗?", "Shall I try to save him?", -1.6f, -0.95f, 0.2f);
        panel.Panel("Well", 0.9f, 0, 3.05f, 2.6f, "inset");
        panel.Caption("Chance", "复活几率", "Chance to revive", LabelX, 0.85f, 0.24f, TextAnchor.MiddleLeft).Color = Palette.Gold;
        panel.Label("TotalChance", "", ValueX - 0.25f, 0.85f, 0.46f, anchor: TextAnchor.MiddleLeft);
        foreach (var (row, (name, chinese, english)) in Odds.Index())
        {
            float y = 0.17f - row * 0.52f;
            panel.Caption(name + "Name", chinese, english, LabelX, y, 0.19f, TextAnchor.MiddleLeft);
            // The fee is told apart by its name alone. If "Cost" were renamed in Odds, it would
            // become a plain label and lose its coin.
            if (name == "Cost") panel.Amount(name, "coin", ValueX, y);
            else panel.Label(name, "", ValueX, y, 0.26f, anchor: TextAnchor.MiddleLeft);
        }

        // The rules fade both choices until one is made, so the prompt has to draw the eye.
        screen.Panel("Choices", PanelX, ChoiceY, 5.5f, 0.95f, "panel-plain").Caption("Prompt", "请选择", "Choose", 0, 0, 0.2f).tr.Pulse(0.1f);
        // The choices stand 1.55 to either side of the prompt. At 2.1 wide they leave a gap of 1
        // between them for it.
        Choice("ThumbsUp", "救活他", "Operate", "thumbs-up", PanelX - 1.55f);
        Choice("ThumbsDown", "放弃", "Let him go", "thumbs-down", PanelX + 1.55f);
        screen.Forward("Select", "确定", "OK", "confirm").Backed();
        screen.Add<CMSurgeon>();

        // The words lie over the button, not in it, and so stay readable.
        void Choice(string name, string chinese, string english, string icon, float x)
        {
            screen.Button(name, "", "", x, ChoiceY, 2.1f, ButtonStyle.Gold, icon, 0.68f).Backed();
            screen.Caption(name + "Text", chinese, english, x + 0.17f, ChoiceY, 0.25f).tr.OnTop();
        }
    }

    static void BuildGameOver(Node screen)
    {
        screen.Panel("Panel", PanelX, -0.39f, 5.5f, 4.28f).Panel("Well", 0, 0.09f, 4.9f, 2.1f, "inset");
        BuildRank(screen, "Level", "RankTitle", PanelX, 1.2f);
        // The English column starts 2.35 to the right of the Chinese, at -1.1, and wraps at 2.25,
        // so it ends at 1.15, inside the well's edge at 1.25.
        screen.Passage("GOText", PanelX - 2.25f, -0.3f, 0.22f, 2.35f, 2.25f);
        screen.Caption("GONewHighscore", "", "", PanelX, -1.83f, 0.3f).Translated().Color = Palette.Gold;
        screen.Forward("Select", "继续", "CONTINUE", "next");
        screen.Add<CMDeath>();
    }
}
