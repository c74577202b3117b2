using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The mount screen over the demo stage: the name, level and skill at the top, arrows beside the mount, and
/// beneath it the purchase or the feeding, then the equip button. The middle stays clear for the stage.
/// </summary>
public static class RiderScreen
{
    private const int FeedSlots = 4;
    private const float FeedCell = 92;
    private const float SkillCardHeight = 140;

    /// <summary>Feeding and feeding to the top stand one over the other, with a finger's room between them.</summary>
    private const float FeedButtonHeight = 92;

    public static SceneObject Layout()
    {
        RiderUI panel = Panel.Of<RiderUI>();
        panel.slide = panel.Owner.Add<TouchListener>();
        panel.Owner.Add<HitArea>();

        Top(panel);
        Skill(panel);
        Sides(panel);

        CanvasRect bottom = panel.Group("Bottom", 720, 400).Inside(Alignment.Bottom);
        panel.TryOutLeftTimeText = bottom
            .Text("", TextStyle.Light with { Size = 30 })
            .Named("TrialTime")
            .Sized(520, 44)
            .Inside(Alignment.Top, 0, 0);
        CanvasRect offers = bottom.Group("Offers", 720, 200).Inside(Alignment.Top, 0, -40);
        Feeding(panel, offers);
        Purchase(panel, offers);

        CanvasRect foot = bottom.Group("Foot", 720, 124).Inside(Alignment.Bottom, 0, 16);
        panel.EquipRiderButton = foot.Button(
                "Ride",
                Tone.Green,
                panel.OnClickEquip,
                width: 340,
                height: 120,
                icon: Art.Icon("horseshoe")
            )
            .Named("Equip")
            .At(-20, 0)
            .Breathing();
        Image riding = foot.Plate(340, 100).Named("Equipped").At(-20, 0);
        panel.m_AlreadyEquipButton = riding.Owner;
        riding.Icon(Art.Sign("tick"), 56).Inside(Alignment.Left, 30, 0);
        riding
            .Text("Riding", TextStyle.Light with { Size = 40 })
            .Sized(230, 56)
            .Inside(Alignment.Right, -30, 0);
        panel.StartButton = foot.RoundButton("play", Tone.Green, panel.OnClickStart, size: 110)
            .Named("Start")
            .Inside(Alignment.Right, -36, 0);
        // Over a paused run the start's corner takes the way back to that run, the screen's one way on.
        panel.ReturnButton = foot.RoundButton("play", Tone.Green, panel.OnClose, size: 110)
            .Named("BackToRun")
            .Inside(Alignment.Right, -36, 0)
            .Hidden();
        foot.IconButton("book", "Handbook", panel.OnClickHandbook, size: 88)
            .Named("Handbook")
            .Inside(Alignment.Left, 34, 0);
        return panel.Focusing(panel.EquipRiderButton);
    }

    /// <summary>Title, close, the name and feed level on a plate, the skill preview and the upgrade.</summary>
    private static void Top(RiderUI panel)
    {
        CanvasRect top = panel.Group("Top", 720, 270).Inside(Alignment.Top);
        top.Ribbon("Mounts", 420, Tone.Blue).Inside(Alignment.Top, 0, -28);
        panel.CloseButton = top.CloseButton(panel.OnClose).Inside(Alignment.TopRight, -24, -24);
        Image plate = top.Plate(440, 96).Inside(Alignment.Top, 0, -112);
        panel.riderQualitySprite = plate.Icon("grade_A", 64).Named("Grade").Inside(Alignment.Left, 14, 0);
        panel.RiderNameText = plate
            .Text("", TextStyle.Title with { Size = 40 })
            .Named("Name")
            .Sized(230, 56)
            .Inside(Alignment.Left, 86, 0);
        panel.RiderLevelText = plate
            .Text("", TextStyle.Gold, Alignment.Right)
            .Named("Level")
            .Sized(110, 46)
            .Inside(Alignment.Right, -18, 0);

        panel.RiderSkillPreviewButton = top.RoundButton(
                "info",
                Tone.Purple,
                panel.OnClickSkillPreview,
                size: 84
            )
            .Named("SkillPreview")
            .Inside(Alignment.TopLeft, 24, -112);
        // Under the close cross with a finger's room between them, its caption ending where the skill card begins;
        // the count sits on the disc's shoulder, clear of the cross.
        panel.UpgradeButton = top.IconButton("upgrade", "Level up", panel.OnClickUpgrade, size: 84)
            .Named("Upgrade")
            .Inside(Alignment.TopRight, -24, -118);
        Image count = panel.UpgradeButton.Owner.Require<CanvasRect>().Badge("").Named("Left").At(32, 30);
        panel.CanUpgradeCountText = count.Caption();
    }

