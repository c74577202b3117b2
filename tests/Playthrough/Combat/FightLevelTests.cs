using LaneRunner.Common;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>A kill-foes level played by the autopilot, from the gate that arms it to the one that holsters.</summary>
public sealed class FightLevelTests
{
    private const string Lane = "Road_1_19";
    private const string Ambush = "Road_1_13";

    /// <summary>The sunken lane's scheme whose stand foes of the open road come to as well.</summary>
    private const int RoadFoesScheme = 2;

    /// <summary>The first of the mounts, by its index.</summary>
    private const int FirstMount = 0;

    /// <summary>What the mount's animator driver logs as a gate turns its ride over.</summary>
    private const string RideTurnedOver = "playRide:False";

    private static readonly IEqualityComparer<Vector3> VectorEquality = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 0.01f
    );

    [Fact]
    public void The_sunken_lane_arms_the_runner_counts_each_foe_shot_once_and_frees_the_steering_after() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.GauntletLevel);
            run.PilotWhile(() => run.Ground.Owner.Name != Lane, atMostSeconds: 30);

            // The gate before the lane handed over the runner's own weapon and holds it in the middle.
            WeaponControl weapon = run.Player.weaponControl;
            Assert.Equal(WeaponAttackType.ENEMY, weapon.GetAttackType());
            Assert.False(run.Player.isDirKey);

            // All ten of its three waves fall, the bat that crosses before the first on its curve too, and each
            // counts once, the mice with two lives too. The sturdy foes reel from the first shot, in their hurt clip,
            // and fall to a later one.
            var reeled = new HashSet<int>();
            var inHurtClip = new HashSet<int>();
            var fell = new HashSet<int>();
            var reeling = new HashSet<EnemyBase>();
            var crossed = new HashSet<int>();
            var flinched = new HashSet<string>();
            var felled = new HashSet<string>();
            run.PilotWhile(
                () =>
                {
                    foreach (Animal game in Scenes.FindAll<Animal>())
                    {
                        if (game.curHp > 0 && game.mAnim.Current?.Name == Animal.Ani_State_Hurt)
                            flinched.Add(game.Owner.Name);
                        if (game.CheckDead())
                            felled.Add(game.Owner.Name);
                    }
                    foreach (EnemyBase foe in EnemyManager.instance.GetEnemyList())
                    {
                        if (foe.curState == EnemyBase.State_Hurt && foe.enemyLogic.hp > 0)
                        {
                            reeled.Add(foe.enemyId);
                            reeling.Add(foe);
                            if (foe.ani.Current?.Name.StartsWith("hurt", StringComparison.Ordinal) ?? false)
                                inHurtClip.Add(foe.enemyId);
                        }
                        if (foe.enemyLogic is DefendEnemyLogic { isCurveMove: true })
                            crossed.Add(foe.enemyId);
                    }
                    // A foe leaves the list as it dies.
                    foreach (EnemyBase foe in reeling.Where(foe => foe.enemyLogic.hp <= 0).ToArray())
                    {
                        fell.Add(foe.enemyId);
                        reeling.Remove(foe);
                    }
                    return run.Ground.Owner.Name != Ambush;
                },
                atMostSeconds: 60
            );
            Assert.Equal(0, run.Deaths);
            Assert.Equal(10f, LevelModelManager.Instance!.showNum);
            Assert.Equal([EnemyTemplates.Bat], crossed);
            Assert.Superset(new HashSet<int> { EnemyTemplates.Hedgehog, EnemyTemplates.Bat }, reeled);
            Assert.Superset(new HashSet<int> { EnemyTemplates.Hedgehog, EnemyTemplates.Bat }, inHurtClip);
            Assert.Superset(new HashSet<int> { EnemyTemplates.Hedgehog, EnemyTemplates.Bat }, fell);
            // The boar and the crab beside the lane flinch from a shot too, and fall to a later one.
            Assert.Equal(2, flinched.Count);
            Assert.Equal(flinched, felled);

            // Every foe that the fight made is parked in the pool again, and every bat that a gull threw is down.
            SceneObject pools = SpawnManager.Instance.Owner;
            EnemyBase[] made = [.. Everything<EnemyBase>()];
            Assert.NotEmpty(made);
            Assert.All(made, foe =>
                Assert.True(!foe.Owner.IsActiveSelf && foe.Owner.Parent == pools, foe.Owner.Name)
            );
            Assert.Empty(EnemyManager.instance.GetEnemyList());
            Assert.All(Everything<EnemyThrowControl>(), bat => Assert.False(bat.Owner.IsActiveSelf));
            // So is each animal that fell, once its fall has played out.
            Animal[] fallen = [.. Everything<Animal>().Where(animal => animal.CheckDead())];
            Assert.Equal(felled.Count, fallen.Length);
            Assert.All(fallen, animal =>
                Assert.True(!animal.Owner.IsActiveSelf && animal.Owner.Parent == pools, animal.Owner.Name)
            );

            // The gate after it put the weapon away and gave the steering back.
            Assert.Equal(WeaponAttackType.None, weapon.GetAttackType());
            Assert.True(run.Player.isDirKey);
        });

    [Fact]
    public void A_bat_that_a_gull_throws_and_nobody_shoots_leaves_soot_on_the_lens_that_rides_with_the_camera_and_fades() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.GauntletLevel);
            run.PilotWhile(
                () => !EnemyManager.instance.GetEnemyList().Exists(foe => foe.enemyId == EnemyTemplates.Gull),
                atMostSeconds: 60
            );
            // Nobody shoots from here, and the foes that reach the runner leave him standing.
            EnemyManager.instance.IsPlayerHurt = false;
            OverPointControl? soot = null;
            run.World.WaitUntil(
                () =>
                    (soot = Scenes.FindAll<OverPointControl>().FirstOrDefault(mark => mark.Owner.IsActive))
                    != null,
                atMostSeconds: 20
            );
            SceneObject lens = Camera.Main!.Owner;
            Vector3 onLens = lens.InverseTransformPoint(soot!.Owner.Position);

            run.Wait(soot.duration / 2);
            Assert.True(soot.Owner.IsActive);
            Assert.Equal(onLens, lens.InverseTransformPoint(soot.Owner.Position), VectorEquality);
            Assert.InRange(onLens.Z, 0.5f, 5f);
            run.Wait(soot.duration / 2 + 0.1f);
            Assert.False(soot.Owner.IsActive);
        });

    [Fact]
    public void After_the_lane_the_ambush_foes_chase_lead_and_pass_the_unarmed_runner_each_on_its_own_course() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.GauntletLevel);
            run.PilotWhile(() => run.Ground.Owner.Name != Ambush, atMostSeconds: 90);
            Assert.Equal(WeaponAttackType.None, run.Player.weaponControl.GetAttackType());
            Assert.True(run.Player.isDirKey);

            int touches = 0;
            GameEventDispatcher.addListener(CharacterGetHurtEvent.Name, (sender, _) =>
                touches += sender is EnemyBase ? 1 : 0
            );
            var watch = new AmbushWatch();
            run.PilotWhile(
                () =>
                {
                    watch.Look(run.Position);
                    return !watch.IsOver;
                },
                atMostSeconds: 30
            );

            Dictionary<int, HashSet<int>> states = watch.States;
            // The hedgehog comes up from behind, keeps pace at the runner's heel and then drops back; the bat turns on
            // the runner and the frog flees; the gull crosses the verge. None of them touches a runner who steers.
            Assert.Superset(
                new HashSet<int>
                {
                    RunAfterEnemyLogic.Run_State_Chase,
                    RunAfterEnemyLogic.Run_State_Still,
                    RunAfterEnemyLogic.Run_State_Catch,
                },
                states[EnemyTemplates.Hedgehog]
            );
            Assert.InRange(watch.Gaps[EnemyTemplates.Hedgehog].Average(), -2, -1);
            Assert.Contains(BackEnemyLogic.State_Attack, states[EnemyTemplates.Bat]);
            Assert.Contains(BackEnemyLogic.State_Exit, states[EnemyTemplates.Frog]);
            Assert.Contains(EnemyBase.State_Exit, states[EnemyTemplates.Gull]);
            // A second gull flies across high on a curve, a second bat swoops in on one, and a second frog leaps in
            // on an arc; the bat and the frog then come at the runner, who steers clear of them.
            Dictionary<int, HashSet<int>> entrances = watch.Entrances;
            Assert.Contains(EnemyLogicBase.MoveCurve, entrances[EnemyTemplates.Gull]);
            Assert.Contains(EnemyLogicBase.MoveCurve, entrances[EnemyTemplates.Bat]);
            Assert.Contains(EnemyLogicBase.MoveParabola, entrances[EnemyTemplates.Frog]);
            Assert.Contains(EnemyBase.State_Run, states[EnemyTemplates.Frog]);
            Assert.Equal(0, touches);
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void At_the_second_stand_the_open_road_s_foes_reel_from_a_shot_hold_their_ground_and_fall_to_the_next() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.GauntletLevel);
            run.PilotWhile(() => !OnTheSecondStand(run), atMostSeconds: 120);
            int touches = 0;
            GameEventDispatcher.addListener(CharacterGetHurtEvent.Name, (sender, _) =>
                touches += sender is EnemyBase ? 1 : 0
            );

            // A foe leaves the list as it dies, and its pooled object may come back with another logic.
            var met = new Dictionary<EnemyBase, EnemyLogicBase>();
            var reeled = new HashSet<Type>();
            var fell = new HashSet<Type>();
            var aims = new List<float>();
            var last = new Dictionary<EnemyBase, Vector3>();
            float longestStep = 0;
            bool swooped = false;
            run.PilotWhile(
                () =>
                {
                    foreach (EnemyBase foe in EnemyManager.instance.GetEnemyList())
                    {
                        if (
                            foe.enemyLogic is not (BackEnemyLogic or RunAfterEnemyLogic or DontMeetEnemyLogic)
                        )
                            continue;
                        if (met.TryGetValue(foe, out EnemyLogicBase? seen) && seen == foe.enemyLogic)
                            longestStep = MathF.Max(
                                longestStep,
                                Vector3.Distance(last[foe], foe.Owner.Position)
                            );
                        (met[foe], last[foe]) = (foe.enemyLogic, foe.Owner.Position);
                        if (foe.curState == EnemyBase.State_Hurt && foe.enemyLogic.hp > 0)
                            reeled.Add(foe.enemyLogic.GetType());
                        if (foe.enemyLogic is BackEnemyLogic && foe.curState == EnemyBase.State_Move)
                            swooped = true;
                        if (foe.enemyLogic is BackEnemyLogic { curState: BackEnemyLogic.State_Attack } turned)
                            aims.Add(turned.speedMultiple);
                    }
                    foreach (var (foe, logic) in met)
                        if (foe.enemyLogic == logic && logic.hp <= 0)
                            fell.Add(logic.GetType());
                    return run.Ground.Owner.Name == Lane && Master.GameState != GameState.LevelComplete;
                },
                atMostSeconds: 90
            );

            // The bat that swoops in to hold its ground before the stand, the hedgehog that runs up from behind and the gull that
            // flies over each reel from a shot and fall to a later one, and none touches the runner.
            HashSet<Type> kinds =
            [
                typeof(BackEnemyLogic),
                typeof(RunAfterEnemyLogic),
                typeof(DontMeetEnemyLogic),
            ];
            Assert.Equal(kinds, reeled);
            Assert.Equal(kinds, fell);
            Assert.Equal(0, touches);
            Assert.Equal(0, run.Deaths);
            Assert.True(swooped, "The bat came straight to its place.");
            // Turned on the runner by a hit, the bat finds no meeting point with a runner who stands, so it holds
            // where the stagger left it, and no foe leaps across the lane.
            Assert.NotEmpty(aims);
            Assert.All(aims, aim => Assert.Equal(0, aim));
            Assert.True(longestStep < 3, $"a foe moved {longestStep} in one look");
        });

    [Fact]
    public void A_mount_ridden_into_the_fight_stays_and_each_gate_turns_its_ride_over() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.GauntletLevel);
            // Lent as the paddock's saddle lends it, before the gate that arms the runner.
            run.Player.shipsContrl.HitShip(FirstMount);
            run.PilotWhile(() => !run.Player.character.isRide, atMostSeconds: 10);
            int Turns() => run.World.Log.Count(entry => entry.Message.Contains(RideTurnedOver));
            Assert.Equal(0, Turns());

            run.PilotWhile(() => run.Ground.Owner.Name != Lane, atMostSeconds: 30);
            Assert.Equal(WeaponAttackType.ENEMY, run.Player.weaponControl.GetAttackType());
            // The rider takes the fight's pose for riding, and the mount's ride is turned over.
            PlayerModelController rider = run.Player.characterModelCtrl;
            Assert.Same(rider.bossRideControl, rider.aniControl.animator.Graph);
            Assert.Equal(1, Turns());
            Assert.True(run.Player.character.isRide, "the runner rides into the stand");

            run.PilotWhile(() => run.Ground.Owner.Name == Lane, atMostSeconds: 90);
            run.PilotWhile(
                () => run.Player.weaponControl.GetAttackType() != WeaponAttackType.None,
                atMostSeconds: 10
            );
            Assert.Same(rider.rideControl, rider.aniControl.animator.Graph);
            Assert.Equal(2, Turns());
            Assert.Equal(0, run.Deaths);
        });

    private static bool OnTheSecondStand(TestRun run) =>
        run.Ground.Owner.Name == Lane && run.Ground.obstacleID == RoadFoesScheme;

    private static IEnumerable<T> Everything<T>()
        where T : Component =>
        Scenes.Roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true)).Distinct();
}
