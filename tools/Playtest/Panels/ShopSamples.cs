using LaneRunner.Content.Panels.Shop;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Panels;

/// <summary>The shops, the VIP screens, the gifts and the small offers, opened as the game opens them.</summary>
internal static class ShopSamples
{
    private const int ShieldPage = 3;
    private const int LockedRole = 101;

    public static readonly PanelSample[] Entries =
    [
        new(BuyDiamondUI.PanelPath, () => BuyDiamondUI.Show(-1, ShieldPage, null, 0)),
        new(DiamondShops.PagedPath, () => UIManager.instance.ShowPanel(DiamondShops.PagedPath, 0)),
        new(UIVIP.PanelPath, () => UIVIP.Show(-1, 0)),
        new(UIGameProp.PanelPath, UIGameProp.Show),
        new(UIGameBuyRole.PanelPath, () =>
        {
            // The offer stands in for a result when the run's hero is not owned.
            RoleManager.curRoleID = LockedRole;
            UIGameBuyRole.Show(LockedRole, UIGameBuy.AfterResult);
        }),
        new(UIPanelNames.DoublePushGiftUI, () => DoublePushGiftUI.Show(2, 2)),
        new(
            UIPanelNames.DoublePushGiftUI,
            () =>
            {
                // The package follows once the free gift is taken.
                DoublePushGiftUI.Show(2, 2);
                DoublePushGiftUI.instance!.OnGetFree();
            },
            "Paid"
        ),
        new(GiftUI.PanelPath, () => GiftUI.Show((int)GiftType.SetGift, null, false)),
        new(UIPanelNames.IosVedioGiftUI, () => IosVedioGiftUI.Show(-1)),
        new(UIPanelNames.ItemLackTipDialog, () =>
            ItemLackTipDialog.ShowLackItemTipDialog([2101, 2105], true, "", false)
        ),
    ];
}
