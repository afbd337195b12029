namespace Harena.Game.Scenes;

/// <summary>The people at the edge of the fight.</summary>
public static class Ringside
{
    public const string Emperor = "emperor";

    static readonly Sprite Goblet = Sprite.Load("people/emperor/goblet");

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
        if (person == Emperor) held.Get<SpriteRenderer>().Sprite = Goblet;

        var gestures = person == Emperor ? Gestures.Emperor : Gestures.Trainer;
        torso.Add(new Animator(gestures) { Phase = Rng.Effects.Float(0, gestures.Start.Length) });

        var shadow = figure.Child("Shadow");
        shadow.LocalScale = new Vector2(0.32f);
        shadow.Add(new SpriteRenderer { Sprite = Sprite.Load("props/shadow"), SortingLayer = SortingLayers.Ground });
        return figure;
    }

    /// <summary>"EmperorRagdoll", wounded, and with the goblet that slips from his hand.</summary>
    public static Node BuildEmperorRagdoll()
    {
        var ragdoll = Ragdoll.BuildPerson("EmperorRagdoll", Emperor, dir: 1, ArcadeGameMode.EmperorsLastStand);
        ragdoll.Get<SpriteRenderer>("Torso/Gore").Sprite = Sprite.Load("wounds/torso-3");

        var goblet = Rig.Part(ragdoll, "Goblet", SortingLayers.Ragdoll, Rig.Order.Weapon, -0.16f, 1.12f);
        (goblet.Get<SpriteRenderer>().Sprite, goblet.LocalAngle) = (Goblet, 40);
        Ragdoll.AddLoosePiece(goblet, new BoxCollider { Size = new(0.16f, 0.3f), Bounciness = 0.4f }, spinDamping: 0.6f, LandSound.Weapon);
        return ragdoll;
    }
}
