/*
 * Builds four small windows: two purchase prompts and two speeches. RolePrompt and PackagePrompt
 * differ just in the title and icon type they pass to Prompt, while Guide and Push both get their
 * bubble, lines and cross from Speech and then add what is their own. The message labels are
 * created empty and stored in the panel's fields along with the buttons.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>The purchase prompts of the role screen, and the two dialogues in which a role speaks.</summary>
public static class RoleDialogs
{
    /// <summary>
    /// Half the distance between the answers' centres: "Not now", 240 wide, spans -260 to -20 and
    /// "Buy", 260 wide, spans 10 to 270, which keeps both inside the 560 of their group.
    /// </summary>
    private const float AnswerX = 140;

    public static SceneObject RolePrompt() => Prompt("Unlock hero", iconType: 0);

    public static SceneObject PackagePrompt() => Prompt("Hero pack", iconType: 1);

    /// <summary>
    /// Both pictures are built whichever type is asked for, the lock at a height of 120 and the
    /// gift at 130, so they cover nearly the same spot. Nothing is hidden here; the panel receives
    /// the type and a handle to each.
    /// </summary>
    private static SceneObject Prompt(string title, int iconType)
    {
        NeedToBuyRoleDialog panel = Panel.Of<NeedToBuyRoleDialog>();
        panel.ItemIconType = iconType;
        CanvasRect dialog = panel.Dialog(title, height: 640, panel.OnClosePage);
        CanvasRect locked = dialog.Group("Locked", 260, 260).At(0, 120);
        locked.Halo(260);
        locked.Icon("lock", 120).At(0, 10);
        // The group is stored and not the lock icon, so the halo goes with it.
        panel.toHideImage = locked.Owner;
        panel.PackageImage = dialog.Icon("gift", 180).Named("Package").At(0, 130);
        panel.DialogText = dialog.Text("", TextStyle.Body with { Size = 32 }).Sized(540, 150).At(0, -60);

        CanvasRect answers = dialog.Group("Answers", 560, 110).Inside(Alignment.Bottom, 0, 40);
        panel.ButtonCancel = answers.Button("Not now", Tone.Blue, width: 240).At(-AnswerX, 0);
        (panel.ButtonConfirm, panel.payTip) = answers.PricedButton("Buy", width: 260);
        panel.ButtonConfirm.Box().At(AnswerX, 0);
        return panel.Focusing(panel.ButtonConfirm);
    }

    /// <summary>
    /// This speech has no answer button, so it returns its owner without giving any button the
    /// focus, unlike Push.
    /// </summary>
    public static SceneObject Guide()
    {
        RoleDialogUI_Guid panel = Panel.Of<RoleDialogUI_Guid>();
        panel.CloseDelay = 4;
        (panel.DialogText, panel.CloseButton) = Speech(panel, withCloseButton: true, popsIn: false);
        return panel.Owner;
    }

    public static SceneObject Push()
    {
        RoleDialogUI_PushUI panel = Panel.Of<RoleDialogUI_PushUI>();
        (panel.DialogText, Button? close) = Speech(panel, withCloseButton: true, popsIn: true);
        // Speech returns a null cross just when withCloseButton is false; true is passed above, so
        // the null-forgiving mark holds.
        panel.CloseButton = close!;
        panel.ConfirmButton = panel
            .Button("Let's go", Tone.Green, width: 300)
            .Inside(Alignment.Bottom, 0, 120);
        return panel.Focusing(panel.ConfirmButton);
    }

    /// <summary>The current role at the bottom, speaking two lines from a bubble above its head.</summary>
    private static (Label[] Lines, Button? Close) Speech(Component panel, bool withCloseButton, bool popsIn)
    {
        panel.Backdrop(0.45f);
        CanvasRect speaker = panel.Group("Speaker", 680, 520).Inside(Alignment.Bottom, 0, 240);
        // The tail leans left towards the speaker: the portrait's centre is at -340 + 60 + 95 =
        // -185 from the group's middle.
        Image bubble = speaker.Bubble(640, 250, tailX: -160).Inside(Alignment.Top);
        if (popsIn)
            bubble.PoppingIn();
        // The cross hangs over the bubble's corner, and the lines keep clear of what it covers inside.
        float lineWidth = withCloseButton ? 520 : 580;
        Label first = bubble
            .Text("", TextStyle.Heading)
            .Named("Line1")
            .Sized(lineWidth, 90)
            .Inside(Alignment.Top, 0, -24);
        // Starts where the first line ends, 24 + 90 = 114 below the bubble's top, and ends at 204
        // of its 250. Changing the first line's height means moving this offset too.
        Label second = bubble
            .Text("", TextStyle.Body)
            .Named("Line2")
            .Sized(lineWidth, 90)
            .Inside(Alignment.Top, 0, -114);
        Button? close = withCloseButton ? bubble.CloseButton(null).At(Alignment.TopRight, -6, 6) : null;
        Image portrait = speaker
            .Picture(Art.Frame("round", Tone.Amber), 190, 190)
            .Named("Speaker")
            .Inside(Alignment.BottomLeft, 60, 30);
        // The crown icon stands in when GetSprite returns null. At 170 inside a frame of 190, the
        // picture leaves a rim of 10.
        portrait
            .Picture(ImageUtil.GetSprite("player_1") ?? Art.Icon("crown"), 170, 170)
            .Named("Portrait")
            .At(0, 4);
        return ([first, second], close);
    }
}
