/*
 * Takes the quick fight menu through its whole course: rules, arena, the two fighters and their
 * editor, the battle and the way back. Tests set up GameMaster before the scene opens, or write
 * straight to a card's sheet, and then work by touch. The editor shows its own fighter on
 * CMPlayer, and the card it was opened from takes the changes only on confirming. Cards,
 * GameMaster and the battle are compared to see that a choice arrives at each stage.
 */
namespace Harena.Tests.Menus;

public sealed class QuickFightMenuTests
{
    [Fact]
    public void TheChosenRulesAndFightersReachTheBattle()
    {
        // The values start near the end of their cycles, so that the taps below wrap them: health
        // goes from 450 to 500 and then to 100, and javelins go from 3 to none.
        using var game = Open(master => (master.qfHealth, master.qfThrowables, master.qfDiff, master.qfTraps) = (450, 3, 2, 0));
        game.Press("SMGameSettingsBtn", "GSMHealthBtn", "GSMHealthBtn", "GSMJavelinsBtn", "GSMAIBtn", "GSMTrapsBtn");
        string[] buttons = ["GSMHealthBtn", "GSMJavelinsBtn", "GSMAIBtn", "GSMTrapsBtn"];
        Assert.Equal(["生命值: 100", "标枪: 无", "CPU: 简单", "陷阱: 开"], buttons.Select(button => game.Text(button + "/BtnText")));
        Assert.Equal("Health: 100", game.Text("GSMHealthBtn/BtnText/English"));

        game.Press("GSMConfirmBtn", "SMP1ControlBtn", "SMP2ControlBtn");
        Assert.Equal("100 / 100", game.Text("SMP2Btn/CharCardFront/Health/HealthText"));
        Assert.Equal(("(CPU)", "Player"), (game.Text("SMP1ControlBtn/BtnText"), game.Text("SMP2ControlBtn/BtnText")));
        string name = game.FighterOn("SMP2Btn").name;

        game.Press("SMConfirmBtn");
        var (master, second) = (game.Master, game.Master.qfP2Stats);
        // The two control taps swap the sides, which leaves 0 for the computer on the first and 1
        // for the player on the second.
        Assert.Equal((SceneNames.QuickFightBattle, 0, 1), (game.Engine.SceneName, master.qfP1Controller, master.qfP2Controller));
        Assert.Equal((name, 100, 0, GladiatorClass.None), (second.name, second.maxHealth, second.throwables, second.gladiatorClass));
    }

    [Fact]
    public void AFightIsSetUpCustomisedFoughtRepeatedAndLeftByTouch()
    {
        // The button controls are needed because FightToTheDeath presses the move and attack
        // buttons on the screen.
        using var game = Open(master =>
            (master.qfHealth, master.qfTrainers, master.option[Option.Controls]) = (500, 0, ControlScheme.Buttons));
        var rival = game.FighterOn("SMP2Btn");
        (game.FighterOn("SMP1Btn").weapon, rival.weapon, rival.shield) = (9, 2, 1);
        game.Press("SMGameSettingsBtn", "GSMHealthBtn", "GSMConfirmBtn");
        // One step forward takes the first weapon from 9 to 10, and one step back takes the
        // rival's shield from 1 to 0.
        game.Press("SMP1Btn", "NextItemBtn", "CMConfirmBtn", "SMP2Btn", "IconShield", "PrevItemBtn", "CMConfirmBtn", "SMConfirmBtn");

        for (int fights = 1; fights <= 2; fights++)
        {
            game.AwaitFight();
            CharacterStats own = game.Fighter(Team.One).cStats, other = game.Fighter(Team.Two).cStats;
            // Runs in the second fight too, so it also shows that a restart brings back full
            // health and the same equipment.
            Assert.Equal((10, 100, rival.name, 0), (own.weapon, own.health, other.name, other.shield));
            FightToTheDeath(game);
            // Whoever wins, at least one blow must have reached the rival.
            Assert.InRange(other.health, 0, 99);
            game.AwaitEndMenu(seconds: 15);
            game.RunFor(0.4f);
            Assert.Equal(fights, game.Master.qfP1Wins + game.Master.qfP2Wins);
            // The first fight is repeated from the end menu, and the second is left for the menu.
            game.Press(fights == 1 ? "GORestartBtn" : "GOBackBtn");
        }

        // Leaving clears the count of wins but keeps the customised fighter.
        Assert.Equal((0, 0, 10), (game.Master.qfP1Wins, game.Master.qfP2Wins, game.FighterOn("SMP1Btn").weapon));
        Assert.Equal("100 / 100", game.Text("SMP2Btn/CharCardFront/Health/HealthText"));
        game.Press("SMBackBtn");
        Assert.Equal((SceneNames.MainMenus, 1), (game.Engine.SceneName, Time.Scale));
    }

