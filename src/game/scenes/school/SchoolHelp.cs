/*
 * Lays out one sheet of bilingual tips for each help page of the hub. The public Build creates a
 * sheet per page, with the three home pages nested under a common node, and the private Build
 * fills each from its data. Sheets are named "Help" plus a HelpMenu or CMHome constant.
 */
namespace Harena.Game.Scenes;

/// <summary>The help pages of the career's hub, from <c>data/help.json</c>.</summary>
static class SchoolHelp
{
    const float ListHeight = 3.4f, TextWidth = 7, IconSize = 0.52f;

    /// <summary>
    /// Read once, when the class is first used. A key asked for below but absent from the data
    /// throws.
    /// </summary>
    static readonly Dictionary<string, Page> Pages = Assets.ReadData<Dictionary<string, Page>>("help");

    public static void Build()
    {
        var help = Ui.Root("HelpCamera").OnTop();
        help.Shade("BlackBG", 0.94f).Label("Hint", "再次点击问号关闭  Tap the question mark again to close", 0, -2.5f, 0.16f, Palette.Sand);
        Build(help.Child($"Help{HelpMenu.School}"), Pages["school"]);
        var home = help.Child($"Help{HelpMenu.Home}");
        Build(home.Child($"Help{CMHome.ProgressPage}"), Pages["progress"]);
        Build(home.Child($"Help{CMHome.SkillsPage}"), Pages["skills"]);
        Build(home.Child($"Help{CMHome.EquipmentPage}"), Pages["equipment"]);
        Build(help.Child($"Help{HelpMenu.NextFight}"), Pages["nextFight"]);
        help.Add<HelpMenu>();
    }

    static void Build(Node sheet, Page page)
    {
        const float Middle = -0.3f;
        sheet.PopIn().Panel("Panel", 0, -0.22f, 8.6f, 4.15f);
        sheet.Ribbon("Heading", page.Chinese, page.English, 0, 1.92f, 3.6f);
        // The tips share the list's height evenly, centred on Middle. Four tips give a pitch of
        // 0.85 and rows at 0.975, 0.125, -0.725 and -1.575.
        float pitch = ListHeight / page.Tips.Length;
        foreach (var (index, tip) in page.Tips.Index())
        {
            var row = sheet.Panel("Tip", 0, Middle + ((page.Tips.Length - 1) / 2f - index) * pitch, 7.9f, pitch - 0.05f, "inset");
            var icon = Sprite.Load(tip.Icon);
            // Dividing by the picture's own height makes every icon 0.52 high, whatever its size.
            row.Child("Icon", -3.55f).Scaled(IconSize / icon.Size.Y).Add<SpriteRenderer>().Sprite = icon;
            row.Label("Chinese", tip.Chinese, -3.15f, 0.12f, 0.2f, anchor: TextAnchor.MiddleLeft, width: TextWidth);
            row.Label("English", tip.English, -3.15f, -0.14f, 0.16f, Palette.Sand, TextAnchor.MiddleLeft, TextWidth);
        }
    }

    sealed record Page(string Chinese, string English, Tip[] Tips);

    sealed record Tip(string Icon, string Chinese, string English);
}
