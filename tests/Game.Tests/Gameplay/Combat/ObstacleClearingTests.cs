/*
 * Checks which obstacles a CleanObstacleItem removes while it follows the player, and that it
 * stops once its seconds are up. Solid places tagged obstacles with a box volume and Clearer
 * builds the moving trigger sphere, so removal comes about through contact in the stepped world.
 */
using static LaneRunner.Game.Tests.Gameplay.Obstacles.ObstacleStage;

namespace LaneRunner.Game.Tests.Gameplay.Combat;

public sealed class ObstacleClearingTests
{
    [Fact]
    public void The_follow_item_takes_harmful_obstacles_off_the_road_on_the_player_s_way_for_its_life_alone() =>
        OnStage(stage =>
        {
            // The three obstacles at z 6 differ in one property each, so what survives there shows
            // which property spared it.
            ObstacleComponent harmful = Solid(TriggerResult.角色受伤, z: 6f);
            ObstacleComponent shielded = Solid(TriggerResult.角色受伤, z: 6f, skillProtected: true);
            ObstacleComponent harmless = Solid(TriggerResult.加速, z: 6f);
            ObstacleComponent later = Solid(TriggerResult.角色受伤, z: 30f);
            SceneObject item = Clearer("Follower", 1f);
            item.Add<CleanObstacleItem>().SetData(stage.Player.Owner, seconds: 0.5f);
            stage.World.Step();

            // Only the player is moved; the item has to follow to reach the obstacles.
            stage.Player.Owner.Position = Vector3.Forward * 6f;
            stage.World.Step(2);
            Assert.False(harmful.Owner.IsActiveSelf);
            Assert.True(shielded.Owner.IsActiveSelf);
            Assert.True(harmless.Owner.IsActiveSelf);
            // The wait of 0.6 seconds outlasts the item's 0.5, so the obstacle at 30 is reached
            // too late.
            stage.World.Wait(0.6f);
            stage.Player.Owner.Position = Vector3.Forward * 30f;
            stage.World.Step(2);

            Assert.True(later.Owner.IsActiveSelf);
            Assert.True(item.IsDestroyed);
        });

    private static ObstacleComponent Solid(TriggerResult result, float z, bool skillProtected = false)
    {
        ObstacleComponent obstacle = Place(
            Make(template => template.triggerResult = result),
            At(z, placement => placement.skillProtected = skillProtected)
        );
        // Tag, layer and volume are set after placing, to let the clearer's trigger meet the
        // obstacle.
        obstacle.Owner.Tag = Tags.Obstacle;
        obstacle.Owner.Layer = Layers.Obstacle;
        obstacle.Owner.Add(new BoxVolume { Size = Vector3.One });
        return obstacle;
    }

    private static SceneObject Clearer(string name, float radius)
    {
        var clearer = new SceneObject(name) { Layer = Layers.Bullet };
        clearer.Add(new SphereVolume { IsTrigger = true, Radius = radius });
        clearer.Add<Body>();
        return clearer;
    }
}
