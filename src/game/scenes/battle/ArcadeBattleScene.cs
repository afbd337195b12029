namespace Harena.Game.Scenes;

public static class ArcadeBattleScene
{
    public static void Build()
    {
        var mode = BattleStage.Build("ArcadeGameMode", pauseNote: "退出或重来不保存分数  Leaving or restarting forfeits the score");
        BuildTrainer("Emperor", Team.One, Ringside.Emperor);
        BuildTrainer("GaulTrainer", Team.Two, "gaul-trainer");
        Ringside.BuildEmperorRagdoll();

        mode.Child("PreFightMenu");
        BuildEndScreen(mode.Child("GameOverMenu").PopIn());
        // After the end screen, so that it is drawn on it.
        mode.Label("Score", "0", ArcadeScore.Top.X, ArcadeScore.Top.Y, 0.5f).tr.Add<ArcadeScore>();
        DialoguePopup.Build(mode);
        mode.Add(new ArcadeGameMode { emperorHead = DialoguePopup.Portrait(Ringside.Emperor) });
    }

    static void BuildTrainer(string name, int team, string person) =>
        Ringside.BuildTrainer(name, team, person).Position = GameMaster.instance.GetTrainerPosition(team, ArenaId.Palace);

    static void BuildEndScreen(Node menu)
    {
        const float HeadlineY = 2.05f, ReactionY = -1.22f, ButtonY = -2.26f, ButtonHeight = 0.66f;
        var centre = ArcadeScore.OnEndScreen;

        menu.Shade("Shade", 0.35f).Scaled(1.2f);
        menu.Panel("Panel", 0, 0.03f, 5.6f, 4.1f);
        menu.Picture("Rays", "rays", centre.X, centre.Y, 0.72f).Spin();
        menu.Picture("Wreath", "wreath", centre.X, centre.Y);
        menu.Panel("Banner", 0, HeadlineY, 4.1f, 0.84f, "ribbon");
        menu.Label("GOScoreTitle", "", 0, HeadlineY + 0.03f, 0.36f, Palette.Gold);
        menu.Label("GOResultText", "", 0, -0.43f, color: Palette.Gold).tr.Scaled(1.6f);

        menu.Panel("Reaction", 0, ReactionY, 4.7f, 1, "inset");
        menu.Picture("Frame", "portrait-frame", -1.85f, ReactionY + 0.06f, 0.86f);
        menu.Child("Portrait", -1.85f, ReactionY + 0.06f).Scaled(0.86f).Add(new SpriteRenderer { Sprite = DialoguePopup.Portrait(Ringside.Emperor) });
        menu.Label("GOEmpReaction", "", 0.55f, ReactionY + 0.14f, 0.23f, Palette.Parchment);
        menu.Label("GODesc0", "... right up until the rebels reached him.", 0.55f, ReactionY - 0.29f, 0.17f, Palette.Sand);

        menu.Button("GOBackBtn", "返回", "Back", -2.35f, ButtonY, 2, icon: "back", height: ButtonHeight);
        menu.Button("GORestartBtn", "再战一场", "Play again", 0, ButtonY, 2.5f, ButtonStyle.Red, "restart", ButtonHeight);
        menu.Button("GOLeaderboardsBtn", "排行榜", "Leaderboard", 2.35f, ButtonY, 2, icon: "leaderboard", height: ButtonHeight);
    }
}
