/*
 * Checks the fishing award manager's settings against the game content they refer to: the school
 * maps it loads by name, and the sharks it takes from the pool and sends along a path. Both tests
 * load the real content into a test world and take the manager from its prefab path. The first
 * follows map names to their entries, the second follows shark ids to templates and curve ids to
 * splines.
 */
using LaneRunner.Content.Fishing;
using LaneRunner.Framework;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Tests.Fishing;

/// <summary>The award manager's schools and sharks against the maps and the pool they name.</summary>
public sealed class AwardMapTests
{
    [Fact]
    public void Every_school_map_loads_with_entries_whose_species_cover_every_roll_and_every_boat() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld(resources: GameContent.Load().Resources);
            var manager = Resources
                .Require<SceneObject>(AwardPhases.ManagerPath)
                .Require<FishAwardLevelManager>();

            // Both lists are joined so that the maps of either one meet the same rules.
            FishAwardProbVO[] maps = [.. manager.probList, .. manager.prob2List];
            Assert.All(maps, map => Assert.True(map.weight > 0 && map.time > 0, map.mapName));
            foreach (FishAwardProbVO map in maps)
            {
                // The name is joined to the manager's path as it stands, so a misspelt one shows
                // up as a null result or an empty list.
                FishAwardSingleData[]? entries = TolvaneXMLLoader.Instance.Load<FishAwardSingleData>(
                    manager.pathStr + map.mapName
                );
                Assert.NotNull(entries);
                Assert.NotEmpty(entries);
                Assert.Contains(entries, entry => entry.showGapTime > 0);
                Assert.All(entries, entry =>
                {
                    Assert.InRange(entry.pos.X, -5, 5);
                    Assert.True(entry.pos.Z > 10, map.mapName);
                    FishSpeciesData[] species = entry.fishData!;
                    // Probabilities are read as rising limits, so the last must be 100 for every
                    // roll to find a species. With limits 30, 70 and 90, a roll of 95 would match
                    // none.
                    Assert.Equal(100, species[^1].probability);
                    // Three ids are expected for a species here, whereas the kinds in
                    // FishingContentTests carry four.
                    Assert.All(species, kind => Assert.Equal(3, kind.fishIds!.Length));
                });
            }
            Assert.Equal(100, manager.sharkList[^1].probability);
        });

    [Fact]
    public void The_sharks_name_the_shark_in_the_pool_and_a_path_that_outlasts_their_hold() =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld(resources: GameContent.Load().Resources);
            var manager = Resources
                .Require<SceneObject>(AwardPhases.ManagerPath)
                .Require<FishAwardLevelManager>();
            // The pool must be stocked before BossAt can find a shark, and the splines built
            // before a curve id can be looked up.
            var pools = new SceneObject("Pools").Add<SpawnManager>();
            FishTemplates.Stock(pools);
            AwardPhases.Stock(pools);

            var splines = new SceneObject("Splines").Add<FishSplineManager>();
            FishPaths.Build(splines);

            Assert.All(manager.sharkList, shark =>
            {
                SceneObject template = pools.BossAt(shark.fishId)!;
                Assert.NotNull(template.GetInChildren<FishSplineControl>());
                Assert.NotNull(template.GetInChildren<Engine.Physics.Volume>());
                // The phase lasts the path's duration setting: a released shark swims on before it ends.
                float duration = splines.GetSplinePointList(shark.curveId)!.duration;
                // The catch has to fall within the hold, from its start up to the moment of
                // restoring.
                Assert.InRange(shark.catchTime, 0, shark.restoreTime);
                // More than a second of path must remain after the hold: with a restoreTime of 10,
                // a duration of 11 fails and 11.5 passes.
                Assert.True(duration > shark.restoreTime + 1, $"path {shark.curveId} lasts {duration} s");
            });
        });
}
