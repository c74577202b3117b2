/*
 * Builds the mountain's overhead obstacles, placing their parts by offsets from the shared Gap.
 * The icicle rail is one fixed piece made by Standing. The race banner goes through Moving, with
 * its pylons passed as still and its cloth as the "Body" that a looping clip swings from the top
 * edge.
 */
using LaneRunner.Content.Models.Kit;
using static LaneRunner.Content.Models.Kit.Palette;
using static LaneRunner.Content.Models.Kit.Shapes;
using static LaneRunner.Content.Obstacles.Models.ObstacleShapes;
using static LaneRunner.Content.Obstacles.ObstacleClips;
using Mountain = LaneRunner.Content.Themes.MountainPalette;

namespace LaneRunner.Content.Obstacles.Models;

/// <summary>The mountain's beams with a gap beneath, which are rolled under.</summary>
public static class MountainBeams
{
    /// <summary>The height of the gap, as for every beam: a rolling runner fits, an upright one doesn't.</summary>
    private const float Gap = 1.65f;
    private const float OneLane = 2.7f;
    private const float AllLanes = 9.6f;

    /// <summary>A red rail between two posts, hung with icicles.</summary>
    public static SceneObject IcicleRail()
    {
        Shape posts = Post(3.9f, Mountain.Cabin, 0.15f).At(OneLane / 2, 0, 0).Mirrored();
        Shape rail = Box(OneLane + 0.5f, 0.55f, 0.4f).Paint(Red.Darker(0.2f), Red).At(0, Gap + 0.85f, 0);
        // The capsule is flattened while it still lies on the origin. Scaling it after the move
        // would pull it down into the rail as well.
        Shape snow = Capsule(new(-OneLane / 2 - 0.2f, 0, 0), new(OneLane / 2 + 0.2f, 0, 0), 0.28f, sides: 6)
            .Scaled(1, 0.6f, 1)
            .Paint(Mountain.Drift, Mountain.Snow)
            .At(0, Gap + 1.17f, 0);
        // An icicle is turned over about its base, so the bases stay level at the rail's underside
        // while the lengths run 0.3, 0.48, 0.66 and repeat.
        Shape icicles = Shape.Join(
            Enumerable
                .Range(0, 7)
                .Select(i =>
                    Cone(0.11f, 0.3f + 0.18f * (i % 3), sides: 4)
                        .Turned(x: 180)
                        .Paint(Mountain.Snow, Mountain.Ice)
                        .At((i - 3) * 0.42f, Gap + 0.58f, 0.05f)
                )
        );
        return Standing(
            posts + rail + snow + icicles + DownArrow(1.2f).At(0, Gap + 0.85f, -0.22f),
            OneLane,
            1
        );
    }

    /// <summary>The finish banner of a ski race, across the road, swaying in the wind.</summary>
    public static SceneObject RaceBanner()
    {
        const float Top = 4.1f;
        Shape pylon = Lathe([(0.45f, 0), (0.3f, 0.4f), (0.22f, Top + 0.5f), (0, Top + 0.7f)], sides: 7)
            .Paint(Orange)
            .Striped(Vector3.Up, 0.5f, Mountain.Snow);
        Shape flag = Decal([(0, 0), (0.9f, -0.25f), (0, -0.5f)])
            .Paint(Lemon)
            .TwoSided()
            .At(0, Top + 0.65f, 0);
        Shape frame = (pylon + flag).At(AllLanes / 2 + 0.3f, 0, 0).Mirrored();
        // The cloth hangs from the pivot at Top, so its coordinates run down from 0. It is 4.1 -
        // 1.65 - 0.2 = 2.25 tall, which leaves its lower edge at 1.85. PaintWhere comes before the
        // move and so measures from the cloth's own centre: its test crosses zero at 1.005, which
        // is 0.12 below the top edge.
        Shape cloth = Box(AllLanes, Top - Gap - 0.2f, 0.12f, bevel: 0)
            .Paint(Red.Darker(0.15f), Red)
            .PaintWhere(p => p.Y - (Top - Gap) / 2 + 0.22f, Mountain.Berry)
            .At(0, -(Top - Gap - 0.2f) / 2, 0);
        Shape fringe = Pennant(0.5f, 0.4f, Lemon).Row(12, x: 0.8f).At(0, -(Top - Gap - 0.2f), -0.07f);
        // The arrows at -0.1 clear both the fringe at -0.07 and the cloth's face at -0.06.
        Shape arrows = DownArrow(1.1f).Row(3, x: 3).At(0, -(Top - Gap) / 2, -0.1f);
        return Moving(cloth + fringe + arrows, 8, 1.2f, Vector3.Up * Top, frame)
            .With(Loop(2.4f).Turn("Body", phase => Vector3.Right * (6 * Wave(phase))));
    }
}
