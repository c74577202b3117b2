/*
 * Checks positions measured along a chain of road pieces and the movers that advance them. The
 * first piece runs 40 units along z and the second, linked to it in the constructor, 50 units
 * along x, so distances from 40 to 90 lie past the corner. Tests get a position from At, which
 * walks that far from the piece's start, then subtract it, move it or hand it to a RoadMoveBase.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class TrackPositionTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Ground first = Tracks.Straight(0, 10, 30, 40);
    private readonly Ground second;

    public TrackPositionTests() =>
        second = first.Then(Tracks.Piece(new(0, 0, 40), new(20, 0, 40), new(50, 0, 40)));

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(5, 2)]
    [InlineData(35, 2)]
    [InlineData(75, 4)]
    [InlineData(41, 39)]
    public void Subtraction_gives_the_signed_road_distance(float ahead, float behind)
    {
        Assert.Equal(ahead - behind, first.At(ahead) - first.At(behind), 3);
        Assert.Equal(behind - ahead, first.At(behind) - first.At(ahead), 3);
    }

    [Fact]
    public void Positions_that_are_not_on_neighbouring_pieces_have_no_distance()
    {
        // The third piece makes the road 100 units long. Distance 95 is then two pieces away from
        // 5, and 500 runs off the end; both subtractions give NaN and log an error, hence the
        // count of 2.
        second.Then(Tracks.Piece(new(50, 0, 40), new(60, 0, 40)));

        Assert.True(float.IsNaN(first.At(95) - first.At(5)));
        Assert.True(float.IsNaN(first.At(500) - first.At(5)));
        Assert.Equal(2, world.Log.Count(entry => entry.Kind == LogKind.Error));
    }

    [Fact]
    public void A_node_is_crossed_going_forward_but_not_going_back()
    {
        EnemyTrackInfo track = first.At(10);
        Assert.Equal((1, 0f), (track.trackPoint.curIndex, track.trackPoint.deltaDistance));

        track = first.At(15);
        // Moving back from 15 ends exactly on the node at 10. The position still belongs to the
        // segment that starts there, with index 1 and offset 0, not to the end of the one before.
        MovementBehaviour.MoveBack(track, 5);
        Assert.Equal((1, 0f), (track.trackPoint.curIndex, track.trackPoint.deltaDistance));
        Assert.Equal((10f, 30f), (track.GetPreDistance(), track.GetLastDistance()));
    }

    [Fact]
    public void A_mover_rests_on_the_node_at_which_the_chain_ends()
    {
        EnemyTrackInfo forward = first.At(35);
        var back = new EnemyTrackInfo();
        back.Clone(first.At(45));

        // MoveForward returns the new position minus the old one, here (50, 0, 40) - (0, 0, 35).
        // MoveBack returns the old minus the new, so its result is positive although the mover
        // goes back to the origin.
        Tracks.AssertNear(new(50, 0, 5), MovementBehaviour.MoveForward(forward, 500));
        Tracks.AssertNear(new(5, 0, 40), MovementBehaviour.MoveBack(back, 500));

        Assert.Null(forward.curGround);
        Assert.Null(back.curGround);
        // Once curGround is null a further move gives zero, yet the position can still be read.
        Assert.Equal(Vector3.Zero, MovementBehaviour.MoveBack(forward, 1));
        Tracks.AssertNear(new(50, 0, 40), forward.GetCurrentPosition());
        Tracks.AssertNear(Vector3.Zero, back.GetCurrentPosition());
    }

    [Fact]
    public void The_last_segment_blends_into_the_next_piece()
    {
        second.trackNode[1].Rotation = Quaternion.Euler(0, 90, 0);

        Tracks.AssertNear(Vector3.Right, MovementBehaviour.GetNextDirection(first.At(35)));
        // Distance 35 is halfway along the segment from 30 to 40, so the angle is halfway between
        // 0 and 90 degrees.
        Assert.Equal(45f, MovementBehaviour.GetQuaternionLerp(first.At(35)).EulerAngles.Y, 1);
    }

    [Fact]
    public void A_road_mover_keeps_its_offset_and_ends_with_its_time_or_its_road()
    {
        RoadMoveBase mover = new SceneObject("Shot").Add(
            new RoadMoveBase
            {
                trackInfo = first.At(0),
                rightGap = 0.25f,
                upGap = 0f,
                speed = 10f,
                duration = 1f,
            }
        );
        RoadMoveBase roadless = new SceneObject("Stray").Add<RoadMoveBase>();

        world.Wait(0.5f);
        // Half a second at speed 10 gives z = 5, and the rightGap of 0.25 shows as 8 units to the
        // right. The mover without trackInfo has already switched its owner off.
        Tracks.AssertNear(new(8, 0, 5), mover.Owner.Position);
        Assert.False(roadless.Owner.IsActive);

        world.Wait(0.6f);
        Assert.False(mover.Owner.IsActive);
    }
}
