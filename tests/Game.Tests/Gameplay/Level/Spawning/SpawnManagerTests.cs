/*
 * Checks the object pools: lending and parking, templates built on demand, preloading, theme
 * changes and effects. Ids start at 1 and index the template lists, and an id or type without a
 * template gives null. Resource factories count their calls, which shows when a template is really
 * built as opposed to cloned. Loading runs over several world steps and reports through a
 * callback, so those tests step the world until it fires.
 */
namespace LaneRunner.Game.Tests.Gameplay.Level;

public sealed class SpawnManagerTests
{
    [Fact]
    public void Instances_come_back_once_each_in_the_order_they_were_parked() =>
        SpawnStage.Run(stage =>
        {
            SpawnManager pools = stage.Pools;
            (SceneObject first, SceneObject second) = (pools.GetSpawnObject(1)!, pools.GetSpawnObject(1)!);
            pools.PutbackSpawnObject(first);
            pools.PutbackSpawnObject(second);
            // Parking an object twice must not queue it twice, otherwise two later takes would
            // lend the same object.
            pools.PutbackSpawnObject(first);

            Assert.Same(first, pools.GetSpawnObject(SpawnType.障碍物, 1));
            Assert.Same(second, pools.GetSpawnObject(1));
            Assert.Equal("Fence(Clone)", pools.GetSpawnObject(1)!.Name);
            // Taken again, the object is still inactive and without a parent: placing and
            // activating it is up to the taker.
            Assert.True(first is { Parent: null, IsActiveSelf: false });

            // Id 0, an id past the single obstacle template, and a type that has no pool.
            Assert.Null(pools.GetSpawnObject(SpawnType.收集物, 0));
            Assert.Null(pools.GetSpawnObject(SpawnType.障碍物, 2));
            Assert.Null(pools.GetSpawnObject(SpawnType.Num, 1));
        });

    [Fact]
    public void An_obstacle_template_is_built_on_its_first_take_and_one_never_taken_is_never_built() =>
        SpawnStage.Run(stage =>
        {
            Dictionary<string, int> builds = [];
            foreach (string name in (string[])["Rock", "Log"])
            {
                stage.World.Resources.Add($"Obstacle/{name}", () =>
                {
                    // A name not yet counted reads as 0, so the first build stores 1.
                    builds[name] = builds.GetValueOrDefault(name) + 1;
                    return new SceneObject(name);
                });
            }
            SpawnManager pools = stage.Pools;
            // The lists run in parallel: a null template is loaded from the path at the same
            // index, and Fence, already built, needs none.
            pools.prefabs = [pools.prefabs[0], null, null];
            pools.prefabPaths = [null, "Obstacle/Rock", "Obstacle/Log"];
            stage.World.Step();
            Assert.Empty(builds);

            SceneObject rock = pools.GetSpawnObject(2)!;
            pools.PutbackSpawnObject(rock);

            Assert.Same(rock, pools.GetSpawnObject(SpawnType.障碍物, 2));
            // The parked rock is out again, so this one is a new clone, yet the build count below
            // stays at 1 because the template was kept.
            Assert.Equal("Rock(Clone)", pools.GetSpawnObject(2)!.Name);
            Assert.Equal("Fence(Clone)", pools.GetSpawnObject(1)!.Name);
            Assert.Equal(new Dictionary<string, int> { ["Rock"] = 1 }, builds);
            // Looking a template up by name has to build it too; up to here Log was listed but
            // never built.
            Assert.Equal((SpawnType)2, pools.GetObjectSpawnType("Log"));
            Assert.Equal(1, builds["Log"]);
        });

    [Fact]
    public void An_enemy_template_is_built_on_its_first_take_and_once_only() =>
        SpawnStage.Run(stage =>
        {
            Dictionary<string, int> builds = [];
            foreach (string name in (string[])["Mouse", "Bat"])
            {
                stage.World.Resources.Add($"Enemy/{name}", () =>
                {
                    builds[name] = builds.GetValueOrDefault(name) + 1;
                    return new SceneObject(name);
                });
            }
            SpawnManager pools = stage.Pools;
            // Empty template slots, one for each path. Id 2 is index 1, so taking Bat must leave
            // Mouse unbuilt.
            pools.enemys = new SceneObject?[2];
            pools.enemyPaths = ["Enemy/Mouse", "Enemy/Bat"];
            stage.World.Step();
            Assert.Empty(builds);

            SceneObject bat = pools.GetSpawnObject(SpawnType.小怪, 2)!;
            pools.PutbackSpawnObject(bat);

            Assert.Same(bat, pools.GetSpawnObject(SpawnType.小怪, 2));
            // A second clone while the first is lent out; it comes from the template already
            // built.
            Assert.Equal("Bat(Clone)", pools.GetSpawnObject(SpawnType.小怪, 2)!.Name);
            Assert.Equal(new Dictionary<string, int> { ["Bat"] = 1 }, builds);
            Assert.Null(pools.GetSpawnObject(SpawnType.小怪, 3));
        });

