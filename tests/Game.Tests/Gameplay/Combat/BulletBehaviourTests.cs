/*
 * Fires one bullet kind after another on a CombatStage and checks its path, its timing and whom it
 * hurts. Template makes a bullet with speed 30, damage 5 and a hit effect of 0.2 s unless the test
 * overrides them, Arm loads it into the factory, and a shot goes either at a target or through a
 * screen point. Game time passes only when the world is stepped or waited on. The hits collect in
 * each target's Hits across shots, and curBulletInfo gives the latest shot. The shooter stands at
 * (0, 1, 0), so a target's z is about its distance.
 */
namespace LaneRunner.Game.Tests.Gameplay.Combat;

public sealed class BulletBehaviourTests
{
    [Fact]
    public void A_straight_bullet_hits_shows_its_effect_and_goes_back_to_its_pool_to_be_fired_again() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            CombatStage.Target target = stage.Put(new Vector3(0, 1, 9));
            stage.Arm(stage.Template("Shot", BulletType.直线));

            // The near face of the box is at 8.4, reached after 0.28 s, so at 0.35 s the effect of
            // 0.2 s is still showing. The next 0.3 s outlast it, and the bullet is parked.
            stage.FireAt(target).Wait(0.35f);
            BulletInfo shot = stage.Factory.curBulletInfo!;
            bool showsHit = shot.objHitEffect!.IsActiveSelf && !shot.objBulletBody!.IsActiveSelf;
            stage.Wait(0.3f);
            bool parked = !shot.Owner.IsActiveSelf;
            stage.FireAt(target).Wait(0.5f);

