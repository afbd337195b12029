namespace Harena.Desktop;

/// <summary>Plays a scene's first frame unseen and on no one's saves, so that its code, data and pictures are at hand for the real one.</summary>
public static class Rehearsal
{
    /// <summary>Any size makes the pictures be read.</summary>
    const float Thumbnail = 0.1f;

    public static Task Start(string scene) => Task.Run(() =>
    {
        using var stage = new HeadlessHost(SceneCatalogue.All);
        LocalServices.Provide(stage.Host, new Settings(), new MemoryStore());
        stage.Engine.LoadScene(scene);
        stage.RunFrames();
        stage.Screenshot(Thumbnail).Dispose();
    });
}
