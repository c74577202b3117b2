using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using Main = LaneRunner.Game.Meta.Activities.UIBigWheelMainPanel;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>
/// The competition wheel: the prize in a glow at the top, its row of stars, the eight-slot wheel inside a rim of
/// chasing lamps with the spin button in its hub, and the price beneath. Slot i rests under the pointer when the
/// wheel has turned to its rest angle, so slot i is laid out that far from the top.
/// </summary>
public static class CompetitionWheel
{
    public const string StarPath = "UI/" + Main.StarTemplate;
    public const string FlyStarPath = "UI/" + Main.FlyStarTemplate;
    private const float WheelSize = 560;
    private const float SlotRadius = 142;
    private const int Lamps = 20;
    private const float LampRadius = 262;
    private const float StarSize = 42;
    private const float BigWinStampSeconds = 0.45f;

    public static void Register(ResourceCatalog resources)
    {
        resources.AddPanel(Main.Name, Panel);
        resources.Add(StarPath, Star);
        resources.Add(FlyStarPath, FlyStar);
    }

    public static SceneObject Panel()
    {
        Main panel = Kit.Panel.Of<Main>();
        CanvasRect dialog = panel.Dialog(
            "Star Wheel",
            height: 1120,
            panel.OnBackClick,
            width: 672,
            tone: Tone.Blue
        );
        panel.Owner.Add<ClipPlayer>().AlwaysPlay(new Clip("open", 0.6f).Call(1, nameof(Main.TweenFinished)));
        panel.Owner.Require<ClipPlayer>().Wrap = ClipWrap.Once;

        Prize(panel, dialog);
        panel.fivestarObj = dialog.Group("Stars", 480, 56).At(0, 262).Owner;
        panel.HadThisItemLabel = dialog
            .Text("You already own this prize!", TextStyle.Good)
            .Named("Owned")
            .Sized(560, 50)
            .At(0, 262)
            .Owner;
        WheelFace(panel, dialog);
        Price(panel, dialog);
        Ticker(panel, dialog);
        panel.FlyStarEffectPanel = panel.Group("FlyStars").Filling().Owner;
        BigWin(panel);
        BuyStar(panel);
        Hint(panel);
        panel.AlertTipLabel = panel.Text("", TextStyle.Light).Named("CostTip").Sized(520, 60).At(0, 100);
        return panel.Focusing(panel.StartButtonObj.Require<Button>());
    }

    /// <summary>A star of the row: the empty star, with the won star over it.</summary>
    public static SceneObject Star()
    {
        CanvasRect star = Kit.Panel.Root("FiveStar2").Sized(StarSize, StarSize);
        star.Icon("star_empty", StarSize).Named(Main.EmptyStar).CatchesPointer = false;
        Image won = star.Icon("star", StarSize).Named(Main.WonStar);
        won.CatchesPointer = false;
        won.Owner.Add<ClipPlayer>().DefaultClip = new Clip("light", 0.4f).Scale(
            "",
            (0, 1.6f, 1.6f, 1),
            (0.6f, 0.9f, 0.9f, 1),
            (1, 1, 1, 1)
        );
        return star.Owner;
    }

    /// <summary>A star that flies between the wheel and the row. It is hidden, to set off only once it is shown.</summary>
    public static SceneObject FlyStar()
    {
        CanvasRect star = Kit.Panel.Root("FlyStar").Sized(StarSize, StarSize);
        star.Icon("star", StarSize).CatchesPointer = false;
        star.Halo(StarSize * 1.6f).CatchesPointer = false;
        star.Owner.Add<UIFlyStar>();
        star.Owner.SetActive(false);
        return star.Owner;
    }

