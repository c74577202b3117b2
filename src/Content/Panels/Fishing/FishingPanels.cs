/*
 * Maps panel names to the methods that build them, so that the catalog can produce the fishing and
 * gear panels by name. It passes the methods themselves and not finished panels.
 */
using LaneRunner.Content.Panels.Boats;
using LaneRunner.Content.Panels.Gear;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Fishing;

/// <summary>The boat, market and catch screens of fishing, and the gear screens that the hub opens.</summary>
public static class FishingPanels
{
    public static void Register(ResourceCatalog resources)
    {
        resources.AddPanel(UIFish.c_name, FishMarket.Market);
        resources.AddPanel(UIFishBuySell.c_name, FishMarket.BuySell);
        resources.AddPanel(UIFishReward.c_name, FishReward.Reward);
        resources.AddPanel(UIShip.c_name, BoatScreens.Boats);
        resources.AddPanel(UIShipUpgrade.c_name, BoatScreens.Upgrade);
        resources.AddPanel(UpgradeAllUI.Name, UpgradeAllScreen.Layout);
        // Two classes can lay out an EquipmentUI; the one registered under its name is
        // GearScreens.Equipment.
        resources.AddPanel(EquipmentUI.Name, GearScreens.Equipment);
    }
}
