/*
 * Ties each panel name to the layout method that builds it, handing the methods over uncalled; two
 * of the panels go through the phone-and-TV registration instead of the plain one.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Hub;

/// <summary>The layouts of the hub and of the store, offers and purchases that it leads to.</summary>
public static class HubPanels
{
    public static void Register(ResourceCatalog resources)
    {
        resources.AddPanel(UIMain.c_name, HubScreens.Hub);
        resources.AddPanel(UIModelShow.c_name, HubScreens.Stage);
        resources.AddPanel(StoreUI.PanelName, StoreScreen.Layout);
        resources.AddPhoneAndTvPanel(nameof(SmallChargeUI), OfferDialogs.SmallCharge);
        resources.AddPanel(TimeLimitedRolePushUI.PanelPath, OfferDialogs.TimeLimitedRole);
        resources.AddPanel(PanelNames.ToyExchangePanel, OfferDialogs.ToyExchange);
        // Here nameof yields the plain text "ShopModeUI", not the value that the member holds.
        resources.AddPhoneAndTvPanel(nameof(UIPanelNames.ShopModeUI), ShopModeScreen.Layout);
        resources.AddPanel(VIPPurchaseUI.Name, VipQuestion.Layout);
    }
}
