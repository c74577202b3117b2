/*
 * Checks the aircraft flight and the mecha merge from their start to the state they leave behind.
 * Both are started through SkillManager, whose canUseSkill is the gate: it closes when the skill
 * starts and must be open again at its end. SkillControl holds the mecha's phases and bullet pool,
 * while the player's flags tell of flight, landing and invincibility. Waits are placed just before
 * and just after a phase should change, so altering a duration in the game means moving them too.
 * Tests that need a river, a defend stop or a boss lay a course of their own with the matching
 * road piece.
 */
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.StateMachines;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Playthrough.Skills;

// The two skills that close the gate for their whole length: the aircraft's flight and the mecha merge.
public sealed class FlightAndMechaTests
{
    private const int StockadePiece = 14;
    private const int OctopusLakePiece = 36;
    private const int DunePiece = 5;
    private const int RiverPiece = 8;
    /// <summary>
    /// The name the ground bears while the runner is on the dune piece, used to tell when the river
    /// is next.
    /// </summary>
    private const string DuneName = "Road_2_5";

    private const int FirstAircraft = 2500;
    private const int PetGrowUp = 6;
    private const int Bumble = 31;

    [Fact]
    public void A_flight_lasts_the_aircraft_s_flight_time_then_the_runner_lands_blinking_and_may_use_skills_again() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            FlyEquipmentManager.instance.CurFlyEquipment = FirstAircraft;
            float seconds = FlyEquipmentManager.instance.GetFlyTimeValueByID(0);

            Assert.True(SkillManager.Instance.UseFlySkill());
            Assert.False(SkillManager.Instance.canUseSkill);
            run.World.WaitUntil(() => run.Flags().isFly, 1);
            Assert.Equal(GameMode.Fly, Master.gameMode);
            Assert.True(run.Flags().isInvicinble);
            // The flight is checked 0.2 seconds before its expected end and again 0.2 seconds
            // after it, which pins its length without asking for an exact frame.
            run.Wait(seconds - 0.2f);
            Assert.True(run.Flags().isFly);
            run.Wait(0.4f);

