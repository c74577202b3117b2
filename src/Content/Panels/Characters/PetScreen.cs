using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>
/// The pet screen over the demo stage: the name and feed level at the top with the skill's card under them, arrows
/// beside the pet, and beneath the stage, by the pet's state, the purchase, the egg's hatching, or feeding with its
/// cost and the upgrades.
/// </summary>
public static class PetScreen
{
    internal const float Width = 672;
    internal const float CellSize = 96;

    /// <summary>The skill's card stands this far from the top, under the name plate.</summary>
    internal const float CardTop = -252;

    /// <summary>Room for the name, two lines of the skill and two of the passive gift.</summary>
    internal const float CardHeight = 214;

    public static SceneObject Layout()
    {
        PetUI panel = Panel.Of<PetUI>();
        panel.slide = panel.Owner.Add<TouchListener>();
        panel.Owner.Add<HitArea>();

        CanvasRect top = panel.Group("Top", 720, 260).Inside(Alignment.Top);
        top.Ribbon("Pets", 380, Tone.Blue).Inside(Alignment.Top, 0, -28);
        panel.CloseButton = top.CloseButton(panel.OnCloseButtonClicked).Inside(Alignment.TopRight, -24, -24);
        Image plate = top.Plate(480, 110).Inside(Alignment.Top, 0, -122);
        panel.PetNameText = plate
            .Text("", TextStyle.Title with { Size = 42 })
            .Named("Name")
            .Sized(300, 60)
            .Inside(Alignment.Left, 30, 0);
        panel.PetLevelText = plate
            .Text("", TextStyle.Gold)
            .Named("Level")
            .Sized(130, 50)
            .Inside(Alignment.Right, -24, 0);
        panel.PetSkillMsgShowButton = top.RoundButton(
                "info",
                Tone.Purple,
                panel.OnPetSkillMsgShowButtonClick,
                84
            )
            .Named("Skill")
            .Inside(Alignment.TopLeft, 24, -136);
        top.IconButton("book", "Handbook", panel.OnHandbookButtonClicked, size: 84)
            .Named("Handbook")
            .Inside(Alignment.TopRight, -24, -130);
        // Over the egg, between the arrows and clear of the skill board above it.
        panel.HatchStateText = panel
            .Text("", TextStyle.Light with { Size = 30 })
            .Named("EggState")
            .Sized(440, 44)
            .At(0, 135);

        (panel.ButtonLeft, panel.ButtonRight, panel.showIndexWithCount) = CatalogueParts.Paging(
            panel,
            panel.OnClickLeft,
            panel.OnClickRight,
            arrowY: 120,
            // On the plinth's front, before the model.
            dotsY: -196
        );
        CatalogueParts.LotteryEntry(panel, panel.OnLotteryButtonClick, y: -16);

        (panel.ShowPetImage, panel.DownloadModelButton) = ModelStandIns(panel);

        CanvasRect bottom = panel.Group("Bottom", 720, 600).Inside(Alignment.Bottom);
        Skills(panel);
        Feeding(panel, bottom);
        Purchase(panel, bottom);
        Eggs(panel, bottom);
        return panel.Focusing(panel.EquipPetButton);
    }

