/*
 * Makes snowy firs and the snow banks they stand in, for use alone or as parts of other mountain
 * models. SnowFir scales everything from its height, and Pair and Mound place several of them with
 * different seeds so they do not look alike. Drift trims a blob to what lies above about ground
 * level, so it can be set against the foot of another model.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Shapes;
using Hue = LaneRunner.Content.Themes.MountainPalette;

namespace LaneRunner.Content.Models.Scenery.Mountain;

/// <summary>Firs under snow, alone and in stands.</summary>
public static class Firs
{
    /// <summary>Tiers of dark green, each with snow on its upper side.</summary>
    public static Shape SnowFir(Detail detail = Detail.Near, float height = 9, int seed = 0)
    {
        int sides = detail == Detail.Near ? 7 : 5;
        int tiers = detail == Detail.Near ? 4 : 3;
        // Tiers share three quarters of the height, and cones 1.7 steps tall overlap. The tip ends
        // slightly above the nominal height: for 9, at about 9.4 near and 9.8 far.
        float step = height * 0.75f / tiers;
        // The seed turns the tiers and varies the mottling but leaves the size alone.
        Shape Tier(int i) =>
            Cone(height * (0.34f - 0.06f * i), step * 1.7f, sides)
                .Flat()
                .Paint(Hue.Fir.Darker(0.25f), Color.Lerp(Hue.Fir, Palette.Leaf, 0.15f))
                .Topped(Hue.Snow, 38)
                .Turned(y: 24 * i + seed * 17)
                .At(0, height * 0.16f + step * i, 0);
        // Rises past the lowest tier's base at 0.16 of the height, so its top is hidden.
        Shape trunk = Cylinder(height * 0.05f, height * 0.22f, sides: 5).Paint(Palette.Bark);
        return trunk + Shape.Join(Enumerable.Range(0, tiers).Select(Tier)).Mottled(0.05f, seed);
    }

    public static Shape Pair(Detail detail = Detail.Near) =>
        SnowFir(detail, 10.5f)
        + SnowFir(detail, 7, seed: 1).At(2.6f, 0, -1.4f)
        + Drift(2.2f).At(1.2f, 0, 1.5f);

    /// <summary>A white hummock with three firs on it, for the middle distance.</summary>
    public static Shape Mound(Detail detail = Detail.Near) =>
        Dome(10, 3.2f, sides: 9).Paint(Hue.Drift, Hue.Snow).Uplit()
        + SnowFir(detail, 11, seed: 2).At(-1.5f, 2.6f, 0.5f)
        + SnowFir(detail, 8, seed: 3).At(3, 2.2f, -1.5f)
        + SnowFir(detail, 6, seed: 4).At(0.5f, 2.4f, 3.5f);

    /// <summary>A soft bank of snow.</summary>
    public static Shape Drift(float radius, int seed = 0) =>
        Blob(radius * 2, radius * 0.7f, radius * 1.4f, seed, detail: 0)
            .Keep(p => p.Y + 0.05f)
            .Paint(Hue.Drift, Hue.Snow)
            .Uplit(0.5f);
}
