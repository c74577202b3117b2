/*
 * Checks when a key-frame animation has to start so that its key frame falls at a chosen point of
 * the track. The timing looks back from that point by the distance covered during the warning,
 * onto the previous piece of track if need be, and then tells whether a position has passed the
 * resulting target. Piece and Timing supply the track and the settings. One test plays the
 * animation on a moving obstacle, and another checks points along a track with a corner.
 */
using static LaneRunner.Game.Tests.Gameplay.Obstacles.ObstacleStage;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class KeyframeAnimAttributeTests
{
    /// <summary>The key-frame point is at 125, on the second of two pieces; the player needs half a second to react.</summary>
    [Theory]
    [InlineData(8f, 0, 121f)]
    [InlineData(8f, 10, 117f)]
    [InlineData(80f, 0, 85f)]
    [InlineData(400f, 0, 60f)]
    public void The_target_lies_the_warning_time_before_the_key_frame_point(
        float speed,
        int frames,
        float z
    ) =>
        OnStage(_ =>
        {
            // At speed 8 the half second is 4 units, so 125 becomes 121. With 10 frames in all,
            // key frame 5 adds another half second and gives 117. Speed 80 needs 40 units and
            // lands on the earlier piece at 85; speed 400 would need 200 and stops at 60, where
            // the track begins.
            Ground earlier = Piece(60f);
            Ground own = Piece(100f);
            (own.preGround, own.moveSpeed) = (earlier, speed);
            KeyframeAnimAttribute timing = Timing();
            (timing.wayPointIndex, timing.totalFrame) = (2, frames);

            timing.InitTargetPos(own, Make(_ => { }).anim);

            AssertNear(Vector3.Forward * z, timing.targetPos);
            Ground holder = z < 100f ? earlier : own;
            // Index of the ten-unit stretch that holds the target: 85 lies 25 into the earlier
            // piece, which is stretch 2.
            int stretch = (int)((z - holder.Owner.Position.Z) / 10f);
            Assert.False(timing.IsPassedBy(Vector3.Forward * (z - 0.5f), holder, stretch));
            Assert.True(timing.IsPassedBy(Vector3.Forward * (z + 0.5f), holder, stretch));
            // Standing on the obstacle's own piece already means the target is passed if it lies
            // on the earlier one.
            Assert.Equal(holder == earlier, timing.IsPassedBy(Vector3.Forward * 100f, own, 0));
        });

    [Theory]
    [InlineData(-1)]
    [InlineData(-7)]
    [InlineData(4)]
    public void A_point_off_the_track_counts_as_passed_on_the_obstacles_own_piece(int wayPoint) =>
        OnStage(_ =>
        {
            Ground own = Piece(100f);
            KeyframeAnimAttribute timing = Timing();
            // Nodes run from 0 to 4. Index 4 exists, but the extra 5 units put its point beyond
            // the end of the track.
            timing.wayPointIndex = wayPoint;

            timing.InitTargetPos(own, null);

            Assert.True(timing.IsPassedBy(Vector3.Forward * 100f, own, 0));
        });

    [Fact]
    public void A_mover_stands_still_while_its_key_frame_clip_plays() =>
        OnStage(stage =>
        {
            ObstacleComponent walker = Place(ObstacleType.两点移动, At(50f, placement =>
                {
                    (placement.PointB, placement.moveSpeed) = (Vector3.Right * 50f, 2f);
                    (placement.activeType, placement.keyframeAttribute) = (ActiveType.关键帧激活, Timing());
                    placement.keyframeAttribute.time = 1f;
                }));

            walker.ActiveTriggerResult();
            stage.World.Wait(2.5f);

            // At speed 2 the walker would cover 5 units in 2.5 seconds; reaching only 3 means it
            // stood still for one of them.
            Assert.Equal(3f, walker.ObstacleTrans.Position.X, 0.1f);
            Assert.Equal("idle", walker.anim!.Current?.Name);
        });

    [Theory]
    [InlineData(2f, 3f, 9f)]
    [InlineData(9f, 1f, 6f)]
    [InlineData(20f, 1f, -5f)]
    public void A_point_before_the_key_frame_follows_the_track_round_a_corner(
        float distance,
        float x,
        float z
    )
    {
        Vector3[] track = [Vector3.Zero, new(0f, 0f, 10f), new(10f, 0f, 10f)];
        // The point lies 5 past the corner, 15 along the track. Going back 2 gives x 3, where
        // right is -Z; going back 9 gives z 6, where right is +X; going back 20 runs 5 straight
        // out before the start.
        var timing = new KeyframeAnimAttribute { wayPointIndex = 1, deltaDistance = 5f };

        AssertNear(new(x, 2f, z), timing.GetPoint(track, distance, right: 1f, height: 2f));
    }

    private static KeyframeAnimAttribute Timing() =>
        new()
        {
            keyframeAnimType = KeyframeAnimType.行走循环加关键帧动画,
            runAnimName = "idle",
            keyframeAnimName = "act",
            keyframe = 5,
            deltaDistance = 5f,
        };

    /// <summary>Forty units of straight track, with a node every ten.</summary>
    private static Ground Piece(float startZ)
    {
        var piece = new SceneObject("Piece") { Position = Vector3.Forward * startZ };
        // The piece stays inactive, since the timing only needs its nodes.
        piece.SetActive(false);
        Vector3[] points = [.. Enumerable.Range(0, 5).Select(i => Vector3.Forward * (10f * i))];
        return piece.Add(
            new Ground { trackNodes = [new() { nodes = Pivots.Make(piece, "{0}", points, null) }] }
        );
    }
}
