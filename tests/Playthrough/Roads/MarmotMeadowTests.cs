using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Mountain;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using Kit = LaneRunner.Content.Roads.Kit;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The marmots' meadow on the mountain, by autopilot: marmots cross with peaches, and coins curve and fly.</summary>
public sealed class MarmotMeadowTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Marmots_cross_ahead_leaving_or_taking_peaches_in_the_middle_lane_and_the_run_goes_on_as_usual(
        int scheme,
        bool diesAmongThem
    ) =>
        Isolated.Run(() =>
        {
            float speed = Paces[scheme - 1].Fastest;
            using var run = TestRun.On(
                new Course().Lay(
                    Theme.Mountain,
                    speed,
                    new PieceCode(MarmotRoads.MarmotMeadowPiece, scheme, DecorationId: 1)
                )
            );
            run.Pilot(2);
            Vector3 cameraOffset = CameraOffset(run);
            HashSet<BrokenLineAttribute> falling = [];
            List<Vector3> peaches = [];
            bool raided = false;

            run.PilotWhile(
                () =>
                {
                    foreach (BrokenLineAttribute marmot in Marmots())
                    {
                        raided |= marmot.openType == Catches && marmot.CurrentItem != null;
                        if (marmot.IsItemFalling)
                            falling.Add(marmot);
                        else if (falling.Remove(marmot))
                            peaches.Add(marmot.CurrentItem!.Position);
                    }
                    return peaches.Count < Crossings[scheme - 1] || raided != (scheme == RaidedScheme);
                },
                atMostSeconds: 60
            );
            if (diesAmongThem)
            {
                run.Player.character.healthy!.SetDead(DeathType.普通陆地死亡);
                run.World.WaitUntil(() => Master.GameState == GameState.Running, atMostSeconds: 10);
            }
            // Past the spring and the last curve, the runner is soon on the ground again at the piece's speed.
            run.Pilot(8);
            run.PilotWhile(() => !IsSettled(run, cameraOffset), atMostSeconds: 4);

            // The pieces run straight along +z, so the middle lane lies about x = 0. A peach rests on its trigger.
            Assert.All(peaches, peach => Assert.InRange(peach.X, -Kit.Lane.Width / 2, Kit.Lane.Width / 2));
            Assert.All(peaches, peach => Assert.Equal(1, peach.Y, tolerance: 0.05f));
            Assert.Equal(diesAmongThem ? 1 : 0, run.Deaths);
            Assert.Equal(1f, Time.Scale);
            Assert.Equal(run.Ground.moveSpeed, run.Player.speed, 0.5f);
            Assert.True(run.Player.isDirKey && run.Player.character.isCanControl);
            Assert.True(CameraFollow.Instance.Enable);
            Assert.True(
                Vector3.Distance(cameraOffset, CameraOffset(run)) < 0.5f,
                $"The camera stands at {CameraOffset(run)} from the runner, and stood at {cameraOffset}."
            );
        });

    private static bool IsSettled(TestRun run, Vector3 cameraOffset) =>
        !(run.Player.character.isJump || run.Player.character.isBounce || run.Player.character.isFly)
        && MathF.Abs(run.Player.speed - run.Ground.moveSpeed) < 0.5f
        && Vector3.Distance(cameraOffset, CameraOffset(run)) < 0.5f;

    private static readonly Pace[] Paces = [Pace.Easy, Pace.Medium, Pace.Hard];

    private static readonly int[] Crossings = [1, 1, 2];

    /// <summary>In its scheme a marmot sweeps the coins off its way and carries off a peach.</summary>
    private const int RaidedScheme = 2;

    private const int Catches = 1;

    private static IEnumerable<BrokenLineAttribute> Marmots() =>
        Scenes
            .FindAll<ObstacleComponent>()
            .Where(each => each.obstacleID == ObstacleCatalog.Marmot.Id)
            .Select(each => each.brokenLineAttribute);

    /// <summary>How high above the runner and how far behind the camera stands; across, it trails a lane change.</summary>
    private static Vector3 CameraOffset(TestRun run) => (Camera.Main!.Owner.Position - run.Position).WithX(0);
}
