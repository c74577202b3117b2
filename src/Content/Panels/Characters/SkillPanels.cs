/*
 * Builds two skill windows and holds the measures of the preview that shows over one of them.
 * SkillInfo reserves a well of exactly the size in SkillPreviewWindow, with the skill's text,
 * figures and purchase buttons below it; SkillPictures shows two still pictures instead and does
 * not use those measures. Figure and Frame make the repeated cells. Texts and numbers start empty,
 * and the panels' fields receive the widgets to fill.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>The skill panel, whose upper half leaves room for the animated preview, and the role's skill pictures.</summary>
public static class SkillPanels
{
    public static SceneObject SkillInfo()
    {
        SkillMessageShowUI panel = Panel.Of<SkillMessageShowUI>();
        CanvasRect dialog = panel.Dialog("Skill", height: 1180, width: 660);
        // Moves the whole dialog down by 10. The well and preview spot below add 10 to their Y to
        // make up for it, so they still land at SkillPreviewWindow.Y on the screen; change the
        // three together.
        dialog.Box().At(0, -10);
        // Dialog was called without a close handler, so the cross is made here, and it too gets no
        // handler from this layout.
        panel.CloseButton = dialog.CloseButton(null);

        // The preview shows over this window.
        dialog
            .Well(SkillPreviewWindow.Width, SkillPreviewWindow.Height)
            .Named("PreviewWindow")
            .At(0, SkillPreviewWindow.Y + 10);
        dialog.PreviewSpot(SkillPreviewWindow.Width).At(0, SkillPreviewWindow.Y + 10);

        // The card's top is at -190 + 180 = -10 and the well's foot at 245 - 240 = 5, which leaves
        // 15 between them. A taller preview or card has to take up that room first.
        Image about = dialog.Card(600, 360).Named("About").At(0, -190);
        panel.SkillImg = about.Icon("sparkle", 96).Inside(Alignment.TopLeft, 20, -30);
        panel.titleName = about
            .Text("", TextStyle.Note, Alignment.Left)
            .Named("Owner")
            .Sized(440, 34)
            .Inside(Alignment.TopLeft, 132, -14);
        panel.SkillName = about
            .Text("", TextStyle.Heading, Alignment.Left)
            .Named("SkillName")
            .Sized(440, 46)
            .Inside(Alignment.TopLeft, 132, -48);
        panel.SkillDes = about
            .Text("", TextStyle.Body with { Size = 26 }, Alignment.Left)
            .Named("Description")
            .Sized(440, 110)
            .Inside(Alignment.TopLeft, 132, -96);
        CanvasRect numbers = about.Group("HideArea", 560, 100).Inside(Alignment.Bottom, 0, 14);
        // The three figures hang under one object so that they can be hidden as one: the force
        // line below lies across the same strip, 40 to 84 above the card's foot against their 14
        // to 114.
        panel.HideArea = numbers.Owner;
        panel.SkillLevel = Figure(numbers, "upgrade", -190);
        panel.SkillDuration = Figure(numbers, "clock", 0);
        panel.SkillCdTime = Figure(numbers, "energy", 190);
        panel.WeaponForceText = about
            .Text("", TextStyle.Good)
            .Named("Force")
            .Sized(540, 44)
            .Inside(Alignment.Bottom, 0, 40);

        CanvasRect buttons = dialog.Group("Buttons", 600, 120).Inside(Alignment.Bottom, 0, 36);
        CanvasRect oneKey = buttons.Group("OneKey", 300, 110);
        panel.objOneKeyBtn = oneKey.Owner;
        panel.fullUpgradeBtnPos = Vector3.Zero;
        oneKey.Text("Max out the skill", TextStyle.Note).Sized(300, 32).Inside(Alignment.Top, 0, 30);
        (panel.OnFullUpgradeButton, panel.OneKeyPrice) = oneKey.PricedButton(
            "MaxOut",
            width: 300,
            height: 104
        );
        // Neither this group nor OneKey is given a position, so the two have the same size and the
        // same place in the row.
        CanvasRect buy = buttons.Group("Buy", 300, 110);
        panel.objBuyButton = buy.Owner;
        buy.Text("Unlock", TextStyle.Note).Sized(300, 32).Inside(Alignment.Top, 0, 30);
        (panel.BuyButton, panel.BuyPrice) = buy.PricedButton("Unlock", width: 300, height: 104);
        // Starts hidden, since it has no position of its own either and would cover the purchase
        // buttons.
        panel.StartGameButton = buttons.Button("Start", Tone.Green, width: 240).Hidden();
        return panel.Focusing(panel.CloseButton);
    }

    /// <summary>An icon and a short figure, in a row of three.</summary>
    private static Label Figure(CanvasRect row, string icon, float x)
    {
        // Cells 180 wide at -190, 0 and 190 leave gaps of 10 and fill the row's 560 exactly. The
        // icon's name doubles as the cell's name.
        CanvasRect cell = row.Group(icon, 180, 90).At(x, 0);
        cell.Icon(icon, 52).Inside(Alignment.Left, 4, 0);
        // The label takes the right 120 of the 180, clear of the icon, which ends at 4 + 52 = 56.
        return cell.Text("", TextStyle.Heading with { Size = 30 }).Sized(120, 44).Inside(Alignment.Right);
    }

    public static SceneObject SkillPictures()
    {
        SkillPreviewUI panel = Panel.Of<SkillPreviewUI>();
        CanvasRect dialog = panel.Dialog("Hero skill", height: 820, popsIn: true);
        panel.CloseButton = dialog.CloseButton(null);
        panel.SkillNameText = dialog
            .Text("", TextStyle.Heading)
            .Named("SkillName")
            .Sized(520, 56)
            .Inside(Alignment.Top, 0, -96);
        CanvasRect pictures = dialog.Group("Pictures", 580, 300).At(0, 30);
        panel.SkillPreviewImage1 = Frame(pictures, -146, "First");
        panel.SkillPreviewImage2 = Frame(pictures, 146, "Second");
        panel.SkillDescriptionText = dialog
            .Text("", TextStyle.Note)
            .Named("Description")
            .Sized(540, 60)
            .Inside(Alignment.Bottom, 0, 160);
        // This button is bound to the panel's OnClose directly, while the cross above gets no
        // handler here.
        Button ok = dialog
            .Button("Got it", Tone.Green, panel.OnClose, width: 280)
            .Inside(Alignment.Bottom, 0, 44);
        return panel.Focusing(ok);
    }

    private static Image Frame(CanvasRect row, float x, string name)
    {
        // Two cards of 276 at -146 and 146 leave 16 between them. The inner picture is returned
        // and not the card, so a new sprite leaves the frame as it is.
        Image card = row.Card(276, 276).Named(name).At(x, 0);
        return card.Picture(Art.Icon("sparkle"), 250, 250).Named("Picture");
    }
}

/// <summary>Where a skill preview shows on the screen, over the panels: panels that show one leave this room.</summary>
public static class SkillPreviewWindow
{
    /// <summary>
    /// SkillInfo sizes its well by these constants, so a change here moves the room it leaves as
    /// well.
    /// </summary>
    public const float Width = 600;
    public const float Height = 480;
    public const float Y = 235;

    /// <summary>
    /// 600 - 40 = 560, narrower than the window; FeetY scales with it.
    /// </summary>
    public const float StageWidth = Width - 40;
    /// <summary>
    /// The stage's distance from the window's foot, which enters FeetY: -240 + 10 + 560 × 0.325 ×
    /// 0.43 = -151.74, measured from the window's middle.
    /// </summary>
    public const float StageInset = 10;

    /// <summary>
    /// Where feet rest on the stage's top, from the window's middle: near the front of its top, a fourteenth of its
    /// height below its middle, since a hero that runs on the spot to show its skill bounds up from there.
    /// </summary>
    public const float FeetY = -Height / 2 + StageInset + StageWidth * 0.325f * 0.43f;
}
