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
    public void A_paid_retreat_from_the_gate_runs_on_from_the_back_point_and_the_level_can_still_be_won()
    {
        // Short of the goal at the gate of a distance level, the runner pays for the retreat with the panel's button.
        using Launch tool = Launch
            .Play(
                "unlock 1\nchoose level 2\nscene RowingLevelModel\nuntil state Running 60\nwait 2\ngoal missed\n"
                    + "autopilot until panel GameRetreatPanel 300\ngive Diamond 100\ndump\ntap Retreat\nwait 0.5\n"
                    + "dump\nautopilot until state LevelComplete 120\nwait 15\ndump"
            )
            .AssertSucceeded();

        JsonNode[] dumps =
        [
            .. tool.Output.Where(line => line.StartsWith('{')).Select(line => JsonNode.Parse(line)!),
        ];
        (JsonNode gate, JsonNode back, JsonNode end) = (dumps[^4], dumps[^3], dumps[^2]);
        float limit = (float)gate["distance"]!;
        float resumed = (float)back["distance"]!;
        Assert.Contains(GameRetreatPanel.Name, Panels(gate));
        Assert.Equal(Diamonds(gate) - RetreatPrice, Diamonds(back));
        // The run goes on from the back point, with the distance that it had there: the distance limit lies ahead.
        Assert.Equal("Running", (string?)back["state"]);
        Assert.True(resumed < limit - 100, $"the retreat went on at {resumed} of {limit}");
        Assert.DoesNotContain(GameRetreatPanel.Name, Panels(back));
        // The goal is the level's own again, and a new gate ahead judges it.
        Assert.Equal(true, (bool?)end["goal"]!["won"]);
        Assert.Contains("LevelSuccessUI", Panels(end));
        Assert.True((float)end["distance"]! > resumed + 100, $"won at {end["distance"]} from {resumed}");
    }

    private const int RetreatPrice = 15;

    private static IEnumerable<string?> Panels(JsonNode dump) =>
        dump["panels"]!.AsArray().Select(panel => (string?)panel);

    private static int Diamonds(JsonNode dump) => (int)dump["items"]![$"{(int)ItemID.Diamond}"]!;

    private static GameOver? Finish(LevelModelManager goals) => goals.levelEndPoint?.Get<GameOver>();

    private static Camera Lens(WinCamera win) => win.Owner.GetInChildren<Camera>()!;

    /// <summary>How far a marker lies ahead of an object, along its forward direction.</summary>
    private static float Ahead(SceneObject from, SceneObject marker) =>
        Vector3.Dot(from.Forward, marker.Position - from.Position);
}
