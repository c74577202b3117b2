/*
 * Checks the meshes beside the track: shoulders, walls, hills, caves and the extra big cave. The
 * constructor gives the snow set uneven shoulders, then each test builds one or two chunks and
 * inspects the vertices or faces of a named part. A chunk built with a predecessor takes over from
 * it, which the tests on caps and easing rely on.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Building;
using LaneRunner.RoadSystem.Format;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Meshes.TestRoad;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Meshes;

public sealed class SideTests : IDisposable
{
    private readonly TestRoad road = new();

    public SideTests()
    {
        // xUnit makes a new instance for each case, so these shoulders are set anew before a case
        // builds anything. The left side gets a flat strip of 2 and an upright one of 3, the right
        // side one strip of 4.
        road.Snow.leftRoadShoulder = [Strip(2f, 0f), Strip(3f, 90f)];
        road.Snow.rightRoadShoulder = [Strip(4f, 20f)];
    }

    public void Dispose() => road.Dispose();

    /// <summary>
    /// The last two numbers are the places in a sidewall ring where it touches the left and right
    /// shoulders; a cave's ring runs from right to left, a wall's or hill's from left to right.
    /// </summary>
    [Theory]
    [InlineData(SidewallMeshGeneratorType.Wall, 4, 1, 2)]
    [InlineData(SidewallMeshGeneratorType.Hill, 4, 1, 2)]
    [InlineData(SidewallMeshGeneratorType.Cave, 5, 4, 0)]
    public void Surface_shoulders_and_sidewall_meet_without_gaps(
        SidewallMeshGeneratorType kind,
        int ringSize,
        int leftFoot,
        int rightFoot
    )
    {
        TrackChunkBehavior built = Build(With(Bend(), SidewallMeshGeneratorFactory.GetGenerator((int)kind)));

        AssertMeet(Edge("Track", 4, 0), Edge("RoadShoulder/RoadShoulder1", 2, 1));
        AssertMeet(Edge("RoadShoulder/RoadShoulder1", 2, 0), Edge("RoadShoulder/RoadShoulder2", 2, 1));
        AssertMeet(Edge("RoadShoulder/RoadShoulder2", 2, 0), Edge("Sidewall", ringSize, leftFoot));
        AssertMeet(Edge("Track", 4, 3), Edge("RoadShoulder/RoadShoulder3", 2, 0));
        AssertMeet(Edge("RoadShoulder/RoadShoulder3", 2, 1), Edge("Sidewall", ringSize, rightFoot));
        // The track's edge at -17, then 2 outwards and 3 straight up.
        AssertNear(new Vector3(-19f, 3f, 0f), Edge("Sidewall", ringSize, leftFoot)[0]);

        Vector3[] Edge(string part, int size, int place) => Column(MeshOf(built, part).Vertices, size, place);

        static void AssertMeet(Vector3[] a, Vector3[] b) =>
            Assert.Equal(a, b, (x, y) => Vector3.Distance(x, y) < 0.001f);
    }

    [Theory]
    [InlineData(SidewallMeshGeneratorType.Wall, "Sidewall", false)]
    [InlineData(SidewallMeshGeneratorType.Hill, "Sidewall", true)]
    [InlineData(SidewallMeshGeneratorType.Cave, "Sidewall", true)]
    [InlineData(SidewallMeshGeneratorType.None, "Extra Sidewall", true)]
    [InlineData(SidewallMeshGeneratorType.None, "RoadShoulder/RoadShoulder1", true)]
    [InlineData(SidewallMeshGeneratorType.None, "RoadShoulder/RoadShoulder2", true)]
    [InlineData(SidewallMeshGeneratorType.None, "RoadShoulder/RoadShoulder3", true)]
    public void Everything_but_a_cliff_faces_the_runner(
        SidewallMeshGeneratorType kind,
        string part,
        bool facesRunner
    )
    {
        TrackChunk chunk = With(Straight(80f), SidewallMeshGeneratorFactory.GetGenerator((int)kind));
        chunk.extraSidewallMeshGenerator = new ExtraSidewallMeshGeneratorBigCave();

        var faces = Faces(MeshOf(Build(chunk), part));

        Assert.NotEmpty(faces);
        // Seen from a point 5 above the middle of the 80 long road, a positive product means that
        // the face is turned towards the runner.
        Assert.All(faces, face =>
            Assert.Equal(facesRunner, Vector3.Dot(face.Facing, new Vector3(0f, 5f, 40f) - face.Centre) > 0f)
        );
    }

    /// <summary>
    /// Null stands for a cave. The counts come from the second chunk's mesh, which therefore also
    /// closes the end of the wall before it. Equal heights need no cap, and a step from 200 to 100
    /// needs both.
    /// </summary>
    [Theory]
    [InlineData(200f, 200f, 0, 0)]
    [InlineData(200f, 100f, 6, 6)]
    [InlineData(200f, null, 6, 0)]
    [InlineData(null, 200f, 0, 6)]
    public void A_wall_is_capped_where_it_ends_begins_or_steps(
        float? before,
        float? after,
        int facingOn,
        int facingBack
    )
    {
        TrackChunk first = With(Straight(), WallOrCave(before));
        Build(first);

        Mesh sides = MeshOf(Build(With(Straight(), WallOrCave(after)), first), "Sidewall");

        Assert.Equal(facingOn, Faces(sides).Count(face => face.Facing == Vector3.Forward));
        Assert.Equal(facingBack, Faces(sides).Count(face => face.Facing == Vector3.Back));
        Assert.Equal(after is null ? sides.VertexCount : 0, sides.SecondUvs.Length);

        static SidewallMeshGenerator WallOrCave(float? height) =>
            height is { } drop
                ? new SidewallMeshGeneratorWall { sideWallHeight = drop }
                : new SidewallMeshGeneratorCave();
    }

    [Fact]
    public void A_low_wall_hangs_straight_down_and_shows_part_of_its_texture()
    {
        TrackChunk banked = Chunk(At(0f, 0f, roll: 30f), At(0f, 8f, roll: 30f));

        Mesh wall = MeshOf(
            Build(With(banked, new SidewallMeshGeneratorWall { sideWallHeight = 50f })),
            "Sidewall"
        );

        // Vertex 0 is the foot and vertex 1 the top, and the drop stays vertical although the road
        // is banked by 30 degrees.
        AssertNear(Vector3.Down * 50f, wall.Vertices[0] - wall.Vertices[1]);
        // A wall of 50 shows a quarter of 255 steps on a scale of 1024, that is 63.75.
        Assert.Equal(255f / 4f, (wall.Uvs[1].Y - wall.Uvs[0].Y) * 1024f, tolerance: 0.01f);
    }

    /// <summary>
    /// The feet lie at 17 and -19, so the ridge goes to their middle, -1, unless it is centred on
    /// the track at 0. The roof corners at 8.5 and -10.5 are the same either way.
    /// </summary>
    [Theory]
    [InlineData(false, -1f)]
    [InlineData(true, 0f)]
    public void A_cave_ridge_follows_uneven_shoulders_unless_it_is_centred(bool isTopCenter, float ridgeX)
    {
        road.Snow.leftRoadShoulder = [Strip(2f, 0f)];
        road.Snow.rightRoadShoulder = [];
        var generator = new SidewallMeshGeneratorCave { isTopCenter = isTopCenter, roofWidthPercent = 0.5f };

        Mesh cave = MeshOf(Build(With(Straight(), generator)), "Sidewall");

        Assert.Equal(
            [new(8.5f, 17f, 0f), new(ridgeX, 22f, 0f), new(-10.5f, 17f, 0f)],
            cave.Vertices[1..4].ToArray()
        );
    }

    [Fact]
    public void A_hill_eases_from_the_length_of_the_hill_before()
    {
        TrackChunk first = With(Straight(), new SidewallMeshGeneratorHill());
        Build(first);

        Mesh hill = MeshOf(
            Build(With(Straight(), new SidewallMeshGeneratorHill { sidewallLength = 100f }), first),
            "Sidewall"
        );

        // The first ring repeats the earlier hill's 200, and the four steps to this hill's own 100
        // take off 25 each.
        Assert.Equal(
            [200f, 175f, 150f, 125f, 100f],
            hill.Vertices.ToArray().Chunk(4).Select(ring => MathF.Round(Vector3.Distance(ring[2], ring[3])))
        );
    }

    [Fact]
    public void A_big_cave_is_coarse_and_upright_and_reaches_the_end()
    {
        TrackChunk banked = Chunk(At(0f, 0f, roll: 30f), At(0f, 72f, roll: 30f));
        banked.extraSidewallMeshGenerator = new ExtraSidewallMeshGeneratorBigCave();

        Mesh hall = MeshOf(Build(banked), "Extra Sidewall");

        // Rings come every 32, and a shorter last step closes the gap from 64 to 72. Place 2 of 5
        // is the ridge.
        Assert.Equal([0f, 32f, 64f, 72f], Column(hall.Vertices, 5, 2).Select(ridge => MathF.Round(ridge.Z)));
        // Bounds that are even to the left and right show that the 30 degree bank is not passed on
        // to the cave.
        AssertNear(new Vector3(-200f, -370f, 0f), hall.Bounds.Min);
        AssertNear(new Vector3(200f, 130f, 72f), hall.Bounds.Max);
    }

    [Fact]
    public void Stored_generators_build_the_same_meshes_again()
    {
        // The generators carry figures of their own, so one that is lost in storing would show as
        // different vertices.
        SidewallMeshGenerator[] sides =
        [
            new SidewallMeshGeneratorWall { sideWallHeight = 7f },
            new SidewallMeshGeneratorHill { sidewallLength = 9f, sidewallAngle = 40f },
            new SidewallMeshGeneratorCave
            {
                roofWidthPercent = 0.3f,
                roofHeight = 2f,
                isTopCenter = true,
            },
        ];
        foreach (SidewallMeshGenerator side in sides)
        {
            TrackChunk chunk = With(Bend(), side);
            chunk.extraSidewallMeshGenerator = new ExtraSidewallMeshGeneratorBigCave
            {
                width = 50f,
                heightAboveFloor = 1f,
                heightAboveFloorMiddle = 2f,
                heightBelowFloor = 3f,
            };

            var read = (TrackChunk)
                DataSerializer.Deserialize(DataSerializer.Serialize(chunk), TrackChunkFactory.Instance)!;

            foreach (
                string part in new[] { "Track", "RoadShoulder/RoadShoulder3", "Sidewall", "Extra Sidewall" }
            )
                Assert.Equal(MeshOf(Build(chunk), part).Vertices, MeshOf(Build(read), part).Vertices);
        }
    }

    /// <summary>
    /// Changes the given chunk and returns the same object, only so that calls can be nested.
    /// </summary>
    private static TrackChunk With(TrackChunk chunk, SidewallMeshGenerator sidewall)
    {
        chunk.sidewallMeshGenerator = sidewall;
        return chunk;
    }
}
