using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Obstacles;
using LaneRunner.Engine.Rendering.Effects;
using static LaneRunner.Content.Effects.Particles;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Effects;

/// <summary>Effects that last as long as they are shown.</summary>
internal static class Auras
{
    public static SceneObject ShieldBubble()
    {
        const float Radius = 1.55f;

        // Clear where the camera, behind and above, looks straight through it.
        Shape skin = Ball(Radius, sides: 16)
            .Paint(p => Color.Lerp(Ice, Blue.WithAlpha(0.12f), MathF.Abs(p.Y) / Radius * 1.25f))
            .Turned(x: -70)
            .Glowing();
        var bubble = new SceneObject("ShieldBubble");
        skin.ToObject("Body", bubble, ModelMaterials.Glass);
        return bubble
            .Emitting(
                Stream(Sparkle, rate: 9, size: 0.5f, speed: 0.2f, seconds: 0.5f, Snow)
                    .From(EmitterShape.Sphere, Radius)
            )
            .With(ObstacleClips.Loop(0.8f).Scale("Body", (0f, 1f), (0.5f, 1.05f), (1f, 1f)));
    }

    public static SceneObject Magnet()
    {
        Shape arc = Torus(1.2f, 0.09f, sides: 20, tubeSides: 4).Keep(p => p.X - 0.5f).Glowing();
        Shape horseshoe = arc.Paint(Red).PaintWhere(p => 0.75f - p.X, Snow);
        Vector3 waist = Vector3.Up * 1.1f;
        var aura = new SceneObject("MagnetAura");
        aura.Part("Body", horseshoe.Mirrored().Turned(z: 10), waist);
        return aura.Emitting(
                Stream(Sparkle, rate: 22, size: 0.5f, speed: -4, seconds: 0.4f, Lemon, Snow)
                    .From(EmitterShape.Ring, 2.2f),
                waist
            )
            .With(ObstacleClips.Loop(0.5f).Turn("Body", phase => Vector3.Up * (360 * phase)));
    }

    /// <summary>
    /// A green drop with a pale skull that bobs and turns over a poisoned runner's head, with bubbles rising from it.
    /// </summary>
    public static SceneObject PoisonMark()
    {
        Shape drop =
            Ball(0.42f, sides: 12).Paint(Lime, Grass)
            + Cone(0.36f, 0.5f, sides: 12).Paint(Lime).At(0, 0.28f, 0);
        Shape skull =
            Ellipsoid(0.2f, 0.18f, 0.1f, 8).Paint(Snow).At(0, 0.04f, 0.36f)
            + Ball(0.05f, 6).Paint(Plum).At(0.08f, 0.06f, 0.45f).Mirrored()
            + Box(0.12f, 0.05f, 0.05f).Paint(Snow).At(0, -0.12f, 0.38f);
        var mark = new SceneObject("PoisonMark");
        mark.Part("Body", (drop + skull).Glowing());
        return mark.Emitting(
                Stream(Glow, rate: 6, size: 0.22f, speed: 0.8f, seconds: 0.9f, Lime, Mint)
                    .From(EmitterShape.Sphere, 0.4f)
            )
            .With(
                ObstacleClips
                    .Loop(1.6f)
                    .Move("Body", phase => Vector3.Up * (0.12f * MathF.Sin(2 * MathF.PI * phase)))
                    .Turn("Body", phase => Vector3.Up * (360 * phase))
            );
    }

    /// <summary>Streaks that fly outward on a plane before the lens, and leave the middle of the picture clear.</summary>
    public static SceneObject SpeedLines() =>
        new SceneObject("SpeedLines").Emitting(
            Stream(Glow, rate: 170, size: 0.06f, speed: 7, seconds: 0.22f, Snow.WithAlpha(0.85f))
                .From(EmitterShape.Ring, 1.15f)
                .Streaking(0.09f),
            at: Vector3.Forward * 3,
            pitch: 90
        );

    public static SceneObject BoostTrail() =>
        new SceneObject("BoostTrail").Emitting(
            Stream(Glow, rate: 70, size: 0.3f, speed: 14, seconds: 0.25f, Mint, Snow, Sky)
                .From(EmitterShape.Cone, 0.6f, coneAngle: 6)
                .Streaking(0.08f),
            at: Vector3.Up * 0.7f,
            pitch: -90
        );

    /// <summary>Adds the disc that marks a prop as a prize, and returns it. It is a mesh, so it hides with the prop.</summary>
    public static SceneObject Halo(SceneObject prop)
    {
        Shape glow = Lathe([(1.3f, 0), (1.15f, 0), (1.02f, 0), (0, 0)], sides: 16)
            .Paint(p =>
                p.Length > 1.2f ? Mint.WithAlpha(0)
                : p.Length > 1.1f ? Snow
                : Sky.WithAlpha(0.8f)
            );
        return glow.Turned(x: -90).At(0, 0, 0.75f).Glowing().ToObject("Halo", prop, ModelMaterials.Glass);
    }
}
