/*
 * Checks the geometry of road pieces: the height and tilt of a cross-section, where one chunk
 * joins the next, how far a chunk reaches, and how clones are mirrored or matched. The roads are
 * built with At and Laid from Tracks; Laid places a chunk at the origin before it interpolates it.
 * Expected values are worked out in world coordinates, so heading matters: a road facing +X has
 * its right side towards -Z.
 */
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Track;

public sealed class TrackChunkTests
{
    /// <summary>
    /// The floor lies at -2 in the middle and climbs 1 in 6 beyond offset 5: at 11 it is -2 + 6/6 =
    /// -1, at 20 it is -2 + 15/6 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, -2f, 0f)]
    [InlineData(5f, -2f, 0f)]
    [InlineData(11f, -1f, 1f / 6f)]
    [InlineData(20f, 0.5f, 1f / 6f)]
    [InlineData(-17f, 0f, -1f / 6f)]
    public void The_standard_surface_is_flat_in_the_middle_and_rises_to_the_edges(
        float offset,
        float height,
        float slope
    )
    {
        var facingRight = At(0f, 0f, yaw: 90f);

        facingRight.GetTrackPositionAndNormal(offset, out var point, out var normal);

        AssertNear(new Vector3(0f, height, -offset), point);
        // A positive offset leads towards -Z, where the floor rises, so the normal leans back
        // towards +Z.
        AssertNear(new Vector3(0f, 1f, slope).Normalized, normal);
        AssertNear(normal, facingRight.GetTrackRotation(offset) * Vector3.Up);
        Assert.Equal(17f - height, facingRight.GetFloorCeilDistance(offset), 0.001f);
    }

    [Fact]
    public void A_chunk_starts_where_the_last_ended_but_without_its_roll()
    {
        var bend = Laid(At(0f, 0f), At(40f, 40f, yaw: 90f, roll: 30f));
        var straight = Laid(At(0f, 0f), At(0f, 30f));

        // The steps of the straight were made at the origin, so placing it again must carry them
        // along. It now starts at (40, 0, 40) heading +X, which puts the point below 15 forward, 3
        // to the right and 3 above the floor.
        straight.InitPosition(bend);

        Assert.True(straight.IsPointInside(new Vector3(55f, 1f, 37f), out var hit));
        AssertNear(new Vector3(55f, -2f, 37f), hit.hitPoint);
        AssertNear(Vector3.Up, hit.hitNormal);
        AssertNear(Vector3.Right, hit.hitForward);
        Assert.Equal(3f, hit.pathTangetDistance, 0.001f);
        Assert.Equal(3f, hit.hitDistance, 0.001f);
        Assert.Equal(bend.Length() + 15f, hit.pathDistanceAbsolute, 0.001f);
        AssertNear(new Vector3(55f, -2f, 40f), straight.CalculateHitInfo(15f).hitPoint);
        // The gap runs from x 66 to the road's end at x 70; the point's height of 9 plays no part.
        Assert.Equal(4f, straight.GetMinDistanceToPosition(new Vector3(66f, 9f, 40f)), 0.001f);
        Assert.Equal(20f, straight.GetLastWaypointDistanceToPosition(new Vector3(70f, 9f, 43f)), 0.001f);
    }

    /// <summary>
    /// With steps of 5, z -4 still counts as inside and -6 does not, while the far end at 30 has no
    /// such margin.
    /// </summary>
    [Theory]
    [InlineData(-6f, false)]
    [InlineData(-4f, true)]
    [InlineData(22f, true)]
    [InlineData(30f, true)]
    [InlineData(31f, false)]
    public void A_chunk_reaches_from_one_step_before_its_start_to_its_end(float z, bool inside) =>
        Assert.Equal(
            inside,
            Laid(At(0f, 0f), At(0f, 10f), At(0f, 30f)).IsPointInside(new Vector3(2f, 0f, z))
        );

    [Fact]
    public void Flipping_a_clone_mirrors_it_and_spares_the_stored_chunk()
    {
        var end = At(10f, 30f, yaw: 40f, roll: 10f) with
        {
            leftSegment = new(-3f, -1f),
            rightSegment = new(7f, -2f),
        };
        var stored = new TrackChunk
        {
            waypoints = [At(0f, 0f), end],
            startPosition = new() { position = Vector3.One },
        };
        var clone = stored.CloneConfiguration();

        clone.Flip();

        // The uneven segments make a swap of sides visible: -12 and 12 lie beyond both of them, 0
        // and 6 between them.
        foreach (var offset in new[] { -12f, 0f, 6f, 12f })
        {
            var point = end.GetTrackPosition(offset);
            AssertNear(point.WithX(-point.X), clone.LastWaypoint().GetTrackPosition(-offset));
        }
        Assert.Equal(-1f, clone.startPosition.position.X);
        Assert.Equal(end, stored.LastWaypoint());
    }

    [Fact]
    public void Matching_takes_over_the_last_cross_section_but_not_its_pose()
    {
        var previous = Laid(At(0f, 0f), At(9f, 30f, yaw: 20f) with { halfWidth = 20f });
        var stored = TrackChunk.GetStraightChunk(10f, null);
        var clone = stored.CloneConfiguration();

        clone.MatchLastChunkLastWaypoint(previous);

        // Only the width of 20 comes across; the position (9, 0, 30) and the yaw of 20 must stay
        // behind, since placing the chunk is the task of InitPosition.
        var start = clone.FirstWaypoint();
        Assert.Equal(
            (20f, Vector3.Zero, Quaternion.Identity),
            (start.halfWidth, start.position, start.rotation)
        );
        Assert.Equal(17f, stored.FirstWaypoint().halfWidth);
        Assert.Equal(20f, TrackChunk.GetStraightChunk(10f, previous).LastWaypoint().halfWidth);
    }
}
