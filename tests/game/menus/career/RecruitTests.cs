/*
 * Follows a new gladiator from the choice of a recruit through the priest's customization to his
 * name. Recruiting and Customizing open the two pages with the figures that a test needs, and
 * Christen types a name, confirms it and returns the priest's answer. A choice is only a preview
 * until it is confirmed, so several tests compare the text on the page with the master, or look
 * again after a relaunch.
 */
namespace Harena.Tests.Menus;

public sealed class RecruitTests
{
    /// <summary>
    /// The letters take the keys before it in alphabetical order, with m at 12.
    /// </summary>
    const string Confirm = "CustConfirm", Backspace = "CustKeyboard/26";

    /// <summary>
    /// The first recruit is free, the second costs 50 and the third 100. Both paid ones are pressed
    /// in turn, and one that is too dear leaves the earlier choice: with 50 gold the second press
    /// changes nothing and recruit 1 stays chosen.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 49)]
    [InlineData(50, 1, 0)]
    [InlineData(130, 2, 30)]
    public void OnlyAnAffordableRecruitCanBeChosen(int gold, int chosen, int left)
    {
        using var game = Recruiting(master => (master.gold, master.cStaff[Staff.Trainer], master.cSkillPoints) = (gold, 3, 7));
        game.Press("CharacterBtn1", "CharacterBtn2");
        // The page already shows what would be left, while the master's purse stays whole until
        // the choice is confirmed.
        Assert.Equal((gold, $"{left}"), (game.Master.gold, game.Text("Gold")));
        string recruit = game.Master.CharacterStatsToString(game.FighterOn("CharacterBtn" + chosen));
        game.Press("CharSelect/Select");
        Assert.Equal(CareerStage.Home, game.ShownScreen());

        using var later = game.Relaunch();
        var master = later.Master;
        // The new gladiator starts with as many skill points as the trainer has levels. The 7 of
        // before become 3.
        Assert.Equal((recruit, left, 3), (master.CharacterStatsToString(master.cPlayerStats), master.gold, master.cSkillPoints));
    }

    [Theory]
    [InlineData(99, 3)]
    [InlineData(100, 4)]
    [InlineData(250, 7)]
    public void AFamousSchoolAttractsMoreClasses(int bestFame, int classes)
    {
        using var game = Recruiting(master => master.cBestFame = bestFame);
        // The draws are lazy: they run, with the check inside, when the last assertion goes
        // through them.
        var drawn = Enumerable.Range(0, 100).Select(_ =>
        {
            Scene.Get<CMCharacterSelection>().LoadCharacterSelection();
            var recruit = game.FighterOn("CharacterBtn0");
            Assert.True(recruit.helmet < ItemManager.instance.helmetIndex && recruit.shield == 0);
            return recruit.gladiatorClass;
        });
        Assert.Equal(Enumerable.Range(0, classes), drawn.Distinct().Order());
    }

    [Theory]
    [InlineData("Head", 2)]
    [InlineData("Hair", 3)]
    [InlineData("Torso", 4)]
    [InlineData("People", 5)]
    public void ARowOpensWithThePriestsLevelAndGoesRound(string row, int level)
    {
        // One level too low must refuse the arrow, which pins the exact level at which the row
        // opens.
        using (var locked = Customizing(level - 1)) locked.AssertRefuses($"Cust{row}R");

        using var game = Customizing(level);
        string first = game.Text($"Cust{row}Text");
        List<string> seen = [];
        // Goes left until the first look returns. That look is not put in the list beforehand, so
        // it may come up once, at the end; any other repeat fails.
        do
        {
            game.Tap($"Cust{row}L");
            Assert.DoesNotContain(game.Text($"Cust{row}Text"), seen);
            seen.Add(game.Text($"Cust{row}Text"));
        }
        while (seen[^1] != first);
        game.Tap($"Cust{row}R");
        // The look before the last is the one from which a left tap led back to the start, so one
        // tap to the right must show it again.
        Assert.Equal(seen[^2], game.Text($"Cust{row}Text"));
    }

    [Fact]
    public void ThePeopleRowNamesEachPeopleInEnglish()
    {
        // Starting from Roman, one tap for each people goes full circle and ends at Roman.
        using var game = Customizing(level: 5, master => master.cPlayerStats.race = RaceId.Roman);
        var peoples = Enumerable.Range(0, ItemManager.races).Select(_ =>
        {
            game.Tap("CustPeopleR");
            return (game.Text("CustPeopleText"), game.Text("CustPeopleText/English"));
        });
        Assert.Equal([("高卢", "Gaul"), ("努比亚", "Nubian"), ("埃及", "Egyptian"), ("罗马", "Roman")], peoples);
    }

    [Fact]
    public void TheKeyboardTypesUpToFourteenLetters()
    {
        using var game = Customizing(level: 1);
        // On a newly opened keyboard there is nothing to delete. Confirming without a letter must
        // not leave the gladiator nameless.
        game.Press("CustName");
        game.AssertRefuses(Backspace);
        game.Press(Confirm);
        Assert.NotEqual("", game.Master.cPlayerStats.name);

        game.Press("CustName");
        game.Type("x");
        game.Tap(Backspace);
        // Thirteen letters from a to m and a z make fourteen, so the next key is refused. The x
        // deleted before must not count.
        game.Type("abcdefghijklmz");
        game.AssertRefuses("CustKeyboard/0");
        // The first press closes the keyboard, the second confirms the gladiator.
        game.Press(Confirm, Confirm);
        Assert.Equal((CareerStage.Home, $"{1000:n0}"), (game.ShownScreen(), game.Text("Gold")));
        using var later = game.Relaunch();
        Assert.Equal("Abcdefghijklmz", later.Master.cPlayerStats.name);
    }