    [Fact]
    public void TheChampionIsOfferedLevelledAndBothFightersWaitForTheNextVisit()
    {
        using var game = Open(master => master.MakeChampion(strength: 15, maxHealth: 400));
        var first = game.FighterOn("SMP1Btn");
        // The champion's 15 strength, 9 endurance and 400 health give way to 3, 3 and the health
        // set in the rules.
        Assert.Equal(("Champion", 3, 3, game.Master.qfHealth), (first.name, first.strength, first.endurance, first.maxHealth));

        var second = game.FighterOn("SMP2Btn");
        Assert.Equal((first.strength, first.endurance), (second.strength, second.endurance));
        game.Press("SMP1ControlBtn", "SMBackBtn", "Popup/Confirm", "MMGameModeRight", "MMGameModeRight", "MMGameModePlay");
        Assert.Equal((second.name, second.weapon), (game.FighterOn("SMP2Btn").name, game.FighterOn("SMP2Btn").weapon));
        // One tap had handed the first side to the computer; unlike the fighters, that choice does
        // not last until the next visit.
        Assert.Equal("Player", game.Text("SMP1ControlBtn/BtnText"));
    }

    /// <summary>
    /// Browsing starts at the Ludus, with the Palace before it and Hispania after it. The Palace
    /// opens at a highscore of 10, so with 9 it is shown but the Ludus stays stored.
    /// </summary>
    [Theory]
    [InlineData("ArrowLeft", 9, "宫殿", "(在街机模式中获得10分或更多)", ArenaId.Ludus)]
    [InlineData("ArrowLeft", 10, "宫殿", "(解锁)", ArenaId.Palace)]
    [InlineData("ArrowRight", 10, "西班牙", "(在职业生涯模式中解锁竞技场)", ArenaId.Ludus)]
    public void ALockedArenaIsShownButNeverStored(string arrow, int highscore, string name, string description, int stored)
    {
        using var game = Open(master => master.aHighscore = highscore);
        game.Press("SMGameSettingsBtn", arrow);
        Assert.Equal((name, description), (game.Text("GSMArenaBtn/BtnText"), game.Text("GSMArenaDesc")));
        Assert.Equal((stored, stored), (game.Master.qfArena, ArenaMaster.instance.curArena));
    }

    [Fact]
    public void EveryArenaIsNamedInEnglish()
    {
        using var game = Open();
        game.Press("SMGameSettingsBtn");
        // The query is lazy: the taps happen while Assert.Equal walks through it, each just before
        // its name is read. The last tap returns to the Ludus, which closes the ring.
        var names = Enumerable.Range(0, ArenaId.Count).Select(_ =>
        {
            game.Tap("ArrowRight");
            return game.Text("GSMArenaBtn/BtnText/English");
        });
        Assert.Equal(["Hispania", "Gallia", "Macedonia", "Aegyptus", "The Colosseum", "The Palace", "The Ludus"], names);
    }

    /// <summary>
    /// The position is the second side's share less the first's, divided by 50: 54 against 46 gives
    /// -8 / 50 = -0.16. The scales face -1 only when the first side is stronger.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 0, 0, 1)]
    [InlineData(54, 46, 1, -0.16f, -1)]
    [InlineData(45, 55, 0, 0.2f, 1)]
    [InlineData(30, 70, 2, 0.8f, 1)]
    [InlineData(75, 25, 3, -1, -1)]
    public void TheScalesTipTowardsTheStrongerSide(int p1, int p2, int picture, float x, int facing)
    {
        using var game = Open();
        Scene.Get<BalanceOfPower>().Show(p1, p2);
        Node scales = game.Find("BOPIndicator"), right = game.Find("BOPOverlayMid1"), left = game.Find("BOPOverlayMid2");
        Assert.Equal(($"ui/balance-{picture}", facing), (scales.Get<SpriteRenderer>().Sprite!.Name, (int)scales.LocalScale.X));
        Assert.Equal(x, scales.LocalPoint.X, 3);
        // The inner end of each overlay, HalfLength along its own X axis, must fall on the scales,
        // so that the two halves meet there without a gap.
        Assert.All([left, right], overlay => Assert.Equal(scales.Point.X, overlay.ToWorld(new(BalanceOfPower.HalfLength, 0)).X, 3));
    }

