/*
 * Shows a poster with a countdown and reports whether it was watched to the end or skipped. Build
 * lays out the screen and attaches the component, which finds its moving parts by the names given
 * there. Update then counts the time until it runs out or a tap ends it, and Close passes the
 * result to the callback.
 */
namespace Harena.Desktop;

/// <summary>A full-screen advertisement. An interstitial closes on any tap; a rewarded one pays only if it is not skipped.</summary>
sealed class AdScreen(bool rewarded, Action<AdResult> finished) : Component
{
    const float InterstitialSeconds = 3, RewardedSeconds = 5;

    static readonly Poster[] Posters =
    [
        new("mode-career", Color.Hex(0x6e1c17), "从奴隶到传奇", "FROM SLAVE TO LEGEND",
            "六座竞技场等着你的角斗士", "Six arenas await your gladiator in the Career"),
        new("mode-arcade", Color.Hex(0x3d1f52), "保卫皇帝", "DEFEND THE EMPEROR",
            "你能挡住多少叛军?", "How many rebels can you hold off in the Arcade?"),
        new("mode-quick-fight", Color.Hex(0x17405a), "挑战你的朋友", "CHALLENGE A FRIEND",
            "两名玩家,一块屏幕", "Two players share one screen in Quick Fight"),
    ];

    Camera uiCam = null!;
    Node bar = null!;
    TextRenderer countdown = null!;
    float elapsed;

    float Seconds => rewarded ? RewardedSeconds : InterstitialSeconds;

    /// <param name="number">How many advertisements came before it, which decides the poster.</param>
    public static void Build(int number, bool rewarded, Action<AdResult> finished)
    {
        // Goes round the posters in order: numbers 0, 1 and 2 show one each, and 3 starts again at
        // the first.
        var poster = Posters[number % Posters.Length];
        Ui.BuildCamera(poster.Background);
        var screen = Ui.Root("Ad");
        screen.Add(new AdScreen(rewarded, finished));
        screen.Picture("Rays", "rays", -2.35f, 0.1f, 2.6f).Tinted(Color.Faded(0.45f)).Spin();
        Ui.BuildVignettes(screen);
        screen.Picture("Emblem", "icons/" + poster.Emblem, -2.35f, 0.1f, 2.1f).Pulse();
        screen.Picture("Logo", "logo", 1.9f, 1.12f, 0.68f).PopIn();
        screen.Caption("Headline", poster.Headline, poster.EnglishHeadline, 1.9f, -0.38f, 0.48f).Color = Palette.Gold;
        screen.Caption("Pitch", poster.Pitch, poster.EnglishPitch, 1.9f, -1.22f, 0.28f);

        screen.Panel("Tag", -3.8f, 2.25f, 1.6f, 0.62f, "panel-plain").Caption("Text", "广告", "ADVERTISEMENT", 0, 0, 0.2f);
        // Update compares the tapped node with this name, so the two must change together. On an
        // interstitial the button is only a hint, as a tap anywhere closes it.
        if (rewarded) screen.Button("SkipBtn", "跳过", "SKIP", 3.85f, 2.25f, 1.5f, icon: "close");
        else screen.RoundButton("SkipBtn", "close", 4.28f, 2.2f);
        screen.Bar("Time", 0, -2.35f, 5, art: "bar-gold");
        screen.Label("Countdown", "", 2.78f, -2.35f, 0.3f, Palette.Gold);
        string hint = rewarded ? "看完即可获得奖励  Watch to the end for your reward" : "点击继续  Tap to continue";
        screen.Label("Hint", hint, 0, -2.05f, 0.16f);
    }

    protected override void OnCreate()
    {
        // These names and the path must match what Build creates.
        uiCam = Scene.Get<Camera>("UICamera");
        bar = tr.Find("Time/BarParent/Bar");
        countdown = tr.Get<TextRenderer>("Countdown");
        ShowTime();
    }

    protected override void Update()
    {
        elapsed += Time.UnscaledDelta;
        ShowTime();
        // Time is checked before taps, so a tap in the very frame that completes a rewarded
        // advertisement still counts as Finished. A tap that hits nothing leaves hit null, which
        // closes an interstitial but not a rewarded one.
        if (elapsed >= Seconds) Close(AdResult.Finished);
        else if (uiCam.Tapped(out var hit) && (!rewarded || hit?.Name == "SkipBtn")) Close(AdResult.Skipped);
    }

    /// <summary>
    /// The bar fills while the number falls: 1.2 seconds into a rewarded advertisement the bar
    /// stands at 0.24 and the number, 3.8 rounded up, reads 4. The clamp keeps the bar from
    /// outgrowing its frame when the last frame overshoots.
    /// </summary>
    void ShowTime()
    {
        bar.LocalScale = new Vector2(Maths.Clamp01(elapsed / Seconds), 1);
        countdown.Text = $"{(int)MathF.Ceiling(Seconds - elapsed)}";
    }

    void Close(AdResult result) => Engine.Current.CloseModal(() => finished(result));

    sealed record Poster(string Emblem, Color Background, string Headline, string EnglishHeadline, string Pitch, string EnglishPitch);
}
