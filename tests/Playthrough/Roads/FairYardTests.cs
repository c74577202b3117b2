/*
 * Drives a road laid from one yard scheme, with the runner killed nowhere, while seated, or once
 * time has slowed. The test is a chain of waits that depend on their order: the toys are seen
 * working, the seat is taken and left, time slows and then recovers. Values gathered during and
 * between the waits feed the assertions. The last block compares the runner and the camera with
 * what a usual run requires, the camera against its offset from the start.
 */
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The fair's yard run by the autopilot: plates, the runaway bale, the slingshot and the melon cart.</summary>
public sealed class FairYardTests
{
    private const float Speed = 28;

    public enum Death
    {
        None,
        InTheSlingshot,
        UnderTheMelon,
    }

    [Theory]
    [InlineData(Death.None, 3)]
    [InlineData(Death.InTheSlingshot, 1)]
    [InlineData(Death.UnderTheMelon, 2)]
    public void The_autopilot_passes_the_toys_and_leaves_them_with_the_usual_run(Death death, int scheme) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(
                    Theme.Meadow,
                    Speed,
                    new PieceCode(GadgetRoads.FairYardPiece, scheme, DecorationId: 1)
                )
            );
            run.Pilot(2);
            Vector2 cameraOffset = CameraOffset(run);
            bool revealed = false,
                cleared = false;

            run.PilotWhile(
                () =>
                {
                    // Both flags latch, because the state they look for need only hold at one
                    // poll; a single look after the wait could miss it.
                    revealed |= Scenes.FindFirst<Mechanism>()?.model.IsActiveSelf == true;
                    cleared |=
                        Scenes
                            .FindFirst<ObjectSpawn>()
                            ?.objects?.Any(fence => fence is { IsActiveSelf: false }) == true;
                    return !IsSeated(run);
                },
                atMostSeconds: 40
            );
            Assert.True(revealed, "the balloons went up");
            Assert.True(cleared, "the bale bowled a fence over");
            float seatedAt = run.Position.Z;
            int chests = ItemDropMgr.GetBoxCount();
            if (death == Death.InTheSlingshot)
                Die(run);
            // Ends only when the runner is out of the seat and enabled again, which covers a shot
            // and a revival alike.
            run.PilotWhile(() => IsSeated(run) || !run.Player.IsEnabled, atMostSeconds: 15);
            if (death != Death.InTheSlingshot)
            {
                Assert.True(run.Position.Z > seatedAt + 30, $"shot from {seatedAt} to {run.Position.Z}");
                run.Pilot(1.5f);
                // The count was taken in the seat, so only a chest gained since then satisfies
                // this. A death in the seat skips the check, as no shot is made.
                Assert.Equal(chests + 1, ItemDropMgr.GetBoxCount());
            }

            float lowest = 1f;
            // Stops at the first poll where the scale is 0.5 or less, so the death below falls in
            // the slow motion.
            run.PilotWhile(() => (lowest = MathF.Min(lowest, Time.Scale)) > 0.5f, atMostSeconds: 30);
            if (death == Death.UnderTheMelon)
                Die(run);
            run.PilotWhile(() => Time.Scale < 1f || Scenes.FindFirst<CuterItem>() != null, atMostSeconds: 30);
            run.Pilot(3);

            Assert.Equal(death == Death.None ? 0 : 1, run.Deaths);
            Assert.Equal(1f, Time.Scale);
            Assert.Null(run.Player.Owner.Parent);
            Assert.True(run.Player.IsEnabled);
            Assert.Equal(run.Ground.moveSpeed, run.Player.speed, 0.5f);
            Assert.True(
                run.Player.isDirKey
                    && run.Player.character.isCanControl
                    && run.Player.characterState.canControl
            );
            Assert.True(CameraFollow.Instance.Enable);
            Assert.True(Vector2.Distance(cameraOffset, CameraOffset(run)) < 0.5f);
        });

    /// <summary>
    /// A runner without a parent counts as not seated.
    /// </summary>
    private static bool IsSeated(TestRun run) => run.Player.Owner.Parent?.Name == "Seat";

    private static void Die(TestRun run)
    {
        run.Player.character.healthy!.SetDead(DeathType.普通陆地死亡);
        // Without the death count the wait could end at once, should the state still read Running
        // just after the kill. It tells only a run's first death.
        run.World.WaitUntil(() => Master.GameState == GameState.Running && run.Deaths > 0, atMostSeconds: 10);
    }

    /// <summary>How high and how far behind the camera follows; sideways it lags a lane change.</summary>
    private static Vector2 CameraOffset(TestRun run)
    {
        Vector3 offset = Camera.Main!.Owner.Position - run.Position;
        return new(offset.Y, offset.Z);
    }
}