    [Fact]
    public void EditsReachOnlyTheirOwnSideAndOnlyOnConfirming()
    {
        using var game = Open();
        CharacterStats first = game.FighterOn("SMP1Btn"), second = game.FighterOn("SMP2Btn");
        (first.helmet, second.helmet) = (5, 0);
        game.Press("SMP2Btn", "IconHelmet", "PrevItemBtn");
        // One step back from helmet 0 wraps to the last of 27, index 26, while the card's own
        // sheet still holds 0.
        Assert.Equal(("27 / 27", 0), (game.Text("ItemCounter"), second.helmet));
        Assert.True(game.Find("CMPlayer").Point.X < game.Find("CMItemSelect").Point.X);

        game.Press("CMConfirmBtn");
        Assert.Equal((5, 26), (first.helmet, second.helmet));
        Assert.Equal($"{second.GetDefenseRating()}", game.Text("SMP2Btn/CharCardFront/DefRating"));
    }

    /// <summary>
    /// The gift, weapon 47, lies outside the 44 that can be chosen. Stepping back from it leads to
    /// the last of them, 43, and stepping forward leads to 0.
    /// </summary>
    [Theory]
    [InlineData("PrevItemBtn", 43)]
    [InlineData("NextItemBtn", 0)]
    public void AChampionKeepsHisGiftUntilHeStepsAwayFromIt(string step, int weapon)
    {
        using var game = Open(master =>
        {
            master.MakeChampion(strength: 9, maxHealth: 200);
            master.cHSPlayerStats.weapon = 47;
        });
        game.Press("SMP1Btn");
        Assert.Equal(("Frying Pan", "- / 44"), (game.Text("ItemName"), game.Text("ItemCounter")));
        // Confirming without a step must not swap the gift for an ordinary weapon.
        game.Press("CMConfirmBtn");
        Assert.Equal(47, game.FighterOn("SMP1Btn").weapon);

        game.Press("SMP1Btn", step, "CMConfirmBtn");
        Assert.Equal(weapon, game.FighterOn("SMP1Btn").weapon);
    }

    [Fact]
    public void ATwoHandedWeaponAndAShieldDriveEachOtherOut()
    {
        using var game = Open();
        // Finds the first two-handed weapon, so the one before it is one-handed and a single step
        // forward crosses the border.
        int twoHanded = Array.FindIndex(ItemManager.instance.weapon, weapon => weapon.type >= GladiatorClass.Paladin);
        (game.FighterOn("SMP1Btn").weapon, game.FighterOn("SMP1Btn").shield) = (twoHanded - 1, 2);
        game.Press("SMP1Btn", "NextItemBtn");
        var fighter = game.FighterOn("CMPlayer");
        Assert.Equal((twoHanded, 0), (fighter.weapon, fighter.shield));

        game.Press("IconShield", "NextItemBtn");
        // Taking up a shield puts the weapon back to 0, just as taking the two-handed weapon put
        // the shield back to 0.
        Assert.Equal((0, 1), (fighter.weapon, fighter.shield));
    }

    [Fact]
    public void TheHeadsOfAllRacesFormOneRing()
    {
        using var game = Open();
        (game.FighterOn("SMP1Btn").race, game.FighterOn("SMP1Btn").head) = (RaceId.Roman, 0);
        game.Press("SMP1Btn", "IconHead", "PrevItemBtn");
        var (fighter, egyptians) = (game.FighterOn("CMPlayer"), ItemManager.instance.egyptian);
        // Stepping back from the first Roman head wraps to the last Egyptian one. Labels count
        // from 1, so its number equals the length of the list.
        Assert.Equal((RaceId.Egyptian, $"埃及 {egyptians.head.Length}"), (fighter.race, game.Text("ItemName")));
        Assert.Equal($"Egyptian {egyptians.head.Length}", game.Text("ItemName/English"));
        // A change of race also gives the fighter a name from that race's list.
        Assert.Contains(fighter.name, egyptians.name);

        game.Press("NextItemBtn");
        Assert.Equal(("罗马 1", "Roman 1"), (game.Text("ItemName"), game.Text("ItemName/English")));

        // Round the whole ring, every head is named in English too, by the same number.
        int heads = Enumerable.Range(0, ItemManager.races).Sum(race => ItemManager.instance.GetLengthOf(race, RaceList.Head));
        for (int head = 0; head < heads; head++)
        {
            game.Tap("NextItemBtn");
            // A single frame is enough for the label to change, which saves the longer wait of
            // Press on each head.
            game.RunFrames();
            string[] chinese = game.Text("ItemName").Split(' '), english = game.Text("ItemName/English").Split(' ');
            // The English label must be one word and a number, the same number as in the Chinese
            // one.
            Assert.Equal((2, chinese[1]), (english.Length, english[1]));
        }
    }

