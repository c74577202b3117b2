/*
 * Builds a ridden whale whose skull belongs to the torso mesh, so that only the jaw, the fins, the
 * flukes and the rider's bone are separate objects. Body lists the two fins as a pair of legs, and
 * their names have to match the parts added in Model(). The rider's bone hangs from an extra node,
 * which makes up for the fixed position the rig gives it.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Mounts;

/// <summary>
/// Ponder, the friendly blue whale of the sea gates, who carries the runner through the water on a saddle on its
/// back, blowing a spout now and then, and snaps at what lies in its lane.
/// </summary>
public static class Whale
{
    private static readonly Color Back = Color.Hex(0x3F7FD0);
    private static readonly Color Belly = Color.Hex(0xDCEBFF);

    /// <summary>Where the rig puts the rider's bone under its parent, which lies so that this is on the saddle.</summary>
    public static readonly Vector3 Mooring = new(-1.543743f, 1.75f, 0.3728348f);

    private static readonly Vector3 Seat = new(0, 1.05f, -0.2f);

    public static readonly CompanionBody Body = new(
        Height: 0.7f,
        Legs: [("FinL", "FinR")],
        Tail: "Tail",
        Ridden: true
    );

    public static SceneObject Model() =>
        Creature.Build(
            "Ponder",
            Body,
            Trunk(),
            body =>
            {
                // The jaw takes the head's name, so motion meant for a head moves the jaw alone
                // while the eyes stay with the torso.
                body.Part(CompanionBody.Head, Jaw(), pivot: new Vector3(0, -0.35f, 1.9f));
                // The offset comes before the turn, so the fin tilts about its root at the pivot
                // and not about its own middle.
                Shape fin = Ellipsoid(0.9f, 0.12f, 0.45f, 8)
                    .At(0.4f, 0, 0)
                    .Turned(z: -25)
                    .Paint(Back.Darker(0.1f), Belly);
                body.Part("FinR", fin, pivot: new Vector3(0.75f, -0.3f, 0.9f));
                body.Part("FinL", fin.Flipped(), pivot: new Vector3(-0.75f, -0.3f, 0.9f));
                body.Part("Tail", Flukes(), pivot: new Vector3(0, 0.05f, -2.3f));
                // The rig puts the bone at Mooring under its parent, so the parent is shifted back
                // by as much: in y, 1.05 - 1.75 = -0.7 here, plus 1.75 on the bone, gives the
                // seat's 1.05. This holds only while the node is neither turned nor scaled.
                var mooring = new SceneObject("Mooring", body) { LocalPosition = Seat - Mooring };
                new SceneObject(Saddle.Bone, mooring) { LocalPosition = Mooring };
            },
            shadow: 3f,
            trail: Belly,
            lunges: true
        );

    /// <summary>
    /// The warp bends the body along its length: a point at z = 1 rises by 0.04, one at z = -2
    /// sinks by 0.32. Belly stripes are 0.125 wide, and Floor keeps them even across the middle: x
    /// = 0.1 gives 0, pale, and x = -0.1 gives -1, darker.
    /// </summary>
    private static Shape Trunk() =>
        Ellipsoid(2f, 1.9f, 4.8f, 16)
            .Warped(p => p with { Y = p.Y + 0.08f * p.Z - 0.04f * p.Z * p.Z })
            .Paint(p =>
                p.Y > -0.2f - 0.1f * MathF.Cos(p.X * 2) ? Back
                : MathF.Floor(p.X * 8) % 2 == 0 ? Belly
                : Belly.Darker(0.1f)
            )
        + Creature.Eyes(0.86f, 0.05f, 1.25f, 0.13f)
        + Ball(0.09f, 6).Scaled(1, 1, 0.5f).At(0.9f, -0.2f, 1.35f).Mirrored().Paint(Palette.Pink)
        + Cylinder(0.08f, 0.08f, sides: 8).At(0, 0.95f, 1f).Paint(Back.Darker(0.3f))
        + Cone(0.12f, 0.5f, 6).At(0, 0.7f, -1.2f).Turned(x: -30).Paint(Back.Darker(0.1f))
        + Saddle.Shape(Seat, 1.1f, Palette.Orange, Palette.Lemon);

    private static Shape Jaw() =>
        Ellipsoid(1.6f, 0.4f, 1.3f, 12)
            .At(0, 0, -0.55f)
            .Paint(Belly.Darker(0.05f))
            .Striped(Vector3.Right, 0.12f, Belly.Darker(0.15f))
        + Box(1.1f, 0.06f, 0.05f, 0.02f)
            .Warped(p => p with { Z = p.Z - 0.25f * p.X * p.X })
            .At(0, 0.2f, 0.02f)
            .Paint(Palette.Crimson.Darker(0.2f));

    private static Shape Flukes() =>
        Capsule(Vector3.Zero, new(0, 0, -0.5f), 0.3f, 0.18f).Paint(Back)
        + Extrude(
                Outlines.Symmetric((0, 0.1f), (0.5f, 0.3f), (0.95f, 0.25f), (0.7f, -0.1f), (0, -0.15f)),
                0.08f
            )
            .Turned(x: 90)
            .At(0, 0, -0.7f)
            .Paint(Back.Darker(0.1f));
}
