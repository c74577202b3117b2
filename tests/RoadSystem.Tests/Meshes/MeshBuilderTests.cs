/*
 * Checks how MeshBuilder winds its triangles and adjusts normals once a mesh exists. The tests add
 * rows of four points, take the mesh, and store it in the builder before calling a normal step,
 * which works on that stored mesh.
 */
using LaneRunner.RoadSystem.Meshes;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Meshes;

public sealed class MeshBuilderTests
{
    private readonly MeshBuilder builder = new();

    [Fact]
    public void A_finished_track_takes_the_normals_of_its_ends()
    {
        builder.StartEmptyTrackCollider(Row(0f));
        builder.AddEmptyTrackCollider(Row(1f));
        builder.AddEmptyTrackCollider(Row(2f));
        // Given with length 3, but the mesh must receive unit normals.
        builder.SetTrackNormalEndpoints(Vector3.Left * 3f, Vector3.Right * 3f);
        var mesh = builder.mesh = builder.GetMesh(ignore_uv2: false);

        builder.SmoothTrackEndpoints();

        Assert.True(builder.IsEmpty);
        // The first 18 indices are the three quads between rows 0 and 1.
        Assert.Equal([1, 0, 4, 4, 5, 1, 2, 1, 5, 5, 6, 2, 3, 2, 6, 6, 7, 3], mesh.Triangles[..18].ToArray());
        Assert.Equal([Vector3.Left, Vector3.Up, Vector3.Right], TestRoad.Column(mesh.Normals, 4, 3));
    }

    [Fact]
    public void Seam_vertices_are_merged_half_against_half()
    {
        RingVertex[] ring =
        [
            .. Row(0f).Select(position => new RingVertex(position, ByteColor.White, Vector2.Zero)),
        ];
        builder.StartSidewallHill(ring);
        builder.AddSidewallHill(ring);
        var mesh = builder.mesh = builder.GetMesh(ignore_uv2: true);
        mesh.SetNormals([.. Enumerable.Repeat(Vector3.Up, 4), .. Enumerable.Repeat(Vector3.Right, 4)]);

        builder.MergeSidewallNormals();

        Assert.True(mesh.SecondUvs.IsEmpty);
        Assert.Equal(Vector3.Up, mesh.Normals[0]);
        // Up from the first four vertices and Right from the last four add to (1, 1, 0), which
        // normalises to 0.707 each.
        Assert.All([1, 2, 5, 6], seam => AssertNear(new Vector3(0.707f, 0.707f, 0f), mesh.Normals[seam]));
    }

    private static Vector3[] Row(float z) => [new(0f, 0f, z), new(1f, 0f, z), new(2f, 0f, z), new(3f, 0f, z)];
}