    private static void Prize(Main panel, CanvasRect dialog)
    {
        CanvasRect prize = dialog.Group("Prize", 600, 230).At(0, 404);
        var effect = prize.Owner.Add<UIBigWheelRewardEffect>();
        Image rays = prize
            .Picture(Art.Frame("rays"), 300, 300)
            .Named("Glow")
            .Tinted(Color.Hex(0xFFF1B0).WithAlpha(0.8f));
        rays.CatchesPointer = false;
        effect.bg_guang = rays.Owner.Add<ClipPlayer>();
        effect.bg_guang.DefaultClip = new Clip("glow", 6, ClipWrap.Loop).Turn(
            "",
            (0, 0, 0, 0),
            (1, 0, 0, -360)
        );
        effect.flashlight1 = Sparkle(prize, "Sparkle1");
        effect.flashlight2 = Sparkle(prize, "Sparkle2");
        Image halo = prize.Halo(180);
        halo.CatchesPointer = false;
        Image picture = prize.Icon("gift", 150).Named("PrizePicture");
        var info = new Main.RewardInfo
        {
            RewardItem = prize.Owner,
            RewardImage = picture,
            Effects = effect,
            RewardName = prize.Text("", TextStyle.Gold).Named("PrizeName").Sized(360, 46).At(0, -92),
            NumLabel = prize
                .Text("", TextStyle.Banner with { Size = 44 })
                .Named("PrizeCount")
                .Sized(140, 60)
                .At(100, -44),
        };
        panel.m_RewardInfo = info;
        CanvasRect refresh = dialog.Group("Refresh", 160, 150).At(232, 390);
        refresh.RoundButton("retry", Tone.Amber, panel.OnRefreshClick, 84).At(0, 22);
        Label cost = refresh
            .Text("", TextStyle.Note with { Size = 24 })
            .Named("RefreshCost")
            .Sized(110, 36)
            .At(14, -46);
        refresh.Icon("coin", 32).At(-46, -46);
        panel.m_RefreshLine = new Main.RefreshLine { RefreshLineObj = refresh.Owner, refreshNum = cost };
        panel.isUseRefresh = true;
    }

    private static ClipPlayer Sparkle(CanvasRect prize, string name)
    {
        Image sparkle = prize.Icon("sparkle", 56).Named(name);
        sparkle.CatchesPointer = false;
        ClipPlayer player = sparkle.Owner.Add<ClipPlayer>();
        player.DefaultClip = new Clip("twinkle", 0.9f).Scale(
            "",
            (0, 0, 0, 1),
            (0.4f, 1.2f, 1.2f, 1),
            (1, 0, 0, 1)
        );
        sparkle.Owner.LocalScale = Vector3.Zero;
        return player;
    }

    private static void WheelFace(Main panel, CanvasRect dialog)
    {
        CanvasRect stand = dialog.Group("WheelStand", WheelSize + 40, WheelSize + 40).At(0, -50);
        panel.BigWheelObj = stand
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(Main.ClickClip, 0.35f).Scale(
                    "Wheel",
                    (0, 1, 1, 1),
                    (0.4f, 0.94f, 0.94f, 1),
                    (1, 1, 1, 1)
                )
            );
        stand
            .Picture(Art.Frame("disc"), WheelSize + 40, WheelSize + 40)
            .Tinted(Color.Hex(0x24407A))
            .CatchesPointer = false;
        CanvasRect wheel = stand.Group("Wheel", WheelSize, WheelSize);
        CanvasRect turning = wheel.Group("Turning", WheelSize, WheelSize);
        panel.WheelsObj = turning.Owner;
        turning
            .Picture(Art.Frame("disc"), WheelSize - 40, WheelSize - 40)
            .Tinted(Color.Hex(0xFFF4D6))
            .CatchesPointer = false;
        panel.WheelList = new Main.Wheel[8];
        for (int i = 0; i < 8; i++)
            panel.WheelList[i] = Slot(turning, i);
        turning
            .Picture(Art.Frame("ring"), WheelSize - 36, WheelSize - 36)
            .Tinted(Color.Hex(0xFFD24D))
            .CatchesPointer = false;
        Lights(panel, wheel);

