/*
 * Prepares saved values, static fields and messages for the menu's reward, offer and payment
 * panels, and then opens them. The actions in WithData run only when a sample is shown, and write
 * what a panel reads before they open it. Package and NoAnswer serve the samples that share
 * arguments or need a listener.
 */
using System.Globalization;
using LaneRunner.Common;
using LaneRunner.Engine.Maths;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playtest.Panels;

/// <summary>The seven-day reward, the offers and the pay questions, with the data that opens them.</summary>
internal static class OfferSamples
{
    /// <summary>
    /// PushShowUI is given a level, while the other offers name their subject by a role or package
    /// id.
    /// </summary>
    private const int ThirdLevel = 3;
    private const int Ripple = 101;

    public static readonly PanelSample[] WithData = [new(UIPanelNames.MainUI, () =>
        {
            // A player who has had today's seven-day panel and the new player's gift.
            Preferences.SetText(MainUI.TodayKey, Clock.Today.ToString(CultureInfo.CurrentCulture));
            // Both saved values are written before the panel opens, so the main menu comes up
            // without the panels of a first visit today.
            PlayerUtils.Save(MainUI.FirstEntryKey, 0);
            UIManager.instance.ShowPanel(UIPanelNames.MainUI, 0);
        }), new(UIPanelNames.SevenDayRewardUI, () =>
        {
            SevenDayRewardManager.Initialize();
            // The saved day is yesterday and the saved count 2, so on opening the panel finds
            // progress from an earlier day and not a claim already made today. Initialize comes
            // first, so that it can't run over the values saved here.
            SevenDayRewardManager.Save(Clock.Today.AddDays(-1), 2);
            SevenDayRewardUI.Show();
        }), new(UIPanelNames.PushShowUI, () => PushShowUI.Show(ThirdLevel, _ => { })), new(UIPanelNames.PushUI, () =>
        {
            // ShowPanel carries no data, so the message goes into the static field before the
            // panel opens. Its item id and its role attributes both come from Ripple and have to
            // stay a pair.
            PushUI.msg = new PushResult
            {
                itemId = Ripple,
                pushType = GiftPushType.Role,
                payData = RoleManager.instance.getRoleAttr(Ripple),
            };
            UIManager.instance.ShowPanel(UIPanelNames.PushUI, 0);
        }), new(UIPanelNames.PushRoleUpgradeUI, PushRoleUpgradeUI.Show), new(UIPanelNames.PushMechaBurlo, () => PushMechaBurlo.Show(null)), new(UIPanelNames.PackagePushUI, () => Package(ItemIDCustom.RolePackage)), new(UIPanelNames.PackagePushUI, () => Package(ItemIDCustom.PetPackage), "Pets"), new(UIPanelNames.PushDialogUI, () => PushDialogUI.ShowPushDialog(
                new PushResult
                {
                    itemId = Ripple,
                    pushType = GiftPushType.Role,
                    payData = RoleManager.instance.getRoleAttr(Ripple),
                    PushDialogStrings =
                    [
                        "Ripple rides the waves!",
                        "Her skill calls a wave that clears the road.",
                    ],
                }
            )), new(UIPanelNames.DialogUISpecial, () => DialogUISpecial.Show("Hero Package", "Get every hero of the crew for 6 yuan?", null)), new(UIPanelNames.DialogUI_NoCharge, () => DialogUI_NoCharge.Show((int)ItemID.Diamond)), new(PayConfirmDialogV2.PanelPath, () => PayConfirmDialogV2.Show("Buy 600 diamonds for 6 yuan?", new NoAnswer())), new(PayConfirmDialog.PanelPath, () => PayConfirmDialog.Show((int)ItemID.Diamond, 60, new NoAnswer()))];

    /// <summary>
    /// The two package samples differ only in the package id; position, depth and the other
    /// arguments are shared here, so a change reaches both.
    /// </summary>
    private static void Package(ItemIDCustom package) =>
        PackagePushUI.showPackagePushUI((int)package, new Vector3(0.5f, 0.5f, 0), 49, false, null, true);

    /// <summary>
    /// Both answers do nothing, so pressing either button in a payment sample starts no purchase
    /// through this listener.
    /// </summary>
    private sealed class NoAnswer : OnConfirmPaymentListener
    {
        public void OnCancel() { }

        public void OnConfirm() { }
    }
}
