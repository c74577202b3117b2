/*
 * Builds chunks in a small scene and checks the mesh that ends up on the child named "Track". A
 * test sets a chunk's waypoints, material type or mesh generator, passes it to TestRoad's Build,
 * and reads facing, texture coordinates, colours or vertex positions from the mesh that MeshOf
 * returns. One test goes through the physics volumes instead, and another through the water
 * material after time has passed. The scene belongs to the test instance and is disposed with it,
 * so nothing built for one case reaches the next.
 */
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Meshes.TestRoad;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Meshes;

public sealed class SurfaceTests : IDisposable
{
    private readonly TestRoad road = new();

    public void Dispose() => road.Dispose();

    [Theory]
    [InlineData(TrackMaterialType.Snow, TrackMeshGeneratorType.Default, -2f)]
    [InlineData(TrackMaterialType.River, TrackMeshGeneratorType.Default, -2f)]
    [InlineData(TrackMaterialType.Water, TrackMeshGeneratorType.Water, 0f)]
    public void A_surface_faces_up_and_carries_all_three_lanes(
        TrackMaterialType type,
        TrackMeshGeneratorType kind,
        float level
    )
    {
        TrackChunk chunk = Bend();
        chunk.trackType = type;
        chunk.trackMeshGenerator = TrackMeshGeneratorFactory.GetGenerator((int)kind);

        Mesh surface = MeshOf(Build(chunk), "Track");

        // The facing is a normalised cross product of two triangle edges, so this fails on a
        // triangle wound the wrong way as well as on one that is too steep.
        Assert.All(Faces(surface), face => Assert.True(face.Facing.Y > 0.8f));
        // Samples stay a unit away from both ends, where a ray along the banked normal could pass
        // beside the chunk.
        for (float distance = 1f; distance < chunk.Length() - 1f; distance += 0.7f)
        {
            TrackWaypoint place = chunk.CalculateHitInfo(distance).waypoint;
            foreach (float lane in new[] { -3f, 0f, 3f })
            {
                // The ray starts 5 above the lane along the track's own normal, not straight up,
                // so banking doesn't alter the expected distance: a floor at level -2 is hit after
                // 7, water at level 0 after 5.
                Vector3 above = place.position + place.tangent * lane + place.normal * 5f;
                Assert.True(
                    Volumes.Raycast(above, -place.normal, 10f, Layer.Named("Ground"), out RayHit hit)
                );
                Assert.Equal(5f - level, hit.Distance, tolerance: 0.1f);
            }
        }
    }

