/*
 * Tests the Road kit from description to built ground. Some tests compare the catalogue's roads
 * with the stored segment files, byte for byte. Others describe a small road, turn it into a
 * segment record and check the record's numbers, or bake it into a world and cast rays down at the
 * surface. PoseAt links the two sides: it turns a distance, lane and height into a place, which
 * the records and the built ground must agree with.
 */
using LaneRunner.Content.Roads;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Engine.Physics;
using LaneRunner.RoadSystem.Baking;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.Content.Tests.Roads;

public sealed class RoadKitTests
{
    /// <summary>
    /// Taken from the enum, so a new track material is tested without being listed here.
    /// </summary>
    public static TheoryData<TrackMaterialType> Tracks => [.. Enum.GetValues<TrackMaterialType>()];

    /// <summary>
    /// Each key is text that the refusal's message must contain, and each value adds the faulty
    /// layout to a fresh road. Rewording a message in the kit therefore means changing its key
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Func<Road, Road>> Unplayable = new()
    {
        ["no chunks"] = road => road,
        ["shorter"] = road => road.Straight(4),
        ["too sharp"] = road => road.Bend(40, -40),
        ["too far"] = road => road.Bend(400, 120),
        ["steeper"] = road => road.Slope(40, -11),
        ["under its start"] = road => road.Gap(6).Straight(40),
        ["road after it"] = road => road.Straight(40).Gap(6),
        ["off the road"] = road => road.Straight(40).Obstacles(s => s.Coins((30, 0), count: 5)),
        ["aims at a gap"] = road =>
            road.Straight(40).Gap(8).Straight(40).Obstacles(s => s.BouncePad(4, (10, 0), (44, 0))),
        ["before schemes"] = road => road.Straight(40).Scenery(_ => { }).Gap(6).Straight(40),
        ["on land"] = road => road.Straight(20).Corner(90).Straight(20),
        ["too gently"] = road => road.Through(Surroundings.Ridge).Straight(20).Corner(60).Straight(20),
        ["reaches over"] = road =>
            road.Straight(20)
                .Through(Surroundings.Ridge)
                .Straight(20)
                .Corner(90)
                .Straight(20)
                .Through(Surroundings.Land)
                .Straight(40),
    };

