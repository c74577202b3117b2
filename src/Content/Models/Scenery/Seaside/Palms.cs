/*
 * Builds palms and the ferns at their feet, then sets them out singly, in pairs and on a dune. The
 * groups are made of Tree and Ferns with different heights, leans, seeds and turns, so that
 * neighbours do not look alike. Each group hands its detail on to its parts; one left out would
 * fall back to the near model.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Models.Scenery.Seaside.Seacraft;
using static LaneRunner.Content.Themes.SeasidePalette;

namespace LaneRunner.Content.Models.Scenery.Seaside;

/// <summary>Coconut palms, alone and in company.</summary>
public static class Palms
{
    /// <summary>Its crown leans towards +z. Seen from afar its fronds have no bend midway.</summary>
    public static Shape Tree(float height = 9, float lean = 2, int seed = 0, Detail detail = Detail.Near)
    {
        // The trunk is rooted below ground and makes 70% of its lean by half height, which bends
        // it. Its bands are sixths of the height: at height 9, a face centred at y = 2 gives 1.33,
        // cut to 1, the lighter colour.
        Shape trunk = Tube(
                [(0, -0.3f, 0, 0.55f), (0, height * 0.5f, lean * 0.7f, 0.34f), (0, height, lean, 0.28f)],
                sides: 4
            )
            .PaintFaces(centre =>
                (int)(centre.Y / height * 6) % 2 == 0 ? Palette.Timber : Palette.Leather.Lighter(0.1f)
            );
        Shape frond = (
            detail == Detail.Far
                ? Sheet((0.95f, 0.35f, 2.3f), (0, 0, 0), (0, 1.1f, 2.1f), (0, -0.8f, 4.4f))
                : Sheet((0.95f, 0.35f, 2.3f), (0, 0, 0), (0, 1.1f, 1.6f), (0, 0.8f, 3.1f), (0, -0.8f, 4.4f))
        ).Mirrored();
        // Leaves are painted before they are turned, while z still runs along them from stem to
        // tip at 4.4. Even ones reach 0.88 of the way to lime and odd ones 0.49. The tilt must
        // come before the spread, or all would tip the same way.
        Shape crown = frond.Repeated(7, (leaf, i) =>
            leaf.Paint(point => Color.Lerp(Palm.Darker(0.15f), Palette.Lime, point.Z / (i % 2 == 0 ? 5 : 9)))
                .Turned(x: i % 2 == 0 ? -16 : 12)
                .Turned(y: i * 360f / 7 + seed * 23)
        );
        Shape nuts = Rock(1.2f, 0.9f, 1.2f, seed, detail: 0).Paint(Palette.Bark).At(0, -0.3f, 0);
        // The crown's place must equal the trunk's last point.
        return trunk + (crown.Uplit(1.3f) + nuts).At(0, height, lean);
    }

    /// <summary>A palm with ferns at its foot.</summary>
    public static Shape Single(Detail detail) =>
        Tree(10, 3, detail: detail) + Ferns(detail).At(0.8f, 0, -0.5f);

    public static Shape Pair(Detail detail = Detail.Near) =>
        Tree(10.5f, 2.6f, detail: detail).At(0, 0, 0.5f)
        + Tree(7, 2.4f, seed: 1, detail).Turned(y: 150).At(0.5f, 0, -0.6f)
        + Ferns(detail).At(-1.4f, 0, 0);

    /// <summary>From afar a clump of fewer blades.</summary>
    public static Shape Ferns(Detail detail = Detail.Near) =>
        Tideline
            .Tuft(1.1f, Palette.Pine, Palette.Grass, blades: detail == Detail.Far ? 4 : 7)
            .Scaled(2.2f, 1.8f, 2.2f);

    /// <summary>A grassy dune under two palms, for the middle distance.</summary>
    public static Shape Dune(Detail detail) =>
        Dome(10, 3.4f, sides: 9).Paint(Sand).PaintWhere(p => p.Y - 2.3f + p.X * 0.12f, Palette.Grass).Uplit()
        + Tree(10, 2, seed: 2, detail).At(1, 2.9f, 1)
        + Tree(7.5f, 2.5f, seed: 3, detail).Turned(y: 200).At(-2.5f, 2.7f, -2);
}
