using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>
/// Big-or-small: the prize and its stars at the top, a card in a frame of chasing lamps, the Big and Small buttons
/// with the stake beneath, and the overlays of a loss, of leaving and of a prize won.
/// </summary>
public static partial class BigOrSmall
{
    public const int Lamps = 18;
    private const float CardWidth = 200;
    private const float CardHeight = 272;
    private const float LampFrameWidth = 410;
    private const float LampFrameHeight = 336;
    private const float StarRowScale = 1.5f;
    private const float StarRowY = 262;

    // Low on the table, clear of the ticker above it and of the star that flies up from the card.
    private const float WinSignY = -185;
    private static readonly Color Felt = Color.Hex(0x1F7A4D);

    public static SceneObject Main()
    {
        UIGuessMainPanel panel = Panel.Of<UIGuessMainPanel>();
        CanvasRect dialog = panel.Dialog("Big or Small", height: 1200, width: 672, tone: Tone.Purple);
        panel.closeButton = dialog.CloseButton(null);
        panel.EdgeFlashSpeed = 20;
        panel.PaoMaDengSpeed = 8;
        panel.PuKePaiSpeed = 9;
        panel.RefreshCostNum = 500;
        panel.fivestarsDir = FiveStarsDir.Horizontally;

        TopInfo(panel, dialog);
        Prize(panel, dialog);
        Table(panel, dialog);
        StarRow(panel, dialog);
        Bets(panel, dialog);
        panel.m_BroadCastPanel = Ticker(dialog);
        panel.m_AlertPanel = Alert(panel);
        panel.m_BigWinPanel = BigWin(panel);
        return panel.Focusing(panel.StartButtonObj);
    }

    private static void TopInfo(UIGuessMainPanel panel, CanvasRect dialog)
    {
        CanvasRect top = dialog.Group("TopInfo", 600, 80).Inside(Alignment.Top, 0, -96);
        panel.m_TopInfo = new GuessTopInfo
        {
            daibiInfo_1 = Amount(top.Counter("coin", "0").Inside(Alignment.Left)),
            daibiInfo_2 = Amount(top.Counter("diamond", "0").Inside(Alignment.Right)),
        };
    }

    /// <summary>The prize in a halo, its name, how many stars win it and the stars so far.</summary>
    private static void Prize(UIGuessMainPanel panel, CanvasRect dialog)
    {
        Image well = dialog.Well(600, 200).Named("Prize").Inside(Alignment.Top, 0, -186);
        well.Halo(200).At(-200, 0).CatchesPointer = false;
        Image prize = well.Icon("gift", 150).Named("RewardItem").At(-200, 0);
        Label name = well.Text("", TextStyle.Heading).Named("RewardName").Sized(360, 56).At(90, 62);
        well.Text("Stars to win:", TextStyle.Note with { Size = 26 }, Alignment.Right)
            .Sized(200, 40)
            .At(40, 8);
        Label count = well.Text("3", TextStyle.Good with { Size = 34 }, Alignment.Left)
            .Named("NumLabel")
            .Sized(80, 44)
            // A space after the caption's colon.
            .At(190, 8);
        panel.m_RewardInfo = new GuessRewardInfo
        {
            RewardItem = prize,
            RewardName = name,
            NumLabel = count,
        };
    }

    /// <summary>The green table with the card in a frame of lamps, and the signs of a won and a lost bet.</summary>
    private static void Table(UIGuessMainPanel panel, CanvasRect dialog)
    {
        CanvasRect table = dialog.Group("Table", 600, 420).At(0, -2);
        table.Picture(Art.Frame("rounded"), 600, 420).Tinted(Felt).CatchesPointer = false;
        table
            .Picture(Art.Frame("rays"), 480, 480)
            .Tinted(Color.Hex(0xFFF1B0).WithAlpha(0.25f))
            .Spinning(seconds: 30)
            .CatchesPointer = false;
        LampFrame(table);
        panel.pukepai = Card(table);

        Image win = table.Ribbon("You Win!", 360, Tone.Green).Named("JiangLiFanBei").At(0, WinSignY).Hidden();
        win.Icon("star", 64).Inside(Alignment.Left, -20, 6);
        panel.JiangLiFanBeiObj = win.Owner;
        Image loss = table
            .Picture(Art.Frame("badge"), 360, 110)
            .Named("DeFenQingLing")
            .Tilted(-10)
            .At(0, -20)
            .Hidden();
        loss.Text("Missed!", TextStyle.On(Tone.Red, 56)).Filling(8);
        loss.Owner.Add<AlphaGroup>();
        panel.DeFenQingLingObj = loss.Owner;
        panel.signs = panel.Owner.Add<ClipPlayer>().Add(WinGlow(), LossStamp());
    }

    /// <summary>
    /// The stars towards the prize, in the prize's well but drawn after the table, so that a won star is seen on its
    /// flight up from the card.
    /// </summary>
    private static void StarRow(UIGuessMainPanel panel, CanvasRect dialog)
    {
        CanvasRect stars = dialog.Group("FiveStars", 240, 40).At(90, StarRowY);
        stars.Owner.LocalScale = new Vector3(StarRowScale, StarRowScale, 1);
        panel.fivestarObj = stars.Owner;
    }

    private static GuessDaiBiInfo Amount(CanvasRect counter) =>
        new() { daibi_num = counter.Caption(), daibi_sprite = counter.IconImage() };
}
