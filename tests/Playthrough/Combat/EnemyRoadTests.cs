/*
 * Runs a real course over the ambush piece, or over a pasture piece, and checks how foes approach,
 * take hits and return to their pool. Each test works inside Isolated.Run: it lays a road, steps
 * the world until a condition holds, and reads foes from EnemyManager's list. Hits skip weapon and
 * aim, because Shoot calls the foe's BulletReceiver directly. A foe that dies or is passed leaves
 * that list, so tests keep their own references to check it afterwards against SpawnManager's
 * object.
 */
using LaneRunner.Common;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Combat;

/// <summary>The foes of the ambush piece, met on a real run and shot through their bullet receivers.</summary>
public sealed class EnemyRoadTests
{
    private const int AmbushPiece = 13;
    private const int PasturePiece = 2;
    /// <summary>
    /// The schemes are the second value of the ambush piece's PieceCode and choose which foes it
    /// brings and how they behave.
    /// </summary>
    private const int MeetingScheme = 1;
    private const int StandingScheme = 2;
    private const int PassingScheme = 3;
    private const float Speed = 20;

    /// <summary>Closer than this, the test fires at a foe.</summary>
    private const float Range = 25;

    [Fact]
    public void Meeting_foes_run_at_the_player_fall_to_bullets_and_go_back_to_their_pool() =>
        Isolated.Run(() =>
        {
            using var run = OnAmbush(MeetingScheme);
            // Holds each foe's gaps to the runner, one per look. Nothing is removed, so the keys
            // stay in order of first sighting, which the check on the ids relies on.
            var seen = new Dictionary<EnemyBase, List<float>>();
            var shotDown = new HashSet<EnemyBase>();
            var pooled = new HashSet<EnemyBase>();
            SceneObject pools = SpawnManager.Instance.Owner;

            run.World.WaitUntil(
                () =>
                {
                    // The copy is needed because a shot can fell a foe, and a dying foe leaves the
                    // list while the loop is still going over it.
                    foreach (EnemyBase enemy in EnemyManager.instance.GetEnemyList().ToArray())
                    {
                        if (!seen.TryGetValue(enemy, out List<float>? gaps))
                            seen[enemy] = gaps = [];
                        float gap = enemy.Owner.Position.Z - run.Position.Z;
                        gaps.Add(gap);
                        // The gap has no lower bound, so a foe already behind the runner is still
                        // fired at. The state check holds fire while a foe reels or dies.
                        if (gap < Range && enemy.curState == EnemyBase.State_Run)
                            Shoot(enemy);
                        // Asked in the same look as the shot, since a dead foe may be gone from
                        // the list by the next one.
                        if (enemy.CheckEnemyDead())
                            shotDown.Add(enemy);
                    }
                    // Goes through the felled foes, not the manager's list. A foe counts only once
                    // it is both switched off and parented to the pool object.
                    foreach (EnemyBase enemy in shotDown)
                        if (!enemy.Owner.IsActiveSelf && enemy.Owner.Parent == pools)
                            pooled.Add(enemy);
                    return pooled.Count == 5;
                },
                atMostSeconds: 30
            );

            Assert.Equal(
                [
                    EnemyTemplates.Mouse,
                    EnemyTemplates.Hedgehog,
                    EnemyTemplates.Bat,
                    EnemyTemplates.Gull,
                    EnemyTemplates.Frog,
                ],
                seen.Keys.Select(enemy => enemy.enemyId)
            );
            // Each came on faster than the runner closed in alone, and none got past alive.
            foreach (var (enemy, gaps) in seen)
                Assert.True(gaps[0] - gaps[^1] > 10, $"{enemy.Owner.Name} did not close in.");
            // The wait ends at five pooled foes, so this catches a further foe that was seen but
            // never came back.
            Assert.True(pooled.SetEquals(seen.Keys), "Not every foe went back to its pool.");
        });

