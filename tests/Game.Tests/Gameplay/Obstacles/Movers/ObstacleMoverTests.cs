/*
 * Tests the movers that carry an obstacle: straight between two points, along a spline, or bobbing
 * in place. Place puts an obstacle on the stage, and giving it the same obstacle again with a new
 * placement reuses it, which several tests do to show that nothing of the earlier placement is
 * left over. Movement starts by the player's distance or by a trigger box, so these tests move the
 * player and then let time pass. Others drive a mover directly, without an obstacle around it.
 */
using static LaneRunner.Game.Tests.Gameplay.Obstacles.ObstacleStage;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class ObstacleMoverTests
{
    [Theory]
    [InlineData(MoveSpaceType.相对世界位置移动, false, 6f)]
    [InlineData(MoveSpaceType.相对世界位置移动, true, 3f)]
    [InlineData(MoveSpaceType.相对局部位置移动, false, 6f)]
    [InlineData(MoveSpaceType.相对局部位置移动, true, 3f)]
    public void A_two_point_move_waits_for_the_player_then_stops_or_comes_back(
        MoveSpaceType space,
        bool loops,
        float endX
    ) =>
        OnStage(stage =>
        {
            ObstacleComponent cart = Place(ObstacleType.两点移动, At(100f, placement =>
                {
                    // The quarter turn maps the local forward of PointB onto world X, so the cart
                    // ends at x 6 in both spaces.
                    placement.localRotation = Quaternion.Euler(0f, 90f, 0f);
                    (placement.PointB, placement.moveSpeed, placement.activeDistance) = (
                        Vector3.Forward * 6f,
                        6f,
                        50f
                    );
                    (placement.spaceType, placement.isLoop) = (space, loops);
                }));

            // At 49 the player is 51 away, outside the active distance of 50, and at 51 it is
            // inside. The cart then needs 1 second to arrive; a looping one spends the other half
            // second coming back 3. Starting too early would show as a wrong place for the looping
            // cart.
            stage.MovePlayerTo(49f).Wait(0.3f);
            stage.MovePlayerTo(51f).Wait(1.5f);

            AssertNear(new(endX, 0f, 100f), cart.ObstacleTrans.Position, 0.15f);
            Assert.Equal(!loops, cart.isOnTargetPos);
        });

    [Fact]
    public void The_moves_of_a_container_end_without_an_obstacle_to_tell() =>
        OnStage(stage =>
        {
            var placement = new ObstacleContainerFieldInfo
            {
                PointB = Vector3.Right,
                moveSpeed = 20f,
                splineNodePos = [Vector3.Zero, Vector3.Right],
            };
            ObstacleContainer container = new SceneObject("Container").Add(
                new ObstacleContainer { IsEnabled = false }
            );
            var (straight, curved) = (new MoveObstacleAttribute(), new SplineObstacleAttribute());
            straight.Deserialize(placement);
            straight.Init(container);
            curved.Deserialize(placement, container.Owner);
            curved.Init(container.Owner, container.Owner);

            // The movers were set up with a container and have no obstacle to report to. The test
            // calls Update itself inside the wait condition, so reaching the end must work without
            // one.
            foreach (ObstacleMover mover in new ObstacleMover[] { straight, curved })
            {
                mover.Reset();
                stage.World.WaitUntil(() =>
                {
                    mover.Update();
                    return !mover.enableMove;
                });
            }
        });

    [Theory]
    [InlineData(ObstacleType.两点移动, ActiveType.触发器激活, true, true)]
    [InlineData(ObstacleType.曲线移动, ActiveType.触发器激活, true, true)]
    [InlineData(ObstacleType.两点移动, ActiveType.触发器激活, false, false)]
    [InlineData(ObstacleType.两点移动, ActiveType.距离激活, true, false)]
    [InlineData(ObstacleType.曲线移动, ActiveType.距离激活, true, false)]
    public void A_used_trigger_box_acts_again_only_for_a_placement_that_has_one(
        ObstacleType type,
        ActiveType second,
        bool hasBox,
        bool starts
    ) =>
        OnStage(stage =>
        {
            stage.Player.Owner.Add<CapsuleMover>();
            // The box sits 40 before the placement: at 60 for the first one and at 160 for the
            // second.
            var box = new TriggerTargetInfo
            {
                localPosition = Vector3.Back * 40f,
                localRotation = Quaternion.Identity,
                localScale = Vector3.One,
                size = Vector3.One * 4f,
            };
            ObstacleComponent obstacle = Place(
                type,
                At(100f, placement =>
                    (placement.activeType, placement.triggerTargetInfo) = (ActiveType.触发器激活, box)
                )
            );
            stage.MovePlayerTo(60f);
            Assert.True(obstacle.Enabled);

            // The same obstacle is placed again after its box was used. It may start only if the
            // new placement both asks for a trigger and brings a box; a box given along with
            // distance activation must not start it.
            Place(
                obstacle,
                At(200f, placement =>
                    (placement.activeType, placement.triggerTargetInfo) = (second, hasBox ? box : null)
                )
            );
            stage.MovePlayerTo(160f);

            Assert.Equal(starts, obstacle.Enabled);
        });

    [Theory]
    [InlineData(0, true, 0f)]
    [InlineData(1, false, 0f)]
    [InlineData(3, false, 20f)]
    [InlineData(4, true, 30f)]
    public void A_spline_is_at_its_middle_pivot_halfway_and_stands_still_without_a_path(
        int pivots,
        bool isClosed,
        float x
    ) =>
        OnStage(stage =>
        {
            ObstacleComponentFieldInfo placement = At(30f, placement =>
            {
                (placement.AutoClose, placement.moveSpeed, placement.activeDistance) = (isClosed, 5f, 50f);
                placement.splineNodePos =
                    pivots == 0
                        ? null
                        : [.. Enumerable.Range(1, pivots).Select(i => Vector3.Right * (10f * i))];
            });
            // The bird first gets a path with two pivots, so that the second placement has
            // something to replace.
            ObstacleComponent bird = Place(
                ObstacleType.曲线移动,
                At(5f, other => other.splineNodePos = [Vector3.Up, Vector3.Down])
            );
            stage.World.Step();

            Place(bird, placement);
            stage.World.Step(61);

            // Three open pivots at 10, 20 and 30 have their middle at 20; four closed ones, at 10
            // to 40, are halfway round at 30. Both get there in the same 61 steps, though one has
            // gone 10 units and the other 20, so moveSpeed is not units per second here. A single
            // pivot is no path, and the bird stays at 0.
            AssertNear(new(x, 0f, 30f), bird.ObstacleTrans.Position, 0.1f);
            // The one extra child is there without pivots too. A higher count would mean that
            // pivots of the first path were left behind.
            Assert.Equal(1 + pivots, bird.Owner.Children.Count);
        });

    [Theory]
    [InlineData(false, 4f)]
    [InlineData(true, 2f)]
    public void A_leg_gives_offsets_in_its_walkers_axes(bool loops, float x)
    {
        using var world = new TestWorld();
        var enemy = new SceneObject("Enemy") { Rotation = Quaternion.Euler(0f, 90f, 0f) };
        var leg = new MoveObstacleAttribute
        {
            PointB = Vector3.Forward * 4f,
            Speed = 4f,
            isLoop = loops,
        };
        leg.Init(enemy, new SceneObject("Start", enemy));
        (bool hasEnded, Vector3 offset) = (false, Vector3.Zero);

        // The world is stepped only once, yet 90 calls at a sixtieth of a second each move the leg
        // on by 1.5 seconds. At speed 4 that is 6 units: a single trip stops at 4, a looping one
        // is back at 2.
        world.Step();
        for (int frame = 0; frame < 90; frame++)
            hasEnded = leg.UpdateLocalPos(out offset);

        AssertNear(Vector3.Right * x, offset, 0.1f);
        Assert.Equal(!loops, hasEnded);
    }

    [Fact]
    public void A_float_bobs_about_the_height_of_its_present_placement() =>
        OnStage(stage =>
        {
            ObstacleComponent buoy = Place(ObstacleType.原地漂浮, At(10f));
            stage.World.Step();
            // The new height is 7. A float that kept its first height would bob far below the
            // range checked here.
            Place(buoy, At(10f, placement => placement.localPosition.Y = 7f));

            // The queries run lazily, so each step of the world is followed at once by reading the
            // height it produced.
            float[] heights =
            [
                .. Enumerable.Range(0, 60).Select(_ => stage.World.Step()).Select(_ => buoy.Owner.Position.Y),
            ];

            Assert.Equal(6.5f, heights.Min(), 0.02f);
            Assert.Equal(7.5f, heights.Max(), 0.02f);
        });
}
