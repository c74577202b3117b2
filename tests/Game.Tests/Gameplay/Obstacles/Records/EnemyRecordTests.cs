/*
 * Checks that enemy records turn into live enemies and back without losing or piling up anything.
 * Play gives each test its own TestWorld, Record builds a filled record and Load applies it to a
 * new EnemyControl. The tests then inspect the objects built from the record, or save the enemy
 * into an empty record and compare the two. The last test does the same for a defender that is
 * loaded several times over, as a pooled one is.
 */
namespace LaneRunner.Game.Tests.Gameplay.Obstacles;

public sealed class EnemyRecordTests
{
    /// <summary>
    /// The crossType decides which object the spline pivots hang from: the end mark for 2, the
    /// start mark for 4 and the enemy itself for 0.
    /// </summary>
    [Theory]
    [InlineData(2, "end")]
    [InlineData(4, "start")]
    [InlineData(0, "Enemy")]
    public void A_spawn_point_saved_and_loaded_again_keeps_its_marks_logic_and_spline_pivots(
        int crossType,
        string holder
    ) =>
        Play(_ =>
        {
            // Record fills in the meet, static and back logic whatever the crossType, so a null
            // after saving is a choice made by the conversion. For crossType 2 all three must come
            // back null.
            EnemyControlData record = Record(crossType);
            EnemyControl enemy = Load(record);

            Assert.Equal(
                ["pivot01", "pivot02"],
                enemy.splineObstacleAttribute!.mTransforms.Select(p => p.Name)
            );
            Assert.All(enemy.splineObstacleAttribute.mTransforms, pivot =>
                Assert.Equal(holder, pivot.Parent!.Name)
            );
            Assert.Equal(["初始引导点-1"], enemy.bezierPoints!.Select(point => point.Name));

            // Starts empty, so each value compared below can only have come through the live
            // enemy.
            var saved = new EnemyControlData();
            ObstacleGroupTransition.TransEnemyControlData(saved, enemy);

            Assert.Equal(record.startPos, saved.startPos);
            Assert.Equal(record.endPos, saved.endPos);
            Assert.Equal(record.splineNodePos, saved.splineNodePos);
            Assert.Equal(record.bezierPointsPos, saved.bezierPointsPos);
            Assert.Equal((record.curIndex, record.deltaDistance), (saved.curIndex, saved.deltaDistance));
            // Only the logic of its own kind is kept.
            Assert.Equal(crossType == 0, saved.meetEnemy != null);
            Assert.Equal(crossType == 4, saved.staticEnemy != null);
            Assert.Null(saved.backEnemy);
        });

    [Fact]
    public void A_back_enemy_without_its_logic_record_gets_a_fresh_one() =>
        Play(_ =>
        {
            EnemyControlData record = Record(crossType: 3);
            // A back enemy, crossType 3, cannot do without this data, so loading has to supply it
            // instead of passing the null on. The distances 40 and 50 are those of the fresh
            // record.
            record.backEnemy = null;

            EnemyControl enemy = Load(record);

            Assert.Equal([40f, 50f], enemy.backEnemyData.backDistance);
        });

    [Fact]
    public void A_spline_path_whose_pivots_were_never_saved_loads_as_no_path() =>
        Play(world =>
        {
            EnemyControlData record = Record(crossType: 4);
            (record.splineNodePos, record.splineNodeRot) = (null, null);

            EnemyControl enemy = Load(record);

            // The record still asks for movePathType 2. Without pivots the loader overrides it,
            // leaves the attribute null and logs a message, so code that follows a path does not
            // meet one without points.
            Assert.Equal(EnemyControl.MovePathType.无, enemy.movePathType);
            Assert.Null(enemy.splineObstacleAttribute);
            Assert.Contains(world.Log, entry => entry.Message.Contains("移动怪物没有设置引导点"));
        });

    [Fact]
    public void A_pooled_defender_loaded_again_and_again_keeps_one_set_of_points_and_one_spin_axis() =>
        Play(world =>
        {
            var body = new SceneObject("Defender");
            var defender = body.Add(new DefendEnemyObstacle { stopPoint = new SceneObject("stop", body) });
            // RotWhenHited asks for the spin axis. With two run points and one hit point, each
            // load wants four children besides the stop point.
            var record = new DefendEnemyObstacleData
            {
                localScale = Vector3.One,
                RotWhenHited = true,
                runBezierPointsPos = [Vector3.Zero, Vector3.One],
                hitBezierPointsPos = [Vector3.Up],
            };

            for (int load = 0; load < 3; load++)
            {
                ObstacleGroupTransition.TransDefendEnemyObstacle(defender, record);
                // Stepping after each load lets work put off to the next frame finish before the
                // children are read. Three loads that only added would leave 1 + 3 × 4 = 13
                // children instead of 5.
                world.Step();
            }

            Assert.Equal(
                ["stop", "旋转轴", "进入引导点_1", "进入引导点_2", "击飞引导点_1"],
                body.Children.Select(child => child.Name)
            );
            var saved = new DefendEnemyObstacleData();
            ObstacleGroupTransition.TransDefendEnemyObstacleData(saved, defender);
            Assert.Equal(record.runBezierPointsPos, saved.runBezierPointsPos);
            Assert.Equal("", saved.waitSpecialAniName);
            // The record gives no exit point, and saving still yields a definite pose: zero
            // position and identity rotation.
            Assert.Equal((Vector3.Zero, Quaternion.Identity), (saved.exitPointPos, saved.exitPointRot));
        });

    /// <summary>
    /// The world lives only as long as the test body, and the using declaration disposes of it even
    /// when an assertion throws.
    /// </summary>
    private static void Play(Action<TestWorld> test) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            test(world);
        });

    private static EnemyControl Load(EnemyControlData record)
    {
        // The name matters: the crossType 0 row expects the pivots' parent to be called Enemy.
        EnemyControl enemy = new SceneObject("Enemy").Add<EnemyControl>();
        ObstacleGroupTransition.TransEnemyControl(enemy, record);
        return enemy;
    }

    /// <summary>
    /// Builds a new record on each call, so a test may null out parts of it without touching
    /// another. Positions and rotations are parallel arrays and need equal lengths. The compared
    /// marks, index and distance are not zero, so a value that is not carried over shows up.
    /// </summary>
    private static EnemyControlData Record(int crossType) =>
        new()
        {
            crossType = crossType,
            enemyId = 2,
            startPos = new Vector3(0, 0, 20),
            startRot = Quaternion.Identity,
            endPos = new Vector3(1, 0, 5),
            endRot = Quaternion.Identity,
            curIndex = 3,
            deltaDistance = 1.5f,
            bezierPointsPos = [new Vector3(2, 1, 10)],
            bezierPointsRot = [Quaternion.Identity],
            movePathType = 2,
            splineNodePos = [Vector3.Zero, new Vector3(0, 0, 4)],
            splineNodeRot = [Quaternion.Identity, Quaternion.Identity],
            meetEnemy = new MeetEnemyBaseData(),
            staticEnemy = new StaticEnemyBaseData(),
            backEnemy = new BackEnemyBaseData(),
        };
}
