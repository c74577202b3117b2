using System.Runtime.InteropServices;

namespace LaneRunner.Engine.Rendering.Effects;

/// <summary>Sends out particles, steadily or in bursts, for one round or round after round.</summary>
public sealed partial class ParticleEmitter : Effect
{
    private readonly List<Particle> particles = [];

    /// <summary>Seconds into the round; negative during the delay.</summary>
    private float clock;

    /// <summary>The part of a particle that the rate has yet to pay out.</summary>
    private float owed;

    public ParticleEmitter() => Material = Material.Translucent(Color.White, EffectTextures.Glow);

    /// <summary>The length of a round, in seconds.</summary>
    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public bool IsLooping { get; set; }
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }
    public ParticleBurst[] Bursts { get; set; } = [];
    public int MaxCount { get; set; } = 300;

    public EmitterShape Shape { get; set; }
    public float Radius { get; set; }

    /// <summary>Degrees from the axis.</summary>
    public float ConeAngle { get; set; } = 25;
    public Vector3 BoxSize { get; set; } = Vector3.One;

    public float Lifetime { get; set; } = 1;
    public float Speed { get; set; } = 3;
    public float Size { get; set; } = 0.5f;

    /// <summary>Each particle's lifetime, speed and size are less by a random share, up to this one.</summary>
    public float Variation { get; set; }

    /// <summary>The fastest turn either way, in degrees a second. Particles that turn start at any angle.</summary>
    public float Spin { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Each particle is also tinted by one of these, if there are any.</summary>
    public Color[] Palette { get; set; } = [];

    /// <summary>Downward in the world, in units a second squared. Negative makes smoke rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast they slow down: 1 takes about two thirds of the speed in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Whether particles move along with the object, instead of staying behind in the world.</summary>
    public bool IsLocal { get; set; }

    /// <summary>The shape always follows the object's scale. This makes size, speed and gravity follow too.</summary>
    public bool IsScaled { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True until it has stopped emitting and its last particle is gone.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;
    public int Count => particles.Count;

    private float Magnification => IsScaled ? MathF.Abs(Owner.WorldScale.X) : 1;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
    }

    /// <summary>Begins a round here and in the running emitters beneath, wherever none is under way.</summary>
    public void Play() => PlayWithin(Owner);

    /// <summary>Ends the emission. The particles live on; see <see cref="Clear"/>.</summary>
    public void Stop() => IsEmitting = false;

    public override void Clear() => particles.Clear();

    /// <summary>Sends out particles now, whether or not a round is under way.</summary>
    public void Emit(int count)
    {
        for (int i = 0; IsRunning && i < count && Count < MaxCount; i++)
            particles.Add(NewParticle(Effects.Random));
    }

    internal override void Advance(float seconds)
    {
        AgeParticles(seconds);
        while (IsEmitting && seconds > 0)
        {
            float spent = MathF.Min(seconds, Duration - clock);
            bool endsRound = spent >= Duration - clock;
            EmitBetween(clock, endsRound ? float.PositiveInfinity : clock + spent);
            (clock, seconds) = (clock + spent, seconds - spent);
            if (endsRound)
                (clock, IsEmitting) = (0, IsLooping && Duration > 0);
        }
    }

    private static void PlayWithin(SceneObject root)
    {
        foreach (var component in root.Components)
        {
            if (component is ParticleEmitter { IsRunning: true, IsEmitting: false } emitter)
                emitter.Begin();
        }
        foreach (var child in root.Children)
            PlayWithin(child);
    }

    private void Begin() => (IsEmitting, clock, owed) = (true, -Delay, 0);

    private void AgeParticles(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Age += seconds;
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void EmitBetween(float start, float end)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= start && burst.Time < end)
                Emit(burst.Count);
        }

        owed += Rate * (Scalar.Clamp(end, 0, Duration) - MathF.Max(start, 0));
        Emit((int)owed);
        owed %= 1;
    }

    private Particle NewParticle(Random random)
    {
        var (offset, direction) = PickStart(random);
        offset = Vector3.Scale(offset, Owner.WorldScale);
        return new Particle
        {
            Origin = IsLocal ? offset : Owner.Position + Owner.Rotation * offset,
            Velocity = (IsLocal ? direction : Owner.Rotation * direction) * Varied(Speed * Magnification),
            Color = Palette.Length == 0 ? Color : Color * Palette[random.Next(Palette.Length)],
            Size = Varied(Size * Magnification),
            Angle = Spin == 0 ? 0 : 360 * random.NextSingle(),
            Spin = Spin * (2 * random.NextSingle() - 1),
            Lifetime = Varied(Lifetime),
        };

        float Varied(float value) => value * (1 - Variation * random.NextSingle());
    }

    private (Vector3 Offset, Vector3 Direction) PickStart(Random random)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * random.NextSingle());
        var outward = new Vector3(cosine, 0, sine);
        var (a, b, c) = (random.NextSingle(), random.NextSingle(), random.NextSingle());
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var anyWay = Tilted(2 * a - 1);
                return (anyWay * (Radius * MathF.Cbrt(b)), anyWay);
            case EmitterShape.Cone:
                float lowest = MathF.Cos(ConeAngle * Scalar.DegreesToRadians);
                return (outward * (Radius * MathF.Sqrt(b)), Tilted(Scalar.Lerp(lowest, 1, a)));
            case EmitterShape.Ring:
                return (outward * Radius, outward);
            default:
                return (Vector3.Scale(new Vector3(a, b, c) - Vector3.One / 2, BoxSize), Vector3.Up);
        }

        Vector3 Tilted(float height) => outward * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
    }
}
