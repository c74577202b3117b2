using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Cells;

/// <summary>The amber button that a price row fills: its caption above, the currency's icon and amount below.</summary>
public static class PayConfigButtons
{
    public static ButtonPayConfig PayConfigButton(
        this Component parent,
        Action onClick,
        float width = 300,
        float height = 116,
        string name = "Pay",
        float textSize = 30
    )
    {
        Image face = parent.Picture(Art.Frame("button", Tone.Amber), width, height).Named(name);
        face.BorderScale = height / 100;
        // Without a price the caption stands alone in the middle; a little above it, clear of the lip.
        StackLayout column = face.Column(spacing: 0);
        column.Box().At(0, height * 0.03f);
        float line = textSize + 10;
        var config = face.Owner.Add(
            new ButtonPayConfig
            {
                m_labelButton = column
                    .Text("", TextStyle.On(Tone.Amber, textSize))
                    .Named(Buttons.CaptionName)
                    .Sized(width - 40, line),
            }
        );
        StackLayout price = column.Row(spacing: 6, height: line).Named("Price");
        config.m_objectPrice = price.Owner;
        config.m_spritePay = price.Icon("coin", textSize + 6).Named("Currency");
        config.m_labelPay = price.Text("", TextStyle.On(Tone.Amber, textSize - 2)).Named("Amount");
        config.m_labelPay.Wraps = false;
        face.Pressable(onClick);
        return config;
    }
}
