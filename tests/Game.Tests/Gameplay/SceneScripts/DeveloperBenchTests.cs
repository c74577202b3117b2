/*
 * Drives the developer bench, a component whose methods add items, write default tables and read
 * files back. With sets up a fresh world, a two-item table, the game data and a bench for each
 * test. Results are read from the managers, from the files or from the world's log, where Said
 * picks out the Info lines in order. Tests that touch files work in a temporary folder, and where
 * tables are loaded by name, DataFolder.Path is pointed at it first.
 */
using LaneRunner.Game.Tests.Meta.Missions;
using Bench = LaneRunner.Game.Gameplay.SceneScripts.Testing;

namespace LaneRunner.Game.Tests.Gameplay.SceneScripts;

public sealed class DeveloperBenchTests
{
    [Fact]
    public void The_bench_changes_items_data_slots_and_raises_events() =>
        With(
            (bench, world) =>
            {
                // It stays 0 unless the listener hears the event, so the 105 checked below must
                // have come through the dispatcher.
                int pet = 0;
                GameEventDispatcher.addListener(PickUpPetEvent.Evt_Tag, (_, picked) =>
                    pet = ((PickUpPetEvent)picked).petId
                );
                (bench.itemId, bench.value1, bench.value2) = (ItemID.Diamond, 101, 105);

                bench.AddItem();
                // The order counts here: GetGameData logs what SetGameData has just stored, and
                // ShowItemData logs the count that AddItem made.
                bench.SetGameData();
                bench.GetGameData();
                bench.ShowItemData();
                bench.TestPickUpPet();
                bench.SetGuidFinish();

                Assert.Equal(105, ItemManager.instance.GetItem(ItemID.Diamond).Count);
                // The first value is used as the data slot and the second as the number stored in
                // it; the second also serves as the item count and the pet id.
                Assert.Equal(105, GameDataManager.getVali((G_DataType)101));
                Assert.Equal(105, pet);
                Assert.Equal(1, Preferences.GetInt("IsTutorial"));
                Assert.Equal(["value is : 105", "Diamond__105__1"], Said(world));
            }
        );

    [Fact]
    public void Read_shows_a_scrambled_file_as_text_and_a_plain_one_as_it_is() =>
        With(
            (bench, world) =>
            {
                using var folder = new TemporaryFolder();
                bench.filePath = folder["test.txt"];
                // No file exists yet, and this call adds nothing to the Info lines. Each later
                // Read adds two, the result and then "empty".
                bench.Read();
                bench.Write();
                bench.Read();
                // This text is written without the bench's scrambling, and Read must show it
                // unchanged.
                File.WriteAllText(bench.filePath, "<ArrayOfRoleAttr />");
                bench.Read();

                Assert.Equal(
                    ["result:这是一个测试文本", "empty", "result:<ArrayOfRoleAttr />", "empty"],
                    Said(world)
                );
            }
        );

    [Fact]
    public void Read2_parses_the_role_table_that_its_setting_names() =>
        With(
            (bench, world) =>
            {
                using var folder = new TemporaryFolder();
                bench.roleTablePath = folder["roleAttrs.xml"];
                // The table is missing at this point, so this call accounts for the one error; the
                // second finds two rows and logs them.
                bench.Read2();
                File.WriteAllBytes(bench.roleTablePath, XmlForm.Write(new List<RoleAttr> { new(), new() }));
                bench.Read2();

                Assert.Equal(["result : True__2"], Said(world));
                Assert.Single(world.Log, entry => entry.Kind == LogKind.Error);
            }
        );

    [Fact]
    public void Read3_lists_the_parts_of_a_scrambled_file_and_survives_a_short_one() =>
        With(
            (bench, world) =>
            {
                using var folder = new TemporaryFolder();
                bench.filePath = folder["test.txt"];
                bench.Write();
                bench.Read3();
                // Two bytes are too few for a 32-bit number, so this read logs an error and adds
                // no further number line.
                File.WriteAllBytes(bench.filePath, [5, 0]);
                bench.Read3();

                // The full file gives three numbers, the first of them 5, and then a string, which
                // is why the string line is at index 3.
                Assert.Equal("read 32:5", Said(world)[0]);
                Assert.Equal(
                    3,
                    Said(world).Count(line => line.StartsWith("read 32:", StringComparison.Ordinal))
                );
                Assert.StartsWith("read string:", Said(world)[3]);
                Assert.Single(world.Log, entry => entry.Kind == LogKind.Error);
            }
        );

