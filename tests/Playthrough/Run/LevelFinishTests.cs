using System.Text.Json.Nodes;
using LaneRunner.Common;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Scene;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playtest;
using Stage = LaneRunner.Game.Gameplay.Run.GameOver.Stage;

namespace LaneRunner.Playthrough.Run;

/// <summary>The stretch before a level's end gate, where the win camera takes over and the runner stops.</summary>
public sealed class LevelFinishTests
{
    [Fact]
    public void A_won_level_ends_under_the_win_camera_which_swings_round_to_the_runner_stopped_at_the_gate() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(2);
            LevelModelManager goals = LevelModelManager.Instance!;

            run.PilotWhile(() => Finish(goals)?.curState is not Stage.State_Middle, 180);
            GameOver finish = Finish(goals)!;
            WinCamera win = GroundManager.Instance.winCamera;
            // The goal is judged at the gate, not where the finish stretch begins.
            Assert.False(goals.isComplete);
            Assert.Equal(GameState.LevelComplete, Master.GameState);
            Assert.Equal((finish.speed, finish.speed), (run.Player.speed, run.Player.currentSpeed));
            Assert.Equal(0, run.Player.character.trackId);
            Assert.True(win.Owner.IsActive);
            // It stands in for the follow camera: a pickup's flight to the HUD starts from where it shows.
            Assert.False(CameraFollow.Instance.cam.IsRunning);
            Assert.Same(Lens(win), Camera.Main);
            Assert.Equal(0f, Ahead(run.Player.Owner, finish.start), tolerance: 0.5f);
            Assert.True(
                Ahead(run.Player.Owner, Lens(win).Owner) < 0,
                "the win camera starts behind the runner"
            );

            run.World.WaitUntil(() => finish.curState == Stage.State_None, 10);
            Assert.Equal(0f, run.Player.currentSpeed);
            Assert.Equal(0f, Ahead(run.Player.Owner, finish.end), tolerance: 0.5f);
            run.World.WaitUntil(() => !win.Owner.Require<ClipPlayer>().IsAnyPlaying, 5);
            Assert.True(
                Ahead(run.Player.Owner, Lens(win).Owner) > 3,
                "the win camera ends before the runner's face"
            );
            Assert.True(goals.isComplete);

            run.World.WaitUntil(() => GameRunTargetUI.success, 10);
            Assert.Equal(0, run.Deaths);
            Assert.True(goals.showNum >= goals.targetNum);
        });

    [Fact]
    public void A_retreat_from_the_gate_of_a_road_without_a_back_point_runs_on_past_the_finish()
    {
        // The second level's road has no back point, so the retreat puts the runner on at the end of its piece, past the
        // gate.
        using Launch tool = Launch
            .Play(
                "unlock 1\nchoose level 2\nscene RowingLevelModel\nuntil state Running 60\nwait 2\ngoal missed\n"
                    + "autopilot until panel GameRetreatPanel 300\ngive Diamond 100\ntap Retreat\nwait 0.5\ndump\n"
                    + "wait 1\ndump"
            )
            .AssertSucceeded();

        JsonNode[] dumps =
        [
            .. tool.Output.Where(line => line.StartsWith('{')).Select(line => JsonNode.Parse(line)!),
        ];
        (JsonNode after, JsonNode later) = (dumps[^3], dumps[^2]);
        // It runs on, and the finish neither pulls it back nor stops it again.
        Assert.NotEqual("Pause", (string?)after["state"]);
        Assert.DoesNotContain(
            GameRetreatPanel.Name,
            later["panels"]!.AsArray().Select(panel => (string?)panel)
        );
        Assert.True(
            (float)later["distance"]! > (float)after["distance"]! + 10,
            $"the runner got from {after["distance"]} to {later["distance"]}"
        );
    }

    private static GameOver? Finish(LevelModelManager goals) => goals.levelEndPoint?.Get<GameOver>();

    private static Camera Lens(WinCamera win) => win.Owner.GetInChildren<Camera>()!;

    /// <summary>How far a marker lies ahead of an object, along its forward direction.</summary>
    private static float Ahead(SceneObject from, SceneObject marker) =>
        Vector3.Dot(from.Forward, marker.Position - from.Position);
}
