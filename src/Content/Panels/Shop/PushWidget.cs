using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The small offer that result and upgrade screens embed: a model or a package picture, a line and a price.</summary>
public static class PushWidget
{
    public static PushComponent Push(this Component parent, string pageName, PayPosCustom page)
    {
        Image card = parent.Card(300, 420).Named("Push");
        CanvasRect view = card.Group("Model", 240, 240).At(0, 60);
        view.Owner.Add<HitArea>();
        Image picture = card.Icon("gift", 180).Named("Package").At(0, 60).Hidden();
        Label line = card.Text("", TextStyle.Note with { Size = 24 }).Named("Line").Sized(270, 60).At(0, -90);
        Button buy = card.PayButton("Buy", width: 260, height: 110).Inside(Alignment.Bottom, 0, 12);
        return card.Owner.Add(
            new PushComponent
            {
                PushUIName = pageName,
                PushPage = (int)page,
                m_model = view.Owner.Add<UIModelHelper>(),
                payButton = buy,
                packageImage = picture,
                pushText = line,
                shake = picture.Owner.Add<PackageShake>(),
            }
        );
    }
}
