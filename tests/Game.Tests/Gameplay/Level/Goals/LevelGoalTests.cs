/*
 * Judges when a level counts as won, failed or still running. Most tests hand a level record to
 * GoalStage, set the counters in GameDataManager and DynamicData by hand, step the world so that
 * the LevelModelManager looks at them, and then read isComplete and Master.GameState. Others ask
 * the manager directly for the point ahead of the player or whether an id is a target. The last
 * test goes without a given record and lets Initialize read the level from a table.
 */
using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Level;

public sealed class LevelGoalTests
{
    /// <summary>
    /// The goal is 5: collecting 5 wins at the door, and collecting 4 leaves the game in Pause.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void Passing_the_end_door_after_the_finish_markers_judges_the_goal(int collected, bool isWon) =>
        GoalStage.Play(
            new()
            {
                levelType = (int)LevelType.GetPickup,
                Star_Condition_Str = "5",
                minNumber = 0,
            },
            (stage, goals) =>
            {
                GameDataManager.setVal(G_DataType.Collect_Item, collected);
                // Completed alone decides nothing, even with the goal already met; isLevelFinish
                // stands for the door and has to be set before a step judges the level.
                goals.Completed();
                stage.World.Step();
                Assert.False(goals.isComplete, "nothing is judged before the door");

                goals.isLevelFinish = true;
                stage.World.Step();

                Assert.Equal(isWon, goals.isComplete);
                Assert.Equal(isWon ? GameState.LevelComplete : GameState.Pause, Master.GameState);
            }
        );

    [Fact]
    public void An_end_door_short_of_the_goal_at_the_distance_limit_starts_only_the_retreat() =>
        GoalStage.Play(
            new()
            {
                levelType = (int)LevelType.RunDistance,
                Star_Condition_Str = "1200",
                minNumber = 1000,
            },
            (stage, goals) =>
            {
                // Door and distance limit fall into the same step: 1000 reaches the limit but not
                // the goal of 1200. The failed door must win, or the limit would complete a level
                // that was just lost.
                DynamicData.RunDistance = 1000f;
                goals.isLevelFinish = true;
                stage.World.Step();

                Assert.False(goals.isComplete);
                Assert.Equal(GameState.Pause, Master.GameState);
            }
        );

    /// <summary>
    /// The limit of 1000 works for metres and for seconds. At 999 m after 10 s the run goes on, at
    /// 1000 m it completes, and at 500 m after 1000 s it has run out of time.
    /// </summary>
    [Theory]
    [InlineData(999f, 10f, false, GameState.Running, false)]
    [InlineData(1000f, 10f, true, GameState.LevelComplete, true)]
    [InlineData(500f, 1000f, false, GameState.Pause, true)]
    public void A_distance_level_completes_at_its_limit_and_fails_when_the_same_number_of_seconds_runs_out(
        float distance,
        float seconds,
        bool isComplete,
        GameState state,
        bool isOver
    ) =>
        GoalStage.Play(
            new()
            {
                levelType = (int)LevelType.RunDistance,
                Star_Condition_Str = "600",
                minNumber = 1000,
            },
            (stage, goals) =>
            {
                (DynamicData.RunDistance, DynamicData.RunTime) = (distance, seconds);
                stage.World.Step();

                Assert.Equal((isComplete, state), (goals.isComplete, Master.GameState));
                Assert.Equal(1000f, goals.timeLimit);
                // IsFailed is also true for the completed run, so here it tells that the level is
                // over, not that it was lost.
                Assert.Equal(isOver, goals.IsFailed());
            }
        );

    [Fact]
    public void A_kill_goal_completes_by_itself_once_at_the_distance_limit_too() =>
        GoalStage.Play(
            new()
            {
                levelType = (int)LevelType.KillBoss,
                completeCircle = 2,
                minNumber = 1000,
            },
            (stage, goals) =>
            {
                // Without these waits the completion is finished within the single step below.
                goals.CompleteWaitTime1 = goals.CompleteWaitTime2 = goals.CompleteWaitTime3 = 0;
                GameDataManager.setVal(G_DataType.Kill_NPC, 2);
                // Two kills meet the goal in the same step in which the distance reaches its
                // limit. Both could complete the level, so the log is searched for exactly one
                // completion message.
                DynamicData.RunDistance = 1000f;
                stage.World.Step();

                Assert.True(goals.isComplete);
                Assert.Single(stage.World.Log, entry => entry.Message.Contains("关卡完成"));
            }
        );

