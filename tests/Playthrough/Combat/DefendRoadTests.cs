using LaneRunner.Common;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Playthrough.Skills;

namespace LaneRunner.Playthrough.Combat;

/// <summary>The stockade's defend section, met on a real run: the runner stops, fights its waves and runs on.</summary>
public sealed class DefendRoadTests
{
    private const int StockadePiece = 14;
    private const int PasturePiece = 2;
    private const string PastureName = "Road_1_2";
    private const string StockadeName = "Road_1_14";
    private const int GatehousePiece = 20;
    private const int ArmingScheme = 1;
    private const int HolsteringScheme = 2;
    private const float Speed = 20;

    /// <summary>What a shot of the first fights' weapon takes off a foe.</summary>
    private const int ShotDamage = 20;

    /// <summary>The skill table's ten-second speed-up, as a pet casts it.</summary>
    private const int PetSpeedUp = 1;

    /// <summary>Closer than this to the runner, the test fires at a foe.</summary>
    private const float Range = 10;

    [Fact]
    public void The_runner_stops_on_the_stop_point_fends_off_both_waves_and_runs_on_with_every_foe_back_in_its_pool() =>
        Isolated.Run(() =>
        {
            using var run = OnStockade();
            DefendEnemyStop stop = WaitForSection(run);
            Assert.Equal(6, stop.enemyCtrlList.Count);
            var seen = new HashSet<EnemyBase>();
            var bales = new HashSet<DefendEnemyObstacle>();
            float slowest = float.MaxValue;

            run.World.WaitUntil(
                () =>
                {
                    slowest = MathF.Min(slowest, run.Player.GetCurrentSpeed());
                    seen.UnionWith(stop.enemyList);
                    ShootWhatComesNear(run, stop, bales);
                    return !stop.isHit;
                },
                atMostSeconds: 40
            );

            Assert.Empty(stop.enemyCtrlList);
            Assert.Equal(2, bales.Count);
            Assert.True(slowest < 0.2f, $"The runner never stood: {slowest}.");
            Assert.Equal(0, Vector3.Distance(stop.stopCollider!.Owner.Position, run.Position), 0.5f);
            AssertRunsOnFreely(run, stop);
            run.World.WaitUntil(() => seen.All(enemy => !enemy.Owner.IsActiveSelf), atMostSeconds: 5);
            AssertAllPooled(seen);
        });

