namespace Harena.Game.Scenes;

/// <summary>The title screen's endless show fight: a fixed round of blows in which nobody is hurt.</summary>
sealed class Sparring(Node swordsman, Node shieldBearer, Node spark) : Component
{
    const float WindUp = 0.5f, Flight = 0.07f, Overreach = 0.25f, Rest = 0.75f;

    /// <summary>The share of the way to its goal that a fighter covers in a second, were it to keep its speed.</summary>
    const float Agility = 12;

    /// <summary>Steps towards the opponent, in world units.</summary>
    const float Coiled = -0.12f, Lunge = 0.2f, Reeling = -0.3f, Dodge = -0.85f;

    static readonly Clip Flash = FightEffects.Flash("spark", 0.05f);

    static readonly Exchange[] Round =
    [
        new(new("HPrep2", "HAtt2", "HStun"), new("HPrep2", "HAtt2", "HStun"), new(0, 1.5f), MaterialSound.MetalClash),
        new(new("LIdle", "LHit", Step: Dodge), new("LPrep", "LAtt")),
        new(new("HPrep2", "HAtt2", "HStun"), new("HIdle", Step: Reeling), new(-0.55f, 1.45f), MaterialSound.WoodShieldBlocks),
        new(new("LPrep3", "LAtt3", "LStun"), new("LPrep3", "LAtt3", "LStun"), new(0, 1.15f), MaterialSound.MetalClash),
        new(new("LPrep", "LAtt", "LStun"), new("LIdle", Step: Reeling), new(-0.6f, 0.65f), MaterialSound.WoodShieldBlocks),
        new(new("HIdle", "HHit", Step: Dodge), new("HPrep3", "HAtt3")),
    ];

    readonly Fighter first = new(swordsman), second = new(shieldBearer);
    readonly Animator flash = spark.Add(new Animator(new AnimationSet(new Clip()) { ["on"] = Flash }));

    protected override void FirstFrame() => Run(Fight());

    protected override void Update()
    {
        first.Move();
        second.Move();
    }

    IEnumerator<Wait> Fight()
    {
        yield return Wait.Seconds(TitleScene.Clash - WindUp - Flight);
        for (int turn = 0; ; turn = (turn + 1) % Round.Length)
        {
            var (one, two, contact, sound) = Round[turn];
            first.Do(one.Prepare, Coiled);
            second.Do(two.Prepare, Coiled);
            yield return Wait.Seconds(WindUp);

            first.Do(one.Act, one.Step);
            second.Do(two.Act, two.Step);
            SoundManager.instance.Swoosh(SwooshSound.Swing);
            yield return Wait.Seconds(Flight);

            if (contact is { } point)
            {
                spark.LocalPoint = point;
                flash.Trigger("on");
                SoundManager.instance.HitMaterial(sound);
            }
            yield return Wait.Seconds(contact == null ? Overreach : 0);
            first.Do(one.After, 0);
            second.Do(two.After, 0);
            yield return Wait.Seconds(Rest);
        }
    }

    /// <summary>One fighter's torso triggers before, at and after the blow, and how far he steps in for it.</summary>
    sealed record Role(string Prepare, string? Act = null, string? After = null, float Step = Lunge);

    /// <param name="Contact">Where the sparks fly; none for a miss.</param>
    sealed record Exchange(Role First, Role Second, Vector2? Contact = null, int Sound = 0);

    sealed class Fighter(Node figure)
    {
        readonly Animator torso = figure.Get<Animator>(RigPath.Torso);
        readonly Node shadow = figure.Parent!.Find("Shadow");
        float goal;

        public void Do(string? trigger, float step)
        {
            if (trigger != null) torso.Trigger(trigger);
            goal = -step;
        }

        public void Move()
        {
            float x = Maths.Lerp(figure.LocalPoint.X, goal, Agility * Time.Delta);
            figure.LocalPoint = figure.LocalPoint with { X = x };
            shadow.LocalPoint = new(x, 0);
        }
    }
}