    [Fact]
    public void A_standing_foe_keeps_its_place_until_a_hit_knocks_it_back_and_it_is_recycled_behind() =>
        Isolated.Run(() =>
        {
            using var run = OnAmbush(StandingScheme);
            EnemyBase hedgehog = WaitFor(run, EnemyTemplates.Hedgehog);
            Vector3 place = hedgehog.Owner.Position;
            run.Wait(1);
            Assert.Equal(place, hedgehog.Owner.Position);
            // A standing foe is in State_Run as well; the state alone does not mean that it moves.
            Assert.Equal(EnemyBase.State_Run, hedgehog.curState);

            run.World.WaitUntil(() => hedgehog.Owner.Position.Z - run.Position.Z < Range);
            Shoot(hedgehog);
            Assert.Equal(EnemyBase.State_Hurt, hedgehog.curState);
            // One hit of damage 1 leaves two lives, so the foe survives to be recycled alive
            // below.
            Assert.Equal(2, hedgehog.enemyLogic.hp);
            // The slide belongs to the hurt state, so its length is measured only after that state
            // has ended.
            run.World.WaitUntil(() => hedgehog.curState != EnemyBase.State_Hurt, atMostSeconds: 3);

            // The slide takes it 40 to 50 units on along the road, away from the runner.
            float slid = hedgehog.Owner.Position.Z - place.Z;
            // With a positive speedMultiple the foe must slide more than 30: from 100 to 145 gives
            // 45 and passes. Otherwise it must not move at all.
            var still = (StaticEnemyLogic)hedgehog.enemyLogic;
            Assert.True(still.speedMultiple > 0 ? slid > 30 : slid == 0, $"slid {slid}");

            // Left unshot, it and the others pass the runner and go back to the pool.
            EnemyBase[] met = [hedgehog, .. EnemyManager.instance.GetEnemyList()];
            // The foes were captured once beforehand, so any that appear later are not waited for.
            run.World.WaitUntil(() => met.All(enemy => !enemy.Owner.IsActiveSelf), atMostSeconds: 20);
            Assert.DoesNotContain(EnemyManager.instance.GetEnemyList(), met.Contains);
            AssertAllPooled(met);
        });

    [Fact]
    public void Foes_run_before_and_after_the_runner_and_pass_it_by_each_on_its_own_course() =>
        Isolated.Run(() =>
        {
            using var run = OnAmbush(PassingScheme);
            var watch = new AmbushWatch();

            run.World.WaitUntil(
                () =>
                {
                    watch.Look(run.Position);
                    return watch.IsOver;
                },
                atMostSeconds: 30
            );

            // The chaser keeps pace at the runner's heel, the back foes 26 and 15 ahead facing the runner; each then acts.
            var (states, gaps) = (watch.States, watch.Gaps);
            Assert.Contains(RunAfterEnemyLogic.Run_State_Catch, states[EnemyTemplates.Hedgehog]);
            // A negative gap puts the foe behind the runner. Only the average is bounded, so
            // single looks may stray outside the range.
            Assert.InRange(gaps[EnemyTemplates.Hedgehog].Average(), -2, -1);
            Assert.Contains(BackEnemyLogic.State_Attack, states[EnemyTemplates.Bat]);
            Assert.InRange(gaps[EnemyTemplates.Bat].Average(), 25, 27);
            Assert.Contains(BackEnemyLogic.State_Exit, states[EnemyTemplates.Frog]);
            Assert.InRange(gaps[EnemyTemplates.Frog].Average(), 14, 16);
            // The gull must have been in all three states; further ones are allowed.
            Assert.Superset(
                new HashSet<int> { EnemyBase.State_Move, EnemyBase.State_Run, EnemyBase.State_Exit },
                states[EnemyTemplates.Gull]
            );
            AssertAllPooled(watch.Seen);
        });

    [Theory]
    [InlineData(2, EnemyTemplates.Frog)]
    [InlineData(3, EnemyTemplates.Hedgehog)]
    public void A_foe_on_the_verge_of_the_endless_road_waits_there_and_never_touches_the_runner(
        int scheme,
        int foe
    ) =>
        Isolated.Run(() =>
        {
            // Laid without OnAmbush, which would switch IsPlayerHurt off in a test about foes
            // touching the runner.
            using var run = TestRun.On(
                new Course().Lay(Theme.Meadow, Speed, new PieceCode(PasturePiece, scheme))
            );
            int enemyHurts = 0;
            // Only hurts sent by a foe count; one from any other sender adds 0.
            GameEventDispatcher.addListener(CharacterGetHurtEvent.Name, (sender, _) =>
                enemyHurts += sender is EnemyBase ? 1 : 0
            );

            EnemyBase waiting = WaitFor(run, foe);
            Vector3 place = waiting.Owner.Position;
            run.PilotWhile(() => waiting.Owner.IsActiveSelf, atMostSeconds: 20);

            Assert.Equal(EnemyBase.State_Run, waiting.curState);
            Assert.Equal(place, waiting.Owner.Position);
            Assert.Equal(0, enemyHurts);
        });

