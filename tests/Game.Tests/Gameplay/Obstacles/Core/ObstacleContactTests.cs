/*
 * Checks what happens when a character touches an obstacle, by trigger result. Most tests place an
 * obstacle through ObstacleStage and call GetObstacle directly instead of relying on collision,
 * then read recorded events, the player's state or the obstacle's own state. Others trigger it by
 * passing it, by a tap or by a hit, and the later tests follow the flight of a struck obstacle
 * until it is gone. Listeners are added before the contact, since they hear only what is raised
 * afterwards.
 */
using static LaneRunner.Game.Tests.Gameplay.Obstacles.ObstacleStage;

namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class ObstacleContactTests
{
    /// <summary>
    /// The second value is the harm type expected in each event and the third is the number of
    /// events from two contacts.
    /// </summary>
    [Theory]
    [InlineData(TriggerResult.角色受伤, 0, 2)]
    [InlineData(TriggerResult.不销毁加角色受伤, 1, 1)]
    [InlineData(TriggerResult.复活销毁加角色受伤, 2, 1)]
    public void Only_a_breaking_obstacle_hurts_on_a_second_contact(
        TriggerResult result,
        int harm,
        int times
    ) =>
        OnStage(stage =>
        {
            var hits = Record<CharacterGetObstacleEvent>(CharacterGetObstacleEvent.Name);
            ObstacleComponent obstacle = Place(result, At(0f));

            obstacle.GetObstacle(stage.Player);
            obstacle.GetObstacle(stage.Player);

            // Compares type and count together: harm 0 twice expects [0, 0], while harm 2 once
            // expects [2].
            Assert.Equal(Enumerable.Repeat(harm, times), hits.Select(hit => (int)hit.type));
        });

    [Fact]
    public void A_strip_that_is_refused_pays_nothing_but_still_reports_its_end() =>
        OnStage(stage =>
        {
            GameDataManager.Initialize();
            var changes = Record<CharacterAccEvent>(CharacterAccEvent.Name);
            ObstacleComponent strip = Place(TriggerResult.减速, At(0f, placement => placement.accTime = 3f));
            // Set after placement, so it is the id in force at the contacts that follow.
            strip.obstacleID = 81;

            strip.GetObstacle(stage.Player);
            // Being sped up makes the player refuse the strip, so the second contact raises no
            // event and adds no coins. Leaving still raises the closing event, which gives two
            // events for three calls.
            stage.Player.character.isSpeedUp = true;
            strip.GetObstacle(stage.Player);
            strip.ExitObstacle(stage.Player);

            Assert.Equal(
                [(true, 3f, false), (false, 0f, false)],
                changes.Select(change => (change.isAcc, change.accTime, change.speedUp))
            );
            // The whole amount comes from the first contact; if the refused one paid as well, the
            // total would be higher.
            Assert.Equal(50, GameDataManager.getVali(G_DataType.Coin_Collection));
        });

    [Fact]
    public void A_pad_bounces_between_its_placed_marks_unless_the_player_flies() =>
        OnStage(stage =>
        {
            GameDataManager.Initialize();
            var bounces = Record<CharacterBounceEvent>(CharacterBounceEvent.Name);
            ObstacleComponent pad = Make(template =>
            {
                // The start mark hangs one level deeper, under the plate, while the target and the
                // mechanisms are direct children of the pad. The check on active children at the
                // end depends on this layout.
                template.triggerResult = TriggerResult.弹跳;
                template.triggerData.bounceStart = new SceneObject(
                    "Start",
                    new SceneObject("Plate", template.Owner)
                );
                template.triggerData.bounceTarget = new SceneObject("Target", template.Owner);
                template.triggerData.openMechanism2 = new SceneObject("Second", template.Owner);
                template.triggerData.openMechanism3 = new SceneObject("Third", template.Owner);
            });
            Place(
                pad,
                At(10f, placement =>
                    (placement.bounceTarget, placement.flySpeed, placement.mechanismCount) = (
                        new(0f, 2f, 40f),
                        25f,
                        5
                    )
                )
            );

            // The contact in flight neither bounces the player nor uses up the pad, so the next
            // one on foot still works. The third finds the pad spent, which leaves a single event.
            stage.Player.character.isFly = true;
            pad.GetObstacle(stage.Player);
            stage.Player.character.isFly = false;
            pad.GetObstacle(stage.Player);
            pad.GetObstacle(stage.Player);

            CharacterBounceEvent bounce = Assert.Single(bounces);
            // The marks are local to the pad at z = 10, so the start is (0, 0, 10) and the placed
            // target (0, 2, 40) becomes (0, 2, 50) in the world.
            Assert.Equal(
                (new Vector3(0f, 0f, 10f), new Vector3(0f, 2f, 50f), 25f, 15f),
                (bounce.startPos, bounce.target, bounce.speedX, bounce.gravity)
            );
            Assert.False(stage.Player.character.isCanShift);
            // With a mechanismCount of 5 the third mechanism is shown, and the second is hidden
            // along with the plate that holds the start mark.
            Assert.Equal(
                ["Model", "Target", "Third"],
                pad.Owner.Children.Where(child => child.IsActive).Select(child => child.Name)
            );
        });

    /// <summary>
    /// The flags say whether the obstacle stays active and whether it ends up under the
    /// SpawnManager. When both are false it is hidden where it is, without going back to the pool.
    /// </summary>
    [Theory]
    [InlineData(TriggerResult.生成物体, true, false)]
    [InlineData(TriggerResult.收集, false, true)]
    [InlineData(TriggerResult.生成收集物组, false, false)]
    [InlineData(TriggerResult.打击BOSS, true, false)]
    public void With_nothing_to_act_on_an_obstacle_stays_hides_or_returns_to_its_pool(
        TriggerResult result,
        bool stays,
        bool returns
    ) =>
        OnStage(stage =>
        {
            ObstacleComponent obstacle = Place(result, At(0f));

            obstacle.GetObstacle(stage.Player);
            stage.World.Step();

            Assert.Equal(
                (stays, returns),
                (obstacle.Owner.IsActive, obstacle.Owner.Parent == SpawnManager.Instance.Owner)
            );
        });

    [Fact]
    public void A_poison_is_spent_by_a_runner_that_it_is_not_meant_for() =>
        OnStage(stage =>
        {
            // A plain CharacterControl, not the stage's player, makes the first contact.
            CharacterControl rival = new SceneObject("Rival").Add(new CharacterControl { IsEnabled = false });
            ObstacleComponent poison = Place(
                TriggerResult.中毒,
                At(0f, placement => placement.obstacleDebuff.debuffType = ObstacleDebuffType.自己)
            );

            poison.GetObstacle(rival);
            // The rival's contact has already spent the poison, so this one leaves the player
            // without a debuff even though the obstacle is still active.
            poison.GetObstacle(stage.Player);

            Assert.True(poison.Owner.IsActive);
            Assert.False(stage.Player.characterData.debuffInfo.isDebuff);
            // Placing the poison again makes characterCtrl the stage's player, whoever touched it
            // before.
            Assert.Same(stage.Player, Place(poison, At(0f)).characterCtrl);
        });

    [Fact]
    public void A_stand_and_fight_starts_for_a_player_who_passes_without_touching() =>
        OnStage(stage =>
        {
            ObstacleComponent gate = Place(TriggerResult.站桩打怪, At(10f));

            // The gate stands at 10, so the player is moved from just before it to just behind it.
            // GetObstacle is not called; the obstacle's own step must notice the passing.
            stage.MovePlayerTo(9f);
            Assert.False(gate.isTriggered);
            stage.MovePlayerTo(11f);
            Assert.True(gate.isTriggered);
        });

    [Fact]
    public void A_camera_switch_without_a_camera_set_is_no_switch() =>
        OnStage(stage =>
        {
            var changes = Record<CharacterAccEvent>(CharacterAccEvent.Name);
            // The placement asks for a camera change but gives no parameters for one. The speed
            // event must still be raised once, with a null recorder.
            ObstacleComponent strip = Place(
                TriggerResult.加速,
                At(0f, placement => placement.cameraParamType = CameraParamType.替换相机参数加自动恢复)
            );

            strip.GetObstacle(stage.Player);

            Assert.Null(Assert.Single(changes).recorder);
        });

    /// <summary>
    /// Text is split at '#': parts after the second are dropped, a lacking second part becomes an
    /// empty string, and null gives two empty strings.
    /// </summary>
    [Theory]
    [InlineData("Hello#Bye#Unused", "Hello", "Bye")]
    [InlineData("Hello", "Hello", "")]
    [InlineData(null, "", "")]
    public void A_dialogue_always_has_two_lines(string? text, string first, string second) =>
        Assert.Equal([first, second], ObstacleComponent.DialogLines(text));

    [Fact]
    public void A_take_off_restores_the_fly_speed_in_an_endless_run_even_if_the_gate_is_gone() =>
        OnStage(stage =>
        {
            SkillControl skills = stage.Player.skillControl;
            // Differs from the 80 that the gate sets, so both the change and the return to the
            // earlier value can be seen.
            skills.flySpeed = 55f;
            ObstacleComponent gate = Place(TriggerResult.起飞, At(0f));

            gate.GetObstacle(stage.Player);
            Assert.Equal(80f, skills.flySpeed);
            // The gate is inactive before the world steps, so the speed must come back without any
            // step of the gate itself.
            gate.Owner.SetActive(false);
            stage.World.Step(2);

            Assert.Equal(55f, skills.flySpeed);
        });

    [Fact]
    public void A_resurrection_clears_near_obstacles_with_or_without_a_parent_and_whole_containers() =>
        OnStage(stage =>
        {
            // The distances are chosen around the radius of 30 used below: 0, -20, 25 and 28 lie
            // within it, on either side of the player, while 90 and 31 lie outside.
            ObstacleComponent[] row =
            [
                .. new[] { 0f, -20f, 25f, 28f, 90f, 31f }.Select(z =>
                    Place(TriggerResult.复活销毁加角色受伤, At(z))
                ),
            ];
            var container = new SceneObject("Container");
            container.Add(new ObstacleContainer { IsEnabled = false });
            // The container holds one obstacle in range, at 28, and one far out, at 90. Clearing
            // the near one must take the far one with it, while the other obstacles have no parent
            // at all.
            row[3].Owner.SetParent(container);
            row[4].Owner.SetParent(container);
            row[0].GetObstacle(stage.Player);

            // The delegate is invoked without a null check, so something must have subscribed by
            // now; otherwise the test fails here.
            stage.Player.resurrectClearObstcleEvent!(30f);

            // Only the obstacle at 31 survives: it is out of range and belongs to no container.
            Assert.Equal([row[5]], row.Where(obstacle => obstacle.Owner.IsActive));
        });

    [Fact]
    public void A_smashed_obstacle_waits_for_its_activation_then_flies_for_two_seconds() =>
        OnStage(stage =>
        {
            ObstacleComponent cart = Place(
                ObstacleType.两点移动,
                At(100f, placement => placement.activeDistance = 50f)
            );

            // The hit comes while the player is 100 away and the activation distance is 50, so the
            // flight is held back and the cart has not moved a second later.
            cart.OnHitFly(Vector3.Forward, Vector3.Up);
            stage.World.Wait(1f);
            AssertNear(new(0f, 0f, 100f), cart.Owner.Position);

            // At 60 the player is 40 away, which activates the cart. In the following second it
            // travels 200 forward and 60 up, from (0, 0, 100) to (0, 60, 300).
            stage.MovePlayerTo(60f).Step(60);
            AssertNear(new(0f, 60f, 300f), cart.Owner.Position, 0.1f);
            // This brings the flight to about 2.1 seconds, just past its two-second life.
            stage.World.Wait(1.1f);
            Assert.False(cart.Owner.IsActive);

            // The hit must not outlast the placement, or a reused cart would fly off again.
            Assert.False(Place(cart, At(100f)).CheckHitFly());
        });

    [Fact]
    public void A_tap_knocks_an_obstacle_away_only_after_its_active_clip() =>
        OnStage(stage =>
        {
            new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
            ObstacleComponent mole = Place(TriggerResult.点击击飞, At(20f, placement =>
                {
                    placement.animType = ObstacleAnimType.距离触发加待机循环;
                    (placement.animClip, placement.activeAnimClip) = (
                        new() { name = "idle" },
                        new() { name = "act" }
                    );
                }));
            // Gives the tap something to strike; the obstacles that Make builds have no volume.
            mole.Owner.Add(new BoxVolume { IsTrigger = true });
            var middle = new Vector2(360f, 640f);

            // The mole is 20 away, within the default distance, so its one-second "act" runs
            // during this tap, which is ignored. After 1.2 seconds the clip is over and the same
            // tap works.
            Controls.Feed.Tap(middle);
            stage.World.Wait(1.2f);
            Assert.False(mole.isTriggered);

            Controls.Feed.Tap(middle);
            stage.World.Wait(1f);
            // One second into its flight the model is 7.5 up and 15 nearer than its starting place
            // at 20. The wide tolerance allows for the time that the tap takes to be handled.
            AssertNear(new(0f, 7.5f, 5f), mole.ObstacleTrans.Position, 0.5f);
        });

    /// <summary>
    /// The first row rises 7.5 and moves 15 on from z = 10. The second follows the placed path,
    /// whose midpoint is half the centre plus a quarter of the end: (0, 4, 10), or z = 20 in the
    /// world.
    /// </summary>
    [Theory]
    [InlineData(TriggerResult.碰撞击飞, 7.5f, 25f)]
    [InlineData(TriggerResult.碰撞路径击飞, 4f, 20f)]
    public void A_kicked_model_is_at_the_top_of_its_arc_after_a_second_and_gone_after_two(
        TriggerResult result,
        float y,
        float z
    ) =>
        OnStage(stage =>
        {
            CharacterControl rival = new SceneObject("Rival").Add(new CharacterControl { IsEnabled = false });
            ObstacleComponent hen = Place(result, At(10f, placement => placement.obstacleData = new()
                    {
                        pathFlyCenter = new(0f, 8f, 10f),
                        pathFlyEnd = new(0f, 0f, 20f),
                        pathFlyTime = 2f,
                    }));

            // The kick comes from a rival, so it does not depend on the stage's player.
            hen.GetObstacle(rival);
            stage.World.Step(60);
            AssertNear(new(0f, y, z), hen.ObstacleTrans.Position, 0.2f);
            // With the 60 steps before, this passes two seconds. The obstacle is then inactive and
            // its model is back at the local origin, ready for another placement.
            stage.World.Step(62);

            Assert.Equal((false, Vector3.Zero), (hen.Owner.IsActive, hen.ObstacleTrans.LocalPosition));
        });
}
