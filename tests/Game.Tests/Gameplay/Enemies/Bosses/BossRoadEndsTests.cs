/*
 * Tests the ends of a bomb boss's road: when the manager lets a boss come, which coins a leaving
 * steamer takes back, how its throws fill the lanes, and what a broken box does. Each test runs
 * inside ControlStage.Play and moves time by stepping or waiting on the stage's world. The private
 * builders make a pool, a crate template and a steamer. The pool is never handed to the boss or
 * the box, so it has to exist before they draw objects from it. Tests set fields such as upTime
 * and lifeCurr directly, then read the result from the scene.
 */
using LaneRunner.Game.Tests.Gameplay.Level;
using LaneRunner.Game.Tests.Gameplay.Run;

namespace LaneRunner.Game.Tests.Gameplay.Enemies.Bosses;

/// <summary>Around the bomb boss's road: its manager's rest between bosses, its coins and the boxes bosses throw.</summary>
public sealed class BossRoadEndsTests
{
    /// <summary>
    /// Ids count from 1: the coin is the first and sole entry of the pickups list in the test that
    /// uses this.
    /// </summary>
    private const int Coin = 1;

    [Fact]
    public void A_bomb_boss_comes_at_once_at_run_start_but_not_within_the_rest_after_a_boss_road() =>
        ControlStage.Play(stage =>
        {
            SpawnManager pools = Pools();
            // The single template is the one that CreateBoss(1) finds, as boss ids count from 1
            // too.
            pools.bossPrefabs = [SpawnStage.Template("Steamer")];
            BossManager manager = stage.Managers.Add<BossManager>();

            manager.Init();
            SceneObject first = Assert.IsType<SceneObject>(manager.CreateBoss(1));
            // The first boss's road has not ended yet, so a second request gets null and no second
            // boss.
            Assert.Null(manager.CreateBoss(1));

            manager.EndBossRoad();
            // With the first boss gone, its presence cannot be what refuses the next one. Only the
            // rest is left: null after 9.8 seconds, a boss after 10.2, so it ends between those
            // two.
            first.Destroy();
            stage.World.Wait(9.8f);
            Assert.Null(manager.CreateBoss(1));
            stage.World.Wait(0.4f);
            SceneObject second = Assert.IsType<SceneObject>(manager.CreateBoss(1));

            // A new run clears the one left over and lets the next come at once.
            manager.Init();
            // The old boss is looked at after one step, which gives its removal time to take
            // effect.
            stage.World.Step();
            Assert.Null(second.OrNull());
            Assert.NotNull(manager.CreateBoss(1));
        });

    [Fact]
    public void The_steamer_s_removal_puts_back_only_the_coins_that_are_still_its_own() =>
        ControlStage.Play(stage =>
        {
            SpawnManager pools = Pools();
            pools.pickups = [SpawnStage.Template("Coin")];
            BossCtrl steamer = Steamer();
            steamer.CreateCoin(0);
            steamer.CreateCoin(1);
            steamer.CreateCoin(-1);
            // Keeps the objects themselves, in the order they were created, because the checks
            // below still need them after the steamer has gone.
            SceneObject[] coins = [.. steamer.coinList.Select(loan => loan.Held!)];

            // The first was collected and has since been lent out for another row of coins.
            pools.PutbackSpawnObject(coins[0]);
            // Asking for the same id right after the return must hand out the same object. The
            // Assert.Same below secures this; with another coin the test would prove nothing about
            // a coin that changed hands.
            SceneObject relent = pools.GetSpawnObject(SpawnType.收集物, Coin)!;
            relent.SetActive(true);
            Assert.Same(coins[0], relent);

            steamer.DestroyBoss();
            // After 3.1 seconds the removal is complete: the two coins still on loan are inactive
            // and the steamer no longer exists. The relent coin stays active, since the steamer's
            // loan of it ended when it was put back.
            stage.World.Wait(3.1f);

            Assert.True(relent.IsActiveSelf);
            Assert.All(coins[1..], coin => Assert.False(coin.IsActiveSelf));
            Assert.Null(steamer.OrNull());
        });

    [Fact]
    public void Early_throws_put_a_bomb_across_from_the_runner_and_coins_on_both_other_lanes() =>
        ControlStage.Play(stage =>
        {
            Pools().pickups = [.. Enumerable.Range(1, 4).Select(id => SpawnStage.Template($"Pickup{id}"))];
            BossCtrl steamer = Steamer();
            // The bomb's lane is the runner's lane negated: runner on -1, bomb on 1, coins on -1
            // and 0. A runner on 0 has the bomb on 0 and coins on -1 and 1.
            foreach (int track in new[] { -1, 0, 1 })
            {
                stage.Player.character.trackId = track;
                // Each throw adds its coins to this list, so those of the previous round would
                // otherwise be counted again.
                steamer.coinList.Clear();
                steamer.upTime = 1;
                steamer.ThrowBomb();

                BossBomb bomb = Scenes.FindAll<BossBomb>().Single();
                // A position across the road divided by the road's width gives the lane number,
                // -1, 0 or 1.
                float[] coinLanes =
                [
                    .. steamer.coinList.Select(loan => loan.Held!.Position.X / steamer.roadWidth),
                ];
                Assert.Equal(-track, bomb.Owner.Position.X / steamer.roadWidth, tolerance: 0.01f);
                Assert.Equal(steamer.Owner.Position.Y, bomb.Owner.Position.Y, tolerance: 0.01f);
                Assert.Equal(
                    new[] { -1f, 0f, 1f }.Where(lane => lane != -track).Order(),
                    coinLanes.Select(lane => MathF.Round(lane)).Order()
                );
                // The bomb must be gone before the next round, where Single() fails if it finds
                // two.
                bomb.Owner.Destroy();
                stage.World.Step();
            }
        });

