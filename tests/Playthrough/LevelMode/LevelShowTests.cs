/*
 * Drives the panel that opens for a chosen level, from its refusal messages and reward cells to
 * the loaded level world. Each test runs in Isolated.Run with its own Menus and puts the player's
 * progress in place through Unlock before Open shows the panel. The tests then press buttons by
 * name through Menus.Tap and read the result from the game's singletons, such as the energy held,
 * the current scene and the pages on show. Since that state is shared through singletons, the
 * order is fixed: the Menus first, then the player's counts, then the panel.
 */
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playthrough.LevelMode;

using Menus = LaneRunner.Playthrough.Menus.Menus;

public sealed class LevelShowTests
{
    /// <summary>
    /// With 3 levels passed, level 5 is refused even at 100 energy because level 4 is still open.
    /// Level 4 itself is next in line, so only the energy of 7 can stop it.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 100, "上一关尚未通过，无法进入游戏！")]
    [InlineData(3, 4, 7, "体力不足，无法进入关卡！")]
    public void A_start_that_the_entry_check_refuses_says_why_and_spends_nothing(
        int unlocked,
        int level,
        int energy,
        string alert
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Unlock(unlocked);
            SetEnergy(energy);

            Open(level);
            menus.Tap("Start");

            Assert.Contains(alert, Menus.Tips());
            // The refusal must leave the energy as it was set and keep the panel open, so the
            // player can still read it.
            Assert.Equal(energy, PhysicalSystem.Instance.getPhysicalPoint());
            Assert.True(Menus.IsShown(UI_ModelLevelShowPanel.Name));
        });

    [Theory]
    [InlineData(19)]
    [InlineData(20)]
    [InlineData(21)]
    public void A_start_loads_the_level_world_without_spending_energy(int level) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // One level fewer than the tested one makes that level the next to play: for level 19
            // the count is 18.
            Unlock(level - 1);
            SetEnergy(100);
            UIMapManager.instance!.ShowMap();
            DemoSceneManager stage = DemoSceneManager.instance!;
            // The stage is switched on beforehand, so finding it inactive at the end shows that
            // the start put it away.
            stage.IsShowDemoScene(true);

            Open(level);
            menus.Tap("Start");
            // A second press before the panel closes does nothing.
            UI_ModelLevelShowPanel.instance!.OnClickStartGame();
            // The companions to take along come first, and their own start begins the level.
            menus.World.WaitUntil(() => Menus.IsShown(UICompanion.c_name), 5);
            menus.Tap("Start");
            // Both conditions are needed: before loading begins nothing is loading either, but the
            // menu scene is still the current one.
            menus.World.WaitUntil(() => !Scenes.IsLoading && Scenes.Current!.Name != MenuScene.Name, 20);

            Assert.Equal(
                (0, 3, 100),
                (
                    GameDataManager.getVali(G_DataType.Game_Mode),
                    GameDataManager.getVali(G_DataType.活动类型),
                    PhysicalSystem.Instance.getPhysicalPoint()
                )
            );
            // The kept model stage would stand in front of the run.
            Assert.False(stage.objContent.IsActiveSelf);
            Assert.Equal("RowingLevelModel", Scenes.Current!.Name);
        });

    [Fact]
    public void The_VIP_way_to_the_hub_leaves_the_page_map_and_the_level_behind() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Unlock(4);
            UIMapManager.instance!.ShowMap();
            string page = LevelMapUI.instance!.m_mapInfo.Name;
            Open(5);
            // The map page has to be on show under the panel here, or its absence after the tap
            // would prove nothing.
            Assert.True(Menus.IsShown(page));

            menus.Tap("VIP");

            Assert.True(Menus.IsShown(UIMain.c_name));
            Assert.False(Menus.IsShown(page));
            Assert.False(Menus.IsShown(UI_ModelLevelShowPanel.Name));
        });

    [Fact]
    public void Each_star_gets_a_cell_for_each_reward_and_a_level_with_fewer_hides_the_extras() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Unlock(30);
            Open(5);
            UI_ModelLevelShowPanel panel = UI_ModelLevelShowPanel.instance!;
            List<Item>[] rewards = ModelLevelManager.Instance.getModelLevelMessage(5)!.getStarReward();
            Assert.Equal("Level 5", panel.m_tileLevel.Text);
            Assert.Equal(rewards.Select(list => list.Count), Shown(panel));
            // Two neighbouring cells of the third star are enough to check the spacing, so level 5
            // must give that star at least two rewards.
            RewardItemUI[] third = [.. panel.m_listRewardItem2];
            Assert.Equal(
                panel.m_intervalX,
                third[1].Owner.LocalPosition.X - third[0].Owner.LocalPosition.X,
                0.01f
            );

            // The panel variable still refers to the panel opened for level 5, so its cells are
            // counted again after it has been refilled for level 1.
            Open(1);
            Assert.Equal(
                ModelLevelManager
                    .Instance.getModelLevelMessage(1)!
                    .getStarReward()
                    .Select(list => list.Count),
                Shown(panel)
            );
        });

    /// <summary>
    /// Counts the active cells of each star in star order; cells that exist but are switched off
    /// don't count, which is how hidden extras are told apart.
    /// </summary>
    private static IEnumerable<int> Shown(UI_ModelLevelShowPanel panel) =>
        new[] { panel.m_listRewardItem0, panel.m_listRewardItem1, panel.m_listRewardItem2 }.Select(cells =>
            cells.Count(cell => cell.Owner.IsActiveSelf)
        );

    /// <summary>
    /// The level goes to the manager before the panel is shown, so both work on the same level when
    /// Start is pressed.
    /// </summary>
    private static void Open(int level)
    {
        ModelLevelManager.Instance.CurLevelID = level;
        UI_ModelLevelShowPanel.Show(level);
    }

    /// <summary>
    /// Energy can only be changed by an amount here, so the difference is added: from 30 to 100
    /// adds 70, and a lower target adds a negative number.
    /// </summary>
    private static void SetEnergy(int points)
    {
        PhysicalSystem energy = PhysicalSystem.Instance;
        energy.addPhysicalNumber(points - energy.getPhysicalPoint());
    }

    /// <summary>
    /// Progress is the count of the GameLevel item, brought to the wanted number by adding the
    /// difference to what is held.
    /// </summary>
    private static void Unlock(int count)
    {
        ItemManager items = ItemManager.instance;
        items.AddItem(ItemID.GameLevel, count - items.GetItem(ItemID.GameLevel).Count);
    }
}
