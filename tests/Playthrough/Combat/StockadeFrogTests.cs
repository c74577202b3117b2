/*
 * Plays runs over a single stockade piece and checks how its foes attack, die and come back. Each
 * test lays the course, lets the runner reach the section, and keeps the DefendEnemyStop found
 * there, whose enemyList supplies the foes. The conditions handed to WaitUntil do more than wait:
 * they fire at foes and sample their state, since a leap or a burst is over before the wait ends.
 * Shots skip weapon and aim, and go straight to the target's BulletReceiver.
 */
using LaneRunner.Common;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Models.Foes;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>The stockade's leaf frogs, met on a real run: they leap at the stopped runner, and burst out of their hoods.</summary>
public sealed class StockadeFrogTests
{
    private const int StockadePiece = 14;
    private const float Speed = 20;
    private const int ShotDamage = 20;

    /// <summary>Closer than this to the runner, the test fires at a foe.</summary>
    private const float Range = 10;

    [Fact]
    public void A_frog_left_unshot_leaps_at_the_runner_hurts_him_where_it_lands_and_goes_back_to_its_pool() =>
        Isolated.Run(() =>
        {
            using var run = OnStockade();
            int frogHurts = 0;
            // Listens from before the section is reached, so no blow is missed. A hurt counts only
            // if its sender is an EnemyThrowControl whose object also carries a GreenEnemy; blows
            // from the stop's other foes add 0.
            GameEventDispatcher.addListener(CharacterGetHurtEvent.Name, (sender, _) =>
                frogHurts += sender is EnemyThrowControl thrown && thrown.Owner.Has(out GreenEnemy? _) ? 1 : 0
            );
            DefendEnemyStop stop = WaitForSection(run);
            GreenEnemy? frog = null;
            run.World.WaitUntil(
                () =>
                {
                    // The other foes and the bales are shot while frogs are spared, so that one
                    // lives long enough to set isOverAttack.
                    ShootFoes(run, stop, spareFrogs: true);
                    frog = stop.enemyList.OfType<GreenEnemy>().FirstOrDefault(each => each.isOverAttack);
                    return frog != null;
                },
                atMostSeconds: 30
            );
            // The height at the first sight of isOverAttack is the base for the rise: from 0.2 to
            // a peak of 2.0 gives 1.8, which passes the 1.5 limit below.
            float groundY = frog!.Owner.Position.Y;
            float highest = groundY;
            float nearest = float.MaxValue;
            bool sailed = false;
            run.World.WaitUntil(
                () =>
                {
                    // Peak and nearest distance are kept as running extremes, because by the end
                    // of the wait the frog is already switched off. Nothing is fired here, so the
                    // leap runs its course.
                    highest = MathF.Max(highest, frog.Owner.Position.Y);
                    nearest = MathF.Min(nearest, Vector3.Distance(frog.Owner.Position, run.Position));
                    sailed |= frog.ani.IsPlaying(LeafFrog.Leap);
                    return !frog.Owner.IsActiveSelf;
                },
                atMostSeconds: 10
            );

            Assert.True(sailed, "The frog never played its leap.");
            Assert.True(highest - groundY > 1.5f, $"The frog rose {highest - groundY} m.");
            Assert.True(nearest < 2, $"The frog came no nearer than {nearest} m.");
            Assert.Equal(1, frogHurts);
            // Being inactive alone would not prove the return; the frog must also hang under the
            // spawn manager's object.
            Assert.Same(SpawnManager.Instance.Owner, frog.Owner.Parent);
        });

    [Fact]
    public void A_frog_shot_dead_leaves_its_hood_on_the_road_then_comes_back_from_its_pool_without_it() =>
        Isolated.Run(() =>
        {
            using var run = OnStockade();
            DefendEnemyStop stop = WaitForSection(run);
            // Gathers the frogs seen so far, so one stays under watch even if enemyList drops it.
            // A pooled frog returns as the same object, which is how it is matched with its entry
            // in burst.
            var frogs = new HashSet<GreenEnemy>();
            var burst = new HashSet<GreenEnemy>();
            var respawned = new HashSet<GreenEnemy>();
            run.World.WaitUntil(
                () =>
                {
                    ShootFoes(run, stop, spareFrogs: false);
                    frogs.UnionWith(stop.enemyList.OfType<GreenEnemy>());
                    foreach (GreenEnemy frog in frogs)
                    {
                        SceneObject pad = frog.Owner.Child(LeafFrog.DroppedPadName);
                        if (frog.curState == EnemyBase.State_Dead && pad.IsActiveSelf)
                        {
                            Assert.False(
                                frog.ani.Owner.IsActiveSelf,
                                "The frog shows beside its dropped hood."
                            );
                            burst.Add(frog);
                        }
                        else if (
                            burst.Contains(frog)
                            && frog.Owner.IsActive
                            && frog.curState != EnemyBase.State_Dead
                        )
                        {
                            // Only a frog already seen dead with its hood out gets here, so being
                            // active and not dead means a new life.
                            Assert.False(pad.IsActiveSelf, "A frog came back with its hood on the road.");
                            respawned.Add(frog);
                        }
                    }
                    return !stop.isHit;
                },
                atMostSeconds: 40
            );

            // Without these two checks the test would pass even if no frog had died or returned,
            // as the asserts in the loop would never run.
            Assert.NotEmpty(burst);
            Assert.NotEmpty(respawned);
        });

