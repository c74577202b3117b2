using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Run;

/// <summary>The goal's tip at a level's start and the goal line at the top of the run: both can be read at once.</summary>
public sealed class TargetTipTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_opening_goal_tip_stands_clear_of_the_goal_line(int level) =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: level);
            GameUI hud = LiveRun.Hud!;

            // The tip has sprung to its size and not yet turned away.
            run.Wait(1.5f);
            Rect tip = hud.targetDescriptionArea.Require<CanvasRect>().ScreenArea;
            CanvasRect goal = Scenes
                .FindAll<CanvasRect>()
                .Single(rect => rect.Owner.Name == "Goal" && rect.Owner.IsActive);

            Assert.True(hud.targetDescriptionArea.IsActive, "the tip shows");
            Assert.False(
                tip.Intersects(goal.ScreenArea),
                $"the tip at {tip} covers the goal line at {goal.ScreenArea}"
            );
        });
}
