/*
 * Checks what obstacles and containers write into their placement records when Serialized captures
 * them. ObstacleStage.OnStage sets the scene, and ObstacleStage.Make builds an obstacle after a
 * callback has configured its template. The tests deliberately fill in more than a record should
 * hold, because the obstacle's type, activation and trigger result decide which parts are stored.
 * Positions are captured relative to the parent object.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class ObstacleCaptureTests
{
    [Fact]
    public void An_obstacle_tells_its_container_and_its_pose() =>
        ObstacleStage.OnStage(_ =>
        {
            // The obstacle holds no container id itself. It is found through the parent, so the
            // obstacle in the box reports 3 and the one under a plain object reports 0.
            var container = new SceneObject("Box").Add(new ObstacleContainer { containerId = 3 });
            ObstacleComponent inside = ObstacleStage.Make(template => template.obstacleID = 9);
            inside.Owner.SetParent(container.Owner);
            // Set after the parent, so that the pose is relative to the container.
            inside.Owner.SetLocalPose(new Vector3(1, 2, 3), Quaternion.Euler(0, 90, 0), Vector3.One * 2);
            ObstacleComponent alone = ObstacleStage.Make(template => template.obstacleID = 9);
            alone.Owner.SetParent(new SceneObject("Scheme"));

            ObstacleComponentFieldInfo placed = inside.Serialized();

            Assert.Equal((3, 9), (placed.containerId, placed.obstacleID));
            Assert.Equal(new Vector3(1, 2, 3), placed.localPosition);
            Assert.Equal(Vector3.One * 2, placed.localScale);
            Assert.Equal(0, alone.Serialized().containerId);
        });

    [Theory]
    [InlineData(ActiveType.距离激活, true, false)]
    [InlineData(ActiveType.关键帧激活, false, true)]
    public void A_spline_mover_stores_its_distance_or_its_key_frame(
        ActiveType activation,
        bool hasDistance,
        bool hasKeyframe
    ) =>
        ObstacleStage.OnStage(_ =>
        {
            ObstacleComponent obstacle = ObstacleStage.Make(template =>
            {
                template.type = ObstacleType.曲线移动;
                template.splineObstacleAttribute.activeType = activation;
                // Distance, mode and key frame are filled in for both rows. A default in the
                // record therefore means the capture left the value out because of the activation,
                // not that it was missing. The pivots are stored either way.
                template.splineObstacleAttribute.ActiveDistance = 40f;
                template.splineObstacleAttribute.openDistanceMode = true;
                template.splineObstacleAttribute.keyframeAttribute = new() { totalFrame = 12 };
                template.splineObstacleAttribute.mTransforms =
                [
                    new SceneObject("p0") { LocalPosition = Vector3.Right },
                ];
            });

            ObstacleComponentFieldInfo placed = obstacle.Serialized();

            Assert.Equal(
                hasDistance ? (40f, true) : (0f, false),
                (placed.activeDistance, placed.openDistanceMode)
            );
            // The pattern is false for a null attribute as well as for a wrong frame total, so one
            // line covers both rows.
            Assert.Equal(hasKeyframe, placed.keyframeAttribute is { totalFrame: 12 });
            Assert.Equal([Vector3.Right], placed.splineNodePos!);
        });

    [Fact]
    public void A_spline_mover_without_pivots_is_saved_without_them() =>
        ObstacleStage.OnStage(_ =>
        {
            ObstacleComponent obstacle = ObstacleStage.Make(template =>
                template.type = ObstacleType.曲线移动
            );

            ObstacleComponentFieldInfo placed = obstacle.Serialized();

            // Null rather than an empty array tells a reader of the record that there is no path
            // at all.
            Assert.Null(placed.splineNodePos);
            Assert.Null(placed.splineNodeRot);
        });

    [Fact]
    public void A_polyline_started_by_key_frame_gets_a_trigger_box_and_no_result_data() =>
        ObstacleStage.OnStage(_ =>
        {
            ObstacleComponent obstacle = ObstacleStage.Make(template =>
            {
                template.type = ObstacleType.折线移动;
                template.triggerResult = TriggerResult.加速;
                template.triggerData.accTime = 3f;
                BrokenLineAttribute line = template.brokenLineAttribute;
                line.activeType = ActiveType.关键帧激活;
                // The record's trigger info is gathered from two places: the position from this
                // child object and the size from the BoxVolume added to it.
                line.triggerTarget = new SceneObject("Trigger_Box", template.Owner)
                {
                    LocalPosition = Vector3.Up,
                };
                line.triggerTarget.Add(new BoxVolume { Size = new Vector3(9, 3, 1) });
                line.brokenLinePoints =
                [
                    new SceneObject("point_1", template.Owner) { LocalPosition = Vector3.Forward * 5 },
                ];
                line.catchTrans = new SceneObject("Hand", template.Owner)
                {
                    LocalRotation = Quaternion.Euler(0, 90, 0),
                };
            });

            ObstacleComponentFieldInfo placed = obstacle.Serialized();

            // Unlike a spline mover, a polyline started by key frame stores no key frame
            // attribute. It stores the trigger box instead.
            Assert.Null(placed.keyframeAttribute);
            Assert.Equal(
                (Vector3.Up, new Vector3(9, 3, 1)),
                (placed.triggerTargetInfo!.localPosition, placed.triggerTargetInfo.size)
            );
            // The template set 3 in triggerData, so 0.7 shows that the value was not copied from
            // there.
            Assert.Equal(0.7f, placed.accTime);
            Assert.Equal([Vector3.Forward * 5], placed.brokenLinePos!);
            // The rotation is stored as angles in degrees: a quaternion for 90 degrees about Y
            // would hold about 0.71 in its Y. The tolerance absorbs the rounding of the
            // conversion.
            Assert.Equal(90f, placed.catchObsInfo!.localRotation.Y, tolerance: 0.01f);
        });

    /// <summary>
    /// Despite its name, mechanismCount is a bit mask with one bit per slot. Parts 0 and 2 being on
    /// gives 1 + 4 = 5, where a count would give 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false, true, false }, 5)]
    [InlineData(new bool[0], 0)]
    public void A_bounce_counts_the_mechanism_parts_that_are_switched_on(bool[] parts, int mask) =>
        ObstacleStage.OnStage(_ =>
        {
            ObstacleComponent obstacle = ObstacleStage.Make(template =>
            {
                template.triggerResult = TriggerResult.弹跳;
                TriggerResultData data = template.triggerData;
                data.bounceStart = new SceneObject("Start", template.Owner)
                {
                    LocalPosition = Vector3.Forward,
                };
                data.bounceTarget = new SceneObject("Target", template.Owner)
                {
                    LocalPosition = Vector3.Forward * 20,
                };
                // May hold fewer than four parts. ElementAtOrDefault then leaves the remaining
                // slots null, which the capture has to accept.
                SceneObject?[] made = [.. parts.Select((on, i) => Part(template.Owner, i, on))];
                (data.openMechanism1, data.openMechanism2, data.openMechanism3, data.openMechanism4) = (
                    made.ElementAtOrDefault(0),
                    made.ElementAtOrDefault(1),
                    made.ElementAtOrDefault(2),
                    made.ElementAtOrDefault(3)
                );
            });

            ObstacleComponentFieldInfo placed = obstacle.Serialized();

            Assert.Equal(mask, placed.mechanismCount);
            // The target is stored as its own local position, 20 ahead, and not as the 19 that
            // separate it from the start.
            Assert.Equal(Vector3.Forward * 20, placed.bounceTarget);
            // A slot without a part is stored as zero.
            Assert.Equal(parts.Length > 2 ? Vector3.Right * 2 : Vector3.Zero, placed.openMechanism3);
        });

    [Fact]
    public void Capturing_twice_gives_the_same_chain_targets() =>
        ObstacleStage.OnStage(_ =>
        {
            ObstacleComponent obstacle = ObstacleStage.Make(template =>
            {
                var target = new SceneObject("0", template.Owner) { LocalPosition = new Vector3(0, 4, 2) };
                template.multiAnimList = [new() { animTarget = target }];
            });

            Vector3 first = obstacle.Serialized().multiAnimList[0].animTargetPos;

            Assert.Equal(new Vector3(0, 4, 2), first);
            // The template sets only animTarget, so the position on the obstacle's own entry was
            // filled in along the way. Since that entry is changed, a second capture must not add
            // to it.
            Assert.Equal(new Vector3(0, 4, 2), obstacle.multiAnimList[0].animTargetPos);
            Assert.Equal(first, obstacle.Serialized().multiAnimList[0].animTargetPos);
        });

    [Fact]
    public void A_container_stores_its_distance_whatever_starts_it() =>
        ObstacleStage.OnStage(_ =>
        {
            var owner = new SceneObject("Box");
            // The record's center and size are read from this box on the container's own object.
            owner.Add(new BoxVolume { Center = Vector3.Up, Size = Vector3.One * 4 });
            var container = owner.Add(new ObstacleContainer { containerId = 2 });
            // Started by a trigger, yet the distance of 60 is still stored. A spline mover would
            // keep its distance only when distance starts it.
            container.moveObstacleAttribute.activeType = ActiveType.触发器激活;
            container.moveObstacleAttribute.ActiveDistance = 60f;
            container.moveObstacleAttribute.pointB = Vector3.Right * 6;

            ObstacleContainerFieldInfo placed = container.Serialized();

            Assert.Equal(
                (2, 60f, Vector3.Right * 6),
                (placed.containerId, placed.activeDistance, placed.moveEnd)
            );
            Assert.Equal((Vector3.Up, Vector3.One * 4), (placed.center, placed.size));
            // Nothing here sets this, so the record must have it on by default.
            Assert.True(placed.AutoClose);
        });

    /// <summary>
    /// Places each part at its index along X, so a mixed-up slot shows in the captured position.
    /// Part 0 sits at zero and could not be told from a missing one. A part that is off still
    /// exists, which differs from an empty slot.
    /// </summary>
    private static SceneObject Part(SceneObject owner, int index, bool isOn)
    {
        var part = new SceneObject($"Part{index}", owner) { LocalPosition = Vector3.Right * index };
        part.SetActive(isOn);
        return part;
    }
}
