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
        float height = 116
    )
    {
        Image face = parent.Picture(Art.Frame("button", Tone.Amber), width, height).Named("Pay");
        face.BorderScale = height / 100;
        var config = face.Owner.Add(
            new ButtonPayConfig
            {
                m_labelButton = face.Text("", TextStyle.On(Tone.Amber, 30))
                    .Named(Buttons.CaptionName)
                    .Sized(width - 40, 40)
                    .At(0, height * 0.2f),
            }
        );
        StackLayout price = face.Row(spacing: 6, height: 40).Named("Price").At(0, -height * 0.16f);
        config.m_spritePay = price.Icon("coin", 36).Named("Currency");
        config.m_labelPay = price.Text("", TextStyle.On(Tone.Amber, 28)).Named("Amount");
        config.m_labelPay.Wraps = false;
        face.Pressable(onClick);
        return config;
    }
}
