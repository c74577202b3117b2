/*
 * Assembles the hedgehog through Creature.Build, which takes the trunk as the body's shape and
 * calls back to add the head, legs and saddle bone to it. The trunk, the seat and the pivots of
 * the added parts are measured from the body's pivot, which stands at Body.Height.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Mounts;

/// <summary>Bramble, a hedgehog as big as a pony, with a coat of blunt caramel quills, a button nose and a saddle between the quills.</summary>
public static class Bramble
{
    private static readonly Color Quills = Color.Hex(0x8C5A34);
    private static readonly Color Face = Color.Hex(0xF2D2A9);
    /// <summary>
    /// The drawn saddle and the saddle bone both use this point, so they move together, but the
    /// clearing in the quills has its own numbers.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 0.5f, -0.05f);

    public static readonly CompanionBody Body = new(Height: 0.78f, Legs: Quadruped.Pairs, Ridden: true);

    public static SceneObject Model() =>
        Creature.Build(
            "Bramble",
            Body,
            Trunk(),
            body =>
            {
                body.Part(CompanionBody.Head, Head(), pivot: new Vector3(0, 0.05f, 0.78f));
                Quadruped.Legs(body, Leg(), spread: 0.42f, front: 0.45f, back: -0.5f, hip: -0.4f);
                Saddle.AddBone(body, Seat);
            },
            shadow: 1.6f,
            trail: Face,
            lunges: true
        );

    private static Shape Trunk()
    {
        // Rings of quills from the flanks up to the crown, pointing out of the body, and none over the face.
        (float Elevation, int Count)[] rings = [(10, 20), (30, 18), (50, 14), (70, 8)];
        // Each quill is moved out, tilted by its elevation and turned to its azimuth. Rings at 10,
        // 30, 50 and 70 degrees start at 0.25, 0.75, 0.25 and 0.75 of a spacing, so neighbouring
        // rings are staggered. Azimuth 0 is the face, and 40 degrees either side of it stay bare:
        // the lowest ring keeps 16 of its 20. Keep then clears the room for the saddle, after the
        // stretch because its bounds are in the body's final measures.
        Shape quills = Shape
            .Join(
                rings.SelectMany(ring =>
                    Enumerable
                        .Range(0, ring.Count)
                        .Select(i => 360f * (i + 0.5f * (ring.Elevation / 20 % 2)) / ring.Count)
                        .Where(azimuth => MathF.Abs(azimuth - 180) < 140)
                        .Select(azimuth =>
                            Cone(0.1f, 0.4f, 4)
                                .At(0, 0.5f, 0)
                                .Turned(x: 90 - ring.Elevation)
                                .Turned(y: azimuth)
                        )
                )
            )
            .Scaled(1.15f, 1, 1.45f)
            .Keep(p => MathF.Abs(p.X) < 0.42f && MathF.Abs(p.Z + 0.05f) < 0.5f && p.Y > 0.3f ? -1 : 1)
            .Paint(Quills.Darker(0.25f), Quills.Lighter(0.25f));
        return Ellipsoid(1.3f, 1.05f, 1.75f, 14).Paint(Face.Darker(0.1f), Quills)
            + quills
            + Saddle.Shape(Seat, 0.8f, Palette.Crimson, Palette.Gold);
    }

    private static Shape Head() =>
        Ellipsoid(0.75f, 0.62f, 0.7f, 12).Paint(Face)
        + Cone(0.2f, 0.4f, 10).Turned(x: 90).At(0, -0.08f, 0.25f).Paint(Face)
        + Ball(0.09f, 8).At(0, -0.08f, 0.66f).Paint(Palette.Ink)
        + Creature.Eyes(0.18f, 0.12f, 0.27f, 0.08f)
        + Ball(0.1f, 6).Scaled(1, 1, 0.4f).At(0.3f, 0.25f, 0.05f).Mirrored().Paint(Face.Darker(0.25f))
        + Ball(0.06f, 6).Scaled(1, 0.6f, 0.4f).At(0.23f, -0.05f, 0.25f).Mirrored().Paint(Palette.Pink);

    private static Shape Leg() =>
        Capsule(Vector3.Zero, new(0, -0.3f, 0), 0.12f, 0.1f).Paint(Face.Darker(0.2f))
        + Ball(0.12f, 6).Scaled(1, 0.6f, 1.3f).At(0, -0.36f, 0.05f).Paint(Quills.Darker(0.3f));
}
