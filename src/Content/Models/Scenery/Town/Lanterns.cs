using LaneRunner.Content.Models.Kit;
using LaneRunner.Game.Gameplay.Level;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.TownPalette;

namespace LaneRunner.Content.Models.Scenery.Town;

/// <summary>The town's lights: paper lanterns, the posts they hang from and the cords strung over the road.</summary>
public static class Lanterns
{
    private const float Half = 7.4f;
    private const float Top = 12.2f;

    /// <summary>The height of each band of a paper lantern, dark and light in turn, at its size of 1.</summary>
    private const float Rib = 0.18f;

    /// <summary>
    /// A glowing paper lantern of ribs and caps, hanging from its top at the origin. Seen from afar it is a plain
    /// glowing body of the same size.
    /// </summary>
    public static Shape Paper(
        float size = 1,
        Color? color = null,
        bool tassel = true,
        Detail detail = Detail.Near
    )
    {
        Color paper = color ?? Lantern;
        if (detail == Detail.Far)
            return Lathe(
                    [(0, -0.05f), (0.42f, -0.22f), (0.5f, -0.5f), (0.42f, -0.78f), (0, -0.95f)],
                    sides: 6
                )
                .Paint(paper.Lighter(0.25f), paper)
                .Glowing()
                .Scaled(size);

        // The ribs are bands of the body between rings at their edges, so that no face crosses one.
        Shape body = Lathe(
                [
                    (0, -0.05f),
                    (0.18f, -0.05f),
                    (0.42f, -0.22f),
                    (0.5f, -0.5f),
                    (0.42f, -0.78f),
                    (0.18f, -0.95f),
                    (0, -0.95f),
                ],
                sides: 8,
                ringEvery: Rib
            )
            .Paint(paper.Lighter(0.25f), paper)
            .StripedFaces(Vector3.Up, Rib, paper.Darker(0.1f))
            .Glowing();
        Shape caps =
            Cylinder(0.2f, 0.1f, sides: 6).Paint(Palette.Ink).At(0, -0.1f, 0)
            + Cylinder(0.2f, 0.1f, sides: 6).Paint(Palette.Ink).At(0, -1.02f, 0);
        Shape cord = Cylinder(0.05f, 0.4f, sides: 3).Paint(Lacquer).At(0, -1.4f, 0);
        return (tassel ? body + caps + cord : body + caps).Scaled(size);
    }

    /// <summary>
    /// A sky lantern that waits over the kerb and floats up, a flame glowing in its open foot, once a runner comes
    /// near. How far and how fast it rises is its road record's.
    /// </summary>
    public static SceneObject Sky()
    {
        const float Lift = 3.4f;
        Shape lantern =
            Paper(size: 2.2f, color: Palette.Red, tassel: false).At(0, Lift + 2.2f, 0)
            + Cone(0.25f, 0.5f, sides: 5)
                .Paint(Palette.Lemon, Palette.Orange)
                .Glowing()
                .At(0, Lift - 0.05f, 0);
        var sky = new SceneObject("SkyLantern");
        sky.Part("Model", lantern);
        sky.Add<BuildComponent>();
        return sky;
    }

    /// <summary>A lacquered post with an arm, from which a lantern throws a warm pool of light.</summary>
    public static Shape Post(Detail detail = Detail.Near)
    {
        Shape post =
            Cylinder(0.5f, 0.5f, top: 0.32f, sides: 6).Paint(Palette.Charcoal)
            + Cylinder(0.16f, 4.6f, sides: 6).Paint(Lacquer.Darker(0.55f), Lacquer.Darker(0.3f))
            + Beam(new(0, 4.4f, 0), new(1.3f, 4.4f, 0), 0.14f, 0.14f, bevel: 0).Paint(Lacquer.Darker(0.3f))
            + Cone(0.3f, 0.3f, sides: 6).Paint(Palette.Gold).At(0, 4.6f, 0);
        Shape pool = Disc(2.2f, sides: 12).Paint(Glow.WithAlpha(0.35f)).Glowing().At(1.3f, 0.03f, 0);
        return post.Uplit(0.3f) + Paper(0.9f, detail: detail).At(1.3f, 4.35f, 0) + pool;
    }

    /// <summary>A cord of lanterns across the road between two masts.</summary>
    public static Shape String(Detail detail = Detail.Near)
    {
        const int Count = 7;
        static Vector3 Cord(float across) => new(across * Half, Top - 2.2f + 1.6f * across * across, 0);
        Shape cord = Tube(Enumerable.Range(0, 9).Select(i => Cord(i / 4f - 1)), 0.06f, sides: 3, steps: 1)
            .Paint(Palette.Ink);
        Color[] colors = [Lantern, Lacquer.Lighter(0.2f), Glow, Lantern];
        Shape lanterns = Shape.Join(
            Enumerable
                .Range(0, Count)
                .Select(i =>
                {
                    float across = (i + 0.5f) * 2 / Count - 1;
                    return Paper(0.85f, colors[i % colors.Length], detail: detail).At(Cord(across));
                })
        );
        return Masts() + cord + lanterns;
    }

    /// <summary>Lanterns on brackets at a tunnel's walls, and one high over its middle.</summary>
    public static Shape Tunnel()
    {
        Shape bracket =
            Slab(0.3f, 0.8f, 0.3f).Paint(Palette.Charcoal).At(5.7f, 6.6f, 0)
            + Beam(new(5.7f, 7.2f, 0), new(4.6f, 7.2f, 0), 0.12f, 0.12f, bevel: 0).Paint(Palette.Charcoal)
            + Paper(0.8f).At(4.6f, 7.1f, 0);
        return bracket.Mirrored() + Paper(0.9f, Lacquer.Lighter(0.2f)).At(0, 10.4f, 0);
    }

    /// <summary>Painted masts that stand beside the road, topped with a gilded knob.</summary>
    public static Shape Masts() =>
        (
            Cylinder(0.26f, Top, top: 0.2f, sides: 6).Paint(Lacquer.Darker(0.55f), Lacquer.Darker(0.3f))
            + Ball(0.4f, sides: 5).Paint(Palette.Gold).At(0, Top, 0)
            + Slab(1, 0.5f, 1).Paint(Palette.Charcoal)
        )
            .At(Half, 0, 0)
            .Mirrored();
}
