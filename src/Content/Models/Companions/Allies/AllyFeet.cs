using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Allies;

/// <summary>The legs that the battle companions stand on: four in two swinging pairs, or two.</summary>
internal static class AllyFeet
{
    public static readonly (string Forward, string Back)[] FourLegs =
    [
        ("LegFL", "LegFR"),
        ("LegBR", "LegBL"),
    ];
    public static readonly (string Forward, string Back)[] TwoLegs = [("LegL", "LegR")];

    /// <summary>Four stubby legs at these corners, each this long, with a foot of the second colour.</summary>
    public static void Four(
        SceneObject body,
        float x,
        float z,
        float y,
        float length,
        float radius,
        Color leg,
        Color foot
    )
    {
        Shape shape =
            Capsule(Vector3.Zero, new(0, -length, 0), radius).Paint(leg)
            + Ball(radius * 1.15f, 6).Scaled(1, 0.6f, 1.3f).At(0, -length, radius * 0.3f).Paint(foot);
        foreach (
            var (name, sx, sz) in new[]
            {
                ("LegFL", -1, 1),
                ("LegFR", 1, 1),
                ("LegBL", -1, -1),
                ("LegBR", 1, -1),
            }
        )
            body.Part(name, shape, pivot: new Vector3(sx * x, y, sz * z));
    }
}
