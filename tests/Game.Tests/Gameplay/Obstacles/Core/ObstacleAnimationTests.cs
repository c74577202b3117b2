/*
 * Checks when obstacles start, change and stop their clips and scripted steps as the player comes
 * closer. Each test builds an obstacle through ObstacleStage, places it 100 ahead, moves the
 * player to just outside or inside the trigger distance, and compares the current clip, positions
 * or visible children after a set time. Animated supplies the common placement, with one-second
 * clips and a fixed random interval, so the expected moments can be worked out by hand.
 */
using static LaneRunner.Game.Tests.Gameplay.Obstacles.ObstacleStage;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class ObstacleAnimationTests
{
    /// <summary>
    /// The three strings are the clips expected at 64, at 66 and after passing to 200; null means
    /// that no clip is playing. "idle" is the placement's animClip, "act" its activeAnimClip and
    /// "yawn" its only random idle.
    /// </summary>
    [Theory]
    [InlineData(ObstacleAnimType.待机循环, "idle", "idle", "idle")]
    [InlineData(ObstacleAnimType.待机循环加距离触发, "idle", "act", null)]
    [InlineData(ObstacleAnimType.播放一次加距离触发, null, "act", null)]
    [InlineData(ObstacleAnimType.距离触发加待机循环, null, "act", "idle")]
    [InlineData(ObstacleAnimType.待机循环加碰撞触发, "idle", "idle", "idle")]
    [InlineData(ObstacleAnimType.随机动画, "yawn", "yawn", "yawn")]
    [InlineData(ObstacleAnimType.距离触发加循环抵达目标点静止, null, "idle", "idle")]
    [InlineData(ObstacleAnimType.距离触发加随机动画, null, "act", "act")]
    [InlineData(ObstacleAnimType.距离触发一个动画, null, "act", null)]
    public void Each_mode_plays_its_clips_while_the_player_is_far_near_and_gone(
        ObstacleAnimType mode,
        string? far,
        string? near,
        string? gone
    ) =>
        OnStage(stage =>
        {
            ObstacleComponent obstacle = Place(ObstacleType.静态障碍, Animated(mode));

            // At 64 the player is 36 short of the obstacle and at 66 only 34 short, so the two
            // positions lie on either side of the default distance of 35.
            stage.MovePlayerTo(64f);
            Assert.Equal(far, obstacle.anim!.Current?.Name);
            stage.MovePlayerTo(66f);
            Assert.Equal(near, obstacle.anim.Current?.Name);
            // The extra 1.5 seconds outlast a one-second "act", so a clip played once has ended,
            // but they stay below the two-second random interval, so no "yawn" has started in the
            // last-but-one mode.
            stage.MovePlayerTo(200f).Wait(1.5f);
            Assert.Equal(gone, obstacle.anim.Current?.Name);
        });

    [Fact]
    public void A_walker_stands_still_during_a_random_idle() =>
        OnStage(stage =>
        {
            // The target is 50 units away at speed 1, far enough that the walker is still on its
            // way at each check. A halt can then come only from the idle clip.
            ObstacleComponentFieldInfo placement = Animated(ObstacleAnimType.距离触发加随机动画);
            (placement.PointB, placement.moveSpeed, placement.activeDistance) = (
                Vector3.Right * 50f,
                1f,
                50f
            );
            ObstacleComponent walker = Place(ObstacleType.两点移动, placement);

            // The walker moves for two seconds, reaching x = 2, and then yawns. At 2.5 seconds it
            // is in the middle of the yawn and has gained nothing since.
            stage.MovePlayerTo(70f).Wait(2.5f);
            Assert.Equal("yawn", walker.anim!.Current?.Name);
            Assert.Equal(2f, walker.ObstacleTrans.Position.X, 0.1f);
            // At 3.5 seconds the one-second yawn is over, so two seconds of walking before it and
            // half a second after it give x = 2.5.
            stage.World.Wait(1f);
            Assert.Equal(2.5f, walker.ObstacleTrans.Position.X, 0.1f);
        });

    [Theory]
    [InlineData(ObstacleAnimType.循环抵达目标点触发, "act")]
    [InlineData(ObstacleAnimType.距离触发加循环抵达目标点静止, null)]
    public void A_walker_idles_until_it_arrives(ObstacleAnimType mode, string? onArrival) =>
        OnStage(stage =>
        {
            // At speed 1 the walker needs two seconds for its two units. The checks at 1.5 and 2.5
            // seconds therefore fall before and after arrival, and the later one is still within
            // the one-second "act".
            ObstacleComponentFieldInfo placement = Animated(mode);
            (placement.PointB, placement.moveSpeed, placement.activeDistance) = (Vector3.Right * 2f, 1f, 50f);
            ObstacleComponent walker = Place(ObstacleType.两点移动, placement);

            stage.MovePlayerTo(70f).Wait(1.5f);
            Assert.Equal("idle", walker.anim!.Current?.Name);
            stage.World.Wait(1f);
            Assert.Equal(onArrival, walker.anim.Current?.Name);
        });

    [Fact]
    public void A_block_shows_the_model_and_volume_of_its_number_and_can_play_backward() =>
        OnStage(stage =>
        {
            ObstacleComponent block = Make(template =>
            {
                // The extra clip and the children are added to the template, so the clone that
                // Make returns has them too.
                template.type = ObstacleType.积木动画;
                template.anim!.Add(new Clip("积木动画四", 2f));
                foreach (string name in new[] { "jimu4-01", "jimu4-02", "Collider_4", "Collider_5" })
                    _ = new SceneObject(name, template.obstacleTrans);
            });
            ObstacleComponentFieldInfo placement = Animated(ObstacleAnimType.无);
            (placement.totemsAniID, placement.isFowardPlay) = (4, false);
            // The query is lazy and runs again at each assertion, so the same variable shows the
            // children active at that moment, in the order in which they were created.
            IEnumerable<string> shown = block
                .ObstacleTrans.Children.Where(child => child.IsActive)
                .Select(child => child.Name);

            Place(block, placement);
            // Placement alone leaves only the volume of number 4 active; its model appears once
            // the player is near.
            Assert.Equal(["Collider_4"], shown);
            stage.MovePlayerTo(70f).Wait(0.5f);

            Assert.Equal(["jimu4-02", "Collider_4"], shown);
            // Played backward, the two-second clip starts at its end, so half a second later its
            // time is 2 - 0.5 = 1.5.
            Assert.Equal(1.5f, block.anim!["积木动画四"].Time, 0.05f);
        });

    [Fact]
    public void A_chain_runs_its_steps_in_time_and_starts_afresh_when_placed_again() =>
        OnStage(stage =>
        {
            // The template supplies the targets and the placement supplies the steps, paired by
            // position in the two lists: the first step plays on the model and the second moves
            // the log.
            ObstacleComponent chain = Make(template =>
                template.multiAnimList = [
                    new() { animTarget = template.obstacleTrans },
                    new() { animTarget = new SceneObject("Log", template.Owner) },
                ]
            );
            // Looked up on the clone, because the log made in the template is a different object.
            SceneObject log = chain.Owner.Child("Log");
            ObstacleComponentFieldInfo placement = Animated(ObstacleAnimType.时间触发连环动画);
            placement.multiAnimList =
            [
                new() { animName = "act", nextTime = 0.5f },
                new()
                {
                    defShow = false,
                    isMove = true,
                    moveVec = Vector3.Up * 4f,
                    moveTime = 1f,
                    isRot = true,
                    rotVec = Vector3.Up * 90f,
                },
            ];
            Place(chain, placement);

            // The player is 61 short of the chain at 39 and 59 short at 41, so the start is
            // expected between those two distances.
            stage.MovePlayerTo(39f);
            Assert.False(chain.Enabled);
            stage.MovePlayerTo(41f).Wait(0.4f);
            Assert.Equal(("act", false), (chain.anim!.Current?.Name, log.IsActive));
            // One second after the start, the log has been moving for 0.5 seconds, because the
            // first step's nextTime held it back. Half of its one-second move to a height of 4 is
            // 2.
            stage.World.Wait(0.6f);
            Assert.Equal(2f, log.LocalPosition.Y, 0.15f);

            // The player still stands in range, so the chain starts again at once. At 0.2 seconds
            // the log's step has not begun, so a zero position and rotation can only come from the
            // reset on placement.
            Place(chain, placement);
            stage.World.Wait(0.2f);
            Assert.Equal((Vector3.Zero, Quaternion.Identity), (log.LocalPosition, log.LocalRotation));
        });

    [Fact]
    public void Steps_start_their_lead_before_the_player_and_wait_their_gaps() =>
        OnStage(stage =>
        {
            ObstacleComponent gate = Make(template =>
            {
                // The template lists three entries with their targets, while the placement below
                // fills in only the first two. The third keeps what the template gives it and
                // hides the model.
                template.type = ObstacleType.多功能;
                SceneObject model = template.ObstacleTrans;
                template.moreDataList =
                [
                    new() { target = template.Owner },
                    new() { target = model },
                    new()
                    {
                        target = model,
                        state = ObstacleMoreState.激活,
                        type = ObstacleMoreItemType.隐藏,
                    },
                ];
            });
            Place(gate, At(100f, placement => placement.moreDataList = [
                        new()
                        {
                            // With the stage's player speed of 30, a time of 2 covers 60 units: at
                            // 39 the player is 61 short of the gate and nothing starts, and at 41
                            // the player is 59 short and it does.
                            type = ObstacleMoreItemType.显示,
                            time = 2f,
                            gapTime = 9f,
                        },
                        new()
                        {
                            state = ObstacleMoreState.激活,
                            type = ObstacleMoreItemType.抛物线移动,
                            Vec = new(2f, 8f, 0f),
                            Vec1 = new(4f, 0f, 0f),
                            time = 1f,
                            gapTime = 1.5f,
                        },
                    ]));

            stage.MovePlayerTo(39f).Wait(1f);
            stage.MovePlayerTo(41f).Step(30);
            // Halfway along a curve from zero, with control point Vec and end Vec1, the place is
            // half of (2, 8, 0) plus a quarter of (4, 0, 0), which is (2, 4, 0).
            AssertNear(new(2f, 4f, 0f), gate.ObstacleTrans.LocalPosition);
            // About 1.4 seconds after the start the one-second move is complete, but the gap of
            // 1.5 has not run out, so the model is still shown. The next 0.2 seconds pass that
            // mark and the hiding entry runs.
            stage.World.Wait(0.9f);
            Assert.Equal(
                (new Vector3(4f, 0f, 0f), true),
                (gate.ObstacleTrans.LocalPosition, gate.ObstacleTrans.IsActive)
            );
            stage.World.Wait(0.2f);
            Assert.False(gate.ObstacleTrans.IsActive);
        });

    /// <summary>At 100, with the distance left unset, so that the player is near from 65 on.</summary>
    private static ObstacleComponentFieldInfo Animated(ObstacleAnimType mode) => At(100f, placement =>
        {
            // Equal bounds make the random interval exactly two seconds, and a single name makes
            // the random choice certain.
            placement.animType = mode;
            (placement.animClip, placement.activeAnimClip) = (
                new() { name = "idle" },
                new() { name = "act" }
            );
            (placement.idleAnimNames, placement.minRandomTime, placement.maxRandomTime) = (["yawn"], 2f, 2f);
        });
}
