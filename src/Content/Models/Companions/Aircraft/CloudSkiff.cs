using LaneRunner.Content.Models.Kit;
using LaneRunner.Engine.Animation;
using static LaneRunner.Content.Models.Figures.Motion;
using static LaneRunner.Content.Models.Kit.Shapes;

namespace LaneRunner.Content.Models.Companions.Aircraft;

/// <summary>
/// Cloud Skiff: a puffy cloud with a little wooden keel and a pennant, that the wearer lies on as it sails. It
/// hangs in front of the chest, which in flight is beneath. In the menus, where the wearer stands upright, it would
/// hide the body: there the wearer stands on it instead, a low cloud around the feet of the hover.
/// </summary>
public static class CloudSkiff
{
    private static readonly Vector3 Under = new(0, -0.5f, 0.62f);

    /// <summary>The middle of the menu's cloud, whose top the feet of the wearer's hover just sink into.</summary>
    private static readonly Vector3 Beneath = new(0, 0.2f, 0);

    public static SceneObject Model() =>
        Craft.Build(
            "CloudSkiff",
            Keel(),
            mesh =>
            {
                mesh.Part("Cloud", Cloud(), pivot: Under);
                mesh.Part("Pennant", Pennant(), pivot: Under + new Vector3(0, -0.55f, 0.2f));
            },
            Drift("Fly", 1.6f, ClipWrap.Loop, roll: 5, flutters: 2),
            Drift("Stunt", 1.2f, ClipWrap.Once, roll: 360, flutters: 6),
            Drift("Show", 1.6f, ClipWrap.Once, roll: 15, flutters: 4),
            menu: (Box(0.8f, 0.05f, 0.36f, 0.02f).At(0, 0.02f, 0).Paint(Palette.Leather), mesh =>
            {
                mesh.Part("Cloud", Puff(), pivot: Beneath);
                mesh.Part(
                    "Pennant",
                    Pennant().Turned(x: -90),
                    pivot: Beneath + new Vector3(0.75f, 0.1f, -0.1f)
                );
            })
        );

    private static Clip Drift(string name, float seconds, ClipWrap wrap, float roll, int flutters) =>
        new Clip(name, seconds, wrap)
            .Move("Mesh/Cloud", phase => new Vector3(0, 0.05f * Wave(phase), 0.05f * Wave(phase + 0.25f)))
            .Turn("Mesh/Cloud", phase => new Vector3(
                0,
                roll >= 360 ? roll * Ramp(phase, 0.1f, 0.9f) : roll * Wave(phase),
                0
            ))
            .Turn("Mesh/Pennant", phase => new Vector3(0, 20 * Wave(flutters * phase), 0));

    private static Shape Keel() =>
        Box(0.3f, 0.06f, 0.3f, 0.02f).At(0, 0.1f, 0.3f).Paint(Palette.Leather)
        + Capsule(new(0.14f, 0.1f, 0.2f), new(0.14f, 0.1f, 0.55f), 0.02f)
            .Mirrored()
            .Paint(Palette.Leather.Darker(0.2f));

    private static Shape Cloud() =>
        Shape
            .Join(
                new[]
                {
                    (0f, 0f, 0f, 0.42f),
                    (0.32f, 0.15f, 0.05f, 0.32f),
                    (-0.32f, 0.2f, 0.05f, 0.32f),
                    (0f, 0.55f, 0f, 0.34f),
                    (0.25f, -0.4f, 0f, 0.3f),
                    (-0.22f, -0.45f, 0.05f, 0.28f),
                    (0f, 0.85f, 0.05f, 0.22f),
                }.Select(b => Ball(b.Item4, 10).At(b.Item1, b.Item2, b.Item3))
            )
            .Scaled(1.3f, 1, 0.7f)
            .Paint(Palette.Snow, Palette.Sky.Lighter(0.5f));

    /// <summary>A low, wide cloud to stand on.</summary>
    private static Shape Puff() =>
        Shape
            .Join(
                new[]
                {
                    (0f, 0f, 0f, 0.36f),
                    (0.36f, -0.02f, 0.04f, 0.27f),
                    (-0.36f, -0.02f, 0.02f, 0.27f),
                    (0.14f, 0.02f, -0.26f, 0.25f),
                    (-0.16f, 0.02f, 0.26f, 0.24f),
                    (0.58f, -0.05f, -0.04f, 0.18f),
                    (-0.58f, -0.05f, 0.06f, 0.18f),
                }.Select(b => Ball(b.Item4, 10).At(b.Item1, b.Item2, b.Item3))
            )
            .Scaled(1.6f, 0.6f, 1.4f)
            .Paint(Palette.Snow, Palette.Sky.Lighter(0.5f));

    private static Shape Pennant() =>
        Capsule(Vector3.Zero, new(0, 0, 0.35f), 0.02f).Paint(Palette.Timber)
        + Extrude([(0, 0), (0.3f, 0.06f), (0, 0.14f)], 0.015f)
            .Turned(y: -90)
            .At(0, 0.0f, 0.35f)
            .Paint(Palette.Crimson)
            .TwoSided();
}