    [Fact]
    public void The_committed_segments_are_those_of_the_catalogue()
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);

        // A missing file gives null instead of a bool, which Assert.True also fails, so absent and
        // outdated segments both get the rebuild message.
        Assert.All(SegmentCatalog.All(), road =>
            Assert.True(
                Resources.Find<DataFile>($"Segments/{road.Name}")?.Bytes.SequenceEqual(road.ToBytes()),
                $"{road.Name} is out of date: dotnet run --project tools/RoadTool -- build"
            )
        );
        // The name is the resource key, so two roads with one name would share a single file.
        Assert.Distinct(SegmentCatalog.All().Select(road => road.Name));
    }

    [Fact]
    public void Every_committed_segment_writes_back_the_bytes_that_it_was_read_from()
    {
        using var world = new TestWorld(resources: GameContent.Load().Resources);

        Assert.All(SegmentCatalog.All(), road =>
        {
            byte[] stored = Resources.Require<DataFile>($"Segments/{road.Name}").Bytes;
            IDataSerializable read = DataSerializer.Deserialize(stored, SegmentFactory.Instance)!;

            // Comparing bytes catches a field that is read but not written, or written in another
            // order, without listing any fields.
            Assert.Equal(stored, DataSerializer.Serialize(read, SegmentFactory.Instance));
        });
    }

    // A chunk's surface is one mesh, drawn whole while any of it is in view: a straight through a whole town cost the
    // picture the town's length of road in every frame.
    [Fact]
    public void A_long_straight_is_laid_as_equal_chunks_and_a_short_one_as_one()
    {
        using var world = new TestWorld();

        float[] lengths =
        [
            .. new Road("Test", Track.Street)
                .Straight(1000)
                .Straight(400)
                .ToSegment()
                .chunks!.Select(chunk =>
                    Vector3.Distance(chunk.waypoints![0].position, chunk.waypoints[^1].position)
                ),
        ];

        // The straight of 1000 becomes three chunks of 333.33, not full ones and a remainder,
        // while 400 stays whole.
        Assert.Equal(4, lengths.Length);
        Assert.All(lengths[..3], length => Assert.Equal(1000 / 3f, length, tolerance: 0.01f));
        Assert.Equal(400, lengths[3], tolerance: 0.01f);
    }

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Spots_lie_on_the_built_ground_and_a_gap_has_none(TrackMaterialType track)
    {
        using var world = new TestWorld();
        Road road = new Road("Test", track)
            .Straight(20)
            .Gap(8)
            .Bend(80, 40)
            .On(Track.Snow)
            .Bend(60, -25, rise: 12);
        TrackMaterials.Factory();
        RoadBakingTools.CreateSegment(road.ToSegment(), new SceneObject("Road"));
        world.Step();

        // The samples run 0.5, 3.5 and so on, with 18.5, 21.5, 27.5 and 30.5 around the gap, so
        // none falls on its edges at 20 and 28, where the answer would be unclear.
        for (float distance = 0.5f; distance < road.Length; distance += 3)
        {
            foreach (float lane in Lane.All)
            {
                // The ray starts 2 above the lane's spot, so a hit at distance 2 means that the
                // surface is just where PoseAt puts it.
                var down = new Ray(road.PoseAt((distance, lane, 2)).Position, -Vector3.Up);
                bool isGround = Volumes.Raycast(down, 30, LayerMask.All, out RayHit hit);

                Assert.Equal(distance is < 20 or > 28, isGround);
                if (isGround)
                    Assert.Equal(2, hit.Distance, tolerance: 0.05f);
            }
        }

        // The bends add up to 40 - 25 = 15 degrees.
        Vector3 heading = road.PoseAt(new Spot(road.Length)).Rotation * Vector3.Forward;
        Assert.Equal(
            0,
            Vector3.Angle(heading, Quaternion.Euler(0, 15, 0) * Vector3.Forward),
            tolerance: 0.1f
        );
    }

    [Theory]
    [InlineData(90)]
    [InlineData(-90)]
    [InlineData(86)]
    public void A_corner_is_surfaced_to_its_mitre_from_both_legs_and_each_lane_turns_there(float degrees)
    {
        using var world = new TestWorld();
        // The straight of 20 and then 16 from the start of the corner to its mitre.
        const float CornerAt = 20 + 16;
        Road road = new Road("Test", Track.Meadow)
            .Through(Surroundings.Ridge)
            .Straight(20)
            .Corner(degrees)
            .Straight(20);
        TrackMaterials.Factory();
        RoadBakingTools.CreateSegment(road.ToSegment(), new SceneObject("Road"));
        world.Step();

        Vector3 corner = road.PoseAt(new Spot(CornerAt)).Position;
        Vector3 legIn = Vector3.Forward;
        Vector3 legOut = Quaternion.Euler(0, degrees, 0) * Vector3.Forward;
        // Halfway between the two headings, so a point's dot product with it is negative on the
        // incoming side of the mitre and positive on the outgoing side.
        Vector3 mitre = (legIn + legOut).Normalized;
        // The sign makes the walk go away from the corner on both legs: back along the first,
        // onward along the second.
        foreach (var (leg, sign) in new[] { (legIn, -1), (legOut, 1) })
        {
            Vector3 right = Vector3.Cross(Vector3.Up, leg);
            for (float along = 0.25f; along < 14; along += 0.5f)
            {
                for (float side = -RoadProfile.HalfWidth + 0.2f; side < RoadProfile.HalfWidth; side += 0.5f)
                {
                    Vector3 point = corner + leg * (sign * along) + right * side;
                    // Skips points that are past the mitre and belong to the other leg. On a right
                    // turn of 90, a point 1 back and 2 to the right gives 0.71 * -1, so it is left
                    // out; 2 to the left gives 2.12 and is tested.
                    if (Vector3.Dot(point - corner, mitre) * sign <= 0.05f)
                        continue;
                    var down = new Ray(point + Vector3.Up * 2, -Vector3.Up);
                    Assert.True(
                        Volumes.Raycast(down, 30, LayerMask.All, out RayHit hit),
                        $"no road at {point}"
                    );
                    Assert.Equal(2, hit.Distance, tolerance: 0.05f);
                }
            }
        }

        // A lane runs straight to the mitre along one leg's lane line, and on from there along the other's.
        foreach (float lane in Lane.All)
        {
            for (float distance = CornerAt - 15; distance < CornerAt + 15; distance += 0.75f)
            {
                Vector3 spot = road.PoseAt((distance, lane)).Position;
                Vector3 leg = Vector3.Dot(spot - corner, mitre) < 0 ? legIn : legOut;
                // The dot product with the leg's right-hand direction is the sideways offset from
                // the centre line, which must stay equal to the lane.
                Assert.Equal(
                    lane,
                    Vector3.Dot(spot - corner, Vector3.Cross(Vector3.Up, leg)),
                    tolerance: 0.01f
                );
            }
        }
    }

    [Fact]
    public void Every_build_scheme_catches_a_fall_and_brings_the_runner_back_beyond_the_gap()
    {
        // The gap runs from 80 to 88. The two Scenery calls make two build schemes, and each must
        // carry its own dead zone, since the test checks them all.
        Road road = new Road("Test", Track.Meadow)
            .Bend(80, 45)
            .Gap(8)
            .Straight(40)
            .Scenery(_ => { })
            .Scenery(_ => { });

        Assert.All(road.ToSegment().builds!, scheme =>
        {
            var volume = Assert.Single(scheme.deadZone!);
            var pose = new RoadPose(volume.localPosition, volume.localRotation);
            var box = new Bounds(volume.colliderCenter, volume.colliderSize);
            // Four below the road in the gap is inside the volume and one below is not, so a
            // runner who has barely dropped isn't caught yet.
            Assert.True(box.Contains(pose.ToLocal(road.PoseAt((87, Lane.Right, -4)).Position)));
            Assert.False(box.Contains(pose.ToLocal(road.PoseAt((84, Lane.Right, -1)).Position)));
            // The place of return is stored in the volume's own frame, so it is turned and moved
            // before it is compared with the road 6 beyond the gap.
            AssertNear(
                road.PoseAt(new Spot(94)).Position,
                pose.Position + pose.Rotation * volume.resurrectPosition
            );
        });
    }

    [Fact]
    public void Placed_things_turn_with_the_road_and_a_pad_aims_at_its_target()
    {
        // An arc of 50π through 90 degrees has a radius of 100, so the straight starts at (100, 0,
        // 100) and heads along X. Ten further on, the left lane is at (110, 0, 103).
        Road road = new Road("Test", Track.Meadow)
            .Bend(50 * MathF.PI, 90)
            .Straight(100)
            .Obstacles(scheme =>
            {
                float east = 50 * MathF.PI;
                scheme.BouncePad(4, (east + 10, Lane.Left), (east + 70, Lane.Right), height: 5, speed: 30);
                scheme.CoinArc((east + 10, Lane.Middle), (east + 22, Lane.Middle), height: 2);
            });

        var scheme = road.ToSegment().obstacles![0];
        var pad = scheme.obstacleInfoList![0];
        var coins = scheme.pickupGroups![0];
        AssertNear(new Vector3(110, 0, 103), pad.localPosition);
        // The target is relative to the pad and turns with it; 70 along the straight in the right
        // lane is (170, 0, 97).
        AssertNear(new Vector3(170, 0, 97), pad.localPosition + pad.localRotation * pad.bounceTarget);
        Assert.Equal(10, pad.gravity, tolerance: 0.15f); // It falls 5 in the second of its two seconds.
        // The third coin is the top of the arc, midway between 10 and 22, hence X 116.
        AssertNear(new Vector3(116, 3, 100), coins.localPosition + coins.position![2]);
    }

    [Fact]
    public void Scattered_scenery_keeps_to_its_band_and_to_the_land()
    {
        Road road = new Road("Test", Track.Meadow)
            .Straight(100)
            .Water(100)
            .Scenery(scheme => scheme.Scatter(["Oak", "Elm"], every: 5, away: (10, 30), Roadside.Left));

        var builds = road.ToSegment().builds![0].buildList!;

        // One for each 5 of the 100 of land; the water would have brought it to 40.
        Assert.Equal(20, builds.Length);
        Assert.Equal(2, builds.DistinctBy(build => build.buildName).Count());
        Assert.All(builds, build => Assert.InRange(build.localPosition.X, -30, -10));
    }

    /// <summary>
    /// Building and ToBytes both run inside the lambda, so a refusal at either stage counts.
    /// </summary>
    [Fact]
    public void Unplayable_roads_are_refused_with_the_reason() =>
        Assert.All(Unplayable, fault =>
            Assert.Contains(
                fault.Key,
                Assert
                    .Throws<UnplayableRoadException>(() =>
                        fault.Value(new Road("Test", Track.Snow)).ToBytes()
                    )
                    .Message
            )
        );

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.05f, $"{actual} is not {expected}");
}
