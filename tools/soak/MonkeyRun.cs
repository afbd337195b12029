using static Harena.Tools.Soak.Check;

namespace Harena.Tools.Soak;

/// <summary>One seed's random play from launch, with relaunches, watched for anything that must never happen.</summary>
sealed class MonkeyRun(int seed)
{
    const int Second = 60;

    // The longest that the game may rightly go without showing a button, run slowed down, and stay in one place.
    const int LongestWithoutButtons = 30 * Second, LongestSlowed = 5 * Second, LongestStay = 600 * Second;

    const int FramesPerRelaunch = 200 * Second;

    /// <summary>No relaunch comes after a longer stay, or it would be the way out of a dead end.</summary>
    const int LongestStayBeforeRelaunch = 60 * Second;

    readonly RandomStream random = new((ulong)seed);
    readonly MemoryStore profile = new();
    TestGame game = null!;
    string checkedSave = "";
    int framesHere, framesWithoutButtons, framesSlowed;

    /// <summary>The scene, with the screen if it is the career's hub.</summary>
    public string Place { get; private set; } = "";

    public HashSet<string> Visited { get; } = [];
    public int Frame { get; private set; }

    public static string CareerScreen(int stage) => $"{SceneNames.CareerMenus}/{stage}";

    /// <summary>A fault is thrown as an exception.</summary>
    public void Play(int frames)
    {
        var monkey = new Monkey(random);
        Launch((seed % 4) switch { 0 => new MemoryStore(), 1 => SampleSaves.Damaged(seed), _ => SampleSaves.Played(seed) });
        for (; Frame < frames; Frame++)
        {
            monkey.Play(game);
            game.RunFrames();
            CheckPlace();
            CheckTimeScale();
            if (Frame % Second == 0) CheckButtons();
            if (Services.Has<GameMaster>()) CheckSaves();
            if (framesHere < LongestStayBeforeRelaunch && random.Below(FramesPerRelaunch) == 0) Launch(game.Store.Reopen());
        }
    }

    void Launch(MemoryStore store)
    {
        game = new TestGame(SceneNames.Boot, random.Below(int.MaxValue), store);
        LocalServices.Provide(game.Host, new Settings(), profile);
        checkedSave = store.GetString("ccur");
    }

    void CheckPlace()
    {
        string place = Scene.Name == SceneNames.CareerMenus ? CareerScreen(Scene.Get<CareerMenus>().menuStage) : Scene.Name;
        framesHere = place == Place ? framesHere + 1 : 0;
        Visited.Add(Place = place);
        Require(framesHere < LongestStay, "No input leads on from here.");
    }

    void CheckTimeScale()
    {
        framesSlowed = Time.Scale == 1 || (Time.Scale == 0 && Scene.TryGet<PauseScreen>() is { IsOpen: true }) ? 0 : framesSlowed + 1;
        Require(framesSlowed < LongestSlowed && (framesSlowed == 0 || framesHere > 0), "The time scale was left wrong.");
    }

    void CheckButtons()
    {
        framesWithoutButtons = Monkey.Buttons(game.Engine).Count > 0 ? 0 : framesWithoutButtons + Second;
        Require(framesWithoutButtons < LongestWithoutButtons, "There is nothing to tap.");
    }

    /// <summary>Whatever the game has just written must be what the next launch reads.</summary>
    void CheckSaves()
    {
        Require(game.Master.gold >= 0, "The gold is negative.");
        // A career that the game refused is gone from the store: nothing has been written.
        string career = game.Store.GetString("ccur");
        if (career == checkedSave || !game.Store.Has("ccur")) return;
        checkedSave = career;

        using var next = new TestGame(store: game.Store.Reopen());
        next.Master.SaveCurrentCareer();
        Require(next.Store.GetString("ccur") == career, $"This career does not load back: {career}");
        Require(next.Master.gold == game.Store.GetInt("g"), "The gold does not load back.");
        Require(next.Master.cBestFame == game.Master.cBestFame, "The best career does not load back.");
        game.Engine.MakeCurrent();
    }
}