    /// <summary>
    /// Nothing is fired in this test, so the foes reach the runner and strike.
    /// </summary>
    [Fact]
    public void A_foe_left_unshot_stands_idle_where_it_struck_the_runner() =>
        Isolated.Run(() =>
        {
            using var run = OnStockade();
            DefendEnemyStop stop = WaitForSection(run);
            EnemyBase? foe = null;
            run.World.WaitUntil(
                () =>
                {
                    // Waits for the attack clip to end, not just for the attack state to begin.
                    // The type pattern also guarantees the cast to DefendEnemyLogic further down.
                    foe = stop.enemyList.FirstOrDefault(each =>
                        each is not GreenEnemy
                        && each.enemyLogic is DefendEnemyLogic { isAttackState: true, isHurt: false }
                        && !each.ani.IsPlaying(FoeFigure.Attack)
                    );
                    return foe != null;
                },
                atMostSeconds: 30
            );
            // After its lunge it breathes on the spot, neither frozen in the lunge's last pose nor running in place.
            run.World.Step();
            Assert.True(
                foe!.ani.IsPlaying(FoeFigure.Idle),
                $"'{foe.Owner.Name}' waits without its idle clip."
            );
            Assert.False(foe.ani.IsPlaying(FoeFigure.Run));
            Vector3 stood = foe.Owner.Position;

            // Its one attack spent, it stays where it struck until it is shot.
            run.World.Wait(((DefendEnemyLogic)foe.enemyLogic).defendEnemyData.attackFrequency + 1);
            Assert.True(foe.ani.IsPlaying(FoeFigure.Idle), $"'{foe.Owner.Name}' stopped idling.");
            Assert.True(
                Vector3.Distance(stood, foe.Owner.Position) < 0.05f,
                "The foe walked while it waited."
            );
        });

    private static TestRun OnStockade() =>
        TestRun.On(new Course().Lay(Theme.Meadow, Speed, new PieceCode(StockadePiece, 1)));

    /// <summary>
    /// The player's defendEnemyStop stays null until the runner meets a stop; the cast fails the
    /// test if it is of another kind.
    /// </summary>
    private static DefendEnemyStop WaitForSection(TestRun run)
    {
        run.World.WaitUntil(() => run.Player.defendEnemyStop != null, atMostSeconds: 30);
        return (DefendEnemyStop)run.Player.defendEnemyStop!;
    }

    /// <summary>Fires at each foe that has come near, the frogs too unless they are spared, and at waiting bales.</summary>
    private static void ShootFoes(TestRun run, DefendEnemyStop stop, bool spareFrogs)
    {
        // Walks a copy, since a hit may change enemyList during the loop. Each call fires once at
        // every foe in range: one 9 away is hit, one 12 away is left alone.
        foreach (EnemyBase enemy in stop.enemyList.ToArray())
            if (
                enemy.CanShoot()
                && !(spareFrogs && enemy is GreenEnemy)
                && Vector3.Distance(enemy.Owner.Position, run.Position) < Range
            )
                Shoot(enemy.Owner);
        // Bales have no range check; the state check keeps one that has left State_Wait from being
        // hit again.
        foreach (DefendEnemyObstacle bale in run.Ground.Owner.GetAllInChildren<DefendEnemyObstacle>())
            if (bale.curState == DefendEnemyObstacle.State_Wait)
                Shoot(bale.Owner);
    }

    private static void Shoot(SceneObject target) =>
        target.Require<BulletReceiver>().doHitBullet(new BulletInfo { damage = ShotDamage });
}
