/*
 * Checks how ItemManager adds, spends, loads and clones items, and what it announces. WakeItems
 * packages a table and wakes a manager over it, so saved values have to be written before that
 * call. Record copies the announced changes into a list that the tests compare in order.
 */
namespace LaneRunner.Common.Tests;

public sealed class ItemManagerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<(ItemID Id, int Nums, bool IsConsume, bool Logged)> changes = [];

    /// <summary>
    /// The dispatcher is static and would go on calling this instance, so both listeners are
    /// removed even after tests that added neither.
    /// </summary>
    public void Dispose()
    {
        GameEventDispatcher.removeListener("ItemCountChangeEvent", Record);
        GameEventDispatcher.removeListener("ItemCountChangeEvent", RewardCoins);
        world.Dispose();
    }

    [Fact]
    public void Spending_needs_the_whole_amount_and_every_change_is_announced()
    {
        var items = world.WakeItems();
        GameEventDispatcher.addListener("ItemCountChangeEvent", Record);

        items.AddItem(ItemID.Coin, 5);
        // A refused purchase changes nothing and announces nothing, so only two changes are
        // recorded.
        Assert.False(items.UseItem(ItemID.Coin, 6));
        Assert.True(items.UseItemWithoutLog(2, 5));

        Assert.Equal([(ItemID.Coin, 5, false, true), (ItemID.Coin, -5, true, false)], changes);
    }

    /// <summary>
    /// The purse holds 10 coins and 1 diamond, and the text left lists id_count_level without items
    /// that have run out. Six coins and 4 more take exactly 10. Six and 5 are refused although
    /// either would fit alone, so the same item has to be summed across the price.
    /// </summary>
    [Theory]
    [InlineData(ItemID.Diamond, 1, true, "2_4_1,")]
    [InlineData(ItemID.Diamond, 2, false, "1_1_1,2_10_1,")]
    [InlineData(ItemID.Coin, 4, true, "1_1_1,")]
    [InlineData(ItemID.Coin, 5, false, "1_1_1,2_10_1,")]
    public void A_price_of_six_coins_and_more_is_paid_whole_or_not_at_all(
        ItemID id,
        int count,
        bool paid,
        string left
    )
    {
        var items = world.WakeItems();
        items.AddItem(ItemID.Coin, 10);
        items.AddItem(ItemID.Diamond, 1);

        Assert.Equal(paid, items.UseItems([items.CloneItem(ItemID.Coin, 6), items.CloneItem(id, count)]));
        Assert.Equal(left, items.GetItemDataString());
    }

    [Fact]
    public void A_change_made_by_a_listener_does_not_hide_the_first_from_later_listeners()
    {
        var items = world.WakeItems();
        // The order matters: RewardCoins adds coins while the pet is still being announced, so
        // Record hears of the coins first. It must then still see the pet's own values, not those
        // of the nested change.
        GameEventDispatcher.addListener("ItemCountChangeEvent", RewardCoins);
        GameEventDispatcher.addListener("ItemCountChangeEvent", Record);

        items.AddItem(ItemID.Pet1, 1);

        Assert.Equal([(ItemID.Coin, 50, false, true), (ItemID.Pet1, 1, false, true)], changes);
    }

    [Fact]
    public void An_id_outside_the_catalogue_holds_nothing_and_never_changes()
    {
        var items = world.WakeItems();

        // Neither call throws. The item read back has the defaults, count 0 and level 1.
        items.AddItem(77, 5);
        items.UpgradeItemTo(77, 5);

        Assert.False(items.UseItem(77, 1));
        Assert.Equal((0, 1), (items.GetItem(77).Count, items.GetItem(77).Level));
    }

    [Fact]
    public void A_repeated_row_and_a_damaged_save_are_logged_and_the_rest_loads()
    {
        // These two values and the repeated row account for the three errors expected below. The
        // damaged values fall back to count 0 and level 1.
        PlayerUtils.Save("itemNum1", "");
        PlayerUtils.Save("itemLevel1", "nonsense");

        var items = world.WakeItems([
            new(1) { name = "First" },
            new(1),
            new(32) { tag = "pet" },
            new(31) { tag = "pet" },
        ]);

        Assert.Equal(
            ("First", 0, 1),
            (items.GetItem(1).name, items.GetItem(1).Count, items.GetItem(1).Level)
        );
        // The tagged items keep the order of the table and aren't sorted by id. A tag that nobody
        // has gives null, not an empty list.
        Assert.Equal([32, 31], items.getItemsByTag("pet")!.Select(pet => pet.itemId));
        Assert.Null(items.getItemsByTag("role"));
        Assert.Equal(3, world.Log.Count(entry => entry.Kind == LogKind.Error));
    }

    [Fact]
    public void A_clone_looks_like_its_row_but_is_not_the_players()
    {
        var items = world.WakeItems();

        var price = items.CloneItem(2, 3);

        // The clone has level 0, while an item that the player holds starts at level 1.
        Assert.Equal(("Coin", 3, 0, 0), (price.name, price.Count, price.Level, items.GetItem(2).Count));
    }

    private void Record(object? sender, GameEvent gameEvent)
    {
        var change = (ItemCountChangeEvent)gameEvent;
        changes.Add((change.itemId, change.nums, change.isConsume, change.needSendLog));
    }

    private static void RewardCoins(object? sender, GameEvent gameEvent)
    {
        // The test for Pet1 also ends the recursion, since the coins added here raise the same
        // event again.
        if (gameEvent is ItemCountChangeEvent { itemId: ItemID.Pet1 })
            ItemManager.instance.AddItem(ItemID.Coin, 50);
    }
}
