using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.LevelMode;

/// <summary>The card draw: four face-down cards, the last kept for VIP players, and the collect-all button.</summary>
public static class CardDraw
{
    private const int Cards = 4;
    private const float CardWidth = 142;
    private const float CardHeight = 210;
    private const float CardStep = 154;
    private const float DealtFrom = -330;
    private const float DealInterval = 0.1f;

    /// <summary>
    /// The dialog is as tall as its parts: the row under the ribbon, and below it the hint, which the collect-all
    /// button takes the place of once the cards have turned, and the VIP reward when it shows.
    /// </summary>
    private const float DialogHeight = 660;
    private const float RowY = 110;
    private const float HintY = -110;

    /// <summary>The hint rises this far into its place as it fades in, clear of the dialog's frame.</summary>
    private const float HintRise = 40;
    private const float VipRowY = -240;
    private const string Dealt = "Dealt";
    private const string Flip = "Flip";

    /// <summary>
    /// Degrees a second at the start of a flip, and their gain a second. A flip starts briskly and slows as the
    /// card settles face up, so that the face shows for longer than the back (0.28 s of 0.46 s) before the
    /// reward window that the flip's end opens comes over it.
    /// </summary>
    private const float FlipSpeed = 600;
    private const float FlipAcceleration = -900;

    public static SceneObject Layout()
    {
        CardUI panel = Panel.Of<CardUI>();
        CanvasRect board = panel.Dialog(
            "Pick a Card",
            height: DialogHeight,
            panel.OnClose,
            width: 660,
            tone: Tone.Purple
        );
        panel.m_buttonClose = board.Owner.Find("Close")!;
        panel.m_labelInfo = board
            .Text("Tap a card to win its prize!", TextStyle.Heading)
            .Named("Info")
            .Sized(600, 60)
            .At(0, HintY)
            .TextSlidingIn(new Vector2(0, -HintRise), delay: Cards * DealInterval)
            .Owner;

        CanvasRect row = board.Group("Cards", 640, CardHeight).At(0, RowY);
        // The row deals its cards together, each after its own wait, whenever the draw opens.
        var deal = row.Owner.Add(new WexoAnimaGroup { startBaseOnGroup = true, startOnEnable = true });
        for (int k = 0; k < Cards; k++)
        {
            float x = (k - (Cards - 1) * 0.5f) * CardStep;
            CardItemUI card = Card(row, k, isVip: k == Cards - 1, dealtFrom: new Vector2(-x, DealtFrom))
                .At(x, 0);
            deal.animations.Add(card.Owner.Child(Dealt).Require<WexoSlideScaleRotAnima>());
            panel.cards.Add(card);
        }

        Image face = panel.Picture(Art.Frame("button", Tone.Amber), 340, 130).Named("CollectAll");
        face.BorderScale = 1.3f;
        panel.labButton = face.Text("Collect All", TextStyle.On(Tone.Amber, 38))
            .Named("Title")
            .Sized(300, 50)
            .Inside(Alignment.Top, 0, -16);
        StackLayout price = face.Price("diamond", "x50", TextStyle.On(Tone.Amber, 30))
            .Inside(Alignment.Bottom, 0, 30);
        panel.rlPay = price.Owner;
        panel.spCurrentyLogo = price.Owner.Children.First().Require<Image>();
        panel.labDiamond = price.Caption();
        Button collect = face.Pressable(panel.CollectionAll).SpringingUp();
        panel.rlButton = collect.Owner;
        panel.rlFinger = collect.Finger().At(120, -30).Owner;
        panel.rlButtonSingle = new Vector3(0, HintY - 40, 0);
        panel.rlButtonDouble = new Vector3(0, -90, 0);

        Image vip = board.Card(460, 120).Named("VipReward").At(0, VipRowY);
        vip.Icon("crown", 64).Named("Crown").Inside(Alignment.Left, 16, 0).Swinging();
        panel.spVipRewardLogo = vip.Icon("coin", 64).Inside(Alignment.Left, 96, 0);
        panel.labVipRewardPrice = vip.Text("", TextStyle.Heading, Alignment.Left).Filling(170, 20, 200, 20);
        vip.Button("VIP", Tone.Amber, panel.OnVIP, width: 170, height: 84).Inside(Alignment.Right, -14, 0);
        panel.rlVIP = vip.Owner;
        vip.Owner.SetActive(false);
        return panel.Owner;
    }

    private static CardItemUI Card(CanvasRect row, int index, bool isVip, Vector2 dealtFrom)
    {
        CanvasRect holder = row.Group("Card" + NumberText.Of(index + 1), CardWidth, CardHeight);
        // Dealt from the deck beneath the row, one after another, each turning once on its way; the holder, which
        // takes the presses, stays in its place.
        CanvasRect dealt = holder
            .Group(Dealt, CardWidth, CardHeight)
            .FlyingIn(dealtFrom, fromScale: 0.35f, turns: 1, delay: index * DealInterval);
        CanvasRect flip = dealt.Group(Flip, CardWidth, CardHeight);

        Image back = flip.Picture(
                Art.Frame("button", isVip ? Tone.Amber : Tone.Purple),
                CardWidth,
                CardHeight
            )
            .Named("Back");
        back.Icon(isVip ? Art.Icon("crown") : Art.Sign("question"), 90).At(0, 10);
        Image flag = back.Icon("sparkle", 48).Named("Flag").Inside(Alignment.TopRight, -8, -8);

        // The face is turned away, so that it reads the right way round when the card has turned half a turn.
        Image face = flip.Card(CardWidth, CardHeight).Named("Face").Hidden();
        face.Owner.LocalEulerAngles = new Vector3(0, 180, 0);
        Image effect = face.Picture(Art.Frame("rays"), 220, 220).Named("Effect").Spinning(10).Hidden();
        effect.CatchesPointer = false;
        Image logo = face.Icon("gift", 96).At(0, 20);
        Label count = face.Text("", TextStyle.Heading).Sized(CardWidth, 50).Inside(Alignment.Bottom, 0, 16);
        Image vipMark = face.Icon("crown", 44).Named("VipMark").Inside(Alignment.TopLeft, 6, -6).Hidden();

        var turn = flip.Owner.Add(
            new CardAnima
            {
                rotateAngle = 180,
                direct = Vector3.Up,
                startSpeed = FlipSpeed,
                accelerate = FlipAcceleration,
            }
        );
        var card = holder.Owner.Add(
            new CardItemUI
            {
                rlBack = back.Owner,
                rlContent = face.Owner,
                rlFlag = flag.Owner,
                rlFlag2 = vipMark.Owner,
                spLogo = logo,
                labNum = count,
                spBg = face,
                rlEffect = effect.Owner,
                isVipItem = isVip,
                anima = turn,
            }
        );
        holder.Pressable(card.OnClickCard);
        return card;
    }
}