        Image pointer = wheel
            .Icon(Art.Sign("arrow_down"), 84)
            .Named("Pointer")
            .At(0, WheelSize / 2 - 8)
            .Tinted(Color.Hex(0xE8382A));
        pointer.CatchesPointer = false;
        CanvasRect hub = wheel.Group("Hub", 150, 150);
        hub.Picture(Art.Frame("round", Tone.Amber), 150, 150).CatchesPointer = false;
        hub.Icon("star", 84).CatchesPointer = false;
        Button spin = hub.Picture(Art.Frame("round", Tone.Green), 150, 150)
            .Named("Spin")
            .Pressable(panel.OnBigWheelStartClick);
        spin.Owner.Add(
            new ButtonBreathEffect
            {
                InDuration = 0.7f,
                OutDuration = 0.7f,
                minScale = 0.95f,
            }
        );
        spin.Text("SPIN", TextStyle.On(Tone.Green, 36)).Sized(130, 56);
        panel.StartButtonObj = spin.Owner;
        // On the button, so that it goes with the button while the wheel turns.
        CanvasRect finger = spin.Finger().At(50, -50);
        panel.guideFinger = finger.Owner;
    }

    /// <summary>A slot of the wheel, laid where its rest angle brings it under the pointer.</summary>
    private static Main.Wheel Slot(CanvasRect turning, int i)
    {
        float degrees = 90 + Main.RestAngle(i);
        float radians = degrees * MathF.PI / 180;
        CanvasRect slot = turning
            .Group("Slot" + NumberText.Of(i), 110, 120)
            .At(MathF.Cos(radians) * SlotRadius, MathF.Sin(radians) * SlotRadius)
            .Tilted(degrees - 90);
        slot.Picture(Art.Frame(i % 2 == 0 ? "card" : "card_chosen"), 96, 108).CatchesPointer = false;
        Image star = slot.Icon("star", 28).Named("SlotStar").At(0, 30);
        Image sign = slot.Picture(Art.Frame("pip_on"), 30, 42).Named("Sign").At(-17, -14);
        Image number = slot.Picture(Art.Frame("pip_on"), 30, 42).Named("Number").At(14, -14);
        foreach (Image image in (Image[])[star, sign, number])
            image.CatchesPointer = false;
        return new Main.Wheel
        {
            starsprite = star,
            signsprite = sign,
            numsprite = number,
        };
    }

    private static void Lights(Main panel, CanvasRect wheel)
    {
        CanvasRect rim = wheel.Group("Lamps", WheelSize, WheelSize);
        var begin = rim.Owner.Add<UIBigWheelDengsBegin>();
        begin.BeginSpeed = 0.05f;
        begin.LightSpeed = 0.05f;
        begin.BigWheelDengList = new UIBigWheelDengsBegin.WheelDeng[Lamps];
        for (int i = 0; i < Lamps; i++)
        {
            float angle = MathF.PI / 2 - i * MathF.Tau / Lamps;
            Image bulb = rim.Picture(Art.Frame("pip_on"), 30, 30)
                .Named("Lamp" + NumberText.Of(i))
                .At(MathF.Cos(angle) * LampRadius, MathF.Sin(angle) * LampRadius);
            bulb.CatchesPointer = false;
            var lamp = bulb.Owner.Add(new UIBigWheelDeng { point = bulb });
            begin.BigWheelDengList[i] = new UIBigWheelDengsBegin.WheelDeng
            {
                BigWheelDengObj = lamp,
                dengSprite = bulb,
            };
        }
    }

    private static void Price(Main panel, CanvasRect dialog)
    {
        CanvasRect price = dialog.Group("Price", 560, 70).At(0, -374);
        Label free = price
            .Text("First spin free!", TextStyle.Good with { Size = 34 })
            .Named("Free")
            .Sized(520, 60)
            .Blinking();
        Label label = price.Text("Each spin:", TextStyle.Body).Named("Cost").Sized(200, 56).At(-110, 0);
        Image icon = price.Icon("coin", 52).Named("CostIcon").At(30, 0);
        Label count = price.Text("", TextStyle.Gold).Named("CostCount").Sized(130, 56).At(130, 0);
        panel.m_CostInfo = new Main.CostInfo
        {
            FreeLabel = free,
            CostLabel = label,
            daibi_sprite = icon,
            daibi_num = count,
        };
        price
            .Text("Fill the stars to win the prize!", TextStyle.Note)
            .Named("Rule")
            .Sized(560, 36)
            .At(0, -52);
        Button hint = dialog
            .RoundButton("question", Tone.Blue, panel.OnHintButtonClick, 84)
            .Named("HintButton")
            .At(244, -374);
        panel.HintButtonObj = hint.Owner;
    }

    private static void Ticker(Main panel, CanvasRect dialog)
    {
        Image bar = dialog.Bubble(600, 56).Named("Ticker").At(0, -488);
        CanvasRect window = bar.Group("Window", 580, 50);
        Label text = window.Text("", TextStyle.Body with { Size = 24 }).Named("Message").Sized(1000, 50);
        var ticker = bar.Owner.Add<UIBroadCastPanel>();
        ticker.ticker = bar
            .Owner.Add<ClipPlayer>()
            .Add(
                new Clip(ticker.tickerClip, 6)
                    .Move(
                        "Window/Message",
                        (0, 700, 0, 0),
                        (0.15f, 220, 0, 0),
                        (0.85f, 220, 0, 0),
                        (1, -700, 0, 0)
                    )
                    .Call(1, nameof(UIBroadCastPanel.OnPlayEnd))
            );
        bar.Owner.SetActive(false);
        panel.m_BroadCastPanel = new Main.BroadCastPanel
        {
            BroadCastPanelObj = bar.Owner,
            BroadCastLabel = text,
        };
    }

    private static void BigWin(Main panel)
    {
        CanvasRect layer = panel.Group("BigWin").Filling();
        CanvasRect dialog = layer.Dialog(
            "You Won!",
            height: 640,
            panel.OnBigWinOKClick,
            tone: Tone.Amber,
            popsIn: false
        );
        // The window is stamped down over the wheel, and the whole screen shakes as it lands.
        layer
            .Owner.Add<ClipPlayer>()
            .AlwaysPlay(
                new Clip("bigWin", BigWinStampSeconds)
                    .Scale("Dialog", (0, 1.6f, 1.6f, 1), (0.7f, 0.96f, 0.96f, 1, Ease.InQuad), (1, 1, 1, 1))
                    .Drive("", ClipProperty.GroupAlpha, (0, 0), (0.4f, 1), (1, 1))
                    .CallUpwards(0.7f, nameof(Main.ShakeScreen))
            );
        layer.Owner.Add<AlphaGroup>();
        panel.useShakeScreen = true;
        (panel.ShakeScreenConfig_x, panel.ShakeScreenConfig_y, panel.ShakeScreenConfig_time) = (
            18,
            12,
            0.45f
        );
        dialog.Picture(Art.Frame("rays"), 420, 420).At(0, 70).Spinning(seconds: 12).CatchesPointer = false;
        Image picture = dialog
            .Icon("gift", 180)
            .Named("WonPrize")
            .At(0, 70)
            .BouncingIn(delay: BigWinStampSeconds);
        Label name = dialog.Text("", TextStyle.Gold).Named("WonName").Sized(500, 56).At(0, -110);
        Label hint = dialog
            .Text("The prize is on its way from our service.", TextStyle.Note)
            .Named("ServerHint")
            .Sized(520, 40)
            .At(0, -160);
        dialog
            .Button("Great!", Tone.Green, panel.OnBigWinOKClick, width: 280)
            .Inside(Alignment.Bottom, 0, 40);
        panel.m_BigWinPanel = new Main.BigWinPanel
        {
            BigWinPanelObj = layer.Owner,
            rewardItemSprite = picture,
            rewardItemName = name,
            HintLabel = hint,
        };
        layer.Owner.SetActive(false);
    }

    private static void BuyStar(Main panel)
    {
        CanvasRect layer = panel.Group("BuyStar").Filling();
        CanvasRect dialog = layer.Dialog(
            "Lucky Chance!",
            height: 600,
            panel.OnBuyStarCancelClick,
            tone: Tone.Purple
        );
        dialog.Text("Buy a spin that is sure to land on +2 stars!", TextStyle.Body).Sized(540, 90).At(0, 120);
        panel.BuyStarFiveStarsObj = dialog.Group("OfferStars", 480, 56).At(0, 30).Owner;
        Button buy = dialog.PayButton("Buy +2 Stars", width: 320);
        buy.Inside(Alignment.Bottom, 0, 40);
        buy.Clicked.Bind(panel.OnBuyStarOKClick);
        panel.BuyStarPrice = buy.Owner.Require<PayCostTip>();
        panel.BuyStarPrice.buyBtnText = null;
        panel.BuyStarPanelObj = layer.Owner;
        layer.Owner.SetActive(false);
        panel.ChanceComeEffectObj = panel
            .Picture(Art.Frame("glow"), 640, 640)
            .Named("ChanceGlow")
            .At(0, -50)
            .Spinning(seconds: 4)
            .Owner;
        panel.ChanceComeEffectObj.Require<Image>().CatchesPointer = false;
        panel.ChanceComeEffectObj.SetActive(false);
    }

    private static void Hint(Main panel)
    {
        CanvasRect layer = panel.Group("Hint").Filling();
        CanvasRect dialog = layer.Dialog("Free Spins", height: 560, panel.OnHintOKClick, tone: Tone.Green);
        Image first = dialog.Icon("ticket", 120).Named("FreeItem1").At(0, 110);
        Label firstName = dialog.Text("", TextStyle.Heading).Named("FreeItemName1").Sized(500, 50).At(0, 20);
        dialog.Text("pays for your spins while you have enough.", TextStyle.Note).Sized(540, 40).At(0, -30);
        CanvasRect line = dialog.Group("Line", 400, 60).At(0, -90);
        Image second = line.Icon("ticket", 48).Named("FreeItem2").At(-120, 0);
        Label secondName = line.Text("", TextStyle.Body).Named("FreeItemName2").Sized(240, 44).At(40, 0);
        dialog.Button("Got It", Tone.Green, panel.OnHintOKClick, width: 260).Inside(Alignment.Bottom, 0, 40);
        panel.m_BigWheelHintPanel = new Main.BigWheelHintPanel
        {
            HintPanelObj = layer.Owner,
            FreeItemSprite1 = first,
            FreeItemName1 = firstName,
            FreeItemSprite2 = second,
            FreeItemName2 = secondName,
        };
        layer.Owner.SetActive(false);
    }
}
