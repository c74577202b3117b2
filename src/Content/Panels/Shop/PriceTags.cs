using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>Buy buttons that carry a <see cref="PayCostTip"/>: a caption above, and the price beneath it.</summary>
public static class PriceTags
{
    /// <summary>An amber button whose label a pay id fills. The panel's code wires its press.</summary>
    public static Button PayButton(
        this Component parent,
        string caption = "Buy",
        float width = 280,
        float height = 124
    )
    {
        Image face = parent.Picture(Art.Frame("button", Tone.Amber), width, height).Named(caption);
        face.BorderScale = height / 100;
        Label label = face.Text(caption, TextStyle.On(Tone.Amber, 30))
            .Named(Buttons.CaptionName)
            .Sized(width - 40, 40)
            .At(0, 26);

        StackLayout price = face.Row(spacing: 6, height: 44).Named("Price").At(0, -16);
        Image icon = price.Icon("coin", 40).Named("Currency");
        Label amount = price.Text("", TextStyle.On(Tone.Amber, 32)).Named("Amount");
        amount.Wraps = false;
        Label money = price.Text("", TextStyle.On(Tone.Amber, 30)).Named("Money");
        money.Wraps = false;

        // An affordable price keeps the button's own colour, which stays legible on the amber.
        ShowItemCount counter = amount.Owner.Add(
            new ShowItemCount
            {
                ItemImage = icon,
                ItemText = amount,
                isOverriderEngoughColor = true,
                OverrideEnoughColor = amount.Color,
            }
        );
        face.Owner.Add(
            new PayCostTip
            {
                payInCurrency = counter,
                payInMoneyText = money,
                buyBtnText = label,
            }
        );
        Button button = face.Pressable();
        // A price of nothing, as a free draw's, goes ahead.
        button.Require<PayCostTip>().look = button.Purposes();
        return button;
    }

    /// <summary>
    /// A draw's button, named by its caption with its price beneath, and the countdown to its next free go under
    /// it, in a holder of their own at a place of the row.
    /// </summary>
    public static (Button Button, Label Countdown) TimedPayButton(
        this CanvasRect row,
        string caption,
        Vector2 at
    )
    {
        CanvasRect holder = row.Group(caption, 290, 220).At(at.X, at.Y);
        Button button = holder.PayButton(caption, width: 280, height: 130).At(0, 30);
        // The caption names the draw; the price row beneath tells what it costs.
        button.Require<PayCostTip>().buyBtnText = null;
        Label countdown = holder
            .Text("", TextStyle.Note with { Size = 24 })
            .Named("Countdown")
            .Sized(280, 36)
            .Inside(Alignment.Bottom, 0, 4);
        return (button, countdown);
    }
}
