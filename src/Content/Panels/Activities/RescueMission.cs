/*
 * Builds the page of a rescue mission and the two dialogs after the run. Each method creates its
 * panel, stores the parts that change on it and returns it with the focus on the main button.
 * Rewards is common to all three and adds its cells to a list that the panel already owns. Mission
 * and Failure also share the flash settings and a red track for the boss's life.
 */
using LaneRunner.Content.Panels.Cells;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Tweening;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Activities;

/// <summary>
/// The rescue missions: the page of the friend held by the boss, with the boss's life and the rewards, and the
/// two screens after a rescue run, won and lost.
/// </summary>
public static class RescueMission
{
    /// <summary>As many as the fewest rewards of a mission.</summary>
    private const int RewardCells = 3;

    private const float CellSize = 136;
    /// <summary>
    /// This is the step from centre to centre, not the space between: cells of 136 leave 34 free.
    /// Three cells span 476 of the row's 600.
    /// </summary>
    private const float CellGap = 170;
    private static readonly Color Flash = Color.Hex(0xFFE14D);

    public static SceneObject Mission()
    {
        Activity_SavePartnerUI panel = Panel.Of<Activity_SavePartnerUI>();
        Page page = panel.Page("Rescue Mission");
        // The page gets no close handler here; its button is passed to the panel instead.
        panel.CloseButton = page.Close;
        page.Currencies.CurrencyLabel(ShowCurrencyCount.CurrencyType.Coin);
        page.Currencies.CurrencyLabel(ShowCurrencyCount.CurrencyType.Diamond);
        (panel.FlashColor, panel.FlashDration, panel.FlaseEase) = (Flash, 0.45f, Ease.InOutSine);

        Image card = page.Body.Card(672, 470).Named("Captive").Inside(Alignment.Top);
        CanvasRect slider = card.Group("SliderArea", 500, 440).At(0, 0);
        panel.SliderArea = slider.Owner;
        slider
            .Picture(Art.Frame("rays"), 460, 460)
            .Tinted(Color.Hex(0xFFD27A).WithAlpha(0.5f))
            .Spinning(seconds: 24)
            .At(0, 30)
            .CatchesPointer = false;
        slider.Stage(380).At(0, -120).CatchesPointer = false;
        panel.MissionIcon = slider.Picture(Art.Icon("paw"), 250, 250).Named("MissionIcon").At(0, 40);
        panel.MissionIcon.Breathing();
        // Comes after the friend's picture so that the bars lie in front of it.
        Cage(slider);
        slider
            .Text("Save your friend from the quarry badger!", TextStyle.Body with { Size = 26 })
            .Named("Plea")
            .Sized(480, 40)
            .Inside(Alignment.Bottom, 0, 10);
        // The arrows are children of the card and not of SliderArea, so they keep their place when
        // that area moves. It is 500 wide in a card of 672, which leaves 86 on either side for
        // them.
        panel.ButtonLeft = card.RoundButton("arrow_left", Tone.Blue).Inside(Alignment.Left, 12, 0);
        panel.ButtonRight = card.RoundButton("arrow_right", Tone.Blue).Inside(Alignment.Right, -12, 0);

        // The blocks are stacked by hand: the card ends at 470, the boss starts at 490 and ends at
        // 640, and the rewards start at 660. A change of one height shifts the offsets below it.
        CanvasRect boss = page.Body.Group("Boss", 672, 150).Inside(Alignment.Top, 0, -490);
        boss.Icon("boss", 96).Inside(Alignment.Left, 0, 20);
        panel.BossBloodProgress = boss.Track(Tone.Red, 540, 44, out _);
        panel.BossBloodProgress.Owner.Require<CanvasRect>().Inside(Alignment.Right, 0, 30);
        CanvasRect leave = boss.Group("LeaveTime", 540, 50).Inside(Alignment.Right, 0, -36);
        leave.Icon("clock", 44).Inside(Alignment.Left, 0, 0);
        leave
            .Text("Boss leaves in", TextStyle.Note, Alignment.Left)
            .Sized(220, 40)
            .Inside(Alignment.Left, 56, 0);
        panel.BossLeaveTimeText = leave
            .Text("", TextStyle.Body, Alignment.Left)
            .Named("BossLeaveTimeText")
            .Sized(240, 44)
            .Inside(Alignment.Left, 280, 0);

        Rewards(page.Body, panel.TimeLimitedRoleItems, -660);

        CanvasRect start = page.Body.Group("StartArea", 672, 220).Inside(Alignment.Bottom);
        panel.StartArea = start.Owner;
        panel.LeftChallengeTimeText = start
            .Text("", TextStyle.Body)
            .Named("LeftChallengeTimeText")
            .Sized(640, 44)
            .Inside(Alignment.Top);
        panel.StartButton = start
            .PayButton("Rescue!", width: 340, height: 136)
            .Inside(Alignment.Bottom, 0, 10);
        // Takes the caption away from PayCostTip, which then cannot reach "Rescue!" through this
        // field. It has to follow PayButton, which puts the component there.
        panel.StartButton.Require<PayCostTip>().buyBtnText = null;
        panel.StartButton.Breathing();
        return panel.Focusing(panel.StartButton);
    }

