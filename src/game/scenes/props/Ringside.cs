namespace Harena.Game.Scenes;

/// <summary>The people at the edge of the fight.</summary>
public static class Ringside
{
    public const string Emperor = "emperor";

    /// <summary>A trainer who faces the fight from his team's end of the arena.</summary>
    /// <param name="person">A folder of <c>people</c>.</param>
    public static Node BuildTrainer(string name, int team, string person)
    {
        var trainer = BuildOnlooker(name, person);
        if (team == Team.Two) trainer.LocalScale = new Vector2(-1, 1);
        trainer.Add(new Trainer { team = team, emperor = person == Emperor });
        return trainer;
    }

    /// <summary>A figure with a shadow, facing left. The animator on its "Torso" answers "Idle", "Prep5", "Att5", "Cheer", "Drink" and "Cower".</summary>
    public static Node BuildOnlooker(string name, string person)
    {
        var figure = Figure.BuildPerson(null, name, person, SortingLayers.Ringside);
        var torso = figure.Find(RigPath.Torso);
        // A pose turns whatever the hands hold, so both holders are there even when they stay empty.
        Rig.BuildShield(torso.Find(Rig.HandLeft), SortingLayers.Ringside);
        var held = Rig.BuildWeapon(torso.Find(Rig.HandRight), SortingLayers.Ringside);
        if (person == Emperor) held.Get<SpriteRenderer>().Sprite = Sprite.Load("people/emperor/goblet");

        var gestures = person == Emperor ? Gestures.Emperor : Gestures.Trainer;
        torso.Add(new Animator(gestures) { Phase = Rng.Effects.Float(0, gestures.Start.Length) });

        var shadow = figure.Child("Shadow");
        shadow.LocalScale = new Vector2(0.32f);
        shadow.Add(new SpriteRenderer { Sprite = Sprite.Load("props/shadow"), SortingLayer = SortingLayers.Ground });
        return figure;
    }
}