    /// <summary>
    /// One card, two faces: a mount not owned tells what its skill does; an owned or lent one shows the skill's
    /// timings now and once it is fully fed.
    /// </summary>
    private static void Skill(RiderUI panel)
    {
        Image card = panel.Card(640, SkillCardHeight).Named("SkillCard").Inside(Alignment.Top, 0, -226);

        CanvasRect about = card.Group("SkillArea", 620, SkillCardHeight);
        panel.SkillArea = about.Owner;
        panel.RiderSkillImage = about
            .Cell("speed", "", Quality.Epic, 104)
            .Inside(Alignment.Left, 16, 0)
            .IconImage();
        panel.RiderSkillName = about
            .Text("", TextStyle.Heading with { Size = 32 }, Alignment.Left)
            .Named("SkillName")
            .Sized(460, 44)
            .Inside(Alignment.TopRight, -12, -14);
        panel.RiderSkillDescription = about
            .Text("", TextStyle.Body with { Size = 26 }, Alignment.Left)
            .Named("SkillText")
            .Sized(460, 76)
            .Inside(Alignment.BottomRight, -12, 12);
        panel.RiderSkillDescription.Wraps = true;

        CanvasRect timings = card.Group("RiderSkillImageSec", 620, SkillCardHeight);
        panel.RiderSkillImageSec = timings.Owner;
        panel.RiderSkillImage2 = timings
            .Cell("speed", "", Quality.Epic, 104)
            .Inside(Alignment.Left, 16, 0)
            .IconImage();
        CanvasRect compare = timings
            .Group("PreAndFullInfoArea", 480, SkillCardHeight)
            .Inside(Alignment.Right, -8, 0);
        panel.PreAndFullInfoArea = compare.Owner;
        (panel.preFeedLevel, panel.preCdTime, panel.preDuration) = Column(compare, "Now", -130);
        compare.Icon(Art.Sign("next"), 44).At(-4, -6).Tinted(Color.Hex(0xF2A23A));
        (panel.nextFeedLevel, panel.nextCdTime, panel.nextDuration) = Column(compare, "Full", 122);
    }

    private static (Label Level, Label Cooldown, Label Duration) Column(
        CanvasRect parent,
        string title,
        float x
    )
    {
        CanvasRect column = parent.Group(title, 220, 134).At(x, 0);
        column.Text(title, TextStyle.Note).Sized(200, 30).Inside(Alignment.Top, 0, -4);
        Label Line(string name, float y) =>
            column
                .Text("", TextStyle.Body with { Size = 24 })
                .Named(name)
                .Sized(216, 32)
                .Inside(Alignment.Top, 0, y);
        return (Line("Level", -38), Line("Cooldown", -70), Line("Duration", -102));
    }

    private static void Sides(RiderUI panel)
    {
        (panel.ButtonLeft, panel.ButtonRight, panel.showIndexWithCount) = CatalogueParts.Paging(
            panel,
            panel.OnClickLeft,
            panel.OnClickRight,
            arrowY: 0,
            dotsY: -244
        );
        CatalogueParts.LotteryEntry(panel, panel.OnClickLottery, y: -130);
        // The turtle's shell and parasol are the widest of the mounts: the stage shrinks it to its room, and it
        // stands a little further back, its paddles on the plinth, so that the parasol clears the skill card.
        panel.m_Rider4Pos = new Vector3(0.04f, -0.223f, 0.25f);
    }

