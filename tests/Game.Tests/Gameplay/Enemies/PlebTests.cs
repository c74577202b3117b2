/*
 * Tests the companion runners: how PlebManager keeps them by id, how a PlebObstacle brings one in
 * or sends it away, and how the player robs them. Play registers runner templates under the
 * manager's resource path, adds the managers and hands them to the test. A test then either calls
 * ShowPleb itself or places a PlebObstacle and steps the world so that the point acts. Runner
 * builds the body by hand, with its components pointing at each other as the game code expects.
 */
using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class PlebTests
{
    private static void Play(Action<ControlStage, PlebManager> test) =>
        ControlStage.Play(stage =>
        {
            // Only ids 1, 2 and 5 have a template, and they are registered before the manager is
            // added. The gaps matter: tests use 7 as an id without a template, and 3 is added by
            // the one test that needs it.
            foreach (int id in (int[])[1, 2, 5])
                stage.World.Resources.Add(PlebManager.TemplatePath + id, Runner);
            stage.Managers.Add(new SpawnManager());
            test(stage, new SceneObject("PlebManager", stage.Managers).Add<PlebManager>());
        });

    /// <summary>
    /// Adds the PathRun that plain runners lack. Require demands that the body already carries its
    /// PlebControl, so pass in a body made by Runner.
    /// </summary>
    private static SceneObject RunnerOnPath(SceneObject body)
    {
        PlebControl runner = body.Require<PlebControl>();
        runner.pathRun = body.Add<PathRun>();
        return body;
    }

    private static SceneObject Runner()
    {
        var body = new SceneObject("Runner") { Tag = Tags.Npc };
        body.Add(new CapsuleMover { Center = Vector3.Up });
        // The road checker and the model are added while the initializer runs, before PlebControl
        // itself joins the body. Character, Running and SplineRun come later, because Character
        // needs the finished runner as its playerCtrl.
        PlebControl runner = body.Add(
            new PlebControl
            {
                roadChecker = body.Add(new PlebRoadChecker()),
                npcModel = ControlStage.AddModel(body).Owner,
            }
        );
        runner.character = body.Add(new Character { playerCtrl = runner });
        // The curve is 1 at both ends, so it is flat and does not vary over a lane shift.
        runner.running = body.Add(new Running { shiftCurve = Curve.Linear((0f, 1f), (1f, 1f)) });
        runner.splineRun = body.Add<SplineRun>();
        return body;
    }

    [Fact]
    public void Runners_are_kept_by_id_and_shown_again_as_they_were_hidden() =>
        Play(
            (stage, runners) =>
            {
                // The id is the index in plebList, so showing 5 grows the list to six slots and
                // leaves the first five null.
                PlebControl runner = runners.ShowPleb(5)!;
                stage.World.Step();
                // The count is a mark: finding 4 again after hiding and showing proves that the
                // runner was kept and not built anew or reset.
                runner.pickList[PlebDataPickupType.金币] = 4;
                runners.HidePleb(5);

                Assert.Equal(6, runners.plebList.Count);
                Assert.All(runners.plebList.Take(5), Assert.Null);
                Assert.False(runner.Owner.IsActive);
                Assert.Same(runner, runners.ShowPleb(5));
                Assert.True(runner.Owner.IsActive);
                Assert.Equal(4, runner.pickList[PlebDataPickupType.金币]);
            }
        );

    [Theory]
    [InlineData(-1, "NPCid 必须大于等于0")]
    [InlineData(9, "NPC 超出长度")]
    [InlineData(1, "NPC 不能为空")]
    public void A_bad_id_is_logged_and_gets_no_runner(int id, string complaint) =>
        Play(
            (stage, runners) =>
            {
                // Showing id 2 makes the list three long, which gives each bad id its own cause:
                // -1 is negative, 9 is past the end and 1 is an empty slot inside it.
                runners.ShowPleb(2);

                Assert.Null(runners.GetPleb(id));
                runners.HidePleb(id);
                Assert.False(runners.HasPleb(id));
                // Three calls were made with the bad id but two complaints are expected, so one of
                // the calls has to stay quiet.
                Assert.Equal(2, stage.World.Log.Count(entry => entry.Message.Contains(complaint)));
            }
        );

    [Fact]
    public void A_point_whose_runner_has_no_template_gives_up_after_its_error_line() =>
        Play(
            (stage, runners) =>
            {
                // At distance 5, inside the hitDistance of 10, the point acts at once and asks for
                // id 7, which has no template.
                var point = new SceneObject("NPC") { Position = Vector3.Forward * 5f }.Add(
                    new PlebObstacle
                    {
                        plebData = new PlebData
                        {
                            plebId = 7,
                            isIn = true,
                            isHitPlayer = true,
                            hitDistance = 10f,
                        },
                    }
                );

                // Three frames are run so that a point that kept trying would log its error more
                // than once.
                stage.World.Step(3);

                Assert.False(point.IsEnabled);
                Assert.Single(stage.World.Log, entry => entry.Message.Contains("找不到NPC"));
            }
        );

    [Fact]
    public void A_point_brings_its_runner_in_once_the_player_is_in_reach_and_not_when_behind() =>
        Play(
            (stage, runners) =>
            {
                // The two points ask for different ids, 1 ahead and 2 behind, so the manager's
                // slots show which of them brought a runner in.
                PlebObstacle Point(float z) =>
                    new SceneObject("NPC") { Position = Vector3.Forward * z }.Add(
                        new PlebObstacle
                        {
                            plebData = new PlebData
                            {
                                plebId = z > 0 ? 1 : 2,
                                isIn = true,
                                isHitPlayer = true,
                                hitDistance = 20f,
                                isChangeSpeed = true,
                                speedScale = 0.5f,
                            },
                        }
                    );
                stage.Player.speed = 20f;
                CharacterState.speedMultiplier = 1f;
                PlebObstacle ahead = Point(15f);
                PlebObstacle behind = Point(-5f);

                stage.World.Step();

                // Both points are finished after one frame, for different reasons: the one ahead
                // has done its work, while the one behind has been passed and brings nobody.
                Assert.False(ahead.IsEnabled || behind.IsEnabled);
                PlebControl runner = runners.GetPleb(1)!;
                Assert.Equal(15f, runner.Owner.Position.Z, 0.01f);
                // The speed is the player's 20 times the speedScale of 0.5.
                Assert.Equal(10f, runner.currentSpeed, 0.01f);
                Assert.False(runners.HasPleb(2));
            }
        );

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void A_runner_brought_in_runs_on_in_the_lane_where_it_was_put(int lane) =>
        Play(
            (stage, runners) =>
            {
                float width = stage.Player.roadWidth;
                // The point stands on the middle of its lane, at lane times the road width, so the
                // runner's trackId has to be worked out from where it was put.
                new SceneObject("NPC") { Position = new Vector3(lane * width, 0f, 15f) }.Add(
                    new PlebObstacle
                    {
                        plebData = new PlebData
                        {
                            plebId = 1,
                            isIn = true,
                            isHitPlayer = true,
                            hitDistance = 20f,
                        },
                    }
                );

                stage.World.Step();
                PlebControl runner = runners.GetPleb(1)!;
                runner.currentSpeed = runner.speed = 10f;
                // Half a second of running must not pull the runner sideways towards another lane.
                stage.World.Wait(0.5f);

                Assert.Equal(lane, runner.character.trackId);
                Assert.Equal(lane * width, runner.Owner.Position.X, 0.05f);
            }
        );

    [Fact]
    public void A_runner_that_stopped_behind_the_player_runs_again_when_a_point_brings_it_in() =>
        Play(
            (stage, runners) =>
            {
                PlebControl runner = runners.ShowPleb(1)!;
                // Five units behind the player, the runner stops by itself within two frames,
                // which clears isStart.
                runner.Owner.Position = Vector3.Back * 5f;
                stage.World.Step(2);
                Assert.False(runner.isStart);
                // Set by hand to leave the runner as if it had been robbed, so the point has to
                // undo both this and the stop.
                runner.isHitFly = true;

                new SceneObject("NPC") { Position = Vector3.Forward * 15f }.Add(
                    new PlebObstacle
                    {
                        plebData = new PlebData
                        {
                            plebId = 1,
                            isIn = true,
                            isHitPlayer = true,
                            hitDistance = 20f,
                        },
                    }
                );
                stage.World.Step();
                runner.currentSpeed = runner.speed = 10f;
                stage.World.Wait(0.5f);

                Assert.True(runner.isStart && !runner.isHitFly);
                // From 15 at speed 10, half a second reaches at most about 20. The lower bound of
                // 15.5 proves that the runner moved and was not just placed there.
                Assert.InRange(runner.Owner.Position.Z, 15.5f, 20f);
            }
        );

    /// <summary>
    /// With isSpline the runner is still shown halfway along its path. Without it there is no path
    /// to run, so isOut hides it straight away.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_leaving_runner_runs_its_path_first_and_hides_at_its_end(
        bool isSpline,
        bool shownMeanwhile
    ) =>
        Play(
            (stage, runners) =>
            {
                // This template must be registered before the step below, in which the point loads
                // its runner.
                stage.World.Resources.Add(PlebManager.TemplatePath + 3, () => RunnerOnPath(Runner()));
                // The path is relative to the runner: starting at x 9 and moving by -18 it ends at
                // -9, so halfway it is near 0. The range of -8 to 8 rules out both ends.
                new SceneObject("NPC") { Position = new Vector3(9f, 0f, 15f) }.Add(
                    new PlebObstacle
                    {
                        plebData = new PlebData
                        {
                            plebId = 3,
                            isIn = true,
                            isHitPlayer = true,
                            hitDistance = 20f,
                            isSpline = isSpline,
                            isOut = true,
                            points = [Vector3.Zero, new Vector3(-18f, 0f, 10f)],
                            splineTime = 1f,
                        },
                    }
                );

                stage.World.Step(2);
                PlebControl runner = runners.GetPleb(3)!;
                stage.World.Wait(0.5f);
                Assert.Equal(shownMeanwhile, runner.Owner.IsActive);
                if (shownMeanwhile)
                    Assert.InRange(runner.Owner.Position.X, -8f, 8f);
                // This brings the total to 1.1 seconds, just past the splineTime of 1.
                stage.World.Wait(0.6f);
                Assert.False(runner.Owner.IsActive);
            }
        );

    [Fact]
    public void The_player_robs_one_runner_a_frame_and_a_robbed_runner_flies_off_and_hides() =>
        Play(
            (stage, runners) =>
            {
                PlebControl first = runners.ShowPleb(1)!;
                PlebControl second = runners.ShowPleb(2)!;
                // Both runners spend their first frame far ahead, out of the player's reach, so
                // that neither is robbed before the test is ready.
                first.Owner.Position = second.Owner.Position = Vector3.Forward * 50f;
                stage.World.Step();
                // Stopping them keeps both where they are put next, 1 and 1.5 ahead, so both are
                // in reach at the same moment.
                first.isStart = second.isStart = false;
                first.Owner.Position = Vector3.Forward * 1f;
                second.Owner.Position = Vector3.Forward * 1.5f;

                stage.World.Step();
                // The runner left over is taken in the very next frame, so the limit is one per
                // frame and not one per encounter.
                Assert.True(first.isHitFly);
                Assert.False(second.isHitFly);
                stage.World.Step();
                Assert.True(second.isHitFly);

                first.isStart = true;
                // The wait outlasts the flight by 0.1 seconds, so the runner must have been hidden
                // by its end.
                stage.World.Wait(first.hitFlyTime + 0.1f);
                Assert.False(first.Owner.IsActive);
            }
        );
}
