namespace Harena.Desktop;

/// <summary>
/// Plays a scene's first frame unseen and on no one's saves, so that its code, data and pictures are ready for the real one.
/// </summary>
/// <param name="moveOn">Asks for another scene, to be reached from that one and rehearsed in its place.</param>
public sealed class Rehearsal(string scene, Action? moveOn = null)
{
    /// <summary>Any size makes the pictures be read.</summary>
    const float Thumbnail = 0.1f;

    /// <summary>The graphics card's part is spread over this many frames, so that none of them is held up for long.</summary>
    const int Shares = 24;

    int sharesDrawn;

    /// <summary>The part that runs in the background.</summary>
    public Task<Engine> Played { get; } = Task.Run(() =>
    {
        using var stage = new HeadlessHost(SceneCatalogue.All);
        LocalServices.Provide(stage.Host, new Settings(), new MemoryStore());
        stage.Engine.LoadScene(scene);
        moveOn?.Invoke();
        stage.RunFrames(2);
        stage.Screenshot(Thumbnail).Dispose();
        return stage.Engine;
    });

    /// <summary>Call before each frame is drawn, until it answers false.</summary>
    public bool DrawSomeMore(GameWindow window)
    {
        if (Played.IsCompletedSuccessfully) window.DrawUnseen(Played.Result, sharesDrawn++, Shares);
        return sharesDrawn < Shares && !Played.IsFaulted;
    }
}
