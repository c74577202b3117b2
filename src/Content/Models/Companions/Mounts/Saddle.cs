using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Mounts;

/// <summary>What every mount carries: a saddle, and the bone on top of it that its rider sits on.</summary>
public static class Saddle
{
    public const string Bone = "driverBone";

    /// <summary>A saddle on a back of this width, its seat at <paramref name="seat"/> from the body's pivot.</summary>
    public static Shape Shape(Vector3 seat, float width, Color leather, Color trim) =>
        (
            Box(width * 0.75f, 0.1f, width * 0.9f, 0.04f).Paint(leather)
            + Box(width * 0.8f, 0.04f, width * 0.95f, 0.02f).At(0, -0.05f, 0).Paint(trim)
            + Box(width * 0.5f, 0.14f, 0.08f, 0.03f).At(0, 0.07f, width * 0.42f).Paint(leather.Darker(0.2f))
            + Capsule(new(width * 0.42f, -0.04f, 0), new(width * 0.45f, -width * 0.45f, 0.02f), 0.025f)
                .Mirrored()
                .Paint(trim.Darker(0.3f))
            + Torus(0.06f, 0.015f, 8, 4)
                .Turned(z: 90)
                .At(width * 0.46f, -width * 0.48f, 0.02f)
                .Mirrored()
                .Paint(Palette.Gold)
        ).At(seat - Vector3.Up * 0.05f);

    /// <summary>Adds the rider's bone to the body.</summary>
    public static SceneObject AddBone(SceneObject body, Vector3 seat)
    {
        var bone = new SceneObject(Bone, body) { LocalPosition = seat };
        return bone;
    }
}
