namespace Harena.Game.Scenes;

/// <summary>The people at the edge of the fight.</summary>
public static class Ringside
{
    public const string Emperor = "emperor";

    const float EmperorsShareOfMass = 0.55f;

    /// <summary>The two steps of the throne's dais, as the Palace is drawn: where each begins and how high it is.</summary>
    static readonly Vector2[] DaisSteps = [new(6.95f, 0.2f), new(7.3f, 0.4f)];

    /// <summary>A trainer who faces the fight from his team's end of the arena.</summary>
    /// <param name="person">A folder of <c>people</c>.</param>
    public static Node BuildTrainer(string name, int team, string person)
    {
        var trainer = BuildOnlooker(name, person);
        if (team == Team.Two) trainer.LocalScale = new Vector2(-1, 1);
        trainer.Add(new Trainer { team = team, emperor = person == Emperor });
        return trainer;
    }

    /// <summary>
    /// A figure with a shadow, facing left. The animator on its "Torso" answers "Idle", "Prep5", "Att5", "Cheer", "Drink" and "Cower".
    /// </summary>
    public static Node BuildOnlooker(string name, string person)
    {
        var figure = Figure.BuildPerson(null, name, person, SortingLayers.Ringside);
        var torso = figure.Find(RigPath.Torso);
        // A pose turns whatever the hands hold, so both holders are there even when they stay empty.
        Rig.BuildShield(torso.Find(Rig.HandLeft), SortingLayers.Ringside);
        var held = Rig.BuildWeapon(torso.Find(Rig.HandRight), SortingLayers.Ringside);
        if (person == Emperor) BuildGoblet(held, SortingLayers.Ringside);

        var gestures = person == Emperor ? Gestures.Emperor : Gestures.Trainer;
        torso.Add(new Animator(gestures) { Phase = Rng.Effects.Float(0, gestures.Start.Length) });
        figure.Child("Shadow").AsShadow(0.32f);
        return figure;
    }

    /// <summary>"EmperorRagdoll", wounded, and with the goblet that slips from his hand.</summary>
    public static Node BuildEmperorRagdoll()
    {
        var ragdoll = Ragdoll.BuildPerson("EmperorRagdoll", Emperor, dir: 1, ArcadeGameMode.EmperorsLastStand);
        // He may fall across the player's corpse, and their limbs must not be shuffled together.
        ragdoll.SortGroup = new SortKey(SortingLayers.Ragdoll, int.MaxValue);
        ragdoll.Get<SpriteRenderer>(RigPath.Head).Sprite = Sprite.Load("people/emperor/head-dead");
        ragdoll.Get<SpriteRenderer>("Torso/Gore").Sprite = Sprite.Load("wounds/torso-3");

        // The blow that fells him is a feeble one, and has to lift him off his feet.
        foreach (string part in RigPath.BySlot.Take(BodyPart.Count)) ragdoll.Get<RigidBody>(part).Mass *= EmperorsShareOfMass;

        var dropped = ragdoll.Child("Dropped", -0.1f, 1);
        dropped.LocalAngle = 40;
        BuildGoblet(dropped, SortingLayers.Ragdoll);
        var cup = new BoxCollider { Size = new(0.2f, 0.36f), Offset = new(0, 0.12f), Bounciness = 0.4f };
        Ragdoll.AddLoosePiece(dropped, cup, spinDamping: 0.6f, LandSound.Weapon);

        // He alone falls through the arena's end, onto the steps beyond it.
        foreach (var collider in ragdoll.Descendants().SelectMany(node => node.Components).OfType<Collider>())
            collider.CollidesWith = Layers.Environment | Layers.Dais;
        foreach (var edge in DaisSteps) BuildStep(edge);
        return ragdoll;
    }

    static void BuildStep(Vector2 edge)
    {
        const float Depth = 4;
        new Node("DaisStep") { LocalPoint = new(edge.X + Depth / 2, 0) }
            .Add(new BoxCollider { Size = new(Depth, 2 * edge.Y), Layer = Layers.Dais, CollidesWith = Layers.Ragdoll });
    }

    /// <summary>Held by the foot of its stem, so that the cup shows above the fist.</summary>
    static void BuildGoblet(Node holder, int layer) =>
        Rig.Part(holder, "Goblet", layer, Rig.Order.Weapon, y: 0.04f).Scaled(1.25f).Get<SpriteRenderer>().Sprite =
            Sprite.Load("people/emperor/goblet");
}