    /// <summary>
    /// The skill's card for a pet not fed yet, and its comparison of now and the top for one that is, under the name
    /// plate and the egg's state: the pet stands beneath it, on the stage.
    /// </summary>
    private static void Skills(PetUI panel)
    {
        Image card = panel.Card(Width, CardHeight).Named("SkillArea").Inside(Alignment.Top, 0, CardTop);
        panel.SkillArea = card.Owner;
        panel.PetSkillImage = card.Icon("paw", 100).Inside(Alignment.Left, 24, 10);
        panel.skillName = card.Text("", TextStyle.Heading with { Size = 30 }, Alignment.Left)
            .Sized(500, 40)
            .Inside(Alignment.TopLeft, 140, -16);
        panel.PetSkillDescription = card.Text("", TextStyle.Body with { Size = 24 }, Alignment.Left)
            .Sized(500, 70)
            .Inside(Alignment.TopLeft, 140, -58);
        panel.textPetPassiveDescribe = card.Text("", TextStyle.Note, Alignment.Left)
            .Sized(454, 54)
            .Inside(Alignment.BottomLeft, 186, 12);
        panel.passiveSkillIcon = card.Icon("shield", 36)
            .Named("PassiveSkill")
            .Inside(Alignment.BottomLeft, 140, 21);

        Image compare = panel
            .Card(Width, CardHeight)
            .Named("PreAndFullInfoArea")
            .Inside(Alignment.Top, 0, CardTop);
        panel.PreAndFullInfoArea = compare.Owner;
        CanvasRect picture = compare.Group("PetSkillImageSec", 130, 150).Inside(Alignment.Left, 14, 0);
        panel.PetSkillImageSec = picture.Owner;
        panel.PetSkillImage2 = picture.Icon("paw", 100);
        (panel.preFeedLevel, panel.preCdTime, panel.preDuration) = Column(compare, "Now", -70);
        compare.Icon(Art.Sign("arrow_right"), 56).At(60, -10).Tinted(new Color(0.55f, 0.4f, 0.25f, 1));
        (panel.nextFeedLevel, panel.nextCdTime, panel.nextDuration) = Column(compare, "Top", 190);
    }

    /// <summary>A column of three lines under a title, for the comparison of now and the top.</summary>
    internal static (Label Level, Label Cooldown, Label Duration) Column(
        Image card,
        string title,
        float x,
        float width = 200
    )
    {
        CanvasRect column = card.Group(title, width, 170).At(x, 0);
        column.Text(title, TextStyle.Note).Sized(width, 30).Inside(Alignment.Top, 0, -4);
        Label Line(int row) =>
            column
                .Text("", TextStyle.Body with { Size = 24 })
                .Sized(width, 34)
                .Inside(Alignment.Top, 0, -40 - row * 40);
        return (Line(0), Line(1), Line(2));
    }

    /// <summary>What the next feed step costs, the feed and one-key buttons, and the mark of a fully fed pet.</summary>
    private static void Feeding(PetUI panel, CanvasRect bottom)
    {
        CanvasRect costs = bottom.Group("FeedCosts", Width, CellSize + 10).Inside(Alignment.Top, 0, -200);
        panel.FeedItemComponents = CostCells(costs, nameof(UIPanelNames.PetUI), panel.OnFeedItemClicked);
        panel.NewUpgradeButton = costs
            .Button(
                "Feed",
                Tone.Green,
                panel.OnFeedPetButtonClicked,
                width: 200,
                height: 96,
                icon: Art.Icon("upgrade")
            )
            .Inside(Alignment.Right);

        panel.FeedPetExpMaxArea = CatalogueParts.FullyFed(bottom, "FeedPetExpMaxArea", -205);
        (
            panel.OnekeyUpgradeGO,
            panel.FullUpgradeButton,
            panel.OneKeyPrice,
            panel.UpgradeButton,
            panel.EquipPetButton,
            panel.m_AlreadyEquipButton
        ) = CatalogueParts.FeedActionsRow(
            bottom,
            ChargeIDCustom.PetQuickUpgrade,
            panel.OnOneKeyUpgradeButtonClicked,
            panel.OnUpgradeButtonClicked,
            ("Carry", panel.OnEquipPetButtonClicked),
            "Carried"
        );
    }

    /// <summary>
    /// What stands on the stage while a model is not on this device: its picture, and the button that fetches it.
    /// The stage shows them and wires the button.
    /// </summary>
    internal static (Image Picture, Button Download) ModelStandIns(Component panel)
    {
        Image picture = panel.Icon("paw", 260).Named("ModelPicture").At(0, 160).Hidden();
        Button download = panel
            .RoundButton("download", Tone.Green, size: 110)
            .Named("Download")
            .At(0, 20)
            .Hidden();
        return (picture, download);
    }

