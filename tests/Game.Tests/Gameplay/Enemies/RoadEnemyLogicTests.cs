namespace LaneRunner.Game.Tests.Gameplay.Enemies;

/// <summary>The back, pass-by and defend logics, on a player who keeps its place but reports a speed.</summary>
public sealed class RoadEnemyLogicTests
{
    private const float PlayerSpeed = 10;

    [Theory]
    [InlineData(40, 10, 0.5f)]
    [InlineData(10, 10, 0)]
    [InlineData(5, 10, 0)]
    public void A_back_enemy_s_speed_brings_it_to_its_place_as_the_player_comes_within_the_gap(
        float ahead,
        float stopDistance,
        float factor
    ) =>
        EnemyStage.Play(stage =>
        {
            Run(stage);
            EnemyControl point = stage.Point(
                EnemyStage.Fly,
                ahead,
                EnemyControl.CrossType.倒退,
                startAhead: 15
            );
            point.backEnemyData.stopDistance = stopDistance;

            var back = (BackEnemyLogic)stage.Create<FlyEnemy>(point).enemyLogic;

            Assert.Equal(factor, back.speedMultiple, 3);
        });

    [Theory]
    [InlineData(BackEnemyAttackType.逃跑, 2, BackEnemyLogic.State_Exit, -1)]
    [InlineData(BackEnemyAttackType.逃跑, -2, BackEnemyLogic.State_Exit, 1)]
    [InlineData(BackEnemyAttackType.持续僵持, 2, BackEnemyLogic.State_Still, 0)]
    [InlineData(BackEnemyAttackType.冲向主角, 0, BackEnemyLogic.State_Attack, 0)]
    public void A_back_enemy_with_no_stretch_to_run_in_front_acts_as_soon_as_it_has_taken_its_place(
        BackEnemyAttackType attackType,
        float trackShift,
        int state,
        int sideways
    ) =>
        EnemyStage.Play(stage =>
        {
            Run(stage);
            EnemyControl point = stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.倒退, startAhead: 1);
            (point.backEnemyData.attackType, point.backEnemyData.stopDistance) = (attackType, 10);
            point.backEnemyData.backtotalDistance = 0;
            point.trackShift = trackShift;
            var fly = stage.Create<FlyEnemy>(point);
            var back = (BackEnemyLogic)fly.enemyLogic;

            // One unit at a tenth of the player's speed.
            stage.World.Wait(1.1f);
            Assert.Equal(state, back.curState);
            float x = fly.Owner.Position.X;
            stage.World.Wait(0.5f);

            // Facing the player, its right is the world's left: a shift of 2 puts it, and sends it, that way.
            Assert.Equal(sideways * back.meetSpeed * 0.5f, fly.Owner.Position.X - x, 0.5f);
            if (sideways == 0)
                Assert.True(Vector3.Dot(fly.Owner.Forward, Vector3.Back) > 0.99f);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_only_passer_by_stands_where_its_entrance_ends_but_vanishes_there_in_a_kill_enemies_level(
        bool isEnemyLevel
    ) =>
        EnemyStage.Play(stage =>
        {
            LevelModelManager.Instance = stage.Stage.Managers.Add(
                new LevelModelManager
                {
                    IsEnabled = false,
                    type = isEnemyLevel ? LevelType.KillEnemy : default,
                }
            );
            EnemyControl point = stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.不相遇);
            point.start.LocalPosition = Vector3.Left * 10;
            point.dontMeetEnemyData.moveSpeed = 20;
            point.needFaceToPlayer = false;
            var fly = stage.Create<FlyEnemy>(point);

            stage.World.Wait(0.6f);

            Assert.Equal(isEnemyLevel, stage.IsPooled(fly));
            if (!isEnemyLevel)
            {
                // Facing the way it came.
                Assert.Equal(EnemyBase.State_None, fly.curState);
                Assert.Equal(point.end.Position, fly.Owner.Position);
                Assert.True(Vector3.Dot(Vector3.Right, fly.Owner.Forward) > 0.999f);
            }
        });

