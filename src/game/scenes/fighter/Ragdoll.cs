namespace Harena.Game.Scenes;

/// <summary>Bodies of eight jointed parts. They are light, because the forces that throw them last a single step.</summary>
public static class Ragdoll
{
    const float Gravity = 1.4f, Drag = 0.3f, Friction = 0.6f;

    /// <summary>The torque with which a joint resists: enough to stop limbs swinging, too little to hold the body up.</summary>
    const float Stiffness = 0.03f;

    // Limits are in the figure's own frame: for a part that hangs from its joint, negative is forward.
    static readonly (float, float) ElbowLimits = (CharacterGore.MostBentElbow, 0);

    // Elbows touch nothing, or a corpse could lie propped up on one.
    static readonly Piece[] Pieces =
    [
        new(RigPath.Torso, null, Mass: 0.22f, Inertia: 0.034f, Size: new(0.36f, 0.62f), Middle: 0.3f, null),
        new(RigPath.Head, RigPath.Torso, 0.06f, 0.003f, new(0.4f), 0.24f, (-35, 30)),
        new(RigPath.Legs, RigPath.Torso, 0.13f, 0.009f, new(0.3f, 0.36f), -0.18f, (-65, 22)),
        new(RigPath.Feet, RigPath.Legs, 0.09f, 0.006f, new(0.26f, 0.34f), -0.19f, (-3, 65)),
        new(RigPath.UpperArmLeft, RigPath.Torso, 0.04f, 0.012f, new(0.12f), -0.08f, null),
        new(RigPath.UpperArmRight, RigPath.Torso, 0.04f, 0.012f, new(0.12f), -0.08f, null),
        new(RigPath.LowerArmLeft, RigPath.UpperArmLeft, 0.03f, 0.002f, new(0.1f), -0.26f, ElbowLimits),
        new(RigPath.LowerArmRight, RigPath.UpperArmRight, 0.03f, 0.002f, new(0.1f), -0.26f, ElbowLimits),
    ];

    /// <summary>A fighter's ragdoll with its loose weapon and shield. It gets its looks and its pose at the death.</summary>
    /// <param name="dir">1 faces left and -1 right.</param>
    public static Node Build(string name, int dir)
    {
        var root = BuildBody(name, dir, Offstage.Position);
        root.Child("Shadow").AsShadow(scale: 1, order: FightEffects.FighterShadowOrder)
            .Add(new CorpseShadow { Body = root.Find(RigPath.Torso) });

        var weapon = Rig.BuildWeapon(root, SortingLayers.Ragdoll);
        AddLoosePiece(weapon, new BoxCollider { Friction = 0.7f, Bounciness = 0.25f }, spinDamping: 0.6f, LandSound.Weapon);
        weapon.Add<Topple>();

        // Undamped, a shield would roll for ever. Its weight is off centre, so that a tall one settles on its side.
        var shield = Rig.BuildShield(root, SortingLayers.Ragdoll);
        AddLoosePiece(shield, new CircleCollider { Friction = 0.9f, Bounciness = 0.3f }, spinDamping: 14, LandSound.Shield);
        shield.Get<RigidBody>().CentreOfMass = new(0.05f, 0);
        return root;
    }

    /// <summary>The ragdoll of somebody from <c>people</c>, standing with its feet at a place. It falls as soon as it is shown.</summary>
    public static Node BuildPerson(string name, string person, int dir, Vector3 position)
    {
        var root = BuildBody(name, dir, position);
        Rig.Dress(root, person);
        return root;
    }

    static Node BuildBody(string name, int dir, Vector3 position)
    {
        var root = new Node(name) { LocalPosition = position, LocalScale = new(dir, 1) };
        Rig.BuildBody(root, SortingLayers.Ragdoll);
        foreach (var piece in Pieces)
        {
            var node = root.Find(piece.Path);
            AddBody(node, piece.Mass, piece.Inertia, spinDamping: 2);
            AddCollider(node, piece.Shape());
            if (piece.JoinedTo is { } other)
                node.Add(new Hinge { ConnectedTo = root.Get<RigidBody>(other), Limits = piece.Limits, Stiffness = Stiffness });
        }

        var torso = root.Find(RigPath.Torso);
        torso.Add(new Droppable { soundType = LandSound.Body });
        torso.Add<Topple>();
        torso.Child("BleederDeath", y: 0.3f).Add(FightEffects.DeathBlood());
        return root;
    }

    internal static void AddLoosePiece(Node node, Collider collider, float spinDamping, int sound)
    {
        AddBody(node, mass: 0.11f, inertia: null, spinDamping);
        AddCollider(node, collider);
        node.Add(new Droppable { soundType = sound });
    }

    static void AddBody(Node node, float mass, float? inertia, float spinDamping) => node.Add(new RigidBody
    {
        Mass = mass,
        Inertia = inertia,
        GravityScale = Gravity,
        LinearDamping = Drag,
        AngularDamping = spinDamping,
    });

    static void AddCollider(Node node, Collider collider)
    {
        (collider.Layer, collider.CollidesWith) = (Layers.Ragdoll, Layers.Environment | Layers.RagdollCollider);
        node.Add(collider);
    }

    /// <param name="Middle">How far along the part, from its joint, the middle of its collider lies.</param>
    sealed record Piece(string Path, string? JoinedTo, float Mass, float Inertia, Vector2 Size, float Middle, (float, float)? Limits)
    {
        /// <summary>A part as long as it is wide is round, so that nothing can balance on it.</summary>
        public Collider Shape() => Size.X == Size.Y
            ? new CircleCollider { Radius = Size.X / 2, Offset = new(0, Middle), Friction = Friction }
            : new BoxCollider { Size = Size, Offset = new(0, Middle), Friction = Friction };
    }
}
