/*
 * Fires the runner's weapons at targets on the road by touch and checks the hits, the weapon held
 * and the bullets' return to their pool. Arm hands over a weapon, a Pacer is the target and notes
 * the damage it takes, FingerOver turns its place into a touch, and BulletWatch gathers the
 * bullets in flight. The targets have to stand and the weapon has to be armed before the first
 * touch, and a watch has to start before the shots it is to count.
 */
using LaneRunner.Content.Combat;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Run;

public sealed class WeaponTests
{
    /// <summary>Bullets 0 to 5 are the weapons' own; the others are handed to the emitter of the last weapon.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void Each_bullet_held_on_a_target_on_the_road_hits_it_and_every_bullet_is_back_in_its_pool_after(
        int bullet
    ) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.OnStraightRoad().Wait(0.5f);
            // One target to each lane, the middle one slightly nearer. The finger aims only at the
            // middle one, yet bullets 4 and 5 have to reach all three.
            Pacer[] targets = [Pacer.Put(run, 0, 18), Pacer.Put(run, -3, 20), Pacer.Put(run, 3, 20)];
            // A bullet above 5 has no weapon here, so it borrows weapon 5: for bullet 8, weapon 5
            // is armed and its factory is then given template 8.
            BulletFactory factory = Arm(run, Math.Min(bullet, 5));
            var watch = BulletWatch.Start();
            if (bullet > 5)
                factory.setFactoryBulletInfo(
                    Resources.Require<SceneObject>(CombatTemplates.EnemyBulletFolder + NumberText.Of(bullet)),
                    0
                );

            Controls.Feed.Press(FingerOver(targets[0]));
            run.Wait(2.5f);
            Controls.Feed.Release(FingerOver(targets[0]));
            // Stops new shots, so that the three seconds after it only let bullets already in
            // flight finish and park.
            factory.canFire = false;
            run.Wait(3);

            Assert.NotEmpty(targets[0].Hits);
            watch.AssertAllParked(atLeast: 1, poolWasEmpty: true);
            if (bullet is 4 or 5)
                Assert.All(targets, target => Assert.NotEmpty(target.Hits));
        });

    [Theory]
    [InlineData(ShootMode.持续射击)]
    [InlineData(ShootMode.点击射击)]
    [InlineData(ShootMode.按住射击)]
    [InlineData(ShootMode.滑屏锁定)]
    public void Each_way_of_firing_reaches_a_target_on_the_road(ShootMode mode) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.OnStraightRoad().Wait(0.5f);
            Pacer target = Pacer.Put(run, 0, 18);
            Arm(run, 0);
            ShootInputManager input = WexoBulletManager.getInputManager(ShootingHud.PlayerInput)!;
            input.shootMode = mode;

            // One gesture serves all four modes, as it holds a press, a slide onto the target and
            // a release. Six rounds of 0.5 s leave room for misses, since three hits are enough.
            for (int i = 0; i < 6; i++)
            {
                // Worked out anew each round, from where the target is on the screen at that
                // moment.
                Vector2 finger = FingerOver(target);
                Controls.Feed.Press(finger - new Vector2(0, 30));
                run.Wait(0.1f);
                Controls.Feed.Move(finger);
                run.Wait(0.1f);
                Controls.Feed.Release(finger);
                run.Wait(0.2f);
            }

            Assert.True(target.Hits.Count >= 3, $"{target.Hits.Count} hits");
        });

    [Fact]
    public void An_enemy_road_weapon_is_held_in_the_hand_and_its_number_is_the_weapon_s_own() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.OnStraightRoad().Wait(0.5f);
            WeaponControl weapon = run.Player.weaponControl;

            weapon.HitAttacEnemy(new ObstacleAttackEnemyVO { hasWeapon = true, weaponId = 3 });
            // These three are read before HitAttackBoss arms the runner again. The same weaponId 3
            // gives index 3 from the enemy road and 2 from the boss road.
            int enemyRoad = weapon.weaponInd;
            string template = weapon.targetButtonFactory.bulletTemplate!.Name;
            SceneObject? muzzle = weapon.targetButtonFactory.createTrans;
            weapon.HitAttackBoss(new ObstacleAttackBossVO { hasWeapon = true, weaponId = 3 });

            Assert.Equal((3, 2), (enemyRoad, weapon.weaponInd));
            Assert.Equal("PepperShot", template);
            Assert.Equal("Muzzle", muzzle?.Name);
            // Climbing three parents from the muzzle reaches weaponParent, which ties the firing
            // point to the weapon model held there.
            Assert.Equal("weaponParent", muzzle!.Parent!.Parent!.Parent!.Name);
        });

    [Theory]
    [InlineData(ShootMode.按住射击)]
    [InlineData(ShootMode.滑屏锁定)]
    public void The_autopilot_aims_and_fires_by_touch(ShootMode mode) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.OnStraightRoad().Wait(0.5f);
            // They stand on the road, as most enemies do, and come nearer at the runner's speed.
            Pacer[] targets = [Pacer.Put(run, 3, 50, follows: false), Pacer.Put(run, -3, 75, follows: false)];
            Arm(run, 0);
            WexoBulletManager.getInputManager(ShootingHud.PlayerInput)!.shootMode = mode;

            // The targets stand on opposite sides, 50 and 75 ahead, so within three seconds the
            // pilot has to hit one and shift its aim to the other.
            run.Pilot(3);
            Assert.All(targets, target => Assert.NotEmpty(target.Hits));
        });

    [Fact]
    public void After_the_sunken_lane_s_fight_every_bullet_fired_in_it_is_parked_and_the_run_s_music_is_back() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.GauntletLevel);
            // The fight lies between these two pieces: the watch starts on reaching Road_1_19, and
            // the parking is judged on reaching Road_1_13.
            run.PilotWhile(() => run.Ground.Owner.Name != "Road_1_19", atMostSeconds: 30);
            var watch = BulletWatch.Start();

            run.PilotWhile(() => run.Ground.Owner.Name != "Road_1_13", atMostSeconds: 60);

            Assert.Equal(WeaponAttackType.None, run.Player.weaponControl.GetAttackType());
            // The watch starts partway through the level, so the pool is not taken to have been
            // empty and its size is not compared.
            watch.AssertAllParked(atLeast: 1);
            Assert.Equal("RunMusic", MusicManager.instance!.Owner.Require<SoundSource>().Clip?.Name);
        });

    /// <summary>
    /// Arms the runner the way an enemy road does, through HitAttacEnemy, and then allows fire. The
    /// factory is read after that call, so that it is the one belonging to the weapon just given.
    /// </summary>
    private static BulletFactory Arm(TestRun run, int weapon)
    {
        run.Player.weaponControl.HitAttacEnemy(
            new ObstacleAttackEnemyVO { hasWeapon = true, weaponId = weapon }
        );
        BulletFactory factory = run.Player.weaponControl.targetButtonFactory;
        factory.canFire = true;
        return factory;
    }

    /// <summary>The finger that puts the shoot point on a target: below it by the input's offset.</summary>
    private static Vector2 FingerOver(Pacer target)
    {
        Vector2 onScreen = WexoBulletManager.instance!.bulletCamera.WorldToScreen(target.Owner.Position).XY;
        ShootInputManager input = WexoBulletManager.getInputManager(ShootingHud.PlayerInput)!;
        // The offset is measured in the input's reference resolution, so it is scaled to the real
        // screen first: on a screen half the reference width, an offset of 100 counts as 50.
        // Taking it away here makes up for the input adding it to the finger.
        return onScreen - input.ShootPointOffset * (Screen.Width / input.referencedResolution.X);
    }

    /// <summary>
    /// Notes every bullet that flies under the bullet manager, chain links, split children and copies included, so
    /// that a test can count them back into the pool.
    /// </summary>
    private sealed class BulletWatch : Script
    {
        /// <summary>
        /// A set, because the same bullet is met frame after frame, and a pooled one may fly again;
        /// either way it counts once.
        /// </summary>
        private readonly HashSet<SceneObject> seen = [];

        public static BulletWatch Start() => new SceneObject("BulletWatch").Add<BulletWatch>();

        /// <summary>
        /// Samples once a frame, so a bullet that comes and goes between two samples is not noted.
        /// It needs the bullet manager to exist from the first frame of the watch.
        /// </summary>
        protected override void OnLateUpdate()
        {
            foreach (SceneObject bullet in WexoBulletManager.instance!.Owner.Children)
            {
                if (bullet.Has<BulletInfo>())
                    seen.Add(bullet);
            }
        }

        /// <summary>Every bullet that flew is parked; with a pool that was empty at the start, nothing else is.</summary>
        public void AssertAllParked(int atLeast, bool poolWasEmpty = false)
        {
            // Parked means both lying under the pool and being inactive. The manager is then
            // searched as well, which catches a bullet still out that the watch did not note. If
            // the pool began empty, the counts must agree: 12 bullets seen need exactly 12
            // children in the pool.
            SceneObject pool = WexoBulletPool.instance.Owner;
            Assert.True(seen.Count >= atLeast, $"{seen.Count} bullets flew");
            Assert.All(seen, bullet =>
                Assert.True(bullet.Parent == pool && !bullet.IsActiveSelf, bullet.Name)
            );
            Assert.DoesNotContain(WexoBulletManager.instance!.Owner.Children, child =>
                child.Has<BulletInfo>()
            );
            if (poolWasEmpty)
                Assert.Equal(seen.Count, pool.Children.Count);
        }
    }

    /// <summary>A target on the road: one that keeps its place ahead of the runner, as an enemy running with it does, or one that stands.</summary>
    private sealed class Pacer : Script
    {
        /// <summary>
        /// Measured from the runner with his X taken as 0, so its X names a lane of the road and
        /// not a distance from him.
        /// </summary>
        public Vector3 ahead;
        public PlayerControl runner;
        public bool follows;

        /// <summary>
        /// The damage of each hit in order of arrival, added by the receiver's hit event.
        /// </summary>
        public List<float> Hits { get; } = [];

        /// <summary>
        /// Builds a target that the player's bullets can hit: it needs the enemy layer, a trigger
        /// volume and a receiver marked as something the player may attack. The box is 2 high and
        /// centred 1 up, so it stands on the owner's position.
        /// </summary>
        public static Pacer Put(TestRun run, float x, float z, bool follows = true)
        {
            var owner = new SceneObject("Pacer") { Layer = Layers.Enemy };
            owner.Add(
                new BoxVolume
                {
                    Center = Vector3.Up,
                    Size = new Vector3(1.4f, 2, 1.4f),
                    IsTrigger = true,
                }
            );
            var receiver = owner.Add(
                new BulletReceiver { bulletReceiverOwner = BulletReceiverOwner.玩家可攻击物体 }
            );
            var pacer = owner.Add(
                new Pacer
                {
                    ahead = new Vector3(x, 0, z),
                    runner = run.Player,
                    follows = follows,
                }
            );
            // The aim point is a child at the middle of the box, so it moves along with the
            // target.
            receiver.followTrans = new SceneObject("Aim", owner) { LocalPosition = Vector3.Up };
            receiver.hitEvent.Add(info => pacer.Hits.Add(info.damage));
            // Sets the place at once. A target that does not follow gets its position only here,
            // and the runner then closes in on it.
            pacer.Follow();
            return pacer;
        }

        protected override void OnLateUpdate()
        {
            if (follows)
                Follow();
        }

        /// <summary>
        /// Drops the runner's lane but keeps his height and his way along the road. With him at X
        /// 3, an offset of (-3, 0, 20) puts the target at X -3, 20 further on.
        /// </summary>
        private void Follow() => Owner.Position = runner.Owner.Position.WithX(0) + ahead;
    }
}
