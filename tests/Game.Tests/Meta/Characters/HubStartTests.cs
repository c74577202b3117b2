/*
 * Launches the whole hub through HubRig.Start and checks what its start leaves behind in the
 * managers, the item catalogue, the saved preferences and the current scene. Each body runs in its
 * own MetaRig.Run, so statics are fresh, and tables must be packaged before HubRig.Start because
 * the managers read them while starting. The new-day test runs several launches over one save
 * folder, which makes each a restart of the one before. The other tests use a single launch
 * without a save.
 */
namespace LaneRunner.Game.Tests.Meta.Characters;

public sealed class HubStartTests
{
    [Fact]
    public void The_hub_starts_every_manager_and_then_leaves_for_the_next_scene() =>
        MetaRig.Run(world =>
        {
            world.Package(ModelLevelManager.CFG_NAME, Missions.LevelRows.Levels(3));
            world.Package(
                DataController.PlayerSkillCfgName,
                new List<PlayerSkill>
                {
                    new()
                    {
                        // The skill's item id is also in the MetaRig catalogue, and its two level
                        // ids refer to the rows of the level table packaged next.
                        itemId = 170,
                        levelIdStr = "1,2",
                        maxLevel = 2,
                    },
                }
            );
            world.Package(
                DataController.PlayerSkillLevelCfgName,
                new List<PlayerSKillLevelCfg>
                {
                    new() { levelId = 1, additionId = 5 },
                    new() { levelId = 2, additionId = 6 },
                }
            );

            DataController hub = HubRig.Start(world);

            Assert.Same(hub, DataController.instance);
            Assert.Equal(HubRig.NextScene, Scenes.Current?.Name);
            Assert.Equal(3, ModelLevelManager.Instance.levelCount);
            Assert.IsType<LevelModelInterface>(ModelLevelUIController.ModelLevelImpl);
            Assert.Same(hub, VelmoraManager.Instance.mUIInf);
            Assert.IsType<BurloUIGameHelperInf>(GameHelperManager.instance.burloUIInf);
            // The start leaves the skill item held once at level 0, which is the state the next
            // line depends on.
            Assert.Equal((1, 0), (MetaRig.Count(170), ItemManager.instance.GetItem(170).Level));
            // From item level 0 the next skill level is the first id in "1,2", so row 1 with
            // additionId 5 is found.
            Assert.Equal(5, hub.NextPlayerSkillLevel(170)!.additionId);
            Assert.Equal(DataController.CurVerCode, PlayerUtils.GetInt("current_version"));
            Assert.Equal(GameDataManager.NoLevel, GameDataManager.getVali(G_DataType.Game_Level));
        });

    /// <summary>
    /// Each flaw costs only the bad entry, or the one table that cannot be read, and the hub still
    /// reaches the next scene.
    /// </summary>
    [Fact]
    public void Flawed_tables_are_logged_and_the_game_still_starts() =>
        MetaRig.Run(world =>
        {
            List<ModelLevelMessage> levels =
            [
                Missions.LevelRows.Row(1, "100#x#300"),
                Missions.LevelRows.Row(1),
                Missions.LevelRows.Row(2, "50"),
            ];
            world.Package(ModelLevelManager.CFG_NAME, levels);
            world.Package(
                DataController.PlayerSkillCfgName,
                new List<PlayerSkill>
                {
                    new()
                    {
                        // Only the id before the "y" can be parsed, so one level id remains
                        // although maxLevel says 5.
                        itemId = 170,
                        levelIdStr = "1,y",
                        maxLevel = 5,
                    },
                    new() { itemId = 170 },
                }
            );
            // Written as raw text because Package serialises typed rows and could not put the word
            // "one" into a numeric levelId.
            world.Resources.Add("data/" + DataController.PlayerSkillLevelCfgName, () =>
                DataFile.FromText(
                    DataController.PlayerSkillLevelCfgName,
                    "<ArrayOfPlayerSKillLevelCfg><PlayerSKillLevelCfg><levelId>one</levelId></PlayerSKillLevelCfg></ArrayOfPlayerSKillLevelCfg>"
                )
            );
            // Set before the start, since the broken tables are read during it.
            world.ExpectsExceptions = true;

            DataController hub = HubRig.Start(world);

            Assert.Equal(HubRig.NextScene, Scenes.Current?.Name);
            // The first row for level 1 wins: its thresholds without the "x" remain, not those of
            // the repeated row.
            Assert.Equal([100, 300], ModelLevelManager.Instance.getModelLevelMessage(1)!.getStarCondition());
            Assert.Equal(1, ModelLevelManager.Instance.getModelLevelMessage(2)!.getResultStarNum(80));
            Assert.Equal([1], hub.playerSkills[170].levelIds);
            // Level id 1 is known to the skill but the level table came out empty, so there is no
            // row to return.
            Assert.Null(hub.NextPlayerSkillLevel(170));
            Assert.Empty(hub.playerSkillLevels);
            Assert.True(
                world.Logged("repeats level 1")
                    && world.Logged("'x'")
                    && world.Logged("'y'")
                    && world.Logged("repeats the id 170")
            );
            Assert.True(world.Logged(DataController.PlayerSkillLevelCfgName));
        });

    [Fact]
    public void The_first_diamond_returns_on_a_new_day_and_is_read_once()
    {
        using var folder = new TemporaryFolder();
        // An hour before midnight, so 30 minutes later is still the same day and two hours later
        // is the next one.
        var day = new DateTimeOffset(2025, 6, 2, 23, 0, 0, TimeSpan.Zero);
        bool[] Launch(DateTimeOffset now) => MetaRig.Run(folder.Path, world =>
            {
                world.Clock.Now = now;
                DataController hub = HubRig.Start(world);
                // Reading the property uses it up: the first read can return true, and the second
                // in the same launch is false.
                return new[] { hub.IsFirstGetDiamond, hub.IsFirstGetDiamond };
            });

        Assert.Equal([true, false], Launch(day));
        Assert.Equal([false, false], Launch(day.AddMinutes(30)));
        Assert.Equal([true, false], Launch(day.AddHours(2)));
        // Same month and day a year later, which shows that the year takes part in the comparison.
        Assert.Equal([true, false], Launch(day.AddHours(2).AddYears(1)));
    }

    /// <summary>
    /// Assigning false to IsShowWeaponBtn after true leaves it true, while IsRoleUpgradeGuid reads
    /// false after being given false.
    /// </summary>
    [Fact]
    public void Saved_flags_keep_what_a_false_does_not_overwrite() =>
        MetaRig.Run(world =>
        {
            DataController hub = HubRig.Start(world);

            hub.IsShowWeaponBtn = true;
            hub.IsShowWeaponBtn = false;
            hub.IsRoleUpgradeGuid = false;

            Assert.True(hub.IsShowWeaponBtn);
            Assert.False(hub.IsRoleUpgradeGuid);
        });
}
