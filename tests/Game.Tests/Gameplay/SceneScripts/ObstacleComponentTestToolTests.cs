/*
 * Checks the obstacle test tool in two ways: matching obstacles by template ID while a tool
 * exists, and copying animation steps from its own obstacle to the listed targets. Both tests run
 * on an obstacle stage and make their obstacles from small template changes.
 */
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Tests.Gameplay.Obstacles;

namespace LaneRunner.Game.Tests.Gameplay.SceneScripts;

public sealed class ObstacleComponentTestToolTests
{
    [Fact]
    public void Only_obstacles_of_the_tools_template_ask_it() =>
        ObstacleStage.OnStage(_ =>
        {
            ObstacleComponent fence = ObstacleStage.Make(template => template.obstacleID = 4);
            ObstacleComponent other = ObstacleStage.Make(template => template.obstacleID = 5);
            Assert.False(ObstacleComponentTestTool.CheckItem(fence));

            fence.Owner.Add<ObstacleComponentTestTool>();

            // A newly made obstacle matches through its ID of 4 alone; it need not be the one that
            // carries the tool.
            Assert.True(
                ObstacleComponentTestTool.CheckItem(ObstacleStage.Make(template => template.obstacleID = 4))
            );
            Assert.False(ObstacleComponentTestTool.CheckItem(other));
            fence.Owner.DestroyNow();
            // With the tool destroyed, the static check must still answer false.
            Assert.False(ObstacleComponentTestTool.CheckItem(other));
        });

    [Fact]
    public void Lending_copies_the_steps_that_both_lists_have() =>
        ObstacleStage.OnStage(_ =>
        {
            ObstacleComponent source = ObstacleStage.Make(template =>
            {
                template.multiAnimDef.nextTime = 4f;
                template.multiAnimList = [new() { nextTime = 1f }, new() { nextTime = 2f }];
            });
            ObstacleComponent target = ObstacleStage.Make(template =>
                template.multiAnimList = [new(), new(), new() { nextTime = 9f }]
            );
            // The null target is skipped. Two source steps meet three target steps, so the third
            // keeps its 9, while the default step is copied regardless of the lists.
            var tool = source.Owner.Add(new ObstacleComponentTestTool { copyToList = [null, target] });

            tool.CopyToFunc();

            Assert.Equal([1f, 2f, 9f], target.multiAnimList.Select(step => step.nextTime));
            Assert.Equal(4f, target.multiAnimDef.nextTime);
        });
}