    [Fact]
    public void Bosses_listed_by_path_before_and_after_a_built_one_keep_their_ids_and_are_built_on_their_first_take() =>
        SpawnStage.Run(stage =>
        {
            Dictionary<string, int> builds = [];
            foreach (string name in (string[])["Carp", "Pike", "Shark"])
            {
                stage.World.Resources.Add($"Boss/{name}", () =>
                {
                    builds[name] = builds.GetValueOrDefault(name) + 1;
                    return new SceneObject(name);
                });
            }
            SpawnManager pools = stage.Pools;
            pools.bossPrefabs = [SpawnStage.Template("Steamer")];
            // Needs the built boss in place first, as these two go in front of it. The ids become
            // Carp 1, Pike 2, Steamer 3 and Shark 4.
            pools.ListBosses(["Boss/Carp", "Boss/Pike"], isFirst: true);
            pools.ListBosses(["Boss/Shark"]);
            stage.World.Step();
            Assert.Empty(builds);

            Assert.Equal(
                ("Carp(Clone)", "Steamer(Clone)", "Shark(Clone)", "Shark(Clone)"),
                (
                    pools.GetSpawnObject(SpawnType.Fish, 1)!.Name,
                    pools.GetBossObject(3)!.Name,
                    pools.GetBossObject(4)!.Name,
                    pools.GetSpawnObject(SpawnType.Boss1, 4)!.Name
                )
            );
            // Shark was taken twice through different calls but built once, and Pike was never
            // asked for.
            Assert.Equal(new Dictionary<string, int> { ["Carp"] = 1, ["Shark"] = 1 }, builds);
            Assert.Null(pools.GetBossObject(5));
        });

    [Fact]
    public void What_is_put_back_after_the_pools_are_gone_is_destroyed() =>
        SpawnStage.Run(stage =>
        {
            SceneObject fence = stage.Pools.GetSpawnObject(1)!;
            // The fence is on loan at this point, so it outlives the pools and comes back with no
            // queue to go to.
            stage.Pools.Owner.DestroyNow();

            SpawnManager.Instance.PutbackSpawnObject(fence);
            stage.World.Step();

            Assert.True(fence.IsDestroyed);
        });

    /// <summary>
    /// The list asks for 8 rocks; with 1000 megabytes of memory only 5 are stocked.
    /// </summary>
    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 5)]
    public void A_preload_list_stocks_what_it_names_and_wipes_the_rest(bool isLow, int rocks) =>
        SpawnStage.Run(stage =>
        {
            // Lost and obstacle 9 have no template. They must be logged and passed over, while
            // obstacle 2 after them is still stocked.
            const string List = """
                <PreloadingData>
                  <buildDataList>
                    <PreloadingBuildData><buildName>Lost</buildName><count>2</count></PreloadingBuildData>
                  </buildDataList>
                  <obstacleDataList>
                    <PreloadingObstacleData><obstacleID>9</obstacleID><count>1</count></PreloadingObstacleData>
                    <PreloadingObstacleData><obstacleID>2</obstacleID><count>8</count></PreloadingObstacleData>
                  </obstacleDataList>
                </PreloadingData>
                """;
            stage.World.Resources.Add("PreloadingData/Endless", () => DataFile.FromText("Endless", List));
            stage.World.Resources.Add("Obstacle/Rock", () => new SceneObject("Rock"));
            // Id 2 is the second name, which leads to the resource Obstacle/Rock.
            stage.Pools.prefabNames = ["Fence", "Rock"];
            // Set before the quality manager is created and stepped, so that it finds this memory
            // size.
            Device.MemoryMegabytes = isLow ? 1000 : 4000;
            new SceneObject("Quality").Add<QualityManager>();
            stage.World.Step();
            bool isLoaded = false;

            stage.Pools.Init(() => isLoaded = true);
            stage.World.WaitUntil(() => isLoaded);

            Assert.Equal((50, rocks), (stage.Parked("Pickup1"), stage.Parked("Rock")));
            Assert.Equal(0.9f, AssetManager.instance.loadedAssetPercent, 0.001f);
            // Fence had a template before, but the list does not name it, so the template is wiped
            // as well.
            Assert.Null(stage.Pools.GetSpawnObject(1));
            Assert.Equal(
                ["Build: Lost", "Obstacle: 9"],
                stage
                    .World.Log.Select(entry => entry.Message)
                    .Where(line => line.Split(": ")[0] is "Build" or "Obstacle")
            );
        });

    [Fact]
    public void A_theme_reload_never_lends_what_it_has_destroyed() =>
        SpawnStage.Run(stage =>
        {
            // Taking all ten before returning any makes ten different objects; take and return in
            // turn would reuse one.
            SceneObject[] old = [.. Enumerable.Range(0, 10).Select(_ => stage.Pools.GetSpawnObject(1)!)];
            Array.ForEach(old, stage.Pools.PutbackSpawnObject);
            bool isLoaded = false;

            stage.Pools.LoadSceneObject(2, () => isLoaded = true);
            stage.World.Step(3);
            // Taken in the middle of the reload, while old objects are being destroyed and new
            // ones stocked.
            SceneObject taken = stage.Pools.GetSpawnObject(1)!;
            stage.World.WaitUntil(() => isLoaded);

            // Proves two things: the object lent during the reload is one of the old ten and still
            // alive, and the other nine are gone.
            Assert.Equal([taken], old.Where(fence => !fence.IsDestroyed));
            Assert.Equal((50, 3, 3), (stage.Parked("Pickup1"), stage.Parked("Fence"), stage.Parked("Tree")));
        });

    [Fact]
    public void An_effect_is_reused_once_it_has_hidden_itself() =>
        SpawnStage.Run(stage =>
        {
            stage.World.Resources.Add("Puff", () =>
                new SceneObject("Puff").Add(new SpawnEffectMovie { duration = 0.2f }).Owner
            );
            void Show() => stage.Pools.ShowEffect("Puff", Vector3.One, Quaternion.Identity);

            Show();
            // The first effect is still running, so this needs a second instance.
            Show();
            List<SpawnEffectMovie> shown = Scenes.FindAll<SpawnEffectMovie>();
            // Longer than the 0.2 seconds the effect lasts, so both have hidden themselves.
            stage.World.Wait(0.3f);
            Show();

            // The list was taken before the third call. A newly made effect would not be in it and
            // both would read false, so true in first place shows that the first instance was
            // reused.
            Assert.Equal([true, false], shown.Select(effect => effect.IsRunning));
        });
}
