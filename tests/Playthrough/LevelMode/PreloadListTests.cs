using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.LevelMode;

/// <summary>A level's run fills its pools from the level's preload list before it starts.</summary>
public sealed class PreloadListTests
{
    [Fact]
    public void The_boss_level_starts_with_its_throws_in_the_pools_and_without_what_its_road_never_holds() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(LevelCourses.QuarryBossLevel);
            SpawnManager pools = SpawnManager.Instance;
            int Parked(ObstacleKind kind) =>
                pools.Owner.Children.Count(copy => copy.Name == kind.Name && !copy.IsActiveSelf);

            // What the badger throws waits in the pools before it comes, though no road record places it.
            Assert.True(Parked(ObstacleCatalog.Strongbox) >= 1);
            Assert.True(Parked(ObstacleCatalog.StrikeToken) >= 1);
            // The quarry road has no fences, so its list names none.
            Assert.Null(pools.GetSpawnObject(ObstacleCatalog.Fence));
            // The ride heads, taken by kind, keep their templates.
            Assert.NotNull(pools.prefabs[(int)SpawnType.HaitunTou]);

            BossControl boss = null!;
            run.PilotWhile(() => (boss = BossControl.instance.OrNull()!) == null, atMostSeconds: 20);
            run.World.WaitUntil(
                () =>
                    Scenes
                        .FindAll<BossBulletObstacleBox>()
                        .Any(box => box.Owner.IsActive && box.lifeCurr > 0),
                atMostSeconds: 15
            );
            Assert.True(boss.bossLifeCurr > 0);
        });
}
