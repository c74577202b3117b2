/*
 * Checks the slots of GameDataManager: how writes convert, spread to other slots, get announced
 * and are saved, and what a reset empties. A slot is named by a G_DataType and can have numbered
 * sub-slots. Most tests go through WithSlots, which initialises the static slots in an isolated
 * launch. The last one works on a single G_Data directly.
 */
using static LaneRunner.Common.G_DataType;
using static LaneRunner.Common.GameDataManager;

namespace LaneRunner.Common.Tests;

public sealed class GameDataManagerTests
{
    [Fact]
    public void The_best_results_only_rise_and_only_in_the_kind_that_was_written() =>
        WithSlots(_ =>
        {
            setVal(Distance_Game, 120.25f);
            // The lower distance must not pull the best one down. Only its float side was written,
            // so reading it as an integer gives 0.
            setVal(Distance_Game, 80f);
            addVal(PickUpType.积分, 30);
            // Without an amount, 1 is added, which makes 31.
            addVal(PickUpType.积分);

            Assert.Equal((120.25f, 0), (getValf(Distance_Highest), getVali(Distance_Highest)));
            Assert.Equal(31, getVali(Score_Highest));
        });

    [Fact]
    public void A_sub_slot_write_also_writes_the_slot_and_announces_it_once() =>
        WithSlots(_ =>
        {
            List<int> announced = [];
            // The listener reads the slot itself, so the new total has to be written before the
            // event goes out.
            GameEventDispatcher.addListener("G_CollectionCoinEvent", (_, _) =>
                announced.Add(getVali(Coin_Collection))
            );

            // With three arguments, the middle one is the sub-slot. Index -1 means the slot
            // itself, so the totals go 7, 7 + 2 and 9 + 1.
            setVal(Coin_Collection, 3, 7);
            addVal(Coin_Collection, 1, 2);
            addVal(Coin_Collection, -1, 1);

            Assert.Equal([7, 9, 10], announced);
            Assert.Equal(
                [10, 0, 2, 0, 7, 0],
                Enumerable.Range(-1, 6).Select(i => getVali(Coin_Collection, i))
            );
        });

    [Fact]
    public void Only_an_integer_write_saves_the_level() =>
        WithSlots(_ =>
        {
            // The addition moves the slot to -9998 and the float write doesn't touch its integer
            // side. The saved level still reads -9999, so neither of them saved it.
            addVal(Game_Level, 1);
            setVal(Game_Level, 3f);
            Initialize();

            Assert.Equal((-9998, -9999), (getVali(Game_Level), PlayerUtils.GetInt("last_game_level__")));
        });

    /// <summary>
    /// Level 0 is a real level and turns level mode on. Only NoLevel leaves it off.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(NoLevel, false)]
    public void Starting_a_run_empties_its_slots_and_keeps_the_loadout(int level, bool isLevelMode) =>
        WithSlots(world =>
        {
            world.WakeItems();
            StartGame(roleId: 2, weaponId: 5, level, maxHealth: 9);
            setVal(Tmp_Data3, 2, 4);
            setVal(Dead_RoadName, "bridge");
            addCostItem(ItemID.Coin, 2);
            // Costs of the same item add up, so the entry for item 2 holds 5.
            addCostItem(ItemID.Coin, 3);
            DynamicData.RunTime = 0.001f;
            Assert.Equal((5, 0.001f, false), (getCostItems()[2].Count, DynamicData.RunTime, CurrentGaming));
            int? started = null;
            GameEventDispatcher.addListener("G_StartGameEvent", (_, e) =>
                started = ((G_StartGameEvent)e).curLevelId
            );

            ResetInGame();

            // Sub-slots, texts, costs and run time are emptied, while the role, level and health
            // given to StartGame survive.
            Assert.Equal((0, "", 0f), (getVali(Tmp_Data3, 2), getValstr(Dead_RoadName), DynamicData.RunTime));
            Assert.Empty(getCostItems());
            Assert.Equal((level, 102, 9), (started, getCurrentRoleId(), getVali(Health)));
            Assert.Equal(isLevelMode, HasEnterLevelMode);

            // Unlike ResetInGame, this clears the loadout too. CurrentGaming is true afterwards,
            // but was false above with time on the run clock.
            Reset();
            Assert.Equal((0, true), (getVali(Health), CurrentGaming));
        });

    [Fact]
    public void A_loadout_slot_may_hold_an_index_or_an_item_id() =>
        WithSlots(_ =>
        {
            // An unset slot gives -1 rather than the first item, whose index is 0.
            Assert.Equal((-1, -1, -1), (getCurrentPetId(), getCurrentRiderId(), getCurrentSnowboardId()));

            // A small value is taken as an index and a large one as an item id, and both getters
            // work from either. Pet id 35 gives index 4 because pets start at 31, and rider index
            // 3 gives id 933.
            setVal(Role_Id, 100);
            setVal(Pet_ID, 35);
            setVal(Rider_ID, 3);
            setVal(Snow_Board_Index, 961);

            Assert.Equal((0, 100), (getCurrentRoleIndex(), getCurrentRoleId()));
            Assert.Equal((4, 35), (getCurrentPetIndex(), getCurrentPetId()));
            Assert.Equal((3, 933), (getCurrentRiderIndex(), getCurrentRiderId()));
            Assert.Equal((1, 961), (getCurrentSnowboardIndex(), getCurrentSnowboardId()));
        });

    [Fact]
    public void Writing_an_announced_slot_allocates_nothing() =>
        WithSlots(_ =>
        {
            GameEventDispatcher.addListener(G_CollectionCoinEvent.Tag, (_, _) => addVal(Score_Game, 5));
            // The first write takes the one-off costs, such as compiling the methods, before the
            // measuring starts. The listener writes another slot, so a nested write is measured as
            // well.
            addVal(Coin_Collection, 0, 1);

            var before = GC.GetAllocatedBytesForCurrentThread();
            addVal(Coin_Collection, 0, 1);
            getVali(Coin_Collection, 0);

            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        });

    /// <summary>
    /// The rows sit on either side of a change: activity 1 runs from 31 October to 6 November, and
    /// activity 2 begins on 19 December.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 0)]
    [InlineData(10, 31, 1)]
    [InlineData(11, 6, 1)]
    [InlineData(11, 7, 0)]
    [InlineData(12, 18, 0)]
    [InlineData(12, 19, 2)]
    public void The_season_follows_the_date(int month, int day, int activity)
    {
        using var world = new TestWorld();
        world.Clock.Now = new DateTimeOffset(2026, month, day, 12, 0, 0, TimeSpan.Zero);

        Assert.Equal(activity, getActivityId());
    }

    [Fact]
    public void A_slot_converts_its_last_value_only_when_asked()
    {
        var slot = new G_Data();

        // The slot keeps an integer, a float and a text side by side. Passing true converts the
        // kind written last; without it the getter returns its own kind, however old, which is why
        // 42 is still there after -2.9.
        slot.setVal(42);
        Assert.Equal(("42", 42f, ""), (slot.getValstr(true), slot.getValf(true), slot.getValstr()));
        slot.setVal(-2.9f);
        Assert.Equal((-2, "-2.9", 42), (slot.getVali(true), slot.getValstr(true), slot.getVali()));
        slot.setVal("1.5");
        // The text "1.5" is no integer and gives -1, whereas the float -2.9 above was cut to -2.
        Assert.Equal((-1, 1.5f, -2.9f), (slot.getVali(true), slot.getValf(true), slot.getValf()));
    }

    private static void WithSlots(Action<TestWorld> body) =>
        Launch.Run(world =>
        {
            Initialize();
            body(world);
        });
}
