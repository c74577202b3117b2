/*
 * Plays the boss fights on piloted runs and checks them from the boss's entrance to the runner's
 * freedom after it. A test starts a run, waits for the boss to appear and to reach its fighting
 * state, brings on the phase it is about by hurting the boss or handing the weapon an attack, and
 * then compares positions, life and game state. Fights share static state such as Master,
 * BossControl.instance and Time, so each test body runs inside Isolated.Run. The helpers at the
 * end interrupt, beat or measure a fight for several tests.
 */
using LaneRunner.Common;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Effects;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playthrough.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>
/// The boss levels played on their real roads: the badger on its quarry road, the bomb steamer, and the boss war
/// against the walrus on the town's long street.
/// </summary>
public sealed class BossRoadTests
{
    /// <summary>
    /// Follows one fight to the won level: the gap to the boss and the landing places of its throws
    /// are checked while the pilot runs, then the boss is beaten by direct hits.
    /// </summary>
    [Fact]
    public void The_road_boss_runs_ahead_throws_onto_the_lanes_and_its_defeat_wins_the_level() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.QuarryBossLevel);
            BossControl boss = WaitForRoadBoss(run);
            run.World.WaitUntil(() => boss.bossState == BossState.正常, atMostSeconds: 5);
            // A test world counts as a run scene started directly.
            Assert.Equal(boss.testBossLifeTotal, boss.bossLifeTotal);

            // It keeps its distance while the runner runs, and what it throws lands on the road behind it.
            // Each throw lands a second later between the runner and the boss, on a lane.
            var thrown = new Dictionary<ObstacleComponent, float>();
            // Filled from the first-seen times above, and so may hold a throw only once a full
            // second has gone by since it was noticed.
            var landed = new List<(float Ahead, float X)>();
            run.PilotWhile(
                () =>
                {
                    float gap = Vector3.Distance(boss.Owner.Position, run.Position);
                    Assert.InRange(gap, 46, 54);
                    // An active obstacle without a parent is taken for a throw. TryAdd keeps the
                    // time of the first sight, however often the same obstacle is found again.
                    foreach (ObstacleComponent obstacle in Scenes.FindAll<ObstacleComponent>())
                        if (obstacle.Owner.Parent == null && obstacle.Owner.IsActive)
                            thrown.TryAdd(obstacle, Time.Now);
                    // The narrow window picks the moment of landing: an obstacle first seen at 10
                    // s is measured only between 11 and 11.02 s, and not while it flies or after
                    // the runner has come nearer.
                    foreach (var (obstacle, since) in thrown)
                        if (Time.Now - since is > 1f and < 1.02f)
                            landed.Add(
                                (obstacle.Owner.Position.Z - run.Position.Z, obstacle.Owner.Position.X)
                            );
                    return landed.Count < 3;
                },
                atMostSeconds: 20
            );
            foreach (var (ahead, x) in landed)
            {
                Assert.InRange(ahead, 15, 50);
                // Rounding to whole road widths gives the lane: 0.9 widths to the right counts as
                // lane 1, while 1.6 widths rounds to 2 and fails.
                Assert.Contains(MathF.Round(x / run.Player.roadWidth), new[] { -1f, 0f, 1f });
            }

            // The weapon's bullets: the life never goes below 0, and the beaten boss counts for the goal.
            int killsBefore = GameDataManager.getVali(G_DataType.Kill_NPC);
            // Hits of 7 need not divide the life evenly, so the last one can overshoot: with 3
            // left it would give -4 if the life were not held at 0.
            while (boss.bossLifeCurr > 0)
                boss.SetHurt((int)WeaponBulletType.无属性, 7);
            Assert.Equal(0, boss.bossLifeCurr);
            run.Wait(0.1f);
            Assert.Equal(BossState.离开, boss.bossState);
            Assert.Equal(killsBefore + 1, GameDataManager.getVali(G_DataType.Kill_NPC));

            run.World.WaitUntil(() => LevelModelManager.Instance!.isComplete, atMostSeconds: 10);
        });

    /// <summary>
    /// Records the pieces at the head of the chain during the fight and after it, to show that the
    /// boss piece repeats while the badger lives and that the course then moves on to the following
    /// leg.
    /// </summary>
    [Fact]
    public void The_quarry_lays_its_boss_road_again_and_again_while_the_badger_holds_it_and_goes_on_after_it() =>
        Isolated.Run(() =>
        {
            // Off the level, so that beating the badger wins nothing and the run goes on.
            using var run = TestRun.On(LevelCourses.QuarryBoss());
            GroundManager chain = GroundManager.Instance;
            BossControl boss = WaitForRoadBoss(run);

            // The boss roads are the course's second leg, which holds one; each piece laid while the badger lives is it.
            var laid = new List<Ground>();
            // Adds the head only when it differs from the last one noted, so a piece that stays at
            // the head over many samples is listed once. Without a head it adds nothing.
            void NoteHead()
            {
                if (chain.nextMapGround is { } head && (laid.Count == 0 || laid[^1] != head))
                    laid.Add(head);
            }
            // The leg holds a single piece, so a second one with its id can only be the same leg
            // laid again.
            run.PilotWhile(
                () =>
                {
                    NoteHead();
                    return laid.Count(piece => piece.SceneID == BossLeg) < 2;
                },
                atMostSeconds: 40
            );
            Assert.Equal(GroundType.Boss, chain.groundType);
            // Skips the approach pieces; from the first boss piece on, no other leg may have
            // slipped in.
            Assert.All(laid.SkipWhile(piece => piece.SceneID != BossLeg), piece =>
                Assert.Equal(BossLeg, piece.SceneID)
            );

            Beat(boss);
            // The chain still counts as a boss road for a while after the defeat, so the pilot
            // goes on until it changes over.
            run.PilotWhile(() => chain.groundType == GroundType.Boss, atMostSeconds: 20);
            // Nothing was noted during the wait above, so this is still the count from the fight,
            // and the next head that differs ends the loop below.
            int fightPieces = laid.Count;
            run.PilotWhile(
                () =>
                {
                    NoteHead();
                    return laid.Count == fightPieces;
                },
                atMostSeconds: 30
            );
            Assert.Equal(BossLeg + 1, laid[^1].SceneID);
        });

    /// <summary>The leg of a boss course that holds its boss roads: after the piece that brings the boss on.</summary>
    private const int BossLeg = 2;

    /// <summary>
    /// A boss war has no approach and no following road, so this checks that nothing is laid during
    /// a long fight, and that the defeat completes the goal with the run time as its result.
    /// </summary>
    [Fact]
    public void A_boss_war_is_fought_on_its_arena_alone_and_beating_the_boss_wins_it_by_the_time_taken() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(Chapter3Courses.WalrusDuelLevel);
            Ground arena = run.Ground;
            Assert.Equal(LevelType.BossWar, LevelModelManager.Instance!.type);
            Assert.Equal(Theme.Town.Number, arena.sceneID);

            BossControl boss = WaitForRoadBoss(run);
            Assert.Equal(BossTemplates.Walrus, boss.bossId);
            run.World.WaitUntil(() => boss.bossState == BossState.正常, atMostSeconds: 5);
            // The chain never starts: the runner stays on the arena, and nothing is laid after it.
            run.Pilot(15);
            // Three views of the same rule: the runner's ground is unchanged, nothing is linked
            // after it, and the chain has no head waiting.
            Assert.Same(arena, run.Ground);
            Assert.Null(arena.nextGround);
            Assert.Null(GroundManager.Instance.nextMapGround);
            Assert.Equal(0, GameDataManager.getVali(G_DataType.Kill_NPC));

            while (boss.bossLifeCurr > 0)
                boss.SetHurt((int)WeaponBulletType.无属性, 7);
            run.Wait(0.1f);
            LevelModelManager goals = LevelModelManager.Instance;
            run.World.WaitUntil(() => goals.isComplete, atMostSeconds: 1);
            Assert.Equal(1, GameDataManager.getVali(G_DataType.Kill_NPC));
            // The result is the run time, and fewer seconds earn more stars.
            Assert.Equal(DynamicData.RunTime, goals.showNum, tolerance: 0.1f);
            // The 15 seconds piloted above set the lower bound; the upper one leaves room for the
            // entrance and the waits.
            Assert.InRange(goals.showNum, 15, 40);
        });

    /// <summary>
    /// Walks through one close attack in order: the boss turns icy, the runner loads fire and takes
    /// the token in the middle lane, the attack plays while the run is held, and afterwards life,
    /// clock, camera and steering are compared with their values from before.
    /// </summary>
    [Fact]
    public void A_close_attack_pauses_the_fight_and_gives_back_steering_the_camera_and_the_run() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.QuarryBossLevel);
            BossControl boss = WaitForRoadBoss(run);
            run.World.WaitUntil(() => boss.bossState == BossState.正常, atMostSeconds: 5);
            var attack = boss.Owner.Require<PlayerAttackBossControl>();
            attack.testLastAttackFull = true;
            // Only the close attack is to hurt the boss here, so the weapon's own fire is held.
            run.Player.weaponControl.IsEnabled = false;
            float lifeBefore = boss.bossLifeCurr;
            float stateTimeBefore = boss.bossStateTimeCurr;

            // Below 50 it turns icy, in a pause of its own, and throws a strike token onto the middle lane.
            boss.SetHurt(0, (int)boss.bossLifeCurr - 45);
            // Two waits, because the change must first be seen to pause the run and then to
            // release it; the second alone could pass before the pause had begun.
            run.World.WaitUntil(() => Master.pauseState == PauseState.Boss变身, atMostSeconds: 3);
            run.World.WaitUntil(() => Master.IsGameRun, atMostSeconds: 4);
            Assert.Equal(WeaponBulletType.冰, boss.bulletType);
            Assert.True(CameraFollow.Instance.Enable);
            // Fire in the weapon, as a charm gives it, is what the close attack strikes with.
            run.Player.weaponControl.SetBullet(WeaponBulletType.火, 3);
            // Swipes one lane at a time toward 0, with a wait for each change to finish, since the
            // token is thrown onto the middle lane.
            while (run.Player.character.trackId != 0)
                run.Swipe(run.Player.character.trackId < 0 ? Vector2.Right : Vector2.Left).Wait(0.4f);
            run.World.WaitUntil(attack.IsAttack, atMostSeconds: 6);
            // Read again now that the attack has begun, because the hit that turned the boss icy
            // has lowered its life. The checks after the attack compare with these readings.
            lifeBefore = boss.bossLifeCurr;
            stateTimeBefore = boss.bossStateTimeCurr;
            Assert.False(Master.IsGameRun);
            Assert.False(CameraFollow.Instance.Enable);

            // Before the cut to the attack's stage the runner dashes at the boss, and the camera closes in behind.
            SceneObject runner = run.Player.shipsContrl.PlayerContainer;
            SceneObject camera = CameraFollow.Instance.Owner;
            (Vector3 runnerFrom, Vector3 cameraFrom) = (runner.Position, camera.Position);
            // The dot products below measure along this direction only, so a move to the side or
            // up adds nothing to the distance dashed.
            Vector3 ahead = run.Player.Owner.Forward;
            run.Wait(1.9f);
            Assert.True(attack.IsAttack());
            Assert.InRange(Vector3.Dot(runner.Position - runnerFrom, ahead), 3, 5);
            // Its shadow dashes with it, and is not left where the run stopped.
            SceneObject shadow = run.Player.shipsContrl.shadowObj!;
            Assert.True(shadow.IsActive, "the runner's shadow is hidden");
            // Zero along the running direction means that the shadow is level with the runner,
            // give or take 0.3.
            Assert.Equal(0, Vector3.Dot(shadow.Position - runner.Position, ahead), tolerance: 0.3f);
            Assert.True(
                Vector3.Dot(camera.Position - cameraFrom, ahead) > 3,
                "the camera stays where it was"
            );

            // The steering, camera and run checks that follow are only meaningful once the attack
            // reports its end.
            run.World.WaitUntil(() => !attack.IsAttack(), atMostSeconds: 15);

            Assert.True(Master.IsGameRun);
            Assert.True(CameraFollow.Instance.Enable);
            Assert.True(run.Player.EnableInput);
            // The default last hit, ceil(2 x 4), doubled as fire on the icy boss; the fight's clock stood still.
            Assert.Equal(lifeBefore - 16, boss.bossLifeCurr);
            Assert.Equal(stateTimeBefore, boss.bossStateTimeCurr, tolerance: 0.05f);
            // Paused and resumed as the pause panel does it, the fight's clock stands still and then goes on.
            Master.GameState = GameState.Pause;
            float paused = boss.bossStateTimeCurr;
            run.Wait(2);
            // Compared without a tolerance: even a single step of the clock during the pause would
            // fail.
            Assert.Equal(paused, boss.bossStateTimeCurr);
            Master.GameState = GameState.Running;
            run.Wait(0.5f);
            Assert.True(boss.bossStateTimeCurr < paused);

            // The runner was steered to the middle lane for the token, so there is a lane free on
            // the right to test steering with.
            float lane = run.Position.X;
            run.Swipe(Vector2.Right).Wait(0.6f);
            Assert.True(run.Position.X > lane + 1, "Steering stayed locked after the close attack.");
        });

    /// <summary>
    /// Takes the steamer through its states in order: bombs while Active, closing in during Phase2,
    /// minions thrown by the robot, one minion sent back, the robot's fall and the steamer's exit.
    /// </summary>
    [Fact]
    public void The_bomb_steamer_throws_transforms_and_its_robot_falling_ends_the_boss_road() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.SteamerBossLevel);
            BossCtrl? steamer = null;
            // The pattern also matches null, so the pilot goes on both while there is no steamer
            // and while it is not yet Active. The variable keeps the last one found.
            run.PilotWhile(
                () =>
                    (steamer = Scenes.FindAll<BossCtrl>().FirstOrDefault())
                        is not { state: BossCtrl.BossState.Active },
                atMostSeconds: 30
            );
            // A set gathered over all samples, so that a bomb seen many times counts once and one
            // that is gone again still counts.
            var bombs = new HashSet<BossBomb>();
            run.PilotWhile(
                () =>
                {
                    bombs.UnionWith(Scenes.FindAll<BossBomb>());
                    return steamer!.state != BossCtrl.BossState.Phase2;
                },
                atMostSeconds: 30
            );
            Assert.True(bombs.Count >= 8, $"only {bombs.Count} bombs in the first phase");
            // From 60 ahead it closes in on 30 once it has transformed.
            float gap = BossCtrl.AxesDistance(run.Player.Owner, steamer!.Owner);
            // Still on its way in: the gap must have left 60 without having reached 30. After the
            // 8 seconds below it has settled near 30.
            Assert.InRange(gap, 35, 55);
            run.Pilot(8);
            Assert.InRange(BossCtrl.AxesDistance(run.Player.Owner, steamer.Owner), 28, 36);

            // The robot's attack clips throw minions from its slots.
            var robot = steamer.robot.Require<RobotBossCtrl>();
            // All is true for an empty collection, so this also waits while there are no minions
            // at all.
            run.PilotWhile(
                () => Scenes.FindAll<ChildRobotCtrl>().All(child => !child.isMove),
                atMostSeconds: 10
            );
            // Those still waiting stand by their slots, which sway with the robot's clips, not at the slot's place
            // taken again from the deck.
            for (int slot = 0; slot < robot.childPoses.Count; slot++)
                if (robot.childRobots[slot].OrNull() is { } waiting)
                    Assert.InRange(Vector3.Distance(waiting.Position, robot.childPoses[slot].Position), 0, 1);

            // Later it throws minions with bombs; one that meets the runner flies back and hurts the robot.
            ChildRobotCtrl? bomber = null;
            run.PilotWhile(
                () =>
                    (bomber = Scenes.FindAll<ChildRobotCtrl>().FirstOrDefault(c => c.isBomb && c.isMove))
                    == null,
                atMostSeconds: 40
            );
            int health = robot.Health;
            // Put right on the runner, so that the meeting happens now and does not depend on the
            // lane it was thrown at.
            bomber!.Owner.Position = run.Position;
            run.World.WaitUntil(() => bomber.fly2Boss, atMostSeconds: 0.5f);
            run.World.WaitUntil(() => robot.Health < health, atMostSeconds: 3);
            // One returned minion costs exactly one health, and it must be gone once it has hit.
            Assert.Equal(health - 1, robot.Health);
            Assert.Null(bomber.OrNull());

            int killsBefore = GameDataManager.getVali(G_DataType.Kill_NPC);
            while (robot.state != RobotBossCtrl.RobotBossState.Die)
                robot.GetHurt();
            // Hits on a toppling robot do not put off its fall.
            run.Wait(2);
            // Struck two seconds into the fall, with one more second allowed for the exit. A hit
            // that started the fall over would miss that limit.
            robot.GetHurt();
            run.World.WaitUntil(() => steamer.state == BossCtrl.BossState.Exit, atMostSeconds: 1);

            Assert.Equal(killsBefore + 1, GameDataManager.getVali(G_DataType.Kill_NPC));
            Assert.True(run.Player.EnableInput);
            // The manager must let go of the boss as it exits, before the steamer itself
            // disappears.
            Assert.Null(BossManager.instance!.activeBoss.OrNull());
            run.World.WaitUntil(() => steamer.OrNull() == null, atMostSeconds: 4);
        });

    /// <summary>
    /// Stands the runner in the lane where the strongbox lands, lets the weapon wear it down while
    /// the bar is compared with its life, and then checks that the token appears on the same spot
    /// and starts the close attack.
    /// </summary>
    [Fact]
    public void The_badgers_strongbox_shows_its_life_and_the_weapon_shoots_it_open_for_a_strike_token() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(LevelCourses.QuarryBoss());
            BossControl boss = WaitForRoadBoss(run);
            run.World.WaitUntil(() => boss.bossState == BossState.正常, atMostSeconds: 5);
            // The strongbox comes third, onto the right lane, and nothing else of the first round lands there.
            while (run.Player.character.trackId != 1)
                run.Press(Key.Right).Wait(0.4f);
            BossBulletObstacleBox? box = null;
            run.World.WaitUntil(
                () => (box = Scenes.FindAll<BossBulletObstacleBox>().FirstOrDefault(Thrown)) is not null,
                atMostSeconds: 10
            );
            ObstacleBloodToUI bar = box!.lifeUI!;
            Assert.True(bar.Owner.IsActive);
            Assert.Equal(RoadBossFight.StrongboxLife, bar.Progress.MaxValue);
            Assert.Equal(RoadBossFight.StrongboxLife, bar.Progress.CurrentValue);

            // The weapon's shots wear it down, and the bar follows.
            run.World.WaitUntil(() => box.lifeCurr < RoadBossFight.StrongboxLife, atMostSeconds: 3);
            Assert.Equal(box.lifeCurr, bar.Progress.CurrentValue);
            run.World.WaitUntil(() => !box.obsCom.Owner.IsActive, atMostSeconds: 3);
            // The hidden box keeps its position, which is where its content must lie.
            Vector3 site = box.obsCom.Owner.Position;
            // Single fails unless there is exactly one active token, so a box that gave none or
            // two would be caught here.
            ObstacleComponent token = Scenes
                .FindAll<ObstacleComponent>()
                .Single(obstacle =>
                    obstacle.obstacleID == ObstacleCatalog.StrikeToken && obstacle.Owner.IsActive
                );
            Assert.Equal(site.X, token.Owner.Position.X, tolerance: 0.01f);
            Assert.Equal(site.Z, token.Owner.Position.Z, tolerance: 0.01f);

            // Running on into what it held starts the close attack.
            var attack = boss.Owner.Require<PlayerAttackBossControl>();
            run.World.WaitUntil(attack.IsAttack, atMostSeconds: 5);
        });

    /// <summary>
    /// Leaves out boxes that are inactive, that still hang under a parent, or that have no life
    /// left, so only one that is out on the road and whole enough to shoot is found.
    /// </summary>
    private static bool Thrown(BossBulletObstacleBox box) =>
        box.Owner.IsActive && box.obsCom.Owner.Parent == null && box.lifeCurr > 0;

    /// <summary>
    /// Measures real weapon hits on an icy boss with NextHit, once with plain shot and once after
    /// the fire charm has been applied.
    /// </summary>
    [Fact]
    public void Plain_shot_scratches_the_icy_badger_and_a_fire_charm_melts_it_twice_as_fast() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(LevelCourses.QuarryBoss());
            BossControl boss = WaitForRoadBoss(run);
            run.World.WaitUntil(() => boss.bossState == BossState.正常, atMostSeconds: 5);
            boss.SetHurt(0, (int)boss.bossLifeCurr - 45);
            run.World.WaitUntil(
                () => Master.IsGameRun && boss.bulletType == WeaponBulletType.冰,
                atMostSeconds: 5
            );

            // A bullet's 8 (the weapon's 4 and its own 4) comes as a scratch of 1, and doubled once it is fire.
            Assert.Equal(1, NextHit(run, boss));
            // The charm's effect is taken from its resource and handed to the weapon directly, so
            // the test needs no charm on the road.
            ObstacleComponent charm = Resources
                .Require<SceneObject>(ObstacleKind.Folder + ObstacleCatalog.FireCharm.Name)
                .Require<ObstacleComponent>();
            run.Player.weaponControl.HitAttackBoss(charm.attackBossVO);
            // What was already flying lands first.
            run.Wait(1.5f);
            Assert.Equal(16, NextHit(run, boss));
        });

    /// <summary>
    /// Brings the badger down through both changes of element to its last phase, then times the big
    /// attack from the throw to the flinch and on to the resumed run.
    /// </summary>
    [Fact]
    public void The_star_that_the_raging_badger_throws_holds_the_fight_for_the_big_attack_which_makes_it_flinch() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(LevelCourses.QuarryBoss());
            BossControl boss = WaitForRoadBoss(run);
            run.World.WaitUntil(() => boss.bossState == BossState.正常, atMostSeconds: 5);
            WeaponControl weapon = run.Player.weaponControl;
            Animator badger = boss.animControl.animList[0];
            // Below 50 it turns icy and below 20 fiery; its last phase throws the star onto the middle lane, where
            // the runner stays.
            boss.SetHurt(0, (int)boss.bossLifeCurr - 45);
            run.World.WaitUntil(
                () => Master.IsGameRun && boss.bulletType == WeaponBulletType.冰,
                atMostSeconds: 5
            );
            // Fire melts the icy boss, where plain shot would only scratch it.
            while (boss.bossLifeCurr >= 20)
                boss.SetHurt((int)WeaponBulletType.火, 1);
            run.World.WaitUntil(
                () => Master.IsGameRun && boss.bulletType == WeaponBulletType.火,
                atMostSeconds: 5
            );

            run.World.WaitUntil(() => weapon.bigAttackEffect!.IsActive, atMostSeconds: 12);
            // Timed by Time.Real, as the game is held in Pause throughout the attack.
            float startedAt = Time.Real;
            Assert.Equal(GameState.Pause, Master.GameState);
            Assert.True(run.Player.characterModelCtrl.aniControl!.animator.IsIn("Throw"), "the runner hurls");
            SceneObject star = weapon.bigAttackEffect!.Child("Star")!;
            // The flinch marks the moment the star arrives, about one second after the start: by
            // then the star must be hidden and each emitter of the burst playing.
            run.World.WaitUntil(() => badger.IsIn("hurt_bullet"), atMostSeconds: 1.5f);
            Assert.InRange(Time.Real - startedAt, 0.9f, 1.1f);
            Assert.False(star.IsActive);
            Assert.All(weapon.bigAttackEffect.Child("Burst")!.GetAllInChildren<ParticleEmitter>(), burst =>
                Assert.True(burst.IsPlaying, "the star bursts on the boss")
            );

            run.World.WaitUntil(() => Master.IsGameRun, atMostSeconds: 1.5f);
            // The attack lasts about two seconds in all, so roughly one more passes between the
            // flinch and the run going on.
            Assert.InRange(Time.Real - startedAt, 1.9f, 2.1f);
            Assert.False(weapon.bigAttackEffect.IsActive);
            Assert.Equal(0, run.Deaths);
        });

    /// <summary>
    /// Runs once for each lane, from -1 on the left to 1 on the right, because the camera must
    /// frame the runner together with the boss from wherever he stands.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(1)]
    public void While_the_badger_changes_its_element_the_camera_shows_it_and_the_runner_in_any_lane(
        int lane
    ) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(LevelCourses.QuarryBoss());
            BossControl boss = WaitForRoadBoss(run);
            run.World.WaitUntil(() => boss.bossState == BossState.正常, atMostSeconds: 5);
            // The runner starts in the middle, so one press reaches either side and lane 0 needs
            // none. The second after it lets the change finish before the boss is hurt.
            if (lane != 0)
                run.Press(lane < 0 ? Key.Left : Key.Right);
            run.Wait(1);
            boss.SetHurt(0, (int)boss.bossLifeCurr - 45);
            run.World.WaitUntil(() => Master.pauseState == PauseState.Boss变身, atMostSeconds: 3);
            // The camera's flight there takes 0.8 s, and it flies back after 2.
            run.Wait(1.2f);
            // Gives X and Y as fractions of the view, from 0 to 1 inside it, and Z as the depth
            // from the camera, which is negative for a point behind it.
            Vector3 Seen(Vector3 point) => Camera.Main!.WorldToViewport(point);

            Assert.Equal(lane, run.Player.character.trackId);
            Vector3 runner = Seen(run.Position + Vector3.Up);
            Assert.True(runner.Z > 0, "The runner is behind the camera.");
            Assert.InRange(runner.X, 0.05f, 0.95f);
            Assert.InRange(runner.Y, 0.05f, 0.5f);
            // A point six tenths of the way from the boss's own position to its life mark: with
            // the mark 5 above, it lies 3 up. It must be near the centre of the view.
            Vector3 chest = Seen(boss.bossLifeTrans!.Position * 0.6f + boss.Owner.Position * 0.4f);
            Assert.InRange(chest.X, 0.4f, 0.6f);
            Assert.InRange(chest.Y, 0.4f, 0.6f);
            Assert.True(chest.Z > runner.Z, "The boss stands behind the runner, seen from the camera.");
        });

    /// <summary>
    /// Waits for the life to drop and returns by how much. The life is compared from sample to
    /// sample, so hits that land together come back as one sum.
    /// </summary>
    private static float NextHit(TestRun run, BossControl boss)
    {
        float life = boss.bossLifeCurr;
        run.World.WaitUntil(() => boss.bossLifeCurr < life, atMostSeconds: 3);
        return life - boss.bossLifeCurr;
    }

    /// <summary>
    /// Starts the close attack on a live run and compares three things in screen space: the whole
    /// screen, a rectangle around each fighter, and the parts of the tap prompt.
    /// </summary>
    [Fact]
    public void The_close_attack_shows_the_runner_and_the_walrus_whole_with_the_tap_prompt_clear_of_both() =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: Chapter3Courses.WalrusDuelLevel);
            run.Pilot(1f).WaitUntil(() => BossControl.instance.OrNull() is { bossState: BossState.正常 }, 30);
            BossControl boss = BossControl.instance!;
            // Hands the weapon a quick attack directly, so that no token has to be thrown and
            // picked up first.
            LiveRun.Player.weaponControl.HitAttackBoss(new ObstacleAttackBossVO { quickAttack = true });
            GameUI_Torvid charge = LiveRun.Hud!.Torvid;
            run.WaitUntil(() => charge.Owner.IsActive, atMostSeconds: 10).Wait(0.5f);

            Camera camera = Camera.Main!;
            Rect screen = new(Vector2.Zero, camera.PixelSize);
            Rect runner = OnScreen(camera, LiveRun.Player.shipsContrl.PlayerContainer);
            Rect walrus = OnScreen(camera, boss.Owner);
            // Only the active parts directly under the object named Charge count as the prompt;
            // the rest of the panel may overlap the fighters.
            Rect[] prompt =
            [
                .. charge
                    .Owner.GetAllInChildren<CanvasRect>()
                    .Where(part => part.Owner.IsActive && part.Owner.Parent?.Name == "Charge")
                    .Select(part => part.ScreenArea),
            ];

            foreach (
                (string name, Rect fighter) in (ReadOnlySpan<(string, Rect)>)
                    [("runner", runner), ("walrus", walrus)]
            )
            {
                // The overlap equals the fighter's rectangle only if that lies wholly on the
                // screen: one from 950 to 1050 on a screen 1000 wide is cut to 950 to 1000 and
                // fails.
                Assert.True(
                    screen.Intersection(fighter) == fighter,
                    $"The {name} at {fighter} leaves {screen}."
                );
                // Cast to a nullable so that finding nothing gives null; a plain Rect would give
                // an empty rectangle that looks like a result.
                Rect? covering = prompt.Cast<Rect?>().FirstOrDefault(part => part!.Value.Intersects(fighter));
                Assert.True(
                    covering is null,
                    $"The tap prompt at {covering} covers the {name} at {fighter}."
                );
            }
        });

    /// <summary>
    /// Joins the bounds of the figure's visible meshes into one box, projects its corners and
    /// returns the rectangle around them. Aggregate throws on an empty sequence, so the figure must
    /// have at least one enabled, active mesh.
    /// </summary>
    private static Rect OnScreen(Camera camera, SceneObject figure)
    {
        Bounds box = figure
            .GetAllInChildren<MeshRenderer>()
            .Where(mesh => mesh.IsEnabled && mesh.Owner.IsActive)
            .Select(mesh => mesh.Bounds)
            .Aggregate((a, b) => a.Including(b));
        // Two values on each of three axes give the eight corners. Each is projected, since
        // perspective can make any of them the outermost. The box is looser than the figure, so
        // the checks on it are stricter.
        Vector3[] corners =
        [
            .. from x in (float[])[box.Min.X, box.Max.X]
            from y in (float[])[box.Min.Y, box.Max.Y]
            from z in (float[])[box.Min.Z, box.Max.Z]
            select camera.WorldToScreen(new Vector3(x, y, z)),
        ];
        return Rect.FromMinMax(
            new Vector2(corners.Min(c => c.X), corners.Min(c => c.Y)),
            new Vector2(corners.Max(c => c.X), corners.Max(c => c.Y))
        );
    }

    public enum RoadBossPhase
    {
        Entering,
        Fighting,
        /// <summary>
        /// Reached by a hit that leaves 45 life, and caught in the pause that the change brings.
        /// </summary>
        Switching,
        /// <summary>
        /// Started through the weapon and interrupted three seconds later.
        /// </summary>
        CloseAttack,
        Leaving,
    }

    /// <summary>
    /// The second value tells a death from a pause. Switching and CloseAttack come with the pause
    /// only.
    /// </summary>
    [Theory]
    [InlineData(RoadBossPhase.Entering, true)]
    [InlineData(RoadBossPhase.Fighting, true)]
    [InlineData(RoadBossPhase.Leaving, true)]
    [InlineData(RoadBossPhase.Entering, false)]
    [InlineData(RoadBossPhase.Fighting, false)]
    [InlineData(RoadBossPhase.Switching, false)]
    [InlineData(RoadBossPhase.CloseAttack, false)]
    [InlineData(RoadBossPhase.Leaving, false)]
    public void A_pause_or_a_death_in_any_phase_of_a_road_boss_fight_leaves_it_to_go_on_and_the_runner_free(
        RoadBossPhase phase,
        bool dies
    ) =>
        Isolated.Run(() =>
        {
            // On the road alone, as the level would end at a death that no offer answers.
            using var run = TestRun.On(LevelCourses.QuarryBoss());
            BossControl boss = WaitForRoadBoss(run);
            // For Entering the interruption must come before the boss is ready, so that case skips
            // the wait.
            if (phase != RoadBossPhase.Entering)
                run.World.WaitUntil(() => boss.bossState == BossState.正常, atMostSeconds: 5);
            switch (phase)
            {
                case RoadBossPhase.Switching:
                    boss.SetHurt(0, (int)boss.bossLifeCurr - 45);
                    run.World.WaitUntil(() => Master.pauseState == PauseState.Boss变身, atMostSeconds: 3);
                    break;
                case RoadBossPhase.CloseAttack:
                    run.Player.weaponControl.HitAttackBoss(new ObstacleAttackBossVO { quickAttack = true });
                    run.Wait(3);
                    break;
                case RoadBossPhase.Leaving:
                    Beat(boss);
                    run.Wait(0.5f);
                    Assert.Equal(BossState.离开, boss.bossState);
                    break;
            }

            Interrupt(run, dies);

            // In the Leaving case the boss is already beaten, so there is no fight to resume and
            // only its departure is awaited.
            if (phase != RoadBossPhase.Leaving)
            {
                // The fight goes on, and so does the weapon's fire at the boss.
                run.World.WaitUntil(
                    () => Master.IsGameRun && boss.bossState == BossState.正常,
                    atMostSeconds: 15
                );
                // Nothing else hurts the boss during these three seconds, so a lower life shows
                // that the weapon still fires.
                float life = boss.bossLifeCurr;
                run.Wait(3);
                Assert.True(boss.bossLifeCurr < life, "The weapon stopped firing at the boss.");
                Beat(boss);
            }
            // Waits until the boss is gone, as the checks below are about the run that is left
            // without it.
            run.PilotWhile(() => BossControl.instance.OrNull() != null, atMostSeconds: 8);

            Assert.Equal(GameState.Running, Master.GameState);
            Assert.True(CameraFollow.Instance.Enable, "The camera stayed off.");
            Assert.False(run.Player.weaponControl.hasWeapon);
            AssertSteers(run);
        });

    public enum SteamerPhase
    {
        Throwing,
        Transforming,
        Robot,
        /// <summary>
        /// Shares the steamer's Phase2 with the case above, and differs in that the robot has been
        /// hit until it is in its Die state.
        /// </summary>
        Toppling,
    }

    /// <summary>
    /// Brings the steamer to the chosen phase, interrupts it, and then plays the rest of the fight
    /// to show that it can still end.
    /// </summary>
    [Theory]
    [InlineData(SteamerPhase.Throwing, true)]
    [InlineData(SteamerPhase.Transforming, true)]
    [InlineData(SteamerPhase.Robot, true)]
    [InlineData(SteamerPhase.Toppling, true)]
    [InlineData(SteamerPhase.Throwing, false)]
    [InlineData(SteamerPhase.Transforming, false)]
    [InlineData(SteamerPhase.Robot, false)]
    [InlineData(SteamerPhase.Toppling, false)]
    public void A_pause_or_a_death_in_any_phase_of_the_steamer_leaves_its_boss_road_to_end_and_the_runner_free(
        SteamerPhase phase,
        bool dies
    ) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(LevelCourses.SteamerBoss());
            BossCtrl? steamer = null;
            run.PilotWhile(
                () =>
                    (steamer = Scenes.FindAll<BossCtrl>().FirstOrDefault())
                        is not { state: BossCtrl.BossState.Active },
                atMostSeconds: 30
            );
            // Robot and Toppling both fall to the last arm, since the steamer stays in Phase2
            // while its robot falls; the loop below sets them apart.
            BossCtrl.BossState reached = phase switch
            {
                SteamerPhase.Throwing => BossCtrl.BossState.Active,
                SteamerPhase.Transforming => BossCtrl.BossState.Transform,
                _ => BossCtrl.BossState.Phase2,
            };
            run.PilotWhile(() => steamer!.state != reached, atMostSeconds: 30);
            var robot = steamer!.robot.Require<RobotBossCtrl>();
            if (phase == SteamerPhase.Toppling)
                while (robot.state != RobotBossCtrl.RobotBossState.Die)
                    robot.GetHurt();

            Interrupt(run, dies);

            // Throwing and Transforming still have to reach the robot here. For the other two the
            // wait ends at once if the steamer is still in Phase2 after the interruption.
            run.PilotWhile(() => steamer.state != BossCtrl.BossState.Phase2, atMostSeconds: 30);
            // Does nothing in the Toppling case, where the robot is already in its Die state.
            while (robot.state != RobotBossCtrl.RobotBossState.Die)
                robot.GetHurt();
            run.PilotWhile(() => steamer.state != BossCtrl.BossState.Exit, atMostSeconds: 4);

            Assert.Equal(GameState.Running, Master.GameState);
            // A time scale left changed by the interruption would slow or stop the run even with
            // the game state back at Running.
            Assert.Equal(1, Time.Scale);
            Assert.True(run.Player.EnableInput);
            Assert.True(CameraFollow.Instance.Enable, "The camera stayed off.");
            AssertSteers(run);
        });

    /// <summary>A death that the resurrection offer answers, or two seconds of the pause panel.</summary>
    private static void Interrupt(TestRun run, bool dies)
    {
        if (dies)
        {
            GameEventDispatcher.dispatcherEvent(
                run.Player,
                new CharacterGetDeathEvent(DeathType.普通陆地死亡)
            );
            run.Wait(0.5f);
            Assert.Equal(GameState.Die, Master.GameState);
            // The death state gives way by itself. If the game is then in Pause, the offer is what
            // holds it, and accepting it lets the run go on.
            run.World.WaitUntil(() => Master.GameState != GameState.Die, atMostSeconds: 5);
            if (Master.GameState == GameState.Pause)
                new RowingUIGameInterface().Resurrection();
        }
        else
        {
            // The pause panel, which the run refuses while a boss holds it paused.
            var game = new RowingUIGameInterface();
            bool paused = game.PauseGame(false);
            run.Wait(2);
            // Resumes only a pause that was granted. When it was refused, the two seconds simply
            // pass and the boss's own pause is left alone.
            if (paused)
                game.ResumeGame();
        }
    }

    /// <summary>Hit after hit, since an icy or fiery boss takes a plain hit as a scratch.</summary>
    private static void Beat(BossControl boss)
    {
        // Each pass offers all the life that is left. A boss that takes it in full falls in one
        // pass; an icy one that loses 1 a hit needs 45 passes from 45.
        while (boss.bossLifeCurr > 0)
            boss.SetHurt((int)WeaponBulletType.无属性, (int)boss.bossLifeCurr);
    }

    /// <summary>
    /// Swipes toward the middle from the right side, and to the right from the middle or the left,
    /// so there is a free lane in either case. A shift of more than 2 shows that steering works.
    /// </summary>
    private static void AssertSteers(TestRun run)
    {
        float x = run.Position.X;
        Vector2 away = x > 0 ? Vector2.Left : Vector2.Right;
        run.Swipe(away).Wait(0.6f);
        Assert.True(MathF.Abs(run.Position.X - x) > 2, $"Steering stayed locked in {Master.GameState}.");
    }

    /// <summary>
    /// Returns as soon as the boss exists, which can be while it is still entering. Callers that
    /// need the fight itself must also wait for BossState.正常.
    /// </summary>
    private static BossControl WaitForRoadBoss(TestRun run)
    {
        run.PilotWhile(() => BossControl.instance.OrNull() == null, atMostSeconds: 20);
        return BossControl.instance!;
    }
}
