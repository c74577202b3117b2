/*
 * Builds a marmot from painted primitive shapes and gives it a looping clip. The shapes are
 * joined, scaled and handed to Moving, which makes them the part "Body" over a shadow that stays
 * put. The clip goes to a ClipPlayer on the same model under the name in Bustle, and its tracks
 * find their target by the string "Body", so that string has to match the part Moving creates.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;
using Mountain = LaneRunner.Content.Themes.MountainPalette;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The mountain's busy marmots, who bustle across the piste from burrow to burrow.</summary>
public static class Marmots
{
    public const string Bustle = "Walk";

    /// <summary>Big enough to be told at a glance from two seconds away.</summary>
    private const float Size = 1.15f;

    private static readonly Color Fur = Color.Hex(0xB0783E);
    private static readonly Color Belly = Color.Hex(0xE8C48F);

    /// <summary>A plump marmot in a bobble hat and a long scarf, who carries a cheese or a fruit before its chest.</summary>
    public static SceneObject Marmot()
    {
        Shape coat = Ellipsoid(1.05f, 0.9f, 1.3f, sides: 9).Paint(Fur.Darker(0.15f), Fur).At(0, 0.52f, 0.1f);
        Shape belly = Ellipsoid(0.7f, 0.6f, 0.55f, sides: 7).Paint(Belly).At(0, 0.45f, -0.38f);
        // The face lies towards -z, the side the runner sees. Paired pieces are moved off centre
        // before Mirrored, because a copy taken at x = 0 would coincide with the first.
        Shape head =
            Ball(0.42f, sides: 8).Paint(Fur, Fur.Lighter(0.1f)).At(0, 0.95f, -0.5f)
            + Ellipsoid(0.3f, 0.22f, 0.24f, sides: 6).Paint(Belly).At(0, 0.86f, -0.8f)
            + Ball(0.08f, sides: 5).Paint(Cocoa).At(0, 0.92f, -0.93f)
            + Box(0.12f, 0.1f, 0.04f, bevel: 0).Paint(Snow).At(0, 0.74f, -0.92f)
            + Eye(0.08f).At(0.17f, 1.06f, -0.82f).Mirrored()
            + Ball(0.11f, sides: 5).Paint(Fur.Darker(0.25f)).At(0.3f, 1.24f, -0.45f).Mirrored();
        Shape scarf =
            Torus(0.36f, 0.09f).Paint(Mountain.Berry, Red).Turned(x: 90).At(0, 0.78f, -0.36f)
            + Box(0.16f, 0.5f, 0.06f, bevel: 0.02f)
                .Paint(Red)
                .Striped(Vector3.Up, 0.12f, Snow)
                .Turned(z: -12)
                .At(0.34f, 0.5f, -0.62f);
        Shape hat =
            Dome(0.36f, 0.3f, sides: 8)
                .Paint(Mountain.Berry)
                .Striped(Vector3.Up, 0.1f, Snow)
                .At(0, 1.28f, -0.5f) + Ball(0.12f, sides: 6).Paint(Snow).At(0, 1.62f, -0.5f);
        Shape paws =
            Ellipsoid(0.18f, 0.12f, 0.24f, sides: 5).Paint(Cocoa).At(0.38f, 0.08f, -0.4f).Mirrored()
            + Ellipsoid(0.18f, 0.12f, 0.24f, sides: 5).Paint(Cocoa).At(0.4f, 0.08f, 0.55f).Mirrored();
        Shape tail = Capsule(new(0, 0.45f, 0.7f), new(0, 0.6f, 1.05f), 0.12f).Paint(Fur.Darker(0.3f));
        Shape marmot = coat + belly + head + scarf + hat + paws + tail;
        // Scaling the joined shape keeps its pieces in proportion, but the shadow must be scaled
        // by hand: 1.5 by 1.7 becomes about 1.73 by 1.96. With no pivot given, the body rocks
        // about a point on the ground.
        SceneObject model = Moving(marmot.Scaled(Size), 1.5f * Size, 1.7f * Size);
        // Roll and lift share one wave. The absolute value keeps the lift from going negative, so
        // the body hops on either side of its roll and doesn't sink into the piste.
        var bustle = new Clip(Bustle, 0.32f, ClipWrap.Loop)
            .Turn("Body", phase => Vector3.Forward * (9 * Wave(phase)))
            .Move("Body", phase => Vector3.Up * (0.14f * MathF.Abs(Wave(phase))));
        model.Add<ClipPlayer>().Add(bustle);
        return model;
    }
}
