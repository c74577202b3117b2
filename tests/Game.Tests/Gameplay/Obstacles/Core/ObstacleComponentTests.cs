/*
 * Checks behaviour of ObstacleComponent apart from clips and contacts: the suggested dodge, the
 * search for an obstacle from a child volume, and what carries over when the same obstacle is
 * placed again. The reuse tests call Place twice on one object, as a pool would, and assert that
 * the second placement is not marked by the first.
 */
using static LaneRunner.Game.Tests.Gameplay.Obstacles.ObstacleStage;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class ObstacleComponentTests
{
    [Theory]
    [InlineData(false, false, new[] { ObstacleComponent.NoMoveDir })]
    [InlineData(false, true, new[] { 3 })]
    [InlineData(true, true, new[] { 0, 3 })]
    public void A_dodge_is_drawn_from_the_open_moves(bool up, bool right, int[] moves) =>
        OnStage(stage =>
        {
            ObstacleComponent wall = Place(
                ObstacleType.静态障碍,
                At(0f, placement => (placement.up, placement.right) = (up, right))
            );

            // The draw is random, so 50 draws are reduced to their distinct values in ascending
            // order. With up and right both open, 0 and 3 must each turn up at least once; with
            // nothing open, only NoMoveDir may.
            Assert.Equal(moves, Enumerable.Range(0, 50).Select(_ => wall.GetMoveDir()).Distinct().Order());
        });

    [Fact]
    public void The_search_for_a_volumes_obstacle_counts_the_volume_itself() =>
        OnStage(stage =>
        {
            ObstacleComponent wall = Place(ObstacleType.静态障碍, At(0f));
            var volume = new SceneObject("Volume", wall.ObstacleTrans);

            // The line upward is Volume, Model, Obstacle. A limit of 2 stops at the model and
            // finds nothing, while 3 reaches the root that carries the component.
            Assert.Null(ObstacleComponent.GetParentCom(volume, 2));
            Assert.Same(wall, ObstacleComponent.GetParentCom(volume, 3));
        });

    [Fact]
    public void An_unseen_placement_leaves_the_next_one_visible() =>
        OnStage(stage =>
        {
            ObstacleComponent wall = Make(template => template.ObstacleTrans.Add<MeshRenderer>());
            MeshRenderer renderer = wall.ObstacleTrans.Require<MeshRenderer>();

            Place(wall, At(0f, placement => placement.isRender = false));
            Assert.False(renderer.IsEnabled);
            Place(wall, At(0f));
            Assert.True(renderer.IsEnabled);
        });

    [Fact]
    public void Particles_wait_for_the_player_in_every_placement_and_while_the_obstacle_is_frozen() =>
        OnStage(stage =>
        {
            ObstacleComponent vent = Make(template => template.particle = new("Steam", template.Owner));
            ObstacleComponentFieldInfo placement = At(100f, far =>
                (far.particleType, far.activeParticleDis) = (ParticleType.距离触发, 20f)
            );
            Place(vent, placement);

            // The obstacle stands at 100 with a particle distance of 20, so 79 is just out of
            // range and 81 just within it.
            stage.MovePlayerTo(79f);
            Assert.False(vent.particle!.IsActive);
            vent.isPause = true;
            stage.MovePlayerTo(81f);
            Assert.False(vent.particle.IsActive);
            vent.isPause = false;
            stage.World.Step();
            Assert.True(vent.particle.IsActive);

            // The player is still in range, but Place does not step the world, so this sees the
            // particles as placement leaves them: switched off again.
            Assert.False(Place(vent, placement).particle!.IsActive);
        });

    [Fact]
    public void A_timed_return_does_not_reach_into_the_next_placement() =>
        OnStage(stage =>
        {
            ObstacleComponent rock = Place(ObstacleType.静态障碍, At(0f));
            rock.RecycleObstacleAtTime(1f);

            // The second placement asks for two seconds. At 1.5 seconds only the first timer would
            // have run out, so the rock must still be active; by 2.5 seconds the second has
            // returned it to the pool.
            Place(rock, At(0f)).RecycleObstacleAtTime(2f);

            stage.World.Wait(1.5f);
            Assert.True(rock.Owner.IsActive);
            stage.World.Wait(1f);
            Assert.Same(SpawnManager.Instance.Owner, rock.Owner.Parent);
        });
}
