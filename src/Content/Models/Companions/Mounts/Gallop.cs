/*
 * Builds a ridden pony out of simple painted shapes. Model() hands Creature.Build the body
 * description, the torso and a callback that hangs head, legs, tail and rider's bone on it. The
 * shape methods make meshes around their own origin, and the pivots in the callback decide where
 * each part sits. Part names have to agree with those in Body, since the two are tied by name
 * alone.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Mounts;

/// <summary>Gallop, a stocky dappled pony with a flame-orange mane and tail, big soft eyes and a blue saddle with stars.</summary>
public static class Gallop
{
    private static readonly Color Coat = Color.Hex(0xF3EEE6);
    private static readonly Color Dapple = Color.Hex(0xC9C2BB);
    private static readonly Color Mane = Color.Hex(0xFF7A2A);
    /// <summary>
    /// The saddle mesh in Trunk() and the rider's bone in Model() both take this one point, so a
    /// change here moves them together and keeps the rider on the saddle.
    /// </summary>
    private static readonly Vector3 Seat = new(0, 0.42f, -0.05f);

    public static readonly CompanionBody Body = new(
        Height: 1.05f,
        Legs: Quadruped.Pairs,
        Ridden: true,
        Tail: "Tail"
    );

    public static SceneObject Model() =>
        Creature.Build(
            "Gallop",
            Body,
            Trunk(),
            body =>
            {
                body.Part(CompanionBody.Head, Head(), pivot: new Vector3(0, 0.3f, 0.65f));
                Quadruped.Legs(body, Leg(), spread: 0.42f, front: 0.5f, back: -0.5f, hip: -0.22f);
                body.Part("Tail", Tail(), pivot: new Vector3(0, 0.2f, -0.82f));
                Saddle.AddBone(body, Seat);
            },
            shadow: 1.4f,
            trail: Mane,
            lunges: true
        );

    private static Shape Trunk() =>
        Ellipsoid(0.8f, 0.78f, 1.75f, 14).Paint(Dapple, Coat).Mottled(0.08f, seed: 5)
        + Saddle.Shape(Seat, 0.72f, Palette.Blue, Palette.Lemon)
        + Extrude(Outlines.Star(0.09f, 0.04f), 0.02f)
            .Turned(y: 90)
            .At(0.36f, 0.22f, -0.05f)
            .Mirrored()
            .Paint(Palette.Lemon);

    /// <summary>
    /// The mane is six tufts, each 0.14 lower and 0.08 further back than the last, from y = 0.55
    /// down to y = -0.15. They are joined before painting, so the two colours cover the mane as a
    /// whole.
    /// </summary>
    private static Shape Head() =>
        Capsule(new(0, -0.2f, -0.1f), new(0, 0.35f, 0.1f), 0.22f, 0.18f).Paint(Coat)
        + Ellipsoid(0.4f, 0.42f, 0.62f, 12).Turned(x: 25).At(0, 0.42f, 0.28f).Paint(Coat)
        + Ellipsoid(0.32f, 0.28f, 0.28f, 10).At(0, 0.3f, 0.55f).Paint(Palette.Pink.Lighter(0.3f))
        + Ball(0.03f, 4).At(0.07f, 0.33f, 0.69f).Mirrored().Paint(Palette.Ink)
        + Creature.Eyes(0.17f, 0.55f, 0.3f, 0.075f, Palette.Cocoa)
        + Cone(0.07f, 0.2f, 4).Turned(z: -12).At(0.12f, 0.66f, 0.12f).Mirrored().Paint(Coat, Palette.Pink)
        + Shape
            .Join(
                Enumerable
                    .Range(0, 6)
                    .Select(i =>
                        Ellipsoid(0.12f, 0.28f, 0.22f, 6)
                            .Turned(x: -30)
                            .At(0, 0.55f - 0.14f * i, 0.05f - 0.08f * i)
                    )
            )
            .Paint(Mane.Darker(0.1f), Mane.Lighter(0.15f));

    /// <summary>
    /// The hoof is placed 0.83 under the hip and the hip 0.22 under the body's pivot, which adds up
    /// to Body's Height of 1.05; change one and the others have to follow.
    /// </summary>
    private static Shape Leg() =>
        Capsule(Vector3.Zero, new(0, -0.72f, 0), 0.11f, 0.085f).Paint(Coat)
        + Cylinder(0.1f, 0.12f, sides: 8).At(0, -0.83f, 0.01f).Paint(Palette.Bark);

    private static Shape Tail() =>
        Tube([Vector3.Zero, new(0, -0.15f, -0.2f), new(0, -0.5f, -0.25f), new(0, -0.7f, -0.18f)], 0.1f, 6, 4)
            .Paint(Mane.Lighter(0.1f), Mane.Darker(0.1f));
}
