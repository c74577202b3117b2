using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;
using static LaneRunner.Content.Effects.Particles;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Combat;

/// <summary>The bodies, trails and hit bursts of the bullets: each weapon's shot looks and lands in its own way.</summary>
internal static class BulletLooks
{
    public const string Body = "Body";
    public const string Hit = "Hit";

    /// <summary>The colours of a weapon's shots: the body, its light and the burst.</summary>
    public sealed record Look(Color Main, Color Light, Color[] Burst);

    public static readonly Look Cork = new(Sand, Timber, [Straw, Sand, Snow]);
    public static readonly Look Acorn = new(Clay, Bark, [Leaf, Lime, Straw]);
    public static readonly Look Bubble = new(Sky, Ice, [Ice, Snow, Mint]);
    public static readonly Look Pepper = new(Red, Orange, [Red, Orange, Amber]);
    public static readonly Look Frost = new(Ice, Sky, [Snow, Ice, Sky]);
    public static readonly Look Spark = new(Violet, Lemon, [Lemon, Violet, Snow]);
    public static readonly Look Seed = new(Lime, Grass, [Lime, Grass, Gold]);
    public static readonly Look Leafy = new(Leaf, Lime, [Leaf, Pine, Lime]);
    public static readonly Look Star = new(Gold, Lemon, [Gold, Lemon, Snow]);

    /// <summary>The shape that flies, pointing along +z.</summary>
    public static Shape Shot(Look look, float size) =>
        (
            Ball(size, sides: 8).Paint(look.Light, look.Main)
            + Cone(size * 0.8f, size * 1.6f).Paint(look.Main).Turned(x: -90)
        ).Glowing();

    public static Shape CorkPlug(float size) =>
        Cylinder(size * 0.8f, size * 1.8f, top: size * 0.6f)
            .Paint(Sand, Timber)
            .Turned(x: 90)
            .At(0, 0, -size * 0.9f);

    public static Shape AcornNut(float size) =>
        Ellipsoid(size * 1.6f, size * 1.9f, size * 1.6f).Paint(Clay)
        + Dome(size * 0.85f, size * 0.6f).Paint(Bark).At(0, size * 0.5f, 0);

    public static Shape BubbleBall(float size) =>
        Ball(size, sides: 12)
            .Paint(p => Color.Lerp(Snow, Sky.WithAlpha(0.4f), MathF.Abs(p.X) / size))
            .Glowing();

    /// <summary>Adds the body of a bullet under it, and returns the body.</summary>
    public static SceneObject AddBody(SceneObject bullet, Shape shape, Look look, bool trail = true)
    {
        var body = new SceneObject(Body, bullet);
        shape.ToObject("Shape", body);
        if (trail)
            body.Add(
                new TrailDrawer
                {
                    Seconds = 0.18f,
                    Look = new Ribbon
                    {
                        StartWidth = 0.22f,
                        EndWidth = 0,
                        StartColor = look.Light.WithAlpha(0.8f),
                        EndColor = look.Main.WithAlpha(0),
                    },
                }
            );
        return body;
    }

    /// <summary>Adds a hidden hit burst under a bullet, and returns it.</summary>
    public static SceneObject AddHit(SceneObject parent, Look look, float size = 1)
    {
        SceneObject hit = HitBurst(Hit, look, size);
        hit.SetParent(parent, keepWorldPose: false);
        hit.SetActive(false);
        return hit;
    }

    /// <summary>A ring that swells and a spray of sparks in the look's colours.</summary>
    public static SceneObject HitBurst(string name, Look look, float size) =>
        new SceneObject(name)
            .Emitting(
                Burst(Ring, count: 1, size: 1.6f * size, speed: 0, seconds: 0.25f, look.Light).Swelling()
            )
            .Emitting(
                Burst(Sparkle, count: 14, size: 0.45f * size, speed: 7 * size, seconds: 0.45f, look.Burst)
                    .Tumbling(gravity: 2, drag: 3)
            )
            .Emitting(
                Burst(Glow, count: 3, size: 1.1f * size, speed: 1, seconds: 0.3f, look.Main).Swelling()
            );
}
