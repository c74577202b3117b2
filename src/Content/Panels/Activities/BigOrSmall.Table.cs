using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Content.Panels.Activities;

// The card, its lamps and the motions of the table.
public static partial class BigOrSmall
{
    private const float LampSize = 48;
    private static readonly Color LampGold = Color.Hex(0xFFD54F);

    /// <summary>
    /// The lamps stand round the card, numbered clockwise from the top left; each is a "PMDeng_" child of the
    /// starter with its bulb in "Point".
    /// </summary>
    private static void LampFrame(CanvasRect table)
    {
        CanvasRect frame = table.Group("PaoMaDengs", LampFrameWidth, LampFrameHeight).At(0, 0);
        frame.Owner.Add(new PaoMaDengsBegin { BeginSpeed = 0.03f, LightSpeed = 0.03f });
        for (int i = 0; i < Lamps; i++)
        {
            Vector2 at = LampSpot(i);
            CanvasRect lamp = frame.Group("PMDeng_" + NumberText.Of(i), LampSize, LampSize).At(at.X, at.Y);
            // The lamps return to this warm gold whenever a bet is lost.
            Image point = lamp.Picture(Art.Frame("bulb_off"), LampSize, LampSize)
                .Named("Point")
                .Tinted(LampGold);
            lamp.Owner.Add(new PaoMaDeng { point = point });
        }
    }

    /// <summary>A lamp's place on the frame's edge, which the lamps share evenly.</summary>
    private static Vector2 LampSpot(int i)
    {
        float w = LampFrameWidth - LampSize;
        float h = LampFrameHeight - LampSize;
        float along = i * 2 * (w + h) / Lamps;
        if (along < w)
            return new Vector2(-w / 2 + along, h / 2);
        along -= w;
        if (along < h)
            return new Vector2(w / 2, h / 2 - along);
        along -= h;
        if (along < w)
            return new Vector2(w / 2 - along, -h / 2);
        along -= w;
        return new Vector2(-w / 2, -h / 2 + along);
    }

    /// <summary>A playing card with a number and a suit in two opposite corners and the suit large in the middle.</summary>
    private static PuKePai Card(CanvasRect table)
    {
        CanvasRect holder = table.Group("PuKePai", CardWidth, CardHeight).At(0, 0);
        CanvasRect face = holder.Group("Face", CardWidth, CardHeight);
        face.Picture(Art.Frame("shadow"), CardWidth + 30, CardHeight + 30).At(0, -8).CatchesPointer = false;
        face.Picture(Art.Frame("card"), CardWidth, CardHeight).CatchesPointer = false;
        (Label topNumber, Image topSuit) = Corner(face, "TopLeft", -1);
        (Label bottomNumber, Image bottomSuit) = Corner(face, "BottomRight", 1);
        var card = holder.Owner.Add(
            new PuKePai
            {
                NumLT = topNumber,
                HuaSeLT = topSuit,
                NumRB = bottomNumber,
                HuaSeRB = bottomSuit,
            }
        );
        card.flip = holder
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(PuKePai.FlipClip, 0.3f).Scale(
                    "Face",
                    (0, 1, 1, 1),
                    (0.5f, 0.05f, 1, 1),
                    (1, 1, 1, 1)
                )
            );
        return card;
    }

    private static (Label Text, Image Suit) Corner(CanvasRect face, string name, int side)
    {
        // Both corners stand upright, so that a 6 never reads as a 9.
        CanvasRect corner = face.Group(name, 80, 130).At(side * 56, side * -64);
        Alignment numberEnd = side < 0 ? Alignment.Top : Alignment.Bottom;
        Alignment suitEnd = side < 0 ? Alignment.Bottom : Alignment.Top;
        Label number = corner
            .Text("A", TextStyle.Heading with { Size = 60 })
            .Named("Num")
            .Sized(80, 70)
            .Inside(numberEnd);
        Image suit = corner.Icon("suit_heart", 56).Named("HuaSe").Inside(suitEnd, 0, -side * 4);
        return (number, suit);
    }

    /// <summary>The win sign swells in and keeps glowing.</summary>
    private static Clip WinGlow() =>
        new Clip(UIGuessMainPanel.WinClip, 0.5f).Scale(
            "JiangLiFanBei",
            (0, 0.3f, 0.3f, 1),
            (0.6f, 1.15f, 1.15f, 1, Ease.OutBack),
            (1, 1, 1, 1)
        );

    /// <summary>The loss sign is stamped down from above and the screen shakes as it lands.</summary>
    private static Clip LossStamp() =>
        new Clip(UIGuessMainPanel.LossClip, 0.45f)
            .Scale("DeFenQingLing", (0, 2.2f, 2.2f, 1), (0.45f, 0.95f, 0.95f, 1, Ease.InQuad), (1, 1, 1, 1))
            .Drive("DeFenQingLing", ClipProperty.GroupAlpha, (0, 0), (0.3f, 1), (1, 1))
            .Call(0.45f, nameof(UIGuessMainPanel.ShakeScreen));
}