    /// <summary>
    /// Four cells, each in a holder of its own so that the cells past a cost can be hidden one by one. Pressing one
    /// tells where its item can be found. They name their screen, the page that the map goes back to after a tip for
    /// the items that a feed lacks led there.
    /// </summary>
    internal static ShowItemCount[] CostCells(CanvasRect costs, string screen, Action<int> onPressed) =>
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i =>
                {
                    ShowItemCount cell = costs
                        .Group("Cost" + NumberText.Of(i), CellSize, CellSize)
                        .Inside(Alignment.Left, i * (CellSize + 12), 0)
                        .ItemCountCell(CellSize);
                    cell.CurPanelNames = screen;
                    cell.Pressable(() => onPressed(i));
                    return cell;
                }),
        ];

    /// <summary>The unlock, and the free trial beside it when one is offered.</summary>
    private static void Purchase(PetUI panel, CanvasRect bottom)
    {
        CanvasRect buy = bottom.Group("BuyPetArea", 720, 120).Inside(Alignment.Top, 0, -440);
        panel.BuyPetArea = buy.Owner;
        CanvasRect button = buy.Group("BuyButton", 340, 110);
        panel.objBuyPetBtn = button.Owner;
        (panel.BuyButton, panel.BuyPrice) = button.PricedButton("Unlock", width: 330, height: 100);
        panel.BuyButton.Clicked.Bind(panel.OnBuyButtonClicked);
        panel.m_IOSBuyPetBtnPos = new Vector3(-120, 0, 0);
        panel.m_AndBuyPetBtbPos = Vector3.Zero;
        // Between the page dots and the purchase, which stays while the pet is lent.
        panel.LentNote = CatalogueParts.LentNote(bottom, y: 88);
        panel.objTrialBtn = buy.Button(
                "Try free",
                Tone.Blue,
                panel.OnClickTrialBtn,
                width: 220,
                height: 100,
                icon: Art.Sign("play")
            )
            .Inside(Alignment.Right, -24, 0)
            .Owner;

        panel.StartButton = panel
            .Button(
                "Go!",
                Tone.Green,
                panel.OnStartButtonClicked,
                width: 200,
                height: 96,
                icon: Art.Sign("play")
            )
            .Named("Start")
            .Inside(Alignment.BottomRight, -24, 30);
        // Over a paused run the start's corner takes the way back to that run, the screen's one way on.
        panel.ReturnButton = panel
            .Button("Run on", Tone.Green, panel.OnClose, width: 200, height: 96, icon: Art.Sign("play"))
            .Named("BackToRun")
            .Inside(Alignment.BottomRight, -24, 30)
            .Hidden();
    }

    /// <summary>An egg's start of hatching, and the payment that ends the hatching at once.</summary>
    private static void Eggs(PetUI panel, CanvasRect bottom)
    {
        CanvasRect hatch = bottom.Group("HatchArea", 340, 120).Inside(Alignment.Top, -130, -440);
        panel.HatchArea = hatch.Owner;
        panel.StartHatchButton = hatch.Button(
            "Hatch",
            Tone.Green,
            panel.OnStartHatchButtonClicked,
            width: 320,
            height: 110,
            icon: Art.Sign("play")
        );

        CanvasRect speedup = bottom.Group("SpeedupArea", 340, 120).Inside(Alignment.Top, -130, -440);
        panel.SpeedupArea = speedup.Owner;
        panel.EggBrokenSpeedupButton = speedup
            .PriceButton("diamond", "1", panel.OnEggBrokenSpeedupButtonClicked, width: 320, height: 110)
            .Named("SkipHatching");
        panel.SpeedupPriceText = panel.EggBrokenSpeedupButton.Caption();

        panel.maskObj = panel.Backdrop(0.01f).Named("HatchMask").Hidden().Owner;
        panel.hatchEffectGO = Effects.Bursts.Hatch();
    }
}
