/*
 * Builds the Arcade battle on top of the common stage. Build takes the mode's node from
 * BattleStage, moves its title, adds two ringside trainers and hangs the end screen, score and
 * dialogue under the node; ArcadeGameMode goes on last. BuildEndScreen lays out the game-over menu
 * around ArcadeScore.OnEndScreen, with a trophy from BuildTrophy on either side. The order of the
 * nodes matters, since a later one is drawn over an earlier one.
 */
namespace Harena.Game.Scenes;

public static class ArcadeBattleScene
{
    /// <summary>Lower than in the other battles, so that a title that has come in stays clear of the score, even as it pops.</summary>
    const float TitleY = 0.6f;

    // Catalogue indices of the arms that hang on either side of the score.
    static readonly (int Weapon, int Shield) RebelArms = (21, 7), ImperialArms = (9, 10);

    public static void Build()
    {
        var mode = BattleStage.Build("ArcadeGameMode", pauseNote: "退出或重来不保存分数  Leaving or restarting forfeits the score");
        // The title exists only once BattleStage.Build has run, so it is moved here.
        mode.Find("Title").LocalPoint = new(0, TitleY);
        BuildTrainer("Emperor", Team.One, Ringside.Emperor);
        BuildTrainer("GaulTrainer", Team.Two, "gaul-trainer");
        Ringside.BuildEmperorRagdoll();

        mode.Child("PreFightMenu");
        BuildEndScreen(mode.Child("GameOverMenu").PopIn());
        // After the end screen, so that it is drawn on it.
        mode.Label("Score", "0", ArcadeScore.Top.X, ArcadeScore.Top.Y, 0.5f).tr.Add<ArcadeScore>();
        DialoguePopup.Build(mode);
        // Added when the menus, score and dialogue under the same node already exist.
        mode.Add(new ArcadeGameMode { emperorHead = DialoguePopup.Portrait(Ringside.Emperor) });
    }

    static void BuildTrainer(string name, int team, string person) =>
        Ringside.BuildTrainer(name, team, person).Position = GameMaster.instance.GetTrainerPosition(team, ArenaId.Palace);

    static void BuildEndScreen(Node menu)
    {
        // The ribbon and its text, and the pieces of the reaction row, are placed from these
        // heights, so a change moves each group as a whole.
        const float HeadlineY = 2.05f, ReactionY = -1.17f, ButtonY = -2.3f, ButtonHeight = 0.64f;
        // Rays and wreath share this centre and both trophies its height, so they stay in line if
        // it moves.
        var centre = ArcadeScore.OnEndScreen;

        menu.PopInShade(0.35f);
        menu.Panel("Panel", 0, 0.08f, 5.6f, 4);
        menu.Picture("Rays", "rays", centre.X, centre.Y, 0.72f).Spin();
        BuildTrophy(menu.Child("RebelArms", -1.72f, centre.Y).Scaled(0.82f), RebelArms);
        BuildTrophy(menu.Child("ImperialArms", 1.72f, centre.Y).Scaled(0.82f), ImperialArms);
        menu.Picture("Wreath", "wreath", centre.X, centre.Y);
        menu.Panel("Banner", 0, HeadlineY, 4.1f, 0.84f, "ribbon");
        menu.Label("GOScoreTitle", "", 0, HeadlineY + 0.03f, 0.36f, Palette.Gold);
        menu.Label("GOResultText", "", 0, -0.44f, color: Palette.Gold).tr.Scaled(1.45f);

        menu.Panel("Reaction", 0, ReactionY, 4.6f, 0.94f, "inset");
        var frame = menu.Picture("Frame", "portrait-frame", -1.83f, ReactionY, 0.69f);
        frame.Child("Portrait").Add(new SpriteRenderer { Sprite = DialoguePopup.Portrait(Ringside.Emperor) });
        menu.Label("GOEmpReaction", "", 0.48f, ReactionY + 0.13f, 0.22f, Palette.Parchment);
        menu.Label("GODesc0", "... right up until the rebels reached him.", 0.48f, ReactionY - 0.28f, 0.17f, Palette.Sand);

        menu.Button("GOBackBtn", "返回", "Back", -2.35f, ButtonY, 2, icon: "back", height: ButtonHeight);
        menu.Button("GORestartBtn", "再战一场", "Play again", 0, ButtonY, 2.5f, ButtonStyle.Red, "restart", ButtonHeight);
        menu.Button("GOLeaderboardsBtn", "排行榜", "Leaderboard", 2.35f, ButtonY, 2, icon: "leaderboard", height: ButtonHeight);
    }

    /// <summary>A shield over two crossed weapons.</summary>
    static void BuildTrophy(Node trophy, (int Weapon, int Shield) arms)
    {
        var items = ItemManager.instance;
        foreach (int side in new[] { -1, 1 })
        {
            // Sides -1 and 1 give mirror images, turned by 40 either way. Dividing by the range
            // evens out long and short weapons: a range of 2.6 gives a scale of 0.5, a range of
            // 1.3 gives 1.
            var weapon = trophy.Child("Weapon", side * 0.36f, -0.42f);
            (weapon.LocalAngle, weapon.LocalScale) = (side * 40, new Vector2(side, 1) * 1.3f / items.weapon[arms.Weapon].range);
            weapon.Add(new SpriteRenderer { Sprite = items.weapon[arms.Weapon].sprite });
        }
        // Comes after the weapons so that it covers their crossing.
        trophy.Child("Shield").Add(new SpriteRenderer { Sprite = items.shield[arms.Shield].sprite });
    }
}
