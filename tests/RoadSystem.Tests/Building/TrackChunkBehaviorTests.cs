/*
 * Checks what a TrackChunkBehavior shows and collides with after it is built, rebuilt, copied or
 * set waving. The tests build a chunk through TestRoad, usually build another on the same
 * behavior, and compare the result through ColliderOf and Shown. What matters throughout is which
 * mesh objects are reused, since the drawn surface and the collider can be one and the same mesh.
 * Rows of track vertices lie 8 units apart, so a length of 32 gives 5 rows and 64 gives 9.
 */
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Building;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Tests.Meshes;
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Meshes.TestRoad;

namespace LaneRunner.RoadSystem.Tests.Building;

public sealed class TrackChunkBehaviorTests : IDisposable
{
    private readonly TestRoad road = new();

    public void Dispose() => road.Dispose();

    [Fact]
    public void A_rebuild_refills_its_meshes_and_shows_only_what_the_new_chunk_has()
    {
        // The shoulder counts differ, one for snow and three for the river, so the rebuilds must
        // first add parts and then hide the surplus.
        road.Snow.leftRoadShoulder = [Strip(1f, 0f)];
        road.River.rightRoadShoulder = [Strip(1f, 0f), Strip(1f, 0f), Strip(1f, 0f)];
        TrackChunkBehavior built = Build(Straight());
        Mesh surface = MeshOf(built, "Track");
        TrackChunk river = Straight(64f);
        river.trackType = TrackMaterialType.River;
        river.sidewallMeshGenerator = new SidewallMeshGeneratorEmpty();
        river.extraSidewallMeshGenerator = new ExtraSidewallMeshGeneratorBigCave();

        Build(river, on: built);
        Assert.Equal(
            ["Track", "RoadShoulder1", "RoadShoulder2", "RoadShoulder3", "Extra Sidewall"],
            Shown(built)
        );
        // The mesh object is refilled, not replaced, so whatever refers to it sees the new shape.
        Assert.Same(surface, MeshOf(built, "Track"));
        // A length of 64 gives 64 / 8 + 1 = 9 rows, here with 4 vertices each.
        Assert.Equal(9 * 4, ColliderOf(built)!.VertexCount);

        Build(Straight(), on: built);
        Assert.Equal(["Track", "RoadShoulder1", "Sidewall"], Shown(built));
        // Back on snow, the collider is the drawn mesh itself again.
        Assert.Same(surface, ColliderOf(built));
    }

    [Fact]
    public void A_river_of_another_generator_collides_with_what_is_seen()
    {
        // Swaps the types of two settings, so that a chunk of type River is built with the
        // settings held in road.Water. The first build uses the default generator and the second
        // the water one.
        road.River.type = TrackMaterialType.haidi;
        road.Water.type = TrackMaterialType.River;
        TrackChunk chunk = Straight();
        chunk.trackType = TrackMaterialType.River;
        TrackChunkBehavior built = Build(chunk);
        chunk.trackMeshGenerator = new TrackMeshGeneratorWater();

        Build(chunk, on: built);

        // The water surface has 2 vertices in each of its 5 rows. Any other count would mean that
        // the collider still held the shape of the earlier build.
        Assert.Equal(10, ColliderOf(built)!.VertexCount);
        Assert.Same(MeshOf(built, "Track"), ColliderOf(built));
    }

