using System.Globalization;
using LaneRunner.Content;
using LaneRunner.Content.Models.Scenery;
using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Models.Scenery.Meadow;
using LaneRunner.Content.Roads;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Records.Builds;
using LaneRunner.Testing;

namespace LaneRunner.Content.Tests.Roads;

public sealed class SceneryTests
{
    private const float RunnerRadius = 0.5f;

    /// <summary>From the runner's ankles to above the camera.</summary>
    private static readonly (float Least, float Most) Corridor = (0.5f, 8);

    // The game skips a build that it doesn't know without a word, and scenery has no volumes to run into. What a
    // build offers to be touched, as the boat road's bombs and power-ups or the ring onto the rainbow road, it
    // offers in the lanes.
    [Fact]
    public void Every_placed_build_exists_and_keeps_out_of_the_lanes()
    {
        // Some builds take their effects and sounds from the resources.
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        var models = Builds.All.ToDictionary(
            build => build.Key,
            build =>
                build.Key == ModeGates.RainbowEntry || build.Value() is var model && IsMet(model)
                    ? []
                    : Points(model)
        );

        var faults =
            from road in SegmentCatalog.All()
            let centreLine = Enumerable
                .Range(0, (int)road.Length / 2)
                .Select(i => road.PoseAt(new Spot(2 * i)))
                .ToArray()
            from build in road.ToSegment().builds!.SelectMany(scheme => scheme.buildList ?? [])
            where
                !models.TryGetValue(build.buildName!, out Vector3[]? points)
                || Intrudes(build, points, centreLine)
            select $"{build.buildName} at {build.localPosition} on {road.Name}";

        Assert.Empty(faults);
    }

    // A level's pools build only the scenery of the themes that its road passes through, and a build from beyond
    // them would be built in the middle of the run, where it first comes into view.
    [Fact]
    public void Every_road_places_only_builds_of_its_own_theme_or_those_that_every_road_shares()
    {
        var faults =
            from road in SegmentCatalog.All()
            let theme = int.Parse(road.Name.Split('_')[1], CultureInfo.InvariantCulture)
            let offered = Builds.Of([theme]).ToHashSet()
            from build in road.ToSegment().builds!.SelectMany(scheme => scheme.buildList ?? [])
            where !offered.Contains(build.buildName!)
            select $"{build.buildName} on {road.Name}";

        Assert.Empty(faults.Distinct());
    }

    [Fact]
    public void The_windmill_turns_its_sails_half_round_in_three_and_a_half_seconds()
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);
        SceneObject sails = Builds.All[MeadowBuilds.Windmill]().Find("Sails")!;
        Quaternion start = sails.LocalRotation;

        world.Wait(3.5f);

        Assert.Equal(180, Quaternion.Angle(start, sails.LocalRotation), tolerance: 2);
    }

    /// <summary>
    /// A tagged trigger, as on a bomb or a power-up, a boat coin, the duck that a touch sends flying, a keg that the bow
    /// tosses aside, or a gadget that takes the runner in: the slingshot's seat or a floating chest.
    /// </summary>
    private static bool IsMet(SceneObject model) =>
        model
            .Subtree()
            .Any(part =>
                part.Get<Volume>() is { IsTrigger: true } && part.Tag != SceneObject.Untagged
                || part.Has(out MoveObstaclesCtrl? _)
                || part.Has(out CanbeKick? _)
                || part.Has(out Gold? _)
                || part.Has(out SlingShotSeat? _)
                || part.Has(out TresureBox? _)
            );

    private static Vector3[] Points(SceneObject model) =>
        [
            .. model.Get<MeshRenderer>()?.Mesh!.Vertices.ToArray().Select(model.LocalToWorld.TransformPoint)
                ?? [],
            .. model.Children.SelectMany(Points),
        ];

    private static bool Intrudes(BuildInfoData build, Vector3[] points, RoadPose[] centreLine)
    {
        Matrix placement = Matrix.Compose(
            build.localPosition,
            Quaternion.Euler(build.localRotation),
            build.localScale
        );
        RoadPose abreast = centreLine.MinBy(pose => (pose.Position - build.localPosition).LengthSquared);
        return points
            .Select(point => abreast.ToLocal(placement.TransformPoint(point)))
            .Any(point =>
                MathF.Abs(point.X) < Lane.Right + RunnerRadius
                && point.Y > Corridor.Least
                && point.Y < Corridor.Most
            );
    }
}