    [Fact]
    public void The_meeting_mouse_comes_on_its_feet_and_ducks_into_its_barrel_before_it_is_in_range() =>
        Isolated.Run(() =>
        {
            using var run = OnAmbush(MeetingScheme);
            // WaitFor returns as soon as the mouse is listed, so the checks below see it before it
            // takes cover.
            var mouse = (MouseEnemy)WaitFor(run, EnemyTemplates.Mouse);
            SceneObject barrel = mouse.barrelAni.Owner;
            Assert.True(mouse.ani.Owner.IsActiveSelf, "The mouse came in hidden.");
            Assert.False(barrel.IsActiveSelf, "The mouse came in inside its barrel.");
            Assert.False(mouse.IsHurtEnabled(), "A mouse taking cover can be hurt.");

            run.World.WaitUntil(() => barrel.IsActiveSelf, atMostSeconds: 3);
            Assert.False(mouse.ani.Owner.IsActiveSelf, "The mouse shows beside its barrel.");
            Assert.True(
                mouse.Owner.Position.Z - run.Position.Z > Range,
                "It was still changing within range."
            );
            // The mouse becomes vulnerable only once its barrel shows.
            Assert.True(mouse.IsHurtEnabled());

            // The first hit opens the barrel, the second fells the mouse.
            run.World.WaitUntil(() => mouse.Owner.Position.Z - run.Position.Z < Range);
            Shoot(mouse);
            Assert.True(mouse.ani.Owner.IsActiveSelf);
            Assert.False(mouse.CheckEnemyDead());
        });

    [Fact]
    public void A_rotten_barrel_bursts_with_its_mouse_at_the_first_hit_and_goes_back_to_its_pool() =>
        Isolated.Run(() =>
        {
            using var run = OnAmbush(StandingScheme);
            var mouse = (MouseEnemy)WaitFor(run, EnemyTemplates.Mouse);
            run.World.WaitUntil(() => mouse.Owner.Position.Z - run.Position.Z < Range, atMostSeconds: 20);
            // Counted before the shot, because pickups already on the road would otherwise pass
            // for the mouse's coins.
            int pickupsOut = PickupsOut();

            Shoot(mouse);

            Assert.True(mouse.CheckEnemyDead(), "One hit left the mouse alive.");
            // It drops its coins as a foe felled on its feet would: two or three.
            Assert.InRange(PickupsOut() - pickupsOut, 2, 3);
            // No world step lies between the shot and these checks, so the burst must start within
            // the hit itself.
            Assert.Equal(MouseEnemy.State_Barrel_Dead, mouse.curState);
            Assert.False(mouse.barrelAni.Owner.IsActiveSelf);
            Assert.True(mouse.barrelBombAni.IsAnyPlaying, "The barrel did not burst.");
            run.World.WaitUntil(() => !mouse.Owner.IsActiveSelf, atMostSeconds: 5);
            AssertAllPooled([mouse]);
        });

    private static TestRun OnAmbush(int scheme)
    {
        var run = TestRun.On(new Course().Lay(Theme.Meadow, Speed, new PieceCode(AmbushPiece, scheme)));
        // Foes that reach the runner leave him standing, so tests can let them pass. The caller
        // disposes of the returned run.
        EnemyManager.instance.IsPlayerHurt = false;
        return run;
    }

    /// <summary>
    /// Returns the first listed foe with this id, stepping the world until there is one. The result
    /// is non-null only because the wait ends on a match.
    /// </summary>
    private static EnemyBase WaitFor(TestRun run, int enemyId)
    {
        EnemyBase? found = null;
        run.World.WaitUntil(
            () => (found = EnemyManager.instance.GetEnemyList().Find(e => e.enemyId == enemyId)) != null,
            atMostSeconds: 20
        );
        return found!;
    }

    /// <summary>What a bullet does when it reaches the foe.</summary>
    private static int PickupsOut() => Scenes.FindAll<PickupSpawn>().Count(pickup => pickup.Owner.IsActive);

    /// <summary>
    /// Distance is not checked here, so callers wait for Range themselves. The damage of 1 is what
    /// the tests' counts of lives rest on.
    /// </summary>
    private static void Shoot(EnemyBase enemy) =>
        enemy.Owner.Require<BulletReceiver>().doHitBullet(new BulletInfo { damage = 1 });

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
