/*
 * Checks the dialogue box: how it wraps, types and turns its pages, how it names a speaker in two
 * languages, and that taps meant for it do not reach the buttons beneath. The wrapping test needs
 * no game, three tests use Open to build only a camera and the box, and the last one loads whole
 * scenes and clicks through their opening dialogue.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Harena.Tests.Battle;

/// <summary>
/// In the wrapping cases 31 and 5 letters share a line, 37 characters with the space, while 32 and
/// 5 do not. A "|" breaks the line and starts the count anew; a plain newline does not, so 20,
/// newline and 12 count as 33 and push the 5 down. After two breaks no more are added, which leaves
/// the last two words of 33 together.
/// </summary>
public sealed class DialogueBoxTests
{
    /// <summary>Each number stands for a word of that many letters.</summary>
    [Theory]
    [InlineData("3|3", "3\n3")]
    [InlineData("31 5", "31 5")]
    [InlineData("32 5", "32 \n5")]
    [InlineData("10 24 5", "10 24 \n5")]
    [InlineData("10 25 5", "10 \n25 5")]
    [InlineData("20|20 5", "20\n20 5")]
    [InlineData("20\n12 5", "20\n12 \n5")]
    [InlineData("33 33 33 33", "33 \n33 \n33 33")]
    [InlineData("40 5", "1\n39\n 5")]
    [InlineData("90", "90")]
    public void PagesWrapAtSpaces(string page, string wrapped) => Assert.Equal(Spelt(wrapped), DialogueBox.Wrap(Spelt(page)));

    [Theory]
    [InlineData(1, 60, 8)]
    [InlineData(1, 30, 12)]
    [InlineData(0, 60, 4)]
    public void TypingKeepsPaceWithTheFrameRateAndGoesOnInAPause(float timeScale, int frameRate, int typed)
    {
        // The rows at full speed differ by 0.05 s over three frames and by 4 letters, so typing
        // follows time and not the number of frames. With a time scale of 0 letters still appear,
        // because dialogues also run while the game is paused.
        using var game = Open(out var box);
        Time.Scale = timeScale;
        game.Engine.RunFrame(1f / frameRate);
        box.StartDialogue("Trainer", DialoguePopup.Portrait("trainer"), [Spelt("30")]);
        for (int frame = 0; frame < 3; frame++) game.Engine.RunFrame(1f / frameRate);
        Assert.Equal(typed, box.tr.Get<TextRenderer>("Text").Text.Length);
    }

    [Fact]
    public void ANewPageCutsOffTheOldAndTheLastEndsTheDialogue()
    {
        using var game = Open(out var box);
        List<string> pages = [Spelt("90"), "Good|luck."];
        box.StartDialogue("Trainer", DialoguePopup.Portrait("trainer"), pages);
        Assert.Equal((false, true), (box.ended, box.tr.Find("Arrow").Active));

        // The first page is left before it has had time to type its 90 letters. The box takes
        // pages out of the caller's own list, which is therefore empty now.
        box.ProgressDialogue();
        Assert.Equal((true, false, 0), (box.ended, box.tr.Find("Arrow").Active, pages.Count));
        game.RunFor(1);
        // Going on after the last page must not clear it, and no letter of the cut-off page may be
        // left in the text.
        box.ProgressDialogue();
        Assert.Equal("Good\nluck.", box.tr.Get<TextRenderer>("Text").Text);
    }

    /// <summary>The rules name the priest in Chinese and the others in English; every plate reads Chinese over English.</summary>
    [Fact]
    public void EverySpeakerIsNamedInChineseAndInEnglish()
    {
        using var game = Open(out var box);
        var speaker = box.tr.Get<TextRenderer>("Speaker");
        var english = speaker.tr.Get<TextRenderer>("English");
        // Reflection picks up each public static property of Speaker, so a speaker added there is
        // tested without a change here.
        var staff = typeof(Speaker).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(p => ((Speaker)p.GetValue(null)!).Name);
        foreach (string name in (string[])[.. staff, "The Emperor"])
        {
            box.StartDialogue(name, DialoguePopup.Portrait("trainer"), ["..."]);
            AssertPlate(name);
        }
        box.ClearDialogueForReply();
        AssertPlate("What say you?");

        void AssertPlate(string given)
        {
            // The plate is read after some frames have run. The given name must stand unchanged on
            // the line of its own script, the other line must hold a name in the other script, and
            // both must already have the size that fits.
            game.RunFrames();
            bool givenInChinese = Regex.IsMatch(given, @"\p{IsCJKUnifiedIdeographs}");
            Assert.Equal(given, givenInChinese ? speaker.Text : english.Text);
            Assert.Matches(@"^[\p{IsCJKUnifiedIdeographs}?]+$", speaker.Text);
            Assert.Matches("^[A-Za-z ?]+$", english.Text);
            Assert.Equal((speaker.Size, english.Size), (speaker.FittedSize, english.FittedSize));
        }
    }

    /// <summary>The lanista's welcome opens on the start screen, the trainer's first words on the choice of controls.</summary>
    [Theory]
    [InlineData(SceneNames.CareerMenus, "Start/Select")]
    [InlineData(SceneNames.Tutorial, "TutButtonBtn")]
    public void ClickingThroughADialogueCannotPressWhatLayUnderIt(string scene, string button)
    {
        using var game = new TestGame(scene);
        game.RunUntil(() => Scene.TryFind(Battles.DialogueOk) is { IsShown: true });
        while (Scene.TryFind(Battles.DialogueOk) is { IsShown: true }) game.Tap(Battles.DialogueOk);

        // A sound under ui/ is the sign that a button took the tap, so those made by the dialogue
        // itself are cleared first.
        game.SoundsPlayed.Clear();
        game.Tap(button);
        // Taps are held back for a while after closing: one at once and one 0.1 s before the end
        // must stay silent, and the next, after the remaining time, must be heard.
        game.RunFor(DialogueBox.TapsHeldAfterClosing - 0.1f);
        game.Tap(button);
        Assert.DoesNotContain(game.SoundsPlayed, IsInterfaceSound);

        game.RunFor(0.1f);
        game.Tap(button);
        Assert.Contains(game.SoundsPlayed, IsInterfaceSound);

        static bool IsInterfaceSound(string sound) => sound.StartsWith("ui/", StringComparison.Ordinal);
    }

    /// <summary>
    /// Only digits are replaced: "3|3" becomes "aaa|aaa", with separators and line breaks kept.
    /// </summary>
    static string Spelt(string text) =>
        Regex.Replace(text, @"\d+", word => new string('a', int.Parse(word.Value)));

    /// <summary>
    /// The caller owns the game and disposes of it. The box can be looked up only after Build has
    /// put it into the scene.
    /// </summary>
    static TestGame Open(out DialogueBox box)
    {
        var game = new TestGame();
        game.Engine.Build(() =>
        {
            Ui.BuildCamera();
            DialoguePopup.Build(Ui.Root("Host"));
        });
        box = Scene.Get<DialogueBox>();
        return game;
    }
}
