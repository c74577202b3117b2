using LaneRunner.Engine.Rendering;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Run;

public sealed class RaceRankLabelTests
{
    // The runner's own place rode so low that his head rose into it at each jump, and "第4名" read as printed on him.
    [Fact]
    public void The_runner_s_place_in_a_race_stays_above_his_head_through_his_jumps() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: 15);
            run.PilotUntil(() => Player.rankLabel is { Owner.IsActive: true }, 30);
            SceneObject label = Player.rankLabel!.Owner.Parent!;
            string text = "";
            float closest = float.MaxValue;
            for (int look = 0; look < 120; look++)
            {
                run.Pilot(1 / 6f);
                text = Player.rankLabel!.Text;
                closest = MathF.Min(closest, Lowest(label) - Highest(Player.Owner, label));
            }

            Assert.Matches("^第[1-4]名$", text);
            Assert.True(closest > 0, $"his head came {-closest:0} points up into the label");
        });

    /// <summary>The lowest point on the screen of the models under the label.</summary>
    private static float Lowest(SceneObject label) =>
        label.GetAllInChildren<MeshRenderer>().Min(shown => OnScreen(shown.Bounds, shown.Bounds.Min.Y));

    /// <summary>The highest point on the screen of the runner's own models, the label's aside.</summary>
    private static float Highest(SceneObject runner, SceneObject label) =>
        runner
            .GetAllInChildren<Renderer>()
            .Where(shown => shown is MeshRenderer or PosedBatch)
            .Except(label.GetAllInChildren<Renderer>())
            .Max(shown => OnScreen(shown.Bounds, shown.Bounds.Max.Y));

    private static float OnScreen(Bounds box, float height) =>
        Camera.Main!.WorldToScreen(box.Center with { Y = height }).Y;
}
