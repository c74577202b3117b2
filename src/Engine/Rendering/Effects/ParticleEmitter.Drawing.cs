/*
 * Turns the emitter's live particles into world-space quads at draw time. A particle stores only
 * how it began and its age, so Locate works out its present position, velocity and size afresh on
 * each call. QuadOf builds the facing axes from that for Submit, while Bounds uses the same result
 * to enclose the particles. Nothing here ages or removes particles.
 */
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Rendering.Effects;

public sealed partial class ParticleEmitter
{
    public ParticleFacing Facing { get; set; }

    /// <summary>A stretched particle reaches back to where it was so many seconds ago.</summary>
    public float StretchSeconds { get; set; } = 0.05f;

    /// <summary>Factors over a particle's life, from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <inheritdoc cref="SizeOverLife"/>
    public Gradient? ColorOverLife { get; set; }

    public override Bounds Bounds
    {
        get
        {
            // Starts as null rather than an empty box, so the emitter's own position is included
            // only when there are no particles.
            Bounds? all = null;
            foreach (var particle in particles)
            {
                var (position, velocity, size) = Locate(particle);
                float tail = Facing == ParticleFacing.Stretched ? velocity.Length * StretchSeconds : 0;
                var box = Bounds.Around(position).Grown(size + tail);
                all = all?.Including(box) ?? box;
            }
            return all ?? Bounds.Around(Owner.Position);
        }
    }

    protected internal override bool HasContent => Count > 0 && Material is not null;

    protected internal override void Submit(DrawList list, in Viewpoint view)
    {
        int first = list.Indices.Length;
        foreach (var particle in particles)
        {
            var (centre, right, up) = QuadOf(particle, view);
            ByteColor color =
                particle.Color * (ColorOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? Color.White);
            list.WriteQuad(
                new Vertex(centre - right - up, Vector2.Zero, color),
                new Vertex(centre - right + up, Vector2.Up, color),
                new Vertex(centre + right + up, Vector2.One, color),
                new Vertex(centre + right - up, Vector2.Right, color)
            );
        }
        // The whole emitter becomes one draw command, sorted by its owner's depth; its particles
        // keep their list order among themselves.
        list.AddQuadsSince(first, Material!, Owner.Position);
    }

    /// <summary>The quad's centre and its two half axes.</summary>
    private (Vector3 Centre, Vector3 Right, Vector3 Up) QuadOf(in Particle particle, in Viewpoint view)
    {
        var (position, velocity, size) = Locate(particle);
        float half = size / 2;
        // A particle at rest has no direction to stretch along, so it falls through to the
        // view-facing quad.
        if (Facing == ParticleFacing.Stretched && velocity != Vector3.Zero)
        {
            // Half the stretch moves the centre back and lengthens the half axis. At speed 10,
            // 0.05 seconds and size 0.2, the quad reaches 0.1 ahead of the particle and 0.6
            // behind.
            var tail = velocity * (StretchSeconds / 2);
            return (
                position - tail,
                view.SideOf(position, -velocity.Normalized) * half,
                velocity.Normalized * half + tail
            );
        }

        var (right, up) =
            Facing == ParticleFacing.Up ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
        var (sine, cosine) = MathF.SinCos(
            (particle.Angle + particle.Spin * particle.Age) * Scalar.DegreesToRadians
        );
        // At 90 degrees the right axis becomes up and the up axis becomes left.
        return (position, (right * cosine + up * sine) * half, (up * cosine - right * sine) * half);
    }

    /// <summary>The particle as it is now, in the world.</summary>
    private (Vector3 Position, Vector3 Velocity, float Size) Locate(in Particle particle)
    {
        float size = particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1);
        var pull = Vector3.Down * (Gravity * Magnification);
        // A local flight is rotated by the owner afterwards, so gravity is first turned into the
        // owner's space to keep pulling down in the world.
        var (position, velocity) = particle.Fly(IsLocal ? Owner.InverseTransformDirection(pull) : pull, Drag);
        return IsLocal
            ? (Owner.Position + Owner.Rotation * position, Owner.Rotation * velocity, size)
            : (position, velocity, size);
    }
}
