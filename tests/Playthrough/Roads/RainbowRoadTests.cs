/*
 * Takes the autopilot through the ring on to the rainbow road and back, once without a death and
 * once with one on the way. Both cases share the same steps: a baseline for the camera, a wait for
 * the rainbow ground, the optional death, the way off and a settling time. The asserts then
 * compare ground, speed, steering and camera with a usual run.
 */
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The ring onto the rainbow road, run by the autopilot, and the road back, with and without a death.</summary>
public sealed class RainbowRoadTests
{
    private const float Speed = 26;

    /// <summary>The invincibility given on the way off the rainbow road, and a little more.</summary>
    private const float SettleSeconds = 6;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_autopilot_rides_the_rainbow_road_and_leaves_it_with_the_usual_run(bool diesOnIt) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(
                    Theme.Meadow,
                    Speed,
                    new PieceCode(RainbowRoads.RingPiece, 1, DecorationId: 1)
                )
            );
            RainbowManger rainbow = RainbowManger.instance!;
            run.Pilot(2);
            Vector3 cameraOffset = CameraOffset(run);

            run.PilotWhile(() => !rainbow.isInRainbow, atMostSeconds: 30);
            // Being in the rainbow and standing on its ground are separate states, so this second
            // wait makes sure the death below happens on the rainbow ground itself.
            run.PilotWhile(() => GroundManager.instance.groundType != GroundType.Rainbow, atMostSeconds: 5);
            if (diesOnIt)
            {
                run.Pilot(2);
                run.Player.character.healthy!.SetDead(DeathType.普通陆地死亡);
                run.World.WaitUntil(() => Master.GameState == GameState.Running, atMostSeconds: 10);
            }
            // Serves both cases: it ends at once if the death has already taken the runner off.
            run.PilotWhile(() => rainbow.isInRainbow, atMostSeconds: 40);
            run.Pilot(SettleSeconds);

            Assert.Equal(diesOnIt ? 1 : 0, run.Deaths);
            Assert.Equal(GroundType.Normal, GroundManager.instance.groundType);
            Assert.Equal(1, run.Ground.obstacleID);
            Assert.Equal(1f, Time.Scale);
            // Measured against the ground's present speed, not the speed the course was laid with.
            Assert.Equal(run.Ground.moveSpeed, run.Player.speed, 0.5f);
            Assert.True(run.Player.isDirKey && run.Player.character.isCanControl);
            Assert.True(CameraFollow.Instance.Enable);
            Assert.True(Vector3.Distance(cameraOffset, CameraOffset(run)) < 0.5f);
        });

    private static Vector3 CameraOffset(TestRun run) => Camera.Main!.Owner.Position - run.Position;
}