    [Fact]
    public void TheRealKeyboardTypesOnTheNameKeyboardOnly()
    {
        using var game = Customizing(level: 5);
        string Looks() => string.Join("|", new[] { "Head", "Hair", "Torso", "People" }.Select(row => game.Text($"Cust{row}Text")));
        // Letters as the layout prints them, each frame's in their order.
        void Type(params string[] frames)
        {
            foreach (string frame in frames)
            {
                foreach (char letter in frame) game.Keys.Type(letter);
                game.RunFrames();
            }
            // Letters wait in a queue that gives up one a frame. As many frames as letters, and
            // one more, leave none waiting.
            game.RunFrames(frames.Sum(frame => frame.Length) + 1);
        }
        string looks = Looks();
        // With the name keyboard closed, no key may change a look, leave the page or make a sound.
        foreach (var key in Enum.GetValues<Key>()) game.Strike(key);
        Type("abcdefghijklmnopqrstuvwxyz\b");
        Assert.Empty(game.SoundsPlayed);
        Assert.Equal((looks, CareerStage.Customization), (Looks(), game.ShownScreen()));

        game.Press("CustName");
        game.SoundsPlayed.Clear();
        Type("\b", "v", "o", "x", "\b", "d");
        // Keys typed within one frame are each pressed, one a frame, in the order they were typed.
        Type("riq\bn");
        Assert.Equal("Vodrin", game.Text("CustKeyboard/Name"));
        // The first backspace meets an empty name and is refused. The ten keys after it all click:
        // five typed in frames of their own and five within one frame.
        Assert.Equal(["ui/09-refused", .. Enumerable.Repeat("ui/00-click", 10)], game.SoundsPlayed);

        // A typed key dips as under a finger.
        game.Keys.Type('m');
        game.RunFrames();
        Assert.InRange(game.Find("CustKeyboard/12").LocalScale.X, 0.5f, 0.99f);
    }

    [Theory]
    [InlineData(Slot.Helmet, "Vodrin Tazzel Yendle Nuvrel Ibbolt")]
    [InlineData(Slot.Weapon, "Pemmet Saffik Wummet Lortho Fennup Ekkuv")]
    [InlineData(Slot.Armor, "Olvank Quibbon")]
    [InlineData(Slot.Pants, "Zibben")]
    public void ABlessedNameBringsTheGiftThatThePriestNames(int slot, string names)
    {
        foreach (string name in names.Split(' '))
        {
            using var game = Customizing(level: 1);
            var (words, english) = Christen(game, name);
            var gladiator = game.Master.cPlayerStats;
            // The gift is read from what the gladiator now wears, and the priest must name that
            // very item in both languages.
            string gift = ItemManager.instance.Items(slot)[gladiator.Item(slot)].name;
            Assert.Contains($"[{gift}]", words);
            Assert.EndsWith($" {gift} received.", english);
            Assert.Equal((CareerStage.Home, gladiator.weaponType), (game.ShownScreen(), gladiator.gladiatorClass));
            Assert.Equal(gladiator.gladiatorClass == GladiatorClass.Paladin, gladiator.shield == 0);
        }
    }

    /// <summary>In the English, {0} stands for the name of the shoes that change hands.</summary>
    [Theory]
    [InlineData(3, 0, "拿走他的旧鞋.", "shoes. Old {0} received.")]
    [InlineData(0, 2, "删除.", "as he did. {0} removed.")]
    [InlineData(0, 0, "他和你一样光着脚.", "so you shall stay.")]
    public void TheChampionsNameBringsHisShoes(int his, int own, string words, string english)
    {
        // Vodrin also stands among the blessed names above. When the champion bears it, the single
        // page heard is about his shoes instead.
        using var game = Customizing(level: 1, master =>
            (master.cHSPlayerStats.name, master.cHSPlayerStats.shoes, master.cPlayerStats.shoes) = ("Vodrin", his, own));
        var said = Christen(game, "Vodrin");
        Assert.Contains(words, said.Words);
        // At most one of the two has shoes, so the larger number is the pair spoken of. The last
        // row has no {0}, and Format then ignores the name.
        Assert.EndsWith(string.Format(english, ItemManager.instance.shoes[Math.Max(his, own)].name), said.English);
        Assert.Equal(his, game.Master.cPlayerStats.shoes);
    }

    static TestGame Recruiting(Action<GameMaster> arrange) => YoungCareer.Open(CareerStage.CharacterSelection, master =>
    {
        // An empty name is also what an ended career leaves behind, so the page opens as it would
        // after one.
        master.cPlayerStats.name = "";
        arrange(master);
    });

    static TestGame Customizing(int level, Action<GameMaster>? arrange = null) => YoungCareer.Open(CareerStage.Customization, master =>
    {
        (master.cStaff[Staff.Priest], master.cPlayerStats.helmet) = (level, 0);
        arrange?.Invoke(master);
    });

    /// <summary>Returns what the priest says to the name, and the English beneath it.</summary>
    static (string Words, string English) Christen(TestGame game, string name)
    {
        game.Press("CustName");
        game.Type(name);
        game.Press(Confirm, Confirm);
        game.RunFor(YoungCareer.Settle);
        // The English has to be read while the page is still open, since HearOut turns it.
        string english = game.Text("DialogueBox/English");
        return (Assert.Single(game.HearOut()), english);
    }
}
