using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The small offer that result and upgrade screens embed: a model or a package picture, a line and a price.</summary>
public static class PushWidget
{
    /// <summary>The upright card, for a corner of a result board.</summary>
    public static PushComponent Push(this Component parent, string pageName, PayPosCustom page)
    {
        Image card = parent.Card(300, 420).Named("Push");
        // The model's feet, on the foot of its view, fall on the stage's top face.
        card.Stage(200).At(0, 12);
        CanvasRect view = card.Group("Model", 180, 180).At(0, 112);
        Image picture = card.Icon("gift", 150).Named("Package").At(0, 112).Hidden();
        Label line = card.Text("", TextStyle.Note with { Size = 24 }).Named("Line").Sized(270, 60).At(0, -58);
        Button buy = card.PayButton("Buy", width: 260, height: 96).Inside(Alignment.Bottom, 0, 12);
        return Offer(card, pageName, page, view, picture, line, buy);
    }

    /// <summary>
    /// The offer as a low row that fills a result board's well: the model on its stage on the left, the line over the
    /// price on the right, all at full size so that the line stays legible.
    /// </summary>
    public static PushComponent PushRow(this Component parent, string pageName, PayPosCustom page)
    {
        Image card = parent.Card(560, 200).Named("Push");
        // As on the upright card, the foot of the model's view falls on the stage's top face.
        card.Stage(180).At(-170, -62);
        CanvasRect view = card.Group("Model", 150, 150).At(-170, 22);
        Image picture = card.Icon("gift", 130).Named("Package").At(-170, 22).Hidden();
        Label line = card.Text("", TextStyle.Note with { Size = 24 })
            .Named("Line")
            .Sized(300, 60)
            .At(110, 50);
        line.Wraps = true;
        Button buy = card.PayButton("Buy", width: 280, height: 96).At(110, -40);
        return Offer(card, pageName, page, view, picture, line, buy);
    }

    /// <summary>
    /// The offer as a board of its own, the model on the left and the line over the price on the right: for the foot
    /// of a screen whose dialog stands above it.
    /// </summary>
    public static PushComponent PushStrip(this Component parent, string pageName, PayPosCustom page)
    {
        CanvasRect board = parent.Board(620, 290).Named("Push");
        Image stand = board.Well(210, 210).At(-165, 0);
        // A model stands on the foot of its view; raised, it stands in the middle of the well.
        CanvasRect view = stand.Group("Model", 190, 190).At(0, 36);
        Image picture = stand.Icon("gift", 160).Named("Package").Hidden();
        Label line = board
            .Text("", TextStyle.Body with { Size = 26 })
            .Named("Line")
            .Sized(320, 90)
            .At(105, 50);
        line.Wraps = true;
        Button buy = board.PayButton("Buy", width: 300, height: 100).At(105, -60);
        return Offer(board, pageName, page, view, picture, line, buy);
    }

    private static PushComponent Offer(
        Component card,
        string pageName,
        PayPosCustom page,
        CanvasRect view,
        Image picture,
        Label line,
        Button buy
    )
    {
        view.Owner.Add<HitArea>();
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
