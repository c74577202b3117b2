using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Hub;

/// <summary>The question to a player who touched a VIP privilege: the crown, the words, and the way to VIP.</summary>
public static class VipQuestion
{
    public static SceneObject Layout()
    {
        VIPPurchaseUI panel = Panel.Of<VIPPurchaseUI>();
        CanvasRect dialog = panel.Dialog(
            "VIP Privilege",
            height: 700,
            panel.OnClickCloseButton,
            tone: Tone.Purple
        );
        dialog.Picture(Art.Frame("rays"), 380, 380).At(0, 150).Spinning(20);
        dialog.Icon("crown", 170).At(0, 160);
        panel.labVipName = dialog
            .Text("", TextStyle.Gold with { Size = 44 })
            .Named("VipName")
            .Sized(520, 60)
            .At(0, 20);
        panel.message = dialog.Text("", TextStyle.Body).Named("Message").Sized(540, 110).At(0, -80);
        Button buy = dialog.PayButton("Become VIP", width: 340).Inside(Alignment.Bottom, 0, 40);
        buy.Clicked.Bind(panel.OnClickPurchaseVIPButton);
        panel.priceTag = buy.Owner.Require<PayCostTip>();

        // The second script of this path buys the VIP item for money; it shares the words and the cross.
        panel.Owner.Add(new UI_VIPPurchasePanel { message = panel.message, labVipName = panel.labVipName });
        return panel.Owner;
    }
}