    /// <summary>
    /// Three ways to end up without a surface: a type that has no material, a water generator on a
    /// type that is not water, and the empty generator, which is a valid choice and so logs
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(
        TrackMaterialType.haidi,
        TrackMeshGeneratorType.Default,
        "No track material for the track type 'haidi'"
    )]
    [InlineData(TrackMaterialType.Snow, TrackMeshGeneratorType.Water, "错误: 道路类型应设为Water类型!")]
    [InlineData(TrackMaterialType.Snow, TrackMeshGeneratorType.Empty, null)]
    public void A_chunk_without_a_surface_leaves_no_old_ground_behind(
        TrackMaterialType type,
        TrackMeshGeneratorType kind,
        string? error
    )
    {
        // An ordinary chunk comes first, so that there is a collider and a visible track that
        // could be left behind.
        TrackChunkBehavior built = Build(Straight());
        TrackChunk chunk = Straight();
        chunk.trackType = type;
        chunk.trackMeshGenerator = TrackMeshGeneratorFactory.GetGenerator((int)kind);

        Build(chunk, on: built);

        Assert.Null(ColliderOf(built));
        Assert.DoesNotContain("Track", Shown(built));
        // SingleOrDefault also fails on a second message, so the error must be logged exactly
        // once, and for a null error not at all.
        Assert.Equal(error, road.Messages.SingleOrDefault());
    }

    [Fact]
    public void Only_the_surface_takes_the_open_road_material()
    {
        road.Snow.otherMaterial = Material.Lit(Color.Red);
        road.Snow.isOpenRoadMaterial = true;

        var renderers = Build(Straight()).Owner.GetAllInChildren<MeshRenderer>();

        // The renderers come as the track and then the sidewall, and the sidewall keeps the normal
        // material.
        Assert.Equal(
            [road.Snow.otherMaterial, road.Snow.material],
            renderers.Select(renderer => renderer.Material)
        );
    }

    [Fact]
    public void A_copy_shares_the_built_chunk_until_it_is_rebuilt()
    {
        TrackChunkBehavior original = Build(Straight());
        TrackChunkBehavior copy = original.CloneObject();
        Assert.Same(original.chunk, copy.chunk);
        // The copy's collider is the original's drawn mesh, so refilling it in place would change
        // the original too. The rebuild must give the copy meshes of its own, which is why the
        // original still ends at 32 while the copy reaches 64.
        Assert.Same(MeshOf(original, "Track"), ColliderOf(copy));

        Build(Straight(64f), on: copy);

        Assert.Equal(["Track", "Sidewall"], Shown(copy));
        Assert.Equal(32f, MeshOf(original, "Track").Bounds.Max.Z);
        Assert.Equal(64f, ColliderOf(copy)!.Bounds.Max.Z);
    }

    [Fact]
    public void A_rebuild_allocates_little_more_than_its_track_points()
    {
        road.River.leftRoadShoulder = road.River.rightRoadShoulder = [Strip(1f, 0f), Strip(2f, 45f)];
        TrackChunk chunk = Bend();
        chunk.trackType = TrackMaterialType.River;
        chunk.extraSidewallMeshGenerator = new ExtraSidewallMeshGeneratorBigCave();
        // This first build creates the meshes and brings them to size. The measured one repeats
        // the same chunk, and its point generator is made before counting starts, so neither cost
        // falls into the 2048 bytes.
        TrackChunkBehavior built = Build(chunk);
        var points = new TrackPointGeneratorDefault();

        long before = GC.GetAllocatedBytesForCurrentThread();
        built.Init(chunk, points, null, null);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2048);
    }

    [Fact]
    public void A_wave_moves_the_inner_rows_in_view_and_never_the_collider()
    {
        new SceneObject("Waves").Add(
            new WaveCurve
            {
                Curve1 = Curve.Linear(0f, 1f, 1f, 1f),
                Curve_H = Curve.Constant(0.5f),
                Height = 2f,
            }
        );
        // From z = -1 with a far clip of 30 the view ends at z = 29. The rows at 8, 16 and 24
        // therefore rise, those from 32 on stay flat, and so does the edge row at 0, where the
        // chunk meets its neighbour.
        var camera = new SceneObject("Camera") { Position = new Vector3(0f, 5f, -1f) }.Add(
            new Camera { FarClip = 30f }
        );
        TrackChunkBehavior built = Build(Straight(48f));

        built.AddGroundWave(camera);
        road.World.Wait(0.2f);

        Assert.Equal(
            [0f, 3f, 3f, 3f, 0f, 0f, 0f],
            Column(MeshOf(built, "Track").Vertices, 4, 0).Select(vertex => vertex.Y)
        );
        // A wave must not move the shared mesh, or the ground under the runner would rise with it.
        Assert.Equal(0f, ColliderOf(built)!.Bounds.Max.Y);
        built.trackObj!.Require<GroundWave>().CalcVerticle(out int start, out int end);
        // With 4 vertices a row, vertex 4 opens the second row and vertex 19 closes the fifth, at
        // z = 32, the first row past the view.
        Assert.Equal((4, 19), (start, end));
    }

    private static Mesh? ColliderOf(TrackChunkBehavior built) => built.trackObj!.Require<MeshVolume>().Mesh;

    /// <summary>
    /// A part without a mesh counts as hidden, even if its object is still there.
    /// </summary>
    private static IEnumerable<string> Shown(TrackChunkBehavior built) =>
        built
            .Owner.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Mesh is not null)
            .Select(renderer => renderer.Owner.Name);
}