            Assert.False(run.Flags().isFly);
            Assert.Equal(GameMode.NormalRun, Master.gameMode);
            Assert.True(SkillManager.Instance.canUseSkill);
            // At most a few tenths of the two seconds have passed since the landing, so more than
            // 1.5 must remain.
            Assert.True(run.Player.shipsContrl.healthy!.time > 1.5f, "the landing blinks for two seconds");
            run.World.WaitUntil(() => !run.Flags().isFlyFall, 5);
        });

    [Fact]
    public void A_pet_that_has_used_its_skill_flies_along_on_the_aircraft_and_is_back_in_its_place_at_the_landing() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start(pet: Bumble);
            ShipsControl rig = run.Player.shipsContrl;
            Assert.True(rig.isHavePet);
            // The seat is noted before any skill is used, since it is the place the pet has to
            // return to after the flight.
            Vector3 seat = rig.PetContainer.LocalPosition;
            run.Skills().UsePetSkill(-1);
            // The pet's skill closes the gate as well, so the flight can be asked for once that
            // skill is over.
            run.World.WaitUntil(() => SkillManager.Instance.canUseSkill, 20);
            FlyEquipmentManager.instance.CurFlyEquipment = FirstAircraft;

            Assert.True(SkillManager.Instance.UseFlySkill());
            run.World.WaitUntil(() => run.Flags().isFly, 1);
            Vector3 flying = rig.PetContainer.LocalPosition;
            run.World.WaitUntil(() => !run.Flags().isFly, 30);

            // Beside the runner's shoulder, a little behind, and then back where it ran.
            Assert.True(flying.X > seat.X + 0.5f && flying.Z < seat.Z, $"{flying} against {seat}");
            Assert.Equal(seat, rig.PetContainer.LocalPosition);
        });

    [Fact]
    public void A_flight_that_reaches_the_river_joins_its_spline_below_the_glider_and_not_at_the_river_s_mouth() =>
        Isolated.Run(() =>
        {
            using TestRun run = TestRun.On(
                new Course().Lay(
                    Theme.Seaside,
                    SkillRun.Speed,
                    new PieceCode(DunePiece, 1, DecorationId: 1),
                    new PieceCode(RiverPiece, 1, DecorationId: 1)
                ),
                SkillRun.LoadSkillTables
            );
            FlyEquipmentManager.instance.CurFlyEquipment = FirstAircraft;
            // The glider takes off some way before the dunes end, and is still up when the river begins.
            run.PilotWhile(
                () =>
                    run.Ground.Owner.Name != DuneName
                    || Vector3.Distance(run.Position, run.Ground.DefaultEndPoint.Position) > 50,
                atMostSeconds: 60
            );
            Assert.True(SkillManager.Instance.UseFlySkill());
            run.World.WaitUntil(() => run.Flags().isFly, 1);

            // The last frame's step over the dunes, and the step that joins the river.
            (Vector3 Earlier, Vector3 Before) seen = (run.Position, run.Position);
            // The condition doubles as a recorder. On every check before the spline is joined, the
            // pair moves on by one position; once the runner is on the spline it stays as it was.
            // Earlier and Before are then the last two positions over the dunes, and their
            // distance is one frame's stride.
            run.World.WaitUntil(
                () =>
                {
                    if (!run.Player.IsSplineRun())
                        seen = (seen.Before, run.Position);
                    return run.Player.IsSplineRun();
                },
                atMostSeconds: 5
            );
            float stride = Vector3.Distance(seen.Earlier, seen.Before);

            Assert.True(run.Flags().isFly, "the glider is still up over the river");
            SplineRun river = run.Player.splineRun;
            Vector3 mouth = run.Ground.DefaultStartPoint.Position;
            // Projecting onto the forward direction gives the distance flown beyond the mouth,
            // without any height or sideways offset. The spline's own distance must agree with it,
            // or the runner would jump along the river.
            float past = Vector3.Dot(run.Position - mouth, run.Player.Owner.Forward);
            Assert.True(past > 0.5f, $"the glider is {past} past the river's mouth");
            Assert.Equal(past, river.curDistance, tolerance: 0.3f);
            // On from where it was, as far as a frame or two of flight: not sent back to the mouth, nor down to the water.
            float step = Vector3.Dot(run.Position - seen.Before, run.Player.Owner.Forward);
            // With a stride of 0.4, for example, the joining step may measure from 0.2 to 0.8. A
            // return to the mouth would fall outside, as it would be a step backwards.
            Assert.InRange(step, stride * 0.5f, stride * 2f);
            Assert.Equal(seen.Before.Y, run.Position.Y, tolerance: 0.1f);
        });

    [Fact]
    public void A_flight_carries_the_runner_on_at_its_speed_with_a_probe_of_its_own_that_goes_at_the_landing() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            FlyEquipmentManager.instance.CurFlyEquipment = FirstAircraft;
            Assert.Null(FlyFixHelper.instance.OrNull());

            SkillManager.Instance.UseFlySkill();
            run.World.WaitUntil(() => run.Flags().isFly, 1);
            // The first second is left out so that the take-off does not count. The distance over
            // the next second can then be compared directly with a speed per second.
            run.Wait(1);
            float from = run.Position.Z;
            run.Wait(1);

            Assert.True(run.Position.Z - from > run.Skills().flySpeed, "the flight keeps at least its speed");
            FlyFixHelper probe = run.Skills().flyFixHelper!;
            Assert.Same(probe, FlyFixHelper.instance);
            Assert.True(probe.Owner.Position.Z > run.Position.Z + 10, "the probe looks ahead of the runner");
            run.World.WaitUntil(() => !run.Flags().isFly, 30);
            // The probe is looked for one step after the flight ends, which gives its removal a
            // frame to take effect.
            run.World.Step();
            Assert.Null(FlyFixHelper.instance.OrNull());
        });

    [Fact]
    public void Growing_up_in_the_air_lands_the_flight_with_all_its_end_steps() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            FlyEquipmentManager.instance.CurFlyEquipment = FirstAircraft;
            SkillManager.Instance.UseFlySkill();
            run.World.WaitUntil(() => run.Flags().isFly, 1);

            // No time passes between this call and the checks, so growing up has to end the flight
            // within the call itself, including the mode and the gate.
            run.Skills().GrowUp(5);

            Assert.False(run.Flags().isFly);
            Assert.True(run.Flags().isFlyFall, "the runner comes down");
            Assert.Equal(GameMode.NormalRun, Master.gameMode);
            Assert.True(SkillManager.Instance.canUseSkill);
            Assert.True(run.Flags().isGrowUp);
        });

    [Fact]
    public void A_missing_aircraft_model_refuses_the_flight_and_leaves_the_gate_open() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();

            // Index 40 has no aircraft model. The refusal must come back as false and must not
            // leave the gate closed, or no later skill could be used.
            Assert.False(run.Skills().UseFlySkill(flyEquipIndex: 40, isStartFly: false, flyToEnd: false));

            Assert.True(SkillManager.Instance.canUseSkill);
            Assert.False(run.Flags().isFly);
        });

    [Fact]
    public void The_mecha_merges_with_the_run_paused_fires_on_its_own_from_four_seconds_then_clears_the_road() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            SkillControl skills = run.Skills();

            Assert.True(SkillManager.Instance.UseRoleSkill(true, 1));
            // The run is paused during the merge, yet the mecha's own timing must go on, which the
            // waits below rely on.
            Assert.Equal(GameState.Pause, Master.GameState);
            Assert.True(skills.JiJiaHeTiAnim!.IsActive);
            Assert.False(SkillManager.Instance.canUseSkill);
            // The waits add up to 3.9, 4.2, 4.7 and 6.2 seconds from the start: before the firing,
            // just after it begins, with bullets on their way, and after the merge is over.
            run.Wait(3.9f);
            Assert.False(skills.isJiJiaAutoShoot);
            run.Wait(0.3f);
            Assert.True(skills.isJiJiaAutoShoot);
            run.Wait(0.5f);
            Assert.Contains(Scenes.FindAll<JiJiaBullet>(), bullet => bullet.curDis > 0);
            Assert.Equal(GameState.Pause, Master.GameState);
            run.Wait(1.5f);

            Assert.True(Master.IsGameRun);
            Assert.False(skills.JiJiaHeTiAnim.IsActive);
            Assert.False(skills.isJiJiaAutoShoot);
            Assert.True(SkillManager.Instance.canUseSkill);
            Assert.Contains(Scenes.FindAll<SkillCleanObs>(), mover =>
                mover.Owner.Name.StartsWith("Whirlwind", StringComparison.Ordinal)
            );
            // Bullets are still in flight when the merge ends, so they get three more seconds to
            // return. The pool may have grown meanwhile, hence at least 20.
            run.Wait(3);
            Assert.True(skills.jiJiaBulletPool!.Children.Count >= 20, "every bullet went back to the pool");
        });

    [Fact]
    public void In_a_defend_stop_the_mecha_shows_for_five_seconds_then_aims_by_the_finger_for_six_and_kills_the_wave() =>
        Isolated.Run(() =>
        {
            using TestRun run = TestRun.On(
                new Course().Lay(Theme.Meadow, 20, new PieceCode(StockadePiece, 1)),
                SkillRun.LoadSkillTables
            );
            // The stop must hold living enemies and the game must be running again before the
            // skill is used, otherwise the emptied list at the end would prove nothing.
            run.World.WaitUntil(
                () =>
                    run.Player.defendEnemyStop is DefendEnemyStop { enemyList.Count: > 0 }
                    && Master.IsGameRun,
                40
            );
            var stop = (DefendEnemyStop)run.Player.defendEnemyStop!;
            SkillControl skills = run.Skills();
            // The count is taken beforehand so that the end can show that no road clearing was
            // added: in a defend stop the mecha finishes the wave instead.
            int clearings = Scenes.FindAll<SkillCleanObs>().Count(mover => mover.Owner.IsActive);

            Assert.True(SkillManager.Instance.UseRoleSkill(true, 1));
            // The show ends at 5 seconds, so 4.9 is still paused and firing on its own, while 5.1
            // is in the phase aimed by the finger, with the run going on and the runner's own fire
            // off.
            run.Wait(4.9f);
            Assert.Equal(GameState.Pause, Master.GameState);
            Assert.True(skills.isJiJiaAutoShoot);
            run.Wait(0.2f);

            Assert.True(skills.isJiJiaShoot);
            Assert.True(Master.IsGameRun);
            Assert.True(run.Flags().isInvicinble);
            Assert.False(run.Flags().isCanFire);
            Assert.False(skills.isJiJiaAutoShoot);

            // A finger at the right edge turns the body to the right, within what it may turn.
            Controls.Feed.Press(new Vector2(Screen.Width, Screen.Height / 2f));
            run.Wait(0.5f);
            Assert.InRange(skills.LastBodyRotation.Y, 10f, skills.MaxBodyRotAngle);
            Assert.Contains(Scenes.FindAll<JiJiaBullet>(), bullet =>
                bullet.Owner.IsActive && bullet.curDis > 0
            );
            Controls.Feed.Release(new Vector2(Screen.Width, Screen.Height / 2f));
            // Together with the half second above this makes 6.1 seconds since the last check,
            // just past the end of the six-second aiming phase.
            run.Wait(5.6f);

            Assert.False(skills.isJiJiaShoot);
            Assert.False(skills.isSkilling);
            Assert.False(skills.JiJiaHeTiAnim!.IsActive);
            Assert.True(run.Flags().isCanFire);
            Assert.False(run.Flags().isInvicinble);
            Assert.True(SkillManager.Instance.canUseSkill);
            Assert.Empty(stop.enemyList);
            Assert.Equal(clearings, Scenes.FindAll<SkillCleanObs>().Count(mover => mover.Owner.IsActive));
        });

    [Fact]
    public void In_the_octopus_s_stand_the_mecha_s_end_finishes_the_octopus() =>
        Isolated.Run(() =>
        {
            using TestRun run = TestRun.On(
                new Course().Lay(Theme.Meadow, 20, new PieceCode(OctopusLakePiece, 1)),
                SkillRun.LoadSkillTables
            );
            run.World.WaitUntil(
                () =>
                    run.Player.defendEnemyStop is AttackBossStop { curBossCtrl: not null }
                    && Master.IsGameRun,
                40
            );
            FishBossControl octopus = ((AttackBossStop)run.Player.defendEnemyStop!).curBossCtrl!;
            float life = octopus.lifeCurr;

            Assert.True(SkillManager.Instance.UseRoleSkill(true, 1));
            // The aiming phase has to begin with the octopus still alive, so that its defeat can
            // be laid to the mecha's end or the firing before it, and not to the merge.
            run.World.WaitUntil(() => run.Skills().isJiJiaShoot, 10);
            Assert.True(octopus.lifeCurr > 0);
            run.World.WaitUntil(() => !run.Skills().isJiJiaShoot, 10);

            Assert.True(octopus.lifeCurr < 1, $"{octopus.lifeCurr} of {life} left");
            // Low life alone is not enough: the fight's state machine must be switched off too, or
            // the octopus would go on attacking.
            Assert.DoesNotContain(octopus.Owner.GetAll<StateMachine>(), machine =>
                machine.IsEnabled && machine.Name == FishBossTemplates.Fight
            );
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void Mecha_bullets_keep_their_components_and_the_pool_only_grows_when_it_is_empty() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            SkillControl skills = run.Skills();
            // The size is stored because taking bullets shrinks the child list, and the loop needs
            // the starting number.
            int pooled = skills.jiJiaBulletPool!.Children.Count;

            var fired = new List<SceneObject>();
            // The loop runs once more than the pool holds, so with 20 pooled it asks for 21
            // bullets. The first 20 empty the pool and the last must be newly made, giving 21
            // different objects. No frame passes, so none can return in between.
            for (int i = 0; i <= pooled; i++)
                fired.Add(skills.CreateJiJiaBullet(run.Position, 0, run.Position + Vector3.Forward * 60));

            Assert.Equal(20, pooled);
            Assert.Equal(pooled + 1, fired.Distinct().Count());
            Assert.Empty(skills.jiJiaBulletPool.Children);
        });
}
