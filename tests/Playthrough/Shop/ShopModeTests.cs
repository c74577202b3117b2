/*
 * Tests the mission shop, where the player hands in items for a reward and the slot then receives
 * a new mission. Rig creates a ShopMissionManager with its mission table, and Open shows the
 * screen whose slots the tests press. ShopModeManger keeps the missions on offer as
 * comma-separated text, one id per slot, which starts here as "1,2,3". Items are given before the
 * screen opens, because a slot sets its caption and counts from what is held when it is drawn.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playthrough.Screens;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Shop;

public sealed class ShopModeTests
{
    private const string Table = "shopMissions";

    [Fact]
    public void A_hand_in_takes_the_items_grants_the_reward_and_offers_a_mission_not_on_offer_in_that_slot() =>
        Isolated.Run(() =>
        {
            using var rig = Rig();
            string first = ShopModeManger.instance.curShopMissions;
            // Mission 2 stands in the middle slot, index 1, so the test can also see that the
            // neighbours on both sides are left alone.
            ShopMission second = ShopMissionManager.getShopMission(2)!;
            // Exactly the needed amounts are given, so a correct hand-in brings every one of them
            // down to 0.
            foreach (Item need in second.CollectItemList)
                Give(need.itemId, need.Count);
            Item reward = second.RewardItemList[0];
            // The player may already hold some of the reward, so the gain is measured from here.
            int before = Count(reward.itemId);
            ShopMissionUIItem slot = Open(rig).MissionItems[1];
            (string caption, ButtonPurpose purpose) = (slot.ButtonText.Text, slot.ButtonLook.Purpose);

            slot.OnRewardButtonClicked();
            rig.World.Step();

            int[] offered = ShopModeManger.instance.getCurShopMissions();
            Assert.Equal(("1,2,3", "Hand in"), (first, caption));
            Assert.Equal(ButtonPurpose.GoesAhead, purpose);
            Assert.All(second.CollectItemList, need => Assert.Equal(0, Count(need.itemId)));
            Assert.Equal(before + reward.Count, Count(reward.itemId));
            Assert.Equal((1, 3), (offered[0], offered[2]));
            // The mission just handed in is ruled out along with its neighbours, so the slot
            // cannot offer the same one again at once.
            Assert.DoesNotContain(offered[1], (int[])[1, 2, 3]);
        });

    [Fact]
    public void A_slot_shows_what_is_held_of_each_item_and_without_enough_offers_only_the_tip() =>
        Isolated.Run(() =>
        {
            using var rig = Rig();
            ShopMission first = ShopMissionManager.getShopMission(1)!;
            Item short1 = first.CollectItemList[0];
            // One fewer than needed. For a need of 5, the slot has to show "4/5".
            Give(short1.itemId, short1.Count - 1);
            ShopMissionUIItem slot = Open(rig).MissionItems[0];

            slot.OnRewardButtonClicked();
            rig.World.Step();

            Assert.Equal($"{short1.Count - 1}/{short1.Count}", slot.NeedCollectItems[0].ItemText!.PlainText);
            Assert.Equal("Need more", slot.ButtonText.Text);
            // It only says what is missing: neutral, not the green of going ahead.
            Assert.Equal(ButtonPurpose.Neutral, slot.ButtonLook.Purpose);
            Assert.Equal("button_blue", slot.SubmitButton.Owner.Require<Image>().Sprite!.Name);
            // A press without enough items must not take the part that is there.
            Assert.Equal(short1.Count - 1, Count(short1.itemId));
            Assert.True(rig.IsShown(UIPanelNames.ItemLackTipDialog));
            Assert.Equal("1,2,3", ShopModeManger.instance.curShopMissions);
        });

    [Fact]
    public void Items_spent_since_the_slot_was_drawn_grant_nothing_and_keep_the_mission() =>
        Isolated.Run(() =>
        {
            using var rig = Rig();
            ShopMission first = ShopMissionManager.getShopMission(1)!;
            foreach (Item need in first.CollectItemList)
                Give(need.itemId, need.Count);
            Item reward = first.RewardItemList[0];
            int before = Count(reward.itemId);
            ShopMissionUIItem slot = Open(rig).MissionItems[0];
            // Spent after the slot was drawn, so its button still stands for a hand-in. The press
            // has to check the inventory again and not rely on what was drawn.
            ItemManager.instance.UseItem(first.CollectItemList[0].itemId, 1);

            slot.OnRewardButtonClicked();
            rig.World.Step();

            Assert.Equal(before, Count(reward.itemId));
            // The second item was held in full and stays whole: a hand-in takes all of its items
            // or none.
            Assert.Equal(first.CollectItemList[1].Count, Count(first.CollectItemList[1].itemId));
            Assert.Equal("1,2,3", ShopModeManger.instance.curShopMissions);
        });

    /// <summary>
    /// With missions 0 to 3 and "1,2,3" on offer, only 0 is free, so it must be drawn. With
    /// missions 0 to 2 all on offer, slot 1 keeps the mission it has, which is 1.
    /// </summary>
    [Theory]
    [InlineData(4, "1,2,3", 0)]
    [InlineData(3, "0,1,2", 1)]
    public void A_new_mission_is_drawn_among_the_free_ones_and_with_none_free_the_slot_keeps_its_own(
        int missions,
        string offered,
        int expected
    ) =>
        Isolated.Run(() =>
        {
            using var rig = Rig();
            // Replaces the list that Rig loaded, so that the free missions are known and the
            // random draw has a single possible result.
            ShopMissionManager.ShopMissionDatas =
            [
                .. Enumerable.Range(0, missions).Select(id => new ShopMission { MissionId = id }),
            ];
            ShopModeManger.instance.curShopMissions = offered;

            int drawn = ShopModeManger.instance.resetShopMission(1);

            Assert.Equal(expected, drawn);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_shows_the_role_screen_whether_it_was_open_beneath_or_hidden_by_the_map(
        bool isHidden
    ) =>
        Isolated.Run(() =>
        {
            using var rig = Rig();
            rig.Open<RoleUI>(UIPanelNames.RoleUI);
            // Hidden without being destroyed, so the panel still exists but is not shown; closing
            // the shop has to bring it back.
            if (isHidden)
                ScreenRig.Panels.HidePanel(UIPanelNames.RoleUI, isDestroy: false);

            Open(rig).OnCloseButtonClicked();
            rig.World.Step();

            Assert.False(rig.IsShown(UIPanelNames.ShopModeUI));
            Assert.True(rig.IsShown(UIPanelNames.RoleUI));
        });

    /// <summary>
    /// The step gives the newly added manager a frame to start before a test asks it for a mission.
    /// </summary>
    private static ScreenRig Rig()
    {
        var rig = new ScreenRig();
        new SceneObject("ShopMissions").Add(new ShopMissionManager { xmlPath_ShopMission = Table });
        rig.World.Step();
        return rig;
    }

    private static ShopModeUI Open(ScreenRig rig) => rig.Open<ShopModeUI>(UIPanelNames.ShopModeUI);
}
