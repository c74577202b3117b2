/*
 * Tests the PushComponent that shows an offer on a result screen. Widget builds a bare screen
 * under the UI root and puts a component on it, RoleOffer supplies a hero offer, and ShowPushItem
 * decides whether the widget shows and whether a full-screen offer is being prepared. The number
 * of full-screen offers is shared between widgets within a launch.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Offers;

public sealed class PushWidgetTests
{
    private const int Ripple = 101;

    [Fact]
    public void Only_two_full_screen_offers_open_in_a_launch_and_a_pending_one_blocks_the_buy_button() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            desk.World.Resources.AddPhoneAndTvPanel(nameof(PushDialogUI), PushScreens.Dialog);
            desk.Hub.m_isFullScreenPushOnLevelEnd = 1;
            // One widget more than the limit of two, so that the third shows what happens once the
            // limit is spent.
            List<PushComponent> widgets = [.. Enumerable.Range(0, 3).Select(_ => Widget())];
            List<bool> pending = [];

            foreach (PushComponent widget in widgets)
            {
                widget.ShowPushItem(RoleOffer(), FullScreenPush: true);
                pending.Add(widget.isPreparingPush);
            }
            // The first widget still has its full offer pending, so its click must open no dialog;
            // the step gives a wrongly opened one the chance to appear.
            widgets[0].payButton.Clicked.Raise();
            desk.World.Step();

            Assert.Equal([true, true, false], pending);
            Assert.False(OfferDesk.IsShown(UIPanelNames.PushDialogUI));
            // Running out of full-screen offers costs the third widget only that opening: its
            // offer still stands on the screen.
            Assert.All(widgets, widget => Assert.True(widget.Owner.IsActive));
        });

    [Fact]
    public void A_push_of_nothing_hides_the_widget() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            PushComponent widget = Widget();

            widget.ShowPushItem(new PushResult(), FullScreenPush: true);

            // The widget's own flag is read, since IsActive could also be false because of a
            // parent.
            Assert.False(widget.Owner.IsActiveSelf);
        });

    private static PushComponent Widget()
    {
        // The screen must hang under the UI root before the component is added, as it would in the
        // game.
        SceneObject screen = Panel.Root("Result").Owner;
        screen.SetParent(UIManager.instance.UIRoot, keepWorldPose: false);
        return screen.Require<CanvasRect>().Push("关卡结算界面", PayPosCustom.结算推送界面);
    }

    private static PushResult RoleOffer() =>
        new()
        {
            itemId = Ripple,
            pushType = GiftPushType.Role,
            payData = RoleManager.instance.getRoleAttr(Ripple),
            PushDialogStrings = ["Ripple rides the waves!", ""],
        };
}
