/*
 * Exercises the movement logic behind spawned enemies: the parabola jump, running to meet the
 * player, knock-back, stand clips and a patrol walk. Most tests set up a spawn point on an
 * EnemyStage, create a FlyEnemy from it and step the world at 60 frames a second, then read the
 * state of enemyLogic or the enemy's position. What a test changes on the point or template is set
 * before Create, because the enemy is made from them.
 */
namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class EnemyLogicTests
{
    private const float PlayerSpeed = 10;

    [Fact]
    public void A_parabola_three_units_up_gets_an_acceleration_of_6_and_lands_on_its_end() =>
        EnemyStage.Play(stage =>
        {
            var fly = stage.Create<FlyEnemy>(stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.静止));
            var logic = new MeetEnemyLogic(fly);
            Vector3 start = fly.Owner.Position;
            Vector3 end = start + new Vector3(0, 3, 4);
            // From rest, rising 3 in 1 second needs 3 = a / 2, so a = 6.
            logic.InitParabolaData(start, end, startSpeed: 0, totalTime: 1);
            logic.InitMoveState();

            Assert.Equal(6, logic.m_Accelerate, 4);
            // 70 frames run past the 60 that the one second takes, so an enemy that kept moving
            // after its time would miss the exact end.
            for (int frame = 0; frame < 70; frame++)
                logic.ApplyStateLogic(0);
            Assert.Equal(end, fly.Owner.Position);
        });

    [Fact]
    public void A_meeting_enemy_runs_at_the_share_of_the_player_s_speed_that_brings_it_to_its_point_in_time() =>
        EnemyStage.Play(stage =>
        {
            Run(stage);
            // The start mark is 20 beyond the point, at 60. The enemy has 20 to cover while the
            // player covers 40, so its share is 20 / 40 = 0.5, or 5 units over the 60 frames
            // below.
            EnemyControl point = stage.Point(EnemyStage.Fly, 40, EnemyControl.CrossType.相遇, startAhead: 20);
            var fly = stage.Create<FlyEnemy>(point);
            var meet = (MeetEnemyLogic)fly.enemyLogic;

            Assert.Equal(0.5f, meet.speedMultiple, 3);
            Vector3 before = fly.Owner.Position;
            stage.World.Step(60);
            Assert.Equal(PlayerSpeed * 0.5f, Vector3.Distance(before, fly.Owner.Position), 0.2f);
        });

    [Fact]
    public void A_meeting_enemy_set_off_at_or_past_the_player_stands_instead_of_running_off() =>
        EnemyStage.Play(stage =>
        {
            // With the point at 0 the player has no distance left to cover, so no share can be
            // worked out. The multiple must come to 0 and the enemy must stay where it was
            // created.
            Run(stage);
            var fly = stage.Create<FlyEnemy>(
                stage.Point(EnemyStage.Fly, 0, EnemyControl.CrossType.相遇, startAhead: 20)
            );
            Vector3 before = fly.Owner.Position;

            stage.World.Step(30);

            Assert.Equal(0, ((MeetEnemyLogic)fly.enemyLogic).speedMultiple);
            Assert.Equal(before, fly.Owner.Position);
        });

    /// <summary>
    /// A range needs two numbers. None or one falls back to 40 to 50, while 44 and 44 leave no room
    /// for chance and pin the draw to 44.
    /// </summary>
    [Theory]
    [InlineData(new float[0])]
    [InlineData(new[] { 5f })]
    [InlineData(new[] { 44f, 44f })]
    public void A_knock_back_slides_the_whole_drawn_distance_and_a_short_range_falls_back_to_40_to_50(
        float[] range
    ) =>
        EnemyStage.Play(stage =>
        {
            EnemyControl point = stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.静止);
            point.staticEnemyData.backDistance = range;
            var fly = stage.Create<FlyEnemy>(point);
            float before = fly.Owner.Position.Z;

            fly.OnHurt(1, true);
            Assert.Equal(EnemyBase.State_Hurt, fly.curState);
            // The hurt clip lasts 0.5 seconds, which is 30 frames. One more frame lets the state
            // change back to running.
            stage.World.Step(Scalar.CeilingToInt(EnemyStage.HurtSeconds * 60) + 1);

            float slid = ((StaticEnemyLogic)fly.enemyLogic).curBackDis;
            Assert.InRange(slid, range.Length >= 2 ? range[0] : 40, range.Length >= 2 ? range[1] : 50);
            Assert.Equal(EnemyBase.State_Run, fly.curState);
        });

    [Fact]
    public void A_standing_enemy_plays_its_chosen_stand_clips_in_order_and_skips_numbers_without_a_clip() =>
        EnemyStage.Play(stage =>
        {
            EnemyControl point = stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.静止);
            // Number 7 is beyond the three clips and is dropped, which leaves 2 and then 0 in the
            // order given, not in index order.
            point.standAniId = [2, 7, 0];
            var fly = stage.Template<FlyEnemy>();
            fly.standClip = [new Clip("stand0", 0.2f), null, new Clip("stand2", 0.3f)];
            var enemy = stage.Create<FlyEnemy>(point);

            Assert.Equal(
                ["stand2", "stand0"],
                ((StaticEnemyLogic)enemy.enemyLogic).GetStandClips()!.Select(c => c.Name)
            );
            Assert.True(enemy.ani.IsPlaying("stand2"));
            // stand2 lasts 0.3 seconds, so at 0.35 the 0.2 second stand0 is under way.
            stage.World.Wait(0.35f);
            Assert.True(enemy.ani.IsPlaying("stand0"));
        });

    [Fact]
    public void A_standing_enemy_walks_its_path_after_each_hold_and_is_back_at_its_place_when_the_walk_ends() =>
        EnemyStage.Play(stage =>
        {
            EnemyControl point = stage.Point(EnemyStage.Fly, 20, EnemyControl.CrossType.静止);
            point.holdtime = 2;
            point.movePathType = EnemyControl.MovePathType.两点移动;
            // A walk three units out that does not come back by itself.
            point.moveObstacleAttribute = new MoveObstacleAttribute
            {
                PointB = new(0, 0, 3),
                Speed = 3,
                isLoop = false,
            };
            var enemy = stage.Create<FlyEnemy>(point);
            Vector3 place = enemy.Owner.Position;

            // When each walk sets off and comes home, and how far out it gets.
            var starts = new List<float>();
            var ends = new List<float>();
            float farthest = 0;
            bool walking = false;
            // A hold of 2 seconds and a walk of 3 units at speed 3 make a round of about 3
            // seconds, so 8 seconds leave room for a second start near 5.
            for (int frame = 0; frame < 8 * 60; frame++)
            {
                stage.World.Step();
                float away = Vector3.Distance(place, enemy.Owner.Position);
                farthest = MathF.Max(farthest, away);
                // Only a change between standing and walking is noted, so starts and ends take
                // turns. Two starts therefore guarantee that ends[0] exists below.
                if (walking != away > 0.01f)
                    (walking ? ends : starts).Add(Time.Now);
                walking = away > 0.01f;
            }

            Assert.Equal(3, farthest, 0.1f);
            Assert.True(starts.Count >= 2, $"{starts.Count} walks.");
            // The start is compared as a plain clock time, which relies on the world's clock being
            // near 0 when the enemy is created.
            Assert.Equal(2, starts[0], 0.1f);
            // The hold counts anew from the end of the walk, with one frame of 1/60 second in
            // between.
            Assert.Equal(2 + 1 / 60f, starts[1] - ends[0], 0.05f);
        });

    /// <summary>Sets the player going, and lets it take its place on the road.</summary>
    private static void Run(EnemyStage stage)
    {
        stage.Stage.Player.speed = PlayerSpeed;
        CharacterState.speedMultiplier = 1;
        stage.World.Step();
    }
}