            Assert.Equal([5f, 5f], target.Hits);
            Assert.True(showsHit && parked);
            // The same object came back from the pool, so the second hit also shows that a used
            // bullet is made ready again.
            Assert.Same(shot, stage.Factory.curBulletInfo);
        });

    [Fact]
    public void A_start_delay_holds_the_bullet_at_its_start() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            CombatStage.Target target = stage.Put(new Vector3(0, 1, 12));
            stage.Arm(
                stage.Template("Shot", BulletType.直线, info =>
                    (info.needAddProperty, info.startWaitTime) = (true, 0.5f)
                )
            );

            // At 0.45 s the delay of 0.5 s still holds. The flight of about 0.4 s then ends near
            // 0.9 s, inside the 1.05 s waited in all.
            stage.FireAt(target).Wait(0.45f);
            Vector3 waiting = stage.Factory.curBulletInfo!.Owner.Position;
            stage.Wait(0.6f);

            Assert.Equal(0, Vector3.Distance(waiting, stage.Shooter.Position), 0.01f);
            Assert.Single(target.Hits);
        });

    [Fact]
    public void A_bullet_that_goes_on_hands_a_lower_chance_to_its_copy_and_an_explosion_never_goes_on() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            CombatStage.Target[] row =
            [
                .. new[] { 8f, 12f, 16f }.Select(z => stage.Put(new Vector3(0, 1, z))),
            ];
            // A chance of 1 makes the first hit go on for certain, and the reduction of 1 leaves 0
            // for the next. The bullet therefore ends at the second target, with no luck involved.
            stage.Arm(
                stage.Template("Piercing", BulletType.直线, info =>
                    (info.needAddProperty, info.passChance, info.passReduce) = (true, 1, 1)
                )
            );

            stage.FireAt(row[0]).Wait(1);
            int[] pierced = [.. row.Select(target => target.Hits.Count)];
            // The chance is again 1, but now there is a blast. Its range of 4.5 takes in the
            // second target, 4 behind the first, and not the third, 8 behind.
            stage.Arm(
                stage.Template("Blasting", BulletType.直线, info =>
                    (info.needAddProperty, info.passChance, info.blastRange, info.blastDamage) = (
                        true,
                        1,
                        4.5f,
                        2
                    )
                )
            );
            stage.FireAt(row[0]).Wait(1);

            Assert.Equal([1, 1, 0], pierced);
            // Hits still holds the piercing shot's 5 in front. The blasting shot adds 5 and 2 to
            // the first target but only 2 to the second: a further 5 there would mean that the
            // bullet had gone on.
            Assert.Equal([5f, 5f, 2f], row[0].Hits);
            Assert.Equal([5f, 2f], row[1].Hits);
            Assert.Empty(row[2].Hits);
        });

    [Fact]
    public void A_chain_strikes_each_target_once_and_jumps_no_more_than_it_may() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            // The boxes stand at x = -3, -1, 1 and 3, so neighbours are 2 apart and well within
            // the jump range of 5.
            CombatStage.Target[] targets =
            [
                .. Enumerable.Range(0, 4).Select(i => stage.Put(new Vector3(i * 2 - 3, 1, 14))),
            ];
            stage.Arm(
                stage.Template("Chain", BulletType.闪电链, info =>
                    (info.flashHitNum, info.flashRange, info.childChainDamage, info.childChainCreateTime) = (
                        2,
                        5,
                        1,
                        0.1f
                    )
                )
            );

            stage.FireAt(targets[0]).Wait(1.5f);

            // The direct hit deals 5 and the two allowed jumps deal 1 each. No target is struck
            // twice, though the struck ones stay within range of one another.
            Assert.Equal(
                [
                    [5f],
                    [1f],
                    [1f],
                    [],
                ],
                targets.Select(target => target.Hits)
            );
            // The links of the chain are bullets too, and must have ended along with the first
            // one.
            Assert.Equal(0, stage.InFlight);
        });

    [Fact]
    public void A_laser_strikes_through_its_prism_and_takes_the_prism_s_lines_back_with_it() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            CombatStage.Target[] targets =
            [
                .. Enumerable.Range(0, 4).Select(i => stage.Put(new Vector3(i * 2 - 3, 1, 14))),
            ];
            SceneObject laser = stage.Template("Laser", BulletType.激光, info =>
                (info.lightPrismNum, info.lightPrismRange, info.lightPrismDamage) = (2, 5, 2)
            );
            // The line drawer goes on the template's body before arming, so that the bullets made
            // from it have one.
            laser.Child("Body").Add<LineDrawer>();
            stage.Arm(laser);

            stage.FireAt(targets[0]).Wait(0.5f);
            SceneObject shot = stage.Factory.curBulletInfo!.Owner;
            // Half a second after the shot only Body and Hit are left under the laser: the lines
            // of the prism have been taken back.
            int parts = shot.Children.Count;
            // The pool gives the same laser out again, which is why counting the children of the
            // old shot shows the new lines. After 0.1 s they are still out.
            stage.FireAt(targets[3]).Wait(0.1f);
            int partsAgain = shot.Children.Count;

            // From either end of the row the two middle boxes are the nearest, at 2 and 4, so both
            // prisms strike them. The opposite end is 6 away and gets nothing.
            Assert.Equal(
                [
                    [5f],
                    [2f, 2f],
                    [2f, 2f],
                    [5f],
                ],
                targets.Select(target => target.Hits)
            );
            Assert.Equal((2, 2 + 4), (parts, partsAgain));
        });

    [Fact]
    public void A_point_shot_strikes_at_once_and_bursts_where_it_lands() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            CombatStage.Target target = stage.Put(new Vector3(0, 1, 20));
            CombatStage.Target nearTarget = stage.Put(new Vector3(2, 1, 20));
            // This box is about 1.8 from the shooter, inside the blast range of 3. It would be
            // hurt if the burst were centred on the gun instead of the landing point.
            CombatStage.Target nearGun = stage.Put(new Vector3(1.5f, 1, 1));
            stage.Arm(
                stage.Template("Point", BulletType.点射子弹, info =>
                    (info.needAddProperty, info.blastRange, info.blastDamage) = (true, 3, 1)
                )
            );

            stage.FireAt(target);
            // Read before the world is stepped, so both the direct 5 and the blast's 1 must come
            // within the firing call itself.
            List<float> atOnce = [.. target.Hits];

            Assert.Equal([5f, 1f], atOnce);
            Assert.Equal([1f], nearTarget.Hits);
            Assert.Empty(nearGun.Hits);
        });

    [Fact]
    public void A_zigzag_bullet_turns_after_half_a_leg_then_every_leg_and_stands_still_at_each_turn() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            // Equal minimum and maximum turn values leave nothing to chance, and the distance of
            // 100 keeps the bullet alive throughout.
            stage.Arm(
                stage.Template("Zigzag", BulletType.曲折移动, info =>
                    (
                        info.speed,
                        info.destoryDistance,
                        info.turnPerTime,
                        info.turnStayTime,
                        info.turnValueMin,
                        info.turnValueMax
                    ) = (4, 100, 1, 0.2f, Vector3.Right, Vector3.Right)
                )
            );
            stage.Factory.playerFireOneBullet(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0));
            var flight = stage.Factory.curBulletInfo!.Require<WexoBaseBullet>();
            List<float> stops = [];
            bool wasMoving = true;

            // Notes the time whenever needMove falls from true to false, which marks the start of
            // a stop and not its later frames.
            for (float t = 0; t < 2.8f; t += TestWorld.FrameSeconds)
            {
                world.Step();
                if (wasMoving && !flight.needMove)
                    stops.Add(t);
                wasMoving = flight.needMove;
            }

            // The first stop comes after half a leg, 0.5 s. A stay of 0.2 s and a full leg of 1 s
            // give 1.7 s; the next would be at 2.9 s, after the loop ends. Rounding to tenths
            // absorbs the frame length.
            Assert.Equal([0.5f, 1.7f], stops.Select(t => MathF.Round(t, 1)));
        });

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_scatter_shot_flies_as_many_bullets_as_it_holds(int multiNum, int flying) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            stage.Arm(stage.Template("Scatter", BulletType.直线散弹, info => info.multiNum = multiNum));

            stage.Factory.playerFireOneBullet(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0));
            world.Step();

            // The bullet that is fired counts as one of the scatter, so 3 gives three in flight
            // and not four.
            Assert.Equal(flying, stage.InFlight);
            Assert.Equal(multiNum, stage.Factory.curBulletInfo!.multiNum);
        });

    [Fact]
    public void A_split_bullet_that_hits_nothing_bursts_into_its_children_past_its_distance() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            // The child is handed over as the BulletInfo of a template of its own; it is not
            // armed.
            BulletInfo child = stage.Template("Flake", BulletType.直线).Require<BulletInfo>();
            stage.Arm(
                stage.Template("Split", BulletType.分裂, info =>
                    (info.splitBullet, info.splitNum, info.splitDistance) = (child, 4, 6)
                )
            );

            // At speed 30 the split distance of 6 is passed after 0.2 s. The bullet has gone 4.5
            // at the first count and would be at 7.5 by the second, when it is itself still active
            // beside its four children.
            stage.Factory.playerFireOneBullet(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0));
            world.Wait(0.15f);
            int before = stage.InFlight;
            world.Wait(0.1f);

            Assert.Equal((1, 1 + 4), (before, stage.InFlight));
        });

    [Fact]
    public void A_homing_bullet_fired_at_nothing_finds_the_nearest_target_after_its_delay() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            // From the shooter this box is about 15 away and the other about 25, so the nearer one
            // is clear.
            CombatStage.Target aside = stage.Put(new Vector3(5, 1, 14));
            CombatStage.Target far = stage.Put(new Vector3(-6, 1, 24));
            stage.Arm(
                stage.Template("Homing", BulletType.跟踪子弹, info =>
                    (info.startFollowTime, info.speed) = (0.1f, 20)
                )
            );

            // Aiming through a screen point away from the centre names no target, so the bullet
            // has to find one itself after 0.1 s. At speed 20 the 2 s leave ample time to reach
            // either box.
            stage.Factory.playerFireOneBullet(new Vector3(Screen.Width / 2f, Screen.Height * 0.9f, 0));
            world.Wait(2);

            Assert.Single(aside.Hits);
            Assert.Empty(far.Hits);
        });

    [Fact]
    public void A_circling_bullet_swings_round_its_line_at_its_radius() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            stage.Arm(
                stage.Template("Circling", BulletType.转圆圈前进, info =>
                    (info.circlePerTime, info.circleR, info.speed, info.destoryDistance) = (
                        0.5f,
                        1.5f,
                        5,
                        100
                    )
                )
            );
            stage.Factory.playerFireOneBullet(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0));
            BulletInfo shot = stage.Factory.curBulletInfo!;
            var circling = shot.Require<WexoCircleMoveBullet>();
            List<float> offsets = [];

            for (int i = 0; i < 8; i++)
            {
                world.Wait(0.25f);
                // tempVec is the point that moves along the straight line, so this distance is the
                // radius of the swing at that moment.
                offsets.Add(Vector3.Distance(shot.Owner.Position, circling.tempVec));
            }

            // The first sample, at 0.25 s, is left out: the radius is only required from the
            // second one on.
            Assert.All(offsets.Skip(1), offset => Assert.Equal(1.5f, offset, 0.05f));
            // In 2 s at speed 5 the centre moves about 10, which shows that the bullet advances as
            // well as circles.
            Assert.True(Vector3.Distance(circling.tempVec, stage.Shooter.Position) > 8);
        });

    [Fact]
    public void A_pooled_circling_bullet_swings_out_on_the_same_side_at_every_shot() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            // The distance of 6 at speed 10 ends the flight after about 0.6 s. The bullet is thus
            // in mid-flight at the 0.3 s sample and parked before the next shot.
            stage.Arm(
                stage.Template("Circling", BulletType.转圆圈前进, info =>
                    (info.circlePerTime, info.circleR, info.speed, info.destoryDistance) = (0.5f, 1, 10, 6)
                )
            );
            List<(SceneObject Bullet, Vector3 Offset)> shots = [];

            for (int i = 0; i < 2; i++)
            {
                stage.Factory.playerFireOneBullet(new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0));
                BulletInfo shot = stage.Factory.curBulletInfo!;
                world.Wait(0.3f);
                // Taking the offset from the moving centre leaves only the phase of the circle to
                // compare.
                shots.Add((shot.Owner, shot.Owner.Position - shot.Require<WexoCircleMoveBullet>().tempVec));
                world.Wait(1);
            }

            // Without this the comparison below would prove little, since a fresh bullet carries
            // nothing over from an earlier flight.
            Assert.Same(shots[0].Bullet, shots[1].Bullet);
            Assert.True(
                Vector3.Distance(shots[0].Offset, shots[1].Offset) < 0.01f,
                $"{shots[0].Offset} then {shots[1].Offset}"
            );
        });

    [Fact]
    public void A_rising_bullet_climbs_first_and_then_comes_down_on_its_target() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var stage = new CombatStage(world);
            CombatStage.Target target = stage.Put(new Vector3(0, 1, 14));
            stage.Arm(
                stage.Template("Rising", BulletType.升高再直线, info =>
                    (
                        info.riseDistance,
                        info.riseSpeed,
                        info.riseWaitTime,
                        info.riseValueMin,
                        info.riseValueMax
                    ) = (4, 10, 0.2f, Vector3.Up * 2, Vector3.Up * 2)
                )
            );

            // Rising 4 at speed 10 takes 0.4 s, so at 0.45 s the bullet is in its pause of 0.2 s
            // at the top. It sets off at about 0.6 s and needs some 0.5 s more to the target, well
            // within the rest of the wait.
            stage.FireAt(target).Wait(0.45f);
            float top = stage.Factory.curBulletInfo!.Owner.Position.Y;
            stage.Wait(1.5f);

            Assert.True(top > 3, $"it rose to {top}");
            Assert.Single(target.Hits);
        });
}
