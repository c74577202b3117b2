/*
 * Checks how an edited road becomes a baking model and how lightmap records are gathered from
 * several such models. Both tests start from one segment, a 90-degree bend and then a straight,
 * with two scenery groups. RoadBakingTools builds the model below the road, and RoadBakingReceiver
 * turns the roads below it into records that are looked up by road name and build number.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Baking;
using LaneRunner.RoadSystem.Records.Builds;
using LaneRunner.RoadSystem.Tests.Editing;
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Meshes.TestRoad;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Baking;

public sealed class RoadBakingTests : IDisposable
{
    private readonly EditedRoad edit = new(
        new SegmentSequence
        {
            chunks = [Chunk(At(0f, 0f), At(40f, 40f, yaw: 90f)), Straight()],
            builds = [new BuildGroupData(), new BuildGroupData()],
        }
    );

    public void Dispose() => edit.Dispose();

    [Fact]
    public void A_road_becomes_a_model_and_goes_back_to_its_segment()
    {
        SceneObject road = edit.Editor.Owner;
        var tools = road.Add<RoadBakingTools>();

        tools.CreateRoadModel();
        // The second call must not add to the first model: the names below still end at model2.
        tools.CreateRoadModel();

        Assert.Equal(["model1", "model2"], road.Child("model").Children.Select(child => child.Name));
        // The bend ends at (40, 0, 40) heading along +x, so 32 units forward from there give x =
        // 72.
        AssertNear(
            new Vector3(72f, 0f, 40f),
            road.Child("model/model2").TransformPoint(Vector3.Forward * 32f)
        );
        Assert.False(road.Child("Chunks").IsActiveSelf);

        tools.SaveRoadModel();
        Assert.Empty(road.Children);
        Assert.Equal(2, tools.GetBuildGroupCount());
    }

    [Fact]
    public void The_receiver_keeps_the_first_record_of_each_road_and_build()
    {
        var receiver = new SceneObject("Baking").Add<RoadBakingReceiver>();
        foreach (var (buildId, lightmap) in new[] { (0, 10), (1, 11), (1, 12) })
        {
            SceneObject road = edit.Editor.Owner.Clone(receiver.Owner);
            road.Name = "Bend";
            road.Add(new RoadBakingTools { buildId = buildId }).CreateRoadModel();
            road.Child("model/model2/Track").Require<MeshRenderer>().LightmapIndex = lightmap;
        }

        receiver.SaveData();

        var baked = RoadBakingReceiver.Instance!.GetRoadBakingData("Bend", 1)!;
        // The third renderer is the straight's track. It holds 11, not 12, because the last clone
        // repeats build 1 and is refused with the message checked below.
        Assert.Equal([-1, -1, 11, -1], baked.roadBakingData!.Select(settings => settings.lightmapIndex));
        Assert.Equal(1, baked.buildBakingData!.Single().lightmapBakingData!.Single().lightmapIndex);
        Assert.Null(receiver.GetRoadBakingData("Bend", 2));
        Assert.Empty(receiver.Owner.Children);
        Assert.Equal(["Bend的第1个装饰已存在，忽略"], edit.Road.Messages);
    }
}
