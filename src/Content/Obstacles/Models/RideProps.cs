using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>
/// What the paddock lane and the whale's bay set up for riders: a saddle that brings a mount, arches that teach,
/// ring and bar the ride, a hitching rail, a buoy where the whale surfaces and a kite mast to take off from. The
/// arches stand outside the kerbs and span the road higher than the camera.
/// </summary>
public static class RideProps
{
    /// <summary>A red saddle with its stirrups, turning over a ring of gold.</summary>
    public static SceneObject SaddleToken()
    {
        Shape seat =
            Ellipsoid(0.7f, 0.22f, 0.95f, sides: 10).Paint(Crimson, Red).At(0, 1.5f, 0)
            + Ellipsoid(0.3f, 0.25f, 0.3f, sides: 8).Paint(Leather).At(0, 1.65f, -0.65f)
            + Box(0.05f, 0.6f, 0.06f).Paint(Cocoa).At(0.68f, 1.2f, 0).Mirrored()
            + Torus(0.13f, 0.04f, sides: 8).Paint(Gold).Turned(z: 90).At(0.7f, 0.85f, 0).Mirrored();
        Shape ring = Torus(1f, 0.08f, sides: 16).Paint(Gold).Glowing().At(0, 0.25f, 0);
        return Moving(seat, 1.8f, 1.8f, still: ring.Flat())
            .With(
                Loop(2.4f)
                    .Turn("Body", phase => Vector3.Up * (360 * phase))
                    .Move("Body", phase => Vector3.Up * (0.15f * Wave(phase)))
            );
    }

    /// <summary>An arch whose board shows a horseshoe and a lit arrow: what the mount can do is shown here.</summary>
    public static SceneObject GuideArch() =>
        Arch(Sky, Decal(Outlines.Star(0.55f, 0.25f)).Paint(Lemon).Glowing() + Horseshoe(Snow));

    /// <summary>An arch with a bell under its board: riding through it rings up the mount's own skill.</summary>
    public static SceneObject BellArch()
    {
        Shape bell =
            Dome(0.55f, 0.8f, sides: 10).Paint(Gold, Amber).At(0, -1.3f, 0)
            + Ball(0.14f, 6).Paint(Cocoa).At(0, -1.35f, 0)
            + Cylinder(0.04f, 0.6f, sides: 4).Paint(Ink).At(0, -0.55f, 0);
        return Arch(Amber, Horseshoe(Snow) + bell.At(0, -0.1f, 0));
    }

    /// <summary>A red arch with a barred horseshoe: from here on no one rides.</summary>
    public static SceneObject BarredArch() =>
        Arch(Crimson, Horseshoe(Snow) + Box(1.5f, 0.16f, 0.06f).Paint(Red).Turned(z: 40).At(0, 0, -0.12f));

    /// <summary>A green arch with an open horseshoe: riding is allowed again, and the mount comes back.</summary>
    public static SceneObject OpenArch() => Arch(Leaf, Horseshoe(Lemon).Glowing());

    /// <summary>A hitching rail on the verges, with rings for the reins and a trough: here riders get down.</summary>
    public static SceneObject HitchingRail()
    {
        Shape rail =
            Box(0.16f, 1.3f, 0.16f).Paint(Bark).At(ArchHalfWidth, 0.65f, 0).Mirrored()
            + Box(0.16f, 1.3f, 0.16f).Paint(Bark).At(ArchHalfWidth - 1.8f, 0.65f, 0).Mirrored()
            + Box(2.2f, 0.14f, 0.14f).Paint(Timber).At(ArchHalfWidth - 0.9f, 1.25f, 0).Mirrored()
            + Torus(0.14f, 0.035f, sides: 8).Paint(Gold).At(ArchHalfWidth - 0.9f, 1.05f, 0).Mirrored()
            + Box(1.4f, 0.5f, 0.6f).Paint(Timber, Bark).At(ArchHalfWidth - 0.9f, 0.25f, 0.6f).Mirrored();
        return Standing(rail, 2 * ArchHalfWidth, 1);
    }

    /// <summary>A bell buoy with a blue tail fin for a flag: here the whale comes up under the runner.</summary>
    public static SceneObject WhaleBuoy()
    {
        Shape buoy =
            Cylinder(0.6f, 0.9f, top: 0.3f, sides: 10).Paint(Red).Striped(Vector3.Up, 0.3f, Snow)
            + Post(2.6f, Slate, radius: 0.06f)
            + Extrude(
                    Outlines.Symmetric((0, 0), (0.2f, 0.35f), (0.7f, 0.75f), (0.25f, 0.55f), (0, 0.65f)),
                    0.08f
                )
                .Paint(Blue, Sky)
                .At(0, 2.3f, 0);
        return Moving(buoy, 1.4f, 1.4f)
            .With(Loop(2f).Turn("Body", phase => Vector3.Forward * (6 * Wave(phase))));
    }

    /// <summary>A mast with a striped windsock and a kite tugging at it: the way up into the air.</summary>
    public static SceneObject KiteMast()
    {
        Shape masts = Post(ArchHeight, Slate, radius: 0.14f).At(ArchHalfWidth, 0, 0).Mirrored();
        Shape kite =
            Extrude(Outlines.Symmetric((0, -0.9f), (0.6f, 0), (0, 0.9f)), 0.06f).Paint(Orange, Lemon)
            + Beam(new(0, -0.9f, 0), new(0, -2.2f, 0), 0.04f, 0.04f).Paint(Snow);
        Shape sock = Cone(0.45f, 1.6f, sides: 8)
            .Paint(Snow)
            .Striped(Vector3.Up, 0.4f, Red)
            .Turned(z: -90)
            .At(ArchHalfWidth, ArchHeight - 0.4f, 0);
        SceneObject model = Moving(
            kite,
            2 * ArchHalfWidth,
            1,
            new Vector3(0, ArchHeight + 1, 0),
            masts + sock.Mirrored()
        );
        return model.With(Loop(1.8f).Turn("Body", phase => Vector3.Forward * (14 * Wave(phase))));
    }

    private static Shape Horseshoe(Color color) =>
        Torus(0.45f, 0.1f, sides: 12).Keep(point => point.Z + 0.25f).Paint(color).Turned(x: 90);
}
