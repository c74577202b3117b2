/*
 * Checks how road pieces are built from segments, parked for later use and handed out again. A
 * TestChain supplies the world, the asset manager and the sequence of pieces, and Isolated.Run
 * wraps each test. LoadAsset and addObject park pieces under a child named after their theme, such
 * as Map1, and GetRoad takes them out; the Parked helper reads those children to see what is left.
 * Loading and theme switches spread over world steps, so tests step the world before they look.
 */
using static LaneRunner.Game.Tests.Gameplay.Level.Sequences;

namespace LaneRunner.Game.Tests.Gameplay.Level;

public sealed class AssetManagerTests
{
    [Fact]
    public void Loading_parks_the_sequences_pieces_and_reports_those_that_make_no_road() =>
        Isolated.Run(() =>
        {
            // Piece 1 is listed twice and has to be parked twice. Piece 6 gets a segment with a
            // single way point below, and piece 7 gets none here; both must end as an error and
            // not as a parked piece.
            using var road = new TestChain(Piece(1), Piece(1), Piece(2), Piece(6), Piece(7));
            SegmentSequence stub = Straight(10f);
            stub.chunks![0].waypoints = [TrackWaypoint.Default];
            road.World.AddSegment("Road_1_6", stub);
            // Collects the progress at each callback, so one comparison with [0.7] checks both
            // that the callback ran once and that loading stood at 0.7 by then.
            List<float> progressWhenDone = [];

            road.Assets.LoadAsset(() => progressWhenDone.Add(road.Assets.loadedAssetPercent));
            road.World.Step(10);

            Assert.Equal([0.7f], progressWhenDone);
            Assert.Equal(["Road_1_1", "Road_1_1", "Road_1_2"], Parked(road, theme: 1));
            Assert.Equal(
                ["Scene1/Road_1_6 不存在！", "Scene1/Road_1_7 不存在！"],
                road.World.Errors().TakeLast(2)
            );
            Assert.Null(Scenes.Find("Road_1_6"));
        });

    [Theory]
    [InlineData(0f, "has no length")]
    [InlineData(1e7f, "runs 10000000 units")]
    [InlineData(float.PositiveInfinity, "runs Infinity units")]
    public void A_piece_whose_way_points_lie_on_one_spot_or_impossibly_far_apart_is_reported_and_not_parked(
        float apart,
        string report
    ) =>
        Isolated.Run(() =>
        {
            using var road = new TestChain(Piece(1), Piece(6));
            SegmentSequence damaged = Straight(10f);
            // The squares of such coordinates overflow a float, though the distance between equal
            // points is still 0. The length has to come out as none, not as infinite or undefined.
            TrackWaypoint first = TrackWaypoint.Default with { position = new Vector3(1e30f, 1e30f, 1e30f) };
            TrackWaypoint last = TrackWaypoint.Default with { position = new Vector3(0f, 0f, apart) };
            // For 0, three equal points give a chunk with enough way points but no length;
            // otherwise the two points lie the given distance apart.
            damaged.chunks![0].waypoints =
                apart == 0f ? [first, first, first] : [TrackWaypoint.Default, last];
            road.World.AddSegment("Road_1_6", damaged);

            road.Assets.LoadAsset(() => { });
            road.World.Step(10);

            Assert.Equal(["Road_1_1"], Parked(road, theme: 1));
            Assert.Contains(road.World.Errors(), error =>
                error.Contains($"A chunk of the segment Road_1_6 {report}", StringComparison.Ordinal)
            );
        });

    // Every copy of a piece is built from one decoded segment, so building one must leave it as it was read.
    [Fact]
    public void Copies_of_a_piece_share_its_segment_and_leave_its_way_points_as_read() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain();
            SegmentSequence bent = Straight(30f);
            TrackWaypoint end = bent.chunks![0].waypoints![1];
            // Puts a third way point halfway to the end, so that the segment has an inner point
            // which building could disturb.
            bent.chunks[0].waypoints =
            [
                bent.chunks[0].waypoints![0],
                end with
                {
                    position = end.position / 2,
                },
                end,
            ];
            road.World.AddSegment("Road_1_6", bent);
            Segment shared = AssetManager.LoadRoadSystemSegment("Road_1_6")!;
            // A separate array, filled before any copy is built; comparing against the segment's
            // own array would prove nothing.
            TrackWaypoint[] asRead = [.. ((SegmentSequence)shared).chunks![0].waypoints!];

            SceneObject? first = road.Assets.GetRoadSystemObj("Road_1_6");
            SceneObject? second = road.Assets.GetRoadSystemObj("Road_1_6");

            Assert.Same(shared, AssetManager.LoadRoadSystemSegment("Road_1_6"));
            Assert.Equal(asRead, ((SegmentSequence)shared).chunks![0].waypoints);
            Assert.Equal(
                first!.Child(RoadModelConfig.LastPointName).Position,
                second!.Child(RoadModelConfig.LastPointName).Position
            );
        });

    [Fact]
    public void Pieces_come_back_oldest_first_and_only_once() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain();
            SceneObject first = new("Road_1_1(Clone)");
            SceneObject second = new("Road_1_1");
            SceneObject tutorial = new("Tutorial_1_1");

            // The first piece is handed in twice and must still come out once. The names with and
            // without "(Clone)" count as the same piece, while the tutorial piece is not kept.
            foreach (SceneObject piece in new[] { first, second, first, tutorial })
                road.Assets.addObject(piece, true);
            road.World.Step();

            Assert.Same(first, road.Assets.GetRoad(1, 1));
            Assert.Same(second, road.Assets.GetRoad(1, 1));
            Assert.NotSame(first, road.Assets.GetRoad(1, 1));
            // The variable still holds its object, so this can be true only because SceneObject's
            // own == treats a destroyed object as null. Assert.Null would not see that.
            Assert.True(tutorial == null);
        });

    [Fact]
    public void A_theme_switch_never_hands_out_a_destroyed_piece_and_leaves_none_behind() =>
        Isolated.Run(() =>
        {
            using var road = new TestChain();
            road.World.AddSegment("Road_2_1", Straight(50f));
            road.Assets.sceneMapNum = [1, 1];
            foreach (string name in new[] { "Road_1_1", "Road_1_1", "Road_1_1", "Road_3_4", "Road_4_1" })
                road.Assets.addObject(new SceneObject(name), false);

            road.Assets.LoadNewGround(2);
            road.World.Step();
            // Taken in the middle of the switch, while SceneId is still 1. The piece must still be
            // alive once loading has finished, which is checked after the wait.
            SceneObject? taken = road.Assets.GetRoad(1, 1);
            Assert.Equal(1, road.Assets.SceneId);
            road.World.WaitUntil(() => !road.Assets.isLoading).Step();

            Assert.True(taken != null);
            Assert.Equal(2, road.Assets.SceneId);
            // Themes 1 and 3 are emptied, theme 2 has its new pieces, and the piece of theme 4
            // stays parked.
            Assert.Equal([0, 2, 0, 1], Enumerable.Range(1, 4).Select(theme => Parked(road, theme).Count));
        });

    private static List<string> Parked(TestChain road, int theme) =>
        [.. road.Assets.Owner.Child($"Map{theme}").Children.Select(piece => piece.Name)];
}
