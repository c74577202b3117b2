/*
 * Checks which wheel row a competition version shows, what is saved with a row, and how slots and
 * broadcast rows are drawn by weight. The manager tests package the config tables first, then
 * create the manager and step the world, and finally call init to choose a row. The drawing rules
 * are static methods that take the weights and the drawn number, so their borders can be tested
 * without a manager.
 */
namespace LaneRunner.Game.Tests.Meta.Activities;

public sealed class CompetitionWheelRuleTests
{
    private const int Draws = 100_000;
    private const int Mount = 170;

    private static BigWheelConfig Row(int id, int version, int prize, string single = "N")
    {
        var row = new BigWheelConfig
        {
            id = id,
            competition_version = version,
            ifsingle = single,
            results = "1,2,-1,1,0,3,-2,1",
            chancesid = "0,0,0",
        };
        // The prize is stored under the row's id, so the id has to be set first. A later test
        // reads it back through a new object with the same id.
        row.rewarditem_id = prize;
        return row;
    }

    /// <summary>A manager over the given rows and competition rows, created as the boot scene creates it.</summary>
    private static UIBigWheelManager Manager(
        TestWorld world,
        List<BigWheelConfig> rows,
        List<CompetitionConfig>? competitions = null
    )
    {
        // The tables must be in place before the component is added, since the manager reads them
        // as it comes up.
        world.Package(UIBigWheelManager.ConfigTable, rows);
        world.Package(
            UIBigWheelManager.ChanceTable,
            new List<BigWheelChanceConfig> { new() { chances = "100" } }
        );
        world.Package(UIBigWheelManager.ColorsTable, new List<BigWheelDengColorsConfig> { new() });
        world.Package(UIBigWheelManager.BroadCastTable, new List<BigWheelBroadCastConfig>());
        world.Package(UIBigWheelManager.CompetitionTable, competitions ?? []);
        UIBigWheelManager manager = new SceneObject("Wheel").Add<UIBigWheelManager>();
        world.Step();
        return manager;
    }

    [Fact]
    public void A_drawn_row_is_never_an_owned_one_time_prize_and_with_all_owned_the_first_row_stands() =>
        MetaRig.Run(world =>
        {
            UIBigWheelManager manager = Manager(
                world,
                [Row(1, 0, Mount, "Y"), Row(2, 2, 2), Row(3, 2, Mount, "Y"), Row(4, 2, 1, "Y")]
            );
            MetaRig.Give(ItemID.Diamond, 5);

            // The choice is random, so it is repeated. Row 1 belongs to version 0 and row 4 is a
            // one-time prize of diamonds, already owned, which leaves rows 2 and 3.
            for (int i = 0; i < 50; i++)
            {
                manager.init(2, 1, false);
                Assert.Contains(manager.bigWheelCfgId, (int[])[2, 3]);
            }

            // Owning the mount rules out row 3 as well, so row 2 is the one candidate left and no
            // failure is logged.
            ItemManager.instance.AddItem(Mount, 1);
            manager.init(2, 1, true);
            Assert.Equal(2, manager.bigWheelCfgId);
            Assert.False(world.Logged("无法随机显示"));

            // Index 1 holds row 2. Without it version 2 has just rows 3 and 4, both owned, so the
            // first of them is shown and the failure is logged.
            manager.bigWheelConfigList.RemoveAt(1);
            manager.init(2, 1, false);
            Assert.Equal(3, manager.bigWheelCfgId);
            Assert.True(world.Logged("无法随机显示"));
        });

    [Fact]
    public void Choosing_by_prize_takes_the_versions_first_matching_row_or_row_0_and_keeps_old_free_items() =>
        MetaRig.Run(world =>
        {
            UIBigWheelManager manager = Manager(
                world,
                [Row(5, 1, 2), Row(6, 0, 3), Row(7, 0, 3)],
                [
                    new()
                    {
                        competition_id = 0,
                        freeitem_ids = "-1,7",
                        freeitem_needNums = "0,2",
                    },
                ]
            );

            manager.init(0, 3, 1);
            // Rows 6 and 7 both match version 0 and prize 3; the earlier one in the table wins.
            Assert.Equal(6, manager.bigWheelCfgId);
            Assert.Equal([-1, 7], manager.freeitemidList);

            // Version 4 has no competition row: the free items of version 0 stand.
            manager.init(4, 3, 1);
            Assert.Equal(0, manager.bigWheelCfgId);
            Assert.Equal([-1, 7], manager.freeitemidList);
        });

    [Fact]
    public void Every_rows_stars_are_cleared_at_creation_and_the_prize_item_persists_by_row_id() =>
        MetaRig.Run(world =>
        {
            // Saved before the manager exists, so that the 0 below can come from nothing but its
            // creation.
            PlayerUtils.Save(UIBigWheelManager.StarKey(1), 3);
            UIBigWheelManager manager = Manager(world, [Row(1, 0, Mount)]);

            Assert.Equal("0", PlayerUtils.GetString(UIBigWheelManager.StarKey(1)));
            Assert.Equal(Mount, new BigWheelConfig { id = 1 }.rewarditem_id);
            // An id with no saved prize falls back to diamonds.
            Assert.Equal((int)ItemID.Diamond, new BigWheelConfig { id = 99 }.rewarditem_id);
            Assert.Same(manager, UIBigWheelManager.SharedUIBigWheelManager);
        });

    /// <summary>
    /// The running sums are 20, 50 and 90, and a slot wins when r is below its sum: 19 gives slot
    /// 0, 20 is no longer below 20 and gives slot 1, and 89 gives slot 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(89, 2)]
    [InlineData(90, 0)] // The percentages add up to 90: beyond them lies slot 0.
    public void A_draw_lands_on_the_first_slot_whose_running_sum_passes_it(int r, int slot) =>
        Assert.Equal(slot, UIBigWheelMainPanel.Draw([20, 30, 40], r));

    [Fact]
    public void Over_many_seeded_draws_each_slot_lands_as_often_as_its_percentage() =>
        MetaRig.Run(world =>
        {
            // These add up to 100, so draws from 0 to 99 never reach the fallback to slot 0. For a
            // share of 0.2 the standard deviation over 100,000 draws is about 0.0013, well inside
            // the tolerance of 0.005.
            int[] chances = [20, 10, 10, 20, 15, 5, 5, 15];
            int[] landed = new int[chances.Length];
            for (int i = 0; i < Draws; i++)
                landed[UIBigWheelMainPanel.Draw(chances, Chance.Range(0, 100))]++;

            for (int slot = 0; slot < chances.Length; slot++)
                Assert.InRange(
                    landed[slot] / (double)Draws,
                    chances[slot] / 100.0 - 0.005,
                    chances[slot] / 100.0 + 0.005
                );
        });

    [Fact]
    public void Broadcast_weights_count_only_the_version_and_a_weightless_row_is_never_the_prize()
    {
        // A draw of 0 is not below the first row's sum of 0, so the weightless row is passed over
        // and row 1 wins.
        Assert.Equal(1, BroadCastMessages.Pick([0, 5, 5], 0));
        Assert.Equal(2, BroadCastMessages.Pick([0, 5, 5], 5));
        // A draw of the whole total falls past every row, onto the first.
        Assert.Equal(0, BroadCastMessages.Pick([0, 5, 5], 10));
    }
}
