/*
 * Assembles a ridden mammoth calf from painted shapes. Creature.Build gets the torso, and the
 * callback in Model() attaches head, legs, tail and rider's bone at pivots measured from the body.
 * Quadruped supplies both the leg names in Body and the legs themselves, which keeps the two in
 * step, while the tail is tied to Body only by the string "Tail".
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Mounts;

/// <summary>
/// Tusker, a shaggy woolly mammoth calf with a curled trunk, short ivory tusks and a bobble hat; it is big, and
/// the rig rides it at four fifths of its size.
/// </summary>
public static class Tusker
{
    private static readonly Color Wool = Color.Hex(0xA0623C);
    private static readonly Color Ivory = Color.Hex(0xFFF3D6);
    private static readonly Vector3 Seat = new(0, 0.78f, -0.1f);

    public static readonly CompanionBody Body = new(
        Height: 1.45f,
        Legs: Quadruped.Pairs,
        Ridden: true,
        Tail: "Tail"
    );

    public static SceneObject Model() =>
        Creature.Build(
            "Tusker",
            Body,
            Trunk(),
            body =>
            {
                body.Part(CompanionBody.Head, Head(), pivot: new Vector3(0, 0.3f, 0.95f));
                // Legs() halves the spread, so the hips come to x = -0.45 and x = 0.45.
                Quadruped.Legs(body, Leg(), spread: 0.9f, front: 0.55f, back: -0.55f, hip: -0.35f);
                body.Part(
                    "Tail",
                    Tube([Vector3.Zero, new(0, -0.3f, -0.08f)], 0.05f, 5, 2).Paint(Wool.Darker(0.3f)),
                    pivot: new Vector3(0, 0.2f, -1.1f)
                );
                Saddle.AddBone(body, Seat);
            },
            shadow: 2f,
            trail: Palette.Snow,
            lunges: true
        );

    /// <summary>
    /// This is the torso; the animal's own trunk is the curled tube in Head(), so it moves with the
    /// head. The saddle has to take the same Seat as the rider's bone.
    /// </summary>
    private static Shape Trunk() =>
        Ellipsoid(1.55f, 1.5f, 2.2f, 14).Paint(Wool.Darker(0.2f), Wool).Roughened(0.05f, seed: 11)
        + Saddle.Shape(Seat, 1f, Palette.Teal, Palette.Snow)
        + Box(1.2f, 0.5f, 0.06f, 0.03f)
            .Warped(p => p with { Z = p.Z - 0.2f * p.X * p.X })
            .Striped(Vector3.Up, 0.12f, Palette.Lemon)
            .Paint(Palette.Teal)
            .At(0, 0.3f, -0.45f)
            .Keep(p => p.Y - 0.05f);

    /// <summary>
    /// Trunk, tusks, ears and hat are joined with the skull into one mesh and cannot move apart
    /// from it. Tusks and ears are modelled at positive x only, and Mirrored() adds the other side.
    /// </summary>
    private static Shape Head() =>
        Ellipsoid(1f, 0.95f, 0.9f, 12)
            .At(0, 0.15f, 0.1f)
            .Paint(Wool.Darker(0.1f), Wool.Lighter(0.1f))
            .Roughened(0.03f, seed: 2)
        + Tube(
                [new(0, -0.05f, 0.45f), new(0, -0.45f, 0.6f), new(0, -0.8f, 0.55f), new(0, -0.85f, 0.72f)],
                0.15f,
                8,
                4
            )
            .Paint(Wool)
        + Tube([new(0.25f, -0.2f, 0.4f), new(0.32f, -0.45f, 0.6f), new(0.22f, -0.4f, 0.82f)], 0.06f, 6, 3)
            .Mirrored()
            .Paint(Ivory)
        + Ellipsoid(0.55f, 0.7f, 0.12f, 10)
            .Turned(y: 30)
            .At(0.48f, 0.1f, -0.05f)
            .Mirrored()
            .Paint(Wool.Darker(0.25f), Palette.Pink.Darker(0.2f))
        + Creature.Eyes(0.24f, 0.25f, 0.46f, 0.08f)
        + Dome(0.32f, 0.3f, 12)
            .At(0, 0.56f, 0.05f)
            .Paint(Palette.Red)
            .Striped(Vector3.Up, 0.08f, Palette.Snow)
        + Ball(0.12f, 8).At(0, 0.9f, 0.05f).Paint(Palette.Snow).Roughened(0.02f);

    /// <summary>
    /// With the hip at -0.35 the foot is placed 1.43 under the body's pivot, just within Body's
    /// Height of 1.45.
    /// </summary>
    private static Shape Leg() =>
        Capsule(Vector3.Zero, new(0, -0.85f, 0), 0.25f, 0.22f)
            .Paint(Wool.Darker(0.15f))
            .Roughened(0.03f, seed: 6)
        + Cylinder(0.24f, 0.14f, sides: 10).At(0, -1.08f, 0.02f).Paint(Ivory.Darker(0.2f));
}
