/*
 * Opens the boat and fish panels after giving their managers something to show. Each action
 * prepares its data first and calls Show last; Stock is shared by the two samples that need
 * weighed fish.
 */
using LaneRunner.Common;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playtest.Panels;

/// <summary>The boat, market and catch screens, and the hub's upgrade of everything, with a little stock and a catch.</summary>
internal static class FishingSamples
{
    private const int Pike = 1204;
    private const int SecondBoat = 1301;

    public static readonly PanelSample[] Entries = [new(UIFish.c_name, () =>
        {
            Stock();
            UIFish.Show();
        }), new(UIFishBuySell.c_name, () =>
        {
            Stock();
            UIFishBuySell.Show(Pike, TypeFishBuySell.Sell);
        }), new(UIFishReward.c_name, () =>
        {
            // Ids repeat on purpose of the catch: 1 comes twice and 5 three times, so the reward
            // panel gets seven fish of four kinds.
            foreach (int fish in (int[])[1, 1, 3, 5, 5, 5, 8])
                FishManager.instance.addFishData(fish);
            UIFishReward.Show();
        }), new(UIShip.c_name, () =>
        {
            // The FirstTime sample opens the same panel without this saved value.
            PlayerUtils.Save(UIShip.c_key, 1);
            UIShip.Show();
        }), new(UIShip.c_name, UIShip.Show, "FirstTime"), new(UIShipUpgrade.c_name, () =>
        {
            // The boat is added to the items before it is raised to level 2 and its config is
            // shown.
            ItemManager.instance.AddItem(SecondBoat, 1);
            ItemManager.instance.UpgradeItemTo(SecondBoat, 2);
            UIShipUpgrade.Show(ShipManager.instance.getShipConfigByItemID(SecondBoat)!, -1, null);
        }), new(UpgradeAllUI.Name, () => UpgradeAllUI.Show(0))];

    private static void Stock()
    {
        // The remainder keeps weights between 2.5 and 8.5; an item id of 1204, a multiple of 7,
        // would get 2.5. They are assigned, not added, so stocking twice changes nothing.
        foreach (FishConfig fish in FishManager.instance.getFishConfigList().Take(5))
            fish.weight = fish.itemID % 7 + 2.5f;
    }
}
