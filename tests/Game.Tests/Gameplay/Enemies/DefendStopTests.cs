/*
 * Tests sections where the player stops and fights waves of enemies, from the hit that starts a
 * section to the ways it can end. Section builds the section under a holder named Scheme, and
 * Defender puts spawn points under that same holder, so Section has to come first. OnHit then
 * starts the section, and waits on the stage's world let its clock bring the enemies. The boss
 * kind of section differs: its stands, enemies, obstacles and cameras are started one by one, by
 * index.
 */
namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class DefendStopTests
{
    /// <summary>
    /// An enemy id for which the stage has no template, so making that enemy fails.
    /// </summary>
    private const int NoTemplate = 99;

    [Fact]
    public void Waves_come_while_fewer_than_the_cap_are_alive_and_the_next_waits_for_a_cleared_wave_and_a_pause() =>
        EnemyStage.Play(stage =>
        {
            DefendEnemyStop stop = Section(stage);
            // The group is the wave and at is the second at which a point is due: three points in
            // the first wave, one in the second.
            EnemyControl[] points =
            [
                Defender(stage, group: 1, at: 0),
                Defender(stage, group: 1, at: 1),
                Defender(stage, group: 1, at: 2),
                Defender(stage, group: 2, at: 3),
            ];
            stop.OnHit();

            stage.World.Wait(3);
            Assert.Equal(2, stop.enemyList.Count);
            // The third point is due at 2, but two enemies are alive and the wave's clock stands
            // at about 1, where the second one came. It halts at the cap instead of running on.
            Assert.Equal(1f, stop.curTime, 0.05f);

            stop.enemyList[0].OnDead();
            // The freed place is not filled at once: the clock goes on from 1 and has to reach 2.
            // Half a second is too little, 1.1 seconds is enough.
            stage.World.Wait(0.5f);
            Assert.Single(stop.enemyList);
            stage.World.Wait(0.6f);
            Assert.Equal(2, stop.enemyList.Count);

            // A dying enemy leaves enemyList, so the loop goes over a copy.
            foreach (EnemyBase enemy in stop.enemyList.ToArray())
                enemy.OnDead();
            // With the first wave cleared, nothing comes for 2.8 seconds, and by 3.2 the first
            // enemy of the second wave is there.
            stage.World.Wait(2.8f);
            Assert.Empty(stop.enemyList);
            stage.World.Wait(0.4f);
            Assert.Equal(points[3].defendEnemyData.groupId, Assert.Single(stop.enemyList).groupId);

            // This was the last enemy of the last wave, so the section ends by itself within 2.5
            // seconds.
            stop.enemyList[0].OnDead();
            stage.World.Wait(2.5f);
            Assert.False(stop.isHit);
        });

    [Fact]
    public void A_point_whose_enemy_cannot_be_made_is_dropped_and_the_wave_goes_on() =>
        EnemyStage.Play(stage =>
        {
            DefendEnemyStop stop = Section(stage);
            // The failing point is due first, so the good one behind it shows that the wave does
            // not get stuck on it.
            Defender(stage, group: 1, at: 0, enemyId: NoTemplate);
            Defender(stage, group: 1, at: 0.5f);
            stop.OnHit();

            stage.World.Wait(1);

            // Both points are used up, the failed one too; otherwise the section would go on
            // waiting for an enemy that cannot come.
            Assert.Empty(stop.enemyCtrlList);
            Assert.Equal(EnemyStage.Fly, Assert.Single(stop.enemyList).enemyId);
        });

    [Fact]
    public void Killing_the_section_s_enemies_ends_also_for_a_mouse_that_refuses_every_hit() =>
        EnemyStage.Play(stage =>
        {
            DefendEnemyStop stop = Section(stage);
            Defender(stage, group: 1, at: 0, enemyId: EnemyStage.Mouse);
            Defender(stage, group: 1, at: 0);
            stop.OnHit();
            stage.World.Wait(0.5f);
            // The section's own list is emptied by the kill, so the enemies are kept here to look
            // for them in the manager afterwards.
            EnemyBase[] enemies = [.. stop.enemyList];
            Assert.Equal(2, enemies.Length);
            // A hit never opens the barrel of a mouse in super armour, so it never loses a hit point.
            enemies.OfType<MouseEnemy>().Single().isSuperArmor = true;

            // Striking each enemy until its hit points ran out would not end with this mouse. That
            // the call returns with both enemies gone is the point of the test.
            stop.KillCurEnemys();

            Assert.Empty(stop.enemyList);
            Assert.DoesNotContain(EnemyManager.instance.GetEnemyList(), enemies.Contains);
        });

    /// <summary>
    /// The three ways for a section to end, each brought about by its own case in the switch below.
    /// </summary>
    public enum SectionEnd
    {
        EndStop,
        StandRunsOut,
        BossDies,
    }

    [Theory]
    [InlineData(SectionEnd.EndStop)]
    [InlineData(SectionEnd.StandRunsOut)]
    [InlineData(SectionEnd.BossDies)]
    public void Every_end_of_a_section_stops_the_weapon_and_leaves_the_player_outside_any_section(
        SectionEnd end
    ) =>
        EnemyStage.Play(stage =>
        {
            // The stand lasts 1 second. The first wait takes 0.5 of it, so one more second is
            // enough for it to run out.
            DefendEnemyStop stop = Section(
                stage,
                new StandAttackEnemyVO
                {
                    standID = 1,
                    standYRot = 0,
                    standDuration = 1,
                }
            );
            Defender(stage, group: 1, at: 0);
            PlayerControl player = stage.Stage.Player;
            stop.OnHit();
            stage.World.Wait(0.5f);
            // These three checks fix the starting state: without them, the nulls and falses at the
            // end could hold for a section that never took the player in.
            Assert.Same(stop, player.defendEnemyStop);
            Assert.True(player.weaponControl.targetButtonFactory.canFire);
            Assert.Equal(PlayerStopType.Stop, player.playerStopType);

            switch (end)
            {
                case SectionEnd.EndStop:
                    stop.EndStop(0);
                    break;
                case SectionEnd.StandRunsOut:
                    stage.World.Wait(1);
                    break;
                case SectionEnd.BossDies:
                    stop.DisableHit();
                    break;
            }

            // Two of the three cases get here with no step in between, so EndStop and DisableHit
            // must have undone everything before they return.
            Assert.False(stop.isHit);
            Assert.Null(player.defendEnemyStop);
            Assert.False(player.weaponControl.targetButtonFactory.canFire);
            Assert.False(player.character.isCanFire);
        });

    [Fact]
    public void Only_camera_sets_noted_with_the_tag_and_a_number_are_taken_and_in_the_order_of_their_numbers() =>
        EnemyStage.Play(stage =>
        {
            DefendEnemyStop stop = Section(stage);
            SceneObject parent = stop.Owner.Parent!;
            // Only the first and the last of these are usable: the others lack a number, have a
            // letter for one, or carry another tag. 12 is created before 3, and sorting as text
            // would also put it first, so the expected order needs a comparison of numbers.
            foreach (string notes in new[] { "防守:12", "防守:", "防守:x", "其他:1", "防守:3" })
                new SceneObject(notes, parent).Add(new CameraParameterRecorder { notes = notes });

            stop.OnHit();

            Assert.Equal(["防守:3", "防守:12"], stop.cameraList.Select(camera => camera.notes));
            Assert.Contains(stage.World.Log, entry => entry.Message.Contains("防守:x"));
        });

    [Fact]
    public void A_section_without_a_stop_point_leaves_the_player_where_it_stopped() =>
        EnemyStage.Play(stage =>
        {
            // The stand of 10 seconds outlasts the wait of at most 5 below, so the section cannot
            // end before the checks.
            DefendEnemyStop stop = Section(
                stage,
                new StandAttackEnemyVO
                {
                    standID = 1,
                    standYRot = 0,
                    standDuration = 10,
                }
            );
            stop.stopCollider = null;
            Defender(stage, group: 1, at: 0);
            Vector3 place = stage.Player.Position;

            stop.OnHit();
            // The section first watches the player's speed, and this flag falls when it has
            // finished. Only then would the player be moved to a stop point, if there were one.
            stage.World.WaitUntil(() => !stop.isCheckPlayerSpeed, atMostSeconds: 5);
            stage.World.Step();

            Assert.False(stop.isMoveToStop);
            Assert.Equal(place, stage.Player.Position);
            // The wave starts all the same, so a section does not depend on its stop point to
            // bring enemies.
            Assert.Single(stop.enemyList);
        });

    [Fact]
    public void A_section_of_obstacles_alone_ends_as_its_last_obstacle_sets_off_and_the_player_runs_on_a_second_later() =>
        EnemyStage.Play(stage =>
        {
            DefendEnemyStop stop = Section(stage, new StandAttackEnemyVO { standID = -1 });
            stage.Stage.Player.PlayerStop(90, 0);
            DefendEnemyObstacle log = DefendObstacleTests.Obstacle(stop.Owner.Parent!, appearTime: 0.5f);
            stop.OnHit();

            // The obstacle is due at 0.5 seconds: the section is still on at 0.4 and over at 0.6,
            // while the obstacle is only beginning its run.
            stage.World.Wait(0.4f);
            Assert.True(stop.isHit);
            stage.World.Wait(0.2f);
            Assert.False(stop.isHit);
            Assert.Equal(DefendEnemyObstacle.State_Run, log.curState);
            // The end of the section does not free the player in the same moment; that follows
            // about a second later.
            Assert.NotEqual(PlayerStopType.StopOut, stage.Stage.Player.playerStopType);
            stage.World.Wait(1);
            // Both values are right, because by now the player may be still on the way out of the
            // stop or already done with it.
            Assert.Contains(
                stage.Stage.Player.playerStopType,
                new[] { PlayerStopType.StopOut, PlayerStopType.None }
            );
        });

    [Fact]
    public void A_boss_section_s_steps_act_on_their_own_entry_and_an_index_outside_a_list_does_nothing() =>
        EnemyStage.Play(stage =>
        {
            // Built by hand because Section would add the ordinary stop. The holder has the same
            // name, so Defender still finds it.
            var holder = new SceneObject("Scheme", GroundManager.Instance.curGround.Owner);
            var section = new SceneObject("BossStop", holder);
            section.Add(new ObstacleComponent { IsEnabled = false }).obstacleData.standAttackList =
            [
                new StandAttackEnemyVO
                {
                    standID = 1,
                    standYRot = 0,
                    standDuration = 30,
                },
            ];
            AttackBossStop stop = section.Add<AttackBossStop>();
            EnemyControl point = Defender(stage, group: 1, at: 0);
            point.Owner.SetParent(holder);
            DefendEnemyObstacle bale = DefendObstacleTests.Obstacle(holder, appearTime: 0);
            stop.OnHit();
            Assert.Equal(PlayerStopType.StopIn, stage.Stage.Player.playerStopType);
            Assert.False(SkillManager.Instance.canUseSkill);

            // No list here has more than one entry, so -1 and 1 lie just outside on either side.
            foreach (int outside in new[] { -1, 1 })
            {
                stop.RunStand(outside);
                stop.RunEnemy(outside);
                stop.RunEnemyObs(outside);
                stop.RunCamera(outside);
            }
            // Besides the wrong indexes, this shows that OnHit brought no enemy and set off no
            // obstacle at once, as it does nothing more here than stop the player and lock the
            // skills.
            Assert.Empty(EnemyManager.instance.GetEnemyList());
            Assert.Equal(DefendEnemyObstacle.State_None, bale.curState);

            stop.RunEnemy(0);
            stop.RunEnemyObs(0);
            Assert.Single(EnemyManager.instance.GetEnemyList());
            Assert.Equal(DefendEnemyObstacle.State_Run, bale.curState);
        });

    /// <summary>A section on the piece, with its stop point a little ahead of the player.</summary>
    internal static DefendEnemyStop Section(EnemyStage stage, params StandAttackEnemyVO[] stands)
    {
        // Defender looks this holder up by its name, and the section finds its spawn points,
        // obstacles and cameras beside itself under it.
        var holder = new SceneObject("Scheme", GroundManager.Instance.curGround.Owner);
        var section = new SceneObject("Stop", holder);
        // The stands are in place before the section's component is added below. With no stands
        // given, the list is empty and not null.
        section.Add(new ObstacleComponent { IsEnabled = false }).obstacleData.standAttackList = stands;
        var point = new SceneObject("StopPoint", section)
        {
            Position = stage.Player.Position + Vector3.Forward,
        };
        DefendEnemyStop stop = section.Add<DefendEnemyStop>();
        stop.stopCollider = point.Add(new BoxVolume { IsTrigger = true });
        return stop;
    }

    /// <summary>A defend spawn point beside the section whose enemy stands where it appears, 20 ahead.</summary>
    internal static EnemyControl Defender(EnemyStage stage, int group, float at, int enemyId = EnemyStage.Fly)
    {
        // The point is made 20 ahead, then moved under the section's holder so that it belongs to
        // that section.
        EnemyControl point = stage.Point(enemyId, 20, EnemyControl.CrossType.防守);
        point.Owner.SetParent(GroundManager.Instance.curGround.Owner.Find("Scheme")!);
        point.defendEnemyData.groupId = group;
        point.defendEnemyData.appearTime = at;
        point.defendEnemyData.moveType = DefendEnemyMoveType.静止;
        // Init comes last, when the wave, the time and the way of moving are all set.
        point.Init();
        return point;
    }
}
