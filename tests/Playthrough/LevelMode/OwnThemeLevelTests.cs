using LaneRunner.Content.Enemies;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playthrough.LevelMode;

/// <summary>Levels whose road lies in a later theme start there, and the boss levels among them bring on their boss.</summary>
public sealed class OwnThemeLevelTests
{
    [Theory]
    [InlineData(21, 3, 0)]
    [InlineData(25, 3, BossTemplates.Walrus)]
    [InlineData(26, 4, 0)]
    [InlineData(28, 4, BossTemplates.Walrus)]
    [InlineData(30, 4, BossTemplates.Ram)]
    public void A_level_starts_in_the_theme_of_its_road_and_a_boss_level_brings_its_boss_on(
        int level,
        int theme,
        int boss
    ) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(level);
            // The piece that the run starts on, which the sky follows, and the theme of the pools agree.
            Assert.Equal(theme, run.Ground.sceneID);
            Assert.Equal(theme, AssetManager.instance.SceneId);

            if (boss == 0)
            {
                run.Pilot(12);
                Assert.Equal(theme, run.Ground.sceneID);
                return;
            }
            run.PilotWhile(() => BossControl.instance.OrNull() is null, atMostSeconds: 20);
            Assert.Equal(boss, BossControl.instance!.bossId);
        });
}
