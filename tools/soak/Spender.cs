namespace Harena.Tools.Soak;

/// <summary>
/// Hires staff through the courtyard's own buttons in a game that saves to a real file. Everything it owns was bought from one purse,
/// so the gold left and the staff on disk must always add up to that purse.
/// </summary>
static class Spender
{
    const int Purse = 50_000;
    const string Hire = "StaffInfo/SkillBarParent/PlusBtn", Ok = Battles.DialogueOk;

    /// <summary>Null if the gold and the staff on disk add up to the purse.</summary>
    public static string? FaultIn(GameMaster master)
    {
        int spent = Enumerable.Range(0, Staff.Count).Sum(member => StaffMember.All[member].Prices.Take(master.cStaff[member]).Sum());
        return master.cPlayerStats.name == "" ? "the career was lost"
            : master.gold + spent != Purse ? $"{master.gold} gold is left but staff worth {spent} is on disk, of {Purse}"
            : master.cSpyActions != master.cStaff[Staff.Spy] ? $"a spy of level {master.cStaff[Staff.Spy]} has {master.cSpyActions} actions"
            : null;
    }

    public static int BuyUntilKilled(string path)
    {
        using var game = new TestGame(SceneNames.CareerMenus, seed: Environment.ProcessId, saves: FileStore.Open(path, Console.Error),
            arrange: master =>
            {
                if (master.cPlayerStats.name == "") Found(master);
            });
        var master = game.Master;
        game.RunFor(1);

        Console.WriteLine("buying");
        for (int member = 0; ; member = (member + 1) % Staff.Count)
        {
            if (master.cStaff.All(level => level == Staff.MaxLevel)) StartAgain(master);
            if (master.cStaff[member] == Staff.MaxLevel) continue;
            game.Tap($"StaffBtn{member}");
            game.Tap(Hire);
            while (Scene.TryFind(Ok) != null) game.Tap(Ok);
        }
    }

    /// <summary>A gladiator with the whole purse and nobody hired, with the story already told.</summary>
    static void Found(GameMaster master)
    {
        master.cPlayerStats.GenerateRandomCharacter(GladiatorClass.Swordsman, 30, 60, shouldHaveShield: true);
        master.cPlayerStats.name = "Spurius";
        (master.careerStage, master.storyProgress) = (CareerStage.Start, CareerStory.Finale + 1);
        master.SaveStoryProgress();
        StartAgain(master);
    }

    /// <summary>Sends the whole staff away and refunds them, in one save.</summary>
    static void StartAgain(GameMaster master)
    {
        Array.Clear(master.cStaff);
        (master.gold, master.cSpyActions) = (Purse, 0);
        master.SaveCurrentCareer();
    }
}
