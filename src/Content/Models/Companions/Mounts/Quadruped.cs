using LaneRunner.Content.Models.Kit;

namespace LaneRunner.Content.Models.Companions.Mounts;

/// <summary>The four legs of a mount, named as <see cref="CompanionBody"/> pairs them for a trot.</summary>
public static class Quadruped
{
    public static readonly (string, string)[] Pairs = [("LegFL", "LegFR"), ("LegBR", "LegBL")];

    /// <param name="hip">The height of the hips under the body's pivot.</param>
    public static void Legs(SceneObject body, Shape leg, float spread, float front, float back, float hip)
    {
        foreach (
            var (name, x, z) in new[]
            {
                ("LegFL", -spread, front),
                ("LegFR", spread, front),
                ("LegBL", -spread, back),
                ("LegBR", spread, back),
            }
        )
            body.Part(name, leg, pivot: new Vector3(x * 0.5f, hip, z));
    }
}
