using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>Price buttons whose price follows a price row.</summary>
internal static class PriceTips
{
    /// <summary>An amber buy button that shows a row's price: the currency's icon and the amount.</summary>
    public static (Button Button, PayCostTip Price) PricedButton(
        this Component parent,
        string name,
        float width = 280,
        float height = 100
    )
    {
        Button button = parent.PayButton(width: width, height: height).Named(name);
        return (button, button.Owner.Require<PayCostTip>());
    }
}
