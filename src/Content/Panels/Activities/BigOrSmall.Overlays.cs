/*
 * Builds the betting controls of the Big or Small screen, its win ticker, the dialog after a loss
 * and the prize dialog. Bets writes its buttons and price lines straight into the panel's fields,
 * while Ticker, Alert and BigWin each return an object of references for the caller to keep. Those
 * three leave their root inactive, so they stay unseen until that root is switched on. Labels
 * whose words depend on play start blank and are reached through the returned references. Leave,
 * Go On and Collect are bound to panel handlers as they are made; Start, Big, Small and the
 * refresh are only handed over.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Content.Panels.Activities;

// The buttons beneath the table, the ticker, and the overlays that stop play.
public static partial class BigOrSmall
{
    /// <summary>
    /// The size of the face alone. The holder adds 30 each way, so two holders 300 wide, centred at
    /// -150 and 150, just meet in the middle.
    /// </summary>
    private const float BetWidth = 270;
    private const float BetHeight = 130;
    private const float TickerWidth = 600;
    private const float TickerHeight = 40;
    private const float TickerWindowWidth = 530;
    /// <summary>
    /// Wider than the window, whose mask cuts off what hangs over. The scroll distance is worked
    /// out from both widths.
    /// </summary>
    private const float TickerTextWidth = 900;
    /// <summary>
    /// One whole pass covers 530 + 900 = 1430 units, about 159 a second, so widening the text or
    /// the window also speeds up the scroll unless this grows too.
    /// </summary>
    private const float TickerSeconds = 9;
    private static readonly Color TickerPurple = Color.Hex(0x4B2785).WithAlpha(0.94f);

    // On the seam between the prize's well and the table, clear of the stars above and the lamps below.
    private const float TickerY = 211;

    /// <summary>Start, then Big and Small in its place; the stake, and the refresh of the prize.</summary>
    private static void Bets(UIGuessMainPanel panel, CanvasRect dialog)
    {
        // Heights are measured from the middle of this 330-high group: the faces cover 25 to 155,
        // the cost -35 to 15 and the refresh row -165 to -55. Start is centred between Big and
        // Small and overlaps both, so it and the pair cannot usefully show together.
        CanvasRect bets = dialog.Group("Bets", 624, 330).Inside(Alignment.Bottom, 0, 30);
        panel.m_BigButton = BetButton(bets, UIGuessMainPanel.BigButtonName, "BIG", Tone.Blue, -150);
        panel.m_SmallButton = BetButton(bets, "SmallButton", "SMALL", Tone.Blue, 150);
        panel.StartButtonObj = bets.Button(
                "Start",
                Tone.Green,
                width: 320,
                height: BetHeight,
                icon: Art.Sign("play")
            )
            .At(0, 90);
        panel.StartButtonObj.Breathing();

        CanvasRect cost = bets.Group("Cost", 300, 50).At(0, -10);
        StackLayout price = cost.Price("diamond", "1", TextStyle.Heading with { Size = 32 });
        cost.Text("Bet", TextStyle.Note with { Size = 28 }, Alignment.Right)
            .Sized(80, 44)
            .Inside(Alignment.Left, -30, 0);
        // The panel gets the caption and the icon themselves, so amount and currency can change
        // without the row being built again.
        panel.m_CostInfo = new GuessDaiBiInfo
        {
            daibi_num = price.Caption(),
            daibi_sprite = price.IconImage(),
        };

        CanvasRect refresh = bets.Group("Refresh", 600, 110).Inside(Alignment.Bottom, 0, 0);
        refresh
            .Text("Try for another prize", TextStyle.Body with { Size = 26 }, Alignment.Left)
            .Sized(300, 44)
            .Inside(Alignment.Left, 10, 0);
        Button button = refresh
            .PriceButton("coin", "500", width: 240, height: 96)
            .Named("NewPrize")
            .Inside(Alignment.Right);
        panel.refreshButton = button;
        panel.m_RefreshLine = new GuessDaiBiInfo
        {
            daibi_num = button.Caption(),
            daibi_sprite = button.IconImage(),
        };
    }

    /// <summary>A face with its caption and, over it, the rim that flashes; the whole is the button.</summary>
    private static BigOrSmallButton BetButton(
        CanvasRect bets,
        string name,
        string caption,
        Tone tone,
        float x
    )
    {
        CanvasRect holder = bets.Group(name, BetWidth + 30, BetHeight + 30).At(x, 90);
        Image face = holder.Picture(Art.Frame("button", tone), BetWidth, BetHeight).Named("Face");
        // 130 / 100 gives 1.3, which keeps the frame's border in proportion if the height of the
        // button changes.
        face.BorderScale = BetHeight / 100f;
        face.Text(caption, TextStyle.On(tone, 52)).Named(Buttons.CaptionName).Filling(20, 4, 20, 24);
        // 294 by 152, so it stands out 12 and 11 units beyond the face on each side yet stays
        // within the 300 by 160 holder.
        Image rim = holder.Picture(Art.Frame("focus"), BetWidth + 24, BetHeight + 22).Named("Edge");
        rim.BorderScale = 1.1f;
        // Dark at first; EdgeSprite in the returned object is the way to light it.
        rim.Owner.SetActive(false);
        return new BigOrSmallButton
        {
            ButtonObj = holder.Pressable(),
            MainSprite = face,
            EdgeSprite = rim,
        };
    }

    /// <summary>
    /// A purple strip across the seam of the prize and the table, through which a made-up win scrolls from right to
    /// left; the strip hides again when the message has passed.
    /// </summary>
    private static GuessBroadCastPanel Ticker(CanvasRect dialog)
    {
        CanvasRect strip = dialog.Group("BroadCast", TickerWidth, TickerHeight).At(0, TickerY);
        // The clip below drives the group alpha of the strip itself, which fades the trophy, the
        // backing and the text as one.
        strip.Owner.Add<AlphaGroup>();
        strip.Picture(Art.Frame("rounded"), TickerWidth, TickerHeight).Tinted(TickerPurple).CatchesPointer =
            false;
        strip.Icon("trophy", TickerHeight - 4).Inside(Alignment.Left, 10, 0);
        // Shifted right by 24, the window runs from -241 to 289 within the strip's -300 to 300, so
        // the text is cut off before it reaches the trophy, which ends at -254.
        CanvasRect window = strip.Group("Window", TickerWindowWidth, TickerHeight).At(24, 0);
        window.Owner.Add<Mask>();
        Label message = window
            .Text("", TextStyle.Light with { Size = 24 }, Alignment.Left)
            .Named("Message")
            .Sized(TickerTextWidth, TickerHeight);
        // Half of both widths: (530 + 900) / 2 = 715. With its centre there, the message has its
        // left edge at 265, just on the window's right edge; at -715 its right edge has just left
        // on the other side.
        float enters = (TickerWindowWidth + TickerTextWidth) / 2;
        // Added before the clip is made, because the clip takes its name from this component and
        // calls OnPlayEnd on it at the end.
        var ticker = strip.Owner.Add<UIBroadCastPanel>();
        // Paths start at the strip, so renaming the window or the message breaks the move. The
        // fades take 0.04 of nine seconds, 0.36 s, at either end.
        ticker.ticker = strip
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(ticker.tickerClip, TickerSeconds)
                    .Move("Window/Message", (0, enters, 0, 0), (1, -enters, 0, 0))
                    .Drive("", ClipProperty.GroupAlpha, (0, 0), (0.04f, 1), (0.96f, 1), (1, 0))
                    .Call(1, nameof(UIBroadCastPanel.OnPlayEnd))
            );
        strip.Owner.SetActive(false);
        return new GuessBroadCastPanel { BroadCastPanelObj = strip.Owner, message = message };
    }

    /// <summary>After a loss: how far the prize is, and whether the stars are kept; go on for a price, or leave.</summary>
    private static GuessAlertPanel Alert(UIGuessMainPanel panel)
    {
        CanvasRect layer = panel.Group("AlertPanel");
        CanvasRect dialog = layer.Dialog("Hold On!", height: 640, tone: Tone.Red);
        CanvasRect first = dialog.Group("FirstLine", 560, 120).Inside(Alignment.Top, 0, -100);
        // Right-aligned and ending 20 units short of the words beside it, so that number and words
        // read as one phrase whatever the count of digits.
        Label need = first
            .Text("", TextStyle.Good with { Size = 44 }, Alignment.Right)
            .Named("NeedStarNum")
            .Sized(90, 60)
            .Inside(Alignment.TopLeft, 20, 0);
        first
            .Text("more to win", TextStyle.Body, Alignment.Left)
            .Sized(430, 60)
            .Inside(Alignment.TopRight, 0, 0);
        Label prize = first
            .Text("", TextStyle.Heading)
            .Named("RewardItemName")
            .Sized(540, 56)
            .Inside(Alignment.Bottom);

        CanvasRect hint = dialog.Group("HintLine", 560, 50).Inside(Alignment.Top, 0, -236);
        // Both hints lie on the same spot and are built visible, so whoever opens the dialog must
        // show one and hide the other.
        Label saved = hint.Text("Your stars stay when you leave.", TextStyle.Note with { Size = 26 })
            .Named("SaveLabel");
        Label notSaved = hint.Text("Your stars are lost when you leave.", TextStyle.Bad with { Size = 26 })
            .Named("NotSaveLabel");

        // Shares its place, 310 below the top, with the exit line that follows; the two are handed
        // over separately so that just one of them is shown.
        CanvasRect lose = dialog.Group("SecondLine_Lose", 560, 70).Inside(Alignment.Top, 0, -310);
        lose.Text("Keep your stars for", TextStyle.Body, Alignment.Right).Sized(300, 56).At(-110, 0);
        StackLayout price = lose.Price("diamond", "3", TextStyle.Heading with { Size = 40 });
        price.Box().At(110, 0);
        CanvasRect exit = dialog.Group("SecondLine_Exit", 560, 70).Inside(Alignment.Top, 0, -310);
        exit.Text("Leave the game now?", TextStyle.Body);

        CanvasRect ways = dialog.Group("Ways", 560, 120).Inside(Alignment.Bottom, 0, 40);
        ways.Button("Leave", Tone.Blue, panel.OnAlertExitClick, width: 240).Inside(Alignment.Left);
        ways.Button("Go On", Tone.Green, panel.OnAlertContinueClick, width: 240)
            .Inside(Alignment.Right)
            .Breathing();
        // Switched off only once it is complete; the returned AlertPanelObj is this same layer, so
        // turning it on brings up the whole dialog.
        layer.Owner.SetActive(false);
        return new GuessAlertPanel
        {
            AlertPanelObj = layer.Owner,
            FirstLine = new AlertPanel_FirstLine { NeedStarNum = need, RewardItemName = prize },
            HintLine = new AlertPanel_HintLine { NotSaveLabel = notSaved, SaveLabel = saved },
            SecondLine_Exit = exit.Owner,
            SecondLine_Lose = new AlertPanel_SecondLine_Lose
            {
                SecondLine_LoseObj = lose.Owner,
                ContinueNum = price.Caption(),
                daibi_Sprite = price.IconImage(),
            },
        };
    }

    /// <summary>The prize, on spinning rays, and the button that takes it.</summary>
    private static GuessWinPanel BigWin(UIGuessMainPanel panel)
    {
        CanvasRect layer = panel.Group("BigWinPanel");
        CanvasRect dialog = layer.Dialog("Prize Won!", height: 700, tone: Tone.Amber);
        dialog
            .Picture(Art.Frame("rays"), 560, 560)
            .Tinted(Color.Hex(0xFFE58A).WithAlpha(0.6f))
            .Spinning(seconds: 14)
            .At(0, 60)
            .CatchesPointer = false;
        // Rays, halo and prize share the centre (0, 60), so move them together. The rays and the
        // halo are ornament and take no pointer.
        dialog.Halo(300).At(0, 60).CatchesPointer = false;
        Image prize = dialog.Icon("gift", 200).Named("RewardItem").At(0, 60).Breathing();
        Label name = dialog
            .Text("", TextStyle.Heading with { Size = 40 })
            .Named("RewardItemName")
            .Sized(540, 60)
            .At(0, -130);
        dialog
            .Button("Collect", Tone.Green, panel.OnBigWinOKClick, width: 300)
            .Inside(Alignment.Bottom, 0, 40);
        layer.Owner.SetActive(false);
        return new GuessWinPanel
        {
            BigWinPanelObj = layer.Owner,
            RewardItem_sprite = prize,
            RewardItemName = name,
        };
    }
}
