/*
 * Checks how a road under edit is corrected, previewed and saved. The tests open an EditedRoad
 * over a few small chunks, change scene handles or editor settings, and compare the saved
 * waypoints, the handles or the drawn picture with worked figures. Where a handle is turned or
 * moved, Settle must run before the result is read, because the corrections are expected only
 * after it.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Editing;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Meshes.TestRoad;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Editing;

public sealed class RoadEditingTests
{
    /// <summary>
    /// The same turn of (10, 45, 5) is tried on five waypoints, and the row tells what survives. A
    /// chunk's first waypoint loses the whole turn, but in chunk 1 it takes roll 7 from the end of
    /// chunk 0. The middle waypoint keeps everything, the end of chunk 0 loses its pitch, and the
    /// end of chunk 1 keeps its yaw alone.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 0f, 0f)]
    [InlineData(0, 1, 10f, 45f, 5f)]
    [InlineData(0, 2, 0f, 45f, 5f)]
    [InlineData(1, 0, 0f, 0f, 7f)]
    [InlineData(1, 1, 0f, 45f, 0f)]
    public void A_turned_waypoint_is_corrected_so_that_chunks_join(
        int chunk,
        int waypoint,
        float pitch,
        float yaw,
        float roll
    )
    {
        using var edit = new EditedRoad(Chunk(At(0f, 0f), At(0f, 30f), At(0f, 60f, roll: 7f)), Straight());
        SceneObject handle = edit.Waypoint(chunk, waypoint);
        // Worked out before the handle moves: a first waypoint is pinned to its chunk's origin,
        // while the others may keep the step to the right.
        Vector3 allowed = waypoint == 0 ? Vector3.Zero : handle.LocalPosition + Vector3.Right;

        handle.LocalPosition += Vector3.Right;
        handle.LocalEulerAngles = new Vector3(10f, 45f, 5f);
        edit.Settle();

        TrackWaypoint saved = edit.Saved.chunks![chunk].waypoints![waypoint];
        AssertNear(new Vector3(pitch, yaw, roll), saved.rotation.EulerAngles);
        AssertNear(new Vector3(pitch, yaw, roll), handle.LocalEulerAngles);
        Assert.Equal((allowed, allowed), (saved.position, handle.LocalPosition));
    }

    [Fact]
    public void The_editor_comes_to_rest_after_any_turn_of_a_joint()
    {
        using var edit = new EditedRoad(Straight(), Straight());

        for (int i = 0; i < 200; i++)
        {
            edit.Waypoint(0, 1).LocalEulerAngles = Chance.InsideUnitSphere * 80f;
            // The second chunk is pushed off the joint on purpose, so that settling has to bring
            // it back to the turned waypoint.
            edit.Chunk(1).LocalPosition = Vector3.One;
            edit.Settle();
            AssertNear(edit.Waypoint(0, 1).Position, edit.Chunk(1).Position);
        }
    }

    [Fact]
    public void The_preview_draws_the_first_32_chunks_while_they_are_shown()
    {
        using var edit = new EditedRoad([.. Enumerable.Range(0, 40).Select(_ => Straight(8f))]);

        var drawn = edit.Picture().Commands.ToArray();
        // Two draw commands are expected for each of the 32 chunks. The last of them starts behind
        // 31 chunks of length 8, at z = 248.
        Assert.Equal(2 * 32, drawn.Length);
        Assert.Equal(31 * 8f, drawn.Max(command => command.Placement.Position.Z), tolerance: 0.01f);

        edit.Editor.Owner.Child("Chunks").SetActive(false);
        Assert.True(edit.Picture().Commands.IsEmpty);
    }

    /// <summary>
    /// The marks run on over the joint at 25: the one at 30 lies 5 into the second chunk. Counting
    /// afresh there would give 25 and 35 instead. A mark has four corners, whose mean z is its
    /// place.
    /// </summary>
    [Fact]
    public void Distance_marks_keep_their_spacing_from_chunk_to_chunk()
    {
        using var edit = new EditedRoad(Straight(25f), Straight(20f));
        Guides.AreShown = true;
        (edit.Editor.useGizmos, edit.Editor.size) = (true, 10f);

        var corners = edit.Picture().Vertices.ToArray();

        Assert.Equal(
            [0f, 10f, 20f, 30f, 40f],
            corners.Chunk(4).Select(line => MathF.Round(line.Average(corner => corner.Position.Z), 1))
        );
    }

    [Fact]
    public void A_joint_is_saved_with_the_cross_section_that_the_preview_gave_it()
    {
        using var edit = new EditedRoad(Chunk(At(0f, 0f), At(0f, 30f) with { halfWidth = 9f }), Straight());

        edit.Editor.UpdateEncodedDataThroughSerializedObject();

        TrackWaypoint joint = edit.Saved.chunks![1].FirstWaypoint();
        Assert.Equal((9f, Vector3.Zero), (joint.halfWidth, joint.position));
    }

    [Fact]
    public void Without_track_materials_the_preview_warns_and_draws_nothing()
    {
        using var edit = new EditedRoad(Straight());
        Guides.AreShown = true;
        (edit.Editor.useGizmos, edit.Editor.size) = (true, 10f);

        edit.Road.Materials.DestroyNow();

        Assert.True(edit.Picture().Commands.IsEmpty);
        // Distinct, because the same warning may be logged more than once.
        Assert.Equal(["Track preview works only in 'InGame' scenes"], edit.Road.Messages.Distinct());
    }

    [Fact]
    public void A_river_that_was_built_before_is_previewed_whole()
    {
        using var edit = new EditedRoad();
        TrackChunk river = Straight();
        river.trackType = TrackMaterialType.River;
        river.sidewallMeshGenerator = null;
        var built = Build(river);
        int riverVertices = MeshOf(built, "Track").VertexCount;
        built.Owner.DestroyNow();
        var editor = new SceneObject("Chunk").Add<TrackChunkEditorBehavior>();

        // Initialised twice, so that children left over from the first call would show up as extra
        // names in the subtree below.
        editor.InitFromChunk(river);
        editor.InitFromChunk(river);

        Assert.Equal(riverVertices + 5 * 4, edit.Picture().Commands.ToArray().Single().Mesh!.VertexCount);
        Assert.Equal(
            ["Chunk", "Start Position", "Waypoints", "Waypoint-0", "Waypoint-1"],
            editor.Owner.Subtree().Select(each => each.Name)
        );
    }
}