    [Fact]
    public void A_hit_does_not_stop_a_passer_by_on_its_run_and_it_goes_on_to_its_exit_at_its_own_speeds() =>
        EnemyStage.Play(stage =>
        {
            Run(stage);
            EnemyControl point = stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.不相遇);
            DontMeetEnemyData passing = point.dontMeetEnemyData;
            passing.moveType = DontMeetEnemyMoveType.空中落地移动;
            (passing.moveSpeed, passing.runSpeed, passing.exitSpeed) = (20, 10, 5);
            passing.exitStart = new SceneObject("exitStart", point.Owner)
            {
                LocalPosition = Vector3.Forward * 10,
            };
            passing.exitEnd = new SceneObject("exitEnd", point.Owner)
            {
                LocalPosition = Vector3.Forward * 15,
            };
            point.start.LocalPosition = Vector3.Left * 2;
            var fly = stage.Create<FlyEnemy>(point);

            stage.World.Wait(0.5f);
            Assert.Equal(EnemyBase.State_Run, fly.curState);
            float z = fly.Owner.Position.Z;
            fly.OnHurt(1, true);
            Assert.Equal(EnemyBase.State_Hurt, fly.curState);
            stage.World.Wait(0.3f);
            Assert.Equal(z + 3, fly.Owner.Position.Z, 0.2f);

            stage.World.Wait(0.8f);
            Assert.Equal(EnemyBase.State_Exit, fly.curState);
            stage.World.Wait(1.2f);
            Assert.Equal(EnemyBase.State_None, fly.curState);
            Assert.Equal(passing.exitEnd.Position, fly.Owner.Position);
        });

    [Fact]
    public void A_defend_enemy_walks_up_hits_on_arrival_and_again_at_its_interval_until_its_count_is_spent() =>
        EnemyStage.Play(stage =>
        {
            EnemyControl point = stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.防守);
            (point.defendEnemyData.moveSpeed, point.defendEnemyData.attackFrequency) = (10, 2);
            stage.Template<FlyEnemy>().attackDistance = 2;
            var fly = stage.Create<FlyEnemy>(point);
            fly.attackCount = 3;

            stage.World.WaitUntil(() => stage.PlayerHurts == 1, atMostSeconds: 3);
            Vector3 place = fly.Owner.Position;
            stage.World.Wait(1.9f);
            Assert.Equal(1, stage.PlayerHurts);
            stage.World.Wait(8);

            Assert.Equal(3, stage.PlayerHurts);
            Assert.Equal(place, fly.Owner.Position);
        });

    [Fact]
    public void A_hurt_defend_enemy_slides_back_evenly_for_the_hurt_clip_and_then_walks_at_the_player_again() =>
        EnemyStage.Play(stage =>
        {
            EnemyControl point = stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.防守);
            point.defendEnemyData.moveSpeed = 4;
            point.defendEnemyData.backDistance = [5];
            var fly = stage.Create<FlyEnemy>(point);
            stage.World.Step();
            float z = fly.Owner.Position.Z;

            fly.OnHurt(1, true);
            stage.World.Wait(EnemyStage.HurtSeconds / 2);
            float half = fly.Owner.Position.Z - z;
            stage.World.Wait(EnemyStage.HurtSeconds / 2 + 0.05f);

            // A range of fewer than two values slides 40 to 50, half of it in half the clip.
            float slid = fly.Owner.Position.Z - z;
            Assert.InRange(slid, 39, 51);
            Assert.Equal(slid / 2, half, 2f);
            Assert.Equal(EnemyBase.State_Run, fly.curState);
            stage.World.Wait(0.5f);
            Assert.True(fly.Owner.Position.Z < z + slid - 1);
        });

    private static void Run(EnemyStage stage)
    {
        stage.Stage.Player.speed = PlayerSpeed;
        CharacterState.speedMultiplier = 1;
        stage.World.Step();
    }
}