    [Fact]
    public void Late_throws_alternate_between_two_patterns() =>
        ControlStage.Play(stage =>
        {
            Pools().pickups = [.. Enumerable.Range(1, 4).Select(id => SpawnStage.Template($"Pickup{id}"))];
            BossCtrl steamer = Steamer();
            steamer.upTime = 8;
            var bombsPerThrow = new List<int>();
            for (int i = 0; i < 4; i++)
            {
                steamer.ThrowBomb();
                bombsPerThrow.Add(Scenes.FindAll<BossBomb>().Count);
                // Clearing the bombs after each throw makes the next count that of one throw, not
                // a running total.
                foreach (BossBomb bomb in Scenes.FindAll<BossBomb>())
                    bomb.Owner.Destroy();
                stage.World.Step();
            }

            // 0, 1, 0 holds one mark: a coin in the middle between two bombs. Flipped, two marks: one or two bombs.
            Assert.Equal(2, bombsPerThrow[0]);
            Assert.Equal(2, bombsPerThrow[2]);
            Assert.InRange(bombsPerThrow[1], 1, 2);
            Assert.InRange(bombsPerThrow[3], 1, 2);
        });

    [Fact]
    public void A_box_broken_with_no_road_boss_skips_its_second_drop_but_still_goes_back_to_its_pool() =>
        ControlStage.Play(stage =>
        {
            SpawnManager pools = Pools();
            pools.prefabs = [SpawnStage.Template("Crate", Crate), SpawnStage.Template("Second", Crate)];
            SceneObject crate = pools.GetSpawnObject(SpawnType.障碍物, 1)!;
            crate.Position = Vector3.Forward * 10;
            crate.SetActive(true);
            var box = crate.GetInChildren<BossBulletObstacleBox>()!;
            // Four points of life against a bullet that hurts for 4: one hit breaks the box
            // exactly at 0. obs2Id names the second template, which is there to be drawn, so its
            // absence later is not for want of a template.
            box.lifeCurr = 4;
            box.obs2Id = 2;

            // The bullet starts at the crate's own place, its sphere of radius 0.5 inside the box
            // 2 wide, so they touch without any flight.
            var bullet = new SceneObject("Bullet") { Position = Vector3.Forward * 10 };
            bullet.Add<Body>();
            bullet.Add(new SphereVolume { IsTrigger = true, Radius = 0.5f });
            bullet.Add(new WeaponBulletControl { hurt = 4 });
            stage.World.Step(2);

            Assert.Equal(0, box.lifeCurr);
            Assert.False(bullet.IsActiveSelf);
            Assert.False(crate.IsActiveSelf);
            Assert.Equal(
                0,
                pools.Owner.Children.Count(child => child.Name == "Second" && child.IsActiveSelf)
            );
        });

    private static SpawnManager Pools() => new SceneObject("SpawnManager").Add<SpawnManager>();

    /// <summary>
    /// Fills a crate template: the obstacle sits on the root and the breakable box on a child,
    /// which is why the test searches the children for it.
    /// </summary>
    private static void Crate(SceneObject root)
    {
        var obstacle = root.Add<ObstacleComponent>();
        var box = new SceneObject("Box", root).Add(
            new BossBulletObstacleBox { obsCom = obstacle, obs2TransSite = new SceneObject("Site", root) }
        );
        box.Owner.Add(new BoxVolume { IsTrigger = true, Size = Vector3.One * 2 });
    }

    private static BossCtrl Steamer()
    {
        // The boat stays inactive until its clips, bomb, deck and robot are in place, so that
        // nothing which starts on activation meets a half-built boss.
        var boat = new SceneObject("Steamer");
        boat.SetActive(false);
        var clips = boat.Add<ClipPlayer>();
        clips.Add(new Clip("move", 1, ClipWrap.Loop));
        BossCtrl steamer = boat.Add(
            new BossCtrl
            {
                anim = clips,
                bomb = SpawnStage.Template("Bomb", bomb => bomb.Add<BossBomb>()),
                deck = new SceneObject("Deck", boat),
                robot = new SceneObject("Robot", boat),
            }
        );
        boat.SetActive(true);
        return steamer;
    }
}