    [Fact]
    public void AnAlwaysRandomSideIsHiddenAndRefusesEdits()
    {
        // These stand in the order in which Front reads the card.
        string[] hidden = ["???", "", "?", "?", "", "", "", ""];
        using var game = Open();
        game.Press("SMP1Btn", "CMRandomizeAlwaysBtn");
        Assert.Equal(hidden, Front(game, "CMPlayer"));
        string item = game.Text("ItemName");
        // A refused button gives only the sound of going back, and the item shown must not move.
        Assert.All(["CMRandomizeBtn", "NextItemBtn", "IconShoes"], button => Assert.Equal(["ui/01-back"], game.SoundsOf(button)));
        Assert.Equal(item, game.Text("ItemName"));

        // Opening and confirming the rules refreshes the cards, and this must not reveal the
        // hidden side.
        game.Press("CMConfirmBtn", "SMGameSettingsBtn", "GSMConfirmBtn");
        AssertHidden();
        Assert.Equal("ui/balance-4", Scene.Get<SpriteRenderer>("BOPIndicator").Sprite!.Name);

        game.Press("SMP1Btn", "CMRandomizeAlwaysBtn", "CMConfirmBtn");
        var own = game.FighterOn("SMP1Btn");
        var (shown, colour) = Look();
        Assert.Equal((own.name, $"{own.health} / {own.maxHealth}", $"{own.strength}", Color.White), (shown[0], shown[4], shown[6], colour));

        // Makes the side random again and leaves the menu, to see that it is still hidden on the
        // next visit.
        game.Press("SMP1Btn", "CMRandomizeAlwaysBtn", "CMConfirmBtn", "SMBackBtn", "Popup/Confirm", "MMGameModeRight", "MMGameModeRight");
        game.Press("MMGameModePlay");
        AssertHidden();

        (string[], Color) Look() => (Front(game, "SMP1Btn"), Scene.Get<SpriteRenderer>("SMP1Btn/CharCardFront/Character/Torso").Color);

        void AssertHidden()
        {
            var (texts, colour) = Look();
            Assert.Equal(hidden, texts);
            // The texts could be hidden while the figure gave the fighter away, so his torso must
            // be black as well.
            Assert.Equal(Color.Black, colour);
        }
    }

    /// <summary>The name, class, ratings, health, javelins, strength and endurance on a card.</summary>
    static string[] Front(TestGame game, string card) =>
    [
        .. new[] { "Name", "GladiatorClass", "AttRating", "DefRating", "Health/HealthText", "Throwables", "Strength", "Endurance" }
            .Select(text => game.Text($"{card}/CharCardFront/{text}")),
    ];

    [Fact]
    public void ACardFlippedTwiceComesToRestAsItWas()
    {
        using var game = Open();
        var card = Scene.Get<CharacterCard>("SMP1Btn");
        Node front = game.Find("SMP1Btn/CharCardFront"), back = game.Find("SMP1Btn/CharCardBack");
        var scale = front.LocalScale;
        card.ShowSide(TwoSidedCard.Front);
        card.FlipCard();
        game.RunFor(0.3f);
        Assert.Equal((false, true), (front.Active, back.Active));

        card.FlipCard();
        // Four frames leave the flip half done, and two more flips follow at once. Three flips
        // from the back end on the front.
        game.RunFrames(4);
        card.FlipCard();
        card.FlipCard();
        game.RunFor(0.3f);
        // Comparing the scale shows that the interrupted flips did not leave the card squeezed.
        Assert.Equal((true, false, scale), (front.Active, back.Active, front.LocalScale));
    }

    /// <summary>Hops at the opponent until he is within reach, and thrusts.</summary>
    static void FightToTheDeath(TestGame game)
    {
        const int Thumb = 1;
        Vector2 forward = game.PositionOf("P1Btns/MoveBtns/MoveLeftBtn"), thrust = game.PositionOf("P1Btns/ActBtns/ActLeftBtn");
        // A move takes 0.2 seconds, so the 600 allow two minutes of play. If nobody has won by
        // then the loop just ends, and the caller's wait for the end menu decides.
        for (int move = 0; move < 600 && game.Referee().winner == Team.None; move++)
        {
            // The first fighter stands at the larger X and moves left. The difference turns
            // negative if he passes his rival, and that still counts as near.
            bool isNear = game.Fighter(Team.One).tr.Point.X - game.Fighter(Team.Two).tr.Point.X < 1.8f;
            game.Fingers.Press(Thumb, isNear ? thrust : forward);
            game.RunFor(0.1f);
            // Lifting the thumb between moves makes each press a new hop or thrust instead of one
            // long hold.
            game.Fingers.Lift(Thumb);
            game.RunFor(0.1f);
        }
    }

    static TestGame Open(Action<GameMaster>? arrange = null) => MenuGame.Open(SceneNames.QuickFightMenus, arrange);
}