    /// <summary>What feeding costs, the feed button, and feeding to the top at once; or the note that it is full.</summary>
    private static void Feeding(RiderUI panel, CanvasRect offers)
    {
        CanvasRect feed = offers.Group("OnekeyUpgradeGO", 720, 200);
        panel.OnekeyUpgradeGO = feed.Owner;
        CanvasRect cells = feed.Group("FeedItems", FeedSlots * (FeedCell + 10), FeedCell + 10)
            .Inside(Alignment.TopLeft, 24, 0);
        panel.FeedItemComponents = new ShowItemCount[FeedSlots];
        panel.FeedItemImages = new Image[FeedSlots];
        for (int i = 0; i < FeedSlots; i++)
        {
            int slot = i;
            CanvasRect place = cells
                .Group($"Feed{i + 1}", FeedCell, FeedCell)
                .Inside(Alignment.Left, i * (FeedCell + 10), 0);
            ShowItemCount cell = place.ItemCountCell(FeedCell);
            // The page that the map goes back to after a tip for the items that a feed lacks led there.
            cell.CurPanelNames = nameof(UIPanelNames.RiderUI);
            cell.Pressable(() => panel.OnFeedItemClicked(slot));
            panel.FeedItemComponents[i] = cell;
            panel.FeedItemImages[i] = cell.ItemImage;
        }

        panel.NewUpgradeButton = feed.Button(
                "Feed",
                Tone.Green,
                panel.OnFeedRiderButtonClicked,
                width: 230,
                height: FeedButtonHeight,
                icon: Art.Icon("apple")
            )
            .Named("Feed")
            .Inside(Alignment.TopRight, -24, 0);
        feed.Text("Feed to the top", TextStyle.Light with { Size = 26 })
            .Sized(300, 34)
            .Inside(Alignment.Bottom, -150, 38);
        (panel.FullUpgradeButton, panel.FullUpgradePrice) = feed.PricedButton(
            "MaxFeed",
            width: 300,
            height: FeedButtonHeight
        );
        panel.FullUpgradeButton.Owner.Require<CanvasRect>().Inside(Alignment.BottomRight, -24, 0);
        panel.FullUpgradePrice.chargeid = ChargeIDCustom.RiderQuickUpgarde;
        panel.FullUpgradeButton.Clicked.Bind(panel.OnClickFullUpgrade);

        panel.FeedRiderExpMaxArea = CatalogueParts.FullyFed(offers, "FeedRiderExpMaxArea", -40, height: 100);

        panel.FeedAniTargetPoint = panel.Group("FeedTarget", 10, 10).At(0, 40).Owner;
        panel.FeedAniItem = panel.Icon("apple", 72).Named("FlyingFeed").Hidden().Owner;
    }

    /// <summary>The unlock with its price, beside the free trial when the mount may be lent.</summary>
    private static void Purchase(RiderUI panel, CanvasRect offers)
    {
        CanvasRect holder = offers.Group("BuyHolder", 720, 160).Inside(Alignment.Top, 0, -20);
        CanvasRect buy = holder.Group("BuyRiderArea", 720, 160);
        panel.BuyRiderArea = buy.Owner;
        CanvasRect unlock = buy.Group("Unlock", 340, 150);
        panel.objBuyBtn = unlock.Owner;
        unlock
            .Text("Unlock this mount", TextStyle.Light with { Size = 26 })
            .Sized(330, 34)
            .Inside(Alignment.Top);
        (panel.BuyButton, panel.BuyPrice) = unlock.PricedButton("Unlock", width: 330, height: 100);
        panel.BuyButton.Owner.Require<CanvasRect>().Inside(Alignment.Bottom);
        panel.BuyButton.Clicked.Bind(panel.OnClickBuy);

        // Under the purchase, between the handbook and the start.
        panel.LentNote = CatalogueParts.LentNote(holder, y: -165);
        CanvasRect trial = buy.Group("Trial", 300, 150).At(180, 0);
        panel.objTrialBtn = trial.Owner;
        trial
            .Text("Try it for a run", TextStyle.Light with { Size = 26 })
            .Sized(290, 34)
            .Inside(Alignment.Top);
        panel.TrialButton = trial
            .Button("Try", Tone.Blue, panel.OnClickTrialBtn, width: 280, height: 100, icon: Art.Icon("video"))
            .Named("Try")
            .Inside(Alignment.Bottom);
        panel.m_AndBuyBtbPos = Vector3.Zero;
        panel.m_IOSBuyBtnPos = new Vector3(-170, 0, 0);
    }
}