    /// <summary>The badger is beaten: the freed friend cheers over the rewards.</summary>
    public static SceneObject Success()
    {
        SavePartner_SuccessUI panel = Panel.Of<SavePartner_SuccessUI>();
        CanvasRect dialog = panel.Dialog("Rescued!", height: 820, width: 672, tone: Tone.Green);
        dialog
            .Picture(Art.Frame("rays"), 620, 620)
            .Tinted(Color.Hex(0xFFE58A).WithAlpha(0.6f))
            .Spinning(seconds: 16)
            .At(0, 140)
            .CatchesPointer = false;
        dialog.Icon("trophy", 220).Named("Trophy").At(0, 190).Breathing();
        dialog.Text("The badger ran off and your friend is free!", TextStyle.Body).Sized(600, 80).At(0, 20);
        // At replaces the place that Rewards gave the row, so the top of 0 has no effect.
        Rewards(dialog, panel.rewardItems, 0).At(0, -130);
        panel.getRewardButton = dialog
            .Button("Collect", Tone.Green, width: 320, height: 112)
            .Inside(Alignment.Bottom, 0, 40)
            .Breathing();
        return panel.Focusing(panel.getRewardButton);
    }

    /// <summary>The run is lost: how much life the badger has left, and the price of another try.</summary>
    public static SceneObject Failure()
    {
        SavePartner_failUI panel = Panel.Of<SavePartner_failUI>();
        CanvasRect dialog = panel.Dialog("Try Again!", height: 860, width: 672, tone: Tone.Red);
        panel.CloseButton = dialog.CloseButton(null);
        (panel.FlashColor, panel.FlashDration, panel.FlaseEase) = (Flash, 0.45f, Ease.InOutSine);

        dialog.Icon("boss", 180).Named("Boss").At(0, 230).Breathing();
        dialog
            .Text("The badger is hurt. Every hit stays until midnight!", TextStyle.Body)
            .Sized(600, 80)
            .At(0, 100);
        panel.BossBlood = dialog.Track(Tone.Red, 520, 44, out _);
        panel.BossBlood.Owner.Require<CanvasRect>().At(0, 30);
        dialog.Text("Rewards", TextStyle.Note).Sized(300, 36).At(0, -30);
        Rewards(dialog, panel.rewardItems, 0).At(0, -130);
        panel.RestartButton = dialog
            .PayButton("Try Again", width: 340, height: 136)
            .Inside(Alignment.Bottom, 0, 36);
        // Clears the tip's caption as on the mission page, here for "Try Again".
        panel.RestartButton.Require<PayCostTip>().buyBtnText = null;
        panel.RestartButton.Breathing();
        return panel.Focusing(panel.RestartButton);
    }

    /// <summary>Bars in front of the captive, and the padlock that the rescue opens.</summary>
    private static void Cage(CanvasRect slider)
    {
        // Five bars stand 60 apart from -120 to 120, with the middle one at 0. At 14 wide they
        // cover 254, just over the picture's 250, and they share its centre at 40.
        for (int i = 0; i < 5; i++)
            slider
                .Picture(Art.Frame("rounded"), 14, 300)
                .Named("Bar")
                .Tinted(Color.Hex(0x6B4A2E))
                .At(-120 + 60 * i, 40)
                .CatchesPointer = false;
        // Added after the bars, so that the padlock hangs in front of them.
        slider.Icon("lock", 72).Named("Padlock").At(0, -70).Tilted(-10).Breathing();
    }

    /// <summary>
    /// Appends to the given list without clearing it, so the list must exist, and a second call for
    /// the same panel would leave six cells in it. The row is returned for callers that want to
    /// place it themselves.
    /// </summary>
    private static CanvasRect Rewards(CanvasRect parent, List<ShowItemCount> cells, float top)
    {
        CanvasRect row = parent.Group("Rewards", 600, 180).Inside(Alignment.Top, 0, top);
        for (int i = 0; i < RewardCells; i++)
        {
            ShowItemCount cell = row.ItemCountCell(CellSize);
            // Subtracting 1, the middle index of three, centres the row: the cells stand at -170,
            // 0 and 170. With four cells they would run from -170 to 340, so RewardCells cannot
            // change alone.
            cell.Owner.Require<CanvasRect>().At((i - 1) * CellGap, 0);
            cells.Add(cell);
        }
        return row;
    }
}