    /// <summary>
    /// A pet's speed-up, taken just before the stockade or while the runner stands in it, must not carry the runner
    /// on: it stays on the stop point and fights the waves, where it used to race hundreds of metres on while the
    /// section sent its foes in behind it. Nor is the speed-up kept for after the fight: it ends with its skill.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_speed_up_before_or_during_the_stand_leaves_the_runner_on_the_stop_point_for_the_fight(
        bool duringTheFight
    ) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Meadow, Speed, new PieceCode(StockadePiece, 1)),
                prepare: SkillRun.LoadSkillTables
            );
            run.World.WaitUntil(() => SkillManager.Instance.canUseSkill, atMostSeconds: 10);
            run.World.WaitUntil(() => run.Ground.Owner.Name == StockadeName, atMostSeconds: 30);
            if (!duringTheFight)
                SpeedUp(run);

            DefendEnemyStop stop = WaitForSection(run);
            if (duringTheFight)
            {
                run.World.WaitUntil(() => !stop.isMoveToStop, atMostSeconds: 10);
                SpeedUp(run);
            }
            Assert.True(run.Player.character.isSpeedUp, "The speed-up is over before the fight.");
            var bales = new HashSet<DefendEnemyObstacle>();
            float farthest = 0;
            run.World.WaitUntil(
                () =>
                {
                    farthest = MathF.Max(farthest, run.Position.Z - stop.stopCollider!.Owner.Position.Z);
                    ShootWhatComesNear(run, stop, bales);
                    return !stop.isHit;
                },
                atMostSeconds: 40
            );

            Assert.True(farthest < Range, $"The runner went {farthest} m past the stop point.");
            Assert.Empty(stop.enemyCtrlList);
            Assert.Equal(2, bales.Count);
            AssertRunsOnFreely(run, stop);
            run.World.WaitUntil(() => !run.Player.character.isSpeedUp, atMostSeconds: 15);
            run.Wait(0.1f);
            Assert.False(run.Player.character.isAcc, "The speed-up's sprint outlived its skill.");
        });

    /// <summary>What the pet's skill button asks for when the pet's skill is the speed-up.</summary>
    private static void SpeedUp(TestRun run)
    {
        SkillManager.Instance.UsePetSkill(PetSpeedUp, null);
        run.World.WaitUntil(() => run.Player.character.isAcc, atMostSeconds: 5);
    }

    /// <summary>
    /// While the runner stands turned to the stockade's gate, the road ahead of it must not count as behind it, or
    /// the gate after the yard that takes the weapon back is dropped before the runner gets there.
    /// </summary>
    [Fact]
    public void A_stockade_laid_twice_turns_the_runner_back_and_frees_it_at_the_gate_after_each_fight() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(Theme.Meadow, Speed, [Meadow, .. ArmedStockade(), .. ArmedStockade()])
            );
            for (int round = 1; round <= 2; round++)
            {
                run.PilotWhile(() => run.Player.defendEnemyStop == null, atMostSeconds: 60);
                AttackEnemyStopBase stop = run.Player.defendEnemyStop!;
                run.PilotWhile(() => stop.isHit, atMostSeconds: 60);
                run.PilotWhile(() => run.Player.playerStopType != PlayerStopType.None, atMostSeconds: 5);
                Assert.True(Vector3.Dot(run.Player.Owner.Forward, Vector3.Forward) > 0.99f);

                run.PilotWhile(() => run.Ground.Owner.Name != PastureName, atMostSeconds: 30);
                Assert.True(run.Player.isDirKey, $"Round {round}: steering stayed locked after the yard.");
                Assert.Equal(WeaponAttackType.None, run.Player.weaponControl.GetAttackType());
            }
        });

    public enum Phase
    {
        Approaching,
        Stopping,
        Pulling,
        Fighting,
        Ending,
    }

    [Theory]
    [InlineData(Phase.Approaching, false)]
    [InlineData(Phase.Stopping, false)]
    [InlineData(Phase.Pulling, false)]
    [InlineData(Phase.Fighting, false)]
    [InlineData(Phase.Ending, false)]
    [InlineData(Phase.Approaching, true)]
    [InlineData(Phase.Stopping, true)]
    [InlineData(Phase.Pulling, true)]
    [InlineData(Phase.Fighting, true)]
    [InlineData(Phase.Ending, true)]
    public void A_pause_or_a_death_and_resurrection_in_any_phase_leaves_the_section_to_go_on_and_end_as_usual(
        Phase phase,
        bool dies
    ) =>
        Isolated.Run(() =>
        {
            using var run = OnStockade();
            if (phase == Phase.Approaching)
            {
                run.World.WaitUntil(() => run.Ground.Owner.Name == StockadeName, atMostSeconds: 30);
                Interrupt(run, dies);
            }
            DefendEnemyStop stop = WaitForSection(run);
            Func<bool>? reached = phase switch
            {
                Phase.Stopping => () => stop.isCheckPlayerSpeed,
                Phase.Pulling => () => !stop.isCheckPlayerSpeed && stop.isMoveToStop,
                Phase.Fighting => () => !stop.isMoveToStop && stop.enemyList.Count > 0,
                _ => null,
            };
            if (reached != null)
            {
                run.World.WaitUntil(reached, atMostSeconds: 10);
                Interrupt(run, dies);
                Assert.True(stop.isHit);
            }

            var bales = new HashSet<DefendEnemyObstacle>();
            run.World.WaitUntil(
                () =>
                {
                    if (stop.isHit && !stop.isCheckPlayerSpeed)
                        Assert.True(
                            run.Player.weaponControl.targetButtonFactory.canFire,
                            "Firing stayed locked."
                        );
                    ShootWhatComesNear(run, stop, bales);
                    return !stop.isHit;
                },
                atMostSeconds: 40
            );
            Assert.Empty(stop.enemyCtrlList);
            // Just after the end, while the runner still turns back to the road.
            if (phase == Phase.Ending)
                Interrupt(run, dies);
            AssertRunsOnFreely(run, stop);
        });

    /// <summary>A pause of two seconds, or a death and the resurrection that follows; the run goes on after it.</summary>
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
            run.World.WaitUntil(() => Master.GameState != GameState.Die, atMostSeconds: 5);
            // What the resurrection offer does once it is taken.
            if (Master.GameState == GameState.Pause)
                new RowingUIGameInterface().Resurrection();
        }
        else
        {
            Master.SetPause(PauseState.UI);
            run.Wait(2);
            Master.RestPause();
        }
        Assert.Equal(GameState.Running, Master.GameState);
    }

    /// <summary>Fires at each foe and waiting bale that has come near; bales are knocked away.</summary>
    private static void ShootWhatComesNear(
        TestRun run,
        DefendEnemyStop stop,
        HashSet<DefendEnemyObstacle> bales
    )
    {
        foreach (EnemyBase enemy in stop.enemyList.ToArray())
            if (enemy.CanShoot() && Vector3.Distance(enemy.Owner.Position, run.Position) < Range)
                Shoot(enemy.Owner);
        foreach (DefendEnemyObstacle bale in run.Ground.Owner.GetAllInChildren<DefendEnemyObstacle>())
        {
            if (bale.curState == DefendEnemyObstacle.State_None)
                continue;
            bales.Add(bale);
            if (bale.curState == DefendEnemyObstacle.State_Wait)
                Shoot(bale.Owner);
        }
    }

    /// <summary>Out of the section, the runner turns back to the road and runs on, steers, and cannot fire.</summary>
    private static void AssertRunsOnFreely(TestRun run, AttackEnemyStopBase stop)
    {
        PlayerControl player = run.Player;
        Assert.Null(player.defendEnemyStop);
        Assert.False(player.weaponControl.targetButtonFactory.canFire);
        Assert.False(player.character.isCanFire);
        run.World.WaitUntil(() => player.playerStopType == PlayerStopType.None, atMostSeconds: 3);
        float z = run.Position.Z;
        run.Wait(1);
        Assert.True(run.Position.Z - z > Speed / 2, "The runner did not run on.");
        Assert.True(Vector3.Dot(player.Owner.Forward, Vector3.Forward) > 0.99f);
        float x = run.Position.X;
        // Towards the middle, so that a runner left in an outer lane has a lane to go to.
        float side = x > 0 ? -1 : 1;
        run.Swipe(new Vector2(side, 0)).Wait(0.5f);
        Assert.True((run.Position.X - x) * side > 2, $"Steering stayed locked at x {x}.");
        Camera camera = Camera.Main!;
        Assert.True(camera.Owner.Position.Z < run.Position.Z, "The camera was left behind or ahead.");
        Assert.InRange(run.Position.Z - camera.Owner.Position.Z, 2, 20);
        Assert.False(stop.isHit);
    }

    private static TestRun OnStockade() =>
        TestRun.On(new Course().Lay(Theme.Meadow, Speed, new PieceCode(StockadePiece, 1)));

    private static readonly PieceCode Meadow = new(1, 1, DecorationId: 1);

    /// <summary>The stockade between the gate that arms the runner and the one that takes the weapon back.</summary>
    private static PieceCode[] ArmedStockade() =>
        [
            new PieceCode(GatehousePiece, ArmingScheme, DecorationId: 1),
            new PieceCode(StockadePiece, 1, DecorationId: 1),
            new PieceCode(GatehousePiece, HolsteringScheme, DecorationId: 1),
            new PieceCode(PasturePiece, 1, DecorationId: 1),
        ];

    private static DefendEnemyStop WaitForSection(TestRun run)
    {
        run.World.WaitUntil(() => run.Player.defendEnemyStop != null, atMostSeconds: 30);
        return (DefendEnemyStop)run.Player.defendEnemyStop!;
    }

    /// <summary>What a bullet of the weapon that the arming gate hands out does when it reaches its target.</summary>
    private static void Shoot(SceneObject target) =>
        target.Require<BulletReceiver>().doHitBullet(new BulletInfo { damage = ShotDamage });

    private static void AssertAllPooled(IEnumerable<EnemyBase> enemies)
    {
        SceneObject pools = SpawnManager.Instance.Owner;
        foreach (EnemyBase enemy in enemies)
        {
            Assert.False(enemy.Owner.IsActiveSelf, $"{enemy.Owner.Name} is still out.");
            Assert.Same(pools, enemy.Owner.Parent);
        }
    }
}