    [Fact]
    public void A_default_table_written_by_the_bench_is_loaded_in_place_of_the_packaged_one() =>
        With(
            (bench, world) =>
            {
                using var folder = new TemporaryFolder();
                DataFolder.Path = folder.Path;
                // The packaged table has one row and the bench writes three, so the row count
                // tells which of the two was loaded.
                world.Resources.Add("data/tmp_role_attrs", () =>
                    new DataFile("roles", XmlForm.Write(new List<RoleAttr> { new() }))
                );

                bench.CreateDefaultRoleAttrConfig();
                List<RoleAttr> rows = [];
                FileUtil.loadConfig("tmp_role_attrs", ref rows);

                Assert.Equal(3, rows.Count);
            }
        );

    /// <summary>
    /// Each row holds the call that writes, a loader to run afterwards and the expected row count.
    /// The skill call appears twice because it writes two tables. The table names must match the
    /// stored ones letter for letter.
    /// </summary>
    public static TheoryData<Action<Bench>, Func<int>, int> DefaultTables =>
        new()
        {
            { bench => bench.CreateDefaultVIPMessage(), Rows<VipMessage>("vip_messsgses"), 2 },
            { bench => bench.CreateDefaultPushConfig(), Rows<PushMessage>("pushCfg"), 3 },
            { bench => bench.CreateDeafultLevelGiftCfg(), Rows<LevelGiftItem>("test_level_gift"), 3 },
            { bench => bench.CreateDefaultPushNoticeConfig(), Rows<PushNotice>("pushNotice"), 3 },
            { bench => bench.CreateDefaultPlayerSkillCfg(), Rows<PlayerSkill>("player_skill_cfg"), 3 },
            {
                bench => bench.CreateDefaultPlayerSkillCfg(),
                Rows<PlayerSKillLevelCfg>("player_skill_level_cfg"),
                5
            },
            { bench => bench.CreateDefaultAdditioniCfg(), Rows<AdditionItem>("additionCfg"), 3 },
        };

    [Theory]
    [MemberData(nameof(DefaultTables))]
    public void Each_default_table_is_written_where_its_owner_finds_it(
        Action<Bench> write,
        Func<int> rowsLoaded,
        int rows
    ) =>
        With(
            (bench, _) =>
            {
                using var folder = new TemporaryFolder();
                // The path has to be set before the write, as the bench and the loader both
                // resolve table names through it.
                DataFolder.Path = folder.Path;

                write(bench);

                Assert.Equal(rows, rowsLoaded());
            }
        );

    [Fact]
    public void The_default_level_table_is_one_record_that_the_level_manager_reads() =>
        With(
            (bench, _) =>
            {
                using var folder = new TemporaryFolder();
                DataFolder.Path = folder.Path;

                bench.CreateDefaultPlayerLevelExpCfg();
                // This table is a single object and not a list, so the loader gets a record to
                // fill by reference.
                var table = new PlayerLevelExpsCfg { exps = "" };
                FileUtil.loadConfig("playerLevelExperienceCfg", ref table);

                Assert.Equal("1_2_3", table.exps);
            }
        );

    [Fact]
    public void GiveStar_opens_a_level_with_its_stars_and_logs_a_level_that_the_table_lacks() =>
        With(
            (bench, world) =>
            {
                // The table holds levels 1 and 2, so level 9 below is the one it lacks.
                LevelRows.Manager(world, LevelRows.Levels(2));
                (bench.value1, bench.value2) = (2, 3);
                bench.GiveStar();
                bench.value1 = 9;
                bench.GiveStar();

                ModelLevelMessage level = ModelLevelManager.Instance.getModelLevelMessage(2)!;
                Assert.Equal((LevelStatue.Open, 3), (level.mStatue, level.star));
                // Level 1 must stay closed, which shows that only the chosen level was opened.
                Assert.Equal(LevelStatue.Close, ModelLevelManager.Instance.getModelLevelMessage(1)!.mStatue);
                Assert.Single(world.Log, entry => entry.Kind == LogKind.Error);
            }
        );

    /// <summary>
    /// Returns a function and does not load at once, because the theory data is built before the
    /// table has been written.
    /// </summary>
    private static Func<int> Rows<T>(string table) =>
        () =>
        {
            List<T> rows = [];
            FileUtil.loadConfig(table, ref rows);
            return rows.Count;
        };

    /// <summary>
    /// Only Info entries are kept, so tests count errors from the log separately.
    /// </summary>
    private static List<string> Said(TestWorld world) =>
        [.. world.Log.Where(entry => entry.Kind == LogKind.Info).Select(entry => entry.Message)];

    private static void With(Action<Bench, TestWorld> test) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            // The table is registered before ItemManager exists, so the manager can find items 1
            // and 2 when it loads.
            world.Resources.Add("data/items", () =>
                new DataFile("items", XmlForm.Write(new List<Item> { new(1), new(2) }))
            );
            GameDataManager.Initialize();
            new SceneObject("Items").Add<ItemManager>();
            test(new SceneObject("Bench").Add<Bench>(), world);
        });
}
