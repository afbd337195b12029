namespace Harena.Platform;

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Draw() => Rng.Effects.Float(Least, Most);
}

/// <summary>
/// Throws small pictures that fly on in the world after leaving the node. A particle's flight follows from its birth alone,
/// so nothing is simulated between two drawings.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    readonly Queue<Particle> particles = [];
    float secondsLeft, owed;

    public required Sprite Sprite { get; init; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for the <see cref="Duration"/> that follows.</summary>
    public float Rate { get; init; }

    /// <summary>An emitter of infinite duration plays whenever it is shown.</summary>
    public float Duration { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Degrees anticlockwise from the node's x axis.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The last share of life, over which a particle fades away.</summary>
    public float FadeShare { get; init; } = 0.5f;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The size of the local box in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>A particle below this world height is no longer drawn.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    /// <summary>Turns each picture's up along its flight.</summary>
    public bool FacesFlight { get; init; }

    public int Count => particles.Count;

    internal override Sprite? Picture => Sprite;

    public void Play()
    {
        secondsLeft = Duration;
        for (int i = 0; i < Burst; i++) Emit(0);
    }

    public void Clear() => particles.Clear();

    protected override void OnSwitchedOn()
    {
        if (!float.IsInfinity(Duration)) return;
        Play();
        // As if it had been running all along, so that rain does not start with the scene.
        EmitFor(Lifetime.Most);
    }

    protected override void OnSwitchedOff()
    {
        secondsLeft = 0;
        Clear();
    }

    internal override void Animate()
    {
        var clock = tr.Engine.Clock;
        while (particles.TryPeek(out var oldest) && clock.Now - oldest.Birth >= oldest.Lifetime) particles.Dequeue();
        if (secondsLeft <= 0) return;
        EmitFor(Math.Min(clock.Delta, secondsLeft));
        secondsLeft -= clock.Delta;
    }

    internal override void Draw(Painter painter, Color tint)
    {
        var gravity = new Vector3(0, -Gravity, 0);
        foreach (var particle in particles)
        {
            float age = (float)(tr.Engine.Clock.Now - particle.Birth), life = age / particle.Lifetime;
            var position = particle.Origin + (particle.Velocity + gravity * age / 2) * age;
            if (life >= 1 || position.Y < Floor) continue;

            var up = FacesFlight ? (particle.Velocity + gravity * age).AsVector2().Normalized() : Vector2.UnitY;
            up *= particle.Size * float.Lerp(1, Growth, life);
            var pose = new Matrix4x4(new Matrix3x2(up.Y, -up.X, up.X, up.Y, 0, 0)) { Translation = position };
            painter.DrawSprite(Sprite, pose, tint with { A = tint.A * Maths.Clamp01((1 - life) / FadeShare) });
        }
    }

    void EmitFor(float seconds)
    {
        for (owed += Rate * seconds; owed >= 1; owed--) Emit(age: (owed - 1) / Rate);
    }

    void Emit(float age)
    {
        Spread across = (-0.5f, 0.5f);
        var origin = Vector3.Transform(Area * new Vector3(across.Draw(), across.Draw(), across.Draw()), tr.WorldMatrix);
        var (sin, cos) = float.SinCosPi(Direction.Draw() / 180);
        var velocity = Vector2.TransformNormal(new Vector2(cos, sin), tr.WorldMatrix).Normalized() * Speed.Draw();
        particles.Enqueue(new Particle(origin, new Vector3(velocity, 0), Size.Draw(), tr.Engine.Clock.Now - age, Lifetime.Draw()));
    }

    readonly record struct Particle(Vector3 Origin, Vector3 Velocity, float Size, double Birth, float Lifetime);
}
