namespace Harena.Game;

/// <summary>The help pages that lie over the hub. That of the home screen has a sub-page for each of that screen's pages.</summary>
public sealed class HelpMenu : Component
{
    public const int None = -1, School = 0, Home = 1, NextFight = 2;

    const int Pages = 3;

    public bool tog { get; private set; }

    /// <summary>Opens a page, or closes whichever is open.</summary>
    public void ToggleHelpMenu(int page, int subPage) => Show(tog ? None : page, subPage);

    protected override void FirstFrame() => Show(None, None);

    void Show(int page, int subPage)
    {
        tog = tr.Find("BlackBG").Active = page != None;
        for (int i = 0; i < Pages; i++)
        {
            tr.Find($"Help{i}").Active = i == page;
            tr.Find($"Help{Home}/Help{i}").Active = i == subPage;
        }
    }
}