    [Fact]
    public void A_ride_to_catch_against_the_clock_completes_at_its_first_catch_and_scores_its_time() =>
        GoalStage.Play(
            new()
            {
                levelType = (int)LevelType.CatchRide,
                Star_Condition_Str = "100#75#50",
                completeType = (int)LevelCompleteType.Time,
                completeCircle = 1,
                minNumber = 120,
            },
            (stage, goals) =>
            {
                goals.CompleteWaitTime1 = goals.CompleteWaitTime2 = goals.CompleteWaitTime3 = 0;
                // Time alone must not complete the level; it takes the first catch, which is
                // counted under Kill_NPC, to do so.
                DynamicData.RunTime = 70f;
                stage.World.Step();
                Assert.False(goals.isComplete);

                GameDataManager.setVal(G_DataType.Kill_NPC, 1);
                stage.World.Step();

                Assert.True(goals.isComplete);
                // The star times are 100, 75 and 50 seconds. A catch at about 70 is within the
                // first two but not the third, which gives 2 stars.
                Assert.Equal(2, goals.GetLevelData()!.getResultStarNum((int)goals.showNum));
            }
        );

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(3f, 3)]
    [InlineData(5f, 5)]
    [InlineData(7f, 7)]
    public void The_point_ahead_goes_on_past_a_short_next_piece_along_its_last_node(float ahead, float z) =>
        GoalStage.Play(new() { levelType = (int)LevelType.RunDistance }, (stage, goals) =>
        {
            // The current piece has nodes at 0, 1 and 2, the next one at 3 and 4. Asking 1 or 3
            // ahead stays on the nodes, while 5 and 7 lie past the last one and are reached by
            // going on in its direction.
            Ground current = Piece(0, 3);
            current.nextGround = Piece(3, 2);
            GroundManager.instance.curGround = current;

            Assert.Equal(z, goals.GetNextPoint(ahead).Position.Z, 3);
        });

    [Theory]
    [InlineData("7", 7, true)]
    [InlineData("7", 8, false)]
    [InlineData("7,8", 8, true)]
    [InlineData("7,8", 9, false)]
    public void A_target_matches_the_single_id_or_any_of_a_list(string targets, int id, bool matches) =>
        GoalStage.Play(
            new() { levelType = (int)LevelType.GetObstacle, levelTargetID = targets },
            (_, goals) =>
            {
                Assert.Equal(matches, goals.CompareTarget(LevelType.GetObstacle, id));
                // An id matches only under the level's own type, so asking for a different type
                // fails even for a listed id.
                Assert.False(goals.CompareTarget(LevelType.GetPickup, id));
            }
        );

    [Fact]
    public void A_world_opened_on_its_own_plays_its_level_from_the_plain_table() =>
        ControlStage.Play(stage =>
        {
            // The rows differ in type, goal and limit, so values from the wrong row would show up
            // at once.
            ModelLevelMessage[] rows =
            [
                new()
                {
                    levelID = 1,
                    levelType = 4,
                    Star_Condition_Str = "600#900",
                    minNumber = 1700,
                },
                new()
                {
                    levelID = 2,
                    levelType = 11,
                    Star_Condition_Str = "60",
                    completeType = 1,
                    minNumber = 90,
                },
            ];
            stage.World.Resources.Add(LevelModelManager.PlainLevelTable, () =>
                new DataFile("ModelLevelData", XmlForm.Write(rows.ToList()))
            );
            // Selects the second row and has to be set before Initialize, which gets no record and
            // looks the level up by this id.
            GameControl.instance.levelId = 2;
            LevelModelManager goals = stage.Managers.Add(new LevelModelManager());

            goals.Initialize();

            // With completeType 1 the row's minNumber of 90 becomes the time limit, and the
            // distance limit stays 0.
            Assert.Equal(
                (LevelType.GetCoins, 60f, 90f, 0f),
                (goals.type, goals.targetNum, goals.timeLimit, goals.distanceLimit)
            );
            Assert.Equal(2, goals.levelID);
        });

    /// <summary>A piece whose nodes lie 1 apart along z, from a start.</summary>
    private static Ground Piece(int start, int count)
    {
        var piece = new SceneObject("Piece");
        SceneObject[] nodes =
        [
            .. Enumerable
                .Range(start, count)
                .Select(z => new SceneObject($"Node{z}", piece) { Position = Vector3.Forward * z }),
        ];
        // The Ground is added disabled: it serves as a list of nodes to measure along, not as a
        // running piece of road.
        return piece.Add(new Ground { trackNodes = [new() { nodes = nodes }], IsEnabled = false });
    }
}
