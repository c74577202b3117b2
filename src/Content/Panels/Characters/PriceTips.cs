using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>Price buttons whose price follows a price row.</summary>
internal static class PriceTips
{
    /// <summary>
    /// An amber buy button that shows a row's price: the currency's icon and the amount. With a caption of its
    /// own the button keeps it, where the price row would call every purchase "Buy".
    /// </summary>
    public static (Button Button, PayCostTip Price) PricedButton(
        this Component parent,
        string name,
        float width = 280,
        float height = 100,
        string? caption = null
    )
    {
        Button button = parent.PayButton(caption ?? "Buy", width: width, height: height).Named(name);
        PayCostTip price = button.Owner.Require<PayCostTip>();
        if (caption is not null)
            price.buyBtnText = null;
        return (button, price);
    }
}
