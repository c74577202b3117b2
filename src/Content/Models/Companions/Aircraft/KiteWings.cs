/*
 * Models a pair of beating wings on a harness and hands them to Craft.Build with three clips of
 * one motion. The harness is the still frame; each wing is a part of its own, made from one
 * right-hand shape. The clips turn the wings by path, so the part names must match those in Beat.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Aircraft;

/// <summary>Kite Wings: two wings of red and yellow kite cloth on bamboo spars, strapped on the back, that beat slowly and glide.</summary>
public static class KiteWings
{
    private static readonly Color Cloth = Color.Hex(0xF0483E);
    private static readonly Color Panel = Color.Hex(0xFFD23F);

    public static SceneObject Model() =>
        Craft.Build(
            "KiteWings",
            Harness(),
            mesh =>
            {
                // The wing's root is its origin, so it swings about the shoulder given as pivot.
                // The left wing is the flipped shape at the mirrored pivot.
                mesh.Part("WingR", Wing(), pivot: new Vector3(0.12f, 0.1f, -0.1f));
                mesh.Part("WingL", Wing().Flipped(), pivot: new Vector3(-0.12f, 0.1f, -0.1f));
            },
            Beat("Fly", 1.2f, ClipWrap.Loop, sweep: 25, beats: 1),
            Beat("Stunt", 1f, ClipWrap.Once, sweep: 50, beats: 3),
            Beat("Show", 1.6f, ClipWrap.Once, sweep: 40, beats: 2)
        );

    /// <summary>
    /// The left wing's angles have the opposite signs, so the two move as mirror images: with a
    /// sweep of 25, one is at -25 when the other is at 25. Whole beats bring the wings back to
    /// their starting pose at the clip's end.
    /// </summary>
    private static Clip Beat(string name, float seconds, ClipWrap wrap, float sweep, int beats) =>
        new Clip(name, seconds, wrap)
            .Turn("Mesh/WingR", phase => new Vector3(
                0,
                -10 * Wave(beats * phase),
                -sweep * Wave(beats * phase)
            ))
            .Turn("Mesh/WingL", phase => new Vector3(
                0,
                10 * Wave(beats * phase),
                sweep * Wave(beats * phase)
            ));

    /// <summary>
    /// The shoulder straps reach forward from the back to z = 0.42, around the wearer's chest.
    /// </summary>
    private static Shape Harness() =>
        Box(0.36f, 0.42f, 0.12f, 0.04f).At(0, 0.05f, -0.05f).Paint(Palette.Leather)
        + Box(0.2f, 0.2f, 0.05f, 0.02f).At(0, 0.1f, -0.12f).Paint(Palette.Gold)
        + Capsule(new(0.16f, 0.25f, 0), new(0.16f, 0.2f, 0.42f), 0.025f)
            .Mirrored()
            .Paint(Palette.Leather.Darker(0.2f));

    /// <summary>The right wing, from its root outward: a frame of spars and two panels of cloth.</summary>
    private static Shape Wing()
    {
        // These points appear again, without their depth, in the outline of the cloth below. Move
        // both, or the spars leave the edges of the cloth.
        Vector3 tip = new(1.5f, 0.55f, -0.25f);
        Vector3 elbow = new(0.75f, 0.45f, -0.1f);
        Vector3 low = new(0.95f, -0.45f, -0.2f);
        Shape spars =
            Capsule(Vector3.Zero, elbow, 0.03f)
            + Capsule(elbow, tip, 0.025f)
            + Capsule(Vector3.Zero, low, 0.025f)
            + Capsule(elbow, low, 0.02f);
        // The cloth is flat and changes colour at x = 0.8, just beyond the elbow. It is two-sided
        // as it is seen from front and back.
        Shape cloth = Extrude([(0, 0), (0.75f, 0.45f), (1.5f, 0.55f), (1.2f, 0f), (0.95f, -0.45f)], 0.02f)
            .At(0, 0, -0.12f)
            .Paint(p => p.X > 0.8f ? Panel : Cloth)
            .TwoSided();
        return spars.Paint(Palette.Straw.Darker(0.2f)) + cloth;
    }
}
