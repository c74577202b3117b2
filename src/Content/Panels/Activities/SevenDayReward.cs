/*
 * Lays out a seven-day gift dialog and stores its changing pieces in the fields of
 * SevenDayRewardUI, with the cell texts left blank. Panel7 makes the panel and dialog first, since
 * the rest hangs from them, then adds the day cells through Cell, the model preview and the row of
 * buttons. Greyed turns a button into an inactive state marker for the two collected states. The
 * panel supplies the click handlers, and focus goes to the collect button.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>Seven day cells, the model of a reward to come, and the collect and VIP buttons.</summary>
public static class SevenDayReward
{
    private const float CellWidth = 138;
    private const float CellHeight = 178;
    private const float ButtonX = 140;
    private const float StageWidth = 300;
    private const float StageY = -110;
    private const float ViewHeight = 250;

    public static SceneObject Panel7()
    {
        SevenDayRewardUI panel = Panel.Of<SevenDayRewardUI>();
        CanvasRect dialog = panel.Dialog("Seven-Day Gifts", height: 1160, panel.OnClose, width: 672);
        panel.m_DayNumBGLight = "card_chosen";
        panel.m_DayNumBGGrey = "card";

        for (int i = 0; i < SevenDayRewardManager.Days; i++)
        {
            // Four cells fill the upper row and the rest the lower, centred on indexes 1.5 and 5.
            // With a pitch of 138 + 12 = 150, the upper x values run -225, -75, 75, 225 and the
            // lower -150, 0, 150. An eighth day would land at 300 and stick out of the 672-wide
            // dialog.
            bool isFirstRow = i < 4;
            float x = isFirstRow ? (i - 1.5f) * (CellWidth + 12) : (i - 5) * (CellWidth + 12);
            float y = isFirstRow ? 380 : 190;
            // Index i of the list holds day i + 1, so the loop must add the cells in day order.
            panel.m_RewardItemList.Add(Cell(dialog, i + 1).At(x, y).Owner.Require<RewardUIItem>());
        }

        Image preview = dialog.Well(600, 420).Named("Preview").At(0, -140);
        preview.Stage(StageWidth).At(0, StageY);
        // The feet stand a seventh of the stage's height above its middle, and the head clear of the name.
        float feet = StageY + StageWidth * 0.325f / 7;
        // Raising the view by half its height puts its bottom edge on the feet: -110 + 97.5 / 7 is
        // about -96, and adding 125 gives about 29.
        CanvasRect view = preview.Group("Model", 300, ViewHeight).At(0, feet + ViewHeight / 2);
        view.Owner.Add<HitArea>();
        panel.m_UIModelHelper = view.Owner.Add<UIModelHelper>();
        panel.textShowModelDayNum = preview
            .Text("", TextStyle.Note with { Size = 26 })
            .Named("ModelDay")
            .Sized(560, 36)
            .Inside(Alignment.Top, 0, -12);
        panel.textShowModelName = preview
            .Text("", TextStyle.Heading)
            .Named("ModelName")
            .Sized(560, 50)
            .Inside(Alignment.Top, 0, -46);

        CanvasRect buttons = dialog.Group("Buttons", 600, 124).Inside(Alignment.Bottom, 0, 40);
        panel.m_GetButton = buttons
            .Button("Collect", Tone.Green, panel.OnClickGetBtn, width: 250, height: 110)
            .At(-ButtonX, 0)
            .Owner;
        panel.m_GotButton = Greyed(
            buttons.Button("Collected", Tone.Blue, width: 250, height: 110).At(-ButtonX, 0)
        );
        panel.m_VipButton = buttons
            .Button(
                "VIP x2",
                Tone.Amber,
                panel.OnClickVipBtn,
                width: 250,
                height: 110,
                icon: Art.Icon("crown")
            )
            .At(ButtonX, 0)
            .Owner;
        // With no offset it stands mid-row, and at 300 wide it reaches into both side spots, so it
        // fits only while those are empty.
        panel.m_VipGotButton = Greyed(buttons.Button("VIP Collected", Tone.Blue, width: 300, height: 110));
        panel.m_GetButtonPosCenter = Vector2.Zero;
        panel.m_VipGetButtonPosRight = new Vector2(ButtonX, 0);

        panel.objEffect = dialog.Picture(Art.Frame("glow"), 1, 1).Named("Effect").Hidden().Owner;
        return panel.Focusing(panel.m_GetButton.Require<Button>());
    }

    private static CanvasRect Cell(CanvasRect dialog, int day)
    {
        CanvasRect cell = dialog.Group("Day" + NumberText.Of(day), CellWidth, CellHeight);
        RewardUIItem item = cell.Owner.Add<RewardUIItem>();
        item.imgDayBackGround = cell.Card(CellWidth, CellHeight);
        item.transEffectFather = cell.Group("Effect", 1, 1).At(0, 4).Owner;
        item.textDayNum = cell.Text("", TextStyle.Heading with { Size = 30 })
            .Named("Day")
            .Sized(120, 40)
            .Inside(Alignment.Top, 0, -6);
        item.imgReward = cell.Icon("gift", 80).At(0, 4);
        item.textContent = cell.Text("", TextStyle.Note with { Size = 22 })
            .Named("Content")
            .Sized(CellWidth - 12, 50)
            .Inside(Alignment.Bottom, 0, 6);
        item.imgMask = cell.Picture(Art.Frame("rounded"), CellWidth, CellHeight)
            .Tinted(new Color(0.1f, 0.06f, 0.2f, 0.35f))
            .Named("Mask")
            .Owner;
        item.imgGotMask = cell.Icon("check", 84).Named("Got").Tilted(-12).At(22, -10).Hidden().Owner;
        return cell;
    }

    /// <summary>A button that shows a state and takes no press.</summary>
    private static SceneObject Greyed(Button button)
    {
        // Set apart from the active state, so that activating the object later shows it without
        // making it pressable.
        button.IsInteractable = false;
        button.Owner.SetActive(false);
        return button.Owner;
    }
}