    [Fact]
    public void The_floor_texture_is_spread_by_distance_and_runs_to_and_fro()
    {
        var flat = At(0f, 0f) with { halfWidth = 8f, leftSegment = new(-5f, 0f), rightSegment = new(5f, 0f) };

        // A flat chunk 80 long gives 11 rows of four vertices, at x = -8, -5, 5 and 8.
        Mesh surface = MeshOf(Build(Chunk(flat, flat with { position = new(0f, 0f, 80f) })), "Track");

        // Undoes the scaling into the texture to get back units across the road. The steps 3, 10
        // and 3 match the widths of shoulder, floor and shoulder, so the texture isn't stretched
        // evenly over the vertices.
        Assert.Equal(
            [0f, 3f, 13f, 16f],
            surface.Uvs[..4].ToArray().Select(uv => MathF.Round(uv.X * 1024f / 511f * 16f, 2))
        );
        // Rows lie 8 apart and the texture takes 32 units for one pass, so it moves a quarter per
        // row, reaches 1 at 32, and then runs backwards to 0 at 64. Turning round avoids a jump at
        // the edge of the rectangle. The second set below goes from 0 to 1 once over the whole
        // chunk, whatever its length.
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f, 0.75f, 0.5f, 0.25f, 0f, 0.25f, 0.5f], RunOf(surface.Uvs));
        Assert.Equal(
            [0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 1f],
            RunOf(surface.SecondUvs)
        );
    }

    [Theory]
    [InlineData(TrackMeshGeneratorType.Default, 0.75f)]
    [InlineData(TrackMeshGeneratorType.Empty, 0f)]
    [InlineData(null, 0f)]
    public void The_texture_runs_on_only_from_a_chunk_of_the_same_kind(
        TrackMeshGeneratorType? kindBefore,
        float start
    )
    {
        // This chunk is built but not handed on as the predecessor, so the null case shows that a
        // chunk merely built earlier has no influence on where the texture starts.
        Build(Straight(24f));
        TrackChunk? before = null;
        if (kindBefore is { } kind)
        {
            before = Straight(24f);
            before.trackMeshGenerator = TrackMeshGeneratorFactory.GetGenerator((int)kind);
            Build(before);
        }

        // A predecessor 24 long stops at 24 / 32 = 0.75 of a texture pass, and the next chunk of
        // the same kind goes on from there; otherwise the pass starts at 0.
        Assert.Equal(start, RunOf(MeshOf(Build(Straight(), before), "Track").Uvs)[0]);
    }

    [Theory]
    [InlineData(0f, 48f, false)]
    [InlineData(0f, 40.3f, true)]
    [InlineData(7f, 39f, true)]
    public void A_step_that_is_too_short_or_too_sharp_is_painted_red(float x, float z, bool isRed)
    {
        // The last step leaves (0, 40). To (0, 48) it is 8 long and straight; to (0, 40.3) it is
        // just 0.3 long; to (7, 39) it is about 7.1 long but turns by some 98 degrees.
        TrackChunk chunk = Chunk(At(0f, 0f), At(0f, 40f), At(x, z));
        chunk.waypointInterpolatorType = WaypointInterpolatorType.直线;

        ByteColor[] rows = Column(MeshOf(Build(chunk), "Track").Colors, 4, 0);

        // The mark belongs to the row at the end of the bad step, so the rows before it must stay
        // white.
        Assert.All(rows[..^1], color => Assert.Equal(ByteColor.White, color));
        Assert.Equal(isRed ? new ByteColor(255, 0, 0) : ByteColor.White, rows[^1]);
    }

    [Fact]
    public void River_rows_are_evened_even_where_a_piece_has_no_length()
    {
        var wide = At(0f, 0f) with { halfWidth = 8f, leftSegment = new(-5f, 0f), rightSegment = new(5f, 0f) };
        // The floor here is as wide as the whole row, which leaves shoulders of no width, from -4
        // to -4 and from 4 to 4. Dividing by such a width would put invalid numbers into the mesh.
        var narrow = At(0f, 8f) with
        {
            halfWidth = 4f,
            leftSegment = new(-4f, 0f),
            rightSegment = new(4f, 0f),
        };
        TrackChunk chunk = Chunk(wide, narrow);
        chunk.trackType = TrackMaterialType.River;

        Mesh river = MeshOf(Build(chunk), "Track");

        // Both rows keep ten vertices, since triangles join them place by place. In the narrow row
        // the surplus vertices fall together at -4, 2 and 4.
        Assert.Equal(
            [-8f, -7f, -5f, -3f, -1f, 1f, 3f, 5f, 6f, 8f, -4f, -4f, -4f, -2f, 0f, 2f, 2f, 4f, 4f, 4f],
            river.Vertices.ToArray().Select(vertex => vertex.X)
        );
        // The coordinate is the distance from the right-hand edge over the full width: the vertex
        // at x = -7 lies 15 of 16 units from it.
        Assert.Equal(
            [16f, 15f, 13f, 11f, 9f, 7f, 5f, 3f, 2f, 0f],
            river.Uvs[..10].ToArray().Select(uv => uv.X * 16f)
        );
    }

    [Theory]
    [InlineData(600f, 4)]
    [InlineData(450f, 10)]
    public void Open_water_is_a_single_quad(float halfWidth, int vertices)
    {
        TrackChunk chunk = Chunk(
            At(0f, 0f) with
            {
                halfWidth = halfWidth,
            },
            At(0f, 32f) with
            {
                halfWidth = halfWidth,
            }
        );
        chunk.trackType = TrackMaterialType.Water;
        chunk.trackMeshGenerator = new TrackMeshGeneratorWater();

        Mesh water = MeshOf(Build(chunk), "Track");

        // A width of 1200 needs just the four corners. A width of 900 keeps its five rows, 8 apart
        // over a length of 32, with two vertices in each. The bounds are the full area in both
        // cases.
        Assert.Equal(vertices, water.VertexCount);
        Assert.Equal(new Vector3(2f * halfWidth, 0f, 32f), water.Bounds.Size);
    }

    [Fact]
    public void Water_sways_while_one_of_its_chunks_is_active()
    {
        TrackChunk chunk = Straight();
        // The material type alone is changed and the mesh generator is left as it was, so the
        // swaying follows from the material.
        chunk.trackType = TrackMaterialType.Water;
        Build(chunk);

        road.World.Wait(15f);

        AssertNear(new Vector3(0.5f, 0.75f, 0f), road.Water.material.GetVector("_WaveOffset").XYZ);
    }

    /// <summary>How far each row stands down the default floor rectangle.</summary>
    private static float[] RunOf(ReadOnlySpan<Vector2> uvs) =>
        [.. Column(uvs, 4, 0).Select(uv => MathF.Round((992f - uv.Y * 1024f) / 63f, 2))];
}
